/*
 * Gives the garage tests their shared steps and checks, mostly as extensions of HeadlessGame. The
 * steps tap by name and then run the game until the screen has caught up, so a test can read the
 * outcome at once. OnDisplay and RaceAndCheck both describe a bike through Seen, which makes the
 * turntable and the start line comparable.
 */
using NitroRibbon.Content.Catalogues;
using NitroRibbon.Content.Models.Bikes;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Garage;
using NitroRibbon.Playtest.Hosting;

namespace NitroRibbon.Tests.Flows;

/// <summary>What a player does and sees at home and in the garage.</summary>
static class GarageVisit
{
    public static GUIManager Gui => GUIManager.Instance;

    public static int PriceOf(string bike) => GarageStock.Bikes.Single(stock => stock.Name == bike).Price.Money;

    /// <summary>
    /// The money is set first, so prepare can still override it; a null prepare adds nothing.
    /// </summary>
    public static HeadlessGame AtHomeWith(int money, Action? prepare = null, bool waitsForRaceButton = true) =>
        HeadlessGame.AtHome(prepare: (() => GameDatas.Money = money) + prepare, keepGift: !waitsForRaceButton);

    /// <summary>The one bike model, paint and rider on the turntable, such as "HONDA stage 0, Red, Default".</summary>
    public static string OnDisplay() => Seen(Gui.bikeHome!);

    public static void Pick(this HeadlessGame game, string tab, string item)
    {
        game.Tap(tab);
        game.Tap(item);
        game.Run(0.3);
    }

    public static void WatchAd(this HeadlessGame game, Action ask)
    {
        ask();
        // The ad must be seen to open first, or the next wait would be met before it had even
        // begun.
        game.WaitFor(() => AdsManager.IsFullScreenAdUp, "the ad");
        game.WaitFor(() => !AdsManager.IsFullScreenAdUp, "the ad's end", withinSeconds: 60);
        game.Run(3);
    }

    public static void BuyWholeStage(this HeadlessGame game)
    {
        // The stage is read once, before the first tap, because the last bar moves the bike on to
        // its next stage. A stat with two upgrades gets two taps.
        var stage = Gui.BikeInUse.UpgradeUse;
        foreach (var stat in Enum.GetValues<UPGRADETYPE>().SelectMany(stat => stage[stat].Upgrades.Select(_ => stat)))
            game.Tap($"Upgrade {stat}");
    }

    public static void RestartAtHome(this HeadlessGame game)
    {
        game.Restart();
        game.WaitForHome();
    }

    public static void RaceAndCheck(this HeadlessGame game, ButtonName raceButton, string seen, float topSpeed)
    {
        game.Tap(raceButton);
        game.WaitForStartLine();
        Assert.Equal((seen, topSpeed, 0), (Seen(game.Bike.Node), game.Bike.initSpeed, game.App.ErrorCount));
    }

    static string Seen(Node holder)
    {
        var shown = holder.Tree(includeHidden: false).ToList();
        // Each Single throws on none or several, so two models or riders visible at once fail the
        // test. The paint is found from its texture alone, which must therefore belong to one
        // paint among all bikes.
        var model = shown.Single(node => node.Name.Contains(" stage "));
        var texture = model.Require<MeshRenderer>().MainTexture;
        var paint = BikeDesign.All.SelectMany(bike => bike.Paints).Single(each => each.Texture == texture);
        return $"{model.Name}, {paint.Name}, {shown.Single(node => StoredChoices.CharacterKeys.Contains(node.Name)).Name}";
    }
}
