namespace NitroRibbon.Services.Ads;

/// <summary>
/// A loaded full-screen ad, good for one show. Every show ends in <see cref="Closed"/> or <see cref="FailedToShow"/>.
/// </summary>
public sealed class FullScreenAd
{
    readonly AdServer server;

    internal FullScreenAd(AdServer server, AdFormat format) => (this.server, Format) = (server, format);

    public event Action? Opened;

    public event Action? ImpressionRecorded;

    public event Action<PaidValue>? Paid;

    public event Action? RewardEarned;

    public event Action? Closed;

    public event Action<AdError>? FailedToShow;

    public AdFormat Format { get; }

    public bool CanShow { get; private set; } = true;

    public void Show()
    {
        var error = !CanShow ? AdError.NotLoaded
            : AdStage.Current.Playing != null ? AdError.ScreenTaken
            : server.TakeShowFailure();
        CanShow = false;
        if (error != null)
        {
            Latency.After(Latency.Brief, () => FailedToShow?.Invoke(error));
            return;
        }

        AdStage.Current.Play(new AdPlayback(Format, () => RewardEarned?.Invoke(), () => Closed?.Invoke()));
        Latency.After(Latency.Brief, () => Opened?.Invoke());
        Latency.After(Latency.Brief, () => ImpressionRecorded?.Invoke());
        Latency.After(Latency.Brief, () => Paid?.Invoke(PaidValue.Nothing));
    }

    /// <summary>Gives the ad up. One that is on screen plays on, and still reports its close.</summary>
    public void Destroy() => CanShow = false;
}
