/*
 * Shapes the things that float in space, all with their footing in the air and most of them
 * spinning or swaying. Simple solids are added straight to the builder; Rocket and Planet are
 * built upright inside a Put, which tilts the finished whole, so their own measures can ignore the
 * tilt. Asteroid, Geode and Planet make a new prop at each call from the colours and sizes given.
 */
using NitroRibbon.Content.Levels.Scenery.Dressing;

namespace NitroRibbon.Content.Levels.Scenery.Props;

/// <summary>What drifts beside the road among the stars.</summary>
static class Cosmos
{
    const uint Hull = 0xE6E4FA, Panel = 0x3F5BE0;

    public static readonly Prop Satellite = new(13, b =>
    {
        b.Paint(0xFFB86B, gloss: 0.8f, glow: 0.3f).Box(Vector3.Zero, new(3.6f, 5, 3.6f));
        b.Paint(Hull).Rod(new(-13, 0, 0), new(13, 0, 0), 0.25f);
        // The profile runs out to the rim at 5 and back in to the middle at 3.6, which leaves a
        // hollow dish.
        b.Bands(8, 0, new(0, 2.5f), new(2.4f, 3.4f, Hull), new(3.6f, 5, Hull, 0.3f), new(0, 3.6f, Hull, 0.4f));
        b.Paint(Panel, gloss: 1, glow: 0.6f)
            .Mirrored(() => b.Box(new(5.4f, 0, 0), new(4.4f, 5.5f, 0.3f)).Box(new(10.4f, 0, 0), new(4.4f, 5.5f, 0.3f)));
    })
    { Footing = Footing.Air, Spin = 16, SpinAxis = new(0.3f, 1, 0.6f), Range = 650 };

    public static readonly Prop Rocket = new(14, b => b.Put(Vector3.Zero, ship =>
    {
        // Rings go from the flame's tip at -26 up to the nose at 17; two at -10 with different
        // radii make the flat base round the flame.
        ship.Bands(8, 0,
            new(0, -26), new(2, -14, 0xFF9A4D, 1), new(1.4f, -10, 0xFFF3C2, 1), new(2.8f, -10, 0x3A3570),
            new(4.4f, -2, Hull, 0.3f), new(4.4f, 1, 0xFF7AC8, 0.4f), new(3.6f, 9, Hull, 0.3f), new(0, 17, 0xFF7AC8, 0.4f));
        ship.Flat().Around(Vector3.UnitY, 3, () => ship.Extrude([new(3, -9), new(4, -2), new(8, -8), new(8, -14)], 0.6f));
        ship.Paint(Panel, gloss: 1, glow: 0.8f).Sphere(new(0, 5, -3), 1.7f, 6);
    }, angles: new(25, 0, 30)))
    { Footing = Footing.Air, Facing = Facing.Rider, Sway = new(-1, 3, 1) };

    public static Prop Asteroid(uint low, uint high, float length) =>
        new(9, b => b.Lump(Vector3.Zero, new(length, 7, 6.5f), low, high, 7))
        {
            // Length also sets the motion, so sizes tumble differently: 8 gives a spin of 16 and
            // an axis leaning 0.8 along Z.
            Footing = Footing.Air,
            Spin = length * 2,
            SpinAxis = new(0.5f, 1, length / 10),
            Range = 640,
        };

    public static Prop Geode(uint low, uint high) => new(10, b =>
    {
        b.Lump(new(0, -4, 0), new(9, 6, 8), 0x2A2060, 0x6A58B8);
        b.Put(Vector3.Zero, top => Rocks.Crystals(top, low, high, 0.65f));
    })
    { Footing = Footing.Air, Spin = 14, Sway = Vector3.UnitY * 1.5f };

    public static Prop Planet(uint first, uint second, uint? ring = null) =>
        new(ring == null ? 24 : 40, b => b.Put(Vector3.Zero, tilted =>
    {
        const int Belts = 10;
        tilted.Smooth(90);
        for (var belt = 0; belt < Belts; belt++)
        {
            // Odd belts start at 0.6 of the way to the second colour and chance adds up to 0.4, so
            // the blend stays within 0 to 1.
            var color = Color.Lerp(Color.Hex(first), Color.Hex(second), belt % 2 * 0.6f + Noise.Hash(belt, 5) * 0.4f);
            tilted.Paint(color, glow: 0.25f).Lathe([Meridian(belt), Meridian(belt + 1)], 18);
        }
        if (ring is { } dust)
        {
            // Both rings are flat sheets well clear of the globe's radius of 23, with a gap from
            // 36 to 37.5 between them. Having no thickness, they need the two-sided material
            // chosen below.
            tilted.Paint(dust, glow: 0.85f).Lathe([new(36, 0), new(29, 0)], 26);
            tilted.Paint(Color.Hex(dust).Darker(0.25f), glow: 0.85f).Lathe([new(42, 0), new(37.5f, 0)], 26);
        }

        // Belt 0 starts at the lower pole and belt 10 would start at the upper one, so each belt
        // covers 18 degrees.
        static Vector2 Meridian(int belt) => Shapes.OnWheel(0.5f - 0.5f * belt / Belts, 23).AsVector2();
    }, angles: new(-18, 0, 20)))
        { Footing = Footing.Air, Facing = Facing.Rider, Material = ring == null ? Material.Plain : Prop.TwoSided };
}
