/*
 * Runs panel animations in a headless host and checks where a panel stands, how opaque it is and
 * which callbacks it has made. Each test hangs its panels under one screen root that already
 * carries a UIAnimManager, and gives them a first frame before any Show. After that the clock
 * moves only when the test calls Frame or Run.
 */
using NitroRibbon.Engine.UI;
using NitroRibbon.Game.Foundation.Panels;

namespace NitroRibbon.Tests.Game.Foundation;

public sealed class UIAnimTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly RectNode root = SceneGraph.Add(Canvas.OnScreen("Root", 0));

    public UIAnimTests() => root.Add(new UIAnimManager());

    public void Dispose() => host.Dispose();

    [Fact]
    public void APanelSlidesInAndOutWithItsChildWhileGameTimeStands()
    {
        var (panel, calls) = (Panel(root, new()), new List<string>());
        var child = Panel(panel.Box, new() { animationIn = AnimType.FadeIn, positionStart = MovePosition.LeftScreenEdge });
        host.Frame();
        // Stops game time before the show, so the slide can finish within Run only if the
        // animation does not follow Time.Scale.
        Time.Scale = 0;

        panel.Show(() => calls.Add("showing"), () => calls.Add("shown"), () => calls.Add("hidden"));
        // The start lies 1260 below the centre, which is 960 + 300: half of a 1920 high canvas
        // plus half of the panel's 600.
        Assert.Equal(new(0, -1260), panel.Box.AnchoredPosition);
        host.Run(0.6);
        Assert.Equal((Vector2.Zero, UIAnimStatus.IsShow), (panel.Box.AnchoredPosition, child.status));
        Assert.Equal((new Vector2(-740, 0), 1f), (child.Box.AnchoredPosition, child.Node.Require<FadeGroup>().Alpha));

        panel.Hide(() => calls.Add("done"));
        host.Run(0.3);
        Assert.Equal(["showing", "shown", "hidden", "done"], calls);
        Assert.False(panel.Node.Active || child.Node.Active);
    }

    [Fact]
    public void APopupIsRefusedOnlyWhileAnotherIsOnItsWayIn()
    {
        var first = Panel(root, new() { navigation = NavigationType.Popup, playAnimAtStart = true });
        var second = Panel(root, new() { navigation = NavigationType.Popup });
        host.Frame();

        // After one frame the first popup is still coming in, so this Show is refused without
        // queueing; the same call is accepted 0.3 s later.
        second.Show();
        Assert.Equal(UIAnimStatus.IsHide, second.status);
        host.Run(0.3);
        second.Show();

        Assert.Equal([first, second], UIAnimManager.PopupList);
        Assert.True(second.isAnimation);
    }

    static UIAnim Panel(Node parent, UIAnim anim) => parent.AddChild(new RectNode("Panel") { Size = new(400, 600) }).Add(anim);
}
