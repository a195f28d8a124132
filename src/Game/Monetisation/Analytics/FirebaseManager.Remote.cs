using System.Globalization;
using System.Text;
using NitroRibbon.Services;
using NitroRibbon.Services.RemoteConfig;
using GameLog = NitroRibbon.Engine.Log;

namespace NitroRibbon.Game.Monetisation.Analytics;

// Fetching and reading remote values. Each getter gives its `absent` value for a key that is unknown or unreadable.
public sealed partial class FirebaseManager
{
    const int AbsentNumber = -9999;
    const string FetchTag = Tag + "DoFetchRemoteData";

    // The values logged once fetched: the game's own keys, and a count of what a remote project adds beyond them.
    const int MostKeysLogged = 40;

    static RemoteConfigService Remote => RemoteConfigService.Current;

    /// <summary>Fetches and activates the remote values. <paramref name="onResult"/> hears once, also of a time-out.</summary>
    public static IEnumerator<Wait> DoFetchRemoteData(
        Action<FirebaseStatus>? onResult, int cacheHours, float timeOut = DefaultTimeOut)
    {
        GameLog.Info(FetchTag);
        if (Instance == null)
        {
            GameLog.Error(Tag + "NULL");
            onResult?.Invoke(FirebaseStatus.Faulted);
            yield break;
        }

        LogFetchEvent(FirebaseStatus.Checking);
        yield return Polling.While(() => RemoteStatus != FirebaseStatus.Completed, timeOut);

        RemoteStatus = FirebaseStatus.Fetching;
        if (!IsConnected)
        {
            GameLog.Error(FetchTag + " NoInternet");
            Report(FirebaseStatus.NoInternet);
            yield break;
        }

        var startedAt = Time.Now;
        LogFetchEvent(FirebaseStatus.Fetching);
        FetchAsync(Report, cacheHours);
        yield return Polling.While(() => RemoteStatus == FirebaseStatus.Fetching, timeOut);
        if (RemoteStatus == FirebaseStatus.Fetching)
        {
            GameLog.Error($"{FetchTag} TimeOut {Time.Now - startedAt:0.0}");
            Report(FirebaseStatus.TimeOut);
        }

        // Only the first outcome counts: one that comes after the time-out merely repeats the event.
        void Report(FirebaseStatus outcome)
        {
            if (RemoteStatus == FirebaseStatus.Fetching)
            {
                RemoteStatus = outcome;
                onResult?.Invoke(outcome);
            }
            LogFetchEvent(RemoteStatus);
        }
    }

    public static void FetchAsync(Action<FirebaseStatus> onResult, int cacheHours) =>
        Remote.Fetch(TimeSpan.FromHours(isDebugMode ? 0 : cacheHours), () =>
        {
            try
            {
                GameLog.Info(FetchTag + " Fetch completed successfully!");
                OnFetched(Remote.LastFetch, onResult);
            }
            catch (Exception exception)
            {
                GameLog.Error($"{FetchTag} {(exception is ServiceException ? "Firebase" : "")}Exception: {exception.Message}");
                onResult(FirebaseStatus.UnkownError);
            }
        });

    public static string RemoteGetValueString(string key, string absent = "") => Remote.Find(key) ?? absent;

    public static int RemoteGetValueInt(string key, int absent = AbsentNumber) =>
        long.TryParse(Remote.Find(key), CultureInfo.InvariantCulture, out var value) ? unchecked((int)value) : absent;

    public static bool RemoteGetValueBoolean(string key, bool absent = false) => Remote.Find(key)?.ToLowerInvariant() switch
    {
        "true" or "1" or "yes" or "on" => true,
        "false" or "0" or "no" or "off" => false,
        _ => absent,
    };

    public static float RemoteGetValueFloat(string key, float absent = AbsentNumber)
    {
        const NumberStyles plain = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
        var isNumber = float.TryParse(Remote.Find(key), plain, CultureInfo.InvariantCulture, out var value);
        return isNumber && float.IsFinite(value) ? value : absent;
    }

    public static byte[]? RemoteGetValueArray(string key) => Remote.Find(key) is { } text ? Encoding.UTF8.GetBytes(text) : null;

    static void OnFetched(FetchInfo fetch, Action<FirebaseStatus> onResult)
    {
        if (fetch.Status != FetchStatus.Success)
        {
            var (outcome, reason) = Explain(fetch);
            GameLog.Error($"{FetchTag} {reason}");
            onResult(outcome);
        }
        else if (RemoteStatus != FirebaseStatus.Fetching)
        {
            // The game has gone on with the values that it had, so these are not activated.
            onResult(RemoteStatus);
        }
        else
        {
            Remote.Activate(() =>
            {
                GameLog.Info($"{FetchTag} Remote data loaded and ready (last fetch time {fetch.FetchTime}).");
                var keys = Remote.Keys.ToList();
                var more = keys.Count > MostKeysLogged ? $" and {keys.Count - MostKeysLogged} more" : "";
                GameLog.Info($"{FetchTag} {string.Join(", ", keys.Take(MostKeysLogged).Select(key => $"{key}: {Remote.Find(key)}"))}{more}");
                onResult(FirebaseStatus.Success);
            });
        }
    }

    static (FirebaseStatus Outcome, string Reason) Explain(FetchInfo fetch) => (fetch.Status, fetch.Failure) switch
    {
        (FetchStatus.Failure, FetchFailure.Throttled) =>
            (FirebaseStatus.TimeOut, $"LastFetchStatus.Failure: Throttled -> until {fetch.ThrottledUntil}"),
        (FetchStatus.Failure, FetchFailure.Error) =>
            (FirebaseStatus.UnkownError, "LastFetchStatus.Failure:  Error -> Unknown reason"),
        (FetchStatus.Failure, _) => (FirebaseStatus.UnAvailable, $"LastFetchStatus.Failure: {fetch.Failure}"),
        (FetchStatus.Pending, _) => (FirebaseStatus.Pending, "Latest Fetch call still pending."),
        _ => (FirebaseStatus.UnAvailable, $"Unkown {fetch.Status}"),
    };

    static void LogFetchEvent(FirebaseStatus step) => LogEvent($"DoFetchRemoteData_{step}");
}
