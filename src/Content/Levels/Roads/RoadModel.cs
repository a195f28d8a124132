using NitroRibbon.Content.Levels.Themes;

namespace NitroRibbon.Content.Levels.Roads;

/// <summary>
/// Models a length of road row by row: surface, marks, kerbs, rails and deck. Marks are strips of the surface itself
/// and not paint on top of it, so nothing flickers in the distance and no pixel is drawn twice.
/// </summary>
sealed partial class RoadModel(Road road, RoadStyle style, bool fine)
{
    const int UsualFineCorners = 5600, UsualCoarseCorners = 1200;
    const int StreaksInLane = 4;
    const float KerbWidth = 1.1f;
    const float LaneWidth = 4.6f;
    const float MarkWidth = 0.3f;
    const float DeckThickness = 1.5f;
    const float RailBottom = 0.55f;
    const float RailTop = 1.15f;

    static readonly Mesh RailPost = MeshBuilder.Make(post => post.Box(new(0.1f, 0.5f, 0), new(0.3f, 1.1f, 0.45f)));

    readonly MeshBuilder mesh = new MeshBuilder().Reserve(fine ? UsualFineCorners : UsualCoarseCorners);
    readonly float rowLength = fine ? 4 : 16;

    // The row in hand: the distances that it lies between, and the stretch that it belongs to.
    float near, far;
    LaidStretch stretch = road.Stretches[0];

    float Edge => road.HalfWidth;

    /// <summary>From close by, a road is seen from outside or below only where it curls up.</summary>
    bool ShowsOutside => !fine || stretch.Stretch.HoldsRiders;

    public void Build(float from, float to, Mesh target)
    {
        for (near = from; near < to; near += rowLength)
        {
            far = near + rowLength;
            stretch = road.StretchAt(near);
            Surface();
            KerbsAndRails();
            Deck();
            Furniture();
        }
        mesh.MoveInto(target);
    }

    /// <summary>Whether this row lies in the first of two blocks, each of this length, that repeat along the road.</summary>
    bool Alternates(float blockLength) => (int)(near / blockLength) % 2 == 0;

    bool Every(float spacing) => near % spacing == 0;

    void Surface()
    {
        var inner = Edge - KerbWidth;
        var lanes = (int)MathF.Round(inner / LaneWidth);
        var edgeLine = inner - 2 * MarkWidth;
        for (var lane = 0; lane < lanes; lane++)
        {
            var (from, to) = (lane * inner / lanes, lane == lanes - 1 ? edgeLine : (lane + 1) * inner / lanes);
            if (Alternates(2 * rowLength))
            {
                // The middle mark is shared with the other half of the road.
                var width = lane == 0 ? MarkWidth / 2 : MarkWidth;
                Mark(from, from + width);
                from += width;
            }
            Asphalt(from, to, lane);
        }
        Mark(edgeLine, edgeLine + MarkWidth);
        mesh.Paint(style.Surface);
        BothSides(new(edgeLine + MarkWidth, 0), new(inner, 0));
    }

    void Mark(float from, float to)
    {
        mesh.Paint(style.LaneMark, glow: style.MarkGlow);
        BothSides(new(from, 0), new(to, 0));
    }

    /// <summary>Streaks of wear, each of its own length and shade, give the eye something to measure speed by.</summary>
    void Asphalt(float from, float to, int lane)
    {
        var streaks = fine ? StreaksInLane : 1;
        for (var streak = 0; streak < 2 * streaks; streak++)
        {
            var (side, place) = (streak < streaks ? 1 : -1, streak % streaks);
            var a = side * float.Lerp(from, to, (float)place / streaks);
            var b = side * float.Lerp(from, to, (place + 1f) / streaks);
            var track = lane * 2 * streaks + streak;
            var wear = Scatter(track * 131 + (int)(near / (2 * rowLength) + Scatter(track) * 2)) * (fine ? 0.05f : 0.02f);
            mesh.Paint(style.Surface.Lighter(wear));
            Band(new(Math.Min(a, b), 0), new(Math.Max(a, b), 0));
        }
    }

    /// <summary>A number from 0 to 1 that looks random but is always the same.</summary>
    static float Scatter(int key) => MathF.Abs(MathF.Sin(key * 12.9898f) * 437.585f) % 1;

    void KerbsAndRails()
    {
        mesh.Paint(Alternates(fine ? 8 : 16) ? style.KerbA : style.KerbB, glow: style.MarkGlow / 2);
        BothSides(new(Edge - KerbWidth, 0), new(Edge, 0.14f));
        if (stretch.Kind == StretchKind.Tube)
            return;

        mesh.Paint(style.Rail, gloss: 0.3f, glow: style.RailGlow);
        BothSides(new(Edge - 0.1f, RailBottom), new(Edge - 0.1f, RailTop));
        if (ShowsOutside)
            BothSides(new(Edge + 0.15f, RailTop), new(Edge + 0.15f, RailBottom));
        if (!fine)
            return;

        BothSides(new(Edge - 0.1f, RailTop), new(Edge + 0.15f, RailTop));
        if (!Every(8))
            return;
        AtEdge(1, RailPost, style.DeckSide);
        AtEdge(-1, RailPost, style.DeckSide);
    }

    void Deck()
    {
        mesh.Paint(style.DeckSide);
        BothSides(new(Edge, 0.14f), new(Edge + 0.4f, -0.4f));
        if (!ShowsOutside)
            return;

        BothSides(new(Edge + 0.4f, -0.4f), new(Edge - 1, -DeckThickness));
        if (!stretch.Stretch.HoldsRiders || Alternates(16))
            mesh.Paint(style.DeckSide.Darker(0.1f));
        else
            mesh.Paint(style.Accent, glow: style.RailGlow / 2);
        BothSides(new(Edge - 1, -DeckThickness), new(0, -DeckThickness));
    }

    /// <summary>
    /// A band on the right half, from one point of the cross-section to another, and its mirror image on the left.
    /// </summary>
    void BothSides(Vector2 start, Vector2 end)
    {
        Band(start, end);
        Band(end with { X = -end.X }, start with { X = -start.X });
    }

    /// <summary>A quad along the row. Running to the right, it faces up.</summary>
    void Band(Vector2 start, Vector2 end) => Face(
        road.Point(near, start.X, start.Y), road.Point(far, start.X, start.Y),
        road.Point(far, end.X, end.Y), road.Point(near, end.X, end.Y));

    void Face(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var normal = Vector3.Cross(c - a, d - b).Normalized();
        var (first, third) = (mesh.Corner(a, normal), mesh.Corner(c, normal));
        mesh.Face(first, mesh.Corner(b, normal), third).Face(first, third, mesh.Corner(d, normal));
    }

    /// <summary>Stands a white model at the right edge of the row, or mirrored at the left for a side of -1.</summary>
    void AtEdge(int side, Mesh model, Color tint)
    {
        using (mesh.At(road.Point(near, side * Edge), road.Route.At(near).Rotation, new Vector3(side, 1, 1)))
            mesh.Append(model, Matrix4x4.Identity, tint);
    }
}
