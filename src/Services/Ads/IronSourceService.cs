/*
 * Fronts one ad network with events: two full-screen units and at most one banner load through the
 * same AdServer, whose answers arrive later by way of Latency. Init stores the key that each load
 * then sends as its unit id. The units call back into ReportImpression, so banner and full-screen
 * impressions leave through one event.
 */
namespace NitroRibbon.Services.Ads;

/// <summary>Stands in for ironSource, which keeps the ads to itself and has one unit of each format.</summary>
public sealed class IronSourceService
{
    /// <summary>The network behind every ad that is served.</summary>
    public const string HouseNetwork = "house";

    AdView? banner;
    bool isBannerHidden;

    public IronSourceService()
    {
        Rewarded = new IronSourceUnit(this, AdFormat.Rewarded);
        Interstitial = new IronSourceUnit(this, AdFormat.Interstitial);
    }

    public event Action? Initialized;

    public event Action<ImpressionRecord>? ImpressionDataReady;

    public event Action? BannerLoaded;

    public event Action<AdError>? BannerLoadFailed;

    public event Action? BannerOpened;

    public static IronSourceService Current => App.Local<IronSourceService>();

    public AdServer Server { get; } = new(() => ServiceSettings.Current.Ads.IronSource);

    public IronSourceUnit Rewarded { get; }

    public IronSourceUnit Interstitial { get; }

    public string AppKey { get; private set; } = "";

    public IReadOnlyList<AdFormat> Formats { get; private set; } = [];

    public bool LogsAdapters { get; set; }

    public bool TracksNetworkState { get; set; }

    public bool IsAppPaused { get; set; }

    public static string AdvertiserId => Installation.IdFor("ironSource");

    public void Init(string appKey, IReadOnlyList<AdFormat> formats)
    {
        (AppKey, Formats) = (appKey, formats);
        // In Silent mode the server drops this callback, and Initialized is not raised.
        Server.Start(() => Initialized?.Invoke());
    }

    public void ValidateIntegration() =>
        Log.Info($"[Services] ironSource serves house ads in the mode {ServiceSettings.Current.Ads.IronSource}.");

    public void LoadBanner(AdSize size, AdEdge edge)
    {
        // The old view goes first: once destroyed it ignores an answer still under way, so a
        // replaced banner raises nothing here.
        DestroyBanner();
        banner = new AdView(Server, AppKey, size, edge);
        banner.Loaded += () => BannerLoaded?.Invoke();
        banner.LoadFailed += error => BannerLoadFailed?.Invoke(error);
        banner.Opened += () => BannerOpened?.Invoke();
        banner.ImpressionRecorded += () => ReportImpression(AdFormat.Banner);
        // The flag outlives the view, so a HideBanner made before this load still holds; without
        // this the new banner would appear as soon as it loaded.
        if (isBannerHidden)
            banner.Hide();
        banner.Load();
    }

    public void DisplayBanner()
    {
        isBannerHidden = false;
        banner?.Show();
    }

    public void HideBanner()
    {
        isBannerHidden = true;
        banner?.Hide();
    }

    public void DestroyBanner()
    {
        banner?.Destroy();
        banner = null;
    }

    internal void ReportImpression(AdFormat format) =>
        ImpressionDataReady?.Invoke(new ImpressionRecord(HouseNetwork, format.ToString(), "Default", 0, "", 0));
}
