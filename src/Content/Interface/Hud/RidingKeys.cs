using NitroRibbon.Engine.Input;
using NitroRibbon.Game.Screens.Hud;

namespace NitroRibbon.Content.Interface.Hud;

/// <summary>
/// Lets keys stand in for a finger on the joystick and on the nitro button. A key only does what a touch could do
/// there now, and it reaches nothing else.
/// </summary>
sealed class RidingKeys : Component
{
    const int Finger = -1;

    /// <summary>Below the screen, where the joystick's picture is not seen.</summary>
    static readonly Vector2 Rest = new(Screen.Centre.X, -Screen.Height);

    Joystick joystick = null!;
    Button nitroButton = null!;
    bool holding;

    public required NitroGUI Nitro { get; init; }

    static bool AtStartLine => GameManager.Instance.currentState == GAMESTATE.Start;

    // The nitro button comes up once the start's offers are over.
    bool CanTakeHold => (!AtStartLine || Nitro.IsRunning) && HitTest.At(Screen.Centre) == Node;

    protected override void OnCreate() =>
        (joystick, nitroButton) = (Node.Require<Joystick>(), Nitro.Node.GetInTree<Button>(includeHidden: true)!);

    protected override void OnDisable() => holding = false;

    protected override void OnFrame()
    {
        var keys = App.Current.Input;
        if (keys.WasPressed(Key.Space) && HitTest.PointOn(nitroButton.Node) != null)
            Nitro.Nitro();

        var (left, right) = (keys.IsHeld(Key.Left), keys.IsHeld(Key.Right));
        var wanted = left || right || keys.IsHeld(Key.Up);
        // Keys that were held from the last race have to press anew to start this one.
        if (holding && (!wanted || AtStartLine || !joystick.isPressDown))
        {
            holding = false;
            joystick.OnPointerUp(new PointerEvent(Finger, Rest));
        }
        if (wanted && !joystick.isPressDown && CanTakeHold)
        {
            holding = true;
            joystick.OnPointerDown(new PointerEvent(Finger, Rest));
        }
        if (holding)
            Steer((right ? 1 : 0) - (left ? 1 : 0));
    }

    void Steer(int side)
    {
        var fullSlide = new Vector2(Screen.Width / Joystick.WidthInRadii, 0);
        joystick.OnDrag(new PointerEvent(Finger, joystick.background.Position.AsVector2() + side * fullSlide));
    }
}
