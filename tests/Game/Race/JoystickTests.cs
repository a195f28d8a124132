/*
 * Drives the three joystick variants with hand-made pointer events and checks the steering they
 * report. Each case builds a stick on a canvas, runs one frame, presses, drags through the listed
 * distances in turn and lifts. The drags are measured from the landing point, not from one
 * another.
 */
using NitroRibbon.Engine.UI;
using NitroRibbon.Engine.UI.Pointers;
using NitroRibbon.Playtest.Hosting;

namespace NitroRibbon.Tests.Game.Race;

public class JoystickTests
{
    const float Radius = Screen.Width / Joystick.WidthInRadii;

    // The finger lands half a radius right of the centre, and is then dragged through the given distances in radii.
    [Theory]
    [InlineData("fixed", 0, false, new[] { 0.25f }, 0.75f)]
    [InlineData("floating", 0, false, new[] { 0.25f }, 0.25f)]
    [InlineData("floating", 0, false, new[] { -3f }, -1)]
    [InlineData("floating", 0, false, new[] { 3f, 2f }, 1)]
    [InlineData("dynamic", 0, false, new[] { 3f, 1.5f }, -0.5f)]
    [InlineData("floating", -0.3f, false, new[] { 0.25f }, 0)]
    [InlineData("floating", 0, true, new[] { -0.25f }, -1)]
    public void ADragBecomesSteering(string variant, float deadZone, bool snaps, float[] drags, float expected)
    {
        using var game = HeadlessGame.AtHome();
        var handle = new RectNode("Handle");
        var background = new RectNode("Background");
        Joystick stick = variant switch
        {
            "fixed" => new FixedJoystick { background = background, handle = handle },
            "floating" => new FloatingJoystick { background = background, handle = handle },
            _ => new DynamicJoystick { background = background, handle = handle },
        };
        (stick.AxisOptions, stick.DeadZone, stick.SnapX) = (AxisOptions.Horizontal, deadZone, snaps);
        SceneGraph.Add(Canvas.OnScreen("Stick").With(stick).With(background.With(handle)));
        game.Frame();

        var landing = Screen.Centre + new Vector2(Radius / 2, 100);
        stick.OnPointerDown(new PointerEvent(0, landing));
        // A press alone gives no direction, even on the fixed stick, where the finger is already
        // half a radius off centre.
        Assert.Equal(Vector2.Zero, stick.Direction);
        // On the fixed stick, 0.5 + 0.25 gives 0.75. The dynamic one trails the finger: dragged to
        // 3, its centre moves to 2, so going back to 1.5 reads -0.5.
        foreach (var drag in drags)
            stick.OnDrag(new PointerEvent(0, landing + new Vector2(drag * Radius, 50)));
        Assert.Equal(expected, stick.Horizontal, 0.001f);
        // The finger also moved 50 upwards, which the horizontal axis option must drop.
        Assert.Equal(0, stick.Vertical);

        stick.OnPointerUp(new PointerEvent(0, landing));
        Assert.Equal((Vector2.Zero, false), (stick.Direction, stick.isPressDown));
    }
}
