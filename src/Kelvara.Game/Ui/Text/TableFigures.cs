using System.Globalization;

namespace Kelvara.Game;

// Figures that a table hands to a text. Each is written when the text is, in the way of the language that shows it.

/// <summary>A factor such as "x1.25", with the language's decimal mark.</summary>
public readonly record struct Times(double Factor, string Format = "0.00") : IFormattable
{
    public string ToString(string? format, IFormatProvider? provider) => "x" + Factor.ToString(Format, provider);

    public override string ToString() => ToString(null, CultureInfo.InvariantCulture);
}

/// <summary>An amount of money such as "$100.00M", with the sign after it in French and German.</summary>
public readonly record struct Dollars(double Amount) : IFormattable
{
    public string ToString(string? format, IFormatProvider? provider)
    {
        string amount = Converter.Suffixed(Amount, provider);
        return SignFollows(provider) ? amount + " $" : "$" + amount;
    }

    public override string ToString() => ToString(null, CultureInfo.InvariantCulture);

    /// <summary>French and German write the sign after the amount, and a blank before the percent sign. Every other language writes both as English does.</summary>
    public static bool SignFollows(IFormatProvider? provider) => provider is CultureInfo { TwoLetterISOLanguageName: "fr" or "de" };
}

/// <summary>A number in a fixed format such as "f2", with the language's decimal mark. One that shows as zero has no sign.</summary>
public readonly record struct Figure(double Value, string Format) : IFormattable
{
    public string ToString(string? format, IFormatProvider? provider)
    {
        string text = Value.ToString(Format, provider);
        var digits = text.AsSpan();
        return text.StartsWith('-') && digits.ContainsAnyInRange('0', '9') && !digits.ContainsAnyInRange('1', '9') ? text[1..] : text;
    }

    public override string ToString() => ToString(null, CultureInfo.InvariantCulture);
}

/// <summary>A percentage such as "15%", with an unbreaking blank before the sign in French and German.</summary>
public readonly record struct Percentage(double Value, string Format = "f0") : IFormattable
{
    public string ToString(string? format, IFormatProvider? provider) =>
        new Figure(Value, Format).ToString(null, provider) + (Dollars.SignFollows(provider) ? "\u00A0%" : "%");

    public override string ToString() => ToString(null, CultureInfo.InvariantCulture);
}
