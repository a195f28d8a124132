namespace NitroRibbon.Game.Screens.Buttons;

/// <summary>The scene that a button belongs to.</summary>
public enum FROM { Loading, Home, Game }

/// <summary>A row of the button table: the name of a <see cref="ButtonName"/>, and what its button does.</summary>
public readonly record struct ButtonData(
    string buttonName,
    FROM buttonFrom,
    Action<PointerEvent>? OnPointerDown = null,
    Action<PointerEvent>? OnPointerUp = null,
    Action<PointerEvent>? OnPointerClick = null);

/// <summary>A table of buttons kept for authoring. The manager uses its own.</summary>
public sealed class ButtonList
{
    public readonly List<ButtonData> Datas = [];
}
