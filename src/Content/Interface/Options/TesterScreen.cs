using NitroRibbon.Game.Foundation.Panels;
using NitroRibbon.Game.Foundation.Profile;
using NitroRibbon.Game.Screens.Buttons;

namespace NitroRibbon.Content.Interface.Options;

/// <summary>What debug mode opens: any level, any balance, the log, the profile's figures and the switches of the ads.</summary>
static class TesterScreen
{
    static readonly (string Caption, string Name)[] AdSwitches =
    [
        ("FORCE THE BACKUP", AdsManager.TestForceBackupName),
        ("TEST AD UNITS", AdsManager.AdUseTestIdName),
        ("BACKUP NETWORK", AdsManager.AdUseBackupName),
        ("BACKUP BANNER INTER", AdsManager.AdUseBackupBannerInterName),
        ("BACKUP REWARD INTER", AdsManager.AdUseBackupRewardInterName),
        ("REMOVE ADS", AdsManager.IsRemoveAdsName),
    ];

    public static void AddTo(Wiring ui)
    {
        var gui = ui.Gui;
        var adPanel = AdPanel();
        var playerInfo = Ui.Note("", 30, OptionRow.Width - 60, lines: 10).Aligned(TextAlign.Left);
        ui.Root.Add(new Reaction { Created = () => DataManager.instance?.playerInfo = text => playerInfo.Text = text });

        var dialog = Ui.Dialog("TESTER", 920, 1180).Named("TesterSheet").At(0, 20).Holding(
            Ui.CloseButton().Bound(ui, ButtonName.CloseTesterPanel, () => POPUP.VintorelSettingTester.Close()),
            Ui.Column(16,
                OptionRow.Of("LEVEL", Ui.Dropdown(560).As(out gui.levelPicker)),
                OptionRow.Of("MONEY", Ui.Field(560).As(out gui.moneyPicker)),
                OptionRow.Of("SHOW THE LOG", Ui.Switch().As(out gui.reporterToggle)),
                Ui.Well(OptionRow.Width, 420).Holding(playerInfo),
                Ui.Button("ADS", Palette.Gold, 480, 140, Icons.Video).OnClick(adPanel.SetShow)).At(0, -30));
        ui.Popup(POPUP.VintorelSettingTester, ui.Popups, Entrance.Fade(Ui.Scrim(strength: 1)), Entrance.Pop(dialog) with
        {
            onShow = () => gui.moneyPicker.Text = GameDatas.Money.ToString(),
            onClose = () => adPanel.SetHide(force: false),
        });
        ui.Sheets.Add((POPUP.VintorelSettingTester, dialog.Node));

        var log = LogViewer.Build(onClose: () => gui.reporterToggle.IsOn = false).Against(Anchor.Top, 0, -150).Hidden();
        gui.reporter = log.Node;
        ui.Popups.Holding(adPanel);
        ui.TopBar.Holding(log);
    }

    static UIAnim AdPanel()
    {
        var panel = Ui.Layer("AdPanel").Having(new Blocker()).Add(new UIAnim { navigation = NavigationType.Popup });
        var switches = AdSwitches.Select(row => OptionRow.Of(row.Caption, Ui.Switch().Having(new AdsManagerUI { eventName = row.Name })));
        return panel.Holding(Ui.Dialog("ADS", 920, 1180).At(0, 20).Holding(
            Ui.CloseButton().OnClick(() => panel.SetHide(force: false)),
            Ui.Column(16, switches).At(Anchor.Top, 0, -520),
            Ui.Row(24, Test("INTERSTITIAL", AdsManager.TestInterstitialName), Test("VIDEO", AdsManager.TestVideoRewardName))
                .At(Anchor.Bottom, 0, 140)));

        static Button Test(string caption, string name) =>
            Ui.Button(caption, Palette.Blue, 398, 130).Having(new AdsManagerUI { eventName = name });
    }
}
