namespace NitroRibbon.Engine.Graphics;

/// <summary>A camera at one instant.</summary>
public readonly record struct Viewpoint(Vector3 Position, Matrix4x4 View, Matrix4x4 Projection, float FarClip);
