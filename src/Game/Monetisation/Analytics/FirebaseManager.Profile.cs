using System.Text.Json;
using NitroRibbon.Game.Foundation.Catalogues;
using NitroRibbon.Services;
using NitroRibbon.Services.Ads;
using NitroRibbon.Services.Analytics;
using GameLog = NitroRibbon.Engine.Log;

namespace NitroRibbon.Game.Monetisation.Analytics;

// What is reported about the player's profile.
public sealed partial class FirebaseManager
{
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public static void LogItemEvent(string eventName, ItemData item) => LogEvent(eventName, new Dictionary<string, object?>
    {
        ["id"] = item.id,
        ["isOwner"] = item.isOwner,
        ["isUnlocked"] = item.isUnlocked,
        ["count"] = item.count,
    });

    /// <summary>Reports the identifiers that the services know this installation by. The advertising id follows later.</summary>
    public static void SetUserId()
    {
        if (DataManager.UserData is not { } user)
            return;

        var ids = new Dictionary<string, object?>
        {
            ["user_id"] = Installation.DeviceId,
            ["appsflyer_id"] = AttributionService.InstallId,
            ["advertising_id"] = user.advertising_id,
            ["ironSource_id"] = IronSourceService.AdvertiserId,
        };
        foreach (var (name, id) in ids.Where(entry => entry.Key != "advertising_id"))
            SetUser(name, id);
        Installation.RequestAdvertisingId(id => SetUser("advertising_id", id));
        LogEvent("set_user_property", ids);
        GameLog.Info("SetUserId:" + string.Concat(ids.Select(entry => $" {entry.Key}: {entry.Value}")));
    }

    // The configuration's JSON is written without indentation, and so on the status's one line.
    public static void LogStatus() => GameLog.Info($"Firebase Status: {Status}, Analytic Status: {AnalyticStatus}, "
        + $"Remote Status: {RemoteStatus}, Message Status: {MessageStatus}, "
        + JsonSerializer.Serialize(DataManager.GameConfig, WithFields));
}
