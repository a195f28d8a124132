using SkiaSharp;

namespace NitroRibbon.Engine.UI;

/// <summary>
/// A picture for the interface. A drawn one is painted anew for each size that it is shown at, so it stays
/// sharp.
/// </summary>
public sealed class Sprite
{
    /// <param name="width">The width of the drawing, in its own units.</param>
    /// <param name="height">Its height.</param>
    /// <param name="paint">Draws it, with the origin at the top left.</param>
    public Sprite(float width, float height, Action<SKCanvas> paint) => (Size, Paint) = (new Vector2(width, height), paint);

    public Sprite(Texture texture) => (Size, Texture) = (new Vector2(texture.Width, texture.Height), texture);

    public Vector2 Size { get; }

    /// <summary>The width of the sides and the height of the ends that keep their size while the middle stretches.</summary>
    public Vector2 Border { get; init; }

    /// <summary>The most pixels that one unit is ever painted with. A soft glow needs few.</summary>
    public float Detail { get; init; } = float.PositiveInfinity;

    /// <summary>Paints the drawing; null for a sprite that shows a texture.</summary>
    public Action<SKCanvas>? Paint { get; }

    internal Texture? Texture { get; }
}
