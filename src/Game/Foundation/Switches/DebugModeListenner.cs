namespace NitroRibbon.Game.Foundation.Switches;

/// <summary>Turns the <see cref="DebugMode"/> switch into reactions, such as showing a developer panel.</summary>
public sealed class DebugModeListenner : Component
{
    public Action? debugIsOn;
    public Action? debugIsOff;

    protected override void OnCreate() => DebugMode.OnChanged += React;

    protected override void OnDestroy() => DebugMode.OnChanged -= React;

    void React(bool isOn) => (isOn ? debugIsOn : debugIsOff)?.Invoke();
}
