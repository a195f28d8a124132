namespace NitroRibbon.Game.Screens.Garage;

/// <summary>A bar: its price, and the stat's whole change from its base value once this bar is the last one bought.</summary>
public readonly record struct Upgrade(int moneyUpgradePrice, float valueUpgrade);

/// <summary>One stat's bars within a stage, in buying order.</summary>
public sealed class UpgradeBike
{
    /// <summary>The bars bought so far.</summary>
    public int currentStage;

    public required Upgrade[] Upgrades;

    public Upgrade? LastBought => currentStage > 0 ? Upgrades[currentStage - 1] : null;

    public Upgrade? Next => currentStage < Upgrades.Length ? Upgrades[currentStage] : null;
}

/// <summary>One upgrade stage of a bike.</summary>
public readonly record struct WholeUpgrade(UpgradeBike speedUpgrade, UpgradeBike acceleUpgrade, UpgradeBike nitroUpgrade)
{
    public int BarsBought => speedUpgrade.currentStage + acceleUpgrade.currentStage + nitroUpgrade.currentStage;

    public int BarsInAll => speedUpgrade.Upgrades.Length + acceleUpgrade.Upgrades.Length + nitroUpgrade.Upgrades.Length;

    public UpgradeBike this[UPGRADETYPE stat] => stat switch
    {
        UPGRADETYPE.Speed => speedUpgrade,
        UPGRADETYPE.Accelaration => acceleUpgrade,
        UPGRADETYPE.Nitro => nitroUpgrade,
        _ => throw new ArgumentOutOfRangeException(nameof(stat)),
    };
}
