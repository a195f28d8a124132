using NitroRibbon.Game.Screens.Buttons;

namespace NitroRibbon.Content.Interface;

/// <summary>Says what a button does.</summary>
public static class Bindings
{
    /// <summary>Binds a click through the button table.</summary>
    public static Button Bound(this Button button, Wiring ui, ButtonName name, Action action, FROM scene = FROM.Loading) =>
        button.Through(ui, name, new ButtonData(name.ToString(), scene, OnPointerClick: _ => action()));

    /// <summary>Binds the press itself, for a button that must answer at once.</summary>
    public static Button BoundToPress(this Button button, Wiring ui, ButtonName name, Action action, FROM scene) =>
        button.Through(ui, name, new ButtonData(name.ToString(), scene, OnPointerDown: _ => action()));

    /// <summary>Binds a button that has no name in the table.</summary>
    public static Button OnClick(this Button button, Action action)
    {
        button.Clicked += () =>
        {
            SoundManager.Instance.PlayUIClickSound();
            action();
        };
        return button;
    }

    public static void Open(this POPUP popup) => PopupManager.Instance.ShowPopup(popup);

    public static void Close(this POPUP popup) => PopupManager.Instance.ClosePopup(popup);

    static Button Through(this Button button, Wiring ui, ButtonName name, ButtonData row)
    {
        ui.Enter(row);
        return button.Having(new PointerTrigger(), new ButtonEvents { buttonName = name });
    }
}
