/*
 * Builds the nodes of the first scene and, in Screens, the canvas on which the title, the
 * birth-year gate and the status label are laid out. The widgets are made first and captured
 * through out variables, because AdsSplash takes them as its fields. What has to read the splash
 * in turn, such as the filling wait bar, is attached after it exists.
 */
using NitroRibbon.Content.Advertising;
using NitroRibbon.Content.Catalogues;
using NitroRibbon.Game.Monetisation.Overlays;
using NitroRibbon.Game.Monetisation.Placements;
using NitroRibbon.Game.Monetisation.Splash;

namespace NitroRibbon.Content.Scenes;

/// <summary>The first scene: the title picture, the birth-year gate, and the managers that last for the whole run.</summary>
public static class SplashScene
{
    public const string Name = "Splash";

    /// <summary>
    /// The height of the gate's dialog, shared with the status label so that the two move together:
    /// while the gate is active the label sits at 130 - 438 = -308, otherwise at -700.
    /// </summary>
    const float GateY = 130;

    /// <summary>
    /// The list is filled as soon as Build is called, so all these nodes exist before the caller
    /// looks at the first.
    /// </summary>
    public static IEnumerable<Node> Build() =>
    [
        new Node("DataManager").With(ProfileCatalogues.BuildManager()), new Node("GameStateManager").With(new GameStateManager()),
        new Node(nameof(FirebaseManager)).With(new FirebaseManager { initAtStart = false }),
        AdsRig.Template.Build(),
        new Node(nameof(AdvertyHelper)).With(new AdvertyHelper { autoInit = true }),
        Screens(),
    ];

    static RectNode Screens()
    {
        // The progress image comes out of ProgressBar because the splash needs the bar itself,
        // while the layer holds the whole title.
        var title = Ui.Layer("Title").Holding(TitleArt.Logo().At(0, 540), TitleArt.ProgressBar(out var progress).At(0, -600));

        // The gate starts hidden, and the status label's Motion reads gate.Active to choose its
        // place. The confirm button and the ConfirmPlace well share the spot (0, -185). The button
        // is 600 by 160 against the well's 560 by 130, so keep it the larger if either is resized,
        // or the well will stick out around it.
        var gate = Ui.Layer("Gate").Hidden().Holding(
            Ui.Scrim(0.45f),
            TitleArt.Logo().At(0, 770).Scaled(0.62f),
            Ui.Dialog("BIRTH YEAR", 960, 760).At(0, GateY).Having(Motion.PopIn()).Holding(
                Ui.Note("Use the arrows to pick the year you were born", 38, 880).At(0, 236),
                Ui.Well(380, 190).At(0, 70).Holding(Ui.Headline("", 116, 340).At(0, 4).As(out var year)),
                YearButton("YearBefore", Icons.Back, out var yearBefore).At(-322, 70).As(out var before),
                YearButton("YearAfter", Icons.Next, out var yearAfter).At(322, 70).As(out var after),
                ConfirmPlace(out var wait).At(0, -185),
                Ui.Button("CONFIRM", Palette.Go, 600, 160, Icons.Tick).Named("ConfirmYear").At(0, -185)
                    .Having(Motion.Breathe()).As(out var confirm),
                Ui.QuietButton("Privacy policy", 400, 80).At(0, -320).As(out var privacy)));

        // One label serves both screens, and moves up to stay clear of the gate's rectangle.
        var status = Ui.Text("", 44).Named("Status").Having(new Motion((box, _) => box.At(0, gate.Active ? GateY - 438 : -700)));

        // Both ads are created here but are also attached to the canvas below, so the splash's
        // fields and the components are the same objects.
        var splash = new AdsSplash
        {
            loadSceneName = GameManager.LoadingSceneName,
            interstitialAd = new AdmobInterstitial { adType = AdType.InterOpen },
            bannerRectangleAd = new AdmobBannerRectangle
            {
                adType = AdType.BannerOpen,
                adPosition = BannerPos.BottomCenter,
                adPositionOffset = (0, 25),
            },
            // Confirm appears for the last five seconds of a countdown, so this brings it three seconds after a pick.
            autoCloseTime = 12,
            splashScreen = title,
            processLoadingImageFill = progress,
            textStatus = status,
            actionScreen = gate,
            yearPrevButton = before,
            yearNextButton = after,
            yearPrevButtonContent = yearBefore,
            yearNextButtonContent = yearAfter,
            yearSelectContent = year,
            yearConfirmButton = confirm,
            privacyPolicyGO = privacy.Node,
            privacyPolicyButton = privacy,
        };
        // This cannot move up to where the bar is made, since the closure reads splash, which is
        // itself built from the gate's widgets.
        wait.Having(new Motion((_, _) => wait.Fill = splash.ConfirmProgress));

        return Canvas.OnScreen("SplashCanvas", ownInput: true)
            .Holding(TitleArt.Backdrop(), title, gate, status)
            .Having(splash, splash.interstitialAd, splash.bannerRectangleAd);
    }

    /// <summary>
    /// The caption under the arrow starts empty and is handed out, so that the splash can hold it
    /// apart from the button it belongs to.
    /// </summary>
    static Button YearButton(string name, Sprite arrow, out Label year) => Ui.BlankButton(Palette.Blue, 220, 200).Named(name)
        .Showing(Ui.Icon(arrow, 90).At(0, 32), Ui.Text("", 50, 180).At(0, -46).As(out year));

    /// <summary>Where the confirm button will be. It fills up meanwhile, so that the wait is seen to have an end.</summary>
    static Image ConfirmPlace(out Image wait) => Ui.Well(560, 130).Holding(
        Ui.Sliced("Wait", Shapes.Rounded, 24).Stretched(6).Tinted(Palette.Go.WithAlpha(0.45f)).As(out wait),
        Ui.Text("CONFIRM", 60, 480).Tinted(Palette.Slate).At(0, 2));
}
