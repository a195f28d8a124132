using System.Runtime.InteropServices;

namespace NitroRibbon.Engine.UI.Layout;

/// <summary>Places its node's shown children, at the end of every frame and on request.</summary>
public abstract class LayoutGroup : Widget, IMeasured
{
    readonly List<RectNode> items = [];

    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set; }

    /// <summary>The gap at the sides, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: (0, 1) is the top left.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public Vector2 PreferredSize => Measure(Items()) + 2 * Padding;

    /// <summary>The part of the rectangle inside the padding.</summary>
    protected Rect Inner => new(Box.Rect.Min + Padding, Box.Rect.Max - Padding);

    public void ArrangeHorizontally() => Arrange(Items(), 0);

    public void ArrangeVertically() => Arrange(Items(), 1);

    protected internal override void OnLateFrame()
    {
        Node.Get<SizeFitter>()?.Fit();
        var shown = Items();
        Arrange(shown, 0);
        Arrange(shown, 1);
    }

    protected abstract Vector2 Measure(ReadOnlySpan<RectNode> children);

    protected abstract void Arrange(ReadOnlySpan<RectNode> children, int axis);

    /// <summary>The low edge of something of this length that is aligned inside the padding.</summary>
    protected float AlignedStart(int axis, float length) => Inner.Min[axis] + (Inner.Size[axis] - length) * Alignment[axis];

    /// <summary>Puts a child's left (axis 0) or bottom (axis 1) edge at a place.</summary>
    protected static void Place(RectNode child, int axis, float edge) =>
        child.LocalPosition = child.LocalPosition.WithElement(axis, edge - child.Rect.Min[axis]);

    ReadOnlySpan<RectNode> Items()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not RectNode { Active: true } child)
                continue;
            child.Get<SizeFitter>()?.Fit();
            items.Add(child);
        }
        return CollectionsMarshal.AsSpan(items);
    }
}
