namespace NitroRibbon.Game.Screens.Garage;

/// <summary>Names bikes for authoring. It has no behaviour.</summary>
public sealed class BikeUpgradeTurnOn : Component
{
    public ItemBike[] item = [];
}
