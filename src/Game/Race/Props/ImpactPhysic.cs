namespace NitroRibbon.Game.Race.Props;

/// <summary>A prop that a bike pushes ahead of itself. One of a group also slows the bike and brings the group down.</summary>
public sealed class ImpactPhysic : Component, IContactListener
{
    /// <summary>A prop that lands faster than this is heard.</summary>
    public const float AudibleFall = 2;

    const float PlayerForce = 50;
    const float Volume = 0.5f;

    public bool isSnow, groupObjects;
    public float force = 5;
    public float timeaffect = 2;

    Body rb = null!;
    bool hasUnpack;

    public void OnImpact(Impact impact)
    {
        if (impact.Other.Bike() is { } bike)
        {
            if (groupObjects)
            {
                // On the bike, so that the slow-down runs to its end whatever becomes of this prop.
                bike.StartRoutine(bike.SpeedSlow());
                Unpack();
            }
            StopAllRoutines();
            StartRoutine(Push(bike));
        }

        if (impact.RelativeVelocity.Y > AudibleFall)
        {
            var sound = isSnow ? SoundName.ImpactSnow : SoundName.ImpactObject;
            SoundManager.Instance.PlaySound3D(sound, AudioSetting.Default, impact.Other.NearestPoint(Node.Position), Volume);
        }
    }

    protected override void OnCreate() => rb = Node.Require<Body>();

    IEnumerator<Wait> Push(RaceBike bike)
    {
        for (var left = timeaffect; left > 0; left -= Time.SmoothDelta)
        {
            // Frames go on while an ad holds the game still, and would pile up their pushes.
            if (Time.Scale > 0)
                PushOnce(bike);
            yield return Wait.NextFrame;
        }
    }

    void PushOnce(RaceBike bike)
    {
        if (bike is AIBike)
        {
            rb.AddVelocity(force * bike.carVelocity);
            return;
        }
        rb.AddForce(PlayerForce * bike.carVelocity);
        rb.Mass++;
    }

    void Unpack()
    {
        if (hasUnpack)
            return;
        hasUnpack = true;
        foreach (var member in Node.Parent?.Children ?? [])
            member.Get<Body>()?.Constraints = Frozen.Nothing;
    }
}
