/*
 * Turns joystick input and the isMove flag into travel along the level's spline, with engine
 * sound, landing cues and display figures to match. OnFrame samples the ground, reads the stick
 * and leans the body, leaving the ground distances, left and right for OnPhysicsStep, which works
 * out speed, throttle and offset for the follower. A second follower, targetSpline, is kept at the
 * same speed. OnStart must come before the first physics step, because it finds targetSpline.
 * OnDisable clears steering, side blocks and any running boost.
 */
using NitroRibbon.Engine.Cameras;
using NitroRibbon.Engine.Particles;
using NitroRibbon.Engine.Splines;

namespace NitroRibbon.Game.Race.Bikes;

/// <summary>The player's bike: throttle, steering and lean, and the figures of the in-race display.</summary>
public sealed partial class ArcadeBikeController : RaceBike
{
    const float TrafficLaneLimit = 12;
    const float HardLandingHeight = 5;
    const float LandingShakeSeconds = 0.1f;
    const float LowestFlyingThrottle = 0.75f;
    const float FlyingPitchDrop = 20;
    const float CruiseSpread = 2;
    const float CruiseFloor = 3;
    const float TurnLean = 25;
    const float LimitLeanBlend = 0.025f;

    // The lean grows with the frame's time, and on a slow machine would lay the bike flat on the road.
    const float LeanPerFrameSecond = -60;
    const float LongestLeanFrame = 1 / 60f;

    /// <summary>The throttle is open.</summary>
    public bool isMove;

    /// <summary>A rival alongside blocks the steering to that side.</summary>
    public bool isImpactNearLimitRight, isImpactNearLimitLeft;
    public required VirtualCamera vCamStart;

    /// <summary>How quickly the bike takes up a lean, by its speed.</summary>
    public required Curve nghiengHorizontalVaule;

    /// <summary>The scale of the lean angle.</summary>
    public float nghiengGoc;
    public required ParticleEmitter windEffect;
    public required Node helMet, deathCamPos, killCam;

    /// <summary>Seconds between two draws of the cruising speed.</summary>
    public float timeDeciceRandomSpeed = 0.5f;
    public float minOffset, maxOffset;

    SplineFollower? targetSpline;
    /// <summary>
    /// lastDistanceGround holds the greatest height since the last hard landing; fakeAudioSpeed is
    /// the speed the engine is heard at, which falls during flight.
    /// </summary>
    float countDown, turnValue, lastDistanceGround, fakeAudioSpeed;
    bool left, right;

    public bool IsAtLaneLimit => offset <= minOffset || offset >= maxOffset;

    static GUIManager Gui => GUIManager.Instance;

    static Level RunningLevel => LevelManager.Instance.currentLevelSetting;

    public void MuteCurrentAudio(bool mute) => engineSoundIdle.Mute = engineSoundOn.Mute = engineSoundSkid.Mute = mute;

    public void ClearSideBlocks() => isImpactNearLimitRight = isImpactNearLimitLeft = false;

    protected override void OnCreate()
    {
        Gui.ShowTutorialHand(true);
        foreach (var (key, model) in StoredChoices.CharacterKeys.Zip(characterModels))
            bikeDic.Add(key, model);
    }

    protected override void OnStart()
    {
        var item = Gui.ShownBike;
        ChoseBike();
        CurrentRider.SetActive(true);
        ChangeBikeSkin(GameDatas.CurrentBike, item.GetSkin());
        speed = item.topSpeed;
        accelerationTime = item.accelaration;
        nitroGain = MathF.Max(0, item.nitro - item.initNitro);
        countDown = timeDeciceRandomSpeed;
        // Has to follow the speed assignment, because the base copies speed into initSpeed, from
        // which boosts, slow-downs and cruising draws start.
        base.OnStart();

        targetSpline = LevelManager.Instance.targetLookAtSpine.Require<SplineFollower>();
        targetSpline.Spline = splineFollower.Spline;
        targetSpline.Offset = Vector2.Zero;
        maxOffset = RunningLevel.HasRivals ? RaceLaneLimit : TrafficLaneLimit;
        minOffset = -maxOffset;
    }

    protected override void OnFrame()
    {
        if (Game.allowCountTimePlay)
            Game.timePlay += Time.Delta;
        SoundEngine();
        FeelGround();
        if (Game.IsPlaying)
        {
            CueLanding();
            turnValue = Gui.joyStick.Horizontal;
        }
        ShowFigures();
        this.ShowWind(windEffect);

        horizontalInput = Math.Clamp(turnValue, -1, 1);
        Lean();
        (left, right) = (Steering.IsLeft(horizontalInput), Steering.IsRight(horizontalInput));
        // Physics steps move the offset without a limit of their own, so it can overshoot until
        // this clamp. Lean runs before it and therefore tests for at or beyond the limit.
        offset = Math.Clamp(offset, minOffset, maxOffset);
        SpinWheels();
    }

    protected override void OnPhysicsStep()
    {
        // Comes before Drive, so that a newly drawn speed counts in this same step.
        VaryCruisingSpeed();
        this.Drive();
        targetSpline!.Speed = CurrentSpeed;

        // An open throttle in the air falls only to 0.75 and then holds: from 1, at 0.2 a second,
        // that takes 1.25 seconds. A closed throttle coasts down to 0 anywhere.
        if (isMove && isGrounded)
            Accelerate();
        else if (!isMove || accelaration > LowestFlyingThrottle)
            Coast();

        this.Steer(left && !isImpactNearLimitLeft, right && !isImpactNearLimitRight);
        if (RunningLevel.HasTraffic)
            targetSpline.Offset = splineFollower.Offset;
        // Comes after Steer, so that the follower gets the offset of this step.
        FollowRoad();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (timeNitro > 0)
            EndBoost();
        ClearSideBlocks();
        // The target is still null if the bike is disabled before OnStart has run.
        targetSpline?.Speed = 0;
        horizontalInput = 0;
        turnValue = 0;
        accelaration = Steering.RestartThrottle;
        // Leaves the joystick's heldInput alone, so that Resume can restore the steering of a
        // finger that stayed down.
        Gui.joyStick.ReleaseJoystick();
    }

    protected override void OnNodePassed(JunctionConnection passed)
    {
        base.OnNodePassed(passed);
        LevelManager.Instance.targetLookAtSpine.Require<TargetLookat>().ResetSpine();
    }

    void SoundEngine()
    {
        if (isGrounded)
            fakeAudioSpeed = speed;
        var running = SoundEngine(fakeAudioSpeed * accelaration);
        // Falls only while the engine sounds above idling, so a long flight settles near the idle
        // threshold instead of dropping on below zero.
        if (running && !isGrounded)
            fakeAudioSpeed -= FlyingPitchDrop * Time.Delta;
    }

    void CueLanding()
    {
        // Keeps the peak, since the height is small again by touchdown. A flight that peaks at 7
        // gives one cue on landing and resets to 0; one that peaks at 5 or less gives none.
        lastDistanceGround = MathF.Max(lastDistanceGround, hitGround);
        if (lastDistanceGround <= HardLandingHeight || !isGrounded)
            return;

        VibrationManager.Vibrate(1);
        SoundManager.Instance.PlaySound(SoundName.BikeImpactGround);
        Game.ShakeCamera(LandingShakeSeconds);
        lastDistanceGround = 0;
    }

    void ShowFigures()
    {
        Gui.SetSpeedGUI(Numbers.InverseLerp(0, speed, CurrentSpeed));
        Gui.UpdateProgesstionBar(CurrentPosOnSpline);
        if (RunningLevel.HasRivals)
            Gui.UpdatePosText(LevelManager.Instance.ShownPlace);
    }

    void Lean()
    {
        // At the frame cap the last two factors make -1, so with nghiengGoc at 30 a stick half
        // right asks for a roll of -15 degrees.
        var steeredRoll = nghiengGoc * horizontalInput * MathF.Min(Time.SmoothDelta, LongestLeanFrame) * LeanPerFrameSecond;
        if (IsAtLaneLimit)
            Lean(RoadRoll + (turningLeft ? TurnLean : turningRight ? -TurnLean : 0), LimitLeanBlend);
        else
            Lean(steeredRoll, nghiengHorizontalVaule.Evaluate(ThrottledSpeed));
    }

    /// <summary>Keeps the speedometer alive at full throttle. A draw in mid-boost would be felt as a jolt.</summary>
    void VaryCruisingSpeed()
    {
        // Draws stay within 2 of initSpeed, above this floor of 3 below it, so a draw cannot block
        // the next one. A slow-down with one second left sits 6 below and is left alone.
        if (speed < initSpeed - CruiseFloor || timeNitro > 0)
            return;
        if (countDown > 0)
        {
            countDown -= Time.SmoothDelta;
            return;
        }
        countDown = timeDeciceRandomSpeed;
        // Drawn around initSpeed, not the current speed, so that repeated draws do not drift.
        speed = initSpeed + Chance.Range(-CruiseSpread, CruiseSpread);
    }
}
