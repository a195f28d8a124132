/*
 * Grows plants from a few shared parts: Palm and Fern are made of Frond leaves, while Oak, Poplar
 * and Pine stand on Trunk, which returns the builder so that the foliage can be chained to it.
 * Some props give two model lambdas, the second with fewer segments, tiers or lumps than the
 * first. Stems start below y = 0 to be rooted in the ground. Leaves built from single triangles
 * need Prop.TwoSided, or they would vanish when seen from behind.
 */
using NitroRibbon.Content.Levels.Scenery.Dressing;

namespace NitroRibbon.Content.Levels.Scenery.Props;

/// <summary>Trees and smaller plants. They are far above life size, because a rider sees little else of the roadside.</summary>
static class Plants
{
    public static readonly Prop Saguaro = new(2.5f, b =>
    {
        // The gradient goes by height, so the arms take the same shade as the trunk beside them.
        // It has to be set before the tubes are drawn.
        b.Smooth(70).Gradient(Color.Hex(0x1F7A4D), Color.Hex(0x6CC551), 0, 14);
        b.Tube([new(0, -2, 0), new(0, 12.5f, 0), new(0, 14, 0)], [1.15f, 1.2f, 0.45f], 6);
        b.Tube([new(0, 4.5f, 0), new(3, 5, 0), new(3.5f, 6.5f, 0), new(3.5f, 10, 0), new(3.5f, 11, 0)],
            [0.7f, 0.8f, 0.8f, 0.8f, 0.2f], 5, false);
        b.Tube([new(0, 7, 0), new(-2.6f, 7.4f, 0), new(-3, 8.8f, 0), new(-3, 11.4f, 0), new(-3, 12.3f, 0)],
            [0.7f, 0.7f, 0.7f, 0.7f, 0.2f], 5, false);
        b.Paint(0xFF7EB0, glow: 0.3f).Cone(new(0, 14.7f, 0), new(0, 13.8f, 0), 0.6f, 0.1f, 4);
    })
    { Range = 420, Facing = Facing.Rider };

    public static readonly Prop Sunflowers = new(3.5f, b =>
    {
        for (var i = 0; i < 5; i++)
        {
            // The index spreads the heads from x = -3 to 3, and two hashes with different second
            // arguments vary height and depth independently.
            var head = new Vector3(i * 1.5f - 3, 5 + Noise.Hash(i, 1) * 2.5f, Noise.Hash(i, 2) * 6 - 3);
            b.Paint(0x3E9B3F).Rod(head with { Y = -1 }, head, 0.16f).Panel(head - new Vector3(0, 3, 0), 1.4f, 0.7f);
            // The radius alternates between 1.25 and 0.8 over 14 points, which makes a star of
            // seven petals; an odd number of points would put two equal radii side by side. The
            // star lies 0.2 in front of the stem and the dark centre 0.3, so neither is hidden.
            b.Paint(0xFFC62E, glow: 0.6f).Polygon([.. Enumerable.Range(0, 14)
                .Select(petal => head + Shapes.OnWheel(petal / 14f, petal % 2 == 0 ? 1.25f : 0.8f) - Vector3.UnitZ * 0.2f)]);
            b.Paint(0x6B3A1E).Polygon([.. Enumerable.Range(0, 6)
                .Select(n => head + Shapes.OnWheel(n / 6f, 0.55f) - Vector3.UnitZ * 0.3f)]);
        }
    })
    { Range = 260, Facing = Facing.Rider, Material = Prop.TwoSided };

    /// <summary>A palm that leans over the road, and a shorter one that stands straighter.</summary>
    public static Prop[] Palms(uint trunk, uint leaf, uint tip)
    {
        return [Kind(new(-5, 18, 1), Facing.Road), Kind(new(2, 13, 2), Facing.Anyhow)];

        Prop Kind(Vector3 crown, Facing facing) =>
            new(1.5f, b => Palm(b, crown, 4, trunk, leaf, tip), b => Palm(b, crown, 2, trunk, leaf, tip))
            {
                Material = Prop.TwoSided,
                Facing = facing,
                Range = 600,
                Cast = new(CastShape.Fronds, crown, new(15)),
            };
    }

    /// <summary>A rosette of leaves on the ground.</summary>
    public static Prop Fern(uint leaf, uint tip) =>
        new(2.5f, b => b.Around(Vector3.UnitY, 7, () => Frond(b, 4.5f, 1.7f, 2, leaf, tip)))
        {
            Material = Prop.TwoSided,
            Range = 220,
        };

    public static Prop Bush(uint low, uint high, Footing footing = Footing.Land) =>
        new(3, b => b.Lump(new(0, 1.6f, 0), new(3.2f, 2.8f, 3.2f), low, high).Lump(new(2.4f, 1, 1), new(2.2f), low, high, 5))
        {
            Footing = footing,
            Range = 260,
        };

    public static Prop Oak(uint low, uint high) => new(4,
        b => Trunk(b, 8)
            .Lump(new(0, 13, 0), new(6.5f, 5.5f, 6.5f), low, high, 7)
            .Lump(new(4.2f, 9.5f, 1), new(4.2f, 3.4f, 4.2f), low, high)
            .Lump(new(-4, 10, -1.5f), new(4.4f, 3.6f, 4.4f), low, high),
        b => Trunk(b, 8).Lump(new(0, 12, 0), new(8, 6.4f, 7), low, high, 5))
    { Range = 700, Cast = new(CastShape.Round, new(0, 12, 0), new(20)) };

    public static Prop Poplar(uint low, uint high) =>
        new(2, b => Trunk(b, 4).Lump(new(0, 13, 0), new(3, 11.5f, 3), low, high))
        {
            Range = 600,
            Cast = new(CastShape.Round, new(0, 11, 0), new(32, 7)),
        };

    public static Prop Pine(uint needles, uint top) =>
        new(3.5f, b => Pine(Trunk(b, 4), 4, 7, needles, top), b => Pine(b, 2, 5, needles, top))
        {
            Range = 620,
            Cast = new(CastShape.Round, new(0, 8, 0), new(22, 9)),
        };

    /// <summary>
    /// Draws on a builder that the caller owns, so a palm can also be part of a larger prop. The
    /// segments count sets the detail of both trunk and leaves and must be at least 2, as Frond
    /// explains.
    /// </summary>
    public static void Palm(MeshBuilder b, Vector3 crown, int segments, uint trunk, uint leaf, uint tip)
    {
        // Shares of the way up, both ends included: 4 segments give 0, 0.25, 0.5, 0.75 and 1.
        var shares = Enumerable.Range(0, segments + 1).Select(i => (float)i / segments).ToArray();
        // Height grows evenly but the lean with the square of the share, so the trunk leaves the
        // ground upright and bends further up. With a crown at x = -5 it has moved 1.25 at half
        // way.
        b.Smooth(100).Gradient(Color.Hex(trunk).Darker(0.3f), Color.Hex(trunk), 0, crown.Y)
            .Tube([.. shares.Select(t => new Vector3(crown.X * t * t, float.Lerp(-2, crown.Y, t), crown.Z * t * t))],
            [.. shares.Select(t => float.Lerp(0.8f, 0.42f, t))], segments + 1, false);
        using (b.At(crown))
        {
            // The rough model stops after this ring. The fuller one adds a second ring of five
            // shorter, steeper leaves, turned by 30 degrees to fill gaps between the first six.
            b.Around(Vector3.UnitY, 6, () => Frond(b, 8, 0.55f, segments, leaf, tip));
            if (segments <= 2)
                return;
            using (b.At(Vector3.Zero, Rotation.Euler(0, 30, 0)))
                b.Around(Vector3.UnitY, 5, () => Frond(b, 6, 1.25f, 3, leaf, tip));
        }
    }

    /// <summary>A leaf along +X, folded at its rib, that sets out at <paramref name="climb"/> and droops.</summary>
    static void Frond(MeshBuilder b, float length, float climb, int segments, uint leaf, uint tip)
    {
        for (var i = 0; i < segments; i++)
        {
            // With a single segment, near and far would be 0 and 1, where the leaf has no width,
            // so two is the least that shows anything.
            var (near, far) = ((float)i / segments, (i + 1f) / segments);
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                // A leaf is thin enough for the sun to shine through it.
                b.Paint(Color.Lerp(Color.Hex(leaf), Color.Hex(tip), far).Darker(side > 0 ? 0.14f : 0), glow: 0.55f);
                // Both halves list their corners in the same order, so one winds the opposite way
                // to the other. This is another reason for the two-sided material.
                b.Triangle(Rib(near), Rib(far), Edge(near, side)).Triangle(Edge(near, side), Rib(far), Edge(far, side));
            }
        }

        // A parabola that starts with slope climb and peaks at t = climb / 1.7. A climb of 0.55
        // peaks a third of the way out and ends 0.3 of the length below the start; 1.25 ends 0.4
        // above it.
        Vector3 Rib(float t) => new Vector3(t, climb * t - 0.85f * t * t, 0) * length;

        // The sine is zero at both ends and 1 in the middle, so the leaf tapers to a point at root
        // and tip. The negative Y lets the edges hang below the rib.
        Vector3 Edge(float t, int side) => Rib(t) + new Vector3(0, -0.11f, 0.15f * side) * length * float.SinPi(t);
    }

    /// <summary>
    /// The height passed in must reach into the foliage, or the crown would float: Oak's 8 is above
    /// its main lump's underside at 7.5.
    /// </summary>
    static MeshBuilder Trunk(MeshBuilder b, float height) =>
        b.Smooth(100).Paint(0x7A5236).Cone(new(0, -2, 0), new(0, height, 0), 1.1f, 0.65f, 4, false);

    static void Pine(MeshBuilder b, int tiers, int sides, uint needles, uint top)
    {
        const float Foot = 2, Height = 19;
        for (var tier = 0; tier < tiers; tier++)
        {
            // Whatever the number of tiers, the last one ends at Foot + Height = 21, so both of a
            // pine's models are equally tall. With 4 tiers the feet are at 2, 6.1, 10.3 and 14.4,
            // and a rise of 6.6 makes neighbours overlap. The radius shrinks from 5.6 to 2.0 and
            // does not reach zero.
            var (low, radius) = (Foot + Height * tier / (tiers + 0.6f), 5.6f * (1 - tier / (tiers + 0.7f)));
            var rise = Height * 1.6f / (tiers + 0.6f);
            b.Bands(sides, 0.12f,
                new(radius, low), new(radius * 0.72f, low + rise * 0.3f, needles), new(0, low + rise, top, 0.25f));
        }
    }
}
