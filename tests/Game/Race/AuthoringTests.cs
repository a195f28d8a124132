/*
 * Runs the level list, the rival table and the test ride on a bare HeadlessHost, without the
 * game's own start. The first two are called directly and judged by what they return or log, while
 * the ride is played frame by frame with a held key.
 */
using NitroRibbon.Content.Scenes;
using NitroRibbon.Engine.Input;
using NitroRibbon.Game.Race.Testing;

namespace NitroRibbon.Tests.Game.Race;

/// <summary>The tools that stand beside the race: the level list's checks, the difficulty table and the test scene.</summary>
public class AuthoringTests
{
    [Fact]
    public void SwappedLevelsLeaveTheirNamesBehindAndTwinsAreReported()
    {
        using var host = new HeadlessHost();
        Template road = new("Road", () => new Node("")), bridge = new("Bridge", () => new Node(""));
        Level Entry(string name, Template template) => new() { levelName = name, levelTemplate = template };
        var list = new LevelList { form = 1, to = 2, levels = [Entry("A", road), Entry("B", bridge), Entry("C", road)] };

        // Positions count from 1, so A and B swap templates and keep their names. That makes B and
        // C the twins the check reports, the later one named first. Comparing with new entries
        // relies on Level having value equality.
        list.Change();
        list.CheckLevelNull();

        Assert.Equal([Entry("A", bridge), Entry("B", road), Entry("C", road)], list.levels);
        Assert.Equal("C has the same template as B", Assert.Single(Log.Recent).Text);
    }

    [Theory]
    [InlineData(0.4f, "LOW LOW LOW LOW LOW", 0.46f)]
    [InlineData(0.5f, "MEDIUM MEDIUM MEDIUM LOW LOW", 0.575f)]
    [InlineData(0.8f, "HIGH MEDIUM MEDIUM MEDIUM LOW", 0.92f)]
    [InlineData(9, "HIGH HIGH MEDIUM MEDIUM MEDIUM", 1.725f)]
    public void TheDifficultyTableFillsAFieldByTheLevelPoint(float point, string types, float boosterRate)
    {
        using var host = new HeadlessHost();
        // Until a table stands in the scene the list is empty.
        Assert.Empty(AIGameLevel.GetAIList(point, 5));
        SceneGraph.Add(new Node("Table").With(new AIGameLevel()));

        var field = AIGameLevel.GetAIList(point, 5);

        Assert.Equal(types, string.Join(' ', field.Select(row => row.type)));
        // The expected rates fit 1.15 × point, and point 9 gives 1.725, as 1.5 would, so the point
        // is capped.
        Assert.Equal(boosterRate, field[0].boosterRate, 0.001f);
    }

    [Fact]
    public void TheTestSceneIsRiddenToTheEndOfTheRoadWithOneKey()
    {
        using var host = new HeadlessHost(() => TestRideScene.Start(level: 13));
        host.Frame();
        var bike = SceneGraph.Find<BikeTestLevel>()!;
        host.App.Input.Press(Key.Up);

        // Up is pressed once and not released; the whole road must be done within 70 s.
        Assert.True(host.RunUntil(() => bike.splineFollower.Percent == 1, 70));
        Assert.True(bike.Node.Position.Z > SceneGraph.Find<TriggerFinish>()!.Node.Position.Z);
        Assert.Equal(0, host.App.ErrorCount);
    }
}
