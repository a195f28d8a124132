/*
 * Draws small white or lightly shaded pictures in code. Radial turns pairs of radius and alpha
 * into a round gradient, and Shape gives it and the hand-drawn pictures a canvas from -1 to 1 and
 * a white paint. A texture's size therefore changes its sharpness, not its proportions.
 */
using SkiaSharp;

namespace NitroRibbon.Content.Effects;

/// <summary>The white shapes that particles are tinted from.</summary>
static class EffectTextures
{
    public static readonly Texture Glow = Radial(64, (0, 1), (0.25f, 0.7f), (0.55f, 0.2f), (1, 0));

    /// <summary>A firm dot, which stretches into a streak with round ends.</summary>
    public static readonly Texture Dot = Radial(32, (0.5f, 1), (1, 0));

    public static readonly Texture Ring = Radial(128, (0.6f, 0), (0.88f, 0.35f), (0.92f, 1), (0.96f, 1), (1, 0));

    public static readonly Texture Bubble = Radial(256, (0, 0.04f), (0.65f, 0.1f), (0.87f, 0.35f), (0.95f, 0.95f), (1, 0));

    /// <summary>A glint with four points.</summary>
    public static readonly Texture Star = Shape(64, (canvas, paint) =>
    {
        using var path = new SKPath();
        path.MoveTo(0, -1);
        // The control point at the centre pulls each side inwards: the first passes (0.25, -0.25),
        // not (0.5, -0.5). The last tip closes the outline.
        foreach (var tip in (SKPoint[])[new(1, 0), new(0, 1), new(-1, 0), new(0, -1)])
            path.QuadTo(new SKPoint(0, 0), tip);
        canvas.DrawPath(path, paint);
        canvas.DrawCircle(0, 0, 0.28f, paint);
    });

    /// <summary>A cloud of round lobes, each lit from above.</summary>
    public static readonly Texture Puff = Shape(128, (canvas, paint) =>
    {
        (float X, float Y, float Radius)[] lobes =
            [(-0.2f, -0.45f, 0.45f), (0.4f, -0.25f, 0.48f), (-0.5f, 0.05f, 0.44f), (0.35f, 0.4f, 0.44f), (-0.1f, 0.3f, 0.58f)];
        foreach (var (x, y, radius) in lobes)
        {
            // White reaches 0.56 of the lobe's radius from the raised highlight. The lobe's far
            // edge is about 1.54 radii away, just short of the darker end at 1.6.
            using var shading = SKShader.CreateRadialGradient(new(x - radius * 0.3f, y - radius * 0.45f), radius * 1.6f,
                [SKColors.White, Color.White.Darker(0.25f)], [0.35f, 1], SKShaderTileMode.Clamp);
            paint.Shader = shading;
            canvas.DrawCircle(x, y, radius, paint);
        }
    });

    /// <summary>Soft at both sides, for a ribbon.</summary>
    public static readonly Texture Band = Shape(32, (canvas, paint) =>
    {
        // Clear white, because fading to clear black would grey the edges.
        var edge = SKColors.White.WithAlpha(0);
        // Without positions the four colours spread evenly, so the middle third is solid.
        using var across = SKShader.CreateLinearGradient(
            new(-1, 0), new(1, 0), [edge, SKColors.White, SKColors.White, edge], SKShaderTileMode.Clamp);
        paint.Shader = across;
        canvas.DrawPaint(paint);
    });

    /// <summary>
    /// The last alpha also fills the square's corners, so the stops must end at 0. The first holds
    /// inwards, which makes Dot solid to half its radius.
    /// </summary>
    static Texture Radial(int size, params (float Radius, float Alpha)[] stops) => Shape(size, (canvas, paint) =>
    {
        using var fade = SKShader.CreateRadialGradient(new(0, 0), 1,
            [.. stops.Select(stop => (SKColor)Color.White.WithAlpha(stop.Alpha))],
            [.. stops.Select(stop => stop.Radius)], SKShaderTileMode.Clamp);
        paint.Shader = fade;
        canvas.DrawPaint(paint);
    });

    /// <summary>A square picture whose coordinates run from -1 to 1.</summary>
    static Texture Shape(int size, Action<SKCanvas, SKPaint> draw) => new(size, size, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Scaling comes first, so a point p lands on (p + 1) * size / 2. The other order would
        // shift the picture by one pixel only.
        canvas.Scale(size / 2f);
        canvas.Translate(1, 1);
        draw(canvas, paint);
    });
}
