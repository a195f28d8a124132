namespace NitroRibbon.Game.Foundation.Catalogues.Stages;

/// <summary>Something that is claimed once.</summary>
public class RewardData
{
    public string name = "";
    public bool isClaimed;

    public string id => name.Underscored();
}

/// <summary>An amount of a currency to be claimed.</summary>
public sealed class Reward : RewardData
{
    public Texture? thumbnail;
    public CurrencyType type = CurrencyType.Soft;
    public float value = 1000;

    internal Reward Copy() => (Reward)MemberwiseClone();
}
