namespace NitroRibbon.Engine.Physics;

/// <summary>All that lies within a radius of the line between two points.</summary>
public sealed class CapsuleCollider(Vector3 from, Vector3 to, float radius) : ConvexCollider([from, to], radius);
