namespace NitroRibbon.Game.Screens;

// The upgrade rows of the bike in use, and its way from stage to stage.
public sealed partial class GUIManager
{
    internal const string MaxText = "Max";

    static readonly Color BoughtBar = Color.Hex(0xB3E900);
    static readonly Color EmptyBar = Color.Hex(0x012253);

    public ItemUpgrade itemUpgradeSpeed = null!;
    public ItemUpgrade itemUpgradeAccle = null!;
    public ItemUpgrade itemUpgradeNitro = null!;
    public Label textStartStage = null!;
    public Label textEndStage = null!;

    /// <summary>The row with a bar for every bar of the stage.</summary>
    public Node barUpContect = null!;

    public Template barTemplate = null!;

    /// <summary>The bars bought in the stage that was last drawn.</summary>
    int count;

    /// <summary>Records one more bar of a stat for the bike in use.</summary>
    public void UpdateItem(UPGRADETYPE item)
    {
        BikeInUse.AddBar(item);
        UpdateUpgradeData(doCheck: true);
    }

    /// <param name="doCheck">Also moves on to the next stage if this one is complete.</param>
    public void UpdateUpgradeData(bool doCheck)
    {
        DrawRows(BikeInUse);
        UpgradeBarVisual(BikeInUse);
        LoadBikeInfo(doCheck);
    }

    public void UpgradeBarVisual(ItemBike bike)
    {
        count = bike.UpgradeUse.BarsBought;
        ResetBarColor();
        BarRow.Paint(barUpContect, count, BoughtBar);
        DrawStageNumbers(bike);
    }

    public void AddBarUp() => BarRow.Resize(barUpContect, ShownBike.UpgradeUse.BarsInAll, barTemplate);

    public void ResetBarColor() => BarRow.Paint(barUpContect, barUpContect.Children.Count, EmptyBar);

    public void ReUpdateBarAndUpgradeItem()
    {
        AddBarUp();
        DrawRows(BikeInUse);
        DrawStageNumbers(BikeInUse);
    }

    /// <summary>Draws everything anew, for when another bike has come into use.</summary>
    internal void RedrawUpgrades()
    {
        AddBarUp();
        UpdateUpgradeData(doCheck: false);
    }

    static (string Present, string Next) StageNumbersOf(ItemBike bike) =>
        ($"{bike.currentUpgrade + 1}", bike.IsAtLastStage ? MaxText : $"{bike.currentUpgrade + 2}");

    void DrawStageNumbers(ItemBike bike) => (textStartStage.Text, textEndStage.Text) = StageNumbersOf(bike);

    void DrawRows(ItemBike bike)
    {
        foreach (var row in (ItemUpgrade[])[itemUpgradeSpeed, itemUpgradeAccle, itemUpgradeNitro])
            row.UpdateData(bike.UpgradeUse[row.upgradeType], bike.LengthOfUpgrade(row.upgradeType));
    }

    void CheckStage(ItemBike bike)
    {
        if (count != bike.UpgradeUse.BarsInAll)
            return;
        if (!bike.IsAtLastStage)
            AdvanceStage(bike);
        else if (GetLockedItemBike().Length > 0)
            ShowOffer(POPUP.BuyNewBike);
    }

    void AdvanceStage(ItemBike bike)
    {
        ResetBarColor();
        bike.AdvanceStage();
        count = bike.UpgradeUse.BarsBought;
        if (GarageKeys.NumberOf(bike.itemName) is > 0 and var number)
        {
            FirebaseManager.Log($"Upgrade_Bike_Stage_{number}",
                "Upgrade", $"{bike.currentUpgrade + 1}", "CurrentLevel", $"{GameDatas.LevelHighest}");
        }
        Display.ChangeBikeUpgrade(bike.itemName, bike.currentUpgrade, change: true);
        ReUpdateBarAndUpgradeItem();
        if (bike.IsAtLastStage)
            Popup.ShowPopup(POPUP.BuyWithMoneyButton);
    }
}
