namespace NitroRibbon.Content.Interface.Options;

/// <summary>
/// Offers the settings at home and while a race can be ridden. A crash or the finish line takes them away,
/// open or not, so that restart and home never cut into a revive or the end screens. While they are up over a race,
/// the race stands still.
/// </summary>
sealed class SettingsAccess(Wiring ui) : Component
{
    bool offered;

    bool IsWelcome => ui.RaceControls.ActiveInScene || (ui.Home.Active && GameManager.Instance.currentScene == SCENE.Home);

    // Until the sheet has gone, so that the race comes back only once it can be seen.
    bool IsOverRace => ui.Race.Active && ui.Sheets.Exists(entry => entry.Popup == POPUP.SettingPanel && entry.Sheet.ActiveInScene);

    // What holds the interface's input, such as a video asked for as the settings opened, ends only in game time, and
    // the settings could never be closed if the race stood still under it.
    bool HoldsRace => IsOverRace && !GUIManager.Instance.IsInputHeld;

    protected override void OnFrame()
    {
        if (HoldsRace != GamePause.IsHeld(PauseReason.SettingsOverRace))
            GamePause.Hold(PauseReason.SettingsOverRace, HoldsRace);

        if (offered != IsWelcome)
        {
            offered = !offered;
            if (offered)
                POPUP.SettingButton.Open();
            else
                POPUP.SettingButton.Close();
        }
        if (offered)
            return;

        // A sheet takes touches once it has come to rest, and stops as soon as it is told to close.
        foreach (var (popup, sheet) in ui.Sheets)
        {
            if (sheet.Active && sheet.Require<FadeGroup>().BlocksTouches)
                popup.Close();
        }
    }
}
