namespace NitroRibbon.Content.Interface.Kit;

public static partial class Ui
{
    /// <summary>
    /// A chunky button with nothing on it yet; see <see cref="Showing"/>. Its children are its lip and its face.
    /// </summary>
    public static Button BlankButton(Color color, float width, float height, float? radius = null)
    {
        var corner = radius ?? Math.Clamp(height * 0.28f, 26, 46);
        var lip = Math.Clamp(height * 0.1f, 9, 16);
        var edge = corner * Shapes.Edge / Shapes.Radius;
        var face = Sliced("Face", Shapes.ButtonFace, corner).Stretched(0, lip, 0, 0);

        var gloss = Sliced("Gloss", Shapes.Rounded, corner - edge - 6).Tinted(Color.White.WithAlpha(0.36f));
        gloss.Stretched(edge + 6, 0, edge + 6, edge + 5).Box.AnchorMin = new Vector2(0, corner * 2.5f > height ? 0.2f : 0.48f);
        gloss.Shade = Color.White.WithAlpha(corner * 2.5f > height ? 0 : 0.3f);

        return Box("Button", width, height)
            .Holding(Sliced("Lip", Shapes.Outlined, corner).Stretched(0, 0, 0, lip), face.Holding(gloss))
            .Add(new Button { Face = face.Box, Travel = lip - 2 })
            .Painted(color);
    }

    /// <summary>A button with a caption, and an icon before it if one is given.</summary>
    public static Button Button(string text, Color color, float width = 560, float height = 150, Sprite? icon = null)
    {
        var button = BlankButton(color, width, height).Named(text);
        var (textSize, iconSize, margin) = (height * 0.44f, height * 0.62f, height * 0.22f);
        if (icon == null)
            return button.Showing(Text(text, textSize, width - 2 * margin).At(0, 2));

        var caption = Text(text, textSize)
            .Having(new SizeFitter { FitsWidth = true, MaxWidth = width - iconSize - 2.4f * margin });
        return button.Showing(Row(margin * 0.4f, Icon(icon, iconSize), caption).At(0, 2));
    }

    /// <summary>A button that costs a video.</summary>
    public static Button AdButton(string text, float width = 620, float height = 160) =>
        Button(text, Palette.Gold, width, height, Icons.Video);

    /// <summary>A button that costs money.</summary>
    public static Button PriceButton(out Label price, float width = 460, float height = 150)
    {
        var button = Button("0", Palette.Go, width, height, Icons.Coin).Named("Price");
        price = button.Caption();
        return button;
    }

    public static Button IconButton(Sprite icon, Color color, float size = 124) =>
        BlankButton(color, size, size).Showing(Icon(icon, size * 0.62f));

    /// <summary>The red cross, on the top right corner of a dialog.</summary>
    public static Button CloseButton() => IconButton(Icons.Close, Palette.Red, 108).Named("Close").At(Anchor.TopRight, -34, -24);

    /// <summary>The quiet way out of an offer.</summary>
    public static Button QuietButton(string text, float width = 420, float height = 104)
    {
        var face = Plate(width, height - 12, Color.White.WithAlpha(0.14f)).Named("Face")
            .Holding(Text(text, height * 0.42f, width - 60).Tinted(Palette.Mist).At(0, 2));
        return Box(text, width, height).Holding(face).Add(new Button { Face = face.Box, Travel = 6 });
    }

    /// <summary>Puts parts on the button's face, so that they sink with it.</summary>
    public static Button Showing(this Button button, params IEnumerable<IBoxed> parts)
    {
        button.Face!.Holding(parts);
        return button;
    }

    /// <summary>Gives a chunky button another colour.</summary>
    public static Button Painted(this Button button, Color color)
    {
        // A colour is deepened with itself, since grey would make it muddy.
        var face = button.Face!.Require<Image>();
        (face.Color, face.Shade) = (color, color.Lighter(0.45f));
        button.Node.Children[0].Require<Image>().Color = color * color.Lighter(0.15f);
        return button;
    }

    /// <summary>The first label on the button.</summary>
    public static Label Caption(this Button button) => button.Node.GetAllInTree<Label>(includeHidden: true).First();
}
