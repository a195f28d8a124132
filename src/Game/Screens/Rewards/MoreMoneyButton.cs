namespace NitroRibbon.Game.Screens.Rewards;

/// <summary>
/// The button on the home screen and in the garage that pays for watching a video, as often as the player likes.
/// </summary>
public sealed class MoreMoneyButton : Component
{
    public const int Amount = 1000;

    const float LeadInSeconds = 1;

    /// <summary>Shown at home and hidden in the garage, which tells where the button was used.</summary>
    public required Node mainInfoPanel;

    /// <summary>The button's touch target, which is switched off while a request runs.</summary>
    public required PointerTarget outLine;

    /// <summary>The overlay that is shown while a request runs.</summary>
    public required Node before;

    public void GetMoney()
    {
        SoundManager.Instance.PlayUIClickSound();
        SetWaiting(true);
        StartRoutine(AskForVideo());
    }

    // Hiding the button ends the wait, and with it the request that would have released it.
    protected override void OnDisable() => SetWaiting(false);

    IEnumerator<Wait> AskForVideo()
    {
        yield return Wait.Seconds(LeadInSeconds);
        RewardedVideo.Request("ad_videoreward_moremoney", Pay, onEnded: () => SetWaiting(false));
    }

    void Pay()
    {
        var gui = GUIManager.Instance;
        FirebaseManager.LogEarnVirtualCurrency(Amount, mainInfoPanel.ActiveInScene ? "Home bonus 1000" : "Garage bonus 1000");
        gui.ButtonFirebaseLogHome("Reward 1000 free");
        gui.hasClaimMoreMoney = true;
        gui.SpawnMoneyEffect(Node.Position, gui.moneyHomeTarget, Amount);
    }

    void SetWaiting(bool waiting)
    {
        before.SetActive(waiting);
        outLine.Enabled = !waiting;
    }
}
