namespace NitroRibbon.Content.Advertising;

/// <summary>The sort orders of the ad layer's canvases. All of them lie above the game's.</summary>
static class AdLayers
{
    public const int Toast = 200;
    public const int BannerInterstitial = 210;
    public const int Views = 220;
    public const int FullScreen = 230;
}
