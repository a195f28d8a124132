namespace NitroRibbon.Content.Levels.Props;

/// <summary>The lanes that a hazard closes, at a distance along the road.</summary>
public readonly record struct Blockage(float Distance, float Left, float Right)
{
    public bool Closes(float lane) => Left < lane && lane < Right;
}

/// <summary>
/// Unseen triggers that warn the rivals of the hazards ahead. A rival's only answer to a warning is to make for lane 5
/// in the other half of the road, so each row of hazards gets the warnings for which that is the right thing to do.
/// </summary>
static class RivalGuides
{
    const float SwerveLane = 5;

    // How far a rival rides while it crosses to its swerve lane, and while it gets as far as the middle.
    const float CrossingDistance = 260;
    const float HalfCrossingDistance = 58;

    // For a moment after one warning has ended, a rival heeds no other.
    const float ClearOfLastRow = 36;
    const float WireSpacing = 12;
    const float Height = 30;

    // A rival counts the road's middle a little to the right, and a wire must not touch one that is beyond it.
    const float LeftHalfEnd = 0.1f;
    const float RightHalfStart = 0.9f;

    public static void Place(Site origin)
    {
        var (lastRow, edge) = (origin.Road.Route.StartLine, origin.Road.HalfWidth);
        foreach (var row in origin.Blockages.GroupBy(blockage => blockage.Distance).OrderBy(row => row.Key))
        {
            var from = Math.Max(row.Key - CrossingDistance, lastRow + ClearOfLastRow);
            var leftClosed = row.Any(blockage => blockage.Closes(-SwerveLane));
            var rightClosed = row.Any(blockage => blockage.Closes(SwerveLane));
            if (leftClosed && rightClosed)
                Corridor(origin, row.Key - HalfCrossingDistance, row.Key);
            else if (leftClosed)
                Tripwires(origin, from, row.Key, -edge, LeftHalfEnd);
            else if (rightClosed)
                Tripwires(origin, from, row.Key, RightHalfStart, edge);
            else
                Corridor(origin, from, row.Key);
            lastRow = row.Key;
        }
    }

    /// <summary>Sends every rival across the road, and keeps it from choosing another lane until the end.</summary>
    static void Corridor(Site origin, float from, float to)
    {
        var (start, end) = (origin.Road.Point(from, 0), origin.Road.Point(to, 0));
        var size = new Vector3(8 * origin.Road.HalfWidth, Height, Vector3.Distance(start, end));
        Guide(origin, size, (start + end) / 2, Rotation.Look(end - start));
    }

    /// <summary>Turns back whoever rides in, or strays into, one half of the road.</summary>
    static void Tripwires(Site origin, float from, float to, float left, float right)
    {
        for (var distance = from; distance < to; distance += WireSpacing)
        {
            var frame = origin.Road.Route.At(distance);
            Guide(origin, new Vector3(right - left, Height, 1), frame.Point((left + right) / 2), frame.Rotation);
        }
    }

    static void Guide(Site origin, Vector3 size, Vector3 position, Quaternion rotation)
    {
        var guide = new Node("Rival guide") { Tag = Tags.Obstacle, Layer = Layers.Obstacle };
        (guide.LocalPosition, guide.LocalRotation) = (position, rotation);
        origin.Level.AddChild(guide.With(new BoxCollider(size) { IsTrigger = true }));
    }
}
