/*
 * Shapes houses, gates and a viaduct in code. Each prop pairs settings for its placing with a
 * callback that adds solids to a MeshBuilder, where a paint holds for all that follows until the
 * next one, so the order of calls matters. Fixed buildings are static fields, while Cottage and
 * Hotel make a new prop at each call from the colours or floors given. Dome, Minarets and Gateway
 * are shared pieces: the desert gate is put together from all three, and the viaduct is a row of
 * Gateways.
 */
using NitroRibbon.Content.Levels.Scenery.Dressing;

namespace NitroRibbon.Content.Levels.Scenery.Props;

/// <summary>The houses of the countryside, the mountains, the desert and the shore.</summary>
static class Buildings
{
    const uint Lamplight = 0xFFE08A, Timber = 0x7A5236;

    public static readonly Prop Barn = new(13, b =>
    {
        // One profile serves walls and roof. The walls use it at 0.95; the roof runs out along it
        // at 1.06 and back, reversed, at 0.95, which closes a thin shell. The ridge at 16 thus
        // spans 15.2 to 16.96.
        Vector2[] roof = [new(-8, 7), new(-5.5f, 13), new(0, 16), new(5.5f, 13), new(8, 7)];
        b.Flat().Paint(0xC8553D, glow: 0.2f).Extrude([new(-7.5f, -3), .. roof.Select(p => p * 0.95f), new(7.5f, -3)], 18);
        b.Paint(0x5D6478).Extrude([.. roof.Select(p => p * 1.06f), .. Enumerable.Reverse(roof).Select(p => p * 0.95f)], 19.5f);
        // The end wall is at -9, half of 18. Panels lie 0.1 in front of it and the next layer 0.2,
        // so that surfaces do not flicker through each other.
        b.Paint(0xFFF6E5, glow: 0.4f).Panel(new(0, 3.5f, -9.1f), 7, 7).Panel(new(0, 11, -9.1f), 2.6f, 2.6f);
        b.Paint(0x9C3B2C).Mirrored(() => b.Panel(new(1.65f, 3.3f, -9.2f), 2.7f, 6.4f));
        b.Put(new(12, 0, 2), silo =>
        {
            silo.Bands(8, 0,
                new(3.8f, -3), new(3.8f, 12, 0xE3E1DA), new(3.8f, 14, 0xC8553D), new(3.8f, 21, 0xE3E1DA),
                new(2.6f, 24, 0x8C97AD), new(0, 25, 0x8C97AD));
        });
    })
    { Facing = Facing.Rider };

    public static readonly Prop StiltHut = new(7, b =>
    {
        b.Paint(Timber).Around(Vector3.UnitY, 4, () => b.Rod(new(4, -3, 4), new(4, 5, 4), 0.4f));
        b.Paint(0xC99A5B).Block(new(0, 4, 0), new(11, 0.6f, 11));
        b.Paint(0xFFF0D0).Block(new(0, 4.6f, 0), new(7, 4.5f, 7));
        b.Paint(0x1F9E8F).Around(Vector3.UnitY, 4, () => b.Panel(new(0, 6.5f, -3.6f), 2.4f, 3));
        b.Bands(8, 0.1f, new(0, 8.6f), new(7.5f, 8.4f, 0x9A6B33), new(3.4f, 12, 0xE0B25C), new(0, 16, 0xF2CE7C));
    })
    { Footing = Footing.Anywhere, Range = 600 };

    public static readonly Prop Adobe = new(9, b =>
    {
        b.Gradient(Color.Hex(0xE2A56B), Color.Hex(0xFFE6BE), 0, 12, glow: 0.2f);
        b.Block(new(0, -3, 0), new(12, 14, 12)).Block(new(7, -3, -2), new(7, 9, 9)).Block(new(0, 11, 0), new(13, 0.8f, 13));
        b.Paint(0x6B3A3A).Around(Vector3.UnitY, 4, () => b.Mirrored(() => b.Panel(new(2.6f, 7, -6.1f), 1.6f, 3)));
        b.Put(new(0, 11.8f, 0), Dome, 4.6f);
    });

    public static readonly Prop Minaret = new(4, b => Minarets(b));

    /// <summary>A town gate across the road.</summary>
    public static readonly Prop DesertGate = new(8, b =>
    {
        Gateway(b, 0xF3C892, 0x1F9E8F, 31, 8);
        // Eleven tiles from -20 to 20 alternate in colour: multiples of 8, such as -16 and 0, get
        // the first, and those between, such as -20 and 4, the second.
        for (var x = -20; x <= 20; x += 4)
        {
            b.Paint(0xFFE6BE, glow: 0.3f).Block(new(x, 32.5f, -3.5f), new(2, 2, 1));
            b.Put(new(x, 28, -4.1f), tile =>
                tile.Paint(x % 8 == 0 ? 0x1F9E8Fu : 0xB5543A, glow: 0.3f).Panel(default, 1.9f, 1.9f), angles: new(0, 0, 45));
        }
        // At 1.25 times its size a minaret's foot at -80 comes down to -100, level with the foot
        // of the gateway's wall.
        b.Mirrored(() => b.Put(new(27, 0, 0), Minarets, 1.25f)).Put(new(0, 32, 0), Dome, 6.5f);
    })
    { Cast = Cast.Across(26, 18) };

    /// <summary>A railway viaduct across the road, with a train on it.</summary>
    public static readonly Prop Viaduct = new(8, b =>
    {
        // The spacing is the width of one Gateway, 52, so the arches join into an unbroken wall.
        foreach (var x in (ReadOnlySpan<float>)[-104, -52, 0, 52, 104])
            b.Put(new(x, 0, 0), arch => Gateway(arch, 0xD9B99B, 0xA9836A, 27, 7));
        for (var car = 0; car < 5; car++)
        {
            // Cars 12 long stand 13 apart, at -30, -17, -4, 9 and 22. Their floor at 28.5 is the
            // top of the arches: the wall's 27 and its coping of 1.5.
            var x = car * 13 - 30;
            b.Paint(car == 0 ? 0x2E7D5Bu : 0xF2E3C0, glow: 0.3f).Block(new(x, 28.5f, -1), new(12, 4.5f, 4));
            b.Paint(0x3B4663).Block(new(x, 33, -1), new(12.4f, 0.7f, 4.4f)).Panel(new(x, 31.3f, -3.1f), 10, 1.5f);
        }
        // The funnel keeps the last paint of the loop above. It stands on the first car, which
        // reaches from -36 to -24, and the puffs trail from it over the others, growing from 1.6
        // to 3.7.
        b.Block(new(-34, 33, -1), new(1.6f, 3, 1.6f));
        for (var puff = 0; puff < 4; puff++)
            b.Paint(0xFFFFFF, glow: 0.7f).Smooth(90).Sphere(new(-33 + puff * 5, 38 + puff * 2.2f, -1), 1.6f + puff * 0.7f, 8);
    })
    { Cast = Cast.Across(24, 14) };

    public static Prop Cottage(uint wall, uint roof) => new(8, b =>
    {
        b.Flat().Paint(wall, glow: 0.2f).Extrude([new(-5.5f, -3), new(-5.5f, 7), new(0, 12.5f), new(5.5f, 7), new(5.5f, -3)], 13);
        b.Paint(roof).Extrude([new(-7.2f, 5.4f), new(-7.2f, 6.8f), new(0, 14.2f), new(7.2f, 6.8f), new(7.2f, 5.4f),
            new(0, 12.4f)], 15);
        b.Paint(0x9A8F8A).Block(new(3, 9, 2), new(1.7f, 6.5f, 1.7f));
        b.Paint(Timber).Panel(new(0, 2, -6.6f), 2, 4.4f);
        b.Paint(Lamplight, glow: 1).Panel(new(0, 8.4f, -6.6f), 2, 2).Mirrored(() =>
        {
            b.Panel(new(3.3f, 3.6f, -6.6f), 1.8f, 2.2f);
            // This sits inside an outer Mirrored, which repeats it on the opposite wall, while the
            // inner one sets two windows side by side: four in all. The turn by 90 degrees lays
            // them along the side wall, 0.1 outside it.
            b.Put(new(-5.6f, 3.6f, 0), side => side.Mirrored(() => side.Panel(new(3, 0, 0), 2.2f, 2.2f)), angles: new(0, 90, 0));
        });
    })
    { Facing = Facing.Rider };

    /// <summary>A seaside hotel with stepped floors and an upright fin.</summary>
    public static Prop Hotel(uint wall, uint trim, int floors) => new(13, b =>
    {
        const float Storey = 5;
        var height = floors * Storey;
        b.Gradient(Color.Hex(wall).Darker(0.12f), Color.Hex(wall).Lighter(0.2f), 0, height, glow: 0.35f);
        // The main block starts 6 below the ground and is 6 taller to make up for it, so its top
        // is at height: 30 for six floors. The two smaller blocks then step up to height + 10.
        b.Block(new(0, -6, 0), new(19, height + 6, 19)).Block(new(0, height, 0), new(13, 6, 13));
        b.Block(new(0, height + 6, 0), new(7, 4, 7));
        for (var floor = 0; floor < floors; floor++)
        {
            var y = floor * Storey;
            b.Put(new(0, y, 0), ring =>
            {
                // With four sides, a radius of 13.6 puts the ring's faces 9.6 from the middle,
                // just outside the block's 9.5; at 15 the ledge juts out to 10.6.
                ring.Bands(4, 0,
                    new(13.6f, 1.6f), new(13.6f, 3.6f, 0x6A58B8, 0.5f), new(15, 3.6f, trim, 0.3f),
                    new(15, 4.5f, 0xFFF6F8, 0.6f));
            });
        }
        b.Paint(trim, glow: 0.8f).Block(new(0, 0, 0), new(2.6f, height + 3, 23)).Block(new(0, 0, 0), new(23, height + 3, 2.6f));
        b.Rod(new(0, height, 0), new(0, height + 20, 0), 0.4f);
    })
    { Facing = Facing.Road };

    /// <summary>
    /// Modelled with a radius of 1, so the scale given to Put is the dome's radius: at 4.6 it is
    /// about 8.7 tall.
    /// </summary>
    public static void Dome(MeshBuilder b) =>
        b.Smooth(60).Paint(0x1FB5A5, gloss: 0.6f, glow: 0.2f)
            .Lathe([new(0.85f, 0), new(1, 0.4f), new(0.75f, 0.95f), new(0.15f, 1.35f), new(0, 1.9f)], 8);

    static void Minarets(MeshBuilder b) => b.Bands(6, 0,
        new(4.4f, -80), new(3, 24, 0xF3C892, 0.2f), new(4.4f, 26, 0xC98550), new(4.4f, 28, 0xFFF1D6, 0.3f),
        new(2.2f, 28, 0xC98550), new(2.2f, 35, 0xFFE6BE, 0.3f))
        .Put(new(0, 35, 0), Dome, 3);

    /// <summary>A wall 52 wide with a round opening for the road.</summary>
    static void Gateway(MeshBuilder b, uint stone, uint trim, float height, float depth)
    {
        const float Half = 26, Opening = 21, Footing = -100;
        // The outline goes up one side, across the top and down the other, then back round the
        // opening, so wall and arch are a single solid without a hole.
        b.Flat().Gradient(Color.Hex(stone).Darker(0.15f), Color.Hex(stone), 0, height, glow: 0.25f)
            .Extrude([new(-Half, Footing), new(-Half, height), new(Half, height), new(Half, Footing), new(Opening, Footing),
            .. Vault(Opening), new(-Opening, Footing)], depth);
        b.Paint(trim, glow: 0.3f).Block(new(0, height, 0), new(2 * Half, 1.5f, depth + 1.5f));
        // The inner arc is reversed so that the two close into a band. It reaches 0.3 into the
        // opening and, being deeper than the wall, stands out from both faces.
        b.Extrude([.. Vault(Opening + 1.8f), .. Enumerable.Reverse(Vault(Opening - 0.3f))], depth + 0.8f);

        // Nine points in steps of a sixteenth of a turn go from the right over the crown to the
        // left, flattened to 0.8 and raised by 6. A radius of 21 starts at (21, 6) and has its
        // crown at 22.8.
        static Vector2[] Vault(float radius) =>
            [.. Enumerable.Range(0, 9).Select(i => Shapes.OnWheel(0.25f - i / 16f, radius))
                .Select(p => new Vector2(p.X, 6 + p.Y * 0.8f))];
    }
}
