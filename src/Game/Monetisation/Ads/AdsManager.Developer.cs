using System.Reflection;

namespace NitroRibbon.Game.Monetisation.Ads;

// The switches and test ads of the developer panel.
public sealed partial class AdsManager
{
    public const string TestForceBackupName = "TestForceBackup";
    public const string AdUseTestIdName = "AdUseTest";
    public const string AdUseBackupName = "AdUseBackup";
    public const string AdUseBackupBannerInterName = "AdUseBackupBannerInter";
    public const string AdUseBackupRewardInterName = "AdUseBackupRewardInter";
    public const string IsRemoveAdsName = "IsRemoveAds";
    public const string TestInterstitialName = "TestInterstitial";
    public const string TestVideoRewardName = "TestVideoReward";

    const float InvokeDelay = 0.1f;
    const int TestInterstitialHeadStart = 180, TestVideoHeadStart = 60;

    static readonly Dictionary<string, (Func<bool>? Get, Action<bool> Set)> Switches = new()
    {
        [TestForceBackupName] = (() => TestForceBackup, on => TestForceBackup = on),
        [AdUseTestIdName] = (() => SettingsAds.useAdmobTestAdUnitId, on => SettingsAds.useAdmobTestAdUnitId = on),
        [AdUseBackupName] = (() => GameConfig.adUseBackup, on => GameConfig.adUseBackup = on),
        [AdUseBackupBannerInterName] = (() => GameConfig.adUseBackupBannerInter, on => GameConfig.adUseBackupBannerInter = on),
        [AdUseBackupRewardInterName] = (() => GameConfig.adUseBackupRewardInter, on => GameConfig.adUseBackupRewardInter = on),
        [IsRemoveAdsName] = (() => UserData.isRemovedAds, on => UserData.isRemovedAds = on),
        [TestInterstitialName] = (null, _ => instance?.TestInterstitial()),
        [TestVideoRewardName] = (null, _ => instance?.TestVideoReward()),
    };

    /// <summary>Has the fallback chains pass the default network over even when it has an ad.</summary>
    public static bool TestForceBackup { get => Shared.TestForceBackup; set => Shared.TestForceBackup = value; }

    /// <summary>Sets the switch, or fires the test ad, of that name.</summary>
    public static void TriggerEvent(string eventName, bool isOn)
    {
        if (instance != null && Switches.TryGetValue(eventName, out var found))
            found.Set(isOn);
    }

    /// <summary>Calls the manager's operation of that name, which takes no arguments, a moment later.</summary>
    public static void InvokeAction(string name) => instance?.StartRoutine(instance.InvokeLater(name));

    public void TestInterstitial()
    {
        LastTimeShowAd = Now.AddSeconds(-TestInterstitialHeadStart);
        GameConfig.adShowFromLevel = 0;
        ShowInterstitial(
            (adEvent, _) => LogWarning($"Test Interstitial: {adEvent}"), DefaultName, DefaultName, forceToShow: true);
    }

    public void TestVideoReward()
    {
        LastTimeShowAd = Now.AddSeconds(-TestVideoHeadStart);
        ShowVideoReward((adEvent, _) => LogWarning($"Test VideoReward: {adEvent}"), DefaultName, DefaultName);
    }

    /// <summary>How a switch stands, or null for a name that is no switch.</summary>
    internal static bool? ReadSwitch(string name) => Switches.GetValueOrDefault(name).Get?.Invoke();

    IEnumerator<Wait> InvokeLater(string name)
    {
        const BindingFlags own = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        // The ad layer's clock, so that the tester's buttons answer under the settings over a race too.
        yield return GamePause.AdSeconds(InvokeDelay);
        if (typeof(AdsManager).GetMethod(name, own, Type.EmptyTypes) is { } operation)
            operation.Invoke(this, null);
        else
            LogError($"{Tag}There is no operation {name} to invoke");
    }
}
