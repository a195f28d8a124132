namespace NitroRibbon.Game.Screens.Garage;

/// <summary>A paint that a bike can wear.</summary>
public readonly record struct Skin(string skinName, Texture skinTexture);

/// <summary>A bike of the garage, with the stats that the race reads, its upgrade stages and its paints.</summary>
public sealed class ItemBike : Item
{
    /// <summary>The name that players read. <see cref="Item.itemName"/> is the one that the keys and the saves hold.</summary>
    public required string shownName;

    /// <summary>The paint on the bike now, which may be a preview.</summary>
    public string currentSkin = "";

    public string lastUsedSkin = "";
    public float topSpeed, initTopSpeed;

    /// <summary>Seconds to full throttle: less is better.</summary>
    public float accelaration, initAccelaration;

    public float handling, initHandling;
    public float nitro, initNitro;
    public int rateStar;

    /// <summary>The index of the present stage.</summary>
    public int currentUpgrade;

    public required WholeUpgrade[] upgrade;
    public required Skin[] skins;

    public WholeUpgrade UpgradeUse { get => upgrade[currentUpgrade]; set => upgrade[currentUpgrade] = value; }

    public bool IsAtLastStage => currentUpgrade == upgrade.Length - 1;

    /// <summary>The paint that the player has chosen and owns.</summary>
    public string StoredSkin
    {
        get => Preferences.GetString(GarageKeys.CurrentSkin(itemName));
        set => Preferences.SetString(GarageKeys.CurrentSkin(itemName), value);
    }

    internal override string PurchaseName => "Unlock Bike";

    internal override string AdPlacement => "ad_videoreward_unlock_ads_bike";

    // For authoring: each makes a stat's present value its base.
    public void SpeedChanged() => initTopSpeed = topSpeed;

    public void AccelarationChanged() => initAccelaration = accelaration;

    public void HandlingChanged() => initHandling = handling;

    public void NitroChanged() => initNitro = nitro;

    public int LengthOfUpgrade(UPGRADETYPE upgadeType) => Enum.IsDefined(upgadeType) ? UpgradeUse[upgadeType].Upgrades.Length : 0;

    public Texture? GetSkin() => skins.LastOrDefault(skin => skin.skinName == currentSkin).skinTexture;

    public override void OnSelected(bool init)
    {
        if (isSeleted)
            return;

        (Gui.lastSlectedBike, Gui.currentSlectedBike) = (Gui.currentSlectedBike, itemName);
        if (isUnlock)
            GameDatas.CurrentBike = itemName;
        base.OnSelected(init);
        Gui.SpawnBike(init);
        if (init)
            return;
        Gui.LoadBikeInfo(false);
        SoundManager.Instance.PlayUIClickSound();
    }

    /// <summary>
    /// Reads the stage and its bars, from which the stats follow. Stored numbers out of range are brought into it.
    /// </summary>
    internal void LoadUpgrades()
    {
        currentUpgrade = Math.Clamp(Preferences.GetInt(GarageKeys.CurrentUpgrade(itemName)), 0, upgrade.Length - 1);
        foreach (var stat in Enum.GetValues<UPGRADETYPE>())
        {
            var stored = Preferences.GetInt(GarageKeys.Bars(itemName, currentUpgrade, stat));
            UpgradeUse[stat].currentStage = Math.Clamp(stored, 0, LengthOfUpgrade(stat));
        }
        topSpeed = initTopSpeed + GainIn(UPGRADETYPE.Speed);
        accelaration = initAccelaration + GainIn(UPGRADETYPE.Accelaration);
        nitro = initNitro + GainIn(UPGRADETYPE.Nitro);
    }

    internal void AddBar(UPGRADETYPE stat)
    {
        Preferences.SetInt(GarageKeys.Bars(itemName, currentUpgrade, stat), UpgradeUse[stat].currentStage + 1);
        LoadUpgrades();
    }

    internal void AdvanceStage()
    {
        Preferences.SetInt(GarageKeys.CurrentUpgrade(itemName), currentUpgrade + 1);
        LoadUpgrades();
    }

    internal override void Acquire()
    {
        Gui.Display.PlayEffectChanged();
        Unlock();
        GameDatas.CurrentBike = itemName;
        Gui.SpawnItemColor();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowAsInUse(GameDatas.CurrentBike == itemName && isUnlock);
    }

    /// <summary>The value of the last bar bought, which until this stage has one is the last bar of the stages before.</summary>
    float GainIn(UPGRADETYPE stat) =>
        (UpgradeUse[stat].LastBought ?? upgrade[..currentUpgrade].SelectMany(stage => stage[stat].Upgrades).LastOrDefault())
        .valueUpgrade;
}
