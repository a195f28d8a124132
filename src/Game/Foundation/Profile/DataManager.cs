using NitroRibbon.Engine.Input;
using NitroRibbon.Game.Foundation.Catalogues.Options;
using NitroRibbon.Game.Foundation.Catalogues.Stages;
using NitroRibbon.Game.Foundation.Catalogues.Vehicles;

namespace NitroRibbon.Game.Foundation.Profile;

/// <summary>Owns the player's profile for the whole run: the live records and catalogues, their loading and saving.</summary>
public sealed partial class DataManager : DataManagerBase
{
    const int StartFrameRate = 60;

    /// <summary>The build number of this release.</summary>
    public int bundleVersion;

    public List<IVersionLabel> versions = [];

    /// <summary>The profile of a new player, until the saved one replaces it.</summary>
    public GameData gameData = new();

    public StageDatas stageDatas = new();
    public StageDatas? stageDatas_A;
    public StageDatas? stageDatas_B;
    public VehicleDatas vehicleDatas = new();
    public WheelDatas wheelDatas = new();
    public PaintDatas painDatas = new();
    public GlassDatas glassDatas = new();
    public Action? onLoadCompleted;

    /// <summary>Shows the developer's summary of the profile.</summary>
    public Label? playerInfo;

    public static event Action? OnLoaded
    {
        add => Shared.OnLoaded += value;
        remove => Shared.OnLoaded -= value;
    }

    public static DataManager? instance => Shared.Instance.IsAlive() ? Shared.Instance : null;

    /// <summary>The live records and catalogues are there once this holds.</summary>
    public static bool IsLoaded => Shared.IsLoaded;

    public static GameConfig? GameConfig => Shared.GameConfig;

    public static UserData? UserData => Shared.UserData;

    public static StageDatas? StageDatas => Shared.StageDatas;

    public static VehicleDatas? VehicleDatas => Shared.VehicleDatas;

    public static WheelDatas? WheelDatas => Shared.WheelDatas;

    public static PaintDatas? PaintDatas => Shared.PaintDatas;

    public static GlassDatas? GlassDatas => Shared.GlassDatas;

    public static int BundleVersion => instance?.bundleVersion ?? 0;

    public static bool InReview => false;

    /// <summary>The release's version, such as "1.0.0".</summary>
    public static string ApplicationVersion { get; } = typeof(DataManager).Assembly.GetName().Version!.ToString(3);

    static State Shared => App.Local<State>();

    public void UpdateVersionInfo()
    {
        if (versions.Count == 0)
            versions = SceneGraph.FindAll<IVersionLabel>();
        foreach (var label in versions)
            label.text = $"VERSION {ApplicationVersion} [{bundleVersion}]";
    }

    /// <summary>
    /// Deletes all that is stored and resets the authored catalogues. A loaded profile is replaced by a new one, lest the
    /// next save write the old one back. The switches that remote configuration keeps among the preferences stay in
    /// force, as the configuration does.
    /// </summary>
    /// <returns>Whether it was done: where the disk refuses its first step, nothing changes.</returns>
    public bool ResetData()
    {
        var (toHome, freeRevives, atStart, atMissOut, atEnd) = (GameDatas.GameToHome, GameDatas.ReviveFree,
            GameDatas.ShowInterLetsRace, GameDatas.ShowInterMissout, GameDatas.ShowInterAtEnd);
        if (!Reset(keep: () => (GameDatas.GameToHome, GameDatas.ReviveFree, GameDatas.ShowInterLetsRace,
                GameDatas.ShowInterMissout, GameDatas.ShowInterAtEnd) = (toHome, freeRevives, atStart, atMissOut, atEnd)))
            return false;
        stageDatas.ResetData();
        vehicleDatas.ResetData();
        wheelDatas.ResetData();
        painDatas.ResetData();
        glassDatas.ResetData();
        if (IsLoaded)
            StartAnew();
        UpdateVersionInfo();
        Log.Info("ResetData DONE!");
        return true;
    }

    public void UnlockAll()
    {
        VehicleDatas?.UnlockAll();
        WheelDatas?.UnlockAll();
        PaintDatas?.UnlockAll();
    }

    protected override void OnCreate()
    {
        if (instance != null)
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        base.OnCreate();
        Shared.Instance = this;
        SceneGraph.KeepAcrossLoads(Node);
        Time.TargetFrameRate = StartFrameRate;
        GameStateManager.OnGameStateChanged += CountPlay;
        VehicleBase.OnUpgradeChanged += OnUpgradeChanged;
        DebugMode.OnChanged += OnDebugModeChanged;
    }

    protected override void OnDestroy()
    {
        GameStateManager.OnGameStateChanged -= CountPlay;
        VehicleBase.OnUpgradeChanged -= OnUpgradeChanged;
        DebugMode.OnChanged -= OnDebugModeChanged;
    }

    // Outside a race, the back key is the way out of a game that was left standing still.
    protected override void OnLateFrame()
    {
        if (Time.Scale == 0 && App.Current.Input.WasPressed(Key.Back)
            && GameStateManager.CurrentState is GameState.None or GameState.Main or GameState.GameOver or GameState.Complete)
        {
            GamePause.LetGo();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused && saveOnPause)
            SaveAndWait();
    }

    protected override void OnQuit()
    {
        if (saveOnQuit && !SaveAndWait())
            App.TellUnsaved($"[FileData] The game ends, and what changed in {SAVEFILE}.gd is not saved");
    }

    void CountPlay(GameState current, GameState last, object? data)
    {
        if (UserData is not { } user)
            return;

        if (current == GameState.Play && last == GameState.Ready)
            user.totalPlay++;
        if (current is GameState.GameOver or GameState.Complete)
            user.totalComplete++;
        if (current == GameState.Complete)
            user.totalWin++;
        ShowPlayerInfo();
    }

    void OnUpgradeChanged(UpgradeItem track) => ShowPlayerInfo();

    void OnDebugModeChanged(bool isOn) => ShowPlayerInfo();

    void ShowPlayerInfo()
    {
        if (!playerInfo.IsAlive() || UserData is not { } user || StageDatas is not { } stages)
            return;

        playerInfo.Text = $"PLAYER INFO\nStage - Level: {stages.current?.name} - {stages.currentLevel?.name}"
            + $"\nWin - Compelete - Play: {user.totalWin} - {user.totalComplete} - {user.totalPlay}"
            + $"\nWin - Lose Streak: {user.winStreak} - {user.loseStreak}\nPoint: {user.levelPoint}";
    }

    sealed class State
    {
        public DataManager? Instance;
        public Action? OnLoaded;
        public bool IsLoaded;
        public GameConfig? GameConfig;
        public UserData? UserData;
        public StageDatas? StageDatas;
        public VehicleDatas? VehicleDatas;
        public WheelDatas? WheelDatas;
        public PaintDatas? PaintDatas;
        public GlassDatas? GlassDatas;
    }
}
