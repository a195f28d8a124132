using NitroRibbon.Engine.Splines;

namespace NitroRibbon.Game.Race.Bikes;

/// <summary>
/// What every bike has in common. A follower carries it along the level's splines, it moves sideways by changing
/// the follower's offset, and its body leaves it free to fly off crests and ramps.
/// </summary>
public abstract class RoadBike : Component, IContactListener
{
    /// <summary>How far from the centre line a bike may go in a race.</summary>
    public const float RaceLaneLimit = 9;

    /// <summary>The throttle that is lost each second when coasting or flying.</summary>
    protected const float CoastRate = 0.2f;

    const float WheelDegreesPerUnit = 40;

    // A ray starts this far above the wheels, so that it still finds the road that they stand on.
    const float RayLift = 1;

    /// <summary>The speed at full throttle.</summary>
    public float speed;

    /// <summary>Seconds from no throttle to full throttle.</summary>
    public float accelerationTime;

    /// <summary>The throttle, 0 to 1.</summary>
    public float accelaration;

    /// <summary>To the right of the centre line.</summary>
    public float offset;

    /// <summary>The steering that the bike and its rider lean into, -1 to 1.</summary>
    public float horizontalInput;

    /// <summary>The velocity in the bike's own axes.</summary>
    public Vector3 carVelocity;
    public Node? Handle, frontWheel, rearWheel;
    public required SplineFollower splineFollower;
    public required CarriedBody rb;
    public required BikeReferences bikeRef;

    /// <summary>How fast the bike moves sideways, by its speed.</summary>
    public required Curve moveHorizontalVaule;
    public required Node trail;
    public LayerMask layerMask = Layers.Drivable;

    /// <summary>Inside a section where the bike is held to the road, however that turns.</summary>
    public bool isMovingInSpin;

    protected SplineSample sample = new(default, Quaternion.Identity);

    public float CurrentSpeed => splineFollower.Speed;

    /// <summary>The speed that the throttle asks for.</summary>
    public float ThrottledSpeed => accelaration * speed;

    public virtual void OnTriggerEntered(Collider other)
    {
        if (other.Tag is Tags.InMovingSpin or Tags.OutMovingSpin)
            HoldToRoad(other.Tag == Tags.InMovingSpin);
    }

    protected override void OnEnable()
    {
        splineFollower.JunctionPassed += OnNodePassed;
        HoldToRoad(isMovingInSpin);
    }

    protected override void OnDisable() => splineFollower.JunctionPassed -= OnNodePassed;

    protected virtual void OnNodePassed(JunctionConnection passed)
    {
        bikeRef.totalSplinePassed++;
        splineFollower.ContinueBeyond(passed);
    }

    /// <summary>How far below a point of the bike the ground is. Over a gap, that is where the road would be.</summary>
    protected float GroundDistance(Vector3 point) =>
        Space.Cast(point + Node.Up * RayLift, -Node.Up, layerMask)?.Distance - RayLift
        ?? Vector3.Dot(point - sample.Position, sample.Up);

    /// <summary>Hands this step's offset to the follower.</summary>
    protected void FollowRoad()
    {
        splineFollower.Offset = new Vector2(offset, 0);
        sample = splineFollower.Sample;
    }

    protected void Accelerate() => accelaration = MathF.Min(1, accelaration + Time.Step / accelerationTime);

    protected void Coast(float rate = CoastRate) => accelaration = MathF.Max(0, accelaration - rate * Time.Step);

    protected void SpinWheels()
    {
        var turn = Vector3.UnitX * (WheelDegreesPerUnit * CurrentSpeed * Time.Delta);
        frontWheel?.Rotate(turn);
        rearWheel?.Rotate(turn);
    }

    protected void BlendLean(float pitch, float roll, float blend) =>
        Node.Rotation = Quaternion.Slerp(Node.Rotation, Rotation.Euler(pitch, Node.Angles.Y, roll), blend);

    /// <summary>Keeps the bike between two heights above its spline.</summary>
    protected void LimitHeight(float lowest, float highest)
    {
        if (isMovingInSpin || splineFollower.Spline == null)
            return;

        var road = splineFollower.Sample;
        var position = Node.Position;
        var height = Math.Clamp(position.Y, road.Position.Y + lowest, road.Position.Y + highest);
        if (height == position.Y)
            return;

        // The limit stands in for the ground, so the body must not gather speed against it.
        var roadRise = road.Forward.Y * CurrentSpeed;
        rb.RiseSpeed = height > position.Y ? MathF.Max(rb.RiseSpeed, roadRise) : MathF.Min(rb.RiseSpeed, roadRise);
        Node.Position = position with { Y = height };
    }

    void HoldToRoad(bool held)
    {
        isMovingInSpin = splineFollower.AppliesRoll = splineFollower.AppliesHeight = held;
        rb.Falls = !held;
    }
}
