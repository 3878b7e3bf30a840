/*
 * Turns a remaining time or a batch length into short text, choosing the units by size. Both
 * methods share the forms for under an hour and for hours, but Left keeps the seconds in long
 * times while Length drops them.
 */
namespace Kelvara.Game;

/// <summary>The times of smelters and crafters as text.</summary>
public static class BatchTime
{
    /// <summary>What is left of a running batch.</summary>
    public static string Left(TimeSpan left, LocalisationUtils locale) => left.TotalSeconds switch
    {
        <= 0 => "0",
        < 1 => $"0{locale.Culture.NumberFormat.NumberDecimalSeparator}{left.Milliseconds:000}s",
        < 3600 => UnderAnHour(left, locale),
        _ => $"{Hours(left)}{left.Minutes}{locale.getMinStr()}{left.Seconds}s",
    };

    /// <summary>The length of a whole batch.</summary>
    public static string Length(float seconds, LocalisationUtils locale)
    {
        var span = TimeSpan.FromSeconds(seconds);
        // Smaller values get more decimals so that they do not round to zero: 0.25 uses f2, 0.005
        // uses f3, 0.0005 uses f4.
        return seconds switch
        {
            < 1 => locale.GetFormattedDecimal(seconds, seconds < 0.001f ? "f4" : seconds < 0.01f ? "f3" : "f2") + "s",
            < 3600 => UnderAnHour(span, locale),
            _ => $"{Hours(span)}{span.Minutes}m",
        };
    }

    /// <summary>
    /// 45 seconds gives only "45s"; 60 gives one minute and "0s".
    /// </summary>
    static string UnderAnHour(TimeSpan span, LocalisationUtils locale) =>
        span.Minutes == 0 ? $"{span.Seconds}s" : $"{span.Minutes}{locale.getMinStr()}{span.Seconds}s";

    /// <summary>
    /// Hours is what remains after whole days, so 90000 seconds gives "1d 1h ". The space at the
    /// end parts it from the minutes.
    /// </summary>
    static string Hours(TimeSpan span) => span.Days > 0 ? $"{span.Days}d {span.Hours}h " : $"{span.Hours}h ";
}
