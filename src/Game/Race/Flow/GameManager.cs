using NitroRibbon.Engine.Cameras;

namespace NitroRibbon.Game.Race.Flow;

public enum SCENE { Loading, Home, Game }

/// <summary>Holds the race state that everything else reads, and leads from scene to scene and from crash to revive.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public const string FollowCameraName = "CM vcam1";

    const int FrameRate = 75;
    const float NormalStep = 0.02f;
    const float SlowScale = 0.1f;
    const float ShakeGain = 5;

    public GAMESTATE currentState;
    public SCENE currentScene;

    /// <summary>The race clock, in seconds.</summary>
    public float timePlay;
    public bool allowCountTimePlay;
    public GameEvents onStart = new();
    public GameEvents? onFinish;

    /// <summary>Bindings for the moments that no channel announces.</summary>
    public Action? onHomeEntered, onLevelSpawned, onAdRevive, onReviveAsked, onRaceLost;
    public ArcadeBikeController currentBikeController = null!;
    public VirtualCamera vCamera = null!;

    /// <summary>Races finished since the player was last sent home for it.</summary>
    public int levelPassed;
    public int winStreak, loseStreak;
    public Curve[] currentAISpeedCurve = [];

    /// <summary>The rivals' curves for each level point.</summary>
    public SpeedCurve[] speedCurvess = [];

    public bool IsPlaying => currentState == GAMESTATE.Playing;

    public void SwitchState(GameManagerState state) => SwitchState(state.state);

    public void SwitchState(GAMESTATE state)
    {
        currentState = state;
        if (state == GAMESTATE.Start && LevelManager.Instance.currentBike is { } bike)
            SwitchCameraTarget(bike);
        if (state is GAMESTATE.Start or GAMESTATE.End or GAMESTATE.Lose)
            GUIManager.Instance.ShowTutorialHand(state == GAMESTATE.Start);
    }

    /// <summary>The player has crossed the finish line.</summary>
    public void Finish()
    {
        SwitchState(GAMESTATE.End);
        allowCountTimePlay = false;
        onFinish?.Invoke(this);
    }

    public void AddWinStreak()
    {
        if (GameDatas.LevelPoint < StoredChoices.HighestLevelPoint)
            GameDatas.LevelPoint++;
        winStreak++;
        loseStreak = 0;
    }

    public void AddLoseStreak()
    {
        if (GameDatas.LevelPoint > 0)
            GameDatas.LevelPoint--;
        loseStreak++;
        winStreak = 0;
    }

    public void ShowFollowCamera(bool show) => vCamera.Node.SetActive(show);

    public void SwitchCameraTarget(Node target)
    {
        vCamera.Follow = target;
        vCamera.LookAt = LevelManager.Instance.targetLookAtSpine;
    }

    public void ShakeCamera(float seconds) => StartRoutine(WaitShake(seconds));

    public void MuteCurrentBikeAudio(bool mute) => currentBikeController.MuteCurrentAudio(mute);

    /// <summary>Slows game time down, or brings it back to speed. A pause that holds it meanwhile goes on holding it.</summary>
    public void SlowMotion(bool on)
    {
        GamePause.Speed = on ? SlowScale : 1;
        // Shorter steps for slower time, so that the physics moves as smoothly as ever.
        Time.Step = NormalStep * GamePause.Speed;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Time.TargetFrameRate = FrameRate;
        Layers.Separate();
        SceneGraph.KeepAcrossLoads(Node);
    }

    IEnumerator<Wait> WaitShake(float seconds)
    {
        // The crash camera takes over at the very moment of a crash, so it has to shake too.
        VirtualCamera[] cameras = [vCamera, LevelManager.Instance.deathCam];
        void SetGain(float gain) => Array.ForEach(cameras, camera => camera.NoiseAmplitude = camera.NoiseFrequency = gain);

        SetGain(ShakeGain);
        yield return Wait.Seconds(seconds);
        SetGain(0);
    }
}
