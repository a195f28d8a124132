namespace NitroRibbon.Game.Screens.Popups;

/// <summary>
/// An entry of the popup table: the name of a <see cref="POPUP"/>, and its elements in the order in which they move.
/// </summary>
public readonly record struct Popups(string popupName, PopupData[] popups);

/// <summary>A table of popups kept for authoring. The manager plays its own.</summary>
public sealed class PopupList
{
    public readonly List<Popups> popups = [];
}

/// <summary>A popup's name as a value that a binding can hand to the manager.</summary>
public sealed record PopupEnumData(POPUP popup);
