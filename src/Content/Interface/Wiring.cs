using NitroRibbon.Game.Foundation.Panels;
using NitroRibbon.Game.Screens.Buttons;
using NitroRibbon.Game.Screens.Layout;

namespace NitroRibbon.Content.Interface;

/// <summary>
/// What each screen is handed while the interface is built: the layers to put its parts in, and the tables to
/// enter them in.
/// </summary>
public sealed class Wiring
{
    const int SortOrder = 10;

    readonly PopupManager popups = new();
    readonly ButtonManager buttons = new();

    public Wiring()
    {
        var canvas = Canvas.OnScreen("Canvas", SortOrder).Having(new UIAnimManager(), new ScreenUtils());
        var safeArea = Ui.Layer("SafeArea");
        canvas.Holding(safeArea.Holding(Home, Race, Corner, Popups, TopBar, Notices));

        Gui.HomePanel = Home;
        Gui.GamePanel = Race;
        Gui.EventSystem = new Node("Input").With(new PointerInput());
        Gui.offsetReffrence = safeArea;
        Root = new Node("Interface").With(popups, buttons, Gui).With(Gui.EventSystem, canvas);
    }

    /// <summary>Carries the managers, and is the parent of everything else.</summary>
    public Node Root { get; }

    public GUIManager Gui { get; } = new();

    /// <summary>Shown at home and in the garage.</summary>
    public RectNode Home { get; } = Ui.Layer("HomePanel").Hidden();

    /// <summary>Shown from the start line to the last screen of a race.</summary>
    public RectNode Race { get; } = Ui.Layer("GamePanel").Hidden();

    /// <summary>Over both of them, but dimmed by popups: for the settings button.</summary>
    public RectNode Corner { get; } = Ui.Layer("Corner");

    public RectNode Popups { get; } = Ui.Layer("Popups");

    /// <summary>Over the popups, since they send money to it.</summary>
    public RectNode TopBar { get; } = Ui.Layer("TopBar");

    /// <summary>Over everything but the ads, flying money and confetti included.</summary>
    public RectNode Notices { get; } = Ui.Layer("Notices").Having(new Canvas { SortOrder = Canvas.AboveParticles });

    /// <summary>Shown exactly while the race can be ridden.</summary>
    public Node RaceControls { get; set; } = null!;

    /// <summary>The settings and the sheets that they lead to, each with the scrim behind it.</summary>
    public List<(POPUP Popup, Node Sheet, Node Scrim)> Sheets { get; } = [];

    public List<Label> MoneyLabels => Gui.moneyTexts;

    /// <summary>
    /// Enters a popup in the table and hides its elements. They are added to <paramref name="parent"/> if one is
    /// given.
    /// </summary>
    public void Popup(POPUP name, IBoxed? parent, params PopupData[] elements)
    {
        foreach (var part in elements.Select(element => element.popupObject.Hidden()))
        {
            if (part.Get<FadeGroup>() == null)
                part.Add(new FadeGroup());
            parent?.Holding(part);
        }
        popups.popups.Add(new Popups(name.ToString(), elements));
    }

    /// <summary>Enters a dialog that pops in over a scrim.</summary>
    public void Modal(POPUP name, PopupData dialog, Image? scrim = null)
    {
        Popups.Holding(scrim ??= Ui.Scrim(), dialog.popupObject);
        // The dialog comes first, so that its buttons go dead in the very frame in which one of them closes it.
        Popup(name, null, dialog, Entrance.Fade(scrim) with { realTime = dialog.realTime });
    }

    /// <summary>
    /// Enters one of the settings' sheets: a modal that moves on real time, since the race stands still under them.
    /// </summary>
    public void Sheet(POPUP name, PopupData dialog, Image? scrim = null)
    {
        Modal(name, dialog with { realTime = true }, scrim ??= Ui.Scrim());
        Sheets.Add((name, dialog.popupObject, scrim.Box));
    }

    /// <summary>Enters a row in the button table. Of several buttons with one name, the first gives the row.</summary>
    public void Enter(ButtonData row)
    {
        if (!buttons.Buttons.Exists(other => other.buttonName == row.buttonName))
            buttons.Buttons.Add(row);
    }
}
