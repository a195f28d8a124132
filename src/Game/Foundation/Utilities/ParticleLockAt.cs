using NitroRibbon.Engine.Particles;

namespace NitroRibbon.Game.Foundation.Utilities;

/// <summary>
/// Pulls an emitter's particles onto a target in the last part of their lives, as flying money goes to its counter.
/// </summary>
public sealed class ParticleLockAt : Component
{
    /// <summary>A particle with no more than these seconds left has arrived.</summary>
    const float ArrivalSeconds = 0.1f;

    public Node? target;
    public ParticleEmitter? particle;

    /// <summary>How quickly a particle turns to face the target.</summary>
    public float drift = 10;

    public float deltaAngle = 90;

    /// <summary>The seconds before its end from which a particle is pulled, ever harder.</summary>
    public float lockAtTime = 1;

    public float distanceToKill = 0.025f;
    public bool isRotation;
    public float posZ;
    float startLifetime = 5;

    /// <summary>Raised, with 0, when the oldest particle arrives.</summary>
    public event Action<int>? OnTarget;

    /// <summary>Raised for each particle that arrives, with the number that were alive.</summary>
    public event Action<int>? OnEmitDone;

    public float StartLifetime
    {
        get => startLifetime;
        set
        {
            startLifetime = value;
            particle?.Lifetime = value;
        }
    }

    public void Init()
    {
        particle ??= Node.Get<ParticleEmitter>();
        if (particle != null)
            StartLifetime = particle.Lifetime.Max;
    }

    public void SetTargetTransform(Node? value) => target = value;

    public void SetTransfromParticle(Node? from) =>
        Node.Position = from == null ? default : from.Position with { Z = Node.Position.Z };

    public void Emit(Node? start, Node end, IReadOnlyList<Burst>? bursts = null, bool lookAtTarget = false)
    {
        if (lookAtTarget)
            Node.Rotation = Rotation.Look(end.Position - Node.Position);
        SetTransfromParticle(start);
        target = end;
        if (bursts is { Count: > 0 })
            particle?.Bursts = bursts;
        particle?.Play();
    }

    protected override void OnEnable() => Init();

    protected override void OnLateFrame()
    {
        if (!target.IsAlive() || particle is not { IsPlaying: true } || Time.Delta <= 0)
            return;

        Node.SetLocalZ(target.Position.Z);
        var mParticles = particle.Particles;
        var numParticlesAlive = mParticles.Length;
        for (var i = 0; i < numParticlesAlive; i++)
        {
            if (mParticles[i].Remaining < lockAtTime * startLifetime)
                Pull(ref mParticles[i], target.Position);
            if (mParticles[i].Remaining > ArrivalSeconds)
                continue;

            mParticles[i].Remaining = 0;
            OnEmitDone?.Invoke(numParticlesAlive);
            if (i == 0)
                OnTarget?.Invoke(0);
        }
    }

    void Pull(ref Particle flying, Vector3 goal)
    {
        var lateness = (lockAtTime - flying.Remaining) / lockAtTime;
        var targetPosition = goal with { Z = posZ };
        flying.Position = Vector3.Lerp(flying.Position, targetPosition, lateness.Clamp01());
        if (isRotation)
        {
            var way = goal - Node.Position - flying.Position;
            var heading = float.RadiansToDegrees(MathF.Atan2(-way.Y, way.X)) + deltaAngle;
            flying.Angle = float.Lerp(flying.Angle, heading, (lateness * Time.Delta * drift).Clamp01());
        }
        if (Vector3.Distance(goal, flying.Position) <= distanceToKill)
            flying.Remaining = 0;
    }
}
