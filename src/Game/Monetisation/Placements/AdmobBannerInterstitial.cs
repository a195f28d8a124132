using NitroRibbon.Engine.Input;

namespace NitroRibbon.Game.Monetisation.Placements;

/// <summary>A medium rectangle on a full-screen panel, closable after a countdown: the last resort for an interstitial.</summary>
public sealed class AdmobBannerInterstitial : AdmobBannerRectangle
{
    const float FadeInSeconds = 0.25f, FadeOutSeconds = 0.125f;
    const float SecondsBeforeShow = 0.5f;
    const string LoadingText = "AD is loading...";
    const string ThanksText = "Thanks for watching";

    public required FadeGroup content;
    public required Label timeEnableCloseStatus;
    public required Button closeButton;
    public int timeEnableClose = 5;

    readonly PendingCallback onShowSuccess = new();
    Routine? showing;

    /// <summary>The ad is on screen, and the game paused under it.</summary>
    public bool IsUp { get; private set; }

    // A request for the in-game rectangle is not one for this: it would appear without its panel, and never leave.
    protected override bool IsRequested => false;

    public void CheckToShow(Action<AdEvent, AdType>? callback, string placement, string item, int timeClose)
    {
        (placementName, itemName, timeEnableClose) = (placement, item, timeClose);
        timeEnableCloseStatus.Text = LoadingText;
        closeButton.Node.SetActive(false);
        onShowSuccess.Await(callback);
        showing?.Stop();
        showing = StartRoutine(LoadAndShow());
    }

    public void Close()
    {
        var outcome = status == AdEvent.ShowSuccess ? AdEvent.ShowSuccess : AdEvent.Close;
        HideAd();
        Dismiss(outcome);
    }

    protected override void OnStart()
    {
        content.Node.SetActive(false);
        closeButton.Node.SetActive(false);
        closeButton.Clicked += Close;
    }

    // The press is taken even during the countdown: the game would answer it by running on under the ad.
    protected override void OnFrame()
    {
        if (IsUp && App.Current.Input.TakePress(Key.Back) && closeButton.Node.Active)
            Close();
    }

    IEnumerator<Wait> LoadAndShow()
    {
        Tween.KillAll(content);
        content.Alpha = 0;
        content.Node.SetActive(true);
        content.FadeTo(1, FadeInSeconds).InRealTime();

        // The ad layer's clock, which runs under the settings over a race, so that the ad can come over them.
        yield return isCanShowAd
            ? GamePause.AdSeconds(SecondsBeforeShow)
            : Wait.For(LoadAd(null, AdsManager.DefaultName, AdsManager.DefaultName));
        if (!isCanShowAd)
        {
            status = AdEvent.ShowFailed;
            Dismiss(status);
            yield break;
        }

        ShowAdAndCountdownToClose();
        IsUp = true;
        AdsManager.PauseApp(true);
    }

    void ShowAdAndCountdownToClose()
    {
        ShowAd();
        Tween.KillAll(this);
        Tween.Value(timeEnableClose, 0, timeEnableClose, ShowSecondsLeft, this).InRealTime().Then(() =>
        {
            status = AdEvent.ShowSuccess;
            closeButton.Node.SetActive(true);
        });
    }

    void ShowSecondsLeft(float seconds)
    {
        var whole = (int)MathF.Ceiling(seconds);
        if (whole > 1)
            timeEnableCloseStatus.SetNumber(whole, "", " seconds remaining");
        else
            timeEnableCloseStatus.Text = ThanksText;
    }

    void Dismiss(AdEvent outcome)
    {
        // Gone at once, so that a second tap during the fade cannot turn the success into a plain close.
        closeButton.Node.SetActive(false);
        Tween.KillAll(this);
        Tween.KillAll(content);
        content.FadeTo(0, FadeOutSeconds).InRealTime().Then(() =>
        {
            IsUp = false;
            AdsManager.PauseApp(false);
            content.Node.SetActive(false);
            onShowSuccess.Finish(outcome, AdType.InterBanner);
        });
    }
}
