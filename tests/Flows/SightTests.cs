using NitroRibbon.Playtest.Driving;
using NitroRibbon.Playtest.Hosting;

namespace NitroRibbon.Tests.Flows;

public class SightTests
{
    [Theory]
    [MemberData(nameof(RaceTests.Levels), MemberType = typeof(RaceTests))]
    public void NothingOnTheRoadComesBetweenTheCameraAndTheBike(int level)
    {
        using var game = HeadlessGame.AtLevel(level);
        var sight = BikeSight.On(game);
        var picture = new DrawList();
        List<string> hidden = [];

        var result = game.Ride(new Driver(Driver.BumperName, game.Thumb), picture: picture, eachFrame: () =>
        {
            if (game.State == GAMESTATE.Playing && sight.Hiders(picture) is [var hider, ..])
                hidden.Add($"{NameOf(hider.Mesh)} at {game.Road.DistanceOf(game.Bike.splineFollower):0} m");
        });

        Assert.True(result.Finished);
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }

    // What stands for a moment between the crash camera and the tumbling rider, a rail or the hazard that threw him, is
    // left out; where the eye is, and that the bike is in the picture once it is back, are not.
    [Theory]
    [MemberData(nameof(RaceTests.Levels), MemberType = typeof(RaceTests))]
    public void TheCameraStaysOutOfTheWorldAndFindsTheBikeThroughCrashesAndRevives(int level)
    {
        using var game = HeadlessGame.AtLevel(level, prepare: () => GameDatas.ReviveFree = int.MaxValue);
        var clearance = CameraClearance.On(game);
        var crasher = new Crasher(game, level);
        var picture = new DrawList();
        List<string> faults = [];
        var (crashes, frames) = (new HashSet<string>(), 0);

        var result = crasher.Ride(picture, eachFrame: () =>
        {
            crashes.Add(crasher.Crash!);
            frames++;
            var bikeIsOut = game.Bike.Node.ActiveInScene;
            string? fault = (clearance.Blockers(picture), clearance.Crossed(picture)) switch
            {
                ([{ Distance: < 0 } over, ..], _) => $"the eye is in or under {NameOf(over.Mesh)}",
                (_, [var crossed, ..]) => $"the eye went through {NameOf(crossed.Mesh)}",
                ([var blocker, ..], _) when bikeIsOut => $"{NameOf(blocker.Mesh)} hides the bike",
                _ when clearance.MissesTheBike(picture) => "the bike is out of the picture",
                _ => null,
            };
            if (fault != null)
                faults.Add($"{crasher.Crash}, {crasher.Moment}: {fault}");
        });

        Assert.True(result.Finished);
        Assert.True(crashes.Count >= 2 && frames > 300 * crashes.Count, $"{crashes.Count} crashes, {frames} frames looked at");
        Assert.True(faults.Count == 0, $"{faults.Count} frames:\n{string.Join("\n", faults)}");
    }

    static string NameOf(Mesh mesh) =>
        LevelManager.Instance.currentLevel!.GetAllInTree<MeshRenderer>().FirstOrDefault(renderer => renderer.Mesh == mesh)?.Node.ToString()
            ?? "Scenery";
}
