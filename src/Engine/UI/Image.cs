using NitroRibbon.Engine.UI.Drawing;

namespace NitroRibbon.Engine.UI;

/// <summary>How an image grows with its fill: from the left, from the bottom, or clockwise about its centre.</summary>
public enum FillMode { Horizontal, Vertical, Radial }

/// <summary>Shows a sprite, or plain colour without one.</summary>
public sealed class Image : Visual
{
    const float HalfTurn = 180, FullTurn = 360;
    const float ShineSlant = 0.4f;

    public Sprite? Sprite { get; set; }

    /// <summary>Shows the sprite in its own proportions, as large as fits.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Scales the border of a sliced sprite, so that one sprite serves every corner radius.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill { get; set => field = value.Clamp01(); } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Where a radial fill starts, in degrees clockwise from the top.</summary>
    public float ArcStart { get; set; }

    /// <summary>How far a whole radial fill reaches, in degrees.</summary>
    public float ArcSweep { get; set; } = FullTurn;

    public Shine? Shine { get; set; }

    internal override void Draw(Brush brush)
    {
        var area = Box.Rect;
        if (area.IsEmpty || Fill <= 0)
            return;
        if (KeepAspect && Sprite != null)
            area = Rect.Around(area.Centre, Sprite.Size * Math.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y));

        if (FillMode == FillMode.Radial && Fill * ArcSweep < FullTurn)
        {
            DrawArc(brush, area);
            return;
        }

        if (Fill < 1)
            brush.PushCut(area.At(new Vector2(Fill)), FillMode == FillMode.Vertical ? -Vector2.UnitY : -Vector2.UnitX);
        DrawSprite(brush, area, Color, Blend.Alpha);
        if (Shine is { Location: > 0 and < 1 })
            DrawShine(brush, area, Shine);
        brush.ClearCuts();
    }

    // Two straight cuts leave a wedge of half a turn at most, so a wider arc is drawn in two.
    void DrawArc(Brush brush, Rect area)
    {
        var end = ArcStart + ArcSweep * Fill;
        for (var from = ArcStart; from < end; from += HalfTurn)
        {
            brush.PushCut(area.Centre, Clockwise(from));
            brush.PushCut(area.Centre, -Clockwise(Math.Min(end, from + HalfTurn)));
            DrawSprite(brush, area, Color, Blend.Alpha);
            brush.ClearCuts();
        }

        static Vector2 Clockwise(float degrees) => new(float.CosPi(degrees / HalfTurn), -float.SinPi(degrees / HalfTurn));
    }

    void DrawShine(Brush brush, Rect area, Shine shine)
    {
        var halfWidth = new Vector2(area.Width * shine.Width / 2, 0);
        var reach = area.Width / 2 + halfWidth.X + area.Height * ShineSlant / 2;
        var middle = area.Centre + new Vector2(float.Lerp(-reach, reach, shine.Location), 0);
        var across = new Vector2(1, -ShineSlant);
        brush.PushCut(middle - halfWidth, across);
        brush.PushCut(middle + halfWidth, -across);
        DrawSprite(brush, area, Color.White.WithAlpha(Color.A * shine.Strength), Blend.Additive);
    }

    void DrawSprite(Brush brush, Rect area, Color color, Blend blend)
    {
        var tint = new Tint(color, color * Shade, area.Max.Y, area.Min.Y);
        if (Sprite == null)
            brush.Quad(area, brush.Atlas.White, tint, blend);
        else if (Sprite.Border == Vector2.Zero)
            brush.Quad(area, brush.Atlas.Find(Sprite, brush.Density * Largest(area.Size / Sprite.Size)), tint, blend);
        else
            DrawSliced(brush, Sprite, area, tint, blend);

        static float Largest(Vector2 scale) => Math.Max(scale.X, scale.Y);
    }

    void DrawSliced(Brush brush, Sprite sprite, Rect area, in Tint tint, Blend blend)
    {
        var patch = brush.Atlas.Find(sprite, brush.Density * BorderScale);
        var border = Vector2.Min(sprite.Border * BorderScale, area.Size / 2);
        var share = sprite.Border / sprite.Size;
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = Cell(edges, column, row);
                if (!cell.IsEmpty)
                    brush.Quad(cell, patch.Part(Cell(shares, column, row)), tint, blend);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }
}
