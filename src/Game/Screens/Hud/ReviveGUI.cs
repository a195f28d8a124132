namespace NitroRibbon.Game.Screens.Hud;

/// <summary>The countdown of the offer to revive for a video. When it runs out, the race is lost.</summary>
public sealed class ReviveGUI : Component
{
    const float FullCount = 5, GiveUpAt = 1;

    public required Label textCountDown;

    /// <summary>The seconds left.</summary>
    public float coutnDownRevive = FullCount;

    protected override void OnEnable()
    {
        LevelAnalytics.Log("revive");
        StartRoutine(CountDown());
    }

    protected override void OnDisable() => coutnDownRevive = FullCount;

    IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            // A video that is slow to come must not cost the player the race.
            if (!RewardedVideo.IsPending)
                coutnDownRevive -= Time.Delta;
            textCountDown.SetNumber((int)coutnDownRevive);
            if (coutnDownRevive <= GiveUpAt)
                break;
            yield return Wait.NextFrame;
        }
        GUIManager.Instance.ReviveEndGameToHome();
    }
}
