namespace NitroRibbon.Engine.Splines;

/// <summary>A place on a spline, in world space. Its +Z runs along the spline.</summary>
public readonly record struct SplineSample(Vector3 Position, Quaternion Rotation)
{
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
}
