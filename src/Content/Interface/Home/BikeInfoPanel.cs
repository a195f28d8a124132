/*
 * Builds the bike panel and the more-money button once and registers both as the two elements of
 * one popup. The labels, gauges and star picture are stored in fields of the GUIManager through
 * out arguments, and LoadBikeInfo runs each time the panel is shown. The button works apart from
 * that, through a MoreMoneyButton component on its own node.
 */
using NitroRibbon.Content.Catalogues;
using NitroRibbon.Game.Screens.Rewards;

namespace NitroRibbon.Content.Interface.Home;

/// <summary>What stays up both at home and in the garage: the shown bike's name and stats, and the more-money button.</summary>
static class BikeInfoPanel
{
    const float Width = 1008, Height = 286;
    /// <summary>
    /// Column is measured from the centre: boxes 460 wide at -244 and 244 leave 28 between them and
    /// 30 to the panel's sides. The rows are 88 apart for boxes 80 high.
    /// </summary>
    const float Column = 244, UpperRow = 2, LowerRow = -86;

    public static void AddTo(Wiring ui, Node homeSheet)
    {
        var gui = ui.Gui;
        // Index 0 holds the picture for a rating of 1. This must be filled before the panel is
        // built, which takes its first picture from it.
        gui.stars = [.. Enumerable.Range(1, 5).Select(Icons.Rating)];
        var panel = Ui.Plate(Width, Height, Palette.Ink.WithAlpha(0.9f), radius: 44).Named("InfoBikePanel")
            .At(Anchor.Top, 0, -294);
        panel.Holding(
            Ui.Headline("", 76, 400).Aligned(TextAlign.Left).Against(Anchor.Left, 30, 92).As(out gui.nameBikeText),
            Ui.Picture(gui.stars[0], 250, 60).At(70, 92).As(out gui.star),
            Ui.Tag(270, 56, Palette.Pink).At(344, 92).Holding(Ui.Text("", 34, 226).At(0, 1).As(out gui.textStage)),
            Stat("SPEED", Icons.Speed, gui.sliderColor,
                out gui.speedSlider, out gui.speedValueBikeText, out gui.speedValueUpgradeBikeText).At(-Column, UpperRow),
            Stat("ACCEL", Icons.Acceleration, Palette.Go,
                out gui.acceSlider, out gui.accelerationBikeText, out gui.accelerationUpgradeBikeText).At(Column, UpperRow),
            Stat("HANDLING", Icons.Handling, Palette.Gold,
                out gui.handleSlider, out gui.handlingValueBikeText, out gui.handlingValueUpgradeBikeText).At(-Column, LowerRow),
            Stat("NITRO", Icons.Nitro, Palette.Pink,
                out gui.nitroSlider, out gui.nitroValueBikeText, out gui.nitroValueUpgradeBikeText).At(Column, LowerRow));
        // The speed counts in ones from what it last showed, so it starts near where it will end.
        gui.speedValueBikeText.Text = $"{GarageStock.Bikes[0].Speed * GUIManager.ShownPerSpeed}";

        // The panel drops in while the button comes from the right, but one open or close moves
        // both.
        ui.Popup(POPUP.InfoBikePanel, ui.Home,
            Entrance.FromAbove(panel) with { onShow = () => gui.LoadBikeInfo(upgrade: false) },
            Entrance.FromRight(MoreMoney(homeSheet).At(Anchor.TopRight, -126, -548)));
    }

    /// <summary>
    /// Makes one cell and hands back the three parts that change. The gain ends 7 units left of the
    /// value's box, so the two don't overlap at their full width of 90.
    /// </summary>
    static RectNode Stat(string title, Sprite icon, Color color, out Image gauge, out Label value, out Label gain) =>
        Ui.Box(title, 460, 80).Holding(
            Ui.Icon(icon, 72).At(Anchor.Left, 36, 0),
            Ui.Text(title, 32, 200).Tinted(Palette.Mist).Aligned(TextAlign.Left).Against(Anchor.Left, 82, 18),
            Ui.Text("", 32, 90).Tinted(Palette.Go).Aligned(TextAlign.Right).Against(Anchor.Right, -104, 18).As(out gain),
            Ui.Text("", 40, 90).Aligned(TextAlign.Right).At(Anchor.Right, -52, 19).As(out value),
            Ui.Bar(376, 28, color, out gauge).Tinted(Palette.Night.Lighter(0.1f)).Against(Anchor.Left, 80, -21));

    static Button MoreMoney(Node homeSheet)
    {
        const float ButtonWidth = 180, ButtonHeight = 176;
        // Covers the whole button, with a spinning icon, and starts hidden. The component gets it
        // as its "before" node.
        var waiting = Ui.Plate(ButtonWidth, ButtonHeight, Palette.Ink.WithAlpha(0.6f), radius: 46).Hidden()
            .Holding(Ui.Icon(Icons.Restart, 90).Having(Motion.Spin(360)));
        var button = Ui.BlankButton(Palette.Gold, ButtonWidth, ButtonHeight).Named("MoreMoney").Showing(
            Ui.Icon(Icons.Coins, 100).At(0, 24),
            Ui.Text($"+{MoreMoneyButton.Amount}", 40, 156).At(0, -44),
            Ui.Icon(Icons.Video, 70).At(-74, 62).Having(Motion.Rock(8))).Holding(waiting);
        // Comes after the button and its cover because it needs both. The click goes straight to
        // GetMoney, so this button has no row in the button table.
        var offer = button.Box.Add(new MoreMoneyButton { mainInfoPanel = homeSheet, outLine = button, before = waiting.Box });
        button.Clicked += offer.GetMoney;
        return button;
    }
}
