/*
 * Keeps one flag, whether in-game ads are hidden, and an event that tells listeners when a toggle
 * sets it. OnCreate makes the first live component the shared instance and wires its toggle to
 * SetHidden, which stores the flag and raises the event. Instance, flag and listeners sit together
 * in the app-local State, so the static members work without a component.
 */
namespace NitroRibbon.Game.Monetisation.Overlays;

/// <summary>Owns the switch that hides in-game ads. No service stands behind it, so none is ever shown.</summary>
public sealed class AdvertyHelper : Component
{
    public bool autoInit;
    public Toggle? hideAdInGameToggle;

    public static event Action<bool>? OnHideAdInGameChanged
    {
        add => Shared.HideChanged += value;
        remove => Shared.HideChanged -= value;
    }

    /// <summary>
    /// A destroyed component still held in the state counts as none, so that a later one can take
    /// its place in OnCreate.
    /// </summary>
    public static AdvertyHelper? instance => Shared.Instance.IsAlive() ? Shared.Instance : null;

    /// <summary>
    /// Setting this only stores the flag; SetHidden is what also tells the listeners.
    /// </summary>
    public static bool IsHideAdInGame { get => Shared.IsHidden; set => Shared.IsHidden = value; }

    static State Shared => App.Local<State>();

    public static IEnumerator<Wait> DOInit()
    {
        if (instance is not { } helper)
            yield break;
        yield return Wait.Until(() =>
            !helper.autoInit || (DataManager.IsLoaded && GameStateManager.CurrentState != GameState.None));
        if (DataManager.GameConfig?.adUseInPlay ?? true)
            GameStateManager.OnGameStateChanged += OnGameStateChanged;
    }

    public static void OnGameStateChanged(GameState current, GameState last, object? data) { }

    public static void UpdateCamera(Camera camera) { }

    protected override void OnCreate()
    {
        if (instance != null)
        {
            Node.Destroy();
            return;
        }
        Shared.Instance = this;
        SceneGraph.KeepAcrossLoads(Node);
        if (hideAdInGameToggle == null)
            return;

        hideAdInGameToggle.IsOn = IsHideAdInGame;
        SetHidden(IsHideAdInGame);
        hideAdInGameToggle.Changed += SetHidden;
    }

    protected override void OnStart()
    {
        if (autoInit)
            StartRoutine(DOInit());
    }

    static void SetHidden(bool isOn)
    {
        IsHideAdInGame = isOn;
        Shared.HideChanged?.Invoke(isOn);
    }

    sealed class State
    {
        public AdvertyHelper? Instance;
        public Action<bool>? HideChanged;
        public bool IsHidden;
    }
}
