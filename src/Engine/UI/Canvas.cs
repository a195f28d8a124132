using NitroRibbon.Engine.UI.Drawing;
using NitroRibbon.Engine.UI.Pointers;

namespace NitroRibbon.Engine.UI;

/// <summary>
/// The root of a tree of rectangles that is drawn in order, parents before children. A canvas inside another
/// keeps its place in the layout, but is drawn and touched at its own sort order.
/// </summary>
public sealed class Canvas : Widget
{
    /// <summary>Canvases from this sort order up cover the particles that fly over the screen.</summary>
    public const int AboveParticles = 100;

    /// <summary>Higher ones are drawn later and touched first.</summary>
    public int SortOrder { get; init; }

    /// <summary>Takes touches even while no <see cref="PointerInput"/> runs.</summary>
    public bool OwnInput { get; init; }

    /// <summary>Stands in the world and is seen through the camera. It takes no touches.</summary>
    public bool InWorld { get; init; }

    /// <summary>The running ones, from back to front.</summary>
    internal static List<Canvas> All => App.Local<State>().All;

    /// <summary>A canvas that covers the virtual screen. Its ancestors, if any, must stay at the origin.</summary>
    public static RectNode OnScreen(string name, int sortOrder = 0, bool ownInput = false)
    {
        var root = new RectNode(name) { Size = Screen.Size, AnchoredPosition = Screen.Centre };
        root.Add(new Canvas { SortOrder = sortOrder, OwnInput = ownInput });
        return root;
    }

    internal static void DrawAll(DrawList picture) => App.Local<CanvasPainter>().Paint(All, picture);

    protected override void OnEnable() => All.Insert(All.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);

    protected override void OnDisable() => All.Remove(this);

    sealed class State
    {
        public readonly List<Canvas> All = [];
    }
}
