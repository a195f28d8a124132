using NitroRibbon.Engine.UI;
using NitroRibbon.Engine.UI.Controls;
using NitroRibbon.Game.Foundation.Profile;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Garage;
using NitroRibbon.Playtest.Hosting;
using static NitroRibbon.Tests.Flows.GarageVisit;
using static NitroRibbon.Tests.Support.PlayerSteps;

namespace NitroRibbon.Tests.Flows;

/// <summary>The tester's RESET, after which the game goes on as for a player who has just installed it.</summary>
public sealed class ResetTests
{
    [Fact]
    public void AfterResetEveryScreenShowsWhatAFirstLaunchShowsAndMoneyInFlightNeverLands()
    {
        string[] firstLaunch;
        using (var fresh = new HeadlessGame(prepare: HeadlessGame.SkipOpeningAds))
            firstLaunch = RideTheFirstRaceAndLook(fresh);

        using var game = AtHomeWith(5000 + PriceOf("LIN-X"));
        game.Tap(ButtonName.LetsRace);
        game.WaitForStartLine();
        game.FinishIn(1);
        LeaveTheFinish(game);
        game.BuyWholeStage();
        game.Run(5);
        game.Tap(ButtonName.Gara);
        game.Pick("BIKES", "LIN-X");
        game.Tap(ButtonName.BuyWithMoneyItem);
        game.Tap(ButtonName.ReturnMainFromGara);
        game.Run(1);
        Assert.Equal((2, "LIN-X"), (GameDatas.LevelHighest, GameDatas.CurrentBike));

        // The tester is found in the settings, and a video's money is in the air when RESET is pressed.
        OpenTheTester(game);
        game.Tap(ButtonName.CloseTesterPanel);
        game.Tap(ButtonName.ReturnMainFromSetting);
        game.Tap("MoreMoney");
        game.WatchVideo();
        game.Tap(ButtonName.Setting);
        game.Tap(ButtonName.TesterButton);
        game.WaitFor(() => ScreenReader.PointOn("RESET") != null, "the tester");
        game.Run(0.3);
        Assert.True(Gui.MoneyInFlight > 0);
        game.Tap(ScreenReader.PointOn("RESET")!.Value);

        game.WaitForStartLine();
        Assert.Equal((0, 1, 0), (GameDatas.Money, GameDatas.LevelHighest, Earnings.PendingMoney));
        Assert.Equal(firstLaunch, RideTheFirstRaceAndLook(game));
        Assert.Equal(0, game.App.ErrorCount);
    }

    public enum Owed { Coins, AFinish, AGift, ARaceAtTheLine }

    /// <summary>
    /// Nothing that was owed when RESET is pressed, nor what the race that it ends would have earned, is paid to the new
    /// player. RESET ends the old game at once, so that nothing of it goes on to pay; and money owed before it lands
    /// nowhere once the data is new, even where something of the old game goes on, as it does when only the data is reset.
    /// </summary>
    [Theory]
    [InlineData(Owed.Coins, true)]
    [InlineData(Owed.AFinish, true)]
    [InlineData(Owed.AGift, true)]
    [InlineData(Owed.ARaceAtTheLine, true)]
    [InlineData(Owed.Coins, false)]
    [InlineData(Owed.AFinish, false)]
    [InlineData(Owed.AGift, false)]
    public void NothingOwedWhenResetIsPressedIsPaidToTheNewPlayer(Owed owed, bool wholeReset)
    {
        using var game = owed is Owed.AFinish or Owed.ARaceAtTheLine
            ? HeadlessGame.AtLevel(4)
            : HeadlessGame.AtHome(keepGift: owed == Owed.AGift);
        var reset = Gui.Node.Find("RESET")!.GetInTree<Button>(includeHidden: true)!;
        switch (owed)
        {
            case Owed.Coins:
                game.Tap("MoreMoney");
                game.WatchVideo();
                break;
            case Owed.AFinish:
                game.CrossLineIn(1);
                Assert.Equal(5, Earnings.PendingLevel);
                break;
            case Owed.AGift:
                game.Tap(ButtonName.x2OpenGift);
                game.WatchVideo();
                break;
            case Owed.ARaceAtTheLine:
                game.StartRace();
                foreach (var rival in game.Rivals)
                    rival.Enabled = false;
                game.Road.Put(game.Bike, game.Road.FinishLine - 20, 0);
                break;
        }
        if (owed != Owed.AFinish)
            game.WaitFor(() => Gui.MoneyInFlight > 0 || owed == Owed.ARaceAtTheLine, "money in flight");
        Assert.True(Earnings.PendingMoney > 0 || owed == Owed.ARaceAtTheLine);

        // The line takes the settings away, and money flies for less time than they take to reach, so the button is
        // pressed by its own handler.
        if (wholeReset)
            reset.OnPointerClick(default);
        else
            DataManager.instance!.ResetData();
        // Long enough for the race to reach the line, and for the finish screen, after its interstitial, to have paid.
        game.Run(15);

        Assert.Equal((0, 1, 0, 0), (GameDatas.Money, GameDatas.LevelHighest, Earnings.PendingMoney, Earnings.PendingLevel));
        Assert.Equal(0, game.App.ErrorCount);
    }

    [Fact]
    public void ResetOverARaceUnderTheSettingsStartsANewPlayerWhoseRaceRuns()
    {
        using var game = HeadlessGame.AtLevel(4);
        game.WaitForStartLine();
        game.Run(2);
        OpenTheTester(game);
        Assert.Equal(0, Time.Scale);

        game.Tap(ScreenReader.PointOn("RESET")!.Value);
        game.WaitForStartLine();
        game.FinishIn(1);

        Assert.Equal(2, GameDatas.LevelHighest);
        Assert.Equal(0, game.App.ErrorCount);
    }

    /// <summary>
    /// A RESET that the disk refuses is not begun: the old player plays on, and what they earn is theirs after a restart.
    /// The disk refuses the preferences alone, or both files, as a read-only folder would.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AResetThatTheDiskRefusesLeavesTheOldPlayerWholeInPlayAndOnDisk(bool profileRefused)
    {
        using var game = HeadlessGame.AtHome();
        var refused = false;
        game.CreateFile = path => refused && (path.EndsWith("preferences.json.tmp") || profileRefused && path.EndsWith(".gd.tmp"))
            ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
            : PlainFile.Create(path);
        ResetKillTests.PressResetAfterSaving(game, fault: () => refused = true);
        game.Run(2);
        Assert.Equal((ResetKillTests.Money, ResetKillTests.Level, ResetKillTests.Wins),
            (GameDatas.Money, GameDatas.LevelHighest, DataManager.UserData!.totalWin));
        Assert.Single(Log.Recent, line => line.Level == LogLevel.Error && line.Text.StartsWith("[LoadData] RESET could not be done"));

        refused = false;
        game.Tap(ButtonName.LetsRace);
        game.WaitForStartLine();
        game.FinishIn(1);
        LeaveTheFinish(game);
        var played = (GameDatas.Money, GameDatas.LevelHighest, DataManager.UserData!.totalWin);
        Assert.True(played.Money > ResetKillTests.Money && played.LevelHighest == ResetKillTests.Level + 1
            && played.totalWin == ResetKillTests.Wins + 1, $"{played}");
        game.Restart();
        Assert.True(game.RunUntil(() => DataManager.IsLoaded));

        Assert.Equal(played, (GameDatas.Money, GameDatas.LevelHighest, DataManager.UserData!.totalWin));
        Assert.Equal(0, game.App.ErrorCount);
    }

    static string[] RideTheFirstRaceAndLook(HeadlessGame game)
    {
        game.WaitForStartLine();
        game.FinishIn(1);
        LeaveTheFinish(game);
        return WhatTheScreensShow(game);
    }

    static void LeaveTheFinish(HeadlessGame game)
    {
        game.Tap(ButtonName.Missout);
        game.WaitFor(() => ScreenReader.PointOn(ButtonName.LetsRace) != null || ScreenReader.PointOn(ButtonName.GetFreeBoost) != null,
            "home or an offer");
        if (ScreenReader.PointOn(ButtonName.GetFreeBoost) != null)
            game.Tap("No thanks");
        game.WaitForHome();
    }

    static void OpenTheTester(HeadlessGame game)
    {
        game.Tap(ButtonName.Setting);
        while (ScreenReader.PointOn(ButtonName.TesterButton) == null)
            game.Tap("Version");
        game.Tap(ButtonName.TesterButton);
        game.WaitFor(() => ScreenReader.PointOn("RESET") != null, "the tester");
    }

    /// <summary>What home, the garage for each bike, and the tester show.</summary>
    static string[] WhatTheScreensShow(HeadlessGame game)
    {
        string Labels(Node node) => string.Join(" ", node.GetAllInTree<Label>(includeHidden: false).Select(label => label.Text));
        string Rows() => string.Join(" ",
            new[] { Gui.itemUpgradeSpeed, Gui.itemUpgradeAccle, Gui.itemUpgradeNitro }.Select(row => row.textMoneyPrice.Text));
        string Panel() => $"{OnDisplay()}; {Gui.nameBikeText.Text} {Gui.speedValueBikeText.Text} "
            + $"stage {Gui.textStartStage.Text}/{Gui.textEndStage.Text}; rows {Rows()}";

        game.Run(2);
        List<string> seen =
        [
            $"home: {Labels(Gui.Node.Find("Next level")!)}; money {string.Join(" ", Gui.moneyTexts.Select(label => label.Text))}",
            $"home: {Panel()}",
        ];
        game.Tap(ButtonName.Gara);
        foreach (var bike in new[] { "HONDA", "LIN-X" })
        {
            game.Pick("BIKES", bike);
            game.Run(1);
            var button = Gui.itemFuncBtn.Children.Single(child => child.Active);
            var locks = Gui.itemBike.Children.Select(card => card.Require<ItemBike>().LockedObject?.Active);
            seen.Add($"garage {bike}: {Panel()}; {button.Name} {Labels(button)}; locked {string.Join(" ", locks)}");
        }
        game.Tap(ButtonName.ReturnMainFromGara);
        game.Run(1);
        OpenTheTester(game);
        seen.Add($"tester: money {Gui.moneyPicker.Text}");
        return [.. seen];
    }
}
