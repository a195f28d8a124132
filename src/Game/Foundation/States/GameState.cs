namespace NitroRibbon.Game.Foundation.States;

/// <summary>The coarse state of the application. The race has a finer one of its own.</summary>
public enum GameState
{
    None,
    Main,
    Load,
    Init,
    Ready,
    Play,
    Pause,
    ReviceContinue,
    ReviceCheckPoint,
    WaitGameOver,
    GameOver,
    WaitComplete,
    Complete,
    Restart,
    Next,
    Shop,
    Tutorial,
    Other = 999,
}
