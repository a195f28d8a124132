/*
 * Builds the meshes of coins, loose props and wall bricks once, as static fields that every copy
 * on the road can share. A builder keeps its paint until the next Paint call, so a shape without
 * one takes the colour before it. Sizes are tied to the colliders and heights in Features, and a
 * change here needs the same change there. Faces and other fronts look towards -z, the side from
 * which a bike comes.
 */
namespace NitroRibbon.Content.Levels.Props;

/// <summary>The harmless things on a road, each about its own middle. None is red, cyan or gold but the coin.</summary>
static class PropModels
{
    /// <summary>
    /// The wall also uses this as the spacing of its bricks. It must stay above Brick, which reads
    /// it while static fields are set from top to bottom.
    /// </summary>
    public static readonly Vector3 BrickSize = new(1.6f, 1.2f, 0.6f);

    static readonly Color Gold = Color.Hex(0xFFC21A);
    static readonly Color Timber = Color.Hex(0xD69A55);

    public static readonly Mesh Coin = MeshBuilder.Make(b =>
    {
        // Lathe turns its profile about the y axis, so the coin is tipped up to show its face
        // along the road; the bolt, drawn outside this block, is already upright.
        using (b.At(Vector3.Zero, Rotation.Euler(90, 0, 0)))
        {
            b.Paint(Gold, gloss: 1, glow: 0.6f).Flat()
                .Lathe([new(0.72f, -0.16f), new(0.95f, -0.1f), new(0.95f, 0.1f), new(0.72f, 0.16f)]);
            b.Paint(0xF59A0B, gloss: 1, glow: 0.6f).Cylinder(new(0, -0.11f, 0), new(0, 0.11f, 0), 0.78f, sides: 12);
        }
        Vector2[] bolt =
            [new(0.2f, 0.58f), new(0.06f, 0.1f), new(0.36f, 0.1f), new(-0.2f, -0.58f), new(-0.06f, -0.1f), new(-0.36f, -0.1f)];
        // At 0.34 thick the bolt stands just proud of the rim, which is 0.32, and so shows on both
        // faces.
        b.Paint(0xFFF3B0, glow: 0.9f).Extrude(bolt, 0.34f);
    });

    /// <summary>
    /// Runs from -0.8 to 0.8, to suit a collider 1.6 high. The white band is a piece of its own,
    /// and shares its end points with the orange pieces so that no seam opens.
    /// </summary>
    public static readonly Mesh Cone = MeshBuilder.Make(b =>
    {
        var orange = Color.Hex(0xFF8A1F);
        b.Paint(orange.Darker(0.15f), glow: 0.2f).Box(new(0, -0.73f, 0), new(1.15f, 0.14f, 1.15f));
        b.Paint(orange, 0.4f, 0.3f).Lathe([new(0.46f, -0.66f), new(0.34f, -0.15f)], 8);
        b.Lathe([new(0.24f, 0.25f), new(0.1f, 0.8f), new(0, 0.8f)], 8);
        b.Paint(Color.White, 0.4f, 0.4f).Lathe([new(0.34f, -0.15f), new(0.24f, 0.25f)], 8);
    });

    public static readonly Mesh Barrel = MeshBuilder.Make(b =>
    {
        // A profile that begins or ends at radius 0 closes the drum; the middle band needs no such
        // ends.
        b.Paint(0x2F6BE0, 0.6f, 0.2f).Lathe([new(0, -0.95f), new(0.62f, -0.95f), new(0.74f, -0.3f)], 10);
        b.Lathe([new(0.74f, 0.3f), new(0.62f, 0.95f), new(0, 0.95f)], 10);
        b.Paint(0xF2F5FF, 0.6f, 0.2f).Lathe([new(0.74f, -0.3f), new(0.78f, 0), new(0.74f, 0.3f)], 10);
    });

    public static readonly Mesh Ball = MeshBuilder.Make(b =>
    {
        uint[] colors = [0xFF6FB5, 0xFFFFFF, 0x58D66B, 0xFFFFFF, 0x8A6BFF, 0xFFFFFF];
        foreach (var (gore, color) in colors.Index())
        {
            // Each of six gores covers 60 degrees, in rows from pole to pole. Its last column, at
            // gore * 60 + 60, falls on the first of the next, so the ball closes.
            b.Paint(color, 0.8f, 0.25f).Smooth(90).Sheet(7, 3, (row, column) =>
                Rotation.Euler(90 - row * 30, -(gore * 60 + column * 30), 0).Rotate(Vector3.UnitZ));
        }
    });

    /// <summary>
    /// Unlike the other props this one has its origin on the ground, as it is placed without a
    /// height.
    /// </summary>
    public static readonly Mesh SignFoot = MeshBuilder.Make(b =>
        b.Paint(0x8E96AD).Lathe([new(0.6f, 0), new(0.5f, 0.18f), new(0.12f, 0.25f), new(0.12f, 0.7f), new(0, 0.7f)], 8));

    public static readonly Mesh SignBoard = MeshBuilder.Make(b =>
    {
        b.Paint(Color.White, glow: 0.3f).Box(Vector3.Zero, new(2, 2, 0.16f), bevel: 0.06f);
        // Each layer is smaller but thicker than the last, 0.16, 0.2 and 0.26, so it shows on both
        // sides without flicker.
        b.Paint(0x2FA85A, glow: 0.3f).Box(Vector3.Zero, new(1.76f, 1.76f, 0.2f));
        Vector2[] arrow =
            [new(0, 0.7f), new(0.6f, 0), new(0.22f, 0), new(0.22f, -0.65f), new(-0.22f, -0.65f), new(-0.22f, 0), new(-0.6f, 0)];
        b.Paint(Color.White, glow: 0.5f).Extrude(arrow, 0.26f);
    });

    public static readonly Mesh Crate = MeshBuilder.Make(b =>
    {
        b.Paint(Timber, glow: 0.15f).Box(Vector3.Zero, new(1.42f));
        b.Paint(Timber.Darker(0.3f), glow: 0.15f).Around(Vector3.UnitZ, 4, () => b.Box(new(0.65f, 0, 0), new(0.2f, 1.5f, 1.5f)));
        // The brace is 1.48 deep, between the core's 1.42 and the frame's 1.5, so it lies sunk
        // within the frame.
        using (b.At(Vector3.Zero, Rotation.Euler(0, 0, 45)))
            b.Box(Vector3.Zero, new(0.22f, 1.7f, 1.48f));
    });

    public static readonly Mesh Bale = MeshBuilder.Make(b =>
    {
        b.Paint(0xE3CF7A, glow: 0.15f).Box(Vector3.Zero, new(1.5f), bevel: 0.22f);
        b.Paint(0x9A7B3C).Mirrored(() => b.Box(new(0.34f, 0, 0), new(0.09f, 1.52f, 1.52f), bevel: 0.04f));
    });

    public static readonly Mesh SnowBody = MeshBuilder.Make(b =>
    {
        b.Paint(0xF6FAFF, glow: 0.35f).Sphere(Vector3.Zero, 0.9f);
        b.Paint(0x2B2D42).Sphere(new(0, 0.4f, -0.78f), 0.1f, 4).Sphere(new(0, 0, -0.88f), 0.1f, 4);
    });

    public static readonly Mesh SnowHead = MeshBuilder.Make(b =>
    {
        b.Paint(0xF6FAFF, glow: 0.35f).Sphere(Vector3.Zero, 0.68f, 8);
        // The scarf covers the join, where the head's mesh dips into the body.
        b.Paint(0x2FA85A, glow: 0.2f).Torus(new(0, -0.52f, 0), 0.5f, 0.17f, sides: 8, tubeSides: 4);
        b.Paint(0xFF8A1F, glow: 0.3f).Cone(new(0, 0, -0.6f), new(0, -0.05f, -1.25f), 0.15f, sides: 5);
        b.Paint(0x2B2D42).Mirrored(() => b.Sphere(new(0.24f, 0.22f, -0.58f), 0.09f, 4));
        // The hat's profile starts and ends at radius 0, which closes the brim below and the crown
        // above.
        b.Lathe([new(0, 0.5f), new(0.7f, 0.5f), new(0.42f, 0.6f), new(0.46f, 1.2f), new(0, 1.2f)], 8);
    });

    /// <summary>One of the blocks that a breakable wall is made of, for a material to tint.</summary>
    public static readonly Mesh Brick =
        MeshBuilder.Make(b => b.Paint(Color.White, 0.5f, 0.3f).Box(Vector3.Zero, BrickSize, bevel: 0.1f));
}
