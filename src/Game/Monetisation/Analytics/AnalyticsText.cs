using System.Text.RegularExpressions;

namespace NitroRibbon.Game.Monetisation.Analytics;

/// <summary>The spelling rules of analytics names and values.</summary>
static partial class AnalyticsText
{
    /// <summary>"LoadNotAvaiable" becomes "load_not_avaiable", and "ADMOB" becomes "a_d_m_o_b".</summary>
    public static string SnakeCase(string text) => Lower(InnerCapital().Replace(text, "_$0"));

    public static string Lower(string text) => Dotted(text.ToLowerInvariant());

    /// <summary>Undoes the dotless "ı" that a Turkish keyboard or locale leaves in a name.</summary>
    public static string Dotted(string text) => text.Replace('ı', 'i');

    [GeneratedRegex(@"\B[A-Z]")]
    private static partial Regex InnerCapital();
}
