/*
 * Runs the production sheet for two workshops that share one set of slots. SmeltPanelOpen and the
 * tab handlers lead to ShowTab, which restarts a routine that calls Refresh until SmeltPanelClose
 * stops it. Refresh reads the workshop of the shown tab and brings each slot up to date through
 * RefreshSlot and its helpers. Handlers made by For store the tapped slot in game.IntSelect, from
 * which the actions read it. Live labels are rewritten only when their figures change, so ShowTab
 * makes them forget what they last showed.
 */
namespace Kelvara.Game;

/// <summary>The production sheet: the smelters on one tab, the crafters on the other.</summary>
public sealed class SmeltPanel : Panel<SmeltView>
{
    /// <summary>
    /// In order: the workshops' tick while the sheet is open, the pause between refreshes, and how
    /// long a product count stays lit.
    /// </summary>
    const double WatchedTickSeconds = 0.02, RefreshSeconds = 0.017, FlashSeconds = 0.5;

    /// <summary>A smelter's bar would only flicker through a batch as short as this.</summary>
    const float BlurSeconds = 0.1f;

    /// <summary>
    /// SetOpen keeps this equal to the view's Active. While it is false, Refresh and
    /// FlashProductCount do nothing.
    /// </summary>
    public bool smeltPanelOpenBool;
    /// <summary>
    /// True for smelters, false for crafters. It outlives closing, so the sheet opens again on the
    /// tab last used.
    /// </summary>
    public bool smeltSpecificPanelOpenBool = true;

    /// <summary>
    /// The Stage.Time at which each slot's flash ends. Both tabs share the array, so ShowTab clears
    /// it.
    /// </summary>
    readonly double[] flashEnds = new double[Workshop.SlotCount];

    /// <summary>The buildings of the tab that is shown, or was shown last.</summary>
    public Workshop Workshop => smeltSpecificPanelOpenBool ? game.Smelting : game.Crafting;

    public void SmeltPanelOpen()
    {
        if (game.Boosts.planetBoostSelectActive) return;
        if (!game.Boosts.adBoostActive) game.Hud.AdBoostOffer.Active = true;
        // The same call toggles: on an open sheet it closes and goes no further.
        if (smeltPanelOpenBool)
        {
            SmeltPanelClose();
            return;
        }

        game.UIManager.CloseAll();
        SetOpen(true);
        // Both workshops are prepared, not just the shown one, because switching tabs does not
        // come through here again.
        foreach (var workshop in (ReadOnlySpan<Workshop>)[game.Smelting, game.Crafting])
        {
            workshop.CalculateSmelterUnlockCosts();
            workshop.StartSmeltFunctionTimer();
        }
        ShowTab(smeltSpecificPanelOpenBool);
        game.UIManager.CloseAllOtherMainPanels(MainPanel.Production);
        game.BottomBar[Tab.Production].Arrow = false;
    }

    public void SmeltPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        if (game.RecipePanel.smeltRecipePanelOpenBool) game.RecipePanel.SmeltRecipePanelClose();
        SetOpen(false);
        // The refresh routine loops without end and has to be stopped from outside.
        StopRoutine(SmeltPanelFunction);
        game.SurgePanel.CheckConditionforForSurgePanelOnUnlockedPlanets();
    }

    public void craftSwitchToSmelt() => ShowTab(smelters: true);

    public void SmeltSwitchToCraft() => ShowTab(smelters: false);

    /// <summary>Opens or locks the craft tab by the crafter research.</summary>
    public void RefreshTabs() => View.tabs.Buttons[1].Interactable = game.Projects.Has(Research.Crafter);

    public void SmeltCancel()
    {
        game.Sounds.Play(Clip.Close);
        // Relies on For having stored the slot just before. Workshop is that of the shown tab, to
        // which the tapped tile belongs.
        Workshop.Cancel(game.IntSelect.smelterSelectInt);
        Refresh();
        if (game.Dialogue.dialogueShownSaveBool[GuideLine.AlloysSellHigher]) game.Dialogue.Raise(GuideLine.CancelRefunds);
    }

    /// <summary>Makes the handler of a building's control: it selects the building first.</summary>
    public Action For(int slot, Action action) => () =>
    {
        // Must precede the action: SmeltCancel, for one, reads its slot from here.
        game.IntSelect.smelterSelectInt = slot;
        action();
    };

    public void ShowTooltip(int slot, int position)
    {
        (game.IntSelect.tooltipSmelterInt, game.IntSelect.tooltipSelectInt) = (slot, position);
        game.Tooltips.SmeltPanelResourceTooltip();
    }

    /// <summary>Lights up the count of a building's product for a moment, if the player is looking at it.</summary>
    public void FlashProductCount(Workshop workshop, int slot)
    {
        // A batch at time 12.0 lights the count until 12.5; another at 12.3 extends that to 12.8.
        if (smeltPanelOpenBool && workshop == Workshop) flashEnds[slot] = Stage.Time + FlashSeconds;
    }

    /// <summary>What overdrive does to the smelter, in words.</summary>
    public Words OverdriveNote(int slot) => Terms.Production.OverdriveNote.With(
        Workshop.OverdriveSpeed(slot), game.LocalisationUtils.GetFormattedDecimal(Workshop.OverdriveAppetite(slot), "f1"));

    public void Refresh()
    {
        if (!smeltPanelOpenBool) return;
        View.tabs.Selected = smeltSpecificPanelOpenBool ? 0 : 1;
        for (int slot = 0; slot < Workshop.SlotCount; slot++) RefreshSlot(View.slots[slot], slot);
        RefreshBoost();
    }

    protected override SmeltView CreateView() => new(this);

    public override void Build()
    {
        game.Tooltips.ExplainWhenRefused(View.tabs.Buttons[1], () => game.Tooltips.ResearchFirst(Research.Crafter));
        foreach (var slot in View.slots) game.Tooltips.ExplainWhenRefused(slot.buy, () => Terms.Locked.NotEnoughCash);
    }

    void SetOpen(bool open)
    {
        View.Active = smeltPanelOpenBool = game.BottomBar[Tab.Production].Selected = open;
        // Both workshops tick faster while the sheet is open and return to Workshop.TickSeconds
        // when it closes.
        game.Smelting.timer0 = game.Crafting.timer0 = Wait.Seconds(open ? WatchedTickSeconds : Workshop.TickSeconds);
    }

    void ShowTab(bool smelters)
    {
        game.Sounds.Play(Clip.Click);
        game.Homebase.RoundAllResourceCounts();
        // Only a real change of tab scrolls to the top; reopening the same tab keeps its place.
        // The comparison must come before the field is set.
        if (smelters != smeltSpecificPanelOpenBool) View.list.Offset = 0;
        smeltSpecificPanelOpenBool = smelters;
        RefreshTabs();
        Array.Clear(flashEnds);
        // The language or the notation may have changed while the figures have not.
        foreach (var label in View.SelfAndDescendants().OfType<LiveLabel>()) label.Forget();
        // Restarted rather than started, so that repeated tab switches leave one loop running.
        RestartRoutine(SmeltPanelFunction);
    }

    Routine SmeltPanelFunction()
    {
        while (true)
        {
            Refresh();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    void RefreshSlot(BuildingSlot tile, int slot)
    {
        var workshop = Workshop;
        // With 3 unlocked, slots 0 to 2 are built, slot 3 is for sale and the rest are hidden.
        // Once the last slot is built, none is for sale.
        tile.Active = slot <= workshop.smeltersUnlocked;
        if (!tile.Active) return;

        bool built = slot < workshop.smeltersUnlocked, working = built && workshop.recipeSelectedBool[slot];
        tile.ShowFace(built, working);
        RefreshOverdrive(tile, slot, built, working);
        if (working) RefreshRecipe(tile, slot);
        else if (built) tile.ShowKind(smeltSpecificPanelOpenBool);
        else RefreshOffer(tile, workshop.smelterUnlockPrice[slot]);
    }

    void RefreshOverdrive(BuildingSlot tile, int slot, bool built, bool working)
    {
        // The tests stop at the first false, so game.Smelting is not asked about a slot while
        // crafters are shown or the slot is unbuilt.
        bool smelter = built && smeltSpecificPanelOpenBool, on = smelter && game.Smelting.IsOverDriven(slot);
        tile.ShowOverdrive(offered: smelter && game.Smelting.IsOverdriveUnlocked(slot), on);
        // The note belongs to the waiting face, so it goes once a recipe is chosen.
        tile.overdriveNote.Active = on && !working;
        if (on && tile.overdriveNote.Changed(Workshop.OverdriveSpeed(slot), Workshop.OverdriveAppetite(slot)))
            tile.overdriveNote.Text = OverdriveNote(slot);
    }

    void RefreshOffer(BuildingSlot tile, float price)
    {
        // Set before the early return below, because cash moves while the price stays the same.
        tile.buy.Interactable = game.Homebase.cash >= price;
        // The price alone guards both texts. The title also depends on the tab, but ShowTab makes
        // the label forget, so it is rewritten after a switch even at an equal price.
        if (!tile.smelterUnlockTypeText.Changed(price)) return;
        tile.smelterUnlockTypeText.Text = smeltSpecificPanelOpenBool ? Terms.Production.BuildSmelter : Terms.Production.BuildCrafter;
        tile.buy.Text = game.Converter.SpacedCash(price);
    }

    void RefreshRecipe(BuildingSlot tile, int slot)
    {
        var (workshop, stock) = (Workshop, game.Homebase.resourceCount);
        int recipe = workshop.recipeNumber[slot], product = workshop.product[recipe], ingredients = workshop.ingredientsRequired[recipe];
        // Has to run before the loop, since tile.Ingredient looks at which boxes this call made
        // active.
        tile.ShowRecipe(product, ingredients);
        for (int column = 0; column < ingredients; column++)
        {
            var (box, resource, need) = (tile.Ingredient(column), workshop.ingredient[recipe, column], workshop.Need(slot, column));
            // Short means less in stock than one batch needs: 5 of 8 is Short, 8 of 8 is Plain.
            box.Show(resource, stock[resource] < need ? CountTone.Short : CountTone.Plain);
            if (box.count.Changed(stock[resource], need)) box.count.Text = $"{Number(stock[resource])}/{Number(need)}";
        }
        tile.product.Show(product, Stage.Time < flashEnds[slot] ? CountTone.Flash : CountTone.Product);
        if (tile.product.count.Changed(stock[product])) tile.product.count.Text = Number(stock[product]);
        RefreshProgress(tile, slot);
    }

    void RefreshProgress(BuildingSlot tile, int slot)
    {
        var (running, batch, left) = (Workshop.smelterOn[slot], Workshop.BatchSeconds(slot), Workshop.timespanLeft[slot]);
        // A batch of 10 seconds with 2.5 left fills the bar to 0.75. Smelter batches of at most
        // BlurSeconds show a full bar, and a building that is off an empty one.
        tile.smeltSlider.Fill = !running ? 0
            : smeltSpecificPanelOpenBool && batch <= BlurSeconds ? 1
            : (float)((batch - left.TotalSeconds) / batch);
        // Whole seconds from 1 upwards, so 12.7 and 12.2 both count as 12 and the text is written
        // once a second; below 1 the exact value counts. MinValue marks a building that is off, a
        // figure no remaining time takes.
        double shown = !running ? double.MinValue : left.TotalSeconds < 1 ? left.TotalSeconds : Math.Floor(left.TotalSeconds);
        if (tile.smeltSliderTimeText.Changed(shown))
            tile.smeltSliderTimeText.Text = running ? BatchTime.Left(left, game.LocalisationUtils) : Tr(Terms.Production.Off);
    }

    void RefreshBoost()
    {
        var boosts = game.Boosts;
        View.boost.Active = boosts.productionBoostActive;
        if (!boosts.productionBoostActive) return;
        var left = boosts.productionBoostStartDate.AddSeconds(boosts.productionBoostDurationSec) - Clock.Now;
        // Held at 0 if the end has passed while the boost is still active. 125.8 seconds becomes
        // 125, shown as 2 minutes and 5 seconds.
        int seconds = (int)Math.Max(0, left.TotalSeconds);
        if (View.boostTimeLeft.Changed(seconds))
            View.boostTimeLeft.Text = $"{seconds / 60}{game.LocalisationUtils.getMinStr()}{seconds % 60}s";
    }
}
