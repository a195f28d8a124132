using NitroRibbon.Engine.Physics.Simulation;

namespace NitroRibbon.Engine.Physics;

/// <summary>A collider without hollows: the hull of a few points, grown by a radius.</summary>
public abstract class ConvexCollider : Collider
{
    readonly Vector3[] corners;
    readonly float radius;
    readonly Hull hull;

    private protected ConvexCollider(Vector3[] corners, float radius = 0)
    {
        (this.corners, this.radius) = (corners, radius);
        hull = new Hull(this, corners.Length);
    }

    /// <summary>Where the shape lies in its node's space.</summary>
    public Vector3 Centre { get; init; }

    public override Bounds Bounds => Hull.Bounds;

    internal Hull Hull
    {
        get
        {
            Refresh();
            return hull;
        }
    }

    /// <summary>How far the shape reaches along a unit direction, measured from the world's origin.</summary>
    public float Reach(Vector3 direction) => Vector3.Dot(Hull.Furthest(Hull.Corners, direction), direction) + Hull.Radius;

    private protected override void Place(SpaceIndex index)
    {
        var scale = Vector3.Abs(Node.WorldScale);
        hull.Place(corners, Centre, radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), Node.WorldMatrix);
        index.Update(hull);
    }

    private protected override void Withdraw(SpaceIndex index)
    {
        base.Withdraw(index);
        index.Remove(hull);
    }
}
