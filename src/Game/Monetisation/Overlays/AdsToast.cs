namespace NitroRibbon.Game.Monetisation.Overlays;

/// <summary>The ad layer's short notices, with or without a loading bar. One is shown at a time.</summary>
public sealed class AdsToast : Component
{
    const float FadeInSeconds = 0.25f, FadeOutSeconds = 0.125f;

    /// <summary>Fades the toast; its node is the toast.</summary>
    public required FadeGroup canvasGroup;
    public required Label message;
    public required Node loadingObject;
    public required Image loadingImage;

    public static AdsToast? instance => App.Local<State>().Instance is var toast && toast.IsAlive() ? toast : null;

    /// <summary>The text that is on screen, or null.</summary>
    public string? Shown => Content.Active ? message.Text : null;

    Node Content => canvasGroup.Node;

    static AdsToast? InstanceOrWarning
    {
        get
        {
            if (instance == null)
                Log.Warning("AdsToast NULL");
            return instance;
        }
    }

    public static void ShowNotice(string message, float durationAutoHide) =>
        InstanceOrWarning?.Show(message, durationAutoHide, false);

    public static void ShowLoading(string message, float durationAutoHide) =>
        InstanceOrWarning?.Show(message, durationAutoHide, true);

    public static void HideLoading()
    {
        InstanceOrWarning?.StopAllRoutines();
        instance?.Hide();
    }

    public void Show(string text, float durationAutoHide) => App.Current.MainThread.Post(() =>
    {
        StopAllRoutines();
        StartRoutine(ShowFor(text, durationAutoHide));
    });

    public void Hide()
    {
        if (!Content.Active)
            return;
        Tween.CompleteAll(canvasGroup);
        canvasGroup.FadeTo(0, FadeOutSeconds).InRealTime().Then(Clear);
    }

    protected override void OnCreate()
    {
        App.Local<State>().Instance = this;
        Clear();
    }

    void Show(string text, float durationAutoHide, bool withLoading)
    {
        loadingObject.SetActive(withLoading);
        Show(text, durationAutoHide);
    }

    IEnumerator<Wait> ShowFor(string text, float seconds)
    {
        yield return Wait.EndOfFrame;
        Tween.KillAll(canvasGroup);
        Content.SetActive(true);
        message.Text = text;
        yield return Wait.EndOfFrame;
        canvasGroup.FadeTo(1, FadeInSeconds).InRealTime();

        // The ad layer's clock, so that the toast outlasts a full-screen ad, yet goes on under the settings over a race.
        for (var left = seconds; left > 0;)
        {
            var delta = GamePause.AdDelta;
            left -= delta;
            if (loadingObject.Active && left > 0)
                loadingImage.Fill += delta / left;
            yield return Wait.NextFrame;
        }
        Hide();
    }

    void Clear()
    {
        (canvasGroup.Alpha, loadingImage.Fill) = (0, 0);
        Content.SetActive(false);
    }

    sealed class State
    {
        public AdsToast? Instance;
    }
}
