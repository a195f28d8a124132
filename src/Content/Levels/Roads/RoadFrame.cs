namespace NitroRibbon.Content.Levels.Roads;

/// <summary>A cross-section of the road: the middle of its surface, its axes, and half its width with the kerbs.</summary>
public readonly record struct RoadFrame(Vector3 Position, Quaternion Rotation, float HalfWidth, RoadKind Kind)
{
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>
    /// A point <paramref name="lateral"/> to the right of the middle and <paramref name="height"/> above the surface.
    /// </summary>
    public Vector3 Point(float lateral, float height = 0) => Position + Rotation.Rotate(new Vector3(lateral, height, 0));
}
