/*
 * Brings up one kind of advertisement or notice after another in a running game and photographs
 * each. The first launch gets a game of its own; everything after it shares one game started at
 * home, so each step begins on the screen the previous one left and the order matters. Full-screen
 * ads go through TakePoster, which also waits for their end before the next step.
 */
using NitroRibbon.Game.Monetisation.Networks;
using NitroRibbon.Game.Monetisation.Overlays;
using NitroRibbon.Playtest.Hosting;
using NitroRibbon.Playtest.Pictures;
using NitroRibbon.Services;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Playtest.Gallery;

/// <summary>A first launch, and the house ads and notices in every format.</summary>
static class AdPictures
{
    const double PosterSeconds = 1.6;

    public static void Take(Album album)
    {
        TakeFirstLaunch(album);
        using var game = HeadlessGame.AtHome();
        TakeRewarded(album, game);

        // Runs one second past timePlayToShowOpenAd, so that the pause and resume that follow
        // bring up the app-open ad.
        game.Run(AdsManager.GameConfig.timePlayToShowOpenAd + 1);
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        TakePoster(album, game, "app-open");

        AdmobHelper.InitRewardInter();
        AdmobHelper.InitBannerInter();
        game.Run(1);
        AdmobHelper.ShowRewardedInterstitial(null, "gallery", "gallery");
        TakePoster(album, game, "rewarded-interstitial");
        AdmobHelper.ShowBannerInterstitial(null, "gallery", "gallery", secondsToClose: 3);
        album.TakeAtRest(game, "banner-interstitial");
        game.Tap("CloseAd");

        // With no network, the same tap on MoreMoney that led to an ad in TakeRewarded ends in the
        // AdsNotReady popup.
        ServiceSettings.Current.Network = Reachability.None;
        game.Tap("MoreMoney");
        game.WaitFor(POPUP.AdsNotReady);
        album.TakeAtRest(game, "offline");
    }

    static void TakeFirstLaunch(Album album)
    {
        using var game = new HeadlessGame();
        album.TakeAtRest(game, "splash");
        TakePoster(album, game, "opening-ad");
        game.Run(0.5);
        album.TakeAtRest(game, "birth-year");
        game.Tap("YearBefore");
        game.WaitFor(() => ScreenReader.PointOn("ConfirmYear") != null, "the confirm button");
        album.Take(game, "birth-year-picked");
        game.Tap("ConfirmYear");
        game.WaitFor(POPUP.OpenningPanel);
        album.Take(game, "opening");
    }

    static void TakeRewarded(Album album, HeadlessGame game)
    {
        game.WatchesAds = false;
        game.Tap("MoreMoney");
        game.WaitFor(() => AdsToast.instance!.Shown != null, "the toast");
        game.Run(0.3);
        album.Take(game, "ad-coming");
        // Counted from the toast's picture, the ad is taken after 1.6 seconds and once more
        // SecondsToReward after that.
        game.Run(PosterSeconds);
        album.Take(game, "rewarded");
        game.Run(AdPlayback.SecondsToReward);
        album.Take(game, "reward-earned");
        game.WatchesAds = true;
        album.TakeAtRest(game, "thanks-for-watching");
    }

    static void TakePoster(Album album, HeadlessGame game, string name)
    {
        game.WaitFor(() => AdsManager.IsFullScreenAdUp, name);
        game.Run(PosterSeconds);
        album.Take(game, name);
        // Time.Scale above zero marks the end of the ad, so callers get back a game whose clock
        // runs again.
        game.WaitFor(() => Time.Scale > 0, $"the end of {name}");
    }
}
