using System.Globalization;

namespace Kelvara.Game;

/// <summary>The decorations around numbers. French and German have their own; every other language shares the default.</summary>
public sealed class LocalisationUtils : GameComponent
{
    // Spelled out, because the system's en-US data can differ between machines and carry the user's overrides.
    static readonly NumberFormatInfo English = NumberFormatInfo.ReadOnly(new() { PositiveInfinitySymbol = "∞", NegativeInfinitySymbol = "-∞" });

    bool French => Stage.Texts.CurrentLanguage == "FRENCH";
    bool German => Stage.Texts.CurrentLanguage == "GERMAN";

    /// <summary>French and German write the dollar sign after the amount, with a blank before it.</summary>
    public bool SignFollows => French || German;

    public string GetFormattedDollarString(string op) => SignFollows ? op + " $" : "$" + op;

    public string GetFormattedPercentageString(int val) => val.ToString(English) + (French || German ? " %" : "%");

    /// <summary>The number in a fixed-point format such as "f2" or "#,###0". One that shows as zero has no sign.</summary>
    public string GetFormattedDecimal(double val, string format)
    {
        string text = val.ToString(format, English);
        if (text.StartsWith('-') && !text.AsSpan(1).ContainsAnyExcept("0.,"))
            text = text[1..];
        return French || German ? text.Replace(",", "").Replace('.', ',') : text;
    }

    public string GetFormattedSec(string secStr) => secStr + (French ? "/s" : German ? "/Sek" : " / sec");

    public string getMinStr() => French ? " min " : "m ";

    public string GetFormattedMKPH(string secStr) => secStr + (German ? " Mio. km/h" : " mkph");

    public string FormatMultiplyByBonusText(string itemName, string multipleStr) =>
        French ? $"{itemName} x{multipleStr}" : $"x {multipleStr} {itemName}";
}
