namespace NitroRibbon.Engine.UI;

/// <summary>
/// A node with a rectangle, tied to its parent's rectangle by two anchors. Y is up, and on a screen canvas
/// its world position is the place of its pivot on the virtual screen.
/// </summary>
public sealed class RectNode(string name) : Node(name), IBoxed
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchorMin = Middle, anchorMax = Middle, pivot = Middle, size;
    Vector2 anchorPoint;

    /// <summary>The bottom left anchor, as shares of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    /// <summary>The top right anchor. Anchors that lie apart stretch the rectangle with its parent.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point that is placed, and that the rectangle turns and scales about, as shares of its size.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The size beyond the gap between the anchors: the whole size while they lie together.</summary>
    public Vector2 Size
    {
        get => size;
        set => Change(ref size, value);
    }

    /// <summary>The pivot's distance from the anchors. It and <see cref="Node.LocalPosition"/> move together.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2() - anchorPoint;
        set => LocalPosition = new Vector3(anchorPoint + value, LocalPosition.Z);
    }

    /// <summary>The rectangle in this node's own space.</summary>
    public Rect Rect { get; private set; }

    public float Width => Rect.Width;

    public float Height => Rect.Height;

    /// <summary>Where the rectangle lies on the virtual screen, for a node of a screen canvas.</summary>
    public Rect ScreenRect => Rect.Through(ToScreen);

    RectNode IBoxed.Box => this;

    internal Matrix3x2 ToScreen
    {
        get
        {
            ref readonly var world = ref WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    public Vector2 ScreenToLocal(Vector2 point) => ToLocal(new Vector3(point, 0)).AsVector2();

    /// <summary>Gives the rectangle this whole length along X (0) or Y (1), whatever its anchors.</summary>
    public void SetLength(int axis, float length) => Size = size.WithElement(axis, size[axis] + length - Rect.Size[axis]);

    protected override void OnReparented(Node? previousParent, bool keptWorldPose) => Refit(followAnchors: !keptWorldPose);

    void Change(ref Vector2 value, Vector2 to)
    {
        if (value == to)
            return;
        value = to;
        Refit(followAnchors: true);
    }

    void Refit(bool followAnchors)
    {
        var frame = (Parent as RectNode)?.Rect ?? default;
        var span = anchorMax - anchorMin;
        var anchored = AnchoredPosition;
        anchorPoint = frame.At(anchorMin + span * pivot);
        if (followAnchors)
            AnchoredPosition = anchored;

        var whole = frame.Size * span + size;
        var fitted = new Rect(-whole * pivot, whole * (Vector2.One - pivot));
        if (fitted == Rect)
            return;
        Rect = fitted;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as RectNode)?.Refit(followAnchors: true);
    }
}
