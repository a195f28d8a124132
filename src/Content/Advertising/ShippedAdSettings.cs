/*
 * Fills in the ad settings in code, with app keys and unit ids for Android and iOS made from one
 * naming scheme. Build calls Units once per platform.
 */
using NitroRibbon.Game.Monetisation.Settings;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Content.Advertising;

/// <summary>The game's ad settings. Every format has a unit, so the whole ad layer runs.</summary>
static class ShippedAdSettings
{
    /// <summary>
    /// The safe area is the full-width banner's height in pixels, and the cast drops any fraction.
    /// </summary>
    public static AdsSettings Build() => new()
    {
        customSafeBannerArea = (int)AdSize.FullWidthBanner.InPixels.Y,
        useAdmobTestAdUnitId = false,
        ironAndroidAppKey = "house-android",
        ironIOSAppKey = "house-ios",
        ADMOB_Android = Units("house-android"),
        ADMOB_iOS = Units("house-ios"),
    };

    /// <summary>
    /// The app's name is the prefix, so the platforms' ids stay apart: "house-ios" gives
    /// "house-ios/inter" for the interstitial.
    /// </summary>
    static AdUnitId Units(string app) => new()
    {
        appId = app,
        bannerUnitId = app + "/banner",
        interUnitId = app + "/inter",
        rewaredUnitId = app + "/reward",
        rewardInterUnitId = app + "/reward_inter",
        appOpenUnitId = app + "/app_open",
        mrecUnitId = app + "/mrec",
        mrecInterUnitId = app + "/mrec_inter",
        interOpenHighUnitId = app + "/inter_open_high",
        interOpenMediumUnitId = app + "/inter_open_medium",
        interOpenAllUnitId = app + "/inter_open_all",
        mrecOpenHighUnitId = app + "/mrec_open_high",
        mrecOpenMediumUnitId = app + "/mrec_open_medium",
        mrecOpenAllUnitId = app + "/mrec_open_all",
    };
}
