/*
 * Checks the popups, the buttons and the drawing of the main canvas in a headless game. Two tests
 * go through the popups and buttons registered at home, against their enums and against the places
 * that ads cover. The third drives one game from a race back home and counts the draw runs at the
 * end.
 */
using NitroRibbon.Engine.UI;
using NitroRibbon.Engine.UI.Controls;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Playtest.Hosting;

namespace NitroRibbon.Tests.Content.Interface;

public sealed class MainCanvasTests
{
    static readonly Rect Banner = new(Vector2.Zero, new(Screen.Width, 100));
    static readonly Rect RectangleAd = new(new(240, 88), new(840, 588));

    [Fact]
    public void EveryPopupAndButtonHasItsEntry()
    {
        using var game = HeadlessGame.AtHome();

        // Both sides are sorted and compared whole, so a missing, an extra or a doubled entry
        // fails.
        Assert.Equal(Enum.GetNames<POPUP>().Order(), PopupManager.Instance.popups.Select(entry => entry.popupName).Order());
        Assert.Equal(Enum.GetValues<ButtonName>(), ButtonManager.Instance.ButtonList.Keys.Order());
    }

    [Fact]
    public void NoButtonOfAPopupLiesUnderAnAd()
    {
        POPUP[] besideTheRectangle =
            [POPUP.SelectLanguage, POPUP.StackedPrize, POPUP.FinishPanel, POPUP.X3FinishButton, POPUP.MissOutButton];
        using var game = HeadlessGame.AtHome();

        foreach (var (name, elements) in PopupManager.Instance.popups)
        {
            var ad = besideTheRectangle.Contains(Enum.Parse<POPUP>(name)) ? RectangleAd : Banner;
            // Overlap is measured at initPos and initScale, not wherever the element stands at
            // this moment.
            foreach (var element in elements)
                (element.popupObject.LocalPosition, element.popupObject.LocalScale) = (element.initPos, element.initScale);

            var buttons = elements.SelectMany(element => element.popupObject.GetAllInTree<Button>(includeHidden: true));
            Assert.Empty(buttons
                .Where(button => button.Face != null && !button.Box.ScreenRect.Overlap(ad).IsEmpty)
                .Select(button => button.Node.ToString()));
        }
    }

    [Fact]
    public void AScreenTakesOnlyAFewDrawCallsHoweverManyWereSeenBefore()
    {
        var picture = new DrawList();
        using var game = HeadlessGame.AtLevel(1);
        game.Frame(picture);
        game.Tap(ButtonName.Setting);
        game.Tap(ButtonName.GameToHome);
        game.Run(0.5);
        // The same DrawList serves the race, the way out and home, so runs left over from earlier
        // screens would count against the limit of 8.
        game.Frame(picture);
        game.WaitForHome();
        game.Frame(picture);

        Assert.InRange(picture.Overlay.Runs.Length, 1, 8);
    }
}
