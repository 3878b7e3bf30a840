/*
 * Checks font coverage and choice for the game's languages. Two theories run once per language
 * code, gather the distinct letters of its texts or dates, and expect none that Fonts.CanShow
 * refuses. The others ask Fonts.FamilyOf which family draws a letter.
 */
using System.Text;

namespace Kelvara.Tests;

public sealed class FontTests
{
    public static TheoryData<string> Codes => [.. Languages.All.Select(language => language.Code)];

    // A text that gains a letter fails here, on every screen at once, until tools/fonts/subset.py is run again.
    [Theory, MemberData(nameof(Codes))]
    public void The_games_own_fonts_have_every_letter_of_a_table(string code)
    {
        var language = Languages.Of(code);
        // The language's own name is added to its table's texts so that its letters are checked
        // too.
        var lacking = language.Table.Value.Values.Append(language.OwnName)
            .SelectMany(text => text.EnumerateRunes())
            .Distinct()
            .Where(letter => !Rune.IsControl(letter) && !Fonts.CanShow(letter.ToString(), code))
            .Select(letter => $"U+{letter.Value:X4} {letter}");

        Assert.Empty(lacking);
    }

    // The letters that the date and time forms write are not in the tables; the subset script lists them by hand.
    [Theory, MemberData(nameof(Codes))]
    public void The_games_own_fonts_have_every_letter_of_a_languages_dates(string code)
    {
        var culture = Languages.Of(code).Culture;
        // Days 9 and 28 give one and two digits, morning and evening, every month name and, in
        // 2026, all seven weekdays.
        var dates = Enumerable.Range(1, 12).SelectMany(month => new[] { new DateTime(2026, month, 9, 8, 5, 0), new DateTime(2026, month, 28, 20, 45, 0) });
        var lacking = dates.SelectMany(date => new[] { "M", "D", "d", "G", "t", "T" }.Select(form => date.ToString(form, culture)))
            .SelectMany(text => text.EnumerateRunes())
            .Distinct()
            .Where(letter => !Rune.IsWhiteSpace(letter) && !Fonts.CanShow(letter.ToString(), code))
            .Select(letter => $"U+{letter.Value:X4} {letter}");

        Assert.Empty(lacking);
    }

    [Theory]
    [InlineData("ja", "JP", 0x4E00)]
    [InlineData("zh-Hans", "SC", 0x4E00)]
    [InlineData("zh-Hant", "TC", 0x4E00)]
    [InlineData("ko", "KR", 0xAC00)]
    public void Each_language_draws_its_script_with_its_own_regional_cut(string code, string region, int scriptStart)
    {
        // The span keeps 0x4E00 up to 0x9FFF, or 0xAC00 up to 0xFDFF for Korean, so Latin letters
        // and Japanese kana, which lie lower, are left out.
        var letters = Languages.Of(code).Table.Value.Values.SelectMany(text => text.EnumerateRunes())
            .Where(letter => letter.Value >= scriptStart && letter.Value < scriptStart + 0x5200)
            .Distinct()
            .ToList();

        // Assert.All passes on an empty list, so this keeps the check from succeeding without a
        // letter.
        Assert.NotEmpty(letters);
        Assert.All(letters, letter => Assert.Equal($"Noto Sans CJK {region}", Fonts.FamilyOf(letter.Value, code)));
    }

    [Fact]
    public void A_language_without_its_own_cut_still_finds_a_letter_in_one()
    {
        // The family depends on letter and language together: Hangul under English falls back to
        // the Korean cut, Latin under Japanese stays in Inter, and a letter without a font gives
        // null.
        Assert.Equal("Noto Sans CJK KR", Fonts.FamilyOf(new Rune('한').Value, "en"));
        Assert.Equal("Inter", Fonts.FamilyOf('A', "ja"));
        Assert.Null(Fonts.FamilyOf(0x1F680, "en"));
    }
}
