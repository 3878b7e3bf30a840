namespace Kelvara.Game;

/// <summary>Lets the smelters and crafters work through an absence, at full speed and as far as the stock feeds them.</summary>
public sealed class OfflineProduction : GameComponent
{
    const int HighestWinningDraw = 10;

    /// <summary>Returns how long each smelter with a recipe was busy, as the event missions are told.</summary>
    public List<SmelterIdleData> RunSmelters(float seconds)
    {
        var records = Run(game.Smelting, seconds, OnSmelted);
        game.MiningEvent.Missions.OnIdleSmeltersDataComputed(records);
        RestartTick(game.Smelting);
        return records;
    }

    public void RunCrafters(float seconds)
    {
        Run(game.Crafting, seconds, OnCrafted);
        RestartTick(game.Crafting);
    }

    List<SmelterIdleData> Run(Workshop workshop, float seconds, Action<int, float> onMade)
    {
        var records = new List<SmelterIdleData>();
        workshop.SmelterSpeedBonusTotalCalc();
        for (int slot = 0; slot < workshop.smeltersUnlocked; slot++)
        {
            if (!workshop.recipeSelectedBool[slot]) continue;
            double busy = RunBuilding(workshop, slot, seconds, onMade);
            records.Add(new SmelterIdleData { DurationActiveMax = busy, IsActive = workshop.smelterOn[slot] });
        }
        return records;
    }

    /// <summary>Returns the seconds for which the building was busy.</summary>
    double RunBuilding(Workshop workshop, int slot, float seconds, Action<int, float> onMade)
    {
        // Ore that came home meanwhile counts as having been there from the start.
        if (!workshop.smelterOn[slot]) workshop.SmeltRestart(slot, isIdleCalc: true);
        if (!workshop.smelterOn[slot]) return 0;

        double left = workshop.timespanLeft[slot].TotalSeconds;
        if (seconds < left)
        {
            workshop.timespanLeft[slot] -= TimeSpan.FromSeconds(seconds);
            workshop.smelterEndDate[slot] = Clock.Now + workshop.timespanLeft[slot];
            workshop.secondsCompleted[slot] += seconds;
            return seconds;
        }

        double busy = left + CatchUp(workshop, slot, overrun: (float)(seconds - left), onMade);
        workshop.SmeltRestart(slot, isIdleCalc: true);
        return busy;
    }

    /// <summary>Delivers the batch that ended and all that fit into the overrun. Returns the seconds of it that were used.</summary>
    float CatchUp(Workshop workshop, int slot, float overrun, Action<int, float> onMade)
    {
        int recipe = workshop.recipeNumber[slot];
        float batchSeconds = workshop.secondsRequiredAfterBonus[recipe] / workshop.OverdriveSpeed(slot);
        float batchesInTime = MathF.Floor(overrun / batchSeconds);
        float batches = TakeIngredients(workshop, slot, batchesInTime);
        float leftover = batches < batchesInTime ? 0 : overrun - batchSeconds * batchesInTime;
        workshop.deltaOverhead[slot] = leftover;
        workshop.smelterOn[slot] = false;

        int product = workshop.product[recipe];
        game.Homebase.AddIncomingResources(product, batches + 1);
        game.Homebase.RecordGathered(product, batches + 1);
        onMade(product, batches + 1);
        return batchSeconds * batches + leftover;
    }

    /// <summary>Takes the ingredients of as many of the batches as the stock allows, and returns how many that is.</summary>
    float TakeIngredients(Workshop workshop, int slot, float batches)
    {
        var stock = game.Homebase.resourceCount;
        int recipe = workshop.recipeNumber[slot];
        int ingredients = workshop.ingredientsRequired[recipe];
        for (int column = 0; column < ingredients; column++)
            batches = Math.Min(batches, MathF.Floor(stock[workshop.ingredient[recipe, column]] / workshop.Need(slot, column)));
        if (batches <= 0) return 0;

        for (int column = 0; column < ingredients; column++)
            stock[workshop.ingredient[recipe, column]] -= batches * workshop.Need(slot, column);
        return batches;
    }

    void OnSmelted(int alloy, float count)
    {
        var homebase = game.Homebase;
        game.MiningEvent.Missions.OnAlloySmelt(homebase.resourceActualValue[alloy] * count);
        if (game.Projects.Has(Research.SmeltSpecialist) && Chance.Range(0, 100) <= HighestWinningDraw)
        {
            // The extra unit is never sold automatically, and counts for no task.
            homebase.resourceCount[alloy]++;
            homebase.RecordGathered(alloy, 1);
            game.Smelting.smeltingSpecialistResourceInt = alloy;
            game.MiningEvent.Missions.OnAlloySmelt(homebase.resourceActualValue[alloy]);
        }
        game.Tasks.Report(TaskId.SmeltAlloys, count);
    }

    void OnCrafted(int item, float count) => game.MiningEvent.Missions.OnItemCrafted(game.Homebase.resourceActualValue[item] * count);

    static void RestartTick(Workshop workshop)
    {
        workshop.StopSmeltFunctionTimer();
        workshop.StartSmeltFunctionTimer();
    }
}
