/*
 * Pins the text that Utilities.FormatTime gives for the listed values of FormatTimeType, its
 * rounding and its odd inputs, and what FormatClock shows for a countdown.
 */
using static Kelvara.Game.FormatTimeType;

namespace Kelvara.Tests;

public sealed class TimeTextTests
{
    /// <summary>
    /// The four times are 1d 2h 3m 4s, 2h 3m 4s, 3m 4s and zero, which must read 0s whatever the
    /// type.
    /// </summary>
    [Theory]
    [InlineData(TwoValues, "1d 2h", "2h 3m", "3m 4s")]
    [InlineData(TwoValuesIgnoreSeconds, "1d 2h", "2h 3m", "3m")]
    [InlineData(IgnoreWhenZero, "1d 2h", "2h 3m", "3m 4s")]
    [InlineData(ShowAtLeastMinutes, "1d 2h 3m", "2h 3m", "3m 4s")]
    [InlineData(ShowAtLeastSeconds, "1d 2h 3m 4s", "2h 3m 4s", "3m 4s")]
    [InlineData(DaysAsHours, "26h 3m", "2h 3m", "3m 4s")]
    [InlineData(DaysAsHoursWithSeconds, "26h 3m 4s", "2h 3m 4s", "3m 4s")]
    [InlineData(DaysAsHoursIgnoreSeconds, "1d 2h", "2h 3m", "3m")]
    [InlineData(OneValue, "1d 2h", "2h 3m", "3m 4s")]
    public void Each_type_shows_its_own_units(FormatTimeType type, string days, string hours, string minutes) =>
        Assert.Equal([days, hours, minutes, "0s"], new[] { 93_784, 7_384, 184, 0 }.Select(seconds => Utilities.FormatTime(seconds, type)));

    /// <summary>
    /// 59.9996 rounds to 60.000 and carries into 1m, while 59.9994 becomes 59.999 and its fraction
    /// is cut. 1e12 is more seconds than a TimeSpan can hold, and gives an empty text as NaN does.
    /// </summary>
    [Theory]
    [InlineData(59.9996, "1m")]
    [InlineData(59.9994, "59s")]
    [InlineData(3600, "1h")]
    [InlineData(86_400, "1d")]
    [InlineData(-90, "30s")]
    [InlineData(double.NaN, "")]
    [InlineData(double.NegativeInfinity, "")]
    [InlineData(1e12, "")]
    public void Seconds_are_rounded_to_the_millisecond_and_never_throw(double seconds, string text) =>
        Assert.Equal(text, Utilities.FormatTime(seconds, IgnoreWhenZero));

    [Theory]
    [InlineData(93_784, "26:03:04")]
    [InlineData(-5, "00:00:00")]
    public void A_countdown_counts_days_as_hours_and_stops_at_zero(int seconds, string text) =>
        Assert.Equal(text, Utilities.FormatClock(TimeSpan.FromSeconds(seconds)));
}
