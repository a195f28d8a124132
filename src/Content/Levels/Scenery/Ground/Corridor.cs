using NitroRibbon.Content.Levels.Roads;

namespace NitroRibbon.Content.Levels.Scenery.Ground;

/// <summary>
/// The strip of the world that belongs to the road, in rows along Z that run on past both of its ends. Whatever stays
/// beside the strip or under its floor cannot touch the road, however that loops or banks.
/// </summary>
sealed class Corridor
{
    public const float RowLength = 16;

    const float Behind = 560, Beyond = 880;
    const float DeckDepth = 1.8f;
    const float TubeReach = 22, TubeDepth = 3;

    // Palms lean and crowns spread, which does no harm over a road but would where the road rises to meet them.
    const float StuntMargin = 14, BankMargin = 24;

    // Only this near the road is a slanting strip widened to keep its true distance.
    const float SlantReach = 70;

    readonly Row[] rows;
    readonly float[] nearLevels, farLevels, slants;

    public Corridor(Route route)
    {
        var length = Behind + route.Frames.Max(frame => frame.Position.Z) + Beyond;
        rows = new Row[(int)(length / RowLength) + 1];
        Array.Fill(rows, Row.Empty);
        var entryHeight = 0f;
        foreach (var frame in route.Frames)
        {
            // The land must not rise into a loop or a corkscrew, where the road itself is overhead.
            entryHeight = frame.Kind == RoadKind.Stunt ? entryHeight : frame.Position.Y;
            var (reach, depth) = frame.Kind == RoadKind.Tube ? (TubeReach, TubeDepth) : (frame.HalfWidth, DeckDepth);
            var margin = frame.Kind == RoadKind.Stunt ? StuntMargin : BankMargin * MathF.Abs(frame.Right.Y);
            foreach (var edge in (ReadOnlySpan<Vector3>)[frame.Point(-reach), frame.Point(reach)])
                Cover(edge with { Y = Math.Min(edge.Y, entryHeight) - depth }, margin);
        }

        var (first, last) = (Array.FindIndex(rows, row => row != Row.Empty), Array.FindLastIndex(rows, row => row != Row.Empty));
        rows.AsSpan(..first).Fill(rows[first]);
        rows.AsSpan(last..).Fill(rows[last]);
        nearLevels = Blur(2, row => rows[row].Floor);
        farLevels = Blur(24, row => rows[row].Floor);
        slants = Blur(4, row => float.Hypot(1, (rows[row].Middle - rows[Math.Max(row - 1, 0)].Middle) / RowLength));
    }

    public int RowCount => rows.Length;

    public static float ZOf(int row) => row * RowLength - Behind;

    /// <summary>The height under which the ground of a row is clear of the deck.</summary>
    public float Floor(int row) => rows[row].Floor;

    /// <summary>The road's height as the land feels it: every crest close by, only the broad sweep from afar.</summary>
    public float Level(int row, float away) => float.Lerp(nearLevels[row], farLevels[row], Numbers.SmoothStep(20, 220, away));

    /// <summary>The row at or before a Z, and how far that lies towards the next.</summary>
    public (int Row, float Share) Locate(float z)
    {
        var place = Math.Clamp((z + Behind) / RowLength, 0, rows.Length - 1.001f);
        return ((int)place, place % 1);
    }

    /// <summary>The X that lies <paramref name="away"/> from the strip on its left (-1) or right (1).</summary>
    public float XAt(float z, int side, float away)
    {
        var (row, share) = Locate(z);
        var edge = float.Lerp(rows[row].Edge(side), rows[row + 1].Edge(side), share);
        return edge + side * (away + (slants[row] - 1) * Math.Min(away, SlantReach));
    }

    /// <summary>Whether an upright cylinder stays out of the strip.</summary>
    public bool IsClear(Vector3 centre, float radius)
    {
        for (var row = Locate(centre.Z - radius).Row; row <= Locate(centre.Z + radius).Row + 1; row++)
        {
            var aside = Math.Max(0, Math.Max(rows[row].Left - centre.X, centre.X - rows[row].Right));
            if (float.Hypot(aside, ZOf(row) - centre.Z) < radius)
                return false;
        }
        return true;
    }

    // A point counts for the rows on both sides of it, so all that is drawn between two rows holds it too.
    void Cover(Vector3 point, float margin)
    {
        foreach (ref var row in rows.AsSpan(Locate(point.Z).Row, 2))
        {
            var (left, right) = (Math.Min(row.Left, point.X - margin), Math.Max(row.Right, point.X + margin));
            row = new(left, right, Math.Min(row.Floor, point.Y));
        }
    }

    float[] Blur(int reach, Func<int, float> valueAt)
    {
        var blurred = new float[rows.Length];
        for (var row = 0; row < rows.Length; row++)
        {
            for (var other = row - reach; other <= row + reach; other++)
                blurred[row] += valueAt(Math.Clamp(other, 0, rows.Length - 1)) / (2 * reach + 1);
        }
        return blurred;
    }

    readonly record struct Row(float Left, float Right, float Floor)
    {
        public static readonly Row Empty = new(float.MaxValue, float.MinValue, float.MaxValue);

        public float Middle => (Left + Right) / 2;

        public float Edge(int side) => side < 0 ? Left : Right;
    }
}
