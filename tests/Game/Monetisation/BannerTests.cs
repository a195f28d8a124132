/*
 * Checks banners, rectangles and the settings that govern them, through the shipped ad layer on a
 * simulated stage. Most tests start an AdsHost, script the loads or hide the automatic banner
 * inside its configure step, call AdsManager or a network helper, and then read which views are on
 * the stage. Time has to run between a request and the check wherever a load is involved. The last
 * two tests need no started networks and use a plain HeadlessHost.
 */
using NitroRibbon.Content.Advertising;
using NitroRibbon.Engine.UI;
using NitroRibbon.Engine.UI.Pointers;
using NitroRibbon.Game.Monetisation.Networks;
using NitroRibbon.Game.Monetisation.Overlays;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Tests.Game.Monetisation;

public class BannerTests
{
    static IEnumerable<AdFormat> OnScreen => AdStage.Current.Views.Select(view => view.Format);

    [Theory]
    [InlineData(AdMediation.IRON)]
    [InlineData(AdMediation.ADMOB)]
    public void ABannerFollowsTheRequestsAndGetsOneRetry(AdMediation network)
    {
        // A delegate, because no host exists yet on this line; the service is looked up only when
        // the configure step runs inside the AdsHost constructor.
        var server = () => network == AdMediation.IRON ? IronSourceService.Current.Server : AdmobService.Current.Server;
        using var ads = new AdsHost(() =>
        {
            (AdsManager.SettingsAds.adsNetWork, AdsManager.SettingsAds.useBanner) = ([network], network);
            // The first load finds nothing and the single retry fills. The last entry is for the
            // banner that is built again further down, which then stays empty for a whole minute.
            server().ScriptLoads(AdFormat.Banner, [AdMode.NoFill, AdMode.Fill, AdMode.NoFill]);
            // Hiding before the start does not stop the loading: the banner is fetched unseen, and
            // ShowBanner can put it up at once.
            AdsManager.HideBanner();
        });
        ads.Run(1);
        Assert.Empty(OnScreen);
        AdsManager.ShowBanner();
        Assert.Equal([AdFormat.Banner], OnScreen);

        AdsManager.DestroyBanner();
        AdsManager.InitBanner();
        ads.Run(60);
        Assert.Empty(OnScreen);
    }

    /// <summary>
    /// Positions count from the top left, while a positive up moves the box towards the top. The
    /// centred row (120, 355) is half of the free room, 240 by 710. Offsets are scaled before use:
    /// 25 up from the bottom gives 710 - 44 = 666, 25 down from the top gives 44, and 10 to the
    /// right gives 120 + 17 = 137.
    /// </summary>
    [Theory]
    [InlineData(BannerPos.BottomCenter, 0, 25, 120, 666)]
    [InlineData(BannerPos.TopCenter, 10, -25, 137, 44)]
    [InlineData(BannerPos.LeftCenter, 0, 0, 0, 355)]
    [InlineData(BannerPos.RightCenter, 0, 0, 240, 355)]
    [InlineData(BannerPos.None, 0, 0, 120, 355)]
    public void TheRectangleGoesWhereItIsAskedFor(BannerPos position, int right, int up, int x, int y)
    {
        using var ads = new AdsHost(AdsManager.HideBanner);
        AdsManager.ShowBannerRectangle(position, (right, up));
        ads.Run(0.5);
        Assert.Equal((x, y), Assert.Single(AdStage.Current.Views).Position);
    }

    [Fact]
    public void ARectangleAppearsOnlyWhileItIsWanted()
    {
        using var ads = new AdsHost(AdsManager.HideBanner);
        AdsManager.ShowBannerRectangle(BannerPos.BottomCenter, (0, 25));
        // Withdraws the request before its load has come back, so the ad that arrives later must
        // stay off the screen.
        AdsManager.HideBannerRectangle();
        ads.Run(0.5);
        Assert.Empty(OnScreen);

        AdsManager.ShowBannerRectangle(BannerPos.BottomCenter, (0, 25));
        // Banner interstitials load the same rectangle format. Loading one in advance must not put
        // a second view on the stage.
        AdmobHelper.InitBannerInter();
        ads.Run(0.5);
        Assert.Equal([AdFormat.Rectangle], OnScreen);
    }

    /// <summary>
    /// Without a unit id the load request is left out, but the show request and its failure are
    /// reported either way.
    /// </summary>
    [Theory]
    [InlineData("", "ShowRequest ShowNotAvailable")]
    [InlineData("unit", "LoadRequest ShowRequest ShowNotAvailable")]
    public void MaxReportsARectangleRequestAndShowsNothing(string unitId, string reported)
    {
        using var ads = new AdsHost(AdsManager.HideBanner);
        AdsManager.SettingsAds.Max.mrecUnitId = unitId;
        MaxHelper.ShowRectangleAd("finish");
        ads.Run(1);

        var statuses = ads.Statuses.Where(status => status.Type == AdType.Rectangle).Select(status => status.Event);
        Assert.Equal(reported, string.Join(' ', statuses));
        Assert.Empty(OnScreen);
    }

    [Fact]
    public void RemovingAdsOnThePanelTakesTheBannerAndGivesItsRoomBack()
    {
        using var ads = new AdsHost();
        var area = new RectNode("Area") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
        var placeholder = new RectNode("Placeholder");
        SceneGraph.Add(Canvas.OnScreen("Canvas", ownInput: true).With(
            area.With(new AdsBannerArea()), placeholder.With(new AdsBannerObj()), AdPanel.Build()));
        ads.Frames(2);
        // The banner takes 100 units from the bottom of the area, and these must be given back
        // once ads are removed.
        Assert.Equal(100, area.ScreenRect.Min.Y, tolerance: 0.01);

        // The point is taken once and used for both taps, first to remove ads and then to allow
        // them again.
        var toggle = HitTest.PointOn(SceneGraph.Find(AdsManager.IsRemoveAdsName)!)!.Value;
        ads.Tap(toggle);
        AdsManager.ShowBanner();
        AdsManager.ShowBannerRectangle(BannerPos.Center, (0, 0));
        ads.Run(0.5);
        Assert.Empty(OnScreen);
        Assert.Equal((0, false), (area.ScreenRect.Min.Y, placeholder.Active));

        // Allowing ads again brings the placeholder back, but no banner appears until one is
        // requested.
        ads.Tap(toggle);
        Assert.True(placeholder.Active);
        Assert.Empty(OnScreen);
    }

    [Fact]
    public void AnOperationIsInvokedByNameAMomentLater()
    {
        using var ads = new AdsHost();
        // The named operation waits a moment: the banner is still up after 0.05 s and gone by 0.15
        // s.
        AdsManager.InvokeAction(nameof(AdsManager.HideBanner));
        ads.Run(0.05);
        Assert.NotEmpty(OnScreen);
        ads.Run(0.1);
        Assert.Empty(OnScreen);
    }

    [Fact]
    public void AnInGameAdSurfaceRemovesItself()
    {
        using var host = new HeadlessHost();
        var surface = SceneGraph.Add(new Node("Billboard").With(new AdvertyGO()));
        host.Frame();
        Assert.True(surface.IsDestroyed);
    }

    /// <summary>
    /// MAX counts 2 and ADMOB 4, so 6 selects both. The value 3 asks for IRON and MAX, a pair that
    /// is not accepted; the list then reads IRON and ADMOB, which is 1 + 4 = 5.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { AdMediation.MAX }, 2)]
    [InlineData(6, new[] { AdMediation.MAX, AdMediation.ADMOB }, 6)]
    [InlineData(3, new[] { AdMediation.IRON, AdMediation.ADMOB }, 5)]
    public void TheNetworkFlagsRewriteTheListWhenTheyAreSupported(int flags, AdMediation[] list, int readBack)
    {
        using var host = new HeadlessHost(AdsRig.Register);
        AdsManager.SettingsAds.flagsNetWork = (AdMediation)flags;
        Assert.Equal(list, AdsManager.AdsNetwork);
        Assert.Equal(readBack, (int)AdsManager.SettingsAds.flagsNetWork);
    }
}
