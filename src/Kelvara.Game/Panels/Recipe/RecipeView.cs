/*
 * Builds the tiles of both lists once from the recipe tables, and leaves changing texts and states
 * to RecipePanel. A tile is itself a button that selects its recipe, with a second button inside
 * that buys it. ShowState switches between the two, so that a tile offers either selection or
 * purchase.
 */
namespace Kelvara.Game;

/// <summary>The two recipe lists, of which one shows.</summary>
public sealed class RecipeView : Popup
{
    public readonly RecipeTile[] smeltTiles, craftTiles;
    public readonly RowBox overdriveNote;
    public readonly Label overdriveText = Caption().Color(Theme.Go);

    readonly Label title = Title();
    readonly ScrollView smeltList, craftList;

    public RecipeView(RecipePanel panel)
    {
        // The position in the table becomes the recipe number, which the panel uses again as the
        // index of the tile and of the workshop's arrays.
        smeltTiles = [.. RecipeTable.Alloys.Select((row, recipe) => new RecipeTile(panel, panel.game.Smelting, recipe, row))];
        craftTiles = [.. RecipeTable.Items.Select((row, recipe) => new RecipeTile(panel, panel.game.Crafting, recipe, row))];
        Content = Column(
            Header(title, panel.SmeltRecipePanelClose, "recipes-close"),
            Row(Glyph(Icon.Gauge, Theme.Go, 20), Strong(Terms.Production.OverdriveOn).Color(Theme.Go), overdriveText.RightAligned().Grow())
                .Skin(Skins.Tint(Theme.Go)).Padding(12, 8).Id("recipes-overdrive").Hidden().As(out overdriveNote),
            Scroll(smeltTiles).As(out smeltList),
            Scroll(craftTiles).As(out craftList)).Gap(12);
    }

    /// <summary>
    /// Both lists are set from the same flag, so exactly one of them is active after the call.
    /// </summary>
    public void ShowList(bool smelter) =>
        (title.Text, smeltList.Active, craftList.Active) = (smelter ? Terms.Production.SmeltingRecipes : Terms.Production.CraftingRecipes, smelter, !smelter);
}

/// <summary>One recipe: what it makes, from what and how fast. Until it is bought, its price stands in place of the time.</summary>
public sealed class RecipeTile : Button
{
    public readonly Label timeText = Small();
    public readonly Button buy;

    readonly (Image Picture, Label Need)[] ingredients;
    readonly RowBox time;
    readonly Node description;
    readonly Image currentMark = Kit.Glyph(Icon.Check, Theme.Info, 16);

    public RecipeTile(RecipePanel panel, Workshop workshop, int recipe, Recipe row) : base(panel.For(recipe, workshop.RecipeSelect))
    {
        // One picture and label for each ingredient in the table row. The columns passed to
        // ShowIngredient must stay within that number.
        ingredients = [.. row.Ingredients.Select(_ => (Pic(null, 24), Small().Color(Theme.Quiet)))];
        description = Row(
            Stack(Pic(ResourceArt.Of(row.Product), 42)).Size(52).Skin(Skins.Tint(ResourceArt.ColorOf(row.Product))),
            Column(
                Row(Strong(ResourceNames.Of(row.Product)), currentMark).Gap(6),
                Row(ingredients.Select(each => Row(each.Picture, each.Need).Gap(3))).Gap(10)).Gap(4).Grow()).Gap(12);
        // The price text starts empty; RecipePanel.Fill writes it when it shows the tile.
        Add(Row(
            description.Grow(),
            Row(Kit.Glyph(Icon.Timer, Theme.Quiet, 16), timeText).Gap(4).As(out time),
            TextButton("", panel.For(recipe, workshop.RecipeUnlock), icon: Icon.Lock).Id($"recipe-buy-{recipe}").As(out buy)));
        this.Padding(8, 8, 12, 8).Id($"recipe-{recipe}");
    }

    public void ShowState(bool unlocked, bool current)
    {
        (Interactable, time.Active, buy.Active, currentMark.Active) = (unlocked, unlocked, !unlocked, current);
        // The lock is tested first, so a locked recipe never looks selected, whatever current
        // says.
        Skin = !unlocked ? Skins.Empty : current ? Skins.Selected : Skins.Card;
        // Only the description fades; the buy button lies outside it and keeps its full strength.
        description.Alpha = unlocked ? 1 : 0.65f;
    }

    public void ShowIngredient(int column, int resource, string need) =>
        (ingredients[column].Picture.Picture, ingredients[column].Need.Text) = (ResourceArt.Of(resource), need);
}
