/*
 * Loads one full-screen ad for the splash and shows it on demand. LoadAd sends the request and
 * polls status until a callback changes it or time runs out; if an ad is already there, it goes
 * straight to ShowAd. After a fresh load the ad waits in its field until ShowAd is called, which
 * attaches the listeners, lets a short delay pass, pauses the game and shows it. From then on the
 * ad's own events set status, answer the caller and resume the game.
 */
using NitroRibbon.Game.Monetisation.Settings;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Game.Monetisation.Placements;

/// <summary>The splash's opening interstitial, apart from the AdMob adapter's own. It never retries.</summary>
public sealed class AdmobInterstitial : Component
{
    public const float UsualShowDelay = 0.25f;

    const float ReloadTimeOut = 8.6f;

    public AdType adType = AdType.AppOpen;
    public AdMediation adMediation = AdMediation.ADMOB;

    string placementName = AdsManager.DefaultName, itemName = AdsManager.DefaultName;
    string adUnitId = "";
    FullScreenAd? ad;

    public AdEvent status
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            AdsManager.Log($"{adType} {value}");
            AdsManager.SetStatus(adType, value, placementName, itemName, adMediation, adUnitId);
        }
    }

    /// <summary>
    /// Each read writes a log line, an error if no ad is held, so this does not suit a check made
    /// every frame.
    /// </summary>
    public bool isCanShowAd
    {
        get
        {
            if (ad == null)
                AdsManager.LogError($"{adType} isCanShowAd InterstitialAd NULL");
            else
                AdsManager.Log($"{adType} isCanShowAd: {ad.CanShow}");
            return ad is { CanShow: true };
        }
    }

    /// <summary>Loads an ad, or shows the one that is there. An ad that comes after the time-out is still kept.</summary>
    public IEnumerator<Wait> LoadAd(
        Action<AdEvent, AdType>? callback, string unitId, string placement, string item, float timeOut)
    {
        AdsManager.Log("InterstitialAd Init");
        Adopt(ref adUnitId, unitId);
        Adopt(ref placementName, placement);
        Adopt(ref itemName, item);
        var requestedUnit = AdmobTestUnits.Or(AdmobTestUnits.Interstitial, unitId);
        if (requestedUnit.Length == 0)
        {
            AdsManager.LogError($"{adType} load FAILED: UnitId NULL or Empty");
            yield break;
        }

        AdsManager.Log($"{adType} AdRequest: {requestedUnit}{AdmobTestUnits.SwitchText} timeOut: {timeOut}");
        // Set even if an ad is already there: the setter drops repeats, so LoadAvaiable would go
        // unreported when an earlier load had left status at that value.
        status = AdEvent.LoadRequest;
        if (isCanShowAd)
        {
            status = AdEvent.LoadAvaiable;
            // The callback goes along to ShowAd, so in this case the caller hears how the showing
            // went instead of LoadAvaiable.
            yield return Wait.For(ShowAd(callback, placement, item));
            yield break;
        }

        var (answer, timer) = (new PendingCallback(callback), new LoadTimer(timeOut));
        Request(requestedUnit, answer, timer);
        yield return Polling.While(() => status == AdEvent.LoadRequest, timeOut);
        // By now OnLoaded or OnFailed has finished the answer, and a second one from here would be
        // wrong.
        if (status != AdEvent.LoadRequest)
            yield break;

        status = AdEvent.LoadTimeOut;
        AdsManager.LogError($"{adType} AdRequest: TIME OUT in {timer.Elapsed}");
        answer.Finish(status, adType);
    }

    /// <summary>Shows the loaded ad, and ends as soon as it has been asked to appear.</summary>
    public IEnumerator<Wait> ShowAd(
        Action<AdEvent, AdType>? callback, string placement, string item,
        float delayShow = UsualShowDelay, bool autoReload = false)
    {
        // The local stays with this ad through the delay below, even if a new load replaces the
        // field meanwhile.
        if (!isCanShowAd || ad is not { } shown)
        {
            if (autoReload)
                StartRoutine(LoadAd(callback, "", placement, item, ReloadTimeOut));
            callback?.Invoke(AdEvent.ShowNotAvailable, adType);
            yield break;
        }

        Adopt(ref placementName, placement);
        Adopt(ref itemName, item);
        status = AdEvent.Show;
        // Attached before Show, so that neither the opening nor an immediate failure is missed.
        ListenTo(shown, new PendingCallback(callback));
        yield return GamePause.AdSeconds(delayShow);
        // Comes after the delay, so the game runs on until the ad is about to appear. The Closed
        // and FailedToShow listeners undo it.
        AdsManager.PauseApp(true);
        shown.Show();
    }

    public void DestroyAd() => ad?.Destroy();

    protected override void OnDestroy()
    {
        AdsManager.LogError($"{adType} OnDestroy");
        DestroyAd();
    }

    /// <summary>
    /// A null or empty argument keeps the name in use: with "splash" stored, passing "" leaves
    /// "splash", and reports go on under it.
    /// </summary>
    static void Adopt(ref string name, string? given) => name = string.IsNullOrEmpty(given) ? name : given;

    void Request(string unitId, PendingCallback answer, LoadTimer timer)
    {
        // LoadAd has just found that the ad held so far cannot be shown, so it is given up before
        // its successor is requested.
        DestroyAd();
        AdmobService.Current.Load(AdFormat.Interstitial, unitId.Trim(), OnLoaded, OnFailed);

        void OnLoaded(FullScreenAd loaded)
        {
            status = AdEvent.LoadAvaiable;
            // Stored before the answer is finished, so that a caller who shows the ad from the
            // callback finds it here.
            ad = loaded;
            AdsManager.Log($"{adType} AdRequest: {status} in {timer.ElapsedOfAllowed} isCanShowAd: {isCanShowAd}");
            // The load time is recorded under InterOpen whatever adType is set to, unlike the
            // status reports.
            AdsManager.LogEventLoadTime(AdType.InterOpen, timer.Seconds);
            answer.Finish(status, adType);
        }

        void OnFailed(AdError error)
        {
            AdsManager.LogError($"{adType} AdRequest loaded: ERROR: {error.Message} {unitId} in {timer.ElapsedOfAllowed}");
            status = AdStatus.NotLoaded;
            AdsManager.LogEventError(adType, status, Parameters(error.Message));
            answer.Finish(status, adType);
        }
    }

    // These outlive the component: the splash may be gone by the time its ad is closed.
    void ListenTo(FullScreenAd shown, PendingCallback answer)
    {
        shown.Paid += value => AdsManager.LogImpressionData(adMediation, value);
        // The caller is answered as soon as the ad opens and does not wait for it to be closed.
        // Closing only resumes the game and records Close.
        shown.Opened += () =>
        {
            status = AdEvent.ShowSuccess;
            answer.Finish(status, adType);
        };
        shown.Closed += () =>
        {
            AdsManager.PauseApp(false);
            status = AdEvent.Close;
        };
        shown.FailedToShow += error =>
        {
            // ShowAd paused the game before it asked for the ad, and an ad that fails to appear
            // may bring no Closed event to resume it.
            AdsManager.PauseApp(false);
            status = AdEvent.ShowFailed;
            AdsManager.LogEventError(AdType.AppOpen, status, Parameters(adUnitId).And("errorDescription", error.Message));
            answer.Finish(status, adType);
        };
    }

    Dictionary<string, object?> Parameters(string id) => AdsManager.ParamsBase(adType, placementName, itemName, adMediation, id);
}
