namespace NitroRibbon.Engine.UI.Drawing;

/// <summary>Turns a visual's rectangles into quads on the screen. It clips them itself, so clipping costs no draw call.</summary>
sealed class Brush(Atlas atlas)
{
    const int MostCuts = 4;
    const int MostCorners = 4 + MostCuts + 4;

    readonly (Vector2 Point, Vector2 Inward)[] cuts = new (Vector2, Vector2)[MostCuts];
    Corner[] polygon = new Corner[MostCorners], spare = new Corner[MostCorners];
    int cutCount, cornerCount;

    public Atlas Atlas => atlas;

    public QuadBatch Batch { get; set; } = new();

    /// <summary>From the visual's own space to the screen.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>The part of the screen that may be drawn on.</summary>
    public Rect Window { get; set; }

    public float Opacity { get; set; }

    /// <summary>Pixels to paint for each unit of the visual's own space.</summary>
    public float Density { get; set; }

    /// <summary>From now on, keeps only what lies on the <paramref name="inward"/> side of a line through a point.</summary>
    public void PushCut(Vector2 point, Vector2 inward) => cuts[cutCount++] = (point, inward);

    public void ClearCuts() => cutCount = 0;

    /// <summary>
    /// Draws a patch over an area that leans right by <paramref name="slant"/> above the height
    /// <paramref name="foot"/>.
    /// </summary>
    public void Quad(Rect area, in Patch patch, in Tint tint, Blend blend, float slant = 0, float foot = 0)
    {
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX];
        cornerCount = 0;
        foreach (var share in shares)
        {
            var point = area.At(share);
            point.X += (point.Y - foot) * slant;
            polygon[cornerCount++] = new Corner(point, patch.Uv.At(share), tint.At(point.Y));
        }
        foreach (var (point, inward) in cuts.AsSpan(0, cutCount))
            Cut(point, inward);

        PlaceOnScreen();
        for (var i = 1; i + 1 < cornerCount; i += 2)
        {
            var last = Math.Min(i + 2, cornerCount - 1);
            Batch.Add(patch.Texture, blend, Finished(0), Finished(i), Finished(i + 1), Finished(last));
        }
    }

    void PlaceOnScreen()
    {
        var sticksOut = false;
        foreach (ref var corner in polygon.AsSpan(0, cornerCount))
        {
            corner.Position = Vector2.Transform(corner.Position, Transform);
            sticksOut |= !Window.Contains(corner.Position);
        }
        if (!sticksOut)
            return;
        Cut(Window.Min, Vector2.UnitX);
        Cut(Window.Min, Vector2.UnitY);
        Cut(Window.Max, -Vector2.UnitX);
        Cut(Window.Max, -Vector2.UnitY);
    }

    void Cut(Vector2 point, Vector2 inward)
    {
        var kept = 0;
        for (var i = 0; i < cornerCount; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % cornerCount]);
            var (fromDepth, toDepth) = (Vector2.Dot(from.Position - point, inward), Vector2.Dot(to.Position - point, inward));
            if (fromDepth >= 0)
                spare[kept++] = from;
            if (fromDepth * toDepth < 0)
                spare[kept++] = Corner.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
        (polygon, spare, cornerCount) = (spare, polygon, kept);
    }

    QuadCorner Finished(int index)
    {
        var (position, uv, color) = polygon[index];
        return new QuadCorner(new Vector3(position, 0), uv, new Color(color.X, color.Y, color.Z, color.W * Opacity).Packed);
    }

    record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Color)
    {
        public static Corner Lerp(Corner a, Corner b, float t) =>
            new(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), Vector4.Lerp(a.Color, b.Color, t));
    }
}
