/*
 * Builds two dialogs of one pattern, each offering a gift that can be taken or declined. Offer
 * lays out the dialog and gives back its two buttons, which AddTo ties to the matching pair of
 * GUIManager methods.
 */
using NitroRibbon.Game.Screens.Buttons;

namespace NitroRibbon.Content.Interface.Rewards;

/// <summary>The free boost and the free shield.</summary>
static class FreeOffers
{
    public static void AddTo(Wiring ui)
    {
        var gui = ui.Gui;
        var boost = Offer("FREE BOOST", Icons.Nitro, "One more nitro for your stock.\nFire it with its button, or Space.",
            out var takeBoost, out var declineBoost);
        takeBoost.Bound(ui, ButtonName.GetFreeBoost, gui.GetFreeBoost);
        declineBoost.OnClick(gui.CloseFreeBoost);
        // Entered as a modal, so it brings a scrim of its own.
        ui.Modal(POPUP.GetFreeBoostPanel, Entrance.Pop(boost).Sounding(SoundName.Nitro));

        var shield = Offer("FREE SHIELD", Icons.Shield, "Start this race shielded,\nand ride on through your first crash.",
            out var takeShield, out var declineShield);
        takeShield.Bound(ui, ButtonName.GetFreeShield, gui.GetFreeShield);
        declineShield.OnClick(gui.CloseFreeShield);
        ui.Modal(POPUP.GetFreeShieldPanel, Entrance.Pop(shield).Sounding(SoundName.Notification));
    }

    /// <summary>
    /// The title also names the node. Nothing is wired here, so a new offer needs both of its
    /// buttons connected by the caller.
    /// </summary>
    static Image Offer(string title, Sprite icon, string promise, out Button take, out Button decline) =>
        Ui.Dialog(title, 920, 1100).Named(title).At(0, 60).Holding(
            RewardScreens.OnShow(Ui.Icon(icon, 400).Having(Motion.Rock(4, 2.4f)), 680, Palette.Cyan).At(0, 200),
            Ui.Note(promise, 42, 820, lines: 2).At(0, -105),
            Ui.Button("TAKE IT", Palette.Go, 620, 160).At(0, -280).Having(Motion.Breathe()).As(out take),
            RewardScreens.NoThanks().As(out decline));
}
