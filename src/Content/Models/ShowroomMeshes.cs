/*
 * Builds the shapes of a small stage around the origin, in metres, with the floor at -0.2 and the
 * turntable's top at 0. The platter is a mesh of its own because it turns, while the hall gathers
 * the still parts into one sketch. The wall, its reflection and the beams are separate as they are
 * drawn with other materials. Shared constants keep these meshes meeting at their edges, so a
 * change to one of them moves several shapes.
 */
namespace NitroRibbon.Content.Models;

/// <summary>The shapes of the <see cref="Showroom"/>.</summary>
static class ShowroomMeshes
{
    const float FloorY = -0.2f;
    const float PlatterRadius = 1.5f;
    const float WallZ = 6;
    const float HalfWall = ShowroomWall.Side / 2;
    const float TrussY = 4.3f;
    const float TrussZ = 3.4f;
    /// <summary>
    /// Given for the race's detail: Sketch.Sides doubles it to 64 in the showcase and leaves it at
    /// 32 for the beams.
    /// </summary>
    const int Round = 32;

    static readonly Color FloorGlow = Color.Hex(0x4A5CD0);
    static readonly Finish Navy = new(0x2A2E5C, 0.4f);
    /// <summary>
    /// Kept to the +X side, since both the lamps and their beams are drawn inside Mirrored.
    /// </summary>
    static readonly Vector3[] RightSpotlights = [new(1.1f, TrussY - 0.22f, TrussZ), new(2.1f, TrussY - 0.22f, TrussZ)];
    static readonly Vector3 SpotlightsAim = new(0, -0.4f, 2.2f);

    public static Mesh Platter()
    {
        const float Inner = 1.35f;
        const float Proud = 0.004f;
        var platter = new Sketch(Detail.Showcase);
        platter.Use(Navy).Turned(Round,
            (PlatterRadius, -0.06f), (PlatterRadius, -0.015f), (PlatterRadius - 0.02f, 0), (Inner, 0));
        // Replaces the navy for the disc within the rim. At its edge the blend has reached 1.35 /
        // 1.5, or 0.9, of the second colour.
        platter.Paint(point => Color.Lerp(Color.Hex(0xC4CBE6), Color.Hex(0x8490C8), point.Length() / PlatterRadius));
        platter.Turned(Round, (Inner, 0), (0, 0));
        // Slanted dashes on the navy rim, raised 4 mm so that they don't flicker against it. The
        // outer corner further from the Z axis has the smaller Z, which keeps both at a radius of
        // about 1.465.
        platter.Use(new(0xFFC928, Glow: 0.6f)).Around(Vector3.UnitY, 28, () => platter.Quad(
            new(-0.09f, Proud, 1.365f), new(-0.02f, Proud, 1.465f), new(0.14f, Proud, 1.458f), new(0.07f, Proud, 1.365f)));
        return platter.Build();
    }

    public static Mesh Hall()
    {
        var hall = new Sketch(Detail.Showcase);
        Floor(hall);
        Truss(hall);
        Tyres(hall, new(2.1f, FloorY, 4.6f));
        using (hall.At(new(-2.12f, FloorY, 4.9f), Rotation.Euler(0, -24, 0)))
            ToolChest(hall);
        return hall.Build();
    }

    public static Mesh Wall() => MeshBuilder.Make(wall => wall.Picture(
        new(-HalfWall, FloorY + ShowroomWall.Side, WallZ), new(HalfWall, FloorY + ShowroomWall.Side, WallZ),
        new(HalfWall, FloorY, WallZ), new(-HalfWall, FloorY, WallZ)));

    /// <summary>The wall's picture again, fading away across the polished floor.</summary>
    public static Mesh Reflection() => MeshBuilder.Make(floor =>
    {
        const float NearZ = 0.5f;
        const float Y = FloorY + 0.006f;
        // The strength falls from 0.45 at the wall to nothing at NearZ; halfway, at Z 3.25, it is
        // 0.225.
        floor.Paint(point => Color.White.WithAlpha(0.45f * Numbers.InverseLerp(NearZ, WallZ, point.Z)));
        // The picture's foot lies against the wall, as in a mirror. The lowest 21 percent, 1.68 of
        // 8 metres, is stretched over 5.5 metres of floor.
        floor.Picture(
            new(-HalfWall, Y, WallZ), new(HalfWall, Y, WallZ), new(HalfWall, Y, NearZ), new(-HalfWall, Y, NearZ),
            from: new(0, 1), to: new(1, 0.79f));
    });

    /// <summary>Shafts of light from the truss, and the halo about the turntable.</summary>
    public static Mesh Beams()
    {
        var beams = new Sketch(Detail.Fine);
        // Gives the halo's inner ring, at 1.62, an alpha of 0.45 and its outer ring, at 2.3, none;
        // the faces between them blend the two.
        beams.Paint(point => Color.Hex(Finish.Neon.Rgb, alpha: point.Length() < 1.8f ? 0.45f : 0));
        beams.Turned(Round, (2.3f, FloorY + 0.012f), (1.62f, FloorY + 0.012f));
        // The shafts fade out by a height of 0.6. They end lower, at about 0.27, so their open
        // ends don't show.
        beams.Gradient(Color.White.WithAlpha(0), Color.White.WithAlpha(0.17f), 0.6f, TrussY).Mirrored(() =>
        {
            foreach (var lamp in RightSpotlights)
                beams.Cone(lamp, Vector3.Lerp(lamp, SpotlightsAim, 0.85f), 0.08f, 0.6f, sides: 10, caps: false);
        });
        return beams.Build();
    }

    static void Floor(Sketch hall)
    {
        // Reaches the night colour 6.5 metres out, which is also the sky's colour, so the floor's
        // far edge melts into it.
        hall.Paint(point => Color.Lerp(FloorGlow, ShowroomWall.Night, Numbers.SmoothStep(0, 6.5f, point.Length())), glow: 1);
        // The rings in between give the colour rule points to be worked out at; a bare disc would
        // blend straight from the middle to the rim.
        hall.Turned(Round / 2, [.. new[] { 14f, 6, 5, 4, 3, 2, 0 }.Select(radius => (radius, FloorY))]);
        hall.Use(Navy).Turned(Round, (1.68f, FloorY), (1.64f, -0.13f), (1.56f, -0.11f));
        hall.Box(new(0, FloorY + 0.06f, WallZ), new(ShowroomWall.Side, 0.12f, 0.1f));
        // Ends at the radius and height where the platter's profile begins, so the still base
        // meets the turning platter without a gap.
        hall.Use(Finish.Neon).Turned(Round, (1.56f, -0.11f), (PlatterRadius, -0.06f));
    }

    static void Truss(Sketch hall)
    {
        const float Bay = 0.3f;
        const float Height = 0.26f;
        hall.Use(Navy);
        foreach (var y in (float[])[TrussY, TrussY + Height])
            hall.Rod(new(-HalfWall, y, TrussZ), new(HalfWall, y, TrussZ), 0.032f);
        for (var bay = -10; bay < 10; bay++)
        {
            // Even bays climb and odd ones descend, which makes a zigzag. The bit test also gives
            // 1 for negative odd bays, where a remainder would give -1.
            var rise = (bay & 1) * Height;
            hall.Cylinder(new(bay * Bay, TrussY + rise, TrussZ), new((bay + 1) * Bay, TrussY + Height - rise, TrussZ), 0.018f, 4);
        }
        hall.Mirrored(() =>
        {
            foreach (var lamp in RightSpotlights)
            {
                // Navy is taken up again for each lamp, because the one before it left the
                // headlamp finish in use.
                hall.Use(Navy).Rod(lamp, lamp with { Y = TrussY }, 0.022f);
                // Aims the housing two metres nearer the camera than its beam, which turns the
                // lens towards the viewer.
                using (hall.Towards(lamp, SpotlightsAim - lamp - Vector3.UnitZ * 2))
                {
                    hall.Turned(8, (0, -0.14f), (0.08f, -0.12f), (0.125f, 0.1f), (0.105f, 0.1f));
                    hall.Use(Finish.Headlamp).Turned(8, (0.105f, 0.1f), (0, 0.13f));
                }
            }
        });
    }

    static void Tyres(Sketch hall, Vector3 foot)
    {
        Finish[] stack = [new(0xC8449C), new(0x2AA8D0), new(0xC8449C), new(0x2AA8D0)];
        for (var tyre = 0; tyre < stack.Length; tyre++)
        {
            // Each tyre is 0.24 high, so they stack without gaps; odd ones are shifted by 4 cm to
            // look piled by hand.
            using (hall.At(foot + new Vector3(tyre % 2 * 0.04f, tyre * 0.24f, 0)))
            {
                hall.Use(Finish.Tread).Turned(10, (0.3f, 0), (0.4f, 0.06f));
                hall.Use(stack[tyre]).Turned(10, (0.4f, 0.06f), (0.4f, 0.18f));
                hall.Use(Finish.Tread).Turned(10, (0.4f, 0.18f), (0.32f, 0.24f), (0.2f, 0.22f), (0.18f, 0));
            }
        }
    }

    /// <summary>A chest of drawers with a cup on it.</summary>
    static void ToolChest(Sketch hall)
    {
        const float Top = 0.86f;
        hall.Use(new(0x5A48C8, 0.5f)).Block(new(0, Top / 2 + 0.02f, 0), new(0.9f, Top - 0.08f, 0.55f), 0.03f);
        hall.Use(Finish.Plastic).Block(new(0, Top - 0.02f, 0), new(0.95f, 0.06f, 0.6f), 0.015f);
        for (var drawer = 0; drawer < 4; drawer++)
        {
            // A pitch of 0.175 leaves 3.5 cm between fronts 0.14 high. They sit on the -Z side,
            // which faces the camera.
            var y = 0.17f + drawer * 0.175f;
            hall.Use(new(0x43349E, 0.4f)).Box(new(0, y, -0.275f), new(0.78f, 0.14f, 0.02f));
            hall.Use(Finish.Chrome).Box(new(0, y + 0.025f, -0.295f), new(0.5f, 0.028f, 0.03f));
        }
        using (hall.At(new(0.1f, Top, 0)))
        {
            // The last point lies below the rim and closes the bowl. Rounding in the showcase
            // lowers the rim from 0.52 to about 0.505.
            hall.Use(Finish.Gold with { Glow = 0.25f }).TurnedSmoothly(8,
                (0.13f, 0), (0.12f, 0.06f), (0.025f, 0.08f), (0.025f, 0.22f), (0.15f, 0.28f), (0.17f, 0.52f), (0, 0.46f));
            // Both ends of the handle lie inside the bowl, which hides that the pipe has no caps.
            hall.Mirrored(() => hall.Pipe(0.016f,
                new(0.15f, 0.47f, 0), new(0.28f, 0.48f, 0), new(0.22f, 0.32f, 0), new(0.1f, 0.28f, 0)));
        }
    }
}
