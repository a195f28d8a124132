using NitroRibbon.Engine.Input;

namespace NitroRibbon.Playtest.Driving;

/// <summary>The finger that rides: it rests on the joystick and slides to either side.</summary>
public sealed class Thumb
{
    // Apart from finger 0, which taps buttons.
    const int Finger = 1;
    const float FullSlide = Screen.Width / Joystick.WidthInRadii;

    static readonly Vector2 Rest = new(Screen.Width / 2f, 280);

    public bool IsDown { get; private set; }

    /// <summary>Opens the throttle, and steers from -1 (left) to 1.</summary>
    public void Hold(float steering = 0)
    {
        if (!IsDown)
            Touch(TouchPhase.Down, 0);
        IsDown = true;
        Touch(TouchPhase.Move, steering);
    }

    public void Lift()
    {
        Touch(TouchPhase.Up, 0);
        IsDown = false;
    }

    static void Touch(TouchPhase phase, float steering) =>
        App.Current.Input.Add(new Touch(Finger, phase, Rest + Vector2.UnitX * (steering * FullSlide)));
}
