/*
 * Gives the full-screen formats of three networks one shape, so that code choosing between them
 * can test IsReady and call Serve without knowing the network. The static instances bind each
 * format to its helper's readiness property and show method.
 */
using NitroRibbon.Game.Monetisation.Networks;

namespace NitroRibbon.Game.Monetisation.Ads;

/// <summary>One full-screen format of one network: a place where a request can end.</summary>
sealed record AdSource(
    AdMediation Network, AdType Type, Func<bool> IsReady, Action<Action<AdEvent, AdType>?, string, string> Show)
{
    const int BannerInterSeconds = 10;

    /// <summary>
    /// Readiness is wrapped in a lambda so that the helper's property is read at each query, not
    /// once when this instance is built.
    /// </summary>
    public static readonly AdSource IronInter =
        new(AdMediation.IRON, AdType.Inter, () => IronHelper.InterIsReady, IronHelper.ShowInterstitial);
    public static readonly AdSource MaxInter =
        new(AdMediation.MAX, AdType.Inter, () => MaxHelper.InterIsReady, MaxHelper.ShowInterstitial);
    public static readonly AdSource AdmobInter =
        new(AdMediation.ADMOB, AdType.Inter, () => AdmobHelper.InterIsReady, AdmobHelper.ShowInterstitial);

    public static readonly AdSource IronReward =
        new(AdMediation.IRON, AdType.Reward, () => IronHelper.RewardIsReady, IronHelper.ShowVideoRewarded);
    public static readonly AdSource MaxReward =
        new(AdMediation.MAX, AdType.Reward, () => MaxHelper.RewardIsReady, MaxHelper.ShowVideoRewarded);
    public static readonly AdSource AdmobReward =
        new(AdMediation.ADMOB, AdType.Reward, () => AdmobHelper.RewardIsReady, AdmobHelper.ShowVideoRewarded);

    public static readonly AdSource AdmobRewardInter =
        new(AdMediation.ADMOB, AdType.InterReward, () => AdmobHelper.RewardInterIsReady, AdmobHelper.ShowRewardedInterstitial);
    /// <summary>
    /// This show method also takes a duration, so a lambda adapts it to the common signature and
    /// fixes it at 10 seconds.
    /// </summary>
    public static readonly AdSource AdmobBannerInter = new(
        AdMediation.ADMOB, AdType.InterBanner, () => AdmobHelper.BannerInterIsReady,
        (callback, placement, item) => AdmobHelper.ShowBannerInterstitial(callback, placement, item, BannerInterSeconds));

    /// <summary>
    /// Readiness is not checked here; the outcome reaches the requester through the callback passed
    /// along.
    /// </summary>
    public void Serve(ShowRequest request) => Show(request.Callback, request.Placement, request.Item);

    /// <summary>
    /// Queries readiness as it formats, giving for example "MAX Reward: True".
    /// </summary>
    public override string ToString() => $"{Network} {Type}: {IsReady()}";
}
