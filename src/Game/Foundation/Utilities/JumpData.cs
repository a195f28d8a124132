namespace NitroRibbon.Game.Foundation.Utilities;

/// <summary>A jump along one axis.</summary>
public readonly record struct JumpData(float gravity, float initialVelocity);

/// <summary>A jump through space.</summary>
public readonly record struct JumpData3D(Vector3 gravity, Vector3 initialVelocity);
