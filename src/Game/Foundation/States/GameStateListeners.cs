/*
 * Changes are heard from creation to destruction, even while disabled, and React looks up and runs
 * the matching entry.
 */
namespace NitroRibbon.Game.Foundation.States;

/// <summary>A reaction to a <see cref="GameState"/>.</summary>
public sealed record GameStateEvent(GameState state, Action? action)
{
    public string name => state.ToString();
}

/// <summary>Reacts to each <see cref="GameState"/> with the first entry that names it.</summary>
public sealed class GameStateListeners : Component
{
    public bool actionOnEnable;
    public List<GameStateEvent> events = [];

    protected override void OnCreate() => GameStateManager.OnGameStateChanged += OnChanged;

    protected override void OnEnable()
    {
        // Runs the entry for the state already in force, which may have been entered before this
        // component existed.
        if (actionOnEnable)
            React(GameStateManager.CurrentState);
    }

    protected override void OnDestroy() => GameStateManager.OnGameStateChanged -= OnChanged;

    void OnChanged(GameState current, GameState last, object? data) => React(current);

    void React(GameState state)
    {
        // Only the first match is looked at: if its action is null, nothing runs, even when a
        // later entry for the same state has one.
        if (events.Find(entry => entry.state == state) is not { action: { } action } found)
            return;
        Log.Info($"{Node.Name} {found.name} {action}");
        action();
    }
}
