/*
 * Takes one medium rectangle view from load to destruction. LoadAd answers at once if
 * OutcomeWithoutRequest has a result; otherwise it calls Request and polls status until a callback
 * of the view changes it or time runs out. OnLoaded then places the view and shows or hides it as
 * IsRequested says, and ShowAd and HideAd work on it from there. The routine and the callbacks
 * share the view, isReady and status. A subclass can return false from IsRequested to keep a
 * loaded view hidden until it calls ShowAd itself.
 */
using NitroRibbon.Game.Monetisation.Settings;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Game.Monetisation.Placements;

/// <summary>One AdMob medium rectangle: loads it within a time-out, places it, shows and hides it. It never retries.</summary>
public class AdmobBannerRectangle : Component
{
    const string TAG = "ADMOB BANNER RECTANGLE ";
    const float DefaultTimeOut = 5;

    public BannerPos adPosition = BannerPos.TopCenter;

    /// <summary>Density-independent pixels to the right and up.</summary>
    public (int X, int Y) adPositionOffset;

    /// <summary>Multiplies the offset by the screen's ratio.</summary>
    public bool adPositionOffsetScaleRatio = true;
    public AdType adType = AdType.Rectangle;

    protected string placementName = AdsManager.DefaultName, itemName = AdsManager.DefaultName;

    AdView? ad;
    /// <summary>
    /// The view exists from the moment of the request, so only this tells a loaded one from one
    /// still loading.
    /// </summary>
    bool isReady;

    public bool isCanShowAd => isReady && ad != null;

    /// <summary>
    /// The test switch wins over an id given through InitAd, and that id wins over the one in the
    /// settings.
    /// </summary>
    public string rectangleAdUnitId
    {
        get => AdmobTestUnits.Or(AdmobTestUnits.Banner, field.Length > 0 ? field : AdsManager.SettingsAds.Admob.mrecUnitId);
        set;
    } = "";

    public AdEvent status
    {
        get;
        protected set
        {
            if (field == value)
                return;
            field = value;
            Log.Info($"{TAG}{Node.Name} {value}");
            AdsManager.SetStatus(adType, value, placementName, itemName, AdMediation.ADMOB);
        }
    }

    /// <summary>Whether the rectangle is to appear as soon as it has loaded.</summary>
    protected virtual bool IsRequested => AdsManager.IsShowBannerRectangleRequest;

    public void InitAd(string? unitId)
    {
        if (!string.IsNullOrEmpty(unitId))
            rectangleAdUnitId = unitId;
    }

    public IEnumerator<Wait> LoadAd(
        Action<AdView?, AdEvent>? callback, string placement, string item, float timeOut = DefaultTimeOut) =>
        LoadAd(callback, adPosition, adPositionOffset, adPositionOffsetScaleRatio, placement, item, timeOut);

    /// <summary>
    /// Loads the rectangle. <paramref name="callback"/> hears once; an ad that comes after the time-out is still kept.
    /// </summary>
    public IEnumerator<Wait> LoadAd(
        Action<AdView?, AdEvent>? callback, BannerPos position, (int X, int Y) offset, bool scaleOffset,
        string placement, string item, float timeOut = DefaultTimeOut)
    {
        yield return Wait.NextFrame;
        (adPosition, adPositionOffset, adPositionOffsetScaleRatio) = (position, offset, scaleOffset);
        (placementName, itemName) = (placement, item);

        // The view is read when the answer comes, not now: it is null after a failed load, since
        // OnLoadFailed destroys it first, while after a time-out it is the view still loading.
        var answer = new PendingCallback((outcome, _) => callback?.Invoke(ad, outcome));
        if (OutcomeWithoutRequest() is { } outcome)
        {
            answer.Finish(outcome, adType);
            yield break;
        }

        var timer = new LoadTimer(timeOut);
        Request(answer, timer);
        yield return Polling.While(() => status == AdEvent.LoadRequest, timeOut);
        // OnLoaded and OnLoadFailed finish the answer themselves, so nothing is left to do once
        // they have moved status on.
        if (status != AdEvent.LoadRequest)
            yield break;

        // The view is left alive with its handlers, which is why a late OnLoaded can still mark it
        // ready and, if it is requested, show it.
        status = AdEvent.LoadTimeOut;
        Log.Error($"{TAG}{adType} AdRequest : TIME OUT in {timer.Elapsed}");
        answer.Finish(status, adType);
    }

    public void ShowAd() => ShowAd(adPosition, adPositionOffset, adPositionOffsetScaleRatio);

    public void ShowAd(BannerPos position, (int X, int Y) offset, bool scaleOffset)
    {
        if (ad == null)
            return;
        (adPosition, adPositionOffset, adPositionOffsetScaleRatio) = (position, offset, scaleOffset);
        // Moved before it is shown, so that it does not appear at its former place first.
        Place(ad);
        status = AdEvent.Show;
        ad.Show();
    }

    public void HideAd()
    {
        if (ad == null)
            return;
        status = AdEvent.Close;
        ad.Hide();
    }

    /// <summary>
    /// Leaves isReady as it is; isCanShowAd turns false all the same, because the view is null.
    /// </summary>
    public void DestroyAd()
    {
        ad?.Destroy();
        ad = null;
    }

    protected override void OnDestroy()
    {
        Log.Error($"{TAG}{adType} OnDestroy");
        DestroyAd();
    }

    /// <summary>
    /// Null means that a request has to be sent. A second caller during a load gets LoadRequest as
    /// its final answer and does not hear how that load ends.
    /// </summary>
    AdEvent? OutcomeWithoutRequest()
    {
        if (rectangleAdUnitId.Length == 0)
        {
            Log.Error($"{TAG}{Node.Name} UnitId NULL or Empty --> return");
            return AdEvent.Exception;
        }
        if (status == AdEvent.LoadRequest)
        {
            Log.Warning(TAG + "is loading --> return");
            return status;
        }
        if (!isCanShowAd)
            return null;

        // Passes through LoadRequest because the setter drops repeats: with status already at
        // LoadAvaiable, setting that value alone would report nothing to AdsManager.
        status = AdEvent.LoadRequest;
        status = AdEvent.LoadAvaiable;
        Log.Warning(TAG + "is ready --> return");
        return status;
    }

    void Request(PendingCallback answer, LoadTimer timer)
    {
        // The old view and its ready mark go together, so isCanShowAd stays false until the new
        // view has loaded.
        DestroyAd();
        isReady = false;
        Log.Info($"{TAG}{Node.Name} Load: {rectangleAdUnitId}{AdmobTestUnits.SwitchText}");

        var view = ad = AdmobService.Current.CreateView(rectangleAdUnitId.Trim(), AdSize.MediumRectangle, AdEdge.Top);
        view.Loaded += () => OnLoaded(view, answer, timer);
        view.LoadFailed += error => OnLoadFailed(error, answer, timer);
        view.ImpressionRecorded += () => status = AdEvent.ShowSuccess;
        view.Paid += value => AdsManager.LogImpressionData(AdMediation.ADMOB, value);
        // Set before Load, so that an answer given within the call is not overwritten.
        status = AdEvent.LoadRequest;
        view.Load(new Dictionary<string, string> { ["collapsible"] = "top" });
    }

    void OnLoaded(AdView view, PendingCallback answer, LoadTimer timer)
    {
        isReady = true;
        status = AdEvent.LoadAvaiable;
        Log.Info($"{TAG}{adType} AdRequest: {status} in {timer.ElapsedOfAllowed}");
        // The caller is answered before the view is placed and, unless requested, hidden. A ShowAd
        // made inside the callback would therefore be undone below; AdmobBannerInterstitial calls
        // it after the load routine has ended.
        answer.Finish(status, adType);

        Place(view);
        if (!IsRequested)
        {
            view.Hide();
            return;
        }
        status = AdEvent.ShowRequest;
        status = AdEvent.Show;
        view.Show();
    }

    void OnLoadFailed(AdError error, PendingCallback answer, LoadTimer timer)
    {
        status = AdStatus.NotLoaded;
        Log.Error($"{TAG}{adType} AdRequest loaded: {error.Message} {rectangleAdUnitId} in {timer.ElapsedOfAllowed}");
        AdsManager.LogEventError(
            adType, status, AdsManager.ParamsBase(adType, placementName, itemName, AdMediation.ADMOB, error.Message));
        DestroyAd();
        isReady = false;
        answer.Finish(status, adType);
    }

    void Place(AdView view) =>
        RectanglePlacement.SetAdCustomPosition(view, adPosition, adPositionOffset, adPositionOffsetScaleRatio);
}
