/*
 * Draws the house ads that sit in a view, as a slim banner or a boxed rectangle, and keeps the
 * turn of the products. Draw turns the view's size and position into pixels, picks the layout by
 * format and makes the whole picture a button that opens the ad. The backdrop, the badge and the
 * turn also serve the full-screen formats.
 */
using NitroRibbon.Services.Ads;

namespace NitroRibbon.Content.Advertising;

/// <summary>The pictures of the house ads. The products take turns. This file holds the banner and the rectangle.</summary>
public sealed partial class HouseAds : IAdArtwork
{
    /// <summary>
    /// Counts the ads of every format together, so a banner moves the turn on for the next
    /// full-screen ad too.
    /// </summary>
    int drawn;

    public Node Draw(AdView view)
    {
        // The view measures its position downwards from the top left, while the canvas counts
        // upwards, hence the minus on Y below.
        var (size, corner) = (view.Size.InPixels, new Vector2(view.Position.X, view.Position.Y) * AdSize.DeviceScale);
        var picture = view.Format == AdFormat.Banner ? Banner(NextProduct(), size) : Rectangle(NextProduct(), size);
        picture.Add(new Button()).Clicked += view.Open;
        return Canvas.OnScreen($"{view.Format}Ad", AdLayers.Views, ownInput: true)
            .Holding(picture.Against(Anchor.TopLeft, corner.X, -corner.Y));
    }

    /// <summary>
    /// The count steps after use: 0 to 4 give the five products in order, and 5 gives the first
    /// again.
    /// </summary>
    HouseProduct NextProduct() => HouseProduct.All[drawn++ % HouseProduct.All.Length];

    // Dark and still, since it is on screen all through a race.
    static RectNode Banner(HouseProduct product, Vector2 size) => Ui.Box("Banner", size.X, size.Y).Holding(
        Ui.Wash(Color.Lerp(Palette.Ink, product.Deep, 0.3f)),
        Ui.Wash(product.Light.WithAlpha(0.45f)).Stretched(0, size.Y - 3, 0, 0),
        Ui.Row(20,
            Ui.Icon(product.Picture, 84),
            Ui.Text(product.Name, 40).Tinted(product.Light).Snug(),
            Ui.Note(product.Slogan, 32, 400).Snug()).At(24, -2).Scaled(Math.Min(1, size.X / 900)),
        Badge(30).At(Anchor.Left, 46, -2));

    static RectNode Rectangle(HouseProduct product, Vector2 size) => Ui.Box("Rectangle", size.X, size.Y).Holding(
        Ui.Plate(size.X, size.Y, Palette.Ink, 14),
        Ui.Layer("Picture").Stretched(7).Having(new Mask()).Holding(
            Backdrop(product),
            Ui.Rays(720, Color.White.WithAlpha(0.4f)).At(0, 70),
            Ui.Icon(product.Picture, 300).At(0, 76),
            Ui.Text(product.Name, 74, size.X - 60).At(0, -122),
            Ui.Note(product.Slogan, 36, size.X - 60).Tinted(Color.White).At(0, -196)),
        Badge(30).At(Anchor.TopLeft, 54, -42));

    static RectNode Backdrop(HouseProduct product) => Ui.Layer("Backdrop").Holding(
        Ui.Wash(product.Deep),
        Ui.Wash(product.Light).Shaded(Color.White.WithAlpha(0)));

    static Image Badge(float textSize) => Ui.Plate(textSize * 2.1f, textSize * 1.4f, Color.White.WithAlpha(0.92f), textSize / 3)
        .Named("Badge").Holding(Ui.Note("Ad", textSize, textSize * 2).Tinted(Palette.Ink));
}
