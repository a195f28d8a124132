using NitroRibbon.Services.Ads;

namespace NitroRibbon.Game.Monetisation.Networks;

// What an adapter knows of each of its formats.
public abstract partial class AdsBase<T>
{
    public static T? instance => Shared.Instance.IsAlive() ? Shared.Instance : null;

    /// <summary>The prefix of the adapter's log lines.</summary>
    public static string TAG => mediation == AdMediation.NONE ? "[ADS] " : $"{mediation} ";

    public static AdMediation mediation => Reward.Network;

    public static AdEvent StatusReward { get => Reward.Status; set => Reward.Status = value; }

    public static AdEvent StatusInter { get => Inter.Status; set => Inter.Status = value; }

    public static AdEvent StatusBanner { get => Shared.Banner.Status; set => Shared.Banner.Status = value; }

    public static bool IsInitReward => Reward.IsInit;

    public static bool IsInitInter => Inter.IsInit;

    // The names of the last request of each format.
    public static string rewardPlacementName { get => Reward.Placement; set => Reward.Placement = value; }

    public static string rewardItemName { get => Reward.Item; set => Reward.Item = value; }

    public static string interPlacemenetName { get => Inter.Placement; set => Inter.Placement = value; }

    public static string interItemName { get => Inter.Item; set => Inter.Item = value; }

    // The retries of failed loads: how many are allowed in a row, and how many have been used.
    public static int rewardReloadMax { get => Reward.ReloadMax; set => Reward.ReloadMax = value; }

    public static int interReloadMax { get => Inter.ReloadMax; set => Inter.ReloadMax = value; }

    public static int rewardReloadCount => Reward.ReloadCount;

    public static int interReloadCount => Inter.ReloadCount;

    protected static AdSlot Reward => Shared.Reward;

    protected static AdSlot Inter => Shared.Inter;

    protected static AdSize BannerSize =>
        AdsManager.SettingsAds.fixBannerSmallSize ? AdSize.StandardBanner : AdSize.FullWidthBanner;

    static State Shared => App.Local<State>();

    sealed class State
    {
        public readonly AdSlot Reward = new(AdType.Reward), Inter = new(AdType.Inter), Banner = new(AdType.Banner);
        public T? Instance;

        /// <summary>The banner has had its one retry.</summary>
        public bool tryLoadBanner;
    }
}
