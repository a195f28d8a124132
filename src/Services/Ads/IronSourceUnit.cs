namespace NitroRibbon.Services.Ads;

/// <summary>One full-screen format of the ironSource stand-in. Events with a text carry the network that serves the ad.</summary>
public sealed class IronSourceUnit
{
    readonly IronSourceService service;
    readonly AdFormat format;
    FullScreenAd? ad;
    double answerDueAt;

    internal IronSourceUnit(IronSourceService service, AdFormat format) => (this.service, this.format) = (service, format);

    public event Action<string>? Ready;

    public event Action<AdError>? LoadFailed;

    public event Action<string>? Opened;

    /// <summary>The reward was earned or, for a format without one, the impression was recorded.</summary>
    public event Action? Succeeded;

    public event Action<AdError>? ShowFailed;

    public event Action? Closed;

    public bool IsReady => ad is { CanShow: true };

    /// <summary>The placement of the last show.</summary>
    public string Placement { get; private set; } = "";

    /// <summary>Asks for an ad. Calls that come on the heels of each other get one answer.</summary>
    public void Load()
    {
        if (Time.RealNow < answerDueAt)
            return;

        answerDueAt = Time.RealNow + AdServer.LoadSeconds;
        service.Server.Load(new AdRequest(format, service.AppKey), error =>
        {
            answerDueAt = 0;
            if (error != null)
            {
                LoadFailed?.Invoke(error);
                return;
            }
            ad = NewAd();
            Ready?.Invoke(IronSourceService.HouseNetwork);
        });
    }

    public void Show(string placement)
    {
        Placement = placement;
        if (ad == null)
            Latency.After(Latency.Brief, () => ShowFailed?.Invoke(AdError.NotLoaded));
        else
            ad.Show();
    }

    FullScreenAd NewAd()
    {
        var loaded = new FullScreenAd(service.Server, format);
        loaded.Opened += () => Opened?.Invoke(IronSourceService.HouseNetwork);
        loaded.ImpressionRecorded += () => service.ReportImpression(format);
        loaded.FailedToShow += error => ShowFailed?.Invoke(error);
        loaded.Closed += () => Closed?.Invoke();
        if (format == AdFormat.Rewarded)
            loaded.RewardEarned += () => Succeeded?.Invoke();
        else
            loaded.ImpressionRecorded += () => Succeeded?.Invoke();
        return loaded;
    }
}
