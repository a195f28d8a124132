/*
 * Plays races up to the moments at which their screens appear, and photographs those. Each method
 * starts games of its own at a level that brings up the wanted screen, then either rides with a
 * Driver or skips ahead with CrossLineIn, and waits for the popup before the picture. Nothing is
 * carried in local state from one method to the next.
 */
using NitroRibbon.Content.Levels;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Playtest.Driving;
using NitroRibbon.Playtest.Hosting;
using NitroRibbon.Playtest.Pictures;

namespace NitroRibbon.Playtest.Gallery;

/// <summary>The screens before, in and after a race.</summary>
static class RacePictures
{
    const int BoostOfferLevel = 2, ChestLevel = 3, ShieldOfferLevel = 5;

    public static void Take(Album album)
    {
        TakeFirstRace(album);
        TakeShieldAndRevives(album);
        TakeGift(album);
        TakeFullGift(album);
        TakeChests(album);
        TakeRating(album);
    }

    static void TakeFirstRace(Album album)
    {
        using var game = HeadlessGame.AtLevel(1);
        album.TakeAtRest(game, "start-line");
        game.Tap(ButtonName.Setting);
        album.TakeAtRest(game, "race-settings");
        game.Tap(ButtonName.ReturnMainFromSetting);

        // The driver leaves the nitro alone, so the tap on the button below is what sets it off
        // for the picture.
        var driver = new Driver(_ => 1, usesNitro: false);
        LevelPictures.RideTo(game, driver, 300);
        game.Tap(ButtonName.Nitro);
        album.TakeAtRest(game, "nitro");
        game.Ride(driver);
        album.TakeAtRest(game, "finish-line");
        // The loading panel gives way to the ad without a tap, so two pictures follow each other
        // here.
        game.WaitFor(POPUP.AdsLoadingPanel);
        album.TakeAtRest(game, "ad-loading");
        album.TakeAtRest(game, "interstitial");
        game.ReachFinishScreen();
        album.TakeAtRest(game, "finish-won");
    }

    static void TakeShieldAndRevives(Album album)
    {
        using var game = HeadlessGame.AtLevel(ShieldOfferLevel, keepOffers: true);
        album.TakeAtRest(game, "shield-offer");
        game.Tap(ButtonName.GetFreeShield);
        var driver = new Driver(thumb: game.Thumb);
        LevelPictures.RideTo(game, driver, 400);
        album.Take(game, "shield");

        // The shield has had its picture and must be gone before the crashes below.
        game.Bike.StopShield();
        // Both crashes happen in one race, the first offering the free revive and the second the
        // one for an ad. The distances must rise, because RideTo stops as soon as the bike is at
        // or past the one given.
        foreach (var (distance, picture) in ((float, string)[])[(900, "free-revive"), (1400, "ad-revive")])
        {
            LevelPictures.RideTo(game, driver, distance);
            game.Crash();
            // With the wait for popups, this catches the count's 2 at its largest.
            game.Run(0.7);
            album.TakeAtRest(game, picture);
        }
    }

    static void TakeGift(Album album)
    {
        // The braceless body ends this game before the next one starts. The second game does not
        // keep the offers, so nothing has to be dismissed before the line is crossed.
        using (var offered = HeadlessGame.AtLevel(BoostOfferLevel, keepOffers: true))
            album.TakeAtRest(offered, "boost-offer");

        using var game = HeadlessGame.AtLevel(BoostOfferLevel);
        game.CrossLineIn(2);
        game.WaitFor(POPUP.ProgessionPanel);
        game.Run(0.7);
        album.TakeAtRest(game, "progress-gift");
    }

    static void TakeFullGift(Album album)
    {
        // Starting at 0.9 leaves so little to go that this one finish fills the gift and brings up
        // the claim button.
        using var game = HeadlessGame.AtLevel(BoostOfferLevel, prepare: () => GameDatas.ProgessionGift = 0.9f);
        game.CrossLineIn(2);
        game.WaitFor(() => ScreenReader.PointOn(ButtonName.ClaimGift) != null, "the gift");
        album.TakeAtRest(game, "full-gift");
    }

    static void TakeChests(Album album)
    {
        using var game = HeadlessGame.AtLevel(ChestLevel);
        game.CrossLineIn(5);
        game.WaitFor(POPUP.StackedPrize);
        album.TakeAtRest(game, "chests");
        game.Tap("Lid");
        album.TakeAtRest(game, "chest-opened");
        game.ReachFinishScreen();
        album.TakeAtRest(game, "finish-lost");
    }

    static void TakeRating(Album album)
    {
        // The level is read from the table, so the picture follows a change of ShowRateAtLevel.
        using var game = HeadlessGame.AtLevel(LevelTable.BuildList().ShowRateAtLevel);
        game.CrossLineIn(1);
        game.WaitFor(POPUP.RatePanel);
        album.TakeAtRest(game, "rating");
        game.Tap(ButtonName.FiveStarRateButton);
        game.WaitFor(POPUP.ThanksFeedBack);
        album.TakeAtRest(game, "thanks");
    }
}
