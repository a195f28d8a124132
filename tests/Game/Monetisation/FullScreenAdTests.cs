/*
 * Follows full-screen ads from the request through the short wait, the show and the close to the
 * reload, and checks that game time, sound, rewards and reports come out right. A test usually
 * scripts the ad servers in the configure step of AdsHost, sends a request, lets time run to the
 * moment of interest and then lets Watch close the ad. Watch also checks that the game is running
 * again without errors. Request clears Heard, so that text covers only what was heard since the
 * last request; tests that call AdmobHelper directly let it build up.
 */
using NitroRibbon.Engine.Audio;
using NitroRibbon.Engine.Input;
using NitroRibbon.Game.Foundation.Profile;
using NitroRibbon.Game.Monetisation.Networks;
using NitroRibbon.Game.Monetisation.Overlays;
using NitroRibbon.Game.Monetisation.Placements;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Tests.Game.Monetisation;

public class FullScreenAdTests
{
    [Fact]
    public void ARewardIsCountedSavedAndReported()
    {
        using var ads = new AdsHost();
        // The start has already logged events, so the count is kept in order to skip them later.
        var before = Journal.Events.Count;
        ads.Request(AdType.Reward);
        // At 0.3 s the request is still in its short wait, with the toast up and no ad yet. A
        // second later the ad is playing and the sound is off.
        ads.Run(0.3);
        Assert.Equal("Time to show ADs... please wait!", AdsToast.instance!.Shown);
        ads.Run(1);
        Assert.Equal(0, Listener.Volume);
        ads.Watch();

        Assert.Equal("Thanks for watching!", AdsToast.instance.Shown);
        Assert.Equal((1, 1, 0), (AdsManager.TotalSuccess, AdsManager.TotalRewardSuccess, AdsManager.TotalInterSuccess));
        // Read back from the saved profile rather than from memory, which shows that the reward
        // was written and not only counted.
        Assert.Equal(1, DataManager.Load<GameData>()!.userData!.adRewarded);
        // The order matters: the paid impression comes before the success, and the next ad is
        // requested only after the close.
        Assert.Equal(
            [
                "ad_reward_showrequest", "ad_reward_show", "ad_reward_open", "ad_impression", "paid_ad_impression", "ad_success",
                "ad_reward_showsuccess", "ad_reward_close", "ad_reward_loadrequest", "ad_reward_loadavaiable", "ad_reward_ready",
            ],
            Journal.EventNames.Skip(before));
        var success = Journal.Events.Single(entry => entry.Name == "ad_success");
        Assert.Equal(
            "internet=wifi in_session=1 session=0 ad_interstitial=0 ad_rewarded=1 total=1 ad_platform=i_r_o_n "
                + "placement=revive_panel item=currentlevel3 id=none type=reward",
            string.Join(' ', success.Params.Select(parameter => $"{parameter.Key}={parameter.Value}")));
        Assert.Equal(
            ["af_rewarded_ad_eligible", "af_rewarded_ad_displayed", "ad_reward"],
            Journal.Attribution.Select(entry => entry.Name));

        // Sound and toast do not reset at the moment of closing, so they get two more seconds.
        ads.Run(2);
        Assert.Equal(1, Listener.Volume);
        Assert.Null(AdsToast.instance.Shown);
    }

    /// <summary>
    /// An interstitial ignores the key at 1.9 s and closes at 2.1 s, but its success is heard in
    /// both cases, before any close. A rewarded ad closed at 4.9 s pays nothing, and the caller
    /// hears Show a second time; at 5.1 s the reward has been earned.
    /// </summary>
    [Theory]
    [InlineData(AdType.Inter, 1.9, false, "Show Inter, ShowSuccess Inter")]
    [InlineData(AdType.Inter, 2.1, true, "Show Inter, ShowSuccess Inter")]
    [InlineData(AdType.Reward, 4.9, true, "Show Reward, Show Reward")]
    [InlineData(AdType.Reward, 5.1, true, "Show Reward, ShowSuccess Reward")]
    public void TheBackKeyClosesAnAdWhenThatIsAllowed(AdType type, double after, bool closes, string heard)
    {
        using var ads = new AdsHost();
        ads.Request(type);
        // The seconds are counted from the moment the ad is up, as the wait before it would
        // otherwise shift the limits.
        ads.RunUntil(() => AdsHost.Playing != null);
        ads.Run(after);
        ads.App.Input.Press(Key.Back);
        ads.Run(6);

        Assert.Equal(closes, AdsHost.Playing == null);
        Assert.Equal(closes ? 1 : 0, Time.Scale);
        Assert.Equal(heard, ads.Heard);
    }

    [Fact]
    public void ALoadThatFailsBehindAnAdLeavesTheGamePaused()
    {
        // The delay of 2 s makes the interstitial's load fail while the rewarded ad is on screen.
        // That failure must not set game time going behind the ad.
        using var ads = new AdsHost(() =>
            IronSourceService.Current.Server.ScriptLoads(AdFormat.Interstitial, [AdMode.NoFill], afterSeconds: 2));
        ads.Request(AdType.Reward);
        Assert.True(ads.RunUntil(() => IronHelper.StatusInter == AdEvent.LoadNotAvaiable));

        Assert.NotNull(AdsHost.Playing);
        Assert.Equal(0, Time.Scale);
        ads.Watch();
    }

    [Theory]
    [InlineData(AdType.Reward)]
    [InlineData(AdType.Inter)]
    public void AnAdLostJustBeforeItsShowIsNotShownAndTheNextOnePays(AdType type)
    {
        using var ads = new AdsHost();
        ads.Request(type);
        // Show has been heard by now, but the ad is not up yet. Losing it here must end the
        // request with LoadNotAvaiable, take the waiting toast down and leave the game running.
        ads.Run(0.3);
        // The network gives the loaded ad up, as it does when one has waited too long.
        if (type == AdType.Reward)
            IronHelper.instance!.RewardOnLoadFailed(AdError.NoFill);
        else
            IronHelper.instance!.InterOnLoadFailed(AdError.NoFill);
        ads.Run(1);

        Assert.Equal($"Show {type}, LoadNotAvaiable {type}", ads.Heard);
        Assert.Null(AdsHost.Playing);
        Assert.Equal(1, Time.Scale);
        Assert.NotEqual("Time to show ADs... please wait!", AdsToast.instance!.Shown);

        // The first retry after a failed load comes after 5 s, so 6 s are enough for a new ad to
        // be ready.
        ads.Run(6);
        ads.Request(type);
        ads.Watch();
        Assert.Equal($"Show {type}, ShowSuccess {type}", ads.Heard);
    }

    [Fact]
    public void ADoubleTapShowsOneAdAndPaysOnce()
    {
        using var ads = new AdsHost();
        ads.Request(AdType.Reward);
        ads.Run(0.2);
        // The second tap falls into the wait before the first ad shows. One success may be heard,
        // and no further ad may stop the game in the two seconds after closing.
        ads.Request(AdType.Reward);
        ads.Watch();

        Assert.False(ads.RunUntil(() => Time.Scale == 0, withinSeconds: 2));
        Assert.Equal("Show Reward, ShowSuccess Reward", ads.Heard);
    }

    /// <summary>
    /// Four loads make three gaps. The InterReward row waits three times as long as the others, 15,
    /// 30 and 45 s.
    /// </summary>
    [Theory]
    [InlineData(AdMediation.IRON, AdType.Reward, new[] { 5, 10, 15 })]
    [InlineData(AdMediation.ADMOB, AdType.Inter, new[] { 5, 10, 15 })]
    [InlineData(AdMediation.ADMOB, AdType.InterReward, new[] { 15, 30, 45 })]
    public void AFailedLoadIsRetriedThreeTimesWithGrowingWaits(AdMediation network, AdType type, int[] waits)
    {
        using var ads = new AdsHost(() =>
        {
            AdsManager.SettingsAds.adsNetWork = [network];
            AdsHost.Modes.Admob = AdsHost.Modes.IronSource = AdMode.NoFill;
            AdmobHelper.InitRewardInter();
        });
        // The longest row needs 15 + 30 + 45 = 90 s. The time left over would reveal a fourth
        // retry as an extra gap.
        ads.Run(180);

        var loads = ads.Statuses.Where(status => status.Type == type && status.Event == AdEvent.LoadRequest)
            .Select(status => status.At).ToList();
        // Pairs each load with the next one and compares the gaps in whole seconds.
        Assert.Equal(waits, loads.Zip(loads.Skip(1), (earlier, later) => (int)(later - earlier)));
    }

    public enum Waiting { OpeningInterstitial, BannerInterstitial, AppOpen, LoadRetry }

    /// <summary>
    /// Under the settings over a race game time stands, but what waits for an ad counts the ad layer's clock: the short
    /// wait before each kind of ad shows, and the wait before a failed load is tried again.
    /// </summary>
    [Theory]
    [InlineData(Waiting.OpeningInterstitial)]
    [InlineData(Waiting.BannerInterstitial)]
    [InlineData(Waiting.AppOpen)]
    [InlineData(Waiting.LoadRetry)]
    public void WhatWaitsForAnAdGoesOnUnderTheSettingsOverARace(Waiting waiting)
    {
        using var ads = new AdsHost(() => AdsHost.Modes.IronSource = waiting == Waiting.LoadRetry ? AdMode.NoFill : AdMode.Fill);
        var opening = SceneGraph.Add(new Node("Opening")).Add(new AdmobInterstitial { adType = AdType.InterOpen });
        opening.StartRoutine(opening.LoadAd(null, "opening", "ftue_open", "ftue_open", timeOut: 5));
        AdmobHelper.InitBannerInter();
        // Lets the ads for the first three cases load before the pause. In the retry case the
        // first wait of 5 s is over by then and the one of 10 s has begun.
        ads.Run(6);
        var loadsBefore = ads.Statuses.Count(status => status is (AdType.Reward, AdEvent.LoadRequest, _));

        var gameTime = Time.Now;
        // Game time stands from here on, which the unchanged Time.Now confirms at the end.
        GamePause.Hold(PauseReason.SettingsOverRace, true);
        if (waiting == Waiting.OpeningInterstitial)
            opening.StartRoutine(opening.ShowAd(ads.Hear, "ftue_open", "ftue_open"));
        else if (waiting == Waiting.BannerInterstitial)
            AdmobHelper.ShowBannerInterstitial(ads.Hear, "end", "level", secondsToClose: 10);
        else if (waiting == Waiting.AppOpen)
            AdsManager.instance!.StartRoutine(AdmobHelper.ShowAppOpen(ads.Hear, "app_open", "default"));
        // Retries fall about 5, 15 and 30 s after the first load. The 12 s reach from 6 to 18 and
        // so contain exactly one, while the ads need only their short wait.
        ads.Run(waiting == Waiting.LoadRetry ? 12 : 1);

        Assert.Equal(gameTime, Time.Now);
        if (waiting == Waiting.LoadRetry)
            Assert.Equal(1, ads.Statuses.Count(status => status is (AdType.Reward, AdEvent.LoadRequest, _)) - loadsBefore);
        else
            Assert.True(AdsManager.IsFullScreenAdUp);
    }

    [Fact]
    public void AShowThatFailsForWantOfAConnectionSaysSo()
    {
        // Only the show fails; the load before it succeeds, so Show is still heard first.
        // Afterwards a rewarded ad must be ready again.
        using var ads = new AdsHost(() => IronSourceService.Current.Server.ScriptShowFailure(AdError.NoConnection));
        ads.Request(AdType.Reward);
        ads.Watch();

        Assert.Equal("Show Reward, ShowFailed Reward", ads.Heard);
        Assert.Equal("Please check your internet connection...!", AdsToast.instance!.Shown);
        Assert.Equal("520", Journal.Events.Single(entry => entry.Name == "ad_error_reward_showfailed")["errorcode"]);
        Assert.True(AdsManager.RewardIsReady);
    }

    [Fact]
    public void ABannerInterstitialWithoutAnAdFailsAndCloses()
    {
        using var ads = new AdsHost(() => AdsHost.Modes.Admob = AdMode.NoFill);
        // The failure must also undo what the overlay did: nothing is counted as a success, game
        // time runs and the scrim is gone.
        AdmobHelper.ShowBannerInterstitial(ads.Hear, "end", "level", secondsToClose: 10);
        ads.Run(1);

        Assert.Equal("ShowFailed InterBanner", ads.Heard);
        Assert.Equal((0, 1f), (AdsManager.TotalSuccess, Time.Scale));
        Assert.Null(SceneGraph.Find("Scrim"));
    }

    [Fact]
    public void AnAppOpenAdThatComesTooLateIsKeptForTheNextRequest()
    {
        // The only ad arrives after 9 s, when the first request has already timed out. Later loads
        // are silent, so the ad shown to the second request can only be the one that was kept.
        using var ads = new AdsHost(() =>
            AdmobService.Current.Server.ScriptLoads(AdFormat.AppOpen, [AdMode.Fill, AdMode.Silent], afterSeconds: 9));
        AdsManager.instance!.StartRoutine(AdmobHelper.ShowAppOpen(ads.Hear, "app_open", "default"));
        ads.Run(10);
        AdsManager.instance.StartRoutine(AdmobHelper.ShowAppOpen(ads.Hear, "app_open", "default"));
        ads.Watch();

        Assert.Equal("LoadTimeOut AppOpen, Show AppOpen, Close AppOpen", ads.Heard);
    }

    [Fact]
    public void ARequestDuringTheStartJoinsIt()
    {
        using var ads = new AdsHost(() =>
        {
            // The configure step comes before the host's own DOInit, so the request and two
            // explicit starts overlap here. The single log line shows that they share one
            // initialisation.
            AdsManager.ShowInterstitial(null, "early", "bird");
            AdsManager.CheckInstance().StartRoutine(AdsManager.DOInit());
        });
        ads.Run(1);
        Assert.Single(Log.Recent, line => line.Text == "IRON SDK initialised");
    }
}
