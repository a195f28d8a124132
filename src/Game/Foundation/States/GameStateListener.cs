/*
 * The subscription lasts from creation to destruction, not just while the component is enabled, so
 * React decides for each change whether it counts.
 */
namespace NitroRibbon.Game.Foundation.States;

/// <summary>Reacts whenever one <see cref="GameState"/> is entered.</summary>
public sealed class GameStateListener : Component
{
    public GameState state;
    public Action? onStateChanged;
    /// <summary>
    /// When false, a change that comes while the component is not running is dropped, not kept for
    /// later.
    /// </summary>
    public bool listeningOnDisable = true;

    public bool isActive => IsRunning;

    protected override void OnCreate() => GameStateManager.OnGameStateChanged += React;

    protected override void OnDestroy() => GameStateManager.OnGameStateChanged -= React;

    void React(GameState current, GameState last, object? data)
    {
        if (current == state && (isActive || listeningOnDisable))
            onStateChanged?.Invoke();
    }
}
