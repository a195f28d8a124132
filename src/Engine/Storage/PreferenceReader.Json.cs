using System.Buffers;
using System.Text.Json;
using System.Text.Unicode;

namespace NitroRibbon.Engine.Storage;

// A file that is whole JSON, read as JSON.
ref partial struct PreferenceReader
{
    /// <summary>
    /// Reads the file as strict JSON. Where it is not that, the place where it stops being JSON, and what was found is not
    /// to be kept.
    /// </summary>
    int? ReadJson()
    {
        // JSON is UTF-8 throughout; bytes that are not are a slip, even where they stand within a text.
        if (NotUtf8(bytes) is { } spoilt)
            return spoilt;
        var json = new Utf8JsonReader(bytes);
        try
        {
            if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
                return 0;
            var free = Unclaimed(json);
            for (var place = 0; json.Read() && json.TokenType == JsonTokenType.PropertyName; place++)
            {
                var name = json.ValueSpan;
                json.Read();
                var named = SlotNamed(name);
                var slot = named ?? free ?? place;
                // A member that is no object, or a fourth, is not of the file's shape: a slip of its braces, which the
                // reading line by line tells apart.
                if (json.TokenType != JsonTokenType.StartObject || slot >= Slots.Length)
                    return (int)json.TokenStartIndex;
                if (named == null && found.SlotsTaken.Spells())
                    found.SlotsTaken.Add($"\"{Spelled(name)}\" as \"{Slots[slot]}\"");
                ReadSlot(ref json, slot);
            }
            // Anything after the file's object ends is no JSON, and the reader says so.
            json.Read();
            return null;
        }
        catch (JsonException exception)
        {
            return Place((int)(exception.LineNumber ?? 0), (int)(exception.BytePositionInLine ?? 0));
        }
    }

    /// <summary>The place of the first byte that is not UTF-8, or null where all are.</summary>
    static int? NotUtf8(ReadOnlySpan<byte> bytes)
    {
        Span<char> text = stackalloc char[256];
        for (var place = 0; place < bytes.Length;)
        {
            var status = Utf8.ToUtf16(bytes[place..], text, out var read, out _, replaceInvalidSequences: false);
            if (status is OperationStatus.InvalidData or OperationStatus.NeedMoreData)
                return place + read;
            place += read;
        }
        return null;
    }

    /// <summary>
    /// The one slot that no name of the file's object claims, read on a copy of the reader: a name that the store does
    /// not write means that slot, where the others' names are whole, in whatever order they stand.
    /// </summary>
    static int? Unclaimed(Utf8JsonReader json)
    {
        var claimed = new bool[Slots.Length];
        while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
        {
            if (SlotNamed(json.ValueSpan) is { } slot)
                claimed[slot] = true;
            json.Read();
            json.Skip();
        }
        return claimed.Count(named => !named) == 1 ? Array.IndexOf(claimed, false) : null;
    }

    void ReadSlot(ref Utf8JsonReader json, int slot)
    {
        while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
        {
            var key = json.ValueSpan;
            json.Read();
            var start = (int)json.TokenStartIndex;
            switch (json.TokenType)
            {
                case JsonTokenType.String:
                    // The value as the file spells it, quotes and escapes included.
                    Take(slot, key, Kind.Text, bytes.Slice(start, json.ValueSpan.Length + 2));
                    break;
                case JsonTokenType.StartObject or JsonTokenType.StartArray:
                    json.Skip();
                    Take(slot, key, Kind.Nested, []);
                    break;
                default:
                    Take(slot, key, Kind.Bare, json.ValueSpan);
                    break;
            }
        }
    }

    /// <summary>The place of a byte told by its line and its place in that line, both counted from 0.</summary>
    readonly int Place(int line, int inLine)
    {
        var start = 0;
        for (; line > 0 && bytes[start..].IndexOf((byte)'\n') is var next and >= 0; line--)
            start += next + 1;
        return Math.Min(start + inLine, bytes.Length);
    }

    static ReadOnlySpan<byte> SlotName(int slot) => slot switch { 0 => "int"u8, 1 => "float"u8, _ => "string"u8 };

    /// <summary>The slot whose name this is, as the store writes it.</summary>
    static int? SlotNamed(ReadOnlySpan<byte> name)
    {
        for (var slot = 0; slot < Slots.Length; slot++)
        {
            if (name.SequenceEqual(SlotName(slot)))
                return slot;
        }
        return null;
    }
}
