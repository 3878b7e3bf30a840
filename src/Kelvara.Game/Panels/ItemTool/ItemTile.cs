/*
 * Shows one crafting recipe in the item editor. The constructor builds every button the recipe
 * could need and ties each to an Open method of the tool, passing the recipe's number.
 * UpdateItemTile then fills in the figures from the developer tables, and must run again after
 * each edit because the tile does not watch them.
 */
namespace Kelvara.Game;

/// <summary>One recipe in the item editor: its item's values, and a button for each figure that can be changed.</summary>
public sealed class ItemTile : ColumnBox
{
    /// <summary>
    /// Index of the recipe in the crafting tables, not of the item it makes.
    /// </summary>
    readonly int TileID;
    readonly Image productImage = Pic(null, 40);
    readonly Label productName = Strong(), values = Caption();
    readonly Label profitMultiplier = Small(), resourceBadges = Small(), productSecondsRequired = Small();
    readonly (Button Button, Image Image, Label Count)[] ingredients;

    public ItemTile(ItemToolUpdateItemsUI tool, int recipe)
    {
        TileID = recipe;
        // Builds slots up to the most any recipe may have; UpdateItemTile hides the spare ones.
        ingredients = [.. Enumerable.Range(0, Workshop.MaxIngredients).Select(Ingredient)];
        this.Holding(
            Row(productImage, Column(productName, values).Gap(0).Grow()).Gap(10),
            Grid(3, ingredients.Select(slot => Stack(slot.Button))).Gap(6),
            Grid(3,
                Edit("time", Glyph(Icon.Clock, Theme.Info, 18), productSecondsRequired, () => tool.OpenTimeRequiredChangePanel(recipe)),
                Edit("stars", Glyph(Icon.Star, Theme.Cash, 18), resourceBadges, () => tool.OpenResourceBadgeChangePanel(recipe)),
                Edit("profit", Glyph(Icon.TrendUp, Theme.Go, 18), profitMultiplier, () => tool.OpenResourceProfitChangePanel(recipe))).Gap(6))
            .Gap(6).Skin(Skins.Well).Padding(10).Id($"item-{recipe}");

        (Button, Image, Label) Ingredient(int slot)
        {
            var (image, count) = (Pic(null, 24), Small());
            return (Edit($"count-{slot}", image, count, () => tool.OpenResourceRequiredChangePanel(recipe, slot)), image, count);
        }

        // The recipe number is part of the id, so recipe 5 has "item-5-time" and "item-5-count-0".
        Button Edit(string id, Image icon, Label value, Action open) =>
            CardButton(open, Row(icon, value).Gap(6).Justify(Align.Center)).Padding(4).MinHeight(36).Id($"item-{recipe}-{id}");
    }

    public void UpdateItemTile(GameScene game)
    {
        var (home, crafting) = (game.Homebase, game.Crafting);
        // Recipe tables are indexed by TileID, but value, profit and star tables by the item it
        // produces.
        int item = crafting.product[TileID];
        double baseValue = home.debugResourceBaseValue[item], profit = home.debugResourceProfit[item];
        (productName.Text, productImage.Picture) = (ResourceNames.Of(item), ResourceArt.Of(item));
        // R is the base value with the profit factor taken out: base 30 at profit 1.5 gives R 20.
        // B is the base itself, and T the current actual value.
        values.Text = $"R: {Number(baseValue / profit)}    B: {Number(baseValue)}    T: {Number(home.resourceActualValue[item])}";
        profitMultiplier.Text = $"{profit:n2}";
        resourceBadges.Text = $"{game.Challenge.debugResourceBadges[item]}";
        var time = TimeSpan.FromSeconds(crafting.debugSecondsRequired[TileID]);
        // Days appear only from one day up: 93,784 seconds gives "01:02:03:04", and 7,384 gives
        // "02:03:04".
        productSecondsRequired.Text = (time.Days > 0 ? $"{time.Days:00}:" : "") + $"{time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}";
        for (int slot = 0; slot < ingredients.Length; slot++)
        {
            var (button, image, count) = ingredients[slot];
            // A recipe with two ingredients shows slots 0 and 1. Hidden slots are skipped before
            // their table entries are read.
            button.Active = slot < crafting.ingredientsRequired[TileID];
            if (!button.Active) continue;
            image.Picture = ResourceArt.Of(crafting.debugIngredient[TileID, slot]);
            count.Text = $"{crafting.debugIngredientCountRequiredBase[TileID, slot]:f0}";
        }

        string Number(double value) => game.Converter.GetNumberIntoString(value);
    }
}
