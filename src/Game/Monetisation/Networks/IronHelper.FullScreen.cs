/*
 * Loads and shows ironSource's two full-screen formats and reports on them. RewardInit and
 * InterInit hook up a unit's events once and ask for an ad; from then on the events drive the
 * handlers, which log and leave statuses, callbacks and retries to AdsBase. A show passes through
 * the lead-in in AdsBase before the unit presents the ad, and its closing or failure loads the
 * next one.
 */
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Game.Monetisation.Networks;

// The rewarded video and the interstitial.
public sealed partial class IronHelper
{
    readonly FirstLoad firstReward = new(), firstInter = new();

    public static bool RewardIsReady => Service.Rewarded.IsReady;

    public static bool InterIsReady => Service.Interstitial.IsReady;

    /// <summary>
    /// Reports the network's opened and ready events. Both formats report under the last rewarded request's names.
    /// </summary>
    public static void OnAdEvent(AdType type, string name, string adNetwork)
    {
        var parameters = AdsManager.ParamsBase(type, rewardPlacementName, rewardItemName, mediation);
        FirebaseManager.LogEvent($"ad_{type}_{name}", parameters.And("ad_network", adNetwork));
    }

    public override void RewardInit()
    {
        // ListenTo sets the flag behind this check. Without it a second call would add the
        // handlers again, and each event would be handled twice.
        if (!IsInitReward)
        {
            ListenTo(Service.Rewarded, Reward,
                RewardOnReady, RewardOnLoadFailed, RewardOnShowSuscess, RewardOnShowFailed, RewardOnClose);
            Log.Info($"{TAG}InitVideoRewarded {appKey}");
        }
        RewardLoad();
    }

    public override void RewardLoad() => Load(Service.Rewarded, Reward, firstReward, RewardOnReady);

    public override void RewardOnReady()
    {
        if (firstReward.Finish() is { } seconds)
            AdsManager.LogEventLoadTime(AdType.Reward, seconds);
        Reward.MarkLoaded();
        Log.Info($"{TAG}RewardIsReady: {RewardIsReady}");
    }

    public override void RewardOnLoadFailed(AdError? error)
    {
        // A missing error is still reported, with the slot's own parameters, whereas
        // InterOnLoadFailed reports nothing then. The base call follows in either case and retries
        // after 5 seconds, then 10, then 15, until ReloadMax is used up.
        AdsManager.LogEventError(
            AdType.Reward, AdEvent.LoadNotAvaiable, error == null ? Reward.Parameters : Describe(Reward, error));
        base.RewardOnLoadFailed(error);
    }

    public override void RewardOnShowFailed(AdError? error)
    {
        ReportShowFailure(Reward, error);
        base.RewardOnShowFailed(error);
    }

    public override void InterInit()
    {
        if (!IsInitInter)
        {
            ListenTo(Service.Interstitial, Inter,
                InterOnReady, InterOnLoadFailed, InterOnShowSuscess, InterOnShowFailed, InterOnClose);
            Log.Info($"{TAG}InitInterstitial {appKey}");
        }
        InterLoad();
    }

    public override void InterLoad() => Load(Service.Interstitial, Inter, firstInter, InterOnReady);

    public override void InterOnReady()
    {
        if (firstInter.Finish() is { } seconds)
            AdsManager.LogEvent(
                AdType.Inter, $"ad_{AdType.Inter}_{mediation}loadtime", new() { ["seconds"] = $"{seconds:#0.0}" });
        Inter.MarkLoaded();
    }

    public override void InterOnLoadFailed(AdError? error)
    {
        if (error != null)
            AdsManager.LogEventError(AdType.Inter, AdEvent.LoadNotAvaiable, Describe(Inter, error));
        base.InterOnLoadFailed(error);
    }

    public override void InterOnShowFailed(AdError? error)
    {
        ReportShowFailure(Inter, error);
        base.InterOnShowFailed(error);
    }

    protected override void ShowReward(Action<AdEvent, AdType>? callback, string placement, string item)
    {
        // A request can come before OnInitialized has run. The handlers must be in place before a
        // show, or its outcome would reach nobody.
        if (!IsInitReward)
            RewardInit();
        (rewardPlacementName, rewardItemName) = (placement, item);
        // The lambda reads the property when the lead-in ends, not the argument now. A second
        // request within that half second keeps the first lambda but changes the name, so the ad
        // is shown under the newer placement.
        if (RewardIsReady)
            RewardShow(callback, () => Service.Rewarded.Show(rewardPlacementName));
        else
            RefuseAndReload(Reward, callback, AdStatus.NothingToShow, RewardLoad);
    }

    protected override void ShowInter(Action<AdEvent, AdType>? callback, string placement, string item)
    {
        (interPlacemenetName, interItemName) = (placement, item);
        if (!IsInitInter)
            InterInit();
        if (InterIsReady)
        {
            InterShow(callback, () => Service.Interstitial.Show(interPlacemenetName));
            return;
        }
        // ReloadCount keeps its value here, whereas the refusal in ShowReward sets it to 0. With
        // the retries used up, the load below is not tried again if it fails.
        Inter.Refuse(callback, AdStatus.NothingToShow);
        InterLoad();
    }

    static void ListenTo(
        IronSourceUnit unit, AdSlot slot,
        Action onReady, Action<AdError> onLoadFailed, Action onSuccess, Action<AdError> onShowFailed, Action onClose)
    {
        unit.Ready += _ => onReady();
        unit.LoadFailed += onLoadFailed;
        unit.Succeeded += onSuccess;
        unit.ShowFailed += onShowFailed;
        unit.Closed += onClose;
        unit.Opened += adNetwork => OnAdEvent(slot.Type, "open", adNetwork);
        unit.Ready += adNetwork => OnAdEvent(slot.Type, "ready", adNetwork);
        slot.IsInit = true;
    }

    static void Load(IronSourceUnit unit, AdSlot slot, FirstLoad firstLoad, Action onReady)
    {
        // Comes before onReady, which marks the slot as loaded; set afterwards, it would leave a
        // ready ad looking as if it were still on its way.
        slot.Status = AdEvent.LoadRequest;
        firstLoad.Restart();
        // A unit that holds an ad is not asked for another. onReady is called directly, so the
        // ready event that ListenTo ties to the unit's Ready is not logged for it.
        if (unit.IsReady)
            onReady();
        else
            unit.Load();
    }

    static void ReportShowFailure(AdSlot slot, AdError? error)
    {
        slot.Status = AdEvent.ShowFailed;
        // The status is set even without an error to describe, and the caller's base call still
        // ends the request and loads the next ad.
        if (error == null)
            return;
        var parameters = Describe(slot, error);
        if (error.Code == AdError.NoConnection.Code)
            slot.Status = AdEvent.ShowNoInternet;
        AdsManager.LogEventError(slot.Type, AdEvent.ShowFailed, parameters);
    }

    /// <summary>Logs an error and gives the parameters of its event.</summary>
    static Dictionary<string, object?> Describe(AdSlot slot, AdError error)
    {
        Log.Error($"{TAG}{slot.Type} failed: {error} {slot.Retries}");
        return slot.Parameters.And("errorCode", $"{error.Code}").And("errorDescription", error.Message).And("error", $"{error}");
    }

    /// <summary>Times the first load of a format that succeeds.</summary>
    sealed class FirstLoad
    {
        DateTime startedAt = AdsManager.Now;
        bool isOver;

        /// <summary>
        /// Each try starts the clock anew, so if the third try is the first to succeed, Finish
        /// gives that try's seconds alone.
        /// </summary>
        public void Restart() => startedAt = AdsManager.Now;

        /// <summary>The seconds that it took, the first time only.</summary>
        public double? Finish()
        {
            if (isOver)
                return null;
            isOver = true;
            return (AdsManager.Now - startedAt).TotalSeconds;
        }
    }
}
