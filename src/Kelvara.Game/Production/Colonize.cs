namespace Kelvara.Game;

/// <summary>Colonies: each planet asks for a basket of resources, and pays for it with a lasting bonus.</summary>
[NotBuilt]
public sealed class Colonize : GameComponent
{
    public const int MaxIngredients = 4;
    public const int BaseRequestLimit = 3;

    public readonly int[,] ingredient = new int[73, MaxIngredients];
    public readonly float[,] ingredientCountRequired = new float[73, MaxIngredients];
    public readonly int[] ingredientsRequired = new int[73];
    public readonly int[] planetColonyLevel = new int[73];
    public readonly int[] planetColonyLevelAvailable = new int[73];
    public readonly int[] mineBonusCount = new int[73];
    public readonly int[] speedBonusCount = new int[73];
    public readonly int[] cargoBonusCount = new int[73];
    public readonly bool[] requestReady = new bool[73];
    public readonly bool[] rewardReady = new bool[73];
    public readonly DateTime[] colonyRerollTime = new DateTime[73];

    public int colonizeUpgradeThisGalaxyCount;
    public int colonizeUpgradeTotalCount;
    public int colonizeCountForPermanentTasks;
    public int colonizeAvailableRequests;
    public int colonizeAvailableRequestsMax = BaseRequestLimit;

    // What one colony of each kind adds.
    public float bonusMine = 0.3f;
    public float bonusSpeed = 0.6f;
    public float bonusCargo = 0.6f;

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
