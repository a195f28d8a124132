/*
 * Checks the game's start from launch to loading scene: the opening interstitial, the year gate
 * with its rectangle ad, and the banner that remains. The tests run a SplashHost, script the
 * answers of the ad server where they matter, and use CloseAdsUntil to close full-screen ads and
 * count them on the way to the gate or through it. Changes to scripts and settings have to be made
 * before the game sends the request they concern.
 */
using NitroRibbon.Game.Foundation.Profile;
using NitroRibbon.Game.Monetisation.Splash;
using NitroRibbon.Services.Ads;
using static NitroRibbon.Tests.Game.Monetisation.SplashHost;

namespace NitroRibbon.Tests.Game.Monetisation;

public class SplashTests
{
    const string Confirm = "ConfirmYear";

    /// <summary>
    /// The gate counts as reached only when a single ad view stands beside it, so a gate whose ad
    /// is still missing does not end a wait.
    /// </summary>
    static bool IsAtGate => IsShown("Gate") && AdStage.Current.Views.Count == 1;

    static IEnumerable<string> SplashEvents =>
        Journal.EventNames.Where(name => name.StartsWith("year_") || name is "ad_manganger_init" or "load_scene_game");

    [Fact]
    public void TheOpeningAdAndTheGateGreetOnlyTheFirstLaunch()
    {
        using var game = new SplashHost();
        Assert.Equal(1, game.CloseAdsUntil(() => IsAtGate));
        game.Run(1);
        // The gate starts at age 16 and an earlier year makes the player older, so four taps give
        // the age of 20 that the journal must report.
        game.Tap("YearBefore", times: 4);
        // Confirm appears some 3 s after the last tap: not yet at 2.8 s, but there at 3.3 s.
        game.Run(2.8);
        Assert.False(IsShown(Confirm));
        game.Run(0.5);
        game.Tap(Confirm);
        Assert.Equal(0, game.CloseAdsUntil(() => IsThrough, withinSeconds: 1));

        Assert.Equal(["year_confirm_show", "year_confirm_click", "ad_manganger_init", "load_scene_game"], SplashEvents);
        Assert.Equal("20", Journal.Events.Single(entry => entry.Name == "year_confirm_click")["age"]);
        Assert.Equal(AdFormat.Banner, Assert.Single(AdStage.Current.Views).Format);

        // The second launch must pass the splash unaided: no ad is closed and nobody taps a gate.
        game.Restart();
        Assert.Equal(0, game.CloseAdsUntil(() => IsThrough, withinSeconds: 3.5));
    }

    /// <summary>
    /// Left untouched, the gate stands for 12 s without offering Confirm and goes within the next
    /// 1.5 s. As no year was confirmed, the next launch asks again, though without an opening ad.
    /// </summary>
    [Fact]
    public void AGateThatIsLeftAloneClosesItselfAndComesAgain()
    {
        using var game = new SplashHost();
        game.CloseAdsUntil(() => IsAtGate);
        game.Run(12);
        Assert.True(IsAtGate);
        Assert.False(IsShown(Confirm));
        game.CloseAdsUntil(() => IsThrough, withinSeconds: 1.5);
        Assert.Contains("year_confirm_auto_close", SplashEvents);

        game.Restart();
        Assert.Equal(0, game.CloseAdsUntil(() => IsAtGate));
    }

    /// <summary>
    /// Ages 9 to 59 are accepted; 8 and 60 are the nearest ones outside.
    /// </summary>
    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    [InlineData(50, true)]
    [InlineData(59, true)]
    [InlineData(60, false)]
    public void ConfirmIsOfferedForTheAcceptedAges(int age, bool isOffered)
    {
        const int SuggestedAge = 16;
        using var game = new SplashHost();
        game.CloseAdsUntil(() => IsAtGate);
        // Age 8 takes 8 taps towards later years, age 60 takes 44 towards earlier ones.
        // SuggestedAge must match the year the gate opens with, or the taps land on another age.
        game.Tap(age < SuggestedAge ? "YearAfter" : "YearBefore", times: Math.Abs(age - SuggestedAge));
        game.Run(5);
        Assert.Equal(isOffered, IsShown(Confirm));
    }

    /// <summary>
    /// The answers are given tier by tier, and both formats get the same script. A silent tier has
    /// not said no, so the last row stops at medium without trying the next. The gate needs a
    /// filled rectangle, so the rows without an ad go straight through.
    /// </summary>
    [Theory]
    [InlineData(new[] { AdMode.Fill }, "high", 1)]
    [InlineData(new[] { AdMode.NoFill, AdMode.Fill }, "high medium", 1)]
    [InlineData(new[] { AdMode.NoFill, AdMode.NoFill, AdMode.NoFill }, "high medium all", 0)]
    [InlineData(new[] { AdMode.NoFill, AdMode.Silent }, "high medium", 0)]
    public void AWaterfallMovesOnOnlyAfterANoFill(AdMode[] answers, string tiers, int adsShown)
    {
        using var game = new SplashHost();
        var asked = new List<string>();
        var server = AdmobService.Current.Server;
        server.Requested += request => asked.Add(request.UnitId.Split('/')[^1]);
        server.ScriptLoads(AdFormat.Interstitial, answers);
        server.ScriptLoads(AdFormat.Rectangle, answers);

        Assert.Equal(adsShown, game.CloseAdsUntil(() => IsAtGate || IsThrough));
        Assert.Equal(adsShown == 1, IsAtGate);
        Assert.Equal(
            from format in (string[])["inter", "mrec"] from tier in tiers.Split(' ') select $"{format}_open_{tier}", asked);
        // The flag is true when no opening ad was shown, and false once one has been shown and
        // closed.
        Assert.Equal(adsShown == 0, AdsSplash.isShowInterstitial);
    }

    [Fact]
    public void AConfiguredUnitReplacesTheHighOneAndTheTestSwitchReplacesAny()
    {
        using var game = new SplashHost();
        // The override waits for the loaded data but must be in place before the first request.
        // The spaces around the name are trimmed, and the test switch, set between two requests,
        // affects the second.
        game.RunUntil(() => DataManager.IsLoaded);
        AdsManager.GameConfig.adInterOpenUnitId = " special ";
        var asked = new List<string>();
        AdmobService.Current.Server.Requested += request => asked.Add(request.UnitId);

        game.RunUntil(() => asked.Count == 1);
        AdsManager.SettingsAds.useAdmobTestAdUnitId = true;
        game.RunUntil(() => asked.Count == 2);
        Assert.Equal("special", asked[0]);
        Assert.StartsWith("ca-app-pub-3940256099942544/", asked[1]);
    }

    [Fact]
    public void ALateOpeningAdOutlivesTheSplashAndStillLetsTheGameGoOn()
    {
        using var game = new SplashHost();
        // The ad arrives after 12 s, and the silent rectangle keeps the gate away, so the splash
        // is through before the ad opens and stops game time.
        AdmobService.Current.Server.ScriptLoads(AdFormat.Interstitial, [AdMode.Fill], afterSeconds: 12);
        AdmobService.Current.Server.ScriptLoads(AdFormat.Rectangle, [AdMode.Silent]);

        Assert.True(game.RunUntil(() => IsThrough));
        game.Run(1);
        Assert.Equal(0, Time.Scale);
        // The condition can be plain true because CloseAdsUntil also waits for a time scale of 1,
        // which returns when the ad is closed.
        Assert.Equal(1, game.CloseAdsUntil(() => true));
        Assert.Equal("start_load", Journal.Events.Single(entry => entry.Name == "ad_interopen_close")["item"]);
        Assert.False(AdsSplash.isShowInterstitial);
    }

    [Fact]
    public void APlayerWithoutAdsGoesStraightOn()
    {
        using var game = new SplashHost();
        game.RunUntil(() => DataManager.IsLoaded);
        // Set once the data is loaded and before any ad is shown; not even the banner may appear
        // afterwards.
        AdsManager.UserData.isRemovedAds = true;

        Assert.Equal(0, game.CloseAdsUntil(() => IsThrough, withinSeconds: 6.5));
        Assert.Empty(AdStage.Current.Views);
    }
}
