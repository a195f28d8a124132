using NitroRibbon.Content.Models;
using NitroRibbon.Content.Models.Bikes;
using NitroRibbon.Content.Models.Riders;

namespace NitroRibbon.Content.Catalogues;

/// <summary>Pictures of the real bikes, paints and riders, for lists, offers and gifts.</summary>
public static class Pictures
{
    static readonly IReadOnlyDictionary<string, Portrait> Bikes = BikeDesign.All.ToDictionary(bike => bike.Name, bike =>
        new Portrait(480, 340, () => bike.Build(stage: 0).Node) { Eye = new(5.6f, 1.7f, 2.6f), Target = new(0, 0.62f, 0.03f), FieldOfView = 17.5f });

    static readonly IReadOnlyDictionary<BikePaint, Portrait> Paints = GarageStock.Paints.ToDictionary(entry => entry.Paint, entry =>
        new Portrait(340, 340, () => entry.Bike.Build(stage: 0, entry.Paint).Node)
        {
            Eye = new(3.7f, 3.1f, 4.6f),
            Target = new(0, 0.6f, 0.12f),
            FieldOfView = 18.5f,
        });

    static readonly IReadOnlyDictionary<string, Portrait> Riders = RiderModel.Names.ToDictionary(name => name, name =>
        new Portrait(280, 400, () => new RiderFigure(name).Node) { Eye = new(2, 1.9f, 5), Target = new(0, 1.2f, -0.36f), FieldOfView = 21 });

    public static Portrait Of(BikeDesign bike) => Bikes[bike.Name];

    public static Portrait Of(BikePaint paint) => Paints[paint];

    public static Portrait OfRider(string name) => Riders[name];
}
