/*
 * Adds up what the current galaxy is worth and stores each part, then the total, in Homebase.
 * CalculateGalaxyTotalValue is the only entry: it refreshes the stock, planet and production
 * parts, sums them with the cash and the other spending totals, and then lets the new total
 * trigger the first-sale task and the guide's hints. The parts must be refreshed before the sum,
 * and the sum before everything after it.
 */
namespace Kelvara.Game;

/// <summary>Values the galaxy: the cash, the stock, and all that has been spent in it.</summary>
public sealed class GalaxyValue : GameComponent
{
    /// <summary>Above this value the rooms tab opens, with the task that leads to the first sale.</summary>
    public const double RoomsTabValue = 2.5e6;

    const double FirstSaleHintValue = 1e7;
    const double SecondSaleHintValue = 1e9;

    public void CalculateGalaxyTotalValue()
    {
        var home = game.Homebase;
        ValueStock(home);
        ValuePlanets(home);
        ValueProduction(home);
        home.galaxyTotalValue = home.allResourcesValue + home.cashSpentOnPlanetUpgradesTotal + home.cashSpentUnlockingPlanets + home.cash
            + home.cashSpentUnlockingSmelters + home.cashSpentUnlockingCrafters
            + home.projectsUnlockedValueTotalThisGalaxy + home.colonizationValueTotalThisGalaxy
            + home.cashSpentUnlockingAlloyRecipes + home.cashSpentUnlockingCraftingRecipes;

        if (home.galaxyTotalValue > RoomsTabValue)
            OfferFirstSaleTask();
        // The hints are for players who have not sold a galaxy yet; the task above has no such
        // condition.
        if (game.Prestige.galaxiesSold == 0)
            HintAtSale(home.galaxyTotalValue);

        game.GalaxyCredits.MostValuableGalaxySoldCalc();
    }

    static void ValueStock(Homebase home)
    {
        // Ores are summed over their whole block, but alloys and items only up to the highest one
        // unlocked.
        home.allOresValue = StockValue(home, Resource.FirstOre, Resource.FirstAlloy - 1);
        home.allAlloysValue = StockValue(home, Resource.FirstAlloy, home.maxAlloyUnlocked);
        home.allItemsValue = StockValue(home, Resource.FirstItem, home.maxItemUnlocked);
        home.allResourcesValue = home.allOresValue + home.allAlloysValue + home.allItemsValue;
    }

    /// <summary>
    /// Both ends are included, and a last below first gives zero.
    /// </summary>
    static double StockValue(Homebase home, int first, int last)
    {
        var sum = 0.0;
        for (var resource = first; resource <= last; resource++)
            sum += home.resourceActualValue[resource] * home.resourceCount[resource];
        return sum;
    }

    void ValuePlanets(Homebase home)
    {
        var planets = game.Planets;
        // Both sums are rebuilt on every call, so they must start from zero or they would grow
        // each time.
        home.cashSpentOnPlanetUpgradesTotal = 0;
        home.cashSpentUnlockingPlanets = 0;
        for (var planet = 0; planet < Planets.Count; planet++)
        {
            home.cashSpentOnPlanetUpgradesTotal += planets.cashSpentOnPlanetUpgrades[planet];
            // Upgrade spending counts for every planet, the unlock price only for those unlocked.
            if (planets.planetUnlocked[planet])
                home.cashSpentUnlockingPlanets += planets.planetUnlockPrice[planet];
        }
    }

    void ValueProduction(Homebase home)
    {
        var (smelting, crafting) = (game.Smelting, game.Crafting);
        // Writes the capped number back, so valuing the galaxy can change the workshops' own
        // state. It comes before the costs are worked out.
        smelting.smeltersUnlocked = Math.Min(smelting.smeltersUnlocked, Workshop.SlotCount);
        crafting.smeltersUnlocked = Math.Min(crafting.smeltersUnlocked, Workshop.SlotCount);
        smelting.CalculateSmelterUnlockCosts();
        crafting.CalculateSmelterUnlockCosts();

        var smelts = game.Projects.Has(Research.Smelter);
        var crafts = game.Projects.Has(Research.Crafter);
        // Counts both ends: with only the first alloy unlocked this is 1, with the fourth as
        // highest it is 4.
        var alloyRecipes = home.maxAlloyUnlocked - Resource.FirstAlloy + 1;
        var itemRecipes = home.maxItemUnlocked - Resource.FirstItem + 1;
        // Without the research the part is zero, whatever the slot count says.
        home.cashSpentUnlockingSmelters = smelts ? SumOfFirst(smelting.smeltersUnlocked, smelting.smelterUnlockPrice) : 0;
        home.cashSpentUnlockingCrafters = crafts ? SumOfFirst(crafting.smeltersUnlocked, crafting.smelterUnlockPrice) : 0;
        home.cashSpentUnlockingAlloyRecipes = smelts ? SumOfFirst(alloyRecipes, smelting.recipeUnlockPrice) : 0;
        home.cashSpentUnlockingCraftingRecipes = crafts ? SumOfFirst(itemRecipes, crafting.recipeUnlockPrice) : 0;
    }

    static double SumOfFirst(int count, float[] prices)
    {
        var sum = 0.0;
        // Stops at the end of the price list if the count is larger, and a count of zero or less
        // gives zero. For prices 10, 20, 40 and 80, a count of 3 gives 70.
        for (var index = 0; index < count && index < prices.Length; index++)
            sum += prices[index];
        return sum;
    }

    void OfferFirstSaleTask()
    {
        var tasks = game.Tasks;
        // Offers the task once. While another new task is unacknowledged it does nothing, and a
        // later valuation tries again.
        if (tasks.taskReady[TaskId.SellGalaxy] || tasks.taskComplete[TaskId.SellGalaxy] || !tasks.newTaskAcknowledgedBool)
            return;

        tasks.taskReady[TaskId.SellGalaxy] = true;
        // Marks this task as the unacknowledged one, so the test above holds until the player has
        // seen it.
        tasks.newTaskAcknowledgedBool = false;
        game.Hud.NewTaskNote = true;
        game.BottomBar[Tab.Rooms].Interactable = true;
        game.BottomBar[Tab.Rooms].Arrow = true;
    }

    void HintAtSale(double value)
    {
        var shown = game.Dialogue.dialogueShownSaveBool;
        if (value > FirstSaleHintValue && !shown[GuideLine.GalaxyForSale])
            game.Dialogue.Raise(GuideLine.GalaxyForSale);
        // The second hint also needs the first to be marked as shown, however high the value is,
        // so the two cannot come in the wrong order.
        if (value > SecondSaleHintValue && !shown[GuideLine.GalaxyWorthABillion] && shown[GuideLine.GalaxyForSale])
            game.Dialogue.Raise(GuideLine.GalaxyWorthABillion);
    }
}
