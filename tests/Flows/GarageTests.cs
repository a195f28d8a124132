/*
 * Plays the home and garage screens in a headless game and compares what the turntable, the labels
 * and the stored values say. A visit starts with AtHomeWith, which sets the money and any stored
 * keys before home opens; Pick, Tap and WatchAd then act for the player, and the result is read
 * through OnDisplay, Gui, GameDatas and Preferences. These are static and reflect the running
 * game, so a test reads them after its game has started. RaceAndCheck carries the choice to the
 * start line, where the bike to be ridden must match the one shown. The career test instead lets
 * Career play many races and checks how fast upgrades come.
 */
using NitroRibbon.Content.Catalogues;
using NitroRibbon.Content.Models.Bikes;
using NitroRibbon.Engine.Audio;
using NitroRibbon.Engine.Input;
using NitroRibbon.Engine.UI;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Garage;
using NitroRibbon.Playtest.Careers;
using NitroRibbon.Playtest.Hosting;
using NitroRibbon.Services;
using NitroRibbon.Services.Ads;
using static NitroRibbon.Tests.Flows.GarageVisit;

namespace NitroRibbon.Tests.Flows;

public class GarageTests
{
    [Fact]
    public void WhatIsBoughtWithMoneyIsKeptShownAndRidden()
    {
        // The money covers the three purchases to the last coin, so the balance of 0 below fails
        // on a wrong price, a second charge or a purchase that did not go through.
        using var game = AtHomeWith(PriceOf("LIN-X") + 400 + 1200);
        game.Tap(ButtonName.Gara);
        foreach (var (tab, item) in new[] { ("BIKES", "LIN-X"), ("PAINTS", "Lime"), ("RIDERS", "Hoodie") })
        {
            game.Pick(tab, item);
            game.Tap(ButtonName.BuyWithMoneyItem);
        }

        Assert.Equal(0, GameDatas.Money);
        Assert.Equal("LIN-X stage 0, Lime, Hoodie", OnDisplay());
        game.RaceAndCheck(ButtonName.LetsRaceItem, "LIN-X stage 0, Lime, Hoodie", topSpeed: 86);
        game.RestartAtHome();
        Assert.Equal("LIN-X stage 0, Lime, Hoodie", OnDisplay());
    }

    [Fact]
    public void AdsAreCountedAcrossARestartAndTheLastOneUnlocks()
    {
        using var game = AtHomeWith(0);
        game.Tap(ButtonName.Gara);
        game.Pick("RIDERS", "Jacket");
        game.WatchAd(() => game.Tap(ButtonName.WatchAdsItem));
        game.WatchAd(() => game.Tap(ButtonName.WatchAdsItem));

        game.RestartAtHome();
        game.Tap(ButtonName.Gara);
        game.Pick("RIDERS", "Jacket");
        // Two ads were watched before the restart, so the two labels joined read "2/3", and the
        // rider in use is still Default because the Jacket needs one more.
        Assert.Equal(("2/3", "Default"),
            (Gui.textButtonUnlockAdsCurrent.Text + Gui.textButtonUnlockAdsMax.Text, GameDatas.CurrentCharacter));
        game.WatchAd(() => game.Tap(ButtonName.WatchAdsItem));
        game.Pick("PAINTS", "Yellow");
        game.WatchAd(() => game.Tap(ButtonName.WatchAdsItem));

        // The ad that unlocks the Jacket does not raise its stored count, which stays at "2" after
        // three ads. The count is kept as a string, hence GetString.
        Assert.Equal("2", Preferences.GetString("JacketAdsUnlock"));
        game.RaceAndCheck(ButtonName.LetsRaceItem, "HONDA stage 0, Yellow, Jacket", topSpeed: 80);
        game.RestartAtHome();
        Assert.Equal("HONDA stage 0, Yellow, Jacket", OnDisplay());
    }

    [Fact]
    public void APreviewHasItsOwnButtonCostsNothingAndEndsWithItsTab()
    {
        // Each visit previews one item on top of what is owned. Moving to another tab drops the
        // preview: after AXAL-20, the Shirt is shown on the HONDA again, and after the Shirt, the
        // HONDA has its Default rider back.
        const string Own = "HONDA stage 0, Red, Default";
        using var game = AtHomeWith(399);
        game.Tap(ButtonName.Gara);
        (string Tab, string Item, string Shown, POPUP Button)[] visits =
        [
            ("BIKES", "AXYL-10", "AXYL-10 stage 0, Cobalt, Default", POPUP.WatchAdButton),
            ("BIKES", "AXAL-20", "AXAL-20 stage 0, Pearl, Default", POPUP.BuyWithMoneyButton),
            ("RIDERS", "Shirt", "HONDA stage 0, Red, Shirt", POPUP.WatchAdButton),
            ("BIKES", "HONDA", Own, POPUP.LetsRaceButton),
            ("PAINTS", "Blue", "HONDA stage 0, Blue, Default", POPUP.BuyWithMoneyButton),
        ];
        foreach (var (tab, item, shown, button) in visits)
        {
            game.Pick(tab, item);
            // Single fails if no button or more than one is active, so this also checks that the
            // buttons exclude each other.
            Assert.Equal((shown, $"{button}"), (OnDisplay(), Gui.itemFuncBtn.Children.Single(child => child.Active).Name));
        }

        // Blue is still previewed here, and 399 is too little for it: the tap must leave the money
        // alone, and leaving the garage must bring Red back.
        game.Tap(ButtonName.BuyWithMoneyItem);
        game.Tap(ButtonName.ReturnMainFromGara);
        game.Run(1);

        Assert.Equal((Own, "RAIKO", 399), (OnDisplay(), Gui.nameBikeText.Text, GameDatas.Money));
        game.RaceAndCheck(ButtonName.LetsRace, Own, topSpeed: 80);
    }

    /// <summary>
    /// "HONDA" is the key under which the first bike is stored, reported and modelled, while the
    /// player reads "RAIKO". Changing the key would lose the progress saved under it.
    /// </summary>
    [Fact]
    public void TheFirstBikeIsShownByItsOwnNameAndStoredByTheOldOne()
    {
        const string Shown = "RAIKO";
        using var game = AtHomeWith(0);
        game.Run(1);
        Assert.Equal(Shown, Gui.nameBikeText.Text);
        game.Tap(ButtonName.Gara);
        game.Pick("BIKES", "LIN-X");
        game.Pick("BIKES", "HONDA");

        // Hidden labels are searched too, so the stored name cannot turn up in a closed panel. The
        // query is deferred and runs again for each assertion.
        var texts = SceneGraph.Roots.SelectMany(root => root.GetAllInTree<Label>(includeHidden: true)).Select(label => label.Text);
        Assert.Equal(2, texts.Count(text => text == Shown));
        Assert.DoesNotContain(texts, text => text.Contains("HONDA", StringComparison.OrdinalIgnoreCase));

        game.RaceAndCheck(ButtonName.LetsRaceItem, "HONDA stage 0, Red, Default", topSpeed: 80);
        Assert.Equal(("HONDA", "HONDA"), (GameDatas.CurrentBike, Journal.Events.Last(entry => entry["use_bike"] != null)["use_bike"]));
        Assert.True(Preferences.HasKey("HONDAUnlocked"));
    }

    [Fact]
    public void AnOwnedItemIsNeverChargedFor()
    {
        using var game = AtHomeWith(3 * PriceOf("LIN-X"));
        game.Tap(ButtonName.Gara);
        game.Pick("BIKES", "LIN-X");

        // The purchase is called directly, without the button, so that it runs a second time when
        // LIN-X is already owned. Of three prices two must remain; a second charge would leave
        // one.
        Gui.UnlockItemMoney();
        Gui.UnlockItemMoney();

        Assert.Equal(2 * PriceOf("LIN-X"), GameDatas.Money);
    }

    [Fact]
    public void AnotherOwnedBikeBringsItsOwnStatsPaintsAndRows()
    {
        // Stages are stored from 0 and shown from 1: the stored 1 appears as "2" on the home
        // screen, with "3" as the stage to come.
        using var game = AtHomeWith(0, () =>
        {
            GarageKeys.Grant("LIN-XUnlocked");
            Preferences.SetInt("LIN-XCurrentUpgrade", 1);
            Preferences.SetInt("LIN-X1Speed", 1);
        });
        game.Tap(ButtonName.Gara);
        game.Pick("BIKES", "LIN-X");
        Assert.Equal(BikeDesign.Named("LIN-X").Paints.Select(paint => paint.Name),
            Gui.itemColor.Children.Select(card => card.Name));

        // AXAL-20 is not owned, so picking it is only a preview. Home must go back to LIN-X, the
        // last owned bike picked, with its own rows and speed.
        game.Pick("BIKES", "AXAL-20");
        game.Tap(ButtonName.ReturnMainFromGara);

        Assert.Equal((9, "2", "3"), (Gui.barUpContect.Children.Count, Gui.textStartStage.Text, Gui.textEndStage.Text));
        game.RaceAndCheck(ButtonName.LetsRace, "LIN-X stage 1, Orange, Default", topSpeed: 89);
    }

    [Fact]
    public void ABarRaisesItsStatEasesTheRivalsAndIsReported()
    {
        // The two Speed bars cost 410 and 530, which leaves 339 of 1279. That does not pay for the
        // Accelaration bar, so the third tap changes nothing and two upgrades are reported, not
        // three.
        using var game = AtHomeWith(410 + 530 + 339, () => GameDatas.LevelPoint = 3);

        foreach (var row in (string[])["Speed", "Speed", "Accelaration"])
            game.Tap($"Upgrade {row}");
        game.Run(1);

        Assert.Equal((339, 0, 2), (GameDatas.Money, GameDatas.LevelPoint, Preferences.GetInt("HONDA0Speed")));
        Assert.Equal(("164", "+4", "Max"),
            (Gui.speedValueBikeText.Text, Gui.speedValueUpgradeBikeText.Text, Gui.itemUpgradeSpeed.textMoneyPrice.Text));
        Assert.Null(ScreenReader.PointOn("Upgrade Speed"));
        Assert.Equal(2, Journal.EventNames.Count(name => name.Equals("Upgrade_Bike_1", StringComparison.OrdinalIgnoreCase)));
    }

    [Fact]
    public void AStageKeepsItsModelAndStatsAndTheMusicLevelThroughARestartInMidShow()
    {
        // The player's level of -30 is already below the show's, so the mixer stays at -30. The
        // restart comes two seconds into the show, when the new stage and the music level must
        // already be stored.
        using var game = AtHomeWith(5000, () => GameDatas.MusicValue = -30);
        game.BuyWholeStage();
        game.Run(2);
        Assert.Equal(("HONDA stage 1, Red, Default", -30), (OnDisplay(), Mixer.Current.Music.Decibels));

        game.RestartAtHome();

        Assert.Equal((-30, "HONDA stage 1, Red, Default"), (GameDatas.MusicValue, OnDisplay()));
        Assert.Equal(("3", "24"), (Gui.accelerationBikeText.Text, Gui.nitroValueBikeText.Text));
        game.RaceAndCheck(ButtonName.LetsRace, "HONDA stage 1, Red, Default", topSpeed: 82);
    }

    /// <summary>
    /// During the show the music plays at the lower of -10 and the player's level: 0 drops to -10,
    /// while -30 and -80 stay. Afterwards the mixer is back at the player's level, and the setting
    /// itself was not overwritten.
    /// </summary>
    [Theory]
    [InlineData(0, -10)]
    [InlineData(-30, -30)]
    [InlineData(-80, -80)]
    public void TheStageShowLowersTheMusicButNeverRaisesIt(float playersLevel, float duringTheShow)
    {
        using var game = AtHomeWith(5000, () => GameDatas.MusicValue = playersLevel);
        game.BuyWholeStage();
        game.Run(2);
        Assert.Equal(duringTheShow, Mixer.Current.Music.Decibels);
        game.Run(3);
        Assert.Equal((playersLevel, playersLevel), (Mixer.Current.Music.Decibels, GameDatas.MusicValue));
    }

    [Fact]
    public void AWholeBikeBringsTheOfferOfTheNextUntilOneIsTaken()
    {
        // Four ads for AXYL-10 are stored beforehand, so the single ad watched from the offer
        // further down must bring the count to 5 of 6.
        using var game = AtHomeWith(30_000, () => Preferences.SetString("AXYL-10AdsUnlock", "4"));
        for (var stage = 0; stage < BikeDesign.StageCount; stage++)
            game.BuyWholeStage();
        game.Tap(ButtonName.CloseBuyNewBike);
        Assert.Equal((0, "LEVEL 3/Max", "-0.8"),
            (Mixer.Current.Music.Decibels, Gui.textStage.Text, Gui.accelerationUpgradeBikeText.Text));

        // Reaching the last stage opened the buy button, which must give way in the garage.
        game.Tap(ButtonName.Gara);
        game.RaceAndCheck(ButtonName.LetsRaceItem, "HONDA stage 2, Red, Default", topSpeed: 88);

        game.Restart();
        game.Tap(ButtonName.NothanksOpenGift);
        // The balance is read just before the offer is used, so the check below covers the price
        // of LIN-X alone, whatever the upgrades cost.
        var money = GameDatas.Money;
        game.WatchAd(() => game.Tap("Watch 2"));
        Assert.Equal("WATCH 5/6", SceneGraph.Find<BuyNewItem>()!.textAds2.Text);
        game.Tap("Buy 1");

        Assert.Equal((money - PriceOf("LIN-X"), 6), (GameDatas.Money, Gui.barUpContect.Children.Count));
        game.RaceAndCheck(ButtonName.LetsRace, "LIN-X stage 0, Orange, Default", topSpeed: 86);
    }

    [Fact]
    public void WithoutAnAdTheNoticeShowsAndNothingIsCounted()
    {
        using var game = AtHomeWith(0);
        game.Tap(ButtonName.Gara);
        game.Pick("BIKES", "AXYL-10");
        // Both networks are made to fail, so that neither can step in for the other and the notice
        // has to appear.
        ServiceSettings.Current.Ads.Admob = ServiceSettings.Current.Ads.IronSource = AdMode.FailShow;

        game.Tap(ButtonName.WatchAdsItem);
        game.WaitFor(POPUP.AdsNotReady);

        Assert.Equal(0, Gui.ShownBike.itemWatchAdsCount);
    }

    [Fact]
    public void StoredNonsenseStillGivesAWorkingHome()
    {
        // Unknown names fall back to the HONDA and the Default rider, and stage 9 to the last one,
        // 2. With 99 Speed bars the top speed is 88, the same as for a HONDA upgraded in full, and
        // the negative Nitro count causes no error.
        using var game = AtHomeWith(0, () =>
        {
            (GameDatas.CurrentBike, GameDatas.CurrentCharacter) = ("TRICYCLE", "Nobody");
            Preferences.SetInt("HONDACurrentUpgrade", 9);
            Preferences.SetInt("HONDA2Speed", 99);
            Preferences.SetInt("HONDA2Nitro", -1);
        });

        Assert.Equal(("HONDA stage 2, Red, Default", 88, 0), (OnDisplay(), Gui.ShownBike.topSpeed, game.App.ErrorCount));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ADragTurnsTheBikeItsWay(int way)
    {
        using var game = AtHomeWith(0);
        var before = Gui.bikeHome!.Forward;

        // The finger goes down at the centre and then moves 30 units a frame, 270 in all. A frame
        // must run after each touch for the game to see it as a separate step.
        for (var step = 0; step < 10; step++)
        {
            game.App.Input.Add(new Touch(0, step == 0 ? TouchPhase.Down : TouchPhase.Move,
                Screen.Centre + new Vector2(30 * way * step, 0)));
            game.Frame();
        }

        // A drag to the right turns the bike by a negative Y angle, so multiplying by -way makes
        // the expected turn positive in both cases.
        Assert.InRange(Rotation.Between(before, Gui.bikeHome.Forward).ToEuler().Y * -way, 30, 70);
    }

    [Fact]
    public void NoFullyUpgradedBikeOverrunsAGauge()
    {
        using var game = AtHomeWith(0, () =>
        {
            // The largest int is stored for the stage and for each stat's bars at the last stage,
            // so only counts that are capped on reading can keep the stats within the ranges
            // below.
            foreach (var bike in GarageStock.Bikes)
            {
                Preferences.SetInt(GarageKeys.CurrentUpgrade(bike.Name), int.MaxValue);
                foreach (var stat in Enum.GetValues<UPGRADETYPE>())
                    Preferences.SetInt(GarageKeys.Bars(bike.Name, BikeDesign.StageCount - 1, stat), int.MaxValue);
            }
        }, waitsForRaceButton: false);

        Assert.All(Gui.itemBike.GetAllInTree<ItemBike>(includeHidden: true), bike => Assert.True(
            bike is { IsAtLastStage: true, topSpeed: <= 110, accelaration: > 0 and < 8, handling: <= 100, nitro: <= 70 }));
    }

    [Fact]
    public void ACareerWithoutAdsBuysABarAtOnceAStageSoonAndABikeBeforeLong()
    {
        using var career = new Career(seed: 2);

        // TakeWhile ends at the first race on another bike, so the list holds the races ridden
        // before the new bike came into use. ToList runs the query before the summary is read.
        var races = career.PlayThrough(lastLevel: 10).TakeWhile(race => race.Bike == GarageKeys.FirstBike).ToList();

        Assert.True(races[0].Bars > 0);
        // The first race ridden beyond stage 1 must be the second, third or fourth of the career.
        Assert.InRange(races.First(race => race.Stage > 1).Race, 2, 4);
        Assert.Equal((2, 0), (career.Summary.BikesOwned, career.Summary.Errors));
    }
}
