/*
 * Loads the two opening ads and keeps the stored counts that decide whether they are wanted again.
 * Both loaders build three tiers and hand RunWaterfall a function that makes one attempt; the ad's
 * callback goes through Note, which records the outcome that decides whether the next tier is
 * tried. ShowInterstitial is a separate step, called from the gate and again just before the game
 * scene opens.
 */
using NitroRibbon.Game.Monetisation.Placements;

namespace NitroRibbon.Game.Monetisation.Splash;

// The opening interstitial and the gate's rectangle. Each is tried through three ad units, from the best paid down.
public sealed partial class AdsSplash
{
    const string Placement = "ftue_open";

    /// <summary>The opening interstitial has been shown less often than the configuration asks for.</summary>
    public static bool isShowInterstitial => Preferences.GetInt(nameof(isShowInterstitial)) < showInterstitial;

    /// <summary>No birth year has been confirmed yet.</summary>
    public static bool isShowBanner => Preferences.GetInt(nameof(isShowBanner)) == 0;

    /// <summary>
    /// One show where there is no configuration. A configured 0 turns the loading off, since a
    /// count of 0 is not below 0.
    /// </summary>
    public static int showInterstitial => DataManager.GameConfig?.adShowInterFTUE ?? 1;

    /// <summary>
    /// The keys are the names of the properties that read them, so renaming isShowInterstitial or
    /// isShowBanner would start its count again from 0.
    /// </summary>
    static void CountUp(string key)
    {
        Preferences.SetInt(key, Preferences.GetInt(key) + 1);
        Preferences.Flush();
    }

    static IEnumerator<Wait> ShowInterstitial(AdmobInterstitial ad, string item, Action<AdEvent>? onOutcome = null) =>
        ad.ShowAd((adEvent, _) =>
        {
            if (adEvent == AdEvent.ShowSuccess)
                CountUp(nameof(isShowInterstitial));
            onOutcome?.Invoke(adEvent);
        }, Placement, item);

    /// <summary>Moves on to the next unit only after a no-fill; any other outcome ends the attempts.</summary>
    static IEnumerator<Wait> RunWaterfall(Tier[] tiers, Func<Tier, Action<AdEvent>, IEnumerator<Wait>> load)
    {
        var outcome = AdEvent.None;
        foreach (var (index, tier) in tiers.Index())
        {
            // When HIGH reports no fill and MEDIUM loads, ALL is passed over, though its pause of
            // 0.25 seconds still runs.
            if (index == 0 || outcome == AdEvent.LoadNotAvaiable)
                yield return Wait.For(load(tier, adEvent => outcome = adEvent));
            yield return Wait.Seconds(Beat);
        }
    }

    /// <summary>
    /// A remote id takes the place of the high unit but keeps the name HIGH, so the item stays
    /// ftue_open_high and Origin tells the two apart in the log.
    /// </summary>
    static Tier[] Tiers(string remote, string high, string medium, string all) =>
    [
        string.IsNullOrEmpty(remote) ? new("HIGH", "HIGH", high) : new("HIGH", "REMOTE", remote),
        new("MEDIUM", "MEDIUM", medium),
        new("ALL", "ALL", all),
    ];

    IEnumerator<Wait> LoadInterstitial(AdmobInterstitial ad)
    {
        var (config, units) = (AdsManager.GameConfig, AdsManager.SettingsAds.Admob);
        var tiers = Tiers(
            config.adInterOpenUnitId, units.interOpenHighUnitId, units.interOpenMediumUnitId, units.interOpenAllUnitId);
        // The method has no yield of its own, so the bar moves as soon as it is called, while
        // loading begins when the returned routine runs.
        Advance(0.5f, timeOutLoadAd);
        return RunWaterfall(tiers, (tier, record) =>
        {
            AdsManager.Log($"Interstitial start loading with timeOut: {timeOutLoadAd:#0.0} --> {tier.Origin} {tier.UnitId}");
            return ad.LoadAd(
                (adEvent, _) => Note($"Interstitial {tier.Name}", adEvent, record),
                tier.UnitId, Placement, tier.Item, timeOutLoadAd);
        });
    }

    IEnumerator<Wait> LoadRectangle(AdmobBannerRectangle ad)
    {
        var (config, units) = (AdsManager.GameConfig, AdsManager.SettingsAds.Admob);
        var tiers = Tiers(
            config.adMrecOpenUnitId, units.mrecOpenHighUnitId, units.mrecOpenMediumUnitId, units.mrecOpenAllUnitId);
        Advance(0.75f, timeOutLoadAd);
        return RunWaterfall(tiers, (tier, record) =>
        {
            AdsManager.Log($"MRec is start loading timeOut: {timeOutLoadAd} --> {tier.Origin} {tier.UnitId}");
            AdsManager.IsShowBannerRectangleRequest = false;
            // LoadAd takes no unit id here, so the tier's unit is handed over before each attempt.
            // The event is the callback's second argument, where the interstitial's is the first.
            ad.InitAd(tier.UnitId);
            return ad.LoadAd((_, adEvent) => Note("MRec", adEvent, record), Placement, tier.Item, timeOutLoadAd);
        });
    }

    static void Note(string what, AdEvent adEvent, Action<AdEvent> record)
    {
        record(adEvent);
        AdsManager.Log($"{what} is {adEvent.ToString().ToUpperInvariant()}...");
    }

    sealed record Tier(string Name, string Origin, string UnitId)
    {
        public string Item => $"{Placement}_{Name.ToLowerInvariant()}";
    }
}
