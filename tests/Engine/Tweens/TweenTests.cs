/*
 * Runs tweens on a headless host and checks the values, the callbacks and the end state that they
 * leave. xUnit builds a new instance for each test, so each one gets its own host and target node
 * and disposes of the host afterwards. The host field stands before the node because initialisers
 * run in that order and the node goes straight into the scene graph.
 */
namespace NitroRibbon.Tests.Engine.Tweens;

public sealed class TweenTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly Node node = SceneGraph.Add(new Node("Target"));

    public void Dispose() => host.Dispose();

    [Fact]
    public void ADelayedTweenStartsFromWhereTheNodeIsThenAndCompletesAfterItsLastLoop()
    {
        var completions = 0;
        node.TweenPosition(new Vector3(20, 0, 0), 1).Eased(Ease.Linear).After(1).Loops(2).Then(() => completions++);
        host.Run(0.8);
        node.LocalPosition = new Vector3(10, 0, 0);

        // By now 2.4 seconds have passed: 1 of delay, one whole loop and 0.4 of the second. The
        // second loop starts again from 10, so X is 10 + 0.4 * 10 = 14.
        host.Run(1.6);
        Assert.Equal(14, node.LocalPosition.X, 0.01);
        Assert.Equal(0, completions);

        host.Run(0.6);
        Assert.Equal((20, 1), (node.LocalPosition.X, completions));
    }

    [Fact]
    public void OnlyRealTimeTweensGoOnWhileGameTimeStands()
    {
        Time.Scale = 0;
        node.TweenPosition(Vector3.One, 0.2f);
        node.TweenScale(3, 0.2f).InRealTime();
        host.Run(1);
        Assert.Equal((Vector3.Zero, new Vector3(3)), (node.LocalPosition, node.LocalScale));
    }

    [Fact]
    public void CompletingJumpsToTheEndWhileKillingOrDestroyingStopsSilently()
    {
        var called = new List<string>();
        var volume = 0f;
        Tween.Value(0, 1, 5, value => volume = value).WithId("fade").Then(() => called.Add("fade"));
        Tween.Value(0, 1, 1, _ => { }).WithId("killed").Then(() => called.Add("killed"));
        node.TweenScale(0, 1).Then(() => called.Add("destroyed"));
        host.Frame();

        Tween.CompleteAll("fade");
        Tween.KillAll("killed");
        node.Destroy();
        // Six seconds outlast the longest of these tweens, which takes 5, so a callback that was
        // merely late would be heard too.
        host.Run(6);

        Assert.Equal(1, volume);
        Assert.Equal(["fade"], called);
    }

    [Fact]
    public void ShakesAndPunchesMoveTheNodeAndLeaveItWhereItWas()
    {
        node.Shake(Placement.Position, 0.5f, strength: 10, vibrations: 10, randomness: 45);
        node.Punch(Placement.Scale, 0.5f, Vector3.One, vibrations: 4, elasticity: 1);
        host.Frames(4);
        Assert.True(node.LocalPosition.Length() > 1 && node.LocalScale.X > 1.2f);

        // One second is past the 0.5 of both effects, and the exact comparison allows no leftover
        // offset.
        host.Run(1);
        Assert.Equal((Vector3.Zero, Vector3.One), (node.LocalPosition, node.LocalScale));
    }
}
