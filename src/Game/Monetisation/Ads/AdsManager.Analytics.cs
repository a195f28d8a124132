/*
 * Turns what happens to ads into analytics events, attribution events and log lines. Callers
 * usually build parameters with ParamsBase and pass them to a LogEvent overload, which derives the
 * event's name from the ad type and event and hands it to FirebaseManager. Attribution takes its
 * own path through LogAppsFlyer, and ad revenue another through LogImpressionData, which updates
 * the shared impression record before reporting from it.
 */
using NitroRibbon.Services;
using NitroRibbon.Services.Ads;
using NitroRibbon.Services.Analytics;

namespace NitroRibbon.Game.Monetisation.Ads;

// The ad layer's analytics events, attribution events and log lines.
public sealed partial class AdsManager
{
    const string NoUnit = "none";
    const string Dashes = "----------";

    public static string InternetStatus => ServiceSettings.Current.Network.ToString();

    /// <summary>The parameters that every ad event carries; none at all when a name is missing.</summary>
    public static Dictionary<string, object?> ParamsBase(
        AdType type, string? placement, string? item, AdMediation mediation, string? unitId = NoUnit)
    {
        // An empty dictionary is not null, so LogEvent does not swap in its default parameters:
        // the event still goes out, only without any.
        if (placement == null || item == null || unitId == null)
        {
            LogError($"{Dashes}{mediation} {type} {placement} {unitId}");
            return [];
        }

        // Counts are sent as text, and names are lowered so that spellings differing only in case
        // are reported as one. Three interstitials and five rewarded ads give a total of "8".
        return new()
        {
            ["internet"] = InternetStatus,
            ["in_session"] = $"{TotalSuccess}",
            ["session"] = $"{UserData.session}",
            ["ad_interstitial"] = $"{UserData.adInterstitial}",
            ["ad_rewarded"] = $"{UserData.adRewarded}",
            ["total"] = $"{UserData.adInterstitial + UserData.adRewarded}",
            ["ad_platform"] = $"{mediation}",
            ["placement"] = placement.ToLowerInvariant(),
            ["item"] = item.ToLowerInvariant(),
            ["id"] = unitId.ToLowerInvariant(),
            ["type"] = $"{type}",
        };
    }

    /// <summary>
    /// Only null parameters are replaced by the defaults, which carry DefaultName as placement and
    /// item, and NONE as the network.
    /// </summary>
    public static void LogEvent(AdType type, string eventName, Dictionary<string, object?>? parameters = null) =>
        FirebaseManager.LogEvent(eventName, parameters ?? ParamsBase(type, DefaultName, DefaultName, AdMediation.NONE));

    /// <summary>
    /// Inter with Show becomes "ad_inter_show", so renaming a member of either enum changes the
    /// reported event.
    /// </summary>
    public static void LogEvent(AdType type, AdEvent adEvent, Dictionary<string, object?>? parameters) =>
        LogEvent(type, $"ad_{type}_{adEvent}".ToLowerInvariant(), parameters);

    public static void LogEventError(AdType type, AdEvent adEvent, Dictionary<string, object?>? parameters) =>
        LogEvent(type, $"ad_error_{type}_{adEvent}".ToLowerInvariant(), parameters);

    /// <summary>
    /// Carries the load time alone, without the base parameters, to one decimal: 2.34 seconds is
    /// sent as 2.3.
    /// </summary>
    public static void LogEventLoadTime(AdType type, double seconds) =>
        LogEvent(type, $"ad_load_{type}".ToLowerInvariant(), new() { ["load_time"] = $"{seconds:#0.0}" });

    public static void LogAppsFlyer(AdType type, AdEvent adEvent, string? placement, string? item)
    {
        // Attribution hears only of an ad about to be shown and of its success; other events end
        // here.
        if (adEvent is not (AdEvent.Show or AdEvent.ShowSuccess))
            return;

        var values = new Dictionary<string, string>
        {
            ["placement"] = placement?.ToLowerInvariant() ?? "",
            ["item"] = item?.ToLowerInvariant() ?? "",
            ["internet"] = InternetStatus.ToLowerInvariant(),
        };
        // The pattern fails on null, so a type without a pair of names, such as InterReward, skips
        // this send but still sends its "ad_" event on success. A successful Inter sends both
        // "af_inters_displayed" and "ad_inter".
        if (AttributionNames(type) is var (eligible, displayed))
            AttributionService.Send(adEvent == AdEvent.Show ? eligible : displayed, values);
        if (adEvent == AdEvent.ShowSuccess)
            AttributionService.Send($"ad_{type}".ToLowerInvariant(), values);
    }

    public static void LogImpressionData(AdMediation mediation, AdEarnings data)
    {
        var impression = Shared.Impression;
        // Update must come before the reads below, which take their values from the impression and
        // not from data. When it returns false, nothing is sent.
        if (!impression.Update(data))
        {
            LogError($"{Tag}An impression without its revenue is not reported: {data}");
            return;
        }

        // These events go straight to the analytics service, past FirebaseManager.LogEvent, so its
        // status is checked here. Until it is initialised the impression is not queued, only
        // logged.
        if (FirebaseManager.AnalyticStatus == FirebaseStatus.Initialized)
        {
            var parameters = new Dictionary<string, object>
            {
                ["is_connected"] = RegexString(InternetStatus),
                ["ad_platform"] = RegexString(mediation),
                ["ad_source"] = RegexString(impression.ad_network),
                ["ad_unit_name"] = RegexString(impression.ad_unit_name),
                ["ad_format"] = RegexString(impression.ad_format),
                ["value"] = impression.revenue,
                ["currency"] = impression.currency,
                ["country"] = impression.country,
                ["lifetime_revenue"] = impression.lifetime_revenue,
            };
            // The same parameters go out under two event names, so adding up revenue across both
            // would count each impression twice.
            AnalyticsService.Current.Send("ad_impression", parameters);
            AnalyticsService.Current.Send("paid_ad_impression", parameters);
        }
        Log($"--------> ad_impression {mediation} {impression.ad_network} {impression.ad_unit_name} {impression.ad_format} "
            + $"{impression.revenue:#0.00000} {impression.currency}");
    }

    /// <summary>A value's text in snake case.</summary>
    public static string RegexString(object? value) => AnalyticsText.SnakeCase($"{value}");

    /// <summary>Written only while <see cref="IsDebug"/> is on.</summary>
    public static void Log(string text)
    {
        if (IsDebug)
            Engine.Log.Info(text);
    }

    /// <inheritdoc cref="Log"/>
    public static void LogWarning(string text)
    {
        if (IsDebug)
            Engine.Log.Warning(text);
    }

    /// <summary>
    /// Errors are written whether or not IsDebug is on, unlike Log and LogWarning.
    /// </summary>
    public static void LogError(string text) => Engine.Log.Error(text);

    public static void LogException(Exception exception) => App.Report(exception);

    /// <summary>
    /// The first name is sent on Show and the second on ShowSuccess; null means that the format has
    /// no such pair.
    /// </summary>
    static (string Eligible, string Displayed)? AttributionNames(AdType type) => type switch
    {
        AdType.Inter => ("af_inters_ad_eligible", "af_inters_displayed"),
        AdType.Reward => ("af_rewarded_ad_eligible", "af_rewarded_ad_displayed"),
        AdType.Banner => ("af_banner_ad_eligible", "af_banner_ad_displayed"),
        AdType.AppOpen => ("af_appopen_ad_eligible", "af_appopen_ad_displayed"),
        AdType.Rectangle => ("af_rectanggle_ad_eligible", "af_rectanggle_ad_displayed"),
        _ => null,
    };
}
