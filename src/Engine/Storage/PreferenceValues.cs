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
    /// Reads the file, keeping every key that can be read. When something is lost, a copy of the file as it stood is kept
    /// aside and <paramref name="repaired"/> asks for the values to be written back. A file with nothing readable is set
    /// aside. Either way, <paramref name="unkept"/> tells that this could not be done, so that nothing may be written over
    /// the file until it has been.
    /// </summary>
    /// <param name="create">As for <see cref="SafeFile.Write"/>.</param>
    public static PreferenceValues Read(string path, Func<string, Stream>? create, out bool repaired, out bool unkept)
    {
        (repaired, unkept) = (false, false);
        SafeFile.RemoveLeftover(path);
        if (!File.Exists(path))
            return new();

        var name = Path.GetFileName(path);
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception))
        {
            var aside = SafeFile.SetAside(path);
            Log.Error($"[Preferences] {name} cannot be read ({exception.Message}) and {aside}");
            unkept = !aside.Done;
            return new();
        }

        if (PreferenceReader.Read(bytes, out var damage) is not { } values)
        {
            var aside = SafeFile.SetAside(path);
            Log.Error($"[Preferences] {name} holds nothing that can be read and {aside}");
            unkept = !aside.Done;
            return new();
        }
        if (damage != null)
        {
            var copy = SafeFile.CopyAside(path, create);
            Log.Error($"[Preferences] {name} {damage}; the rest is kept, and a copy of the file as it stood {copy}"
                + (copy.Done ? "" : ", so it stays as it is until one can be made"));
            (repaired, unkept) = (true, !copy.Done);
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
