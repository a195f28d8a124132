namespace NitroRibbon.Game.Race.Flow;

// The player's crash and revive.
public sealed partial class GameManager
{
    const float CrashShakeSeconds = 0.6f;
    const float DownSeconds = 2;
    const float CountdownSeconds = 3;
    const float GraceSeconds = 3;

    /// <summary>Across the road, where the car was that crashed the player.</summary>
    public float offsetWhenCrash;

    /// <summary>Revives in this level since the last one that took an ad.</summary>
    public int reviveCount;

    // The timed steps of a crash, none of which may outlast its level.
    readonly List<Routine> crashRoutines = [];

    // Stands for the crash that waits on an ad, so that a late answer cannot revive another.
    object? awaitedAd;

    // A crash has one try at its video.
    bool canAskForAd;

    /// <summary>Raised by a crash on a traffic level.</summary>
    public event EventHandler? onCrashStopLane;

    /// <summary>Lets the player's bike through obstacles (true), or makes them deadly again.</summary>
    public static void TurnColliderBikeAndObstacle(bool turn) => Space.SetIgnored(Layers.Bike, Layers.Obstacle, turn);

    /// <summary>Blinks a node, and leaves it shown.</summary>
    public static IEnumerator<Wait> FlickeringEffect(Node node, float time)
    {
        yield return Wait.For(Blink.Run(node, time));
        node.SetActive(true);
    }

    public void KillPlayer(Vector3 position, Node player)
    {
        if (currentBikeController.isUsingShield)
        {
            currentBikeController.StopShield();
            return;
        }

        if (LevelManager.Instance.currentLevelSetting.HasTraffic)
            onCrashStopLane?.Invoke(this, EventArgs.Empty);
        VibrationManager.Vibrate(1);
        Popups.ClosePopup(POPUP.AfterFinish);
        StartCrashRoutine(DelayDie());
        SwitchState(GAMESTATE.Lose);
        player.GetInTree<BikerAnimation>(includeHidden: true)?.CreateRagDoll();
        player.SetActive(false);
        player.Position = position;
        ShakeCamera(CrashShakeSeconds);
        Explode(position);

        if (reviveCount < GameDatas.ReviveFree)
        {
            CountDownToRevive();
            return;
        }
        reviveCount = 0;
        awaitedAd = new object();
        canAskForAd = true;
        StartCrashRoutine(DelayRevive2());
        onAdRevive?.Invoke();
    }

    /// <summary>Asks for the video that pays for a revive. The player is not to blame if none can be shown.</summary>
    public void Revive()
    {
        if (!canAskForAd || RewardedVideo.IsPending)
            return;

        canAskForAd = false;
        onReviveAsked?.Invoke();
        var crash = awaitedAd;
        RewardedVideo.Request("ad_videoreward_revive", onReward: () => Grant(watched: true), onNoAd: () => Grant(watched: false));

        void Grant(bool watched)
        {
            if (awaitedAd != crash)
                return;
            if (watched)
                LevelAnalytics.Log("revive_ads");
            else
                Gui.ShowAdsNotReady();
            awaitedAd = null;
            CountDownToRevive();
        }
    }

    /// <summary>The player has let the revive go by.</summary>
    public void LoseRace()
    {
        DropAdRevive();
        onRaceLost?.Invoke();
    }

    public IEnumerator<Wait> DelayRevive()
    {
        yield return Wait.Seconds(CoverSeconds);
        ResumeRiding();
    }

    /// <summary>Clears all that belongs to the level being removed, and drops a revive that is still on its way.</summary>
    public void ForgetLevel()
    {
        reviveCount = 0;
        offsetWhenCrash = 0;
        timePlay = 0;
        allowCountTimePlay = false;
        DropAdRevive();
        crashRoutines.ForEach(routine => routine.Stop());
        crashRoutines.Clear();
        TurnColliderBikeAndObstacle(false);
        Gui.revivePanel.SetActive(false);
        Gui.reviveFreePanel.SetActive(false);
    }

    static void Explode(Vector3 position)
    {
        Gui.dieEffect.Spawn(position);
        SoundManager.Instance.PlaySoundRandomPitch3D(
            SoundName.KillExplode, AudioSetting.Default, position, 1, pitchRandomMultiplier: 8);
    }

    void StartCrashRoutine(IEnumerator<Wait> steps) => crashRoutines.Add(StartRoutine(steps));

    void DropAdRevive()
    {
        awaitedAd = null;
        canAskForAd = false;
    }

    IEnumerator<Wait> DelayDie()
    {
        yield return Wait.Seconds(DownSeconds);
        if (LevelManager.Instance.currentBike is { Active: false })
            currentState = GAMESTATE.Over;
    }

    IEnumerator<Wait> DelayRevive2()
    {
        yield return Wait.Seconds(DownSeconds);
        Revive();
    }

    void CountDownToRevive()
    {
        Gui.ReviveFreePanelEffect();
        StartCrashRoutine(ReviveFree());
    }

    IEnumerator<Wait> ReviveFree()
    {
        yield return Wait.Seconds(CountdownSeconds);
        reviveCount++;
        LevelManager.Instance.Revive();
        currentState = GAMESTATE.Playing;
        ResumeRiding();
        Gui.joyStick.Resume();
        yield return Wait.For(DelayColission());
    }

    void ResumeRiding()
    {
        Gui.revivePanel.SetActive(false);
        Popups.ShowPopup(POPUP.AfterFinish);
        StartCrashRoutine(FlickeringEffect(currentBikeController.CurrentRider, Blink.UsualTime));
        StartCrashRoutine(FlickeringEffect(currentBikeController.helMet, Blink.UsualTime));
    }

    static IEnumerator<Wait> DelayColission()
    {
        TurnColliderBikeAndObstacle(true);
        yield return Wait.Seconds(GraceSeconds);
        TurnColliderBikeAndObstacle(false);
    }
}
