namespace Kelvara.Game;

/// <summary>The crafters, which turn alloys into items.</summary>
[NotBuilt]
public sealed class Crafting : Workshop
{
    public const int RecipeRows = 40;
    public const int craftMaxResourceInt = 33;

    // The item editor's copy of the recipe table.
    public readonly int[,] debugIngredient = new int[RecipeRows, MaxIngredients];
    public readonly float[,] debugIngredientCountRequiredBase = new float[RecipeRows, MaxIngredients];
    public readonly float[] debugSecondsRequired = new float[RecipeRows];
    public bool craftingDebugValuesLoaded;

    public Crafting() : base(RecipeRows)
    {
    }

    public void CraftingInitialization()
    {
    }
}
