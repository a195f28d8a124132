/*
 * Builds the large set pieces, mostly from stacked rings: Bands takes points of radius and height,
 * the first without a colour and the later ones with the colour of the band that leads to them.
 * Parts that turn are separate Rotor models, drawn about their own origin and placed by a pivot
 * that has to match the still body. Wheel and Beams supply such models for the Ferris wheel, the
 * lighthouse and the spire. Props with Footing.Anywhere reach below y = 0, so their foot is sunk
 * in the ground.
 */
using NitroRibbon.Content.Levels.Scenery.Dressing;

namespace NitroRibbon.Content.Levels.Scenery.Props;

/// <summary>The great sights, of which a level has a few.</summary>
static class Landmarks
{
    public static readonly Prop Lighthouse = new(22, b =>
    {
        const uint White = 0xFFFFFF, Coral = 0xFF6B4A, Slate = 0x33466B;
        b.Bands(9, 0.25f, new(28, -8), new(21, 6, 0x7D7A8C), new(19, 17, 0xB5AC9F), new(17, 20, 0x4FBF4A), new(0, 22, 0x6BD152));
        // The tower starts at 18, below the rock's top at 20 to 22, to leave no gap. The lamp room
        // spans 87 to 95, and the beams' pivot at 91 is its middle. Two points at one height, as
        // at 87, make a flat ledge.
        b.Bands(12, 0,
            new(10, 18), new(9.2f, 32, White, 0.3f), new(8.4f, 45, Coral, 0.3f), new(7.6f, 58, White, 0.3f),
            new(6.8f, 71, Coral, 0.3f), new(6.2f, 82, White, 0.3f), new(9, 85, Slate), new(9, 87, Slate),
            new(4.8f, 87, Slate), new(4.8f, 95, 0xFFF2A8, 1), new(6.6f, 95, Slate), new(1, 102, Coral, 0.3f),
            new(0, 108, Slate));
    })
    { Footing = Footing.Anywhere, Rotor = Beams(new(0, 91, 0), 0, 0xFFF2A8) };

    public static readonly Prop Volcano = new(105, b =>
    {
        // The last point drops from 96 back to 90, which sinks a glowing crater into the top.
        b.Bands(15, 0.17f,
            new(122, -8), new(104, 4, 0xF7E3A6), new(82, 18, 0x5CCB4A, 0.2f), new(60, 36, 0x2FA350, 0.2f),
            new(42, 56, 0x9A7F7D, 0.2f), new(28, 76, 0x7D6672, 0.2f), new(19, 92, 0x6B5668), new(17, 96, 0xFF8A3D, 1),
            new(0, 90, 0xFFC24D, 1));
        // The streams follow the slope given by the rings above: at y = 57 the cone's radius is
        // about 41 and the stream's centre is at 43. Change the rings and these points must move
        // too.
        b.Paint(0xFF9A3D, glow: 1).Around(Vector3.UnitY, 5, () =>
            b.Tube([new(17, 94, 0), new(28, 77, 3), new(43, 57, -3), new(56, 41, 2)], [3.2f, 3, 2.2f, 0.4f], 4, false));
        b.Smooth(90).Gradient(Color.Hex(0xD1B8B8), Color.White, 96, 130, glow: 0.6f);
        // The sideways drift grows with the square of the index, so the plume bends as if blown:
        // puff 1 is at x = 8.8, puff 5 at 52. Radii grow from 8 to 19, enough for neighbours to
        // overlap.
        for (var puff = 0; puff < 6; puff++)
            b.Sphere(new(puff * puff * 1.8f + puff % 2 * 7, 102 + puff * 10, 0), 8 + puff * 2.2f, 9);
    })
    { Footing = Footing.Anywhere };

    public static readonly Prop Pyramid = new(78, b =>
    {
        const int Steps = 9;
        for (var step = 0; step < Steps; step++)
        {
            // A step is 10 high and 8.6 narrower than the one below. Nine of them end at radius 90
            // - 9 * 8.6 = 12.6 and y = 90, just where the capstone starts.
            var (radius, y) = (90 - step * 8.6f, step * 10f);
            // The extra 0.1 laps over the ledge below, and the first step goes down to -30 as a
            // foundation. The u suffix is needed because a conditional between two int literals
            // would be an int, which does not convert to uint by itself.
            b.Bands(4, 0,
                new(radius + 0.1f, step == 0 ? -30 : y), new(radius - 6, y + 10, step % 2 == 0 ? 0xF2BE7Au : 0xE5A865, 0.2f),
                new(radius - 8.6f, y + 10, 0xFFE2AC));
        }
        b.Bands(4, 0, new(12.6f, 90), new(0, 106, 0x2FD6C0, 0.7f));
    })
    { Footing = Footing.Anywhere };

    /// <summary>
    /// Reuses the roadside snowman at 8 times its size, with 14 sides in place of 7 so that the
    /// larger curves still look round.
    /// </summary>
    public static readonly Prop GiantSnowman = new(22, b => b.Put(Vector3.Zero, giant => Roadside.Snowmen(giant, 14), 8))
    {
        Footing = Footing.Anywhere,
        Facing = Facing.Rider,
    };

    public static readonly Prop SkyTower = new(36, b =>
    {
        // The origin is near the platform, not the foot, because the tower is placed in the air.
        // The shaft therefore runs 220 down.
        b.Bands(14, 0,
            new(9, -220), new(4.5f, -10, 0xE8EEFF, 0.3f), new(14, 0, 0xC3CCF0, 0.4f), new(35, 8, 0xFFFFFF, 0.4f),
            new(36, 13, 0x7A5CF0, 0.5f), new(33, 15, 0xFFFFFF, 0.3f), new(20, 19, 0xFFFFFF), new(19, 25, 0x3568D4, 0.5f),
            new(21, 26, 0xFFFFFF, 0.3f), new(4, 34, 0xFFFFFF), new(2.5f, 52, 0xE8EEFF, 0.3f), new(7, 57, 0xFF7A59, 0.4f),
            new(1.2f, 62, 0xFF7A59, 0.3f), new(0, 95, 0xFFFFFF, 0.4f));
    })
    { Footing = Footing.Air };

    public static readonly Prop FerrisWheel = new(44, b =>
    {
        // The mirrored legs meet at y = 54, the rotor's pivot. They stand behind the wheel, since
        // a prop that faces the rider has its front at -Z.
        b.Flat().Paint(0xFFF0F6, glow: 0.5f).Mirrored(() => b.Cone(new(24, -6, 4), new(0, 54, 3), 2.2f, 1.4f, 4));
        b.Paint(0xB98BD9, glow: 0.3f).Block(new(0, -8, 2), new(62, 12, 22));
    })
    { Footing = Footing.Anywhere, Facing = Facing.Rider, Rotor = new(new(0, 54, 0), Vector3.UnitZ, 9, Wheel) };

    public static readonly Prop Spire = new(26, b =>
    {
        b.Bands(8, 0,
            new(26, -6), new(12, 40, 0x2C2468, 0.6f), new(12.4f, 43, City.Violet, 1), new(7, 85, 0x352B7D, 0.6f),
            new(7.4f, 88, City.Violet, 1), new(6, 112, 0x2C2468, 0.6f), new(22, 124, 0x4A3AA8, 0.7f),
            new(23, 127, City.Pink, 1), new(22, 133, 0xFFE2A8, 1), new(23, 135, City.Pink, 1), new(5, 144, 0x352B7D, 0.6f),
            new(3, 165, 0x4A3AA8, 0.7f), new(0, 205, City.Green, 1));
    })
    { Footing = Footing.Anywhere, Rotor = Beams(new(0, 140, 0), 25, City.Violet) };

    public static readonly Prop Station = new(60, b =>
    {
        // The hub is modelled along Y and turned about X, so that its axis becomes Z, the axis of
        // the rotor.
        b.Put(Vector3.Zero, hub =>
        {
            hub.Bands(10, 0,
                new(0, -26), new(6, -22, 0x6BFFA8, 1), new(11, -10, 0xE6E4FA, 0.3f), new(11, 10, 0x8F86D9, 0.3f),
                new(4, 30, 0xE6E4FA), new(0, 60, 0xE6E4FA));
        }, angles: new(90, 0, 0));
    })
    {
        Footing = Footing.Air,
        Facing = Facing.Rider,
        Rotor = new(Vector3.Zero, Vector3.UnitZ, 10, b =>
        {
            b.Paint(0xE6E4FA, gloss: 0.5f, glow: 0.3f).Hoop(Vector3.Zero, 52, 6, 24, 6);
            b.Paint(0xFFE2A8, glow: 1).Hoop(new(0, 0, -5), 52, 1.2f, 24, 3);
            b.Around(Vector3.UnitZ, 6, () =>
            {
                // The spokes start inside the hub, whose radius is 11, and end inside the ring,
                // whose inner edge is at 52 - 6 = 46.
                b.Paint(0xB5AEEB, glow: 0.3f).Rod(new(0, 9, 0), new(0, 48, 0), 2.2f);
                b.Paint(0x7C5CFF, glow: 0.6f).Box(new(0, 52, 0), new(12, 15, 15));
                b.Paint(0x3F5BE0, glow: 0.7f).Box(new(0, 29, 0), new(11, 18, 0.6f));
            });
        }),
    };

    /// <summary>A castle on its own crag.</summary>
    public static Prop Castle(uint crag, uint wall, uint roof) => new(40, b =>
    {
        b.Bands(10, 0.2f, new(52, -25), new(38, 16, crag), new(0, 20, crag));
        // The walls start at 10, well under the crag's top at 16 to 20. They are 26 high, so the
        // keep stands on them at 36.
        b.Paint(Color.Hex(wall).Darker(0.08f), glow: 0.3f).Block(new(0, 10, 0), new(42, 26, 42));
        b.Block(new(0, 36, 0), new(24, 20, 24));
        b.Around(Vector3.UnitY, 4, () =>
        {
            // One corner is modelled and repeated by quarter turns. The walls are 42 and 24 wide,
            // which puts their corners near 22 and 12.
            b.Put(new(22, 10, 22), Turret).Put(new(12, 36, 12), Turret, 0.7f);
            // The windows lie 0.1 in front of the walls at 21 and 12, or they would flicker
            // against the stone.
            b.Paint(0xFFE08A, glow: 1).Panel(new(0, 47, -12.1f), 3, 6).Mirrored(() => b.Panel(new(7, 28, -21.1f), 2.6f, 5));
        });
        b.Put(new(0, 46, 0), Turret, 1.2f);

        void Turret(MeshBuilder turret) => turret.Bands(8, 0,
            new(5.5f, 0), new(5, 32, wall, 0.3f), new(6.8f, 35, wall), new(6.8f, 38, wall, 0.4f), new(7.6f, 38, roof),
            new(0, 56, roof, 0.3f));
    })
    { Footing = Footing.Anywhere };

    /// <summary>
    /// Modelled about the hub, because the Rotor adds the pivot. The lowest cabin hangs at 54 - 42
    /// - 4.2 = 7.8, above the base block's top at 4.
    /// </summary>
    static void Wheel(MeshBuilder b)
    {
        const int Cabins = 12;
        uint[] colors = [0xFF7EC4, 0x7FE0D0, 0xFFE08A, 0x9B7BFF];
        b.Paint(0xFFFFFF, glow: 0.9f).Hoop(Vector3.Zero, 42, 0.9f, 24, 3);
        b.Paint(0xFF7EC4, glow: 1).Hoop(Vector3.Zero, 28, 0.7f, 24, 3).Sphere(Vector3.Zero, 4.5f, 8);
        for (var i = 0; i < Cabins; i++)
        {
            // The cast keeps the division in floats; whole numbers would put all twelve cabins at
            // turn 0.
            var rim = Shapes.OnWheel((float)i / Cabins, 42);
            b.Paint(0xFFFFFF, glow: 0.8f).Rod(Vector3.Zero, rim, 0.5f);
            b.Paint(colors[i % colors.Length], glow: 0.6f).Sphere(rim, 4.2f, 7);
        }
    }

    /// <summary>Two searchlights that sweep round, back to back.</summary>
    static Rotor Beams(Vector3 pivot, float climb, uint color)
    {
        const float Length = 110;
        // Turns count from straight up, so 0.25 is level, and a climb of 25 degrees gives 0.25 -
        // 0.069 = 0.181.
        var end = Shapes.OnWheel(0.25f - climb / 360, Length);
        return new(pivot, Vector3.UnitY, 50, b =>
        {
            // Opacity falls from 0.4 at the pivot to 0.2 at 55 and nothing at 110. The cone's rim
            // is slightly further out than its axis, about 110.45, so the clamp keeps the result
            // from going below zero.
            b.Paint(point => Color.Hex(color, 0.4f * (1 - point.Length() / Length).Clamp01()))
                .Around(Vector3.UnitY, 2, () => b.Cone(Vector3.Zero, end, 1.5f, 10, 5, false));
        })
        { Material = Prop.Light };
    }
}
