using NitroRibbon.Engine.Hosting;

namespace NitroRibbon.Game.Foundation.Switches;

/// <summary>Short haptic patterns, and the player's switch for them.</summary>
public sealed class VibrationManager : Component
{
    const string Key = "VibrationsController";

    /// <summary>Seconds of game time within which a second vibration is dropped.</summary>
    const float vibrationDelay = 0.1f;

    /// <summary>The settings screen's switch, which is set to the stored choice.</summary>
    public Toggle? vibrationsToggle;

    /// <summary>1 or 0.</summary>
    public static int IsOn
    {
        get => Preferences.GetInt(Key, 1);
        set
        {
            if (value == IsOn)
                return;
            Preferences.SetInt(Key, value);
            Preferences.Flush();
        }
    }

    static State Shared => App.Local<State>();

    /// <summary>Plays a light (1), medium (2) or heavy (3) impact.</summary>
    public static void Vibrate(int power)
    {
        if (power == 0 || IsOn < 1 || Time.Now - Shared.lastTime <= vibrationDelay)
            return;

        Shared.lastTime = Time.Now;
        if (power == 1)
            TriggerLightImpact();
        else if (power == 2)
            TriggerMediumImpact();
        else if (power == 3)
            TriggerHeavyImpact();
    }

    /// <summary>Binds the toggle to the switch, for a screen that has not done so itself.</summary>
    public static void CheckIsOn()
    {
        if (Shared.Instance is not { vibrationsToggle: { } toggle } manager)
            return;
        toggle.Changed += manager.OnToggleChanged;
        toggle.IsOn = IsOn > 0;
    }

    public static void TriggerLightImpact() => App.Device.Vibrate(HapticPattern.LightImpact);

    public static void TriggerMediumImpact() => App.Device.Vibrate(HapticPattern.MediumImpact);

    public static void TriggerHeavyImpact() => App.Device.Vibrate(HapticPattern.HeavyImpact);

    public static void TriggerVibrate() => TriggerSuccess();

    public static void TriggerSuccess() => App.Device.Vibrate(HapticPattern.Success);

    public static void TriggerSelection() => App.Device.Vibrate(HapticPattern.Selection);

    public static void TriggerWarning() => App.Device.Vibrate(HapticPattern.Warning);

    public static void TriggerFailure() => App.Device.Vibrate(HapticPattern.Failure);

    public static void TriggerDefault() => App.Device.Vibrate(HapticPattern.Default);

    public void OnToggleChanged(bool isOn)
    {
        IsOn = isOn ? 1 : 0;
        if (isOn)
            TriggerVibrate();
    }

    protected override void OnCreate() => Shared.Instance = this;

    protected override void OnEnable() => vibrationsToggle?.IsOn = IsOn > 0;

    protected override void OnStart() => Shared.lastTime = Time.Now;

    sealed class State
    {
        public VibrationManager? Instance;
        public double lastTime;
    }
}
