namespace NitroRibbon.Game.Monetisation.Ads;

/// <summary>Lets a binding call an operation of the ad manager by name.</summary>
public sealed class AdsManagerInvoke : Component
{
    public void InvokeAction(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            AdsManager.InvokeAction(name);
    }
}
