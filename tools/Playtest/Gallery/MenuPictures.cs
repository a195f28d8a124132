/*
 * Walks through the menus in a single game, tapping from screen to screen as a player would and
 * taking a picture at each stop. Every detour, such as the garage or the settings, returns home
 * before the next begins, since the next tap needs a button found there.
 */
using NitroRibbon.Content.Models.Bikes;
using NitroRibbon.Content.Models.Riders;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Playtest.Hosting;
using NitroRibbon.Playtest.Pictures;

namespace NitroRibbon.Playtest.Gallery;

/// <summary>The screens outside a race: home, the garage and the settings.</summary>
static class MenuPictures
{
    public static void Take(Album album)
    {
        // With keepGift the opening gift is up first, so it has to be photographed and declined
        // before home can be.
        using var game = HeadlessGame.AtHome(prepare: () => GameDatas.Money = 2500, keepGift: true);
        album.TakeAtRest(game, "opening-gift");
        game.Tap(ButtonName.NothanksOpenGift);
        album.TakeAtRest(game, "home");

        TakeGarage(album, game);
        game.Tap(ButtonName.Setting);
        album.TakeAtRest(game, "settings");
        game.Tap("Language");
        album.TakeAtRest(game, "language");
        game.Tap(ButtonName.CloseSelectLanguage);
        game.Tap(ButtonName.ReturnMainFromSetting);

        foreach (var popup in (POPUP[])[POPUP.VintorelSettingTester, POPUP.BuyNewBike, POPUP.AdsNotReady])
        {
            // Shown directly instead of through taps, and closed again so that the next picture
            // holds one popup only.
            PopupManager.Instance.ShowPopup(popup);
            album.TakeAtRest(game, $"{popup}");
            PopupManager.Instance.ClosePopup(popup);
        }

        // Comes last because it leaves the menus for a race.
        game.Tap(ButtonName.LetsRace);
        game.WaitFor(POPUP.ZorvaneLoading);
        album.TakeAtRest(game, "loading");
    }

    static void TakeGarage(Album album, HeadlessGame game)
    {
        (string Node, string Picture)[] taps =
        [
            ("GARAGE", "garage-bikes"),
            (BikeDesign.All[1].Name, "garage-locked-bike"),
            (BikeDesign.All[^1].Name, "garage-last-bike"),
            ("RIDERS", "garage-riders"),
            (RiderFigure.Names[1], "garage-locked-rider"),
            ("PAINTS", "garage-paints"),
        ];
        // The order counts: bikes are tapped while their page is open, and a rider only after
        // RIDERS.
        foreach (var (node, picture) in taps)
        {
            game.Tap(node);
            album.TakeAtRest(game, picture);
        }
        game.Tap(ButtonName.ReturnMainFromGara);
        game.WaitForHome();
    }
}
