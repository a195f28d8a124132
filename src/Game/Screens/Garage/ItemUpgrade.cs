namespace NitroRibbon.Game.Screens.Garage;

/// <summary>One stat's row of bars for the bike in use, with the button that buys the next.</summary>
public sealed class ItemUpgrade : Component
{
    public UPGRADETYPE upgradeType;
    public Color selected, unSelected;
    public Color inLineMax, outLineMax;
    public Color inLineNor, outLineNor;
    public required Node bar;
    public required Button button;
    public required Image iconUp;
    public required Image iconMoney;
    public required Image inner;
    public required Image border;
    public required Label textMoneyPrice;

    static GUIManager Gui => GUIManager.Instance;

    /// <summary>What analytics calls a bar of this row.</summary>
    string PurchaseName => upgradeType == UPGRADETYPE.Accelaration ? "Upgrade Acceleration" : $"Upgrade {upgradeType}";

    /// <param name="item">The stat's track in the present stage.</param>
    /// <param name="upgradeCount">The number of its bars.</param>
    public void UpdateData(UpgradeBike item, int upgradeCount)
    {
        BarRow.Resize(bar, upgradeCount, Gui.barTemplate);
        BarRow.Paint(bar, upgradeCount, unSelected);
        BarRow.Paint(bar, item.currentStage, selected);

        var forSale = item.Next != null;
        textMoneyPrice.Text = item.Next is { } next ? $"{next.moneyUpgradePrice}" : GUIManager.MaxText;
        (inner.Color, border.Color) = forSale ? (inLineNor, outLineNor) : (inLineMax, outLineMax);
        iconMoney.Node.SetActive(forSale);
        iconUp.Node.SetActive(forSale);
        button.Enabled = forSale;
    }

    /// <summary>Buys the next bar, if there is one and the money for it.</summary>
    public void UpdateItem()
    {
        SoundManager.Instance.PlayUIClickSound();
        var bike = Gui.BikeInUse;
        if (bike.UpgradeUse[upgradeType].Next is not { moneyUpgradePrice: var price } || !Gui.TrySpend(price))
            return;

        // The rivals start again from their easiest, so that the upgrade is felt.
        GameManager.Instance.loseStreak = GameManager.Instance.winStreak = GameDatas.LevelPoint = 0;
        if (GarageKeys.NumberOf(bike.itemName) is > 0 and var number)
            FirebaseManager.Log($"Upgrade_Bike_{number}", PurchaseName, $"{price}");
        FirebaseManager.LogSpendVirtualCurrency(price, PurchaseName);
        Gui.UpdateItem(upgradeType);
        Gui.Display.effectOnUpgrade.Play();
    }
}
