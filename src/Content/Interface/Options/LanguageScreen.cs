/*
 * Builds the sheet in which a language is picked, with one button row per language. The ticks and
 * labels belong to a SelectLanguage component, and each row borrows its own by index; a click
 * passes that index to SetTick.
 */
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Language;

namespace NitroRibbon.Content.Interface.Options;

/// <summary>The language picker. It stands clear of the rectangle ad that is shown with it.</summary>
static class LanguageScreen
{
    /// <summary>
    /// The order here fixes the index that ties a row to its tick, its label and its SetTick call.
    /// </summary>
    static readonly (string Code, Color Color)[] Languages =
        [("EN", Palette.Blue), ("FR", Palette.Violet), ("JA", Palette.Pink), ("ES", Palette.Orange)];

    static readonly Sprite TickOff = Sketch.Icon(s => s.Shape(Sketch.Circle(50, 50, 40), 0x1B1A5C, 0x2A2C75));

    /// <summary>
    /// The same stroke is drawn twice, dark at 18 and then white at 10, which leaves a dark edge of
    /// 4 around the tick.
    /// </summary>
    static readonly Sprite TickOn = Sketch.Icon(s => s
        .Shape(Sketch.Circle(50, 50, 40), 0xA6FF5C, 0x45C91F)
        .Scratch("M30 52L45 66L71 36", 18, 0x120E38)
        .Scratch("M30 52L45 66L71 36", 10, 0xFFFFFF));

    public static void AddTo(Wiring ui)
    {
        var picker = new SelectLanguage
        {
            ticks = [.. Languages.Select(_ => Ui.Icon(TickOff, 92).At(Anchor.Right, -80, 6))],
            textLanguages = [.. Languages.Select(_ => Ui.Text("", 56, 460).Aligned(TextAlign.Left).Against(Anchor.Left, 190, 2))],
            tickOff = TickOff,
            tickOn = TickOn,
        };
        // The tag and label go on the button's face and sink with it, while the tick is held by
        // the button itself and stays put.
        var rows = Ui.Column(20, Languages.Select((language, index) => Ui.BlankButton(Palette.Card, OptionRow.Width, 150)
            .Named(language.Code)
            .Showing(
                Ui.Tag(130, 76, language.Color).At(Anchor.Left, 100, 0).Holding(Ui.Text(language.Code, 42, 100).At(0, 2)),
                picker.textLanguages[index])
            .Holding(picker.ticks[index])
            .OnClick(() => picker.SetTick(index))));
        picker.SetTick(0);

        var dialog = Ui.Dialog("LANGUAGE", 920, 840).Named("LanguageSheet").At(0, 190).Having(picker).Holding(
            Ui.CloseButton().Bound(ui, ButtonName.CloseSelectLanguage, () => POPUP.SelectLanguage.Close()),
            rows.At(0, -32));
        ui.Sheet(POPUP.SelectLanguage, Entrance.Pop(dialog), Ui.Curtain());
    }
}
