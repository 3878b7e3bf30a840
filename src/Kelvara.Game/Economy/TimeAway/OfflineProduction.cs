namespace Kelvara.Game;

/// <summary>Lets the smelters and crafters work through an absence, at full speed and as far as the stock feeds them.</summary>
public sealed class OfflineProduction : GameComponent
{
    /// <summary>Returns how long each smelter with a recipe was busy, as the event missions are told.</summary>
    public List<SmelterIdleData> RunSmelters(float seconds)
    {
        var records = Run(game.Smelting, seconds, OnSmelted);
        game.MiningEvent.Missions.OnIdleSmeltersDataComputed(records);
        game.Smelting.StartSmeltFunctionTimer();
        return records;
    }

    public void RunCrafters(float seconds)
    {
        Run(game.Crafting, seconds, OnCrafted);
        game.Crafting.StartSmeltFunctionTimer();
    }

    List<SmelterIdleData> Run(Workshop workshop, float seconds, Action<int, float> onMade)
    {
        var records = new List<SmelterIdleData>();
        workshop.SmelterSpeedBonusTotalCalc();
        for (int slot = 0; slot < workshop.smeltersUnlocked; slot++)
        {
            workshop.FollowClockBack(slot);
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

        var (made, secondsUsed) = workshop.CatchUp(slot, overrun: (float)(seconds - left));
        onMade(workshop.product[workshop.recipeNumber[slot]], made);
        workshop.SmeltRestart(slot, isIdleCalc: true);
        return left + secondsUsed;
    }

    void OnSmelted(int alloy, float count)
    {
        var homebase = game.Homebase;
        game.MiningEvent.Missions.OnAlloySmelt(homebase.resourceActualValue[alloy] * count);
        if (game.Smelting.DrawBonusUnit(alloy))
        {
            game.Smelting.smeltingSpecialistResourceInt = alloy;
            game.MiningEvent.Missions.OnAlloySmelt(homebase.resourceActualValue[alloy]);
        }
        game.Tasks.Report(TaskId.SmeltAlloys, count);
    }

    void OnCrafted(int item, float count) => game.MiningEvent.Missions.OnItemCrafted(game.Homebase.resourceActualValue[item] * count);
}
