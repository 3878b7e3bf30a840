using System.Globalization;

namespace Kelvara.Engine;

/// <summary>The key of a text that has a translation in every language.</summary>
public readonly record struct Term(string Key)
{
    /// <summary>The term with its placeholders filled, for a label that follows a change of language by itself.</summary>
    public Words With(params object?[] args) => new(this, args);
}

/// <summary>What a label says: either finished text, or a term that is translated whenever it is shown.</summary>
public readonly struct Words
{
    readonly string? text;
    readonly object?[]? args;
    readonly bool isTerm;

    Words(string? text) => this.text = text;

    internal Words(Term term, object?[]? args) => (text, this.args, isTerm) = (term.Key, args, true);

    Words(IFormattable figure, string format) => (text, args) = (format, [figure]);

    /// <summary>A figure in a format such as "N0", written the current language's way whenever it is shown.</summary>
    public static Words Figure(IFormattable figure, string format) => new(figure, format);

    public bool IsEmpty => string.IsNullOrEmpty(text);

    public static implicit operator Words(string? text) => new(text);

    public static implicit operator Words(Term term) => new(term, null);

    public string In(Localization? texts) =>
        !isTerm && args is [IFormattable figure] ? figure.ToString(text, texts?.Culture ?? Stage.Culture)
        : !isTerm || texts == null ? text ?? "" : args == null ? texts[new Term(text!)] : texts.Format(new Term(text!), args);
}

/// <summary>A language: its name in the game, its BCP 47 code, and its table, which is read when first needed.</summary>
public sealed record Language(string Name, string Code, Lazy<IReadOnlyDictionary<string, string>> Table)
{
    /// <summary>The name by which its speakers know it.</summary>
    public string OwnName { get; init; } = Name;

    public string EnglishName { get; init; } = Name;

    /// <summary>How its speakers write figures and dates: the decimal mark, the grouping, the percent sign, the month names.</summary>
    public CultureInfo Culture => field ??= FiguresOf(Code);

    /// <summary>The narrow blank that some languages group digits with is one that few fonts have; the wide one reads the same.</summary>
    static CultureInfo FiguresOf(string code)
    {
        var culture = (CultureInfo)CultureInfo.GetCultureInfo(code).Clone();
        var numbers = culture.NumberFormat;
        numbers.NumberGroupSeparator = Blanked(numbers.NumberGroupSeparator);
        numbers.PercentGroupSeparator = Blanked(numbers.PercentGroupSeparator);
        numbers.CurrencyGroupSeparator = Blanked(numbers.CurrencyGroupSeparator);
        (numbers.PositiveInfinitySymbol, numbers.NegativeInfinitySymbol) = ("∞", "-∞");
        var dates = culture.DateTimeFormat;
        (dates.LongTimePattern, dates.ShortTimePattern) = (Blanked(dates.LongTimePattern), Blanked(dates.ShortTimePattern));
        (dates.LongDatePattern, dates.ShortDatePattern) = (Blanked(dates.LongDatePattern), Blanked(dates.ShortDatePattern));
        dates.MonthDayPattern = Blanked(dates.MonthDayPattern);
        return CultureInfo.ReadOnly(culture);
    }

    static string Blanked(string text) => text.Replace('\u202F', '\u00A0');
}

/// <summary>Turns terms into the current language. The first language stands in for any text that another lacks.</summary>
public sealed class Localization(IReadOnlyList<Language> languages)
{
    public IReadOnlyList<Language> Languages => languages;

    public Language Current { get; private set; } = languages[0];

    public event Action? Changed;

    /// <summary>The current language by name. A name that is not known changes nothing.</summary>
    public string CurrentLanguage
    {
        get => Current.Name;
        set
        {
            var picked = languages.FirstOrDefault(language => language.Name == value);
            if (picked == null || picked == Current) return;
            Current = picked;
            Changed?.Invoke();
        }
    }

    /// <summary>A term that no table has shows as its key in angle quotes, which the layout audit looks for.</summary>
    public string this[Term term] =>
        term.Key == null ? ""
        : Current.Table.Value.TryGetValue(term.Key, out var text) || languages[0].Table.Value.TryGetValue(term.Key, out text) ? text
        : $"⟪{term.Key}⟫";

    /// <summary>How the current language writes figures and dates.</summary>
    public CultureInfo Culture => Current.Culture;

    public string Format(Term term, params object?[] args) =>
        string.Format(Current.Culture, this[term], Array.ConvertAll(args, arg => arg switch
        {
            Term inner => this[inner],
            Words words => words.In(this),
            _ => arg,
        }));
}
