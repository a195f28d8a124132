/*
 * Builds the two panels shown after a crash, both hidden red washes over the race, and gives their
 * nodes to GUIManager. The free one counts down to a revive; the other runs a clock through
 * ReviveGUI while its button offers a revive for a video. That button is a popup of its own inside
 * the panel, tied to it by a Reaction.
 */
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Hud;

namespace NitroRibbon.Content.Interface.Hud;

/// <summary>
/// After a crash: the count to a revive, and the offer of one for a video. Both leave the tumbling rider in
/// view.
/// </summary>
static class RevivePanels
{
    public static void AddTo(Wiring ui)
    {
        var (countdown, offer) = (Countdown(), Offer(ui));
        (ui.Gui.reviveFreePanel, ui.Gui.revivePanel) = (countdown.Node, offer.Node);
        ui.Race.Holding(countdown, offer);
    }

    static Image Alarm(string name) => Ui.Wash(Palette.Red, Shapes.Vignette).Named(name).Hidden();

    // The count is the panel's second child.
    static Image Countdown() => Alarm("ReviveFree").Holding(
        Ui.Ribbon("GET READY!", 640, Palette.Blue).At(Anchor.Bottom, 0, 280).Having(Motion.PopIn()),
        Ui.Headline("3", 300, 400).At(0, 420).Scaled(0));

    static Image Offer(Wiring ui)
    {
        var button = Ui.AdButton("REVIVE").Having(Motion.Breathe())
            .Bound(ui, ButtonName.Revive, () => GameManager.Instance.Revive(), FROM.Game);
        // The holder takes the popup's entrance, which leaves the button free to keep its own
        // breathing motion.
        var holder = Ui.Box("ReviveButton", 620, 160).At(Anchor.Bottom, 0, 260).Holding(button);
        var panel = Alarm("Revive").Holding(
            Ui.Ribbon("WIPEOUT!", 640, Palette.Red).At(0, 440).Having(Motion.PopIn()),
            Ui.Box("Clock").At(Anchor.Bottom, 0, 480).Having(Motion.PopIn()).Holding(
                Ui.Icon(Icons.Heart, 270).Having(Motion.Breathe(0.06f, 1)),
                Ui.Text("4", 130, 200).At(0, 6).As(out var count)));
        ui.Popup(POPUP.ReviveButton, panel, Entrance.Pop(holder));
        // Showing the panel opens the button's popup, and hiding it switches the holder off
        // directly, so the next showing starts with the button gone.
        return panel.Having(
            new ReviveGUI { textCountDown = count },
            new Reaction { Shown = () => POPUP.ReviveButton.Open(), Hidden = () => holder.SetActive(false) });
    }
}
