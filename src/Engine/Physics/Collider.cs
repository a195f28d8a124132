using NitroRibbon.Engine.Physics.Simulation;

namespace NitroRibbon.Engine.Physics;

/// <summary>
/// A shape that follows its node. It belongs to the nearest body at or above that node, and is fixed scenery without one.
/// Its tag and its layer are its node's.
/// </summary>
public abstract class Collider : Component
{
    PhysicsWorld? world;
    bool placed;

    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool IsTrigger { get; init; }

    public string Tag => Node.Tag;

    /// <summary>The box around the collider, in the world.</summary>
    public abstract Bounds Bounds { get; }

    internal int Id { get; private set; }

    internal Body? Body { get; private set; }

    internal CarriedBody? Carrier { get; private set; }

    internal Vector3 Velocity => Carrier?.Velocity ?? Body?.Velocity ?? Vector3.Zero;

    /// <summary>The point of the collider's <see cref="Bounds"/> that is nearest to <paramref name="point"/>.</summary>
    public Vector3 NearestPoint(Vector3 point) => Vector3.Clamp(point, Bounds.Min, Bounds.Max);

    protected override void OnCreate()
    {
        world = PhysicsWorld.Current;
        Id = world.NextId();
    }

    protected override void OnEnable()
    {
        Body = Node.GetInParents<Body>();
        Carrier = Node.GetInParents<CarriedBody>();
        Node.Moved += MarkMoved;
        Refresh();
    }

    protected override void OnDisable()
    {
        Node.Moved -= MarkMoved;
        Withdraw(world!.Index);
    }

    /// <summary>Catches up with the node, if that has moved.</summary>
    internal void Refresh()
    {
        if (placed || !IsRunning)
            return;
        placed = true;
        Place(world!.Index);
    }

    /// <summary>Works out the shape in the world, and enters it into the index.</summary>
    private protected abstract void Place(SpaceIndex index);

    private protected virtual void Withdraw(SpaceIndex index) => placed = false;

    void MarkMoved()
    {
        if (placed)
            world!.Index.RefreshLater(this);
        placed = false;
    }
}
