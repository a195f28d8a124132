/*
 * Paints small textures with Skia and wraps each, through one helper, as an unlit, alpha-blended
 * material. On a mesh from Site.Patch a texture's top lies furthest along the road, so what is
 * drawn near y = 0 is what a rider reaches last. Two shape helpers do the drawing that several
 * textures share.
 */
using SkiaSharp;

namespace NitroRibbon.Content.Levels.Props;

/// <summary>What is painted on the road's surface.</summary>
static class RoadPaint
{
    /// <summary>
    /// Static fields are set in textual order, so this stands above Boost, whose painter reads it.
    /// </summary>
    public static readonly Color Cyan = Color.Hex(0x19F0FF);

    /// <summary>Chevrons that run the way of the race.</summary>
    public static readonly Material Boost = Decal(new Texture(64, 64, canvas =>
    {
        canvas.Clear(Color.Hex(0x0A7BE8, 0.8f));
        using var paint = new SKPaint { Color = Cyan.Lighter(0.45f), IsAntialias = true };
        Chevron(canvas, paint, thickness: 28);
        paint.Color = Cyan;
        canvas.DrawRect(0, 0, 4, 64, paint);
        canvas.DrawRect(60, 0, 4, 64, paint);
    })
    { Repeats = true }) with
    { Scroll = new Vector2(0, 3) };

    /// <summary>White chevrons that point the way, for a tint to colour.</summary>
    public static readonly Material Chevrons = Decal(new Texture(256, 256, canvas =>
    {
        using var paint = new SKPaint { Color = Color.White, IsAntialias = true };
        canvas.Scale(4);
        Chevron(canvas, paint, thickness: 20);
    })
    { Repeats = true });

    /// <summary>Red bars that grow stronger towards a hazard, and show from far off which lanes it closes.</summary>
    public static readonly Material Warning = Decal(new Texture(16, 256, canvas =>
    {
        using var paint = new SKPaint();
        for (var bar = 0; bar < 8; bar++)
        {
            // Bar 0 has alpha 0.8 and height 24, and bar 7 has 0.17 and 10.
            paint.Color = HazardModels.Red.WithAlpha(0.8f - bar * 0.09f);
            canvas.DrawRect(0, bar * 32, 16, 24 - bar * 2, paint);
        }
    }));

    public static readonly Material Chequers =
        Decal(new Texture(256, 48, canvas => Chequer(canvas, new SKRect(0, 0, 256, 48), 16)));

    /// <summary>The bracket that a rider waits in.</summary>
    public static readonly Material GridSlot = Decal(new Texture(64, 64, canvas =>
    {
        using var paint = new SKPaint { Color = Color.White.WithAlpha(0.8f), Style = SKPaintStyle.Stroke, StrokeWidth = 7 };
        // The bottom edge would fall at 84, off the 64-pixel canvas, so only three sides show and
        // the near end stays open.
        canvas.DrawRect(4, 4, 56, 80, paint);
    }));

    /// <summary>
    /// The size must be above zero, or the loops never end. Squares are drawn whole, so a size that
    /// does not divide the area spills over its right and bottom edges.
    /// </summary>
    public static void Chequer(SKCanvas canvas, SKRect area, float square)
    {
        using var paint = new SKPaint();
        for (var row = 0; row * square < area.Height; row++)
        {
            for (var column = 0; column * square < area.Width; column++)
            {
                paint.Color = (row + column) % 2 == 0 ? Color.White : Color.Hex(0x1B1C30);
                canvas.DrawRect(area.Left + column * square, area.Top + row * square, square, square, paint);
            }
        }
    }

    /// <summary>
    /// The lowest corners lie at 34 + thickness, so up to 30 fits a 64-unit tile.
    /// </summary>
    static void Chevron(SKCanvas canvas, SKPaint paint, float thickness)
    {
        using var chevron = new SKPath();
        chevron.AddPoly(
        [
            new(0, 34), new(32, 2), new(64, 34),
            new(64, 34 + thickness), new(32, 2 + thickness), new(0, 34 + thickness),
        ]);
        canvas.DrawPath(chevron, paint);
    }

    static Material Decal(Texture texture) => new() { Texture = texture, Blend = Blend.Alpha, Lit = false, Decal = true };
}
