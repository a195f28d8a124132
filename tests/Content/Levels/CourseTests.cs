/*
 * Checks the level table as a whole and then the road of each level. Levels supplies the numbers
 * from 1 up, so a test takes 1 off to index the table. A road is judged by its list of frames,
 * each alone and each against the next.
 */
using NitroRibbon.Content.Levels;
using NitroRibbon.Content.Levels.Roads;

namespace NitroRibbon.Tests.Content.Levels;

public sealed class CourseTests
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, LevelTable.All.Count)];

    [Fact]
    public void TheCycleHasSeventeenRacesAndFourTrafficLevelsAndNoNeighboursShareATheme()
    {
        var courses = LevelTable.All;
        Assert.Equal((21, 4), (courses.DistinctBy(course => course.Name).Count(), courses.Count(course => course.HasTraffic)));
        // The remainder wraps round, so the last level is also compared with the first, which
        // follows it in the cycle.
        Assert.All(courses, (course, i) => Assert.NotSame(course.Theme, courses[(i + 1) % courses.Count].Theme));
    }

    [Fact]
    public Task ALevelCanBeBuiltOnAThreadThatRunsNoApplication() => LevelTable.Rehearse();

    [Theory]
    [MemberData(nameof(Levels))]
    public void ARoadIsSmoothStaysAboveTheSeaAndHeadsOnwards(int level)
    {
        var frames = LevelTable.All[level - 1].Road.Route.Frames;

        Assert.True(frames.Min(frame => frame.Position.Y) >= Route.LowestRoad);
        Assert.All(
            frames.Where(frame => frame.Kind != RoadKind.Stunt),
            frame => Assert.InRange(frame.Rotation.ToEuler().Y, -60, 60));
        Assert.All(frames.Zip(frames.Skip(1)), pair =>
        {
            Assert.Equal(Route.Spacing, Vector3.Distance(pair.First.Position, pair.Second.Position), 0.02);
            // A dot product of 0.98 allows the road to tilt by about 11 degrees from one frame to
            // the next.
            Assert.True(Vector3.Dot(pair.First.Up, pair.Second.Up) > 0.98f);
        });
    }
}
