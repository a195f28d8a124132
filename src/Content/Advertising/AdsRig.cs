/*
 * Puts the ad layer together and makes it known to the application. Register files the settings
 * and the manager's template under the names they are looked up by, and hands the house ads to the
 * ad stage. When the template is built, the manager becomes the root, with one child node per
 * network adapter and the toast canvas beside them. The toast and the banner interstitial are each
 * built first as a canvas with its controls already wired in, then hung in the tree.
 */
using NitroRibbon.Game.Monetisation.Networks;
using NitroRibbon.Game.Monetisation.Overlays;
using NitroRibbon.Game.Monetisation.Placements;
using NitroRibbon.Game.Monetisation.Settings;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Content.Advertising;

/// <summary>The ad manager with its adapters, its toast and the panel of its banner interstitial.</summary>
public static class AdsRig
{
    public static readonly Template Template = new(AdsManager.TemplateName, Build);

    /// <summary>Gives the application its ad settings, the manager's template and the house ads.</summary>
    public static void Register()
    {
        Resources.Register(AdsSettings.fileName, ShippedAdSettings.Build);
        // The same Template object is returned on each request, so its name and the registered key
        // cannot drift apart.
        Resources.Register(Template.Name, () => Template);
        AdStage.Current.Artwork = new HouseAds();
    }

    static Node Build()
    {
        var toast = Toast();
        // The helper's three fields and the nodes below must share the same instances: a second
        // AdmobBannerRectangle on the node would leave the helper holding one that is not in the
        // tree.
        var admob = new AdmobHelper
        {
            bannerRectangle = new AdmobBannerRectangle(),
            admobBannerInterstitial = BannerInterstitial(),
            admobAppOpen = new AdmobAppOpen(),
        };
        return new Node("").With(new AdsManager { parentTransform = toast }).With(
            new Node("IronSource").With(new IronHelper()),
            new Node("Max").With(new MaxHelper()),
            new Node("Admob").With(admob).With(
                new Node("Rectangle").With(admob.bannerRectangle),
                new Node("AppOpen").With(admob.admobAppOpen),
                admob.admobBannerInterstitial.Node),
            toast);
    }

    static RectNode Toast()
    {
        // Spinner and bar share one layer, so the toast can switch both through loadingObject and
        // leave the message alone.
        var loading = Ui.Layer("Loading").Holding(
            Ui.Icon(Shapes.Ring, 50).Tinted(Palette.Violet).At(Anchor.Left, 52, 0).Having(Motion.Spin(400)).As(out var spinner),
            Ui.Bar(700, 16, Palette.Cyan, out var fill).At(Anchor.Bottom, 0, 20));
        (spinner.FillMode, spinner.Fill) = (FillMode.Radial, 0.7f);
        // The white plate is 14 smaller each way than the dark one, which leaves a rim of 7.
        var plate = Ui.Plate(904, 120, Palette.Ink).Named("Toast").At(Anchor.Top, 0, -176).Holding(
            Ui.Plate(890, 106, Color.White).Shaded(Palette.Mist),
            Ui.Note("", 40, 720).Tinted(Palette.Ink).At(0, 2).As(out var message),
            loading);

        return Canvas.OnScreen("Toasts", AdLayers.Toast)
            .Holding(Ui.Layer("BannerArea").Having(new AdsBannerArea()).Holding(plate))
            .Having(new AdsToast
            {
                canvasGroup = plate.Box.Add(new FadeGroup()),
                message = message,
                loadingObject = loading,
                loadingImage = fill,
            });
    }

    static AdmobBannerInterstitial BannerInterstitial()
    {
        // The well is 15 larger than the ad on each side, and the dialog adds 200 above and below
        // it for title and countdown.
        var size = AdSize.MediumRectangle.InPixels;
        var panel = Ui.Scrim(0.94f).Hidden().Holding(
            Ui.Dialog("AD BREAK", size.X + 200, size.Y + 400).Holding(
                Ui.Well(size.X + 30, size.Y + 30),
                Ui.Text("", 50, size.X + 100).At(Anchor.Bottom, 0, 100).As(out var countdown),
                Ui.CloseButton().Named("CloseAd").As(out var close)));

        return Canvas.OnScreen("BannerInterstitial", AdLayers.BannerInterstitial, ownInput: true).Holding(panel)
            .Add(new AdmobBannerInterstitial
            {
                adType = AdType.InterBanner,
                adPosition = BannerPos.Center,
                content = panel.Box.Add(new FadeGroup()),
                timeEnableCloseStatus = countdown,
                closeButton = close,
            });
    }
}
