namespace NitroRibbon.Game.Foundation.Progress;

/// <summary>
/// What the player has earned that has not reached the balance or the level reached yet: the money of coins in flight,
/// of a race decided at the line and of a chest being opened, and the level that such a race opens. It is stored with
/// the rest of the progress, and each amount moves to the balance in the same frame as it leaves here, so that a run
/// that ends at any moment leaves it in exactly one of the two places. The next run collects what is left here.
/// </summary>
public static class Earnings
{
    const string MoneyKey = "PendingMoney", LevelKey = "PendingLevel";

    /// <summary>Money earned that is not in <see cref="GameDatas.Money"/> yet.</summary>
    public static int PendingMoney
    {
        get => Preferences.GetInt(MoneyKey);
        private set => Preferences.SetInt(MoneyKey, value);
    }

    /// <summary>A level that a finish has opened, not yet in <see cref="GameDatas.LevelHighest"/>; 0 for none.</summary>
    public static int PendingLevel
    {
        get => Preferences.GetInt(LevelKey);
        private set => Preferences.SetInt(LevelKey, value);
    }

    /// <summary>Keeps money that has been earned, and a level that has been opened, until they are handed over.</summary>
    public static void Owe(int money, int? level = null)
    {
        PendingMoney = int.CreateSaturating((long)Math.Max(0, PendingMoney) + money);
        if (level > PendingLevel)
            PendingLevel = level.Value;
        // The store would wait a moment before writing, and a kill in that moment would lose what was earned. Flushed, it is
        // written from the end of this frame on, while the frames go on.
        Preferences.Flush();
    }

    /// <summary>Moves money that was owed to the balance, as far as it is owed still.</summary>
    public static void Land(int money)
    {
        // After a reset of the profile, money still flying was owed to a profile that is gone, and it lands nowhere.
        var owed = Math.Clamp(money, 0, Math.Max(0, PendingMoney));
        GameDatas.Money = int.CreateSaturating((long)GameDatas.Money + owed);
        PendingMoney = Math.Max(0, PendingMoney) - owed;
    }

    /// <summary>Raises the level reached to the level that was opened, if that is higher.</summary>
    public static void OpenLevel()
    {
        if (PendingLevel > GameDatas.LevelHighest)
            GameDatas.LevelHighest = PendingLevel;
        PendingLevel = 0;
    }

    /// <summary>Hands over what the last run earned but had not handed over when it ended.</summary>
    public static void CollectLeftovers()
    {
        var (money, level) = (PendingMoney, PendingLevel);
        if (money == 0 && level == 0)
            return;
        Land(Math.Max(0, money));
        OpenLevel();
        Log.Info($"[Earnings] Handed over what the last run had earned: money {money}, level {level}");
    }
}
