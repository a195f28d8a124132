using NitroRibbon.Engine.UI.Pointers;
using NitroRibbon.Game.Foundation.Profile;
using NitroRibbon.Playtest.Hosting;
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Playtest.Monkeying;

/// <summary>Checks, after every frame, what must hold whatever the player does and whatever an ad does.</summary>
sealed class Watch
{
    /// <summary>Searching the scenes takes much longer than a frame does.</summary>
    const int FramesBetweenSearches = 25;

    /// <summary>Popups that take each other's place.</summary>
    static readonly POPUP[][] Alternatives =
    [
        [POPUP.MainInfoPanel, POPUP.GaraPanel],
        [POPUP.ItemBikes, POPUP.ItemCharacters, POPUP.ItemColors],
        [POPUP.LetsRaceButton, POPUP.WatchAdButton, POPUP.BuyWithMoneyButton, POPUP.RaceToUnlockButton],
        [POPUP.FinishPanel, POPUP.StackedPrize, POPUP.ProgessionPanel, POPUP.RatePanel, POPUP.GetFreeBoostPanel],
    ];

    /// <summary>States that the game may pass through, and for how many seconds at most.</summary>
    static readonly (string What, double Seconds, Func<bool> Holds)[] Passing =
    [
        ("Input is left off.", 8, () => !PointerInput.IsOn && !AdsManager.IsFullScreenAdUp),
        ("Time is left stopped.", 3, () => Time.Scale == 0 && !AdsManager.IsFullScreenAdUp && !SettingsAreOverRace),
        ("Time runs on under an ad.", 1, () => Time.Scale != 0 && AdStage.Current.Playing != null),
        ("An end screen is up outside the end of a race.", 1, () => IsRunning && Game.currentState != GAMESTATE.Finish
            && AnyShown(POPUP.EndPanel, POPUP.FinishPanel, POPUP.StackedPrize, POPUP.ProgessionPanel, POPUP.RatePanel)),
        ("A home screen is up over a race.", 1, () => IsRunning && GUIManager.Instance.GamePanel.Active
            && AnyShown(POPUP.OpenGift, POPUP.BuyNewBike)),
        ("A race's offer or revive is up at home.", 1, () => IsRunning && GUIManager.Instance.HomePanel.Active
            && (AnyShown(POPUP.GetFreeBoostPanel, POPUP.GetFreeShieldPanel) || GUIManager.Instance.revivePanel.Active)),
        ("A race is ridden without its controls.", 4, () => IsRunning && Game is { IsPlaying: true, currentScene: SCENE.Game }
            && !AnyShown(POPUP.AfterFinish, POPUP.ZorvaneLoading)),
        ("The controls are up while the race cannot be ridden.", 1, () => IsRunning && AnyShown(POPUP.AfterFinish)
            && Game.currentState is not (GAMESTATE.Start or GAMESTATE.Playing)),
        ("The ad's loading panel is left up.", 6, () => IsRunning && AnyShown(POPUP.AdsLoadingPanel)),
        ("Screens lie over each other.", 1, () => IsRunning
            && Array.Exists(Alternatives, set => set.Count(ScreenReader.IsShown) > 1)),
    ];

    readonly double[] heldFor = new double[Passing.Length];
    App? app;
    GUIManager? gui;
    UserData? profile;
    Node? lastLevel;

    // The parts of the settings' popup, and whether they were on screen over a race as the last frame ended.
    Node[] settings = [];
    bool settingsWereOverRace;

    public Ledger Ledger { get; } = new();

    /// <summary>How many levels have been spawned.</summary>
    public int Races { get; private set; }

    static GameManager Game => GameManager.Instance;

    static bool IsRunning => Time.Scale > 0;

    static bool SettingsAreOverRace => GUIManager.Instance.GamePanel.Active && ScreenReader.IsShown(POPUP.SettingPanel);

    // The same, without a search of the scenes, for every frame.
    bool SettingsAreUpOverRace => gui!.GamePanel.Active && Array.Exists(settings, part => part.ActiveInScene);

    public void Check()
    {
        if (app != App.Current)
        {
            app = App.Current;
            gui = null;
            profile = null;
            lastLevel = null;
            settingsWereOverRace = false;
            Array.Clear(heldFor);
        }
        if (app.ErrorCount > 0)
            throw new BrokenInvariant(Log.Recent.Last(line => line.Level == LogLevel.Exception).Text);

        // The tester's RESET gives a new player, whose books start from nothing, and makes the interface anew.
        if (profile != DataManager.UserData)
        {
            if (profile != null)
                Ledger.StartAnew();
            profile = DataManager.UserData;
        }
        if (!gui.IsAlive() && SceneGraph.Find<GUIManager>() is { } found)
        {
            gui = found;
            settings = [.. SceneGraph.Find<PopupManager>()!.popups.Where(entry => entry.popupName == nameof(POPUP.SettingPanel))
                .SelectMany(entry => entry.popups, (_, part) => (Node)part.popupObject)];
            settingsWereOverRace = false;
        }
        if (gui is { GamePanel.Active: true } && LevelManager.Instance.currentLevel != lastLevel)
        {
            lastLevel = LevelManager.Instance.currentLevel;
            Races++;
        }
        Ledger.Check(lastLevel ?? (object)app);
        if (gui == null)
            return;

        // However briefly: no frame that begins with the settings on screen over a race may move it.
        BrokenInvariant.Unless(!settingsWereOverRace || Time.Delta == 0, "Time runs on under the settings over a race.");
        settingsWereOverRace = SettingsAreUpOverRace;

        var searches = Time.FrameCount % FramesBetweenSearches == 0;
        if (searches)
            CountLevelsAndBikes();
        for (var i = 0; i < Passing.Length; i++)
        {
            // Once seen, a state is followed frame by frame, or several brief ones could pass for a lasting one.
            if (searches || heldFor[i] > 0)
                heldFor[i] = Passing[i].Holds() ? heldFor[i] + HeadlessGame.FrameSeconds : 0;
            BrokenInvariant.Unless(heldFor[i] <= Passing[i].Seconds, Passing[i].What);
        }
    }

    static bool AnyShown(params POPUP[] popups) => popups.Any(ScreenReader.IsShown);

    static int Count<T>() where T : class => SceneGraph.Roots.Sum(root => root.GetAllInTree<T>(includeHidden: true).Count());

    static void CountLevelsAndBikes()
    {
        BrokenInvariant.Unless(Count<TriggerFinish>() <= 1, "There is more than one level.");
        BrokenInvariant.Unless(Count<ArcadeBikeController>() <= 1, "There is more than one player bike.");
    }
}
