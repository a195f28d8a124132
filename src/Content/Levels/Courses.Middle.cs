using NitroRibbon.Content.Levels.Themes;
using static NitroRibbon.Content.Levels.Props.Features;

namespace NitroRibbon.Content.Levels;

// Levels 8 to 14: things that turn and break, then roads that curl up.
static partial class Courses
{
    /// <summary>Turning hazards. Each keeps to its own part of the road, so none has to be timed.</summary>
    public static Course StarSweepers() => Course.Race("Star Sweepers", Theme.Galaxy, startHeight: 30)
        .Straight(440, Money(4, count: 3), Sweeper(-5) + Money(5, count: 3))
        .Bend(-26, 520, Sweeper(5) + Boost(-5), Money(0, count: 3), Rotor(0))
        .Banked(70, 540, bank: 24, Money(-5, count: 4), Boost(5))
        .Climb(-18, -30, 560, Roller(5), Roller(-5) + Money(5, count: 3), Kicker(0))
        .Ramp(height: 5)
        .Bend(-30, 560, Nothing, Money(-5, count: 3), Rotor(5) + Boost(-5))
        .Climb(20, 18, 640, Money(6, count: 3), Sweeper(0), Rotor(-5) + Money(5, count: 3), Money(0, count: 3))
        .Finish();

    /// <summary>Walls that burst, with the rewards hidden behind them.</summary>
    public static Course HarbourSmash() => Course.Race("Harbour Smash", Theme.Island, visit: 1)
        .Straight(420, Money(0, count: 3), Wall(0) + Money(0, count: 3).Ahead(34))
        .Bend(-34, 520, Wall(-5) + Boost(-5).Ahead(24) + Barrels(5), Balls(0), Spikes(0) + Wall(-7))
        .Climb(18, 52, 560, Crates(0), Wall(5) + Money(5, count: 3).Ahead(34), Money(-3, count: 3))
        .Ramp(height: 5, drop: 18)
        .Straight(560, Nothing, Money(0, count: 3), Gate(0) + Wall(0))
        .Banked(-54, 460, bank: 18, Boost(4), Money(4, count: 5, to: -4))
        .Bend(36, 520, Barrier(0) + Wall(-7) + Wall(7), Kicker(-5), Signs(4))
        .Straight(420, Wall(-5) + Sweeper(5) + Boost(-5).Ahead(24), Wall(0) + Money(0, count: 4).Ahead(40))
        .Finish();

    /// <summary>Traffic over long dunes, with boosts for those who dare.</summary>
    public static Course DesertFreight() => Course.Traffic("Desert Freight", Theme.Oasis, visit: 1)
        .Straight(440, Money(-6, count: 3), Barrels(0) + Boost(7))
        .Climb(10, -22, 640, Money(8, count: 4, to: 0), Money(-8, count: 3), Cones(4))
        .Climb(-10, 40, 700, Money(0, count: 3), Boost(-8), Money(6, count: 4))
        .Hills(1, height: 7, 640, Barrels(-6), Money(-7, count: 4, to: 7), Money(9, count: 3))
        .Bend(-18, 720, Boost(0), Money(-6, count: 3), Money(4, count: 4))
        .Finish();

    /// <summary>Three tubes, where the money lies high on the walls.</summary>
    public static Course CloudPipes() => Course.Race("Cloud Pipes", Theme.Overhead, visit: 1, startHeight: 44)
        .Straight(260, Money(0, count: 3))
        .Tube(0, 20, 440, Money(5, count: 3), Money(-5, count: 3))
        .Bend(-20, 420, Barrier(0), Boost(5))
        .Tube(-24, -40, 520, Money(-6, count: 5, to: 6), Boost(4), Money(-5, count: 3))
        .Ramp(height: 5)
        .Bend(30, 600, Nothing, Kicker(5), Rotor(0) + Money(7, count: 3))
        .Tube(20, 36, 560, Boost(-4), Spikes(6), Money(-5, count: 3), Spikes(-6))
        .Bend(-26, 420, Gate(0), Money(0, count: 4))
        .Finish();

    /// <summary>A corkscrew each way, then two in a row.</summary>
    public static Course CandyTwist() => Course.Race("Candy Twist", Theme.RetroLight, visit: 1, startHeight: 10)
        .Straight(340, Money(0, count: 3), Boost(5))
        .Corkscrew(1, Money(0, count: 5))
        .Bend(30, 520, Balls(-4), Spikes(0), Money(5, count: 3))
        .Corkscrew(-1, Money(4, count: 3), Money(-4, count: 3))
        .Bend(-52, 620, Boost(-5), Sweeper(5), Wall(0), Barrier(-4))
        .Banked(34, 360, bank: 20, Money(0, count: 3), Boost(4))
        .Corkscrew(1, Money(-5, count: 5, to: 5))
        .Corkscrew(1, Money(0, count: 4))
        .Bend(-12, 440, Cones(0), Gate(-5), Kicker(-5))
        .Finish();

    /// <summary>Loops, each with a boost to carry the rider in.</summary>
    public static Course Orbit() => Course.Race("Orbit", Theme.Galaxy, visit: 1, startHeight: 24)
        .Straight(420, Money(0, count: 3), Boost(0))
        .Loop(1, Money(0, count: 5))
        .Bend(-30, 560, Money(5, count: 3), Spikes(-6) + Boost(5), Rotor(0))
        .Loop(-1, Money(4, count: 3), Money(-4, count: 3))
        .Banked(60, 500, bank: 26, Money(-5, count: 5, to: 5))
        .Straight(120)
        .Ramp(height: 6, drop: 10)
        .Bend(-30, 640, Nothing, Money(0, count: 3), Gate(5), Boost(-4))
        .Loop(1, Money(-4, count: 4))
        .Straight(520, Kicker(-5) + Kicker(5), Nothing, Roller(0))
        .Finish();

    /// <summary>One long weave between hay and hurdles, with kickers as the bold way through.</summary>
    public static Course HarvestSlalom() => Course.Race("Harvest Slalom", Theme.Dae, visit: 1)
        .Straight(440, Money(0, count: 3), Bales(-5) + Money(4, count: 3), Bales(5))
        .Bend(32, 640, Barrier(-6, width: 9), Barrier(6, width: 9) + Money(-5, count: 3), Bales(-5), Barrier(6, width: 9))
        .Hills(3, height: 5, 480, Money(-4, count: 3), Money(4, count: 3), Money(0, count: 3))
        .Bend(-60, 680, Nothing, Bales(0) + Kicker(6), Sweeper(-5), Wall(4) + Boost(4).Ahead(24))
        .Climb(16, 28, 480, Gate(0), Bales(-4), Money(5, count: 3))
        .Ramp(height: 6, drop: 16)
        .Bend(22, 560, Nothing, Money(-5, count: 3), Roller(0) + Boost(7))
        .Bend(-22, 640, Bales(0), Gate(-5), Gate(5) + Money(5, count: 3), Money(0, count: 3))
        .Finish();
}
