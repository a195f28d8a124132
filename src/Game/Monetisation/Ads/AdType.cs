namespace NitroRibbon.Game.Monetisation.Ads;

/// <summary>The format of an ad.</summary>
public enum AdType
{
    Inter,
    Reward,
    Banner,
    AppOpen,
    Rectangle,
    InterReward,

    /// <summary>The splash's interstitial.</summary>
    InterOpen,

    /// <summary>The splash's medium rectangle.</summary>
    BannerOpen,

    /// <summary>A medium rectangle shown as a closable full-screen ad.</summary>
    InterBanner,
    InGame,
    Native,
}
