namespace NitroRibbon.Services.Ads;

public enum AdEdge { Top, Bottom }

/// <summary>A banner or a medium rectangle. Once loaded it is on screen, unless it has been hidden.</summary>
public sealed class AdView
{
    readonly AdServer server;
    readonly string unitId;
    bool isLoaded, isHidden, isDestroyed;
    Node? picture;

    internal AdView(AdServer server, string unitId, AdSize size, AdEdge edge)
    {
        (this.server, this.unitId, Size) = (server, unitId, size);
        var screen = AdSize.WholeScreen;
        Position = ((screen.Width - size.Width) / 2, edge == AdEdge.Top ? 0 : screen.Height - size.Height);
    }

    public event Action? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action? ImpressionRecorded;

    public event Action<PaidValue>? Paid;

    /// <summary>The player followed the ad.</summary>
    public event Action? Opened;

    public AdSize Size { get; }

    public AdFormat Format => Size == AdSize.MediumRectangle ? AdFormat.Rectangle : AdFormat.Banner;

    /// <summary>The top left corner, in density-independent pixels from that of the screen.</summary>
    public (int X, int Y) Position { get; private set; }

    public void Load(IReadOnlyDictionary<string, string>? extras = null) =>
        server.Load(new AdRequest(Format, unitId, extras), OnAnswer);

    public void MoveTo(int x, int y)
    {
        if (Position == (x, y))
            return;
        Position = (x, y);
        if (picture == null)
            return;
        AdStage.Current.Remove(this, picture);
        picture = AdStage.Current.Add(this);
    }

    public void Show()
    {
        isHidden = false;
        Refresh();
    }

    public void Hide()
    {
        isHidden = true;
        Refresh();
    }

    /// <summary>Takes the view off the screen for good. It reports nothing afterwards.</summary>
    public void Destroy()
    {
        isDestroyed = true;
        Refresh();
    }

    /// <summary>The player taps the ad. A house ad leads nowhere, so the tap is only reported.</summary>
    public void Open() => ReportWhileOnScreen(() => Opened?.Invoke());

    void OnAnswer(AdError? error)
    {
        if (isDestroyed)
            return;
        if (error != null)
        {
            LoadFailed?.Invoke(error);
            return;
        }

        isLoaded = true;
        Loaded?.Invoke();
        Refresh();
    }

    void Refresh()
    {
        var isWanted = isLoaded && !isHidden && !isDestroyed;
        if (isWanted && picture == null)
        {
            picture = AdStage.Current.Add(this);
            ReportWhileOnScreen(() => ImpressionRecorded?.Invoke());
            ReportWhileOnScreen(() => Paid?.Invoke(PaidValue.Nothing));
        }
        else if (!isWanted && picture != null)
        {
            AdStage.Current.Remove(this, picture);
            picture = null;
        }
    }

    void ReportWhileOnScreen(Action report) => Latency.After(Latency.Brief, () =>
    {
        if (picture != null)
            report();
    });
}
