using System.Text.RegularExpressions;

namespace Kelvara.Testing;

/// <summary>
/// Looks for figures that a language would not write so: a decimal mark or grouping of the other kind, a dollar sign on the wrong side,
/// a percent sign that the language spaces otherwise, an English month or unit, a decimal without its leading zero, a long figure
/// written out raw; and for a screen that writes dates, money, factors or signs in two ways at once.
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
        if (BareDecimal().Match(text) is { Success: true } bare)
            yield return $"writes \"{bare.Value.Trim()}\" without its leading zero";
        if (language.Code != "en" && EnglishUnit().Matches(text).FirstOrDefault(unit => language.Code != "fr" || unit.Value != "mkph") is { } english)
            yield return $"writes the English unit \"{english.Value}\"";
        if (RawDecimal().Matches(text).FirstOrDefault(raw => raw.Groups[1].Length >= 4 && raw.Groups[1].Length + raw.Groups[2].Length > 6) is { } long_)
            yield return $"writes the raw figure \"{long_.Value}\"";
    }

    /// <summary>What a whole screen writes in two ways: a date, an amount of money, a factor or a sign before a figure.</summary>
    public static IEnumerable<string> MixedForms(IReadOnlyCollection<string> texts, Language language)
    {
        // A month that is as short as its short name ("Mai", "Juni") could belong to either form, and counts for neither.
        var dates = language.Culture.DateTimeFormat;
        var full = dates.MonthNames.Concat(dates.MonthGenitiveNames).Where(name => name != "").ToHashSet();
        var short_ = dates.AbbreviatedMonthNames.Concat(dates.AbbreviatedMonthGenitiveNames).Select(name => name.TrimEnd('.'))
            .Where(name => name != "" && !name.Any(char.IsDigit)).ToHashSet();
        var fullMonths = full.Except(short_).Select(Regex.Escape).ToList();
        var shortMonths = short_.Except(full).Select(Regex.Escape).ToList();
        var worded = fullMonths.Count == 0 ? null : new Regex($@"(\d\.?\s*({string.Join('|', fullMonths)})|({string.Join('|', fullMonths)})\s*\d)(?!\p{{L}})");
        var abbreviated = shortMonths.Count == 0 ? null : new Regex($@"(?<!\p{{L}})({string.Join('|', shortMonths)})\.?\s*\d|\d\.?\s*({string.Join('|', shortMonths)})(?!\p{{L}})");

        (string Kind, (string Name, Regex Form)[] Forms)[] kinds =
        [
            ("dates", [("numeric", NumericDate()), ("worded", CjkDate()), .. new[] { ("worded", worded), ("abbreviated", abbreviated) }.Where(form => form.Item2 != null).Select(form => (form.Item1, form.Item2!))]),
            ("money", [("with a word", WordedAmount()), ("with a letter", LetteredAmount())]),
            ("scientific figures", [("with a signed exponent", SignedExponent()), ("with a bare exponent", BareExponent())]),
            ("factors", [("with a blank", SpacedFactor()), ("without one", TightFactor())]),
            ("signs", [("with a blank", SpacedSign()), ("without one", TightSign())]),
        ];
        foreach (var (kind, forms) in kinds)
        {
            var seen = forms.Select(form => (form.Name, Example: texts.Select(text => form.Form.Match(text)).FirstOrDefault(match => match.Success)?.Value))
                .Where(found => found.Example != null).DistinctBy(found => found.Name).ToList();
            if (seen.Count > 1)
                yield return $"writes {kind} in two forms: {string.Join(" and ", seen.Select(found => $"\"{found.Example!.Trim()}\""))}";
        }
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

    /// <summary>".33", "x .50", "+,10": a fraction whose zero is missing, but not the end of a sentence nor a thousands group.</summary>
    [GeneratedRegex(@"(?<![\p{L}\p{N}.,])[.,]\d|(?<!\p{L})x[.,]\d")]
    private static partial Regex BareDecimal();

    [GeneratedRegex(@"/\s?sec\b|\bmkph\b")]
    private static partial Regex EnglishUnit();

    /// <summary>A figure with decimals and no suffix, which the game writes with a suffix from a thousand up.</summary>
    [GeneratedRegex(@"(?<![\d.,])(\d+)[.,](\d+)(?![\d.,])")]
    private static partial Regex RawDecimal();

    [GeneratedRegex(@"(?<![\d.,/])(\d{4}[./-]\s?\d{1,2}[./-]\s?\d{1,2}|\d{1,2}[./-]\d{1,2}[./-]\d{2,4})(?![\d/])")]
    private static partial Regex NumericDate();

    [GeneratedRegex(@"\d+\s?(年|년)\s?\d+\s?(月|월)")]
    private static partial Regex CjkDate();

    [GeneratedRegex(@"(?<![\d.,])\d[\d.,]*\s?(Mil|Bil|Tri)\b")]
    private static partial Regex WordedAmount();

    [GeneratedRegex(@"(?<![\d.,])\d+[.,]\d{2}([KMBTqQsSOND]|a[a-m])(?!\p{L})")]
    private static partial Regex LetteredAmount();

    [GeneratedRegex(@"\dE[+-]\d")]
    private static partial Regex SignedExponent();

    [GeneratedRegex(@"\dE\d")]
    private static partial Regex BareExponent();

    /// <summary>A factor with decimals, "x 1.10"; a count such as "x 5" is a number of things, not a factor.</summary>
    [GeneratedRegex(@"(?<![\p{L}\p{N}])x\s\d+[.,]\d+")]
    private static partial Regex SpacedFactor();

    [GeneratedRegex(@"(?<![\p{L}\p{N}])x\d+[.,]\d+")]
    private static partial Regex TightFactor();

    /// <summary>"- 5%" beside "-5%".</summary>
    [GeneratedRegex(@"(?<![\p{L}\p{N}])[-+−]\s\d[\d.,]*\s?%")]
    private static partial Regex SpacedSign();

    [GeneratedRegex(@"(?<![\p{L}\p{N}])[-+−]\d[\d.,]*\s?%")]
    private static partial Regex TightSign();

    static IEnumerable<string> OwnMonths(System.Globalization.DateTimeFormatInfo dates) =>
        dates.MonthNames.Concat(dates.MonthGenitiveNames).Concat(dates.AbbreviatedMonthNames).Concat(dates.AbbreviatedMonthGenitiveNames).Select(name => name.TrimEnd('.'));

    [GeneratedRegex(@"\b(January|February|March|April|June|July|August|September|October|November|December|(Jan|Feb|Mar|Apr|Jun|Jul|Aug|Sep|Oct|Nov|Dec)(?= \d))\b")]
    private static partial Regex EnglishMonth();
}
