using System.Text.Json;
using System.Text.Json.Serialization;

namespace NitroRibbon.Engine.Storage;

/// <summary>The content of <c>preferences.json</c>.</summary>
sealed class PreferenceValues
{
    public Dictionary<string, int> Int { get; set; } = [];

    public Dictionary<string, float> Float { get; set; } = [];

    public Dictionary<string, string> String { get; set; } = [];

    /// <summary>Reads the file. One that cannot be read is set aside, and the values start empty.</summary>
    public static PreferenceValues Read(string path)
    {
        if (!File.Exists(path))
            return new();

        try
        {
            var values = JsonSerializer.Deserialize(File.ReadAllBytes(path), PreferenceJson.Default.PreferenceValues);
            return values == null || values.String.ContainsValue(null!) ? throw new JsonException("A value is null.") : values;
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsDiskFault(exception))
        {
            Log.Error($"[Preferences] The file cannot be read and is set aside: {exception.Message}");
            SafeFile.SetAside(path);
            return new();
        }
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
