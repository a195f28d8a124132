/*
 * Checks everything that follows the finish line: the place awarded, the money, the next level,
 * the end panel's delay, the video reward, the way home and the rating prompt. Most tests cross
 * the line in a chosen place through the game's helpers and compare the stored values with what
 * the finish screen shows. The photo-finish test instead places the bikes by hand, holds their
 * speeds with RideAt and times their crossings with the Crossings component. Money is credited
 * over time, so tests that check a balance after a payout first let PayingSeconds pass or wait for
 * the home screen.
 */
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Rewards;
using NitroRibbon.Playtest.Hosting;
using NitroRibbon.Services;

namespace NitroRibbon.Tests.Game.Screens;

public class FinishTests
{
    const int PlainLevel = 1, TrafficLevel = 5;

    /// <summary>
    /// Looked up on each use, so it returns the finish screen of the scene as it is now; it must be
    /// in the scene by then.
    /// </summary>
    static FinishGUI Finish => SceneGraph.Find<FinishGUI>()!;

    [Theory]
    [InlineData(PlainLevel, 1, 2, 3, "NEXT MAP")]
    [InlineData(PlainLevel, 3, 2, 1, "NEXT MAP")]
    [InlineData(PlainLevel, 4, 1, 1, "PLAY AGAIN")]
    [InlineData(TrafficLevel, 1, 6, 2, "NEXT MAP")]
    public void ThePlaceSetsTheMoneyTheNextLevelAndTheDifficulty(int level, int place, int levelAfter, int point, string goOn)
    {
        // Starting from 2 leaves room both ways: a win on the plain level raises the point to 3
        // and third or fourth place lowers it to 1, while a win on the traffic level leaves it at
        // 2.
        using var game = HeadlessGame.AtLevel(level, prepare: () => GameDatas.LevelPoint = 2);
        game.FinishIn(place);

        // Fourth place stands for every place without a case of its own; the rows use only 1, 3
        // and 4.
        var earned = place switch { 1 => Finish.rewardRank1, 3 => Finish.rewardRank3, _ => Finish.rewardRank4 };
        Assert.Equal((earned.rewardpos + earned.bonus, earned.sprite), (GameDatas.Money, Finish.rank.Sprite));
        Assert.Equal((levelAfter, point), (GameDatas.LevelHighest, GameDatas.LevelPoint));
        Assert.Equal(($"LEVEL {level}", goOn), (Finish.textLevel.Text, Finish.textMissOut.Text));
    }

    /// <summary>
    /// A rival rides beside the player, as fast, and crosses the line a step before the player, in the same step (level
    /// with the player, which gives the rival the place) or a step after, also in the same frame of two steps. Past the
    /// line the one that was behind there overtakes the other, and that changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0.6f, -1, 4)]
    [InlineData(0, 0, 4)]
    [InlineData(-0.6f, 0, 3)]
    [InlineData(-1.5f, 1, 3)]
    [InlineData(-1.5f, 1, 3, 2)]
    public void ThePlaceShownAtTheLineIsThePlacePaidAndTheLevelOpened(
        float rivalLead, int rivalStepsLater, int place, int stepsAFrame = 1)
    {
        const float Speed = 60, Faster = 100, Beside = 4;
        using var game = HeadlessGame.AtLevel(PlainLevel);
        game.StartRace();
        var (line, rival, bike) = (game.Road.FinishLine, game.Rivals[0], game.Bike);
        // The listener sits on the finish trigger's own node, where it is told of the bodies that
        // enter.
        var crossings = LevelManager.Instance.currentLevel!.GetInTree<TriggerFinish>()!.Node.Add(new Crossings());
        // Two are home already and two far behind, so the rival beside the player makes it third or fourth.
        foreach (var (index, other) in game.Rivals.Skip(1).Index())
        {
            game.Road.Put(other, index < 2 ? line + 30 : line - 300, 0);
            // Inactive rivals keep the position they were given, so the places count on two
            // staying ahead and two behind.
            other.Node.SetActive(false);
        }
        game.Road.Put(bike, line - 21, 0);
        // The lead is in road distance and Beside is the lane, so the two bikes ride abreast
        // without touching. A lead of 0.6 brings the rival over one step early, and -1.5 one step
        // late.
        game.Road.Put(rival, line - 21 + rivalLead, Beside);
        RideAt(bike, Speed);
        RideAt(rival, Speed);

        // A slow machine takes two steps in a frame, and then the rival crosses in the same frame as the player.
        while (game.State != GAMESTATE.End)
            game.App.Frame(stepsAFrame * Time.Step);
        Assert.Equal(place <= 3 ? GameState.Complete : GameState.GameOver, GameStateManager.CurrentState);
        // A set keeps each different text once, so a single flicker of the place after the line
        // would leave a second entry.
        var shown = new HashSet<string> { GUIManager.Instance.posText.Text };
        // Whoever was behind at the line goes at 100 against 60 and overtakes: the rival when the
        // player came third, the player when fourth.
        RideAt(place <= 3 ? rival : bike, Faster);
        // Until the end panel covers the race.
        for (var left = 2.4; left > 0; left -= HeadlessHost.FrameSeconds)
        {
            game.Frame();
            shown.Add(GUIManager.Instance.posText.Text);
        }
        game.ReachFinishScreen();
        // This proves that the staging gave the intended order: -1 is a step before the player, 0
        // the same step and 1 a step after.
        Assert.Equal(rivalStepsLater, crossings.Of(rival).Step - crossings.Of(bike).Step);
        if (stepsAFrame == 2)
            Assert.Equal(crossings.Of(bike).Frame, crossings.Of(rival).Frame);

        var earned = place == 3 ? Finish.rewardRank3 : Finish.rewardRank4;
        Assert.Equal([place == 3 ? "3rd" : "4th"], shown);
        Assert.Equal((earned.sprite, $"{earned.rewardpos}"), (Finish.rank.Sprite, Finish.textRewardPos.Text));
        // Third place opens the next level and fourth leaves the player on this one, so the
        // screen, the money, the level and the journal must all agree on one place.
        Assert.Equal((earned.rewardpos + earned.bonus, place <= 3 ? PlainLevel + 1 : PlainLevel), (GameDatas.Money, GameDatas.LevelHighest));
        Assert.Equal($"{place}", Journal.Events.Single(entry => entry.Name == $"Level_{PlainLevel}_win")["player_pos"]);
    }

    [Fact]
    public void TheTotalIsWhatIsCreditedAndOnlyAWholeVideoTriplesIt()
    {
        using var game = HeadlessGame.AtLevel(PlainLevel);
        (GUIManager.Instance.moneyBonus, GUIManager.Instance.moneyCrash) = (30, 10);
        game.FinishIn(1);
        // Only the 30 of moneyBonus is added to the reward; the 10 of moneyCrash is not counted on
        // top of it.
        var total = Finish.rewardRank1.rewardpos + 30;
        Assert.Equal((total, $"{total}", $"+{3 * total}"), (GameDatas.Money, Finish.textTotalReward.Text, Finish.textX3Ads.Text));

        game.Tap(ButtonName.X3Finish);
        // Skipping pays nothing, and the button must still be there for a second try.
        game.SkipVideo();
        game.Run(PlayerSteps.PayingSeconds);
        Assert.Equal(total, GameDatas.Money);

        game.Tap(ButtonName.X3Finish);
        game.Run(0.2);
        // While the video plays, the button that leads on cannot be pressed, so the player cannot
        // leave before the reward is settled.
        Assert.Null(ScreenReader.PointOn(ButtonName.Missout));
        game.WatchVideo();
        game.WaitForHome();
        // The total was already credited at the finish, so the video adds two more to make three,
        // not three more to make four.
        Assert.Equal(3 * total, GameDatas.Money);
    }

    [Theory]
    [InlineData(Reachability.None, "yes", 2.5)]
    [InlineData(Reachability.Wifi, "no", 2.5)]
    [InlineData(Reachability.Wifi, "yes", 5)]
    public void TheEndPanelWaitsForTheInterstitialOnlyWhenThereMayBeOne(Reachability network, string interAtEnd, double seconds)
    {
        // The network and the setting are changed before the line is crossed, as the wait is
        // measured from there. Either one missing gives 2.5 s; both together give 5 s.
        using var game = HeadlessGame.AtLevel(PlainLevel);
        (ServiceSettings.Current.Network, GameDatas.ShowInterAtEnd) = (network, interAtEnd);
        game.CrossLineIn(1);
        var crossedAt = Time.Now;
        game.RunUntil(() => game.State == GAMESTATE.Finish);
        Assert.Equal(seconds, Time.Now - crossedAt, 0.12);
    }

    [Fact]
    public void TheGameGoesHomeOnlyAfterEnoughFinishesInARow()
    {
        // With a limit of 2, the first finish leads to another start line and the second leads
        // home, where the count is back at 0.
        using var game = HeadlessGame.AtLevel(PlainLevel, prepare: () => GameDatas.GameToHome = 2);
        game.FinishIn(5);
        game.Tap(ButtonName.Missout);
        game.WaitForStartLine();
        game.FinishIn(5);
        game.Tap(ButtonName.Missout);
        game.WaitForHome();
        Assert.Equal(0, GameManager.Instance.levelPassed);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("kill")]
    [InlineData("pause")]
    public void MoneyStillFlyingIsCreditedOnceWhenTheGameIsLeft(string ending)
    {
        using var game = HeadlessGame.AtHome();
        var gui = GUIManager.Instance;
        gui.SpawnMoneyEffect(default, gui.moneyHomeTarget, 100);
        gui.SpawnMoneyEffect(default, gui.moneyHomeTarget, 100);
        game.Run(2.2);
        // After 2.2 s both payments are still on their way, so nothing has been credited when the
        // game is left.
        Assert.Equal(0, GameDatas.Money);

        if (ending == "pause")
            game.App.SetPaused(true);
        else
        {
            if (ending == "quit")
                game.Restart();
            else
                game.Kill();
            game.WaitForHome();
        }
        // For a pause this is read while the game is still paused, so the two payments of 100 must
        // be credited at once and not on resuming.
        Assert.Equal(200, GameDatas.Money);
        game.App.SetPaused(false);
        // Running on for the full paying time would show a second credit if the flying money still
        // paid out when it landed.
        game.Run(PlayerSteps.PayingSeconds);
        Assert.Equal(200, GameDatas.Money);
    }

    [Theory]
    [InlineData(ButtonName.FiveStarRateButton, "true", "https://store.example/store/apps/details?id=com.zorvane.nitroribbon")]
    [InlineData(ButtonName.FourStarRateButton, "false", null)]
    public void EitherAnswerToTheRatingPromptLeadsOn(ButtonName answer, string rated, string? link)
    {
        using var game = HeadlessGame.AtLevel(PlainLevel);
        (LevelList.Instance.ShowRateAtLevel, ServiceSettings.Current.Store) = (PlainLevel, new Uri("https://store.example"));
        game.CrossLineIn(1);
        game.Tap(answer);
        game.WaitFor(POPUP.ThanksFeedBack);
        game.WaitFor(POPUP.FinishPanel);
        game.Run(PlayerSteps.PayingSeconds);
        // The four-star answer opens no link and stores "false", yet both answers pass through the
        // thanks popup to the finish panel.
        Assert.Equal((rated, link), (GameDatas.Rated, game.Device.OpenedLinks.SingleOrDefault()?.ToString()));
        Assert.False(ScreenReader.IsShown(POPUP.ThanksFeedBack));
    }

    /// <summary>Holds a bike to one speed, with the throttle wide open.</summary>
    static void RideAt(RaceBike bike, float speed)
    {
        (bike.speed, bike.accelaration) = (speed, 1);
        // A rival takes its speed from its curve, so a flat one gives the same value wherever it
        // is read. The player has no such curve: at 60 its top is set to 70, which keeps the draws
        // at 67 or above.
        if (bike is AIBike rival)
            (rival.speedCurve, rival.fullThrottle) = (new Curve((0, speed), (1, speed)), true);
        else
            // Out of reach of the cruising speed's draws, which start three below the top.
            bike.initSpeed = speed + 10;
    }

    /// <summary>Counts the physics steps, and notes the one in which each bike's body reaches the finish line.</summary>
    sealed class Crossings : Component, IContactListener
    {
        readonly Dictionary<RaceBike, (int, long)> crossed = [];
        int step;

        /// <summary>
        /// Asking for a bike that has not reached the line throws, so both must have crossed before
        /// this is called.
        /// </summary>
        public (int Step, long Frame) Of(RaceBike bike) => crossed[bike];

        public void OnTriggerEntered(Collider other)
        {
            // The collider may sit below the bike's own node, so the bike is searched for up the
            // tree; anything without a player or rival tag is ignored. TryAdd keeps the first
            // contact, so a later touch by the same bike changes nothing.
            if (other.Tag is Tags.Player or Tags.AI && other.Node.GetInParents<RaceBike>() is { } bike)
                crossed.TryAdd(bike, (step, Time.FrameCount));
        }

        /// <summary>
        /// Both bikes are noted against this one counter, so only the difference between two values
        /// matters, not where the count began.
        /// </summary>
        protected override void OnPhysicsStep() => step++;
    }
}
