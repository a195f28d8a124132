/*
 * Checks that a singleton's slot stays with the first component added, passes to the one still
 * living when the holder is destroyed, and is filled by a newly made node, named after the type,
 * when none is left.
 */
using NitroRibbon.Game.Foundation.Singletons;

namespace NitroRibbon.Tests.Game.Foundation;

public class SingletonTests
{
    [Fact]
    public void TheFirstHoldsTheSlotUntilItIsDestroyedAndOneIsMadeWhenNoneIsLeft()
    {
        using var host = new HeadlessHost();
        var first = SceneGraph.Add(new Node("First")).Add(new Marshal());
        var second = SceneGraph.Add(new Node("Second")).Add(new Marshal());
        Assert.Same(first, Marshal.Instance);

        first.Node.Destroy();
        host.Frame();
        Assert.Same(second, Marshal.Instance);

        second.Node.Destroy();
        host.Frame();
        var made = Marshal.Instance;
        Assert.Equal("Marshal", made.Node.Name);
        Assert.Same(made, Marshal.Instance);
    }

    sealed class Marshal : Singleton<Marshal>;
}
