using NitroRibbon.Engine.Particles;

namespace NitroRibbon.Game.Race.Bikes;

/// <summary>The handling of a bike that a person rides, in a race or in the test scene.</summary>
static class Steering
{
    /// <summary>The throttle that a bike comes back with after a crash.</summary>
    public const float RestartThrottle = 0.25f;

    /// <summary>A boost adds this much speed for each second that it has left.</summary>
    public const float BoostPerSecondLeft = 8;

    const double Threshold = 0.1;
    const float SidewaysFactor = 1.55f;
    const float Crawl = 0.0001f;
    const float TopSpeed = 200;
    const float WindFromSpeed = 40;
    const float WindSize = 0.04f;

    public static bool IsLeft(float input) => input < -Threshold;

    public static bool IsRight(float input) => input > Threshold;

    /// <summary>Measures the velocity and hands this step's speed to the follower.</summary>
    public static void Drive(this RoadBike bike)
    {
        bike.carVelocity = bike.Node.Rotation.Inverse().Rotate(bike.rb.Velocity);
        bike.splineFollower.Speed = Math.Clamp(bike.ThrottledSpeed, Crawl, TopSpeed);
    }

    /// <summary>One step sideways. Its length depends on the speed alone, not on how far the stick is pushed.</summary>
    public static void Steer(this RoadBike bike, bool left, bool right)
    {
        var step = Time.Step * bike.moveHorizontalVaule.Evaluate(bike.ThrottledSpeed) * SidewaysFactor;
        bike.offset += left ? -step : right ? step : 0;
    }

    public static void ShowWind(this RoadBike bike, ParticleEmitter wind) =>
        wind.Size = bike.CurrentSpeed > WindFromSpeed ? WindSize : 0;
}
