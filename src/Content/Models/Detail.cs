namespace NitroRibbon.Content.Models;

/// <summary>How finely a model is made.</summary>
public enum Detail
{
    /// <summary>For afar: few sides, no bevels and no small parts.</summary>
    Coarse,

    /// <summary>For the race.</summary>
    Fine,

    /// <summary>For the showroom and for pictures, where one bike has the whole budget.</summary>
    Showcase,
}
