/*
 * Defines templates whose factories build a short-lived tree: a root with a Slipstream, and under
 * it a node with the emitters. The emitters play as soon as they are enabled, while the Slipstream
 * moves the root along with the camera and destroys it once none of them is playing.
 */
using static NitroRibbon.Content.Effects.Emitters;

namespace NitroRibbon.Content.Effects;

/// <summary>What is seen where things hit each other. Each plays at once and then destroys itself.</summary>
public static class ImpactEffects
{
    static readonly Color[] Embers = [Color.Hex(0xFFF6C2), Color.Hex(0xFFD23F), Color.Hex(0xFF9A1F)];
    static readonly Color[] Fire = [Color.Hex(0xFFE14D), Color.Hex(0xFFB01F), Color.Hex(0xFF7A1A)];
    static readonly Color[] Smoke = [Color.Hex(0x4A4454), Color.Hex(0x6B6475)];
    static readonly Color[] Grit = [Color.Hex(0xF4EBDD, 0.8f), Color.Hex(0xDDD2C0, 0.8f)];

    /// <summary>
    /// The sparks live 0.45 seconds at most, when exp(-0.45 / 2) still leaves 80% of the camera's
    /// movement, so they keep up with it throughout.
    /// </summary>
    public static Template Sparks { get; } = new("Sparks", () => Effect(height: 0, carriedSeconds: 2,
        AtOnce.Streaks(34, Embers, speed: 15, seconds: 0.45f, cone: 120, width: 0.08f),
        AtOnce.Flash(EffectTextures.Glow, Color.Hex(0xFF9A1F), size: 2.2f, seconds: 0.2f, Blend.Additive),
        AtOnce.Flash(EffectTextures.Star, Color.Hex(0xFFF6C2), size: 2, seconds: 0.16f)));

    /// <summary>
    /// The pale core, the fire and the smoke last up to 0.4, 0.7 and 1.3 seconds, so each outlives
    /// the one before. By the end only about 11% of the camera's movement is left, and the smoke
    /// falls behind.
    /// </summary>
    public static Template Explosion { get; } = new("Explosion", () => Effect(height: 0.9f, carriedSeconds: 0.6f,
        AtOnce.Puffs(10, Smoke, end: Color.Hex(0x9A94A3), speed: 11, size: 2.2f, seconds: 1.3f),
        AtOnce.Puffs(12, Fire, end: Color.Hex(0xE8381A), speed: 9, size: 2, seconds: 0.7f),
        AtOnce.Puffs(4, [Color.Hex(0xFFFBE0)], end: Color.Hex(0xFFC22E), speed: 4, size: 1.7f, seconds: 0.4f),
        AtOnce.Streaks(44, Embers, speed: 26, seconds: 0.9f, cone: 100, width: 0.14f),
        AtOnce.Flash(EffectTextures.Ring, Color.Hex(0xFFF0C8), size: 8, seconds: 0.3f),
        AtOnce.Flash(EffectTextures.Glow, Color.Hex(0xFFB347), size: 7, seconds: 0.2f, Blend.Additive)));

    public static Template Dust { get; } = new("Dust", () => Effect(height: 0.2f, carriedSeconds: 1,
        AtOnce.Puffs(10, Grit, end: Color.White.WithAlpha(0.3f), speed: 14, size: 0.9f, seconds: 0.55f)));

    /// <summary>
    /// The height is along the root's own Y, as only the inner node is turned. Slipstream moves the
    /// root, which keeps that offset.
    /// </summary>
    static Node Effect(float height, float carriedSeconds, params ReadOnlySpan<Component> layers) => new Node("Effect")
        .With(new Slipstream { Seconds = carriedSeconds, DestroysNode = true })
        .With(new Node("Layers") { LocalPosition = new(0, height, 0), LocalRotation = Upwards }.With(layers));
}
