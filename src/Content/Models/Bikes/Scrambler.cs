/*
 * Models a dirt bike from numbered parts, with X to the right, Y up and Z towards the front wheel.
 * Wheel picks finishes by stage and chains calls on a WheelSketch, while Body draws the running
 * gear and bodywork and then lays the tuned and ultimate kits over them. Drawing goes through one
 * BikeSketch, which remembers the last finish chosen by Use or Livery, so the order of calls
 * matters. Head, RightGrip and RightExhaust tie the fork, bar and silencers to fixed points.
 */
namespace NitroRibbon.Content.Models.Bikes;

/// <summary>A tall dirt bike: knobbly tyres, a high beak, a flat bench, raised pipes and a wide bar.</summary>
sealed class Scrambler : BikeDesign
{
    /// <summary>
    /// Shared by the fork and the handlebar, so moving it moves both together. The beak, lamp and
    /// number panel have their own coordinates and would have to follow by hand.
    /// </summary>
    static readonly Vector3 Head = new(0, 1.22f, 0.46f);
    static readonly Finish Canvas = new(0x7C8A4A);

    public override string Name => "LIN-X";

    public override IReadOnlyList<BikePaint> Paints { get; } =
    [
        new("Orange", 0xFF7A1A, 0xF6F1E4, 0x23304E, Striping.Wide),
        new("Lime", 0x9BE01E, 0x24262E, 0xFFFFFF, Striping.Bordered),
        new("Sky", 0x35B6F2, 0xFFFFFF, 0xFF4A3A, Striping.Twin),
        new("Sand", 0xE2BC7A, 0x5A6B38, 0x2A2A2E, Striping.Wide),
        new("Crimson", 0xD01E3E, 0x22232C, 0xFFFFFF, Striping.Chequered),
        new("White", 0xF4F5F8, 0x1E52D8, 0xE8262C, Striping.Bordered),
    ];

    /// <summary>
    /// The silencer is drawn to end exactly here, so the pipe's mouth and this point cannot drift
    /// apart.
    /// </summary>
    public override Vector3 RightExhaust => new(0.27f, 0.86f, -1.14f);

    /// <summary>
    /// The handlebar is drawn to this point. The hand guards in TrailKit repeat its position as
    /// plain numbers, so change both.
    /// </summary>
    internal override Vector3 RightGrip => new(0.44f, 1.35f, 0.29f);

    private protected override void Wheel(WheelSketch wheel, int stage)
    {
        // The last arm takes any stage other than 0 and 1, so a higher stage still gets gold metal
        // and red tape.
        var (metal, tape) = stage switch
        {
            0 => (Finish.Steel, Finish.White),
            1 => (Finish.Blue, Finish.White),
            _ => (Finish.Gold, Finish.Red),
        };
        wheel.KnobblyTyre().Rim(metal, tape).Spokes(Finish.Chrome, 10, 0.009f, sweep: 0.05f).BrakeDiscs();
    }

    private protected override void Body(BikeSketch bike)
    {
        RunningGear(bike);
        Bodywork(bike);
        // The two tests are independent: RallyKit does not call TrailKit, and a bike that is both
        // gets both sets of parts.
        if (bike.Tuned)
            TrailKit(bike);
        if (bike.Ultimate)
            RallyKit(bike);
    }

    void RunningGear(BikeSketch bike)
    {
        bike.Fork(Head, bike.Tuned ? Finish.Gold : Finish.Plastic);
        bike.Handlebar(Head, RightGrip);
        bike.Swingarm(Finish.Iron);
        bike.Crankcase(Finish.Steel);
        bike.Barrel(new(0, 0.55f, 0.1f), 10);
        // A crossbar pad at the height of the grips, 0.4 wide and centred, so it is drawn outside
        // Mirrored.
        bike.Use(Coat.Accent).Cylinder(new(-0.2f, 1.35f, 0.34f), new(0.2f, 1.35f, 0.34f), 0.032f, bike.Sides(6));
        // Coordinates in here are for the right side, with X positive, and Mirrored supplies the
        // left.
        bike.Mirrored(() =>
        {
            bike.UpClose(() =>
            {
                bike.Use(Finish.Plastic).Pipe(0.028f,
                    new(0.04f, 1.05f, 0.5f), new(0.14f, 0.24f, 0.34f), new(0.2f, 0.24f, -0.32f), new(0.17f, 0.84f, -0.34f));
                // The header ends at Z -0.6, 0.04 inside the silencer that starts at -0.56, which
                // hides the joint.
                bike.Use(Finish.Chrome).Pipe(0.036f,
                    new(0.07f, 0.74f, 0.22f), new(0.2f, 0.72f, 0.42f), new(0.25f, 0.6f, 0.1f), new(0.25f, 0.72f, -0.6f));
            });
            bike.Spring(new(0.21f, 0.48f, -0.76f), new(0.16f, 0.86f, -0.56f), Finish.Gold);
            var (radius, tip) = bike.Tuned ? (0.088f, Finish.Red) : (0.072f, Finish.Plastic);
            bike.Silencer(new(0.255f, 0.72f, -0.56f), RightExhaust, radius, Finish.Steel, tip);
        });
    }

    static void Bodywork(BikeSketch bike)
    {
        // A hull section reads as Z, lower height, upper height and full width. Here the tank runs
        // from Z -0.14 to 0.43 and is widest, 0.44, at 0.18.
        bike.Livery(0.15f, 0.97f, 0.3f).Hull(0.25f, 0.12f,
            (-0.14f, 0.84f, 0.97f, 0.24f), (0f, 0.82f, 1.09f, 0.37f), (0.18f, 0.84f, 1.16f, 0.44f), (0.34f, 0.89f, 1.16f, 0.39f),
            (0.43f, 0.98f, 1.1f, 0.2f));
        // The seat starts at Z -0.08, ahead of the tank's rear end at -0.14, so the two overlap
        // and leave no gap.
        bike.Use(Finish.Tan).Hull(0.55f, 0.08f,
            (-0.08f, 0.86f, 1f, 0.22f), (-0.28f, 0.83f, 0.95f, 0.33f), (-0.7f, 0.86f, 0.98f, 0.35f),
            (-0.86f, 0.89f, 1.01f, 0.32f), (-0.9f, 0.91f, 0.98f, 0.24f));
        bike.Livery(0, 0, 0).Hull(0.35f, 0.2f,
            (-0.6f, 0.8f, 0.9f, 0.32f), (-0.9f, 0.87f, 0.97f, 0.34f),
            (-1.15f, 0.98f, 1.05f, 0.28f), (-1.3f, 1.05f, 1.08f, 0.17f));
        // The beak sets no finish of its own and takes the livery chosen for the tail just above.
        // A Use put between them would recolour it.
        bike.Hull(0.3f, 0.25f,
            (0.46f, 0.78f, 0.82f, 0.2f), (0.62f, 0.88f, 0.96f, 0.28f), (0.9f, 0.93f, 1.02f, 0.31f), (1.12f, 0.92f, 0.99f, 0.26f),
            (1.27f, 0.89f, 0.92f, 0.14f));
        bike.Mirrored(() => bike.Use(Coat.Panel)
            .Plate(0.18f, 0.085f, 0.02f, (-0.16f, 0.84f), (-0.24f, 0.64f), (-0.44f, 0.66f), (-0.72f, 0.86f)));
        // Inside the using block, coordinates are measured from the tilted panel's own middle,
        // hence Vector3.Zero. The tilt ends with the block.
        using (bike.At(new(0, 1.16f, 0.58f), Rotation.Euler(-20, 0, 0)))
            bike.Use(Coat.Panel).Block(Vector3.Zero, new(0.32f, 0.34f, 0.08f), 0.035f);
        bike.RoundLamp(new(0, 1.14f, 0.69f), 0.1f, Finish.Plastic, Finish.Headlamp);
        bike.TailLamp(-1.2f, 0.975f, 0.17f);
    }

    /// <summary>Hand guards, tank shrouds, a bash plate and a bedroll.</summary>
    static void TrailKit(BikeSketch bike)
    {
        bike.Mirrored(() =>
        {
            // The guard sits 0.12 ahead of RightGrip and 0.01 above and outside it.
            bike.Use(Coat.Main).Blob(new(0.45f, 1.36f, 0.41f), new(0.14f, 0.07f, 0.04f));
            bike.Livery(0.3f, 0.87f, 0.55f).Plate(0.235f, 0.06f, 0.02f,
                (0.02f, 0.92f), (0.36f, 1.08f), (0.56f, 1.02f), (0.36f, 0.76f), (0.2f, 0.76f));
        });
        // A plate takes its X, its thickness across the bike and then corners as Z and Y. At X 0
        // and 0.42 thick, this one reaches 0.21 to either side.
        bike.Use(Finish.Chrome).Plate(0, 0.42f, 0.02f,
            (-0.2f, 0.17f), (-0.2f, 0.24f), (0.24f, 0.26f), (0.4f, 0.52f), (0.45f, 0.48f), (0.32f, 0.17f));
        using (bike.Across(new(0, 1.11f, -0.92f)))
        {
            // Profile points are radius and distance along the roll, so it is 0.6 wide. The straps
            // below have radius 0.12 against 0.115 and the same 8 sides, which keeps them just
            // proud of the canvas.
            bike.Use(Canvas).Turned(8, (0, -0.3f), (0.115f, -0.27f), (0.115f, 0.27f), (0, 0.3f));
            bike.UpClose(() =>
                bike.Use(Finish.Leather).Turned(8, (0.12f, -0.17f), (0.12f, -0.12f)).Turned(8, (0.12f, 0.12f), (0.12f, 0.17f)));
        }
    }

    /// <summary>A rally tower with spot lamps, panniers with nitro, and a pennant.</summary>
    static void RallyKit(BikeSketch bike)
    {
        bike.Livery(0.6f, 1.1f, 0.2f).Hull(0.4f, 0.12f,
            (0.46f, 0.98f, 1.38f, 0.5f), (0.62f, 0.97f, 1.34f, 0.45f), (0.7f, 1f, 1.27f, 0.3f));
        bike.Use(Finish.Glass).Hull(0.3f, 0.2f,
            (0.47f, 1.3f, 1.6f, 0.3f), (0.54f, 1.28f, 1.54f, 0.31f), (0.66f, 1.24f, 1.32f, 0.24f));
        bike.Mirrored(() =>
        {
            bike.RoundLamp(new(0.33f, 0.98f, 0.66f), 0.075f, Finish.Plastic, Finish.Amber);
            // The pannier's top is at 0.72 + 0.17 = 0.89, and the bottle lies above it at 0.95.
            // The bottle's ends, Z -1.05 and -0.63, match the pannier's length of 0.42 about
            // -0.84.
            bike.Livery(0, 0.66f, 0).Block(new(0.44f, 0.72f, -0.84f), new(0.19f, 0.34f, 0.42f), 0.04f);
            bike.NitroBottle(new(0.44f, 0.95f, -1.05f), new(0.44f, 0.95f, -0.63f));
        });
        bike.UpClose(() =>
        {
            // Drawn outside Mirrored with X negative, so the pennant stands on the left alone. The
            // flag's first two corners lie along this rod, so move them with it.
            bike.Use(Finish.White).Rod(new(-0.33f, 0.85f, -1.04f), new(-0.42f, 1.75f, -1.2f), 0.009f);
            bike.Use(Finish.Amber).Plate(-0.415f, 0.012f, 0, (-1.2f, 1.75f), (-1.17f, 1.58f), (-1.48f, 1.63f));
        });
    }
}
