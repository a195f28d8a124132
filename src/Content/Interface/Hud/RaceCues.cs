/*
 * Prepares the short-lived effects of a race and hands them to GUIManager. The boost and money
 * washes are built once, hidden, and reused, while the money text and hit combo are templates
 * whose factories build a fresh node at each call. Other code sets them all off; AddTo only stores
 * them.
 */
using NitroRibbon.Content.Effects;
using NitroRibbon.Game.Screens.Hud;

namespace NitroRibbon.Content.Interface.Hud;

/// <summary>What flashes up in a race: a boost, money collected, and a run of hits on a rival.</summary>
static class RaceCues
{
    const float LeaveSeconds = 0.35f;

    public static void AddTo(Wiring ui)
    {
        var gui = ui.Gui;
        gui.boostPanel = Flash("BoostCue", Palette.Cyan, strength: 0.9f, seconds: 0.3f);
        gui.moneyPanel = Flash("MoneyCue", Palette.Gold, strength: 0.45f, seconds: 0.45f);
        // The condition reads ui.RaceControls when it is evaluated, so the controls may be
        // assigned after this call.
        gui.MoneyEffectSpawn = Ui.Layer("Texts").SeenWhile(() => ui.RaceControls.Active);
        ui.Race.With(gui.boostPanel, gui.moneyPanel, gui.MoneyEffectSpawn);
        gui.moneyTextEffect = new Template("MoneyText", MoneyText);
        gui.hitComboEffect = new Template("HitCombo", HitCombo);
        gui.dieEffect = ImpactEffects.Explosion;
    }

    /// <summary>Colour that washes in from the screen's edges and ebbs away.</summary>
    static RectNode Flash(string name, Color color, float strength, float seconds)
    {
        var wash = Ui.Wash(color, Shapes.Vignette).Named(name).Hidden();
        // Times are shares of the cue's length, with the peak a fifth of the way in: the boost
        // reaches 0.9 after 0.06 of its 0.3 seconds.
        var ebb = new Curve((0, 0), (0.2f, strength), (1, 0));
        return wash.Having(new Cue { Seconds = seconds, Pose = t => wash.Alpha = ebb.Evaluate(t) }).Box;
    }

    static Node MoneyText()
    {
        var group = new FadeGroup();
        var text = Ui.Box("MoneyText").At(Anchor.Top, 290, -376).Turned(6).Having(group).Holding(
            Ui.Headline("", 100, 300).Aligned(TextAlign.Left).Against(Anchor.Left, -60, 0),
            Ui.Icon(Icons.Coin, 100).At(-116, -2).Having(Motion.PopIn()));
        return text.Having(new Cue
        {
            Seconds = 0.15f,
            Pose = t => group.Alpha = t,
            Leave = () =>
            {
                // Starts from wherever the text is on leaving and lifts it 160 units, in the same
                // time as the fade so that both end together.
                text.SlideTo(text.AnchoredPosition + new Vector2(0, 160), LeaveSeconds).Eased(Ease.InQuad);
                group.FadeTo(0, LeaveSeconds).Eased(Ease.InQuad);
            },
        });
    }

    /// <summary>
    /// Starts at scale 0 with an empty count and has no Cue, so whoever spawns it must fill and
    /// scale it.
    /// </summary>
    static Node HitCombo() => Ui.Box("HitCombo").At(Anchor.Top, -40, -410).Turned(8).Scaled(0).Having(new FadeGroup()).Holding(
        Ui.Text("", 190, 360).Tinted(Palette.Gold).Shaded(new Color(1, 0.3f, 1)).At(0, 60),
        Ui.Tag(300, 96, Palette.Red).At(0, -80).Holding(Ui.Text("HIT!", 64, 220).At(0, 2)));
}
