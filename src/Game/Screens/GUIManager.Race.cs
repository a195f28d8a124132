namespace NitroRibbon.Game.Screens;

// The in-race display, the throttle and the start of the race clock.
public sealed partial class GUIManager
{
    const float StartCameraSeconds = 0.75f;
    const float BoostCueSeconds = 0.3f;

    public Label textSpeed = null!, levelText = null!, posText = null!;
    public Image speedValueSlider = null!, progessionBar = null!;
    public Node tutorialHand = null!, boostPanel = null!;

    /// <summary>Spawned at a crash or a take-out.</summary>
    public Template dieEffect = null!;

    static ArcadeBikeController PlayerBike => GameManager.Instance.currentBikeController!;

    public void SetSpeedGUI(float fill)
    {
        textSpeed.SetNumber(2 * (int)PlayerBike.CurrentSpeed);
        speedValueSlider.Fill = fill;
    }

    public void UpdatePosText(int pos) =>
        posText.SetNumber(pos, suffix: pos switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" });

    public void UpdateProgesstionBar(double value) => progessionBar.Fill = (float)value;

    public void UpdateLevelText(int level) => levelText.SetNumber(level, LevelPrefix);

    public void ShowTutorialHand(bool show) => tutorialHand.SetActive(show);

    /// <summary>The throttle. It only answers while the race is being ridden.</summary>
    public void SetVerticalInput(bool move)
    {
        if (GameManager.Instance.currentState != GAMESTATE.Playing)
            return;
        ShowTutorialHand(!move);
        PlayerBike.isMove = move;
    }

    /// <summary>Starts the race clock, and cuts to the start camera for a moment.</summary>
    public void StartSequeneCam()
    {
        GameManager.Instance.allowCountTimePlay = true;
        ShowFor(StartCameraSeconds, PlayerBike.vCamStart.Node);
    }

    public void ShowBoostPanelEffect() => ShowFor(BoostCueSeconds, boostPanel);

    static IEnumerator<Wait> WaitDisable(float time, Node node) => After(time, () => node.SetActive(false));

    void ShowFor(float seconds, Node node)
    {
        node.SetActive(true);
        StartRoutine(WaitDisable(seconds, node));
    }
}
