using NitroRibbon.Engine.Physics.Simulation;

namespace NitroRibbon.Engine.Physics;

/// <summary>
/// A body that something else moves in the physics steps, and that nothing stops. Its colliders are swept along its path,
/// so they miss nothing at any speed, and they shove free bodies aside. Its height can be left to gravity and the ground.
/// </summary>
public sealed class CarriedBody : Component
{
    // A longer move is a jump to another place, and meets nothing on the way.
    const float LongestStep = 12;
    const float HighestLedge = 2;

    // The ground holds a body that would clear it by less than this, so that it does not chatter over facets.
    const float Grip = 0.02f;
    const float SteepestGround = 0.3f;

    Vector3 lastPosition;
    Vector3? groundNormal;

    /// <summary>Whether gravity and the ground set the height. Otherwise whatever carries the body does.</summary>
    public bool Falls { get; set; }

    public float Gravity { get; init; } = 30;

    public LayerMask Ground { get; init; }

    /// <summary>The upward speed, which the body keeps when the slope that gave it ends.</summary>
    public float RiseSpeed { get; set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>The move of the last step.</summary>
    internal Vector3 Path { get; private set; }

    internal List<ConvexCollider> Colliders { get; } = [];

    protected override void OnCreate()
    {
        Colliders.AddRange(Node.GetAllInTree<ConvexCollider>(includeHidden: true));
        SolverWarmUp.Begin();
    }

    protected override void OnEnable()
    {
        (lastPosition, groundNormal, RiseSpeed, Velocity, Path) = (Node.Position, null, 0, default, default);
        PhysicsWorld.Current.Carried.Add(this);
        App.Current.Poses.Add(Node);
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Current.Carried.Remove(this);
        App.Current.Poses.Remove(Node);
    }

    internal void Advance()
    {
        var move = Node.Position - lastPosition;
        if (move.Length() > LongestStep)
        {
            (lastPosition, groundNormal, RiseSpeed) = (Node.Position, null, 0);
            Node.SkipInterpolation();
        }
        else if (Falls)
        {
            Fall(move with { Y = 0 });
        }
        else
        {
            (groundNormal, RiseSpeed) = (null, move.Y / Time.Step);
        }

        Path = Node.Position - lastPosition;
        Velocity = Path / Time.Step;
        lastPosition = Node.Position;
    }

    void Fall(Vector3 move)
    {
        // Only riding up a slope launches the body. Crossing one sideways just follows it.
        var heading = (Node.Forward with { Y = 0 }).Normalized();
        var onward = heading * Vector3.Dot(move, heading);
        var position = Node.Position;
        var from = position with { Y = position.Y + HighestLedge };

        RiseSpeed -= Gravity * Time.Step;
        position.Y += RiseSpeed * Time.Step + (groundNormal is { } slope ? Climb(slope, move - onward) : 0);

        var below = Space.Cast(from, -Vector3.UnitY, Ground);
        var grip = groundNormal == null ? 0 : Grip;
        groundNormal = null;
        if (below is { Normal.Y: > SteepestGround } ground && position.Y <= ground.Point.Y + grip)
        {
            groundNormal = ground.Normal;
            position.Y = ground.Point.Y;
            RiseSpeed = Climb(ground.Normal, onward) / Time.Step;
        }
        Node.Position = position;
    }

    static float Climb(Vector3 normal, Vector3 move) => -Vector3.Dot(normal, move) / normal.Y;
}
