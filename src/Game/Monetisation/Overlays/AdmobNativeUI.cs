using NitroRibbon.Game.Monetisation.Settings;

namespace NitroRibbon.Game.Monetisation.Overlays;

/// <summary>Holds a native ad's layout. The game loads no native ads, so the layout stays hidden.</summary>
public sealed class AdmobNativeUI : Component
{
    public bool isTest;
    public required Node adContent;

    public string adUnitId { get => isTest ? AdmobTestUnits.Native : field; init; } = "";

    public void LoadAd() { }

    public void DestroyAd() { }

    protected override void OnEnable() => adContent.SetActive(false);
}
