using NitroRibbon.Engine.UI;
using NitroRibbon.Engine.UI.Controls;
using NitroRibbon.Game.Foundation.Profile;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Playtest.Hosting;

namespace NitroRibbon.Tests.Content.Interface;

public sealed class SettingsTests
{
    [Fact]
    public void TheSettingsOutlastARestart()
    {
        using var game = HeadlessGame.AtHome();
        game.Tap(ButtonName.Setting);
        game.Tap("Slider");
        game.Tap("Switch");
        Assert.Null(ScreenReader.PointOn(ButtonName.Restart));

        game.Restart();
        game.WaitForHome();

        var gui = GUIManager.Instance.Node;
        Assert.Equal(0.5f, gui.Find("MUSIC")!.GetInTree<Slider>()!.Value, tolerance: 0.01);
        Assert.Equal(1, gui.Find("SOUND")!.GetInTree<Slider>()!.Value);
        Assert.False(gui.Find("VIBRATION")!.GetInTree<Toggle>()!.IsOn);
    }

    [Fact]
    public void HomeLeavesARace()
    {
        using var game = HeadlessGame.AtLevel(1);
        game.Tap(ButtonName.Setting);
        game.Tap(ButtonName.GameToHome);
        game.WaitForHome();

        Assert.NotNull(ScreenReader.PointOn(ButtonName.LetsRace));
        Assert.NotNull(ScreenReader.PointOn(ButtonName.Setting));
        Assert.Equal(0, game.App.ErrorCount);
    }

    [Fact]
    public void ACrashTakesTheSettingsAwayUntilTheRevive()
    {
        using var game = HeadlessGame.AtLevel(1);
        game.StartRace();
        game.Tap(ButtonName.Setting);
        game.Tap("Language");
        game.Crash();
        game.Run(1);

        Assert.All([POPUP.SettingButton, POPUP.SettingPanel, POPUP.SelectLanguage],
            popup => Assert.False(ScreenReader.IsShown(popup)));
        game.Run(2.5);
        Assert.NotNull(ScreenReader.PointOn(ButtonName.Setting));
    }

    [Fact]
    public void TenTapsOnTheVersionLeadToTheTester()
    {
        using var game = HeadlessGame.AtHome();
        game.Tap(ButtonName.Setting);
        for (var tap = 0; tap < 10; tap++)
        {
            Assert.Null(ScreenReader.PointOn(ButtonName.TesterButton));
            game.Tap("Version");
        }

        game.Tap(ButtonName.TesterButton);
        game.Tap("Field");
        game.App.Input.Type("750");
        game.Tap("Dropdown");
        game.Tap(GUIManager.Instance.levelPicker.Options[2]);
        game.Tap("Switch");
        Log.Warning("Seen by the tester");
        game.Frame();

        Assert.Equal((750, 3), (GameDatas.Money, GameDatas.LevelHighest));
        Assert.Equal("Seen by the tester", GUIManager.Instance.reporter.GetInTree<Label>()!.Text);

        DataManager.UserData!.totalWin = 9;
        game.Tap("RESET");
        game.Restart();
        game.WaitForStartLine();
        Assert.Equal((0, 1, 0), (GameDatas.Money, GameDatas.LevelHighest, DataManager.UserData!.totalWin));
        Assert.Equal(0, game.App.ErrorCount);
    }
}
