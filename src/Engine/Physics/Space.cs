using NitroRibbon.Engine.Physics.Simulation;

namespace NitroRibbon.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Questions to the physical world, and the rule of which layers meet in it.</summary>
public static class Space
{
    /// <summary>The nearest solid collider along a ray. A ray that starts inside a collider does not meet it.</summary>
    public static RayHit? Cast(Vector3 origin, Vector3 direction, LayerMask layers, float reach = float.PositiveInfinity) =>
        PhysicsWorld.Current.Index.Cast(origin, direction.Normalized(), reach, layers);

    /// <summary>Colliders on two layers that ignore each other neither collide nor set off each other's triggers.</summary>
    public static void SetIgnored(int layerA, int layerB, bool ignored) =>
        PhysicsWorld.Current.SetIgnored(layerA, layerB, ignored);

    public static bool Ignores(int layerA, int layerB) => PhysicsWorld.Current.Ignores(layerA, layerB);
}
