/*
 * Checks how scene loads replace, add to or wait for one another. The constructor registers three
 * one-node scenes whose probes, like the Loaded handler, write to one list, so the order of events
 * across scenes can be compared as text. Loads are only requested by Load and take effect in the
 * frames that the host runs.
 */
namespace NitroRibbon.Tests.Engine.Scenes;

public sealed class SceneTests : IDisposable
{
    readonly List<string> moments = [];
    readonly HeadlessHost host = new();

    public SceneTests()
    {
        foreach (var name in new[] { "A", "B", "C" })
            SceneGraph.Register(name, () => [new Node(name).With(new Probe(moments, $"{name}:"))]);
        SceneGraph.Loaded += scene => moments.Add($"{scene.Name}:loaded");
    }

    static string Roots => string.Join(' ', SceneGraph.Roots.Select(root => root.Name));

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASingleLoadReplacesAllButWhatIsKept()
    {
        SceneGraph.KeepAcrossLoads(new Node("Kept"));
        SceneGraph.Load("A");
        SceneGraph.Load("B", LoadMode.Additive);
        host.Frame();
        Assert.Equal("Kept A B", Roots);

        moments.Clear();
        SceneGraph.Load("C");
        host.Frame();

        Assert.Equal("Kept C", Roots);
        // Both old scenes are disabled before either is destroyed, and the new one is loaded
        // before it starts. Only the beginning is compared, as the frame's own callbacks follow.
        Assert.StartsWith(
            "A:disable B:disable A:destroy B:destroy C:create C:enable C:loaded C:start", string.Join(' ', moments));
    }

    [Fact]
    public void AHeldLoadWaitsAndSoDoThoseBehindIt()
    {
        var held = SceneGraph.Load("A");
        held.AllowActivation = false;
        SceneGraph.Load("B", LoadMode.Additive);
        host.Frames(3);
        // A held load stops at 0.9, and the additive load behind it may not overtake it.
        Assert.Equal((0.9f, false), (held.Progress, held.IsDone));
        Assert.Empty(moments);

        held.AllowActivation = true;
        host.Frame();

        Assert.Equal((1, true), (held.Progress, held.IsDone));
        Assert.Equal("A B", Roots);
    }
}
