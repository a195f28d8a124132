using NitroRibbon.Engine.UI.Pointers;
using NitroRibbon.Game.Screens.Rewards;
using NitroRibbon.Playtest.Hosting;
using NitroRibbon.Services;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Tests.Support;

/// <summary>Things that a player does with ads and prizes.</summary>
static class PlayerSteps
{
    /// <summary>Long enough for a reward to be handed over and its money to land.</summary>
    public const double PayingSeconds = 3.5;

    public static void WaitForAd(this HeadlessGame game) => game.WaitFor(() => AdStage.Current.Playing != null, "an ad");

    /// <summary>Waits for a video to come, watches it to its end and closes it.</summary>
    public static void WatchVideo(this HeadlessGame game)
    {
        game.WaitForAd();
        game.WaitFor(() => AdStage.Current.Playing == null, "the video's end");
    }

    public static void SkipVideo(this HeadlessGame game)
    {
        game.WaitForAd();
        game.Tap("CloseAd");
        game.Run(0.5);
    }

    /// <summary>Makes every ad fail when it is shown, or lets them play again.</summary>
    public static void BreakAds(bool broken = true) =>
        ServiceSettings.Current.Ads.Admob = ServiceSettings.Current.Ads.IronSource = broken ? AdMode.FailShow : AdMode.Fill;

    /// <summary>Taps one of the three chests, and gives what it holds.</summary>
    public static RewardPrize TapChest(this HeadlessGame game, int index)
    {
        game.WaitFor(POPUP.StackedPrize);
        var chest = SceneGraph.FindAll<ChestPrize>()[index];
        var lid = chest.Node.Find("Lid")!;
        game.WaitFor(() => HitTest.PointOn(lid) != null, "the chest");
        game.Tap(HitTest.PointOn(lid)!.Value);
        return chest.stackedPrize.rewardPrize[index];
    }
}
