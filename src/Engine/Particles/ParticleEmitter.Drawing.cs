namespace NitroRibbon.Engine.Particles;

public sealed partial class ParticleEmitter
{
    static readonly Curve FadeOut = new((0.6f, 1), (1, 0));
    static readonly Curve Steady = new((0, 1));

    /// <summary>Without one, particles are plain squares.</summary>
    public Texture? Texture { get; init; }

    public Blend Blend { get; init; } = Blend.Alpha;

    /// <summary>Factors over a particle's life, from 0 at its birth to 1.</summary>
    public Curve SizeOverLife { get; init; } = Steady;

    public Curve AlphaOverLife { get; init; } = FadeOut;

    /// <summary>The colour that a particle turns to as it ages.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Draws a particle as a streak, as long as the way it goes in these seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Turns a particle edge-on and back as it spins, like confetti or a tossed coin.</summary>
    public bool Flutters { get; init; }

    /// <summary>
    /// Draws a particle this share of the way to the camera, no larger, so that the ground does not cut it off.
    /// </summary>
    public float TowardsCamera { get; init; }

    /// <summary>Adds every emitter of <see cref="ParticleSpace.Screen"/>, at this point of the interface's order.</summary>
    internal static void DrawOnScreen(QuadBatch overlay)
    {
        foreach (var drawable in All)
        {
            if (drawable is ParticleEmitter { Space: ParticleSpace.Screen } emitter)
                emitter.Draw(overlay, eye: null);
        }
    }

    protected internal override void Draw(DrawList picture)
    {
        if (Space != ParticleSpace.Screen && count > 0)
            Draw(picture.Effects, picture.Camera?.Node);
    }

    void Draw(QuadBatch batch, Node? eye)
    {
        var (right, up) = eye == null ? (Vector3.UnitX, Vector3.UnitY) : (eye.Right, eye.Up);
        var toWorld = Space == ParticleSpace.Local ? Node.WorldMatrix : Matrix4x4.Identity;
        foreach (ref var particle in Particles)
        {
            var age = 1 - particle.Remaining / particle.Lifetime;
            var half = particle.Size * SizeOverLife.Evaluate(age) / 2;
            if (half <= 0)
                continue;

            var centre = Vector3.Transform(particle.Position, toWorld);
            if (eye != null && TowardsCamera > 0)
                (centre, half) = (Vector3.Lerp(centre, eye.Position, TowardsCamera), half * (1 - TowardsCamera));
            var (sin, cos) = float.SinCosPi(particle.Angle / 180);
            var (across, along) = ((right * cos + up * sin) * half, (up * cos - right * sin) * half);
            if (Stretch > 0)
            {
                var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
                across = Vector3.Cross(velocity, eye == null ? Vector3.UnitZ : centre - eye.Position).Normalized() * half;
                along = velocity * (Stretch / 2) + velocity.Normalized() * half;
            }
            else if (Flutters)
            {
                across *= float.CosPi(particle.Angle / 70);
            }

            var color = EndColor is { } end ? Color.Lerp(particle.Color, end, age) : particle.Color;
            var packed = color.WithAlpha(color.A * AlphaOverLife.Evaluate(age)).Packed;
            batch.Add(Texture, Blend,
                new(centre - across + along, new(0, 0), packed), new(centre + across + along, new(1, 0), packed),
                new(centre + across - along, new(1, 1), packed), new(centre - across - along, new(0, 1), packed));
        }
    }
}
