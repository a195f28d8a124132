/*
 * Turns what props cast into thin patches that follow the deck, drawn with one texture that has a
 * tile for each shape. Chunks sorts the props by Z into bands, whose meshes come from Model
 * through a cache when a chunk is drawn. Model finds where each cast meets the road, and Patch
 * trims it and lays it there. All bands share one builder, so their modelling must not overlap.
 */
using NitroRibbon.Content.Levels.Roads;
using NitroRibbon.Content.Levels.Scenery.Ground;
using SkiaSharp;

namespace NitroRibbon.Content.Levels.Scenery.Dressing;

/// <summary>Lays what props cast on the road's surface, trimmed to its edges. It ties the road to the world around it.</summary>
sealed class RoadShading(Route route, Vector3 towardsSun)
{
    const float ChunkLength = 160, Range = 260;
    const float KerbWidth = 1, PatchStep = 4;
    /// <summary>
    /// Shapes has to match the members of CastShape, as the texture's width and each U count in
    /// tiles.
    /// </summary>
    const int Tile = 128, Shapes = 3;

    static readonly Color Shadow = Color.Hex(0x10143A, 0.3f);

    static readonly Material Material = new()
    {
        Texture = new(Tile * Shapes, Tile, PaintShapes),
        Blend = Blend.Alpha,
        Lit = false,
        Decal = true,
    };

    readonly MeshBuilder builder = new();

    public IEnumerable<Chunk> Chunks(IEnumerable<PlacedProp> props)
    {
        // Rounding down keeps bands even below zero: a Z of -10 falls in band -1, from -160 to 0.
        // The lookup is filled at once, so props placed later are left out.
        var bands = props.Where(placed => placed.Prop.Cast != null)
            .ToLookup(placed => (int)MathF.Floor(placed.Pose.Translation.Z / ChunkLength));
        var cache = new ChunkCache<Mesh>((band, mesh) => Model(bands[band], mesh));
        return bands.Select(band => band.Key).Select(band => new Chunk(
            band * ChunkLength, (band + 1) * ChunkLength, picture => picture.Add(cache[band], Material, Matrix4x4.Identity))
        { Range = Range });
    }

    void Model(IEnumerable<PlacedProp> props, Mesh target)
    {
        foreach (var placed in props)
        {
            var cast = placed.Prop.Cast!;
            var point = Vector3.Transform(cast.Source, placed.Pose);
            var height = point.Y - route.At(DistanceOf(point)).Position.Y;
            if (cast.Light == null && height <= 0)
                continue;
            // A shadow slides down the sun's ray until it reaches the deck's height: with the sun
            // at (0.6, 0.8, 0) and a height of 8, it moves 6 towards -X.
            if (cast.Light == null)
                point -= towardsSun * height / towardsSun.Y;
            builder.Paint(cast.Light ?? Shadow);
            Patch(cast.Shape, point, cast.Size * placed.Size);
        }
        builder.MoveInto(target);
    }

    void Patch(CastShape shape, Vector3 point, Vector2 size)
    {
        var middle = DistanceOf(point);
        var frame = route.At(middle);
        var (lateral, edge) = (Vector3.Dot(point - frame.Position, frame.Right), frame.HalfWidth - KerbWidth);
        var (left, right) = (Math.Max(lateral - size.X / 2, -edge), Math.Min(lateral + size.X / 2, edge));
        var (first, last) = (middle - size.Y / 2, middle + size.Y / 2);
        if (left >= right || route.At(first).Kind != RoadKind.Open || route.At(last).Kind != RoadKind.Open)
            return;

        var steps = (int)MathF.Ceiling(size.Y / PatchStep);
        for (var step = 0; step < steps; step++)
        {
            var (a, c) = (Corner(left, step), Corner(right, step + 1));
            builder.Face(a, Corner(left, step + 1), c).Face(a, c, Corner(right, step));
        }

        int Corner(float across, int step)
        {
            var along = (float)step / steps;
            // U counts from the untrimmed width, so the kerb cuts a shape off instead of squeezing
            // it.
            var uv = new Vector2(((int)shape + 0.5f + (across - lateral) / size.X) / Shapes, along);
            return builder.Corner(route.At(float.Lerp(first, last, along)).Point(across, 0.04f), Vector3.UnitY, uv);
        }
    }

    /// <summary>How far along the road a point lies.</summary>
    float DistanceOf(Vector3 point)
    {
        // Only every fifth frame is tested; the projection on Forward then makes up the remainder,
        // ahead or behind. Height is left out, so a source high above the road still finds the
        // frame below it.
        const int Stride = 5;
        var nearest = 0;
        for (var i = 0; i < route.Frames.Count; i += Stride)
            nearest = Gap(i) < Gap(nearest) ? i : nearest;
        var frame = route.Frames[nearest];
        return nearest * Route.Spacing + Vector3.Dot((point - frame.Position) with { Y = 0 }, frame.Forward);

        float Gap(int index) => ((route.Frames[index].Position - point) with { Y = 0 }).LengthSquared();
    }

    /// <summary>One tile for each <see cref="CastShape"/>, in white.</summary>
    static void PaintShapes(SKCanvas canvas)
    {
        const float Half = Tile / 2;
        const int Fronds = 7;
        using var wide = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9);
        using var narrow = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
        using var paint = new SKPaint { Color = Color.White, IsAntialias = true, MaskFilter = wide };
        canvas.DrawCircle(Half, Half, 42, paint);
        canvas.DrawRect(2 * Tile + 24, 24, Tile - 48, Tile - 48, paint);
        paint.MaskFilter = narrow;
        // The turns add up about this new origin, the middle of the second tile, so the other two
        // shapes have to be drawn first.
        canvas.Translate(Tile + Half, Half);
        for (var frond = 0; frond < Fronds; frond++)
        {
            canvas.DrawOval(29, 0, 30, 8, paint);
            canvas.RotateDegrees(360f / Fronds);
        }
    }
}
