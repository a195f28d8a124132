namespace NitroRibbon.Game.Foundation.Catalogues.Vehicles;

/// <summary>One of a bike's option slots, and the name of the catalogue entry that fills it.</summary>
public sealed class SpecialItem
{
    public const string Wheel = "wheel";
    public const string Paint = "paint";
    public const string Glass = "glass";

    public string? id;
    public string? templateName;
}
