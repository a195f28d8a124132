/*
 * Checks what surrounds a race: loading, choice of level, repair of stored settings, the coarse
 * game state with its analytics, and the life of traffic cars. Each test starts a headless game,
 * some with preferences written by the prepare callback so that they are in place before the game
 * reads them, and then inspects the scene graph or the managers.
 */
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Playtest.Hosting;

namespace NitroRibbon.Tests.Game.Race;

public class SceneFlowTests
{
    [Theory]
    [InlineData("yes")]
    [InlineData("no")]
    public void ASecondPressWhileARaceIsLoadingIsIgnored(string withInterstitial)
    {
        using var game = HeadlessGame.AtHome(prepare: () => GameDatas.ShowInterLetsRace = withInterstitial);
        game.Tap(ButtonName.LetsRace);
        // Twenty rounds 0.3 s apart keep asking for a load for 6 s.
        for (var press = 0; press < 20; press++)
        {
            GameManager.Instance.LoadGame(init: false);
            GameManager.Instance.LoadGameItem();
            game.Run(0.3);
        }
        game.WaitForStartLine();

        // A second load would leave a second finish line, and more than the six bikes of one race:
        // the player and five rivals.
        Assert.Single(SceneGraph.FindAll<TriggerFinish>());
        Assert.Equal(6, SceneGraph.FindAll<RaceBike>().Count);
    }

    [Theory]
    [InlineData(21, 21)]
    [InlineData(22, 1)]
    [InlineData(42, 21)]
    [InlineData(0, 1)]
    [InlineData(-7, 1)]
    public void TheLevelsCycle(int reached, int position)
    {
        using var game = HeadlessGame.AtLevel(reached);

        // Levels repeat every 21, so 22 gives position 1 and 42 gives 21, while anything below 1
        // falls back to 1. Positions count from 1 and the list from 0, hence the subtraction.
        Assert.Equal(LevelList.Instance.levels[position - 1].levelTemplate.Name, LevelManager.Instance.currentLevel!.Name);
    }

    [Theory]
    [InlineData(99, 4)]
    [InlineData(-1, 0)]
    public void StoredChoicesThatMakeNoSenseAreReplacedAndLogged(int levelPoint, int repaired)
    {
        using var game = HeadlessGame.AtLevel(1, prepare: () =>
            (GameDatas.CurrentBike, GameDatas.CurrentCharacter, GameDatas.LevelPoint) = ("Tricycle", "Ghost", levelPoint));

        Assert.Equal(("HONDA", "Default", repaired), (game.Bike.Node.Name, game.Bike.CurrentRider.Name, GameDatas.LevelPoint));
        Assert.Contains(Log.Recent, line => line.Level == LogLevel.Warning && line.Text.Contains("Tricycle"));
        // Repairing the choices logs a warning, which must not count as an error.
        Assert.Equal(0, game.App.ErrorCount);
    }

    [Theory]
    [InlineData(1, 3, GameState.Complete)]
    [InlineData(1, 4, GameState.GameOver)]
    [InlineData(5, 1, GameState.Complete)]
    public void TheCoarseStateAndTheAnalyticsFollowTheRace(int level, int place, GameState outcome)
    {
        using var game = HeadlessGame.AtLevel(level);
        Assert.Equal(GameState.Ready, GameStateManager.CurrentState);
        game.CrossLineIn(place);

        // Third place still completes the level and fourth does not. Last holds the state just
        // before, so this also proves that the race passed through Play.
        Assert.Equal((GameState.Play, outcome), (GameStateManager.Last, GameStateManager.CurrentState));
        Assert.Equal($"{place}", Journal.Events.Single(entry => entry.Name == $"Level_{level}_win")["player_pos"]);
    }

    [Fact]
    public void TrafficIsSolidOnlyOncePlacedStopsInTheCrashLaneAndLeavesWithItsLevel()
    {
        using var game = HeadlessGame.AtLevel(5);
        game.StartRace();
        Assert.True(game.RunUntil(() => LevelManager.Instance.totalCar == 1));
        Assert.False(SceneGraph.Find<CarController>()!.body.Active);

        game.Run(5);
        var cars = SceneGraph.FindAll<CarController>();
        var lane = cars[0].splineFollower.Offset.X;
        // The bike is put 15 behind the first car in that car's own lane, so a crash is certain to
        // involve it.
        game.Road.Put(game.Bike, game.Road.DistanceOf(cars[0].splineFollower) - 15, lane);
        Assert.True(game.RunUntil(() => game.State == GAMESTATE.Lose, 1));
        // Only cars within 2 of the crash lane may stand still; a car in another lane must still
        // be moving.
        Assert.All(cars, car => Assert.Equal(MathF.Abs(car.splineFollower.Offset.X - lane) < 2, car.splineFollower.Speed == 0));

        // The crash has left cars and a ragdoll behind, and reloading has to clear both.
        GameManager.Instance.ReloadGame();
        game.Run(1);
        Assert.Empty(SceneGraph.FindAll<CarController>());
        Assert.Empty(SceneGraph.FindAll<RagdollData>());
    }
}
