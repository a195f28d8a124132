namespace NitroRibbon.Engine.Particles;

/// <summary>Particles that are let go together, some seconds after an emitter begins to play.</summary>
public readonly record struct Burst(float Time, int Count);
