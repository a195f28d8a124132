using System.Text.Json;
using System.Text.Json.Nodes;
using NitroRibbon.Services.Analytics;

namespace NitroRibbon.Tests.Support;

/// <summary>Reads back what the running application has written to its analytics journal.</summary>
static class Journal
{
    public static List<Entry> Events => Read(AnalyticsJournal.Events);

    public static List<Entry> UserProperties => Read(AnalyticsJournal.UserProperties);

    public static List<Entry> Attribution => Read(AnalyticsJournal.Attribution);

    public static List<string> EventNames => Events.ConvertAll(entry => entry.Name);

    /// <summary>Starts analytics in an application that does not go through the splash.</summary>
    public static void StartAnalytics(this HeadlessHost host)
    {
        SceneGraph.Add(new Node(nameof(FirebaseManager))).Add(new FirebaseManager());
        Assert.True(host.RunUntil(() => FirebaseManager.MessageStatus == FirebaseStatus.Completed));
    }

    static List<Entry> Read(string service)
    {
        var path = App.PathOf(AnalyticsJournal.FileName);
        var lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        var entries = lines.Select(line => JsonSerializer.Deserialize<Entry>(line, JsonSerializerOptions.Web)!);
        return [.. entries.Where(entry => entry.Service == service)];
    }

    public sealed record Entry(string Service, string Name, JsonObject Params)
    {
        /// <summary>A parameter as text, or null if it was not sent.</summary>
        public string? this[string parameter] => Params[parameter]?.ToString();
    }
}
