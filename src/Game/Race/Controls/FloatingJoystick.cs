/*
 * Moves the background under the finger and shows it until release, leaving throttle, steering and
 * the race start to the base class.
 */
namespace NitroRibbon.Game.Race.Controls;

/// <summary>A joystick that appears wherever the finger lands.</summary>
public class FloatingJoystick : Joystick
{
    public override void OnPointerDown(PointerEvent pointer)
    {
        background.AnchoredPosition = ScreenPointToAnchoredPosition(pointer.Position);
        background.SetActive(true);
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        background.SetActive(false);
        base.OnPointerUp(pointer);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // A press that came before OnStart keeps its background shown.
        background.SetActive(isPressDown);
    }
}
