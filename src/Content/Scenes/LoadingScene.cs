/*
 * Builds the "Managers" node that carries the game manager, level list, event listeners, cameras
 * and canvas, and wires the manager's callbacks to the state machine and the interface. A race
 * then passes through three methods here: onLevelSpawned runs PrepareRace, game.onStart runs
 * StartRace, and onFinish runs EndRace.
 */
using NitroRibbon.Content.Interface;
using NitroRibbon.Content.Levels;
using NitroRibbon.Content.Race;

namespace NitroRibbon.Content.Scenes;

/// <summary>The scene after the splash. It brings in all that lasts for the rest of the run.</summary>
static class LoadingScene
{
    /// <summary>
    /// Looked up at each use, so a state machine that is missing shows itself when a callback runs,
    /// not when the node is built.
    /// </summary>
    static GameStateManager States =>
        GameStateManager.instance ?? throw new InvalidOperationException("The splash has not made the state machine.");

    /// <summary>
    /// This is an iterator: nothing in it, Rehearse included, runs until the caller enumerates the
    /// result.
    /// </summary>
    public static IEnumerable<Node> Build()
    {
        LevelTable.Rehearse();
        // The manager and the listener below must share this one object, or EndRace would not hear
        // the finish.
        var onFinish = new GameEvents();
        var game = new GameManager
        {
            onFinish = onFinish,
            speedCurvess = RivalCurves.All,
            onHomeEntered = () => States.SetMain(force: false),
            onLevelSpawned = PrepareRace,
            onAdRevive = () => GUIManager.Instance.RevivePanelEffect(),
            onReviveAsked = () => POPUP.ReviveButton.Close(),
            onRaceLost = () => States.SetGameOver(),
        };

        // The manager keeps its node across scene loads, and so everything below it.
        yield return new Node("Managers")
            .With(game, LevelTable.BuildList())
            .With(new GameEventsListener(game.onStart, StartRace), new GameEventsListener(onFinish, EndRace))
            .With(RaceCameras.Main(), MainCanvas.Build());
    }

    static void PrepareRace()
    {
        States.SetReady();
        if (LevelManager.Instance.currentLevelSetting.HasTraffic)
            TrafficCars.Prepare();
    }

    static void StartRace()
    {
        GameManager.Instance.SwitchState(new GameManagerState(GAMESTATE.Playing));
        GUIManager.Instance.StartSequeneCam();
        States.SetPlay();
    }

    static void EndRace()
    {
        if (LevelManager.Instance.FinishedOnPodium)
            States.SetComplete();
        else
            States.SetGameOver();
        GUIManager.Instance.ShowEndGameGUI();
    }
}
