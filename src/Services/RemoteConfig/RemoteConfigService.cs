using System.Globalization;
using System.Text.Json;
using NitroRibbon.Services.Web;

namespace NitroRibbon.Services.RemoteConfig;

/// <summary>
/// Stands in for remote configuration, with a file or a web address as the remote project. Fetched values lie over the
/// defaults once they are activated.
/// </summary>
public sealed class RemoteConfigService
{
    const float WebTimeOutSeconds = 60;

    Dictionary<string, string> defaults = [], fetched = [], active = [];

    public static RemoteConfigService Current => App.Local<RemoteConfigService>();

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending);

    public IEnumerable<string> Keys => defaults.Keys.Union(active.Keys);

    /// <summary>The key's value as text, or null for an unknown key.</summary>
    public string? Find(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key);

    public void SetDefaults(IReadOnlyDictionary<string, object> values, Action<Task> onDone)
    {
        defaults =
            values.ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? "");
        Latency.After(Latency.Brief, () => onDone(Task.CompletedTask));
    }

    /// <summary>
    /// Fetches the values, unless the last fetch is younger than <paramref name="maxAge"/>. See <see cref="LastFetch"/>.
    /// </summary>
    public void Fetch(TimeSpan maxAge, Action onDone)
    {
        var source = ServiceSettings.Current.RemoteConfig;
        LastFetch = new FetchInfo(FetchStatus.Pending);
        if (RemoteDocument.FromCache(source, maxAge) is { } cached)
            Latency.After(Latency.Brief, () => Finish(() => cached, onDone));
        else if (Uri.TryCreate(source, UriKind.Absolute, out var address) && WebAddress.IsWeb(address))
            WebCall.Get(address, WebTimeOutSeconds, call => Finish(() => ReadReply(source, call), onDone));
        else
            Latency.After(Latency.Brief, () => Finish(() => ReadFile(source), onDone));
    }

    public void Activate(Action onDone) => Latency.After(Latency.Brief, () =>
    {
        active = fetched;
        onDone();
    });

    static RemoteDocument ReadReply(string source, WebCall call) =>
        call.Error == null ? ParseAndCache(source, call.Text) : throw new ServiceException(ServiceError.Unavailable, call.Error);

    // A missing file is not cached, so one that is put there counts from the next start.
    static RemoteDocument ReadFile(string source) => File.Exists(App.PathOf(source))
        ? ParseAndCache(source, File.ReadAllText(App.PathOf(source)))
        : new RemoteDocument(source, App.Clock.GetUtcNow(), []);

    static RemoteDocument ParseAndCache(string source, string json)
    {
        var document = RemoteDocument.Parse(source, json);
        document.Cache();
        return document;
    }

    void Finish(Func<RemoteDocument> read, Action onDone)
    {
        try
        {
            var document = read();
            fetched = document.Values;
            LastFetch = new FetchInfo(FetchStatus.Success) { FetchTime = document.FetchTime };
        }
        catch (Exception exception) when (exception is JsonException or ServiceException || SafeFile.IsDiskFault(exception))
        {
            Log.Error($"[Services] The remote configuration cannot be read: {exception.Message}");
            LastFetch = new FetchInfo(FetchStatus.Failure) { Failure = FetchFailure.Error };
        }
        onDone();
    }
}
