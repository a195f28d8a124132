/*
 * Compares the interface's rectangle with the last shared one late in each frame, and on a change
 * recomputes orientation, proportions and the long-to-short ratio. OnLateFrame stores the
 * rectangle first; UpdateUIScreenRect then works from that field and publishes to the State behind
 * App.Local, which the static properties read. Listeners hear onSizeChanged first, then the event
 * of one bucket.
 */
namespace NitroRibbon.Game.Screens.Layout;

public enum ScreenOrientation { Portrait, Landscape }

/// <summary>The interface's rectangle, and the screen's proportions in lowest terms, long side first.</summary>
public readonly record struct UIScreenRect(Vector2 size, Vector2 position, Vector2 ratio);

/// <summary>Watches the interface's rectangle, and sorts its proportions into the buckets that layouts are scaled by.</summary>
public sealed class ScreenUtils : Component
{
    /// <summary>
    /// Compared with a squared distance, so it allows a shift of just under 0.00001 units.
    /// </summary>
    const float Unchanged = 1e-10f;
    const float TabletInches = 6.5f;

    public RectNode? uiRectTransform;
    public Action<Vector2>? onSizeChanged;
    public Action<float>? is43, is169, is189, is219;

    /// <summary>The long side over the short one.</summary>
    public float screenRatio = 1.78f;

    Rect uiRect;

    public static ScreenOrientation currentOrientation => App.Local<State>().Orientation;

    public static UIScreenRect uiScreenRect => App.Local<State>().Rect;

    /// <summary>The scale that suits <see cref="screenRatio"/>. Every read raises its bucket's event.</summary>
    public float scaleRatio
    {
        get
        {
            // The first bound that holds wins, so they must rise. 1920 by 1080 gives 1.7778 and so
            // scale 1 with is169; 2340 by 1080 gives 2.1667, passes every bound and gets 0.9 with
            // is219.
            var (scale, bucket) = screenRatio switch
            {
                <= 1 => (1.22f, is43),
                <= 1.34f => (1.12f, is43),
                <= 1.67f => (1.02f, is169),
                <= 1.78f => (1, is169),
                <= 2 => (0.96f, is189),
                <= 2.06f => (0.95f, is189),
                _ => (0.9f, is219),
            };
            bucket?.Invoke(scale);
            return scale;
        }
    }

    /// <summary>The greatest common divisor.</summary>
    public static int Factor(int a, int b) => b == 0 ? a : Factor(b, a % b);

    public static float DeviceDiagonalSizeInInches()
    {
        var inches = Screen.Size.Length() / Screen.Dpi;
        Log.Info("Getting device inches: " + inches);
        if (inches > TabletInches)
            Log.Info("Tablets: " + inches);
        return inches;
    }

    public void UpdateUIScreenRect()
    {
        var shared = App.Local<State>();
        var terms = Screen.Size / Factor(Screen.Width, Screen.Height);
        var wide = uiRect.Width > uiRect.Height;
        shared.Orientation = wide ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;
        // For 1080 by 1920 the divisor is 120 and the terms are (9, 16), swapped here to put the
        // long side first.
        shared.Rect = new UIScreenRect(uiRect.Size, uiRect.Min, wide ? terms : new Vector2(terms.Y, terms.X));
        screenRatio = wide ? uiRect.Width / uiRect.Height : uiRect.Height / uiRect.Width;
        onSizeChanged?.Invoke(uiRect.Size);
        // Reading scaleRatio for this message is what raises the bucket's event, so the line does
        // more than log.
        Log.Info($"Screen {currentOrientation} scaleRatio {scaleRatio}");
    }

    protected override void OnCreate() => uiRectTransform ??= Node.Tree().OfType<RectNode>().FirstOrDefault();

    protected override void OnLateFrame()
    {
        if (uiRectTransform?.Rect is not { } rect
            || (IsSame(rect.Size, uiScreenRect.size) && IsSame(rect.Min, uiScreenRect.position)))
            return;

        uiRect = rect;
        // An empty rectangle would divide by zero further on. It is not shared, so the next frame
        // compares again.
        if (rect.IsEmpty)
            return;
        DeviceDiagonalSizeInInches();
        UpdateUIScreenRect();
    }

    static bool IsSame(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < Unchanged;

    sealed class State
    {
        public ScreenOrientation Orientation;
        public UIScreenRect Rect;
    }
}
