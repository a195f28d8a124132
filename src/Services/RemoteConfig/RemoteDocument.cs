using System.Text.Json;

namespace NitroRibbon.Services.RemoteConfig;

/// <summary>The values of one fetch, all as text, with where and when they were fetched. The latest is kept on disk.</summary>
sealed record RemoteDocument(string Source, DateTimeOffset FetchTime, Dictionary<string, string> Values)
{
    static readonly JsonSerializerOptions CacheFormat = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    static string CachePath => App.PathOf("remote-config.cache.json");

    /// <summary>Reads a flat JSON object. A member that is no text, number or truth value is left out.</summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static RemoteDocument Parse(string source, string json)
    {
        var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)
            ?? throw new JsonException("It holds no object.");
        var values = members
            .Where(member => member.Value.ValueKind is not (JsonValueKind.Null or JsonValueKind.Object or JsonValueKind.Array))
            .ToDictionary(member => member.Key, member => TextOf(member.Value));
        return new RemoteDocument(source, App.Clock.GetUtcNow(), values);
    }

    /// <summary>The cached document, if it came from <paramref name="source"/> less than <paramref name="maxAge"/> ago.</summary>
    public static RemoteDocument? FromCache(string source, TimeSpan maxAge)
    {
        try
        {
            if (!File.Exists(CachePath)
                || JsonSerializer.Deserialize<RemoteDocument>(File.ReadAllText(CachePath), CacheFormat) is not { } cached)
            {
                return null;
            }
            var age = App.Clock.GetUtcNow() - cached.FetchTime;
            return cached.Source == source && age >= TimeSpan.Zero && age < maxAge ? cached : null;
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsDiskFault(exception))
        {
            return null;
        }
    }

    public void Cache()
    {
        try
        {
            SafeFile.Write(CachePath, JsonSerializer.SerializeToUtf8Bytes(this, CacheFormat));
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception))
        {
            Log.Warning($"[Services] The remote configuration was not cached: {exception.Message}");
        }
    }

    static string TextOf(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
}
