namespace NitroRibbon.Services.Ads;

/// <summary>A load as it reached a network.</summary>
public sealed record AdRequest(AdFormat Format, string UnitId, IReadOnlyDictionary<string, string>? Extras = null);

/// <summary>The far end of one ad network. It answers as its mode says, except where a script says otherwise.</summary>
public sealed class AdServer(Func<AdMode> mode)
{
    public const float LoadSeconds = 0.15f;

    readonly List<(AdFormat Format, AdMode Mode, float Seconds)> scriptedLoads = [];
    readonly Queue<AdError> scriptedShowFailures = new();

    public event Action<AdRequest>? Requested;

    /// <summary>Has the next loads of a format answered in these modes, one each.</summary>
    public void ScriptLoads(AdFormat format, IEnumerable<AdMode> modes, float afterSeconds = LoadSeconds) =>
        scriptedLoads.AddRange(modes.Select(each => (format, each, afterSeconds)));

    /// <summary>Has the next full-screen ad fail when it is shown.</summary>
    public void ScriptShowFailure(AdError error) => scriptedShowFailures.Enqueue(error);

    internal void Start(Action onStarted)
    {
        if (mode() != AdMode.Silent)
            Latency.After(Latency.Brief, onStarted);
    }

    /// <summary>Answers with null for an ad, with the reason why there is none, or never.</summary>
    internal void Load(AdRequest request, Action<AdError?> onAnswer)
    {
        Requested?.Invoke(request);
        var (answer, seconds) = (mode(), LoadSeconds);
        if (scriptedLoads.FindIndex(load => load.Format == request.Format) is >= 0 and var index)
        {
            (_, answer, seconds) = scriptedLoads[index];
            scriptedLoads.RemoveAt(index);
        }

        if (answer != AdMode.Silent)
            Latency.After(seconds, () => onAnswer(ConnectionError ?? (answer == AdMode.NoFill ? AdError.NoFill : null)));
    }

    /// <summary>Why the ad that is about to be shown fails, or null if it does not.</summary>
    internal AdError? TakeShowFailure() => scriptedShowFailures.TryDequeue(out var scripted)
        ? scripted
        : ConnectionError ?? (mode() == AdMode.FailShow ? AdError.PlaybackFailed : null);

    static AdError? ConnectionError => ServiceSettings.Current.IsOnline ? null : AdError.NoConnection;
}
