/*
 * Checks how rivals react to rams, side hits, obstacles and a player who stops, and how their
 * speed curves are set up. Most tests start at full speed with only the first rival active, then
 * use RivalAt to set it down relative to the player, which also sets the lane it heads for.
 * Calling RivalAt again moves that same rival, so hits and protection carry over between
 * placements.
 */
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Playtest.Hosting;

namespace NitroRibbon.Tests.Game.Race;

public class RivalTests
{
    [Fact]
    public void ARamTakesARivalOutForTwoSecondsAndPaysOnlyOnce()
    {
        using var game = Staging.AtFullSpeed(withRivals: true);
        game.Tap(ButtonName.Nitro);
        var rival = game.RivalAt(ahead: 6, aside: 0);

        Assert.True(game.RunUntil(() => !rival.Node.Active, 1));
        var ragdoll = Assert.Single(SceneGraph.FindAll<RagdollData>());
        Assert.Equal(rival.currentRider.Name, ragdoll.riders.Single(model => model.Active).Name);

        game.Run(2.1);
        Assert.True(rival.currentRider.ActiveInScene);
        // The rival has only just come back, so this second ram must neither take it out nor raise
        // the 10 already paid.
        game.RivalAt(ahead: 2, aside: 0);
        game.Run(0.2);
        Assert.True(rival.Node.Active);
        Assert.Equal(10, GUIManager.Instance.moneyCrash);
    }

    [Fact]
    public void TheFifthHitInARowTakesARivalOut()
    {
        using var game = Staging.AtFullSpeed(withRivals: true);
        for (var hit = 1; hit <= 5; hit++)
        {
            // Moving the rival 6 aside first parts the two bikes, so that each return to 1.2
            // counts as a new hit rather than one long contact.
            game.RivalAt(ahead: 0, aside: 6);
            game.Run(0.1);
            var rival = game.RivalAt(ahead: 0, aside: 1.2f);
            game.Run(0.05);
            Assert.Equal(hit == 5, rival.isDead);
        }
    }

    [Fact]
    public void ARivalAlongsideBlocksThatSideAndIsPushedToTheEdge()
    {
        using var game = Staging.AtFullSpeed(withRivals: true);
        var rival = game.RivalAt(ahead: 0, aside: -0.3f);
        game.Frames(2);
        game.Thumb.Hold(-1);
        game.Frames(5);
        // The player is held at offset 0 although the thumb steers fully left, while the rival is
        // sent to the edge at -9. Once it has made room, the player can move left.
        Assert.Equal((0, -9), (game.Bike.offset, rival.randomAiMove));

        game.Run(0.6);
        Assert.True(game.Bike.offset < -1);
    }

    [Fact]
    public void AnObstacleTakesARivalOutUnpaidButNotWhileItIsProtected()
    {
        using var game = Staging.AtFullSpeed(withRivals: true);
        // At 600 ahead the rival meets the wall far from the player, so the crash cannot be put
        // down to a ram.
        var rival = game.RivalAt(ahead: 600, aside: 0);
        game.WallAhead(Tags.Obstacle, isTrigger: false, rival, ahead: 30);
        Assert.True(game.RunUntil(() => !rival.Node.Active, 1));
        Assert.True(game.RunUntil(() => rival.Node.Active, 2.1));

        game.WallAhead(Tags.Obstacle, isTrigger: false, rival, ahead: 30);
        Assert.False(game.RunUntil(() => !rival.Node.Active, 1));
        Assert.Equal((false, 0), (rival.isDead, GUIManager.Instance.moneyCrash));
    }

    [Theory]
    [InlineData(-4, 5)]
    [InlineData(4, -5)]
    public void AWarnedRivalMakesForTheOtherHalfOfTheRoad(float lane, float swerveLane)
    {
        using var game = Staging.AtFullSpeed(withRivals: true);
        var rival = game.RivalAt(ahead: 600, aside: lane);
        // As a trigger, the obstacle only warns the rival, which then picks a lane across the
        // centre: from -4 it makes for 5.
        game.WallAhead(Tags.Obstacle, isTrigger: true, rival, ahead: 20);

        Assert.True(game.RunUntil(() => rival.autoTurn, 1));
        game.Frames(2);
        Assert.Equal(swerveLane, rival.randomAiMove);
    }

    [Fact]
    public void RivalsWaitAWhileForAPlayerWhoHasStopped()
    {
        using var game = Staging.AtFullSpeed(withRivals: true);
        var rival = game.RivalAt(ahead: 100, aside: 5);
        game.Thumb.Lift();

        Assert.True(game.RunUntil(() => rival.CurrentSpeed < 0.2f, 9));
        // The thumb stays lifted throughout, so the rival sets off again by itself: below 1 for
        // 4.5 s, then above 50 within another second.
        Assert.False(game.RunUntil(() => rival.CurrentSpeed > 1, 4.5));
        Assert.True(game.RunUntil(() => rival.CurrentSpeed > 50, 1));
    }

    [Fact]
    public void CurvesFollowTheLevelPointAndTheBikeWithoutPilingUp()
    {
        using var game = HeadlessGame.AtLevel(1, prepare: () => (GameDatas.LevelPoint, GameDatas.CurrentBike) = (3, "LIN-X"));
        // The stored curve is read after the first load and before the reload, and the third
        // rival's curve must then lie exactly 6 above it.
        var authored = GameManager.Instance.speedCurvess[3].curves[2].Evaluate(0.5f);
        GameManager.Instance.ReloadGame();
        game.Run(1);

        Assert.Equal(86, game.Bike.initSpeed);
        Assert.Equal(authored + 6, game.Rivals[2].speedCurve.Evaluate(0.5f), 0.001f);
    }
}
