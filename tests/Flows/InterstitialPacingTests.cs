using NitroRibbon.Game.Monetisation.Networks;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Playtest.Hosting;
using NitroRibbon.Services;
using NitroRibbon.Services.Ads;
using static NitroRibbon.Game.Monetisation.Ads.AdMediation;

namespace NitroRibbon.Tests.Flows;

/// <summary>
/// Whatever served the last full-screen ad, or failed to, the next interstitial and the next app-open ad come as soon
/// as the pacing allows.
/// </summary>
public class InterstitialPacingTests
{
    /// <summary>More than the longest gap that the pacing asks for between two interstitials.</summary>
    const double PacingSeconds = 16;

    static readonly ButtonName[] WaysOn =
    [
        ButtonName.NothanksOpenGift, ButtonName.NoThanksProgessionGift, ButtonName.ContinueStacked,
        ButtonName.FourStarRateButton, ButtonName.Missout, ButtonName.GetFreeBoost, ButtonName.GetFreeShield,
        ButtonName.LetsRace,
    ];

    /// <summary>
    /// The networks of the settings, what the services' file says, and whether the player asks for a video in each race,
    /// which is what leaves the last word to a network that reports nothing.
    /// </summary>
    public static TheoryData<AdMediation[], string, bool> Setups => new()
    {
        // Only AdMob's banner interstitial can serve, and it is not loaded again after it closes.
        { [IRON, ADMOB], """{"ads": {"ironSource": "no-fill"}}""", false },
        // MAX answers every show at once, and tells the status sink nothing.
        { [MAX, ADMOB], "{}", true },
    };

    [Theory]
    [MemberData(nameof(Setups))]
    public void EveryRaceEndsWithAnInterstitialOnceTheFirstHasLoadedItsBackup(
        AdMediation[] networks, string services, bool asksForVideos)
    {
        using var game = new HeadlessGame(
            prepare: HeadlessGame.SkipOpeningAds,
            prepareFolder: folder =>
            {
                File.WriteAllText(Path.Combine(folder, ServiceSettings.FileName), services);
                File.WriteAllText(Path.Combine(folder, "remote-config.json"), """{"adUseBackupBannerInter": true}""");
            })
        { WatchesAds = false };
        AdsManager.AdsNetwork.Clear();
        AdsManager.AdsNetwork.AddRange(networks);
        var shown = new List<AdType>();
        AdsManager.OnStateChanged += (type, adEvent, _, _) =>
        {
            if (adEvent == AdEvent.Show && type is AdType.Inter or AdType.InterBanner or AdType.AppOpen)
                shown.Add(type);
        };

        // The first race only finds the backup missing and has it loaded.
        for (var race = 1; race <= 4; race++)
        {
            RaceToTheEnd(game, asksForVideos);
            game.Run(PacingSeconds);
        }
        Assert.Equal([AdType.InterBanner, AdType.InterBanner, AdType.InterBanner], shown);

        game.App.SetPaused(true);
        game.App.SetPaused(false);
        game.WaitFor(() => AdStage.Current.Playing?.Format == AdFormat.AppOpen, "the app-open ad");
        Assert.Equal(0, game.App.ErrorCount);
    }

    /// <summary>
    /// Rides a race to its line and takes the screens after it, closing the ad among them when it lets them, and asking
    /// for the finish bonus if <paramref name="asksForVideo"/>.
    /// </summary>
    static void RaceToTheEnd(HeadlessGame game, bool asksForVideo)
    {
        MoveOnUntil(game, ScreenReader.IsReadyToRace, "the start line");
        game.CrossLineIn(1);
        MoveOnUntil(game, () => ScreenReader.PointOn(ButtonName.LetsRace) != null && !AdmobHelper.IsBannerInterUp, "home", () =>
        {
            var bonus = asksForVideo ? ScreenReader.PointOn(ButtonName.X3Finish) : null;
            asksForVideo &= bonus == null;
            return bonus;
        });
    }

    static void MoveOnUntil(HeadlessGame game, Func<bool> arrived, string where, Func<Vector2?>? first = null) =>
        game.WaitFor(() =>
        {
            if (arrived())
                return true;
            var way = first?.Invoke() ?? ScreenReader.PointOn("CloseAd")
                ?? WaysOn.Select(ScreenReader.PointOn).FirstOrDefault(point => point != null);
            if (way is { } point)
                game.Tap(point);
            return false;
        }, where, withinSeconds: 90);
}
