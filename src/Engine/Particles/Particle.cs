namespace NitroRibbon.Engine.Particles;

/// <summary>One live particle, in its emitter's <see cref="ParticleSpace"/>.</summary>
public struct Particle
{
    public Vector3 Position, Velocity;

    /// <summary>Seconds left, of <see cref="Lifetime"/>.</summary>
    public float Remaining;

    public float Lifetime, Size;

    /// <summary>Degrees, and degrees a second.</summary>
    public float Angle, Spin;

    public Color Color;
}
