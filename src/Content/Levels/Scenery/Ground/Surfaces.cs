/*
 * Collects painted triangles into one mesh of ground and one of water. Add cuts a facet by height
 * into up to three pieces, dry land, foam and deeper water, and turns each into triangles;
 * MoveInto then empties the lists into a Meshes. Every cut leaves its result in the shared list
 * piece, which has to be used up before the next Slice overwrites it.
 */
namespace NitroRibbon.Content.Levels.Scenery.Ground;

readonly record struct GroundCorner(Vector3 Position, Vector2 Uv, Color Tint);

/// <summary>
/// Sorts facets of land into ground and water, cutting them at the shore so that it is crisp and nothing is drawn twice.
/// </summary>
sealed class Surfaces(Terrain terrain)
{
    readonly List<Vertex> groundCorners = [], waterCorners = [];
    readonly List<int> groundFaces = [], waterFaces = [];
    readonly List<GroundCorner> piece = [], spare = [];

    public void Add(ReadOnlySpan<GroundCorner> facet, Vector3 normal, Color color)
    {
        // Without water the lower bound is so far down that the whole facet counts as ground.
        Slice(facet, terrain.Water == null ? float.MinValue : 0, float.MaxValue);
        foreach (var corner in piece)
            groundCorners.Add(new(corner.Position, normal, corner.Uv, (color * corner.Tint).Packed, 0, terrain.Glow));
        JoinPiece(groundCorners, groundFaces);
        if (terrain.Water is not { } water)
            return;

        Slice(facet, -Water.FoamDepth, 0);
        Flood(water, foam: true);
        Slice(facet, float.MinValue, -Water.FoamDepth);
        Flood(water, foam: false);
    }

    /// <summary>Moves all that has been added into meshes, and starts afresh.</summary>
    public void MoveInto(Meshes meshes)
    {
        meshes.Ground.Refill(groundCorners, groundFaces);
        meshes.Water.Refill(waterCorners, waterFaces);
        groundCorners.Clear();
        groundFaces.Clear();
        waterCorners.Clear();
        waterFaces.Clear();
    }

    /// <summary>
    /// The bed is lifted to height 0 to make a flat surface, but the colour still comes from its
    /// depth: a corner at -4 is coloured for depth 4.
    /// </summary>
    void Flood(Water water, bool foam)
    {
        foreach (var (point, _, _) in piece)
        {
            var color = foam ? water.Foam : water.ColorAt(-point.Y);
            var uv = new Vector2(point.X, point.Z) / Water.RippleTile;
            waterCorners.Add(new(point with { Y = 0 }, Vector3.UnitY, uv, color.Packed));
        }
        JoinPiece(waterCorners, waterFaces);
    }

    /// <summary>
    /// Expects the corners of piece to have just been appended, and fans triangles out from the
    /// first: four corners give (0, 1, 2) and (0, 2, 3), fewer than three give none.
    /// </summary>
    void JoinPiece(List<Vertex> corners, List<int> faces)
    {
        var first = corners.Count - piece.Count;
        for (var i = 2; i < piece.Count; i++)
            faces.AddRange(first, first + i - 1, first + i);
    }

    /// <summary>Leaves in <see cref="piece"/> the part of a facet between two heights.</summary>
    void Slice(ReadOnlySpan<GroundCorner> facet, float low, float high)
    {
        piece.Clear();
        piece.AddRange(facet);
        Clip(piece, spare, low, 1);
        Clip(spare, piece, high, -1);
    }

    /// <summary>
    /// Walks the outline edge by edge, keeping corners on the wanted side (1 above, -1 below) and
    /// adding one where an edge crosses. From 1 down to -3 at height 0, t is 1 / (1 + 3) = 0.25.
    /// The signs differ there, so the divisor is never zero.
    /// </summary>
    static void Clip(List<GroundCorner> outline, List<GroundCorner> kept, float height, int keptSide)
    {
        kept.Clear();
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            var (start, end) = ((from.Position.Y - height) * keptSide, (to.Position.Y - height) * keptSide);
            if (start >= 0)
                kept.Add(from);
            if (start >= 0 == end >= 0)
                continue;
            var t = start / (start - end);
            kept.Add(new(Vector3.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t),
                Color.Lerp(from.Tint, to.Tint, t)));
        }
    }

    public sealed class Meshes
    {
        public Mesh Ground { get; } = new();

        public Mesh Water { get; } = new();

        public void Draw(DrawList picture, Terrain terrain)
        {
            picture.Add(Ground, terrain.Material, Matrix4x4.Identity);
            if (terrain.Water is { } water)
                picture.Add(Water, water.Material, Matrix4x4.Identity);
        }
    }
}
