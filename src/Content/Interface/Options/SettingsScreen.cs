/*
 * Builds the gear and the settings sheet that it opens, and hangs on the root what serves them:
 * the sound rig, vibration, debug mode and SettingsAccess. AddTo enters both as popups.
 * SettingsAccess then opens the gear at home or while a race can be ridden, and holds the race
 * while the sheet is over it. GoHome and Restart close the sheet before they hand over to
 * GameManager.
 */
using NitroRibbon.Content.Sounds;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Layout;

namespace NitroRibbon.Content.Interface.Options;

/// <summary>The gear and its sheet: levels, vibration and language, and during a race the ways out of it.</summary>
static class SettingsScreen
{
    public static void AddTo(Wiring ui)
    {
        var gear = Ui.IconButton(Icons.Gear, Palette.Blue, 116).Named("Settings").At(Anchor.TopLeft, 92, -84)
            .Bound(ui, ButtonName.Setting, () => POPUP.SettingPanel.Open());
        // Entering the popup hides the gear, so it stays out of sight until SettingsAccess first
        // opens it.
        ui.Popup(POPUP.SettingButton, ui.Corner, Entrance.Instant(gear));

        var (music, sound, vibration) = (Ui.Slider(440), Ui.Slider(440), Ui.Switch());
        var language = Ui.Button("CHANGE", Palette.Blue, 280, 100).Named("Language").OnClick(() => POPUP.SelectLanguage.Open());
        var done = Ui.Button("DONE", Palette.Go, 480).Bound(ui, ButtonName.ReturnMainFromSetting, Close);
        // The two buttons and the gap fill the width of an option row: 372 + 24 + 424 = 820.
        var waysOut = Ui.Row(24,
            Ui.Button("HOME", Palette.Blue, 372, 150, Icons.Home).Bound(ui, ButtonName.GameToHome, GoHome, FROM.Game),
            Ui.Button("RESTART", Palette.Orange, 424, 150, Icons.Restart).Bound(ui, ButtonName.Restart, Restart, FROM.Game));
        var dialog = Ui.Dialog("SETTINGS", 920, 1090).Named("SettingsSheet").At(0, 20).Holding(
            Ui.CloseButton().Bound(ui, ButtonName.ReturnMainFromSetting, Close),
            TesterButton(ui),
            Ui.Column(20,
                OptionRow.Of("MUSIC", Icons.Music, music),
                OptionRow.Of("SOUND", Icons.Sound, sound),
                OptionRow.Of("VIBRATION", Icons.Vibration, vibration),
                OptionRow.Of("LANGUAGE", Icons.Globe, language)).At(Anchor.Top, 0, -430),
            done.At(Anchor.Bottom, 0, 215),
            waysOut.At(Anchor.Bottom, 0, 215),
            Ui.Note("", 34, 560).Named("Version").Sized(560, 90).At(Anchor.Bottom, 0, 76)
                .Having(new Button(), new VersionInfo()));
        ui.Sheet(POPUP.SettingPanel, Entrance.Pop(dialog) with { onShow = ShowActions });

        ui.Root.With(SoundRig.Build(music, sound)).With(Haptics(vibration), new DebugMode(), new SettingsAccess(ui));

        void ShowActions()
        {
            // DONE and the ways out stand on the same spot, 215 above the bottom edge, so just one
            // of them may be active. The sheet is built once but serves home and race, hence the
            // choice at each showing.
            waysOut.SetActive(ui.Race.Active);
            done.Node.SetActive(!ui.Race.Active);
        }
    }

    static void Close() => POPUP.SettingPanel.Close();

    static void GoHome()
    {
        // The pause that SettingsAccess holds ends only when the sheet and its scrim have gone, so
        // the sheet has to be closed on the way out.
        Close();
        GameManager.Instance.MuteCurrentBikeAudio(true);
        GameManager.Instance.GameToHome(finish: false);
    }

    static void Restart()
    {
        Close();
        POPUP.AfterFinish.Close();
        GameManager.Instance.MuteCurrentBikeAudio(true);
        GameManager.Instance.ReloadGame();
    }

    static VibrationManager Haptics(Toggle toggle)
    {
        // Set before it is bound, or every launch would begin with the buzz that confirms the switch.
        toggle.IsOn = VibrationManager.IsOn > 0;
        var manager = new VibrationManager { vibrationsToggle = toggle };
        toggle.Changed += manager.OnToggleChanged;
        return manager;
    }

    static Button TesterButton(Wiring ui)
    {
        var button = Ui.IconButton(Icons.Wrench, Palette.Violet, 108).Named("Tester").At(Anchor.TopLeft, 34, -24).Hidden()
            .Bound(ui, ButtonName.TesterButton, () => POPUP.VintorelSettingTester.Open());
        // The listener sits on the root and not on the button, which starts hidden and is switched
        // on and off by it.
        ui.Root.Add(new DebugModeListenner
        {
            debugIsOn = () => button.Node.SetActive(true),
            debugIsOff = () => button.Node.SetActive(false),
        });
        return button;
    }
}
