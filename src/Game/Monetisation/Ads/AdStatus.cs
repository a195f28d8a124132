namespace NitroRibbon.Game.Monetisation.Ads;

/// <summary>Words for the ways in which an ad can be missing, which depend on whether the device is online.</summary>
static class AdStatus
{
    public static AdEvent NotLoaded => AdsManager.IsConnected ? AdEvent.LoadNotAvaiable : AdEvent.LoadNoInternet;

    public static AdEvent NothingToShow => AdsManager.IsConnected ? AdEvent.ShowNotAvailable : AdEvent.ShowNoInternet;

    /// <summary>Adds a parameter to an error event's, unless its text is empty.</summary>
    public static Dictionary<string, object?> And(this Dictionary<string, object?> parameters, string name, string text)
    {
        if (text.Length > 0)
            parameters[name] = text;
        return parameters;
    }
}
