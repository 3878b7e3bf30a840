/*
 * Bundles the tables and ids that Workshop reads, so that one set of rules serves both kinds of
 * building. RecipeRows sizes the recipe arrays and must not be less than the number of Recipes,
 * and BuildingPrices needs a price for each of the ten slots.
 */
namespace Kelvara.Game;

/// <summary>What sets smelters and crafters apart: their tables, and the research, rooms and perk that improve them.</summary>
public sealed record WorkshopKind(
    IReadOnlyList<Recipe> Recipes, int RecipeRows, IReadOnlyList<float> BuildingPrices,
    int OpeningResearch, int SpeedResearch1, int SpeedResearch2, int EfficiencyResearch, int SpecialistResearch,
    int SpeedRoom, int RecipeRoom, int SpeedPerk)
{
    /// <summary>
    /// The ids are plain integers passed by position, so two swapped ones still compile and would
    /// tie a bonus to the wrong research or room.
    /// </summary>
    public static readonly WorkshopKind Smelters = new(
        RecipeTable.Alloys, Smelting.RecipeRows, RecipeTable.SmelterPrices,
        Research.Smelter, Research.SmeltSpeed1, Research.SmeltSpeed2, Research.SmeltEfficiency, Research.SmeltSpecialist,
        Room.Smelting, Room.SmelterRecipe, Perk.SmeltSpeed);

    public static readonly WorkshopKind Crafters = new(
        RecipeTable.Items, Crafting.RecipeRows, RecipeTable.CrafterPrices,
        Research.Crafter, Research.CraftSpeed1, Research.CraftSpeed2, Research.CraftEfficiency, Research.CraftSpecialist,
        Room.Crafting, Room.CrafterRecipe, Perk.CraftSpeed);
}
