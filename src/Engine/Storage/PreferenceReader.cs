using System.Text;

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
ref partial struct PreferenceReader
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
