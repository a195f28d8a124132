using NitroRibbon.Game.Monetisation.Settings;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Game.Monetisation.Networks;

/// <summary>The loading of one of AdMob's full-screen formats: its unit id and the ad that is waiting to be shown.</summary>
/// <param name="slot">The format's state.</param>
/// <param name="format">The format as the network knows it.</param>
/// <param name="name">The format as the log knows it.</param>
sealed class AdmobUnit(AdSlot slot, AdFormat format, string name)
{
    string unitId = "";
    FullScreenAd? ad;

    public AdSlot Slot => slot;

    public bool IsReady => ad is { CanShow: true };

    /// <summary>Fixes the unit id, the first time only.</summary>
    public void Init(string logName, string testUnit, string realUnit)
    {
        if (slot.IsInit)
            return;
        unitId = AdmobTestUnits.Or(testUnit, realUnit);
        slot.IsInit = true;
        Log.Info($"{AdmobHelper.TAG}{logName}: {unitId}{AdmobTestUnits.SwitchText}");
    }

    /// <summary>Gets an ad, unless one is there or on its way. <paramref name="listenTo"/> sees each new ad once.</summary>
    public void Load(Action<FullScreenAd> listenTo, Action onReady, Action<AdError> onFailed)
    {
        Log.Info($"{AdmobHelper.TAG}{name} status: {slot.Status}");
        if (slot.Status == AdEvent.LoadRequest)
        {
            Log.Warning($"{AdmobHelper.TAG}{name} is loading --> return");
        }
        else if (unitId.Length == 0)
        {
            Log.Warning($"{AdmobHelper.TAG}{name} UnitId NULL or Empty --> return");
        }
        else if (IsReady)
        {
            onReady();
        }
        else
        {
            ad?.Destroy();
            Log.Info($"{AdmobHelper.TAG}{name} Load");
            slot.Status = AdEvent.LoadRequest;
            AdmobService.Current.Load(format, unitId.Trim(), OnLoaded, onFailed);
        }

        void OnLoaded(FullScreenAd loaded)
        {
            ad = loaded;
            ad.Paid += AdmobHelper.OnAdPaid;
            listenTo(ad);
            onReady();
        }
    }

    public void Present() => ad?.Show();

    public void ReportLoadFailure(AdError? error)
    {
        if (error == null)
            return;
        var parameters = slot.Parameters.And("ad_unit_id", unitId).And("errorDescription", error.Message);
        AdsManager.LogEventError(slot.Type, AdEvent.LoadNotAvaiable, parameters);
        Log.Error($"{AdmobHelper.TAG}{name} {unitId} failed to load: {error.Message} {slot.Retries}");
    }

    public void ReportShowFailure(AdError? error, string withheld = AdmobHelper.UnknownError) =>
        Log.Error($"{AdmobHelper.TAG}{name} failed to show: {AdmobHelper.Describe(error, withheld)}");
}
