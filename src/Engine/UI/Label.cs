using NitroRibbon.Engine.UI.Drawing;
using NitroRibbon.Engine.UI.Layout;

namespace NitroRibbon.Engine.UI;

public enum TextAlign { Left, Centre, Right }

/// <summary>Text in a rectangle. It shrinks until it fits, and is only measured when it is drawn or asked for its size.</summary>
public sealed class Label : Visual, IMeasured
{
    readonly TextBlock block = new();
    string? text = "";
    (int Value, string Prefix, string Suffix)? number;

    /// <summary>Raised when the text has changed, and with it the room that it needs.</summary>
    public event Action? LayoutChanged;

    public string Text
    {
        get => text ??= block.ToString();
        set
        {
            if (text == value)
                return;
            (text, number) = (value, null);
            block.Set(value, "", "");
            LayoutChanged?.Invoke();
        }
    }

    public float FontSize { get; set; } = 48;

    /// <summary>The headline weight; otherwise the one for running text.</summary>
    public bool Heavy { get; set; } = true;

    public TextAlign Align { get; set; } = TextAlign.Centre;

    public bool Wraps { get; set; }

    /// <summary>How far the letters lean right, for each unit of height.</summary>
    public float Slant { get; set; }

    /// <summary>The outline's width, as a share of the font size.</summary>
    public float Outline { get; set; }

    /// <summary>How far the shadow drops, as a share of the font size.</summary>
    public float Shadow { get; set; }

    /// <summary>The colour of the outline and the shadow.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The room that the text needs at its full size.</summary>
    public Vector2 PreferredSize => (block.Measure(Heavy, LongestLine) + new Vector2(Margin, 0)) * FontSize;

    float LongestLine => Wraps ? Box.Width / FontSize - Margin : float.PositiveInfinity;

    float Margin => 2 * Outline + Slant * Fonts.CapHeight;

    /// <summary>Shows a number without making garbage, for labels that change every frame.</summary>
    public void SetNumber(int value, string prefix = "", string suffix = "")
    {
        if (number == (value, prefix, suffix))
            return;
        Span<char> digits = stackalloc char[11];
        value.TryFormat(digits, out var length);
        (text, number) = (null, (value, prefix, suffix));
        block.Set(prefix, digits[..length], suffix);
        LayoutChanged?.Invoke();
    }

    internal override void Draw(Brush brush)
    {
        var size = block.Fit(new TextBlock.Room(Box.Rect.Size, FontSize, Margin, Heavy, Wraps));
        var edge = OutlineColor.WithAlpha(OutlineColor.A * Color.A * Color.A);
        if (Shadow > 0)
            DrawLetters(brush, size, Outline, Shadow, edge, edge);
        if (Outline > 0)
            DrawLetters(brush, size, Outline, 0, edge, edge);
        DrawLetters(brush, size, 0, 0, Color, Color * Shade);
    }

    void DrawLetters(Brush brush, float size, float outline, float drop, Color top, Color bottom)
    {
        var area = Box.Rect;
        var lineHeight = Fonts.LineHeight * size;
        var capHeight = Fonts.CapHeight * size;
        var blockTop = area.Centre.Y + block.Lines.Length * lineHeight / 2;
        var baseline = blockTop - (lineHeight + capHeight) / 2 - drop * size;
        foreach (var line in block.Lines)
        {
            var spare = area.Width - (line.Width + Margin) * size;
            var pen = new Vector2(area.Min.X + spare * (int)Align / 2 + Outline * size, baseline);
            var tint = new Tint(top, bottom, baseline + capHeight, baseline);
            foreach (var glyph in block.GlyphsOf(line))
            {
                if (brush.Atlas.Find(glyph, size * brush.Density, outline) is { } letter)
                {
                    var place = new Rect(pen + letter.Bounds.Min * size, pen + letter.Bounds.Max * size);
                    brush.Quad(place, letter.Patch, tint, Blend.Alpha, Slant, baseline);
                }
                pen.X += glyph.Advance * size;
            }
            baseline -= lineHeight;
        }
    }
}
