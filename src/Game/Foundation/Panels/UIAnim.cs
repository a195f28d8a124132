/*
 * Drives a panel through IsHide, IsShowing, IsShow and IsHiding, with tweens whose callbacks move
 * the status on and run the caller's actions. Show starts only from IsHide and adds the panel to
 * the UIAnimManager list for its navigation, while Hide may cut a running Show short. A FadeGroup
 * on the node, not animationIn or animationOut, decides between fading and sliding, in both
 * directions. Child panels enter once their parent has arrived and leave as its exit starts.
 */
namespace NitroRibbon.Game.Foundation.Panels;

/// <summary>Slides or fades its panel in and out, in real time, and takes its child panels along.</summary>
public class UIAnim : Widget
{
    public NavigationType navigation;
    public bool playWithParent = true;
    public bool playAnimAtStart;

    public AnimType animationIn = AnimType.SlideIn;
    public Ease easeIn = Ease.OutCubic;
    public MovePosition positionStart = MovePosition.BottomScreenEdge;
    public float timeAnimationIn = 0.25f;
    public float timeDelayIn;
    public Action? onShowStart;
    public Action? onShowCompleted;

    public AnimType animationOut = AnimType.SlideOut;
    public Ease easeOut = Ease.InCubic;
    public MovePosition positionOut = MovePosition.BottomScreenEdge;
    public float timeAnimationOut = 0.175f;
    public float timeDelayOut;
    public Action? onHideCompleted;

    readonly List<UIAnim> listAnimation = [];
    UIAnimStatus _status;
    FadeGroup? canvasGroup;
    Action? actionOnHideCompleted;

    public event OnStatusChangedDelegate? OnAnimStatusChanged;

    public UIAnimStatus status
    {
        get => _status;
        set
        {
            if (_status == value)
                return;
            _status = value;
            OnAnimStatusChanged?.Invoke(value);
        }
    }

    public bool isAnimation => status is UIAnimStatus.IsShowing or UIAnimStatus.IsHiding;

    RectNode rectTransform => Box;

    List<UIAnim>? Peers => navigation switch
    {
        NavigationType.Screen => UIAnimManager.ScreenList,
        NavigationType.Popup => UIAnimManager.PopupList,
        _ => null,
    };

    List<UIAnim> ChildPanels
    {
        get
        {
            // The children are found once and then kept, so one added after the first successful
            // search does not take part. While none is found, each call searches again.
            if (listAnimation.Count == 0)
                listAnimation.AddRange(Node.Children.Select(child => child.Get<UIAnim>()).OfType<UIAnim>()
                    .Where(child => child.playWithParent));
            return listAnimation;
        }
    }

    public void Show(Action? actionOnShowStart = null, Action? actionOnShowCompleted = null, Action? actionOnHideCompleted = null)
    {
        // A peer on its way in blocks this panel, and the request is dropped, not queued. The
        // lists may hold destroyed panels, hence IsAlive.
        if (status != UIAnimStatus.IsHide
            || Peers?.Exists(peer => peer.IsAlive() && peer.status == UIAnimStatus.IsShowing) == true)
        {
            Log.Warning($"{Node.Name} Show {status}");
            return;
        }

        // Set before SetActive, as a first activation may run OnStart, which would switch off a
        // panel still marked IsHide.
        status = UIAnimStatus.IsShowing;
        if (Peers?.Contains(this) == false)
            Peers.Add(this);
        SetActive(true);
        // Old tweens are completed first, since finishing them later would overwrite the start
        // values set next.
        FinishTweens();
        canvasGroup?.Alpha = 0;
        rectTransform.AnchoredPosition = UIAnimManager.GetPosBy(rectTransform, positionStart);
        var entrance = canvasGroup?.FadeTo(1, timeAnimationIn) ?? rectTransform.SlideTo(Vector2.Zero, timeAnimationIn);
        entrance.After(timeDelayIn).Eased(easeIn).InRealTime()
            .WhenStarted(actionOnShowStart + onShowStart)
            .Then(() =>
            {
                ChildPanels.ForEach(child => child.Show());
                status = UIAnimStatus.IsShow;
            })
            .Then(actionOnShowCompleted + onShowCompleted);
        this.actionOnHideCompleted = actionOnHideCompleted;
    }

    /// <summary>With <paramref name="force"/> it also restarts a running hide, and plays on a hidden panel.</summary>
    public void Hide(Action? onCompleted = null, bool force = false)
    {
        // The "or" belongs to the pattern and binds before &&, so force covers both states.
        if (status is UIAnimStatus.IsHide or UIAnimStatus.IsHiding && !force)
            return;

        status = UIAnimStatus.IsHiding;
        // Leaving out the callbacks keeps an interrupted Show from setting IsShow and showing its
        // children after the exit has begun.
        FinishTweens();
        var exit = canvasGroup?.FadeTo(0, timeAnimationOut)
            ?? rectTransform.SlideTo(UIAnimManager.GetPosBy(rectTransform, positionOut), timeAnimationOut);
        exit.After(timeDelayOut).Eased(easeOut).InRealTime()
            .WhenStarted(() => ChildPanels.ForEach(child => child.Hide()))
            .Then(() =>
            {
                status = UIAnimStatus.IsHide;
                // Gathered and cleared before the call, so that a callback which shows the panel
                // again can leave a new action without losing it.
                var callbacks = actionOnHideCompleted + onHideCompleted + onCompleted;
                actionOnHideCompleted = null;
                callbacks?.Invoke();
                // A callback may have shown the panel again.
                SetActive(status != UIAnimStatus.IsHide);
            });
    }

    public void SetShow() => Show();

    public void SetHide(bool force) => Hide(force: force);

    /// <summary>
    /// Leaves status alone: a panel switched off here while IsShow still refuses Show until it has
    /// been hidden.
    /// </summary>
    public void SetActive(bool active) => Node.SetActive(active);

    protected override void OnCreate()
    {
        canvasGroup = Node.Get<FadeGroup>();
        if (animationIn == AnimType.FadeIn || animationOut == AnimType.FadeOut)
            canvasGroup ??= Node.Add(new FadeGroup());
    }

    protected override void OnStart()
    {
        // A panel that was built hidden starts only once it is being shown.
        if (status != UIAnimStatus.IsHide)
            return;
        if (playAnimAtStart)
            Show();
        else
            SetActive(false);
    }

    void FinishTweens()
    {
        Tween.CompleteAll(rectTransform, withCallbacks: false);
        if (canvasGroup != null)
            Tween.CompleteAll(canvasGroup, withCallbacks: false);
    }
}
