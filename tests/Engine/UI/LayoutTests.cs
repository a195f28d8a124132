/*
 * Checks where rectangles end up on a screen whose centre is (540, 960). The tests build a small
 * tree under one on-screen canvas and compare screen rectangles or anchored positions with sums
 * worked out by hand. Anchored rectangles are read without running a frame, while the stack and
 * the grid are read after host.Frame.
 */
using NitroRibbon.Engine.UI;
using NitroRibbon.Engine.UI.Layout;

namespace NitroRibbon.Tests.Engine.UI;

public sealed class LayoutTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly RectNode canvas = Canvas.OnScreen("Canvas");

    public LayoutTests() => SceneGraph.Add(canvas);

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnchoredRectanglesFollowTheirParentsSize()
    {
        var panel = canvas.AddChild(new RectNode("Panel") { Size = new(400, 200) });
        var corner = panel.AddChild(new RectNode("Corner")
        {
            AnchorMin = Vector2.One,
            AnchorMax = Vector2.One,
            Pivot = Vector2.One,
            Size = new(50, 20),
            AnchoredPosition = new(-10, 0),
        });
        var inset = panel.AddChild(new RectNode("Inset") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = new(-20) });

        panel.Size = new Vector2(600, 400);

        // The panel now spans (240, 760) to (840, 1160). The corner hangs by its own top right
        // from the panel's, 10 to the left, and the inset is 20 smaller than the panel each way,
        // so 10 on every side.
        Assert.Equal(new Rect(new(780, 1140), new(830, 1160)), corner.ScreenRect);
        Assert.Equal(new Rect(new(250, 770), new(830, 1150)), inset.ScreenRect);
        corner.LocalPosition += new Vector3(0, -30, 0);
        Assert.Equal(new Vector2(-10, -30), corner.AnchoredPosition);
    }

    [Fact]
    public void AFittedColumnStacksItsShownChildrenFromTheTop()
    {
        var column = canvas.AddChild(new RectNode("Column"));
        RectNode[] rows =
            [.. Enumerable.Range(1, 3).Select(i => column.AddChild(new RectNode("Row") { Size = new(100, 40 * i) }))];
        column.With(new StackLayout { Vertical = true, Spacing = 10, Padding = new(5) }, new SizeFitter { FitsHeight = true });
        rows[1].SetActive(false);
        host.Frame();

        // The rows are 40, 80 and 120 high and the second is hidden, which must remove its spacing
        // as well: 5 + 40 + 10 + 120 + 5 = 180.
        Assert.Equal(180, column.Height);
        Assert.Equal(column.ScreenRect.Max.Y - 5, rows[0].ScreenRect.Max.Y);
        Assert.Equal(rows[0].ScreenRect.Min.Y - 10, rows[2].ScreenRect.Max.Y);
    }

    [Fact]
    public void AGridWrapsIntoRows()
    {
        var grid = canvas.AddChild(new RectNode("Grid") { Size = new(400) });
        RectNode[] cells = [.. Enumerable.Range(0, 3).Select(_ => grid.AddChild(new RectNode("Cell")))];
        grid.Add(new GridLayout { Columns = 2, CellSize = new(100, 50), Spacing = 10, Alignment = Vector2.UnitY });
        host.Frame();

        // Positions are cell centres measured from the grid's centre. Alignment (0, 1) packs to
        // the top left: X is -200 + 50 = -150, then 110 further, and Y is 200 - 25 = 175, then 60
        // lower in the second row.
        Assert.Equal([new(-150, 175), new(-40, 175), new(-150, 115)], cells.Select(cell => cell.AnchoredPosition));
    }
}
