using NitroRibbon.Game.Monetisation.Placements;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Game.Monetisation.Networks;

// The banner, and the formats that components of their own look after.
public sealed partial class AdmobHelper
{
    const string NoBannerInter = "instance.admobBannerInterstitial NULL";

    public AdmobBannerRectangle? bannerRectangle;
    public AdmobBannerInterstitial? admobBannerInterstitial;
    public AdmobAppOpen? admobAppOpen;

    public static bool IsInitBannerInter => Own.IsInitBannerInter;

    public static bool BannerInterIsReady => instance?.admobBannerInterstitial?.isCanShowAd ?? false;

    public static bool IsBannerInterUp => instance?.admobBannerInterstitial?.IsUp ?? false;

    public static void InitBanner()
    {
        if (instance == null)
            return;
        Own.bannerAdUnitId = Units.bannerUnitId;
        Log.Info($"{TAG}InitBanner {Own.bannerAdUnitId} IsNotShowAds: {AdsManager.IsNotShowAds}");
        if (!AdsManager.IsNotShowAds && Own.bannerView == null && Own.bannerAdUnitId.Length > 0)
            LoadBanner();
    }

    public static void LoadBanner()
    {
        DestroyBanner();
        if (Own.bannerAdUnitId.Length == 0)
        {
            Log.Warning(TAG + "BannerAd UnitId NULL or Empty --> return");
            return;
        }

        var edge = AdsManager.SettingsAds.bannerPosition == BannerPos.BottomCenter ? AdEdge.Bottom : AdEdge.Top;
        var view = AdmobService.Current.CreateView(Own.bannerAdUnitId.Trim(), BannerSize, edge);
        Own.bannerView = view;
        view.Loaded += OnBannerAdLoaded;
        view.LoadFailed += OnBannerAdLoadFailed;
        view.Opened += OnBannerAdShowSuccess;
        StatusBanner = AdEvent.LoadRequest;
        view.Load();
    }

    public static void ShowBanner() => Own.bannerView?.Show();

    public static void HideBanner() => Own.bannerView?.Hide();

    public static void DestroyBanner()
    {
        Own.bannerView?.Destroy();
        Own.bannerView = null;
    }

    public static void ShowBannerRectangle(
        BannerPos position, (int X, int Y) offset, bool scaleOffset, string placement, string item)
    {
        if (instance?.bannerRectangle is not { } rectangle)
            return;
        if (rectangle.isCanShowAd)
            rectangle.ShowAd(position, offset, scaleOffset);
        else
            instance.StartRoutine(rectangle.LoadAd(null, position, offset, scaleOffset, placement, item));
    }

    public static void HideBannerRectangle() => instance?.bannerRectangle?.HideAd();

    public static void InitBannerInter()
    {
        if (instance?.admobBannerInterstitial is not { } bannerInter)
        {
            Log.Error(NoBannerInter);
            return;
        }
        bannerInter.InitAd(Units.mrecInterUnitId);
        LoadBannerInter(bannerInter);
        Own.IsInitBannerInter = true;
    }

    /// <summary>Shows the banner interstitial, and loads it again once it has gone, as every full-screen format is.</summary>
    public static void ShowBannerInterstitial(
        Action<AdEvent, AdType>? callback, string placement, string item, int secondsToClose)
    {
        if (instance?.admobBannerInterstitial is not { } bannerInter)
        {
            Log.Error(NoBannerInter);
            return;
        }
        bannerInter.CheckToShow((adEvent, type) =>
        {
            // Its reload is the report that tells the ad layer that the ad is over.
            LoadBannerInter(bannerInter);
            callback?.Invoke(adEvent, type);
        }, placement, item, secondsToClose);
    }

    static void LoadBannerInter(AdmobBannerInterstitial bannerInter) =>
        instance?.StartRoutine(bannerInter.LoadAd(null, AdsManager.DefaultName, AdsManager.DefaultName));

    public static IEnumerator<Wait> ShowAppOpen(Action<AdEvent, AdType>? callback, string placement, string item)
    {
        if (instance?.admobAppOpen is { } appOpen)
        {
            yield return Wait.For(appOpen.WaitUntilShow(callback, placement, item));
            yield break;
        }
        Log.Error("instance.admobAppOpen NULL");
        callback?.Invoke(AdEvent.Exception, AdType.AppOpen);
    }

    static void OnBannerAdLoaded()
    {
        StatusBanner = AdEvent.LoadAvaiable;
        if (AdsManager.IsShowBannerRequest)
            ShowBanner();
        else
            HideBanner();
    }

    static void OnBannerAdLoadFailed(AdError error)
    {
        Log.Error($"{TAG}BannerAd {Own.bannerAdUnitId} failed to load: {Describe(error)}");
        OnBannerLoadFailed(LoadBanner);
    }

    static void OnBannerAdShowSuccess() => StatusBanner = AdEvent.ShowSuccess;
}
