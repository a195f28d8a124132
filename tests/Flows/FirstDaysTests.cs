/*
 * Plays one new player's first days from the splash to a last restart, driven by touches and the
 * thumb alone. Each step that brings in money adds the amount shown on screen to promised, and
 * TakeTheFinishMoney compares that sum with the real balance after each race. The helpers must
 * therefore follow the game's order: start a race, ride, take what is offered, then take the
 * finish money. An amount left out of promised makes all later comparisons fail.
 */
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Rewards;
using NitroRibbon.Playtest.Hosting;
using static NitroRibbon.Tests.Support.PlayerSteps;

namespace NitroRibbon.Tests.Flows;

public sealed class FirstDaysTests : IDisposable
{
    readonly HeadlessGame game = new();

    /// <summary>The sum of every amount that a screen has promised.</summary>
    int promised;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerMeetsEveryScreenByTouchesAloneAndTheMoneyAddsUp()
    {
        PassTheSplash();
        game.WaitForStartLine();
        Assert.InRange(game.Ride().Place, 1, 3);
        TakeTheFinishMoney();

        // Level 2 is lost once, by dawdling until the rivals are far ahead.
        StartNextRace();
        game.StartRace();
        // Without the thumb the bike falls behind for 30 seconds, and Ride then brings it in
        // sixth. The level has to stay at 2 after that.
        game.Thumb.Lift();
        game.Run(30);
        Assert.Equal(6, game.Ride().Place);
        TakeTheFinishMoney();
        Assert.Equal(2, GameDatas.LevelHighest);

        List<POPUP> met = [];
        // Races until the rating level has been passed. The limit of ten ends the loop if the
        // player stops advancing, and the check of the screens met then tells what was missed.
        for (var races = 0; races < 10 && GameDatas.LevelHighest <= LevelList.Instance.ShowRateAtLevel; races++)
        {
            StartNextRace();
            game.Ride();
            met.AddRange(TakeWhatIsOffered());
            TakeTheFinishMoney();
        }
        Assert.Superset(new HashSet<POPUP> { POPUP.StackedPrize, POPUP.ProgessionPanel, POPUP.RatePanel }, met.ToHashSet());
        Assert.Equal(0, game.App.ErrorCount);

        game.Restart();
        game.Tap(ButtonName.x2OpenGift);
        // The video doubles the opening gift, so twice the amount on its label is owed.
        promised += 2 * int.Parse(SceneGraph.Find<OpenGift>()!.textMoney.Text);
        game.WatchVideo();
        game.Run(PayingSeconds);

        // Compares after another start, so the sum must have been stored and not just shown.
        game.Restart();
        Assert.Equal(promised, GameDatas.Money);
        Assert.Equal("true", GameDatas.Rated);
        Assert.NotEqual("Default", GameDatas.CurrentCharacter);
    }

    static bool CanTap(ButtonName button) => ScreenReader.PointOn(button) != null;

    void PassTheSplash()
    {
        game.Tap("YearBefore");
        game.Tap("ConfirmYear");
    }

    void StartNextRace()
    {
        game.Tap(ButtonName.LetsRace);
        game.WaitForStartLine();
        // Where is lazy: the shield is looked for only after the boost has been tapped, so an
        // offer that appears or goes away through the first tap is judged correctly.
        foreach (var offer in new[] { ButtonName.GetFreeBoost, ButtonName.GetFreeShield }.Where(CanTap))
            game.Tap(offer);
        game.WaitFor(ScreenReader.IsReadyToRace, "the race");
    }

    /// <summary>Takes whatever comes before the finish screen, and tells what that was.</summary>
    IEnumerable<POPUP> TakeWhatIsOffered()
    {
        ButtonName[] ways = [ButtonName.FiveStarRateButton, ButtonName.ClaimGift, ButtonName.ContinueStacked, ButtonName.Missout];
        // Missout belongs to the finish screen itself, so the wait also ends when nothing is
        // offered, and the result is then empty.
        game.WaitFor(() => ways.Any(CanTap), "an end screen");
        if (CanTap(ButtonName.FiveStarRateButton))
        {
            game.Tap(ButtonName.FiveStarRateButton);
            // The rating comes before the other offers, so the method calls itself for whatever
            // follows. It is no iterator, so the taps happen during the call and not when the
            // result is read.
            return [POPUP.RatePanel, .. TakeWhatIsOffered()];
        }
        if (CanTap(ButtonName.ClaimGift))
        {
            game.Tap(ButtonName.ClaimGift);
            game.WatchVideo();
            return [POPUP.ProgessionPanel];
        }
        if (!CanTap(ButtonName.ContinueStacked))
            return [];

        // The second chest is the one that costs a video, and both sums count as promised before
        // it is watched.
        promised += game.TapChest(2).money + game.TapChest(0).money;
        game.WatchVideo();
        game.Tap(ButtonName.ContinueStacked);
        return [POPUP.StackedPrize];
    }

    void TakeTheFinishMoney()
    {
        game.WaitFor(() => CanTap(ButtonName.Missout), "the finish screen");
        // The total has to be read before the tap, which leaves the finish screen.
        promised += int.Parse(SceneGraph.Find<FinishGUI>()!.textTotalReward.Text);
        game.Tap(ButtonName.Missout);
        // An offer may stand between the finish screen and home. It is declined here, so that it
        // doesn't block the way to the next race.
        game.WaitFor(() => CanTap(ButtonName.LetsRace) || CanTap(ButtonName.GetFreeBoost), "home or an offer");
        if (CanTap(ButtonName.GetFreeBoost))
            game.Tap("No thanks");
        game.WaitForHome();
        Assert.Equal(promised, GameDatas.Money);
    }
}
