/*
 * Holds state that other components read and write directly; the only logic is the starting value
 * of the room benefits. GalaxySale writes the sale history and adds to the credits earned. Rooms
 * maintains the room arrays, in which the unlocked flags and levels are the source, while
 * benefits, texts, costs and counts are worked out from them. Room arrays are indexed by the
 * numbers in Room, surge arrays by planet or by surge kind.
 */
namespace Kelvara.Game;

/// <summary>The progress that outlasts a galaxy: its history, the credits, the station rooms and the surges.</summary>
public sealed class Prestige : GameComponent
{
    /// <summary>The most galaxies that the history remembers.</summary>
    public const int HistoryLength = 400;

    // Galaxies sold
    public int galaxiesSold;
    public List<GalaxyData> previousGalaxiesData = [];
    /// <summary>
    /// Slot i here, in the sold dates and in the founding dates belongs to the same galaxy, the one
    /// sold as number i + 1.
    /// </summary>
    public double[] previousGalaxyValue = new double[HistoryLength];
    public DateTime[] previousGalaxySoldDate = new DateTime[HistoryLength];
    public DateTime[] galaxyFoundedDate = new DateTime[HistoryLength];
    public double mostRecentGalaxyValue;
    public DateTime mostRecentGalaxySoldDate;
    public double mostValuableGalaxySold;
    public double allGalaxiesValue;
    public bool newHighGalaxyBool;
    public bool flyInAnimationInProgress;

    // Credits
    public int prestigePointsEarned;
    /// <summary>
    /// What a sale pays; GalaxySale reads it and leaves it unchanged.
    /// </summary>
    public int prestigePointsGalaxyCurrent;
    public int prestigePointsBase;
    public int prestigePointsLounge;
    public int prestigePointsCreditPerk;
    public int prestigePointsStation;
    public int prestigePointsSurgeCredits;
    public int prestigePointsExodus;
    public int prestigeTier;

    // Rooms
    public bool[] prestigeRewardUnlockedBool = new bool[Room.Count];
    /// <summary>
    /// Building sets 1, and the benefit formulas use level - 1, so the first level gives the plain
    /// base.
    /// </summary>
    public int[] prestigeRewardLevel = new int[Room.Count];
    public float[] prestigeRewardBenefit = NeutralBenefits();
    public Words[] prestigeRewardBenefitString = new Words[Room.Count];
    /// <summary>
    /// Rooms works this out for built rooms only.
    /// </summary>
    public int[] prestigeRewardUpgradeCost = new int[Room.Count];
    public int prestigeNewRoomCost;
    public int prestigeRoomsUnlocked;
    public int roomsBuilt;
    public int prestigeRewardUpgradesPurchased;
    public float roomHighestLevel;

    // Surges, by planet
    public int[] activeSurgeOnPlanets = new int[Planets.Count];
    public int[] currentSurgeClass = new int[Planets.Count];
    public float[] surgeMiningBonus = new float[Planets.Count];
    public float[] surgeShipSpeedBonus = new float[Planets.Count];
    public float[] surgeCargoBonus = new float[Planets.Count];
    public float[] surgePlanetBoostBonus = new float[Planets.Count];
    public float[] surgeProbeSpeedBonus = new float[Planets.Count];
    public float[] surgeManagerEffeciencyBonus = new float[Planets.Count];
    public int[] surgeCreditsFactoryBonus = new int[Planets.Count];
    public int[] interstellarGateColoniesAddedOnPlanet = new int[Planets.Count];
    public bool[] surgeAbandonedSmelterActiveOnPlanet = new bool[Planets.Count];
    public float[,] abandonedSmelterPlanetResourceCount = new float[Planets.Count, 3];
    public DateTime[] surfaceInstabilityNextAsteroidSpawnDate = new DateTime[Planets.Count];
    public int[] surfaceInstabilityAsteroidCount = new int[Planets.Count];
    public int[] surfaceInstabilitySpecialAsteroidCount = new int[Planets.Count];
    public int[] surfaceInstabilitySpecialAsteroidPercentage = new int[Planets.Count];
    public List<int> surgePanelToShowOnAlreadyUnlockedPlanet = [];

    // Surges, by kind
    public bool[] surgeDiscovered = new bool[Surges.KindCount];
    public int[] maxSurgeClassDiscovered = new int[Surges.KindCount];

    /// <summary>A room that is not built multiplies by 1, except the one that adds seconds.</summary>
    private static float[] NeutralBenefits()
    {
        // A new array holds zeros, and a factor of 0 would cancel whatever it multiplies. The
        // seconds go back to 0 after the fill, or an unbuilt room would add one. Rooms.BenefitOf
        // gives unbuilt rooms the same values.
        var benefits = new float[Room.Count];
        Array.Fill(benefits, 1f);
        benefits[Room.IdleTime] = 0f;
        return benefits;
    }
}
