/*
 * Numbers the rooms from 0 to 20 without gaps. RoomTable.Rows must keep the same order, and
 * RoomPrices and Rooms test ranges of these numbers, so neighbours must stay together and the
 * surge rooms last.
 */
namespace Kelvara.Game;

/// <summary>The station rooms, by the number that indexes every per-room array.</summary>
public static class Room
{
    public const int MiningSpeed = 0;
    public const int ShipSpeed = 1;
    public const int Cargo = 2;
    public const int Smelting = 3;
    public const int Crafting = 4;
    public const int UpgradeDiscount = 5;
    public const int ResearchDiscount = 6;
    public const int Lounge = 7;
    public const int Rover = 8;
    public const int IdleTime = 9;
    public const int ColonizeDiscount = 10;
    public const int SmelterRecipe = 11;
    public const int CrafterRecipe = 12;
    public const int ResourceValue = 13;
    public const int Manager = 14;
    public const int Market = 15;
    public const int ColonyBonus = 16;
    public const int Asteroid = 17;
    public const int PlanetarySurge1 = 18;
    public const int PlanetarySurge2 = 19;
    public const int PlanetarySurge3 = 20;

    /// <summary>
    /// One above the highest number, since it sizes the arrays.
    /// </summary>
    public const int Count = 21;
}
