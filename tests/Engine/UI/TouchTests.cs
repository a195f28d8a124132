/*
 * Feeds touches and keys into a headless app and checks which nodes answer, and in what order.
 * Listening builds boxes that write each pointer event into the heard list, so a test compares one
 * list with the whole expected sequence, and an event too many fails it like a missing one. Touch
 * sends a single phase at an offset from the screen's centre, while Tap asks HitTest for a
 * reachable point on a node and taps there.
 */
using NitroRibbon.Content.Interface.Kit;
using NitroRibbon.Engine.Input;
using NitroRibbon.Engine.UI;
using NitroRibbon.Engine.UI.Pointers;

namespace NitroRibbon.Tests.Engine.UI;

public sealed class TouchTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly RectNode canvas = Canvas.OnScreen("Canvas");
    readonly Node input = new Node("Input").With(new PointerInput());
    readonly List<string> heard = [];

    /// <summary>
    /// Input and canvas are siblings, so a test can switch the input node off while the canvas
    /// stays active.
    /// </summary>
    public TouchTests() => SceneGraph.Add(new Node("Root").With(input, canvas));

    public void Dispose() => host.Dispose();

    [Fact]
    public void EachFingerStaysWithTheTopmostTargetThatItWentDownOn()
    {
        // The back fills the canvas and the front, added after it, lies on top in the middle.
        canvas.Holding(Listening("back").Stretched(), Listening("front"));

        Touch(TouchPhase.Down, 0, 0);
        Touch(TouchPhase.Down, 300, 0, finger: 1);
        Touch(TouchPhase.Move, 0, 0, finger: 1);
        Touch(TouchPhase.Up, 0, 0, finger: 1);
        Touch(TouchPhase.Up, 10, 0);
        Touch(TouchPhase.Down, 0, 0);
        Touch(TouchPhase.Cancel, 0, 0);

        // Finger 1 stays with the back although it is lifted over the front, and the back then
        // gets no Click. The cancelled touch ends in an Up, also without a Click.
        Assert.Equal(
            ["front Down", "back Down", "back Drag", "back Up", "front Up", "front Click", "front Down", "front Up"], heard);
    }

    [Fact]
    public void WithInputOffOnlyHeldTouchesAndCanvasesWithTheirOwnInputAreServed()
    {
        canvas.Holding(Listening("game"));
        SceneGraph.Add(Canvas.OnScreen("Ad", sortOrder: 1, ownInput: true).Holding(Listening("ad").At(300, 0)));

        Touch(TouchPhase.Down, 0, 0);
        input.SetActive(false);
        Touch(TouchPhase.Move, 5, 0);
        Touch(TouchPhase.Up, 5, 0);
        // The game box must stay silent now that the input is off. The next tap, 300 to the right,
        // lands on the canvas that has its own input.
        host.Tap(Screen.Centre);
        host.Tap(Screen.Centre + new Vector2(300, 0));

        Assert.Equal(["game Down", "game Drag", "game Up", "ad Down", "ad Up", "ad Click"], heard);
    }

    [Fact]
    public void HitTestFindsTheUncoveredPartOfANode()
    {
        var group = new FadeGroup();
        // The cover spans X from -60 to 140, which leaves a strip of the button 40 wide at its
        // left for PointOn to find.
        canvas.Holding(Listening("button").As(out var button), Listening("cover").At(40, 0).Having(group).As(out var cover));
        Assert.Same(button, HitTest.At(HitTest.PointOn(button)!.Value));

        cover.At(0, 0);
        Assert.Null(HitTest.PointOn(button));
        group.BlocksTouches = false;
        Assert.Equal([(button, Screen.Centre)], HitTest.Reachable());
    }

    [Fact]
    public void DraggingARowScrollsItsListInsteadOfClickingIt()
    {
        canvas.Holding(Ui.List(200, 300, spacing: 0, out var rows).As(out var list));
        rows.Holding(Enumerable.Range(0, 4).Select(row => Listening($"row{row}")));
        host.Frame();
        // The fourth row begins 600 below the top of a window that is only 300 high, so no point
        // on it can be touched yet.
        Assert.Null(HitTest.PointOn(rows.Children[3]));

        Touch(TouchPhase.Down, 0, 100);
        Touch(TouchPhase.Move, 0, 140);
        Assert.Equal(40, list.Offset);
        Touch(TouchPhase.Move, 0, 900);
        Touch(TouchPhase.Up, 0, 900);
        host.Run(1);

        Assert.Equal(["row0 Down", "row0 Up"], heard);
        // Four rows of 200 make 800 in a window of 300, so the list can scroll by 500 at most. The
        // finger travelled 800, and after a second the offset must rest at that limit.
        Assert.Equal(500, list.Offset);
        Assert.NotNull(HitTest.PointOn(rows.Children[3]));
    }

    [Fact]
    public void ControlsReportWhatThePlayerChose()
    {
        canvas.Holding(
            Ui.Switch().At(0, 800).As(out var toggle), Ui.Slider(500).At(0, 600).As(out var slider),
            Ui.Field(500).At(0, 400).As(out var field), Ui.Dropdown(500).At(0, 200).As(out var dropdown));
        dropdown.Options.AddRange("a", "b", "c");
        toggle.Changed += isOn => heard.Add($"toggle {isOn}");
        slider.Changed += value => heard.Add($"slider {value}");
        field.EditEnded += text => heard.Add($"field {text}");
        dropdown.Changed += index => heard.Add($"dropdown {index}");

        Tap(toggle.Node);
        Tap(slider.Node);
        Tap(field.Node);
        host.App.Input.Type("123");
        host.Frame();
        host.App.Input.Press(Key.Backspace);
        host.Frame();
        // No key ends the edit: the field reports its text because the touches move on to another
        // control.
        Tap(dropdown.Node);
        Assert.Null(HitTest.PointOn(toggle.Node));
        Tap(dropdown.List.Children[2]);

        Assert.Equal(["toggle True", "slider 0.5", "field 12", "dropdown 2"], heard);
        Assert.Equal("c", dropdown.Caption.Text);
        Assert.False(dropdown.Sheet.Active);
    }

    /// <summary>
    /// Subscribes to every PointerKind rather than the expected ones, so that unwanted drags and
    /// clicks show up in heard too.
    /// </summary>
    RectNode Listening(string name)
    {
        var trigger = new PointerTrigger();
        foreach (var kind in Enum.GetValues<PointerKind>())
            trigger.Entries.Add(new PointerTrigger.Entry { Kind = kind, Listeners = _ => heard.Add($"{name} {kind}") });
        return Ui.Box(name, 200, 200).Having(trigger);
    }

    /// <summary>
    /// PointOn gives null for a node that is wholly covered, and Value then throws, so a control
    /// out of the player's reach fails the test.
    /// </summary>
    void Tap(Node node) => host.Tap(HitTest.PointOn(node)!.Value);

    void Touch(TouchPhase phase, float x, float y, int finger = 0)
    {
        host.App.Input.Add(new Touch(finger, phase, Screen.Centre + new Vector2(x, y)));
        // A frame for each touch keeps the phases apart, so a Down has been served before its Up
        // arrives.
        host.Frame();
    }
}
