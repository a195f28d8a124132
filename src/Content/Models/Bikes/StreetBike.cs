/*
 * Models an unfaired roadster whose engine, pipes and frame stay in view, with X to the right, Y
 * up and Z forward. Body draws the running gear first, then the bodywork, and then adds StreetKit
 * when tuned and DragKit when ultimate. Some basic parts also change with those flags, such as the
 * fork, crankcase and silencers. The kits are fitted by number to the tank, lamp and tail drawn
 * before them, so a change to one of those shapes has to be carried into the kits.
 */
namespace NitroRibbon.Content.Models.Bikes;

/// <summary>A naked roadster: a muscular tank over a bare twin, a round lamp and a short, kicked-up tail.</summary>
sealed class StreetBike : BikeDesign
{
    /// <summary>
    /// The fork and handlebar both hang on this point, while the lamp and mirrors are placed
    /// separately.
    /// </summary>
    static readonly Vector3 Head = new(0, 1.12f, 0.5f);

    public override string Name => "HONDA";

    /// <summary>
    /// Differs from Name, which Scrambler and SportBike do not do, so the two properties must not
    /// be used interchangeably.
    /// </summary>
    public override string ShownName => "RAIKO";

    public override IReadOnlyList<BikePaint> Paints { get; } =
    [
        new("Red", 0xE8262C, 0x2A2C38, 0xFFFFFF, Striping.Twin),
        new("Blue", 0x1E6BF0, 0xF2F4F8, 0xFFC928, Striping.Bordered),
        new("Yellow", 0xFFC61A, 0x22232C, 0xFFFFFF, Striping.Chequered),
        new("Green", 0x2FBF4A, 0x1B3A2A, 0xF4FFD6, Striping.Twin),
        new("Purple", 0x8A3CE8, 0x261A4A, 0xFF7AD9, Striping.Bordered),
        new("Black", 0x2A2C36, 0xE8262C, 0xF7B52C, Striping.Twin),
    ];

    /// <summary>
    /// Where the silencer ends. It lies further out than the start at X 0.285, so the pipes splay
    /// towards the rear.
    /// </summary>
    public override Vector3 RightExhaust => new(0.34f, 0.62f, -1.08f);

    internal override Vector3 RightGrip => new(0.39f, 1.22f, 0.36f);

    private protected override void Wheel(WheelSketch wheel, int stage)
    {
        var (metal, tape) = stage switch
        {
            0 => (Finish.Iron, Finish.White),
            1 => (Finish.Plastic, Finish.Red),
            _ => (Finish.Gold, Finish.White),
        };
        // No sweep is passed, so it stays 0 and the five spokes run straight out from the hub.
        wheel.RoadTyre().Rim(metal, tape).Spokes(metal, 5, 0.026f).BrakeDiscs();
    }

    private protected override void Body(BikeSketch bike)
    {
        RunningGear(bike);
        Bodywork(bike);
        if (bike.Tuned)
            StreetKit(bike);
        if (bike.Ultimate)
            DragKit(bike);
    }

    void RunningGear(BikeSketch bike)
    {
        bike.Fork(Head, bike.Tuned ? Finish.Gold : Finish.Iron);
        bike.Handlebar(Head, RightGrip);
        bike.Mirrors(new(0.24f, 1.21f, 0.38f), new(0.44f, 1.38f, 0.5f));
        bike.Swingarm(Finish.Steel);
        // Gold waits for the ultimate bike here, whereas the fork turns gold as soon as the bike
        // is tuned.
        bike.Crankcase(bike.Ultimate ? Finish.Gold : Finish.Chrome);
        // The two barrels share a height and lean opposite ways, 26 and -24, which forms the V of
        // the twin.
        bike.Barrel(new(0, 0.54f, 0.14f), 26);
        bike.Barrel(new(0, 0.54f, -0.04f), -24);
        bike.Mirrored(() =>
        {
            bike.UpClose(() =>
            {
                bike.Use(Finish.Plastic).Pipe(0.034f,
                    new(0.06f, 1f, 0.52f), new(0.21f, 0.84f, 0.1f), new(0.2f, 0.76f, -0.3f), new(0.2f, 0.38f, -0.3f));
                // Takes the plastic finish set for the frame pipe above, so it must come before
                // the switch to chrome.
                bike.Rod(new(0.2f, 0.6f, -0.3f), new(0.12f, 0.9f, -0.82f), 0.024f);
                // The last point, at Z -0.52, lies just inside the silencer, which starts at -0.5.
                bike.Use(Finish.Chrome).Pipe(0.036f,
                    new(0.1f, 0.72f, 0.3f), new(0.15f, 0.58f, 0.44f), new(0.2f, 0.24f, 0.34f),
                    new(0.23f, 0.24f, -0.3f), new(0.29f, 0.36f, -0.52f));
            });
            bike.Spring(new(0.21f, 0.5f, -0.66f), new(0.17f, 0.88f, -0.52f), Finish.Red);
            var (radius, can, tip) = bike.Tuned ? (0.095f, Finish.Plastic, Finish.Gold) : (0.078f, Finish.Chrome, Finish.Iron);
            bike.Silencer(new(0.285f, 0.35f, -0.5f), RightExhaust, radius, can, tip);
        });
    }

    static void Bodywork(BikeSketch bike)
    {
        // Widest at 0.54, at Z 0.26. StreetKit's shrouds stand at X 0.27, half of that, so
        // widening the tank would bury them.
        bike.Livery(0.15f, 0.93f, 0.18f).Hull(0.3f, -0.08f,
            (-0.19f, 0.83f, 0.96f, 0.24f), (-0.08f, 0.8f, 1.09f, 0.37f), (0.08f, 0.79f, 1.17f, 0.5f),
            (0.26f, 0.81f, 1.18f, 0.54f), (0.4f, 0.86f, 1.13f, 0.42f), (0.47f, 0.93f, 1.06f, 0.22f));
        // Begins at Z -0.15, ahead of the tank's rear end at -0.19, to close the seam under the
        // seat.
        bike.Livery(-0.7f, 0.86f, -0.28f).Hull(0.4f, -0.2f,
            (-0.15f, 0.76f, 0.88f, 0.3f), (-0.5f, 0.76f, 0.91f, 0.38f), (-0.68f, 0.82f, 1.03f, 0.42f),
            (-0.9f, 0.9f, 1.08f, 0.36f), (-1.12f, 1f, 1.1f, 0.22f));
        bike.Use(Finish.Leather).Hull(0.45f, 0.1f,
            (-0.12f, 0.86f, 0.98f, 0.2f), (-0.3f, 0.84f, 0.94f, 0.35f),
            (-0.52f, 0.86f, 0.96f, 0.39f), (-0.66f, 0.92f, 1.045f, 0.32f));
        bike.Livery(0, 0, 0).Mudguard(Chassis.FrontAxle, -42, 42, 0.3f);
        bike.RoundLamp(new(0, 1f, 0.76f), 0.135f, Finish.Chrome, Finish.Headlamp);
        bike.TailLamp(-1.11f, 1.045f, 0.22f);
        bike.NumberPlate(-1.2f, 0.87f);
        bike.UpClose(() =>
        {
            // The cap starts at 1.15, below the tank's top of about 1.18, so it looks set into the
            // metal and a few thousandths show.
            bike.Use(Finish.Chrome).Cylinder(new(0, 1.15f, 0.22f), new(0, 1.185f, 0.22f), 0.05f, bike.Sides(8));
            bike.Use(Finish.Plastic).Cylinder(new(0, 1.12f, 0.62f), new(0, 1.2f, 0.57f), 0.07f, bike.Sides(8));
        });
    }

    /// <summary>A cowl and screen about the lamp, shrouds beside the tank and a pan under the engine.</summary>
    static void StreetKit(BikeSketch bike)
    {
        // Fits round the lamp, which spans Y 0.865 to 1.135. The front section runs from 0.85 to
        // 1.15, leaving 0.015 above and below, so a larger lamp needs a larger cowl.
        bike.Livery(0.7f, 0.96f, -0.2f).Hull(0.25f, 0,
            (0.52f, 0.88f, 1.24f, 0.46f), (0.66f, 0.84f, 1.21f, 0.43f), (0.77f, 0.85f, 1.15f, 0.3f));
        bike.Use(Finish.Glass).Hull(0.1f, 0.25f,
            (0.5f, 1.15f, 1.38f, 0.28f), (0.61f, 1.12f, 1.3f, 0.28f), (0.72f, 1.1f, 1.19f, 0.18f));
        bike.Mirrored(() => bike.Livery(0.3f, 0.8f, 0.5f)
            .Plate(0.27f, 0.07f, 0.022f, (0.1f, 0.92f), (0.44f, 1.01f), (0.58f, 0.86f), (0.42f, 0.62f), (0.32f, 0.66f)));
        // One plate across the centre line, 0.54 wide, so its sides are at X 0.27 and it needs no
        // mirroring.
        bike.Livery(0.1f, 0.22f, 0.12f).Plate(0, 0.54f, 0.04f,
            (-0.22f, 0.16f), (-0.1f, 0.3f), (0.28f, 0.32f), (0.46f, 0.44f), (0.42f, 0.16f));
    }

    /// <summary>A humped and winged tail with nitro bottles, and a blower's trumpets.</summary>
    static void DragKit(BikeSketch bike)
    {
        // The hump's underside, at 0.94 to 0.95, starts well below the tail's top of about 1.03,
        // so it grows out of the tail with no gap.
        bike.Livery(0, 0, 0).Hull(0.2f, 0.15f,
            (-0.64f, 0.95f, 1.12f, 0.26f), (-0.74f, 0.94f, 1.19f, 0.33f),
            (-0.92f, 0.98f, 1.17f, 0.28f), (-1.1f, 1.04f, 1.11f, 0.16f));
        // Lower and narrower than the racer's wing, at height 1.25 and span 0.66.
        bike.RearWing(-1.1f, 1.25f, 0.66f);
        bike.Mirrored(() =>
        {
            bike.NitroBottle(new(0.26f, 0.95f, -1f), new(0.27f, 0.83f, -0.58f));
            bike.Use(Coat.Accent).Fin(new(0.28f, 0.86f, 0.46f), new(0.48f, 0.84f, 0.38f), 0.2f, 0.1f);
            // The strip's X of 0.272 is 0.002 outside the side of StreetKit's pan, enough to keep
            // it from being lost in that surface.
            bike.Use(Finish.Neon).Beam(new(0.272f, 0.2f, -0.12f), new(0.272f, 0.2f, 0.36f), 0.012f, 0.024f);
        });
    }
}
