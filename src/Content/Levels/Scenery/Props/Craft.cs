/*
 * Models boats, balloons, birds and clouds in code: a lambda draws the shape with a MeshBuilder,
 * and the initializer after it sets how the prop stands and moves. Shapes with fixed colours are
 * static fields, while the methods make a new Prop for the colours or height passed in. Paint set
 * on the builder holds for the shapes that follow it, so the order of calls matters.
 */
using NitroRibbon.Content.Levels.Scenery.Dressing;

namespace NitroRibbon.Content.Levels.Scenery.Props;

/// <summary>What floats on water or in the air.</summary>
static class Craft
{
    public static readonly Prop[] Balloons =
    [
        Balloon(0xFF7A59, 0xFFF3D6),
        Balloon(0x7A5CF0, 0xFF8AD0),
        Balloon(0x22B58A, 0xFFE680),
    ];

    public static readonly Prop Airship = new(34, b =>
    {
        // The profile is drawn upright along Y, and the quarter turn about Z lays it along X,
        // where the fins and the gondola expect it.
        b.Put(Vector3.Zero, hull =>
        {
            hull.Gores(12, [0xFFFFFF, 0xFFFFFF, 0xFF7A59], new(0, -34), new(5, -27), new(10, -12), new(11, 4), new(9.5f, 19),
                new(5.5f, 28), new(0, 32));
        }, angles: new(0, 0, 90));
        // The fins are rooted inside the hull: at x = 18 they start 6 from the axis, where the
        // hull's radius is at least 8.
        b.Flat().Paint(0x7A5CF0, glow: 0.3f)
            .Around(Vector3.UnitX, 4, () => b.Extrude([new(18, 6), new(27, 13), new(33, 13), new(31, 1)], 0.6f));
        b.Box(new(-3, -12, 0), new(16, 4, 5), 0.8f);
        b.Paint(0xFFF3D6, glow: 1).Box(new(-3, -12.2f, 0), new(13, 1.3f, 5.2f));
    })
    { Footing = Footing.Air, Facing = Facing.Rider, Sway = new(3, 1.5f, 0) };

    /// <summary>A few birds that wheel about one place.</summary>
    public static Prop Flock(uint color) => new(3, b =>
    {
        for (var i = 0; i < 5; i++)
        {
            // The 12 units off centre give the flock a circle to fly when Spin turns the whole
            // prop.
            using (b.At(new(12 + Noise.Hash(i, 0) * 8, Noise.Hash(i, 1) * 7, i * 3.5f), Rotation.Euler(0, 0, 15)))
            {
                b.Paint(color, glow: 0.8f).Mirrored(() =>
                {
                    b.Triangle(new(0, -0.3f, -0.6f), new(0, 0.1f, 0.6f), new(1.1f, 0.7f, 0));
                    b.Triangle(new(0.7f, 0.25f, -0.3f), new(1.1f, 0.7f, 0.2f), new(2.4f, 0.2f, -0.4f));
                });
            }
        }
    })
    { Footing = Footing.Air, Material = Prop.TwoSided, Spin = -35, Range = 400 };

    public static Prop Sailboat(uint sail) => new(8, b =>
    {
        // The scale flattens a round bowl into a narrow hull, 8.4 * 0.34 = 2.9 to either side. It
        // ends with this statement, so the mast and sails keep their shape.
        using (b.At(Vector3.Zero, scale: new(1, 1, 0.34f)))
            b.Bands(8, 0, new(6, -0.6f), new(7, 0.7f, sail), new(8.4f, 2.2f, 0xFFFFFF, 0.4f), new(0, 2.2f, 0xD9A86C));
        b.Paint(0x7A5236).Rod(new(0, 2, 0), new(0, 22, 0), 0.25f);
        b.Paint(0xFFFFFF, glow: 0.7f).Triangle(new(0.4f, 4, 0), new(0.4f, 21.5f, 0), new(8, 4, 1.5f));
        b.Paint(sail, glow: 0.7f).Triangle(new(-0.5f, 3.5f, 1.5f), new(-0.3f, 19, 0), new(-8, 2.8f, 0));
    })
    { Footing = Footing.Water, Facing = Facing.Rider, Material = Prop.TwoSided, Sway = new(1, 0.3f, 0) };

    /// <summary>A heap of cloud, as tall as <paramref name="towering"/> makes it.</summary>
    public static Prop Cloud(float towering, Footing footing) => new(20, b => Puffs(b, towering, 12), b => Puffs(b, towering, 8))
    {
        Footing = footing,
    };

    /// <summary>
    /// Draws the heap for both of Cloud's models, which differ in the number of sides.
    /// </summary>
    static void Puffs(MeshBuilder b, float towering, int sides)
    {
        b.Smooth(90).Gradient(Color.Hex(0xA9BDFA), Color.White, -4, 10 + 12 * towering, glow: 0.75f);
        b.Ellipsoid(new(0, 3, 0), new(14, 11, 14), sides).Ellipsoid(new(14, -1, 3), new(10, 7, 10), sides);
        b.Ellipsoid(new(-13, 0, -3), new(11, 8, 11), sides).Ellipsoid(new(2, -2, -12), new(9, 6, 9), sides - 1);
        // At zero or below the cloud stays a low bank. At 1 the upper sphere spans y 15 to 31.
        if (towering > 0)
            b.Sphere(new(4, 14 * towering, 1), 10.5f, sides).Sphere(new(-4, 23 * towering, 0), 8, sides);
    }

    static Prop Balloon(uint first, uint second) => new(9, b =>
    {
        b.Gores(12, [first, second], new(1.6f, 4), new(6, 10), new(9, 15.5f), new(9, 20), new(6, 24.5f), new(0, 26.3f));
        b.Paint(0x9A6B33).Block(Vector3.Zero, new(2.4f, 1.8f, 2.4f));
        // The ropes run from the basket's top at 1.8 to the envelope's mouth, radius 1.6 at y = 4.
        b.Around(Vector3.UnitY, 3, () => b.Rod(new(1, 1.8f, 0), new(1.6f, 4, 0), 0.1f));
    })
    { Footing = Footing.Air, Sway = new(1, 2.5f, 0), Spin = 6 };
}
