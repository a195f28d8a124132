using NitroRibbon.Content.Interface;
using NitroRibbon.Content.Levels;
using NitroRibbon.Content.Race;

namespace NitroRibbon.Content.Scenes;

/// <summary>The scene after the splash. It brings in all that lasts for the rest of the run.</summary>
static class LoadingScene
{
    public static IEnumerable<Node> Build()
    {
        LevelTable.Rehearse();
        var onFinish = new GameEvents();
        var game = new GameManager
        {
            onFinish = onFinish,
            speedCurvess = RivalCurves.All,
            onHomeEntered = () => GameStateManager.Main(),
            onLevelSpawned = PrepareRace,
            onAdRevive = () => GUIManager.Instance.RevivePanelEffect(),
            onReviveAsked = () => POPUP.ReviveButton.Close(),
            onRaceLost = () => GameStateManager.GameOver(),
        };

        // The manager keeps its node across scene loads, and so everything below it.
        yield return new Node("Managers")
            .With(game, LevelTable.BuildList())
            .With(new GameEventsListener(game.onStart, StartRace), new GameEventsListener(onFinish, EndRace))
            .With(RaceCameras.Main(), MainCanvas.Build());
    }

    static void PrepareRace()
    {
        GameStateManager.Ready();
        if (LevelManager.Instance.currentLevelSetting.HasTraffic)
            TrafficCars.Prepare();
    }

    static void StartRace()
    {
        GameManager.Instance.SwitchState(new GameManagerState(GAMESTATE.Playing));
        GUIManager.Instance.StartSequeneCam();
        GameStateManager.Play();
    }

    static void EndRace()
    {
        if (LevelManager.Instance.FinishedOnPodium)
            GameStateManager.Complete();
        else
            GameStateManager.GameOver();
        GUIManager.Instance.ShowEndGameGUI();
    }
}
