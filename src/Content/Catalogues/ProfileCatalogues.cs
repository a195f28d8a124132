/*
 * Turns the game's levels, bikes and paints into the catalogues that the player's profile works
 * with. BuildManager maps each source to its entries, and Filled puts them in a catalogue and
 * brings its ids and index up to date. Bikes and paints also pass through Priced, which translates
 * the garage's price into the catalogue's currency and lock. Entries refer to one another by name,
 * so the names of wheels, paints and glass must agree between a bike and its parts.
 */
using NitroRibbon.Content.Levels;
using NitroRibbon.Content.Models.Bikes;
using NitroRibbon.Game.Foundation.Catalogues;
using NitroRibbon.Game.Foundation.Catalogues.Options;
using NitroRibbon.Game.Foundation.Catalogues.Stages;
using NitroRibbon.Game.Foundation.Catalogues.Vehicles;
using NitroRibbon.Game.Foundation.Previews;
using NitroRibbon.Game.Foundation.Profile;
using NitroRibbon.Game.Foundation.Utilities;
using NitroRibbon.Game.Screens.Garage;

namespace NitroRibbon.Content.Catalogues;

/// <summary>The profile's catalogues, drawn from the game's own levels, bikes and paints.</summary>
public static class ProfileCatalogues
{
    const int BundleVersion = 1;
    /// <summary>
    /// Courses are cut into sevens and paired with the three cups, so 20 courses make cups of 7, 7
    /// and 6, and any past the 21st belong to no cup.
    /// </summary>
    const int LevelsInCup = 7;
    const string StockGlass = "Clear";

    static readonly string[] Cups = ["Rookie Cup", "Pro Cup", "Legend Cup"];

    public static DataManager BuildManager() => new()
    {
        bundleVersion = BundleVersion,
        stageDatas = Filled(new StageDatas(), Cups.Zip(LevelTable.All.Chunk(LevelsInCup), Cup)),
        vehicleDatas = Filled(new VehicleDatas { totalUnlock = 1 }, GarageStock.Bikes.Select(Vehicle)),
        wheelDatas = Filled(new WheelDatas { totalUnlock = 1 }, BikeDesign.All.Select(Wheel)),
        painDatas = Filled(new PaintDatas { totalUnlock = 1 }, GarageStock.Paints.Select(Paint)),
        glassDatas = Glass(),
    };

    static TCatalogue Filled<TCatalogue, T>(TCatalogue catalogue, IEnumerable<T> entries)
        where TCatalogue : ItemDatas<T>
        where T : ItemData
    {
        // The list has to be in place first, as the two updates work on the catalogue's entries.
        catalogue.list = [.. entries];
        catalogue.UpdateIdByName();
        catalogue.UpdateIndex();
        return catalogue;
    }

    /// <summary>
    /// The first cup alone starts open.
    /// </summary>
    static Stage Cup(string name, Course[] courses) =>
        new() { name = name, isUnlocked = name == Cups[0], levels = [.. courses.Select(Level)] };

    static StageLevel Level(Course course) => new()
    {
        name = course.Name,
        id = course.Name.RegexToId(),
        mode = course.HasTraffic ? GameMode.Time : GameMode.Pvp,
        sceneName = GameManager.GameSceneName,
        template = course.Template,
    };

    static VehicleBase Vehicle(BikeStock bike) => Priced(bike.Price, new VehicleBase
    {
        name = bike.Name,
        star = bike.Stars,
        thumbnail = Pictures.Of(bike.Design),
        template = new Template(bike.Name, () =>
        {
            // Built anew whenever the template's function runs. The listener is given just the
            // painted part, so a change of paint leaves the rest of the bike alone.
            var model = bike.Design.Build(stage: 0);
            return model.Node.With(new PaintDatasListener { renderList = [model.Painted] });
        }),
        upgrade =
        [
            Track(bike, "Top Speed", bike.Speed, BikeStock.SpeedPerBar),
            Track(bike, "Acceleration", bike.Acceleration, BikeStock.AccelerationPerBar),
            Track(bike, "Handling", bike.Handling, gainPerBar: 0),
            Track(bike, "Nitro", bike.Nitro, BikeStock.NitroPerBar),
        ],
        specialList =
        [
            new() { id = SpecialItem.Wheel, templateName = WheelName(bike.Design) },
            new() { id = SpecialItem.Paint, templateName = bike.Design.Paints[0].Name },
            new() { id = SpecialItem.Glass, templateName = StockGlass },
        ],
    });

    /// <summary>
    /// The end value is the base plus eight bars of gain. HONDA's speed goes from 80 to 88, its
    /// acceleration from 3.2 down to 2.4 as that gain is negative, and handling stays put with a
    /// gain of 0.
    /// </summary>
    static UpgradeItem Track(BikeStock bike, string name, float value, float gainPerBar) => new()
    {
        name = name,
        id = name.Underscored(),
        maxLevel = BikeStock.BarsPerStat,
        priceBase = bike.FirstBar,
        priceStep = bike.FirstBar,
        priceScale = BikeStock.PriceRise,
        valueBase = value,
        valueMax = value + gainPerBar * BikeStock.BarsPerStat,
    };

    /// <summary>
    /// Used for both the wheel's entry and the bike's reference to it, which keeps the two equal.
    /// </summary>
    static string WheelName(BikeDesign bike) => $"{bike.Name} Wheel";

    /// <summary>
    /// A whole bike is built to borrow the mesh of its front axle, so the wheel matches the one the
    /// bike rides on.
    /// </summary>
    static WheelBase Wheel(BikeDesign bike) => new()
    {
        name = WheelName(bike),
        isUnlocked = bike == BikeDesign.All[0],
        template = new Template(WheelName(bike), () =>
            new Node("Wheel").With(new MeshRenderer(bike.Build(stage: 0).FrontAxle.Require<MeshRenderer>().Mesh))),
    };

    static PaintBase Paint((BikeDesign Bike, BikePaint Paint, Price Price) entry) => Priced(entry.Price, new PaintBase
    {
        name = entry.Paint.Name,
        thumbnail = Pictures.Of(entry.Paint),
        material = new Material { Name = entry.Paint.Name, Texture = entry.Paint.Texture },
    });

    // Every bike's screen is part of its body, so the one glass is the built-in one.
    static GlassDatas Glass() => new()
    {
        totalUnlock = 1,
        list = [new() { name = StockGlass, id = "default", isUnlocked = true }]
    };

    /// <summary>
    /// Takes the one side of the price that the garage asks for: InAds(6, orMoney: 9000) becomes 6
    /// in ads and the money is left out. An item starts unlocked when its whole price equals
    /// Price.Free, not merely when the amount is 0.
    /// </summary>
    static T Priced<T>(Price price, T item) where T : ItemData
    {
        (item.currencyType, item.price) =
            price.Way == UNLOCKTYPE.WatchAds ? (CurrencyType.Ad, price.Ads) : (CurrencyType.Soft, price.Money);
        item.unlock = item.currencyType;
        item.isUnlocked = price == Price.Free;
        return item;
    }
}
