/*
 * Taps through the settings in a headless game: their values outlast a restart, they hold a race
 * still, they lead out of it, and ten taps on the version open the tester's panel. A tap only
 * begins a change, so the tests let frames run or wait for a condition before they assert. Over a
 * race, OpenSettings waits for the time scale to reach 0 and returns a snapshot, which is compared
 * with later ones by exact equality. TimeUnderTheSettings watches from inside the scene for game
 * time that leaks between such snapshots, and has to be added before the settings open.
 */
using NitroRibbon.Engine.Input;
using NitroRibbon.Engine.UI;
using NitroRibbon.Engine.UI.Controls;
using NitroRibbon.Game.Foundation.Profile;
using NitroRibbon.Game.Monetisation.Overlays;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Playtest.Hosting;
using NitroRibbon.Services;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Tests.Content.Interface;

public sealed class SettingsTests
{
    [Fact]
    public void TheSettingsOutlastARestart()
    {
        using var game = HeadlessGame.AtHome();
        game.Tap(ButtonName.Setting);
        // Touches the first slider alone, at its middle: MUSIC is later expected at 0.5 while
        // SOUND keeps its 1.
        game.Tap("Slider");
        game.Tap("Switch");
        Assert.Null(ScreenReader.PointOn(ButtonName.Restart));

        game.Restart();
        game.WaitForHome();

        // The controls are looked up after the restart, so they show what was saved and not what
        // was tapped.
        var gui = GUIManager.Instance.Node;
        Assert.Equal(0.5f, gui.Find("MUSIC")!.GetInTree<Slider>()!.Value, tolerance: 0.01);
        Assert.Equal(1, gui.Find("SOUND")!.GetInTree<Slider>()!.Value);
        Assert.False(gui.Find("VIBRATION")!.GetInTree<Toggle>()!.IsOn);
    }

    [Fact]
    public void HomeLeavesARace()
    {
        using var game = RideAndLeaveBy(ButtonName.GameToHome);
        game.WaitForHome();

        Assert.NotNull(ScreenReader.PointOn(ButtonName.LetsRace));
        Assert.NotNull(ScreenReader.PointOn(ButtonName.Setting));
        Assert.Equal((1f, 0), (Time.Scale, game.App.ErrorCount));
    }

    [Fact]
    public void RestartRidesTheLevelAgainFromItsStart()
    {
        using var game = RideAndLeaveBy(ButtonName.Restart);
        // A thumb still down could set the bike off again at the start line, and the clock would
        // no longer read 0.
        game.Thumb.Lift();
        game.WaitForStartLine();

        Assert.Equal((GAMESTATE.Start, 0f, 1f), (game.State, GameManager.Instance.timePlay, Time.Scale));
        game.StartRace();
        game.Run(1);
        Assert.True(GameManager.Instance.timePlay > 0.9f);
        Assert.Equal(0, game.App.ErrorCount);
    }

    [Fact]
    public void TheRaceStandsStillUnderTheSettingsAndGoesOnAsItWasWhenTheyClose()
    {
        using var game = HeadlessGame.AtLevel(1);
        game.StartRace();
        game.Run(3);
        var paused = OpenSettings(game);

        game.Tap("Slider");
        game.Run(5);
        // Clock, progress, speed and the rivals' positions must match exactly, so even one frame
        // of movement in these five seconds fails.
        Assert.Equal(paused, Race(game));

        game.Tap(ButtonName.ReturnMainFromSetting);
        // Stops at the first frame whose scale is above 0, when nothing may have moved yet.
        // Running on before the comparison would hide a jump at the close.
        Assert.True(game.RunUntil(() => Time.Scale > 0, withinSeconds: 1));
        Assert.Equal(paused, Race(game));
        game.Run(1);
        Assert.True(GameManager.Instance.timePlay > paused.Clock + 0.9f);
        Assert.True(game.Bike.CurrentPosOnSpline > paused.Progress);
        Assert.Equal((GAMESTATE.Playing, 0), (game.State, game.App.ErrorCount));
    }

    /// <summary>
    /// The settings and the ad each hold the race. Whichever goes first, the scale has to stay 0
    /// until the other has gone too.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdOverTheSettingsLeavesTheRaceStandingUntilBothHaveGone(bool adGoesFirst)
    {
        using var game = HeadlessGame.AtLevel(1);
        // Keeps the ad up until the test itself calls SkipVideo.
        game.WatchesAds = false;
        game.StartRace();
        game.Run(3);
        var paused = OpenSettings(game);

        // An ad greets the return from the background.
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        game.WaitForAd();
        if (adGoesFirst)
            game.SkipVideo();
        else
            PopupManager.Instance.ClosePopup(POPUP.SettingPanel);
        game.Run(2);
        Assert.Equal((0f, paused, null), (Time.Scale, Race(game), AdsToast.instance!.Shown));

        if (adGoesFirst)
            game.Tap(ButtonName.ReturnMainFromSetting);
        else
            game.SkipVideo();
        game.Run(1);
        // The second that was run includes the time the last of the two takes to go, so only half
        // of it is asked of the clock.
        Assert.True(GameManager.Instance.timePlay > paused.Clock + 0.5f);
        Assert.Equal(0, game.App.ErrorCount);
    }

    public enum Asked { Nothing, Video, VideoTakenOver }

    /// <summary>
    /// A video that is watched pays 2 boosts. One that the tester's video takes over pays none and
    /// brings no notice, while networks that stay silent or fail to show pay none and bring the
    /// AdsNotReady notice.
    /// </summary>
    [Theory]
    [InlineData(Asked.Nothing, "fill", 0, false)]
    [InlineData(Asked.Video, "fill", 2, false)]
    [InlineData(Asked.VideoTakenOver, "fill", 0, false)]
    [InlineData(Asked.Video, "silent", 0, true)]
    [InlineData(Asked.Video, "fail-show", 0, true)]
    public void NoGameTimePassesUnderTheSettingsWhileAVideoAskedForAsTheyOpenComesOrFails(
        Asked asked, string networks, int boosts, bool notice)
    {
        // The file has to be in the folder before a service is first used, because ServiceSettings
        // reads it once in a run.
        using var game = new HeadlessGame(
            prepare: () =>
            {
                HeadlessGame.StartAtLevel(1);
                // With a boost in hand the nitro button would fire it instead of asking for a
                // video.
                GameDatas.TotalBoost = 0;
            },
            prepareFolder: folder => File.WriteAllText(Path.Combine(folder, ServiceSettings.FileName),
                $$"""{ "ads": { "admob": "{{networks}}", "ironSource": "{{networks}}" } }"""));
        game.WaitForStartLine();
        game.StartRace();
        game.Run(2);
        var underSheet = new TimeUnderTheSettings();
        SceneGraph.Add(new Node(nameof(TimeUnderTheSettings))).Add(underSheet);

        // The gear is tapped, and the nitro button, which asks for a video, is touched as the gear is let go.
        var (gear, nitro) = (ScreenReader.PointOn(ButtonName.Setting)!.Value, ScreenReader.PointOn(ButtonName.Nitro)!.Value);
        game.App.Input.Add(new Touch(0, TouchPhase.Down, gear));
        game.Frame();
        // Finger 0 lifts and finger 2 lands in the same frame, so the settings and the request for
        // a video start together.
        game.App.Input.Add(new Touch(0, TouchPhase.Up, gear));
        if (asked != Asked.Nothing)
            game.App.Input.Add(new Touch(2, TouchPhase.Down, nitro));
        game.Frame();
        game.App.Input.Add(new Touch(2, TouchPhase.Up, nitro));
        game.Frame();
        // The tester's own video takes the show over, and the nitro's request never hears how it ended.
        if (asked == Asked.VideoTakenOver)
            AdsManager.instance!.TestVideoReward();

        // Waits for the request to end in either way, by a video that has gone or by a failure,
        // before the race is measured.
        Assert.True(game.RunUntil(() => !GUIManager.Instance.IsInputHeld && !AdsManager.IsFullScreenAdUp, withinSeconds: 10));
        game.Run(2);
        var standing = Race(game);
        game.Tap(ButtonName.ReturnMainFromSetting);
        Assert.True(game.RunUntil(() => !ScreenReader.IsShown(POPUP.SettingPanel), withinSeconds: 1));
        Assert.Equal(standing, Race(game));
        game.Run(1);

        // The sum must be exactly 0. The frame count, above 150, shows that the settings were
        // really up and watched, as a sum over no frames would be 0 too.
        Assert.Equal((0, true), (underSheet.Seconds, underSheet.Frames > 2 * 75));
        Assert.True(GameManager.Instance.timePlay > standing.Clock + 0.9f);
        Assert.Equal((boosts, notice), (GameDatas.TotalBoost, underSheet.SawNotice));
        Assert.Equal((GAMESTATE.Playing, 1f, 0), (game.State, Time.Scale, game.App.ErrorCount));
    }

    /// <summary>
    /// The last value lists the banner's state after each button: hiding and then showing it gives
    /// "none banner", and a full-screen ad leaves it at "banner".
    /// </summary>
    [Theory]
    [InlineData(new[] { AdsManager.TestVideoRewardName }, AdFormat.Rewarded, "banner")]
    [InlineData(new[] { AdsManager.TestInterstitialName }, AdFormat.Interstitial, "banner")]
    [InlineData(new[] { nameof(AdsManager.HideBanner), nameof(AdsManager.ShowBanner) }, null, "none banner")]
    public void TheTestersAdButtonsAnswerUnderTheSettingsOverARace(string[] buttons, AdFormat? video, string banners)
    {
        using var game = HeadlessGame.AtLevel(1);
        game.StartRace();
        game.Run(2);
        var underSheet = new TimeUnderTheSettings();
        SceneGraph.Add(new Node(nameof(TimeUnderTheSettings))).Add(underSheet);
        OpenSettings(game);
        for (var tap = 0; tap < 10; tap++)
            game.Tap("Version");
        game.Tap(ButtonName.TesterButton);
        game.Tap("ADS");

        // What is on screen once each button has had its time.
        var seen = string.Join(" ", buttons.Select(button =>
        {
            // Select is lazy, so these taps happen while Join walks the buttons, one after
            // another. Walking the sequence a second time would tap them again.
            game.Tap(button);
            game.Run(video == null ? 0.5 : 7);
            return AdStage.Current.Views.Any(view => view.Format == AdFormat.Banner) ? "banner" : "none";
        }));
        Assert.Equal((video, banners), (underSheet.Video, seen));
        Assert.Equal((true, 0, 0f), (ScreenReader.IsShown(POPUP.SettingPanel), underSheet.Seconds, Time.Scale));

        // The panels are closed in the reverse order of their opening, and only the last tap may
        // let time run.
        game.Tap("Close");
        game.Tap(ButtonName.CloseTesterPanel);
        game.Tap(ButtonName.ReturnMainFromSetting);
        Assert.True(game.RunUntil(() => Time.Scale == 1, withinSeconds: 1));
        Assert.Equal((GAMESTATE.Playing, 0), (game.State, game.App.ErrorCount));
    }

    /// <summary>Rides for a while, then takes a way out of the race through the settings, which stand it still.</summary>
    static HeadlessGame RideAndLeaveBy(ButtonName way)
    {
        // The caller owns the game and disposes of it. The way out has only been tapped on return,
        // so the caller also waits for it to finish.
        var game = HeadlessGame.AtLevel(1);
        game.StartRace();
        game.Run(2);
        OpenSettings(game);
        game.Tap(way);
        return game;
    }

    /// <summary>Opens the settings over a race, and tells how the race stood once they were up.</summary>
    static (float Clock, float Progress, float Speed, string Rivals) OpenSettings(HeadlessGame game)
    {
        game.Tap(ButtonName.Setting);
        Assert.True(game.RunUntil(() => Time.Scale == 0, withinSeconds: 1));
        // One whole frame at scale 0 passes before the snapshot, so that nothing still settling
        // from the stop is taken for movement later.
        game.Frame();
        return Race(game);
    }

    /// <summary>Where the player and the rivals are, how fast they go, and the race's clock.</summary>
    static (float Clock, float Progress, float Speed, string Rivals) Race(HeadlessGame game) => (
        GameManager.Instance.timePlay, game.Bike.CurrentPosOnSpline, game.Bike.splineFollower.Speed,
        string.Join(" ", game.Rivals.Select(rival => rival.Node.Position)));

    [Fact]
    public void ACrashTakesTheSettingsAwayUntilTheRevive()
    {
        using var game = HeadlessGame.AtLevel(1);
        game.StartRace();
        game.Tap(ButtonName.Setting);
        game.Tap("Language");
        game.Crash();
        game.Run(1);

        Assert.All([POPUP.SettingButton, POPUP.SettingPanel, POPUP.SelectLanguage],
            popup => Assert.False(ScreenReader.IsShown(popup)));
        // Makes 3.5 seconds since the crash, by when the race is on again and its settings button
        // is back.
        game.Run(2.5);
        Assert.NotNull(ScreenReader.PointOn(ButtonName.Setting));
    }

    [Fact]
    public void TenTapsOnTheVersionLeadToTheTester()
    {
        using var game = HeadlessGame.AtHome();
        game.Tap(ButtonName.Setting);
        for (var tap = 0; tap < 10; tap++)
        {
            // Checked before each tap, so the button is still missing after nine and may appear
            // only with the tenth.
            Assert.Null(ScreenReader.PointOn(ButtonName.TesterButton));
            game.Tap("Version");
        }

        game.Tap(ButtonName.TesterButton);
        game.Tap("Field");
        game.App.Input.Type("750");
        game.Tap("Dropdown");
        // The options count from 0, so option 2 is level 3, the LevelHighest expected below.
        game.Tap(GUIManager.Instance.levelPicker.Options[2]);
        game.Tap("Switch");
        Log.Warning("Seen by the tester");
        game.Frame();

        Assert.Equal((750, 3), (GameDatas.Money, GameDatas.LevelHighest));
        Assert.Equal("Seen by the tester", GUIManager.Instance.reporter.GetInTree<Label>()!.Text);

        // Gives the reset a win count to clear; a 0 that was there all along would prove nothing.
        DataManager.UserData!.totalWin = 9;
        game.Tap("RESET");
        game.Restart();
        // After a reset the game comes up at a start line, not at home.
        game.WaitForStartLine();
        Assert.Equal((0, 1, 0), (GameDatas.Money, GameDatas.LevelHighest, DataManager.UserData!.totalWin));
        Assert.Equal(0, game.App.ErrorCount);
    }

    /// <summary>Adds up the game time of the frames that begin with the settings on screen over a race.</summary>
    sealed class TimeUnderTheSettings : Component
    {
        /// <summary>
        /// Whether the settings were up when the last frame ended. OnLateFrame sets it and the next
        /// OnFrame reads it, so the frame in which they appear, which began with time running, is
        /// not counted.
        /// </summary>
        bool wasUp;

        public double Seconds { get; private set; }

        public int Frames { get; private set; }

        public bool SawNotice { get; private set; }

        /// <summary>The full-screen ad that came up over the settings.</summary>
        public AdFormat? Video { get; private set; }

        protected override void OnFrame()
        {
            if (!wasUp)
                return;
            Seconds += Time.Delta;
            Frames++;
        }

        protected override void OnLateFrame()
        {
            wasUp = GUIManager.Instance.GamePanel.Active && ScreenReader.IsShown(POPUP.SettingPanel);
            SawNotice |= ScreenReader.IsShown(POPUP.AdsNotReady);
            // Keeps the first format seen; a later ad does not replace it.
            if (wasUp)
                Video ??= AdStage.Current.Playing?.Format;
        }
    }
}
