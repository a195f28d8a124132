/*
 * Models the small props beside the road and the bunting, neon gates and rings that span it. Lit
 * props may carry a second mesh for their glow, wrapped by Halo in a Lazy so that it is built at
 * first use, and a Cast for what they throw on the ground. The glow is modelled apart from the
 * body, so its position has to be kept in step with the lamp it surrounds. Snowmen also serves
 * Landmarks.GiantSnowman.
 */
using NitroRibbon.Content.Levels.Scenery.Dressing;

namespace NitroRibbon.Content.Levels.Scenery.Props;

/// <summary>Small things that rush by close to the road, and the light frames over it.</summary>
static class Roadside
{
    public static readonly Prop HayBales = new(4, b =>
    {
        foreach (var centre in (ReadOnlySpan<Vector3>)[new(-2.1f, 1.7f, 0), new(2.1f, 1.7f, 0), new(0, 5.1f, 0)])
        {
            b.Put(centre, bale =>
            {
                // The bale has a disc at one end and is open at the other, which is why the prop
                // has to face the rider.
                bale.Bands(8, 0,
                    new(0, -1.8f), new(1.2f, -1.8f, 0xD9A441, 0.3f), new(2.1f, -1.8f, 0xF5D272, 0.3f),
                    new(2.1f, 1.8f, 0xE8B850));
            }, angles: new(90, 0, 0));
        }
    })
    { Range = 300, Facing = Facing.Rider };

    public static readonly Prop Sheep = new(2.5f, b =>
    {
        b.Lump(new(0, 2.4f, 0), new(2.5f, 1.7f, 1.8f), 0xD8D2C8, 0xFFFFFF);
        b.Lump(new(2.4f, 3, 0), new(0.95f, 0.8f, 0.7f), 0x3A3440, 0x4A4450, 4);
        // The legs run from below the ground into the body, whose underside is at 2.4 - 1.7 = 0.7.
        b.Around(Vector3.UnitY, 4, () => b.Rod(new(1, -0.5f, 1), new(0.9f, 1.8f, 0.9f), 0.26f));
    })
    { Range = 260 };

    public static readonly Prop Snowman = new(3, b => Snowmen(b, 7)) { Facing = Facing.Rider, Range = 300 };

    public static Prop Parasol(uint stripe) => new(3, b =>
    {
        // The pole and the canopy are put together as one model, so a single 10 degree turn tilts
        // both.
        b.Put(Vector3.Zero, tilted =>
        {
            tilted.Paint(0xFFFFFF).Rod(new(0, -1, 0), new(0, 7, 0), 0.14f);
            tilted.Gores(8, [stripe, 0xFFFFFF], new(4, 5.6f), new(2.4f, 6.9f), new(0, 7.5f));
        }, angles: new(0, 0, 10));
    })
    { Material = Prop.TwoSided, Range = 300 };

    /// <summary>A street lamp for the edge of the deck.</summary>
    public static Prop Lamp(uint post, uint light, bool burning = false) => new(1, b =>
    {
        // The post curves towards -X, and the lamp, its halo and its pool of light share that
        // side. Move one and the others must follow.
        b.Smooth(100).Paint(post, glow: 0.2f)
            .Tube([new(0, -1, 0), new(0.8f, 0, 0), new(0.8f, 10, 0), new(-0.6f, 12.2f, 0), new(-3, 12.7f, 0)], 0.2f, 3, false);
        b.Paint(light, glow: 1).Ellipsoid(new(-3.4f, 12.5f, 0), new(1.4f, 0.35f, 0.6f), 5);
    })
    {
        // An unlit lamp gets null for both halo and cast, and so has no glow mesh to build.
        Range = 380,
        Halo = burning ? Halo(b => b.Bloom(new(-3.4f, 12.4f, 0), new(3.4f, 1.9f), Color.Hex(light, 0.5f))) : null,
        Cast = burning ? new(CastShape.Round, new(-4, 0, 0), new(13, 20)) { Light = Color.Hex(light, 0.17f) } : null,
    };

    /// <summary>A tall banner for the edge of the deck.</summary>
    public static Prop Banner(uint cloth, uint stripe) => new(1, b =>
    {
        b.Paint(0xFFFFFF).Rod(new(0.1f, -1, 0), new(0.5f, 10, 0), 0.12f);
        b.Paint(cloth, glow: 0.6f)
            .Polygon([new(0.4f, 5, 0), new(0.5f, 10, 0), new(1.7f, 9.4f, 0), new(2.3f, 8, 0), new(2.1f, 5.8f, 0)]);
        // The stripe shares its upper edge with the lower edge of the cloth.
        b.Paint(stripe, glow: 0.6f).Quad(new(0.35f, 3.4f, 0), new(0.4f, 5, 0), new(2.1f, 5.8f, 0), new(2, 4.3f, 0));
    })
    { Material = Prop.TwoSided, Range = 300 };

    /// <summary>A light on a short post at the edge of the deck.</summary>
    public static Prop Beacon(uint post, uint light) => new(1, b =>
    {
        b.Put(new(0.6f, 0, 0), lamp =>
        {
            lamp.Bands(4, 0,
                new(0.8f, -1.2f), new(0.18f, 3.6f, post, 0.4f), new(0.6f, 4.6f, light, 1), new(0, 6.4f, 0xFFFFFF, 1));
        });
    })
    { Range = 320, Halo = Halo(b => b.Bloom(new(0.6f, 4.9f, 0), new(1.8f, 2.6f), Color.Hex(light, 0.5f))) };

    /// <summary>A string of pennants across the road.</summary>
    public static Prop Bunting(params uint[] colors) => new(1, b =>
    {
        // The colours repeat along the cord by remainder, so at least one must be given.
        // Neighbouring pennants share a Cord point and hang without gaps.
        const int Flags = 16;
        b.Paint(0xF5EEDD).Mirrored(() => b.Rod(new(18, -100, 0), new(18, 20, 0), 0.35f));
        for (var i = 0; i < Flags; i++)
        {
            var (from, to) = (Cord(i), Cord(i + 1));
            b.Paint(colors[i % colors.Length], glow: 0.7f).Triangle(from, to, (from + to) / 2 - Vector3.UnitY * 2.6f);
        }

        // The cord sags by half a sine wave: 19.5 at both posts, 16 in the middle, where flag is
        // 8.
        static Vector3 Cord(int flag) => new(36f * flag / Flags - 18, 19.5f - 3.5f * float.SinPi((float)flag / Flags), 0);
    })
    { Material = Prop.TwoSided, Range = 500, Cast = Cast.Across(16, 2) };

    /// <summary>A glowing frame of so many corners around the road, held to the deck by two struts.</summary>
    public static Prop NeonGate(int corners, uint color)
    {
        // The radius goes to the corners, so dividing by the cosine keeps the middle of the flat
        // sides 20 from the centre for any shape: 28.3 for four corners, 23.1 for six. It takes at
        // least three corners, since two make the cosine zero.
        var (centre, radius) = (Vector3.UnitY * 5, 20 / float.CosPi(1f / corners));
        return new(2, b =>
        {
            b.Put(centre, Frame, angles: new(0, 0, 90));
            // The struts end 21.6 from the centre, just past the 20 of the flat sides.
            b.Paint(Color.Hex(color).Darker(0.5f)).Mirrored(() => b.Rod(new(4, -2, 0), new(12, -13, 0), 0.5f));
        })
        {
            Footing = Footing.Air,
            Halo = Halo(b => b.Aura(centre, radius + 0.6f, corners, Color.Hex(color, 0.55f))),
            Cast = Cast.GlowAcross(color),
        };

        // Two hoops make one tube of light: a coloured outer one and a paler, thinner core. The
        // halo uses the same centre and radius, captured from the method.
        void Frame(MeshBuilder b) => b.Paint(color, glow: 1).Hoop(Vector3.Zero, radius + 0.7f, 0.55f, corners)
            .Paint(Color.Hex(color).Lighter(0.8f), glow: 1).Hoop(Vector3.Zero, radius, 0.35f, corners, 3);
    }

    /// <summary>A heavy ring that turns about the road.</summary>
    public static Prop Ring(uint body, uint light, Cast cast) => new(3, b =>
    {
        // The light strip at 24.8 is half sunk in the ring's inner surface, which is at 27 - 1.9 =
        // 25.1.
        b.Smooth(60).Paint(body, glow: 0.5f).Hoop(Vector3.Zero, 27, 1.9f, 20);
        b.Paint(light, glow: 1).Hoop(Vector3.Zero, 24.8f, 0.5f, 20, 3);
        b.Around(Vector3.UnitZ, 5, () =>
        {
            b.Paint(Color.Hex(body).Darker(0.2f), glow: 0.3f).Box(new(0, 27, 0), new(7, 4.8f, 4.6f));
            // Deeper than the block around it, 4.9 against 4.6, so the light shows at front and
            // back.
            b.Paint(light, glow: 1).Box(new(0, 27, 0), new(4.6f, 1.4f, 4.9f));
        });
    })
    { Footing = Footing.Air, Spin = 25, SpinAxis = Vector3.UnitZ, Cast = cast };

    /// <summary>
    /// The Lazy runs the model once, when its Value is first read, and keeps the mesh from then on.
    /// In the initializers above, the Halo on the left is the prop's member and the one on the
    /// right is this method.
    /// </summary>
    static Lazy<Mesh> Halo(Action<MeshBuilder> model) => new(() => MeshBuilder.Make(model));

    /// <summary>
    /// Models one snowman, about 11 high, with its face towards -Z, so the props made from it face
    /// the rider. The number of sides sets how round it is.
    /// </summary>
    public static void Snowmen(MeshBuilder b, int sides)
    {
        b.Smooth(90).Paint(0xFFFFFF, glow: 0.4f).Sphere(new(0, 2, 0), 2.8f, sides).Sphere(new(0, 5.4f, 0), 2.1f, sides);
        b.Sphere(new(0, 8.2f, 0), 1.55f, sides);
        // The scarf covers the joint where the head, down to 6.65, sinks into the middle ball, up
        // to 7.5.
        b.Paint(0x22B58A, glow: 0.3f).Torus(new(0, 7.05f, 0), 1.3f, 0.4f, sides, 3);
        b.Box(new(0.8f, 5.9f, -2), new(0.7f, 2, 0.3f));
        b.Paint(0xFF8A3D, glow: 0.4f).Cone(new(0, 8.2f, -1.3f), new(0, 8, -3), 0.3f, 0, 4, false);
        // The buttons have to lie just outside the ball: at y = 5.6 its surface is at z = -2.09
        // and the button at -2.15.
        b.Paint(0x2B3050).Panel(new(0, 5.6f, -2.15f), 0.35f, 0.35f).Panel(new(0, 4.7f, -2.1f), 0.35f, 0.35f);
        b.Mirrored(() => b.Panel(new(0.55f, 8.65f, -1.45f), 0.3f, 0.36f).Rod(new(1.8f, 5.8f, 0), new(4, 7.8f, 0), 0.14f));
        b.Bands(sides, 0,
            new(0, 9.3f), new(1.8f, 9.4f, 0x2B3050), new(1, 9.6f, 0x2B3050), new(1.1f, 11.2f, 0x2B3050),
            new(0, 11.2f, 0x2B3050));
    }
}
