/*
 * Names the perks by number, and each number is also a position: PerksManager uses it as the index
 * into its flags, its values and the rows of PerkTable. A new perk therefore goes at the end, with
 * its row in the same place.
 */
namespace Kelvara.Game;

/// <summary>The perks of a mining event, by the code that rewards and saves hold.</summary>
public static class Perk
{
    public const int MiningSpeed = 0;
    public const int ShipSpeed = 1;
    public const int Cargo = 2;
    public const int SmeltSpeed = 3;
    public const int CraftSpeed = 4;
    public const int OresValue = 5;
    public const int AlloysValue = 6;
    public const int ItemsValue = 7;
    public const int AsteroidsValue = 8;
    public const int ColonyBonuses = 9;
    public const int ManagerBonuses = 10;
    public const int None = 11;
    public const int CashWindfallValue = 12;
    public const int ProductionBoostDuration = 13;
    public const int ProductionBoostValue = 14;
    public const int PlanetUpgradeCost = 15;
    public const int TimeWarpDuration = 16;
    public const int PlanetBoostBonus = 17;
    public const int PlanetBoostDuration = 18;
    public const int CreditsReward = 19;

    /// <summary>
    /// One above the highest code; it sizes the flags and bounds the codes that PerksManager
    /// accepts.
    /// </summary>
    public const int Count = 20;
}
