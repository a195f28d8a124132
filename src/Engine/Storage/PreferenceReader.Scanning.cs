using System.Text;

namespace NitroRibbon.Engine.Storage;

// Where a value, a text, a word and a comment end, what encoding the file is in, and which slot a name means.
ref partial struct PreferenceReader
{
    /// <summary>
    /// The file's text in UTF-8. A byte order mark is passed over, as a text editor saves UTF-8 on Windows; UTF-16 is
    /// told by its mark or, without one, by the zero bytes of the text.
    /// </summary>
    static ReadOnlySpan<byte> InUtf8(ReadOnlySpan<byte> bytes)
    {
        if (bytes.StartsWith("\uFEFF"u8))
            return bytes[3..];
        var (wide, mark) = bytes switch
        {
            [0xFF, 0xFE, ..] => (Encoding.Unicode, 2),
            [0xFE, 0xFF, ..] => (Encoding.BigEndianUnicode, 2),
            _ => (WideByItsZeros(bytes), 0),
        };
        return wide == null ? bytes : Encoding.UTF8.GetBytes(wide.GetString(bytes[mark..]));
    }

    static Encoding? WideByItsZeros(ReadOnlySpan<byte> bytes)
    {
        var pairs = Math.Min(bytes.Length / 2, 256);
        var (little, big) = (0, 0);
        for (var i = 0; i < pairs; i++)
        {
            var (first, second) = (bytes[2 * i], bytes[2 * i + 1]);
            little += first != 0 && second == 0 ? 1 : 0;
            big += first == 0 && second != 0 ? 1 : 0;
        }
        return little * 2 > pairs ? Encoding.Unicode : big * 2 > pairs ? Encoding.BigEndianUnicode : null;
    }

    /// <summary>The value that begins here, and where the reading goes on after it.</summary>
    readonly Value ValueAt(int start)
    {
        if (start == bytes.Length)
            return new(Kind.None, start, start, false);
        switch (bytes[start])
        {
            case (byte)'"':
                var (end, closedText) = TextEnd(start);
                return new(Kind.Text, start, end, closedText && Follows(end, text: true));
            case (byte)'{' or (byte)'[':
                // A value within a value that never ends is no value: the reading goes on inside it.
                return NestedEnd(start) is { } nested ? new(Kind.Nested, start, nested, true)
                    : new(Kind.Nested, start, start + 1, false);
            default:
                var bare = BareEnd(start);
                return new(bare > start ? Kind.Bare : Kind.None, start, bare, bare > start && Follows(bare, text: false));
        }
    }

    /// <summary>
    /// Whether what follows a value shows that it is whole: the end of its line, a brace, the next key, or a comma that no
    /// digit follows (<c>12,345</c> is no 12). A number that meets the end of the file may have been cut short.
    /// </summary>
    readonly bool Follows(int end, bool text)
    {
        if (end == bytes.Length)
            return text;
        var i = BlanksAfter(end);
        if (i == bytes.Length)
            return true;
        if (bytes[i] == ',')
        {
            i = BlanksAfter(i + 1);
            return i == bytes.Length || !char.IsAsciiDigit((char)bytes[i]);
        }
        return bytes[i] is (byte)'}' or (byte)']' or (byte)'\r' or (byte)'\n' or (byte)'"' || CommentEnd(i) != null;
    }

    /// <summary>Where a text ends: after its closing quote, or where a line break or the file's end cuts it short.</summary>
    readonly (int End, bool Closed) TextEnd(int start)
    {
        for (var i = start + 1; i < bytes.Length; i++)
        {
            var b = bytes[i];
            if (b == '"')
                return (i + 1, true);
            if (b is (byte)'\r' or (byte)'\n')
                return (i, false);
            if (b == '\\' && i + 1 < bytes.Length && bytes[i + 1] is not ((byte)'\r' or (byte)'\n'))
                i++;
        }
        return (bytes.Length, false);
    }

    /// <summary>Where a value within a value ends, however deep it nests, or null when it never does.</summary>
    readonly int? NestedEnd(int start)
    {
        var depth = 0;
        for (var i = start; i < bytes.Length;)
        {
            switch (bytes[i])
            {
                case (byte)'"':
                    i = TextEnd(i).End;
                    continue;
                case (byte)'{' or (byte)'[':
                    depth++;
                    break;
                case (byte)'}' or (byte)']' when --depth == 0:
                    return i + 1;
            }
            i++;
        }
        return null;
    }

    /// <summary>Where a word ends: a number, a literal, or bytes that are no JSON at all.</summary>
    readonly int BareEnd(int start)
    {
        var i = start;
        while (i < bytes.Length && bytes[i] is not ((byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n' or (byte)','
                   or (byte)':' or (byte)'"' or (byte)'{' or (byte)'}' or (byte)'[' or (byte)']' or (byte)'/'))
            i++;
        return i;
    }

    readonly int? CommentEnd(int start)
    {
        if (start + 1 >= bytes.Length || bytes[start] != '/')
            return null;
        var rest = bytes[(start + 2)..];
        var end = bytes[start + 1] switch
        {
            (byte)'/' => rest.IndexOfAny((byte)'\r', (byte)'\n'),
            (byte)'*' => rest.IndexOf("*/"u8) is var close and >= 0 ? close + 2 : -1,
            _ => -2,
        };
        return end == -2 ? null : end < 0 ? bytes.Length : start + 2 + end;
    }

    readonly int SpaceAfter(int i)
    {
        while (i < bytes.Length && bytes[i] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')
            i++;
        return i;
    }

    readonly int BlanksAfter(int i)
    {
        while (i < bytes.Length && bytes[i] is (byte)' ' or (byte)'\t')
            i++;
        return i;
    }

    /// <summary>The slot that a key names, or names but for one letter.</summary>
    static (int Slot, bool Exact)? SlotNamed(ReadOnlySpan<byte> key)
    {
        for (var slot = 0; slot < Slots.Length; slot++)
        {
            if (key.SequenceEqual(SlotName(slot)))
                return (slot, true);
            if (OneLetterApart(key, SlotName(slot)))
                return (slot, false);
        }
        return null;
    }

    /// <summary>The slot whose name stands within bytes that cannot be read as one.</summary>
    static int? SlotWithin(ReadOnlySpan<byte> stray)
    {
        // "string" holds "int".
        for (var slot = Slots.Length - 1; slot >= 0; slot--)
        {
            if (stray.IndexOf(SlotName(slot)) >= 0)
                return slot;
        }
        return null;
    }

    /// <summary>Whether one letter changed, added or left out makes one of the two the other.</summary>
    static bool OneLetterApart(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b)
    {
        if (a.Length < b.Length)
            return OneLetterApart(b, a);
        if (a.Length - b.Length > 1 || a.SequenceEqual(b))
            return false;
        var same = a.CommonPrefixLength(b);
        return a[(same + 1)..].SequenceEqual(b[Math.Min(same + (a.Length == b.Length ? 1 : 0), b.Length)..]);
    }
}
