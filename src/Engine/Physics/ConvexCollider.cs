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

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider(Vector3 size) : ConvexCollider([.. new Bounds(-size / 2, size / 2).Corners()]);

/// <summary>A ball.</summary>
public sealed class SphereCollider(float radius) : ConvexCollider([Vector3.Zero], radius);

/// <summary>All that lies within a radius of the line between two points.</summary>
public sealed class CapsuleCollider(Vector3 from, Vector3 to, float radius) : ConvexCollider([from, to], radius);

/// <summary>A mesh wrapped tightly, by its outermost corners in fourteen directions.</summary>
public sealed class ConvexMeshCollider(Mesh mesh) : ConvexCollider(Outermost(mesh))
{
    static readonly Vector3[] Directions =
    [
        .. new Bounds(-Vector3.One, Vector3.One).Corners(),
        Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ,
    ];

    static Vector3[] Outermost(Mesh mesh)
    {
        var points = Array.ConvertAll(mesh.Vertices.ToArray(), vertex => vertex.Position);
        return [.. Directions.Select(direction => Hull.Furthest(points, direction)).Distinct()];
    }
}
