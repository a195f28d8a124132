using System.Text.Json;
using System.Text.Json.Serialization;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Services;

public enum Reachability { Wifi, Carrier, None }

/// <summary>
/// The optional <c>services.json</c> of the data folder. Nothing leaves the machine unless it names an address.
/// </summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.KebabCaseLower, allowIntegerValues: false) },
    };

    /// <summary>This run's settings, read on first use. A change takes effect at the next call of a service.</summary>
    public static ServiceSettings Current => App.Local<State>().Settings;

    public Reachability Network { get; set; }

    public AdModes Ads { get; init; } = new();

    /// <summary>A path, which may be relative to the data folder, or an http(s) address.</summary>
    public string RemoteConfig { get; set; } = "remote-config.json";

    public Uri? IpEcho { get; set; }

    public Uri? Geolocation { get; set; }

    public Uri? Translation { get; set; }

    public Uri? Store { get; set; }

    [JsonIgnore]
    public bool IsOnline => Network != Reachability.None;

    static ServiceSettings Read()
    {
        var path = App.PathOf(FileName);
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : new();
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsDiskFault(exception))
        {
            Log.Error($"[Services] {FileName} cannot be read, so the defaults are used: {exception.Message}");
            return new();
        }
    }

    static ServiceSettings Parse(string json)
    {
        var settings = JsonSerializer.Deserialize<ServiceSettings>(json, Format)
            ?? throw new JsonException("It holds no object.");
        Uri?[] addresses = [settings.IpEcho, settings.Geolocation, settings.Translation, settings.Store];
        if (addresses.FirstOrDefault(address => address != null && !Web.WebAddress.IsWeb(address)) is { } wrong)
            throw new JsonException($"\"{wrong}\" is not an http(s) address.");
        return settings;
    }

    sealed class State
    {
        public readonly ServiceSettings Settings = Read();
    }
}
