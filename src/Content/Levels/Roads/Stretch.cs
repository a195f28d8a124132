namespace NitroRibbon.Content.Levels.Roads;

public enum StretchKind { Plain, Banked, Ramp, Tube, Corkscrew, Loop }

/// <summary>How far a stretch has turned (in degrees) and been pushed aside or up, since its start.</summary>
public readonly record struct Bearing(float Yaw = 0, float Pitch = 0, float Roll = 0, float Aside = 0, float Height = 0);

/// <summary>One piece of a road. Its shape gives the bearing at each share of its length, and ends level and upright.</summary>
public sealed record Stretch(StretchKind Kind, float Length, Func<float, Bearing> Shape)
{
    /// <summary>The share of a ramp's length that climbs to its lip.</summary>
    public const float RampLip = 0.42f;

    const float RampLengthPerHeight = 22;
    const float RampLengthPerDrop = 2;
    const float RampSteepening = 1.7f;
    const float WidestHalfRoad = 14;
    const float CorkscrewRadius = 13;
    const float CorkscrewLift = 9;
    const float LoopLength = 340;
    const float LoopSidestep = 30;

    /// <summary>The road rolls or turns over here, so riders are held to it instead of being left to gravity.</summary>
    public bool HoldsRiders => Kind is StretchKind.Banked or StretchKind.Corkscrew or StretchKind.Loop;

    public float Turn => Shape(1).Yaw;

    /// <summary>A bend to the right, or to the left for negative degrees. Without degrees it is a straight.</summary>
    public static Stretch Bend(float degrees, float length, float climb, StretchKind kind = StretchKind.Plain) =>
        new(kind, length, t => new Bearing(Yaw: degrees * Gentle(t), Height: climb * Gentle(t)));

    public static Stretch BankedBend(float degrees, float length, float climb, float bank) => new(StretchKind.Banked, length, t =>
    {
        var tilt = bank * Numbers.SmoothStep(0, 0.35f, t) * Numbers.SmoothStep(1, 0.65f, t);
        // The outer edge rises and the inner one keeps its height, clear of the ground.
        var lift = WidestHalfRoad * float.SinPi(tilt / 180);
        return new Bearing(Yaw: degrees * Gentle(t), Roll: -Math.Sign(degrees) * tilt, Height: climb * Gentle(t) + lift);
    });

    public static Stretch Hills(int count, float height, float length) =>
        new(StretchKind.Plain, length, t => new Bearing(Height: height * Hump(t * count)));

    /// <summary>The whole road steepens to a lip, then falls away to <paramref name="drop"/> below where it began.</summary>
    public static Stretch Ramp(float height, float drop) => new(
        StretchKind.Ramp,
        RampLengthPerHeight * height + RampLengthPerDrop * drop,
        t => new Bearing(Height: t < RampLip
            ? height * MathF.Pow(t / RampLip, RampSteepening)
            : float.Lerp(height, -drop, Numbers.SmoothStep(RampLip, 1, t))));

    /// <summary>A full roll about a line above the road: to the left for a direction of 1, to the right for -1.</summary>
    public static Stretch Corkscrew(float length, int direction) => new(StretchKind.Corkscrew, length, t =>
    {
        var roll = 360 * direction * Gentle(t);
        var (sin, cos) = float.SinCosPi(roll / 180);
        var height = CorkscrewRadius * (1 - cos) + CorkscrewLift * Hump(t);
        return new Bearing(Roll: roll, Aside: CorkscrewRadius * sin, Height: height);
    });

    /// <summary>A teardrop, tightest at the top, that steps aside to come down next to its own entrance.</summary>
    public static Stretch Loop(int side) => new(StretchKind.Loop, LoopLength, t => new Bearing(
        Pitch: -360 * (t - 0.6f * float.SinPi(2 * t) / MathF.Tau),
        Aside: side * LoopSidestep * Gentle(t)));

    static float Gentle(float t) => Numbers.SmoothStep(0, 1, t);

    static float Hump(float t) => (1 - float.CosPi(2 * t)) / 2;
}
