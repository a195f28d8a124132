/*
 * Describes each vehicle as a list of measurements, in metres, for a CarSketch to turn into
 * shapes. A method lays down the body, the cabin and the ends, then adds what tells its vehicle
 * apart. The results stay in the sketch that was passed in, so each method expects a fresh one,
 * made with a length that suits its outline.
 */
namespace NitroRibbon.Content.Models.Traffic;

/// <summary>The shapes of the vehicles in traffic.</summary>
static class Cars
{
    static readonly Finish Cream = new(0xFFF4DC, 0.6f);
    static readonly Finish Timber = new(0xD9A05A);

    public static void Hatchback(CarSketch car)
    {
        // The outline runs from tail to nose. Its ends at 2.4 match the sketch's own Nose for a
        // length of 5; with another length the tail and nose would lean.
        car.Body(1.45f, (-2.4f, 1.15f), (-2.25f, 1.38f), (1.1f, 1.38f), (2.1f, 1.26f), (2.4f, 1.05f));
        // The waist is 2 cm below the body's top, so the glass grows out of it without a gap.
        car.Cabin((-2.15f, 1.1f, 1.36f), (-1.75f, 0.35f, 2.03f), Cream);
        car.Ends(0.95f, Finish.Plastic);
    }

    public static void Taxi(CarSketch car)
    {
        car.Body(1.8f, (-2.9f, 1.14f), (-2.7f, 1.33f), (1.4f, 1.35f), (2.65f, 1.26f), (2.9f, 1.08f));
        car.Cabin((-1.85f, 1.35f, 1.33f), (-1.2f, 0.6f, 1.98f), car.Paintwork);
        car.Ends(0.95f, Finish.Chrome);
        car.Use(Finish.Headlamp).Block(new(0, 2.2f, -0.3f), new(0.95f, 0.28f, 0.36f), 0.07f);
        car.UpClose(() => car.Mirrored(() =>
        {
            // Ten columns alternate between two heights, from Z -1 to 1. That stays clear of the
            // wheel arches, which begin 1.16 from the middle.
            for (var square = -5; square < 5; square++)
                car.Use(Finish.Plastic)
                    .Box(new(1.35f, 0.88f + (square & 1) * 0.2f, square * 0.2f + 0.1f), new(0.02f, 0.2f, 0.2f));
        }));
    }

    public static void Coupe(CarSketch car)
    {
        car.Body(1.75f, (-2.8f, 1.12f), (-2.6f, 1.28f), (1.7f, 1.26f), (2.6f, 1.08f), (2.8f, 0.92f));
        car.Cabin((-2f, 1.1f, 1.25f), (-0.95f, 0.1f, 1.72f), car.Paintwork, sideWindows: 1);
        car.Ends(0.86f, Finish.Plastic);
        car.Use(Finish.Plastic).Block(new(0, 1.62f, -2.55f), new(2.6f, 0.1f, 0.5f), 0.03f);
        car.Mirrored(() =>
        {
            car.Use(Finish.Plastic).Box(new(0.8f, 1.42f, -2.5f), new(0.08f, 0.36f, 0.26f));
            // The roof block's top is at 1.835, so the stripes stand 1 cm above it.
            car.Use(Finish.White).Box(new(0.22f, 1.83f, -0.42f), new(0.26f, 0.03f, 1.06f));
        });
    }

    public static void Pickup(CarSketch car)
    {
        car.Body(1.9f, (-3f, 1.4f), (-2.9f, 1.52f), (1.6f, 1.52f), (2.8f, 1.44f), (3f, 1.22f));
        car.Cabin((-0.45f, 1.55f, 1.5f), (-0.3f, 0.95f, 2.28f), car.Paintwork, sideWindows: 1);
        car.Ends(1.08f, Finish.Chrome);
        // A dark sheet 2 cm above the body's top passes for the open bed; the crate and the barrel
        // both start at its underside, 1.5.
        car.Use(Finish.Plastic).Box(new(0, 1.52f, -1.7f), new(2.2f, 0.04f, 2.15f));
        car.Use(Timber).Block(new(-0.5f, 1.9f, -1.3f), new(0.95f, 0.8f, 1.1f), 0.06f);
        using (car.At(new(0.55f, 1.5f, -2.1f)))
            car.Use(Finish.Blue).Turned(10, (0.36f, 0), (0.43f, 0.4f), (0.36f, 0.8f), (0, 0.8f));
    }

    public static void Camper(CarSketch car)
    {
        car.Body(1.7f, (-2.8f, 1.55f), (-2.72f, 1.72f), (2.65f, 1.72f), (2.8f, 1.5f));
        // Straddles the body's top, from 1.59 to 1.85, and so covers the foot of the cabin's glass
        // at 1.83.
        car.Use(Cream).Block(new(0, 1.72f, 0), new(2.62f, 0.26f, 5.5f), 0.09f);
        car.Cabin((-2.62f, 2.55f, 1.83f), (-2.45f, 2.1f, 2.6f), Cream, sideWindows: 4);
        car.Ends(1.05f, Cream);
        car.Use(new Finish(0xFFD23C, 0.6f)).Blob(new(0.45f, 2.84f, -0.2f), new(0.38f, 0.09f, 2f));
        car.Use(Finish.Red).Blob(new(-0.45f, 2.84f, -0.4f), new(0.36f, 0.09f, 1.8f));
    }

    public static void Lorry(CarSketch car)
    {
        // Two points share Z 1.35, which makes an upright step from the load bed at 1.3 to the cab
        // at 1.9.
        car.Body(2.25f, (-3.5f, 1.3f), (1.35f, 1.3f), (1.35f, 1.9f), (3.35f, 1.9f), (3.5f, 1.65f));
        car.Cabin((1.45f, 3.3f, 1.88f), (1.45f, 2.9f, 2.8f), car.Paintwork, sideWindows: 1);
        car.Ends(0.98f, Finish.Iron);
        // Reaches down to exactly 1.3, the height of the bed, and ends 5 cm behind the cab's step.
        car.Use(Finish.White).Block(new(0, 2.45f, -1.1f), new(CarSketch.Width, 2.3f, 4.8f), 0.09f);
        // Slightly larger than the box it wraps, so that the band shows 1.5 cm proud of its sides
        // and ends.
        car.Use(car.Paintwork).Box(new(0, 2.3f, -1.1f), new(CarSketch.Width + 0.03f, 0.6f, 4.83f));
        car.UpClose(() => car.Mirrored(() =>
        {
            car.Use(Finish.Iron).Box(new(0.16f, 2.45f, -3.52f), new(0.06f, 2f, 0.05f));
            car.Use(Finish.Amber).Box(new(1.05f, 3.38f, -3.5f), new(0.24f, 0.12f, 0.06f));
        }));
    }
}
