using Jitter2.Collision;
using Jitter2.LinearMath;

namespace NitroRibbon.Engine.Physics.Simulation;

/// <summary>An entry of the <see cref="SpaceIndex"/>: a convex collider, or a part of a mesh collider, in the world.</summary>
abstract class Piece(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider => collider;

    public Bounds Bounds { get; protected set; }

    /// <summary>The box that the index knows it by, which leaves a moving piece some room.</summary>
    public Bounds? Listed { get; set; }

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => new(Listed!.Value.Min, Listed.Value.Max);

    /// <summary>Where a ray of unit direction first meets the piece from outside.</summary>
    public abstract RayHit? Cast(Vector3 origin, Vector3 direction);
}
