namespace Kelvara.Game;

/// <summary>The space station's upgrade tree, bought step by step with energy cells, and the bonus totals that it feeds.</summary>
[NotBuilt]
public sealed class StationProjects : GameComponent
{
    /// <summary>Longer than the table, because loading leaves out the last entry.</summary>
    public const int Capacity = 300;

    public readonly bool[] projectAvailableBool = new bool[Capacity];
    public readonly bool[] projectUnlockedBool = new bool[Capacity];
    public readonly int[] projectSteps = new int[Capacity];

    // Factors.
    public float miningBonuses = 1f;
    public float shipBonuses = 1f;
    public float cargoBonuses = 1f;
    public float smeltBonuses = 1f;
    public float craftBonuses = 1f;
    public float alloyAndItemBonuses = 1f;
    public float marketBonusBonuses = 1f;
    public float managerBonusBonuses = 1f;
    public float creditsBonuses = 1f;
    public float colonizingBonuses = 1f;
    public float asteroidsDebrisBonus = 1f;
    public float productionBoostValueBonus = 1f;
    public float productionBoostDurationBonus = 1f;
    public float cashWindfallBonus = 1f;

    // Percentages taken off.
    public float roverTimeBonus;
    public float colonizationCostBonus;
    public float planetUpgradesCostBonus;

    public void ProjectInitializationDataUpdate()
    {
    }

    public void DetermineAvailableProjects()
    {
    }

    public void TryUnlockProject()
    {
    }

    public void UpdateManagersBonuses()
    {
    }

    public void UpdateAllNameAndDesc()
    {
    }

    public void ClearAll()
    {
    }
}
