/*
 * Pairs a colour with gloss and glow, and names the finishes that models share. The properties
 * build a fresh value at each read, and two finishes with equal numbers compare as equal. A change
 * here reaches every part that uses that name.
 */
namespace NitroRibbon.Content.Models;

/// <summary>What a part of a model is made of.</summary>
readonly record struct Finish(uint Rgb, float Gloss = 0, float Glow = 0)
{
    public static Finish Rubber => new(0x24252D, 0.12f);

    public static Finish Tread => new(0x464956);

    public static Finish Plastic => new(0x2B2E3A, 0.3f);

    public static Finish Leather => new(0x33303A, 0.2f);

    public static Finish Tan => new(0x9A5B32, 0.2f);

    public static Finish Iron => new(0x4C5262, 0.45f);

    public static Finish Steel => new(0x8891A4, 0.6f);

    public static Finish Chrome => new(0xB4BED2, 1);

    public static Finish Gold => new(0xF7B52C, 0.9f);

    public static Finish Red => new(0xE8322E, 0.6f);

    public static Finish Blue => new(0x1E78F0, 0.9f);

    public static Finish White => new(0xF4F5F8, 0.4f);

    public static Finish Glass => new(0x1C3358, 1);

    public static Finish Hollow => new(0x101018);

    /// <summary>
    /// Naming Glow skips over Gloss, which stays 0.
    /// </summary>
    public static Finish Headlamp => new(0xFFF8DC, Glow: 1);

    public static Finish TailLamp => new(0xFF2E3A, Glow: 1);

    public static Finish Amber => new(0xFFA726, Glow: 0.9f);

    /// <summary>
    /// LiftHatch also takes this colour for the rim of its pool of light.
    /// </summary>
    public static Finish Neon => new(0x3CF0FF, Glow: 1);
}
