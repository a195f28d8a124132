using System.Text.Json;
using System.Text.Json.Serialization;

namespace NitroRibbon.Engine.Storage;

/// <summary>The content of <c>preferences.json</c>.</summary>
sealed class PreferenceValues
{
    public Dictionary<string, int> Int { get; set; } = [];

    public Dictionary<string, float> Float { get; set; } = [];

    public Dictionary<string, string> String { get; set; } = [];

    [JsonIgnore]
    public int Count => Int.Count + Float.Count + String.Count;

    /// <summary>
    /// Far more than the store ever writes: a full career takes a few thousand bytes. A file larger than this is read as far
    /// as this many bytes, and the rest is one slip, so that a file of any length costs no more time and memory than that.
    /// </summary>
    internal const int MostBytes = 1024 * 1024;

    /// <summary>
    /// Reads the file, keeping every key that can be read. When something is lost, a copy of the file as it stood is kept
    /// aside and <paramref name="repaired"/> asks for the values to be written back. A file with nothing readable is set
    /// aside. Where either cannot be done, <paramref name="hold"/> keeps every write off the file until it has been. A file
    /// too large to read whole is set aside by the first write, which renames it first, and stays as it is until then.
    /// </summary>
    /// <param name="open">As for <see cref="SafeFile.ReadIfThere"/>.</param>
    /// <exception cref="UnreadableFileException">The file is there but cannot be read at all; nothing is moved.</exception>
    public static PreferenceValues Read(string path, AsideHold hold, Func<string, Stream>? open, out bool repaired)
    {
        repaired = false;
        SafeFile.RemoveLeftover(path);
        if (SafeFile.ReadHeadAtStart(path, MostBytes, open) is not { } head)
            return new();

        var name = Path.GetFileName(path);
        if (PreferenceReader.Read(head.Bytes, out var damage) is not { } values)
        {
            var aside = SafeFile.SetAside(path);
            Log.Alarm($"[Preferences] {name} holds nothing that can be read and {aside}");
            if (!aside.Done)
                hold.Hold();
            return new();
        }
        if (!head.Whole)
        {
            // Until the first write renames it, it is the player's only file, and a kill before then costs nothing.
            hold.Hold();
            Log.Alarm($"[Preferences] {name} is {head.Length} bytes long, more than the game ever writes, and only its first "
                + $"{MostBytes} are read{(damage == null ? "" : $": it {damage}")}; what they hold is kept, and the file as "
                + "it stood is set aside whole before anything is written over it");
            repaired = true;
        }
        else if (damage != null)
        {
            var copy = hold.Keep(head.Bytes);
            Log.Alarm($"[Preferences] {name} {damage}; the rest is kept, and a copy of the file as it stood {copy}"
                + (copy.Done ? "" : ", so it stays as it is until one can be made"));
            repaired = true;
        }
        return values;
    }

    public bool Has(string key) => Int.ContainsKey(key) || Float.ContainsKey(key) || String.ContainsKey(key);

    public void Remove(string key)
    {
        Int.Remove(key);
        Float.Remove(key);
        String.Remove(key);
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, PreferenceJson.Default.PreferenceValues);
}

[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(PreferenceValues))]
sealed partial class PreferenceJson : JsonSerializerContext;
