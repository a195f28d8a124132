namespace NitroRibbon.Content.Levels.Roads;

/// <summary>
/// A level's whole road as evenly spaced cross-sections. It starts at the origin's X and Z, heads broadly along +Z and
/// never runs lower than <see cref="LowestRoad"/>. Height 0 is sea level.
/// </summary>
public sealed record Route(IReadOnlyList<RoadFrame> Frames, float StartLine, float FinishLine)
{
    public const float Spacing = 2;
    public const float LowestRoad = 6;

    public float Length => (Frames.Count - 1) * Spacing;

    public RoadFrame At(float distance)
    {
        var place = Math.Clamp(distance / Spacing, 0, Frames.Count - 1);
        var index = Math.Min((int)place, Frames.Count - 2);
        var (behind, ahead, t) = (Frames[index], Frames[index + 1], place - index);
        return behind with
        {
            Position = Vector3.Lerp(behind.Position, ahead.Position, t),
            Rotation = Quaternion.Slerp(behind.Rotation, ahead.Rotation, t),
        };
    }
}
