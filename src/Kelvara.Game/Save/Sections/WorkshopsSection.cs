/*
 * Carries the smelters and crafters between the save record and the game's Smelting and Crafting
 * components. Pair matches the fields once for both directions, Upgrade reshapes older records,
 * CheckValues holds the numbers to their ranges, and Load lets both components initialize
 * themselves afterwards. The steps in Upgrade build on one another, so their order matters.
 */
namespace Kelvara.Game;

/// <summary>The smelters and crafters, their recipes and their running batches.</summary>
sealed class WorkshopsSection(GameScene scene) : SaveSection(scene)
{
    // The time left is added to the date, and must leave room for that.
    static readonly TimeSpan LongestBatch = TimeSpan.FromDays(365 * 1000);

    protected override void Pair(PlayerData data, Copier copy)
    {
        var smelting = game.Smelting;
        copy.Value(ref data.smeltersUnlocked, ref smelting.smeltersUnlocked);
        copy.Table(ref data.recipeUnlocked, smelting.recipeUnlocked);
        copy.Table(ref data.overdrivesBool, smelting.overdrivesBool);
        copy.Entries(ref data.smeltRecipeSelectedBool, smelting.recipeSelectedBool);
        copy.Entries(ref data.smeltRecipeNumber, smelting.recipeNumber);
        copy.Entries(ref data.smelterStartDate, smelting.smelterStartDate);
        copy.Entries(ref data.smelterEndDate, smelting.smelterEndDate);
        copy.Entries(ref data.smelterOriginalEndDate, smelting.smelterOriginalEndDate);
        copy.Entries(ref data.smelterTimespanLeft, smelting.timespanLeft);
        copy.Entries(ref data.smelterSecondsCompleted, smelting.secondsCompleted);
        copy.Entries(ref data.smelterOn, smelting.smelterOn);

        var crafting = game.Crafting;
        // Crafting uses the same member names as Smelting, so its smeltersUnlocked counts
        // crafters. Only the record tells the two apart by name, and a line copied between these
        // blocks must change both sides.
        copy.Value(ref data.craftersUnlocked, ref crafting.smeltersUnlocked);
        copy.Table(ref data.craftRecipeUnlocked, crafting.recipeUnlocked);
        copy.Entries(ref data.craftRecipeSelectedBool, crafting.recipeSelectedBool);
        copy.Entries(ref data.craftRecipeNumber, crafting.recipeNumber);
        copy.Entries(ref data.crafterStartDate, crafting.smelterStartDate);
        copy.Entries(ref data.crafterEndDate, crafting.smelterEndDate);
        copy.Entries(ref data.crafterOriginalEndDate, crafting.smelterOriginalEndDate);
        copy.Entries(ref data.crafterTimespanLeft, crafting.timespanLeft);
        copy.Entries(ref data.crafterSecondsCompleted, crafting.secondsCompleted);
        copy.Entries(ref data.crafterOn, crafting.smelterOn);

        copy.Value(ref data.craftingDebugValuesLoaded, ref crafting.craftingDebugValuesLoaded);
        copy.Rows(ref data.debugIngredient, crafting.debugIngredient);
        copy.Rows(ref data.debugIngredientCountRequiredBase, crafting.debugIngredientCountRequiredBase);
        copy.Table(ref data.debugSecondsRequired, crafting.debugSecondsRequired);
    }

    public override void Upgrade(PlayerData data)
    {
        // Only the top is cut here: a count above SlotCount becomes SlotCount, while a negative
        // one passes on unchanged.
        data.smeltersUnlocked = Math.Min(data.smeltersUnlocked, Workshop.SlotCount);
        data.craftersUnlocked = Math.Min(data.craftersUnlocked, Workshop.SlotCount);
        // Tables that the record lacks are created before the version steps, since the next one
        // reads overdrivesBool and would throw on null.
        data.overdrivesBool ??= new bool[Smelting.OverdriveCount];
        data.debugIngredient ??= new int[Crafting.RecipeRows, Workshop.MaxIngredients];
        data.debugIngredientCountRequiredBase ??= new float[Crafting.RecipeRows, Workshop.MaxIngredients];
        data.debugSecondsRequired ??= new float[Crafting.RecipeRows];

        // Up to version 306 a single flag held the first overdrive. It replaces entry 0 and the
        // others keep their place: true with [false, false, true] gives [true, false, true].
        if (data.versionNumber <= 306)
            data.overdrivesBool = [data.overdriveBool, .. data.overdrivesBool.Skip(1)];
        // Blank end dates are the earliest date there is, so end minus start comes to zero or less
        // in SecondsDone. They must be set before that call and replaced after it.
        if (data.versionNumber <= 412)
        {
            data.smelterOriginalEndDate = new DateTime[Workshop.SlotCount];
            data.crafterOriginalEndDate = new DateTime[Workshop.SlotCount];
        }
        // Records at 413 and 414 skip the blanking above, so their seconds are worked out from the
        // original end dates they hold.
        if (data.versionNumber <= 414)
        {
            data.crafterSecondsCompleted = SecondsDone("Crafter", data.crafterStartDate, data.crafterOriginalEndDate, data.crafterTimespanLeft);
            data.smelterSecondsCompleted = SecondsDone("Smelter", data.smelterStartDate, data.smelterOriginalEndDate, data.smelterTimespanLeft);
        }
        if (data.versionNumber <= 412)
        {
            // Only now, so that these batches count as just begun.
            data.smelterOriginalEndDate = data.smelterEndDate;
            data.crafterOriginalEndDate = data.crafterEndDate;
        }
    }

    protected override void CheckValues(PlayerData data)
    {
        Require.Between(ref data.smeltersUnlocked, 0, Workshop.SlotCount);
        Require.Between(ref data.craftersUnlocked, 0, Workshop.SlotCount);
        Require.Between(data.smeltRecipeNumber, 0, Smelting.smeltMaxResourceInt);
        Require.Between(data.craftRecipeNumber, 0, Crafting.craftMaxResourceInt);
        // The entries are resource indexes counted from zero, so the highest one allowed is one
        // below the count.
        Require.Between(data.debugIngredient, 0, Resource.Count - 1);
        // The same limit of 365,000 days that bounds the spans below, here as 31,536,000,000
        // seconds.
        Require.Between(data.debugSecondsRequired, 0, LongestBatch.TotalSeconds);
        Require.ClockDates(data.smelterStartDate);
        Require.ClockDates(data.crafterStartDate);
        Require.Spans(data.smelterTimespanLeft, LongestBatch);
        Require.Spans(data.crafterTimespanLeft, LongestBatch);
    }

    public override void Load(PlayerData data)
    {
        // The base load comes first, because the two initializers would otherwise run on the state
        // from before the load.
        base.Load(data);
        game.Smelting.SmeltingInitialization();
        game.Crafting.CraftingInitialization();
    }

    /// <summary>
    /// Takes the time left from the whole length of each slot's batch and stops at zero. A batch of
    /// 100 seconds with 40 left gives 60, and one with 130 left gives 0. The machine's name serves
    /// only the log.
    /// </summary>
    double[] SecondsDone(string machine, DateTime[] start, DateTime[] end, TimeSpan[] left)
    {
        // The loop reads all three arrays with one index, so their lengths are checked before it
        // starts.
        Require.Length(start, Workshop.SlotCount);
        Require.Length(end, Workshop.SlotCount);
        Require.Length(left, Workshop.SlotCount);
        var seconds = new double[Workshop.SlotCount];
        for (int slot = 0; slot < seconds.Length; slot++)
        {
            seconds[slot] = Math.Max((end[slot] - start[slot]).TotalSeconds - left[slot].TotalSeconds, 0);
            Log.Info($"{machine} {slot} {seconds[slot]}");
        }
        return seconds;
    }
}
