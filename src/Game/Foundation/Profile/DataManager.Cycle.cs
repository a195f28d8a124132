using NitroRibbon.Game.Foundation.Saving;

namespace NitroRibbon.Game.Foundation.Profile;

// Loading the profile at start-up, and saving it.
public sealed partial class DataManager
{
    const double SaveRetrySeconds = 5;

    double? saveAgainAt;

    /// <summary>The authored player record as it was before any play, for a profile started anew.</summary>
    byte[]? authoredUser;

    /// <summary>Loads the profile and, a frame later, announces it.</summary>
    public static IEnumerator<Wait> DOLoad()
    {
        Log.Info("DOLoad");
        var manager = instance ?? throw new InvalidOperationException("There is no DataManager to load the profile.");
        manager.UpdateVersionInfo();
        manager.authoredUser ??= GraphWriter.Write(manager.gameData.userData ?? new());
        // A run that ended in the middle of a reset left the new player's preferences beside the old profile. Where that
        // cannot be deleted yet, it is not the new player's either: the profile starts anew, and each save tries again.
        FinishReset();
        manager.Restore(ResetUnfinished ? null : Load<GameData>());
        RepairMoney();
        Earnings.CollectLeftovers();
        yield return Wait.NextFrame;

        Shared.IsLoaded = true;
        Shared.OnLoaded?.Invoke();
        manager.onLoadCompleted?.Invoke();
    }

    public static IEnumerator<Wait> WaitDataLoaded()
    {
        yield return Wait.Until(() => IsLoaded);
    }

    /// <summary>
    /// Writes the save file as the profile stands now, while the frames go on, and keeps trying if the disk refuses it.
    /// Before the load has ended it does nothing, lest a blank profile replace the stored one.
    /// </summary>
    public static void Save()
    {
        if (instance is not { gameData: var record } manager)
        {
            Log.Error("DataManager NULL");
            return;
        }
        if (!IsLoaded)
            return;
        // A reset whose deletion of the old profile failed is finished first, and its mark is off the disk before the new
        // profile is on it, however the mark went: a start that found the mark beside the new profile would delete that
        // instead. Until then the save is refused as the disk refuses a write, so that a quit says that the profile is not
        // saved.
        if (ResetUnfinished || ResetMarkMayStand)
        {
            FinishReset();
            if (ResetUnfinished || !Preferences.WriteNow())
            {
                FileData.Refuse(SAVEFILE, ResetUnfinished
                    ? "the profile from before the RESET is to go first, and cannot be deleted yet"
                    : "the preferences that finish the RESET could not be written yet", manager.SaveAgainSoon);
                return;
            }
            ResetMarkMayStand = false;
        }

        record.gameConfig = GameConfig;
        record.userData = UserData;
        record.stageDatas = StageDatas?.saveDataList ?? record.stageDatas;
        record.vehicleDatas = VehicleDatas?.saveDataList ?? record.vehicleDatas;
        record.wheelDatas = WheelDatas?.saveList ?? record.wheelDatas;
        record.paintDatas = PaintDatas?.saveList ?? record.paintDatas;
        record.glassDatas = GlassDatas?.saveList ?? record.glassDatas;
        manager.saveAgainAt = null;
        FileData.SaveInBackground(SAVEFILE, record, manager.SaveAgainSoon);
    }

    void SaveAgainSoon(Exception _) => saveAgainAt = Time.RealNow + SaveRetrySeconds;

    /// <summary>Saves, and returns once the profile is on disk, or the disk has refused it; tells which.</summary>
    static bool SaveAndWait()
    {
        Save();
        return FileData.WaitForWrites(SAVEFILE);
    }

    /// <summary>
    /// Swaps the live stage catalogue for variant "A" or "B", or for the ordinary one, keeping the saved progress.
    /// </summary>
    public static void SetForceData(string levelVariant)
    {
        if (instance is not { } manager)
            return;

        var variant = levelVariant switch { "A" => manager.stageDatas_A, "B" => manager.stageDatas_B, _ => null };
        Shared.StageDatas = (variant ?? manager.stageDatas).Clone();
        Shared.StageDatas.UpdateFromSaveData(manager.gameData.stageDatas);
    }

    protected override void OnFrame()
    {
        if (saveAgainAt <= Time.RealNow)
            Save();
    }

    void Restore(GameData? saved)
    {
        var live = Shared;
        live.GameConfig = saved?.gameConfig ?? gameData.gameConfig ?? new();
        var user = live.UserData = saved?.userData ?? gameData.userData ?? new();
        live.StageDatas = stageDatas.Clone();
        live.VehicleDatas = vehicleDatas.Clone();
        live.WheelDatas = wheelDatas.Clone();
        live.PaintDatas = painDatas.Clone();
        live.GlassDatas = glassDatas.Clone();

        if (saved != null)
        {
            gameData = saved;
            live.StageDatas.UpdateFromSaveData(saved.stageDatas);
            live.VehicleDatas.UpdateFromSaveData(saved.vehicleDatas);
            live.WheelDatas.UpdateFromSaveData(NullIfEmpty(saved.wheelDatas));
            live.PaintDatas.UpdateFromSaveData(NullIfEmpty(saved.paintDatas));
            live.GlassDatas.UpdateFromSaveData(NullIfEmpty(saved.glassDatas));
        }

        user.isNew = user.versionInstall == 0;
        user.isFirstTime = user.isNew && saved == null;
        if (user.isNew)
            user.versionInstall = bundleVersion;
        user.versionCurrent = bundleVersion;
    }

    /// <summary>
    /// Replaces the live player record and catalogues with those of a new player, as on a first launch. The
    /// configuration in force stays, since a new player would be given the same.
    /// </summary>
    void StartAnew()
    {
        using var authored = new MemoryStream(authoredUser!);
        gameData = new GameData { gameConfig = GameConfig, userData = GraphReader.Read<UserData>(authored, out _) };
        App.Local<Identity>().fakeInfo = null;
        Restore(saved: null);
        ShowPlayerInfo();
    }

    /// <summary>No play takes money below 0: such a balance was spoilt in the file, and would keep the garage shut.</summary>
    static void RepairMoney()
    {
        if (GameDatas.Money >= 0)
            return;
        Log.Warning($"[LoadData] Money {GameDatas.Money} is below 0 and is repaired to 0");
        GameDatas.Money = 0;
    }

    static List<T>? NullIfEmpty<T>(List<T> list) => list.Count > 0 ? list : null;
}
