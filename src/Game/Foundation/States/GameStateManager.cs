/*
 * The static methods such as Play and Load go through Enter, which stores the payload and then
 * sets CurrentState, whose setter records the change and raises OnGameStateChanged. The state
 * lives in the one manager component, while the handlers live in the shared State, so listeners
 * can subscribe before a manager exists. Setting the state that is already current announces
 * nothing.
 */
namespace NitroRibbon.Game.Foundation.States;

/// <summary>Holds the coarse <see cref="GameState"/> for the whole run and announces every change.</summary>
public sealed class GameStateManager : Component
{
    GameState last;
    GameState current;
    /// <summary>
    /// Only Enter writes this, so a change made directly through CurrentState, as Pause does,
    /// carries the payload of the last Enter.
    /// </summary>
    object? data;

    /// <summary>Carries the new state, the one before it and the payload of the change.</summary>
    public static event Action<GameState, GameState, object?>? OnGameStateChanged
    {
        add => Shared.Changed += value;
        remove => Shared.Changed -= value;
    }

    /// <summary>
    /// A destroyed manager counts as none, so reads then give None and a new manager can take its
    /// place.
    /// </summary>
    public static GameStateManager? instance => Shared.Instance.IsAlive() ? Shared.Instance : null;

    public static GameState CurrentState
    {
        get => instance?.current ?? GameState.None;
        set
        {
            if (instance is not { } manager || manager.current == value)
                return;
            // Both fields are written before the event is raised, so a handler that reads
            // CurrentState or Last sees the finished change.
            manager.last = manager.current;
            manager.current = value;
            Log.Info($"StateChanged: {manager.last} --> {value}");
            Shared.Changed?.Invoke(value, manager.last, manager.data);
        }
    }

    public static GameState Last => instance?.last ?? GameState.None;

    static State Shared => App.Local<State>();

    /// <summary>With <paramref name="force"/> it goes by way of None, so that a repeated Main is announced again.</summary>
    public static void Main(bool force = false, object? data = null)
    {
        // When Main is already current, listeners hear two changes, Main to None and None to Main.
        // Without this step the setter would ignore the repeat.
        if (force)
            CurrentState = GameState.None;
        Enter(GameState.Main, data);
    }

    public static void Load(object? data = null) => Enter(GameState.Load, data);

    public static void Init(object? data = null) => Enter(GameState.Init, data);

    public static void Ready(object? data = null) => Enter(GameState.Ready, data);

    public static void Play(object? data = null) => Enter(GameState.Play, data);

    /// <summary>
    /// Does nothing when there is no manager, whereas the methods that go through Enter throw.
    /// </summary>
    public static void Pause() => CurrentState = GameState.Pause;

    public static void Restart(object? data = null) => Enter(GameState.Restart, data);

    public static void Revice(bool isCheckpoint, object? data = null) =>
        Enter(isCheckpoint ? GameState.ReviceCheckPoint : GameState.ReviceContinue, data);

    public static void WaitGameOver(object? data = null) => Enter(GameState.WaitGameOver, data);

    public static void GameOver(object? data = null) => Enter(GameState.GameOver, data);

    public static void WaitComplete(object? data = null) => Enter(GameState.WaitComplete, data);

    public static void Complete(object? data = null) => Enter(GameState.Complete, data);

    public static void Next(object? data = null) => Enter(GameState.Next, data);

    public static void Shop(object? data = null) => Enter(GameState.Shop, data);

    public static void Other(object? data = null) => Enter(GameState.Other, data);

    // The forms that buttons and channels are bound to.
    public void SetMain(bool force) => Main(force);

    public void SetLoad() => Load();

    public void SetInit() => Init();

    public void SetReady(object? data = null) => Ready(data);

    public void SetPlay() => Play();

    public void SetRestart() => Restart();

    public void SetRevice(bool isCheckpoint) => Revice(isCheckpoint);

    public void SetGameOver() => GameOver();

    public void SetComplete() => Complete();

    protected override void OnCreate()
    {
        // A second manager, such as one in a newly loaded scene, removes its whole node, so the
        // first keeps its state.
        if (instance != null)
        {
            Node.Destroy();
            return;
        }
        Shared.Instance = this;
        SceneGraph.KeepAcrossLoads(Node);
    }

    static void Enter(GameState state, object? data)
    {
        var manager = instance ?? throw new InvalidOperationException(
            $"The {nameof(GameStateManager)} object could not be found. Add the framework's manager object to the scene.");
        // The payload goes in first because the setter passes it to the handlers at once. If the
        // state is already current, the payload is still replaced but nobody is told.
        manager.data = data;
        CurrentState = state;
    }

    sealed class State
    {
        public GameStateManager? Instance;
        public Action<GameState, GameState, object?>? Changed;
    }
}
