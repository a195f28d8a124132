/*
 * Checks which ad source finally serves a request when the preferred network has nothing, and what
 * the caller hears on the way. Stocked prepares a host in which each source either holds an ad or
 * stays silent; a test then sets the network order and the switches, requests an ad and watches
 * it. The result is read from three places: the callbacks in Heard, the route event in the journal
 * and the readiness flags of AdmobHelper. Settings that affect the first loads must be changed in
 * the configure step, before the networks start.
 */
using NitroRibbon.Game.Monetisation.Networks;
using NitroRibbon.Services;
using NitroRibbon.Services.Ads;
using static NitroRibbon.Game.Monetisation.Ads.AdMediation;
using static NitroRibbon.Game.Monetisation.Ads.AdType;

namespace NitroRibbon.Tests.Game.Monetisation;

public class FallbackChainTests
{
    const string InterShown = "Show Inter, ShowSuccess Inter", Rewarded = "Show Reward, ShowSuccess Reward";

    /// <summary>
    /// The sources that hold an ad, as bits to be combined. The two Iron values belong to
    /// IronSource and the other four to AdMob; All is their sum, 1 + 2 + 4 + 8 + 16 + 32 = 63.
    /// </summary>
    [Flags]
    public enum Stock
    {
        Nothing = 0, IronInter = 1, IronReward = 2, Inter = 4, Reward = 8, RewardInter = 16, BannerInter = 32, All = 63,
    }

    /// <summary>
    /// A null route means that no fallback event was logged, either because the first network
    /// served the ad or because nothing did. In the third row both interstitials are silent, so the
    /// request moves on to AdMob's rewarded interstitial: the route is
    /// ad_inter_iron_admob_reward_inter, and the caller hears ShowSuccess Reward without a Show
    /// before it. The last sources tried are those of the other ad type, as in ad_inter_reward.
    /// </summary>
    [Theory]
    [InlineData(IRON, Inter, Stock.All, null, InterShown)]
    [InlineData(IRON, Inter, Stock.All & ~Stock.IronInter, "ad_inter_iron_admob_inter", InterShown)]
    [InlineData(IRON, Inter, Stock.RewardInter | Stock.BannerInter, "ad_inter_iron_admob_reward_inter", "ShowSuccess Reward")]
    [InlineData(IRON, Inter, Stock.BannerInter | Stock.IronReward, "ad_inter_iron_admob_banner_inter", "ShowSuccess InterBanner")]
    [InlineData(IRON, Inter, Stock.IronReward, "ad_inter_reward", Rewarded)]
    [InlineData(IRON, Inter, Stock.Reward, null, "ShowNotAvailable Inter")]
    [InlineData(MAX, Inter, Stock.All, "ad_inter_max_iron", InterShown)]
    [InlineData(MAX, Inter, Stock.Inter, "ad_inter_max_admob_reward", InterShown)]
    [InlineData(MAX, Inter, Stock.IronReward, null, "ShowFailed Inter")]
    [InlineData(ADMOB, Inter, Stock.All, "ad_inter_max_admob_reward", InterShown)]
    [InlineData(ADMOB, Inter, Stock.RewardInter, "ad_inter_max_admob_reward_inter", "ShowSuccess Reward")]
    [InlineData(ADMOB, Inter, Stock.Reward, "ad_inter_reward", Rewarded)]
    [InlineData(ADMOB, Inter, Stock.IronInter, null, "LoadNotAvaiable Inter")]
    [InlineData(IRON, Reward, Stock.All, null, Rewarded)]
    [InlineData(IRON, Reward, Stock.All & ~Stock.IronReward, "ad_reward_iron_admob_reward", Rewarded)]
    [InlineData(IRON, Reward, Stock.RewardInter | Stock.IronInter, "ad_reward_iron_admob_reward_inte", "ShowSuccess Reward")]
    [InlineData(IRON, Reward, Stock.IronInter, "ad_reward_inter", InterShown)]
    [InlineData(IRON, Reward, Stock.BannerInter, null, "ShowNotAvailable Reward")]
    [InlineData(MAX, Reward, Stock.All, "ad_reward_max_iron", Rewarded)]
    [InlineData(MAX, Reward, Stock.Reward, "ad_reward_max_admob_reward", Rewarded)]
    [InlineData(MAX, Reward, Stock.Nothing, null, "ShowFailed Reward")]
    [InlineData(ADMOB, Reward, Stock.All, "ad_reward_iron_admob_reward", Rewarded)]
    [InlineData(ADMOB, Reward, Stock.Inter, "ad_reward_inter", InterShown)]
    [InlineData(ADMOB, Reward, Stock.IronReward, null, "ShowNotAvailable Reward")]
    [InlineData(NONE, Reward, Stock.All, null, "ShowNotAvailable Reward")]
    public void ARequestEndsAtTheFirstSourceWithAnAd(AdMediation first, AdType type, Stock stock, string? route, string heard)
    {
        using var ads = Stocked(stock);
        // Both backups stay listed whichever network leads, because an unlisted one is passed
        // over. The list may therefore name a network twice.
        AdsManager.SettingsAds.adsNetWork = [first, IRON, ADMOB];
        // Permits an interstitial request to end in a rewarded ad and the reverse. The rows with
        // ad_inter_reward and ad_reward_inter depend on it.
        AdsManager.GameConfig.forceInterToReward = AdsManager.GameConfig.forceRewardToInter = true;

        ads.Request(type);
        ads.Watch();

        Assert.Equal(heard, ads.Heard);
        Assert.Equal(route, RouteTaken);
    }

    [Fact]
    public void UnlistedNetworksAndSwapsArePassedOverUnlessAllowed()
    {
        using var ads = Stocked(Stock.All & ~Stock.IronInter);
        // AdMob holds an interstitial but is not listed, and IronSource holds a rewarded ad but
        // the swap is not switched on, so neither may serve the request.
        AdsManager.SettingsAds.adsNetWork = [IRON];
        ads.Request(Inter);
        Assert.Equal("ShowNotAvailable Inter", ads.Heard);
    }

    [Fact]
    public void TheTestersSwitchSkipsTheFirstNetwork()
    {
        using var ads = Stocked(Stock.All);
        // IronSource has a rewarded ad in stock here, so a route through AdMob shows that the
        // switch made the request skip it.
        AdsManager.TriggerEvent(AdsManager.TestForceBackupName, true);
        ads.Request(Reward);
        Assert.Equal("ad_reward_iron_admob_reward", RouteTaken);
    }

    /// <summary>
    /// Backups load only after IronSource reports no fill and only with adUseBackup on; the switch
    /// for the rewarded interstitial does nothing alone. With both on, that format is loaded in
    /// place of the plain interstitial and rewarded ads.
    /// </summary>
    [Theory]
    [InlineData(AdMode.Fill, true, false, Stock.Nothing)]
    [InlineData(AdMode.NoFill, false, true, Stock.Nothing)]
    [InlineData(AdMode.NoFill, true, false, Stock.Inter | Stock.Reward)]
    [InlineData(AdMode.NoFill, true, true, Stock.RewardInter)]
    public void ANoFillLoadsTheBackupsThatAreSwitchedOn(AdMode iron, bool useBackup, bool useRewardInter, Stock loaded)
    {
        using var ads = new AdsHost(() =>
        {
            AdsHost.Modes.IronSource = iron;
            (AdsManager.GameConfig.adUseBackup, AdsManager.GameConfig.adUseBackupRewardInter) = (useBackup, useRewardInter);
        });
        ads.Run(1);
        Assert.Equal(loaded, AdmobStock);
    }

    [Fact]
    public void EachRequestThatComesUpEmptyStartsTheNextBackup()
    {
        using var ads = new AdsHost(() => AdsManager.SettingsAds.adsNetWork = [MAX, ADMOB]);
        var config = AdsManager.GameConfig;
        config.adUseBackup = config.adUseBackupRewardInter = config.adUseBackupBannerInter = true;
        // These two formats never answer, so they count as started but never become ready, and
        // every request has to go on to the next backup.
        AdmobService.Current.Server.ScriptLoads(AdFormat.Interstitial, [AdMode.Silent]);
        AdmobService.Current.Server.ScriptLoads(AdFormat.RewardedInterstitial, [AdMode.Silent]);

        var started = new List<(bool, bool, bool)>();
        for (var request = 0; request < 3; request++)
        {
            ads.Request(Inter, force: true);
            ads.Run(1);
            started.Add((AdmobHelper.IsInitInter, AdmobHelper.IsInitRewardInter, AdmobHelper.IsInitBannerInter));
        }

        // The backups start one per request and stay started. After the third only the banner
        // interstitial holds an ad, since its format was not silenced.
        Assert.Equal([(true, false, false), (true, true, false), (true, true, true)], started);
        Assert.Equal(Stock.BannerInter, AdmobStock);
    }

    /// <summary>
    /// Silence ends like no fill for the caller. A failed show is the only failure preceded by
    /// Show, as the ad was ready by then. Without a connection AdMob's interstitial reports
    /// LoadNoInternet, where the other three cases report ShowNoInternet.
    /// </summary>
    [Theory]
    [InlineData(IRON, AdMode.Fill, Reachability.Carrier, InterShown, Rewarded)]
    [InlineData(IRON, AdMode.NoFill, Reachability.Wifi, "ShowNotAvailable Inter", "ShowNotAvailable Reward")]
    [InlineData(IRON, AdMode.FailShow, Reachability.Wifi, "Show Inter, ShowFailed Inter", "Show Reward, ShowFailed Reward")]
    [InlineData(IRON, AdMode.Silent, Reachability.Wifi, "ShowNotAvailable Inter", "ShowNotAvailable Reward")]
    [InlineData(IRON, AdMode.Fill, Reachability.None, "ShowNoInternet Inter", "ShowNoInternet Reward")]
    [InlineData(ADMOB, AdMode.Fill, Reachability.Wifi, InterShown, Rewarded)]
    [InlineData(ADMOB, AdMode.NoFill, Reachability.Wifi, "LoadNotAvaiable Inter", "ShowNotAvailable Reward")]
    [InlineData(ADMOB, AdMode.FailShow, Reachability.Wifi, "Show Inter, ShowFailed Inter", "Show Reward, ShowFailed Reward")]
    [InlineData(ADMOB, AdMode.Silent, Reachability.Wifi, "LoadNotAvaiable Inter", "ShowNotAvailable Reward")]
    [InlineData(ADMOB, AdMode.Fill, Reachability.None, "LoadNoInternet Inter", "ShowNoInternet Reward")]
    public void EveryRequestHearsOneFinalEventAndTheGameGoesOn(
        AdMediation network, AdMode mode, Reachability reach, string interHeard, string rewardHeard)
    {
        using var ads = new AdsHost(() =>
        {
            AdsManager.SettingsAds.adsNetWork = [network];
            (AdsHost.Modes.Admob, AdsHost.Modes.IronSource, ServiceSettings.Current.Network) = (mode, mode, reach);
        });

        // Both types are requested on the same host, so the second also shows that the first left
        // the game running. Watch returns after a short wait when no ad comes up.
        foreach (var (type, heard) in new[] { (Inter, interHeard), (Reward, rewardHeard) })
        {
            ads.Request(type);
            ads.Watch();
            Assert.Equal(heard, ads.Heard);
        }
    }

    /// <summary>
    /// The fallback event of the request, or null if none was logged. Two such events make
    /// SingleOrDefault throw, so a request that logged two routes fails the test. The two swap
    /// events name no network and are matched in full.
    /// </summary>
    static string? RouteTaken => Journal.EventNames.SingleOrDefault(name =>
        name is "ad_inter_reward" or "ad_reward_inter" || name.Contains("_iron_") || name.Contains("_max_"));

    /// <summary>
    /// Reads readiness, not whether a load was started, and covers AdMob alone: the Iron bits are
    /// never set here.
    /// </summary>
    static Stock AdmobStock =>
        (AdmobHelper.InterIsReady ? Stock.Inter : 0) | (AdmobHelper.RewardIsReady ? Stock.Reward : 0)
        | (AdmobHelper.RewardInterIsReady ? Stock.RewardInter : 0) | (AdmobHelper.BannerInterIsReady ? Stock.BannerInter : 0);

    /// <summary>
    /// Starts a host whose six sources are filled or silent according to the stock. The caller owns
    /// the host and must dispose of it.
    /// </summary>
    static AdsHost Stocked(Stock stock)
    {
        var ads = new AdsHost(() =>
        {
            var (iron, admob) = (IronSourceService.Current.Server, AdmobService.Current.Server);
            (AdServer Server, AdFormat Format, Stock Source)[] sources =
            [
                (iron, AdFormat.Interstitial, Stock.IronInter), (iron, AdFormat.Rewarded, Stock.IronReward),
                (admob, AdFormat.Interstitial, Stock.Inter), (admob, AdFormat.Rewarded, Stock.Reward),
                (admob, AdFormat.RewardedInterstitial, Stock.RewardInter), (admob, AdFormat.Rectangle, Stock.BannerInter),
            ];
            // The scripts have to be in place before the networks start, because IronSource loads
            // its ads during the start.
            foreach (var (server, format, source) in sources)
                server.ScriptLoads(format, [stock.HasFlag(source) ? AdMode.Fill : AdMode.Silent]);
        });
        // AdMob's formats are requested by hand, since as backups they would otherwise wait for
        // IronSource to report no fill. The 0.3 s afterwards let the loads arrive.
        AdmobHelper.InitInter();
        AdmobHelper.InitReward();
        AdmobHelper.InitRewardInter();
        AdmobHelper.InitBannerInter();
        ads.Run(0.3);
        return ads;
    }
}
