/*
 * Shapes a futuristic bike whose stages add to one another: larger turbines and fins at the
 * second, wings at the last. BikeDesign calls Body once and Wheel twice, for front and rear, for
 * each stage and level of detail, and both draw into the sketch they are given. Body lays the
 * shell along the middle, then draws the right side inside Mirrored. A finish stays in force until
 * the next Use or Livery, so the order of the statements decides the colours.
 */
namespace NitroRibbon.Content.Models.Bikes;

/// <summary>A machine from the future: one long shell that swallows the front wheel, lines of light and two turbines.</summary>
sealed class Prototype : BikeDesign
{
    /// <summary>
    /// BikeDesign.Named compares this exactly and throws if nothing matches, so a changed name
    /// breaks lookups by the old one. ShownName falls back to it too.
    /// </summary>
    public override string Name => "AXAL-20";

    /// <summary>
    /// Colours run main, panel, accent. The accent also colours the glowing parts, so it has to
    /// work as light as well as paint.
    /// </summary>
    public override IReadOnlyList<BikePaint> Paints { get; } =
    [
        new("Pearl", 0xF1F3FA, 0x232640, 0x2EE6FF, Striping.Wide),
        new("Plasma", 0x7A2EF0, 0x1A1436, 0xFF5CE1, Striping.Bordered),
        new("Solar", 0xFFC21A, 0x2A2018, 0xFF5A1E, Striping.Wide),
        new("Toxic", 0x262A34, 0x14161C, 0x8CFF2E, Striping.Twin),
        new("Inferno", 0xEE2A22, 0x22141A, 0xFFD23C, Striping.Bordered),
        new("Aqua", 0x14C8C0, 0x10304A, 0xF4FFFF, Striping.Twin),
    ];

    /// <summary>
    /// Turbine is built around this point, but its strut and the wings use fixed coordinates and
    /// must be moved along with it.
    /// </summary>
    public override Vector3 RightExhaust => new(0.35f, 0.78f, -1.22f);

    internal override Vector3 RightGrip => new(0.37f, 1.06f, 0.5f);

    private protected override void Wheel(WheelSketch wheel, int stage)
    {
        // Stage 0 has neon light and steel blades, stage 1 neon for both, stage 2 amber for both.
        var light = stage < 2 ? Finish.Neon : Finish.Amber;
        var blades = stage == 0 ? Finish.Steel : light;
        wheel.RoadTyre().Dish(Finish.Plastic, blades, 3 + stage).Arcs(light, 2, 0.4f).TreadLights(light);
    }

    private protected override void Body(BikeSketch bike)
    {
        Shell(bike);
        bike.Handlebar(new(0, 1.02f, 0.56f), RightGrip);
        bike.Mirrored(() =>
        {
            Flank(bike);
            // Ultimate is tested first because Tuned is also true at the last stage, which would
            // otherwise get 0.14.
            Turbine(bike, bike.Ultimate ? 0.165f : bike.Tuned ? 0.14f : 0.12f);
            if (bike.Tuned)
                Fins(bike);
            if (bike.Ultimate)
                Wings(bike);
        });
    }

    static void Shell(BikeSketch bike)
    {
        // The dividing line passes y 0.72 at z 0.3 and drops 0.06 per metre forwards, so it lies
        // at 0.66 at z 1.3. The tail's line climbs backwards instead, from 0.82 at z -0.7 to 0.92
        // at z -1.2.
        bike.Livery(0.3f, 0.72f, -0.06f).Hull(0.3f, 0.05f,
            (-0.22f, 0.56f, 0.92f, 0.32f), (-0.04f, 0.5f, 1.04f, 0.42f), (0.24f, 0.46f, 1.09f, 0.54f),
            (0.56f, 0.56f, 1.06f, 0.6f), (0.9f, 0.58f, 0.96f, 0.54f), (1.2f, 0.56f, 0.8f, 0.38f),
            (1.4f, 0.54f, 0.62f, 0.14f));
        bike.Livery(-0.7f, 0.82f, -0.2f).Hull(0.4f, -0.1f,
            (-0.18f, 0.6f, 0.88f, 0.32f), (-0.54f, 0.7f, 0.91f, 0.38f), (-0.68f, 0.76f, 1.08f, 0.46f),
            (-0.92f, 0.82f, 1.09f, 0.44f), (-1.2f, 0.92f, 1.05f, 0.32f), (-1.34f, 0.98f, 1.03f, 0.22f));
        bike.Use(Finish.Plastic).Hull(0.5f, -0.1f,
            (-0.42f, 0.3f, 0.62f, 0.28f), (-0.2f, 0.18f, 0.7f, 0.4f), (0.28f, 0.18f, 0.7f, 0.44f), (0.43f, 0.28f, 0.66f, 0.34f));
        bike.Use(Finish.Leather).Hull(0.5f, 0.1f,
            (-0.15f, 0.86f, 0.97f, 0.2f), (-0.32f, 0.85f, 0.935f, 0.33f), (-0.6f, 0.87f, 0.97f, 0.36f));
        bike.Use(Finish.Glass).Hull(0.1f, 0.25f,
            (0.54f, 0.98f, 1.24f, 0.36f), (0.72f, 0.92f, 1.18f, 0.38f), (0.98f, 0.84f, 1.02f, 0.3f), (1.2f, 0.74f, 0.82f, 0.12f));
        bike.Use(Finish.TailLamp).Block(new(0, 1.005f, -1.34f), new(0.26f, 0.05f, 0.05f));
    }

    /// <summary>The arms that hold both wheels, the reactor between them and the headlamp.</summary>
    static void Flank(BikeSketch bike)
    {
        bike.Footpeg();
        // Shifts the origin sideways only, so heights and lengths still match the axles at y 0.4
        // and z 0.85 either way. The footpeg stays outside because its position is already
        // absolute.
        using (bike.At(new(0.205f, 0, 0)))
        {
            bike.Livery(0.9f, 0.38f, -0.12f).Hull(0.3f, 0,
                (0.26f, 0.4f, 0.56f, 0.05f), (0.4f, 0.32f, 0.64f, 0.13f),
                (0.88f, 0.31f, 0.49f, 0.13f), (1f, 0.36f, 0.42f, 0.05f));
            bike.Livery(-0.9f, 0.38f, 0.14f).Hull(0.3f, 0,
                (-0.26f, 0.4f, 0.58f, 0.06f), (-0.42f, 0.36f, 0.62f, 0.14f),
                (-0.88f, 0.31f, 0.49f, 0.15f), (-1f, 0.36f, 0.42f, 0.06f));
        }
        bike.Use(Finish.Headlamp).Beam(new(0.04f, 0.6f, 1.4f), new(0.19f, 0.7f, 1.17f), 0.04f, 0.04f);
        bike.UpClose(() =>
        {
            using (bike.Across(new(0.2f, 0.38f, 0.08f)))
            {
                // The glowing ring fills the gap between the two steel pieces. Its ends repeat
                // their edge points, so change both or a slit opens.
                bike.Use(Coat.Accent, glow: 1).Turned(12, (0.1f, 0.045f), (0.06f, 0.05f));
                bike.Use(Finish.Steel).Turned(12, (0.14f, -0.02f), (0.125f, 0.05f), (0.1f, 0.045f))
                    .Turned(12, (0.06f, 0.05f), (0, 0.07f));
            }
        });
    }

    void Turbine(BikeSketch bike, float radius)
    {
        const float Length = 0.62f;
        // The scale makes the profiles relative: widths count in radii and lengths in 0.62 m, with
        // 0 at the mouth and -1 at the intake. Only the girth grows with the stage: a rim of 0.78
        // is 0.129 m at radius 0.165. The tilt points the mouth backwards and 4 degrees up.
        using (bike.At(RightExhaust, Rotation.Euler(-86, 0, 0), new(radius, Length, radius)))
        {
            bike.UpClose(() => bike.Use(Finish.Hollow).Turned(10, (0, -0.9f), (0.62f, -1)));
            bike.Use(Coat.Main).TurnedSmoothly(10, (0.62f, -1), (0.95f, -0.8f), (1, -0.45f), (0.95f, -0.22f));
            bike.Use(Finish.Iron).Turned(10, (0.95f, -0.22f), (0.78f, 0));
            bike.Use(Coat.Accent, glow: 1).Turned(10, (0.78f, 0), (0.42f, -0.06f));
            bike.Use(Finish.Plastic).Turned(10, (0.42f, -0.06f), (0, 0.06f));
        }
        // Drawn after the scaled frame has closed, in the bike's own coordinates and still in
        // plastic.
        bike.Fin(new(0.15f, 0.9f, -0.88f), new(0.35f, 0.78f, -0.9f), 0.3f, 0.3f);
    }

    static void Fins(BikeSketch bike)
    {
        bike.Use(Coat.Panel).Fin(new(0.14f, 1.02f, -1f), new(0.3f, 1.36f, -1.28f), 0.42f, 0.14f);
        bike.Fin(new(0.22f, 0.7f, 0.98f), new(0.52f, 0.64f, 0.74f), 0.4f, 0.12f);
        // Runs along the tip of the tail fin at x 0.3, so it has to move with that fin.
        bike.Use(Coat.Accent, glow: 1).Beam(new(0.3f, 1.36f, -1.19f), new(0.3f, 1.37f, -1.38f), 0.03f, 0.03f);
    }

    /// <summary>Swept wings on the turbines, a blade across the fins and gold vanes along the flanks.</summary>
    static void Wings(BikeSketch bike)
    {
        // The root at x 0.46 lies inside the last stage's turbine, which reaches about 0.51. A
        // radius of 0.12 would end near 0.47 and barely hold it.
        bike.Use(Coat.Main).Fin(new(0.46f, 0.78f, -0.86f), new(0.8f, 0.86f, -1.16f), 0.44f, 0.18f);
        // Starts at x 0 so that the mirrored halves meet as one blade, and ends by the fins, which
        // Body has drawn by this stage.
        bike.Fin(new(0, 1.3f, -1.2f), new(0.29f, 1.33f, -1.28f), 0.2f, 0.15f);
        bike.Use(Finish.Gold).Fin(new(0.25f, 0.84f, 0.62f), new(0.5f, 0.94f, 0.5f), 0.3f, 0.1f);
        bike.Fin(new(0.18f, 0.24f, 0.16f), new(0.48f, 0.22f, -0.02f), 0.44f, 0.14f);
        bike.Use(Coat.Accent, glow: 1).Fin(new(0.8f, 0.8f, -1.14f), new(0.83f, 1.02f, -1.28f), 0.26f, 0.08f);
    }
}
