/*
 * Takes the player from launch to the game scene. OnStart prepares the screens and handlers and
 * starts DOLoad, which runs the services in turn, picks the ad time-out and loads the ads. From
 * there it goes either through the birth-year gate or through a short wait, and both end in
 * DOLoadGameScene, as does a press on the confirm button. The routines share timeOutLoadAd, the
 * two ad fields and the loading bar.
 */
using NitroRibbon.Game.Monetisation.Networks;
using NitroRibbon.Game.Monetisation.Placements;

namespace NitroRibbon.Game.Monetisation.Splash;

/// <summary>
/// The first scene: loads the profile, starts the services, shows the opening ads and the birth-year gate, and loads the
/// game. Every step ends by itself, so the game is reached whatever the services do.
/// </summary>
public sealed partial class AdsSplash : Component
{
    const float Beat = 0.25f;
    const float LastStepsSeconds = 0.5f;
    /// <summary>
    /// Serves twice: as the bar's level, and as the load progress at which the wait for the
    /// held-back scene ends.
    /// </summary>
    const float SceneBuilt = 0.9f;
    const float TimeOutInPlaceOfZero = 5;
    const int NewcomerPatience = 3;

    public LoadMode loadMode;

    /// <summary>The scene to load when <see cref="loadSceneName"/> is empty.</summary>
    public int loadSceneIndex = 1;
    public string loadSceneName = "";

    public AdmobInterstitial? interstitialAd;
    public AdmobBannerRectangle? bannerRectangleAd;
    public Image? processLoadingImageFill;
    public Label? textStatus;
    public required Node splashScreen;

    /// <summary>Seconds that each attempt to load an ad may take.</summary>
    public float timeOutLoadAd = 3.5f;

    public void SetProcess(float value, float duration)
    {
        if (processLoadingImageFill is not { } bar)
            return;
        // An earlier fill still running would go on moving the bar against the new value.
        Tween.KillAll(bar);
        if (duration > 0)
            bar.FillTo(value, duration);
        else
            bar.Fill = value;
    }

    public void SetStatusText(string value) => App.Current.MainThread.Post(() =>
    {
        // Checked inside the posted action, since the label can stop running before the main
        // thread gets to it.
        if (textStatus is { IsRunning: true })
            textStatus.Text = value;
    });

    protected override void OnStart()
    {
        ShowGate(false);
        Advance(0, 0);
        SetUpPrivacyLink();
        SetUpYearPicker();
        StartRoutine(DOLoad());
    }

    protected override void OnDestroy()
    {
        interstitialAd?.DestroyAd();
        bannerRectangleAd?.DestroyAd();
    }

    IEnumerator<Wait> DOLoad()
    {
        Advance(0.25f, timeOutLoadAd);
        yield return Wait.For(ATTHelper.DOCheckATT());
        yield return Wait.For(DataManager.DOLoad());
        yield return Wait.For(AdmobHelper.DOInit(null, loadOnInitDone: false));
        yield return Wait.For(FirebaseRemote.Init());
        yield return Wait.For(FirebaseRemote.Get());
        // Has to come before the loads, which take the time-out as their limit.
        ChooseTimeOut();

        if (!AdsManager.IsNotShowAds)
        {
            yield return isShowInterstitial && interstitialAd != null
                ? Wait.For(LoadInterstitial(interstitialAd))
                : Wait.Seconds(Beat);
            yield return isShowBanner && bannerRectangleAd != null
                ? Wait.For(LoadRectangle(bannerRectangleAd))
                : Wait.Seconds(Beat);
        }

        // The gate needs a rectangle that is ready; without one it is passed over even when no
        // year has been confirmed.
        if (bannerRectangleAd is { isCanShowAd: true })
        {
            yield return Wait.For(RunGate(bannerRectangleAd));
            // RunGate loads the game itself, so going on would load it twice.
            yield break;
        }

        SetProcess(0.75f, timeOutLoadAd / 2);
        yield return Wait.Seconds(timeOutLoadAd / 2);
        yield return Wait.For(DOLoadGameScene());
    }

    IEnumerator<Wait> DOLoadGameScene()
    {
        // The interstitial is kept, since it is tried below before the scene opens.
        bannerRectangleAd?.DestroyAd();
        AdsManager.Log(nameof(DOLoadGameScene));
        ShowGate(false);
        Advance(0.85f, LastStepsSeconds);
        FirebaseManager.LogEvent("ad_manganger_init");
        yield return Wait.For(AdsManager.DOInit());

        yield return Wait.EndOfFrame;
        Advance(SceneBuilt, LastStepsSeconds);
        FirebaseManager.LogEvent("load_scene_game");
        var sceneName = loadSceneName.Length > 0 ? loadSceneName : SceneGraph.NameAt(loadSceneIndex);
        var load = SceneGraph.Load(sceneName, loadMode);
        // Holds the built scene back until the interstitial has had its turn.
        load.AllowActivation = false;
        while (load.Progress < SceneBuilt)
            yield return Wait.EndOfFrame;

        // The last chance for an opening interstitial that had no gate to go before, or that came late.
        var outcome = AdEvent.None;
        if (interstitialAd != null)
        {
            AdsManager.Log($"Interstitial timeOut --> try show IsCanShowAd {interstitialAd.isCanShowAd}");
            yield return Wait.For(ShowInterstitial(interstitialAd, "start_load", adEvent => outcome = adEvent));
        }
        AdsManager.Log($"Interstitial timeOut --> try show: {outcome}");

        Advance(1, LastStepsSeconds);
        load.AllowActivation = true;
        while (!load.IsDone)
            yield return Wait.EndOfFrame;
        SceneGraph.MakeActive(sceneName);
    }

    /// <summary>
    /// A positive configured time replaces the field's, 0 becomes 5, and a player whose
    /// adInterstitial is 0 gets three times the result: 3.5 becomes 10.5, and 0 becomes 15. The
    /// zero is replaced before the multiplication, or the longer wait would be lost.
    /// </summary>
    void ChooseTimeOut()
    {
        if (AdsManager.GameConfig.timeToWaitOpenAd > 0)
            timeOutLoadAd = AdsManager.GameConfig.timeToWaitOpenAd;
        if (timeOutLoadAd == 0)
            timeOutLoadAd = TimeOutInPlaceOfZero;
        if (AdsManager.UserData.adInterstitial == 0)
            timeOutLoadAd *= NewcomerPatience;
    }

    void Advance(float progress, float seconds)
    {
        SetProcess(progress, seconds);
        SetStatusText("Loading...");
    }
}
