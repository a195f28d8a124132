/*
 * Runs the physics step and holds what its stages share. Carried bodies advance and are swept
 * against the hulls in their way, then the dynamics move the awake bodies; both stages note their
 * touches in one ledger, which reports only after them. Shoves found by the sweep wait in a list
 * until the listeners have run.
 */
namespace NitroRibbon.Engine.Physics.Simulation;

/// <summary>The application's physics. A step's work depends on what moves, never on how much stands about.</summary>
sealed class PhysicsWorld
{
    readonly int[] ignoredLayers = new int[32];
    readonly List<Piece> near = [];
    readonly List<(ConvexCollider Mover, Body Prop)> shoves = [];
    /// <summary>
    /// Step reads this field and not the property, so stepping alone never creates the solver.
    /// </summary>
    Dynamics? dynamics;
    int lastId;

    public static PhysicsWorld Current => App.Local<PhysicsWorld>();

    public SpaceIndex Index { get; } = new();

    public ContactLedger Contacts { get; } = new();

    public List<CarriedBody> Carried { get; } = [];

    /// <summary>Made when the first body wakes, which keeps the solver out of the start-up.</summary>
    public Dynamics Dynamics => dynamics ??= App.Current.Provide(new Dynamics(this));

    public int NextId() => ++lastId;

    public void SetIgnored(int layerA, int layerB, bool ignored)
    {
        // Both entries change together, so Ignores needs to read only one: ignoring layers 2 and 5
        // sets bit 5 of entry 2 and bit 2 of entry 5.
        ignoredLayers[layerA] = ignored ? ignoredLayers[layerA] | (1 << layerB) : ignoredLayers[layerA] & ~(1 << layerB);
        ignoredLayers[layerB] = ignored ? ignoredLayers[layerB] | (1 << layerA) : ignoredLayers[layerB] & ~(1 << layerA);
    }

    public bool Ignores(int layerA, int layerB) => new LayerMask(ignoredLayers[layerA]).Holds(layerB);

    public bool Ignores(Collider a, Collider b) => Ignores(a.Node.Layer, b.Node.Layer);

    public void Step()
    {
        Index.Prepare();
        foreach (var body in Carried)
            body.Advance();
        // A second loop, because a sweep subtracts the other carrier's path, which must already be
        // this step's.
        foreach (var body in Carried)
        {
            foreach (var collider in body.Colliders)
                Sweep(collider, body.Path);
        }
        dynamics?.Step();
        Contacts.Report();

        // After the listeners, which may have set a frozen prop free.
        foreach (var (mover, prop) in shoves)
            prop.Shove(mover.Bounds.Centre - mover.Carrier!.Path, mover.Velocity);
        shoves.Clear();
    }

    void Sweep(ConvexCollider collider, Vector3 path)
    {
        if (!collider.IsRunning)
            return;

        var hull = collider.Hull;
        // The hull already stands at the end of its path, so the box reaches backwards.
        Index.Find(hull.Bounds.Swept(-path), near);
        foreach (var piece in near)
        {
            var other = piece.Collider;
            if (piece is not Hull otherHull || other.Carrier == collider.Carrier || Ignores(collider, other))
                continue;
            // Only relative motion counts: paths of 3 and 2 in one direction leave 1 to sweep.
            if (!hull.SweptThrough(otherHull, path - (other.Carrier?.Path ?? Vector3.Zero)))
                continue;

            Contacts.Note(collider, other);
            // Triggers are noted above but neither push nor get pushed.
            if (other is { IsTrigger: false, Body: { } prop } && !collider.IsTrigger)
                shoves.Add((collider, prop));
        }
    }
}
