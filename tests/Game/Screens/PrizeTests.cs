/*
 * Plays through the rewards around a race: the chests and gift bar after it, the offers before and
 * after it, and the money button at home. Each test starts a HeadlessGame at a level where the
 * reward appears, sets stored data in prepare where needed, and answers offers and videos as a
 * player would. It then compares the stored money, boosts and skins with what was won. Payouts
 * take time, so tests run PayingSeconds before they go on or read the totals.
 */
using NitroRibbon.Content.Models.Bikes;
using NitroRibbon.Engine.Input;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Garage;
using NitroRibbon.Game.Screens.Rewards;
using NitroRibbon.Playtest.Hosting;
using NitroRibbon.Services.Ads;
using static NitroRibbon.Tests.Support.PlayerSteps;

namespace NitroRibbon.Tests.Game.Screens;

public class PrizeTests
{
    /// <summary>
    /// Levels at which the game makes the offer in question. The tests depend on them, so a change
    /// in the level plan must be matched here.
    /// </summary>
    const int BoostAtStartLevel = 2, GiftLevel = 2, ChestLevel = 3, BoostAfterLevel = 4, ShieldLevel = 5;

    [Fact]
    public void EachChestPaysOnceAndTwoAtMostOpenWhateverTheVideosDo()
    {
        using var game = HeadlessGame.AtLevel(ChestLevel);
        game.CrossLineIn(1);
        // The first chest opens without a video.
        var free = game.TapChest(0);
        Assert.Equal([500, 1000, 1500], SceneGraph.Find<StackedPrize>()!.rewardPrize.Select(prize => prize.money).Order());

        // A skipped video and a missing one must neither pay nor use up the second opening, so
        // chest 1 can still be tapped again.
        game.TapChest(1);
        game.SkipVideo();
        BreakAds();
        game.TapChest(2);
        game.WaitFor(POPUP.AdsNotReady);
        BreakAds(false);
        game.Run(PayingSeconds);
        var second = game.TapChest(1);
        game.WatchVideo();

        for (var chest = 0; chest < 3; chest++)
        {
            game.TapChest(chest);
            Assert.False(game.RunUntil(() => AdStage.Current.Playing != null, 2));
        }
        // Only two prizes count, for example 500 + 1500 = 2000.
        Assert.Equal(free.money + second.money, GameDatas.Money);
    }

    [Fact]
    public void LaterChestsHoldALockedColourWhichIsWornOnceItIsWon()
    {
        // Marks the first set of chests as already given, since that set holds only money.
        using var game = HeadlessGame.AtLevel(ChestLevel, prepare: () => GameDatas.FirstStackedGift = "true");
        game.CrossLineIn(1);
        game.WaitFor(POPUP.StackedPrize);
        var prizes = SceneGraph.Find<StackedPrize>()!.rewardPrize;
        var colour = game.TapChest(prizes.FindIndex(prize => prize.itemColor != null)).itemColor!;
        game.Run(PayingSeconds);
        Assert.Equal((colour.itemName, 0), (Preferences.GetString("HONDACurrentSkin"), GameDatas.Money));
        Assert.True(Preferences.HasKey($"HONDA{colour.itemName}Unlocked"));
        // The won colour is no longer offered as locked.
        Assert.NotSame(colour, GUIManager.Instance.GetLockedItemColor());
    }

    /// <summary>
    /// The gift falls to the next kind only when the one before is fully owned: riders first, then
    /// colours, then money.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AFullGiftBarGivesARiderElseAColourElseMoney(bool ownsRiders, bool ownsColours)
    {
        using var game = HeadlessGame.AtLevel(GiftLevel, prepare: () =>
        {
            // At 0.8 one finish is enough to fill the bar, and the gift empties it to 0.
            GameDatas.ProgessionGift = 0.8f;
            foreach (var rider in ownsRiders ? StoredChoices.CharacterKeys : [])
                GarageKeys.Grant(GarageKeys.Unlocked(rider));
            foreach (var paint in ownsColours ? BikeDesign.Named("HONDA").Paints : [])
                GarageKeys.Grant(GarageKeys.Unlocked("HONDA", paint.Name));
        });
        var skin = Preferences.GetString("HONDACurrentSkin");
        game.CrossLineIn(1);
        game.Tap(ButtonName.ClaimGift);
        game.WatchVideo();
        game.WaitFor(POPUP.FinishPanel);
        game.Run(PayingSeconds);

        Assert.Equal(0, GameDatas.ProgessionGift);
        Assert.Equal(!ownsRiders, GameDatas.CurrentCharacter != "Default");
        Assert.Equal(ownsRiders && !ownsColours, Preferences.GetString("HONDACurrentSkin") != skin);
        int[] gifts = ownsColours ? [1000, 2000, 3000, 4000] : [0];
        // Taking the race's own earnings off the total leaves the gift, which is 0 when a rider or
        // a colour was given.
        Assert.Contains(GameDatas.Money - GUIManager.Instance.totalMoneyFinish, gifts);
    }

    /// <summary>
    /// A claimed boost raises the stock from 1 to 2. A claimed shield goes straight onto the bike,
    /// so TotalShield stays 0.
    /// </summary>
    [Theory]
    [InlineData(ShieldLevel, nameof(ButtonName.GetFreeShield), 1, true)]
    [InlineData(BoostAtStartLevel, nameof(ButtonName.GetFreeBoost), 2, false)]
    [InlineData(ShieldLevel, null, 1, false)]
    [InlineData(BoostAtStartLevel, null, 1, false)]
    public void AnOfferAtTheStartLeadsIntoTheRaceAndComesBackOnlyIfDeclined(int level, string? claim, int boosts, bool shielded)
    {
        using var game = HeadlessGame.AtLevel(level, keepOffers: true);
        if (claim == null)
            game.Tap("No thanks");
        else
            game.Tap(Enum.Parse<ButtonName>(claim));
        game.WaitFor(ScreenReader.IsReadyToRace, "the race", withinSeconds: 1);
        Assert.Equal((boosts, 0, shielded), (GameDatas.TotalBoost, GameDatas.TotalShield, game.Bike.isUsingShield));

        game.Tap(ButtonName.Setting);
        game.Tap(ButtonName.Restart);
        game.Run(5);
        // After a claim the restarted level is ready at once. After a refusal the offer is back
        // and holds up the start.
        Assert.Equal(claim != null, ScreenReader.IsReadyToRace());
    }

    [Fact]
    public void NoTouchStartsTheRaceBehindAnOfferThatIsComingIn()
    {
        using var game = HeadlessGame.AtLevel(ShieldLevel, keepOffers: true);
        game.Tap("No thanks");
        game.WaitFor(ScreenReader.IsReadyToRace, "the race");
        // The first offer must have left, or the end of its exit would hide the second.
        game.Run(1);
        GUIManager.Instance.ChoseWhatToShowAtStart();
        // The taps are spread over the offer's entrance, when a touch beside it might still reach
        // the race.
        for (var taps = 0; taps < 30; taps++)
            game.Tap(new Vector2(20, 900));
        Assert.Equal(GAMESTATE.Start, game.State);
    }

    [Fact]
    public void TheBackKeyInAVideosFirstFrameLeavesTheGameStanding()
    {
        using var game = HeadlessGame.AtHome();
        game.Tap("MoreMoney");
        // Back is pressed at every check until the video plays, so one press is sure to meet its
        // first frame. A time scale of 0 shows that the game is still paused under the video.
        Assert.True(game.RunUntil(() =>
        {
            game.App.Input.Press(Key.Back);
            return AdStage.Current.Playing != null;
        }));
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void TheBoostOfferedAfterAFinishLeadsHome()
    {
        using var game = HeadlessGame.AtLevel(BoostAfterLevel, keepOffers: true);
        game.FinishIn(1);
        game.Tap(ButtonName.Missout);
        game.Tap(ButtonName.GetFreeBoost);
        game.WaitForHome();
        Assert.Equal(2, GameDatas.TotalBoost);
    }

    /// <summary>
    /// The button is locked while a request runs and must come free after a skip, a missing ad, an
    /// exception and a reward. Only the reward pays, hence 1000 at the end.
    /// </summary>
    [Fact]
    public void TheMoreMoneyButtonIsReleasedHoweverItsVideoEnds()
    {
        using var game = HeadlessGame.AtHome();
        game.Tap("MoreMoney");
        Assert.Null(ScreenReader.PointOn("MoreMoney"));
        game.SkipVideo();

        BreakAds();
        game.Tap("MoreMoney");
        game.WaitFor(POPUP.AdsNotReady);
        BreakAds(false);
        game.Run(PayingSeconds);

        var networks = AdsManager.SettingsAds.adsNetWork;
        // Without its networks the ad request throws. The saved value is put back below so that
        // the last tap can get a video.
        AdsManager.SettingsAds.adsNetWork = null!;
        game.Tap("MoreMoney");
        game.WaitFor(() => ScreenReader.PointOn("MoreMoney") != null, "the release after an exception", withinSeconds: 1.2);
        AdsManager.SettingsAds.adsNetWork = networks;

        game.Tap("MoreMoney");
        game.WatchVideo();
        game.Run(PayingSeconds);
        Assert.Equal(1000, GameDatas.Money);
        Assert.NotNull(ScreenReader.PointOn("MoreMoney"));
    }
}
