namespace NitroRibbon.Engine.Physics;

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider(Vector3 size) : ConvexCollider([.. new Bounds(-size / 2, size / 2).Corners()]);
