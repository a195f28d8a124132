/*
 * Ownership belongs to a pair of bike and paint, so the checks here start from the bike on
 * display. Selecting a paint sets that bike's currentSkin even as a mere preview, while StoredSkin
 * changes only for an owned paint. Acquire unlocks through GiveTo, which sets both.
 */
namespace NitroRibbon.Game.Screens.Garage;

/// <summary>A paint for the bike on display. It is owned bike by bike.</summary>
public sealed class ItemColor : Item
{
    /// <summary>Owned paints follow the one in use.</summary>
    const int PlaceOfOwned = 1;

    /// <summary>
    /// For HONDA and a paint named Red the key is HONDARedUnlocked, whereas the inherited isUnlock
    /// leaves the bike out.
    /// </summary>
    public override bool IsOwned => Preferences.HasKey(GarageKeys.Unlocked(Gui.ShownBike.itemName, itemName));

    internal override string PurchaseName => "Buy Color";

    internal override string AdPlacement => "ad_videoreward_unlock_ads_color";

    public void UnlockFor(ItemBike bike)
    {
        GarageKeys.Grant(GarageKeys.Unlocked(bike.itemName, itemName));
        SwithType(ITEMTYPE.Unlock, true);
    }

    /// <summary>Unlocks this paint for a bike and makes it the bike's own.</summary>
    public void GiveTo(ItemBike bike)
    {
        UnlockFor(bike);
        bike.StoredSkin = bike.currentSkin = itemName;
    }

    public override void OnSelected(bool init)
    {
        // Selecting the same paint again skips the swap, which would lose the earlier
        // lastUsedSkin, but still calls ChangeBikeSkin.
        if (!isSeleted)
        {
            var bike = Gui.ShownBike;
            (bike.lastUsedSkin, bike.currentSkin) = (bike.currentSkin, itemName);
            if (IsOwned)
                bike.StoredSkin = itemName;
            base.OnSelected(init);
        }
        Gui.ChangeBikeSkin(init);
        if (!init)
            SoundManager.Instance.PlayUIClickSound();
    }

    internal override void Acquire()
    {
        GiveTo(Gui.ShownBike);
        Gui.ChangeBikeSkin(init: false);
    }

    protected override void OnEnable()
    {
        var bike = Gui.ShownBike;
        if (Gui.unlockAllItems)
            GiveTo(bike);
        if (IsOwned)
        {
            SwithType(ITEMTYPE.Unlock, true);
            // Must precede ShowAsInUse, which moves the paint in use to 0.
            Node.SiblingIndex = PlaceOfOwned;
        }
        LoadAdCount();
        ShowAsInUse(bike.StoredSkin == itemName);
    }
}
