/*
 * Holds a stat's saved level and works out from it, on each read, the price, the stat's value now,
 * next and at the cap, and the reward points. The level itself is not limited here.
 * VehicleData.Update tests isMax before it raises a track.
 */
namespace NitroRibbon.Game.Foundation.Catalogues.Vehicles;

/// <summary>How far one of a bike's stats has been raised.</summary>
public class UpgradeItemSave
{
    public string name = "";
    public string id = "";
    int _currentLevel;

    public int currentLevel { get => _currentLevel; set => _currentLevel = value; }
}

/// <summary>An upgrade track: a stat that moves in equal steps, at a price that grows with the level.</summary>
public sealed class UpgradeItem : UpgradeItemSave
{
    public const string TopSpeed = "top_speed";
    public const string Acceleration = "acceleration";
    public const string Handling = "handling";
    public const string Nitro = "nitro";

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

    public int price
    {
        get
        {
            // priceScale acts on the level's part alone: at level 3 the defaults give floor(1 *
            // 300 + 1000) = 1300.
            _price = (int)MathF.Floor(priceScale * (currentLevel * priceStep) + priceBase);
            return _price;
        }
    }

    /// <summary>
    /// The defaults give (270 - 250) / 10 = 2 a level, so level 3 is worth 256.
    /// </summary>
    public float valueStep => (valueMax - valueBase) / maxLevel;

    public float currentValue => ValueAt(currentLevel);

    public float nextValue => ValueAt(currentLevel + 1);

    public float maxValue => ValueAt(maxLevel);

    public float changedValue => nextValue - currentValue;

    public bool isMax => currentLevel >= maxLevel;

    public int rewardPoint => currentLevel * rewardPointBase;

    internal UpgradeItem Copy() => (UpgradeItem)MemberwiseClone();

    float ValueAt(int level) => valueBase + valueStep * level;
}
