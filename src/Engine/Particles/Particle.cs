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

/// <summary>Where particles live: left behind in the world, carried with their emitter, or on the virtual screen.</summary>
public enum ParticleSpace { World, Local, Screen }

/// <summary>Particles that are let go together, some seconds after an emitter begins to play.</summary>
public readonly record struct Burst(float Time, int Count);

/// <summary>The span that a value is drawn from for each particle. Write it as a number or as a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) span) => new(span.Min, span.Max);

    public float Draw(Random random) => random.Range(Min, Max);
}
