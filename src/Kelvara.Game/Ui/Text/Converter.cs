namespace Kelvara.Game;

/// <summary>Writes amounts: with a suffix for each power of 1000, or in scientific form when asked for or out of suffixes.</summary>
public sealed class Converter : GameComponent
{
    const double FirstWithoutSuffix = 1e75;

    static readonly (double Threshold, string Suffix)[] Ladder =
    [
        (1e72, "am"), (1e69, "al"), (1e66, "ak"), (1e63, "aj"), (1e60, "ai"), (1e57, "ah"), (1e54, "ag"), (1e51, "af"),
        (1e48, "ae"), (1e45, "ad"), (1e42, "ac"), (1e39, "ab"), (1e36, "aa"), (1e33, "D"), (1e30, "N"), (1e27, "O"),
        (1e24, "S"), (1e21, "s"), (1e18, "Q"), (1e15, "q"), (1e12, "T"), (1e9, "B"), (1e6, "M"), (1e3, "K"),
    ];

    /// <summary>The amount in the player's notation. <paramref name="twoDecimals"/> matters only below 1000.</summary>
    public string GetNumberIntoString(double valueToConvert, bool twoDecimals = false) =>
        Scientific(valueToConvert)
            ? valueToConvert.ToString("G3", game.LocalisationUtils.Culture)
            : GetNumberIntoString2(valueToConvert, twoDecimals);

    /// <summary>Whether the amount is written in scientific form: from a thousand up in engineering notation, and past the last suffix.</summary>
    public bool Scientific(double valueToConvert) =>
        (game.UIManager.engNotationBool || valueToConvert >= FirstWithoutSuffix) && valueToConvert >= 1000;

    /// <summary>
    /// A count that has not reached its goal, as it is to be written beside it: when its own text would read the goal's,
    /// it is cut to the figures shown rather than rounded up, so that 99,999 of 100,000 reads "99.99K / 100.00K".
    /// </summary>
    public double ShortOf(double value, double goal)
    {
        if (value >= goal || GetNumberIntoString(value) != GetNumberIntoString(goal))
            return value;

        double step = Scientific(value)
            ? Math.Pow(10, Math.Floor(Math.Log10(value)) - 2)
            : Math.Max(1, Ladder.FirstOrDefault(rung => value >= rung.Threshold).Threshold / 100);
        return Math.Floor(value / step) * step;
    }

    /// <summary>An amount in a table's text, with its suffix and the language's decimal mark: "100.00M".</summary>
    public static string Suffixed(double value, IFormatProvider? provider)
    {
        foreach (var (threshold, suffix) in Ladder)
        {
            if (value >= threshold)
                return new Figure(value / threshold, "f2").ToString(null, provider) + suffix;
        }

        return new Figure(value, "#,###0").ToString(null, provider);
    }

    /// <summary>The amount with a suffix, whatever the notation and however large.</summary>
    public string GetNumberIntoString2(double valueToConvert, bool twoDecimals = false)
    {
        foreach (var (threshold, suffix) in Ladder)
        {
            if (valueToConvert >= threshold)
                return game.LocalisationUtils.GetFormattedDecimal(valueToConvert / threshold, "f2") + suffix;
        }

        return game.LocalisationUtils.GetFormattedDecimal(valueToConvert, twoDecimals ? "f2" : "#,###0");
    }

    /// <summary>The amount as money: "$12.50K".</summary>
    public string Cash(double amount, bool twoDecimals = false) =>
        game.LocalisationUtils.GetFormattedDollarString(GetNumberIntoString(amount, twoDecimals));

    /// <summary>The same with a blank after the sign, for large print: "$ 12.50K". A sign that follows has its blank already.</summary>
    public string SpacedCash(double amount)
    {
        var forms = game.LocalisationUtils;
        string number = GetNumberIntoString(amount);
        return forms.GetFormattedDollarString(forms.SignFollows ? number : " " + number);
    }
}
