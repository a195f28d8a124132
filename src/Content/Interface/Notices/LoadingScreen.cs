namespace NitroRibbon.Content.Interface.Notices;

/// <summary>The title picture: as the opening panel until home is ready, and with a bar and a tip between scenes.</summary>
static class LoadingScreen
{
    /// <summary>The bar cannot know how long it will stand, so it closes on its end ever more slowly.</summary>
    const float FillLagSeconds = 0.9f;

    /// <summary>Time for the loading screen to cover the opening panel.</summary>
    const float HandOverSeconds = 0.25f;

    static readonly string[] Tips =
    [
        "Hold to ride, and drag sideways to steer",
        "Hit a rival from behind on nitro to take them out",
        "Cyan arrows give you a free boost",
        "Red stripes mean a crash. Go round them!",
        "Finish in the top three to open the next level",
        "Keep bumping one rival to knock them off",
        "Upgrades add speed, acceleration and nitro",
        "A shield saves you from one crash",
    ];

    public static void AddTo(Wiring ui)
    {
        var opening = Title("OpeningPanel");
        ui.Popup(POPUP.OpenningPanel, ui.Notices, Entrance.Instant(opening) with
        {
            closeDelay = HandOverSeconds,
            endEffect = Entrance.Fade(opening).endEffect,
        });
        opening.SetActive(true);

        var loading = Title("Loading").Holding(
            TitleArt.ProgressBar(out var fill).At(0, -600),
            Ui.Plate(1000, 84, Palette.Night).At(0, -716).Holding(Ui.Text("", 38, 940).At(0, 2).As(out var tip)));
        var timesShown = 0;
        loading.Having(
            new Reaction { Shown = () => tip.Text = Tips[timesShown++ % Tips.Length] },
            new Motion((_, time) => fill.Fill = 1.04f * Numbers.Damp(FillLagSeconds, time)));
        ui.Popup(POPUP.ZorvaneLoading, ui.Notices, Entrance.Fade(loading) with { onShow = TakeOverFromOpening });

        // A first launch goes from the opening panel straight to the loading screen.
        void TakeOverFromOpening()
        {
            if (opening.Active)
                POPUP.OpenningPanel.Close();
        }
    }

    static RectNode Title(string name) =>
        Ui.Layer(name).Having(new Blocker()).Holding(TitleArt.Backdrop(), TitleArt.Logo().At(0, 540));
}
