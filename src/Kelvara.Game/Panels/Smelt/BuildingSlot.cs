/*
 * Draws one building of the production sheet and switches between its faces. SmeltPanel drives it
 * on each refresh: ShowFace picks the face, then ShowKind or ShowRecipe fills it, while the panel
 * writes the live labels and the bar directly. The same tile serves smelters and crafters, so what
 * it shows depends on the tab. Its controls act through panel.For, which selects this slot before
 * the action runs; the resource pictures pass slot and position to ShowTooltip instead.
 */
namespace Kelvara.Game;

/// <summary>One smelter or crafter. It has three faces: for sale, waiting for a recipe, and at work.</summary>
public sealed class BuildingSlot : Box
{
    const float SmallTarget = 32;
    /// <summary>
    /// The position ShowTooltip gets for the product. Ingredients pass their column, counted from
    /// 0, so this must differ from each ingredient column.
    /// </summary>
    const int ProductPosition = 3;

    static readonly ButtonStyle OverdriveOff = ButtonStyles.Bare with { Skin = Skins.Well with { Radius = 10 } };
    static readonly ButtonStyle OverdriveOn = ButtonStyles.Bare with { Skin = Skins.Tint(Theme.Go) with { Edge = Theme.Go }, Ink = Theme.Go };

    public readonly ResourceBox product;
    public readonly Bar smeltSlider = ProgressBar();
    public readonly LiveLabel smeltSliderTimeText = new(TextStyles.Small with { Color = Theme.Quiet });
    public readonly LiveLabel smelterUnlockTypeText = new(TextStyles.Name);
    public readonly LiveLabel overdriveNote = new(TextStyles.Caption with { Color = Theme.Go });
    public readonly Button buy;

    readonly Label name = Strong();
    readonly Image kind = Glyph(Icon.Smelter, Theme.Info, 30);
    /// <summary>
    /// Stands in for the small boxes when a recipe has a single ingredient.
    /// </summary>
    readonly ResourceBox onlyIngredient;
    readonly ResourceBox[] ingredients;
    readonly ColumnBox offer, waiting, working;
    readonly Button building, overdrive;

    public BuildingSlot(SmeltPanel panel, int slot)
    {
        var game = panel.game;
        // Has position 0, and so the same id, as the first small box. ShowRecipe keeps at most one
        // of the two active.
        onlyIngredient = BoxAt(0, large: true);
        ingredients = [.. Enumerable.Range(0, Workshop.MaxIngredients).Select(column => BoxAt(column, large: false))];
        product = BoxAt(ProductPosition, large: true);

        // The lambda reads panel.Workshop when tapped, not when built, so the purchase goes to the
        // workshop of the tab shown at that moment.
        offer = Column(
            Glyph(Icon.Plus, Theme.Quiet, 28),
            smelterUnlockTypeText.Centered(),
            TextButton("", panel.For(slot, () => panel.Workshop.SmelterUnlock())).MinWidth(120).Id($"building-buy-{slot}").As(out buy))
            .Gap(10).Items(Align.Center).Justify(Align.Center).Skin(Skins.Empty).Padding(10);
        waiting = Column(
            Stack(kind).Size(56).Skin(Skins.Solid(Theme.Info.WithAlpha(0.16f))).AlignX(Align.Center),
            Strong(Terms.Production.ChooseRecipe).Color(Theme.Info).Centered(),
            overdriveNote.Centered().Hidden()).Gap(6).Justify(Align.Center).Padding(0, 6).Grow();
        working = Column(
            Row(
                Glyph(Icon.Swap, Theme.Info, 16),
                name.Grow(),
                IconButton(Icon.Close, panel.For(slot, panel.SmeltCancel), ButtonStyles.Bare)
                    .Size(SmallTarget).Id($"building-cancel-{slot}")).Gap(6),
            Row(Column([onlyIngredient, .. ingredients]).Gap(0).Grow(), Glyph(Icon.Right, Theme.Quiet, 18), product.Width(76)).Gap(2).Grow(),
            smeltSlider.Margin(0, 4, 0, 0),
            smeltSliderTimeText.Centered().Id($"building-time-{slot}")).Gap(4).Grow();
        // Bound to the smelters whatever the tab, so it may only be offered for them;
        // SmeltPanel.RefreshOverdrive sees to that.
        overdrive = TextButton("", panel.For(slot, game.Smelting.OverdriveToggle), OverdriveOff, Icon.Gauge, TextStyles.Small)
            .MinHeight(SmallTarget).Padding(8, 0).Id($"building-overdrive-{slot}").Hidden();
        // The waiting and working faces lie in the same button, so the card opens the recipe panel
        // in both states.
        building = CardButton(panel.For(slot, game.RecipePanel.SmeltRecipePanelOpen), Column(waiting, working, overdrive).Gap(6))
            .Padding(10, 4, 10, 10).Id($"building-{slot}");
        this.Holding(offer, building).MinHeight(180);

        ResourceBox BoxAt(int position, bool large) =>
            new(() => panel.ShowTooltip(slot, position), $"building-{slot}-resource-{position}", large);
    }

    /// <summary>
    /// Depends on the last ShowRecipe, which decides the active box. With one ingredient the large
    /// box is returned and the column is ignored.
    /// </summary>
    public ResourceBox Ingredient(int column) => onlyIngredient.Active ? onlyIngredient : ingredients[column];

    /// <summary>
    /// Four combinations come down to three faces: when not built, the waiting face is switched on
    /// too but stays hidden inside the inactive building.
    /// </summary>
    public void ShowFace(bool built, bool atWork) =>
        (offer.Active, building.Active, waiting.Active, working.Active) = (!built, built, !atWork, atWork);

    public void ShowKind(bool smelter) => kind.Picture = smelter ? Icon.Smelter : Icon.Crafter;

    public void ShowOverdrive(bool offered, bool on)
    {
        (overdrive.Active, overdrive.Style) = (offered, on ? OverdriveOn : OverdriveOff);
        overdrive.Text = on ? Terms.Production.OverdriveOn : Terms.Production.OverdriveOff;
    }

    /// <summary>
    /// With 1 ingredient only the large box shows; with 2 the first two small ones show and the
    /// rest are hidden. Call it before Ingredient for the same recipe.
    /// </summary>
    public void ShowRecipe(int resource, int ingredientCount)
    {
        name.Text = ResourceNames.Of(resource);
        onlyIngredient.Active = ingredientCount == 1;
        for (int column = 0; column < ingredients.Length; column++)
            ingredients[column].Active = ingredientCount > 1 && column < ingredientCount;
    }
}

/// <summary>The colours that a count on a building's card can take.</summary>
public enum CountTone { Plain, Short, Product, Flash }

/// <summary>A resource with a count under or beside it. A tap on the picture names it.</summary>
public sealed class ResourceBox : Box
{
    /// <summary>
    /// The owner writes this text, so that it can first ask Changed and skip the work when the
    /// figures are the same.
    /// </summary>
    public readonly LiveLabel count = new(TextStyles.Small);

    readonly Image picture;

    public ResourceBox(Action showName, string id, bool large)
    {
        picture = Pic(null, large ? 46 : 28);
        var button = new Button(showName, picture).Size(large ? 48 : 32).Id($"{id}-icon");
        Add(large ? Column(button.AlignX(Align.Center), count.Centered()).Gap(2) : Row(button, count.Grow()).Gap(2));
        Id = id;
    }

    /// <summary>
    /// Sets picture and colour only. Plain falls to the last case, as would any tone without a case
    /// of its own.
    /// </summary>
    public void Show(int resource, CountTone tone)
    {
        picture.Picture = ResourceArt.Of(resource);
        count.Color = tone switch
        {
            CountTone.Short => Theme.Danger,
            CountTone.Product => Theme.Text,
            CountTone.Flash => Theme.Info,
            _ => Theme.Quiet,
        };
    }
}
