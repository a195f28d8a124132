namespace NitroRibbon.Content.Levels.Roads;

/// <summary>A level's road, laid out from its stretches. It never changes, so every race on it shares it.</summary>
public sealed class Road
{
    /// <summary>The distance, before and after a tube, over which the flat road folds into the tube's floor.</summary>
    public const float FoldLength = 70;

    readonly LaidStretch[] tubes;

    /// <summary>The race starts where the first stretch ends, and finishes where the last begins.</summary>
    public Road(IReadOnlyList<Stretch> stretches, float startHeight, float halfWidth)
    {
        var (marks, laid) = Plot(stretches, startHeight);
        (Stretches, HalfWidth) = (laid, halfWidth);
        tubes = [.. laid.Where(stretch => stretch.Kind == StretchKind.Tube)];
        Route = new Route(SpaceEvenly(marks), StartLine: laid[0].To, FinishLine: laid[^1].From);
    }

    public Route Route { get; }

    public IReadOnlyList<LaidStretch> Stretches { get; }

    public float HalfWidth { get; }

    /// <summary>The bare surface, for things to ride and fall on. It is too large to keep once its level is gone.</summary>
    public Mesh BuildSurface() => MeshBuilder.Make(b => b.Smooth(180).Sheet(Route.Frames.Count, columns: 3, (row, column) =>
        Point(row * Route.Spacing, (column - 1) * HalfWidth)));

    public LaidStretch StretchAt(float distance)
    {
        var index = 0;
        while (index < Stretches.Count - 1 && distance >= Stretches[index].To)
            index++;
        return Stretches[index];
    }

    /// <summary>How far the surface rises for each unit away from the middle.</summary>
    public float SlopeAt(float distance)
    {
        var fold = 0f;
        foreach (var tube in tubes)
            fold = Math.Max(fold, Numbers.SmoothStep(FoldLength, 0, Math.Max(tube.From - distance, distance - tube.To)));
        return fold * RoundedTube.Slope;
    }

    /// <summary>
    /// A point <paramref name="lateral"/> to the right of the middle and <paramref name="height"/> above the surface.
    /// </summary>
    public Vector3 Point(float distance, float lateral, float height = 0) =>
        Route.At(distance).Point(lateral, height + SlopeAt(distance) * MathF.Abs(lateral));

    /// <summary>The rotation of something that stands on the surface and faces the way of the race.</summary>
    public Quaternion Standing(float distance, float lateral)
    {
        var tilt = MathF.Atan(SlopeAt(distance) * Math.Sign(lateral));
        return Route.At(distance).Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, tilt);
    }

    static (List<Mark> Marks, List<LaidStretch> Laid) Plot(IReadOnlyList<Stretch> stretches, float startHeight)
    {
        List<Mark> marks = [new(new Vector3(0, startHeight, 0), Vector3.UnitY, Distance: 0)];
        List<LaidStretch> laid = [];
        var heading = 0f;
        foreach (var stretch in stretches)
        {
            var start = marks[^1];
            var travelled = start.Position;
            var steps = (int)stretch.Length;
            for (var step = 1; step <= steps; step++)
            {
                var (midway, bearing) = (stretch.Shape((step - 0.5f) / steps), stretch.Shape((float)step / steps));
                travelled += Rotation.Euler(midway.Pitch, heading + midway.Yaw, 0).Rotate(Vector3.UnitZ);
                var position = travelled + Rotation.Euler(0, heading, 0).Rotate(new Vector3(bearing.Aside, bearing.Height, 0));
                var up = Rotation.Euler(bearing.Pitch, heading + bearing.Yaw, bearing.Roll).Rotate(Vector3.UnitY);
                marks.Add(new Mark(position, up, marks[^1].Distance + Vector3.Distance(marks[^1].Position, position)));
            }
            heading += stretch.Turn;
            laid.Add(new LaidStretch(stretch, start.Distance, marks[^1].Distance));
        }
        return (marks, laid);
    }

    RoadFrame[] SpaceEvenly(List<Mark> marks)
    {
        var spaced = new Mark[(int)(marks[^1].Distance / Route.Spacing)];
        for (int i = 0, next = 1; i < spaced.Length; i++)
        {
            var distance = i * Route.Spacing;
            while (marks[next].Distance < distance)
                next++;
            var (before, after) = (marks[next - 1], marks[next]);
            var t = Numbers.InverseLerp(before.Distance, after.Distance, distance);
            var position = Vector3.Lerp(before.Position, after.Position, t);
            spaced[i] = new Mark(position, Vector3.Lerp(before.Up, after.Up, t), distance);
        }

        return [.. spaced.Select((mark, i) =>
        {
            var forward = spaced[Math.Min(i + 1, spaced.Length - 1)].Position - spaced[Math.Max(i - 1, 0)].Position;
            return new RoadFrame(mark.Position, Rotation.Look(forward, mark.Up), HalfWidth, KindAt(mark.Distance));
        })];
    }

    RoadKind KindAt(float distance) => StretchAt(distance).Kind switch
    {
        StretchKind.Corkscrew or StretchKind.Loop => RoadKind.Stunt,
        _ => SlopeAt(distance) > 0 ? RoadKind.Tube : RoadKind.Open,
    };

    readonly record struct Mark(Vector3 Position, Vector3 Up, float Distance);
}
