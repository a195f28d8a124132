using System.Text.Json;
using System.Text.Json.Serialization;

namespace NitroRibbon.Services.Analytics;

/// <summary><c>analytics.jsonl</c>: a line for everything that a phone would have sent away.</summary>
public static class AnalyticsJournal
{
    public const string FileName = "analytics.jsonl";

    // The values of a line's "service" member.
    public const string Events = "analytics";
    public const string UserProperties = "user-property";
    public const string Attribution = "attribution";

    const long FileBytes = 2 * 1024 * 1024;

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    internal static void Write<TValue>(string service, string name, IReadOnlyDictionary<string, TValue>? parameters)
    {
        var line = new Line<TValue>(App.Clock.GetUtcNow(), service, name, parameters ?? new Dictionary<string, TValue>());
        var state = App.Local<State>();
        var taken = state.File.Append(JsonSerializer.Serialize(line, Format));
        // The journal is never worth stopping the game for, but the first line of a run of refusals says so.
        if (!taken && !state.Refusing)
            Log.Alarm($"[Services] {FileName} could not be written; what is recorded is lost until it can be");
        state.Refusing = !taken;
    }

    sealed record Line<TValue>(DateTimeOffset Time, string Service, string Name, IReadOnlyDictionary<string, TValue> Params);

    sealed class State
    {
        public readonly CappedFile File = new(App.PathOf(FileName), FileBytes);
        public bool Refusing;
    }
}
