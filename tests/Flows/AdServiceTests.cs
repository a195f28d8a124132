/*
 * Plays the game headlessly under simulated network conditions and taps its ad buttons. Each
 * theory takes a Conditions record, whose Launch writes the services' settings, starts the game
 * and puts the wanted network first. The test then steers the player to a button and hands the
 * tap, with a way to read the prize, to AssertAnswered. That compares the prize before and after,
 * so earlier rewards must have been paid out by the time it is called.
 */
using NitroRibbon.Content.Models.Bikes;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Garage;
using NitroRibbon.Playtest.Hosting;
using NitroRibbon.Services;
using static NitroRibbon.Game.Monetisation.Ads.AdMediation;
using static NitroRibbon.Tests.Support.PlayerSteps;

namespace NitroRibbon.Tests.Flows;

/// <summary>Whatever the networks do, a race is reached and every ad button gives its reward or the no-ad notice.</summary>
public class AdServiceTests
{
    /// <summary>
    /// The chests and the gift are looked for after a win at these levels, so the numbers have to
    /// match where the game offers them.
    /// </summary>
    const int GiftLevel = 2, ChestLevel = 3;

    /// <summary>Each network in each mode while it is the one that serves the videos, and no connection at all.</summary>
    public static TheoryData<Conditions> EveryMode =>
    [
        new Conditions(IRON, Pays: true),
        new Conditions(IRON, IronSource: "no-fill"),
        new Conditions(IRON, IronSource: "fail-show"),
        new Conditions(IRON, IronSource: "silent"),
        new Conditions(ADMOB, Connection: "carrier", Pays: true),
        new Conditions(ADMOB, Admob: "no-fill"),
        new Conditions(ADMOB, Admob: "fail-show"),
        new Conditions(ADMOB, Admob: "silent"),
        new Conditions(IRON, Connection: "none"),
    ];

    /// <summary>AdMob fails the splash, which must not cost the player the other network's videos.</summary>
    public static TheoryData<Conditions> SplashTroubles =>
    [
        new Conditions(IRON, Admob: "no-fill", Pays: true),
        new Conditions(IRON, Admob: "fail-show", Pays: true),
        new Conditions(IRON, Admob: "silent", Pays: true),
    ];

    /// <summary>
    /// Twelve cases: nine modes and three splash troubles. Where First is set to fail, the other
    /// network is left at "fill", yet Pays is false: the notice is expected, not a video from the
    /// other one.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryMode))]
    [MemberData(nameof(SplashTroubles))]
    public void AFirstLaunchReachesARaceInWhichNitroReviveAndTheFinishBonusAnswer(Conditions conditions)
    {
        using var game = conditions.Launch(() =>
        {
            // With no boost and no free revive in stock, neither button can be served from what
            // the player already owns.
            GameDatas.TotalBoost = 0;
            GameDatas.ReviveFree = 0;
        });
        game.WaitFor(ScreenReader.IsReadyToRace, "the first race", withinSeconds: 60);
        conditions.AssertAnswered(game, () => game.Tap(ButtonName.Nitro), () => GameDatas.TotalBoost);

        // The revive has no notice: without an ad it is given for nothing.
        game.Crash();
        game.Tap(ButtonName.Revive);
        game.WaitFor(() => game.State == GAMESTATE.Playing, "the revive");
        // The race goes on with or without a video, so only the journal shows whether one was
        // behind the revive.
        Assert.Equal(conditions.Pays, Journal.EventNames.Any(name => name.Contains("revive_ads")));

        game.FinishIn(1);
        conditions.AssertAnswered(game, () => game.Tap(ButtonName.X3Finish), () => GameDatas.Money);
    }

    [Theory]
    [MemberData(nameof(EveryMode))]
    public void TheSecondChestAnswers(Conditions conditions)
    {
        using var game = conditions.Launch(() => HeadlessGame.StartAtLevel(ChestLevel));
        game.WaitForStartLine();
        game.CrossLineIn(1);
        game.TapChest(0);
        // Lets the first chest's money arrive. If it came later, AssertAnswered would take it for
        // the prize of the second chest.
        game.Run(PayingSeconds);

        conditions.AssertAnswered(game, () => game.TapChest(1), () => GameDatas.Money);
    }

    [Theory]
    [MemberData(nameof(EveryMode))]
    public void TheGiftOfAFullBarAnswers(Conditions conditions)
    {
        using var game = conditions.Launch(() =>
        {
            HeadlessGame.StartAtLevel(GiftLevel);
            // The bar starts at 0.8 so that this one race is enough to fill it and bring up the
            // gift.
            GameDatas.ProgessionGift = 0.8f;
        });
        game.WaitForStartLine();
        game.CrossLineIn(1);

        conditions.AssertAnswered(game, () => game.Tap(ButtonName.ClaimGift), () => GameDatas.CurrentCharacter);
    }

    [Theory]
    [MemberData(nameof(EveryMode))]
    public void TheOpeningGiftTheNewBikeMoreMoneyAndTheGarageAnswer(Conditions conditions)
    {
        // Joined delegates run from left to right, so OwnAWholeBike writes its values after
        // SkipOpeningAds has run.
        using var game = conditions.Launch(HeadlessGame.SkipOpeningAds + OwnAWholeBike);
        game.WaitForHome(keepGift: true);
        conditions.AssertAnswered(game, () => game.Tap(ButtonName.x2OpenGift), () => GameDatas.Money);
        // Without a reward the gift is still on screen and has to be declined before the next
        // offer can be tapped.
        if (!conditions.Pays)
            game.Tap(ButtonName.NothanksOpenGift);

        conditions.AssertAnswered(game, () => game.Tap("Watch 2"), () => Preferences.GetString("AXYL-10AdsUnlock"));
        game.Tap(ButtonName.CloseBuyNewBike);
        conditions.AssertAnswered(game, () => game.Tap("MoreMoney"), () => GameDatas.Money);

        game.Tap(ButtonName.Gara);
        game.Pick("RIDERS", "Jacket");
        conditions.AssertAnswered(game, () => game.Tap(ButtonName.WatchAdsItem), () => Preferences.GetString("JacketAdsUnlock"));
    }

    /// <summary>
    /// Puts the first bike at its last stage, whose index is StageCount - 1, with every stat at
    /// int.MaxValue. That is at least as high as any bar count, so the real counts needn't be known
    /// here.
    /// </summary>
    static void OwnAWholeBike()
    {
        GameDatas.FirstLogin = "true";
        Preferences.SetInt(GarageKeys.CurrentUpgrade(GarageKeys.FirstBike), BikeDesign.StageCount - 1);
        foreach (var stat in Enum.GetValues<UPGRADETYPE>())
            Preferences.SetInt(GarageKeys.Bars(GarageKeys.FirstBike, BikeDesign.StageCount - 1, stat), int.MaxValue);
    }

    /// <summary>The default network, what the services' settings file says, and whether a video can be watched.</summary>
    public sealed record Conditions(
        AdMediation First, string Admob = "fill", string IronSource = "fill", string Connection = "wifi", bool Pays = false)
    {
        internal HeadlessGame Launch(Action prepare)
        {
            // In a string that opens with two dollar signs, single braces are plain JSON and only
            // double braces insert a value.
            var game = new HeadlessGame(prepare: prepare, prepareFolder: folder => File.WriteAllText(
                Path.Combine(folder, ServiceSettings.FileName),
                $$"""{"ads": {"admob": "{{Admob}}", "ironSource": "{{IronSource}}"}, "network": "{{Connection}}"}"""));
            // Removing the network before inserting it keeps it in the list once. The list is
            // static and is changed only after the game's constructor has returned.
            AdsManager.AdsNetwork.Remove(First);
            AdsManager.AdsNetwork.Insert(0, First);
            return game;
        }

        /// <summary>A tap either changes the prize or brings up the notice, and leaves the game running.</summary>
        internal void AssertAnswered(HeadlessGame game, Action tap, Func<object> prize)
        {
            // The prize is read as an object, so numbers are boxed and have to be compared with
            // Equals; != would compare references. The prize must not be null after the tap, since
            // Equals is called on it.
            var before = prize();
            tap();
            game.WaitFor(() => !prize().Equals(before) || ScreenReader.IsShown(POPUP.AdsNotReady), "a reward or the notice");
            // Gives a reward time to be paid in full and the notice time to go away by itself,
            // which the last assertion requires.
            game.Run(PayingSeconds);

            // Pays decides both ways: true demands a changed prize, false an unchanged one. A time
            // scale of 1 shows that the game wasn't left paused.
            Assert.Equal((Pays, 1f, 0), (!prize().Equals(before), Time.Scale, game.App.ErrorCount));
            Assert.False(ScreenReader.IsShown(POPUP.AdsNotReady));
        }
    }
}
