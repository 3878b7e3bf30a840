using System.Globalization;
using System.Text.RegularExpressions;

namespace Kelvara.Game;

/// <summary>
/// Figures, money, percentages and dates in the player's language: its decimal mark, grouping, percent sign, date
/// forms and units. French and German also write the dollar sign after the amount.
/// </summary>
public sealed partial class LocalisationUtils : GameComponent
{
    bool French => Stage.Texts.CurrentLanguage == "FRENCH";
    /// <summary>English dates keep their own forms, such as "July 12th".</summary>
    public bool InEnglish => Stage.Texts.Current == Stage.Texts.Languages[0];

    /// <summary>The current language's way with figures, for a format of its own.</summary>
    public CultureInfo Culture => Stage.Texts.Culture;

    /// <summary>French and German write the dollar sign after the amount, with a blank before it.</summary>
    public bool SignFollows => Dollars.SignFollows(Culture);

    public string GetFormattedDollarString(string op) => SignFollows ? op + " $" : "$" + op;

    /// <summary>A store's price such as "$4.99" in the language's dollar form. Any other text stays as the store wrote it.</summary>
    public string StorePrice(string price) =>
        price.StartsWith('$') && decimal.TryParse(price.AsSpan(1), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out decimal amount)
            ? GetFormattedDollarString(amount.ToString("0.00", Culture))
            : price;

    public string GetFormattedPercentageString(int val) => Percent(val.ToString(Culture));

    /// <summary>A figure already written, with its percent sign: "12%", and in French and German "12 %", which does not break.</summary>
    public string Percent(string number) => number + (SignFollows ? "\u00A0%" : "%");

    /// <summary>The number in a fixed-point format such as "f2" or "#,###0". One that shows as zero has no sign.</summary>
    public string GetFormattedDecimal(double val, string format)
    {
        string text = val.ToString(format, Culture);
        var digits = text.AsSpan();
        return text.StartsWith(Culture.NumberFormat.NegativeSign, StringComparison.Ordinal) && digits.ContainsAnyInRange('0', '9') && !digits.ContainsAnyInRange('1', '9')
            ? text[Culture.NumberFormat.NegativeSign.Length..]
            : text;
    }

    /// <summary>A figure in a format such as "f2", with the percent sign where the language puts it.</summary>
    public string Percent(double val, string format) => Percent(GetFormattedDecimal(val, format));

    /// <summary>A rate per second in the language's own unit: "5 / sec", "5/Sek", "5/秒".</summary>
    public string GetFormattedSec(string secStr) => Tr(Terms.Units.PerSecond, secStr);

    public string getMinStr() => French ? " min " : "m ";

    /// <summary>A ship's speed, in millions of kilometres an hour: "30 mkph", "30 Mio. km/h".</summary>
    public string GetFormattedMKPH(string secStr) => Tr(Terms.Units.ShipSpeed, secStr);

    /// <summary>A factor with what it raises: "x 2 Iron", and in French "Fer x 2", with the blank that every other factor has.</summary>
    public string FormatMultiplyByBonusText(string itemName, string multipleStr) =>
        French ? $"{itemName} x\u00A0{multipleStr}" : $"x {multipleStr} {itemName}";

    /// <summary>A day of the year: "July 12" in English, and each language's own order and month names.</summary>
    public string MonthDay(DateTime date, string englishFormat = "MMMM d") => date.ToString(InEnglish ? englishFormat : "M", Culture);

    /// <summary>A whole date without the weekday: "June 09 2026" in English, "9. Juni 2026" in German.</summary>
    public string LongDate(DateTime date, string englishFormat = "MMMM dd yyyy") =>
        date.ToString(InEnglish ? englishFormat : LongPattern, Culture);

    /// <summary>The same with the month's short name: "Jun 09 2026" in English, "9. Juni 2026" and "28. Dez. 2026" in German.
    /// A list of them stands beside long dates, so it keeps their order and words rather than going over to figures.</summary>
    public string ShortDate(DateTime date, string englishFormat = "MMM dd yyyy") =>
        date.ToString(InEnglish ? englishFormat : LongPattern.Replace("MMMM", "MMM"), Culture);

    string LongPattern => Weekday().Replace(Culture.DateTimeFormat.LongDatePattern, "").Trim();

    /// <summary>A date with its time of day, in the language's short form.</summary>
    public string DateAndTime(DateTime date) => date.ToString("G", Culture);

    [GeneratedRegex(@",?\s*dddd,?\s*")]
    private static partial Regex Weekday();
}
