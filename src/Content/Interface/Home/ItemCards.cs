using NitroRibbon.Content.Catalogues;
using NitroRibbon.Content.Models.Bikes;
using NitroRibbon.Game.Screens.Garage;

namespace NitroRibbon.Content.Interface.Home;

/// <summary>The cards of the garage's lists. Each list is as wide as the shelf, so that nothing needs scrolling to.</summary>
static class ItemCards
{
    public const float Height = 216, Gap = 8;

    const float ListWidth = 992;
    const float FootHeight = 46;

    public static RectNode Bike(BikeStock bike) => Card(bike.Name, bike.Price, Pictures.Of(bike.Design), GarageStock.Bikes.Count, new ItemBike
    {
        itemName = bike.Name,
        currentSkin = bike.Design.Paints[0].Name,
        initTopSpeed = bike.Speed,
        initAccelaration = bike.Acceleration,
        handling = bike.Handling,
        initHandling = bike.Handling,
        initNitro = bike.Nitro,
        rateStar = bike.Stars,
        upgrade = bike.BuildStages(),
        skins = [.. bike.Design.Paints.Select(paint => new Skin(paint.Name, paint.Texture))],
    });

    public static RectNode Rider(string name, Price price) =>
        Card(name, price, Pictures.OfRider(name), GarageStock.Riders.Count, new ItemCharacter { itemName = name });

    public static RectNode Paint(BikePaint paint, Price price) =>
        Card(paint.Name, price, Pictures.Of(paint), BikeDesign.All[0].Paints.Count, new ItemColor { itemName = paint.Name });

    static RectNode Card(string name, Price price, Texture picture, int cardsInList, Item item)
    {
        var width = (ListWidth + Gap) / cardsInList - Gap;
        var inside = width - 16;
        (item.unlockType, item.itemMoneyPrice, item.itemWatchAdsMax) = (price.Way, price.Money, price.Ads);
        (item.colorSelected, item.colorUnSelected) = (Palette.Gold, Palette.Card);
        item.Icon = new Sprite(picture);
        item.LockedObject = Lock(price, inside);

        var card = Ui.Card(width, Height, Palette.Card, radius: 26).Named(name).Holding(
            Ui.Box("Picture").At(0, FootHeight / 2).Holding(
                Ui.Glow(inside, Color.White.WithAlpha(0.7f)),
                Ui.Picture(item.Icon, inside, Height - FootHeight - 18)),
            Foot(inside, Palette.Ink.WithAlpha(0.45f)).Holding(Ui.Text(name.ToUpperInvariant(), 30, inside - 8).At(0, 1)),
            (RectNode)item.LockedObject).Having(item);
        card.Box.Add(new Button()).Clicked += () => item.OnSelected(init: false);
        return card.Box;
    }

    static RectNode Lock(Price price, float width)
    {
        var (icon, amount) = price.Way == UNLOCKTYPE.WatchAds ? (Icons.Video, price.Ads) : (Icons.Coin, price.Money);
        return Ui.Layer("Lock").Holding(
            Ui.Icon(Icons.Lock, 52).At(Anchor.TopRight, -26, -28),
            Foot(width, Palette.Ink).Holding(Ui.Row(2, Ui.Icon(icon, 36), Ui.Text($"{amount}", 28).Snug())));
    }

    static Image Foot(float width, Color color) => Ui.Plate(width, FootHeight, color, radius: 18).Against(Anchor.Bottom, 0, 8);
}
