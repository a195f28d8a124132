/*
 * Rides whole races with scripted drivers and checks the result that Ride returns. One test covers
 * every level and watches bike and camera in each frame; the others check how much skill a win
 * takes and whether a seed repeats a race.
 */
using NitroRibbon.Playtest.Driving;
using NitroRibbon.Playtest.Hosting;

namespace NitroRibbon.Tests.Flows;

public class RaceTests
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, StoredChoices.LevelCycle)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void AGoodRiderReachesThePodiumUnharmedWithBikeAndCameraAboveTheRoad(int level)
    {
        const float Probe = 3;
        using var game = HeadlessGame.AtLevel(level);
        var progress = 0f;
        var result = game.Ride(eachFrame: () =>
        {
            var up = game.Bike.splineFollower.Sample.Up;
            // Casts from 3 above the node down to the road: a hit at 4.5 means a height of 1.5.
            // Without a hit the height counts as 3, which passes.
            float Height(Node node) => Space.Cast(node.Position + up * Probe, -up, Layers.Drivable)?.Distance - Probe ?? Probe;
            Assert.True(Height(game.Bike.Node) > -0.2f, $"The bike is in the road at {game.Bike.Node.Position}.");
            Assert.True(Height(Camera.Main!.Node) > 1, $"The camera is in the road at {game.Bike.Node.Position}.");
            Assert.True(game.Bike.CurrentPosOnSpline >= progress);
            progress = game.Bike.CurrentPosOnSpline;
        });

        Assert.True(result is { Finished: true, Place: <= 3, Crashes: 0, Errors: 0 }, $"{result}");
        if (game.Rivals.Count > 0)
            Assert.Equal(1, progress, 0.005f);
    }

    [Fact]
    public void TheFirstLevelIsWonWithoutSteering()
    {
        using var game = HeadlessGame.AtLevel(1);

        Assert.Equal(1, game.Ride("throttle-only").Place);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(4, false)]
    public void DodgingAloneWinsOnlyAgainstTheWeakestRivals(int levelPoint, bool wins)
    {
        using var game = HeadlessGame.AtLevel(9, prepare: () => GameDatas.LevelPoint = levelPoint);
        // The driver shuns hazards far more than boosts and heaps, and uses no nitro, so the
        // outcome hangs on the rivals' LevelPoint.
        var dodger = new Driver(
            sight => sight switch { Sight.Hazard => -2000, Sight.Boost or Sight.Heap => -30, _ => 0 }, usesNitro: false);

        Assert.Equal(wins, game.Ride(dodger).Place == 1);
    }

    [Fact]
    public void ARaceFullOfCrashesRepeatsExactlyFromItsSeed()
    {
        static RaceResult Race()
        {
            using var game = HeadlessGame.AtLevel(14, seed: 7);
            return game.Ride("reckless");
        }

        var first = Race();

        Assert.True(first is { Finished: true, Crashes: > 1, Errors: 0 }, $"{first}");
        // Race builds a new game from the same seed, so the results match only if nothing carries
        // over between runs.
        Assert.Equal(first, Race());
    }
}
