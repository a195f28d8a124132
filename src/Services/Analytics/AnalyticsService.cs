namespace NitroRibbon.Services.Analytics;

public enum Availability { Available, Unavailable }

/// <summary>Stands in for the analytics service: events and user properties go to the journal.</summary>
public sealed class AnalyticsService
{
    // The names that the service has a meaning for.
    public const string EventEarnVirtualCurrency = "earn_virtual_currency";
    public const string EventSpendVirtualCurrency = "spend_virtual_currency";
    public const string EventLevelUp = "level_up";
    public const string ParameterValue = "value";
    public const string ParameterVirtualCurrencyName = "virtual_currency_name";
    public const string ParameterCharacter = "character";
    public const string ParameterLevel = "level";
    public const string ParameterContentType = "content_type";

    public static AnalyticsService Current => App.Local<AnalyticsService>();

    /// <summary>What the dependency check finds.</summary>
    public Availability Availability { get; set; }

    /// <summary>Nothing is recorded until this is switched on.</summary>
    public bool IsCollecting { get; set; }

    public void CheckDependencies(Action<Availability> onResult) => Latency.After(Latency.Brief, () => onResult(Availability));

    /// <summary>Records an event. Each parameter is a text, a whole number or a floating number.</summary>
    public void Send(string name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        if (IsCollecting)
            AnalyticsJournal.Write(AnalyticsJournal.Events, name, parameters);
    }

    public void SetUserProperty(string name, string value)
    {
        if (IsCollecting)
            AnalyticsJournal.Write(
                AnalyticsJournal.UserProperties, name, new Dictionary<string, string> { [ParameterValue] = value });
    }
}
