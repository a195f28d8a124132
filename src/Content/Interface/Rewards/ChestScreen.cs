/*
 * Builds the screen on which the player opens chests, with a showcase for the top prize and one
 * for what was won. A single StackedPrize runs the screen and receives its pictures and the lid
 * burst; each of the three chests has a ChestPrize of its own that points back to it. The
 * StackedPrize therefore has to exist before the chests are made, which is why their box is first
 * held empty and filled later.
 */
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Rewards;

namespace NitroRibbon.Content.Interface.Rewards;

/// <summary>The three chests. All of it stays above the rectangle ad.</summary>
static class ChestScreen
{
    /// <summary>
    /// Lids are 290 wide, so 312 from centre to centre leaves 22 between neighbours.
    /// </summary>
    const float ChestSpacing = 312;

    public static void AddTo(Wiring ui)
    {
        var burst = PrizeEffects.LidBurst();
        var dialog = Ui.Dialog("PICK A CHEST", 1008, 920).At(0, 270).Holding(
            Showcase("TOP PRIZE").At(-236, 200).Holding(
                RewardScreens.OnShow(Ui.Picture(null, 320, 220).As(out var topPrize), 330).At(0, -24)),
            Showcase("YOU WON").At(236, 200).Holding(
                Ui.Text("?", 150, 200).Tinted(Palette.Slate).At(0, -24),
                Won(Icons.Coins).As(out var wonMoney),
                Won(null).Holding(Ui.Icon(Icons.Paint, 120).At(-185, 50)).As(out var wonColour)),
            Ui.Box("Chests").At(0, -120).As(out var chests));
        // The button hangs under the dialog, not in it: the dialog ends at 270 - 460 = -190, and
        // the button begins at -278 + 65 = -213.
        var screen = Ui.Layer("StackedPrize")
            .Holding(dialog, Ui.Button("CONTINUE", Palette.Blue, 520, 130).At(0, -278).As(out var goOn));
        // Added after the dialog, so that the burst plays in front of the chests.
        screen.AddChild(burst);

        var prize = screen.Add(new StackedPrize
        {
            ImageTopPrize = topPrize,
            IconGetMoney = wonMoney.Node,
            IconGetColor = wonColour.Node,
            IconMoney = Icons.Coins,
            openEffect = burst,
        });
        chests.Holding(Chest(prize).At(-ChestSpacing, 0), Chest(prize), Chest(prize).At(ChestSpacing, 0));

        goOn.Bound(ui, ButtonName.ContinueStacked, ui.Gui.ContinueStackedPrize);
        ui.Popup(POPUP.StackedPrize, ui.Popups, Entrance.Pop(screen).Sounding(SoundName.StackPrized));
    }

    static Image Showcase(string caption) =>
        Ui.Well(444, 310).Holding(Ui.Text(caption, 40, 380).Tinted(Palette.Mist).At(Anchor.Top, 0, -38));

    /// <summary>It comes to rest at four fifths of this size, and covers the question mark.</summary>
    static Image Won(Sprite? picture) => Ui.Card(510, 280, Palette.Violet).Named("Won").At(0, -28).Scaled(0).Holding(
        Ui.Picture(picture, 280, 190).At(0, 40),
        Ui.Headline("", 76, 440).At(0, -84));

    static RectNode Chest(StackedPrize prize)
    {
        var lid = Ui.Box("Lid", 290, 290).Add(new Button());
        var free = Ui.Button("FREE", Palette.Go, 280, 124).At(0, -228);
        // Lies on the very spot of the free button and starts at scale zero, so that only FREE is
        // seen at first.
        var forVideo = Ui.AdButton("OPEN", 280, 124).At(0, -228).Scaled(0);
        var node = Ui.Box("Chest").Holding(
            Ui.Glow(400, Palette.Gold.WithAlpha(0.55f)),
            lid.Holding(Ui.Icon(Icons.ChestClosed, 280).Having(Motion.Rock(2.5f)).As(out var picture)),
            free,
            forVideo);

        var chest = node.Add(new ChestPrize
        {
            iconChest = picture,
            normalChestSprite = Icons.ChestClosed,
            openChestSprite = Icons.ChestOpen,
            buttonFree = free.Node,
            buttonAds = forVideo.Node,
            stackedPrize = prize,
        });
        // The lid and both buttons run the same Open, so a tap on the chest itself counts as much
        // as one on the button below it.
        foreach (var button in new[] { lid, free, forVideo })
            button.Clicked += chest.Open;
        return node;
    }
}
