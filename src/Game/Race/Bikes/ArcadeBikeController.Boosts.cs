using NitroRibbon.Engine.Particles;

namespace NitroRibbon.Game.Race.Bikes;

// Boosts, the shield and money.
public sealed partial class ArcadeBikeController
{
    /// <summary>A boost fades from its top back to the bike's own speed over this time.</summary>
    const float BoostSeconds = 4.25f;

    /// <summary>
    /// Each point of nitro that the bars have added holds a nitro boost at its top for this long before it fades, so the
    /// bars make it last longer without making it any faster than the roads were laid out for.
    /// </summary>
    const float HoldSecondsPerNitro = 0.2f;

    const float ButtonPulse = 1.2f;
    const float ButtonPulseSeconds = 0.15f;
    const float MoneyVolume = 10;

    public required Node boostEffect, shied;
    public bool isUsingShield;

    /// <summary>What is left of the boost. A boost that starts while one runs can only lengthen it.</summary>
    public float timeNitro;

    /// <summary>A zone started the running boost, and no other zone counts until it ends.</summary>
    public bool hasBoosted;

    Image? nitroFill;
    Routine? boosting;

    // The whole of the running boost, and the time since a boost last began.
    float boostLength, boostAge;

    // What the bars have added to the bike's nitro.
    float nitroGain;
    bool shieldBroken;

    protected override float SlowDownSeconds => 2.5f;

    /// <param name="image">The nitro button's fill, which shows what is left.</param>
    public void StartNitro(Image image)
    {
        // On the level, since a crash would stop a routine of the bike's and leave the rivals held back for good.
        if (Game.currentState == GAMESTATE.Start)
            LevelManager.Instance.StartRoutine(Joystick.EqualStart());
        SpeedBoost(BoostSeconds + HoldSecondsPerNitro * nitroGain, image);
    }

    /// <summary>A boost began within the last <paramref name="seconds"/>: the rider pulls the front wheel up.</summary>
    public bool IsBoostFresh(float seconds) => timeNitro > 0 && boostAge < seconds;

    /// <summary>
    /// A zone that would add nothing does nothing at all, and is left standing. A zone that starts a boost from nothing
    /// shuts out the zones after it until that boost ends; a nitro with more left than a zone gives has nothing to gain
    /// from one. During a nitro with less left a zone counts, since it can only raise what is left to its own, and
    /// shutting it out would leave a rider who took it behind one who rode past it.
    /// </summary>
    bool ZoneWouldAdd => !hasBoosted && timeNitro < BoostSeconds;

    public void UseShield()
    {
        shied.SetActive(true);
        isUsingShield = true;
    }

    /// <summary>The shield takes a crash, and goes on taking them while it blinks out.</summary>
    public void StopShield()
    {
        SoundManager.Instance.PlaySound(SoundName.ShieldBreak);
        if (!shieldBroken)
            StartRoutine(OffShield());
    }

    public override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == Tags.BoostZone && ZoneWouldAdd)
        {
            hasBoosted = timeNitro <= 0;
            PickUps.UseZone(other);
            SpeedBoost(BoostSeconds, null);
        }
        if (other.Tag == Tags.Money)
            AddMoney(other, other.NearestPoint(Node.Position));
        base.OnTriggerEntered(other);
    }

    protected override void EndSlowDown()
    {
        base.EndSlowDown();
        speed = initSpeed;
    }

    static void AddMoney(Collider money, Vector3 point)
    {
        var effect = PickUps.TakeMoney(money);
        SoundManager.Instance.PlaySoundRandomPitch3D(SoundName.Money, AudioSetting.Default, point, MoneyVolume, 0);
        effect.SetActive(true);
        effect.GetInTree<ParticleEmitter>()?.Play();
    }

    static void PulseButton(Image? fill) => fill?.Node.Parent?.Parent?.Pulse(ButtonPulse, ButtonPulseSeconds);

    void SpeedBoost(float seconds, Image? image)
    {
        Gui.ShowBoostPanelEffect();
        PulseButton(image);
        nitroFill ??= image;
        Sound(engineSoundSkid, true);
        boostEffect.SetActive(true);
        boostAge = 0;
        timeNitro = MathF.Max(timeNitro, seconds);
        boostLength = MathF.Max(boostLength, timeNitro);

        // One routine spends the time, however many boosts have added to it: two would spend it twice over.
        if (boosting is not { IsRunning: true })
            boosting = StartRoutine(SpendBoost());
    }

    IEnumerator<Wait> SpendBoost()
    {
        while (timeNitro > 0)
        {
            Gui.ShowTutorialHand(false);
            nitroFill?.Fill = (timeNitro / boostLength).Clamp01();
            isMove = true;
            timeNitro -= Time.SmoothDelta;
            boostAge += Time.SmoothDelta;
            speed = initSpeed + Steering.BoostPerSecondLeft * MathF.Min(timeNitro, BoostSeconds);
            if (timeNitro <= SpentSeconds || Game.currentState == GAMESTATE.Lose)
                EndBoost();
            else
                yield return Wait.NextFrame;
        }
    }

    void EndBoost()
    {
        if (!Gui.joyStick.isPressDown)
        {
            isMove = false;
            // After a crash or the finish there is nothing for the hand to ask for.
            if (Game.IsPlaying)
                Gui.ShowTutorialHand(true);
        }
        timeNitro = boostLength = 0;
        hasBoosted = false;
        speed = initSpeed;
        boostEffect.SetActive(false);
        Sound(engineSoundSkid, false);
        PulseButton(nitroFill);
        nitroFill?.Fill = 0;
        nitroFill = null;
    }

    IEnumerator<Wait> OffShield()
    {
        shieldBroken = true;
        yield return Wait.For(Blink.Run(shied, Blink.UsualTime));
        shied.SetActive(false);
        isUsingShield = shieldBroken = false;
    }
}
