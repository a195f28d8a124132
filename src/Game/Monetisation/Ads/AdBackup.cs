/*
 * Pairs each AdMob format that can be initialised late with the config switch that permits it and
 * the helper call that does it. A caller is expected to check IsDue and then call Start, which
 * does not check it again.
 */
using NitroRibbon.Game.Monetisation.Networks;

namespace NitroRibbon.Game.Monetisation.Ads;

/// <summary>An AdMob format that is loaded only once another source has come up empty.</summary>
sealed record AdBackup(AdType Type, Func<bool> IsAllowed, Func<bool> IsInit, Action Init)
{
    public static readonly AdBackup Inter =
        new(AdType.Inter, () => AdsManager.GameConfig.adUseBackup, () => AdmobHelper.IsInitInter, AdmobHelper.InitInter);

    public static readonly AdBackup Reward =
        new(AdType.Reward, () => AdsManager.GameConfig.adUseBackup, () => AdmobHelper.IsInitReward, AdmobHelper.InitReward);

    public static readonly AdBackup RewardInter = new(
        AdType.InterReward, () => AdsManager.GameConfig.adUseBackupRewardInter, () => AdmobHelper.IsInitRewardInter,
        AdmobHelper.InitRewardInter);

    public static readonly AdBackup BannerInter = new(
        AdType.InterBanner, () => AdsManager.GameConfig.adUseBackupBannerInter, () => AdmobHelper.IsInitBannerInter,
        AdmobHelper.InitBannerInter);

    /// <summary>
    /// The delegates are evaluated at each read, so a changed switch counts at once, and a format
    /// already initialised is no longer due.
    /// </summary>
    public bool IsDue => AdsManager.AdsNetwork.Contains(AdMediation.ADMOB) && IsAllowed() && !IsInit();

    public void Start()
    {
        AdsManager.LogWarning($"{AdsManager.Tag}Start the AdMob backup: {Type}");
        // The manager runs the initialisation as a routine; without an instance, DOInit is not
        // even called.
        AdsManager.instance?.StartRoutine(AdmobHelper.DOInit(Init, loadOnInitDone: false));
    }
}
