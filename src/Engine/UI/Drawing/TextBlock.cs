using System.Runtime.InteropServices;

namespace NitroRibbon.Engine.UI.Drawing;

/// <summary>A label's characters, broken into lines. Lengths are shares of the font size.</summary>
sealed class TextBlock
{
    const float ShrinkStep = 0.94f;
    const float SmallestSize = 6;

    readonly List<char> characters = [];
    readonly List<Glyph> glyphs = [];
    readonly List<Line> lines = [];
    Room? fittedTo;
    float fittedSize;

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    public ReadOnlySpan<Glyph> GlyphsOf(Line line) => CollectionsMarshal.AsSpan(glyphs)[line.Start..line.End];

    public void Set(ReadOnlySpan<char> first, ReadOnlySpan<char> second, ReadOnlySpan<char> third)
    {
        characters.Clear();
        characters.AddRange(first);
        characters.AddRange(second);
        characters.AddRange(third);
        fittedTo = null;
    }

    /// <summary>Breaks the text into lines of <paramref name="width"/> at most, and gives the size of the block.</summary>
    public Vector2 Measure(bool heavy, float width)
    {
        fittedTo = null;
        glyphs.Clear();
        foreach (var rune in CollectionsMarshal.AsSpan(characters).EnumerateRunes())
            glyphs.Add(Fonts.Find(rune.Value, heavy));

        lines.Clear();
        var widest = 0f;
        for (var start = 0; start < glyphs.Count;)
        {
            var line = TakeLine(start, width);
            lines.Add(line);
            widest = Math.Max(widest, line.Width);
            start = line.End + 1;
        }
        return new Vector2(widest, lines.Count * Fonts.LineHeight);
    }

    /// <summary>Breaks the text for the largest font size at which it fits, and gives that size.</summary>
    public float Fit(Room room)
    {
        if (fittedTo == room)
            return fittedSize;

        fittedSize = room.FontSize;
        while (!FitsAt(fittedSize, room) && fittedSize > SmallestSize)
            fittedSize *= ShrinkStep;
        fittedTo = room;
        return fittedSize;
    }

    public override string ToString() => CollectionsMarshal.AsSpan(characters).ToString();

    bool FitsAt(float size, Room room)
    {
        const float Slack = 0.01f;
        var space = room.Size / size + new Vector2(Slack - room.Margin, Slack);
        var needed = Measure(room.Heavy, room.Wraps ? space.X : float.PositiveInfinity);
        // The gaps above the first line and below the last may stick out.
        return needed.X <= space.X && needed.Y - (Fonts.LineHeight - 1) <= space.Y;
    }

    // A word that is longer than the line stays whole, and makes the label shrink.
    Line TakeLine(int start, float width)
    {
        Line? upToLastBlank = null;
        var (end, pen) = (start, 0f);
        for (; end < glyphs.Count && glyphs[end].Character != '\n'; end++)
        {
            if (glyphs[end].Character == ' ')
                upToLastBlank = new Line(start, end, pen);
            pen += glyphs[end].Advance;
            if (pen > width && upToLastBlank is { } full)
                return full;
        }
        return new Line(start, end, pen);
    }

    public readonly record struct Line(int Start, int End, float Width);

    /// <summary>All that the breaking depends on besides the text.</summary>
    public readonly record struct Room(Vector2 Size, float FontSize, float Margin, bool Heavy, bool Wraps);
}
