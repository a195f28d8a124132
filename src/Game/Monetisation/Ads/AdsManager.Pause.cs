using NitroRibbon.Engine.Audio;
using NitroRibbon.Engine.Input;
using NitroRibbon.Game.Monetisation.Networks;
using NitroRibbon.Game.Monetisation.Overlays;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Game.Monetisation.Ads;

// The game's pause under a full-screen ad, and the ad that greets a return from the background.
public sealed partial class AdsManager
{
    const string VolumeFadeId = "SetVolumeFade";
    const string AppOpenPlacement = "app_open";
    const float FadeOutSeconds = 0.25f, FadeInSeconds = 1;
    const int AppOpenWaits = 3;

    public static bool IsFullScreenAdUp => AdStage.Current.Playing != null || AdmobHelper.IsBannerInterUp;

    /// <summary>Stops game time and sound for a full-screen ad, or lets them go on.</summary>
    public static void PauseApp(bool pause)
    {
        // Every failure asks for the game to go on, also that of a load behind an ad which is still on screen.
        if (!pause && IsFullScreenAdUp)
            return;
        // The ad swallows the back key only from its first frame on. A press in this one would set the game going again.
        if (pause)
            App.Current.Input.TakePress(Key.Back);
        // Time runs again only if nothing else holds it: an ad over the settings leaves the race standing.
        GamePause.Hold(PauseReason.FullScreenAd, pause);
        SetVolumeFade(pause ? 0 : 1, pause ? FadeOutSeconds : FadeInSeconds);
    }

    public static void SetVolumeFade(float endValue, float duration)
    {
        Engine.Log.Info(Tag + nameof(SetVolumeFade));
        Tween.CompleteAll(VolumeFadeId);
        Tween.Value(Listener.Volume, endValue, duration, volume => Listener.Volume = volume).InRealTime().WithId(VolumeFadeId);
    }

    /// <summary>Shows an app-open ad, or an interstitial in its place, if the pacing allows.</summary>
    public static IEnumerator<Wait> ShowAdOpen()
    {
        yield return Wait.EndOfFrame;
        if (!IsTimeToShowAdOpen)
            yield break;

        var patience = AppOpenWaits * GameConfig.timeToWaitOpenAd;
        Log($"{Tag}ShowAdOpen timeToWaitOpenAd: {patience}");
        if (patience > 0)
        {
            HideBannerAndRectangle();
            AdsToast.ShowLoading("Loading...", patience);
            yield return Wait.For(AdmobHelper.ShowAppOpen(HideLoadingWhenOver, AppOpenPlacement, DefaultName));
            yield return Wait.EndOfFrame;
        }

        Log($"{Tag}DEFAULT ShowAdOpen adUseOpenBackup: {GameConfig.adUseOpenBackup} InterIsReady: {InterIsReady}");
        if (IsTimeToShowAdOpen && GameConfig.adUseOpenBackup && InterIsReady)
        {
            HideBannerAndRectangle();
            ShowInterstitial(HideLoadingWhenOver, "app_open_inter", AppOpenPlacement, forceToShow: true);
            yield return Wait.EndOfFrame;
        }

        yield return Wait.EndOfFrame;
        AdsToast.HideLoading();
        ShowBanner();
    }

    protected override void OnPause(bool paused)
    {
        Log($"{Tag}Paused: {paused}");
        IronSourceService.Current.IsAppPaused = paused;
        if (!paused && IsInit)
            StartRoutine(ShowAdOpen());
    }

    static void HideBannerAndRectangle()
    {
        HideBanner();
        HideBannerRectangle();
    }

    static void HideLoadingWhenOver(AdEvent adEvent, AdType type)
    {
        if (adEvent is AdEvent.LoadNoInternet or AdEvent.LoadTimeOut or AdEvent.ShowFailed or AdEvent.Close
            or AdEvent.ShowNoInternet or AdEvent.ShowNotAvailable)
        {
            AdsToast.HideLoading();
        }
    }
}
