using static Kelvara.Game.FormatTimeType;

namespace Kelvara.Game;

/// <summary>Which units a duration shows.</summary>
public enum FormatTimeType
{
    TwoValues,
    TwoValuesIgnoreSeconds,
    IgnoreWhenZero,
    ShowAtLeastMinutes,
    ShowAtLeastSeconds,
    DaysAsHours,
    DaysAsHoursWithSeconds,
    DaysAsHoursIgnoreSeconds,
    OneValue,
}

/// <summary>Durations as text, and two small conversions.</summary>
public static class Utilities
{
    const long LongestMilliseconds = long.MaxValue / TimeSpan.TicksPerMillisecond;

    public static string FormatTime(TimeSpan time, FormatTimeType formatType)
    {
        var (d, h, m, s) = (time.Days, time.Hours, time.Minutes, time.Seconds);
        if (d >= 1)
        {
            return formatType switch
            {
                IgnoreWhenZero when h == 0 => $"{d}d",
                ShowAtLeastMinutes => $"{d}d {h}h {m}m",
                ShowAtLeastSeconds => $"{d}d {h}h {m}m {s}s",
                DaysAsHours => $"{d * 24 + h}h {m}m",
                DaysAsHoursWithSeconds => $"{d * 24 + h}h {m}m {s}s",
                _ => $"{d}d {h}h",
            };
        }

        if (h >= 1)
        {
            return formatType switch
            {
                IgnoreWhenZero when m == 0 => $"{h}h",
                ShowAtLeastSeconds or DaysAsHoursWithSeconds => $"{h}h {m}m {s}s",
                _ => $"{h}h {m}m",
            };
        }

        if (m >= 1)
        {
            return formatType switch
            {
                IgnoreWhenZero when s == 0 => $"{m}m",
                TwoValuesIgnoreSeconds or DaysAsHoursIgnoreSeconds => $"{m}m",
                _ => $"{m}m {s}s",
            };
        }

        return $"{Math.Abs(s)}s";
    }

    /// <summary>The same for seconds, rounded to the millisecond. What no time span can hold gives the empty text.</summary>
    public static string FormatTime(double seconds, FormatTimeType formatType)
    {
        double milliseconds = Math.Truncate(seconds * 1000 + (seconds >= 0 ? 0.5 : -0.5));
        return Math.Abs(milliseconds) <= LongestMilliseconds
            ? FormatTime(new TimeSpan((long)milliseconds * TimeSpan.TicksPerMillisecond), formatType)
            : "";
    }

    /// <summary>A countdown as "HH:mm:ss". Days count as hours, and a span that has run out reads as zero.</summary>
    public static string FormatClock(TimeSpan time) =>
        time <= TimeSpan.Zero ? "00:00:00" : $"{time.Days * 24 + time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}";

    /// <summary>Milliseconds since 1970 as a date that is marked neither local nor UTC.</summary>
    public static DateTime TimestampToDateTime(long timestamp) => new DateTime(1970, 1, 1).AddMilliseconds(timestamp);

    public static string ToUpperFirst(string? input) => string.IsNullOrEmpty(input) ? "" : char.ToUpperInvariant(input[0]) + input[1..];
}
