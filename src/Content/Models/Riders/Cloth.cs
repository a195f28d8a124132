using SkiaSharp;

namespace NitroRibbon.Content.Models.Riders;

/// <summary>
/// A rider's texture: a panel each for the torso, the sleeves and the helmet. Panels are drawn in metres with Y upwards.
/// The torso's is wrapped round the body, from the hips at Y = 0 and the spine at X = 0 to the zip at either edge.
/// </summary>
sealed class Cloth(SKCanvas canvas, SKPaint brush)
{
    /// <summary>Half the way round the torso.</summary>
    public const float HalfGirth = 0.68f;

    const int Size = 512;

    static readonly Panel TorsoPanel = new(new(0.5f, 0.89f), new(-HalfGirth - 0.02f, -0.16f, HalfGirth + 0.02f, 0.66f));
    static readonly Panel SleevePanel = new(new(0.78f, 0.21f), new(-0.24f, -0.27f, 0.24f, 0.3f));
    static readonly Panel HelmetPanel = new(new(0.36f, 0.2f), new(-0.27f, -0.29f, 0.27f, 0.28f));

    public static Texture Weave(Action<Cloth> print) => new(Size, Size, canvas =>
    {
        using var brush = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear(SKColors.White);
        print(new Cloth(canvas, brush));
    });

    public static Vector2 OnTorso(Vector3 point) =>
        TorsoPanel.Uv(MathF.Atan2(point.X, -point.Z * 1.25f) / MathF.PI * HalfGirth, point.Y);

    public static Vector2 OnSleeve(Vector3 point) => SleevePanel.Uv((point.X + point.Z) * 0.9f, point.Y + Anatomy.ArmBone / 2);

    /// <summary>As seen from straight behind, from the middle of the head.</summary>
    public static Vector2 OnHelmet(Vector3 point) => HelmetPanel.Uv(point.X, point.Y + point.Z * 0.2f);

    public void Torso(uint ground, Action? pattern = null) => Print(TorsoPanel, ground, pattern);

    public void Sleeves(uint ground, Action? pattern = null) => Print(SleevePanel, ground, pattern);

    public void Helmet(uint ground, Action? pattern = null) => Print(HelmetPanel, ground, pattern);

    /// <summary>A band all the way round, between two heights.</summary>
    public void Band(uint rgb, float from, float to, float alpha = 1) => canvas.DrawRect(-1, from, 2, to - from, Ink(rgb, alpha));

    /// <summary>An upright stripe.</summary>
    public void Stripe(uint rgb, float x, float width, float alpha = 1) =>
        canvas.DrawRect(x - width / 2, -1, width, 2, Ink(rgb, alpha));

    public void Dot(uint rgb, float x, float y, float radius) => canvas.DrawCircle(x, y, radius, Ink(rgb));

    public void Shape(uint rgb, params (float X, float Y)[] corners)
    {
        using var path = new SKPath();
        path.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))]);
        canvas.DrawPath(path, Ink(rgb));
    }

    public void Line(uint rgb, float width, params (float X, float Y)[] points)
    {
        brush.StrokeWidth = width;
        canvas.DrawPoints(SKPointMode.Polygon, [.. points.Select(point => new SKPoint(point.X, point.Y))], Ink(rgb));
    }

    public void Star(uint rgb, float x, float y, float radius) => Shape(rgb, [.. Enumerable.Range(0, 10).Select(corner =>
    {
        var (sin, cos) = float.SinCosPi(corner / 5f);
        var reach = corner % 2 == 0 ? radius : radius * 0.44f;
        return (x + sin * reach, y + cos * reach);
    })]);

    /// <summary>Draws something on the right, and again on the left.</summary>
    public void Mirrored(Action pattern)
    {
        pattern();
        canvas.Scale(-1, 1);
        pattern();
        canvas.Scale(-1, 1);
    }

    SKPaint Ink(uint rgb, float alpha = 1)
    {
        brush.Color = Color.Hex(rgb, alpha);
        return brush;
    }

    void Print(Panel panel, uint ground, Action? pattern)
    {
        canvas.Save();
        canvas.Translate(panel.Origin.X * Size, panel.Origin.Y * Size);
        canvas.Scale(Size * Panel.LengthsPerMetre, -Size * Panel.LengthsPerMetre);
        canvas.ClipRect(panel.Extent);
        canvas.DrawColor(Color.Hex(ground));
        pattern?.Invoke();
        canvas.Restore();
    }

    readonly record struct Panel(Vector2 Origin, SKRect Extent)
    {
        public const float LengthsPerMetre = 0.72f;

        public Vector2 Uv(float x, float y) => Origin + new Vector2(x, -y) * LengthsPerMetre;
    }
}
