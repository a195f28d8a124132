/*
 * Makes the clickable cards for bikes, riders and paints. Bike, Rider and Paint each pair a
 * picture and a price with their own kind of Item, and pass the number of cards in the list to
 * Card, which derives the width from it. Card completes the item with price, colours, icon and
 * lock before building the nodes that read them, then attaches the item to the card, so that a
 * click goes to the item's OnSelected.
 */
using NitroRibbon.Content.Catalogues;
using NitroRibbon.Content.Models.Bikes;
using NitroRibbon.Game.Screens.Garage;

namespace NitroRibbon.Content.Interface.Home;

/// <summary>The cards of the garage's lists. Each list is as wide as the shelf, so that nothing needs scrolling to.</summary>
static class ItemCards
{
    public const float Height = 220, Gap = 4;

    const float ListWidth = 1000;
    const float Rim = 8, FootHeight = 50;

    static readonly Color Backdrop = Color.Hex(0xA9C8FF);

    /// <summary>
    /// Takes the first paint as the current skin, so a design needs at least one.
    /// </summary>
    public static RectNode Bike(BikeStock bike) =>
        Card(bike.Design.ShownName, bike.Price, Pictures.Of(bike.Design), Backdrop, GarageStock.Bikes.Count, new ItemBike
        {
            itemName = bike.Name,
            shownName = bike.Design.ShownName,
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
        Card(name, price, Pictures.OfRider(name), Backdrop, GarageStock.Riders.Count, new ItemCharacter { itemName = name });

    /// <summary>
    /// The width follows the first design's paint count, so a row fills ListWidth exactly when it
    /// holds that many cards.
    /// </summary>
    public static RectNode Paint(BikePaint paint, Price price) =>
        Card(paint.Name, price, Pictures.Of(paint), paint.Swatch.Lighter(0.3f), BikeDesign.All[0].Paints.Count,
            new ItemColor { itemName = paint.Name });

    /// <summary>The card's own image is its rim, which the item tints when it is selected.</summary>
    static RectNode Card(string caption, Price price, Texture picture, Color backdrop, int cardsInList, Item item)
    {
        // One gap is added before dividing because n cards have only n - 1 gaps. Five cards get
        // 1004 / 5 - 4 = 196.8 each, and 5 * 196.8 + 4 * 4 = 1000.
        var width = (ListWidth + Gap) / cardsInList - Gap;
        var inside = width - 2 * Rim;
        (item.unlockType, item.itemMoneyPrice, item.itemWatchAdsMax) = (price.Way, price.Money, price.Ads);
        (item.colorSelected, item.colorUnSelected) = (Palette.Gold, Color.Clear);
        item.Icon = new Sprite(picture);
        item.LockedObject = Lock(price, inside).As(out var padlock);

        // Children go from back to front, so the padlock comes last to lie over picture and
        // caption. The picture is 154 high and sits 22 above the middle, which tucks its lower
        // edge 3 units behind the caption strip and leaves no seam.
        var card = Ui.Plate(width, Height, item.colorUnSelected, radius: 28).Named(item.itemName).Holding(
            Ui.Plate(inside, Height - 2 * Rim, backdrop, radius: 21).Shaded(new Color(0.5f, 0.55f, 0.85f)).Holding(
                Ui.Glow(inside, Color.White.WithAlpha(0.8f)).At(0, FootHeight / 2),
                Ui.Picture(item.Icon, inside, Height - FootHeight - 2 * Rim).At(0, FootHeight / 2 - 3)),
            Foot(inside, Palette.Panel).Holding(Ui.Text(caption.ToUpperInvariant(), 32, inside - 8).At(0, 1)),
            padlock).Having(item);
        card.Box.Add(new Button()).Clicked += () => item.OnSelected(init: false);
        return card.Box;
    }

    static RectNode Lock(Price price, float width)
    {
        // Every way of unlocking other than WatchAds shows the coin and the money price.
        var (icon, amount) = price.Way == UNLOCKTYPE.WatchAds ? (Icons.Video, price.Ads) : (Icons.Coin, price.Money);
        return Ui.Layer("Lock").Holding(
            Ui.Icon(Icons.Lock, 50).At(Anchor.TopRight, -26, -24),
            Foot(width, Palette.Ink).Holding(Ui.Row(0, Ui.Icon(icon, 36), Ui.Text($"{amount}", 30).Snug())));
    }

    static Image Foot(float width, Color color) => Ui.Plate(width, FootHeight, color, radius: 21).Against(Anchor.Bottom, 0, Rim);
}
