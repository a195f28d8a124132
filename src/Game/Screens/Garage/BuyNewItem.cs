namespace NitroRibbon.Game.Screens.Garage;

/// <summary>Offers the next locked bikes, for money or for ads, to a player whose bike has nothing left to upgrade.</summary>
public sealed class BuyNewItem : Component
{
    const string Placement = "ad_reward_newbikes";
    const float GrowSeconds = 0.5f;

    public Node item1 = null!, item2 = null!;
    public Image Icon1 = null!, Icon2 = null!;
    public Label textMoney1 = null!, textMoney2 = null!;
    public Label textAds1 = null!, textAds2 = null!;
    public required Node close;

    /// <summary>The bikes that were locked when the offer opened.</summary>
    public ItemBike[] bikes = [];

    static GUIManager Gui => GUIManager.Instance;

    Slot[] Slots => [new(item1, Icon1, textMoney1, textAds1), new(item2, Icon2, textMoney2, textAds2)];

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
                ShowAdCount(Slots[i], bike);
        });
    }

    protected override void OnEnable()
    {
        bikes = Gui.GetLockedItemBike();
        foreach (var (i, slot) in Slots.Index())
            slot.Frame.SetActive(i < bikes.Length);
        foreach (var (slot, bike) in Slots.Zip(bikes))
        {
            // The garage's list may not have been opened since the game started.
            bike.LoadAdCount();
            slot.Icon.Sprite = bike.Icon;
            slot.Price.SetNumber(bike.itemMoneyPrice);
            ShowAdCount(slot, bike);
            slot.Frame.TweenScale(1, GrowSeconds);
        }
        close.TweenScale(1, GrowSeconds);
    }

    protected override void OnDisable()
    {
        foreach (var slot in Slots)
            slot.Frame.LocalScale = Vector3.Zero;
    }

    static void ShowAdCount(Slot slot, ItemBike bike) =>
        slot.Ads.Text = $"WATCH {bike.itemWatchAdsCount}/{bike.itemWatchAdsMax}";

    static void HandOver(ItemBike bike)
    {
        bike.Unlock();
        (Gui.lastSlectedBike, Gui.currentSlectedBike) = (Gui.currentSlectedBike, bike.itemName);
        GameDatas.CurrentBike = bike.itemName;
        Gui.SpawnBike(spawnInit: false);
        Gui.RedrawUpgrades();
        PopupManager.Instance.ClosePopup(POPUP.BuyNewBike);
    }

    /// <summary>The place of one bike in the offer.</summary>
    sealed record Slot(Node Frame, Image Icon, Label Price, Label Ads);
}
