/*
 * Adds car parts to a sketch whose origin is on the ground below the car's middle, with the nose
 * towards +Z. Body, Cabin and Ends each take up the finishes they need, so they don't depend on
 * what was in use before. Parts wrapped in UpClose are missing from the coarse model, and Shaded
 * darkens the finishes towards the road.
 */
namespace NitroRibbon.Content.Models.Traffic;

/// <summary>The parts that cars and lorries are put together from.</summary>
sealed class CarSketch(Finish paint, float length, Detail detail) : Sketch(detail)
{
    public const float Width = 2.8f;

    const float BodyWidth = 2.7f;
    const float Sill = 0.36f;
    const float WheelRadius = 0.52f;
    const float ArchRadius = 0.64f;

    static readonly Finish Window = new(0x2C4C7C, 1);

    public Finish Paintwork => paint;

    /// <summary>
    /// Where the body ends. The bumpers are centred here and reach 15 cm further.
    /// </summary>
    float Nose => length / 2 - 0.1f;

    /// <summary>
    /// The lower body under an outline that runs from tail to nose, on wheels that stand this far from the middle.
    /// </summary>
    public void Body(float axle, params (float Z, float Y)[] top)
    {
        Use(paint).Smooth(35);
        // One closed outline: up the tail, along the top to the nose, down to the sill, then back
        // under the car through the front arch and the rear one. Points out of this order would
        // make it cross itself.
        Plate(0, BodyWidth, 0.13f, [(-Nose, Sill), .. top, (Nose, Sill), .. Arch(axle), .. Arch(-axle)]);
        // Fills the arches behind the wheels, so that one can't see through from side to side.
        Use(Finish.Hollow).Box(new(0, 0.7f, 0), new(2.1f, 0.8f, axle * 2 + ArchRadius * 2));
        Smooth().Mirrored(() =>
        {
            Wheel(axle);
            Wheel(-axle);
        });
    }

    /// <summary>Glass between a waistline and a roof, each given by its rear, its front and its height.</summary>
    public void Cabin(
        (float Rear, float Front, float Y) waist, (float Rear, float Front, float Y) roof, Finish frame, int sideWindows = 2)
    {
        const float WaistHalf = 1.2f;
        const float RoofHalf = 1.04f;
        // Both decks list their corners in the same order, so the loft joins like with like. The
        // roof block covers the open top.
        Use(Window).Loft([Deck(waist, WaistHalf), Deck(roof, RoofHalf)], caps: false);
        var roofSize = new Vector3(RoofHalf * 2 + 0.14f, 0.17f, roof.Front - roof.Rear + 0.16f);
        Use(frame).Block(new(0, roof.Y + 0.03f, (roof.Rear + roof.Front) / 2), roofSize, bevel: 0.07f);
        UpClose(() => Mirrored(() =>
        {
            // Windows need one pillar more than their number: two give pillars at 0, 0.5 and 1
            // along the side. The number must be at least 1, since it is divided by.
            for (var pillar = 0; pillar <= sideWindows; pillar++)
            {
                var along = (float)pillar / sideWindows;
                var foot = new Vector3(WaistHalf - 0.03f, waist.Y - 0.03f, float.Lerp(waist.Rear, waist.Front, along));
                Use(frame).Rod(foot, new(RoofHalf - 0.03f, roof.Y, float.Lerp(roof.Rear, roof.Front, along)), 0.095f);
            }
            Use(paint).Box(new(1.36f, waist.Y + 0.14f, waist.Front - 0.3f), new(0.26f, 0.18f, 0.1f));
        }));

        static Vector3[] Deck((float Rear, float Front, float Y) at, float half) =>
            [new(-half, at.Y, at.Rear), new(-half, at.Y, at.Front), new(half, at.Y, at.Front), new(half, at.Y, at.Rear)];
    }

    /// <summary>Bumpers, grille, number plate and lamps, with the lamps at this height.</summary>
    public void Ends(float lampHeight, Finish bumpers)
    {
        foreach (var end in (float[])[Nose, -Nose])
            Use(bumpers).Block(new(0, 0.52f, end), new(Width - 0.06f, 0.3f, 0.3f), 0.09f);
        Use(Finish.Plastic).Box(new(0, lampHeight, Nose), new(1.1f, 0.26f, 0.08f));
        Use(Finish.White).Box(new(0, lampHeight - 0.06f, -Nose), new(0.62f, 0.24f, 0.08f));
        Mirrored(() =>
        {
            Use(Finish.Headlamp).Box(new(0.92f, lampHeight, Nose), new(0.48f, 0.26f, 0.1f));
            Use(Finish.TailLamp).Box(new(0.88f, lampHeight, -Nose), new(0.6f, 0.28f, 0.12f));
            UpClose(() => Use(Finish.Amber).Box(new(0.5f, lampHeight, -Nose), new(0.14f, 0.28f, 0.1f)));
        });
    }

    /// <summary>
    /// Takes nothing off from a height of 1.3 up and 0.2 from 0.3 down; at 0.8 it is 0.1. Finishes
    /// that glow skip this.
    /// </summary>
    protected override Color Shaded(Color color, Vector3 point) => color.Darker(0.2f * Numbers.SmoothStep(1.3f, 0.3f, point.Y));

    /// <summary>
    /// Half an ellipse from the front of the wheel over to its rear, in 3, 6 or 12 steps by detail.
    /// Its top is at 1.12, so the body has to be higher there.
    /// </summary>
    IEnumerable<(float Z, float Y)> Arch(float axle)
    {
        var steps = Sides(6);
        for (var step = 0; step <= steps; step++)
        {
            var (sin, cos) = float.SinCosPi((float)step / steps);
            yield return (axle + cos * ArchRadius, Sill + sin * (ArchRadius + 0.12f));
        }
    }

    void Wheel(float z)
    {
        // Standing a radius above the ground, the tyre just touches it. The profile's Y points
        // outwards, so the negative heights lie under the car.
        using (Across(new(Width / 2, WheelRadius, z)))
        {
            Use(Finish.Rubber).Turned(12, (WheelRadius, -0.45f), (WheelRadius, -0.06f), (0.32f, 0));
            Use(Finish.Chrome).Turned(12, (0.32f, 0), (0, -0.04f));
        }
    }
}
