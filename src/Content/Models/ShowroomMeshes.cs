namespace NitroRibbon.Content.Models;

/// <summary>The shapes of the <see cref="Showroom"/>.</summary>
static class ShowroomMeshes
{
    public static readonly Color Night = Color.Hex(0x141238);

    const float FloorY = -0.2f;
    const float PlatterRadius = 1.5f;
    const float WallRadius = 6;
    const float WallHeight = 7;
    const int Round = 48;

    static readonly Color WallGlow = Color.Hex(0x3E6CF0);
    static readonly Color FloorGlow = Color.Hex(0x4A5CD0);
    static readonly Finish Pink = new(0xFF4FB8, Glow: 1);

    public static Mesh Platter()
    {
        var platter = new Sketch(Detail.Fine);
        platter.Use(new(0x8E9BC8)).Turned(Round, (PlatterRadius, -0.06f), (PlatterRadius, -0.015f), (PlatterRadius - 0.02f, 0), (1.36f, 0));
        platter.Paint(point => Color.Lerp(Color.Hex(0xE6ECFF), Color.Hex(0xA9B6E6), point.Length() / PlatterRadius));
        platter.Turned(Round, (1.36f, 0), (0, 0));
        platter.Use(new(0xFFC928, Glow: 0.6f)).Around(Vector3.UnitY, 16, () =>
            platter.Quad(new(-0.1f, 0.004f, 1.375f), new(-0.04f, 0.004f, 1.46f), new(0.16f, 0.004f, 1.45f), new(0.1f, 0.004f, 1.375f)));
        return platter.Build();
    }

    public static Mesh Hall()
    {
        var hall = new Sketch(Detail.Fine);
        Floor(hall);
        Wall(hall);
        hall.Mirrored(() => TyreStack(hall, new(2.2f, FloorY, 4.1f), 3));
        return hall.Build();
    }

    /// <summary>Shafts of light from the ceiling, and the halo about the turntable.</summary>
    public static Mesh Beams()
    {
        var beams = new Sketch(Detail.Fine);
        var cyan = Color.Hex(Finish.Neon.Rgb);
        beams.Paint(point => cyan.WithAlpha(new Vector2(point.X, point.Z).Length() < 1.8f ? 0.5f : 0));
        beams.Turned(Round, (2.3f, FloorY + 0.01f), (1.62f, FloorY + 0.01f));
        beams.Mirrored(() =>
        {
            beams.Gradient(Color.White.WithAlpha(0), Color.White.WithAlpha(0.2f), 0.4f, 5);
            beams.Triangle(new(2.1f, 5, 2.5f), new(1.3f, 0.4f, 2), new(-0.6f, 0.4f, 2));
        });
        return beams.Build();
    }

    static void Floor(Sketch hall)
    {
        hall.Paint(point => Color.Lerp(FloorGlow, Night, Numbers.SmoothStep(0, 6.5f, point.Length())), glow: 1);
        hall.Turned(Round, [.. new[] { 14f, 6, 5, 4, 3, 2, 0 }.Select(radius => (radius, FloorY))]);
        foreach (var radius in (float[])[2.6f, 3.8f])
            hall.Use(new(0x5A6CE0, Glow: 1)).Turned(Round, (radius + 0.02f, FloorY + 0.004f), (radius, FloorY + 0.004f));
        hall.Use(new(0x2A2E5C)).Turned(Round, (1.68f, FloorY), (1.64f, -0.13f), (1.56f, -0.11f));
        hall.Use(Finish.Neon).Turned(Round, (1.56f, -0.11f), (PlatterRadius, -0.06f));
    }

    static void Wall(Sketch hall)
    {
        const int Rows = 8;
        hall.Paint(point => Color.Lerp(WallGlow, Night, Numbers.SmoothStep(0, 5.5f, new Vector2(point.X, point.Y - 1).Length())), glow: 1);
        hall.Sheet(Rows + 1, 25, (row, column) => OnWall(column * 7.5f - 90, FloorY + WallHeight * row / Rows));
        hall.Use(Pink).Sheet(2, 25, (row, column) => OnWall(column * 7.5f - 90, FloorY + 0.08f + row * 0.05f, 0.05f));
        hall.Mirrored(() =>
        {
            for (var chevron = 0; chevron < 4; chevron++)
            {
                var degrees = 12 + chevron * 7;
                hall.Use(chevron % 2 == 0 ? Finish.Neon : Pink)
                    .Tube([OnWall(degrees - 7, 3.6f, 0.1f), OnWall(degrees + 2, 1.9f, 0.1f), OnWall(degrees - 7, 0.2f, 0.1f)], 0.035f);
            }
        });
    }

    static Vector3 OnWall(float degrees, float y, float standOff = 0) =>
        Rotation.Euler(0, degrees, 0).Rotate(new(0, y, WallRadius - standOff));

    static void TyreStack(Sketch hall, Vector3 foot, int count)
    {
        for (var tyre = 0; tyre < count; tyre++)
            hall.Use(Finish.Rubber).Smooth(80).Torus(foot + new Vector3(tyre % 2 * 0.04f, 0.12f + tyre * 0.23f, 0), 0.28f, 0.13f);
    }
}
