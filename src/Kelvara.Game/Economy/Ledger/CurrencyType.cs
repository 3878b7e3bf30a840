namespace Kelvara.Game;

/// <summary>The four currencies that are counted in whole numbers.</summary>
public enum CurrencyType { DarkMatter, PrestigeCredits, EnergyCells, HoloBolts }

/// <summary>A balance whose change the ledger announces: the cash and each currency.</summary>
public enum Balance { Cash, DarkMatter, Credits, EnergyCells, HoloBolts }
