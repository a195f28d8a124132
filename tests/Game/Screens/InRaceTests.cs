/*
 * Plays single races in a simulated game and checks the nitro button, the money and combo texts,
 * and what follows a crash. A test builds a HeadlessGame at a level, acts by taps, videos or
 * direct GUIManager calls, lets game time run, then reads the stored data, the scene or the
 * journal. Durations are game seconds, so the order of running and acting decides each result.
 */
using NitroRibbon.Engine.UI;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Hud;
using NitroRibbon.Playtest.Hosting;
using NitroRibbon.Services;

namespace NitroRibbon.Tests.Game.Screens;

public class InRaceTests
{
    static GUIManager Gui => GUIManager.Instance;

    static IEnumerable<string> Cues => Gui.MoneyEffectSpawn.Children.Select(cue => cue.Children[0].Require<Label>().Text);

    [Fact]
    public void TheNitroButtonStartsTheRaceSpendsOneBoostAndRestocksForAVideo()
    {
        using var game = HeadlessGame.AtLevel(1);
        var nitro = SceneGraph.Find<NitroGUI>()!;
        game.Tap(ButtonName.Nitro);
        game.Tap(ButtonName.Nitro);
        Assert.Equal((GAMESTATE.Playing, 0, true), (game.State, GameDatas.TotalBoost, nitro.ads.Active));
        Assert.False(RewardedVideo.IsPending);

        // A tap asks for a video only after the running nitro has ended. The reward raises the
        // stock from 0 to 2 without firing a nitro, so timeNitro stays 0.
        game.WaitFor(() => game.Bike.timeNitro == 0, "the nitro's end");
        game.Tap(ButtonName.Nitro);
        game.WatchVideo();
        Assert.Equal((2, "02", 0), (GameDatas.TotalBoost, nitro.count.GetInTree<Label>()!.Text, game.Bike.timeNitro));
    }

    [Fact]
    public void MoneyWithinTwoSecondsIsSummedOnOneText()
    {
        using var game = HeadlessGame.AtLevel(1);
        Gui.SpawnMoneyEffectText(5);
        game.Run(1);
        Gui.SpawnMoneyEffectText(10);
        Assert.Equal(["+15"], Cues);
        // This is 1.6 s after the second payment but 2.6 s after the first. The new text shows
        // that the window counts from the first payment.
        game.Run(1.6);
        Gui.SpawnMoneyEffectText(7);
        Assert.Equal(["+7"], Cues);
        Assert.Equal(22, Gui.moneyBonus);
    }

    /// <summary>
    /// The longest gap that keeps a combo lies between 2.8 and 3.2 s. In the last row the hit on B
    /// breaks the run, so A's eight hits never make five in a row.
    /// </summary>
    [Theory]
    [InlineData("AAAAA", 2.4, true)]
    [InlineData("AAAAA", 2.8, true)]
    [InlineData("AAAAA", 3.2, false)]
    [InlineData("AAAABAAAA", 0.1, false)]
    public void FiveHitsInARowOnOneRivalTakeItOut(string hits, double secondsApart, bool takenOut)
    {
        using var game = HeadlessGame.AtLevel(1);
        foreach (var hit in hits)
        {
            game.Run(secondsApart);
            Gui.SpawnComboEffectText(game.Rivals[hit - 'A']);
        }
        Assert.Equal(takenOut, game.Rivals[0].isDead);
        Assert.Equal(1, Gui.MoneyEffectSpawn.Children[0].Require<FadeGroup>().Alpha);
    }

    [Fact]
    public void ACrashAsksForOneVideoOnly()
    {
        using var game = HeadlessGame.AtLevel(1, prepare: () => GameDatas.ReviveFree = 0);
        game.Crash();
        // The other crash tests get their video without this tap, so it must not add a second one.
        game.Tap(ButtonName.Revive);
        game.SkipVideo();
        Assert.Null(ScreenReader.PointOn(ButtonName.Revive));

        GameManager.Instance.Revive();
        Assert.False(game.RunUntil(() => RewardedVideo.IsPending, 4));
    }

    [Fact]
    public void AWatchedVideoEndsTheCountdownAndRevives()
    {
        using var game = HeadlessGame.AtLevel(1, prepare: () => GameDatas.ReviveFree = 0);
        game.Crash();
        game.WatchVideo();
        Assert.False(Gui.revivePanel.Active);
        // Eight seconds outlast the 6.5 s countdown tested below, so one still running would have
        // led to Home.
        game.Run(8);
        Assert.Equal((SCENE.Game, GAMESTATE.Playing), (GameManager.Instance.currentScene, game.State));
    }

    [Theory]
    [InlineData(10, Reachability.Wifi, 6.5, "Level_10_revive Level_all_revive Level_10_failed Level_all_failed")]
    [InlineData(11, Reachability.None, 4, "Level_all_revive Level_all_failed")]
    public void AReviveThatIsLetGoByLosesTheRace(int level, Reachability network, double seconds, string events)
    {
        using var game = HeadlessGame.AtLevel(level, prepare: () => GameDatas.ReviveFree = 0);
        // Events logged before the crash are left out by skipping this many names.
        var (earlier, crashedAt) = (Journal.EventNames.Count, Time.Now);
        game.Crash();
        game.SkipVideo();
        ServiceSettings.Current.Network = network;
        game.RunUntil(() => GameManager.Instance.currentScene == SCENE.Home);

        // The count stands still for the half second that the video takes to appear.
        Assert.Equal(seconds + 0.5, Time.Now - crashedAt, 0.2);
        Assert.Equal(events.Split(), Journal.EventNames.Skip(earlier).Where(name => name.StartsWith("Level_")));
        game.WaitForHome();
        Assert.Equal(level, GameDatas.LevelHighest);
    }
}
