using NitroRibbon.Engine.UI.Pointers;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Rewards;
using NitroRibbon.Playtest.Hosting;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Playtest.Careers;

/// <summary>A race of a career, and where the player stood after the shopping that followed it.</summary>
public sealed record CareerRace(
    int Race, int Level, int Place, double Seconds, int Crashes, int Earned, int Money, string Bike, int Stage, int Bars);

/// <summary>Where a career has come to.</summary>
public sealed record CareerSummary(int LevelHighest, int Races, int Money, int BikesOwned, int Errors);

/// <summary>
/// A player who starts from nothing and uses only touches. They take what is free, watch a video only to be
/// revived, spend their money at home, and now and then close the game and open it again.
/// </summary>
public sealed class Career(int seed) : IDisposable
{
    const int RacesBetweenRestarts = 4;

    /// <summary>A career that needs more tries than this for each level is stuck.</summary>
    const int MostRacesPerLevel = 4;

    const double LongestWait = 120;

    /// <summary>The ways on from every screen between two races, in the order in which they are tried.</summary>
    static readonly ButtonName[] WaysOn =
    [
        ButtonName.NothanksOpenGift, ButtonName.CloseBuyNewBike, ButtonName.FourStarRateButton,
        ButtonName.NoThanksProgessionGift, ButtonName.ContinueStacked, ButtonName.Missout,
        ButtonName.GetFreeBoost, ButtonName.GetFreeShield,
    ];

    readonly HeadlessGame game = new(seed) { WatchesAds = false };
    int races;
    int errorsOfEarlierRuns;
    bool hasPickedYear;

    public CareerSummary Summary => new(
        GameDatas.LevelHighest, races, GameDatas.Money, Gui.itemBike.Children.Count - Gui.GetLockedItemBike().Length,
        errorsOfEarlierRuns + game.App.ErrorCount);

    static GUIManager Gui => GUIManager.Instance;

    /// <summary>Races until <paramref name="lastLevel"/> has been passed.</summary>
    public IEnumerable<CareerRace> PlayThrough(int lastLevel)
    {
        while (GameDatas.LevelHighest <= lastLevel && races < MostRacesPerLevel * lastLevel)
        {
            MoveOnUntil(ScreenReader.IsReadyToRace, "the start line", () => ScreenReader.PointOn(ButtonName.LetsRace));
            var moneyBefore = GameDatas.Money;
            var result = game.Ride(eachFrame: CloseAdThatHasEnded);
            GoHome();

            var earned = GameDatas.Money - moneyBefore;
            new Shopper(game, GoHome).Spend();
            var bike = Gui.BikeInUse;
            yield return new CareerRace(
                ++races, result.Level, result.Place, result.Seconds, result.Crashes, earned,
                GameDatas.Money, bike.itemName, bike.currentUpgrade + 1, bike.UpgradeUse.BarsBought);

            if (races % RacesBetweenRestarts == 0)
                Restart();
        }
    }

    public void Dispose() => game.Dispose();

    static Vector2? FreeChest() => SceneGraph.Find<ChestPrize>() is { pressCount: 0 } chest
        ? chest.Node.GetAllInTree<PointerTarget>().Select(target => HitTest.PointOn(target.Node)).FirstOrDefault()
        : null;

    static Vector2? WayOn() => WaysOn.Select(ScreenReader.PointOn).FirstOrDefault(point => point != null);

    static Vector2? CloseOfEndedAd() =>
        AdStage.Current.Playing is { CanClose: true } ad && (ad.IsRewardEarned || !ad.HasReward)
            ? ScreenReader.PointOn("CloseAd")
            : null;

    Vector2? BirthYear()
    {
        var point = ScreenReader.PointOn(hasPickedYear ? "ConfirmYear" : "YearBefore");
        hasPickedYear |= point != null;
        return point;
    }

    void Restart()
    {
        var before = Summary;
        errorsOfEarlierRuns = before.Errors;
        game.Restart();
        GoHome();
        if (Summary with { Errors = before.Errors } != before)
            throw new InvalidOperationException($"A restart turned {before} into {Summary}.");
    }

    void GoHome() => MoveOnUntil(
        () => ScreenReader.PointOn(ButtonName.LetsRace) != null && Gui.MoneyInFlight == 0 && WayOn() == null,
        "the home screen");

    void CloseAdThatHasEnded()
    {
        if (CloseOfEndedAd() is { } close)
            game.Tap(close);
    }

    void MoveOnUntil(Func<bool> arrived, string where, Func<Vector2?>? lastResort = null) => game.WaitFor(() =>
    {
        if (arrived())
            return true;
        if ((CloseOfEndedAd() ?? BirthYear() ?? FreeChest() ?? WayOn() ?? lastResort?.Invoke()) is { } point)
            game.Tap(point);
        return false;
    }, where, LongestWait);
}
