/*
 * Fills one list of recipe tiles for the workshop and slot that are selected elsewhere, in
 * SmeltPanel and IntSelect. Opening shows the right list, fills each tile and then its batch time;
 * Update keeps only the buy buttons current. Tiles act through For, which stores the recipe number
 * before the workshop's own handler runs.
 */
namespace Kelvara.Game;

/// <summary>Picks the recipe of one smelter or crafter, and sells new recipes.</summary>
public sealed class RecipePanel : Panel<RecipeView>
{
    public bool smeltRecipePanelOpenBool;

    Workshop Workshop => game.SmeltPanel.Workshop;

    /// <summary>
    /// Crafters use this index too, despite the name of the field it reads.
    /// </summary>
    int Slot => game.IntSelect.smelterSelectInt;

    RecipeTile[] Tiles => game.SmeltPanel.smeltSpecificPanelOpenBool ? View.smeltTiles : View.craftTiles;

    public void SmeltRecipePanelOpen()
    {
        bool smelter = game.SmeltPanel.smeltSpecificPanelOpenBool;
        game.Sounds.Play(Clip.Click);
        View.Active = smeltRecipePanelOpenBool = true;
        game.Backdrop.WrapPanel(View, SmeltRecipePanelClose);
        View.ShowList(smelter);
        View.overdriveNote.Active = smelter && game.Smelting.IsOverDriven(Slot);
        View.overdriveText.Text = game.SmeltPanel.OverdriveNote(Slot);
        for (int recipe = 0; recipe < Tiles.Length; recipe++) Fill(Tiles[recipe], recipe);
        SmeltRecipeTimesUpdate();
    }

    public void SmeltRecipePanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = smeltRecipePanelOpenBool = false;
        game.Backdrop.Close();
    }

    public void SmeltRecipeTimesUpdate()
    {
        // Brings the speed bonus up to date before the batch times are read.
        Workshop.SmelterSpeedBonusTotalCalc();
        for (int recipe = 0; recipe < Tiles.Length; recipe++)
            Tiles[recipe].timeText.Text = BatchTime.Length(Workshop.BatchSeconds(Slot, recipe), game.LocalisationUtils);
    }

    /// <summary>Makes the handler of a recipe's control: it selects the recipe first.</summary>
    public Action For(int recipe, Action action) => () =>
    {
        // The action takes no argument, so the recipe number has to be in place before it runs.
        game.IntSelect.recipeSelectInt = recipe;
        action();
    };

    // Cash keeps coming in while the player looks at a price.
    public override void Update()
    {
        // While the panel is closed the first test ends the loop before Tiles is read. Cash equal
        // to the price is enough.
        for (int recipe = 0; smeltRecipePanelOpenBool && recipe < Tiles.Length; recipe++)
            Tiles[recipe].buy.Interactable = game.Homebase.cash >= Workshop.recipeUnlockPrice[recipe];
    }

    protected override RecipeView CreateView() => new(this);

    public override void Build()
    {
        game.UIManager.ClaimBackKey(View, SmeltRecipePanelClose);
        foreach (var tile in View.smeltTiles.Concat(View.craftTiles)) game.Tooltips.ExplainWhenRefused(tile.buy, () => Terms.Locked.NotEnoughCash);
    }

    void Fill(RecipeTile tile, int recipe)
    {
        var workshop = Workshop;
        // A recipe appears once the one before it is bought: tile 3 needs recipeUnlocked[2], and
        // shows its price until recipeUnlocked[3] is set. Recipe 0 needs no purchase.
        tile.Active = recipe == 0 || workshop.recipeUnlocked[recipe - 1];
        if (!tile.Active) return;

        tile.ShowState(
            unlocked: recipe == 0 || workshop.recipeUnlocked[recipe],
            current: workshop.recipeSelectedBool[Slot] && workshop.recipeNumber[Slot] == recipe);
        tile.buy.Text = game.Converter.SpacedCash(workshop.recipeUnlockPrice[recipe]);
        for (int column = 0; column < workshop.ingredientsRequired[recipe]; column++)
            tile.ShowIngredient(column, workshop.ingredient[recipe, column], $"{workshop.Need(Slot, recipe, column)}");
    }
}
