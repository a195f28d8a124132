/*
 * Models a racing bike as overlapping hulls around a plain engine block, with X to the right, Y up
 * and Z forward. Body draws the running gear, the fairing, then the tank and tail, and adds
 * TrackKit when tuned and WorksKit when ultimate. The kits are not wholly separate, since TrackKit
 * leaves out its tail fins where WorksKit puts a wing. Parts share the finish last set on the
 * sketch, so a hull without its own Use or Livery depends on the call before it.
 */
namespace NitroRibbon.Content.Models.Bikes;

/// <summary>A racer: a full fairing with a pointed nose and a bubble screen, low bars and a high tail.</summary>
sealed class SportBike : BikeDesign
{
    /// <summary>
    /// Both the fork and the handlebar start from this point, so they stay joined if it moves.
    /// </summary>
    static readonly Vector3 Head = new(0, 1.06f, 0.54f);

    public override string Name => "AXYL-10";

    public override IReadOnlyList<BikePaint> Paints { get; } =
    [
        new("Cobalt", 0x1F5CF0, 0xF4F5F8, 0x35E0FF, Striping.Bordered),
        new("Scarlet", 0xF0222E, 0xF4F5F8, 0x22232C, Striping.Wide),
        new("Venom", 0x58D826, 0x1E2028, 0xF2FF4A, Striping.Bordered),
        new("Sunburst", 0xFF8A14, 0x1C2A5A, 0xFFFFFF, Striping.Twin),
        new("Candy", 0xFF4FA8, 0x2A1A4A, 0xFFFFFF, Striping.Chequered),
        new("Midnight", 0x262836, 0x555B6B, 0xF7B52C, Striping.Twin),
    ];

    /// <summary>
    /// The silencer's far end in RunningGear, so altering this lengthens or tilts the drawn pipe as
    /// well.
    /// </summary>
    public override Vector3 RightExhaust => new(0.2f, 0.93f, -1.16f);

    /// <summary>
    /// Just 0.02 above Head, which is what makes the bars low.
    /// </summary>
    internal override Vector3 RightGrip => new(0.35f, 1.08f, 0.47f);

    private protected override void Wheel(WheelSketch wheel, int stage)
    {
        var (metal, tape) = stage switch
        {
            0 => (Finish.Plastic, Finish.White),
            1 => (Finish.White, Finish.Red),
            _ => (Finish.Gold, Finish.White),
        };
        // Spokes grow in number as they get thinner: 3 of radius 0.034 at stage 0, 5 of 0.027 at
        // stage 1 and 7 of 0.02 at stage 2. The formula has no lower limit, and the radius would
        // fall below zero at stage 5.
        wheel.RoadTyre().Rim(metal, tape).Spokes(metal, 3 + stage * 2, 0.034f - stage * 0.007f, sweep: 0.03f).BrakeDiscs();
    }

    private protected override void Body(BikeSketch bike)
    {
        RunningGear(bike);
        Fairing(bike);
        TankAndTail(bike);
        if (bike.Tuned)
            TrackKit(bike);
        if (bike.Ultimate)
            WorksKit(bike);
    }

    void RunningGear(BikeSketch bike)
    {
        bike.Fork(Head, Finish.Gold);
        bike.Handlebar(Head, RightGrip);
        bike.Swingarm(Finish.Steel);
        // The fairing covers most of the engine, so one block stands for it, from Y 0.3 to 0.8.
        bike.Use(Finish.Iron).Block(new(0, 0.55f, -0.2f), new(0.34f, 0.5f, 0.36f), 0.05f);
        // A single spring on the centre line, so it stays outside Mirrored, which would draw it
        // twice in the same place.
        bike.Spring(new(0, 0.5f, -0.46f), new(0, 0.85f, -0.4f), Finish.Gold);
        bike.Mirrored(() =>
        {
            bike.UpClose(() =>
            {
                bike.Use(Finish.Steel).Plate(0.19f, 0.07f, 0.02f,
                    (0.3f, 0.92f), (-0.2f, 0.8f), (-0.36f, 0.62f), (-0.34f, 0.36f),
                    (-0.22f, 0.36f), (-0.16f, 0.64f), (0.3f, 0.76f));
                // The link pipe ends at Z -0.68, just inside the silencer that starts at -0.66, so
                // no gap shows between them.
                bike.Use(Finish.Chrome).Pipe(0.032f,
                    new(0.14f, 0.56f, -0.34f), new(0.18f, 0.7f, -0.48f), new(0.19f, 0.78f, -0.68f));
            });
            // Tuning changes the silencer's thickness and finishes but neither of its ends, so
            // RightExhaust holds for both.
            var (radius, can, tip) = bike.Tuned ? (0.088f, Finish.Plastic, Finish.Gold) : (0.074f, Finish.Chrome, Finish.Iron);
            bike.Silencer(new(0.19f, 0.77f, -0.66f), RightExhaust, radius, can, tip);
        });
    }

    static void Fairing(BikeSketch bike)
    {
        bike.Livery(0.3f, 0.6f, 0.42f).Hull(0.45f, -0.2f,
            (-0.26f, 0.18f, 0.32f, 0.36f), (-0.06f, 0.16f, 0.56f, 0.46f), (0.14f, 0.16f, 0.86f, 0.56f),
            (0.36f, 0.17f, 0.98f, 0.6f), (0.45f, 0.3f, 1f, 0.6f));
        // The nose carries on in the livery set for the lower fairing. It starts at Z 0.4, behind
        // that hull's front end at 0.45, so the two interlock.
        bike.Hull(0.3f, 0.06f,
            (0.4f, 0.56f, 1.02f, 0.64f), (0.56f, 0.7f, 1.1f, 0.66f), (0.74f, 0.8f, 1.13f, 0.57f), (0.94f, 0.83f, 1.05f, 0.41f),
            (1.08f, 0.84f, 0.95f, 0.21f), (1.13f, 0.86f, 0.89f, 0.07f));
        bike.Use(Finish.Glass).Hull(0.05f, 0.2f,
            (0.5f, 1.02f, 1.31f, 0.34f), (0.64f, 1f, 1.28f, 0.36f), (0.8f, 0.98f, 1.19f, 0.3f), (0.93f, 0.98f, 1.06f, 0.14f));
        // Centred on the axle from Chassis, so the guard follows the front wheel if the axle is
        // moved.
        bike.Use(Coat.Main).Mudguard(Chassis.FrontAxle, -40, 48, 0.3f, 0.435f);
        bike.Mirrors(new(0.24f, 1.06f, 0.72f), new(0.42f, 1.21f, 0.66f));
        bike.Mirrored(() =>
        {
            // The lamp is modelled at the origin of a frame turned to follow the nose, and
            // Mirrored turns the left one the opposite way.
            using (bike.At(new(0.135f, 0.945f, 0.985f), Rotation.Euler(18, -34, 0)))
                bike.Use(Finish.Headlamp).Blob(Vector3.Zero, new(0.05f, 0.04f, 0.135f));
            bike.UpClose(() =>
            {
                // The slots start at Z 0.2 and 0.31, and are 0.09 long overall, so 0.02 is left
                // between them. The second stands 0.01 further out because the fairing widens
                // towards the front.
                for (var gill = 0; gill < 2; gill++)
                {
                    var z = 0.2f + gill * 0.11f;
                    bike.Use(Finish.Hollow).Plate(0.29f + gill * 0.01f, 0.05f, 0,
                        (z, 0.58f), (z + 0.05f, 0.6f), (z + 0.09f, 0.79f), (z + 0.04f, 0.76f));
                }
            });
        });
    }

    static void TankAndTail(BikeSketch bike)
    {
        bike.Livery(0.1f, 0.86f, 0.1f).Hull(0.4f, 0.05f,
            (-0.2f, 0.8f, 0.95f, 0.26f), (-0.1f, 0.78f, 1.08f, 0.36f), (0.08f, 0.78f, 1.13f, 0.47f), (0.3f, 0.8f, 1.11f, 0.47f),
            (0.46f, 0.86f, 1.03f, 0.3f));
        // Starts at Z -0.18, inside the tank's rear end at -0.2. The top climbs from 0.92 to 1.12
        // between -0.54 and -0.66, making the hump behind the seat, which ends at -0.6.
        bike.Livery(-0.7f, 0.9f, -0.36f).Hull(0.35f, -0.15f,
            (-0.18f, 0.74f, 0.88f, 0.3f), (-0.54f, 0.76f, 0.92f, 0.36f), (-0.66f, 0.82f, 1.12f, 0.42f),
            (-0.84f, 0.9f, 1.18f, 0.42f), (-1.06f, 1.02f, 1.2f, 0.3f), (-1.24f, 1.13f, 1.21f, 0.14f));
        bike.Use(Finish.Leather).Hull(0.5f, 0.1f,
            (-0.15f, 0.86f, 0.96f, 0.22f), (-0.32f, 0.85f, 0.935f, 0.34f), (-0.6f, 0.87f, 0.97f, 0.36f));
        // Starts 0.01 from the centre line, so the two mirrored bars meet as one swept lamp.
        bike.Mirrored(() => bike.Use(Finish.TailLamp).Beam(new(0.01f, 1.15f, -1.25f), new(0.15f, 1.11f, -1.1f), 0.05f, 0.05f));
    }

    /// <summary>Winglets on the nose, fins on the tail and a hugger over the rear tyre.</summary>
    static void TrackKit(BikeSketch bike)
    {
        bike.Use(Coat.Main).Mudguard(Chassis.RearAxle, -22, 55, 0.42f, 0.44f);
        bike.Mirrored(() =>
        {
            bike.Use(Coat.Accent).Fin(new(0.26f, 0.86f, 0.72f), new(0.52f, 0.85f, 0.58f), 0.28f, 0.16f);
            // An end plate for the winglet above. Its X of 0.52 is the winglet's tip, so change
            // the two together.
            bike.Use(Finish.Plastic).Plate(0.52f, 0.02f, 0, (0.68f, 0.79f), (0.64f, 0.89f), (0.46f, 0.94f), (0.5f, 0.8f));
            // The ultimate bike has a rear wing at Z -1.14 and Y 1.34, close to these fins' tips
            // at -1.08 and 1.29, so they are left out to keep the two from crowding each other.
            if (!bike.Ultimate)
                bike.Use(Coat.Accent).Fin(new(0.14f, 1.12f, -0.92f), new(0.32f, 1.29f, -1.08f), 0.28f, 0.12f);
        });
    }

    /// <summary>A broad wing, side pods with nitro, and lights along the belly.</summary>
    static void WorksKit(BikeSketch bike)
    {
        // The arguments are the wing's Z, its height and its span. The height must clear the tail
        // hull, whose top reaches 1.21.
        bike.RearWing(-1.14f, 1.34f, 0.86f);
        bike.Mirrored(() =>
        {
            bike.NitroBottle(new(0.31f, 0.56f, -0.98f), new(0.3f, 0.62f, -0.52f));
            bike.Use(Coat.Accent).Fin(new(0.22f, 0.38f, 0.3f), new(0.47f, 0.34f, 0.14f), 0.3f, 0.14f);
            // Rises and spreads towards the front, from X 0.17 to 0.225, as the lower fairing
            // widens there.
            bike.Use(Finish.Neon).Beam(new(0.17f, 0.22f, -0.2f), new(0.225f, 0.24f, 0.38f), 0.03f, 0.028f);
        });
    }
}
