namespace NitroRibbon.Game.Screens.Garage;

/// <summary>A button in one of the garage's lists: something to preview, unlock and use.</summary>
public abstract class Item : Component
{
    const float PulseScale = 1.1f;
    const float PulseSeconds = 0.25f;

    /// <summary>All the item's preference keys are formed from this.</summary>
    public required string itemName;

    public ITEMTYPE type;
    public UNLOCKTYPE unlockType;
    public int itemMoneyPrice;
    public int itemWatchAdsCount;
    public int itemWatchAdsMax;
    public bool isSeleted;
    public Color colorSelected;
    public Color colorUnSelected;
    public Node? LockedObject;

    /// <summary>The picture on the button, which offers and gifts show too.</summary>
    public Sprite? Icon;

    public bool isUnlock => Preferences.HasKey(GarageKeys.Unlocked(itemName));

    /// <summary>Whether there is nothing left to pay.</summary>
    public virtual bool IsOwned => isUnlock;

    /// <summary>What analytics calls the purchase of such an item.</summary>
    internal abstract string PurchaseName { get; }

    internal abstract string AdPlacement { get; }

    protected static GUIManager Gui => GUIManager.Instance;

    public void Unlock()
    {
        GarageKeys.Grant(GarageKeys.Unlocked(itemName));
        SwithType(ITEMTYPE.Unlock, true);
    }

    /// <param name="type">Whether to show the item locked or unlocked.</param>
    /// <param name="siwtch">Also changes the garage's unlock button, when the item is shown unlocked.</param>
    public void SwithType(ITEMTYPE type, bool siwtch)
    {
        LockedObject?.SetActive(type == ITEMTYPE.Locked);
        if (type == ITEMTYPE.Locked)
            return;

        (this.type, unlockType) = (type, UNLOCKTYPE.None);
        if (siwtch)
            SwitchUnlockButton();
    }

    /// <summary>Makes this the selected item of its list.</summary>
    /// <param name="init">The list is only showing what is stored, so there is no sound and no effect.</param>
    public virtual void OnSelected(bool init)
    {
        foreach (var other in Node.Parent?.GetAllInTree<Item>(includeHidden: true) ?? [])
        {
            other.isSeleted = false;
            other.Tint(colorUnSelected);
        }
        SwitchUnlockButton();
        Node.Pulse(PulseScale, PulseSeconds);
        Tint(colorSelected);
        isSeleted = true;
    }

    public void SwitchUnlockButton() => Gui.ShowUnlockButtonFor(this);

    /// <summary>Unlocks the item, which has been paid for, and puts it to use.</summary>
    internal abstract void Acquire();

    /// <summary>Counts an ad that was watched, and tells whether it was the last one needed. That one is never stored.</summary>
    internal bool CountAd()
    {
        if (itemWatchAdsCount >= itemWatchAdsMax - 1)
            return true;
        Preferences.SetString(GarageKeys.AdsUnlock(itemName), $"{++itemWatchAdsCount}");
        return false;
    }

    internal void LoadAdCount() =>
        itemWatchAdsCount = int.TryParse(Preferences.GetString(GarageKeys.AdsUnlock(itemName)), out var watched) ? watched : 0;

    protected override void OnEnable()
    {
        if (Gui.unlockAllItems)
            GarageKeys.Grant(GarageKeys.Unlocked(itemName));
        if (isUnlock)
        {
            SwithType(ITEMTYPE.Unlock, false);
            Node.SiblingIndex = 0;
        }
        else
        {
            LoadAdCount();
        }
    }

    protected override void OnDisable() => isSeleted = false;

    /// <summary>The item in use heads its list, selected.</summary>
    protected void ShowAsInUse(bool inUse)
    {
        if (inUse)
        {
            OnSelected(init: true);
            Node.SiblingIndex = 0;
        }
        else
        {
            Tint(colorUnSelected);
        }
    }

    void Tint(Color color) => Node.Get<Image>()?.Color = color;
}
