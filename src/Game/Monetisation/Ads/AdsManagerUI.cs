namespace NitroRibbon.Game.Monetisation.Ads;

/// <summary>Ties a toggle or a button of the developer panel to the ad manager's switch of a name.</summary>
public sealed class AdsManagerUI : Component
{
    public Toggle? toggle;
    public Button? button;
    public required string eventName;

    protected override void OnCreate()
    {
        toggle ??= Node.Get<Toggle>();
        toggle?.Changed += isOn => AdsManager.TriggerEvent(eventName, isOn);
        button ??= Node.Get<Button>();
        button?.Clicked += () => AdsManager.TriggerEvent(eventName, true);
    }

    protected override void OnEnable()
    {
        if (AdsManager.ReadSwitch(eventName) is { } isOn)
            toggle?.IsOn = isOn;
    }
}
