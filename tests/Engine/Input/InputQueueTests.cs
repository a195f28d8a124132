/*
 * Feeds touches and keys to the input queue between frames and checks what each frame then shows
 * of them.
 */
using NitroRibbon.Engine.Input;

namespace NitroRibbon.Tests.Engine.Input;

public sealed class InputQueueTests : IDisposable
{
    readonly HeadlessHost host = new();

    InputQueue Input => host.App.Input;

    public void Dispose() => host.Dispose();

    [Fact]
    public void ATapWithinOneFrameIsSeenOnce()
    {
        // The move comes before any touch is down, so it is dropped.
        Add(TouchPhase.Move, TouchPhase.Down, TouchPhase.Up);
        Input.Press(Key.Space);
        Input.Release(Key.Space);

        host.Frame();
        Assert.Equal([TouchPhase.Down, TouchPhase.Up], Input.Touches.Select(touch => touch.Phase));
        // Held for one frame although already released, or a quick tap would go unseen.
        Assert.True(Input.IsHeld(Key.Space));

        host.Frame();
        Assert.Empty(Input.Touches);
        Assert.False(Input.IsHeld(Key.Space));
    }

    [Fact]
    public void LosingTheFocusCancelsTouchesAndReleasesKeys()
    {
        Add(TouchPhase.Down);
        Input.Press(Key.Up);
        host.Frame();

        Input.ReleaseAll();
        // The touch was cancelled by ReleaseAll, so this late lift must add nothing.
        Add(TouchPhase.Up);
        host.Frame();

        Assert.Equal(TouchPhase.Cancel, Assert.Single(Input.Touches).Phase);
        Assert.False(Input.IsHeld(Key.Up));
    }

    void Add(params TouchPhase[] phases) => Array.ForEach(phases, phase => Input.Add(new Touch(0, phase, Screen.Centre)));
}
