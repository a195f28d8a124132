using System.Globalization;
using System.Text;
using System.Text.Unicode;

namespace NitroRibbon.Engine.Storage;

/// <summary>
/// Reads <c>preferences.json</c> entry by entry, past any slip: what cannot be read costs the entry it stands in, and at
/// most the entry beside it, and the reading picks up again at the next entry or the next slot. A value counts only once
/// what follows shows that it is whole: a number cut short is never taken for a smaller one.
/// </summary>
/// <remarks>
/// The file's shape is <c>{"int": {key: n}, "float": {key: x}, "string": {key: "text"}}</c>, one entry a line. An entry
/// is found again as a quoted key followed by a colon, and no text goes past a line break, so a lost quote costs a line.
/// A slot is known by its name, or by a name one letter from it. Where what stands in a slot name's place cannot be
/// read, the entries after it belong to the slot whose name stands within it, or else to the one the store writes there.
/// </remarks>
ref struct PreferenceReader
{
    const int MostQuotedBytes = 40;
    const int MostNamed = 10;

    // In the order that the store writes them.
    static readonly string[] Slots = ["int", "float", "string"];

    static ReadOnlySpan<byte> SlotName(int slot) => slot switch { 0 => "int"u8, 1 => "float"u8, _ => "string"u8 };

    enum Shape { Start, Top, SlotBegun, AfterEntry, AfterComma, AfterSlot, AfterSlotComma, Done }

    enum Kind { None, Text, Bare, Nested }

    readonly record struct Value(Kind Kind, int Start, int End, bool Whole);

    enum Taken { Whole, Nearest, Not }

    readonly ReadOnlySpan<byte> bytes;
    readonly PreferenceValues values = new();
    readonly List<string> dropped = [];
    readonly List<string> bounded = [];
    readonly List<string> slotsTaken = [];
    int at;
    Shape shape;

    // The slot that entries go to and the last one closed. Where what stands in a slot's name's place cannot be read,
    // the slot that it names, or else the one that the store writes there.
    int open = -1;
    int closed = -1;
    int? strayed;

    int slips;
    int firstSlip;

    PreferenceReader(ReadOnlySpan<byte> bytes) => this.bytes = bytes;

    /// <summary>What the file holds, or null when it holds nothing that can be read.</summary>
    /// <param name="damage">What was lost, for a log line; null when the file was read whole.</param>
    public static PreferenceValues? Read(ReadOnlySpan<byte> bytes, out string? damage)
    {
        var reader = new PreferenceReader(InUtf8(bytes));
        try
        {
            reader.ReadAll();
        }
        catch (Exception exception)
        {
            // Not the file's fault but the reader's: what was read before it stands, and the stack is kept for us.
            App.Report(exception);
            reader.Slip(reader.at);
        }

        damage = reader.Losses();
        return reader.values.Count > 0 || damage == null ? reader.values : null;
    }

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

    void ReadAll()
    {
        while ((at = SpaceAfter(at)) < bytes.Length)
        {
            switch (bytes[at])
            {
                case (byte)'{' when shape == Shape.Start:
                    shape = Shape.Top;
                    at++;
                    break;
                case (byte)'}':
                    Close();
                    at++;
                    break;
                case (byte)',':
                    Comma();
                    at++;
                    break;
                case (byte)'"':
                    Quoted();
                    break;
                default:
                    Stray(CommentEnd(at) ?? BareEnd(at));
                    break;
            }
        }
        if (shape != Shape.Done)
            Slip(at);
    }

    void Close()
    {
        shape = shape switch
        {
            Shape.SlotBegun or Shape.AfterEntry => Shape.AfterSlot,
            Shape.Top or Shape.AfterSlot => Shape.Done,
            _ => Slipped(Shape.Done),
        };
        if (open < 0)
            return;
        (closed, open, strayed) = (open, -1, null);
        shape = Shape.AfterSlot;
    }

    void Comma() => shape = shape switch
    {
        Shape.AfterEntry => Shape.AfterComma,
        Shape.AfterSlot => Shape.AfterSlotComma,
        _ => Slipped(shape),
    };

    /// <summary>A key, or a text out of place.</summary>
    void Quoted()
    {
        var (end, closedText) = TextEnd(at);
        var colon = SpaceAfter(end);
        if (closedText && colon < bytes.Length && bytes[colon] == ':')
            Entry(at + 1, end - 1, SpaceAfter(colon + 1));
        else
            Stray(end);
    }

    /// <summary>Passes over bytes that are out of place.</summary>
    void Stray(int end)
    {
        Slip(at);
        end = Math.Max(end, at + 1);
        if (open < 0)
            strayed = SlotWithin(bytes[at..end]) ?? strayed ?? (closed + 1 < Slots.Length ? closed + 1 : closed);
        at = end;
    }

    void Entry(int keyStart, int keyEnd, int valueStart)
    {
        var key = bytes[keyStart..keyEnd];
        var value = ValueAt(valueStart);
        at = value.End;
        if (SlotNamed(key) is { } named && (value.Kind == Kind.Nested || named.Exact && !IsScalar(value)))
        {
            Begin(named.Slot, named.Exact ? ReadOnlySpan<byte>.Empty : key, keyStart);
            // The entries of the slot follow its brace; whatever stands in the brace's place is passed over then.
            at = value.Kind == Kind.Nested ? valueStart + 1 : valueStart;
            if (valueStart == bytes.Length || bytes[valueStart] != '{')
                Slip(valueStart);
            return;
        }

        var slot = SlotOfEntry(keyStart);
        if (shape is not (Shape.SlotBegun or Shape.AfterComma))
            Slip(keyStart);
        shape = Shape.AfterEntry;
        Take(slot, key, value);
    }

    readonly bool IsScalar(Value value) => value.Whole && (value.Kind == Kind.Text || IsNumber(bytes[value.Start..value.End]));

    void Begin(int slot, ReadOnlySpan<byte> misspelt, int keyStart)
    {
        if (shape is not (Shape.Top or Shape.AfterSlotComma))
            Slip(keyStart);
        if (!misspelt.IsEmpty)
            slotsTaken.Add($"\"{Spelled(misspelt)}\" as \"{Slots[slot]}\"");
        (open, strayed, shape) = (slot, null, Shape.SlotBegun);
    }

    /// <summary>
    /// The slot open, or the one that what stood unreadable in a slot name's place tells. A brace out of place ends no
    /// slot: the entries after it are still the slot's.
    /// </summary>
    int SlotOfEntry(int keyStart)
    {
        if (open >= 0)
            return open;
        if (strayed is { } slot && slot != closed)
            slotsTaken.Add($"line {Line(keyStart)} as in \"{Slots[slot]}\"");
        (open, strayed) = (strayed ?? closed, null);
        return open;
    }

    void Take(int slot, ReadOnlySpan<byte> rawKey, Value value)
    {
        var key = Text(rawKey);
        var name = Slot(slot);
        if (slot < 0 || key == null || value.Kind == Kind.Nested || !value.Whole)
        {
            var why = slot < 0 ? "outside any slot" : key == null ? $"{name}: a key that cannot be read"
                : value.Kind == Kind.Nested ? $"{name}: a value within a value" : $"{name}: {Quote(value)}";
            dropped.Add($"\"{Spelled(rawKey)}\" ({why})");
            return;
        }

        var spelled = bytes[value.Start..value.End];
        var (taken, kept) = slot switch
        {
            0 => Keep(values.Int, key, ReadInt(value.Kind, spelled, out var number), number),
            1 => Keep(values.Float, key, ReadFloat(value.Kind, spelled, out var real), real),
            _ => Keep(values.String, key, ReadString(value.Kind, spelled, out var text), text),
        };
        if (taken == Taken.Nearest)
            bounded.Add($"\"{key}\" ({name}: {Quote(value)} as {kept})");
        if (taken == Taken.Not)
            dropped.Add($"\"{key}\" ({name}: {Quote(value)})");
    }

    static (Taken, object?) Keep<T>(Dictionary<string, T> slot, string key, Taken taken, T value)
    {
        if (taken != Taken.Not)
            slot[key] = value;
        return (taken, value);
    }

    static Taken ReadInt(Kind kind, ReadOnlySpan<byte> spelled, out int value)
    {
        value = 0;
        if (kind != Kind.Bare || !IsNumber(spelled))
            return Taken.Not;
        if (int.TryParse(spelled, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value))
            return Taken.Whole;
        return WholeNumber(spelled, out value);
    }

    /// <summary>
    /// A number written with a fraction or an exponent: a whole one is that number, and one beyond the slot's reach
    /// keeps the nearest that the slot holds, so a balance past it stays the largest. One within reach that is no whole
    /// number is no integer at all.
    /// </summary>
    static Taken WholeNumber(ReadOnlySpan<byte> spelled, out int value)
    {
        value = 0;
        var text = Encoding.ASCII.GetString(spelled);
        var negative = text.StartsWith('-');
        var e = text.IndexOfAny(['e', 'E']);
        var mantissa = e < 0 ? text.TrimStart('-') : text[..e].TrimStart('-');
        // An exponent too long to count is far beyond any slot's reach, or far below one.
        var exponent = e < 0 ? 0 : long.TryParse(text[(e + 1)..], CultureInfo.InvariantCulture, out var written) ? written
            : text[e + 1] == '-' ? -int.MaxValue : int.MaxValue;
        var dot = mantissa.IndexOf('.');
        var digits = mantissa.Replace(".", "");
        var point = (dot < 0 ? mantissa.Length : dot) + exponent;
        var significant = digits.TrimStart('0');
        point -= digits.Length - significant.Length;
        if (significant.Length == 0)
            return Taken.Whole;

        // The digits before the point, of which more than ten are beyond any int, and whether any after it is not 0.
        var places = (int)Math.Clamp(point, 0, 11);
        var whole = places == 0 ? 0 : long.Parse(significant.PadRight(places, '0')[..places], CultureInfo.InvariantCulture);
        var fraction = significant.Length > places && significant[places..].Any(digit => digit != '0');
        var reach = negative ? -(long)int.MinValue : int.MaxValue;
        if (whole > reach || whole == reach && fraction)
        {
            value = negative ? int.MinValue : int.MaxValue;
            return Taken.Nearest;
        }
        if (fraction)
            return Taken.Not;
        value = (int)(negative ? -whole : whole);
        return Taken.Whole;
    }

    static Taken ReadFloat(Kind kind, ReadOnlySpan<byte> spelled, out float value)
    {
        value = 0;
        if (kind == Kind.Text)
        {
            // How the store writes the values that a number cannot spell.
            value = Text(spelled[1..^1]) switch
            {
                "NaN" => float.NaN,
                "Infinity" => float.PositiveInfinity,
                "-Infinity" => float.NegativeInfinity,
                _ => 0,
            };
            return value != 0 ? Taken.Whole : Taken.Not;
        }
        if (!IsNumber(spelled) || !float.TryParse(spelled, NumberStyles.Float, CultureInfo.InvariantCulture, out value))
            return Taken.Not;
        if (float.IsFinite(value))
            return Taken.Whole;
        // A number too large for the slot is the largest that it holds; only the store's own words mean infinity.
        value = value > 0 ? float.MaxValue : float.MinValue;
        return Taken.Nearest;
    }

    static Taken ReadString(Kind kind, ReadOnlySpan<byte> spelled, out string value)
    {
        var text = kind == Kind.Text ? Text(spelled[1..^1]) : null;
        value = text ?? "";
        return text != null ? Taken.Whole : Taken.Not;
    }

    /// <summary>A number as JSON spells it: no sign but a minus, no leading zero, no hexadecimal.</summary>
    static bool IsNumber(ReadOnlySpan<byte> spelled)
    {
        var rest = spelled.StartsWith("-"u8) ? spelled[1..] : spelled;
        var digits = DigitsIn(rest);
        if (digits == 0 || digits > 1 && rest[0] == '0')
            return false;
        rest = rest[digits..];
        if (rest.StartsWith("."u8))
        {
            digits = DigitsIn(rest[1..]);
            if (digits == 0)
                return false;
            rest = rest[(digits + 1)..];
        }
        if (!rest.IsEmpty && rest[0] is (byte)'e' or (byte)'E')
        {
            rest = rest[1..];
            if (!rest.IsEmpty && rest[0] is (byte)'+' or (byte)'-')
                rest = rest[1..];
            digits = DigitsIn(rest);
            if (digits == 0)
                return false;
            rest = rest[digits..];
        }
        return rest.IsEmpty;
    }

    static int DigitsIn(ReadOnlySpan<byte> text) => text.IndexOfAnyExceptInRange((byte)'0', (byte)'9') is var end and >= 0
        ? end : text.Length;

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

    /// <summary>
    /// The text of a key or a text value, or null when its bytes are not UTF-8, it holds a raw control character, a
    /// bad escape, or it escapes half a character.
    /// </summary>
    static string? Text(ReadOnlySpan<byte> raw)
    {
        if (!Utf8.IsValid(raw) || raw.IndexOfAnyInRange((byte)0, (byte)0x1F) >= 0)
            return null;
        var text = new StringBuilder(raw.Length);
        while (raw.IndexOf((byte)'\\') is var slash and >= 0)
        {
            text.Append(Encoding.UTF8.GetString(raw[..slash]));
            if (slash + 1 == raw.Length)
                return null;
            var (escaped, length) = raw[slash + 1] switch
            {
                (byte)'"' => ('"', 1),
                (byte)'\\' => ('\\', 1),
                (byte)'/' => ('/', 1),
                (byte)'b' => ('\b', 1),
                (byte)'f' => ('\f', 1),
                (byte)'n' => ('\n', 1),
                (byte)'r' => ('\r', 1),
                (byte)'t' => ('\t', 1),
                (byte)'u' when raw.Length >= slash + 6 && ushort.TryParse(raw.Slice(slash + 2, 4), NumberStyles.AllowHexSpecifier,
                    CultureInfo.InvariantCulture, out var code) => ((char)code, 5),
                _ => ('\0', 0),
            };
            if (length == 0)
                return null;
            text.Append(escaped);
            raw = raw[(slash + 1 + length)..];
        }
        text.Append(Encoding.UTF8.GetString(raw));

        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsLowSurrogate(text[i]) || char.IsHighSurrogate(text[i]) && !(i + 1 < text.Length
                && char.IsLowSurrogate(text[++i])))
                return null;
        }
        return text.ToString();
    }

    static string Slot(int slot) => slot < 0 ? "" : Slots[slot];

    void Slip(int place)
    {
        if (slips++ == 0)
            firstSlip = place;
    }

    Shape Slipped(Shape next)
    {
        Slip(at);
        return next;
    }

    readonly int Line(int place) => bytes[..Math.Min(place, bytes.Length)].Count((byte)'\n') + 1;

    /// <summary>What was passed over, dropped and kept only as near as a slot holds it, or null when nothing was.</summary>
    readonly string? Losses()
    {
        List<string> losses = [];
        if (slips > 0)
            losses.Add((firstSlip < bytes.Length ? $"reads past what is out of place at line {Line(firstSlip)} ({Quote(firstSlip)})"
                : "ends before it is whole") + (slips switch { 1 => "", 2 => " and 1 more place", _ => $" and {slips - 1} more places" }));
        if (slotsTaken.Count > 0)
            losses.Add($"reads {Named(slotsTaken)}");
        if (dropped.Count > 0)
            losses.Add($"dropped what could not be read: {Named(dropped)}");
        if (bounded.Count > 0)
            losses.Add($"holds numbers beyond their slots, kept at the nearest: {Named(bounded)}");
        return losses.Count == 0 ? null : string.Join("; ", losses);
    }

    /// <summary>The first few, and how many more: a file of any size makes a line of a few lines' length.</summary>
    static string Named(List<string> all) => all.Count <= MostNamed ? string.Join(", ", all)
        : $"{string.Join(", ", all.Take(MostNamed))} and {all.Count - MostNamed} more";

    /// <summary>The value as the file spells it, to the end of its line when it is not whole, shortened.</summary>
    readonly string Quote(Value value) => value.Whole ? Spelled(bytes[value.Start..value.End]) : Quote(value.Start);

    /// <summary>What the file holds from a place to the end of its line, shortened.</summary>
    readonly string Quote(int start)
    {
        var line = bytes[start..];
        var end = line.IndexOfAny((byte)'\r', (byte)'\n');
        var spelled = Spelled((end < 0 ? line : line[..end]).TrimEnd(" \t,"u8));
        return spelled.Length == 0 ? "nothing" : spelled;
    }

    /// <summary>Bytes as text, shortened, with a stand-in for each byte that is not UTF-8 or a control character.</summary>
    static string Spelled(ReadOnlySpan<byte> raw)
    {
        var text = Encoding.UTF8.GetString(raw.Length <= MostQuotedBytes ? raw : raw[..MostQuotedBytes]);
        var shown = string.Concat(text.Select(c => char.IsControl(c) ? '\uFFFD' : c));
        return raw.Length <= MostQuotedBytes ? shown : shown + "…";
    }
}
