namespace NitroRibbon.Game.Screens.Garage;

/// <summary>The place of one bike in the new-bike offer.</summary>
public sealed record OfferSlot(Node item, Image Icon, Label textMoney, Label textAds);

/// <summary>Offers the next locked bikes, for money or for ads, to a player whose bike has nothing left to upgrade.</summary>
public sealed class BuyNewItem : Component
{
    const string Placement = "ad_reward_newbikes";
    const float GrowSeconds = 0.5f;

    public required OfferSlot[] slots;
    public required Node close;

    /// <summary>The bikes that were locked when the offer opened.</summary>
    public ItemBike[] bikes = [];

    static GUIManager Gui => GUIManager.Instance;

    public void BuyItem(int i)
    {
        if (!bikes[i].IsOwned && Gui.TrySpend(bikes[i].itemMoneyPrice))
            HandOver(bikes[i]);
    }

    public void WatchAd(int i)
    {
        var bike = bikes[i];
        if (bike.IsOwned || bike.itemWatchAdsCount >= bike.itemWatchAdsMax)
            return;

        RewardedVideo.Request(Placement, () =>
        {
            if (bike.CountAd())
                HandOver(bike);
            else
                ShowAdCount(slots[i], bike);
        });
    }

    protected override void OnEnable()
    {
        bikes = Gui.GetLockedItemBike();
        foreach (var (i, slot) in slots.Index())
            slot.item.SetActive(i < bikes.Length);
        foreach (var (slot, bike) in slots.Zip(bikes))
        {
            // The garage's list may not have been opened since the game started.
            bike.LoadAdCount();
            slot.Icon.Sprite = bike.Icon;
            slot.textMoney.SetNumber(bike.itemMoneyPrice);
            ShowAdCount(slot, bike);
            slot.item.TweenScale(1, GrowSeconds);
        }
        close.TweenScale(1, GrowSeconds);
    }

    protected override void OnDisable()
    {
        foreach (var slot in slots)
            slot.item.LocalScale = Vector3.Zero;
    }

    static void ShowAdCount(OfferSlot slot, ItemBike bike) =>
        slot.textAds.Text = $"WATCH {bike.itemWatchAdsCount}/{bike.itemWatchAdsMax}";

    static void HandOver(ItemBike bike)
    {
        bike.Unlock();
        (Gui.lastSlectedBike, Gui.currentSlectedBike) = (Gui.currentSlectedBike, bike.itemName);
        GameDatas.CurrentBike = bike.itemName;
        Gui.SpawnBike(spawnInit: false);
        Gui.RedrawUpgrades();
        PopupManager.Instance.ClosePopup(POPUP.BuyNewBike);
    }
}
