using NitroRibbon.Content.Models.Bikes;
using NitroRibbon.Game.Screens.Garage;

namespace NitroRibbon.Content.Catalogues;

/// <summary>
/// What something costs. The garage asks for it in one way; the new-bike offer takes either the money or the ads.
/// </summary>
public readonly record struct Price(UNLOCKTYPE Way, int Money, int Ads)
{
    public static Price Free => default;

    public static Price InMoney(int money, int orAds = 3) => new(UNLOCKTYPE.Money, money, orAds);

    public static Price InAds(int ads, int orMoney = 5000) => new(UNLOCKTYPE.WatchAds, orMoney, ads);
}

/// <summary>
/// All that the garage sells. A win pays about 900 and a third place about 550: the first stage takes three or four races
/// and the second bike five or six more, while the last bike lies beyond the first round of the levels.
/// </summary>
public static class GarageStock
{
    public static readonly IReadOnlyList<BikeStock> Bikes =
    [
        new("HONDA", Price.Free,
            Stars: 2, Speed: 80, Acceleration: 3.2f, Handling: 55, Nitro: 20, FirstBar: 340),
        new("LIN-X", Price.InMoney(5500, orAds: 4),
            Stars: 3, Speed: 86, Acceleration: 2.7f, Handling: 70, Nitro: 32, FirstBar: 400),
        new("AXYL-10", Price.InAds(6, orMoney: 9000),
            Stars: 4, Speed: 92, Acceleration: 2.3f, Handling: 82, Nitro: 44, FirstBar: 500),
        new("AXAL-20", Price.InMoney(20000, orAds: 15),
            Stars: 5, Speed: 98, Acceleration: 1.9f, Handling: 95, Nitro: 54, FirstBar: 600),
    ];

    public static readonly IReadOnlyList<(string Name, Price Price)> Riders =
    [
        ("Default", Price.Free),
        ("Hoodie", Price.InMoney(1200)),
        ("Shirt", Price.InAds(2)),
        ("Farmer", Price.InMoney(2500)),
        ("Jacket", Price.InAds(3)),
        ("Biker", Price.InMoney(4000)),
        ("Female", Price.InMoney(1200)),
    ];

    /// <summary>By a paint's place among its bike's paints.</summary>
    static readonly Price[] PaintPrices =
        [Price.Free, Price.InMoney(400), Price.InAds(1), Price.InMoney(700), Price.InAds(2), Price.InMoney(1200)];

    public static IEnumerable<(BikeDesign Bike, BikePaint Paint, Price Price)> Paints =>
        BikeDesign.All.SelectMany(bike => bike.Paints.Zip(PaintPrices, (paint, price) => (bike, paint, price)));
}
