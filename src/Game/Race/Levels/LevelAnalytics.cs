/*
 * Sends each moment under a name shared by all levels and, up to level 10, also under the level's
 * own name with the bike in use, as in Level_3_win beside Level_all_win.
 */
namespace NitroRibbon.Game.Race.Levels;

/// <summary>Reports a moment of the level being played: for all levels together, and for each early level by itself.</summary>
public static class LevelAnalytics
{
    const int LastTrackedLevel = 10;

    static bool IsTracked => GameDatas.LevelHighest <= LastTrackedLevel;

    public static void Log(string moment)
    {
        if (IsTracked)
            FirebaseManager.Log(OwnName(moment), "use_bike", GameDatas.CurrentBike);
        LogForAll(moment);
    }

    public static void LogWin(float seconds, int place)
    {
        if (IsTracked)
            FirebaseManager.Log(
                OwnName("win"), "use_bike", GameDatas.CurrentBike, "time_play", $"{seconds}", "player_pos", $"{place}");
        LogForAll("win");
        FirebaseManager.LogLevelUp(GameDatas.LevelHighest, GameDatas.CurrentBike, "");
    }

    /// <summary>
    /// The number is read at the time of the call, so raising LevelHighest first would file the
    /// moment under the next level.
    /// </summary>
    static string OwnName(string moment) => $"Level_{GameDatas.LevelHighest}_{moment}";

    static void LogForAll(string moment) => FirebaseManager.Log($"Level_all_{moment}", "level", $"{GameDatas.LevelHighest}");
}
