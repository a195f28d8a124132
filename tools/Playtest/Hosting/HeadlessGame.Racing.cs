using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Playtest.Driving;

namespace NitroRibbon.Playtest.Hosting;

/// <summary>How a ridden race went.</summary>
public sealed record RaceResult(
    int Level, string Type, bool Finished, int Place, double Seconds, int Crashes, int Money, int Errors);

// Riding, crashing and finishing.
public sealed partial class HeadlessGame
{
    const double LongestRace = 900;
    const float RunUp = 20;

    RoadMap? road;

    public Thumb Thumb { get; } = new();

    public ArcadeBikeController Bike => GameManager.Instance.currentBikeController;

    public IReadOnlyList<AIBike> Rivals => [.. LevelManager.Instance.currentAI.Select(rival => rival.Require<AIBike>())];

    public GAMESTATE State => GameManager.Instance.currentState;

    public RoadMap Road
    {
        get
        {
            var level = LevelManager.Instance.currentLevel!;
            if (road?.Level != level)
                road = new RoadMap(level);
            return road;
        }
    }

    /// <summary>Puts the thumb down, which starts the race and opens the throttle.</summary>
    public void StartRace()
    {
        Thumb.Hold();
        Frame();
    }

    /// <summary>Lets a driver ride to the finish line, reviving as often as it takes.</summary>
    public RaceResult Ride(string driver = Driver.CleanName, Action? eachFrame = null) =>
        Ride(new Driver(driver, Thumb), eachFrame);

    /// <inheritdoc cref="Ride(string, Action)"/>
    /// <param name="picture">Takes what each frame shows, before <paramref name="eachFrame"/> looks at it.</param>
    public RaceResult Ride(Driver driver, Action? eachFrame = null, DrawList? picture = null)
    {
        var game = GameManager.Instance;
        var levels = LevelManager.Instance;
        var crashes = 0;
        for (var left = LongestRace; left > 0 && State != GAMESTATE.End && game.currentScene == SCENE.Game; left -= FrameSeconds)
        {
            var wasRiding = game.IsPlaying;
            driver.Drive();
            Frame(picture);
            eachFrame?.Invoke();
            if (wasRiding && State == GAMESTATE.Lose)
                crashes++;
        }
        Thumb.Lift();

        var finished = State == GAMESTATE.End;
        var place = finished ? levels.FinishPlace : 0;
        return new RaceResult(
            GameDatas.LevelHighest, $"{levels.currentLevelSetting.levelType}", finished, place, Math.Round(game.timePlay, 2),
            crashes, GUIManager.Instance.moneyBonus, App.ErrorCount);
    }

    /// <summary>Crashes the player on the spot, as a hazard would.</summary>
    public void Crash()
    {
        if (State == GAMESTATE.Start)
            StartRace();
        GameManager.Instance.KillPlayer(Bike.Node.Position, Bike.Node);
    }

    /// <summary>Skips to the end of the road and crosses the line in a place. The end screens are still to come.</summary>
    public void CrossLineIn(int place)
    {
        StartRace();
        var line = Road.FinishLine;
        foreach (var (index, rival) in Rivals.Index())
            Road.Put(rival, line + (index < place - 1 ? 1 : -4) * RunUp - 3 * index, RoadBike.RaceLaneLimit);
        Road.Put(Bike, line - RunUp, 0);
        WaitFor(() => State == GAMESTATE.End, "the finish line");
        Thumb.Lift();
    }

    /// <summary>Crosses the line in a place, and goes on to the finish screen until the rewards have been paid.</summary>
    public void FinishIn(int place)
    {
        CrossLineIn(place);
        ReachFinishScreen();
    }

    /// <summary>Turns down whatever comes between the line and the finish screen, and waits for the money to land.</summary>
    public void ReachFinishScreen()
    {
        const double PayingSeconds = 3.2;
        WaitFor(() => ScreenReader.IsShown(POPUP.FinishPanel) || MoveOn(), "the finish screen");
        Run(PayingSeconds);

        bool MoveOn()
        {
            var way = ScreenReader.PointOn(ButtonName.NoThanksProgessionGift) ?? ScreenReader.PointOn(ButtonName.ContinueStacked)
                ?? ScreenReader.PointOn("Close");
            if (way is { } point)
                Tap(point);
            return false;
        }
    }
}
