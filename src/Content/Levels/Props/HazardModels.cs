/*
 * Holds the meshes and the one striped material for the hazards, with the sizes they are built to.
 * Each mesh is made of Striped parts, which run across the stripe texture, and Plain parts, which
 * stay at one white point of it and show their own colour. Moving parts are meshes apart from
 * their stands and are built about their own hub. Barrier alone is a method, since its width
 * varies.
 */
using SkiaSharp;

namespace NitroRibbon.Content.Levels.Props;

/// <summary>Everything that ends a run is red with white stripes, and glows enough to be read at night.</summary>
static class HazardModels
{
    public const float BarrierHeight = 3.4f;
    public const float SpikesWidth = 5.4f;
    public const float SweeperReach = 4;
    public const float SweeperHeight = 1.3f;
    /// <summary>
    /// The stand carries the hub at this same height, so a blade that points down just reaches the
    /// ground.
    /// </summary>
    public const float RotorReach = 3.9f;
    public const float RollerRadius = 1.9f;
    public const float RollerWidth = 6;

    const float Glow = 0.5f;
    /// <summary>
    /// The length of one red and one white stripe together: 40 of 64 pixels are red, which gives
    /// 1.375 of red and 0.825 of white.
    /// </summary>
    const float StripePitch = 2.2f;

    public static readonly Color Red = Color.Hex(0xF5202F);

    static readonly Color Steel = Color.Hex(0x3A3F55);

    /// <summary>
    /// White covers 40/64 to 1, or 0.625 to 1, with its middle near 0.81. Static fields are set
    /// from top to bottom, so this must stay above the meshes that use it.
    /// </summary>
    static readonly Vector2 MiddleOfWhiteStripe = new(0.81f, 0);

    static readonly Texture Stripes = new(64, 4, canvas =>
    {
        canvas.Clear(Color.White);
        using var red = new SKPaint { Color = Red };
        // Repeating is essential, as Striped gives coordinates below 0 and above 1.
        canvas.DrawRect(0, 0, 40, 4, red);
    })
    { Repeats = true };

    public static readonly Material Striping = new() { Texture = Stripes };

    public static readonly Mesh Spikes = MeshBuilder.Make(b =>
    {
        Striped(b).Box(new(0, 0.55f, 0), new(SpikesWidth, 1.1f, 3), bevel: 0.25f);
        Plain(b, Red, Glow).Flat();
        // The cones are 2.1 across at the base but 1.8 apart, so they leave no gap to ride
        // through.
        foreach (var (x, height) in new[] { (-1.8f, 3.6f), (0, 4.8f), (1.8f, 3.6f) })
            b.Cone(new(x, 1, 0), new(x * 1.15f, height, -0.3f), 1.05f, sides: 6);
        Plain(b, Color.White, Glow).Mirrored(() => b.Cone(new(1, 0.6f, -1.4f), new(1.1f, 0.9f, -2.6f), 0.4f, sides: 5));
    });

    public static readonly Mesh SweeperPost = MeshBuilder.Make(b =>
    {
        Plain(b, Steel).Lathe([new(1.5f, 0), new(1.3f, 0.45f), new(0.7f, 0.6f)], sides: 10);
        Striped(b).Cylinder(Vector3.Zero, new(0, 4.2f, 0), 0.7f, sides: 10);
        Plain(b, Red, glow: 1).Sphere(new(0, 4.6f, 0), 0.95f, sides: 8);
    });

    public static readonly Mesh SweeperArm = MeshBuilder.Make(b => b.Mirrored(() =>
    {
        // The arm begins 0.3 from the middle, which is hidden inside the post's radius of 0.7.
        Striped(b).Box(new(SweeperReach / 2, 0.3f, 0), new(SweeperReach - 0.6f, 1.7f, 0.8f), bevel: 0.2f);
        Plain(b, Red, Glow).Cylinder(new(SweeperReach - 0.6f, -0.8f, 0), new(SweeperReach - 0.6f, 1.5f, 0), 0.65f);
    }));

    public static readonly Mesh RotorStand = MeshBuilder.Make(b =>
    {
        Plain(b, Steel).Mirrored(() => b.Beam(new(1.6f, 0, 1.1f), new(0, RotorReach, 1.1f), 0.55f, 0.55f));
        // Still painted steel, since the builder keeps its paint until the next call. The axle
        // runs forward from the frame to the blades at z = 0.
        b.Box(new(0, 0.2f, 1.1f), new(4.4f, 0.4f, 1.4f)).Cylinder(new(0, RotorReach, 0), new(0, RotorReach, 1.4f), 0.5f);
    });

    public static readonly Mesh RotorBlades = MeshBuilder.Make(b =>
    {
        const float shoulder = RotorReach - 0.5f;
        Vector2[] blade = [new(-0.4f, 0.4f), new(-1.2f, shoulder), new(0, RotorReach), new(1.2f, shoulder), new(0.4f, 0.4f)];
        // Distance from the hub does not change as a blade is turned, so all four get the same
        // bands.
        Striped(b, point => point.Length()).Around(Vector3.UnitZ, 4, () => b.Extrude(blade, 0.5f));
        Plain(b, Red, glow: 1).Ellipsoid(Vector3.Zero, new(1, 1, 0.7f));
    });

    public static readonly Mesh RollerStand = MeshBuilder.Make(b => Plain(b, Steel).Mirrored(() =>
    {
        using (b.At(new(RollerWidth / 2, 0, 0), Rotation.Euler(0, 90, 0)))
            b.Extrude([new(-1.5f, 0), new(-0.5f, RollerRadius + 0.9f), new(0.5f, RollerRadius + 0.9f), new(1.5f, 0)], 0.4f);
    }));

    public static readonly Mesh RollerDrum = MeshBuilder.Make(b =>
    {
        const float half = RollerWidth / 2 - 0.25f;
        Striped(b, point => point.X).Cylinder(new(-half, 0, 0), new(half, 0, 0), RollerRadius - 0.4f, sides: 10);
        Plain(b, Red, Glow).Around(Vector3.UnitX, 5, () =>
        {
            // The spikes start at 1.3, inside the drum's radius of 1.5, so their bases need no
            // caps. Their tips stand out to 2.6, beyond RollerRadius.
            foreach (var x in new[] { -1.9f, 0, 1.9f })
                b.Cone(new(x, RollerRadius - 0.6f, 0), new(x, RollerRadius + 0.7f, 0), 0.6f, sides: 5, caps: false);
        });
    });

    /// <summary>
    /// The striped box spans 0.6 to 3.4 and sinks 0.1 into its base. Widths above 1.4 keep each
    /// lamp on its own side.
    /// </summary>
    public static Mesh Barrier(float width) => MeshBuilder.Make(b =>
    {
        Striped(b).Box(new(0, BarrierHeight / 2 + 0.3f, 0), new(width, BarrierHeight - 0.6f, 1.1f), bevel: 0.22f);
        Plain(b, Steel).Box(new(0, 0.35f, 0), new(width - 0.3f, 0.7f, 1.7f), bevel: 0.2f);
        Plain(b, Red, glow: 1).Mirrored(() =>
            b.Ellipsoid(new(width / 2 - 0.7f, BarrierHeight + 0.3f, 0), new(0.45f, 0.6f, 0.45f), sides: 6));
    });

    /// <summary>
    /// Stripes slant by default, because x + y is what counts; another measure can be given to make
    /// them follow a shape.
    /// </summary>
    static MeshBuilder Striped(MeshBuilder b, Func<Vector3, float>? across = null) => b
        .Paint(Color.White, gloss: 0.3f, glow: Glow)
        .Map(point => new Vector2((across?.Invoke(point) ?? point.X + point.Y) / StripePitch, 0));

    // Plain parts take a point of the white stripe, so that a whole hazard is one draw.
    static MeshBuilder Plain(MeshBuilder b, Color color, float glow = 0) =>
        b.Paint(color, 0.4f, glow).Map(_ => MiddleOfWhiteStripe);
}
