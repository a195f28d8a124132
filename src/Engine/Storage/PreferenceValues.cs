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
    /// Reads the file, keeping every key that can be read. When something is lost, the file as it was is kept aside and
    /// <paramref name="repaired"/> asks for the values to be written back. A file with nothing readable is set aside.
    /// </summary>
    public static PreferenceValues Read(string path, out bool repaired)
    {
        repaired = false;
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
            Log.Error($"[Preferences] {name} cannot be read ({exception.Message}) and is {SafeFile.SetAside(path)}");
            return new();
        }

        if (PreferenceReader.Read(bytes, out var damage) is not { } values)
        {
            Log.Error($"[Preferences] {name} holds nothing that can be read and is {SafeFile.SetAside(path)}");
            return new();
        }
        if (damage != null)
        {
            Log.Error($"[Preferences] {name} {damage}; the rest is kept, and the file as it was is {SafeFile.CopyAside(path)}");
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
