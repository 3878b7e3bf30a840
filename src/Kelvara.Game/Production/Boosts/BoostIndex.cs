namespace Kelvara.Game;

/// <summary>The place of each boost in the arrays of prices, uses and free charges.</summary>
public static class BoostIndex
{
    public const int TimeWarp = 0;
    public const int CashWindfall = 1;
    public const int PlanetBoost = 2;
    public const int ProductionBoost = 3;
    public const int AdBoost = 4;
    public const int Count = 5;
}
