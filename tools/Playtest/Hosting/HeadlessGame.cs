using NitroRibbon.Content;
using NitroRibbon.Content.Levels;
using NitroRibbon.Engine.Hosting;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Playtest.Hosting;

/// <summary>The whole game without a window, from the splash on, with short ways to the places that tests start from.</summary>
public sealed partial class HeadlessGame : HeadlessHost
{
    // Long enough for any popup to finish moving.
    const double SettleSeconds = 0.6;

    /// <summary>Launches the game as a player would.</summary>
    /// <param name="prepare">Runs once in the first application, before the game starts: the place to set preferences.</param>
    public HeadlessGame(int seed = 1, Action? prepare = null, Action<string>? prepareFolder = null)
        : base(LaunchAfter(prepare), seed, prepareFolder)
    {
    }

    /// <summary>Watches every full-screen ad to its end and closes it. Switch it off to handle them yourself.</summary>
    public bool WatchesAds { get; set; } = true;

    /// <summary>
    /// A returning player on the home screen, with the opening gift turned down unless <paramref name="keepGift"/>.
    /// </summary>
    public static HeadlessGame AtHome(int seed = 1, Action? prepare = null, bool keepGift = false)
    {
        var game = new HeadlessGame(seed, SkipOpeningAds + (() => GameDatas.FirstLogin = "true") + prepare);
        game.WaitForHome(keepGift);
        return game;
    }

    /// <summary>
    /// On the start line of a level. With <paramref name="keepOffers"/>, its free boost or shield may be on screen.
    /// </summary>
    public static HeadlessGame AtLevel(int level, int seed = 1, Action? prepare = null, bool keepOffers = false)
    {
        var game = new HeadlessGame(seed, (() => StartAtLevel(level, keepOffers)) + prepare);
        game.WaitForStartLine();
        return game;
    }

    /// <summary>Sets the preferences so that the launch goes straight to a level, as a first launch does.</summary>
    public static void StartAtLevel(int level, bool keepOffers = false)
    {
        SkipOpeningAds();
        GameDatas.LevelHighest = level;
        foreach (var course in keepOffers ? [] : LevelTable.All)
        {
            Preferences.SetString("GetFreeBoost" + course.Name, "Claimed");
            Preferences.SetString("GetFreeShield" + course.Name, "Claimed");
        }
    }

    /// <summary>Spares the splash its interstitial and its birth-year question.</summary>
    public static Action SkipOpeningAds { get; } = () =>
    {
        Preferences.SetInt("isShowInterstitial", 1);
        Preferences.SetInt("isShowBanner", 1);
    };

    public override void Frame(DrawList? picture = null)
    {
        App.MakeCurrent();
        if (WatchesAds && AdStage.Current.Playing is { CanClose: true } ad && (ad.IsRewardEarned || !ad.HasReward))
            ad.Close();
        base.Frame(picture);
    }

    /// <summary>Like <see cref="HeadlessHost.RunUntil"/>, but it is an error if that never comes.</summary>
    public void WaitFor(Func<bool> done, string what, double withinSeconds = 30)
    {
        // Looking at the screen takes far longer than a frame does.
        const int FramesBetweenLooks = 5;
        App.MakeCurrent();
        for (var left = withinSeconds; !done(); left -= FramesBetweenLooks * FrameSeconds)
        {
            if (left <= 0)
                throw new TimeoutException($"Waited in vain for {what}. Log:\n{string.Join('\n', Log.Recent.TakeLast(6))}");
            Frames(FramesBetweenLooks);
        }
    }

    public void WaitFor(POPUP popup, double withinSeconds = 30) =>
        WaitFor(() => ScreenReader.IsShown(popup), $"{popup}", withinSeconds);

    public void WaitForHome(bool keepGift = false)
    {
        WaitFor(POPUP.MainInfoPanel);
        Run(SettleSeconds);
        if (!keepGift && ScreenReader.IsShown(POPUP.OpenGift))
        {
            Tap(ButtonName.NothanksOpenGift);
            WaitFor(() => ScreenReader.PointOn(ButtonName.LetsRace) != null, "the race button");
        }
    }

    /// <summary>Waits until the race can be started, or until an offer is up.</summary>
    public void WaitForStartLine() => WaitFor(
        () => ScreenReader.IsReadyToRace()
            || (ScreenReader.PointOn(ButtonName.GetFreeBoost) ?? ScreenReader.PointOn(ButtonName.GetFreeShield)) != null,
        "the start line");

    /// <summary>Waits until a button can be reached, and taps it.</summary>
    public void Tap(ButtonName button) => TapWhenReached(() => ScreenReader.PointOn(button), $"{button}");

    /// <inheritdoc cref="Tap(ButtonName)"/>
    public void Tap(string nodeName) => TapWhenReached(() => ScreenReader.PointOn(nodeName), nodeName);

    static Action LaunchAfter(Action? prepare) => () =>
    {
        prepare?.Invoke();
        prepare = null;
        Launch.Start();
    };

    void TapWhenReached(Func<Vector2?> find, string name)
    {
        // A button that is still sliding in would be gone from under the finger when it lifts.
        const float Steady = 4;
        Vector2? point = null;
        bool HasSettled()
        {
            var earlier = point;
            point = find();
            return earlier is { } before && point is { } now && Vector2.Distance(before, now) < Steady;
        }

        WaitFor(HasSettled, $"the button {name}");
        Tap(point!.Value);
    }
}
