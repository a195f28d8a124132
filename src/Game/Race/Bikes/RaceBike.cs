using NitroRibbon.Engine.Audio;

namespace NitroRibbon.Game.Race.Bikes;

/// <summary>A bike that takes part in a race, the player's or a rival's.</summary>
public abstract class RaceBike : RoadBike
{
    /// <summary>A boost or slow-down with no more than this left is over.</summary>
    protected const float SpentSeconds = 0.01f;

    const float GroundedWithin = 1.5f;
    const float Ceiling = 25;
    const float IdleSpeed = 5;
    const float LowestPitch = 0.5f;
    const float SlowDownPerSecondLeft = 6;

    // A part of a quaternion times this is near enough the angle about that axis, in degrees.
    const float DegreesPerPart = 100;

    /// <summary>The top speed, which boosts and slow-downs start from.</summary>
    public float initSpeed;
    public required SoundSource engineSoundIdle, engineSoundOn, engineSoundSkid;
    public bool hasSlowed;

    /// <summary>How far below the bike the ground is, at its middle and one unit behind.</summary>
    protected float hitGround, hitGround1;

    public bool isGrounded => hitGround <= GroundedWithin || hitGround1 <= GroundedWithin;

    /// <summary>The race progress, 0 to 1. The follower reports every junction twice, hence the half.</summary>
    public float CurrentPosOnSpline =>
        (float)((splineFollower.Percent + 0.5 * bikeRef.totalSplinePassed) / LevelManager.Instance.totalSpline);

    protected static GameManager Game => GameManager.Instance;

    protected float RoadRoll => DegreesPerPart * sample.Rotation.Z;

    protected abstract float SlowDownSeconds { get; }

    /// <summary>Drops the speed and lets it recover. Slow-downs do not add up.</summary>
    public IEnumerator<Wait> SpeedSlow()
    {
        if (hasSlowed)
            yield break;

        hasSlowed = true;
        var left = SlowDownSeconds - Time.SmoothDelta;
        while (left > SpentSeconds && Game.currentState != GAMESTATE.Lose)
        {
            speed = initSpeed - SlowDownPerSecondLeft * left;
            yield return Wait.NextFrame;
            left -= Time.SmoothDelta;
        }
        EndSlowDown();
    }

    protected override void OnStart()
    {
        var levels = LevelManager.Instance;
        initSpeed = speed;
        splineFollower.Spline = levels.spline;
        splineFollower.AppliesPitch = levels.currentLevelSetting.rotateSettingX == ROTATESETTING.FIXED;
        FollowRoad();
    }

    protected override void OnLateFrame()
    {
        var inTube = splineFollower.Spline?.Node.Get<RoundedTube>() != null;
        LimitHeight(inTube ? RoundedTube.Slope * MathF.Abs(offset) : 0, Ceiling);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (hasSlowed)
            EndSlowDown();
    }

    protected virtual void EndSlowDown() => hasSlowed = false;

    protected static void Sound(SoundSource source, bool on)
    {
        if (!on)
            source.Stop();
        else if (!source.IsPlaying)
            source.Play();
    }

    protected void FeelGround()
    {
        hitGround = GroundDistance(Node.Position);
        hitGround1 = GroundDistance(Node.Position - Node.Forward);
        trail.SetActive(isGrounded);
    }

    /// <summary>Plays the engine as at a speed, and tells whether that is more than idling.</summary>
    protected bool SoundEngine(float heardSpeed)
    {
        var running = heardSpeed > IdleSpeed;
        Sound(engineSoundIdle, !running);
        Sound(engineSoundOn, running);
        engineSoundOn.Pitch = LowestPitch + Numbers.InverseLerp(0, initSpeed, heardSpeed);
        return running;
    }

    protected void Lean(float roll, float blend)
    {
        if (!isMovingInSpin)
            BlendLean(splineFollower.AppliesPitch ? Node.Angles.X : DegreesPerPart * sample.Rotation.X, roll, blend);
    }
}
