using SkiaSharp;

namespace NitroRibbon.Content.Interface.Rewards;

/// <summary>What stands behind all the screens after a race: the dimmed road, and a chequered flag across the bottom.</summary>
static class EndBackdrop
{
    const int Columns = 14, Rows = 7;
    const float Square = 90;

    /// <summary>Its squares shrink row by row, so that the flag dissolves upwards.</summary>
    static readonly Sprite Chequers = new(Columns * Square, Rows * Square, canvas =>
    {
        using var pen = Shapes.Pen(Color.White);
        for (var row = 0; row < Rows; row++)
        {
            var side = Square * (row + 1) / Rows;
            for (var column = row % 2; column < Columns; column += 2)
                canvas.DrawRect(
                    SKRect.Create((column + 0.5f) * Square - side / 2, (row + 0.5f) * Square - side / 2, side, side), pen);
        }
    })
    {
        Detail = 0.6f,
    };

    public static void AddTo(Wiring ui)
    {
        var backdrop = Ui.Scrim().Named("EndPanel").Tinted(Color.Hex(0x2A1A78, 0.88f)).Shaded(new Color(0.45f, 0.4f, 0.55f));
        backdrop.Holding(Ui.Picture(Chequers, Columns * Square, Rows * Square).Tinted(Palette.Card.WithAlpha(0.16f))
            .At(Anchor.Bottom, 0, 240).Turned(6));
        ui.Popup(POPUP.EndPanel, ui.Popups, Entrance.Fade(backdrop));
    }
}
