using System.Text;

namespace NitroRibbon.Engine.Storage;

/// <summary>
/// Reads <c>preferences.json</c>, keeping every entry that the file shows whole and losing the rest: a value is never
/// taken that the file did not hold for its key. A file that is whole JSON says what it says; any other is read line by
/// line, strict within each line (<see cref="ReadLines"/>).
/// </summary>
/// <remarks>
/// The file's shape is <c>{"int": {key: n}, "float": {key: x}, "string": {key: "text"}}</c>, one entry a line. A slot's
/// name that the store does not write means, in whole JSON, the one slot that no other name claims, and else the slot
/// that the store writes at that place. The store never writes a key twice, so a key met twice in a slot with two
/// values is lost, both times.
/// </remarks>
ref partial struct PreferenceReader
{
    const int MostQuotedBytes = 40;
    const int MostNamed = 10;

    // In the order that the store writes them.
    static readonly string[] Slots = ["int", "float", "string"];

    enum Kind { Text, Bare, Nested }

    enum Taken { Whole, Nearest, Not }

    readonly ReadOnlySpan<byte> bytes;
    Found found = new();
    int at;

    // What the reading line by line has come to: the slot open and the last one closed; whether what the open slot holds
    // so far shows that more follows (its brace at a line's end, or a comma), and whether the last one closed showed it.
    // The place of the file's first piece and of its last close of a block comment are found once.
    int open;
    int closed;
    bool more;
    bool closedWhole;
    // The entries read so far and where the last value kept ends, and when and where the open slot began; whether the
    // last one closed held none or had a comma after its brace, as though more slots followed.
    int entries;
    int valueEnd;
    int entriesAtOpen;
    int openedAt;
    bool closedEarly;
    bool done;
    // Whether bytes passed over where the quotes paired wrongly held a slot's close, so that which slot is open cannot be
    // told.
    bool unknown;
    int first;
    int lastClose;

    // The entries outside any slot, whether a brace has closed them and another brace the file's object after them, and
    // the slot that bytes out of place named there.
    readonly List<(Piece Key, Piece Value)> outside = [];
    bool outsideClosed;
    // Whether bytes were passed over between the last slot's close and the first entry outside, and the slips counted
    // at the first entry outside, when that slot closed and after the last entry outside.
    bool outsideAfterSlip;
    int slipsAtOutside;
    int slipsClosing;
    int slipsAfterOutside;
    bool outsideLast;
    int? named;

    // The entries read since the first slip after the last point where the reading was sure of its slot, and the slips
    // counted at that point.
    readonly List<(int Slot, Piece Key, Piece Value)> doubted = [];
    int sure;

    // The entries read into one slot since the last slip, which wait for the slip that ends them.
    readonly List<(Piece Key, Piece Value)> run = [];
    int runSlot;

    PreferenceReader(ReadOnlySpan<byte> bytes) => this.bytes = bytes;

    /// <summary>What the file holds, or null when it holds nothing that can be read.</summary>
    /// <param name="damage">What was lost, for a log line; null when the file was read whole.</param>
    public static PreferenceValues? Read(ReadOnlySpan<byte> bytes, out string? damage)
    {
        var reader = new PreferenceReader(InUtf8(bytes));
        try
        {
            if (reader.ReadJson() is { } fault)
            {
                reader.found = new();
                reader.ReadLines(fault);
            }
        }
        catch (Exception exception)
        {
            // Not the file's fault but the reader's: what was read before it stands, and the stack is kept for us.
            App.Report(exception);
            reader.Slip(reader.at);
        }

        var values = reader.found.Kept();
        damage = reader.Losses();
        return values.Count > 0 || damage == null ? values : null;
    }

    /// <summary>
    /// The file's text in UTF-8. A byte order mark is passed over, as a text editor saves UTF-8 on Windows; UTF-16 and
    /// UTF-32 are told by their mark or, without one, by the zero bytes of the text.
    /// </summary>
    static ReadOnlySpan<byte> InUtf8(ReadOnlySpan<byte> bytes)
    {
        if (bytes.StartsWith("\uFEFF"u8))
            return bytes[3..];
        // The width of a character and the place of its one byte that is not zero, as ASCII text puts it. A mark of
        // four bytes begins as one of two does, so the wider is looked for first.
        (int Width, int At, Encoding Encoding)[] wide =
        [
            (4, 0, new UTF32Encoding(false, true)), (4, 3, new UTF32Encoding(true, true)),
            (2, 0, Encoding.Unicode), (2, 1, Encoding.BigEndianUnicode),
        ];
        foreach (var (_, _, encoding) in wide)
        {
            if (bytes.StartsWith(encoding.Preamble))
                return Encoding.UTF8.GetBytes(encoding.GetString(bytes[encoding.Preamble.Length..]));
        }
        // Without a mark, the encoding whose zero bytes stand where most of the first few hundred characters put them.
        foreach (var (width, place, encoding) in wide)
        {
            var (count, seen) = (Math.Min(bytes.Length / width, 256), 0);
            for (var i = 0; i < count; i++)
            {
                var unit = bytes.Slice(i * width, width);
                seen += unit[place] != 0 && unit.Count((byte)0) == width - 1 ? 1 : 0;
            }
            if (seen * 2 > count && count > 0)
                return Encoding.UTF8.GetBytes(encoding.GetString(bytes));
        }
        return bytes;
    }

    /// <summary>Keeps an entry in its slot, or names it as lost when its key or its value cannot be read there.</summary>
    void Take(int slot, ReadOnlySpan<byte> rawKey, Kind kind, ReadOnlySpan<byte> spelled)
    {
        var key = Text(rawKey);
        var name = Slots[slot];
        if (key == null)
        {
            if (found.Dropped.Spells())
                found.Dropped.Add($"\"{Spelled(rawKey)}\" ({name}: a key that cannot be read)");
            return;
        }

        var (taken, kept) = kind == Kind.Nested ? (Taken.Not, null) : slot switch
        {
            0 => (ReadInt(kind, spelled, out var number), (object)number),
            1 => (ReadFloat(kind, spelled, out var real), real),
            _ => (ReadString(kind, spelled, out var text), text),
        };
        found.Note(slot, key, taken == Taken.Not ? null : kept);
        if (taken == Taken.Not && found.Dropped.Spells())
        {
            found.Dropped.Add($"\"{Spelled(rawKey)}\" ({name}: {(kind == Kind.Nested ? "a value within a value" : Spelled(spelled))})");
        }
        if (taken == Taken.Nearest && found.Bounded.Spells())
            found.Bounded.Add($"\"{Spelled(rawKey)}\" ({name}: {Spelled(spelled)} as {kept})");
    }

    void Slip(int place)
    {
        EndRun();
        if (found.Slips++ == 0)
            found.FirstSlip = place;
    }

    readonly int Line(int place) => bytes[..Math.Min(place, bytes.Length)].Count((byte)'\n') + 1;

    /// <summary>What was passed over, dropped and kept only as near as a slot holds it, or null when nothing was.</summary>
    readonly string? Losses()
    {
        List<string> losses = [];
        var (slips, first) = (found.Slips, found.FirstSlip);
        if (slips > 0)
            losses.Add((first < bytes.Length ? $"reads past what is out of place at line {Line(first)} ({Quote(first)})"
                : "ends before it is whole") + (slips switch { 1 => "", 2 => " and 1 more place", _ => $" and {slips - 1} more places" }));
        if (found.SlotsTaken.Count > 0)
            losses.Add($"reads {found.SlotsTaken}");
        if (found.Twice.Count > 0)
            losses.Add($"holds keys twice with two values, and keeps neither: {found.TwiceNamed()}");
        if (found.Dropped.Count > 0)
            losses.Add($"dropped what could not be read: {found.Dropped}");
        if (found.Bounded.Count > 0)
            losses.Add($"holds numbers beyond their slots, kept at the nearest: {found.Bounded}");
        return losses.Count == 0 ? null : string.Join("; ", losses);
    }

    /// <summary>What the file holds from a place to the end of its line, shortened.</summary>
    readonly string Quote(int start)
    {
        var line = bytes[Math.Min(start, bytes.Length)..];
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

    /// <summary>What the reading has found: the values, what each key was read as, and what was lost.</summary>
    sealed class Found
    {
        readonly PreferenceValues values = new();

        // What each key of each slot was read as (null where its value could not be read), to tell a key met twice.
        readonly Dictionary<(int Slot, string Key), object?> seen = [];

        public readonly HashSet<(int Slot, string Key)> Twice = [];
        public readonly Names Dropped = new(), Bounded = new(), SlotsTaken = new();
        public int Slips;
        public int FirstSlip;

        public void Note(int slot, string key, object? value)
        {
            if (!seen.TryAdd((slot, key), value) && !Equals(seen[(slot, key)], value))
                Twice.Add((slot, key));
            if (value == null)
                return;
            if (value is int number)
                values.Int[key] = number;
            else if (value is float real)
                values.Float[key] = real;
            else
                values.String[key] = (string)value;
        }

        /// <summary>The values read, without the keys met twice.</summary>
        public PreferenceValues Kept()
        {
            foreach (var (slot, key) in Twice)
            {
                _ = slot switch { 0 => values.Int.Remove(key), 1 => values.Float.Remove(key), _ => values.String.Remove(key) };
            }
            return values;
        }

        public string TwiceNamed()
        {
            Names named = new();
            foreach (var (slot, key) in Twice)
            {
                if (named.Spells())
                    named.Add($"\"{Spelled(Encoding.UTF8.GetBytes(key))}\" ({Slots[slot]})");
            }
            return named.ToString();
        }
    }

    /// <summary>The first few of a list, and how many there are: a file of any size makes a line of a few lines' length.</summary>
    sealed class Names
    {
        readonly List<string> first = [];

        public int Count { get; private set; }

        /// <summary>Counts one more, and tells whether it is among the first few, which are spelt out.</summary>
        public bool Spells() => Count++ < MostNamed;

        public void Add(string spelled) => first.Add(spelled);

        public override string ToString() => Count <= MostNamed ? string.Join(", ", first)
            : $"{string.Join(", ", first)} and {Count - MostNamed} more";
    }
}
