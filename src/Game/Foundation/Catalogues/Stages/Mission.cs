/*
 * Describes one target and its payouts, and copies itself for a copied level.
 */
namespace NitroRibbon.Game.Foundation.Catalogues.Stages;

/// <summary>A target within a level, and what reaching it pays.</summary>
public sealed class Mission
{
    public string name = "";
    public string id = "";
    public Texture? thumbnail;
    public int index;
    public int target = 1;
    public List<Reward> rewards = [new(), new() { type = CurrencyType.Level, value = 100 }];

    internal Mission Copy()
    {
        var copy = (Mission)MemberwiseClone();
        // MemberwiseClone shares the list, so without this both missions would pay from the same
        // rewards.
        copy.rewards = rewards.ConvertAll(reward => reward.Copy());
        return copy;
    }
}
