/*
 * Builds the screen with the result of a race: medal, place, the ledger of rewards, and the
 * buttons to triple the total or go on. AddTo lays out the labels first and then hands them to a
 * FinishGUI, together with the rewards for each rank; that component is kept in
 * ui.Gui.finishScreen. The screen and its two buttons are three separate popups, so the buttons
 * can come in after the panel although they are its children.
 */
using NitroRibbon.Content.Effects;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Rewards;

namespace NitroRibbon.Content.Interface.Rewards;

/// <summary>The finish screen. All of it stays above the rectangle ad, which takes the bottom third.</summary>
static class FinishScreen
{
    const float LedgerWidth = 520;

    public static void AddTo(Wiring ui)
    {
        // The breathing runs on the button and the entrance on the box that holds it, so that the
        // two motions do not drive the same node.
        var triple = Ui.BlankButton(Palette.Gold, 900, 164).Named("Triple").Having(Motion.Breathe(0.025f)).Showing(
            Ui.Row(20, Ui.Icon(Icons.Video, 104), Ui.Text("GET x3", 68).Snug(), Ui.Icon(Icons.Coin, 84),
                Ui.Text("+0", 68).Snug().As(out var tripleAmount)).At(0, 2));
        var goOn = Ui.Button("NEXT MAP", Palette.Go, 620, 140, Icons.Next);
        var confetti = RewardEffects.Confetti();

        var screen = Ui.Layer("FinishPanel").Holding(
            Ui.Panel(980, 590).At(0, 315).Holding(
                RewardScreens.OnShow(Ui.Icon(null, 360).As(out var medal), 440).At(-275, -16),
                Ui.Well(LedgerWidth, 300).At(190, 50).Holding(
                    Line(Icons.Trophy, "PLACE", 50, out var place).At(0, 92),
                    Line(Icons.Coins, "BONUS", 50, out var bonus).At(0, -8),
                    Line(Icons.Helmet, "incl. take-outs", 36, out var takeOuts).At(0, -96)),
                Ui.Plate(LedgerWidth, 130, Palette.Ink, 30).At(190, -185).Holding(
                    Ui.Text("TOTAL", 50, 180).Aligned(TextAlign.Left).Against(Anchor.Left, 26, 2),
                    Ui.Headline("0", 84, 220).Aligned(TextAlign.Right).At(Anchor.Right, -210, 3).As(out var total),
                    Ui.Icon(Icons.Coin, 80).At(Anchor.Right, -56, 0))),
            Ui.Icon(Icons.Flag, 170).At(350, 722),
            Ui.Box("Mirror").At(-350, 722).Holding(Ui.Icon(Icons.Flag, 170)).As(out var leftFlag),
            Ui.Headline("", 150, 560).At(0, 742).As(out var title),
            Ui.Tag(400, 92, Palette.Pink).At(0, 612).Holding(Ui.Text("", 56, 330).At(0, 2).As(out var level)),
            Ui.Box("X3FinishButton").At(0, -95).Holding(triple).As(out var tripleHolder),
            Ui.Box("MissOutButton").At(0, -268).Holding(goOn).As(out var goOnHolder));
        // The box is flipped, not the icon in it, which makes the left flag the mirror image of
        // the right one.
        leftFlag.LocalScale = new Vector3(-1, 1, 1);
        screen.AddChild(confetti);

        // Both rewards fall with the rank: first place has 600 with a bonus of 100, fourth 200
        // with 40, and sixth 100 with 20.
        ui.Gui.finishScreen = screen.Add(new FinishGUI
        {
            textFinish = title,
            textLevel = level,
            textMissOut = goOn.Caption(),
            textRewardPos = place,
            textCrashReward = takeOuts,
            textBonusReward = bonus,
            textTotalReward = total,
            textX3Ads = tripleAmount,
            x3Button = tripleHolder,
            missOutButton = goOnHolder,
            conffeti = confetti,
            rank = medal,
            rewardRank1 = new(Icons.Medal(1), rewardpos: 600, bonus: 100),
            rewardRank2 = new(Icons.Medal(2), rewardpos: 450, bonus: 80),
            rewardRank3 = new(Icons.Medal(3), rewardpos: 350, bonus: 60),
            rewardRank4 = new(Icons.Medal(4), rewardpos: 200, bonus: 40),
            rewardRank5 = new(Icons.Medal(5), rewardpos: 150, bonus: 30),
            rewardRank6 = new(Icons.Medal(6), rewardpos: 100, bonus: 20),
        });

        // The GUIManager gets the holder, the same node that the popup below shows and hides, and
        // not the button inside.
        ui.Gui.x3Tranform = tripleHolder;
        triple.Bound(ui, ButtonName.X3Finish, ui.Gui.X3FinishMoney);
        goOn.Bound(ui, ButtonName.Missout, () => ui.Gui.MissOutButton());
        ui.Popup(POPUP.FinishPanel, ui.Popups, Entrance.FromAbove(screen));
        // No parent is given, because the screen already holds both boxes. Popup then only hides
        // them, sees that each has a FadeGroup and enters them in the table.
        ui.Popup(POPUP.X3FinishButton, null, Entrance.Pop(tripleHolder));
        ui.Popup(POPUP.MissOutButton, null, Entrance.Pop(goOnHolder));
    }

    /// <summary>
    /// Everything scales with the one size: 50 gives an icon of 75, a caption of 47 and an amount
    /// of 57.5, while 36 gives 54, about 34 and about 41. That sets the take-outs apart as a part
    /// of the bonus above them.
    /// </summary>
    static RectNode Line(Sprite icon, string caption, float size, out Label amount) => Ui.Box(caption, LedgerWidth, 90).Holding(
        Ui.Icon(icon, size * 1.5f).At(Anchor.Left, 62, 0),
        Ui.Text(caption, size * 0.94f, 260).Tinted(Palette.Mist).Aligned(TextAlign.Left).Against(Anchor.Left, 112, 2),
        Ui.Text("0", size * 1.15f, 170).Aligned(TextAlign.Right).At(Anchor.Right, -112, 2).As(out amount));
}
