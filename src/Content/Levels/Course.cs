using NitroRibbon.Content.Levels.Props;
using NitroRibbon.Content.Levels.Roads;
using NitroRibbon.Content.Levels.Themes;

namespace NitroRibbon.Content.Levels;

/// <summary>
/// A level, described from its start to its finish. Each call adds a stretch of road; the features given with it share
/// its length equally. Lanes are distances to the right of the middle, which a bike can reach from -9 to 9.
/// </summary>
public sealed partial class Course
{
    const float GridLength = 110;
    const float RunOutLength = 460;
    const float RaceHalfWidth = 11;
    const float TrafficHalfWidth = 14;

    readonly List<(Stretch Stretch, Feature[] Features)> plan = [];
    readonly Lazy<Road> road;
    readonly int scenerySeed;

    Course(string name, Theme theme, int scenerySeed, float startHeight, bool hasTraffic)
    {
        (Name, Theme, HasTraffic, this.scenerySeed) = (name, theme, hasTraffic, scenerySeed);
        var halfWidth = hasTraffic ? TrafficHalfWidth : RaceHalfWidth;
        road = new(() => new Road([.. plan.Select(step => step.Stretch)], startHeight, halfWidth));
        Straight(GridLength);
    }

    public string Name { get; }

    public Theme Theme { get; }

    public bool HasTraffic { get; }

    public bool HasStunts => plan.Any(step => step.Stretch.Kind is StretchKind.Corkscrew or StretchKind.Loop);

    public Road Road => road.Value;

    /// <summary>A race against five rivals. Each <paramref name="visit"/> to a theme, from 0, has scenery of its own.</summary>
    public static Course Race(string name, Theme theme, int visit = 0, float startHeight = 8) =>
        new(name, theme, visit, startHeight, hasTraffic: false);

    /// <summary>A lone ride through traffic, on a wider road whose lanes run from -12 to 12.</summary>
    public static Course Traffic(string name, Theme theme, int visit = 0, float startHeight = 8) =>
        new(name, theme, visit, startHeight, hasTraffic: true);

    public Course Straight(float length, params Feature[] features) => Bend(0, length, features);

    /// <summary>To the right, or to the left for negative degrees.</summary>
    public Course Bend(float degrees, float length, params Feature[] features) => Climb(0, degrees, length, features);

    /// <summary>Uphill, or downhill for a negative height.</summary>
    public Course Climb(float height, float degrees, float length, params Feature[] features) =>
        Add(Stretch.Bend(degrees, length, height), features);

    public Course Banked(float degrees, float length, float bank, params Feature[] features) =>
        Add(Stretch.BankedBend(degrees, length, climb: 0, bank), features);

    public Course Hills(int count, float height, float length, params Feature[] features) =>
        Add(Stretch.Hills(count, height, length), features);

    /// <summary>
    /// A jump across the whole road. Riders come down on the stretch after it, so keep the start of that one clear.
    /// </summary>
    public Course Ramp(float height, float drop = 0) => Add(Stretch.Ramp(height, drop), []);

    public Course Tube(float height, float degrees, float length, params Feature[] features) =>
        Straight(Road.FoldLength)
            .Add(Stretch.Bend(degrees, length, height, StretchKind.Tube), features)
            .Straight(Road.FoldLength);

    public Course Corkscrew(int direction, params Feature[] features) => Add(Stretch.Corkscrew(length: 400, direction), features);

    /// <summary>It comes down on the right of its entrance for a <paramref name="side"/> of 1, on the left for -1.</summary>
    public Course Loop(int side, params Feature[] features) => Add(Stretch.Loop(side), features);

    public Course Finish() => Straight(RunOutLength);

    Course Add(Stretch stretch, Feature[] features)
    {
        plan.Add((stretch, features));
        return this;
    }
}
