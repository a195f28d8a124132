/*
 * Makes rock formations that share four colours, held by the record and read by the model lambdas,
 * so one instance gives a matching set. Most shapes are stacks of rings in which a change of
 * radius forms a ledge or an overhang. Stack and Floe also take a crown, a drawing action that
 * they run on a shifted builder, so it is modelled about its own foot. Arch computes its points
 * and facets itself, and Crystals is static and takes its colours from the caller.
 */
using NitroRibbon.Content.Levels.Scenery.Dressing;

namespace NitroRibbon.Content.Levels.Scenery.Props;

/// <summary>Rock of every size, in one kind of stone.</summary>
/// <param name="Cap">What covers its top: grass, snow or sunlit stone.</param>
sealed record Rocks(uint Dark, uint Mid, uint Light, uint Cap)
{
    /// <summary>
    /// The low colour of the greenery on a Stack, the same for every kind of stone; Cap is the high
    /// one.
    /// </summary>
    const uint Foliage = 0x1E8A48;

    public Prop Boulder() => new(4, b =>
    {
        b.Lump(new(0, 1.5f, 0), new(4.2f, 4, 3.4f), Dark, Light);
        b.Lump(new(3.6f, 0.4f, 1), new(2.2f), Dark, Light, 5);
    })
    {
        Footing = Footing.Anywhere,
        Range = 300,
    };

    public Prop Mesa() => new(44, b =>
    {
        // The radius grows again at 36 and 58, so the light bands jut out over the darker ones.
        b.Bands(11, 0.22f,
            new(54, -12), new(36, 16, Mid), new(33, 30, Dark), new(34, 36, Light), new(31, 52, Mid), new(32, 58, Light),
            new(30, 68, Dark), new(28, 71, Cap), new(0, 72, Cap));
    })
    { Footing = Footing.Anywhere };

    /// <summary>A spire that weather has worn into ledges.</summary>
    public Prop Hoodoo() => new(9, b =>
    {
        b.Bands(6, 0.25f,
            new(14, -5), new(9, 7, Mid), new(8.4f, 15, Dark), new(6, 16, Light), new(6.4f, 24, Mid), new(5.4f, 29, Light),
            new(3.6f, 30, Cap), new(2.6f, 41, Dark), new(0, 43, Cap));
        b.Put(new(6.5f, 0, 3), spur =>
        {
            spur.Bands(5, 0.25f, new(6, -4), new(3.6f, 14, Dark), new(2.2f, 25, Light), new(0, 26, Cap));
        });
    })
    { Footing = Footing.Anywhere, Cast = new(CastShape.Round, new(0, 18, 0), new(60, 14)) };

    /// <summary>A tower that the sea has undercut, with <paramref name="crown"/> on top.</summary>
    public Prop Stack(Action<MeshBuilder> crown) => new(15, b =>
    {
        b.Bands(8, 0.25f,
            new(18, -6), new(12, 4, Dark, 0.2f), new(16, 14, Mid, 0.3f), new(13, 25, Light, 0.3f), new(13.5f, 30, Mid, 0.3f),
            new(10, 42, Light, 0.3f), new(0, 46, Cap));
        // The greenery reaches y = 44 + 7 = 51, so a crown put at 48 has its foot hidden in it.
        // The two-sided material covers the crown as well, which thin leaves need.
        b.Lump(new(0, 44, 0), new(13.5f, 7, 13.5f), Foliage, Cap, 7);
        b.Lump(new(-11, 27, -6), new(6.5f, 4, 6.5f), Foliage, Cap, 5);
        b.Lump(new(10, 16, 8), new(7, 4, 7), Foliage, Cap, 5).Put(new(0, 48, 0), crown);
    })
    { Footing = Footing.Anywhere, Material = Prop.TwoSided };

    public Prop Peak() => new(70, b =>
    {
        b.Bands(9, 0.34f,
            new(92, -20), new(62, 22, Cap), new(45, 52, Dark), new(31, 80, Mid), new(15, 108, Cap, 0.2f),
            new(0, 138, Cap, 0.3f));
    })
    { Footing = Footing.Anywhere };

    /// <summary>A piece of land adrift in the air, with <paramref name="crown"/> on top.</summary>
    public Prop Floe(Action<MeshBuilder> crown) => new(20, b =>
    {
        b.Bands(8, 0.25f,
            new(0, -30), new(9, -18, Dark, 0.3f), new(16, -9, Mid, 0.3f), new(20, -2.5f, Light, 0.3f), new(21, 0, Cap, 0.2f),
            new(0, 3, Cap));
        // The top slopes from 3 in the middle to 0 at the rim, so a crown at 2 is sunk by 1 at its
        // centre.
        b.Put(Vector3.UnitY * 2, crown);
    })
    { Footing = Footing.Air, Sway = Vector3.UnitY };

    /// <summary>A natural arch across the road, on legs long enough for any valley.</summary>
    public Prop Arch() => new(11, b =>
    {
        const int Sides = 6, Steps = 12;
        uint[] strata = [Dark, Mid, Light, Mid];
        // Steps 0 to 12 follow the arch from one foot to the other. The extra rings at -1 and 13
        // are the lower ends of the legs, which the same loop joins on.
        for (var step = -1; step <= Steps; step++)
        {
            for (var side = 0; side < Sides; side++)
            {
                // A four-sided patch is split into two triangles wound the same way, since its
                // corners need not lie in one plane.
                var (a, c) = (Point(step, side), Point(step + 1, side + 1));
                Facet([a, c, Point(step + 1, side)]);
                Facet([a, Point(step, side + 1), c]);
            }
        }

        void Facet(ReadOnlySpan<Vector3> corners)
        {
            // The strata are 7 high and repeat after four: a facet centred at y = 17 gives 2, the
            // Light one. The legs go far below zero, and without Max the remainder would be a
            // negative index.
            var stratum = strata[(int)Math.Max(0, Outline.Centre(corners).Y / 7) % strata.Length];
            // A facet counts as a top when its normal points up by more than 0.45, which is a
            // slope of up to about 63 degrees.
            b.Paint(Outline.Area(corners).Normalized().Y > 0.45f ? Cap : stratum, glow: 0.25f).Polygon(corners);
        }

        static Vector3 Point(int step, int side)
        {
            // Wraps before the hash is taken, so side 6 yields the very point of side 0 and the
            // tube closes without a crack.
            side %= Sides;
            // Runs from a quarter turn left, over the top, to a quarter turn right. The clamp
            // gives the legs' ends the direction of the feet they continue.
            var outwards = Shapes.OnWheel(Math.Clamp(step, 0, Steps) * 0.5f / Steps - 0.25f, 1);
            // Before the noise, the stone is 10 thick at the feet, where X is 1 or -1, and 5.5 at
            // the top.
            var girth = (5.5f + 4.5f * outwards.X * outwards.X) * (0.8f + 0.45f * Noise.Hash(step, side));
            var (sin, cos) = float.SinCosPi(2f * side / Sides);
            var point = outwards * (new Vector3(31, 36, 0) + new Vector3(cos * girth)) + Vector3.UnitZ * sin * girth * 1.2f;
            // The legs drop to -110 and splay outwards on the way.
            return step is < 0 or > Steps ? point with { X = point.X * 1.25f, Y = -110, Z = point.Z * 2 } : point;
        }
    })
    { Cast = Cast.Across(34, 20) };

    /// <summary>Shards that fan out from one root.</summary>
    public static void Crystals(MeshBuilder b, uint low, uint high, float glow)
    {
        // The first shard is full size and nearly upright. The other four are smaller, lean by 30
        // degrees and stand 85 degrees apart, all from a root 2 units or less below the ground.
        for (var i = 0; i < 5; i++)
            b.Put(Vector3.Zero, Shard, i == 0 ? 1 : 0.45f + 0.3f * Noise.Hash(i, 3), new(i == 0 ? 5 : 30, i * 85, 0));

        void Shard(MeshBuilder shard) =>
            shard.Bands(5, 0.2f, new(1.4f, -2), new(2.5f, 13, low, glow), new(0, 18, high, glow + 0.2f));
    }
}
