/*
 * Checks what follows a crash: the free revive, the one paid for with an ad, the lost race, and
 * the state that a crash or revive must not leave behind. Staging or HeadlessGame brings a race to
 * the wanted moment, HitHazard or Crash causes the accident, and WaitForRevive or a fixed run of
 * seconds leads to the state being compared. Changes to GameDatas go through the callback, ahead
 * of the race.
 */
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Hud;
using NitroRibbon.Playtest.Hosting;
using NitroRibbon.Services;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Tests.Game.Race;

public class CrashTests
{
    /// <summary>
    /// An open revive panel is how the tests tell an ad revive from a free one.
    /// </summary>
    static bool AsksForAd => GUIManager.Instance.revivePanel.Active;

    [Fact]
    public void AFreeReviveComesAfterThreeSecondsWithThreeMoreOfGrace()
    {
        using var game = Staging.AtFullSpeed();
        Assert.True(game.HitHazard());
        // The road height is taken at the crash, as the base for the rider's flight: 3 to 8 units
        // up after 1 s, back on the road at 2.9 s.
        var (hips, road) = (SceneGraph.Find<RagdollData>()!.rdHips, game.Bike.Node.Position.Y);

        game.Run(1);
        Assert.InRange(hips.Position.Y - road, 3, 8);
        game.Run(1.9);
        Assert.InRange(hips.Position.Y - road, -0.3f, 1);
        Assert.Equal((GAMESTATE.Over, false), (game.State, AsksForAd));

        // 3.1 s after the crash the race is on again. The hazard 2.2 s later falls within the
        // grace and does nothing; the one after a further second, some 3.3 s into the race,
        // counts.
        game.Run(0.2);
        Assert.Equal(GAMESTATE.Playing, game.State);
        game.Run(2.2);
        Assert.False(game.HitHazard());
        game.Run(1);
        Assert.True(game.Bike.CurrentRider.ActiveInScene && game.Bike.helMet.ActiveInScene);
        Assert.True(game.HitHazard());
    }

    /// <summary>
    /// The shield holds on the first hit and still at 2 s, so a hit does not use it up. By 3 s it
    /// is gone, and the crash that follows is an ordinary one with its free revive.
    /// </summary>
    [Fact]
    public void TheShieldTakesEveryCrashUntilItHasBlinkedOut()
    {
        using var game = Staging.AtFullSpeed();
        game.Bike.UseShield();
        Assert.False(game.HitHazard());
        game.Run(2);
        Assert.False(game.HitHazard());
        game.Run(1);

        Assert.False(game.Bike.shied.Active);
        Assert.True(game.HitHazard());
        Assert.False(AsksForAd);
    }

    /// <summary>
    /// With two free revives the fourth crash is free again after one ad; with one or none it is
    /// not.
    /// </summary>
    [Theory]
    [InlineData(0, "ad ad ad ad")]
    [InlineData(1, "free ad ad ad")]
    [InlineData(2, "free free ad free")]
    public void TheFreeRevivesRunOut(int freeRevives, string expected)
    {
        using var game = Staging.AtFullSpeed(() => GameDatas.ReviveFree = freeRevives);
        // Select is lazy: the four crashes happen while string.Join reads the sequence. It must
        // therefore be read exactly once, and before the journal is checked.
        var paths = Enumerable.Range(0, 4).Select(_ =>
        {
            game.Crash();
            var path = AsksForAd ? "ad" : "free";
            game.WaitForRevive();
            return path;
        });

        Assert.Equal(expected, string.Join(' ', paths));
        Assert.Contains("Level_1_revive_ads", Journal.EventNames);
    }

    [Theory]
    [InlineData(Reachability.None, AdMode.Fill)]
    [InlineData(Reachability.Wifi, AdMode.NoFill)]
    [InlineData(Reachability.Wifi, AdMode.FailShow)]
    public void WithNoAdToShowThePlayerIsToldAndRevivedAnyway(Reachability network, AdMode ads)
    {
        using var game = Staging.AtFullSpeed(() =>
        {
            GameDatas.ReviveFree = 0;
            ServiceSettings.Current.Ads.Admob = ServiceSettings.Current.Ads.IronSource = ads;
        });
        // The network is cut only now, once the race is under way, whereas the ad answers are set
        // from the start.
        ServiceSettings.Current.Network = network;
        game.Crash();
        game.WaitFor(POPUP.AdsNotReady);
        Assert.Equal(GAMESTATE.Over, game.State);
        game.WaitForRevive();

        // The revive is given without an ad watched, so it must not be logged as an ad revive.
        Assert.DoesNotContain("Level_all_revive_ads", Journal.EventNames);
    }

    [Fact]
    public void AVideoClosedEarlyLosesTheRace()
    {
        using var game = Staging.AtFullSpeed(() => GameDatas.ReviveFree = 0);
        game.Crash();
        game.WaitFor(() => AdStage.Current.Playing != null, "the video");
        // Closing the video instead of watching it to its end gives no reward, so the race is lost
        // and the game goes home.
        AdStage.Current.Playing!.Close();

        game.WaitFor(() => GameStateManager.CurrentState == GameState.GameOver, "the lost race");
        game.WaitForHome();
        Assert.Equal((GAMESTATE.Start, GameState.Main), (game.State, GameStateManager.CurrentState));
    }

    /// <summary>A crash ends a nitro, and a zone's boost together with its hold on the zones after it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACrashEndsABoostCleanly(bool byNitro)
    {
        using var game = Staging.AtFullSpeed();
        var button = SceneGraph.Find<NitroGUI>()!;
        if (byNitro)
            game.Tap(ButtonName.Nitro);
        // In the nitro case the zone is entered on top of a running nitro, so the crash has to end
        // both.
        game.EnterBoostZone();
        game.Crash();
        game.WaitForRevive();

        Assert.Equal((0, false), (button.circleBlue.Fill, game.Bike.engineSoundSkid.IsPlaying));
        Assert.InRange(game.Bike.speed, 78, 82);
        // If the crashed boost still held the zones back, this one would give no fresh time; over
        // 3 s shows that it took effect.
        game.EnterBoostZone();
        Assert.True(game.Bike.timeNitro > 3, $"The zone after the revive left {game.Bike.timeNitro:0.00} s of boost.");
    }

    [Fact]
    public void ACrashRightAfterANitroStartDoesNotHoldTheRivalsBack()
    {
        // Taken at the level's start rather than at full speed, so that nitro and crash fall
        // together just as the rivals set off.
        using var game = HeadlessGame.AtLevel(1);
        game.Tap(ButtonName.Nitro);
        game.Crash();
        game.WaitForRevive();
        Assert.All(game.Rivals, rival => Assert.True(rival.fullThrottle));
    }

    /// <summary>
    /// The moments are 1 s into the wait for a free revive, 3.5 s and so within the grace after it,
    /// and 0.5 s into the offer of an ad.
    /// </summary>
    [Theory]
    [InlineData(1, 1.0)]
    [InlineData(1, 3.5)]
    [InlineData(0, 0.5)]
    public void AReviveDoesNotOutlastItsLevel(int freeRevives, double secondsAfterCrash)
    {
        using var game = Staging.AtFullSpeed(() => GameDatas.ReviveFree = freeRevives);
        game.Crash();
        game.Run(secondsAfterCrash);
        GameManager.Instance.GameToHome(finish: false);
        game.Run(0.6);

        // Leaving must restore collisions between bike and obstacles, or the next race would start
        // without them.
        Assert.False(Space.Ignores(Layers.Bike, Layers.Obstacle));
        // This wait is meant to run out: for 8 s no late revive may restart the race and no ad may
        // open.
        Assert.False(game.RunUntil(() => game.State != GAMESTATE.Start || AdStage.Current.Playing != null, 8));
        Assert.Equal(0, game.App.ErrorCount);
    }

    [Fact]
    public void AFingerLiftedDuringTheCrashLeavesTheThrottleClosed()
    {
        using var game = Staging.AtFullSpeed();
        game.Crash();
        game.Thumb.Lift();
        game.WaitForRevive();

        Assert.False(game.Bike.isMove);
    }

    /// <summary>
    /// A pause gives 0 for as long as an ad or the sheet holds it, and slow motion shows as 0.1
    /// only when neither does. In the last row closing the sheet leaves 0 because the ad still
    /// holds; ending the ad uncovers the 0.1, and "fast" brings back 1.
    /// </summary>
    [Theory]
    [InlineData("slow ad -ad fast", "0.1 0 0.1 1")]
    [InlineData("ad slow -ad fast", "0 0 0.1 1")]
    [InlineData("slow ad fast -ad", "0.1 0 0 1")]
    [InlineData("slow sheet -sheet fast", "0.1 0 0.1 1")]
    [InlineData("sheet slow ad -sheet -ad fast", "0 0 0 0 0.1 1")]
    public void SlowMotionAndThePausesEachKeepTheirOwnHoldOnGameTime(string steps, string scales)
    {
        using var game = HeadlessGame.AtLevel(1);
        game.StartRace();
        game.Run(1);
        // The steps run only when string.Join reads them, so the closing check of step length and
        // errors has to come after it.
        var seen = steps.Split().Select(step =>
        {
            switch (step)
            {
                case "slow" or "fast":
                    GameManager.Instance.SlowMotion(step == "slow");
                    break;
                case "ad" or "-ad":
                    AdsManager.PauseApp(step == "ad");
                    break;
                case "sheet":
                    game.Tap(ButtonName.Setting);
                    break;
                default:
                    game.Tap(ButtonName.ReturnMainFromSetting);
                    break;
            }
            game.Run(0.5);
            return Time.Scale;
        });

        Assert.Equal(scales, string.Join(' ', seen));
        Assert.Equal((0.02f, 0), (Time.Step, game.App.ErrorCount));
    }
}
