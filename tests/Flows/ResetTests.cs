using NitroRibbon.Engine.UI;
using NitroRibbon.Engine.UI.Controls;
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

    [Theory]
    [InlineData("coins")]
    [InlineData("a finish")]
    [InlineData("a gift")]
    public void WhatWasOwedWhenResetIsPressedIsNotPaidToTheNewPlayer(string owed)
    {
        using var game = owed == "a finish" ? HeadlessGame.AtLevel(4) : HeadlessGame.AtHome(keepGift: owed == "a gift");
        var reset = Gui.Node.Find("RESET")!.GetInTree<Button>(includeHidden: true)!;
        switch (owed)
        {
            case "coins":
                Gui.SpawnMoneyEffect(Vector3.Zero, Gui.moneyHomeTarget, 700);
                game.Run(1);
                break;
            case "a finish":
                game.CrossLineIn(1);
                Assert.Equal(5, Earnings.PendingLevel);
                break;
            case "a gift":
                game.Tap(ButtonName.x2OpenGift);
                game.WatchVideo();
                break;
        }
        Assert.True(Earnings.PendingMoney > 0);

        // The line takes the settings away, so the button is pressed by its own handler.
        reset.OnPointerClick(default);
        // Long enough for the finish screen, after its interstitial, to have paid.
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
