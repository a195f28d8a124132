using NitroRibbon.Content.Levels.Themes;
using static NitroRibbon.Content.Levels.Props.Features;

namespace NitroRibbon.Content.Levels;

// Levels 1 to 7: from an open road to the first things that end a run.
static partial class Courses
{
    /// <summary>Nothing can go wrong here: the money teaches steering, and the bridge shows off the view.</summary>
    public static Course PalmStraits() => Course.Race("Palm Straits", Theme.Island)
        .Straight(240, Money(0, count: 4))
        .Bend(28, 340, Money(0, count: 4, to: 5))
        .Bend(-46, 420, Money(-4, count: 3), Money(3, count: 3))
        .Climb(22, 0, 340, Money(-5, count: 5, to: 5))
        .Banked(48, 440, bank: 14, Money(5, count: 3), Money(0, count: 3))
        .Climb(-22, -30, 360, Money(4, count: 4, to: -4))
        .Hills(2, height: 5, 360, Money(-5, count: 2), Money(5, count: 2))
        .Straight(260, Money(0, count: 5))
        .Finish();

    /// <summary>Boost zones: the first in the rider's path, and the rest worth crossing the road for.</summary>
    public static Course MirageRun() => Course.Race("Mirage Run", Theme.Oasis)
        .Straight(300, Money(0, count: 3), Boost(0))
        .Bend(-34, 420, Money(-4, count: 3), Money(-2, count: 3, to: 4))
        .Straight(180, Money(5, count: 3))
        .Hills(2, height: 8, 520, Money(5, count: 3), Money(-5, count: 3))
        .Banked(62, 500, bank: 16, Boost(-5), Money(0, count: 4))
        .Climb(16, -40, 400, Money(4, count: 3), Boost(5))
        .Climb(-16, 0, 360, Money(5, count: 5, to: -5))
        .Bend(14, 380, Boost(-5) + Money(5, count: 4), Money(0, count: 4))
        .Finish();

    /// <summary>Ramps, each bigger than the last, and kickers with money in the air behind them.</summary>
    public static Course MeadowLeap() => Course.Race("Meadow Leap", Theme.Dae)
        .Straight(260, Money(0, count: 3))
        .Ramp(height: 4)
        .Bend(30, 380, Nothing, Kicker(4))
        .Bend(-50, 420, Money(-3, count: 3), Boost(-4))
        .Ramp(height: 5)
        .Straight(320, Nothing, Kicker(-5) + Money(5, count: 3))
        .Climb(18, 42, 460, Money(0, count: 3), Kicker(0), Money(4, count: 3))
        .Straight(140, Boost(0))
        .Ramp(height: 6, drop: 18)
        .Bend(-22, 440, Nothing, Money(-5, count: 4, to: 3))
        .Straight(240, Kicker(-5) + Kicker(5))
        .Finish();

    /// <summary>Light things all over the seafront, there to be ridden through.</summary>
    public static Course SkittleParade() => Course.Race("Skittle Parade", Theme.RetroLight)
        .Straight(340, Money(0, count: 3), Cones(0))
        .Bend(-36, 440, Cones(-5), Money(4, count: 3), Balls(3))
        .Straight(300, Barrels(-4) + Boost(5), Signs(0))
        .Banked(66, 500, bank: 16, Money(-5, count: 5, to: 5), Money(5, count: 3))
        .Straight(300, Cones(-5) + Cones(5), Balls(0))
        .Ramp(height: 5)
        .Bend(-48, 520, Nothing, Barrels(4) + Boost(-5), Signs(-4) + Money(5, count: 3))
        .Bend(18, 440, Kicker(0), Money(-4, count: 4), Cones(0) + Balls(-6) + Balls(6))
        .Finish();

    /// <summary>The first traffic, on long open bends where it is seen from far off.</summary>
    public static Course SkyCommute() => Course.Traffic("Sky Commute", Theme.Overhead, startHeight: 30)
        .Straight(420, Money(0, count: 3), Money(-6, count: 4, to: 6))
        .Bend(18, 560, Money(7, count: 3), Cones(0), Money(-5, count: 3))
        .Climb(-14, -32, 660, Money(-8, count: 4), Money(0, count: 3), Money(8, count: 3))
        .Climb(14, 22, 620, Boost(0), Money(6, count: 4, to: -6), Money(-8, count: 3))
        .Straight(520, Money(0, count: 3), Money(6, count: 4))
        .Finish();

    /// <summary>Snowmen that scatter and cost speed, standing just where the easy line runs.</summary>
    public static Course SnowmanAlley() => Course.Race("Snowman Alley", Theme.Winter)
        .Straight(360, Money(4, count: 3), Snowmen(0))
        .Climb(20, 34, 480, Snowmen(-5) + Money(4, count: 3), Snowmen(5) + Money(-4, count: 3), Boost(-4))
        .Bend(-58, 520, Money(0, count: 3), Snowmen(0), Snowmen(-6) + Snowmen(6) + Money(0, count: 3))
        .Ramp(height: 5, drop: 10)
        .Straight(360, Nothing, Crates(-4) + Boost(5))
        .Banked(50, 440, bank: 18, Money(5, count: 5, to: -5))
        .Climb(-10, -26, 480, Snowmen(4), Snowmen(-4) + Kicker(5), Money(0, count: 3))
        .Straight(400, Snowmen(0) + Boost(-6), Crates(5) + Money(-4, count: 4))
        .Finish();

    /// <summary>The first deadly things: one at a time, then a slalom, then gates.</summary>
    public static Course RoadblockCity() => Course.Race("Roadblock City", Theme.RetroDark)
        .Straight(420, Money(-4, count: 3), Barrier(6) + Money(-4, count: 3))
        .Bend(24, 480, Barrier(-6) + Money(3, count: 3), Boost(4), Spikes(0))
        .Banked(-56, 460, bank: 16, Money(-5, count: 3), Money(0, count: 3))
        .Straight(560, Barrier(-6, width: 9), Barrier(6, width: 9) + Money(-5, count: 3), Barrier(-6, width: 9) + Boost(5))
        .Climb(14, 46, 460, Cones(0), Money(4, count: 4, to: -4))
        .Ramp(height: 5, drop: 14)
        .Bend(-16, 560, Nothing, Money(0, count: 3), Gate(0))
        .Straight(420, Gate(5) + Boost(5), Money(0, count: 4))
        .Finish();
}
