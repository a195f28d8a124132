using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Rewards;

namespace NitroRibbon.Content.Interface.Rewards;

/// <summary>The rating prompt, and the thanks that follow it.</summary>
static class RateScreen
{
    const int Stars = 5;

    public static void AddTo(Wiring ui)
    {
        var dialog = Ui.Dialog("HAVING FUN?", 920, 940).Named("RatePanel").At(0, 60).Holding(
            Ui.Glow(620, Palette.Gold.WithAlpha(0.45f)).At(0, 200),
            Ui.Box("Stars").At(0, 210).Holding(Enumerable.Range(0, Stars).Select(Star)),
            Ui.Note("If you enjoy Nitro Ribbon, a rating\nhelps other riders to find it.", 42, 780, lines: 2).At(0, -20),
            Ui.Button("RATE IT", Palette.Go, 620, 160, Icons.Star).At(0, -200).Having(Motion.Breathe()).As(out var rate),
            Ui.QuietButton("Not now").At(Anchor.Bottom, 0, 104).As(out var decline));
        var prompt = dialog.Node.Add(new RateGUI());
        rate.Bound(ui, ButtonName.FiveStarRateButton, prompt.SubmitRate);
        decline.Bound(ui, ButtonName.FourStarRateButton, prompt.CloseRateButton);
        ui.Popup(POPUP.RatePanel, ui.Popups, Entrance.Pop(dialog).Sounding(SoundName.RatePanel));

        // Between the gear and the money counter: the one place that every end screen leaves free.
        var thanks = Ui.Card(520, 108, Palette.Violet).Named("ThanksFeedBack").At(-86, 886)
            .Holding(Ui.Row(16, Ui.Icon(Icons.Heart, 72), Ui.Text("THANK YOU!", 54).Snug()).At(0, 2));
        ui.Popup(POPUP.ThanksFeedBack, ui.Notices, Entrance.FromAbove(thanks));
    }

    /// <summary>The stars stand in an arch, the largest in the middle.</summary>
    static Image Star(int index)
    {
        var side = index - Stars / 2;
        return Ui.Icon(Icons.Star, 210 - 32 * Math.Abs(side)).At(side * (184 - 11 * Math.Abs(side)), -20 * side * side)
            .Turned(-11 * side).Having(Motion.Breathe(0.06f, 1.4f + 0.1f * index));
    }
}
