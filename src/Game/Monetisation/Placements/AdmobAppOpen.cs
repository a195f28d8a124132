/*
 * Takes an app-open ad from request to release. WaitUntilShow runs the whole path: DOInitAd starts
 * the service and picks the unit id, DOLoadAd sends the request, and DOShowAd shows what has come.
 * The service's callbacks move status on, and WaitUntilShow polls it to learn that loading is
 * over. OpenAd holds the current ad, and onResult the caller who waits for the outcome. DOInitAd
 * has to run before DOLoadAd, which sends nothing while the unit id is empty.
 */
using NitroRibbon.Game.Monetisation.Networks;
using NitroRibbon.Game.Monetisation.Settings;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Game.Monetisation.Placements;

/// <summary>AdMob's app-open ads. Nothing is loaded ahead: each request loads an ad, shows it and lets it go.</summary>
public sealed class AdmobAppOpen : Component
{
    const string Tag = "ADMOB APPOPEN ";
    const float DefaultTimeOut = 8.6f;
    const float SecondsBeforeShow = 0.5f;

    public AdType adType = AdType.AppOpen;
    public AdMediation mediation = AdMediation.ADMOB;

    readonly PendingCallback onResult = new();
    string appOpenAdUnitId = "";
    string placementName = "app_open", itemName = AdsManager.DefaultName;
    FullScreenAd? OpenAd;

    public bool isReady => OpenAd is { CanShow: true };

    public AdEvent status
    {
        get;
        private set
        {
            // A repeated value is not reported. OnShowFailed, for example, sets ShowFailed and
            // then passes it to End, which sets it again, yet AdsManager hears of it once.
            if (field == value)
                return;
            field = value;
            AdsManager.SetStatus(AdType.AppOpen, value, placementName, placementName, mediation);
        }
    }

    /// <summary>
    /// Loads an ad if need be and shows it. After a failed load, <paramref name="result"/> also hears that nothing is shown.
    /// </summary>
    public IEnumerator<Wait> WaitUntilShow(
        Action<AdEvent, AdType>? result, string placement, string item, float timeOut = DefaultTimeOut)
    {
        Adopt(result, placement, item);
        if (!isReady)
        {
            yield return Wait.For(DOInitAd());
            DOLoadAd();
            yield return Polling.While(() => status == AdEvent.LoadRequest, timeOut);
            // Still LoadRequest means that neither OnLoaded nor OnLoadFailed has run in the time
            // allowed. An ad that comes later is stored by OnLoaded all the same, and the next
            // call shows it without a new load if it can still be shown.
            if (status == AdEvent.LoadRequest)
            {
                status = AdEvent.LoadTimeOut;
                onResult.Finish(status, adType);
                yield break;
            }
        }
        // A failed load and an empty unit id lead here too. DOShowAd registers the result anew
        // and, finding no ad, ends it with NothingToShow.
        yield return Wait.For(DOShowAd(result, placement, item));
    }

    public IEnumerator<Wait> DOInitAd()
    {
        yield return Wait.For(AdmobHelper.DOInit(null, loadOnInitDone: false));
        appOpenAdUnitId = AdmobTestUnits.Or(AdmobTestUnits.AppOpen, AdsManager.SettingsAds.Admob.appOpenUnitId);
        AdsManager.Log($"{Tag}AppOpenAd: {appOpenAdUnitId}{AdmobTestUnits.SwitchText}");
    }

    public void DOLoadAd()
    {
        if (appOpenAdUnitId.Length == 0)
        {
            AdsManager.Log(Tag + "Load: adUnitId NULL or EMPTY --> return");
        }
        else if (status == AdEvent.LoadRequest)
        {
            AdsManager.Log(Tag + "Load: is loading --> return");
        }
        else if (isReady)
        {
            status = AdEvent.LoadAvaiable;
        }
        else
        {
            // The ad held here can no longer be shown, so it is destroyed before OnLoaded puts
            // another in the field.
            ReleaseAd();
            var timer = new LoadTimer();
            // Set before Load is called: if the answer came within the call, setting it afterwards
            // would overwrite the outcome and leave WaitUntilShow polling until the time-out.
            status = AdEvent.LoadRequest;
            AdmobService.Current.Load(
                AdFormat.AppOpen, appOpenAdUnitId.Trim(), ad => OnLoaded(ad, timer), error => OnLoadFailed(error, timer));
        }
    }

    public IEnumerator<Wait> DOShowAd(Action<AdEvent, AdType>? result, string placement, string item)
    {
        Adopt(result, placement, item);
        status = AdEvent.ShowRequest;
        // The local keeps hold of this ad during the wait below, while the field may be cleared by
        // OnClose or filled anew.
        if (OpenAd is not { CanShow: true } ad)
        {
            End(AdStatus.NothingToShow);
            yield break;
        }

        status = AdEvent.Show;
        onResult.Tell(status, adType);
        // Real time, as the game is not paused yet: a player who comes back to the settings over a race finds time
        // standing already.
        yield return Wait.RealSeconds(SecondsBeforeShow);

        // Two returns from the background in quick succession wait for the same ad, and the first has shown it by now.
        if (!ad.CanShow)
            yield break;
        // The game stops just before the ad is asked to appear; OnClose or OnShowFailed lets it
        // run on.
        AdsManager.PauseApp(true);
        ad.Show();
    }

    /// <summary>
    /// Comes before a change of status, because the setter reports under the placement name stored
    /// here.
    /// </summary>
    void Adopt(Action<AdEvent, AdType>? result, string placement, string item)
    {
        (placementName, itemName) = (placement, item);
        onResult.Await(result);
    }

    void OnLoaded(FullScreenAd ad, LoadTimer timer)
    {
        OpenAd = ad;
        ad.Closed += OnClose;
        ad.FailedToShow += OnShowFailed;
        ad.ImpressionRecorded += OnSuccess;
        ad.Paid += AdmobHelper.OnAdPaid;
        status = AdEvent.LoadAvaiable;
        AdsManager.Log($"{Tag} isLoaded {timer.Elapsed}");
    }

    void OnLoadFailed(AdError error, LoadTimer timer)
    {
        status = AdStatus.NotLoaded;
        AdsManager.LogEventError(adType, status, Parameters(placementName, error).And("load_time", timer.Elapsed));
        AdsManager.LogError($"{Tag}AdRequest: {appOpenAdUnitId} with error: {error.Message} in {timer.Elapsed}");
        onResult.Finish(status, adType);
    }

    void OnSuccess() => status = AdEvent.ShowSuccess;

    void OnClose()
    {
        AdsManager.PauseApp(false);
        End(AdEvent.Close);
        status = AdEvent.None;
    }

    void OnShowFailed(AdError error)
    {
        AdsManager.PauseApp(false);
        status = AdEvent.ShowFailed;
        AdsManager.LogEventError(adType, status, Parameters(itemName, error));
        End(status);
    }

    /// <summary>
    /// Releases the ad before the caller is told, so isReady is already false when the callback
    /// runs.
    /// </summary>
    void End(AdEvent outcome)
    {
        status = outcome;
        ReleaseAd();
        onResult.Finish(outcome, adType);
    }

    void ReleaseAd()
    {
        OpenAd?.Destroy();
        OpenAd = null;
    }

    Dictionary<string, object?> Parameters(string item, AdError error) =>
        AdsManager.ParamsBase(AdType.AppOpen, placementName, item, mediation, appOpenAdUnitId)
            .And("errorDescription", error.Message);
}
