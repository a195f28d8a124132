using static NitroRibbon.Game.Monetisation.Ads.AdSource;

namespace NitroRibbon.Game.Monetisation.Ads;

// Requests for full-screen ads, and their pacing. A request that finds an ad hears Show and then one final event;
// one that finds none hears why. ShowSuccess alone grants a reward.
public sealed partial class AdsManager
{
    /// <summary>The placement or item of a request that names none.</summary>
    public const string DefaultName = "default";

    const int MostPacingReductions = 2;

    /// <summary>The pacing clock: when a full-screen ad last succeeded or closed.</summary>
    public static DateTime LastTimeShowAd { get => Shared.lastTimeShowAd; set => Shared.lastTimeShowAd = value; }

    public static bool InterIsReady => IronInter.IsReady() || MaxInter.IsReady() || AdmobInter.IsReady();

    public static bool RewardIsReady => IronReward.IsReady() || MaxReward.IsReady() || AdmobReward.IsReady();

    public static bool IsTimeToShowAds =>
        HasWaited(GameConfig.timePlayToShowAd + GameConfig.timePlayToShowAdReduce * Math.Min(TotalSuccess, MostPacingReductions));

    public static bool IsTimeToShowAdOpen => HasWaited(GameConfig.timePlayToShowOpenAd);

    // Whether a request that finds nothing of its own format may be served by the other one.
    static bool interToReward => GameConfig.forceInterToReward;

    static bool rewardToInter => GameConfig.forceRewardToInter;

    // An ad is under way or has only just ended. The next report ends this, which is usually that of the ad's reload.
    // A request that was answered without a report, as a network that has nothing to show may do, is over.
    static bool IsBusy => LastAdType is not (AdType.Banner or AdType.Rectangle or AdType.BannerOpen)
        && LastAdEvent switch
        {
            AdEvent.ShowRequest => Shared.OpenRequest != null,
            AdEvent.Show or AdEvent.ShowSuccess or AdEvent.Close => true,
            _ => false,
        };

    /// <summary>Asks for an interstitial. Below the level gate <paramref name="callback"/> hears nothing at all.</summary>
    /// <param name="callback">Hears how the request goes.</param>
    /// <param name="placementName">Where in the game the ad is shown.</param>
    /// <param name="itemName">What it is shown for.</param>
    /// <param name="forceToShow">Skips the pacing, but neither the level gate nor a player's freedom from ads.</param>
    public static void ShowInterstitial(
        Action<AdEvent, AdType>? callback, string? placementName, string? itemName, bool forceToShow = false) =>
        Accept(AdType.Inter, callback, onException: AdEvent.ShowFailed, () =>
        {
            LogReadiness(nameof(ShowInterstitial), IronInter, MaxInter, AdmobInter, AdmobRewardInter, AdmobBannerInter);
            if (UserData.totalComplete < GameConfig.adShowFromLevel)
            {
                LogWarning($"{Tag}totalComplete/adShowFromLevel {UserData.totalComplete}/{GameConfig.adShowFromLevel} --> return"
                    + " --> Please make sure UserData.totalComplete >= GameConfig.adShowFromLevel");
            }
            else if (!(forceToShow || IsTimeToShowAds) || IsNotShowAds)
            {
                callback?.Invoke(AdEvent.ShowNotTime, AdType.Inter);
            }
            else if (IsRewardOverdue())
            {
                ShowVideoReward(callback, placementName, itemName);
            }
            else
            {
                Serve(AdType.Inter, callback, placementName, itemName, maySwap: interToReward);
            }
        });

    /// <summary>Asks for a rewarded video, which no gate, pacing or freedom from ads holds back.</summary>
    public static void ShowVideoReward(Action<AdEvent, AdType>? callback, string? placementName, string? itemName) =>
        Accept(AdType.Reward, callback, onException: AdEvent.Exception, () =>
        {
            LogReadiness(nameof(ShowVideoReward), IronReward, MaxReward, AdmobReward, AdmobRewardInter);
            Serve(AdType.Reward, callback, placementName, itemName, maySwap: rewardToInter);
        });

    static void Accept(AdType type, Action<AdEvent, AdType>? callback, AdEvent onException, Action handle)
    {
        if (instance == null)
        {
            LogError(Tag + "The AdsManager object is missing");
            callback?.Invoke(AdEvent.ShowNotAvailable, type);
            return;
        }

        try
        {
            instance.StartRoutine(DOInit());
            handle();
        }
        catch (Exception exception)
        {
            LogException(exception);
            callback?.Invoke(onException, type);
        }
    }

    static void Serve(AdType type, Action<AdEvent, AdType>? callback, string? placement, string? item, bool maySwap)
    {
        var open = Shared.OpenRequest = new object();
        SetStatus(type, AdEvent.ShowRequest, placement, item, DefaultMediation);
        var request = new ShowRequest(type, OverOnAnswer(callback, open), OrDefault(placement), OrDefault(item));
        if (FallbackChain.Of(DefaultMediation, type) is { } chain)
        {
            chain.Walk(request, maySwap);
            return;
        }

        LogError($"{Tag}No ad network can serve {type}: the default one is {DefaultMediation}");
        if (type == AdType.Inter)
            callback?.Invoke(AdEvent.ShowNotAvailable, type);
        SetStatus(type, AdEvent.ShowNotAvailable, request.Placement, request.Item, DefaultMediation);
        if (type == AdType.Reward)
            callback?.Invoke(AdEvent.ShowNotAvailable, type);
    }

    // Show comes first, and only what follows it ends a request.
    static Action<AdEvent, AdType> OverOnAnswer(Action<AdEvent, AdType>? callback, object request) => (adEvent, type) =>
    {
        if (adEvent != AdEvent.Show && Shared.OpenRequest == request)
            Shared.OpenRequest = null;
        callback?.Invoke(adEvent, type);
    };

    static bool IsRewardOverdue()
    {
        var limit = SettingsAds.ratioInterPerReward;
        var ratio = (TotalInterSuccess + 0.001) / (TotalRewardSuccess + 1);
        if (limit <= 0 || ratio < limit)
            return false;
        Log($"{Tag}ShowInterstitial RatioInterPerReward {ratio}/{limit}");
        return true;
    }

    static bool HasWaited(float threshold)
    {
        if (IsNotShowAds)
        {
            LogWarning($"{Tag}isVIP: {UserData.isVIP} isRemovedAds: {UserData.isRemovedAds}");
            return false;
        }
        if (IsBusy)
        {
            LogWarning($"{Tag}An ad is in progress: {LastAdType} {LastAdEvent}");
            return false;
        }

        var elapsed = MathF.Floor((float)(Now - LastTimeShowAd).TotalSeconds);
        Log($"{Tag}Pacing: {elapsed} of {threshold} seconds");
        return threshold <= elapsed;
    }

    static void LogReadiness(string request, params AdSource[] sources) => LogWarning(
        $"{Tag}{request} {string.Join(", ", sources.AsEnumerable())}, LastAdEvent: {LastAdEvent}, "
        + $"IsTimeToShowAds: {IsTimeToShowAds}, TotalSuccess: {TotalSuccess}");

    static string OrDefault(string? name) => string.IsNullOrEmpty(name) ? DefaultName : name;
}
