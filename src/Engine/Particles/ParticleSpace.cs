namespace NitroRibbon.Engine.Particles;

/// <summary>Where particles live: left behind in the world, carried with their emitter, or on the virtual screen.</summary>
public enum ParticleSpace { World, Local, Screen }
