/*
 * Brings AdMob up and keeps its state in App.Local, not in the adapter object. DOInit copies the
 * retry limits, starts the network and polls IsInit; the network's callback asks for the first ads
 * and then sets IsInit, which ends the polling. The units in OwnState work on the same Reward and
 * Inter slots as the statuses in AdsBase, so a change made through one shows in the other.
 */
using NitroRibbon.Game.Monetisation.Settings;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Game.Monetisation.Networks;

/// <summary>The AdMob adapter. This file holds the network's start.</summary>
public sealed partial class AdmobHelper() : AdsBase<AdmobHelper>(AdMediation.ADMOB)
{
    internal const string UnknownError = "Unknown";

    const float InitTimeOut = 3;

    /// <summary>The network has reported that it has started.</summary>
    public static bool IsInit => Own.IsInit;

    static AdUnitId Units => AdsManager.SettingsAds.Admob;

    static OwnState Own => App.Local<OwnState>();

    /// <summary>Starts the network and waits a while for it. <paramref name="onInitDone"/> must bear being run twice.</summary>
    public static IEnumerator<Wait> DOInit(Action? onInitDone, bool loadOnInitDone)
    {
        if (instance == null)
            Log.Error(TAG + "The AdmobHelper object is missing");
        TakeRetryLimitFromSettings();
        // Reads the limit that the call above has just stored, so it has to come second.
        rewardInterCountMax = rewardReloadMax;

        if (!IsInit)
        {
            StartNetwork(onInitDone, loadOnInitDone);
            // The wait ends after InitTimeOut even if the network has not answered. onInitDone
            // then runs below, and once more from StartNetwork's callback if a late answer comes.
            yield return Polling.While(() => !IsInit, InitTimeOut);
        }
        else if (loadOnInitDone)
        {
            LoadMainFormats();
        }
        onInitDone?.Invoke();
    }

    public static void OnAdPaid(PaidValue value)
    {
        Log.Info(TAG + "OnPaidEvent");
        AdsManager.LogImpressionData(AdMediation.ADMOB, value);
    }

    /// <summary>The network's own words reach the log only in debug mode.</summary>
    internal static string Describe(AdError? error, string withheld = UnknownError) =>
        DebugMode.IsOn && error != null ? error.Message : withheld;

    static void StartNetwork(Action? onInitDone, bool loadOnInitDone)
    {
        var service = AdmobService.Current;
        service.PausesAppInBackground = true;
        Log.Info($"{TAG}Init: {Units.appId}");
        service.StartsMediationAdapters = false;
        service.Initialize(status =>
        {
            if (loadOnInitDone)
                LoadMainFormats();
            // Set after the formats are asked for, so whoever waits on IsInit finds those requests
            // already made.
            Own.IsInit = true;
            Log.Info($"{TAG}Initialize: DONE {status}");
            onInitDone?.Invoke();
        });
    }

    static void LoadMainFormats()
    {
        InitInter();
        InitReward();
        if (AdsManager.SettingsAds.useBanner == AdMediation.ADMOB)
            InitBanner();
    }

    sealed class OwnState
    {
        public readonly AdmobUnit Reward = new(AdmobHelper.Reward, AdFormat.Rewarded, "RewardedAd");
        public readonly AdmobUnit Inter = new(AdmobHelper.Inter, AdFormat.Interstitial, "InterstitialAd");
        /// <summary>
        /// Has a slot of its own, so the network is named here: OnCreate in AdsBase sets it on the
        /// reward, interstitial and banner slots alone.
        /// </summary>
        public readonly AdmobUnit RewardInter = new(
            new AdSlot(AdType.InterReward) { Network = AdMediation.ADMOB, Placement = "DefaultRewardedVideo", Item = "Default" },
            AdFormat.RewardedInterstitial, "RewardedInterstitialAd");

        public bool IsInit, IsInitBannerInter;
        public string bannerAdUnitId = "";
        public AdView? bannerView;
    }
}
