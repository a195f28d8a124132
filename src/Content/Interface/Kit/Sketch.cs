using SkiaSharp;

namespace NitroRibbon.Content.Interface.Kit;

/// <summary>
/// Draws an icon in the kit's manner: shaded shapes inside one thick outline, with a drop shadow.
/// Shapes are SVG path data on a grid of 100 by 100, Y down, and keep 6 clear of its edge.
/// </summary>
public sealed class Sketch
{
    const float Grid = 100;
    const float OutlineWidth = 9;
    const float SeamWidth = 5;
    const float ShadowDrop = 3;
    const float Margin = 2;

    readonly SKCanvas canvas;
    readonly bool silhouette;

    Sketch(SKCanvas canvas, bool silhouette) => (this.canvas, this.silhouette) = (canvas, silhouette);

    public static Sprite Icon(Action<Sketch> draw) => new(Grid + 2 * Margin, Grid + 2 * Margin, canvas =>
    {
        canvas.Translate(Margin, ShadowDrop + Margin / 2);
        draw(new Sketch(canvas, silhouette: true));
        canvas.Translate(0, -ShadowDrop);
        draw(new Sketch(canvas, silhouette: true));
        draw(new Sketch(canvas, silhouette: false));
    });

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float across, float down) =>
        $"M{x - across} {y}a{across} {down} 0 1 0 {2 * across} 0a{across} {down} 0 1 0 {-2 * across} 0Z";

    public static string Slab(float x, float y, float width, float height, float radius)
    {
        var (across, down, arc) = (width - 2 * radius, height - 2 * radius, $"a{radius} {radius} 0 0 1");
        return $"M{x + radius} {y}h{across}{arc} {radius} {radius}v{down}{arc} {-radius} {radius}"
            + $"h{-across}{arc} {-radius} {-radius}v{-down}{arc} {radius} {-radius}Z";
    }

    /// <summary>Corners around a centre, clockwise from the top, at the given distances in turn.</summary>
    public static string Radiating(float x, float y, int repeats, params float[] radii) =>
        "M" + string.Join('L', Enumerable.Range(0, repeats * radii.Length).Select(corner =>
        {
            var (sin, cos) = float.SinCosPi(2f * corner / (repeats * radii.Length));
            return $"{x + sin * radii[corner % radii.Length]:0.##} {y - cos * radii[corner % radii.Length]:0.##}";
        })) + "Z";

    /// <summary>A shape that runs from one colour at its top to another at its bottom, with softened corners.</summary>
    public Sketch Shape(string path, uint top, uint bottom, float rounding = 0) =>
        Draw(path, SKPaintStyle.StrokeAndFill, rounding, Color.Hex(top), Color.Hex(bottom));

    /// <summary>A shape with a thin outline of its own, to part it from what it lies on.</summary>
    public Sketch Piece(string path, uint top, uint bottom, float rounding = 0) =>
        Draw(path, SKPaintStyle.StrokeAndFill, rounding + SeamWidth, Palette.Ink, Palette.Ink).Shape(path, top, bottom, rounding);

    public Sketch Line(string path, float width, uint top, uint bottom) =>
        Draw(path, SKPaintStyle.Stroke, width, Color.Hex(top), Color.Hex(bottom));

    /// <summary>A flat mark on a shape. It adds nothing to the outline.</summary>
    public Sketch Mark(string path, uint color, float alpha = 1) =>
        silhouette ? this : Draw(path, SKPaintStyle.Fill, 0, Color.Hex(color, alpha), Color.Hex(color, alpha));

    /// <summary>A flat stroke on a shape. It adds nothing to the outline.</summary>
    public Sketch Scratch(string path, float width, uint color, float alpha = 1) =>
        silhouette ? this : Draw(path, SKPaintStyle.Stroke, width, Color.Hex(color, alpha), Color.Hex(color, alpha));

    public Sketch Glint(string path, float width = 4) => Scratch(path, width, 0xFFFFFF, 0.75f);

    /// <summary>Draws a part scaled and turned clockwise about the grid's middle, which is put at a point.</summary>
    public Sketch Placed(float x, float y, float scale, float degrees, Action<Sketch> draw)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        canvas.Translate(-Grid / 2, -Grid / 2);
        draw(this);
        canvas.Restore();
        return this;
    }

    Sketch Draw(string data, SKPaintStyle style, float width, Color top, Color bottom)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not a path: {data}", nameof(data));
        var bounds = SKRect.Inflate(path.TightBounds, 0, width / 2);
        SKColor[] colors = silhouette ? [Palette.Ink, Palette.Ink] : [top, bottom];
        using var shader = SKShader.CreateLinearGradient(
            new(0, bounds.Top), new(0, bounds.Bottom), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = shader,
            Style = style,
            StrokeWidth = silhouette ? width + OutlineWidth : width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawPath(path, paint);
        return this;
    }
}
