/*
 * Taps are counted in the component and forgotten with it, while the switch itself is kept in
 * Preferences. Setting Count moves the switch through IsOn, which stores a new value and then
 * tells the subscribers.
 */
namespace NitroRibbon.Game.Foundation.Switches;

/// <summary>The developer's switch: the tenth tap on the version label turns it on, and the eleventh off again.</summary>
public sealed class DebugMode : Component
{
    const string Key = "DebugModeIsOn";
    const int TapsToSwitchOn = 10;

    int count;

    public static event Action<bool>? OnChanged
    {
        add => Shared.OnChanged += value;
        remove => Shared.OnChanged -= value;
    }

    /// <summary>The taps so far.</summary>
    public static int Count
    {
        get => Shared.Instance?.count ?? 0;
        set
        {
            if (Shared.Instance is not { } instance)
                return;
            // A value of 10 is kept and turns the switch on, 11 resets the count to 0 and turns it
            // off, and 9 or less leaves the switch alone.
            instance.count = value > TapsToSwitchOn ? 0 : value;
            if (value >= TapsToSwitchOn)
                IsOn = value == TapsToSwitchOn;
        }
    }

    public static bool IsOn
    {
        get => Preferences.GetInt(Key) == 1;
        set
        {
            if (value == IsOn)
                return;
            Preferences.SetInt(Key, value ? 1 : 0);
            Preferences.Flush();
            if (!value)
                Log.Info("Debug mode is OFF");
            Shared.OnChanged?.Invoke(value);
        }
    }

    static State Shared => App.Local<State>();

    protected override void OnCreate() => Shared.Instance = this;

    /// <summary>
    /// Announces the stored value even though nothing changed, so that those subscribed by now
    /// start out in the right state.
    /// </summary>
    protected override void OnStart() => Shared.OnChanged?.Invoke(IsOn);

    sealed class State
    {
        public DebugMode? Instance;
        public Action<bool>? OnChanged;
    }
}
