/*
 * Ends the game at chosen moments after the finish line and checks that the race's money and level
 * survive exactly once. Until it is paid out, a race's gain is held as PendingMoney and
 * PendingLevel, and the next start hands over what a kill left there. Most tests win a race, work
 * out the expected sum with PaidFor while that game still runs, then call End and compare
 * GameDatas. Many end the game a second time, which would reveal a sum that is paid twice. Others
 * read preferences.json while the game is closed, before a new start can change it.
 */
using System.Text.Json.Nodes;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Rewards;
using NitroRibbon.Playtest.Hosting;

namespace NitroRibbon.Tests.Flows;

/// <summary>What a player keeps of a race when the game ends, or the race is left, between the line and the next race.</summary>
public class EndingTests
{
    const int PlainLevel = 1, ChestLevel = 3;

    /// <summary>
    /// End turns Quit into Restart and Kill into Kill. After a quit the file already holds the
    /// money; after a kill it may hold only what is owed.
    /// </summary>
    public enum Ending { Quit, Kill }

    public enum QuitMoment { AtTheLine, AsTheFinishScreenOpens, WhileTheMoneyFlies }

    static FinishGUI Finish => GUIManager.Instance.finishScreen;

    [Theory]
    [InlineData(1, 0.0, Ending.Quit)]
    [InlineData(1, 0.0, Ending.Kill)]
    [InlineData(1, 3.5, Ending.Quit)]
    [InlineData(1, 3.5, Ending.Kill)]
    [InlineData(1, 6.5, Ending.Quit)]
    [InlineData(1, 6.5, Ending.Kill)]
    [InlineData(1, 9.0, Ending.Kill)]
    [InlineData(4, 1.0, Ending.Kill)]
    public void ARaceIsKeptWholeAndOnceWheneverTheGameEndsAfterTheLine(int place, double secondsAfterLine, Ending ending)
    {
        using var game = HeadlessGame.AtLevel(PlainLevel);
        game.CrossLineIn(place);
        // The first three places open the next level and fourth doesn't, so place 4 must leave the
        // level at 1. The sum is taken now because PaidFor reads the finish screen of the running
        // game.
        var (level, paid) = (place <= 3 ? PlainLevel + 1 : PlainLevel, PaidFor(place));
        game.Run(secondsAfterLine);

        End(game, ending);
        Assert.Equal((level, paid), (GameDatas.LevelHighest, GameDatas.Money));
        // A second start would add the money again if the first had left anything pending.
        End(game, Ending.Quit);
        Assert.Equal((level, paid), (GameDatas.LevelHighest, GameDatas.Money));
        Assert.Equal((0, 0), (Earnings.PendingMoney, Earnings.PendingLevel));
    }

    /// <summary>
    /// A quit hands over what the race earned before it ends, as the finish screen would: the files that it leaves hold
    /// the race's money and level, and nothing is left owing for the next start to hand over.
    /// </summary>
    [Theory]
    [InlineData(1, QuitMoment.AtTheLine)]
    [InlineData(2, QuitMoment.AsTheFinishScreenOpens)]
    [InlineData(1, QuitMoment.WhileTheMoneyFlies)]
    public void AQuitAfterTheLineLeavesTheRaceOnDisk(int place, QuitMoment moment)
    {
        using var game = HeadlessGame.AtLevel(PlainLevel);
        game.CrossLineIn(place);
        if (moment == QuitMoment.AsTheFinishScreenOpens)
            game.WaitFor(POPUP.FinishPanel);
        if (moment == QuitMoment.WhileTheMoneyFlies)
            game.WaitFor(() => GUIManager.Instance.MoneyInFlight > 0, "the money");
        var paid = PaidFor(place);
        // Shows that the money is still owed at each of these moments, so it's the quit itself
        // that has to pay it.
        Assert.Equal(0, GameDatas.Money);

        JsonNode? stored = null;
        // Reads the file in the gap between the two runs; afterwards the new start could have
        // handed over the money itself and hidden a quit that didn't.
        game.Restart(whileClosed: () => stored = JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json"))));
        int Stored(string key) => stored!["int"]![key]?.GetValue<int>() ?? 0;
        Assert.Equal((paid, PlainLevel + 1), (Stored(nameof(GameDatas.Money)), Stored(nameof(GameDatas.LevelHighest))));
        Assert.Equal((0, 0), (Stored("PendingMoney"), Stored("PendingLevel")));
    }

    [Fact]
    public void TheLineWaitsForNoDiskAndAKillOnceItsWriteIsDoneFindsTheRaceInOnePlace()
    {
        using var game = HeadlessGame.AtLevel(PlainLevel);
        var disk = HeldDisk.Under(game);
        game.WaitForHome();
        game.Tap(ButtonName.LetsRace);
        game.WaitForStartLine();
        // From here writes are held back, so the crossing happens while the disk takes nothing.
        disk.Hold();
        game.CrossLineIn(1);
        var paid = PaidFor(1);
        game.Run(0.5);
        // A kill now would lose the race: the disk has not taken it yet, and the frames went on without it.
        Assert.Equal((0, 0, PlainLevel, 0), Stored(game));

        disk.LetGo();
        // The default is four zeros, which can't match the expected level of 1, so a callback that
        // never ran would fail the test.
        var left = default((int, int, int, int));
        game.Kill(whileClosed: () => left = Stored(game));
        // The whole race is in the pending pair, while the balance and the level reached are
        // untouched. Had it been in both places, the next start would pay it twice.
        Assert.Equal((0, paid, PlainLevel, PlainLevel + 1), left);
        game.WaitForHome();
        Assert.Equal((PlainLevel + 1, paid), (GameDatas.LevelHighest, GameDatas.Money));
    }

    [Theory]
    [InlineData(false, Ending.Quit)]
    [InlineData(false, Ending.Kill)]
    [InlineData(true, Ending.Kill)]
    public void AChestThatIsOpeningGivesItsPrizeOnce(bool colour, Ending ending)
    {
        using var game = HeadlessGame.AtLevel(ChestLevel, prepare: () => GameDatas.FirstStackedGift = colour ? "true" : "false");
        game.CrossLineIn(1);
        game.WaitFor(POPUP.StackedPrize);
        var prizes = SceneGraph.Find<StackedPrize>()!.rewardPrize;
        // The index in rewardPrize serves as the chest's number. For the colour case it is the
        // first prize that carries an itemColor, otherwise chest 0.
        var prize = game.TapChest(colour ? prizes.FindIndex(prize => prize.itemColor != null) : 0);
        // Stops 0.4 seconds after the tap, while the chest is still opening and its prize not yet
        // settled.
        game.Run(0.4);
        var paid = Finish.Decided!.Total + prize.money;

        End(game, ending);
        End(game, Ending.Quit);
        Assert.Equal((ChestLevel + 1, paid), (GameDatas.LevelHighest, GameDatas.Money));
        if (prize.itemColor is { } won)
            Assert.Equal(won.itemName, Preferences.GetString("HONDACurrentSkin"));
    }

    [Fact]
    public void ARaceLeftBeforeItsFinishScreenPaysAtOnce()
    {
        using var game = HeadlessGame.AtLevel(PlainLevel);
        game.CrossLineIn(2);
        var paid = PaidFor(2);
        game.Run(1);
        // Goes home a second after the line, before the finish screen could pay, so the payment
        // has to come from leaving.
        GameManager.Instance.GameToHome(finish: false);
        game.WaitForHome();
        Assert.Equal((2, paid, $"{paid}"), (GameDatas.LevelHighest, GameDatas.Money, GUIManager.Instance.moneyTexts[0].Text));

        // Ten more seconds give a late payment time to show itself before the kill.
        game.Run(10);
        End(game, Ending.Kill);
        Assert.Equal((2, paid), (GameDatas.LevelHighest, GameDatas.Money));
    }

    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(1.0, 1)]
    public void APurchaseMadeWhileCoinsFlyIsKeptOrUndoneWholeByAKill(double secondsAfterPurchase, int barsKept)
    {
        // The player starts with the exact price, so the purchase doesn't depend on the 100 that
        // are still flying.
        const int Price = 410, Flying = 100;
        using var game = HeadlessGame.AtHome(prepare: () => GameDatas.Money = Price);
        GUIManager.Instance.SpawnMoneyEffect(default, GUIManager.Instance.moneyHomeTarget, Flying);
        game.Tap("Upgrade Speed");
        game.Run(secondsAfterPurchase);

        End(game, Ending.Kill);
        // The coins are kept either way. Without the bar the player has 410 + 100 = 510, with it
        // 510 - 410 = 100; a bar without its payment, or the reverse, fits neither row.
        Assert.Equal((barsKept, Price + Flying - barsKept * Price), (Preferences.GetInt("HONDA0Speed"), GameDatas.Money));
    }

    [Fact]
    public void TheWinScreenNamesTheLevelThatWasRaced()
    {
        using var game = HeadlessGame.AtLevel(PlainLevel);
        game.FinishIn(4);
        game.Tap(ButtonName.Missout);
        game.WaitForHome();
        var click = Journal.Events.Last(entry => entry.Name == "Screen_win_click");
        Assert.Equal(("MissOut", $"{PlainLevel}"), (click["button"], click["level"]));
    }

    /// <summary>What a race in which nothing was collected pays for a place.</summary>
    static int PaidFor(int place)
    {
        // Knows only the places that these tests use, and throws for any other so that a new case
        // can't pass with a wrong sum. It needs a running game, since Finish goes through
        // GUIManager.Instance.
        var earned = place switch
        {
            1 => Finish.rewardRank1,
            2 => Finish.rewardRank2,
            4 => Finish.rewardRank4,
            _ => throw new ArgumentOutOfRangeException(nameof(place)),
        };
        return earned.rewardpos + earned.bonus;
    }

    /// <summary>The money and the level in the file, as the next start would read them: balance, owed, reached, opened.</summary>
    static (int Money, int Owed, int Reached, int Opened) Stored(HeadlessGame game)
    {
        var stored = JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")))!["int"]!;
        // A key that was never written counts as 0, except the level reached, which falls back to
        // 1 as for a new player.
        int Read(string key, int fallback = 0) => stored[key]?.GetValue<int>() ?? fallback;
        return (Read(nameof(GameDatas.Money)), Read("PendingMoney"), Read(nameof(GameDatas.LevelHighest), 1), Read("PendingLevel"));
    }

    static void End(HeadlessGame game, Ending ending)
    {
        if (ending == Ending.Quit)
            game.Restart();
        else
            game.Kill();
        // Waits for home so that whatever was owed has been handed over before the caller looks at
        // the balance.
        game.WaitForHome();
    }
}
