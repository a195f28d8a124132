namespace NitroRibbon.Game.Foundation.Panels;

/// <summary>
/// Sits on the root of the interface, and keeps the lists and off-screen places of <see cref="UIAnim"/> panels.
/// </summary>
public sealed class UIAnimManager : Widget
{
    public static UIAnimManager? instance => Shared.Instance.IsAlive() ? Shared.Instance : null;

    public static RectNode? RootRectTransform => instance?.Box;

    public static Node? RootTransform => RootRectTransform;

    /// <summary>The whole screen is safe to draw on.</summary>
    public static Node? SafeAreaTransform => RootRectTransform;

    /// <summary>Every screen that has been shown, hidden since or not.</summary>
    public static List<UIAnim> ScreenList => Shared.ScreenList;

    /// <summary>Every popup that has been shown, hidden since or not.</summary>
    public static List<UIAnim> PopupList => Shared.PopupList;

    static State Shared => App.Local<State>();

    /// <summary>The anchored position that puts a rectangle just beyond an edge of the screen.</summary>
    public static Vector2 GetPosBy(RectNode rectangle, MovePosition position)
    {
        if (RootRectTransform is not { } root)
        {
            Log.Error($"[UIAnimaion] GetPosition: {rectangle.Name} There is no UIAnimManager.\n{Environment.StackTrace}");
            return default;
        }

        var reach = root.Rect.Size / 2 + rectangle.Rect.Size * rectangle.Pivot;
        switch (position)
        {
            case MovePosition.ParentPosition:
                return root.AnchoredPosition;
            case MovePosition.TopScreenEdge:
                return new(0, reach.Y);
            case MovePosition.BottomScreenEdge:
                return new(0, -reach.Y);
            case MovePosition.RightScreenEdge:
                return new(reach.X, 0);
            case MovePosition.LeftScreenEdge:
                return new(-reach.X, 0);
            default:
                Log.Warning("[UIAnimaion] This should not happen! DoMoveIn in UIAnimator went to the default setting!");
                return default;
        }
    }

    /// <summary>Runs a routine on the manager, if there is one, so that it outlasts the panel that asks.</summary>
    public static void Run(IEnumerator<Wait> steps) => instance?.StartRoutine(steps);

    protected override void OnCreate()
    {
        instance?.Node.Destroy();
        Shared.Instance = this;
    }

    sealed class State
    {
        public readonly List<UIAnim> ScreenList = [], PopupList = [];
        public UIAnimManager? Instance;
    }
}
