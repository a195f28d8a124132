namespace NitroRibbon.Engine.Physics;

/// <summary>A ball.</summary>
public sealed class SphereCollider(float radius) : ConvexCollider([Vector3.Zero], radius);
