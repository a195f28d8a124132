namespace NitroRibbon.Game.Foundation.Utilities;

/// <summary>Helpers for texts.</summary>
public static class StringExtend
{
    /// <summary>The id that belongs to a name: lower case, with underscores for blanks and hyphens.</summary>
    public static string RegexToId(this string? value) => value.Underscored().Replace('-', '_').Replace('ı', 'i');

    /// <summary>Lower case, with underscores for blanks.</summary>
    public static string Underscored(this string? value) => value?.ToLowerInvariant().Replace(' ', '_') ?? "";
}
