using NitroRibbon.Game.Monetisation.Settings;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Game.Monetisation.Networks;

// The rewarded video, the interstitial and the rewarded interstitial.
public sealed partial class AdmobHelper
{
    const float RewardInterRetryStepSeconds = 15;

    public static bool RewardIsReady => Own.Reward.IsReady;

    public static bool InterIsReady => Own.Inter.IsReady;

    public static bool RewardInterIsReady => Own.RewardInter.IsReady;

    public static bool IsInitRewardInter => RewardInter.IsInit;

    public static AdEvent RewardInterStatus { get => RewardInter.Status; set => RewardInter.Status = value; }

    public static string rewardInterPlacementName { get => RewardInter.Placement; set => RewardInter.Placement = value; }

    public static string rewardInterItemName { get => RewardInter.Item; set => RewardInter.Item = value; }

    public static int rewardInterCountMax { get => RewardInter.ReloadMax; set => RewardInter.ReloadMax = value; }

    public static int rewardInterCountTry => RewardInter.ReloadCount;

    static AdSlot RewardInter => Own.RewardInter.Slot;

    public static void InitReward() => instance?.RewardInit();

    public static void InitInter() => instance?.InterInit();

    public static void InitRewardInter() => instance?.RewardInterInit();

    public static void ShowRewardedInterstitial(Action<AdEvent, AdType>? callback, string placement, string item) =>
        StartShow(AdType.InterReward, callback, adapter => adapter.ShowRewardInter(callback, placement, item));

    public override void RewardInit()
    {
        Own.Reward.Init(nameof(RewardInit), AdmobTestUnits.Rewarded, Units.rewaredUnitId);
        RewardLoad();
    }

    public override void RewardLoad() => Own.Reward.Load(ListenToReward, RewardOnReady, RewardOnLoadFailed);

    public override void RewardOnReady() => Reward.MarkLoaded();

    public override void RewardOnLoadFailed(AdError? error)
    {
        Own.Reward.ReportLoadFailure(error);
        base.RewardOnLoadFailed(error);
    }

    public override void RewardOnShowFailed(AdError? error)
    {
        Own.Reward.ReportShowFailure(error);
        base.RewardOnShowFailed(error);
    }

    public override void InterInit()
    {
        Own.Inter.Init(nameof(InterInit), AdmobTestUnits.Interstitial, Units.interUnitId);
        InterLoad();
    }

    public override void InterLoad() => Own.Inter.Load(ListenToInter, InterOnReady, InterOnLoadFailed);

    public override void InterOnReady() => Inter.MarkLoaded();

    public override void InterOnLoadFailed(AdError? error)
    {
        Own.Inter.ReportLoadFailure(error);
        base.InterOnLoadFailed(error);
    }

    public override void InterOnShowFailed(AdError? error)
    {
        Own.Inter.ReportShowFailure(error, withheld: "");
        base.InterOnShowFailed(error);
    }

    public void RewardInterInit()
    {
        Own.RewardInter.Init("ReInterInit", AdmobTestUnits.RewardedInterstitial, Units.rewardInterUnitId);
        RewardInterLoad();
    }

    public void RewardInterLoad() => Own.RewardInter.Load(ListenToRewardInter, RewardInterOnReady, RewardInterOnLoadFailed);

    public void RewardInterOnReady() => RewardInterStatus = AdEvent.LoadAvaiable;

    public void RewardInterOnLoadFailed(AdError? error)
    {
        Own.RewardInter.ReportLoadFailure(error);
        OnLoadFailed(RewardInter, RewardInterLoad, RewardInterRetryStepSeconds);
    }

    public void RewardInterOnShowFailed(AdError? error)
    {
        Own.RewardInter.ReportShowFailure(error);
        OnShowFailed(RewardInter, RewardInterLoad);
    }

    public void RewardInterOnClose()
    {
        Log.Info($"{TAG}RewardInterOnClose: {RewardInterStatus}");
        OnClose(RewardInter, RewardInterStatus == AdEvent.ShowSuccess ? AdEvent.ShowSuccess : AdEvent.Close, RewardInterLoad);
    }

    protected override void ShowReward(Action<AdEvent, AdType>? callback, string placement, string item)
    {
        if (!IsInitReward)
            RewardInit();
        (rewardPlacementName, rewardItemName) = (placement, item);
        if (RewardIsReady)
            RewardShow(callback, Own.Reward.Present);
        else
            RefuseAndReload(Reward, callback, AdStatus.NothingToShow, RewardLoad);
    }

    protected override void ShowInter(Action<AdEvent, AdType>? callback, string placement, string item)
    {
        (interPlacemenetName, interItemName) = (placement, item);
        if (!IsInitInter)
            InterInit();
        if (InterIsReady)
            InterShow(callback, Own.Inter.Present);
        else
            RefuseAndReload(Inter, callback, AdStatus.NotLoaded, InterLoad);
    }

    void ShowRewardInter(Action<AdEvent, AdType>? callback, string placement, string item)
    {
        if (!IsInitRewardInter)
            RewardInterInit();
        (rewardInterPlacementName, rewardInterItemName) = (placement, item);
        if (!RewardInterIsReady)
        {
            RefuseAndReload(RewardInter, callback, AdStatus.NotLoaded, RewardInterLoad);
            return;
        }
        Log.Info(TAG + "RewardInterShow -> Ready");
        BeginShow(RewardInter, callback, Own.RewardInter.Present, tellsCaller: false);
    }

    void ListenToReward(FullScreenAd ad)
    {
        ad.FailedToShow += RewardOnShowFailed;
        ad.Closed += RewardOnClose;
        ad.RewardEarned += () =>
        {
            Log.Info($"{TAG}RewardShow userEarnedRewardCallback: {ad.Format}");
            RewardOnShowSuscess();
        };
    }

    void ListenToInter(FullScreenAd ad)
    {
        ad.ImpressionRecorded += InterOnShowSuscess;
        ad.FailedToShow += InterOnShowFailed;
        ad.Closed += InterOnClose;
    }

    void ListenToRewardInter(FullScreenAd ad)
    {
        ad.FailedToShow += RewardInterOnShowFailed;
        ad.Closed += RewardInterOnClose;
        ad.RewardEarned += () =>
        {
            Log.Info($"{TAG}RewardInterShow userEarnedRewardCallback: {ad.Format}");
            OnSuccess(RewardInter, AdType.Reward);
        };
    }
}
