/*
 * Edits recipe amounts, crafting times, star counts and profit factors in the debug tables. A
 * tile's button calls an Open method, which records the selected recipe and shows an edit panel;
 * the matching Change method checks the input, writes the table and tells the system that depends
 * on it. FinishEdit then closes the panel and redraws every tile. The selection is shared by all
 * of these, so a Change method is valid only between an Open call and the next ResetPanels.
 */
using System.Globalization;

namespace Kelvara.Game;

/// <summary>The developers' editor for crafting recipes and item values. It writes the developer copies of the tables.</summary>
public sealed class ItemToolUpdateItemsUI : Panel<ItemToolView>
{
    /// <summary>
    /// Marks that no recipe or slot is selected. Used as an index it would throw.
    /// </summary>
    const int Nothing = -1;

    /// <summary>Days, hours, minutes and seconds.</summary>
    static readonly int[] TimeLimits = [10, 24, 60, 60];

    /// <summary>
    /// Working copy of the time being edited, in the order of TimeLimits; the table is untouched
    /// until ChangeTimeRequired.
    /// </summary>
    readonly int[] timeRequired = new int[TimeLimits.Length];
    int selectedItemTileIndex = Nothing, selectedItemTileIngredientIndex = Nothing;

    Crafting crafting => game.Crafting;

    /// <summary>
    /// Several recipes may share an item, and then a star or profit edit reaches all of them, while
    /// time and counts belong to the recipe.
    /// </summary>
    int SelectedItem => crafting.product[selectedItemTileIndex];

    /// <summary>
    /// A reference into the table, so assigning to it changes the recipe. Both indexes must be set
    /// first.
    /// </summary>
    ref float SelectedCount => ref crafting.debugIngredientCountRequiredBase[selectedItemTileIndex, selectedItemTileIngredientIndex];

    // Few games ever open it, so its view waits until then.
    public override void Build() { }

    public void Open()
    {
        game.Sounds.Play(Clip.Click);
        View.Active = true;
        ResetPanels();
        UpdateItemTiles();
    }

    public void Close()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = false;
    }

    /// <summary>Closes whichever edit panel is open.</summary>
    public void ResetPanels()
    {
        // Has to be read before the next line clears it.
        if (View.timePanel.Active) Log.Info("CloseTimeRequiredChangePanel:");
        View.countPanel.Active = View.timePanel.Active = View.starPanel.Active = View.profitPanel.Active = false;
        selectedItemTileIndex = selectedItemTileIngredientIndex = Nothing;
    }

    public void UpdateItemTiles()
    {
        foreach (var tile in View.itemTiles) tile.UpdateItemTile(game);
    }

    public void OpenResourceRequiredChangePanel(int tileIndex, int tileIngredientIndex)
    {
        (selectedItemTileIndex, selectedItemTileIngredientIndex) = (tileIndex, tileIngredientIndex);
        // The selection must already be set here, since SelectedCount reads through it.
        View.countPanel.Open(Terms.ItemTool.ChangeCount.With(SelectedCount), "");
    }

    public void OpenTimeRequiredChangePanel(int tileIndex)
    {
        selectedItemTileIndex = tileIndex;
        var time = TimeSpan.FromSeconds(crafting.debugSecondsRequired[tileIndex]);
        (timeRequired[0], timeRequired[1], timeRequired[2], timeRequired[3]) = (time.Days, time.Hours, time.Minutes, time.Seconds);
        View.ShowTime(timeRequired);
        View.timePanel.Open(Terms.ItemTool.ChangeTime, "");
    }

    public void OpenResourceBadgeChangePanel(int tileIndex)
    {
        selectedItemTileIndex = tileIndex;
        int stars = game.Challenge.debugResourceBadges[SelectedItem];
        View.starPanel.Open(Terms.ItemTool.ChangeStars.With(stars), $"{stars}");
    }

    public void OpenResourceProfitChangePanel(int tileIndex)
    {
        selectedItemTileIndex = tileIndex;
        // Going through float hides widening noise: 1.1 held as a float and widened to double
        // would print as 1.10000002384185791, but here prints as 1.1.
        string profit = ((float)game.Homebase.debugResourceProfit[SelectedItem]).ToString(CultureInfo.InvariantCulture);
        View.profitPanel.Open(Terms.ItemTool.ChangeProfit.With(profit), profit);
    }

    /// <summary>Raises or lowers the days (0), hours, minutes or seconds (3) by one.</summary>
    public void StepTime(int unit, bool up)
    {
        // The limits can themselves be reached, so hours go up to 24 and minutes to 60. A value at
        // its limit or at zero stays put, with no wrap or carry into the next unit.
        if (up ? timeRequired[unit] < TimeLimits[unit] : timeRequired[unit] > 0) timeRequired[unit] += up ? 1 : -1;
        View.ShowTime(timeRequired);
    }

    public void ChangeResourceRequiredCount()
    {
        // Input that is refused changes nothing and leaves the panel open for another try.
        if (Positive(View.countPanel.Input) is not { } value) return;
        SelectedCount = value;
        Log.Info($"ChangeResourceRequiredCount: value: [{value}] debugVal:[{SelectedCount}]");
        crafting.HandleResourceRequiredAmountChangedViaItemTool();
        FinishEdit();
    }

    public void ChangeTimeRequired()
    {
        // TimeSpan does the carrying: 0 days and 24 hours is stored as 86,400 seconds, and opens
        // next time as 1 day and 0 hours.
        var time = new TimeSpan(timeRequired[0], timeRequired[1], timeRequired[2], timeRequired[3]);
        // A recipe must take some time, so zero is refused.
        if (time == TimeSpan.Zero) return;
        float seconds = crafting.debugSecondsRequired[selectedItemTileIndex] = (float)time.TotalSeconds;
        Log.Info($"ChangeTimeRequired: value: [{time}] debugVal:[{seconds}]");
        crafting.HandleItemStatsUpdatedViaItemTool(selectedItemTileIndex);
        FinishEdit();
    }

    public void ChangeResourceBadgesAmount()
    {
        // Zero stars is allowed, unlike a zero count, time or profit.
        if (!int.TryParse(View.starPanel.Input, CultureInfo.InvariantCulture, out int value) || value < 0) return;
        game.Challenge.debugResourceBadges[SelectedItem] = value;
        game.ResourceStars.HandleResourceBadgesUpdated();
        FinishEdit();
    }

    public void ChangeResourceProfit()
    {
        if (Positive(View.profitPanel.Input) is not { } value) return;
        var (home, item) = (game.Homebase, SelectedItem);
        home.debugResourceProfit[item] = value;
        // Takes the old profit factor out of the base value and puts the new one in: base 30 at
        // profit 1.5 and a new factor of 2 gives 40. It starts from the unedited tables, so
        // repeated edits do not build on each other.
        home.debugResourceBaseValue[item] = home.resourceBaseValue[item] / home.resourceProfit[item] * value;
        // Runs after both writes, so that the actual values are worked out from the new figures.
        game.ResourceValues.CalculateResourceActualValueAllActive();
        FinishEdit();
    }

    protected override ItemToolView CreateView()
    {
        var view = new ItemToolView(this);
        // Claimed here because Build does not touch the view.
        game.UIManager.ClaimBackKey(view, GoBack);
        return view;
    }

    /// <summary>
    /// Gives null for text that is no number, for NaN and infinity, and for zero or less. The
    /// invariant culture makes the dot the decimal sign on every computer.
    /// </summary>
    static float? Positive(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) && value > 0 ? value : null;

    void FinishEdit()
    {
        // Clears the selection, so anything that needs it must come before FinishEdit.
        ResetPanels();
        UpdateItemTiles();
    }

    void GoBack()
    {
        // With an edit open, the first press closes only that edit, and a second one closes the
        // editor.
        if (selectedItemTileIndex == Nothing) Close();
        else ResetPanels();
    }
}
