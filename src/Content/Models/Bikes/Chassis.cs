namespace NitroRibbon.Content.Models.Bikes;

/// <summary>The measures that all bikes share, so that every rider sits on every bike.</summary>
public static class Chassis
{
    public const float WheelRadius = 0.4f;

    public static readonly Vector3 FrontAxle = new(0, WheelRadius, 0.85f);
    public static readonly Vector3 RearAxle = new(0, WheelRadius, -0.85f);

    /// <summary>Where a seated rider's hips are.</summary>
    public static readonly Vector3 Seat = new(0, 1.06f, -0.36f);

    public static readonly Vector3 RightPeg = new(0.33f, 0.39f, -0.2f);

    /// <summary>The same place on the bike's other side.</summary>
    public static Vector3 Mirror(Vector3 point) => point with { X = -point.X };
}
