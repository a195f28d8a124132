namespace NitroRibbon.Content.Models.Traffic;

/// <summary>The glare of a vehicle's lamps and their light on the road, by which oncoming traffic is seen from afar.</summary>
static class Headlights
{
    const float GlareRadius = 1.15f;
    const float PoolY = 0.12f;

    static readonly Color Warm = Color.Hex(0xFFF0C0);
    static readonly Material Light = new() { Blend = Blend.Additive, Lit = false };

    static readonly Mesh Shine = MeshBuilder.Make(shine =>
    {
        shine.Mirrored(() => Glow(shine, new(0.92f, 1, 0.15f), Rotation.Euler(90, 0, 0), new(GlareRadius), strength: 0.85f));
        Glow(shine, new(0, PoolY, 4.5f), Quaternion.Identity, new(2.6f, 1, 6), strength: 0.3f);
    });

    /// <summary>For a vehicle whose nose is this far ahead of its origin.</summary>
    public static Node Build(float nose) =>
        new Node("Headlights") { LocalPosition = new(0, 0, nose) }.With(new MeshRenderer(Shine, Light));

    static void Glow(MeshBuilder shine, Vector3 centre, Quaternion facing, Vector3 radii, float strength)
    {
        var disc = MeshBuilder.Make(glow => glow
            .Paint(point => Warm.WithAlpha(strength * MathF.Pow((1 - point.Length()).Clamp01(), 2)))
            .Lathe([new(1, 0), new(0.45f, 0), new(0, 0)], sides: 8));
        using (shine.At(centre, facing, radii))
            shine.Append(disc);
    }
}
