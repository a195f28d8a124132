using static NitroRibbon.Game.Monetisation.Ads.AdSource;

namespace NitroRibbon.Game.Monetisation.Ads;

/// <summary>The order in which a request tries the sources, for one format and one default network.</summary>
/// <param name="Own">The default network's source, which also tells the caller when nothing is ready anywhere.</param>
/// <param name="Steps">The other sources, each with the suffix of the event that reports its use.</param>
/// <param name="Swap">The default network's other format, for when the configuration allows a swap.</param>
/// <param name="Backups">The first that is due is started after a request has come up empty.</param>
sealed record FallbackChain(AdSource Own, (AdSource Source, string Suffix)[] Steps, AdSource Swap, AdBackup[] Backups)
{
    static readonly AdBackup[] InterBackups = [AdBackup.Inter, AdBackup.RewardInter, AdBackup.BannerInter];
    static readonly AdBackup[] RewardBackups = [AdBackup.Reward, AdBackup.RewardInter];

    // Reports are kept by these suffixes, so they stay as they are even where they name the wrong network.
    static readonly (AdSource, string)[] AdmobInterSteps =
    [
        (AdmobInter, "_max_admob_reward"), (AdmobRewardInter, "_max_admob_reward_inter"),
        (AdmobBannerInter, "_max_admob_banner_inter"),
    ];

    static readonly (AdSource, string)[] AdmobRewardSteps =
        [(AdmobReward, "_iron_admob_reward"), (AdmobRewardInter, "_iron_admob_reward_inter")];

    static readonly FallbackChain[] All =
    [
        new(IronInter,
            [
                (MaxInter, "_iron_max"), (AdmobInter, "_iron_admob_inter"), (AdmobRewardInter, "_iron_admob_reward_inter"),
                (AdmobBannerInter, "_iron_admob_banner_inter"),
            ],
            IronReward, InterBackups),
        new(MaxInter, [(IronInter, "_max_iron"), .. AdmobInterSteps], MaxReward, InterBackups),
        new(AdmobInter, AdmobInterSteps, AdmobReward, [AdBackup.RewardInter, AdBackup.BannerInter]),

        new(IronReward, [(MaxReward, "_iron_max"), .. AdmobRewardSteps], IronInter, RewardBackups),
        new(MaxReward,
            [(IronReward, "_max_iron"), (AdmobReward, "_max_admob_reward"), (AdmobRewardInter, "_max_admob_reward_inter")],
            MaxInter, RewardBackups),
        new(AdmobReward, AdmobRewardSteps, AdmobInter, [AdBackup.Reward with { IsAllowed = () => true }, AdBackup.RewardInter]),
    ];

    /// <summary>The chain of a default network, or null if that is no network that can serve ads.</summary>
    public static FallbackChain? Of(AdMediation network, AdType type) =>
        Array.Find(All, chain => chain.Own.Network == network && chain.Own.Type == type);

    public void Walk(ShowRequest request, bool maySwap)
    {
        // AdMob's own source is the first step of its chains, so it has no direct case.
        if (Own.Network != AdMediation.ADMOB && Own.IsReady() && !AdsManager.TestForceBackup)
        {
            Own.Serve(request);
        }
        else if (Array.Find(Steps, step => IsListed(step.Source) && step.Source.IsReady()) is ({ } source, var suffix))
        {
            Route(request, source, suffix);
        }
        else if (maySwap && Swap.IsReady())
        {
            Route(request, Swap, $"_{Swap.Type}");
        }
        else
        {
            Own.Serve(request);
            Array.Find(Backups, backup => backup.IsDue)?.Start();
        }
    }

    static bool IsListed(AdSource source) => AdsManager.AdsNetwork.Contains(source.Network);

    static void Route(ShowRequest request, AdSource source, string suffix)
    {
        var parameters = AdsManager.ParamsBase(AdType.Inter, request.Placement, request.Item, source.Network);
        AdsManager.LogEvent(request.Type, $"ad_{request.Type}{suffix}", parameters);
        source.Serve(request);
    }
}
