/*
 * Draws a UI tree into a DrawList and checks the overlay geometry that comes out: its bounds,
 * area, colours and number of runs. The constructor puts a 200 by 100 box in the middle of an
 * on-screen canvas, and most tests hang graphics on it. Drawn runs a frame that fills the shared
 * picture and returns its bounds, while DrawnArea and Points only read the picture, so a frame has
 * to come first.
 */
using NitroRibbon.Engine.UI;

namespace NitroRibbon.Tests.Engine.UI;

public sealed class DrawingTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly DrawList picture = new();
    readonly RectNode box = new("Box") { Size = new(200, 100) };

    public DrawingTests() => SceneGraph.Add(Canvas.OnScreen("Canvas").With(box));

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(FillMode.Horizontal, 0.25f, 440, 910, 490, 1010)]
    [InlineData(FillMode.Vertical, 0.5f, 440, 910, 640, 960)]
    [InlineData(FillMode.Radial, 0.25f, 540, 960, 640, 1010)]
    [InlineData(FillMode.Radial, 0.75f, 440, 910, 640, 1010)]
    public void AFillShowsItsShareOfTheImage(FillMode mode, float fill, float left, float bottom, float right, float top)
    {
        box.Add(new Image { FillMode = mode, Fill = fill });

        Assert.Equal(new Rect(new(left, bottom), new(right, top)), Drawn());
        // The bounds can't tell a radial fill of 0.75 from a whole image, since both reach all
        // four sides. The area can: 15000 against 20000.
        Assert.Equal(200 * 100 * fill, DrawnArea(), tolerance: 1);
    }

    [Fact]
    public void AMaskCutsAndAGroupFadesWhatLiesBelow()
    {
        box.With(new Mask(), new FadeGroup { Alpha = 0.5f });
        // A square of 500 covers the box on all sides even when turned, so bounds equal to the box
        // prove the cut. An alpha of 0.5 is 127.5 of 255, hence 128 in the colour's top byte.
        box.AddChild(new RectNode("Turned") { Size = new(500), LocalAngles = new(0, 0, 30) }).Add(new Image());

        Assert.Equal(box.ScreenRect, Drawn());
        Assert.All(picture.Overlay.Corners.ToArray(), corner => Assert.Equal(128u, corner.Color >> 24));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LongTextShrinksIntoItsRectangleAndSharesADrawCallWithImages(bool wraps)
    {
        box.Add(new Label { Text = "Far too many words for so small a box", FontSize = 80, Outline = 0.1f, Wraps = wraps });
        box.AddChild(new RectNode("Dot") { Size = new(4) }).Add(new Image());

        var drawn = Drawn();
        Assert.InRange(drawn.Width, 120, 206);
        Assert.InRange(drawn.Height, wraps ? 50 : 1, wraps ? 115 : 25);
        Assert.Equal(1, picture.Overlay.Runs.Length);
    }

    [Fact]
    public void ACountingLabelMakesNoGarbage()
    {
        var label = box.Add(new Label());
        // The first pass gets one-time allocations out of the way before measuring. The second may
        // use 1000 bytes for 100 numbers, too little for a new string each time.
        Count();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Count();

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
        Assert.Equal("x99th", label.Text);

        void Count()
        {
            for (var number = 0; number < 100; number++)
            {
                label.SetNumber(number, "x", "th");
                host.Frame(picture);
            }
        }
    }

    [Fact]
    public void AWorldCanvasIsSeenThroughTheCameraAndNotFromBehind()
    {
        var camera = SceneGraph.Add(new Node("Camera").With(new Camera()));
        // The sign is 2 wide and centred on X = 1, so its left edge lies on the camera's axis and
        // must land on the screen's centre.
        var sign = new RectNode("Sign") { Size = new(2), LocalPosition = new(1, 0, 10) };
        SceneGraph.Add(sign.With(new Canvas { InWorld = true }, new Image()));

        Assert.Equal(Screen.Centre.X, Drawn().Min.X);
        camera.LocalPosition = new Vector3(0, 0, 20);
        host.Frame(picture);
        Assert.True(picture.Overlay.Corners.IsEmpty);
    }

    Rect Drawn()
    {
        host.Frame(picture);
        // Rounding to whole pixels makes exact comparison possible. Aggregate throws on an empty
        // sequence, so Drawn suits only pictures that hold something.
        var points = Points().Select(Vector2.Round).ToList();
        return new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// Halves the cross product of each quad's diagonals, which needs its four corners in order
    /// round the edge. For 200 by 100 the diagonals (200, 100) and (-200, 100) give 40000 / 2 =
    /// 20000, and Abs makes the winding irrelevant.
    /// </summary>
    float DrawnArea() => Points().Chunk(4).Sum(quad => Math.Abs(Vector2.Cross(quad[2] - quad[0], quad[3] - quad[1])) / 2);

    IEnumerable<Vector2> Points() => picture.Overlay.Corners.ToArray().Select(corner => corner.Position.AsVector2());
}
