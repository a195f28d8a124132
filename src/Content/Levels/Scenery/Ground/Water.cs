/*
 * Holds the colours of a body of water and the rippled, scrolling texture laid over it; Surfaces
 * asks ColorAt for each corner beyond the foam.
 */
using SkiaSharp;

namespace NitroRibbon.Content.Levels.Scenery.Ground;

/// <summary>A sea or a lake: foam along the shore, then a colour that deepens with the bed.</summary>
sealed record Water(Color Foam, Color Shallows, Color Deep)
{
    public const float FoamDepth = 0.55f;
    public const float RippleTile = 90;

    const float FullDepth = 11;
    const int TextureSize = 256;

    static readonly Texture Ripples = new(TextureSize, TextureSize, PaintRipples) { Repeats = true };

    public Material Material { get; init; } = new() { Lit = false, Texture = Ripples, Scroll = new(0.012f, 0.03f) };

    /// <summary>
    /// The blend is even at a depth of 5.5 and stays at Deep from 11 down.
    /// </summary>
    public Color ColorAt(float depth) => Color.Lerp(Shallows, Deep, Numbers.SmoothStep(0, FullDepth, depth));

    static void PaintRipples(SKCanvas canvas)
    {
        canvas.Clear(new Color(0.8f, 0.89f, 0.95f));
        var random = new Random(1);
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White };
        for (var i = 0; i < 70; i++)
        {
            // Centres keep an oval's own half-size from the edges, so none is cut off where the
            // texture repeats.
            var (width, height) = (random.Range(6, 22), random.Range(2, 5));
            var (x, y) = (random.Range(width, TextureSize - width), random.Range(height, TextureSize - height));
            canvas.DrawOval(x, y, width, height, paint);
        }
    }
}
