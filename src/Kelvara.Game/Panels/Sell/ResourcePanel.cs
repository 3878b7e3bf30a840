/*
 * Runs the sell sheet: opening and closing it, choosing the tab and the tile, and filling the
 * tiles with count, price, stars and demand. While the sheet is open a routine calls Refresh ten
 * times a second, which sets each tile's state, passes the visible ones to Fill and then has
 * SellControls work out the offer at the foot. Fill compares new figures with those last written
 * and skips equal ones; Redraw clears that memory when the texts themselves must be rewritten. The
 * selection is shared through game.IntSelect, with resourceSellSelectedBool telling whether it
 * counts.
 */
namespace Kelvara.Game;

/// <summary>The sell sheet: its tabs, its tiles and which of them is selected.</summary>
public sealed class ResourcePanel : Panel<ResourceView>
{
    /// <summary>The first three ores are so cheap that a star would not show in a whole price.</summary>
    const int LastCheapOre = 2;

    public bool resourcePanelOpenBool;
    /// <summary>
    /// False after a change of tab: resourceSelectInt then still holds the old number, but no tile
    /// is marked and the foot shows its cover.
    /// </summary>
    public bool resourceSellSelectedBool = true;

    public ResourceKind ShownKind { get; private set; }

    Homebase home => game.Homebase;

    protected override ResourceView CreateView() => new(this);

    /// <summary>The back key shuts the detail card before the sheet.</summary>
    public override void Build()
    {
        game.UIManager.ClaimBackKey(View, game.ResourceDetail.ResourceDetailButtonTap, () => game.ResourceDetail.resourceDetailPanelOpenBool);
        game.Tooltips.ExplainWhenRefused(View.tabs.Buttons[(int)ResourceKind.Alloy], () => game.Tooltips.ResearchFirst(Research.Smelter));
        game.Tooltips.ExplainWhenRefused(View.tabs.Buttons[(int)ResourceKind.Item], () => game.Tooltips.ResearchFirst(Research.Crafter));
        game.Tooltips.ExplainWhenRefused(View.sellArea.resourceSellButton, () => Terms.Locked.NothingToSell);
    }

    /// <summary>After a load, a new game and a galaxy sale: the ore list, with the first ore selected.</summary>
    public void Initialization()
    {
        ShownKind = ResourceKind.Ore;
        resourceSellSelectedBool = true;
        game.IntSelect.resourceSelectInt = Resource.FirstOre;
        View.ShowList(ShownKind);
        View.resourcePanelAlloyButtonArrow.Active = false;
        RefreshTabs();
        Redraw();
    }

    public void RefreshTabs()
    {
        View.tabs.Buttons[(int)ResourceKind.Alloy].Interactable = game.Projects.Has(Research.Smelter);
        View.tabs.Buttons[(int)ResourceKind.Item].Interactable = game.Projects.Has(Research.Crafter);
    }

    /// <summary>Points at the alloy tab until it is first used.</summary>
    public void ShowAlloyHint() => View.resourcePanelAlloyButtonArrow.Active = true;

    public void ResourcePanelOpen()
    {
        if (game.UIManager.IsPickingPlanet)
            return;

        if (resourcePanelOpenBool)
        {
            ResourcePanelClose();
            return;
        }

        // CloseAll runs before SetOpen, so that the open state set here has the last word.
        game.UIManager.CloseAll();
        game.Sounds.Play(Clip.Click);
        SetOpen(true);
        RefreshTabs();
        ResourcePanelUpdate();
        RestartRoutine(ResourcePanelRoutine);
        game.UIManager.CloseAllOtherMainPanels(MainPanel.Sell);
        OfferDetails();
        TeachAutoSell();
    }

    public void ResourcePanelClose()
    {
        game.Sounds.Play(Clip.Close);
        SetOpen(false);
        // OfferDetails starts these updates again at the next opening if the card is still marked
        // open.
        if (game.ResourceDetail.resourceDetailPanelOpenBool)
            game.ResourceDetail.StopUpdates();

        StopRoutine(ResourcePanelRoutine);
        game.ResourceDetail.UpdateStop();
        game.SurgePanel.CheckConditionforForSurgePanelOnUnlockedPlanets();
    }

    public void ResourcePanelUpdate()
    {
        // Counts are rounded and prices recalculated first, because Redraw writes from both.
        home.RoundAllResourceCounts();
        game.ResourceValues.CalculateResourceActualValueAllActive();
        Redraw();
    }

    public void SwitchTo(ResourceKind kind)
    {
        game.Sounds.Play(Clip.Click);
        ShownKind = kind;
        resourceSellSelectedBool = false;
        View.ShowList(kind);
        if (kind == ResourceKind.Alloy)
            View.resourcePanelAlloyButtonArrow.Active = false;

        RefreshTabs();
        Refresh();
    }

    public void Select(int resource)
    {
        game.Sounds.Play(Clip.Click);
        // Both selection fields are set before Refresh, which marks the tile and builds the offer
        // from them.
        game.IntSelect.resourceSelectInt = resource;
        resourceSellSelectedBool = true;
        game.ResourceDetail.ResourceDetailPanelUpdate();
        Refresh();
    }

    /// <summary>The held tile is selected too, so that the foot of the sheet tells what has changed.</summary>
    public void SwitchAutoSell(int resource)
    {
        // ResourceAutoSellChange takes no argument, so the held tile is handed over in this field
        // first.
        game.IntSelect.resourceSelectLongHoldInt = resource;
        game.AutoSell.ResourceAutoSellChange();
        Select(resource);
    }

    /// <summary>
    /// Hides all tiles but the first until the next Refresh, which goes by resourceDiscovered
    /// again; that array must be reset too if they are to stay hidden.
    /// </summary>
    public void DisableResourceTiles()
    {
        foreach (var tile in View.tiles)
            tile.Active = tile.IsFirst;
    }

    /// <summary>
    /// Keeps the view, the flag and the bottom bar's tab in step by one assignment; change them
    /// here and not singly.
    /// </summary>
    void SetOpen(bool open) => View.Active = resourcePanelOpenBool = game.BottomBar[Tab.Sell].Selected = open;

    void OfferDetails()
    {
        var detail = game.ResourceDetail;
        View.detailButton.Active = game.Projects.Has(Research.ResourceDetails);
        if (!View.detailButton.Active)
        {
            detail.ResourceDetailPanelClose();
        }
        else if (detail.resourceDetailPanelOpenBool)
        {
            detail.StartUpdates();
        }
    }

    void TeachAutoSell()
    {
        var firstGalaxy = game.Prestige.galaxiesSold == 0;
        // The guide speaks from the fourth planet in the first galaxy and from the second in later
        // ones, until autoSellResourceCompletedOnceBool is set.
        if (!home.autoSellResourceCompletedOnceBool && home.planetsUnlocked > (firstGalaxy ? 3 : 1))
            game.Dialogue.Raise(firstGalaxy ? GuideLine.AutoSell : GuideLine.AutoSellReminder);
    }

    Routine ResourcePanelRoutine()
    {
        // Has no end of its own; ResourcePanelClose stops it.
        while (true)
        {
            Refresh();
            yield return Wait.Seconds(0.1);
        }
    }

    /// <summary>Writes every text anew: the language or the notation may have changed while the figures have not.</summary>
    void Redraw()
    {
        // Null equals no set of figures, so Fill writes each shown tile again; tiles of the other
        // kinds are written when their tab is next shown.
        foreach (var tile in View.tiles)
            tile.Figures = null;

        game.SellControls.ClearOffer();
        Refresh();
    }

    void Refresh()
    {
        foreach (var tile in View.tiles)
        {
            tile.Active = tile.IsFirst || home.resourceDiscovered[tile.Number];
            tile.Selected = resourceSellSelectedBool && tile.Number == game.IntSelect.resourceSelectInt;
            // Lists out of sight are not filled. SwitchTo sets ShownKind before it calls Refresh,
            // so a list is up to date as it appears.
            if (tile.Active && tile.Kind == ShownKind)
                Fill(tile);
        }

        game.SellControls.ResourceSliderValueChange();
    }

    /// <summary>A wholly sold ore earns its value times its exact rate, so that is what its tile says, however often it is redrawn.</summary>
    void Fill(ResourceLayout tile)
    {
        var resource = tile.Number;
        var selling = game.SellControls.SellingOf(resource);
        // The exact rate is kept for a wholly sold resource, while a stock is rounded, so a change
        // within the same whole number causes no rewrite.
        var amount = selling == Selling.Whole ? home.resourceInPerSec[resource] : MathF.Round(home.resourceCount[resource]);
        var value = home.resourceActualValue[resource];
        var figures = new TileFigures(selling, amount, value, game.Challenge.GetResourceStars()[resource], DemandFor(resource));
        if (figures == tile.Figures)
            return;

        // Cents are shown for ores under 1, and for the three cheapest with a star while under 10:
        // at 4.40 ore 1 shows them with a star but not without one, and at 12 not at all.
        var showCents = tile.Kind == ResourceKind.Ore && (value < 1 || (resource <= LastCheapOre && figures.Stars > 0 && value < 10));
        tile.Figures = figures;
        tile.ShowCount(CountText(tile.Kind, figures), selling);
        tile.ValueText.Text = game.Converter.Cash(value, showCents);
        tile.ShowStars(figures.Stars);
        tile.ShowDemand(figures.Demand);
    }

    /// <summary>
    /// A wholly sold ore with the research shows value times rate, so 4 at 2.5 a second gives 10
    /// per second. Without the research, and for alloys and items, the tile has the fixed Auto
    /// text. Other ways of selling show the rounded stock.
    /// </summary>
    string CountText(ResourceKind kind, TileFigures figures) =>
        figures.Selling != Selling.Whole ? game.Converter.GetNumberIntoString(figures.Amount)
        : kind == ResourceKind.Ore && game.Projects.Has(Research.ResourceDetails)
            ? Tr(Terms.Sell.PerSecond, game.Converter.Cash(figures.Value * figures.Amount))
        : Tr(Terms.Sell.Auto);

    /// <summary>
    /// Scans the current market rows for the resource. The flag is part of the loop condition, so
    /// an unflagged resource costs no search and gets 0, as does one without a row.
    /// </summary>
    int DemandFor(int resource)
    {
        var market = game.Market;
        for (var row = 0; market.marketResourceChangeBool[resource] && row < market.marketChangesInt[Market.Current]; row++)
        {
            if (market.marketResourceInt[row, Market.Current] == resource)
                return market.marketResourceDemandInt[row, Market.Current];
        }

        return 0;
    }
}
