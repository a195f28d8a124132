namespace NitroRibbon.Game.Screens;

public enum UIPANEL { Loading, Home, Game }

/// <summary>
/// The screen manager: it holds every panel and label of the home screen and the race, and runs the flows between them.
/// </summary>
public sealed partial class GUIManager : Singleton<GUIManager>
{
    /// <summary>Stands before the number wherever a level is named.</summary>
    public const string LevelPrefix = "LEVEL ";

    public const float LoadingSeconds = 3;

    const string CreditText = " Zorvane";
    const float FirstLoadingSeconds = 6;
    const float NoticeSeconds = 1.5f;

    public Node HomePanel = null!, GamePanel = null!;

    /// <summary>The node of the interface's <see cref="PointerInput"/>. Popups switch it off while they move.</summary>
    public Node EventSystem = null!;

    /// <summary>An element that the device's safe area pushes down from <see cref="initOffsetReffrence"/>.</summary>
    public RectNode offsetReffrence = null!;
    public float initOffsetReffrence;

    public Label devText = null!;
    public Joystick joyStick = null!;
    public Node joystickObject = null!;

    Routine? currentCor;
    int inputHolds;

    static PopupManager Popup => PopupManager.Instance;

    public void SwitchPanel(UIPANEL panel)
    {
        HomePanel.SetActive(panel == UIPANEL.Home);
        GamePanel.SetActive(panel == UIPANEL.Game);
    }

    /// <summary>Covers the screen and mutes the effects while the scene behind changes.</summary>
    public void ShowZorvaneLoading(bool toGame, bool firstTime)
    {
        SoundManager.Instance.MuteSound(true);
        Popup.ShowPopup(POPUP.ZorvaneLoading);
        StartRoutine(TurnOffLoading(toGame, firstTime));
    }

    public float SafeAreaOffset() => initOffsetReffrence - offsetReffrence.LocalPosition.Y;

    /// <summary>Shows the notice that no ad is ready. A second call starts its time anew.</summary>
    public void ShowAdsNotReady()
    {
        SoundManager.Instance.PlaySound(SoundName.Error);
        currentCor?.Stop();
        Popup.ShowPopup(POPUP.AdsNotReady);
        // On the ad layer's clock, so that the notice outlasts a full-screen ad, yet goes by under the settings over a race.
        currentCor = StartRoutine(After(GamePause.AdSeconds(NoticeSeconds), () => Popup.ClosePopup(POPUP.AdsNotReady)));
    }

    /// <summary>
    /// Keeps new touches off the interface for at most <paramref name="seconds"/> of game time. Unlike switching
    /// <see cref="EventSystem"/> off, this is not undone by a popup that happens to finish moving.
    /// </summary>
    public InputHold HoldInput(float seconds, Action? onReleased = null) => HoldInput(Wait.Seconds(seconds), onReleased);

    /// <summary>Keeps new touches off the interface until it is released, or at most until <paramref name="end"/>.</summary>
    public InputHold HoldInput(Wait end, Action? onReleased = null)
    {
        CountInputHolds(+1);
        var hold = new InputHold(() =>
        {
            CountInputHolds(-1);
            onReleased?.Invoke();
        });
        StartRoutine(After(end, hold.Release));
        return hold;
    }

    /// <summary>Something that is under way keeps new touches off the interface until it ends.</summary>
    public bool IsInputHeld => inputHolds > 0;

    public void ButtonFirebaseLogHome(string button) => FirebaseManager.Log("Screen_home_click", "button", button);

    protected override void OnCreate()
    {
        base.OnCreate();
        devText.Text = App.Clock.GetLocalNow().Year + CreditText;
        SetUpGarage();
        SetUpTester();
    }

    static IEnumerator<Wait> After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    static IEnumerator<Wait> After(Wait end, Action action)
    {
        yield return end;
        action();
    }

    void CountInputHolds(int change)
    {
        inputHolds += change;
        EventSystem.Require<PointerInput>().Enabled = inputHolds == 0;
    }

    IEnumerator<Wait> TurnOffLoading(bool toGame, bool firstTime)
    {
        yield return Wait.Seconds(firstTime ? FirstLoadingSeconds : LoadingSeconds);
        Popup.ClosePopup(POPUP.ZorvaneLoading);
        SoundManager.Instance.MuteSound(false);
        joystickObject.SetActive(toGame);
    }
}
