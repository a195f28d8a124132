/*
 * Builds the dialog that offers coins for watching a video, and leaves the amount and both answers
 * to an OpenGift on the dialog's node.
 */
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Rewards;

namespace NitroRibbon.Content.Interface.Rewards;

/// <summary>The gift that greets a returning player.</summary>
static class OpeningGiftScreen
{
    public static void AddTo(Wiring ui)
    {
        var dialog = Ui.Dialog("WELCOME BACK", 920, 1140).Named("OpenGift").At(0, 60).Holding(
            RewardScreens.OnShow(Ui.Icon(Icons.ChestOpen, 400), 680).At(0, 240),
            Ui.Row(16, Ui.Icon(Icons.Coin, 130), Ui.Headline("0", 130).Snug().As(out var amount)).At(0, -40),
            Ui.Note("Watch a video to claim it, doubled.", 42, 820).At(0, -160),
            Ui.AdButton("CLAIM x2").At(0, -300).Having(Motion.Breathe()).As(out var claim),
            RewardScreens.NoThanks().As(out var decline));
        // The label starts at 0 and is handed over here, so the OpenGift has to be made before its
        // methods can be bound to the buttons.
        var gift = dialog.Node.Add(new OpenGift { textMoney = amount });
        claim.Bound(ui, ButtonName.x2OpenGift, gift.ClaimX2OpenGift);
        decline.Bound(ui, ButtonName.NothanksOpenGift, gift.NothankOpenGift);
        ui.Modal(POPUP.OpenGift, Entrance.Pop(dialog).Sounding(SoundName.GiftOpen));
    }
}
