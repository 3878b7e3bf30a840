/*
 * Runs a planet's colony requests from posting to reward. ColonizeAvailableCheck posts a basket
 * when the planet's levels allow another colony and the limit on open requests isn't reached, and
 * a routine keeps testing whether the stocks cover it. Delivery through
 * ColonyUpgradeButtonFunction takes the resources and raises rewardReady; ChooseBonus then adds
 * the colony, clears the flags and looks for new requests. A planet's colony level is the sum of
 * its three bonus counts, so it has to be recalculated whenever one of them changes.
 */
namespace Kelvara.Game;

/// <summary>Colonies: each planet asks for a basket of resources, and pays for it with a lasting bonus.</summary>
public sealed class Colonize : GameComponent
{
    public const int MaxIngredients = 4;
    public const int BaseRequestLimit = 3;
    /// <summary>
    /// Equals the number of LevelThresholds. LevelAllowedOn tests it before reading the next
    /// threshold, so raising it alone would run past the end.
    /// </summary>
    public const int MaxLevel = 10;

    const int MostRequestsToTopUpAtLoad = 2;
    const float CheckSeconds = 3;

    public readonly int[,] ingredient = new int[Planets.Count, MaxIngredients];
    public readonly float[,] ingredientCountRequired = new float[Planets.Count, MaxIngredients];
    public readonly int[] ingredientsRequired = new int[Planets.Count];
    public readonly int[] planetColonyLevel = new int[Planets.Count];
    public readonly int[] planetColonyLevelAvailable = new int[Planets.Count];
    public readonly int[] mineBonusCount = new int[Planets.Count];
    public readonly int[] speedBonusCount = new int[Planets.Count];
    public readonly int[] cargoBonusCount = new int[Planets.Count];
    /// <summary>
    /// Stays up from the posting until the bonus is chosen. After a delivery both this and
    /// rewardReady are true, and ChooseBonus clears the two together.
    /// </summary>
    public readonly bool[] requestReady = new bool[Planets.Count];
    public readonly bool[] rewardReady = new bool[Planets.Count];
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

    /// <summary>The sum of a planet's three levels at which each further colony becomes possible.</summary>
    static ReadOnlySpan<int> LevelThresholds => [5, 50, 75, 100, 125, 145, 165, 185, 205, 225];

    static ReadOnlySpan<int> TasksCountingFromTheirStart => [63, 65, 68, 73, 77];

    bool Researched => game.Projects.Has(Research.Colonization);

    int Selected => game.IntSelect.planetSelectInt;

    /// <summary>
    /// Counts the thresholds that the summed levels have reached: 30 + 15 + 10 = 55 passes 5 and
    /// 50, so two colonies are allowed. A sum of 4 allows none, and 225 or more allows ten.
    /// </summary>
    public int LevelAllowedOn(int planet)
    {
        // Summed here, since a load asks before the planets have worked out their totals.
        var planets = game.Planets;
        int totalLevel = planets.miningSpeedLevel[planet] + planets.speedLevel[planet] + planets.cargoLevel[planet];
        int level = 0;
        while (level < MaxLevel && totalLevel >= LevelThresholds[level]) level++;
        return level;
    }

    /// <summary>
    /// Hands out the array itself, so the increment in Found lands in the planet's stored count.
    /// </summary>
    public int[] BonusCounts(PlanetStat stat) => stat switch
    {
        PlanetStat.Mining => mineBonusCount,
        PlanetStat.Speed => speedBonusCount,
        _ => cargoBonusCount,
    };

    public float BonusOf(PlanetStat stat) => stat switch
    {
        PlanetStat.Mining => bonusMine,
        PlanetStat.Speed => bonusSpeed,
        _ => bonusCargo,
    };

    public void ColonizeInitialization()
    {
        var projects = game.Projects;
        colonizeAvailableRequestsMax = projects.Has(Research.ColonyRequests3) ? 6
            : projects.Has(Research.ColonyRequests2) ? 5
            : projects.Has(Research.ColonyRequests1) ? 4
            : BaseRequestLimit;
        // An interstellar gate founds colonies without the research.
        ColonyLevelCalcAll();
        // A save can be loaded over a running game. The check routine shows the buttons that belong to this one.
        foreach (var planet in game.Galaxy.planetViews) planet.ColonizeButtonView.Active = false;
        if (Researched)
        {
            // The count must be right before the check, which compares it with the limit. A load
            // with two or fewer open requests tops them up; with three it posts none.
            CalculateColonyRequests();
            if (colonizeAvailableRequests <= MostRequestsToTopUpAtLoad) ColonizeAvailableCheckAll();
            ColonyResourceRequirementCheckFunctionStarter();
        }
        CalculateBonuses();
    }

    /// <summary>
    /// Puts the times a day back, so that they have already passed.
    /// </summary>
    public void ColonyRerollTimerReset() => Array.Fill(colonyRerollTime, Clock.Now.AddDays(-1));

    public void ColonyLevelCalc(int planet) =>
        planetColonyLevel[planet] = mineBonusCount[planet] + speedBonusCount[planet] + cargoBonusCount[planet];

    public void ColonyLevelCalcAll()
    {
        for (int planet = 0; planet < Planets.Count; planet++) ColonyLevelCalc(planet);
    }

    public void CalculateColonyRequests()
    {
        colonizeAvailableRequests = 0;
        for (int planet = 0; planet <= game.Planets.bestPlanetUnlocked; planet++)
        {
            if (IsOpen(planet)) colonizeAvailableRequests++;
        }
    }

    public void CalculateBonuses()
    {
        float perk = game.PerksManager.GetPerksBonus(Perk.ColonyBonuses);
        float room = game.Prestige.prestigeRewardBenefit[Room.ColonyBonus];
        float station = game.StationProjects.colonizingBonuses;
        // With perk and station at 1 and the room at 1.5, a colony adds 0.45 for mining, and 0.9
        // for speed or cargo.
        bonusMine = perk * (room * 0.3f * station);
        bonusSpeed = bonusCargo = perk * (station * (room * 0.6f));
    }

    /// <summary>Posts a request on the planet if it has room for another colony and not too many are open.</summary>
    public void ColonizeAvailableCheck(int planet)
    {
        if (!Researched || !game.Planets.planetUnlocked[planet]) return;
        // Both levels are refreshed here, so the test below doesn't rest on older numbers. A gate
        // can lift a planet above its allowed level, and such a planet is passed over too.
        ColonyLevelCalc(planet);
        planetColonyLevelAvailable[planet] = LevelAllowedOn(planet);
        if (planetColonyLevel[planet] >= planetColonyLevelAvailable[planet] || IsOpen(planet)) return;
        if (colonizeAvailableRequests >= colonizeAvailableRequestsMax) return;

        game.ColonyRequests.NewRequest(planet);
        game.Galaxy.planetViews[planet].ColonizeButtonView.Active = true;
        // Kept in step by hand, so that a run over the planets respects the limit: with a limit of
        // 3 and two open, the lowest-numbered planet that qualifies takes the last place.
        colonizeAvailableRequests++;
        requestReady[planet] = true;
    }

    public void ColonizeAvailableCheckAll()
    {
        for (int planet = 0; planet <= game.Planets.bestPlanetUnlocked; planet++) ColonizeAvailableCheck(planet);
    }

    /// <summary>Stocks and cut prices are fractional, so half a unit short still counts.</summary>
    public bool IsCovered(int planet, int slot, float margin = 0.5f) =>
        ingredientCountRequired[planet, slot] <= game.Homebase.resourceCount[ingredient[planet, slot]] + margin;

    /// <summary>Whether the basket can be delivered. The planet's button in the galaxy shows the answer.</summary>
    public bool ColonyResourceRequirementCheck(int planet)
    {
        // A request for 10.4 is covered by a stock of 10, one for 10.6 isn't. Every slot in use
        // has to pass, and a basket without slots counts as covered.
        bool covered = true;
        for (int slot = 0; slot < ingredientsRequired[planet]; slot++)
            covered &= IsCovered(planet, slot, slot == MaxIngredients - 1 ? 0.499f : 0.5f);
        game.Galaxy.planetViews[planet].ColonizeButtonView.SetPossible(covered);
        game.ColonizePanel.ShowCoverage(planet, covered);
        return covered;
    }

    public void ColonyResourceRequirementCheckFunctionStarter() => RestartRoutine(ColonyResourceRequirementCheckFunction);

    public void ColonyResourceRequirementCheckFunctionStopper() => StopRoutine(ColonyResourceRequirementCheckFunction);

    /// <summary>Delivers the selected planet's basket, unless a smelter or auto-sell has taken from it since the last check.</summary>
    public void ColonyUpgradeButtonFunction()
    {
        if (ColonyResourceRequirementCheck(Selected))
        {
            // Opens the choice of bonus. requestReady stays up, so the planet keeps its place
            // among the open requests until ChooseBonus.
            rewardReady[Selected] = true;
            RemoveResources(Selected);
            game.Sounds.Play(Clip.Click);
        }
        game.ColonizePanel.ColonizePanelUpdate();
    }

    public void ColonyMineUpgrade() => ChooseBonus(PlanetStat.Mining);

    public void ColonySpeedUpgrade() => ChooseBonus(PlanetStat.Speed);

    public void ColonyCargoUpgrade() => ChooseBonus(PlanetStat.Cargo);

    public bool HasTerraformingLeft(int planet) =>
        game.Projects.terraformingUpgradesLeft > 0 && game.Projects.terraformingPlanetInt == planet;

    /// <summary>Grants one of terraforming's free choices.</summary>
    public void UpgradeAgainButton()
    {
        // No basket is taken for this one. The number of free choices drops later, in ChooseBonus.
        rewardReady[Selected] = true;
        game.ColonizePanel.ColonizePanelUpdate();
    }

    /// <summary>The gift of an interstellar gate.</summary>
    public void AddRandomColonyOnPlanet(int planet)
    {
        CalculateBonuses();
        int kind = Chance.Range(1, 4);
        // The roll is moved down by one to become a PlanetStat, while the log keeps the number as
        // rolled. The request flags aren't touched, so a basket already open here stays open.
        Found(planet, (PlanetStat)(kind - 1));
        ColonizeAvailableCheckAll();
        game.ColonizePanel.ColonizePanelUpdate();
        game.PlanetRates.SinglePlanetCalc(planet);
        CountColony();
        Log.Info($"Surge - Interstellar gate: [{kind}] on planet: [{planet}-{PlanetTable.Rows[planet].Name}]");
    }

    public void ColonizationEfficiencyUnlock() => CutOpenRequests(0.8f);

    public void PrestigePriceDecreaseUnlockedCalc() => CutOpenRequests(0.9f);

    public void PrestigePriceDecreaseUpgradedCalc() => CutOpenRequests(0.96f);

    /// <summary>
    /// Takes a percentage instead of a factor: 5 becomes 0.95.
    /// </summary>
    public void StationPriceDecreaseUpgradedCalc(float priceDecreasePercent) => CutOpenRequests(1 - priceDecreasePercent / 100);

    bool IsOpen(int planet) => requestReady[planet] || rewardReady[planet];

    Routine ColonyResourceRequirementCheckFunction()
    {
        while (Researched)
        {
            for (int planet = 0; planet <= game.Planets.bestPlanetUnlocked; planet++)
            {
                if (!game.Planets.planetUnlocked[planet] || !IsOpen(planet)) continue;
                game.Galaxy.planetViews[planet].ColonizeButtonView.Active = true;
                ColonyResourceRequirementCheck(planet);
            }
            yield return Wait.Seconds(CheckSeconds);
        }
    }

    void RemoveResources(int planet)
    {
        var home = game.Homebase;
        for (int slot = 0; slot < ingredientsRequired[planet]; slot++)
        {
            int resource = ingredient[planet, slot];
            float count = ingredientCountRequired[planet, slot];
            // The clamp is needed because IsCovered accepts half a unit short: 9.6 in stock
            // against 10 asked would leave -0.4.
            home.resourceCount[resource] = Math.Max(0, home.resourceCount[resource] - count);
            // A resource without a positive current value gets its base value, so that it still
            // counts in the total below.
            if (home.resourceActualValue[resource] <= 0) home.resourceActualValue[resource] = home.GetResourceBaseValues()[resource];
            home.colonizationValueTotalThisGalaxy += home.resourceActualValue[resource] * count;
        }
    }

    void ChooseBonus(PlanetStat stat)
    {
        int planet = Selected;
        Found(planet, stat);
        // Cleared before the recount, so that this planet's place is free and the check can post a
        // new request, even on the same planet.
        requestReady[planet] = rewardReady[planet] = false;
        CalculateColonyRequests();
        ColonizeAvailableCheckAll();
        game.PlanetRates.SinglePlanetCalc(planet);
        // Hides the button even if the check above has just posted a new request here; the check
        // routine shows it again on its next pass.
        game.Galaxy.planetViews[planet].ColonizeButtonView.Active = false;
        if (HasTerraformingLeft(planet)) game.Projects.terraformingUpgradesLeft--;
        CountColony();
        game.Sounds.Play(Clip.Click);
        game.ColonizePanel.ColonizePanelUpdate();
        game.ColonizePanel.Flash(stat);
    }

    /// <summary>
    /// Raises one count and the level derived from it. Rates aren't touched, so both callers run
    /// SinglePlanetCalc afterwards.
    /// </summary>
    void Found(int planet, PlanetStat stat)
    {
        game.MiningEvent.Missions.OnPlanetColonized(planet);
        BonusCounts(stat)[planet]++;
        ColonyLevelCalc(planet);
    }

    void CountColony()
    {
        colonizeUpgradeThisGalaxyCount++;
        colonizeUpgradeTotalCount++;
        game.Tasks.ReportFirstReady(1, TaskId.Colonize1, TaskId.Colonize2);
        game.Tasks.ReportFirstReady(1, TaskId.DailyColonize);
        // Stops at the first ready task, so a colony adds at most 1 to the shared counter however
        // many of these tasks are ready.
        foreach (int task in TasksCountingFromTheirStart)
        {
            if (!game.Tasks.taskReady[task]) continue;
            colonizeCountForPermanentTasks++;
            break;
        }
    }

    void CutOpenRequests(float factor)
    {
        // Changes baskets that are already posted, so each call lowers them further: 100 after
        // factors of 0.8 and 0.9 is 72, not 70.
        for (int planet = 0; planet <= game.Planets.bestPlanetUnlocked; planet++)
        {
            for (int slot = 0; requestReady[planet] && slot < ingredientsRequired[planet]; slot++)
                ingredientCountRequired[planet, slot] *= factor;
        }
    }
}
