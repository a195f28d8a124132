namespace NitroRibbon.Content.Interface.Kit;

/// <summary>
/// The parts that every screen is made of. Sizes are in pixels of the virtual screen; place them with
/// <see cref="Arranging"/>.
/// </summary>
public static partial class Ui
{
    const float TextSlant = 0.18f;

    static readonly Color CardShade = new(0.9f, 0.8f, 0.92f);
    static readonly Color PanelShade = new(0.62f, 0.58f, 0.78f);

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static RectNode Layer(string name) => new RectNode(name).Stretched();

    /// <summary>An empty rectangle.</summary>
    public static RectNode Box(string name, float width = 0, float height = 0) => new RectNode(name).Sized(width, height);

    /// <summary>Heavy, slanted and outlined: for everything that is read at a glance. It shrinks to its width.</summary>
    public static Label Text(string text, float size, float width = 900) => Box("Text", width, size * 1.2f).Add(new Label
    {
        Text = text,
        FontSize = size,
        Slant = TextSlant,
        Outline = size > 90 ? 0.075f : 0.1f,
        Shadow = 0.07f,
        OutlineColor = Palette.Ink,
    });

    /// <summary>Text in gold, for headlines and amounts.</summary>
    public static Label Headline(string text, float size, float width = 900) =>
        Text(text, size, width).Tinted(Color.Hex(0xFFF59E)).Shaded(new Color(1, 0.72f, 0.16f));

    /// <summary>Quiet running text on a panel. It wraps.</summary>
    public static Label Note(string text, float size, float width, int lines = 1) => Box("Note", width, size * 1.2f * lines)
        .Add(new Label { Text = text, FontSize = size, Heavy = false, Wraps = lines > 1, Color = Palette.Mist });

    /// <summary>Makes a label as wide as its text, as a row needs.</summary>
    public static Label Snug(this Label label) => label.Having(new SizeFitter { FitsWidth = true });

    public static Image Icon(Sprite? sprite, float size) => Picture(sprite, size, size).Named("Icon");

    /// <summary>A sprite in its own proportions.</summary>
    public static Image Picture(Sprite? sprite, float width, float height) =>
        Box("Picture", width, height).Add(new Image { Sprite = sprite, KeepAspect = true });

    /// <summary>A sprite, or plain colour, over the whole of its parent.</summary>
    public static Image Wash(Color color, Sprite? sprite = null) =>
        Layer("Wash").Add(new Image { Sprite = sprite, Color = color });

    /// <summary>Dims the screen behind a popup and keeps touches from it.</summary>
    public static Image Scrim(float strength = 0.8f) =>
        Wash(Palette.Ink.WithAlpha(strength)).Named("Scrim").Having(new Blocker());

    /// <summary>A scrim that hides everything, for a sheet that opens over another.</summary>
    public static Image Curtain() => Scrim().Tinted(Color.Hex(0x2A1A78)).Shaded(new Color(0.45f, 0.5f, 0.5f))
        .Holding(Icon(Shapes.Rays, 2400).Tinted(Palette.Card.WithAlpha(0.22f)).At(0, 150));

    /// <summary>A flat rounded plate. Without a radius its ends are half circles.</summary>
    public static Image Plate(float width, float height, Color color, float? radius = null) =>
        Sliced("Plate", Shapes.Rounded, radius ?? Math.Min(width, height) / 2).Sized(width, height).Tinted(color);

    /// <summary>A sunken area of a panel, for lists and figures.</summary>
    public static Image Well(float width, float height) => Plate(width, height, Palette.Night.WithAlpha(0.85f), 30).Named("Well");

    /// <summary>A dark see-through lozenge that keeps figures readable over the world.</summary>
    public static Image Chip(float width, float height) => Plate(width, height, Palette.Ink.WithAlpha(0.68f)).Named("Chip");

    /// <summary>An outlined tile.</summary>
    public static Image Card(float width, float height, Color? color = null, float radius = 36) =>
        Sliced("Card", Shapes.Outlined, radius).Sized(width, height).Tinted(color ?? Palette.Card).Shaded(CardShade);

    /// <summary>The body of a popup or a sheet. It keeps touches from what lies behind it.</summary>
    public static Image Panel(float width, float height) =>
        Card(width, height, Palette.Panel, radius: 56).Named("Panel").Shaded(PanelShade).Having(new Blocker());

    /// <summary>An outlined disc.</summary>
    public static Image Badge(float size, Color color) => Icon(Shapes.Disc, size).Named("Badge").Tinted(Palette.Ink)
        .Holding(Wash(color, Shapes.Disc).Stretched(6).Shaded(CardShade));

    /// <summary>A leaning plate, for tags and captions.</summary>
    public static Image Tag(float width, float height, Color color) => Box("Tag", width, height)
        .Add(new Image { Sprite = Shapes.Slanted, BorderScale = height / 100, Color = color })
        .Shaded(new Color(0.85f, 0.74f, 0.85f));

    /// <summary>A title on the game's ribbon.</summary>
    public static RectNode Ribbon(string title, float width = 700, Color? color = null)
    {
        const float Height = 136;
        var tone = color ?? Palette.Pink;
        return Box("Ribbon", width, Height).Holding(
            Tag(width + 110, Height * 0.66f, tone.Darker(0.35f)).At(0, -12),
            Tag(width, Height, tone),
            Text(title, 76, width - 110).Named("Title").At(0, 3));
    }

    /// <summary>A panel with a ribbon over its top edge. Keep its content 110 below that edge.</summary>
    public static Image Dialog(string title, float width, float height) =>
        Panel(width, height).Named("Dialog").Holding(Ribbon(title, Math.Min(700, width - 280)).At(Anchor.Top, 0, -6));

    /// <summary>A slowly turning sunburst with a glow, to stand behind a prize.</summary>
    public static RectNode Rays(float size, Color? color = null) => Box("Rays", size, size).Holding(
        Wash((color ?? Palette.Gold).WithAlpha(0.6f), Shapes.Rays).Having(Motion.Spin(14)),
        Glow(size * 0.75f, (color ?? Palette.Gold).Lighter(0.4f).WithAlpha(0.8f)));

    public static Image Glow(float size, Color color) => Icon(Shapes.Glow, size).Named("Glow").Tinted(color);

    /// <summary>A gauge in a dark track. <paramref name="fill"/> is the track's only child.</summary>
    public static Image Bar(float width, float height, Color color, out Image fill)
    {
        var rim = Math.Clamp(height / 6, 4, 7);
        fill = Sliced("Fill", Shapes.Rounded, height / 2 - rim).Stretched(rim).Tinted(color)
            .Shaded(color.Lighter(0.2f).Darker(0.15f));
        return Plate(width, height, Palette.Ink).Named("Bar").Holding(fill);
    }

    /// <summary>Lines parts up side by side, gathered about its middle.</summary>
    public static RectNode Row(float spacing, params IEnumerable<IBoxed> parts) =>
        Box("Row").Having(new StackLayout { Spacing = spacing }).Holding(parts);

    /// <summary>Lines parts up from the top down, gathered about its middle.</summary>
    public static RectNode Column(float spacing, params IEnumerable<IBoxed> parts) =>
        Box("Column").Having(new StackLayout { Spacing = spacing, Vertical = true }).Holding(parts);

    /// <summary>The balance as it is shown at the top of the screen. Money flies to <paramref name="coin"/>.</summary>
    public static Image MoneyCounter(out Label label, out Image coin) => Chip(290, 80).Named("MoneyCounter").Holding(
        Text("0", 52, 190).At(Anchor.Right, -116, 2).As(out label),
        Icon(Icons.Coin, 100).At(Anchor.Left, 30, 0).As(out coin));

    /// <summary>A sliced shape with corners of the given radius.</summary>
    public static Image Sliced(string name, Sprite shape, float radius) =>
        Box(name).Add(new Image { Sprite = shape, BorderScale = radius / Shapes.Radius });
}
