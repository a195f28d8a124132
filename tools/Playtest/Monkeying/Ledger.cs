using NitroRibbon.Content.Models.Bikes;
using NitroRibbon.Game.Screens.Garage;
using NitroRibbon.Game.Screens.Rewards;
using NitroRibbon.Playtest.Hosting;

namespace NitroRibbon.Playtest.Monkeying;

/// <summary>
/// Keeps the player's books from outside the game, across restarts. Every gain needs an entitlement that has not been used,
/// and every loss of money must have bought something.
/// </summary>
sealed class Ledger
{
    const int Unlimited = int.MaxValue;

    static readonly Entitlement[] Entitlements =
    [
        new(Stock.Money, null, amount => AtTheLine && amount == GUIManager.Instance.finishScreen.Decided?.Total),
        new(Stock.Money, POPUP.FinishPanel, amount => amount == 2 * GUIManager.Instance.totalMoneyFinish, ForVideo: true),
        new(Stock.Money, POPUP.StackedPrize, amount => amount <= 1500),
        new(Stock.Money, POPUP.StackedPrize, amount => amount <= 1500, ForVideo: true),
        new(Stock.Money, POPUP.ProgessionPanel, amount => amount <= 4000, ForVideo: true),
        new(Stock.Money, POPUP.OpenGift, amount => amount <= 2000, ForVideo: true),
        new(Stock.Money, null, amount => amount == MoreMoneyButton.Amount, ForVideo: true, Unlimited),
        new(Stock.Boosts, POPUP.GetFreeBoostPanel, amount => amount == 1),
        new(Stock.Boosts, null, amount => amount == 2, ForVideo: true, Unlimited),
        new(Stock.Levels, null, amount => AtTheLine && amount == 1),
    ];

    static readonly string[] UnlockKeys =
    [
        .. StoredChoices.BikeNames.Concat(StoredChoices.CharacterKeys).Select(GarageKeys.Unlocked),
        .. BikeDesign.All.SelectMany(bike => bike.Paints.Select(paint => GarageKeys.Unlocked(bike.Name, paint.Name))),
    ];

    static readonly string[] BarKeys =
    [
        .. from bike in StoredChoices.BikeNames
           from stage in Enumerable.Range(0, BikeDesign.StageCount)
           from stat in Enum.GetValues<UPGRADETYPE>()
           select GarageKeys.Bars(bike, stage, stat),
    ];

    readonly List<Entitlement> used = [];
    Holdings last = Holdings.Read();
    object? visit;
    int adsAtLastReward;

    enum Stock { Money, Boosts, Levels }

    /// <summary>A race's money and level are the player's from the moment the line is crossed.</summary>
    static bool AtTheLine => GameManager.Instance.currentState == GAMESTATE.End;

    public int Gains { get; private set; }

    public int Purchases { get; private set; }

    /// <summary>Accounts for whatever has changed since the last frame.</summary>
    /// <param name="thisVisit">
    /// The level being played, or the launch before its first. Entitlements are renewed when it changes.
    /// </param>
    public void Check(object thisVisit)
    {
        BrokenInvariant.Unless(GameDatas.Money >= 0 && GameDatas.TotalBoost >= 0, "The money or the boosts are negative.");
        if (visit != thisVisit)
        {
            used.Clear();
            visit = thisVisit;
            adsAtLastReward = Math.Min(adsAtLastReward, AdsManager.TotalSuccess);
        }

        var before = last;
        var now = Holdings.Read();
        last = now;
        if (now == before || ScreenReader.IsShown(POPUP.VintorelSettingTester))
            return;

        Gain(Stock.Money, now.Money - before.Money);
        Gain(Stock.Boosts, now.Boosts - before.Boosts);
        Gain(Stock.Levels, now.Level - before.Level);
        BrokenInvariant.Unless(now.Level >= before.Level && now.Possessions >= before.Possessions, "Progress was lost.");
        if (now.Money >= before.Money)
            return;
        BrokenInvariant.Unless(now.Possessions > before.Possessions, $"{before.Money - now.Money} money went for nothing.");
        Purchases++;
    }

    void Gain(Stock stock, long amount)
    {
        if (amount <= 0)
            return;

        var entitlement = Array.Find(Entitlements, it => it.Stock == stock
            && (it.Screen is not { } screen || ScreenReader.IsShown(screen))
            && it.Allows(amount)
            && used.Count(other => ReferenceEquals(other, it)) < it.Times
            && (!it.ForVideo || AdsManager.TotalSuccess > adsAtLastReward))
            ?? throw new BrokenInvariant($"{stock} rose by {amount} with nothing owed.");
        used.Add(entitlement);
        if (entitlement.ForVideo)
            adsAtLastReward = AdsManager.TotalSuccess;
        Gains++;
    }

    /// <summary>Closes the books of a player who is gone, and opens those of a new one.</summary>
    public void StartAnew()
    {
        used.Clear();
        visit = null;
        last = Holdings.Read();
    }

    /// <summary>
    /// A way to gain something: on which screen, how much, whether it takes a video, and how often in one visit.
    /// </summary>
    sealed record Entitlement(Stock Stock, POPUP? Screen, Func<long, bool> Allows, bool ForVideo = false, int Times = 1);

    /// <param name="Money">The balance, and what is owed to it or still flying to it.</param>
    /// <param name="Level">The level reached, or the level that a finish has opened.</param>
    /// <param name="Possessions">The number of bikes, riders, paints and upgrade bars owned.</param>
    readonly record struct Holdings(long Money, int Boosts, int Level, int Possessions)
    {
        // Money on its way to the balance is owed until it lands.
        public static Holdings Read() => new(
            GameDatas.Money + Earnings.PendingMoney, GameDatas.TotalBoost,
            Math.Max(GameDatas.LevelHighest, Earnings.PendingLevel),
            UnlockKeys.Count(Preferences.HasKey) + BarKeys.Sum(key => Preferences.GetInt(key)));
    }
}
