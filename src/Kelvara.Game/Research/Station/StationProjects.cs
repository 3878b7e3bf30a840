using static Kelvara.Game.StationProjectBonusType;

namespace Kelvara.Game;

/// <summary>The space station's upgrade tree, bought step by step with energy cells, and the bonus totals that it feeds.</summary>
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

    public bool dataUpdatedAtLeastOnce;

    /// <summary>The price of the next step. The growth is a float, so 200 times 1.05 falls just short and gives 209.</summary>
    public int ComputeProjectNextStepCost(int id) => (int)(Rows[id].BaseCost * Math.Pow(Rows[id].Growth, projectSteps[id]));

    /// <summary>What the steps bought of one project add to its total.</summary>
    public float Contribution(int id) => Rows[id].StepBonus * projectSteps[id];

    /// <summary>Whether the next step is open, left to buy and affordable.</summary>
    public bool CanBuyStep(int id) =>
        projectAvailableBool[id] && !projectUnlockedBool[id] && game.Homebase.CanBuy(CurrencyType.EnergyCells, ComputeProjectNextStepCost(id));

    static IReadOnlyList<StationRow> Rows => StationTable.Rows;

    public void ProjectInitializationDataUpdate()
    {
        CheckFaultyProjectsIOSBug();
        ComputeBonuses();
        dataUpdatedAtLeastOnce = true;
    }

    /// <summary>Only ever opens projects: one that is open stays so.</summary>
    public void DetermineAvailableProjects()
    {
        projectAvailableBool[StationTable.Root] = true;
        for (int id = 0; id < StationTable.Count; id++)
        {
            if (Rows[id].Type == Gateway_4 && !game.Surges.isAnyPlanetarySurgeRoomUnlocked()) continue;
            foreach (int prerequisite in Rows[id].After) projectAvailableBool[id] |= projectSteps[prerequisite] > 0;
        }
    }

    public void TryUnlockProject()
    {
        Log.Info("StationProjects: TryUnlockProject()");
        game.Sounds.Play(Clip.Reward);
        ProjectUnlock();
    }

    /// <summary>Buys one step of the selected project. The button has checked that it may.</summary>
    public void ProjectUnlock()
    {
        int id = game.IntSelect.stationProjectSelectInt;
        Log.Info($"Station Project: Unlock Success: [{id}] ProjectName: [{game.StationProjectTexts.Name(id)}]");
        if (!game.Homebase.DeductEnergyCell(ComputeProjectNextStepCost(id))) return;
        projectUnlockedBool[id] = ++projectSteps[id] >= Rows[id].Steps;

        float colonyDiscountBefore = colonizationCostBonus;
        TakeEffect(Rows[id]);
        if (Rows[id].Type == ColonizationCost && colonizationCostBonus > colonyDiscountBefore)
            game.Colonize.StationPriceDecreaseUpgradedCalc(colonizationCostBonus - colonyDiscountBefore);

        game.StationProjectDetailPanel.UpdateStationProjectDetailButtons(id);
        DetermineAvailableProjects();
        game.StationProjectPanel.Refresh();
    }

    public void ComputeBonuses()
    {
        miningBonuses = Total(StationProjectBonusType.Mining, 1);
        shipBonuses = Total(Ship, 1);
        cargoBonuses = Total(Cargo, 1);
        smeltBonuses = Total(Smelt, 1);
        craftBonuses = Total(Craft, 1);
        alloyAndItemBonuses = Total(AlloyAndItem, 1);
        marketBonusBonuses = Total(MarketBonus, 1);
        managerBonusBonuses = Total(ManagerBonus, 1);
        creditsBonuses = Total(Credits, 1);
        colonizingBonuses = Total(ColonizingBonus, 1);
        asteroidsDebrisBonus = Total(AsteroidsDebrisBonus, 1);
        productionBoostValueBonus = Total(ProductionBoostValueBonus, 1);
        productionBoostDurationBonus = Total(ProductionBoostDurationBonus, 1);
        cashWindfallBonus = Total(CashWindfallBoostBonus, 1);
        roverTimeBonus = Total(RoverTimeBonus, 0);
        colonizationCostBonus = Total(ColonizationCost, 0);
        planetUpgradesCostBonus = Total(PlanetUpgradesCost, 0);
        game.ProbeAbilities.RefreshProbesAbilities();
        UpdateManagersBonuses();
    }

    /// <summary>Recomputes every formula that reads a bonus. Managers and market go first, since the others build on them.</summary>
    public void UpdateManagersBonuses()
    {
        game.Managers.CalculateManagerStatsAll();
        game.Market.CalculateMarketBonusAmounts();
        game.ResourceValues.CalculateResourceActualValueAllActiveEver();
        game.Boosts.ProductionBoostValueChanged();
        game.Smelting.SmeltersChangeSpeed();
        game.Crafting.SmeltersChangeSpeed();
        game.Colonize.CalculateBonuses();
        game.PlanetRates.AllPlanetCalcs();
        game.RoverOffers.RoverMissionTimesRecalculateOnPrestigeUpgrade();
    }

    /// <summary>Takes back every step. The stars that they gave stay.</summary>
    public void ClearAll()
    {
        Log.Info("Station Project: ClearAll START ");
        Array.Clear(projectAvailableBool);
        Array.Clear(projectUnlockedBool);
        Array.Clear(projectSteps);
        ProjectInitializationDataUpdate();
        Log.Info("Station Project: ClearAll END ");
    }

    float Total(StationProjectBonusType type, float start) =>
        Rows.Where(row => row.Type == type).Aggregate(start, (total, row) => total + Contribution(row.Id));

    /// <summary>Reopens a project that a save marks as done although it has steps left.</summary>
    void CheckFaultyProjectsIOSBug()
    {
        foreach (var row in Rows.Where(row => projectUnlockedBool[row.Id] && projectSteps[row.Id] < row.Steps))
        {
            projectUnlockedBool[row.Id] = false;
            Log.Error($"Station Project: [{row.Id}] was marked complete at [{projectSteps[row.Id]}] of [{row.Steps}] steps");
        }
    }

    void TakeEffect(StationRow row)
    {
        switch (row.Type)
        {
            case OreStars or AlloyStars or ItemStars:
                int resource = StationTable.GetIndexFromProjectVersion(row.Type, row.Version);
                game.ResourceStars.AddStationProjectUnlockBadge(resource, (int)row.StepBonus);
                UpdateManagersBonuses();
                break;
            case ProbeInstantScan_1 or ProbeInstantScan_2 or ProbeInstantScan_3:
                game.ProbeAbilities.OnInstantScanUpgraded(row.Id);
                break;
            case Gateway_4:
                game.Projects.DetermineAvailableProjects();
                game.StationProjectPanel.RefreshStationProjectGatewayTrees();
                break;
            case SurgeBranch:
                OpenSurgeBranch(row);
                game.StationProjectPanel.RefreshStationProjectGatewayTrees();
                break;
            case var type when StationTable.IsGatewayNode(type):
                game.StationProjectPanel.RefreshStationProjectGatewayTrees();
                break;
            default:
                ComputeBonuses();
                break;
        }
    }

    // While the branches' root is not researched, the research tree takes the project over later.
    void OpenSurgeBranch(StationRow row)
    {
        Log.Info($"ProjectUnlock(): StationProjectUnlock: [{row.Id}] [{row.Type}]");
        if (!game.Projects.surgeBranchRootProjectUnlocked) return;
        game.IntSelect.projectSelectInt = StationTable.surgeBranchNodeProjectsDependency[row.Id];
        game.Projects.ProjectUnlock();
    }
}
