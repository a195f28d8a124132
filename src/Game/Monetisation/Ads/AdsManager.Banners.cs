using NitroRibbon.Game.Foundation.Panels;
using NitroRibbon.Game.Monetisation.Networks;
using NitroRibbon.Game.Monetisation.Overlays;

namespace NitroRibbon.Game.Monetisation.Ads;

// The banner, the medium rectangle, and the room that the interface leaves for them.
public sealed partial class AdsManager
{
    /// <summary>The rectangle whose height the banner areas take their share of.</summary>
    public RectNode? parentTransform;

    /// <summary>Whether a banner that finishes loading now is shown.</summary>
    public static bool IsShowBannerRequest { get => Shared.IsBannerRequested; set => Shared.IsBannerRequested = value; }

    /// <summary>Whether a rectangle that finishes loading now is shown.</summary>
    public static bool IsShowBannerRectangleRequest
    {
        get => Shared.IsRectangleRequested;
        set => Shared.IsRectangleRequested = value;
    }

    public static List<AdsBannerArea> AdsBannerAreaList => Shared.BannerAreas;

    public static void InitBanner()
    {
        if (instance == null)
            LogError(Tag + "InitBanner: the AdsManager object is missing");
        else
            OnBannerNetwork(IronHelper.InitBanner, MaxHelper.InitBanner, AdmobHelper.InitBanner);
    }

    public static void ShowBanner()
    {
        if (instance == null || IsNotShowAds)
            return;
        IsShowBannerRequest = true;
        OnBannerNetwork(IronHelper.ShowBanner, MaxHelper.ShowBanner, AdmobHelper.ShowBanner);
    }

    public static void HideBanner()
    {
        IsShowBannerRequest = false;
        OnBannerNetwork(IronHelper.HideBanner, MaxHelper.HideBanner, AdmobHelper.HideBanner);
    }

    public static void DestroyBanner() =>
        OnBannerNetwork(IronHelper.DestroyBanner, MaxHelper.DestroyBanner, AdmobHelper.DestroyBanner);

    /// <summary>
    /// Shows the rectangle, loading it first if need be. The offset is in density-independent pixels, up and right.
    /// </summary>
    public static void ShowBannerRectangle(BannerPos position, (int X, int Y) offset)
    {
        if (instance == null || IsNotShowAds)
            return;
        IsShowBannerRectangleRequest = true;
        AdmobHelper.ShowBannerRectangle(position, offset, scaleOffset: true, DefaultName, DefaultName);
    }

    public static void HideBannerRectangle()
    {
        IsShowBannerRectangleRequest = false;
        AdmobHelper.HideBannerRectangle();
    }

    /// <summary>Fits the placeholders and the banner areas to whether the player sees a banner.</summary>
    public static void UpdateBannerArea()
    {
        if (instance == null || SettingsAds.useBanner == AdMediation.NONE)
            return;

        var placeholders = SceneGraph.Roots.SelectMany(root => root.GetAllInTree<AdsBannerObj>(includeHidden: true)).ToList();
        placeholders.ForEach(placeholder => placeholder.SetActive(!IsNotShowAds));

        instance.parentTransform ??= UIAnimManager.RootRectTransform;
        if (instance.parentTransform is { } parent)
        {
            var position = IsNotShowAds ? BannerPos.None : SettingsAds.bannerPosition;
            AdsBannerAreaList.ForEach(area => area.SetArea(SettingsAds.customSafeBannerArea / parent.Height, position));
        }

        if (IsNotShowAds)
            DestroyBanner();
    }

    static void OnBannerNetwork(Action iron, Action max, Action admob)
    {
        var action = SettingsAds.useBanner switch
        {
            AdMediation.IRON => iron,
            AdMediation.MAX => max,
            AdMediation.ADMOB => admob,
            _ => null,
        };
        action?.Invoke();
    }
}
