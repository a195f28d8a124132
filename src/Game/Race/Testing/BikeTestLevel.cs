/*
 * Drives a bike with the arrow keys along the first spline found under the node tagged Level.
 * OnFrame turns the keys into horizontalInput, which OnPhysicsStep uses to steer before it places
 * the bike on the road, and OnLateFrame then enforces the ride height. Entering a boost zone
 * starts SpeedBoost, which overwrites speed frame by frame.
 */
using NitroRibbon.Engine.Input;
using NitroRibbon.Engine.Particles;
using NitroRibbon.Engine.Splines;

namespace NitroRibbon.Game.Race.Testing;

/// <summary>A developer's bike for trying a road with the keyboard, outside any race.</summary>
public sealed class BikeTestLevel : RoadBike
{
    /// <summary>The bike's origin is held at least this far above the spline.</summary>
    public const float RideHeight = 1.5f;

    const float TrailWithin = 1.25f;
    const float UprightBlend = 0.1f;
    const float BoostSeconds = 5;
    const float BoostBaseSpeed = 80;
    const float SpentSeconds = 0.01f;

    public required Curve nghiengHorizontalVaule;
    public float nghiengGoc;
    public required ParticleEmitter windEffect;
    public required Node boostEffect;
    public required Label textLength;

    public override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == Tags.BoostZone)
        {
            PickUps.UseZone(other);
            StartRoutine(SpeedBoost());
        }
        if (other.Tag == Tags.Money)
            PickUps.TakeMoney(other).SetActive(true);
        base.OnTriggerEntered(other);
    }

    protected override void OnCreate()
    {
        var allSpline = SceneGraph.FindByTag(Tags.Level)!.GetAllInTree<Spline>().ToList();
        splineFollower.Spline = allSpline[0];
        // Each length is cut to whole metres before the sum, so 10.9 and 20.9 show as 30.
        textLength.Text = $"Đoạn đường dài : {allSpline.Sum(spline => (int)spline.Length)}m";
    }

    protected override void OnFrame()
    {
        // The trail shows up to a ground distance of 2.75, the ride height of 1.5 plus 1.25.
        trail.SetActive(GroundDistance(Node.Position) - RideHeight <= TrailWithin);
        this.ShowWind(windEffect);
        // Holding both keys gives 1 - 1 = 0, the same as holding neither.
        horizontalInput = (App.Current.Input.IsHeld(Key.Right) ? 1 : 0) - (App.Current.Input.IsHeld(Key.Left) ? 1 : 0);
        var blend = horizontalInput == 0 ? UprightBlend : nghiengHorizontalVaule.Evaluate(ThrottledSpeed);
        if (!isMovingInSpin)
            BlendLean(Node.Angles.X, -nghiengGoc * horizontalInput, blend);
        offset = Math.Clamp(offset, -RaceLaneLimit, RaceLaneLimit);
        SpinWheels();
    }

    protected override void OnPhysicsStep()
    {
        this.Drive();
        if (App.Current.Input.IsHeld(Key.Up))
            Accelerate();
        else
            Coast();
        this.Steer(Steering.IsLeft(horizontalInput), Steering.IsRight(horizontalInput));
        FollowRoad();
        splineFollower.Offset = new Vector2(offset, RideHeight);
    }

    /// <summary>
    /// The infinite upper bound leaves jumps uncapped, so only the floor applies.
    /// </summary>
    protected override void OnLateFrame() => LimitHeight(RideHeight, float.PositiveInfinity);

    protected override void OnDisable()
    {
        base.OnDisable();
        SceneGraph.Find<Joystick>()?.ReleaseJoystick();
        accelaration = Steering.RestartThrottle;
    }

    IEnumerator<Wait> SpeedBoost()
    {
        boostEffect.SetActive(true);
        for (var left = BoostSeconds; left > SpentSeconds; left -= Time.SmoothDelta)
        {
            // Starts at 80 plus five times BoostPerSecondLeft and falls in a straight line towards
            // 80 as the time runs out.
            speed = BoostBaseSpeed + Steering.BoostPerSecondLeft * left;
            yield return Wait.NextFrame;
        }
        boostEffect.SetActive(false);
    }
}
