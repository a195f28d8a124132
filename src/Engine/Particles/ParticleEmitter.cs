namespace NitroRibbon.Engine.Particles;

/// <summary>Throws particles along its node's +Z and moves them. Hiding it clears them.</summary>
public sealed partial class ParticleEmitter : Drawable
{
    Particle[] particles = [];
    int count;
    float clock, owed;
    Vector3 lastPosition;

    public ParticleSpace Space { get; init; }

    public int MaxParticles { get; init; } = 128;

    public bool PlaysWhenEnabled { get; init; } = true;

    /// <summary>Destroys this emitter's node once it has played and its last particle is gone.</summary>
    public bool DestroysNode { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public IReadOnlyList<Burst> Bursts { get; set; } = [];

    /// <summary>The size of the box, around the node, in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>How far from +Z a particle may head, in degrees; 180 is anywhere.</summary>
    public float Cone { get; init; }

    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; init; }

    public Spread Size { get; set; } = 1;

    public Spread Angle { get; init; }

    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Vector3 Gravity { get; init; }

    /// <summary>How quickly speed is lost: at 1, about two thirds in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Emitting, or with particles still alive.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The live particles, oldest first, to read or to steer.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    bool IsEmitting => (Rate > 0 && clock < Duration) || (Bursts.Count > 0 && clock <= Bursts[^1].Time);

    /// <summary>Starts this emitter, and those below it, from the beginning.</summary>
    public void Play()
    {
        foreach (var emitter in Node.GetAllInTree<ParticleEmitter>())
            emitter.Begin();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenEnabled)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (count, IsPlaying) = (0, false);
    }

    protected internal override void OnPresent()
    {
        if (!IsPlaying || Time.Delta <= 0)
            return;

        Age(Time.Delta);
        Emit(Time.Delta);
        IsPlaying = count > 0 || IsEmitting;
        if (!IsPlaying && DestroysNode)
            Node.Destroy();
    }

    void Begin() => (IsPlaying, clock, owed) = (true, 0, 0);

    void Age(float seconds)
    {
        var keptSpeed = MathF.Exp(-Drag * seconds);
        var kept = 0;
        foreach (ref var particle in Particles)
        {
            particle.Remaining -= seconds;
            particle.Velocity = particle.Velocity * keptSpeed + Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Remaining > 0)
                particles[kept++] = particle;
        }
        count = kept;
    }

    void Emit(float seconds)
    {
        if (clock == 0)
            lastPosition = Node.Position;
        if (clock < Duration)
            owed += Rate * seconds;
        for (var i = 0; i < Bursts.Count; i++)
        {
            if (Bursts[i].Time >= clock && Bursts[i].Time < clock + seconds)
                owed += Bursts[i].Count;
        }

        // Births are strung out along the way that the emitter has come, or a fast one would leave clumps.
        var (due, way) = ((int)owed, lastPosition - Node.Position);
        for (var i = 0; i < due && count < MaxParticles; i++)
            Add(way * i / due);
        owed -= due;
        clock += seconds;
        lastPosition = Node.Position;
    }

    void Add(Vector3 backAlongTheWay)
    {
        var random = App.Local<Looks>().Random;
        var position = Area * new Vector3(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f));
        var velocity = DrawDirection(random) * Speed.Draw(random);
        if (Space != ParticleSpace.Local)
        {
            position = Node.Position + Node.Rotation.Rotate(position) + backAlongTheWay;
            velocity = Node.Rotation.Rotate(velocity);
        }

        if (particles.Length == 0)
            particles = new Particle[MaxParticles];
        var lifetime = Lifetime.Draw(random);
        particles[count++] = new Particle
        {
            Position = position,
            Velocity = Space == ParticleSpace.Screen ? velocity with { Z = 0 } : velocity,
            Remaining = lifetime,
            Lifetime = lifetime,
            Size = Size.Draw(random),
            Angle = Angle.Draw(random),
            Spin = Spin.Draw(random),
            Color = random.Pick(Colors),
        };
    }

    Vector3 DrawDirection(Random random)
    {
        var ahead = random.Range(float.CosPi(Cone / 180), 1);
        var (sin, cos) = float.SinCosPi(random.Range(0, 2));
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - ahead * ahead), ahead);
    }

    /// <summary>Chance of the particles' own, so that a change to an effect never changes a race.</summary>
    sealed class Looks
    {
        public readonly Random Random = new(App.Current.Options.Seed);
    }
}
