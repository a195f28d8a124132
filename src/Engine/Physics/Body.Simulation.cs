/*
 * Keeps a solver body, the twin, in step with a node. Wake marks the body awake and registers its
 * node for poses; the twin is made only once Simulated is read. BeforeStep hands gathered push and
 * spin, gravity and mass changes to the twin, and AfterStep copies the resulting pose back and
 * lets the body sleep when its twin has. Drop discards the twin, so the next one starts from the
 * node's current pose.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using NitroRibbon.Engine.Physics.Simulation;

namespace NitroRibbon.Engine.Physics;

// Sleeping and waking, and the body's twin in the solver.
public sealed partial class Body
{
    const float TopSpeed = 130;
    const float TopSpin = 18;
    const float SpinDrag = 1.5f;
    const float RestingSpeed = 0.4f;

    // A body that has fallen this far has left the world, and is no longer followed.
    const float LongestFall = 120;

    RigidBody? simulated;
    Vector3 centreOfMass;
    float inertiaOfUnitMass, startHeight;

    /// <summary>
    /// True exactly while Wake has entered the node in Poses and FallAsleep has not yet taken it
    /// out.
    /// </summary>
    internal bool IsAwake { get; private set; }

    internal bool IsFree => !IsKinematic && Constraints != Frozen.All;

    internal int Depth { get; private set; }

    internal List<ConvexCollider> Solids { get; } = [];

    /// <summary>The twin, made where the node stands when it is first needed.</summary>
    internal RigidBody Simulated => simulated ??= CreateTwin();

    static Dynamics Dynamics => PhysicsWorld.Current.Dynamics;

    /// <summary>Lets gravity and the neighbours act on the body, and tells whether they can.</summary>
    public bool Wake()
    {
        if (!IsRunning || !IsFree)
            return false;
        if (!IsAwake)
        {
            IsAwake = true;
            simulated?.SetActivationState(true);
            Dynamics.Wake(this);
            App.Current.Poses.Add(Node);
        }
        return true;
    }

    protected override void OnEnable()
    {
        Solids.Clear();
        // A collider below a nested body has that one as its nearest, so it is left out here.
        Solids.AddRange(Node.GetAllInTree<ConvexCollider>()
            .Where(collider => !collider.IsTrigger && collider.Node.GetInParents<Body>() == this));
        Depth = 0;
        for (var above = Node.Parent; above != null; above = above.Parent)
            Depth++;
    }

    protected override void OnDisable() => Drop();

    /// <summary>
    /// Picks up a body that the solver has roused through its twin, or that has none yet, and
    /// prepares it at once for the step.
    /// </summary>
    internal void WakeIfUntouched()
    {
        if ((simulated == null || simulated.IsActive) && !IsAwake && Wake())
            BeforeStep();
    }

    internal void BeforeStep()
    {
        var twin = Simulated;
        if (twin.AffectedByGravity != UseGravity)
            twin.AffectedByGravity = UseGravity;
        // Mass may be set at any time, so the twin is weighed again once the two differ by over a
        // thousandth.
        if (MathF.Abs(twin.Mass / Mass - 1) > 0.001f)
            Weigh(twin);

        // Setting a velocity keeps a body from falling asleep, so one that lies quietly is left alone.
        if (push != Vector3.Zero || twin.Velocity.Length() > TopSpeed)
            twin.Velocity = Limited(Velocity, TopSpeed);
        // Velocity already includes push, whereas spin still has to be added to the twin's own
        // turning.
        if (spin != Vector3.Zero || twin.AngularVelocity.Length() > TopSpin)
            twin.AngularVelocity = Limited((Vector3)twin.AngularVelocity + spin, TopSpin);
        (push, spin) = (default, default);
    }

    internal void AfterStep()
    {
        var twin = Simulated;
        Node.Rotation = twin.Orientation;
        // The twin sits at the centre of the extent, so that offset, turned to the new rotation,
        // is taken off to find the node's origin.
        Node.Position = (Vector3)twin.Position - Node.Rotation.Rotate(centreOfMass);
        if (twin.Position.Y < startHeight - LongestFall)
            Dynamics.Solver.ForceSleepIsland(twin.Island);
        if (!twin.IsActive)
            FallAsleep();
    }

    static Vector3 Limited(Vector3 vector, float length) => vector.Length() > length ? vector.Normalized() * length : vector;

    Bounds Extent()
    {
        var extent = Solids.Count > 0 ? Solids[0].Bounds : new Bounds(Node.Position, Node.Position);
        foreach (var solid in Solids)
            extent = extent.Including(solid.Bounds.Min).Including(solid.Bounds.Max);
        return extent;
    }

    RigidBody CreateTwin()
    {
        // Every body turns like a solid ball of its size: near enough for debris, and steady at the end of a joint.
        var extent = Extent();
        // A cube of side 1 gives 3 / 18, about 0.17. The floor keeps tiny bodies, and those
        // without solids, from having almost no inertia.
        inertiaOfUnitMass = MathF.Max(0.03f, extent.Size.LengthSquared() / 18);
        centreOfMass = Node.Rotation.Inverse().Rotate(extent.Centre - Node.Position);
        startHeight = extent.Centre.Y;

        var twin = Dynamics.Solver.CreateRigidBody();
        (twin.Position, twin.Orientation) = (extent.Centre, Node.Rotation);
        (twin.Friction, twin.Restitution) = (Friction, Bounce);
        // Both drags are shares per second, scaled here to one step.
        twin.Damping = (Drag * Time.Step, SpinDrag * Time.Step);
        twin.DeactivationThreshold = (2 * RestingSpeed, RestingSpeed);
        twin.AllowedMotion = AllowedMotion;
        Weigh(twin);
        return twin;
    }

    MotionAxes AllowedMotion => Constraints switch
    {
        Frozen.Position => MotionAxes.Angular,
        Frozen.Rotation => MotionAxes.Linear,
        _ => MotionAxes.All,
    };

    void Weigh(RigidBody twin) => twin.SetMassInertia(JSymmetricMatrix.Identity * (inertiaOfUnitMass * Mass), Mass);

    void Reconsider()
    {
        // Wake refuses a body that is kinematic, wholly frozen or not running, and such a body
        // keeps no twin.
        if (!Wake())
            Drop();
        else
            simulated?.AllowedMotion = AllowedMotion;
    }

    void FallAsleep()
    {
        IsAwake = false;
        App.Current.Poses.Remove(Node);
    }

    void Drop()
    {
        if (IsAwake)
        {
            FallAsleep();
            Dynamics.Forget(this);
        }
        if (simulated != null)
            Dynamics.Solver.Remove(simulated);
        (simulated, push, spin) = (null, default, default);
    }
}
