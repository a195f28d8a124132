/*
 * Drives the game's screens without a window and checks what the player would see. Most tests
 * start a whole game at its home screen and act on it through the GUI or by taps. The others build
 * a few nodes by hand on a bare host. The scene graph, the GUI manager and the game's data are
 * reached statically, so a host or game must exist before anything else is touched, and it is
 * disposed with the test.
 */
using NitroRibbon.Engine.UI;
using NitroRibbon.Engine.UI.Pointers;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Language;
using NitroRibbon.Game.Screens.Layout;
using NitroRibbon.Playtest.Hosting;

namespace NitroRibbon.Tests.Game.Screens;

public class ScreenManagerTests
{
    [Fact]
    public void ASecondNoticeStartsItsTimeAnew()
    {
        using var game = HeadlessGame.AtHome();
        // The second notice comes 1 second after the first and is still up 1.4 seconds later, 2.4
        // after the first. At 1.9 seconds of its own it is gone, so its time must end between 1.4
        // and 1.9.
        foreach (var seconds in new[] { 1, 1.4 })
        {
            GUIManager.Instance.ShowAdsNotReady();
            game.Run(seconds);
            Assert.True(ScreenReader.IsShown(POPUP.AdsNotReady));
        }
        game.Run(0.5);
        Assert.False(ScreenReader.IsShown(POPUP.AdsNotReady));
    }

    [Fact]
    public void TheTesterTakesOnlyAWholeAmountOfMoney()
    {
        using var game = HeadlessGame.AtHome();
        var gui = GUIManager.Instance;
        // "250" must come first: the other entries are refused, and a refusal shows as money and
        // label both staying at 250. The last entry is beyond the range of an int.
        foreach (var typed in new[] { "250", "12.5", "", "-3", "99999999999" })
        {
            gui.moneyPicker.Text = typed;
            gui.OnEndMoneyEdit(gui.moneyPicker);
            Assert.Equal((250, "250"), (GameDatas.Money, gui.moneyTexts[0].Text));
        }
    }

    [Fact]
    public void AButtonThatIsShownAgainAnswersOnce()
    {
        using var host = new HeadlessHost();
        var clicks = 0;
        var button = new RectNode("Button").With(new PointerTrigger(), new ButtonEvents { buttonName = ButtonName.Gara });
        SceneGraph.Add(new Node("Table").With(
            new ButtonManager { Buttons = [new("Gara", FROM.Home, OnPointerClick: _ => clicks++)] }));
        // Switched off as soon as it is added, so that the next line shows it once more. Were the
        // handlers wired anew on each showing, one click would count twice or the entries would
        // exceed three.
        SceneGraph.Add(button).SetActive(false);
        button.SetActive(true);
        button.Require<PointerTrigger>().OnPointerClick(default);
        Assert.Equal((1, 3), (clicks, button.Require<PointerTrigger>().Entries.Count));
    }

    [Theory]
    [InlineData(1080, 1920, "16:9 1", ScreenOrientation.Portrait)]
    [InlineData(1080, 2400, "21:9 0.9", ScreenOrientation.Portrait)]
    [InlineData(2048, 1536, "4:3 1.12", ScreenOrientation.Landscape)]
    [InlineData(0, 1920, "", ScreenOrientation.Portrait)]
    public void TheScreensProportionsAreReportedOnceToTheirBucket(
        float width, float height, string report, ScreenOrientation orientation)
    {
        using var host = new HeadlessHost();
        var heard = "";
        // Reports are joined into one string, so a second one in the three frames, or one to
        // another bucket, would spoil the match. A width of 0 must report nothing and leave the
        // orientation at portrait.
        Action<float> Bucket(string name) => scale => heard += $"{name} {scale}";
        SceneGraph.Add(new RectNode("Root") { Size = new(width, height) }.With(
            new ScreenUtils { is43 = Bucket("4:3"), is169 = Bucket("16:9"), is189 = Bucket("18:9"), is219 = Bucket("21:9") }));
        host.Frames(3);
        Assert.Equal((report, orientation), (heard, ScreenUtils.currentOrientation));
    }

    [Fact]
    public void PickingALanguageMovesTheTickAndRenamesTheLanguages()
    {
        using var game = HeadlessGame.AtHome();
        game.Tap(ButtonName.Setting);
        game.Tap("Language");
        game.WaitFor(POPUP.SelectLanguage);
        game.Run(0.5);
        var picker = SceneGraph.Find<SelectLanguage>()!;
        // No tick answers to 5, so the one set by 1 is cleared and FindIndex gives -1. The names
        // stay French in both rounds, because SetTick moves only the tick.
        foreach (var (language, ticked) in new[] { (1, 1), (5, -1) })
        {
            picker.SetTick(language);
            Assert.Equal(ticked, Array.FindIndex(picker.ticks, tick => tick.Sprite == picker.tickOn));
            Assert.Equal(["Anglais", "Français", "Japonais", "Espagnol"], picker.textLanguages.Select(label => label.Text));
        }

        game.Tap("JA");
        Assert.Equal(["英語", "フランス語", "日本語", "スペイン語"], picker.textLanguages.Select(label => label.Text));
    }
}
