/*
 * Pins down the order and number of a component's callbacks, and how nodes behave when they are
 * hidden, moved or destroyed, even from within a callback. A Probe stands in for a real component:
 * it lists each callback by name in Moments, and its During hook lets a test act in the middle of
 * one. The tests change the scene, run frames through the host and compare the list.
 */
namespace NitroRibbon.Tests.Engine.Scenes;

public sealed class ComponentTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheMomentsComeInOrder()
    {
        var probe = Probe.InScene();
        // 0.045 s holds two steps of 0.02 s. The 0.005 s left over and the 0.001 s of the last
        // frame make no third step.
        host.App.Frame(0.045);
        host.App.SetPaused(true);
        host.App.SetPaused(false);
        host.App.Quit();
        probe.Node.Destroy();
        // Destruction waits for the end of the next frame, so the probe still gets that frame's
        // callbacks before it is disabled and destroyed.
        Assert.True(probe.IsAlive());
        host.App.Frame(0.001);

        Assert.Equal(
            "create enable start step step frame late pause resume quit frame late disable destroy",
            string.Join(' ', probe.Moments));
        Assert.False(probe.IsAlive());
    }

    [Fact]
    public void CreationWaitsForTheFirstShowingAndTakesTheWholeTreeFirst()
    {
        var moments = new List<string>();
        // The parent is inactive when added, so neither probe is created until the first showing.
        // The shared list shows every create before any enable, and no second create when the tree
        // is shown again.
        var parent = SceneGraph.Add(new Node("A") { Active = false }.With(new Probe(moments, "a:")));
        parent.AddChild(new Node("B").With(new Probe(moments, "b:")));
        host.Frame();
        Assert.Empty(moments);

        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);

        Assert.Equal("a:create b:create a:enable b:enable a:disable b:disable a:enable b:enable", string.Join(' ', moments));
    }

    [Fact]
    public void AComponentSwitchedOffAndOnStartsOnceAndRunsOnceAFrame()
    {
        var probe = Probe.InScene();
        host.Frame();
        probe.Enabled = false;
        probe.Enabled = true;
        host.Frame();
        probe.Enabled = false;
        host.Frame();
        probe.Enabled = true;
        host.Frame();

        Assert.Single(probe.Moments, "start");
        // Of the four frames one passes while the component is off, which leaves three.
        Assert.Equal(3, probe.Moments.Count(moment => moment == "frame"));
    }

    [Theory]
    [InlineData("create")]
    [InlineData("enable")]
    [InlineData("start")]
    [InlineData("frame")]
    public void ACallbackMayReorderAndDestroyChildren(string when)
    {
        Probe[] probes = [new(), new(), new()];
        var parent = new Node("Parent").With(probes.Select(probe => new Node("Child").With(probe)));
        // The first child changes the list of siblings while the engine may be walking it. The
        // third child moves ahead of it, and must neither miss a callback nor get one twice.
        probes[0].During = moment =>
        {
            if (moment != when)
                return;
            probes[2].Node.SiblingIndex = 0;
            probes[1].Node.Destroy();
        };
        SceneGraph.Add(parent);
        host.Frame();

        Assert.Equal([probes[2].Node, probes[0].Node], parent.Children);
        Assert.Equal(["create", "enable", "start", "frame", "late"], probes[2].Moments);
        Assert.Equal(0, host.App.ErrorCount);
    }

    [Fact]
    public void ANodeThatIsShownAgainWhileItIsBeingHiddenRestartsEveryComponent()
    {
        var first = Probe.InScene();
        var second = first.Node.Add(new Probe());
        // The node is shown again before its second component has been told of the hiding. Both
        // must still see a full disable and enable; no start follows, since no frame is run.
        first.During = moment =>
        {
            if (moment == "disable")
                first.Node.SetActive(true);
        };

        first.Node.SetActive(false);

        Assert.Equal(["create", "enable", "disable", "enable"], first.Moments);
        Assert.Equal(first.Moments, second.Moments);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallback()
    {
        var (thrower, neighbour) = (Probe.InScene(), Probe.InScene());
        thrower.During = moment =>
        {
            if (moment == "frame")
                throw new InvalidOperationException("flat tyre");
        };
        host.Frame();

        // The thrower loses only the rest of the callback that threw: it still gets its late
        // callback in the same frame.
        Assert.Contains("late", thrower.Moments);
        Assert.Contains("frame", neighbour.Moments);
        Assert.Equal(1, host.App.ErrorCount);
        Assert.Contains("flat tyre", File.ReadAllText(App.PathOf("game.log")));
    }

    [Fact]
    public void ANodeFollowsItsParentAndKeepsItsPlaceWhenItLeaves()
    {
        var parent = SceneGraph.Add(new Node("Parent") { LocalScale = new(2) });
        var child = parent.AddChild(new Node("Child") { LocalPosition = Vector3.UnitZ });
        Assert.Equal(new Vector3(0, 0, 2), child.Position);

        (parent.Position, parent.Angles) = (new(10, 0, 0), new(0, 90, 0));
        child.SetParent(null);

        // The parent's scale of 2 puts the child 2 ahead, and the turn of 90 degrees points that
        // along +X: 10 + 2 = 12. Without a parent, the local position is the world one. The last
        // argument is a number of decimals, not a tolerance.
        Assert.Equal(0, Vector3.Distance(new(12, 0, 0), child.LocalPosition), 3);
        Assert.Equal(0, Vector3.Distance(Vector3.UnitX, child.Forward), 3);
        Assert.Contains(child, SceneGraph.Roots);
    }
}
