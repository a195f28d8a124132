namespace NitroRibbon.Game.Screens;

// The button under the garage's lists: race with the selected item, buy it, or watch ads for it.
public sealed partial class GUIManager
{
    const float ButtonSwapSeconds = 0.1f;
    const float PricePulseScale = 1.1f;
    const float PricePulseSeconds = 0.2f;

    /// <summary>The popup of each kind of button. Its node bears the popup's name.</summary>
    static readonly IReadOnlyDictionary<UNLOCKTYPE, POPUP> UnlockButtons = new Dictionary<UNLOCKTYPE, POPUP>
    {
        [UNLOCKTYPE.None] = POPUP.LetsRaceButton,
        [UNLOCKTYPE.Money] = POPUP.BuyWithMoneyButton,
        [UNLOCKTYPE.Race] = POPUP.RaceToUnlockButton,
        [UNLOCKTYPE.WatchAds] = POPUP.WatchAdButton,
    };

    /// <summary>Holds the four buttons.</summary>
    public Node itemFuncBtn = null!;

    public Label textButtonUnlockMoney = null!;
    public Label textButtonUnlockAdsCurrent = null!;
    public Label textButtonUnlockAdsMax = null!;

    Routine? buttonSwap;

    IEnumerable<UNLOCKTYPE> UnlockButtonsShowing =>
        from child in itemFuncBtn.Children
        join button in UnlockButtons on child.Name equals button.Value.ToString()
        where child.ActiveInScene
        select button.Key;

    public UNLOCKTYPE GetCurrentButtonUnlock() => UnlockButtonsShowing.LastOrDefault();

    public bool CheckNoneItemFucnButtonIsShowing() => !itemFuncBtn.Children.Any(child => child.ActiveInScene);

    public void UpdateUnlockMoneyText(int money)
    {
        var label = textButtonUnlockMoney.Node;
        textButtonUnlockMoney.SetNumber(money);
        label.TweenScale(PricePulseScale, PricePulseSeconds)
            .Then(() => label.TweenScale(1, PricePulseSeconds).After(PricePulseSeconds));
    }

    public void UpdateUnlockWatchAdsText(int current, int max)
    {
        textButtonUnlockAdsCurrent.SetNumber(current);
        textButtonUnlockAdsMax.SetNumber(max, prefix: "/");
    }

    /// <summary>Buys the open tab's selected item, unless it is owned already or costs too much.</summary>
    public void UnlockItemMoney()
    {
        if (SelectedIn(currentButtonType) is not { IsOwned: false } item || !TrySpend(item.itemMoneyPrice))
            return;
        FirebaseManager.LogSpendVirtualCurrency(item.itemMoneyPrice, item.PurchaseName);
        item.Acquire();
    }

    /// <summary>Plays a rewarded ad towards the open tab's selected item.</summary>
    public void UnlockItemAds()
    {
        var tab = currentButtonType;
        if (SelectedIn(tab) is { IsOwned: false } item && item.itemWatchAdsCount < item.itemWatchAdsMax)
            RewardedVideo.Request(item.AdPlacement, () => CountAdIn(tab));
    }

    /// <summary>Takes a price from the balance, if the balance covers it.</summary>
    internal bool TrySpend(int price)
    {
        if (GameDatas.Money < price)
            return false;
        GameDatas.Money -= price;
        UpdateMoneyText();
        return true;
    }

    internal void ShowUnlockButtonFor(Item item)
    {
        // A gift can unlock an item while the garage is shut. Its list chooses the button when it is shown again.
        if (!itemFuncBtn.ActiveInScene)
            return;

        if (buttonSwap is { IsRunning: true } || UnlockButtonsShowing.DefaultIfEmpty().Any(kind => kind != item.unlockType))
        {
            buttonSwap?.Stop();
            buttonSwap = StartRoutine(SwapUnlockButton(item));
            return;
        }

        if (CheckNoneItemFucnButtonIsShowing())
            Popup.ShowPopup(POPUP.LetsRaceButton);
        ShowCostOf(item);
    }

    IEnumerator<Wait> SwapUnlockButton(Item item)
    {
        // Also those that are not showing: one may have been opened in this very frame.
        foreach (var kind in UnlockButtons.Keys.Where(kind => kind != item.unlockType))
            Popup.ClosePopup(UnlockButtons[kind]);
        yield return Wait.Seconds(ButtonSwapSeconds);

        Popup.ShowPopup(UnlockButtons[item.unlockType]);
        ShowCostOf(item);
        // The swap is not over until the button is there to be seen.
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
    }

    void ShowCostOf(Item item)
    {
        if (item.unlockType == UNLOCKTYPE.Money)
            UpdateUnlockMoneyText(item.itemMoneyPrice);
        else if (item.unlockType == UNLOCKTYPE.WatchAds)
            UpdateUnlockWatchAdsText(item.itemWatchAdsCount, item.itemWatchAdsMax);
    }

    Item? SelectedIn(BIGBUTTONTYPE tab) => tab switch
    {
        BIGBUTTONTYPE.Bike => GetCurrentItemBike(),
        BIGBUTTONTYPE.Character => GetCurrentItemCharacter(),
        _ => GetCurrentItemColor(),
    };

    // The item is looked up anew, since the selection may have changed while the ad played.
    void CountAdIn(BIGBUTTONTYPE tab)
    {
        if (SelectedIn(tab) is not { } item)
            return;
        if (item.CountAd())
        {
            item.Acquire();
            return;
        }

        UpdateUnlockWatchAdsText(item.itemWatchAdsCount, item.itemWatchAdsMax);
        if (item is ItemColor)
            ChangeBikeSkin(init: false);
    }
}
