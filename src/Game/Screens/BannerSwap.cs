namespace NitroRibbon.Game.Screens;

/// <summary>Trades the banner for the larger rectangle ad, on the screens that have room for it.</summary>
static class BannerSwap
{
    public static void ToRectangle()
    {
        AdsManager.HideBanner();
        AdsManager.ShowBannerRectangle(BannerPos.BottomCenter, (0, 25));
    }

    public static void ToBanner()
    {
        AdsManager.HideBannerRectangle();
        AdsManager.ShowBanner();
    }
}
