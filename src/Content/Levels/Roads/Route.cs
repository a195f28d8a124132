namespace NitroRibbon.Content.Levels.Roads;

/// <summary>What the road is at one place, as far as the land around it cares.</summary>
public enum RoadKind
{
    /// <summary>Upright and open. It may climb, bank and cross ramps.</summary>
    Open,

    /// <summary>Inside a tube that reaches about 16 units from the centre line.</summary>
    Tube,

    /// <summary>In a loop or a corkscrew, which brings its own supports.</summary>
    Stunt,
}

/// <summary>A cross-section of the road: the middle of its surface, its axes, and half its width with the kerbs.</summary>
public readonly record struct RoadFrame(Vector3 Position, Quaternion Rotation, float HalfWidth, RoadKind Kind)
{
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>A point <paramref name="lateral"/> to the right of the middle and <paramref name="height"/> above the surface.</summary>
    public Vector3 Point(float lateral, float height = 0) => Position + Rotation.Rotate(new Vector3(lateral, height, 0));
}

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
