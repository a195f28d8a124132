namespace NitroRibbon.Services.Ads;

/// <summary>How an ad network behaves.</summary>
public enum AdMode
{
    /// <summary>Every load gives an ad, and every ad is shown.</summary>
    Fill,

    /// <summary>Every load fails.</summary>
    NoFill,

    /// <summary>Loads succeed, but a full-screen ad fails when it is shown.</summary>
    FailShow,

    /// <summary>The network never answers, not even its initialisation.</summary>
    Silent,
}

/// <summary>The mode of each ad network.</summary>
public sealed class AdModes
{
    public AdMode Admob { get; set; }

    public AdMode IronSource { get; set; }
}
