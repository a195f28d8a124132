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

    static string NameOf(Mesh mesh) =>
        LevelManager.Instance.currentLevel!.GetAllInTree<MeshRenderer>().FirstOrDefault(renderer => renderer.Mesh == mesh)?.Node.ToString()
            ?? "Scenery";
}
