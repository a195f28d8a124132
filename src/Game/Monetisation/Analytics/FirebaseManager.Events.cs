/*
 * Sends game events and user properties to the analytics service, once Refuses has found a manager
 * instance and an initialized status. There are two routes for events: Log sends names and values
 * as spelled and mirrors them to attribution, while LogEvent normalises them and has no mirror.
 * Level and currency events go straight to the service under its own event names. Event sending
 * runs inside App.Guard, and SetUser catches its own exceptions.
 */
using NitroRibbon.Services.Analytics;
using static NitroRibbon.Services.Analytics.AnalyticsService;
using GameLog = NitroRibbon.Engine.Log;

namespace NitroRibbon.Game.Monetisation.Analytics;

// Events and user properties.
public sealed partial class FirebaseManager
{
    /// <summary>
    /// Applied by LogEvent alone; names given to Log go out uncut.
    /// </summary>
    const int LongestEventName = 32;

    /// <summary>Sends an event exactly as it is spelled, and mirrors it to attribution.</summary>
    public static void Log(string name, string key, string value) => LogAndMirror(name, (key, value));

    /// <inheritdoc cref="Log(string, string, string)"/>
    public static void Log(string name, string key1, string value1, string key2, string value2) =>
        LogAndMirror(name, (key1, value1), (key2, value2));

    /// <inheritdoc cref="Log(string, string, string)"/>
    public static void Log(string name, string key1, string value1, string key2, string value2, string key3, string value3) =>
        LogAndMirror(name, (key1, value1), (key2, value2), (key3, value3));

    /// <summary>Sends an event with its name cut and lower-cased, and its camel-case texts in snake case.</summary>
    public static void LogEvent(string? name, IReadOnlyDictionary<string, object?>? parameters = null)
    {
        // Checked before the name, so an uninitialized service is reported even for an empty name;
        // the name is added to that warning.
        if (Refuses(" " + name))
            return;
        if (string.IsNullOrEmpty(name))
        {
            GameLog.Warning("eventName IsNullOrEmpty");
            return;
        }
        if (isDebugMode)
            return;

        App.Guard(() =>
        {
            // A 33-character name such as "ad_Reward_iron_admob_reward_inter" goes out as
            // "ad_reward_iron_admob_reward_inte", so longer names must differ within their first
            // 32 characters.
            var sentName = AnalyticsText.Lower(name[..Math.Min(name.Length, LongestEventName)]);
            var sent = new Dictionary<string, object>();
            // Null values are left out. Keys that differ only in case fall together, and the last
            // one wins.
            foreach (var (key, value) in parameters?.Where(entry => entry.Value != null) ?? [])
                sent[key.ToLowerInvariant()] = AsParameter(value!);
            Current.Send(sentName, sent);
            GameLog.Info($"{Tag}LogEvent: {sentName}");
        });
    }

    public static void LogEarnVirtualCurrency(int amount, string source) => LogCurrency(EventEarnVirtualCurrency, amount, source);

    public static void LogSpendVirtualCurrency(int amount, string item) => LogCurrency(EventSpendVirtualCurrency, amount, item);

    public static void LogLevelUp(int level, string characterId, string mode) => SendUnlessRefused(() =>
    {
        var parameters = new Dictionary<string, object>
        {
            [ParameterCharacter] = characterId,
            [ParameterLevel] = level,
            [ParameterContentType] = mode,
        };
        Current.Send(EventLevelUp, parameters);
        // A mode of "hard" sends a second event, "LevelUpHARD", with the same parameters; an empty
        // mode sends just the first.
        if (!string.IsNullOrEmpty(mode))
            Current.Send("LevelUp" + mode.ToUpperInvariant(), parameters);
    });

    /// <summary>Sets a user property to the text of <paramref name="value"/>.</summary>
    public static void SetUser(string title, object? value)
    {
        if (Refuses())
            return;
        // Null does not clear the property: nothing is sent, and the earlier value stands.
        if (value == null)
        {
            WarnOfStatus("");
            return;
        }

        try
        {
            Current.SetUserProperty(title, $"{value}");
            GameLog.Info($"{Tag}SetUser: {title} property: {value}");
        }
        catch (Exception exception)
        {
            GameLog.Error($"{Tag}SetUser: {exception.Message}");
        }
    }

    /// <summary>No tracking prompt is ever made, so there is no answer to report.</summary>
    public static void LogATTrackingStatus() { }

    static void LogAndMirror(string name, params (string Key, string Value)[] pairs) => SendUnlessRefused(() =>
    {
        // The dictionary is built before sending and throws on a repeated key, so such an event
        // reaches neither service. A failing send likewise keeps it from attribution.
        Current.Send(name, pairs.ToDictionary(pair => pair.Key, object (pair) => pair.Value));
        GameLog.Info(name + string.Concat(pairs.Select(pair => $", {pair.Key} : {pair.Value}")));
        AttributionService.Send(name, pairs.ToDictionary());
    });

    static void LogCurrency(string eventName, int amount, string name) => SendUnlessRefused(() =>
        Current.Send(
            eventName, new Dictionary<string, object> { [ParameterValue] = amount, [ParameterVirtualCurrencyName] = name }));

    /// <summary>
    /// Numbers keep their type. Text with an underscore counts as already spelled and keeps its
    /// capitals, so "My_Item" stays, while "ShowSuccess" becomes "show_success". Other types, such
    /// as bool and enums, go as their plain text: true becomes "True".
    /// </summary>
    static object AsParameter(object value) => value switch
    {
        float or double or int or long => value,
        string text => text.Contains('_') ? AnalyticsText.Dotted(text) : AnalyticsText.SnakeCase(text),
        _ => $"{value}",
    };

    static void SendUnlessRefused(Action send)
    {
        if (!Refuses())
            App.Guard(send);
    }

    /// <summary>
    /// True means do not send, and the reason has then been logged already, so callers simply
    /// return. The detail appears only in the status warning, not when the instance is missing.
    /// </summary>
    static bool Refuses(string detail = "")
    {
        if (Instance == null)
            GameLog.Warning(Tag + "NULL");
        else if (AnalyticStatus != FirebaseStatus.Initialized)
            WarnOfStatus(detail);
        else
            return false;
        return true;
    }

    static void WarnOfStatus(string detail) => GameLog.Warning($"{Tag}AnalyticStatus: {AnalyticStatus}{detail}");
}
