namespace NitroRibbon.Game.Foundation.Utilities;

/// <summary>Dates from texts, and texts from dates.</summary>
public static class DateTimeConverter
{
    static readonly DateTime LongAgo = new(1999, 1, 1);

    /// <summary>The local time that a text names, or a day long past if it names none.</summary>
    public static DateTime ToDateTime(this string? time) => DateTime.TryParse(time, out var parsed) ? parsed : LongAgo;

    /// <summary>The time left as "01:30" or "03:05:09", without whole days; empty once it has run out.</summary>
    public static string ToCountDown(this DateTime pointTime)
    {
        var left = pointTime - App.Clock.GetLocalNow().DateTime;
        return left <= TimeSpan.Zero ? "" : left.ToString(left.Hours == 0 ? @"mm\:ss" : @"hh\:mm\:ss");
    }
}
