using SkiaSharp;

namespace NitroRibbon.Engine.UI.Drawing;

/// <summary>The interface's heavy slanted capitals as a shape, for painting into a texture.</summary>
public static class Lettering
{
    const float Slant = 0.18f;

    /// <summary>
    /// One line of text, as large as fits into <paramref name="area"/> and in its middle. The caller disposes it.
    /// </summary>
    public static SKPath Fitted(string text, SKRect area)
    {
        var line = new SKPath();
        var pen = 0f;
        foreach (var character in text.EnumerateRunes())
        {
            var glyph = Fonts.Find(character.Value, heavy: true);
            line.AddPath(glyph.Shape, pen, 0);
            pen += glyph.Advance * Fonts.ShapeSize;
        }
        line.Transform(SKMatrix.CreateSkew(-Slant, 0));

        var bounds = line.TightBounds;
        var scale = Math.Min(area.Width / bounds.Width, area.Height / bounds.Height);
        line.Transform(SKMatrix.CreateScaleTranslation(
            scale, scale, area.MidX - bounds.MidX * scale, area.MidY - bounds.MidY * scale));
        return line;
    }
}
