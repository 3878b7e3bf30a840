namespace Kelvara.Game;

/// <summary>The whole-number currencies. Cash is kept apart, as a double.</summary>
public enum CurrencyType
{
    DarkMatter,
    PrestigeCredits,
    EnergyCells,
    HoloBolts,
}
