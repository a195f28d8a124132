namespace NitroRibbon.Game.Monetisation.Settings;

/// <summary>Google's published test ad units.</summary>
static class AdmobTestUnits
{
    const string Publisher = "ca-app-pub-3940256099942544/";

    public static string Banner => Publisher + Platform.Pick("6300978111", "2934735716");

    public static string Interstitial => Publisher + Platform.Pick("1033173712", "4411468910");

    public static string Rewarded => Publisher + Platform.PickByPhone("5224354917", "1712485313");

    public static string RewardedInterstitial => Publisher + Platform.PickByPhone("5354046379", "6978759866");

    public static string AppOpen => Publisher + Platform.Pick("9257395921", "5662855259");

    public static string Native => Publisher + Platform.Pick("2247696110", "3986624511");

    /// <summary>The test switch, as the log lines about unit ids end with it.</summary>
    public static string SwitchText => $" Settings.useAdmobTestAdUnitId: {AdsManager.SettingsAds.useAdmobTestAdUnitId}";

    /// <summary>The unit to ask for: the test unit while the test switch is on, and the real one otherwise.</summary>
    public static string Or(string testUnit, string realUnit) =>
        AdsManager.SettingsAds.useAdmobTestAdUnitId ? testUnit : realUnit;
}
