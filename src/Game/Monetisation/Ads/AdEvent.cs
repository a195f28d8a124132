namespace NitroRibbon.Game.Monetisation.Ads;

/// <summary>What happened to an ad. The names end analytics events' names, so they stay as spelled.</summary>
public enum AdEvent
{
    None,
    LoadRequest,
    LoadAvaiable,

    /// <summary>A load failed although the device is online: the network had no ad to give.</summary>
    LoadNotAvaiable,
    LoadNoInternet,
    LoadTimeOut,
    Offer,

    /// <summary>The manager has accepted a request.</summary>
    ShowRequest,

    /// <summary>The ad is about to be shown: the first thing that an accepted request hears.</summary>
    Show,
    ShowFailed,

    /// <summary>The reward was earned, or the impression of an ad without one was recorded.</summary>
    ShowSuccess,
    Click,
    Close,
    Cancel,
    ShowNoInternet,
    ShowNotAvailable,

    /// <summary>An interstitial was refused by the pacing, or because the player sees no ads.</summary>
    ShowNotTime,
    Exception,
}
