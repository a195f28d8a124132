namespace NitroRibbon.Content.Levels.Scenery.Dressing;

enum CastShape { Round, Fronds, Band }

/// <summary>A soft shadow, or a pool of light, that a prop throws on the road.</summary>
/// <param name="Source">The point of the prop that throws it.</param>
/// <param name="Size">Across the road and along it.</param>
sealed record Cast(CastShape Shape, Vector3 Source, Vector2 Size)
{
    /// <summary>Makes it a light, which falls straight down instead of away from the sun.</summary>
    public Color? Light { get; init; }

    /// <summary>The shadow of something that crosses the whole road.</summary>
    public static Cast Across(float height, float depth) => new(CastShape.Band, Vector3.UnitY * height, new(200, depth));

    /// <summary>The glow of something that crosses the whole road.</summary>
    public static Cast GlowAcross(uint color) => Across(0, 16) with { Light = Color.Hex(color, 0.22f) };
}
