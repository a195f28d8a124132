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

    // Until the sheet and the scrim behind it have gone, so that the race comes back only once it can be seen.
    bool IsOverRace => ui.Race.Active && ui.Sheets.Exists(entry => entry.Popup == POPUP.SettingPanel
        && (entry.Sheet.ActiveInScene || entry.Scrim.ActiveInScene));

    protected override void OnFrame()
    {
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
        foreach (var (popup, sheet, _) in ui.Sheets)
        {
            if (sheet.Active && sheet.Require<FadeGroup>().BlocksTouches)
                popup.Close();
        }
    }

    // Once the frame's popups have moved, so that the race stands from the very frame in which the sheet comes up to the
    // one in which it goes. What waits for an ad under the sheet counts a clock of its own, which runs on.
    protected override void OnLateFrame()
    {
        if (IsOverRace != GamePause.IsHeld(PauseReason.SettingsOverRace))
            GamePause.Hold(PauseReason.SettingsOverRace, IsOverRace);
    }
}
