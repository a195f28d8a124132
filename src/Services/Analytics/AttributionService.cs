namespace NitroRibbon.Services.Analytics;

/// <summary>Stands in for the attribution service, which needs no start-up: its events go to the journal.</summary>
public static class AttributionService
{
    public static string InstallId => Installation.IdFor("attribution");

    public static void Send(string name, IReadOnlyDictionary<string, string> values) =>
        AnalyticsJournal.Write(AnalyticsJournal.Attribution, name, values);
}
