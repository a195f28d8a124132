/*
 * Checks the small helpers for text, colour, dates, angles, tweens and screenshots. The pure
 * conversions are compared directly, while the tweens and the screenshot tool need the headless
 * host to advance time or frames before their result can be read.
 */
using NitroRibbon.Engine.UI;
using NitroRibbon.Game.Foundation.Utilities;

namespace NitroRibbon.Tests.Game.Foundation;

public sealed class UtilityTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The text leaves out the hours below one hour and drops whole days, so 26 hours read as
    /// 02:00:00. A moment already past gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(90, "01:30")]
    [InlineData(3 * 3600 + 5 * 60 + 9, "03:05:09")]
    [InlineData(26 * 3600, "02:00:00")]
    [InlineData(-1, "")]
    public void ACountdownShowsWhatIsLeft(int seconds, string text) =>
        Assert.Equal(text, App.Clock.GetLocalNow().DateTime.AddSeconds(seconds).ToCountDown());

    [Fact]
    public void ColoursDatesAndAnglesAreConverted()
    {
        // The colour's own alpha of 0.5 is not used: the tag ends in FF.
        Assert.Equal("<color=#FF8000FF>hot</color>", "hot".ConvertStringColor(Color.Hex(0xFF8000, alpha: 0.5f)));
        // Alpha is given on a scale of 255, so 51 becomes 51 / 255 = 0.2, and -1 gives full
        // opacity. Text that is no date becomes the first day of 1999.
        Assert.Equal((0.2f, 1), (Color.Black.SetAlpha(51).A, Color.Clear.SetAlpha(-1).A));
        Assert.Equal(new DateTime(1999, 1, 1), "soon".ToDateTime());

        var node = new Node("Turned") { LocalAngles = new(0, 0, 270) };
        // The same turn of 270 degrees reads as -90 from the signed helper and as 270 from the 2D
        // one.
        Assert.Equal(-90, node.GetLocalRotation().Z, 0.01f);
        Assert.Equal(270, node.GetLocalRotation2D(), 0.01f);
    }

    [Fact]
    public void ANewCountCutsTheRunningOneShort()
    {
        var (label, done) = (SceneGraph.Add(new RectNode("Label")).Add(new Label()), new List<int>());
        label.DONumber(0, 500, () => done.Add(500));
        host.Run(0.2);

        // Starts while the first count is still running. The first callback must then never come,
        // and the label must end at its normal scale.
        label.DONumber(10, 20, () => done.Add(20));
        host.Run(1);

        Assert.Equal(("20", Vector3.One), (label.Text, label.Node.LocalScale));
        Assert.Equal([20], done);
    }

    [Fact]
    public void AColourTweenChangesOneRendererAlone()
    {
        var mesh = new Mesh([], []);
        var (tweened, other) = (new MeshRenderer(mesh), new MeshRenderer(mesh));
        SceneGraph.Add(new Node("Pair").With(tweened, other));

        // Both renderers start with a white tint, so a tween that wrote to something they share
        // would darken the other one too.
        tweened.DOColorBlock(nameof(Material.Tint), Color.White, Color.Black, 0.5f);
        host.Run(0.6);

        Assert.Equal((Color.Black, Color.White), (tweened.Material.GetColor(), other.Material.GetColor()));
    }

    [Fact]
    public void EveryTargetIsPhotographedAlone()
    {
        Node[] targets = [SceneGraph.Add(new Node("a")), SceneGraph.Add(new Node("b"))];
        var camera = SceneGraph.Add(new Node("Camera")).Add(new Camera());
        var tool = new CameraTakeScreenShot
        {
            cameraMain = camera,
            targetObjects = targets,
            UpScale = 1,
            DesktopFolder = host.DataFolder
        };

        camera.Node.Add(tool).SaveAllScreenshot();
        // Five frames are enough for both pictures. The tool switches targets off to isolate each
        // one, and the last target is left active.
        host.Frames(5);

        Assert.Equal(["a.png", "b.png"], Directory.GetFiles(host.DataFolder, "*.png").Select(Path.GetFileName).Order());
        Assert.Equal([false, true], targets.Select(target => target.Active));
    }
}
