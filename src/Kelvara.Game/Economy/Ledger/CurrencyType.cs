namespace Kelvara.Game;

/// <summary>The four currencies that are counted in whole numbers.</summary>
public enum CurrencyType { DarkMatter, PrestigeCredits, EnergyCells, HoloBolts }
