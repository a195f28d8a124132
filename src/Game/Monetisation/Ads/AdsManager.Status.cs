/*
 * Turns each status report about an ad into counters, pacing, player notices, saved progress and
 * analytics. SetStatus is the way in: for anything but a banner or rectangle it runs React and
 * then records the report as the last one, and for all types it goes on to subscribers, analytics
 * and attribution. The counters and the last report sit in the shared state, where the pacing and
 * busy checks read them before an interstitial is shown.
 */
using NitroRibbon.Game.Monetisation.Overlays;

namespace NitroRibbon.Game.Monetisation.Ads;

/// <summary>
/// Placement and item arrive as the reporter gave them: a request that names no placement is heard
/// with null at ShowRequest, but with "default" if Serve then reports ShowNotAvailable.
/// </summary>
public delegate void AdsDelegate(AdType currentType, AdEvent currentEvent, string? currentPlacement, string? currentItem);

// The status sink: every change of every ad's status ends here.
public sealed partial class AdsManager
{
    const float LoadingNoticeSeconds = 3.5f;
    const float NoticeSeconds = 1.5f;

    public static event AdsDelegate? OnStateChanged
    {
        add => Shared.StateChanged += value;
        remove => Shared.StateChanged -= value;
    }

    // Full-screen successes since the start of the run.
    public static int TotalInterSuccess { get => Shared.TotalInterSuccess; set => Shared.TotalInterSuccess = value; }

    /// <summary>
    /// Weighed against TotalInterSuccess to decide when an interstitial request becomes a rewarded
    /// one: 3 interstitials and 0 rewards give 3.001 / 1, which reaches a limit of 3.
    /// </summary>
    public static int TotalRewardSuccess { get => Shared.TotalRewardSuccess; set => Shared.TotalRewardSuccess = value; }

    public static int TotalSuccess { get => Shared.TotalSuccess; set => Shared.TotalSuccess = value; }

    // The last report of anything but a banner or a rectangle.
    public static AdEvent LastAdEvent { get => Shared.LastAdEvent; set => Shared.LastAdEvent = value; }

    public static AdType LastAdType { get => Shared.LastAdType; set => Shared.LastAdType = value; }

    public static AdMediation LastMediation { get => Shared.LastMediation; set => Shared.LastMediation = value; }

    /// <summary>Keeps score of a status change and tells analytics and attribution of it. It never throws.</summary>
    public static void SetStatus(
        AdType type, AdEvent adEvent, string? placement, string? item, AdMediation mediation, string unitId = "")
    {
        // Without a live manager the report is dropped whole, so subscribers and analytics miss it
        // too.
        if (instance == null)
            return;

        App.Guard(() =>
        {
            // Banner and rectangle reports must not replace the last report, or one arriving
            // during an interstitial would make IsBusy false.
            if (type is not (AdType.Banner or AdType.Rectangle))
            {
                // While React runs, the Last properties still hold the previous report. If it
                // throws, they stay so, and nobody further down hears of this one.
                React(type, adEvent, placement, item, mediation);
                (LastAdEvent, LastAdType, LastMediation) = (adEvent, type, mediation);
                Log($"{Dashes}{mediation} {type} {adEvent} {unitId}");
            }
            Shared.StateChanged?.Invoke(type, adEvent, placement, item);
            LogEvent(type, adEvent, ParamsBase(type, placement, item, mediation, unitId));
            LogAppsFlyer(type, adEvent, placement, item);
        });
    }

    public static void ShowNotice(AdEvent adEvent)
    {
        switch (adEvent)
        {
            case AdEvent.Show:
                AdsToast.ShowLoading("Time to show ADs... please wait!", LoadingNoticeSeconds);
                break;
            case AdEvent.Close:
                AdsToast.ShowNotice("Thanks for watching!", NoticeSeconds);
                break;
            case AdEvent.ShowNoInternet:
                AdsToast.ShowNotice("Please check your internet connection...!", NoticeSeconds);
                break;
            case AdEvent.ShowNotAvailable:
                AdsToast.ShowNotice("Video not ready, please try again...!", NoticeSeconds);
                break;
        }
    }

    static void React(AdType type, AdEvent adEvent, string? placement, string? item, AdMediation mediation)
    {
        var isRewarded = type is AdType.Reward or AdType.InterReward;
        var isInterstitial = type is AdType.Inter or AdType.AppOpen or AdType.InterOpen or AdType.InterBanner;
        switch (adEvent)
        {
            case AdEvent.LoadNotAvaiable when mediation != AdMediation.ADMOB:
                StartBackupFor(type);
                break;
            case AdEvent.Show or AdEvent.ShowFailed or AdEvent.ShowNoInternet or AdEvent.ShowNotAvailable when isRewarded:
                ShowNotice(adEvent);
                break;
            case AdEvent.ShowSuccess when isRewarded || isInterstitial:
                CountSuccess(isRewarded);
                LogEvent(type, "ad_success", ParamsBase(type, placement, item, mediation));
                // Saved after CountSuccess, so that the raised player counters are included.
                DataManager.Save();
                break;
            case AdEvent.Close:
                // Restarts the wait that ShowSuccess began: success at 0 s and close at 10 s, with
                // a 15 s threshold, allow the next ad from 25 s.
                LastTimeShowAd = Now;
                if (isRewarded || (isInterstitial && type != AdType.InterOpen))
                    ShowNotice(adEvent);
                break;
        }
    }

    static void StartBackupFor(AdType type)
    {
        if (!GameConfig.adUseBackup || !AdsNetwork.Contains(AdMediation.ADMOB))
            return;

        // With this setting on, the one shared backup starts for whichever format failed, with no
        // IsDue check here; otherwise only Inter and Reward have a backup, and it must be due.
        if (GameConfig.adUseBackupRewardInter)
            AdBackup.RewardInter.Start();
        else if (type == AdType.Inter && AdBackup.Inter.IsDue)
            AdBackup.Inter.Start();
        else if (type == AdType.Reward && AdBackup.Reward.IsDue)
            AdBackup.Reward.Start();
    }

    static void CountSuccess(bool isRewarded)
    {
        LastTimeShowAd = Now;
        // Feeds the threshold in IsTimeToShowAds, which counts at most two successes.
        TotalSuccess++;
        if (isRewarded)
        {
            TotalRewardSuccess++;
            UserData.adRewarded++;
        }
        else
        {
            TotalInterSuccess++;
            UserData.adInterstitial++;
        }
    }
}
