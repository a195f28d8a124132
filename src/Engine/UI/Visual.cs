using NitroRibbon.Engine.UI.Drawing;

namespace NitroRibbon.Engine.UI;

/// <summary>Something that is seen in a rectangle.</summary>
public abstract class Visual : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="Color"/> more and more towards the bottom.</summary>
    public Color Shade { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal abstract void Draw(Brush brush);
}
