/*
 * Starts ironSource and runs its banner. Init guards StartNetwork, which stores the app key and
 * the retry limits and hooks up the events before it calls the service. When the network reports
 * that it is initialised, OnInitialized sets up the interstitial, the rewarded video and, if the
 * settings give the banner to ironSource, the banner. Banner events then move StatusBanner, while
 * the key and the banner's flag sit in OwnState, which the static members share.
 */
using NitroRibbon.Game.Monetisation.Settings;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Game.Monetisation.Networks;

/// <summary>The ironSource adapter. This file holds the network's start and its banner.</summary>
public sealed partial class IronHelper() : AdsBase<IronHelper>(AdMediation.IRON)
{
    public static string appKey => Own.AppKey;

    public static bool BannerIsInit => Own.BannerIsInit;

    static IronSourceService Service => IronSourceService.Current;

    static bool ShowsBanner => AdsManager.SettingsAds.useBanner == AdMediation.IRON;

    static OwnState Own => App.Local<OwnState>();

    public static void Init(bool isDebug)
    {
        if (instance == null)
        {
            Log.Error(TAG + "instance NULL");
            return;
        }

        // A failed start is logged and reported instead of reaching the caller. The catch covers
        // StartNetwork itself, not events that the service raises after it has returned.
        try
        {
            instance.StartNetwork(isDebug);
        }
        catch (Exception exception)
        {
            Log.Error($"{TAG}Init: {exception.Message}");
            FirebaseManager.LogEvent(
                "ad_init_exception",
                new Dictionary<string, object?> { ["errorDescription"] = exception.Message, ["mediation"] = $"{mediation}" });
        }
    }

    public static void ImpressionSuccessEvent(ImpressionRecord data) => AdsManager.LogImpressionData(AdMediation.IRON, data);

    public static void InitBanner()
    {
        if (!BannerIsInit)
        {
            Log.Info($"{TAG}InitBanner {appKey} IsNotShowAds: {AdsManager.IsNotShowAds}");
            // Leaves before BannerIsInit is set, so a later call can still set the banner up. Once
            // the flag is set, this check is skipped and a call goes straight to LoadBanner.
            if (instance == null || AdsManager.IsNotShowAds)
                return;
            Service.BannerLoaded += OnBannerAdLoaded;
            Service.BannerLoadFailed += OnBannerAdLoadFailed;
            Service.BannerOpened += OnBannerAdShowSuccess;
            Own.BannerIsInit = true;
        }
        LoadBanner();
    }

    public static void LoadBanner()
    {
        StatusBanner = AdEvent.LoadRequest;
        var position = AdsManager.SettingsAds.bannerPosition;
        // Any other position asks the service for nothing.
        if (position is BannerPos.BottomCenter or BannerPos.TopCenter)
            Service.LoadBanner(BannerSize, position == BannerPos.BottomCenter ? AdEdge.Bottom : AdEdge.Top);
        Log.Info($"LoadBanner: {position}");
    }

    public static void ShowBanner() => Service.DisplayBanner();

    public static void HideBanner() => Service.HideBanner();

    public static void DestroyBanner()
    {
        if (!BannerIsInit)
            return;
        Service.BannerLoaded -= OnBannerAdLoaded;
        Service.BannerLoadFailed -= OnBannerAdLoadFailed;
        Service.BannerOpened -= OnBannerAdShowSuccess;
        Service.DestroyBanner();
    }

    static void OnBannerAdLoaded() => StatusBanner = AdEvent.LoadAvaiable;

    /// <summary>
    /// The first failure loads again at once; after that tryLoadBanner prevents it, and the status
    /// stays NotLoaded until something else loads the banner.
    /// </summary>
    static void OnBannerAdLoadFailed(AdError error) => OnBannerLoadFailed(LoadBanner);

    static void OnBannerAdShowSuccess() => StatusBanner = AdEvent.ShowSuccess;

    void StartNetwork(bool isDebug)
    {
        var settings = AdsManager.SettingsAds;
        Own.AppKey = Platform.PickByPhone(settings.ironAndroidAppKey, settings.ironIOSAppKey).Trim();
        TakeRetryLimitFromSettings();
        if (isDebug)
        {
            Service.ValidateIntegration();
            Service.LogsAdapters = true;
        }

        Service.TracksNetworkState = true;
        // Hooked up before Init, so that an answer given during that call is not missed.
        Service.Initialized += OnInitialized;
        Service.ImpressionDataReady += ImpressionSuccessEvent;
        AdFormat[] fullScreen = [AdFormat.Rewarded, AdFormat.Interstitial];
        // With ShowsBanner the list has three formats, without it the two full-screen ones.
        Service.Init(appKey, ShowsBanner ? [.. fullScreen, AdFormat.Banner] : fullScreen);
    }

    void OnInitialized()
    {
        InterInit();
        RewardInit();
        if (ShowsBanner)
            InitBanner();
        Log.Info(TAG + "SDK initialised");
    }

    sealed class OwnState
    {
        /// <summary>
        /// What appKey gives until StartNetwork has stored the key from the settings.
        /// </summary>
        public string AppKey = "UnSupport";
        public bool BannerIsInit;
    }
}
