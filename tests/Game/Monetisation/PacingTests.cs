/*
 * Checks how AdsManager paces interstitials and what a return from the background may show. A test
 * builds an AdsHost, writes counters and the time of the last ad into static AdsManager state,
 * then makes a request and compares what the host heard. Ad settings go in through the host's
 * callback, while the counters and times are set once the host stands and before the request.
 */
using NitroRibbon.Game.Monetisation.Overlays;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Tests.Game.Monetisation;

public class PacingTests
{
    const string Accepted = "Show Inter", Refused = "ShowNotTime Inter";

    /// <summary>
    /// The rows sit on both sides of each limit, and the limit itself is accepted: 15 s with no
    /// success so far, 10 s after one, 5 s after seven.
    /// </summary>
    [Theory]
    [InlineData(0, 14.9, Refused)]
    [InlineData(0, 15, Accepted)]
    [InlineData(1, 9.9, Refused)]
    [InlineData(1, 10, Accepted)]
    [InlineData(7, 4.9, Refused)]
    [InlineData(7, 5, Accepted)]
    public void TheGapBetweenInterstitialsShrinksTwice(int successes, double secondsSinceLast, string heard)
    {
        using var ads = new AdsHost();
        (AdsManager.TotalSuccess, AdsManager.LastTimeShowAd) = (successes, AdsManager.Now.AddSeconds(-secondsSinceLast));
        ads.Request(AdType.Inter);
        Assert.Equal(heard, ads.Heard);
    }

    /// <summary>
    /// The last ad is stamped as now, so the gap is zero and only force can let an interstitial
    /// through. It still stays silent before the first finished race and is refused to a VIP, while
    /// a reward ad passes both conditions.
    /// </summary>
    [Theory]
    [InlineData(AdType.Inter, 0, false, "")]
    [InlineData(AdType.Inter, 1, false, Accepted)]
    [InlineData(AdType.Inter, 1, true, Refused)]
    [InlineData(AdType.Reward, 0, true, "Show Reward")]
    public void ForcingSkipsOnlyThePacing(AdType type, int racesEnded, bool isVip, string heard)
    {
        using var ads = new AdsHost();
        (AdsManager.UserData.totalComplete, AdsManager.UserData.isVIP, AdsManager.LastTimeShowAd) =
            (racesEnded, isVip, AdsManager.Now);
        ads.Request(type, force: true);
        Assert.Equal(heard, ads.Heard);
    }

    [Fact]
    public void NoInterstitialIsAcceptedWhileAnotherAdIsUnderWay()
    {
        using var ads = new AdsHost();
        ads.Request(AdType.Reward);
        ads.Request(AdType.Inter);
        Assert.Equal(Refused, ads.Heard);
    }

    /// <summary>
    /// The limit fits ratio × (rewards + 1): at ratio 5 the swap comes at 5 interstitials without a
    /// reward and at 10 with one. A ratio of 0 turns the rule off, so even 50 change nothing.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 5, Accepted)]
    [InlineData(5, 0, 5, "Show Reward")]
    [InlineData(9, 1, 5, Accepted)]
    [InlineData(10, 1, 5, "Show Reward")]
    [InlineData(50, 0, 0, Accepted)]
    public void TooManyInterstitialsPerRewardTurnTheNextIntoAVideo(int interstitials, int rewards, float ratio, string heard)
    {
        using var ads = new AdsHost(() => AdsManager.SettingsAds.ratioInterPerReward = ratio);
        (AdsManager.TotalInterSuccess, AdsManager.TotalRewardSuccess) = (interstitials, rewards);
        ads.Request(AdType.Inter);
        Assert.Equal(heard, ads.Heard);
    }

    [Theory]
    [InlineData(5, AdMode.Fill, false, AdFormat.AppOpen)]
    [InlineData(5, AdMode.Fill, true, AdFormat.AppOpen)]
    [InlineData(3, AdMode.Fill, true, null)]
    [InlineData(5, AdMode.NoFill, true, AdFormat.Interstitial)]
    [InlineData(5, AdMode.Silent, true, AdFormat.Interstitial)]
    [InlineData(5, AdMode.NoFill, false, null)]
    [InlineData(5, AdMode.FailShow, false, null)]
    public void AReturnFromTheBackgroundShowsAtMostOneAd(int secondsSinceLast, AdMode admob, bool useBackup, AdFormat? shown)
    {
        using var ads = new AdsHost(() => AdsHost.Modes.Admob = admob);
        (AdsManager.GameConfig.adUseOpenBackup, AdsManager.LastTimeShowAd) =
            (useBackup, AdsManager.Now.AddSeconds(-secondsSinceLast));

        ads.App.SetPaused(true);
        ads.App.SetPaused(false);
        // The result is not asserted, because the rows that expect no ad run through the whole 13
        // s.
        ads.RunUntil(() => AdsHost.Playing != null, withinSeconds: 13);
        Assert.Equal(shown, AdsHost.Playing?.Format);

        // Once the ad is over, two more seconds must bring neither a second one nor a toast, and
        // leave just the banner.
        ads.Watch();
        ads.Run(2);
        Assert.Null(AdsHost.Playing);
        Assert.Null(AdsToast.instance!.Shown);
        Assert.Equal(AdFormat.Banner, Assert.Single(AdStage.Current.Views).Format);
    }
}
