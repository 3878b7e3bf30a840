/*
 * Runs the research tree: keeps the prices and flags of the projects, decides which are on offer,
 * sells them and sets off what they do. Start fills the per-project arrays from ProjectTable,
 * applies the prestige discount and begins a routine that recounts what can be bought.
 * TryUnlockProject checks a purchase and passes it to ProjectUnlock or to a pick screen;
 * ProjectUnlock pays, sets the flag and then updates availability, panels, effects, tasks and
 * totals. The arrays share the ids in Research as their index, and availability is worked out from
 * the unlocked flags.
 */
namespace Kelvara.Game;

/// <summary>The research tree: what each project costs, which are on offer and which are done.</summary>
public sealed class Projects : GameComponent
{
    /// <summary>
    /// None is zero, so a project that no table row has filled counts as None. ProjectUnlock
    /// branches on Telescope and SurgeClassEnhancement alone.
    /// </summary>
    public enum ProjectType
    {
        None, Managers, Telescope, OreTargetting, Rovers, Market, Asteroids, Colonize, LoadBalancing, Misc, Smelting, Crafting,
        SurgeBranchNode, SurgeClassEnhancement, Beacon,
    }

    /// <summary>
    /// The width of the price arrays. A table row with a longer cost would throw while they are
    /// being filled.
    /// </summary>
    public const int CostSlots = 3;

    /// <summary>In <see cref="terraformingPlanetFirstChoice"/>: no planet has been terraformed in this galaxy.</summary>
    public const int NoPlanet = 1000;

    /// <summary>The station's gateway to the surge branch.</summary>
    public const int SurgeGateway = 266;

    /// <summary>
    /// Added to a yield, not multiplied: 40 becomes 55.
    /// </summary>
    const int TargetOreYield = 15;

    /// <summary>From each gate of the surge branch to the first project behind it.</summary>
    public readonly IReadOnlyDictionary<int, int> surgeBranchNodeProjectsDependency = new Dictionary<int, int>
    {
        [Research.SurgeBranch1] = Research.SurgeBranch1Class2,
        [Research.SurgeBranch2] = Research.SurgeBranch2Class2,
        [Research.SurgeBranch3] = Research.SurgeBranch3Class2,
        [Research.SurgeBranch4] = Research.SurgeBranch4Class2,
        [Research.SurgeBranch5] = Research.SurgeBranch5Class2,
        [Research.SurgeBranch6] = Research.SurgeBranch6Class2,
    };

    /// <summary>From each gate of the surge branch to the station project that opens it.</summary>
    public readonly IReadOnlyDictionary<int, int> surgeBranchNodeSpaceSationDependency = new Dictionary<int, int>
    {
        [Research.SurgeBranch1] = 267,
        [Research.SurgeBranch2] = 268,
        [Research.SurgeBranch3] = 269,
        [Research.SurgeBranch4] = 270,
        [Research.SurgeBranch5] = 271,
        [Research.SurgeBranch6] = 272,
    };

    public readonly Words[] projectName = new Words[Research.Count];
    public readonly Words[] projectDescription = new Words[Research.Count];
    public readonly ProjectType[] projectType = new ProjectType[Research.Count];
    /// <summary>
    /// How many price slots are in use, not an amount. Loops must stop here, because an unused slot
    /// holds zero and would read as resource 0.
    /// </summary>
    public readonly int[] resourcesRequired = new int[Research.Count];
    public readonly int[,] resourceNumber = new int[Research.Count, CostSlots];
    public readonly float[,] resourceCountRequiredBase = new float[Research.Count, CostSlots];
    public readonly float[,] resourceCountRequired = new float[Research.Count, CostSlots];

    /// <summary>
    /// Stays true once set, except where DetermineAvailableProjects overrides a project by name. A
    /// finished project can still be marked here, so CanBuy tests Has as well.
    /// </summary>
    public readonly bool[] projectAvailableBool = new bool[Research.Count];
    public readonly bool[] projectUnlockedBool = new bool[Research.Count];
    public int projectsCurrentlyAffordable;

    public int terraformingUpgradesLeft;
    public int terraformingPlanetInt;
    public int terraformingPlanetFirstChoice = NoPlanet;

    public bool surgeBranchRootProjectUnlocked => Has(Research.Telescope3);

    /// <summary>Whether the project is done in this galaxy.</summary>
    public bool Has(int project) => projectUnlockedBool[project];

    /// <summary>Whether the project's whole price is in stock.</summary>
    public bool CanAfford(int project)
    {
        for (var slot = 0; slot < resourcesRequired[project]; slot++)
        {
            if (game.Homebase.resourceCount[resourceNumber[project, slot]] < resourceCountRequired[project, slot])
                return false;
        }

        return true;
    }

    /// <summary>
    /// The price must have at least one slot, since CanAfford finds nothing missing when there are
    /// none and returns true.
    /// </summary>
    public bool CanBuy(int project) => projectAvailableBool[project] && !Has(project) && resourcesRequired[project] > 0 && CanAfford(project);

    /// <summary>
    /// The tables come first: while resourcesRequired is still zero, CanBuy refuses every project
    /// and the count would be 0.
    /// </summary>
    public override void Start()
    {
        ProjectInitializationDataUpdate();
        StartRoutine(ProjectsAffordableCheckFunction);
    }

    /// <summary>
    /// Can be run again: it overwrites texts and prices but clears no flags. The base prices must
    /// be in place before ProjectCostCalcAll reads them.
    /// </summary>
    public void ProjectInitializationDataUpdate()
    {
        foreach (var (id, type, _, cost, name, description) in ProjectTable.Rows)
        {
            (projectName[id], projectDescription[id], projectType[id], resourcesRequired[id]) = (name, description, type, cost.Length);
            for (var slot = 0; slot < cost.Length; slot++)
                (resourceNumber[id, slot], resourceCountRequiredBase[id, slot]) = cost[slot];
        }

        ProjectCostCalcAll();
        HighestProjectUnlockedCalc();
    }

    /// <summary>
    /// Starts from the base prices each time, so repeated calls do not compound the discount. Call
    /// it again when the discount changes.
    /// </summary>
    public void ProjectCostCalcAll()
    {
        var discount = game.Prestige.prestigeRewardBenefit[Room.ResearchDiscount];
        for (var id = 0; id < Research.Count; id++)
        {
            // The benefit is a factor, and halves round to the even number: a base of 10 at 0.75
            // gives 7.5, so 8, and at 0.25 gives 2.5, so 2. A base of 1 at 0.25 rounds to 0 and is
            // raised to 1, so no slot becomes free.
            for (var slot = 0; slot < resourcesRequired[id]; slot++)
                resourceCountRequired[id, slot] = Math.Max(1, (float)Math.Round(resourceCountRequiredBase[id, slot] * discount));
        }
    }

    /// <summary>A project whose research opens this one, as <see cref="DetermineAvailableProjects"/> decides.</summary>
    public static int OpenedBy(int project) => project switch
    {
        Research.Crafter or Research.SmeltSpeed1 => Research.Smelter,
        Research.Smelter => Research.AsteroidMiner,
        _ => ProjectTable.Rows[project].After is [var first, ..] ? first : project,
    };

    /// <summary>
    /// Must run after an unlocked flag changes. One pass is enough, because it reads which projects
    /// are done and not which are on offer.
    /// </summary>
    public void DetermineAvailableProjects()
    {
        var available = projectAvailableBool;
        for (var id = 0; id < Research.Count; id++)
        {
            // Any one finished prerequisite is enough. Rows is indexed by id here, so each row
            // must stand at the position of its own id; an empty list leaves the flag as it was.
            foreach (var prerequisite in ProjectTable.Rows[id].After)
                available[id] |= Has(prerequisite);
        }

        // Assigned outright, so the smelter alone decides and the table's result is dropped. The
        // next two lines only add another way in.
        available[Research.Crafter] = Has(Research.Smelter);
        available[Research.SmeltSpeed1] |= Has(Research.Smelter);
        available[Research.Smelter] |= Has(Research.AsteroidMiner);
        available[Research.AsteroidMiner] = available[Research.Managers] = true;
        // Clears the unlocked flag too, so Has returns false for this project after each run, even
        // if the flag was set before.
        available[Research.ThirdRover] = projectUnlockedBool[Research.ThirdRover] = false;
        // Takes back what the loop may have granted: with the first gate open but the station's
        // gateway not bought, this project stays off the list. Once done, it is left alone.
        if (!Has(Research.SurgeBranch1Class2) && !game.StationProjects.projectUnlockedBool[SurgeGateway])
            available[Research.SurgeBranch1Class2] = false;
    }

    /// <summary>
    /// Each project is tested against the full stock. With 100 ore and two projects at 80 each,
    /// both count, though only one can be paid for.
    /// </summary>
    public void ProjectsAffordableCheck()
    {
        projectsCurrentlyAffordable = 0;
        for (var id = 0; id < Research.Count; id++)
            projectsCurrentlyAffordable += CanBuy(id) ? 1 : 0;

        game.BottomBar[Tab.Research].Badge = game.Tasks.taskComplete[TaskId.OpensResearch] ? projectsCurrentlyAffordable : 0;
    }

    /// <summary>The buy button of both trees. Terraforming and alchemy are only begun here, and are paid once the player has picked.</summary>
    public void TryUnlockProject()
    {
        // An open station panel takes the click, and the research selection is then ignored.
        if (game.StationProjectDetailPanel.stationProjectDetailPanelOpenBool)
        {
            game.StationProjects.TryUnlockProject();
            return;
        }

        // The price may have been sold or smelted since the button lit up.
        var project = game.IntSelect.projectSelectInt;
        if (!CanBuy(project))
            return;

        game.Sounds.Play(Clip.Reward);
        game.ProjectDetailPanel.ProjectDetailPanelClose(playSound: false);
        if (project is Research.Terraforming1 or Research.Terraforming2)
            game.TerraformingPick.TerraformingStart(project);
        else if (project is Research.Alchemy1 or Research.Alchemy2 or Research.Alchemy3)
            game.AlchemyPick.AlchemyStart(project);
        else
            ProjectUnlock();
    }

    /// <summary>Pays for the selected project and completes it. The caller has made sure of the stock.</summary>
    public void ProjectUnlock()
    {
        // Read from the current selection, so a caller that pays after a delay must still have the
        // same project selected.
        var project = game.IntSelect.projectSelectInt;
        for (var slot = 0; slot < resourcesRequired[project]; slot++)
            game.Homebase.resourceCount[resourceNumber[project, slot]] -= resourceCountRequired[project, slot];

        // Set before the calls below, which read it: availability first, then the nodes and the
        // count that depend on it.
        projectUnlockedBool[project] = true;
        DetermineAvailableProjects();
        game.ProjectPanel.RefreshNodes();
        ProjectsAffordableCheck();
        game.MiningEvent.Missions.OnProjectCompleted();
        game.ResearchEffects.Apply(project);
        if (projectType[project] == ProjectType.Telescope)
            game.SurgeRolls.OnTelescopeUnlocked(project);
        else if (projectType[project] == ProjectType.SurgeClassEnhancement)
            game.Surges.OnSurgeEnhancementProjectUnlocked(project);

        ReportToTasks();
        AddPriceToGalaxyValue(project);
        HighestProjectUnlockedCalc();
    }

    /// <summary>Opens the gates of the surge branch whose station project was bought before the branch's telescope.</summary>
    public void HighestProjectUnlockedCalc()
    {
        // Needs both Telescope3 and the station project, in whichever order they came. The gate is
        // completed without payment and without the effects or task reports of ProjectUnlock, and
        // an open gate is never closed here.
        foreach (var (gate, stationProject) in surgeBranchNodeSpaceSationDependency)
            projectUnlockedBool[gate] |= surgeBranchRootProjectUnlocked && game.StationProjects.projectUnlockedBool[stationProject];
    }

    /// <summary>
    /// Adds to the stored yields, so each call stacks: two calls give 30. Only planets unlocked at
    /// that moment gain anything.
    /// </summary>
    public void ActivateTargetOreBonuses()
    {
        var planets = game.Planets;
        // The best planet is included, and locked ones below it are skipped.
        for (var planet = 0; planet <= planets.bestPlanetUnlocked; planet++)
        {
            if (planets.planetUnlocked[planet])
                planets.planetResourceYield[planet, planets.planetResourcePriority1[planet]] += TargetOreYield;
        }
    }

    public void ActivateAdvancedTargetOreBonuses() => ActivateTargetOreBonuses();

    Routine ProjectsAffordableCheckFunction()
    {
        // Counts at once and then every three seconds, which picks up stock changes that do not
        // call the check themselves.
        while (true)
        {
            ProjectsAffordableCheck();
            yield return Wait.Seconds(3);
        }
    }

    void ReportToTasks()
    {
        var tasks = game.Tasks;
        // Progress is set to 1 rather than increased, and only while the task is ready.
        if (tasks.taskReady[TaskId.ResearchAnything])
            tasks.taskCurrentProgress2[TaskId.ResearchAnything] = 1;

        tasks.ReportFirstReady(1, TaskId.DailyResearch);
    }

    void AddPriceToGalaxyValue(int project)
    {
        var home = game.Homebase;
        for (var slot = 0; slot < resourcesRequired[project]; slot++)
        {
            var resource = resourceNumber[project, slot];
            // A resource with no positive value yet takes its base value, which is stored, so that
            // its share of the price does not count as nothing or less. A price of 100 at value 2
            // and 5 at value 10 adds 250.
            if (home.resourceActualValue[resource] <= 0)
                home.resourceActualValue[resource] = home.GetResourceBaseValues()[resource];

            home.projectsUnlockedValueTotalThisGalaxy += home.resourceActualValue[resource] * resourceCountRequired[project, slot];
        }
    }
}
