using System.Text;
using System.Text.Json;

namespace NitroRibbon.Engine.Storage;

/// <summary>
/// Reads <c>preferences.json</c> key by key, so that one spoilt value, or a file cut short, costs only what cannot be
/// read. A value counts only once the text after it shows that it is whole: a number cut short is never taken for a
/// smaller one.
/// </summary>
ref struct PreferenceReader
{
    const int MostQuotedBytes = 40;

    Utf8JsonReader json;
    readonly ReadOnlySpan<byte> bytes;
    readonly List<string> dropped = [];

    PreferenceReader(ReadOnlySpan<byte> bytes)
    {
        this.bytes = bytes;
        json = new Utf8JsonReader(bytes, isFinalBlock: false, state: default);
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
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // What was read before the fault stands.
        }

        damage = whole ? reader.DroppedList() : reader.BreakOff(values);
        return opened && (whole || values.Count > 0) ? values : null;
    }

    bool ReadSlots(PreferenceValues values)
    {
        while (json.Read())
        {
            if (json.TokenType == JsonTokenType.EndObject)
                return true;

            var slot = json.GetString()!;
            if (!json.Read())
                return false;
            var complete = slot switch
            {
                "int" => ReadSlot(values.Int, slot, ReadInt),
                "float" => ReadSlot(values.Float, slot, ReadFloat),
                "string" => ReadSlot(values.String, slot, ReadString),
                _ => Drop(slot),
            };
            if (!complete)
                return false;
        }
        return false;
    }

    delegate bool ValueReader<T>(ref Utf8JsonReader json, out T value);

    bool ReadSlot<T>(Dictionary<string, T> slot, string name, ValueReader<T> read)
    {
        if (json.TokenType != JsonTokenType.StartObject)
            return Drop(name);

        while (json.Read())
        {
            if (json.TokenType == JsonTokenType.EndObject)
                return true;

            var key = json.GetString()!;
            if (!json.Read())
                return false;
            if (json.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
            {
                if (!Drop(key))
                    return false;
            }
            else if (read(ref json, out var value))
                slot[key] = value;
            else
                dropped.Add($"\"{key}\" ({name}: {Quote(ref json)})");
        }
        return false;
    }

    static bool ReadInt(ref Utf8JsonReader json, out int value)
    {
        value = 0;
        return json.TokenType == JsonTokenType.Number && json.TryGetInt32(out value);
    }

    static bool ReadFloat(ref Utf8JsonReader json, out float value)
    {
        value = 0;
        if (json.TokenType == JsonTokenType.Number)
            return json.TryGetSingle(out value);
        if (json.TokenType != JsonTokenType.String)
            return false;

        // How the store writes the values that a number cannot spell.
        value = json.GetString() switch
        {
            "NaN" => float.NaN,
            "Infinity" => float.PositiveInfinity,
            "-Infinity" => float.NegativeInfinity,
            _ => 0,
        };
        return value != 0;
    }

    static bool ReadString(ref Utf8JsonReader json, out string value)
    {
        value = json.TokenType == JsonTokenType.String ? json.GetString()! : "";
        return json.TokenType == JsonTokenType.String;
    }

    /// <summary>Passes over a value that has no place here, and tells whether it was there whole.</summary>
    bool Drop(string name)
    {
        dropped.Add($"\"{name}\"");
        return json.TrySkip();
    }

    readonly bool OnlySpaceAfter() => bytes[(int)json.BytesConsumed..].Trim(" \t\r\n"u8).IsEmpty;

    readonly string? DroppedList() => dropped.Count == 0 ? null : $"dropped what could not be read: {string.Join(", ", dropped)}";

    readonly string BreakOff(PreferenceValues values)
    {
        var broken = $"breaks off at byte {json.BytesConsumed} of {bytes.Length}, after {values.Count} readable keys";
        return DroppedList() is { } list ? $"{broken}; {list}" : broken;
    }

    /// <summary>The value as the file spells it, shortened, so that the log keeps what was dropped.</summary>
    static string Quote(ref Utf8JsonReader json)
    {
        var raw = json.ValueSpan;
        var text = raw.Length <= MostQuotedBytes
            ? Encoding.UTF8.GetString(raw)
            : Encoding.UTF8.GetString(raw[..MostQuotedBytes]) + "…";
        return json.TokenType == JsonTokenType.String ? $"\"{text}\"" : text;
    }
}
