/*
 * Holds the state of the colonies in arrays indexed by planet id, with one column per basket slot
 * in the two grids. ColonyRequests writes the baskets and reroll times here, and reads the colony
 * level back to decide what to ask for and how much.
 */
namespace Kelvara.Game;

/// <summary>Colonies: each planet asks for a basket of resources, and pays for it with a lasting bonus.</summary>
[NotBuilt]
public sealed class Colonize : GameComponent
{
    /// <summary>
    /// The width of both grids. The largest basket that ColonyRequests draws, from level 3 with
    /// crafters, fills it exactly.
    /// </summary>
    public const int MaxIngredients = 4;
    public const int BaseRequestLimit = 3;

    /// <summary>
    /// Valid only in the first ingredientsRequired[planet] columns; later ones may hold resources
    /// of an earlier, larger basket.
    /// </summary>
    public readonly int[,] ingredient = new int[Planets.Count, MaxIngredients];
    /// <summary>
    /// Whole numbers, at least 1, although stored as floats: SetCounts rounds them last.
    /// </summary>
    public readonly float[,] ingredientCountRequired = new float[Planets.Count, MaxIngredients];
    public readonly int[] ingredientsRequired = new int[Planets.Count];
    public readonly int[] planetColonyLevel = new int[Planets.Count];
    public readonly int[] planetColonyLevelAvailable = new int[Planets.Count];
    public readonly int[] mineBonusCount = new int[Planets.Count];
    public readonly int[] speedBonusCount = new int[Planets.Count];
    public readonly int[] cargoBonusCount = new int[Planets.Count];
    public readonly bool[] requestReady = new bool[Planets.Count];
    public readonly bool[] rewardReady = new bool[Planets.Count];
    /// <summary>
    /// When each planet was last rerolled, not when it may be rerolled again.
    /// </summary>
    public readonly DateTime[] colonyRerollTime = new DateTime[Planets.Count];

    public int colonizeUpgradeThisGalaxyCount;
    public int colonizeUpgradeTotalCount;
    public int colonizeCountForPermanentTasks;
    public int colonizeAvailableRequests;
    public int colonizeAvailableRequestsMax = BaseRequestLimit;

    // What one colony of each kind adds.
    public float bonusMine = 0.3f;
    public float bonusSpeed = 0.6f;
    public float bonusCargo = 0.6f;

    /// <summary>
    /// A day is longer than the 12 hour cooldown, so TimeUntilReroll gives minus 12 hours and no
    /// planet has to wait.
    /// </summary>
    public void ColonyRerollTimerReset() => Array.Fill(colonyRerollTime, Clock.Now.AddDays(-1));

    public void ColonizeInitialization()
    {
    }

    public void ColonyLevelCalcAll()
    {
    }

    public void CalculateBonuses()
    {
    }

    public void ColonizeAvailableCheck(int planet)
    {
    }

    public void ColonizeAvailableCheckAll()
    {
    }

    public void ColonyResourceRequirementCheckFunctionStarter()
    {
    }

    public void ColonyResourceRequirementCheckFunctionStopper()
    {
    }

    public void AddRandomColonyOnPlanet(int planet)
    {
    }

    public void ColonizationEfficiencyUnlock()
    {
    }

    public void PrestigePriceDecreaseUnlockedCalc()
    {
    }

    public void PrestigePriceDecreaseUpgradedCalc()
    {
    }

    public void StationPriceDecreaseUpgradedCalc(float priceDecreasePercent)
    {
    }
}
