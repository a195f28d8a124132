using SkiaSharp;

namespace NitroRibbon.Content.Interface.Kit;

/// <summary>The white shapes that plates, buttons and lights are made of. An image's colour tints them.</summary>
public static class Shapes
{
    /// <summary>The corner radius of the sliced shapes at a border scale of 1.</summary>
    public const float Radius = 40;

    /// <summary>The width of their outline at that scale.</summary>
    public const float Edge = 7;

    const float Side = 2 * Radius + 8;
    const float RoundSide = 200;

    public static readonly Sprite Rounded = Sliced(canvas => Slab(canvas, 0, Color.White));

    /// <summary>Rounded, with a dark outline and a lit upper edge.</summary>
    public static readonly Sprite Outlined = Sliced(canvas =>
    {
        Slab(canvas, 0, Palette.Ink);
        Bevel(canvas);
    });

    /// <summary>Outlined but for its lower end, where the button's lip shows.</summary>
    public static readonly Sprite ButtonFace = Sliced(canvas =>
    {
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, Side, Side - Radius + 2));
        Slab(canvas, 0, Palette.Ink);
        canvas.Restore();
        Slab(canvas, Edge, Color.White);
    });

    /// <summary>
    /// A plate that leans like the lettering. Only its width stretches; give it a border scale of its height / 100.
    /// </summary>
    public static readonly Sprite Slanted = new(100, 100, canvas =>
    {
        using var path = SKPath.ParseSvgPathData("M31 4H88Q96 4 95 12L80 86Q78 96 69 96H12Q4 96 5 88L20 14Q22 4 31 4Z");
        using var fill = Pen(Color.White);
        using var outline = Pen(Palette.Ink, Edge);
        canvas.DrawPath(path, fill);
        canvas.DrawPath(path, outline);
    })
    { Border = new Vector2(36, 0) };

    public static readonly Sprite Disc = Round(canvas =>
    {
        using var paint = Pen(Color.White);
        canvas.DrawCircle(0, 0, 99, paint);
    });

    /// <summary>A band from 80 to 99 in a radius of 100.</summary>
    public static readonly Sprite Ring = Round(canvas =>
    {
        using var paint = Pen(Color.White, 19);
        canvas.DrawCircle(0, 0, 89.5f, paint);
    });

    public static readonly Sprite Glow = Round(canvas => Fading(canvas, [1, 0.55f, 0.16f, 0], null), detail: 0.6f);

    /// <summary>Clear in the middle and strong at the edges, to be stretched over the screen.</summary>
    public static readonly Sprite Vignette = Round(canvas =>
    {
        canvas.Scale(1.42f);
        Fading(canvas, [0, 0, 0, 0.04f, 0.45f, 1], null);
    }, detail: 0.6f);

    /// <summary>A sunburst that fades outwards.</summary>
    public static readonly Sprite Rays = Round(canvas =>
    {
        const int Count = 14;
        using var path = new SKPath();
        for (var ray = 0; ray < Count; ray++)
        {
            path.MoveTo(0, 0);
            path.ArcTo(new SKRect(-100, -100, 100, 100), ray * 360f / Count, 180f / Count, forceMoveTo: false);
        }
        Fading(canvas, [1, 0.7f, 0.3f, 0], path);
    }, detail: 2);

    /// <summary>A four-pointed twinkle.</summary>
    public static readonly Sprite Sparkle = Round(canvas =>
    {
        using var path = SKPath.ParseSvgPathData("M0-98Q12-12 98 0Q12 12 0 98Q-12 12-98 0Q-12-12 0-98Z");
        using var paint = Pen(Color.White);
        canvas.DrawPath(path, paint);
    });

    /// <summary>A smooth paint: a fill, or a stroke when it is given a width.</summary>
    public static SKPaint Pen(Color color, float width = 0) =>
        new() { IsAntialias = true, Color = color, IsStroke = width > 0, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>A sprite that is drawn about its middle, to a radius of 100.</summary>
    public static Sprite Round(Action<SKCanvas> paint, float detail = float.MaxValue) => new(RoundSide, RoundSide, canvas =>
    {
        canvas.Translate(RoundSide / 2, RoundSide / 2);
        paint(canvas);
    })
    { Detail = detail };

    static Sprite Sliced(Action<SKCanvas> paint) => new(Side, Side, paint) { Border = new Vector2(Radius) };

    static void Bevel(SKCanvas canvas)
    {
        Slab(canvas, Edge, Color.White);
        Slab(canvas, Edge, new Color(0.9f, 0.87f, 0.94f), fromTop: 6);
    }

    static void Slab(SKCanvas canvas, float inset, Color color, float fromTop = 0)
    {
        using var paint = Pen(color);
        var bounds = new SKRect(inset, inset + fromTop, Side - inset, Side - inset);
        canvas.DrawRoundRect(bounds, Radius - inset, Radius - inset, paint);
    }

    static void Fading(SKCanvas canvas, float[] alphas, SKPath? shape)
    {
        SKColor[] colors = [.. alphas.Select(alpha => (SKColor)Color.White.WithAlpha(alpha))];
        using var shader = SKShader.CreateRadialGradient(default, RoundSide / 2, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        if (shape == null)
            canvas.DrawPaint(paint);
        else
            canvas.DrawPath(shape, paint);
    }
}
