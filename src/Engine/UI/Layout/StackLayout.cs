namespace NitroRibbon.Engine.UI.Layout;

/// <summary>Lines its children up from left to right, or from top to bottom.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool Vertical { get; init; }

    /// <summary>Shares the whole length equally among the children, instead of leaving them their own.</summary>
    public bool SharesLength { get; init; }

    int Along => Vertical ? 1 : 0;

    protected override Vector2 Measure(ReadOnlySpan<RectNode> children)
    {
        var (length, largest) = (Spacing * Math.Max(0, children.Length - 1), Vector2.Zero);
        foreach (var child in children)
        {
            length += child.Rect.Size[Along];
            largest = Vector2.Max(largest, child.Rect.Size);
        }
        return largest.WithElement(Along, length);
    }

    protected override void Arrange(ReadOnlySpan<RectNode> children, int axis)
    {
        if (axis != Along)
        {
            foreach (var child in children)
                Place(child, axis, AlignedStart(axis, child.Rect.Size[axis]));
            return;
        }

        if (SharesLength)
        {
            foreach (var child in children)
                child.SetLength(axis, (Inner.Size[axis] + Spacing) / children.Length - Spacing);
        }

        var edge = AlignedStart(axis, Measure(children)[axis]);
        for (var i = 0; i < children.Length; i++)
        {
            // Y is up, so a column is built from its last child.
            var child = Vertical ? children[^(i + 1)] : children[i];
            Place(child, axis, edge);
            edge += child.Rect.Size[axis] + Spacing;
        }
    }
}
