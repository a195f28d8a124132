using NitroRibbon.Engine.Audio;

namespace NitroRibbon.Game.Race.Props;

/// <summary>A light prop that is knocked along the road by the bike that enters its trigger.</summary>
public sealed class FakePhysics : Component, IContactListener
{
    const float KnockSeconds = 0.25f;
    const float KnockRise = 0.1f;
    const float ImpulsePerSpeed = 4;

    public required Body rb;
    public required SoundSource audioSource;

    Routine? lastCour;

    public void OnTriggerEntered(Collider other)
    {
        if (lastCour is not { IsRunning: true } && other.Bike() is { } bike)
            lastCour = StartRoutine(Knock(bike.Node.Forward with { Y = KnockRise }, bike.CurrentSpeed));
    }

    public void OnImpact(Impact impact)
    {
        if (impact.RelativeVelocity.Y > ImpactPhysic.AudibleFall)
            audioSource.Play();
    }

    IEnumerator<Wait> Knock(Vector3 direction, float strength)
    {
        audioSource.Play();
        for (var left = KnockSeconds; left > 0; left -= Time.SmoothDelta)
        {
            // Frames go on while an ad holds the game still, and would pile up their impulses.
            if (Time.Scale > 0)
                rb.AddImpulse(direction * (strength * ImpulsePerSpeed));
            yield return Wait.NextFrame;
        }
    }
}
