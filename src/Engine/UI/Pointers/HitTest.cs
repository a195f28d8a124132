namespace NitroRibbon.Engine.UI.Pointers;

/// <summary>Tells what a touch would reach.</summary>
public static class HitTest
{
    /// <summary>Shares of a rectangle to try, from its middle outwards.</summary>
    static readonly float[] Probes = [0.5f, 0.3f, 0.7f, 0.08f, 0.92f];

    /// <summary>The node that a touch at this point of the screen would go down on now, if any.</summary>
    public static RectNode? At(Vector2 point)
    {
        if (!Rect.OfScreen.Contains(point))
            return null;

        var canvases = Canvas.All;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (!canvas.InWorld && (canvas.OwnInput || PointerInput.IsOn) && Topmost(canvas.Node, point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>A point where a touch would reach this node now; null while it is hidden, covered or input is off.</summary>
    public static Vector2? PointOn(Node node)
    {
        if (node is not RectNode { ActiveInScene: true } box)
            return null;

        var area = box.ScreenRect.Overlap(Rect.OfScreen);
        foreach (var y in Probes)
        {
            foreach (var x in Probes)
            {
                var point = area.At(new Vector2(x, y));
                if (At(point) == box)
                    return point;
            }
        }
        return null;
    }

    /// <summary>Every node that can be touched now, with a point that reaches it.</summary>
    public static IEnumerable<(RectNode Node, Vector2 Point)> Reachable()
    {
        foreach (var node in Canvas.All.SelectMany(canvas => canvas.Node.Tree(includeHidden: false)).Distinct().ToList())
        {
            if (TakesTouches(node) && PointOn(node) is { } point)
                yield return ((RectNode)node, point);
        }
    }

    static RectNode? Topmost(Node node, Vector2 point)
    {
        if (node.Get<FadeGroup>() is { Enabled: true, BlocksTouches: false })
            return null;
        if (node.Get<Mask>() is { IsRunning: true } clip && !Covers(clip.Box, point))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { Active: true } child && child.Get<Canvas>() == null && Topmost(child, point) is { } hit)
                return hit;
        }
        return node is RectNode box && TakesTouches(box) && Covers(box, point) ? box : null;
    }

    static bool TakesTouches(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is PointerTarget { IsRunning: true })
                return true;
        }
        return false;
    }

    static bool Covers(RectNode box, Vector2 point) =>
        Matrix3x2.Invert(box.ToScreen, out var toLocal) && box.Rect.Contains(Vector2.Transform(point, toLocal));
}
