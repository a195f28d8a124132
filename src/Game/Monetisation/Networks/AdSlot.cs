namespace NitroRibbon.Game.Monetisation.Networks;

/// <summary>The state of one format of one network. Each change of its status is reported to the manager.</summary>
public sealed class AdSlot(AdType type)
{
    public AdType Type => type;

    public AdMediation Network { get; set; }

    /// <summary>The names of the last request.</summary>
    public string Placement { get; set; } = AdsManager.DefaultName;

    /// <inheritdoc cref="Placement"/>
    public string Item { get; set; } = AdsManager.DefaultName;

    public bool IsInit { get; set; }

    public int ReloadMax { get; set; } = 3;

    /// <summary>The retries used since the last load or show that went well.</summary>
    public int ReloadCount { get; set; }

    public AdEvent Status
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            AdsManager.SetStatus(type, value, Placement, Item, Network);
        }
    }

    /// <summary>The short wait between a show's announcement and the ad itself, while it lasts.</summary>
    internal Routine? Starting { get; set; }

    internal bool IsStarting => Starting is { IsRunning: true };

    internal PendingCallback Pending { get; } = new();

    internal string Retries => $"{ReloadCount}/{ReloadMax}";

    internal Dictionary<string, object?> Parameters => AdsManager.ParamsBase(type, Placement, Item, Network);

    internal void MarkLoaded()
    {
        Status = AdEvent.LoadAvaiable;
        ReloadCount = 0;
    }

    /// <summary>Tells a request that nothing is ready.</summary>
    internal void Refuse(Action<AdEvent, AdType>? callback, AdEvent why)
    {
        Status = why;
        callback?.Invoke(why, type);
    }
}
