namespace NitroRibbon.Content.Interface.Notices;

/// <summary>The wait for an interstitial, and the word that no video is ready.</summary>
static class AdNotices
{
    public static void AddTo(Wiring ui)
    {
        var spinner = Ui.Icon(Shapes.Ring, 250).Tinted(Palette.Cyan).Having(Motion.Spin(320));
        (spinner.FillMode, spinner.Fill) = (FillMode.Radial, 0.3f);
        ui.Popup(POPUP.AdsLoadingPanel, ui.Notices, Entrance.Fade(Ui.Scrim(0.88f).Named("AdsLoading").Holding(
            Ui.Icon(Shapes.Ring, 250).Tinted(Color.White.WithAlpha(0.14f)).At(0, 90).Holding(spinner, Ui.Icon(Icons.Video, 130)),
            Ui.Text("AD BREAK", 76).At(0, -120),
            Ui.Note("Back on the road in a moment", 40, 800).At(0, -200))).Sounding(SoundName.LoadingAds));

        // It may come up in the middle of a race, so it must not hold back a touch.
        ui.Popup(POPUP.AdsNotReady, ui.Notices, Entrance.Instant(Ui.Box("AdsNotReady").At(Anchor.Top, 0, -330).Holding(
            Ui.Card(860, 170, Palette.Pink.Lighter(0.1f), radius: 46).Shaded(Color.White).Having(Motion.PopIn()).Holding(
                Ui.Icon(Icons.Warning, 116).At(Anchor.Left, 104, 0),
                Ui.Text("NO VIDEO IS READY", 54, 640).At(66, 28),
                Ui.Note("Please try again in a moment", 36, 640).Tinted(Palette.White).At(66, -36)))));
    }
}
