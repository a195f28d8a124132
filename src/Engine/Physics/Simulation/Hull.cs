using Jitter2.Collision;
using Jitter2.LinearMath;

namespace NitroRibbon.Engine.Physics.Simulation;

/// <summary>A convex collider as it stands in the world.</summary>
sealed class Hull(Collider collider, int cornerCount) : Piece(collider)
{
    public Vector3[] Corners { get; } = new Vector3[cornerCount];

    public float Radius { get; private set; }

    public static Vector3 Furthest(Vector3[] points, Vector3 direction)
    {
        var (best, reach) = (points[0], float.NegativeInfinity);
        foreach (var point in points)
        {
            if (Vector3.Dot(point, direction) is var along && along > reach)
                (best, reach) = (point, along);
        }
        return best;
    }

    public void Place(Vector3[] localCorners, Vector3 centre, float radius, in Matrix4x4 toWorld)
    {
        for (var i = 0; i < localCorners.Length; i++)
            Corners[i] = Vector3.Transform(localCorners[i] + centre, toWorld);
        Radius = radius;
        Bounds = Bounds.Around(Corners).Grown(radius);
    }

    public override RayHit? Cast(Vector3 origin, Vector3 direction) =>
        NarrowPhase.RayCast(new Outline(this, origin), JVector.Zero, direction, out var distance, out var normal) && distance > 0
            ? new RayHit(Collider, origin + direction * distance, normal, distance)
            : null;

    /// <summary>
    /// Whether this hull met <paramref name="other"/> anywhere on the <paramref name="path"/> that brought it here.
    /// </summary>
    public bool SweptThrough(Hull other, Vector3 path) => NarrowPhase.Overlap(
        new Outline(this, Bounds.Centre, -path), new Outline(other, Bounds.Centre), JQuaternion.Identity, JVector.Zero);

    /// <summary>The deepest point of each hull inside the other, and the way out for the other.</summary>
    public (Vector3 Own, Vector3 Others, Vector3 Normal)? Overlap(Hull other)
    {
        var (origin, otherOrigin) = (Bounds.Centre, other.Bounds.Centre);
        return NarrowPhase.MprEpa(
            new Outline(this, origin), new Outline(other, otherOrigin), JQuaternion.Identity, otherOrigin - origin,
            out var own, out var others, out var normal, out _)
            ? (origin + (Vector3)own, origin + (Vector3)others, normal)
            : null;
    }

    /// <summary>A hull drawn out along a trail, measured from a nearby origin so that it is as exact far down the road.</summary>
    readonly struct Outline(Hull hull, Vector3 origin, Vector3 trail = default) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            Vector3 towards = direction;
            var point = Furthest(hull.Corners, towards) - origin;
            if (hull.Radius > 0 && towards.Length() is > 0 and var length)
                point += towards * (hull.Radius / length);
            result = Vector3.Dot(towards, trail) > 0 ? point + trail : point;
        }

        public void GetCenter(out JVector point) => point = hull.Bounds.Centre - origin + trail / 2;
    }
}
