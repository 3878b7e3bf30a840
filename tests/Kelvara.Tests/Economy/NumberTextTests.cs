/*
 * Checks how numbers, money, dates and units are written, and the checker that looks for figures
 * in the wrong form. The first tests set a language or notation and compare the text from
 * Converter and LocalisationUtils with the expected strings. Others feed sample texts to
 * NumberForms through AssertFinds, where an empty fault means that nothing may be reported. The
 * language has to be set before a text is made, as it decides the marks, grouping and order.
 */
namespace Kelvara.Tests;

public sealed class NumberTextTests : IDisposable
{
    readonly Playtest play = Playtest.NewGame();

    Converter Converter => play.Game.Converter;

    public void Dispose() => play.Dispose();

    [Fact]
    public void Amounts_climb_the_suffixes_and_then_turn_scientific()
    {
        (double Value, string Text)[] amounts =
        [
            (999, "999"), (1000, "1.00K"), (999_999, "1000.00K"), (12_345_678, "12.35M"), (1e15, "1.00q"), (1e18, "1.00Q"), (1e21, "1.00s"),
            (1e24, "1.00S"), (1e33, "1.00D"), (1e36, "1.00aa"), (9.99e74, "999.00am"), (1e75, "1E+75"), (-5000, "-5,000"), (-0.3, "0"),
        ];
        // The suffix is chosen before rounding, so 999999 reads 1000.00K and not 1.00M. Negative
        // amounts get no suffix, and -0.3 becomes 0 without a minus sign.
        Assert.Equal(amounts.Select(row => row.Text), amounts.Select(row => Converter.GetNumberIntoString(row.Value)));
        Assert.Equal("999.00", Converter.GetNumberIntoString(999, twoDecimals: true));
        Assert.Equal("0.00", Converter.GetNumberIntoString(-0.001, twoDecimals: true));
        // This second form stays with the last suffix at 1e75, where the first one has turned to
        // scientific notation.
        Assert.Equal("1000.00am", Converter.GetNumberIntoString2(1e75));
    }

    [Fact]
    public void Engineering_notation_starts_at_a_thousand_and_takes_the_language_s_decimal_mark()
    {
        play.Game.UIManager.engNotationBool = true;
        play.Stage.Texts.CurrentLanguage = "GERMAN";
        // 999 lies below the threshold and keeps its two decimals; 1500 is the first to get an
        // exponent.
        Assert.Equal(["999,00", "1,5E+03", "1,23E+06"], new[] { 999, 1500, 1_234_567 }.Select(value => Converter.GetNumberIntoString(value, true)));
        // The second form keeps its suffix even while engineering notation is on, but still takes
        // the German comma.
        Assert.Equal("1,50K", Converter.GetNumberIntoString2(1500));
    }

    /// <summary>
    /// Each expected text holds eight figures split by bars, in the order of the calls in the join
    /// below, so a new call needs a new part in each row. Where the dollar sign follows the amount,
    /// as in French and German, the two cash forms are the same.
    /// </summary>
    [Theory]
    [InlineData("ENGLISH", "$12.50K|$ 12.50K|-3%|1,234,567|5 / sec|m |30 mkph|x 2 Iron")]
    [InlineData("SPANISH", "$12,50K|$ 12,50K|-3%|1.234.567|5/s|m |30 Mkm/h|x 2 Iron")]
    [InlineData("FRENCH", "12,50K $|12,50K $|-3\u00A0%|1\u00A0234\u00A0567|5/s| min |30 mkph|Iron x\u00A02")]
    [InlineData("GERMAN", "12,50K $|12,50K $|-3\u00A0%|1.234.567|5/Sek|m |30 Mio. km/h|x 2 Iron")]
    [InlineData("JAPANESE", "$12.50K|$ 12.50K|-3%|1,234,567|5/秒|m |30 百万km/h|x 2 Iron")]
    [InlineData("KOREAN", "$12.50K|$ 12.50K|-3%|1,234,567|5/초|m |30 백만km/h|x 2 Iron")]
    [InlineData("RUSSIAN", "$12,50K|$ 12,50K|-3%|1\u00A0234\u00A0567|5/с|m |30 млн км/ч|x 2 Iron")]
    public void Each_language_writes_figures_its_own_way_and_money_in_one_form(string language, string expected)
    {
        play.Stage.Texts.CurrentLanguage = language;
        var forms = play.Game.LocalisationUtils;
        Assert.Equal(expected, string.Join('|',
            Converter.Cash(12_500), Converter.SpacedCash(12_500), forms.GetFormattedPercentageString(-3), forms.GetFormattedDecimal(1_234_567, "#,###0"),
            forms.GetFormattedSec("5"), forms.getMinStr(), forms.GetFormattedMKPH("30"), forms.FormatMultiplyByBonusText("Iron", "2")));
    }

    /// <summary>
    /// The store's price always comes in as $9.99 and is rewritten. Russian shows that mark and
    /// side are separate choices: it takes the comma but leaves the sign in front.
    /// </summary>
    [Theory]
    [InlineData("ENGLISH", "July 12|June 09 2026|$9.99")]
    [InlineData("GERMAN", "12. Juli|9. Juni 2026|9,99 $")]
    [InlineData("FRENCH", "12 juillet|9 juin 2026|9,99 $")]
    [InlineData("JAPANESE", "7月12日|2026年6月9日|$9.99")]
    [InlineData("RUSSIAN", "12 июля|9 июня 2026\u00A0г.|$9,99")]
    public void Dates_and_store_prices_follow_the_language(string language, string expected)
    {
        play.Stage.Texts.CurrentLanguage = language;
        var forms = play.Game.LocalisationUtils;
        Assert.Equal(expected, string.Join('|',
            forms.MonthDay(new DateTime(2026, 7, 12)),
            forms.LongDate(new DateTime(2026, 6, 9)), forms.StorePrice("$9.99")));
    }

    /// <summary>
    /// The last column is a part of the expected fault, or empty for a text that must pass. The
    /// passing rows guard against false alarms: a version such as 1.0.3 and a dotted date are not
    /// misread as decimals, and x1,350 is a valid German factor.
    /// </summary>
    [Theory]
    [InlineData("de", "Abbaurate x1.75", "other decimal mark")]
    [InlineData("de", "Pro Upgrade +.10", "other decimal mark")]
    [InlineData("de", "1,400 Dunkle Materie", "other grouping")]
    [InlineData("ru", "$2.50M", "other decimal mark")]
    [InlineData("fr", "$9,99", "wrong side")]
    [InlineData("fr", "50%", "other percent form")]
    [InlineData("ja", "1,5K", "other decimal mark")]
    [InlineData("en", "10 %", "other percent form")]
    [InlineData("de", "1.400 Dunkle Materie, Wert x 3,00, x1,350, +0,036, 50\u00A0% und 9,99 $", "")]
    [InlineData("ja", "1,400 · x1.75 · $9.99 · 50%", "")]
    [InlineData("fr", "Version 1.0.3 du 09.06.2026", "")]
    [InlineData("en", "Value x .33", "without its leading zero")]
    [InlineData("de", "+,10 pro Stufe", "without its leading zero")]
    [InlineData("ja", "358.77K / sec", "English unit")]
    [InlineData("ko", "2.10M mkph", "English unit")]
    [InlineData("en", "186766.69  >  275975.34 / sec", "raw figure \"186766.69\"")]
    [InlineData("fr", "Wert x 0,33, 30 mkph, 2,10M/s, 12345,6 et une phrase, 5 fois. Fin", "")]
    public void The_screens_check_finds_figures_in_the_other_language_s_form(string code, string text, string fault) =>
        AssertFinds(fault, language => NumberForms.FaultsOf(Unescape(text), language), code);

    /// <summary>
    /// Each row is one screen, its texts split by bars. Every text may be fine alone; the fault is
    /// that two of them differ in form, such as x2.50 beside x 1.10. Rows with no kind hold
    /// different sorts of figures that agree with each other.
    /// </summary>
    [Theory]
    [InlineData("de", "Gegründet am 28. Dezember 2026|28.12.2026", "dates")]
    [InlineData("ja", "2026年12月28日|2026/12/28", "dates")]
    [InlineData("en", "December 28 2026|Dec 28 2026", "dates")]
    [InlineData("de", "Verkaufe eine Galaxie für 100 Mil $|6,10T $ / 100,00M $", "money")]
    [InlineData("en", "$ 1E6|$ 3E+09", "scientific")]
    [InlineData("en", "Mining rate x2.50|All mining x 1.10", "factors")]
    [InlineData("en", "- 0%|-5%", "signs")]
    [InlineData("de", "9. Juni 2026|28. Dez. 2026|x 5|Abbaurate x 1,10|-5\u00A0%", "")]
    [InlineData("ja", "2026年6月9日|x 2|x 1.10|$ 3.00B", "")]
    public void The_screens_check_finds_a_screen_that_writes_one_thing_two_ways(string code, string texts, string kind) =>
        AssertFinds(kind == "" ? "" : $"writes {kind}", language => NumberForms.MixedForms(Unescape(texts).Split('|'), language), code);

    static string Unescape(string text) => System.Text.RegularExpressions.Regex.Unescape(text);

    // What the figures check says of a text in a language: nothing when no fault is expected, else a fault naming it.
    void AssertFinds(string fault, Func<Language, IEnumerable<string>> check, string code)
    {
        // Single throws if no language or more than one has the code, so a mistyped row cannot
        // pass unnoticed.
        var faults = check(play.Stage.Texts.Languages.Single(language => language.Code == code)).ToList();
        // An expected fault needs only one match, and further faults are tolerated; an empty one
        // tolerates none.
        if (fault == "") Assert.Empty(faults);
        else Assert.Contains(faults, found => found.Contains(fault));
    }

    [Fact]
    public void The_store_groups_its_amounts_the_language_s_way_and_again_after_a_change()
    {
        using var late = Playtest.Late();
        late.Stage.Texts.CurrentLanguage = "GERMAN";
        late.Tap("hud-store").Run(0.2);
        Assert.True(late.Says("1.400"));
        Assert.False(late.Says("1,400"));

        // The store stays open and no time is run, so the text on screen has to change along with
        // the language.
        late.Stage.Texts.CurrentLanguage = "ENGLISH";
        Assert.True(late.Says("1,400"));
    }

    [Fact]
    public void No_number_is_too_large_or_too_odd_for_French()
    {
        play.Stage.Texts.CurrentLanguage = "FRENCH";
        // 2^96 is one more than the largest value of the decimal type, so a conversion to decimal
        // would overflow; NaN and infinity have no decimal form either.
        Assert.Equal(
            ["NaN", "-∞", "79228162514264337593543950336,00"],
            new[] { double.NaN, double.NegativeInfinity, Math.Pow(2, 96) }.Select(value => play.Game.LocalisationUtils.GetFormattedDecimal(value, "f2")));
    }
}
