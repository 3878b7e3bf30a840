namespace Kelvara.Game;

/// <summary>The research tree: what each project costs, which are on offer and which are done.</summary>
[NotBuilt]
public sealed class Projects : GameComponent
{
    public const int CostSlots = 3;

    /// <summary>In <see cref="terraformingPlanetFirstChoice"/>: no planet has been terraformed in this galaxy.</summary>
    public const int NoPlanet = 1000;

    public readonly bool[] projectAvailableBool = new bool[Research.Count];
    public readonly bool[] projectUnlockedBool = new bool[Research.Count];
    public readonly int[,] resourceNumber = new int[Research.Count, CostSlots];
    public readonly float[,] resourceCountRequired = new float[Research.Count, CostSlots];

    public int terraformingUpgradesLeft;
    public int terraformingPlanetInt;
    public int terraformingPlanetFirstChoice = NoPlanet;

    public bool surgeBranchRootProjectUnlocked => Has(Research.Telescope3);

    /// <summary>Whether the project is done in this galaxy.</summary>
    public bool Has(int project) => projectUnlockedBool[project];

    /// <summary>Whether the project's whole price is in stock.</summary>
    public bool CanAfford(int project) => false;

    public void ProjectInitializationDataUpdate()
    {
    }

    public void ProjectCostCalcAll()
    {
    }

    public void DetermineAvailableProjects()
    {
    }

    public void ProjectUnlock()
    {
    }

    public void ActivateTargetOreBonuses()
    {
    }

    public void ActivateAdvancedTargetOreBonuses()
    {
    }
}
