/*
 * Runs the item-making variant of Workshop, which owns the ticking, timing and stock, while this
 * class adds its bonuses, its reports to missions and an editable copy of the recipes.
 * CraftingInitialization must fill the live table before the editor's copy is taken from it. On a
 * developer's game the copy then goes back over the live table, and the ingredient counts are
 * worked out last. Edits from the item tool take the same way back, from the debug arrays into the
 * live ones.
 */
namespace Kelvara.Game;

/// <summary>The crafters, which turn alloys into items.</summary>
public sealed class Crafting() : Workshop(WorkshopKind.Crafters)
{
    public const int RecipeRows = 40;
    public const int craftMaxResourceInt = 33;

    // The item editor's copy of the recipe table.
    public readonly int[,] debugIngredient = new int[RecipeRows, MaxIngredients];
    public readonly float[,] debugIngredientCountRequiredBase = new float[RecipeRows, MaxIngredients];
    public readonly float[] debugSecondsRequired = new float[RecipeRows];
    public bool craftingDebugValuesLoaded;

    /// <summary>The item that was finished last.</summary>
    public int craftingSpecialistResourceInt;

    /// <summary>
    /// Workshop adds 1 before it multiplies, so 0 means no bonus and 0.5 means one and a half times
    /// the speed.
    /// </summary>
    protected override float ManagerSpeed => game.Managers.managerGlobalCraftSpeedTotal;

    /// <summary>
    /// Multiplied in as it stands, so 1 is neutral, and 0 would make every recipe time infinite.
    /// </summary>
    protected override float StationSpeed => game.StationProjects.craftBonuses;

    /// <summary>
    /// BuildRecipeTable comes first because the debug copy would otherwise be taken from empty
    /// arrays. When the copy already exists, it is left alone and its stored values replace the
    /// freshly built ones. The counts come last, since they are derived from whichever base values
    /// won.
    /// </summary>
    public void CraftingInitialization()
    {
        BuildRecipeTable();
        InitializeDebugItemValues();
        if (game.PlayfabMisc.isDev == 1) LoadDevCraftStats();
        CalculateAllIngredientCountRequired();
    }

    /// <summary>Copies the table once for each save, so that a developer's edits last.</summary>
    public void InitializeDebugItemValues()
    {
        if (craftingDebugValuesLoaded) return;
        CopyRecipes(ingredient, debugIngredient);
        CopyRecipes(ingredientCountRequiredBase, debugIngredientCountRequiredBase);
        secondsRequired.CopyTo(debugSecondsRequired, 0);
        foreach (var recipe in RecipeTable.Items)
            game.Homebase.debugResourceProfit[recipe.Product] = game.Homebase.resourceProfit[recipe.Product];
        craftingDebugValuesLoaded = true;
        Log.Info("Item tool ready to use");
    }

    /// <summary>
    /// Overwrites only base values. The counts and times that batches use stay as they were until
    /// they are recalculated from these. The number of ingredients in each recipe is not copied and
    /// stays that of RecipeTable.
    /// </summary>
    public void LoadDevCraftStats()
    {
        CopyRecipes(debugIngredient, ingredient);
        CopyRecipes(debugIngredientCountRequiredBase, ingredientCountRequiredBase);
        debugSecondsRequired.CopyTo(secondsRequired, 0);
        Log.Info("Crafting: Developer detected.. using debug values..");
    }

    public void HandleResourceRequiredAmountChangedViaItemTool()
    {
        LoadDevCraftStats();
        CalculateAllIngredientCountRequired();
    }

    public void HandleItemStatsUpdatedViaItemTool(int selectedItemIndex)
    {
        LoadDevCraftStats();
        for (int slot = 0; slot < smeltersUnlocked; slot++)
        {
            Log.Info($"HandleItemStatsUpdatedViaItemTool: [{selectedItemIndex}] recipe:[{recipeNumber[slot]}]");
            if (recipeNumber[slot] != selectedItemIndex) continue;
            // With no seconds done, the batch is re-timed at its full new length: 60 seconds at
            // double speed leaves 30. SmeltersChangeSpeed derives that length from the edited
            // seconds, and re-times the other running crafters too, which keep their progress.
            secondsCompleted[slot] = 0;
            SmeltersChangeSpeed();
        }
    }

    protected override void OnBuildingBought() => Missions.OnCrafterUnlocked();

    protected override void OnRecipeBought() => Missions.OnCraftRecipeUnlocked();

    /// <summary>
    /// The count covers the finished batches without the bonus unit, which is already in stock by
    /// now. Three items worth 200 each report 600, with or without a bonus.
    /// </summary>
    protected override void OnCompleted(int resource, float count, bool bonusUnit)
    {
        craftingSpecialistResourceInt = resource;
        if (bonusUnit) game.SpecialistPopUp.CraftingSpecialistPopUpStart();
        Missions.OnItemCrafted(game.Homebase.resourceActualValue[resource] * count);
    }

    /// <summary>
    /// Array.Copy walks a two-dimensional array row by row, so 34 × 3 = 102 elements are recipe
    /// rows 0 to 33. The six rows after them are not touched.
    /// </summary>
    static void CopyRecipes(Array from, Array to) => Array.Copy(from, to, (craftMaxResourceInt + 1) * MaxIngredients);
}
