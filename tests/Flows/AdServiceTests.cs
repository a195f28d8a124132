using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Playtest.Hosting;
using NitroRibbon.Services;

namespace NitroRibbon.Tests.Flows;

public class AdServiceTests
{
    [Theory]
    [InlineData("fill", "fill", "wifi", true)]
    [InlineData("no-fill", "fill", "wifi", true)]
    [InlineData("fail-show", "fill", "carrier", true)]
    [InlineData("silent", "fill", "wifi", true)]
    [InlineData("fill", "no-fill", "wifi", false)]
    [InlineData("fill", "fail-show", "wifi", false)]
    [InlineData("fill", "silent", "wifi", false)]
    [InlineData("fill", "fill", "none", false)]
    public void WhateverTheNetworksDoARaceIsReachedAndEachAdButtonAnswers(
        string admob, string ironSource, string network, bool pays)
    {
        using var game = new HeadlessGame(prepareFolder: folder => File.WriteAllText(
            Path.Combine(folder, ServiceSettings.FileName),
            $$"""{"ads": {"admob": "{{admob}}", "ironSource": "{{ironSource}}"}, "network": "{{network}}"}"""));
        game.WaitFor(ScreenReader.IsReadyToRace, "the first race", withinSeconds: 60);
        game.FinishIn(1);
        AssertAnswered(game, () => game.Tap(ButtonName.X3Finish), pays);

        game.Restart(() => Assert.Equal(0, game.App.ErrorCount));
        HeadlessGame.SkipOpeningAds();
        game.WaitForHome(keepGift: true);
        AssertAnswered(game, () => game.Tap(ButtonName.x2OpenGift), pays);
        if (!pays)
            game.WaitForHome();
        AssertAnswered(game, () => game.Tap("MoreMoney"), pays);
        Assert.Equal(0, game.App.ErrorCount);
    }

    static void AssertAnswered(HeadlessGame game, Action tap, bool pays)
    {
        var money = GameDatas.Money;
        tap();
        game.WaitFor(() => GameDatas.Money > money || ScreenReader.IsShown(POPUP.AdsNotReady), "a reward or the notice");
        game.Run(4);
        Assert.Equal((pays, 1f), (GameDatas.Money > money, Time.Scale));
    }
}
