/*
 * Builds the tester sheet, the ad sheet that it leads to and the log viewer. AddTo hands the
 * level, money and log controls to the GUIManager through its fields, and wires the other buttons
 * straight to what they do. The tester is entered as a settings sheet, so it moves on real time
 * and SettingsAccess can close it; the ad sheet is a plain UIAnim outside the popup table and has
 * to be hidden by hand.
 */
using NitroRibbon.Content.Advertising;
using NitroRibbon.Game.Foundation.Panels;
using NitroRibbon.Game.Foundation.Profile;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Language;

namespace NitroRibbon.Content.Interface.Options;

/// <summary>What debug mode opens: any level, any balance, the log, the profile's figures and the switches of the ads.</summary>
static class TesterScreen
{
    public static void AddTo(Wiring ui)
    {
        var gui = ui.Gui;
        var adSheet = AdSheet();
        var translator = ui.Root.Add(new TranslatorManager { from = LANGUAGE.English, to = LANGUAGE.Spanish });
        var playerInfo = Ui.Note("", 34, OptionRow.Width - 60, lines: 6).Aligned(TextAlign.Left);
        // The label is handed over when the component is created, not while the interface is being
        // built. If there is no DataManager at that moment, nothing is assigned.
        ui.Root.Add(new Reaction { Created = () => DataManager.instance?.playerInfo = playerInfo });

        var dialog = Ui.Dialog("TESTER", 920, 1180).Named("TesterSheet").At(0, -60).Holding(
            Ui.CloseButton().Bound(ui, ButtonName.CloseTesterPanel, () => POPUP.VintorelSettingTester.Close()),
            Ui.Column(16,
                OptionRow.Of("LEVEL", Ui.Dropdown(560).As(out gui.levelPicker)),
                OptionRow.Of("MONEY", Ui.Field(560).As(out gui.moneyPicker)),
                OptionRow.Of("SHOW THE LOG", Ui.Switch().As(out gui.reporterToggle)),
                Ui.Well(OptionRow.Width, 280).Holding(playerInfo),
                Ui.Box("Tools", OptionRow.Width, 140).Holding(
                    Ui.Button("ADS", Palette.Gold, 340, 140, Icons.Video).Against(Anchor.Left).OnClick(adSheet.SetShow),
                    Ui.Button("TRANSLATE", Palette.Blue, 460, 140, Icons.Globe).Against(Anchor.Right)
                        .OnClick(translator.Translate)),
                Ui.Box("Profile", OptionRow.Width, 140).Holding(
                    Ui.Button("RESET", Palette.Red, 340, 140, Icons.Restart).Against(Anchor.Left).OnClick(ResetProfile),
                    Ui.Button("UNLOCK ALL", Palette.Blue, 460, 140, Icons.Lock).Against(Anchor.Right)
                        .OnClick(() => DataManager.instance?.UnlockAll()))).At(0, -30));
        // The money field is filled anew at each showing, since the balance may have changed in
        // between. Closing takes the ad sheet along, which is not in ui.Sheets and would otherwise
        // stay open alone.
        var entrance = Entrance.Pop(dialog) with
        {
            onShow = () => gui.moneyPicker.Text = GameDatas.Money.ToString(),
            onClose = () => adSheet.SetHide(force: false),
        };
        ui.Sheet(POPUP.VintorelSettingTester, entrance, Ui.Curtain());

        // Closing the viewer turns the switch off too, so that the switch keeps showing whether
        // the log is up.
        var log = LogViewer.Build(onClose: () => gui.reporterToggle.IsOn = false).Against(Anchor.Top, 0, -150).Hidden();
        gui.reporter = log.Node;
        // Added after the tester has gone into the same layer, so that the ad sheet lies in front
        // of it.
        ui.Popups.Holding(adSheet);
        ui.TopBar.Holding(log);
    }

    /// <summary>
    /// A new player, who starts as on a first launch: every screen is made anew. A reset that the disk refused is not begun,
    /// and the game goes on as it was.
    /// </summary>
    static void ResetProfile()
    {
        // Only a plain false stops here. Without a DataManager the result is null, which does not
        // equal false, and the game starts over all the same.
        if (DataManager.instance?.ResetData() == false)
            return;
        GameManager.Instance.StartOver();
    }

    static UIAnim AdSheet()
    {
        var sheet = Ui.Layer("AdSheet").Having(new Blocker()).Add(new UIAnim { navigation = NavigationType.Popup });
        return sheet.Holding(Ui.Dialog("ADS", 920, 1020).At(0, -60).Holding(
            Ui.CloseButton().OnClick(() => sheet.SetHide(force: false)),
            AdPanel.Build().At(0, -30)));
    }
}
