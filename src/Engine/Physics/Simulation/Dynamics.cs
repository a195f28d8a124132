using Jitter2;
using Jitter2.Dynamics;

namespace NitroRibbon.Engine.Physics.Simulation;

/// <summary>
/// Moves the bodies that are awake. The solver knows no shapes: it is handed the contacts that the index finds around
/// those few bodies, so neither the road nor a prop that nobody has touched is ever entered into it.
/// </summary>
sealed class Dynamics(PhysicsWorld physics) : IDisposable
{
    const float Gravity = 22;

    // A corner finds the surface from this far behind it, so one that has sunk in is still lifted out.
    const float DeepestSink = 1;
    const float ContactMargin = 0.05f;

    readonly List<Body> awake = [];
    readonly List<Joint> looseJoints = [];
    readonly List<Piece> near = [];

    public World Solver { get; } = new() { Gravity = -Gravity * Vector3.UnitY, SolverIterations = (10, 3) };

    /// <summary>Parents go first, because a child's place is stored relative to its parent's.</summary>
    public void Wake(Body body) => awake.Insert(awake.FindLastIndex(other => other.Depth <= body.Depth) + 1, body);

    public void Forget(Body body) => awake.Remove(body);

    public void Attach(Joint joint) => looseJoints.Add(joint);

    public void Step()
    {
        if (awake.Count == 0)
            return;

        foreach (var body in awake)
            body.BeforeStep();
        foreach (var joint in looseJoints)
            joint.Bind(Solver);
        looseJoints.Clear();

        // A contact wakes what it touches, which may shift the list; finding a contact twice does no harm.
        for (var i = 0; i < awake.Count; i++)
        {
            foreach (var collider in awake[i].Solids)
                FindContacts(collider);
        }

        Solver.Step(Time.Step, multiThread: false);
        foreach (var body in awake)
            body.AfterStep();
        awake.RemoveAll(static body => !body.IsAwake);
    }

    public void Dispose() => Solver.Dispose();

    void FindContacts(ConvexCollider collider)
    {
        if (!collider.IsRunning)
            return;

        var path = collider.Velocity * Time.Step;
        physics.Index.Find(collider.Bounds.Swept(path).Grown(ContactMargin), near);
        foreach (var piece in near)
        {
            var other = piece.Collider;
            if (other.IsTrigger || other.Carrier != null || other.Body == collider.Body || physics.Ignores(collider, other))
                continue;
            if (piece is Hull hull)
                Touch(collider, hull);
            else if (piece is Patch patch)
                Rest(collider, patch, path.Length());
        }
    }

    void Touch(ConvexCollider collider, Hull other)
    {
        var neighbour = other.Collider.Body is { IsFree: true } free ? free : null;
        // A stack has no overlaps while it stands, and must still fall when its foot is knocked away.
        neighbour?.WakeIfUntouched();
        if (collider.Hull.Overlap(other) is not var (own, others, normal))
            return;

        // Two bodies that are awake find each other in turn, and the first of them speaks for the pair.
        if (neighbour is not { IsAwake: true } || collider.Id < other.Collider.Id)
            Register(collider, other.Collider, neighbour?.Simulated ?? Solver.NullBody, own, others, normal);
    }

    /// <summary>
    /// Stands each corner on the surface in front of it, or ahead of it within this step, so that none goes through. The
    /// surface may face any way: the floor, a wall or the ceiling of a tube or a loop.
    /// </summary>
    void Rest(ConvexCollider collider, Patch ground, float travel)
    {
        var hull = collider.Hull;
        foreach (var corner in hull.Corners)
        {
            if (ground.Beneath(corner, DeepestSink) is not { } hit)
                continue;
            var lowest = corner - hit.Normal * hull.Radius;
            var gap = Vector3.Dot(lowest - hit.Point, hit.Normal);
            var closing = MathF.Min(travel, MathF.Max(0, -Vector3.Dot(collider.Velocity, hit.Normal) * Time.Step));
            if (gap < closing + ContactMargin)
                Register(collider, ground.Collider, Solver.NullBody, lowest, lowest - hit.Normal * gap, -hit.Normal);
        }
    }

    void Register(Collider collider, Collider other, RigidBody otherBody, Vector3 own, Vector3 others, Vector3 normal)
    {
        physics.Contacts.Note(collider, other);
        // The key tells a frozen neighbour from the same one set free, since the solver keeps a pair's bodies.
        var otherKey = 2 * (ulong)other.Id + (otherBody == Solver.NullBody ? 0ul : 1);
        Solver.RegisterContact((ulong)collider.Id, otherKey, collider.Body!.Simulated, otherBody, own, others, normal);
    }
}
