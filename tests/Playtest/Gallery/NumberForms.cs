using System.Text.RegularExpressions;

namespace Kelvara.Testing;

/// <summary>
/// Looks for figures that a language would not write so: a decimal mark or grouping of the other kind, a dollar sign on the wrong side,
/// a percent sign that the language spaces otherwise, an English month.
/// </summary>
public static partial class NumberForms
{
    /// <summary>The developers' tools take and show figures in one fixed form, the change log has version numbers, and the kit's sheet sample words.</summary>
    static readonly HashSet<string> Exempt =
        ["ItemToolView", "ProjectToolView", "SkinToolView", "DevView", "DebugConsoleView", "ChangeLogView", "KitSheet"];

    public static bool Checks(Node screen) => !Exempt.Contains(screen.GetType().Name);

    public static IEnumerable<string> FaultsOf(string text, Language language)
    {
        var culture = language.Culture;
        bool comma = culture.NumberFormat.NumberDecimalSeparator == ",";
        bool signFollows = language.Code is "fr" or "de";
        bool spacedPercent = signFollows;

        if ((comma ? PointDecimal() : CommaDecimal()).Match(text) is { Success: true } figure)
            yield return $"writes \"{figure.Value}\" with the other decimal mark";
        if (culture.NumberFormat.NumberGroupSeparator != "," && CommaGrouping().Match(text) is { Success: true } grouped)
            yield return $"writes \"{grouped.Value}\" with the other grouping";
        if ((signFollows ? SignBefore() : SignAfter()).Match(text) is { Success: true } money)
            yield return $"writes \"{money.Value}\" with the dollar sign on the wrong side";
        if ((spacedPercent ? TightPercent() : SpacedPercent()).Match(text) is { Success: true } percent)
            yield return $"writes \"{percent.Value}\" with the other percent form";
        if (language.Code != "en" && EnglishMonth().Match(text) is { Success: true } month
            && !OwnMonths(culture.DateTimeFormat).Contains(month.Groups[1].Value))
            yield return $"writes the English month \"{month.Value}\"";
    }

    /// <summary>"1.75", ".50" and "0.036", but not a grouped "1.000" nor the parts of a version or a date.</summary>
    [GeneratedRegex(@"(?<![\d.,])(\d*\.\d{1,2}|0\.\d+)(?![\d.,])")]
    private static partial Regex PointDecimal();

    [GeneratedRegex(@"(?<![\d.,])(\d*,\d{1,2}|0,\d+)(?![\d.,])")]
    private static partial Regex CommaDecimal();

    /// <summary>A count such as "1,400" or "12,345,678", grouped with commas; a factor or a change such as "x1,350" or "+0,036" has three decimals instead.</summary>
    [GeneratedRegex(@"(?<![\d.,x+\-])[1-9]\d{0,2}(,\d{3})+(?![\d.,])")]
    private static partial Regex CommaGrouping();

    [GeneratedRegex(@"\$\s?[\d.,]*\d")]
    private static partial Regex SignBefore();

    [GeneratedRegex(@"\d[\s\u00A0]\$")]
    private static partial Regex SignAfter();

    [GeneratedRegex(@"\d%")]
    private static partial Regex TightPercent();

    [GeneratedRegex(@"\d[\s\u00A0]%")]
    private static partial Regex SpacedPercent();

    static IEnumerable<string> OwnMonths(System.Globalization.DateTimeFormatInfo dates) =>
        dates.MonthNames.Concat(dates.MonthGenitiveNames).Concat(dates.AbbreviatedMonthNames).Concat(dates.AbbreviatedMonthGenitiveNames).Select(name => name.TrimEnd('.'));

    [GeneratedRegex(@"\b(January|February|March|April|June|July|August|September|October|November|December|(Jan|Feb|Mar|Apr|Jun|Jul|Aug|Sep|Oct|Nov|Dec)(?= \d))\b")]
    private static partial Regex EnglishMonth();
}
