// The catalogues' save records, with the game's own names and layout.

public enum CurrencyType { Level, Ad, Soft, Hard, VIP, Other }

/// <summary>
/// A field's name, type and visibility are all part of the stored layout, so renaming one or making
/// it public changes the record, even where no code would notice.
/// </summary>
[Serializable]
public class ItemData
{
    public string? name;
    public string? id;
    public string? idThumb;
    public int index;
    public string? description;
    public bool isPublish = true;
    public CurrencyType unlock = CurrencyType.Level;
    public int unlockPrice = 1;
    public bool isUnlocked;
    public CurrencyType currencyType = CurrencyType.Soft;
    public int price = 1;
    public CurrencyType isOwnerBy = CurrencyType.Soft;
    public int isOwnerPay;
    public bool isOwner;
    public bool isSelected;
    public int count = -1;
    long _timeTrial;
}

/// <summary>
/// A stage and each of its levels are both items, so each carries its own unlock and ownership
/// state.
/// </summary>
[Serializable]
public class StageData : ItemData
{
    public List<StageLevelData> saveLevels = [];
}

[Serializable]
public class StageLevelData : ItemData
{
    public int currentRank;
}

/// <summary>
/// The private references start as null, unlike a stage's levels, which start as an empty list: a
/// new vehicle has no upgrade lists at all.
/// </summary>
[Serializable]
public class VehicleData : ItemData
{
    public int star = 1;
    string _rank = "";
    UpgradeItem? _current;
    List<UpgradeItem>? _upgradeList;
    List<SpecialItem>? _specialList;
}

/// <summary>
/// The level is private to this base, so an UpgradeItem holds it without being able to reach it.
/// </summary>
[Serializable]
public class UpgradeItemSave
{
    public string name = "";
    public string id = "";
    int _currentLevel;
}

[Serializable]
public sealed class UpgradeItem : UpgradeItemSave
{
    public int maxLevel = 10;
    public CurrencyType updateType = CurrencyType.Soft;
    public int priceBase = 1000;
    public int priceStep = 100;
    public float priceScale = 1;
    int _price;
    public int pay = 1;
    public CurrencyType currencyType = CurrencyType.Soft;
    public float valueBase = 250;
    public float valueMax = 270;
    public int rewardPointBase = 50;
}

[Serializable]
public sealed class SpecialItem
{
    public string? id;
    public string? templateName;
}
