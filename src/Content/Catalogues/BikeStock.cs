using NitroRibbon.Content.Models.Bikes;
using NitroRibbon.Game.Screens.Garage;

namespace NitroRibbon.Content.Catalogues;

/// <summary>A bike as it is sold, with its stats before any upgrade and the price that its bars start from.</summary>
public sealed record BikeStock(
    string Name, Price Price, int Stars, float Speed, float Acceleration, float Handling, float Nitro, int FirstBar)
{
    public const float SpeedPerBar = 1, AccelerationPerBar = -0.1f, NitroPerBar = 2;

    /// <summary>Each bar costs this share of the first more than the one before.</summary>
    public const float PriceRise = 0.3f;

    const int PriceRounding = 10;

    /// <summary>The bars of each stat, stage by stage.</summary>
    static readonly int[] BarsInStage = [2, 3, 3];

    public static int BarsPerStat => BarsInStage.Sum();

    public BikeDesign Design => BikeDesign.Named(Name);

    public WholeUpgrade[] BuildStages() => [.. BarsInStage.Select((_, stage) => new WholeUpgrade(
        Track(stage, SpeedPerBar, priceShare: 1.2f),
        Track(stage, AccelerationPerBar, priceShare: 1),
        Track(stage, NitroPerBar, priceShare: 0.8f)))];

    UpgradeBike Track(int stage, float gainPerBar, float priceShare) => new()
    {
        Upgrades = [.. Enumerable.Range(BarsInStage[..stage].Sum(), BarsInStage[stage]).Select(earlierBars => new Upgrade(
            (int)MathF.Round(FirstBar * priceShare * (1 + PriceRise * earlierBars) / PriceRounding) * PriceRounding,
            gainPerBar * (earlierBars + 1)))],
    };
}
