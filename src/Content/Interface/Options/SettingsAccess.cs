namespace NitroRibbon.Content.Interface.Options;

/// <summary>
/// Offers the settings at home and while a race can be ridden. A crash or the finish line takes them away,
/// open or not, so that restart and home never cut into a revive or the end screens.
/// </summary>
sealed class SettingsAccess(Wiring ui) : Component
{
    bool offered;

    bool IsWelcome => ui.RaceControls.ActiveInScene || (ui.Home.Active && GameManager.Instance.currentScene == SCENE.Home);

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
        foreach (var (popup, sheet) in ui.Sheets)
        {
            if (sheet.Active && sheet.Require<FadeGroup>().BlocksTouches)
                popup.Close();
        }
    }
}
