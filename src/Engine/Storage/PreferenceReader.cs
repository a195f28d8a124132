using System.Text;
using System.Text.Json;

namespace NitroRibbon.Engine.Storage;

/// <summary>
/// Reads <c>preferences.json</c> key by key, so that one spoilt value, or a file cut short, costs only what cannot be
/// read. A value counts only once the text after it shows that it is whole: a number cut short is never taken for a
/// smaller one. Whatever the bytes of a value or a key, and however deep a value nests, the reading goes on at the next
/// key; only a file whose structure breaks off ends it there.
/// </summary>
ref struct PreferenceReader
{
    const int MostQuotedBytes = 40;

    // Nothing is built from a nested value, which is only passed over, so no depth is too deep for the file to go on.
    static readonly JsonReaderState AnyDepth = new(new JsonReaderOptions { MaxDepth = int.MaxValue });

    Utf8JsonReader json;
    readonly ReadOnlySpan<byte> bytes;
    readonly List<string> dropped = [];
    readonly List<string> bounded = [];

    PreferenceReader(ReadOnlySpan<byte> bytes)
    {
        // As a text editor saves UTF-8 on Windows.
        this.bytes = bytes.StartsWith("\uFEFF"u8) ? bytes[3..] : bytes;
        json = new Utf8JsonReader(this.bytes, isFinalBlock: false, AnyDepth);
    }

    /// <summary>What the file holds, or null when it holds nothing that can be read.</summary>
    /// <param name="damage">What was lost, for a log line; null when the file was read whole.</param>
    public static PreferenceValues? Read(ReadOnlySpan<byte> bytes, out string? damage)
    {
        var reader = new PreferenceReader(bytes);
        var values = new PreferenceValues();
        var (opened, whole) = (false, false);
        try
        {
            opened = reader.json.Read() && reader.json.TokenType == JsonTokenType.StartObject;
            whole = opened && reader.ReadSlots(values) && reader.OnlySpaceAfter();
        }
        catch (JsonException)
        {
            // What was read before the break stands.
        }
        catch (Exception exception)
        {
            // Not the file's fault but the reader's: what was read before it stands, and the stack is kept for us.
            App.Report(exception);
        }

        damage = whole ? reader.Losses() : reader.BreakOff(values);
        return opened && (whole || values.Count > 0) ? values : null;
    }

    bool ReadSlots(PreferenceValues values)
    {
        while (json.Read())
        {
            if (json.TokenType == JsonTokenType.EndObject)
                return true;

            var slot = TextOf(ref json) ?? Spelled(ref json);
            if (!json.Read())
                return false;
            var complete = slot switch
            {
                "int" => ReadSlot(values.Int, slot, ReadInt),
                "float" => ReadSlot(values.Float, slot, ReadFloat),
                "string" => ReadSlot(values.String, slot, ReadString),
                _ => Drop($"\"{slot}\""),
            };
            if (!complete)
                return false;
        }
        return false;
    }

    enum Taken { Whole, Nearest, Not }

    delegate Taken ValueReader<T>(ref Utf8JsonReader json, out T value);

    bool ReadSlot<T>(Dictionary<string, T> slot, string name, ValueReader<T> read)
    {
        if (json.TokenType != JsonTokenType.StartObject)
            return Drop($"\"{name}\"");

        while (json.Read())
        {
            if (json.TokenType == JsonTokenType.EndObject)
                return true;

            var key = TextOf(ref json);
            var spelled = key ?? Spelled(ref json);
            if (!json.Read())
                return false;
            if (key == null)
            {
                if (!Drop($"\"{spelled}\" ({name}: a key that is not UTF-8)"))
                    return false;
            }
            else if (json.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
            {
                if (!Drop($"\"{key}\""))
                    return false;
            }
            else
            {
                var taken = read(ref json, out var value);
                if (taken != Taken.Not)
                    slot[key] = value;
                if (taken == Taken.Nearest)
                    bounded.Add($"\"{key}\" ({name}: {Quote(ref json)} as {value})");
                if (taken == Taken.Not)
                    dropped.Add($"\"{key}\" ({name}: {Quote(ref json)})");
            }
        }
        return false;
    }

    static Taken ReadInt(ref Utf8JsonReader json, out int value)
    {
        value = 0;
        if (json.TokenType != JsonTokenType.Number)
            return Taken.Not;
        if (json.TryGetInt32(out value))
            return Taken.Whole;

        // A number beyond the slot's reach keeps the nearest that the slot holds: a balance past it stays the largest.
        // One within reach that is no whole number is no integer at all.
        if (!json.TryGetDouble(out var number) || Math.Abs(number) <= int.MaxValue)
            return Taken.Not;
        value = number > 0 ? int.MaxValue : int.MinValue;
        return Taken.Nearest;
    }

    static Taken ReadFloat(ref Utf8JsonReader json, out float value)
    {
        value = 0;
        if (json.TokenType == JsonTokenType.Number)
        {
            if (!json.TryGetSingle(out value))
                return Taken.Not;
            if (float.IsFinite(value))
                return Taken.Whole;
            // A number too large for the slot is the largest that it holds; only the store's own words mean infinity.
            value = value > 0 ? float.MaxValue : float.MinValue;
            return Taken.Nearest;
        }
        if (json.TokenType != JsonTokenType.String)
            return Taken.Not;

        // How the store writes the values that a number cannot spell.
        value = TextOf(ref json) switch
        {
            "NaN" => float.NaN,
            "Infinity" => float.PositiveInfinity,
            "-Infinity" => float.NegativeInfinity,
            _ => 0,
        };
        return value != 0 ? Taken.Whole : Taken.Not;
    }

    static Taken ReadString(ref Utf8JsonReader json, out string value)
    {
        var text = json.TokenType == JsonTokenType.String ? TextOf(ref json) : null;
        value = text ?? "";
        return text != null ? Taken.Whole : Taken.Not;
    }

    /// <summary>The text of a key or a text value, or null when its bytes are not UTF-8 or it escapes half a character.</summary>
    static string? TextOf(ref Utf8JsonReader json)
    {
        try
        {
            return json.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Passes over a value that has no place here, and tells whether it was there whole.</summary>
    bool Drop(string what)
    {
        dropped.Add(what);
        return json.TrySkip();
    }

    readonly bool OnlySpaceAfter() => bytes[(int)json.BytesConsumed..].Trim(" \t\r\n"u8).IsEmpty;

    /// <summary>What was dropped and what was kept only as near as a slot holds it, or null when nothing was.</summary>
    readonly string? Losses()
    {
        List<string> losses = [];
        if (dropped.Count > 0)
            losses.Add($"dropped what could not be read: {string.Join(", ", dropped)}");
        if (bounded.Count > 0)
            losses.Add($"holds numbers beyond their slots, kept at the nearest: {string.Join(", ", bounded)}");
        return losses.Count == 0 ? null : string.Join("; ", losses);
    }

    readonly string BreakOff(PreferenceValues values)
    {
        var broken = $"breaks off at byte {json.BytesConsumed} of {bytes.Length}, after {values.Count} readable keys";
        return Losses() is { } losses ? $"{broken}; {losses}" : broken;
    }

    /// <summary>The value as the file spells it, shortened, so that the log keeps what was dropped.</summary>
    static string Quote(ref Utf8JsonReader json)
    {
        var text = Spelled(ref json);
        return json.TokenType == JsonTokenType.String ? $"\"{text}\"" : text;
    }

    /// <summary>The token's bytes as text, shortened, with a stand-in for each byte that is not UTF-8.</summary>
    static string Spelled(ref Utf8JsonReader json)
    {
        var raw = json.ValueSpan;
        return raw.Length <= MostQuotedBytes
            ? Encoding.UTF8.GetString(raw)
            : Encoding.UTF8.GetString(raw[..MostQuotedBytes]) + "…";
    }
}
