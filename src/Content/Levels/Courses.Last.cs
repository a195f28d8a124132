using NitroRibbon.Content.Levels.Themes;
using static NitroRibbon.Content.Levels.Props.Features;

namespace NitroRibbon.Content.Levels;

// Levels 15 to 21: all that has been learnt, together, and longer for the faster bikes.
static partial class Courses
{
    /// <summary>Traffic in the rain, on a road that never quite straightens.</summary>
    public static Course NightShift() => Course.Traffic("Night Shift", Theme.RetroDark, visit: 1)
        .Straight(420, Money(6, count: 3), Boost(-6))
        .Bend(26, 620, Cones(0), Money(8, count: 4, to: -2), Signs(-8))
        .Climb(16, -48, 820, Money(-9, count: 3), Boost(8), Money(0, count: 4))
        .Climb(-16, 46, 820, Money(8, count: 3), Barrels(0), Money(-8, count: 4, to: 4))
        .Bend(-24, 860, Boost(0), Money(9, count: 3), Money(-6, count: 3), Money(0, count: 3))
        .Finish();

    /// <summary>From the summit to the lake, by leaps and ice tubes.</summary>
    public static Course Avalanche() => Course.Race("Avalanche", Theme.Winter, visit: 1, startHeight: 92)
        .Climb(-6, 0, 420, Money(0, count: 3), Snowmen(4) + Boost(-4))
        .Ramp(height: 5, drop: 14)
        .Bend(34, 580, Nothing, Money(4, count: 3), Spikes(0) + Snowmen(-7))
        .Tube(-20, -60, 560, Money(-6, count: 3), Boost(4), Spikes(-6))
        .Straight(300, Gate(5), Snowmen(-4))
        .Ramp(height: 5, drop: 14)
        .Bend(30, 620, Nothing, Kicker(-5), Roller(5) + Boost(-5))
        .Tube(-16, 28, 460, Money(6, count: 5, to: -6), Spikes(6))
        .Ramp(height: 6, drop: 14)
        .Bend(-32, 660, Nothing, Money(0, count: 3), Barrier(0) + Snowmen(7), Money(-5, count: 4))
        .Finish();

    /// <summary>Machinery from wall to wall, with short banked rests in between.</summary>
    public static Course CanyonGrinder() => Course.Race("Canyon Grinder", Theme.Oasis, visit: 2)
        .Straight(560, Money(0, count: 3), Roller(5), Roller(-5) + Money(5, count: 3))
        .Bend(-30, 700, Rotor(0), Wall(6), Sweeper(-5) + Money(5, count: 3), Sweeper(5))
        .Banked(64, 500, bank: 24, Boost(-5), Money(0, count: 5, to: 6))
        .Climb(22, -34, 700, Roller(-7) + Roller(7) + Money(0, count: 3), Rotor(0), Crates(5), Boost(-5))
        .Ramp(height: 6, drop: 22)
        .Straight(560, Nothing, Money(-5, count: 3), Rotor(5))
        .Banked(-44, 420, bank: 22, Money(5, count: 3), Boost(0))
        .Bend(36, 840, Sweeper(0), Gate(5) + Wall(5), Roller(6), Kicker(-4), Money(0, count: 4))
        .Finish();

    /// <summary>Boost after boost, through every stunt that the sky has room for.</summary>
    public static Course JetStream() => Course.Race("Jet Stream", Theme.Overhead, visit: 2, startHeight: 50)
        .Straight(380, Money(0, count: 3), Money(-4, count: 3))
        .Loop(-1, Money(0, count: 4))
        .Banked(-46, 440, bank: 28, Boost(5), Money(0, count: 3))
        .Bend(20, 420, Rotor(0), Money(6, count: 3))
        .Corkscrew(-1, Boost(4), Money(-4, count: 4))
        .Tube(-22, 50, 520, Money(6, count: 3), Boost(-5), Spikes(6))
        .Ramp(height: 6, drop: 8)
        .Bend(-24, 700, Nothing, Kicker(0), Gate(-5) + Boost(-5))
        .Loop(1, Money(-4, count: 5, to: 4))
        .Straight(620, Balls(0), Boost(6), Barrier(0), Money(0, count: 4))
        .Finish();

    /// <summary>The longest traffic ride, over two high bridges.</summary>
    public static Course HolidayCoast() => Course.Traffic("Holiday Coast", Theme.Island, visit: 2)
        .Straight(440, Balls(0), Boost(6))
        .Climb(20, -26, 720, Money(-8, count: 3), Money(0, count: 4, to: 9), Signs(8))
        .Climb(-20, 50, 820, Boost(-7), Money(0, count: 3), Balls(7), Money(-6, count: 3))
        .Climb(24, -44, 860, Money(9, count: 4), Wall(0), Money(-9, count: 4, to: 0))
        .Climb(-24, 20, 980, Boost(7), Money(0, count: 3), Cones(-6), Money(5, count: 4))
        .Finish();

    /// <summary>Gates in quick succession, with a tube and a corkscrew as the only breathers.</summary>
    public static Course NeonGauntlet() => Course.Race("Neon Gauntlet", Theme.RetroDark, visit: 2, startHeight: 10)
        .Straight(840, Money(0, count: 3), Cones(-5), Gate(-5), Gate(5) + Money(5, count: 3), Gate(-5))
        .Bend(32, 620, Sweeper(-5) + Money(5, count: 3), Rotor(5), Wall(-4))
        .Tube(14, -56, 560, Spikes(-6) + Boost(4), Money(0, count: 3), Spikes(6) + Money(-5, count: 3))
        .Straight(520, Barrier(0), Gate(5), Money(0, count: 3))
        .Corkscrew(1, Money(-4, count: 3), Boost(4))
        .Straight(100)
        .Ramp(height: 5, drop: 14)
        .Bend(36, 700, Nothing, Money(4, count: 3), Roller(-7) + Roller(7), Boost(0))
        .Bend(-14, 700, Gate(5), Gate(-5) + Wall(-5), Spikes(0), Money(-5, count: 4, to: 3))
        .Finish();

    /// <summary>The road that the game is named for: one of everything, and the biggest jump last.</summary>
    public static Course NitroRibbon() => Course.Race("Nitro Ribbon", Theme.Galaxy, visit: 2, startHeight: 56)
        .Straight(480, Cones(0), Roller(5) + Money(-5, count: 3))
        .Corkscrew(-1, Money(0, count: 4))
        .Bend(28, 480, Gate(5), Wall(-4), Boost(-5))
        .Loop(1, Money(4, count: 4))
        .Banked(-64, 480, bank: 32, Money(-5, count: 5, to: 5), Boost(5))
        .Straight(340, Rotor(0), Crates(-5))
        .Tube(-16, 46, 500, Money(6, count: 3), Spikes(6) + Boost(-4), Money(-6, count: 3))
        .Loop(-1, Money(-4, count: 4))
        .Bend(-10, 560, Money(0, count: 3), Gate(-5), Boost(-5))
        .Ramp(height: 7, drop: 20)
        .Straight(480, Nothing, Money(0, count: 5), Wall(0))
        .Finish();
}
