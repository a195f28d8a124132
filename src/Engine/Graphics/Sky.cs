namespace NitroRibbon.Engine.Graphics;

/// <summary>A sky and the light that it gives.</summary>
public sealed record Sky
{
    public Color Zenith { get; init; } = Color.Hex(0x2F80ED);

    public Color Horizon { get; init; } = Color.Hex(0xCDEBFF);

    /// <summary>The gradient's colour straight down.</summary>
    public Color Nadir { get; init; } = Color.Hex(0xCDEBFF);

    /// <summary>The direction towards the sun.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new(-0.45f, 0.8f, -0.4f));

    public Color Sunlight { get; init; } = new(0.55f, 0.52f, 0.45f);

    /// <summary>The light on faces that look up, besides the sun's.</summary>
    public Color LightFromAbove { get; init; } = new(0.58f, 0.62f, 0.7f);

    public Color LightFromBelow { get; init; } = new(0.42f, 0.39f, 0.38f);

    public Color RimLight { get; init; } = new(0.2f, 0.24f, 0.3f);

    /// <summary>Where fog begins, as a share of the camera's far clip. It is complete at the far clip.</summary>
    public float FogStart { get; init; } = 0.25f;

    /// <summary>
    /// Sun, clouds, stars and skyline: meshes around the origin, of any size up to 2000, that are drawn in this order
    /// about the camera and behind everything else.
    /// </summary>
    public Func<IReadOnlyList<(Mesh Mesh, Material Material)>> Backdrop { get; init; } = () => [];
}
