namespace Kelvara.Testing;

/// <summary>Researches the plan's projects, and has the smelters and crafters make what it lacks.</summary>
public sealed class Engineer(Playtest play, Mouse mouse) : Habits(play, mouse)
{
    const double ShareOfCashForABuilding = 0.3;

    public void DoResearch()
    {
        if (!Mouse.Sees("tab-research")) return;
        foreach (int project in Plan.Projects.Where(Game.Projects.CanBuy))
            Mouse.Tap("tab-research", $"project-{project}", "project-unlock").BackOut();
    }

    public void Smelt()
    {
        if (Game.Projects.Has(Research.Smelter)) Run(Game.Smelting, "production-tab-0");
    }

    public void Craft()
    {
        if (Game.Projects.Has(Research.Crafter)) Run(Game.Crafting, "production-tab-1");
    }

    void Run(Workshop workshop, string tab)
    {
        Mouse.Tap("tab-production", tab);
        int next = workshop.smeltersUnlocked;
        if (next < Workshop.SlotCount && workshop.smelterUnlockPrice[next] < Home.cash * ShareOfCashForABuilding)
            Mouse.Tap($"building-buy-{next}");

        int[] recipes = [.. new Plan(Game).RecipesToRun(workshop)];
        for (int slot = 0; slot < workshop.smeltersUnlocked; slot++)
        {
            if (slot < recipes.Length && Choose(workshop, slot, recipes[slot])) continue;

            // Left running, it would eat what the plan is saving up.
            if (workshop.recipeSelectedBool[slot]) Mouse.Tap($"building-cancel-{slot}");
        }
    }

    /// <summary>Buys the recipes up to this one on the way. False if the cash does not reach.</summary>
    bool Choose(Workshop workshop, int slot, int recipe)
    {
        if (workshop.recipeSelectedBool[slot] && workshop.recipeNumber[slot] == recipe) return true;
        int[] toBuy = [.. Enumerable.Range(1, recipe).Where(each => !workshop.recipeUnlocked[each])];
        if (toBuy.Sum(each => workshop.recipeUnlockPrice[each]) > Home.cash) return false;
        Mouse.Tap([$"building-{slot}", .. toBuy.Select(each => $"recipe-buy-{each}"), $"recipe-{recipe}"]);
        return true;
    }
}
