/*
 * Builds one dialog with two faces: a bar that fills from showing to showing, and the gift that
 * can be claimed once it is full. Both faces lie in the same dialog, with the full one hidden at
 * first, and the ProgessionManager on the dialog's node is given both to switch between. It also
 * receives the three kinds of prize, of which all start hidden.
 */
using NitroRibbon.Content.Effects;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Rewards;

namespace NitroRibbon.Content.Interface.Rewards;

/// <summary>The gift bar, and the gift that it offers when it is full.</summary>
static class GiftScreen
{
    /// <summary>Every third showing fills the bar.</summary>
    const float Step = 0.34f;

    public static void AddTo(Wiring ui)
    {
        var filling = Ui.Layer("Filling").Holding(
            RewardScreens.OnShow(Ui.Icon(Icons.Gift, 420).Having(Motion.Rock()), 760, Palette.Pink.Lighter(0.3f)).At(0, 130),
            Ui.Bar(700, 100, Palette.Go, out var bar).At(0, -260).Holding(
                Ui.Row(2, Ui.Text("0", 62).Snug().As(out var percent), Ui.Text("%", 48).Snug()).At(0, 2)),
            Ui.Note("Keep racing to fill the bar\nand open the gift!", 42, 740, lines: 2).At(0, -410));

        var gifts = Ui.Box("Gifts").Holding(
            Item("NEW RIDER", Icons.Helmet).As(out var rider),
            Ui.Box("Frame").Holding(Item("NEW PAINT", Icons.Paint).As(out var colour)),
            Ui.Box("Money").Hidden().As(out var money)
                .Holding(Ui.Icon(Icons.Coins, 400).At(0, 20), Ui.Headline("", 140, 500).At(0, -250)));
        // The claim button stands in a box of its own, and it is the box that the manager gets,
        // while the breathing stays on the button.
        var full = Ui.Layer("Full").Hidden().Holding(
            RewardScreens.OnShow(gifts, 720).At(0, 190),
            Ui.Box("Claim").At(0, -290).As(out var claimHolder)
                .Holding(Ui.AdButton("CLAIM").Having(Motion.Breathe()).As(out var claim)),
            RewardScreens.NoThanks().As(out var decline));

        var confetti = RewardEffects.Confetti();
        var dialog = Ui.Dialog("MYSTERY GIFT", 920, 1160).Named("ProgessionPanel").At(0, 60).Holding(filling, full);
        dialog.Node.AddChild(confetti);
        // Three steps of 0.34 make 1.02 and so reach the end of the bar; with 0.33 they would stop
        // at 0.99 and a fourth showing would be needed.
        var gift = dialog.Node.Add(new ProgessionManager
        {
            giftSlider = bar,
            textPercent = percent,
            valueAddProgession = Step,
            normalState = filling,
            fullState = full,
            conffeti = confetti,
            claimButton = claimHolder,
            noThanksButton = decline.Node,
            itemChar = rider,
            itemColor = colour,
            itemMoney = money,
        });

        claim.Bound(ui, ButtonName.ClaimGift, gift.ClaimGift);
        // Declining takes two steps: the manager deals with the refusal first, and only then does
        // the GUIManager leave this popup for the finish.
        decline.Bound(ui, ButtonName.NoThanksProgessionGift, () =>
        {
            gift.Nothanks();
            ui.Gui.GoOnToFinish(POPUP.ProgessionPanel);
        });
        // A plain popup without a scrim, unlike the modals: EndBackdrop provides the dimmed
        // background as a popup of its own.
        ui.Popup(POPUP.ProgessionPanel, ui.Popups, Entrance.Pop(dialog));
    }

    /// <summary>A garage picture that stands on a name plate, which hides where a portrait is cut off.</summary>
    static Image Item(string kind, Sprite icon) => Ui.Icon(null, 520).Hidden().Holding(
        Ui.Tag(580, 112, Palette.Violet).At(0, -270).Holding(Ui.Row(14, Ui.Icon(icon, 84), Ui.Text(kind, 60).Snug()).At(0, 2)));
}
