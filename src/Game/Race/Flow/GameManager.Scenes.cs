using NitroRibbon.Engine.Cameras;

namespace NitroRibbon.Game.Race.Flow;

// From the loading scene to the home screen, into a race and out of it.
public sealed partial class GameManager
{
    public const string LoadingSceneName = "Loading";
    public const string HomeSceneName = "Home";
    public const string GameSceneName = "Game";

    const float LoadingSceneSeconds = 1;
    const float FirstRaceSeconds = 3;

    // Time for a popup to leave, or for the loading screen to cover the view.
    const float CoverSeconds = 0.5f;

    Node? HomeScene, GameScene;

    // A level is about to be spawned or removed. Another request would do it twice.
    bool isSwitching;

    /// <summary>A level or the home screen is about to be entered.</summary>
    public bool IsSwitching => isSwitching;

    static GUIManager Gui => GUIManager.Instance;

    static PopupManager Popups => PopupManager.Instance;

    public void LoadHome(bool init)
    {
        currentScene = SCENE.Home;
        if (!init)
            Gui.ShowZorvaneLoading(toGame: false, firstTime: false);
        StartRoutine(WaitLoadHome(init ? 0 : CoverSeconds, 0));
    }

    /// <summary>A first launch goes straight into a race; any other opens with the gift.</summary>
    public void CheckFirstTimeOpen()
    {
        if (GameDatas.FirstLogin != "false")
        {
            Popups.ShowPopup(POPUP.OpenGift);
            return;
        }
        Gui.ShowZorvaneLoading(toGame: true, firstTime: true);
        FistTimeGUI();
        GameDatas.FirstLogin = "true";
    }

    public void FistTimeGUI()
    {
        if (TryBeginSwitch(from: SCENE.Home))
            StartRoutine(FirstTimePlayGameGUI());
    }

    /// <summary>Starts a race from the home screen; with <paramref name="init"/>, at once and with nothing in between.</summary>
    public void LoadGame(bool init)
    {
        if (!TryBeginSwitch(from: SCENE.Home))
            return;
        if (init)
            StartRoutine(WaitLoadGame(0, showsLoading: false, init: true));
        else if (GameDatas.ShowInterLetsRace == "yes")
            StartRoutine(Gui.IShowInterGUI(() => LeaveHome(POPUP.MainInfoPanel), "letsrace"));
        else
            LeaveHome(POPUP.MainInfoPanel);
    }

    /// <summary>Starts a race from the garage.</summary>
    public void LoadGameItem()
    {
        if (TryBeginSwitch(from: SCENE.Home))
            LeaveHome(POPUP.GaraPanel);
    }

    public void NextLevel()
    {
        if (TryLeaveLevel(toGame: true))
            StartRoutine(WaitNext());
    }

    public void ReloadGame()
    {
        if (TryLeaveLevel(toGame: true))
            StartRoutine(WaitReloadGame());
    }

    /// <param name="finish">The race is over, and its own screens have closed the in-race controls.</param>
    public void GameToHome(bool finish)
    {
        if (!TryLeaveLevel(toGame: false))
            return;
        currentScene = SCENE.Home;
        if (!finish)
            Popups.ClosePopup(POPUP.AfterFinish);
        StartRoutine(WaitGameToHome());
    }

    /// <summary>
    /// Leaves the game as it stands and goes through the start-up flow again from the loading scene, as a first launch
    /// does, so that every screen is made anew from what is stored. All that was under way ends here: a race, its
    /// result, a chest, money in flight.
    /// </summary>
    public void StartOver()
    {
        // Hidden, nothing of the old game runs on, and what it had under way stops at once.
        HomeScene?.SetActive(false);
        GameScene?.SetActive(false);
        Node.SetActive(false);
        // The managers leave with the scenes, as the loading scene comes in and not a frame before: a manager sought in
        // between would be made anew, blank.
        SceneGraph.Add(Node);
        SceneGraph.Load(LoadingSceneName);
    }

    protected override void OnEnable() => SceneGraph.Loaded += OnSceneLoaded;

    protected override void OnDisable() => SceneGraph.Loaded -= OnSceneLoaded;

    void OnSceneLoaded(Scene scene)
    {
        switch (scene.Name)
        {
            case LoadingSceneName:
                Gui.SwitchPanel(UIPANEL.Loading);
                StartRoutine(ILoadingTime());
                break;
            case HomeSceneName:
                if (GameDatas.FirstLogin != "false")
                    Popups.ClosePopup(POPUP.OpenningPanel);
                AdsManager.ShowBanner();
                HomeScene = SceneGraph.FindByTag(Tags.HomeScene);
                LoadHome(init: true);
                CheckFirstTimeOpen();
                break;
            case GameSceneName:
                GameScene = SceneGraph.FindByTag(Tags.GameScene);
                GameScene?.SetActive(false);
                break;
        }
    }

    bool TryBeginSwitch(SCENE from)
    {
        if (isSwitching || currentScene != from)
            return false;
        isSwitching = true;
        return true;
    }

    bool TryLeaveLevel(bool toGame)
    {
        if (!TryBeginSwitch(from: SCENE.Game))
            return false;
        Gui.ShowZorvaneLoading(toGame, firstTime: false);
        return true;
    }

    void LeaveHome(POPUP openPanel, bool showsLoading = true)
    {
        Popups.ClosePopup(openPanel);
        Popups.ClosePopup(POPUP.InfoBikePanel);
        StartRoutine(WaitLoadGame(CoverSeconds, showsLoading, init: false));
    }

    static IEnumerator<Wait> ILoadingTime()
    {
        yield return Wait.Seconds(LoadingSceneSeconds);
        SceneGraph.Load(HomeSceneName);
        SceneGraph.Load(GameSceneName, LoadMode.Additive);
    }

    IEnumerator<Wait> FirstTimePlayGameGUI()
    {
        yield return Wait.Seconds(FirstRaceSeconds);
        LeaveHome(POPUP.MainInfoPanel, showsLoading: false);
    }

    IEnumerator<Wait> WaitLoadHome(float first, float second)
    {
        yield return Wait.Seconds(first);
        Gui.hasClaimMoreMoney = false;
        SoundManager.Instance.PlayBGM();
        GameScene?.SetActive(false);
        HomeScene!.SetActive(true);
        Gui.bikeHome = SceneGraph.FindByTag(Tags.BikeHome)!;
        Gui.InitHomeUI();
        Gui.SwitchPanel(UIPANEL.Home);
        onHomeEntered?.Invoke();

        yield return Wait.Seconds(second);
        if (currentScene != SCENE.Home)
            yield break;
        Popups.ShowPopup(POPUP.MainInfoPanel);
        Popups.ShowPopup(POPUP.InfoBikePanel);
    }

    IEnumerator<Wait> WaitLoadGame(float delay, bool showsLoading, bool init)
    {
        currentScene = SCENE.Game;
        yield return Wait.Seconds(delay);
        if (showsLoading)
            Gui.ShowZorvaneLoading(toGame: true, firstTime: false);
        if (!init)
            yield return Wait.Seconds(delay);

        isSwitching = false;
        SoundManager.Instance.StopBGM();
        HomeScene!.SetActive(false);
        GameScene!.SetActive(true);
        vCamera = GameScene.Find(FollowCameraName)!.Require<VirtualCamera>();
        Gui.SwitchPanel(UIPANEL.Game);
        LevelManager.Instance.SpawnReachedLevel();
    }

    IEnumerator<Wait> WaitNext()
    {
        yield return Wait.Seconds(CoverSeconds);
        Popups.ClosePopup(POPUP.FinishPanel);
        EndRace();
        LevelManager.Instance.NextLevel();
    }

    IEnumerator<Wait> WaitReloadGame()
    {
        yield return Wait.Seconds(CoverSeconds);
        EndRace();
        LevelManager.Instance.NextLevel();
    }

    IEnumerator<Wait> WaitGameToHome()
    {
        yield return Wait.Seconds(CoverSeconds);
        Gui.joystickObject.SetActive(false);
        EndRace();
        LevelManager.Instance.RemoveLevelDatas();
        yield return Wait.For(WaitLoadHome(0, GUIManager.LoadingSeconds));
    }

    void EndRace()
    {
        isSwitching = false;
        SwitchState(GAMESTATE.Start);
    }
}
