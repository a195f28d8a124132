/*
 * Supplies character outlines and advances to text layout and painting. Find answers from a cache
 * keyed by character and weight, and Load fills it on a miss. The two typefaces are chosen on
 * first use, and a character they lack is looked for in the system's other fonts.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace NitroRibbon.Engine.UI.Drawing;

/// <summary>One character's shape. All lengths are shares of the font size.</summary>
sealed class Glyph(int character, SKPath shape, float advance)
{
    public int Character => character;

    /// <summary>With the pen at the origin and Y down, at <see cref="Fonts.ShapeSize"/>.</summary>
    public SKPath Shape => shape;

    public float Advance => advance;

    public SKRect Bounds { get; } = shape.TightBounds;
}

/// <summary>Finds each character in the best of the system's fonts that has it.</summary>
static class Fonts
{
    public const float CapHeight = 0.73f;
    public const float LineHeight = 1.2f;
    public const float ShapeSize = 256;

    static readonly string[] Preferred =
        ["M PLUS 1", "Segoe UI", "Avenir Next", "Arial Black", "Noto Sans", "DejaVu Sans", "Liberation Sans"];

    static readonly Lazy<SKTypeface> HeavyFace = new(() => FirstInstalled(SKFontStyleWeight.Black));
    static readonly Lazy<SKTypeface> BodyFace = new(() => FirstInstalled(SKFontStyleWeight.Bold));
    /// <summary>
    /// Racing threads may both run Load, but GetOrAdd hands out one stored glyph. Shapes are
    /// therefore shared, so callers must not alter or dispose them.
    /// </summary>
    static readonly ConcurrentDictionary<(int Character, bool Heavy), Glyph> Glyphs = new();

    public static Glyph Find(int character, bool heavy) => Glyphs.GetOrAdd((character, heavy), Load);

    static Glyph Load((int Character, bool Heavy) key)
    {
        var face = (key.Heavy ? HeavyFace : BodyFace).Value;
        // Control characters skip this search and borrow the space's glyph below, yet keep their
        // own code, so TextBlock still finds '\n'.
        if (!face.ContainsGlyph(key.Character) && key.Character >= ' ')
            face = SKFontManager.Default.MatchCharacter(null, face.FontStyle, null, key.Character) ?? face;

        using var font = new SKFont(face, ShapeSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var glyph = font.GetGlyph(Math.Max(key.Character, ' '));
        // Only the advance is scaled down: 128 units at size 256 become 0.5.
        return new Glyph(key.Character, font.GetGlyphPath(glyph) ?? new SKPath(), font.MeasureText([glyph]) / ShapeSize);
    }

    static SKTypeface FirstInstalled(SKFontStyleWeight weight)
    {
        using var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        // Select is lazy, so the search stops at the first installed family.
        return Preferred.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(face => face != null)
            ?? SKTypeface.Default;
    }
}
