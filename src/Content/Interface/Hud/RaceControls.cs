using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Hud;

namespace NitroRibbon.Content.Interface.Hud;

/// <summary>
/// What a race is ridden with: the joystick over the whole screen, the nitro button, and the hand that teaches
/// them.
/// </summary>
static class RaceControls
{
    /// <summary>Of the row of gauge, hand and nitro button, which clears the banner.</summary>
    public const float Height = 284;

    /// <summary>The share of its full travel that the knob shows, so that it stays on its track.</summary>
    const float KnobTravel = 0.36f;

    /// <summary>
    /// The share of its full travel within which a finger rides straight. Any more steers at the full rate, so the way
    /// back has to be wide enough to find without looking.
    /// </summary>
    const float StraightAhead = 0.18f;

    public static void AddTo(Wiring ui)
    {
        var gui = ui.Gui;
        var hand = TutorialHand().At(Anchor.Bottom, 0, Height - 22).SeenWhile(() => ui.RaceControls.Active);
        var controls = Ui.Layer("AfterFinish").Holding(NitroButton(ui, out var nitro).At(Anchor.BottomRight, -166, Height));
        var joystick = Joystick().Having(new RidingKeys { Nitro = nitro });
        (gui.joyStick, gui.joystickObject, gui.tutorialHand) = (joystick, joystick.Node, hand);

        ui.Race.Holding(joystick, hand);
        ui.Popup(POPUP.AfterFinish, ui.Race, Entrance.Instant(controls));
        ui.RaceControls = controls;
    }

    static FloatingJoystick Joystick()
    {
        var (background, handle) = (Ui.Box("Background"), Ui.Box("Handle"));
        var joystick = new FloatingJoystick
        {
            background = background,
            handle = handle,
            AxisOptions = AxisOptions.Horizontal,
            HandleRange = KnobTravel,
            DeadZone = StraightAhead,
        };
        background.At(Anchor.BottomLeft).SeenWhile(() => GameManager.Instance.IsPlaying).Holding(
            Track(340, 84, alpha: 0.2f).Holding(
                Arrow(side: -1, Palette.Cyan).SeenWhile(() => joystick.Horizontal < 0),
                Arrow(side: 1, Palette.Cyan).SeenWhile(() => joystick.Horizontal > 0)),
            handle.Holding(Ui.Icon(Shapes.Ring, 72).Tinted(Color.White.WithAlpha(0.6f))));
        return Ui.Layer("Joystick").Hidden().Holding(background).Add(joystick);
    }

    static Image Track(float width, float height, float alpha) => Ui.Plate(width, height, Palette.Ink.WithAlpha(alpha)).Holding(
        Arrow(side: -1, Color.White.WithAlpha(alpha * 1.5f)),
        Arrow(side: 1, Color.White.WithAlpha(alpha * 1.5f)));

    static Image Arrow(int side, Color color) =>
        Ui.Icon(side < 0 ? Icons.Back : Icons.Next, 48).Tinted(color).At(side < 0 ? Anchor.Left : Anchor.Right, -42 * side, 0);

    static RectNode NitroButton(Wiring ui, out NitroGUI nitro)
    {
        const float Size = 220;
        var button = Ui.BlankButton(Palette.Violet, Size, Size, radius: Size / 2 - 8).Named("Nitro");
        var ring = Ui.Icon(Shapes.Ring, Size + 44).Tinted(Palette.Cyan);
        (ring.FillMode, ring.Fill) = (FillMode.Radial, 0);
        var ads = Ui.Badge(92, Palette.Gold).Holding(Ui.Icon(Icons.Video, 62)).At(-92, 92);
        var count = Ui.Badge(92, Palette.Pink).Holding(Ui.Text("", 44, 78).At(0, 2)).At(-92, 92);
        var gui = nitro = new NitroGUI { ads = ads.Node, count = count.Node, circleBlue = ring };

        // The nitro pulses the ring's grandparent.
        return Ui.Box("NitroEntrance").Having(Motion.PopIn()).Holding(Ui.Box("NitroButton").Having(nitro).Holding(
            Ui.Icon(Shapes.Disc, 268).Tinted(Palette.Ink.WithAlpha(0.72f)).Holding(ring),
            button.Showing(Ui.Icon(Icons.Nitro, 160)).BoundToPress(ui, ButtonName.Nitro, gui.Nitro, FROM.Game),
            ads,
            count,
            KeyCap("SPACE", 132).At(0, -120)));
    }

    static RectNode TutorialHand() => Ui.Box("TutorialHand").Having(Motion.PopIn()).Holding(
        Track(400, 76, alpha: 0.6f).At(0, 140),
        Ui.Box("Finger").At(0, 140).Having(Motion.Sway(100, 0)).Holding(
            Ui.Icon(Shapes.Disc, 56).Tinted(Palette.Cyan),
            Ui.Icon(Icons.Hand, 132).At(10, -54)),
        Ui.Chip(440, 148).At(0, -62).Holding(
            Lesson("HOLD TO RIDE", KeyCap("W", 52)).At(0, 32),
            Lesson("DRAG TO STEER", KeyCap("A", 52), KeyCap("D", 52)).At(0, -32)));

    static RectNode Lesson(string text, params Image[] keys) =>
        Ui.Row(8, [Ui.Text(text, 34).Having(new SizeFitter { FitsWidth = true, MaxWidth = 270 }), .. keys]);

    static Image KeyCap(string key, float width) => Ui.Plate(width, 52, Palette.Slate, radius: 14).Named("Key").Holding(
        Ui.Plate(width, 46, Palette.White, radius: 14).At(0, 3),
        Ui.Box("Letter", width - 18, 36).At(0, 3).Add(new Label { Text = key, FontSize = 30, Color = Palette.Ink }));
}
