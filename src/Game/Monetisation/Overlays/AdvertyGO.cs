namespace NitroRibbon.Game.Monetisation.Overlays;

/// <summary>Marks a surface that would carry an in-game ad. With no ad to carry, it removes its node.</summary>
public sealed class AdvertyGO : Component
{
    protected override void OnCreate() => AdvertyHelper.OnHideAdInGameChanged += OnHideChanged;

    protected override void OnEnable() => Node.Destroy();

    protected override void OnDestroy() => AdvertyHelper.OnHideAdInGameChanged -= OnHideChanged;

    void OnHideChanged(bool isOn) => Node.Destroy();
}
