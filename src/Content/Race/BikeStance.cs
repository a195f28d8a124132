namespace NitroRibbon.Content.Race;

/// <summary>
/// Poses what is seen of a bike, on top of what the rules do: it follows ramps and its own flight, points where it steers,
/// banks up the walls of a tube and lifts its front wheel under power.
/// </summary>
sealed class BikeStance(RoadBike bike) : Component
{
    const float PitchLag = 0.09f, RollLag = 0.04f, SteerLag = 0.1f, WheelieLag = 0.16f;
    const float SteerYaw = 7, SpinLean = -24;
    const float WheelieDegrees = 17;
    const float HalfWheelbase = 0.85f;

    // A bike in the air noses down less than its path does, which reads as a jump rather than a dive.
    const float DiveShare = 0.45f;
    const float FreshBoostSeconds = 0.95f;

    float pitch, roll, steer, wall, wheelie;

    protected override void OnEnable() => (pitch, roll, steer, wall, wheelie) = (0, 0, 0, 0, 0);

    protected override void OnPresent()
    {
        var held = bike.isMovingInSpin;
        var blocked = bike is ArcadeBikeController { IsAtLaneLimit: true };
        Ease(ref steer, blocked ? 0 : bike.horizontalInput * Numbers.InverseLerp(0, 30, bike.CurrentSpeed), SteerLag);
        Ease(ref pitch, held ? 0 : PathPitch() - bike.Node.Angles.X, PitchLag);
        Ease(ref wall, TubeWall(), SteerLag);
        Ease(ref wheelie, IsPulling() ? WheelieDegrees : 0, WheelieLag);

        // The rules lean the bike once a frame and not at all in a spin section; easing hides both the steps and the switch.
        var ruled = held ? 0 : bike.Node.Angles.Z;
        Ease(ref roll, held ? SpinLean * steer : ruled, RollLag);

        Node.LocalRotation = Rotation.Euler(0, 0, -ruled)
            * Rotation.Euler(pitch, SteerYaw * steer, roll + wall)
            * Rotation.Euler(-wheelie, 0, 0);
        Node.LocalPosition = Vector3.UnitY * (HalfWheelbase * MathF.Sin(float.DegreesToRadians(wheelie)));
    }

    static void Ease(ref float value, float target, float lag) =>
        value = float.Lerp(value, target, Numbers.Damp(lag, Time.Delta));

    float PathPitch()
    {
        var road = bike.Node.Angles.X;
        if (bike.CurrentSpeed < 10)
            return road;
        var path = -float.RadiansToDegrees(MathF.Atan2(bike.rb.RiseSpeed, bike.CurrentSpeed));
        return path < road ? path : float.Lerp(road, path, DiveShare);
    }

    float TubeWall() => bike.splineFollower.Spline?.Node.Get<RoundedTube>() == null
        ? 0
        : float.RadiansToDegrees(MathF.Atan(RoundedTube.Slope * Math.Clamp(bike.offset / 2, -1, 1)));

    bool IsPulling() => bike is ArcadeBikeController player
        && (player.IsBoostFresh(FreshBoostSeconds)
            || player is { isMove: true, isGrounded: true, accelaration: > 0.02f and < 0.3f });
}
