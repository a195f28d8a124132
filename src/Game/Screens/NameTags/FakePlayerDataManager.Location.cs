using System.Net;
using System.Text.Json;
using NitroRibbon.Services;
using NitroRibbon.Services.Web;

namespace NitroRibbon.Game.Screens.NameTags;

// The player's own country, by way of their public address.
public sealed partial class FakePlayerDataManager
{
    /// <summary>
    /// Gives <paramref name="onDone"/> whatever could be learned, which after a failure may be nothing. Each of the two
    /// requests gives up after <paramref name="timeOut"/> seconds.
    /// </summary>
    public static IEnumerator<Wait> DOGetPlayerLocation(Action<FakePlayerData>? onDone, float timeOut)
    {
        CheckInstance();
        var (result, settings) = (new FakePlayerData(), ServiceSettings.Current);
        Log.Info($"Start get ip: {settings.IpEcho}");
        var echo = WebCall.Get(settings.IpEcho, timeOut);
        yield return Wait.Until(() => echo.IsDone);
        if (echo.Error != null)
        {
            Log.Error("ipToGeoLocation: Error: " + echo.Error);
            onDone?.Invoke(result);
            yield break;
        }

        var ipAddress = echo.Text.Trim();
        if (!IsPlainAddress(ipAddress))
        {
            // The reply is not repeated in the log: it may be anything, of any length.
            Log.Error("ipToGeoLocation: Error: the reply is not an address");
            onDone?.Invoke(result);
            yield break;
        }

        result.ipAddress = ipAddress;
        var address = settings.Geolocation.Below("/json/" + ipAddress);
        Log.Info($"Start get data: {address}");
        var lookUp = WebCall.Get(address, timeOut);
        yield return Wait.Until(() => lookUp.IsDone);
        if (lookUp.Error == null)
            ReadCountry(lookUp.Text, result);
        else
            Log.Error(": Error: " + lookUp.Error);
        onDone?.Invoke(result);
    }

    // The text goes into a path, and the parser alone would let "7" or a zone of any text through.
    static bool IsPlainAddress(string text) => IPAddress.TryParse(text, out var address)
        && text.All(letter => char.IsAsciiHexDigit(letter) || letter is ':' or '.')
        && (text.Contains(':') || address.ToString() == text);

    static void ReadCountry(string reply, FakePlayerData result)
    {
        Log.Info("GeoData:" + reply);
        if (ParseGeoData(reply) is not { country.Length: > 0 } place)
        {
            Log.Error("Unsuccessful GeoData request: " + reply);
            return;
        }
        Log.Info($"Country: \"{place.country}\", code: \"{place.countryCode}\"");
        (result.country, result.countryCode) = (place.country.ToLowerInvariant(), place.countryCode?.ToLowerInvariant() ?? "");
    }

    static GeoData? ParseGeoData(string reply)
    {
        try
        {
            return JsonSerializer.Deserialize<GeoData>(reply, WithFields);
        }
        catch (JsonException exception)
        {
            Log.Exception(exception);
            return null;
        }
    }
}
