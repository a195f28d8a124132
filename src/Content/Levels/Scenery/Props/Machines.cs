/*
 * Models machines as a still body plus, where something turns, a Rotor with its own model, pivot,
 * axis and speed. The rotor is drawn about its hub at the origin, so the pivot has to sit where
 * the body's shaft or mast ends. One blade or leg is drawn and Around repeats it. CableCar has no
 * rotor and stands still.
 */
using NitroRibbon.Content.Levels.Scenery.Dressing;

namespace NitroRibbon.Content.Levels.Scenery.Props;

/// <summary>Things that the wind or a motor turns.</summary>
static class Machines
{
    public static readonly Prop Windmill = new(12, b =>
    {
        b.Bands(8, 0,
            new(7.5f, -4), new(7, 7, 0xB98A6A), new(9, 7.4f, 0x7A5236), new(9, 8.4f, 0x7A5236), new(6.4f, 8.4f, 0x7A5236),
            new(4, 26, 0xFFF3DC, 0.3f), new(5.2f, 26, 0x7A5236), new(4, 30, 0xC8553D), new(0, 33, 0xC8553D));
        // The tower narrows upwards, so the door and the window need different depths to lie on
        // its wall.
        b.Paint(0x4A5578).Panel(new(0, 2.5f, -7), 2.6f, 5).Panel(new(0, 14, -5.4f), 1.6f, 2.4f);
        // The shaft ends at the rotor's pivot; move the two together.
        b.Rod(new(0, 27, 0), new(0, 27, -7.5f), 0.8f);
    })
    {
        Facing = Facing.Rider,
        Rotor = new(new(0, 27, -7.5f), Vector3.UnitZ, 45, b =>
        {
            b.Around(Vector3.UnitZ, 4, () =>
            {
                // The blade is 18 long, so it swings down to y = 27 - 18 = 9. That just clears the
                // balcony at 8.4, which sticks out further than the plane of the sails.
                b.Paint(0x6B4226).Box(new(0, 9, 0), new(0.7f, 18, 0.6f)).Panel(new(2.2f, 9, -0.2f), 4, 0.3f);
                b.Panel(new(2.2f, 13.5f, -0.2f), 4, 0.3f);
                b.Paint(0xFFFBF0, glow: 0.6f).Box(new(2.2f, 11, 0), new(3.8f, 13.5f, 0.2f));
            });
        }),
    };

    /// <summary>Its origin is at the hub, and its mast is long enough to vanish in the clouds.</summary>
    public static readonly Prop Turbine = new(20, b =>
    {
        b.Smooth(70).Gradient(Color.Hex(0x7A8CF0), Color.White, -90, 0, glow: 0.3f)
            .Cone(new(0, -190, 0), Vector3.Zero, 3.6f, 1.1f, 6, false);
        b.Paint(0x7A5CF0, gloss: 0.5f).Ellipsoid(new(0, 0, -0.5f), new(2, 2, 5), 6);
    })
    {
        Footing = Footing.Air,
        Facing = Facing.Rider,
        Rotor = new(new(0, 0, -4), Vector3.UnitZ, 70, b =>
        {
            b.Flat().Around(Vector3.UnitZ, 3, () =>
            {
                // The white and the orange piece share the edge at y = 14, so the blade has no
                // seam.
                b.Paint(0xFFFFFF, glow: 0.6f)
                    .Extrude([new(-0.5f, 0), new(-0.7f, 14), new(1.4f, 14), new(2.4f, 5), new(0.5f, 0)], 0.4f);
                b.Paint(0xFF7A59, glow: 0.6f).Extrude([new(-0.7f, 14), new(-0.4f, 23), new(0.3f, 22), new(1.4f, 14)], 0.4f);
            });
        }),
    };

    public static readonly Prop WindPump = new(4, b =>
    {
        b.Paint(0x7A4B3A).Around(Vector3.UnitY, 4, () =>
        {
            // The braces end on the neighbouring leg: flipping the sign of X gives the place where
            // the quarter turn puts it. Their ends lie on the leg's line, which is 1.6 out at y =
            // 10 and 0.8 at y = 17.
            b.Rod(new(3, -2, 3), new(0.3f, 21, 0.3f), 0.25f).Rod(new(2.6f, 1, 2.6f), new(-1.6f, 10, 1.6f), 0.15f);
            b.Rod(new(1.6f, 10, 1.6f), new(-0.8f, 17, 0.8f), 0.15f);
        });
    })
    {
        Facing = Facing.Rider,
        Range = 550,
        Rotor = new(new(0, 21, -1), Vector3.UnitZ, 140, b =>
        {
            b.Paint(0xFFF1D6, glow: 0.5f)
                .Around(Vector3.UnitZ, 12, () => b.Triangle(Vector3.Zero, new(-0.9f, 5, 0), new(0.9f, 5, 0.3f)));
        })
        { Material = Prop.TwoSided },
    };

    /// <summary>A ski lift across the road.</summary>
    public static readonly Prop CableCar = new(3, b =>
    {
        uint[] cabins = [0xFF8A3D, 0x3568D4, 0x22B58A];
        b.Paint(0x46557A).Rod(new(-40, 29, 0), new(40, 37, 0), 0.22f);
        b.Mirrored(() => b.Cone(new(36, -100, 0), new(36, 38, 0), 2, 0.8f, 4));
        b.Box(new(-36, 30, 0), new(8, 1, 3)).Box(new(36, 37, 0), new(8, 1, 3));
        for (var i = 0; i < cabins.Length; i++)
        {
            // Keeps the grips on the sloping cable, which rises 8 over 80, or 1.9 for the 19
            // between cabins: 31.1, 33 and 34.9.
            var grip = new Vector3(i * 19 - 19, 31.1f + i * 1.9f, 0);
            var cabin = grip - Vector3.UnitY * 5.5f;
            b.Paint(0x46557A).Rod(grip, cabin, 0.2f);
            b.Paint(cabins[i], gloss: 0.5f, glow: 0.3f).Box(cabin, new(5.5f, 5, 4), 0.8f);
            // Slightly deeper than the cabin, 4.1 against 4, so the windows show on both faces.
            b.Paint(0xDFF3FF, glow: 0.8f).Box(cabin + Vector3.UnitY * 0.6f, new(4.2f, 1.7f, 4.1f));
        }
    });
}
