/*
 * Keeps one portrait per bike, paint and rider and hands it out by key. The three tables are
 * filled when the class is first used, and callers then share the same portraits. A portrait gets
 * a function that builds its model, along with the camera's place, target and angle.
 */
using NitroRibbon.Content.Models;
using NitroRibbon.Content.Models.Bikes;
using NitroRibbon.Content.Models.Riders;

namespace NitroRibbon.Content.Catalogues;

/// <summary>Pictures of the real bikes, paints and riders, for lists, offers and gifts.</summary>
public static class Pictures
{
    static readonly IReadOnlyDictionary<BikeDesign, Portrait> Bikes = BikeDesign.All.ToDictionary(bike => bike, FromTheSide);

    /// <summary>
    /// Keyed by the paint alone, so no two bikes may list equal paints. A paint without a price in
    /// the stock has no entry, and asking for it throws.
    /// </summary>
    static readonly IReadOnlyDictionary<BikePaint, Portrait> Paints =
        GarageStock.Paints.ToDictionary(entry => entry.Paint, entry => FromAbove(entry.Bike, entry.Paint));

    static readonly IReadOnlyDictionary<string, Portrait> Riders = RiderFigure.Names.ToDictionary(name => name, HeadAndShoulders);

    public static Portrait Of(BikeDesign bike) => Bikes[bike];

    public static Portrait Of(BikePaint paint) => Paints[paint];

    public static Portrait OfRider(string name) => Riders[name];

    static Portrait FromTheSide(BikeDesign bike) => new(480, 340, () => bike.Build(stage: 0, detail: Detail.Showcase).Node)
    {
        Eye = new(5.6f, 1.7f, 2.6f),
        Target = new(0, 0.62f, 0.03f),
        FieldOfView = 17,
    };

    static Portrait FromAbove(BikeDesign bike, BikePaint paint) =>
        new(340, 340, () => bike.Build(stage: 0, paint, Detail.Showcase).Node)
        {
            Eye = new(3.7f, 3.1f, 4.6f),
            Target = new(0, 0.6f, 0.12f),
            FieldOfView = 17.5f,
        };

    static Portrait HeadAndShoulders(string name) => new(280, 350, () => new RiderFigure(name, Detail.Showcase).Node)
    {
        Eye = new(2, 2, 5),
        Target = new(0, 1.7f, -0.36f),
        FieldOfView = 10,
    };
}
