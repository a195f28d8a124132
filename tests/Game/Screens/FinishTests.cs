using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Rewards;
using NitroRibbon.Playtest.Hosting;
using NitroRibbon.Services;

namespace NitroRibbon.Tests.Game.Screens;

public class FinishTests
{
    const int PlainLevel = 1, TrafficLevel = 5;

    static FinishGUI Finish => SceneGraph.Find<FinishGUI>()!;

    [Theory]
    [InlineData(PlainLevel, 1, 2, 3, "NEXT MAP")]
    [InlineData(PlainLevel, 3, 2, 1, "NEXT MAP")]
    [InlineData(PlainLevel, 4, 1, 1, "PLAY AGAIN")]
    [InlineData(TrafficLevel, 1, 6, 2, "NEXT MAP")]
    public void ThePlaceSetsTheMoneyTheNextLevelAndTheDifficulty(int level, int place, int levelAfter, int point, string goOn)
    {
        using var game = HeadlessGame.AtLevel(level, prepare: () => GameDatas.LevelPoint = 2);
        game.FinishIn(place);

        var earned = place switch { 1 => Finish.rewardRank1, 3 => Finish.rewardRank3, _ => Finish.rewardRank4 };
        Assert.Equal((earned.rewardpos + earned.bonus, earned.sprite), (GameDatas.Money, Finish.rank.Sprite));
        Assert.Equal((levelAfter, point), (GameDatas.LevelHighest, GameDatas.LevelPoint));
        Assert.Equal(($"LEVEL {level}", goOn), (Finish.textLevel.Text, Finish.textMissOut.Text));
    }

    [Fact]
    public void TheTotalIsWhatIsCreditedAndOnlyAWholeVideoTriplesIt()
    {
        using var game = HeadlessGame.AtLevel(PlainLevel);
        (GUIManager.Instance.moneyBonus, GUIManager.Instance.moneyCrash) = (30, 10);
        game.FinishIn(1);
        var total = Finish.rewardRank1.rewardpos + 30;
        Assert.Equal((total, $"{total}", $"+{3 * total}"), (GameDatas.Money, Finish.textTotalReward.Text, Finish.textX3Ads.Text));

        game.Tap(ButtonName.X3Finish);
        game.SkipVideo();
        game.Run(PlayerSteps.PayingSeconds);
        Assert.Equal(total, GameDatas.Money);

        game.Tap(ButtonName.X3Finish);
        game.Run(0.2);
        Assert.Null(ScreenReader.PointOn(ButtonName.Missout));
        game.WatchVideo();
        game.WaitForHome();
        Assert.Equal(3 * total, GameDatas.Money);
    }

    [Theory]
    [InlineData(Reachability.None, "yes", 2.5)]
    [InlineData(Reachability.Wifi, "no", 2.5)]
    [InlineData(Reachability.Wifi, "yes", 5)]
    public void TheEndPanelWaitsForTheInterstitialOnlyWhenThereMayBeOne(Reachability network, string interAtEnd, double seconds)
    {
        using var game = HeadlessGame.AtLevel(PlainLevel);
        (ServiceSettings.Current.Network, GameDatas.ShowInterAtEnd) = (network, interAtEnd);
        game.CrossLineIn(1);
        var crossedAt = Time.Now;
        game.RunUntil(() => game.State == GAMESTATE.Finish);
        Assert.Equal(seconds, Time.Now - crossedAt, 0.12);
    }

    [Fact]
    public void TheGameGoesHomeOnlyAfterEnoughFinishesInARow()
    {
        using var game = HeadlessGame.AtLevel(PlainLevel, prepare: () => GameDatas.GameToHome = 2);
        game.FinishIn(5);
        game.Tap(ButtonName.Missout);
        game.WaitForStartLine();
        game.FinishIn(5);
        game.Tap(ButtonName.Missout);
        game.WaitForHome();
        Assert.Equal(0, GameManager.Instance.levelPassed);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("kill")]
    [InlineData("pause")]
    public void MoneyStillFlyingIsCreditedOnceWhenTheGameIsLeft(string ending)
    {
        using var game = HeadlessGame.AtHome();
        var gui = GUIManager.Instance;
        gui.SpawnMoneyEffect(default, gui.moneyHomeTarget, 100);
        gui.SpawnMoneyEffect(default, gui.moneyHomeTarget, 100);
        game.Run(2.2);
        Assert.Equal(0, GameDatas.Money);

        if (ending == "pause")
            game.App.SetPaused(true);
        else
        {
            if (ending == "quit")
                game.Restart();
            else
                game.Kill();
            game.WaitForHome();
        }
        Assert.Equal(200, GameDatas.Money);
        game.App.SetPaused(false);
        game.Run(PlayerSteps.PayingSeconds);
        Assert.Equal(200, GameDatas.Money);
    }

    [Theory]
    [InlineData(ButtonName.FiveStarRateButton, "true", "https://store.example/store/apps/details?id=com.zorvane.nitroribbon")]
    [InlineData(ButtonName.FourStarRateButton, "false", null)]
    public void EitherAnswerToTheRatingPromptLeadsOn(ButtonName answer, string rated, string? link)
    {
        using var game = HeadlessGame.AtLevel(PlainLevel);
        (LevelList.Instance.ShowRateAtLevel, ServiceSettings.Current.Store) = (PlainLevel, new Uri("https://store.example"));
        game.CrossLineIn(1);
        game.Tap(answer);
        game.WaitFor(POPUP.ThanksFeedBack);
        game.WaitFor(POPUP.FinishPanel);
        game.Run(PlayerSteps.PayingSeconds);
        Assert.Equal((rated, link), (GameDatas.Rated, game.Device.OpenedLinks.SingleOrDefault()?.ToString()));
        Assert.False(ScreenReader.IsShown(POPUP.ThanksFeedBack));
    }
}
