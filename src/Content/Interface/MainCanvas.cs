using NitroRibbon.Content.Interface.Home;
using NitroRibbon.Content.Interface.Hud;
using NitroRibbon.Content.Interface.Notices;
using NitroRibbon.Content.Interface.Options;
using NitroRibbon.Content.Interface.Rewards;

namespace NitroRibbon.Content.Interface;

/// <summary>The game's one interface: every screen, and the managers that run them.</summary>
public static class MainCanvas
{
    /// <summary>Within a layer, a later screen lies over an earlier one.</summary>
    static readonly Action<Wiring>[] Screens =
    [
        HomeScreen.AddTo,
        RaceDisplay.AddTo,
        RaceCues.AddTo,
        RaceControls.AddTo,
        RevivePanels.AddTo,
        RewardScreens.AddTo,
        MoneyBar.AddTo,
        SettingsScreen.AddTo,
        LanguageScreen.AddTo,
        TesterScreen.AddTo,
        AdNotices.AddTo,
        LoadingScreen.AddTo,
    ];

    public static Node Build()
    {
        var ui = new Wiring();
        foreach (var addScreen in Screens)
            addScreen(ui);
        return ui.Root;
    }
}
