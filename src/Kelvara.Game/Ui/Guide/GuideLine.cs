/*
 * Keys the entries of GuideScript.Lines, where each constant picks the speech stored under it. The
 * values also carry order: a speech marked Chains is followed by the line numbered one higher, so
 * such a pair must stay neighbours. Welcome (0) chains to BuyFirstPlanet (1), and Credits (17) to
 * Rooms (18).
 */
namespace Kelvara.Game;

/// <summary>The numbers of the guide's lines. Saves keep the lines shown by number, so none may change.</summary>
public static class GuideLine
{
    public const int Welcome = 0;
    public const int BuyFirstPlanet = 1;
    public const int ShipHaulsOre = 2;
    public const int BuyUpgrade = 3;
    public const int OpenSell = 4;
    public const int SellOre = 5;
    public const int BuyNextPlanet = 6;
    public const int NewOres = 7;
    public const int Research = 8;
    public const int Boosts = 9;
    public const int DarkMatter = 10;
    /// <summary>
    /// The numbers skip 11 here. DarkMatter (10) does not chain, so no sequence runs into the gap.
    /// </summary>
    public const int Managers = 12;
    public const int Praise = 13;
    public const int GalaxyForSale = 14;
    public const int GalaxyWorthABillion = 15;
    public const int Asteroids = 16;
    public const int Credits = 17;
    public const int Rooms = 18;
    public const int Tasks = 19;
    public const int ResourceStars = 20;
    public const int SmelterRuns = 21;
    public const int AlloysSellHigher = 22;
    public const int ResourceDetails = 23;
    public const int Colonies = 24;
    public const int CancelRefunds = 25;
    public const int Beam = 26;
    public const int Beacon = 27;
    public const int AutoSell = 28;
    public const int AutoSellReminder = 29;
    public const int DailyTasks = 30;
    public const int SpaceStation = 31;
    public const int EnergyCells = 32;
}
