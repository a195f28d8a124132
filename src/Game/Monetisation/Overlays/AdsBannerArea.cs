namespace NitroRibbon.Game.Monetisation.Overlays;

/// <summary>Shrinks its rectangle so that what it holds does not lie under the banner.</summary>
public sealed class AdsBannerArea : Widget
{
    Vector2 anchorMin, anchorMax;

    /// <summary>Gives up a share of the height at the banner's edge. Each call starts from the authored anchors.</summary>
    public void SetArea(float newAnchor, BannerPos bannerPos)
    {
        if (AdsManager.SettingsAds.useBanner == AdMediation.NONE)
            return;
        Box.AnchorMin = anchorMin + new Vector2(0, bannerPos == BannerPos.BottomCenter ? newAnchor : 0);
        Box.AnchorMax = anchorMax - new Vector2(0, bannerPos == BannerPos.TopCenter ? newAnchor : 0);
    }

    protected override void OnCreate()
    {
        (anchorMin, anchorMax) = (Box.AnchorMin, Box.AnchorMax);
        AdsManager.AdsBannerAreaList.Add(this);
    }

    protected override void OnEnable() => AdsManager.UpdateBannerArea();

    protected override void OnStart() => AdsManager.UpdateBannerArea();

    protected override void OnDestroy() => AdsManager.AdsBannerAreaList.Remove(this);
}
