namespace Kelvara.Game;

/// <summary>Tells a tournament which boost was used. The boost arrays are numbered by <see cref="BoostIndex"/> instead.</summary>
public enum BoostType
{
    AdMineBoost = 0,
    PlanetBoost = 1,
    CashWindfall = 2,
    ProductionBoost = 3,
    TimeWarp = 4,
}
