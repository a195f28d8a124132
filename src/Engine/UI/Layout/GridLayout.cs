/*
 * Works the grid's size out from the number of children alone, so each axis can be sized and
 * placed in its own pass.
 */
namespace NitroRibbon.Engine.UI.Layout;

/// <summary>Sets its children out in rows of equal cells, from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required int Columns { get; init; }

    public required Vector2 CellSize { get; init; }

    Vector2 Pitch => CellSize + new Vector2(Spacing);

    protected override Vector2 Measure(ReadOnlySpan<RectNode> children)
    {
        // The row count rounds up. With no children this comes to minus the spacing, hence the
        // clamp to zero.
        var cells = new Vector2(Math.Min(Columns, children.Length), (children.Length + Columns - 1) / Columns);
        return Vector2.Max(cells * Pitch - new Vector2(Spacing), Vector2.Zero);
    }

    protected override void Arrange(ReadOnlySpan<RectNode> children, int axis)
    {
        var length = Measure(children)[axis];
        var start = AlignedStart(axis, length);
        for (var i = 0; i < children.Length; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            children[i].SetLength(axis, CellSize[axis]);
            // Y is up, so row 0 gets the highest edge: two rows of 100 with spacing 10 make 210,
            // putting row 0 at 110 and row 1 at 0.
            Place(children[i], axis, start + (axis == 0 ? column * Pitch.X : length - CellSize.Y - row * Pitch.Y));
        }
    }
}
