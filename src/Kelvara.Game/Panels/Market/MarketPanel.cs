/*
 * Runs the market popup: the current changes, the forecast if researched, the countdown and the
 * acceleration button. MarketPanelOpen fills the blocks once through MarketPanelUpdate, then
 * starts a routine that refreshes only the times and the button each second. The odds modal is a
 * second view owned by this panel, and closing the market closes it too.
 */
namespace Kelvara.Game;

/// <summary>What the market wants now, and what it will want next.</summary>
public sealed class MarketPanel : Panel<MarketView>
{
    public bool marketPanelOpenBool;

    MarketOddsView odds = null!;

    Market market => game.Market;

    /// <summary>
    /// Zero or negative once the change is due, which is why its readers test it before writing a
    /// time.
    /// </summary>
    TimeSpan timeUntilNextMarketChange => market.NextChange - Clock.Now;

    /// <summary>A demand's factor before the market room and the station add to it.</summary>
    public static string NominalFactor(int demand, string decimalMark = ".") => demand switch
    {
        -2 => "0" + decimalMark + "33",
        -1 => "0" + decimalMark + "50",
        _ => $"{demand + 1}",
    };

    public override void Build()
    {
        base.Build();
        odds = Mount(new MarketOddsView());
        // The back key closes just the odds, leaving the market open beneath.
        game.UIManager.ClaimBackKey(odds, () => odds.Active = false);
        game.Tooltips.ExplainWhenRefused(View.marketAccelerationButton, () => Terms.Locked.NoAccelerations);
    }

    public void MarketPanelOpen()
    {
        // Does nothing while a planet is being picked for a boost, so that choice is not closed by
        // CloseAll.
        if (game.Boosts.planetBoostSelectActive) return;
        game.UIManager.CloseAll();
        game.Sounds.Play(Clip.Click);
        View.Active = marketPanelOpenBool = true;
        game.Backdrop.WrapPanel(View, MarketPanelClose);
        MarketPanelUpdate();
        RestartRoutine(MarketTimerUpdateRoutine);
    }

    public void MarketPanelUpdate()
    {
        UpdateMarketAccelerationButton();
        Fill(View.current, Market.Current);
        View.upcoming.Active = game.Projects.Has(Research.MarketForecast);
        View.marketNextChangeUnknownTextObject.Active = !View.upcoming.Active;
        // The upcoming block is filled only with the forecast research; without it the locked note
        // takes its place.
        if (View.upcoming.Active) Fill(View.upcoming, Market.Upcoming);
    }

    /// <summary>
    /// With accelerations left the button shows them, such as 2 / 3; with none it is off and shows
    /// the countdown. If the change is already due, the old text stays.
    /// </summary>
    public void UpdateMarketAccelerationButton()
    {
        var button = View.marketAccelerationButton;
        View.acceleration.Active = market.AccelerationsPerBlock > 0;
        button.Interactable = market.accelerationsLeftInt > 0;
        if (button.Interactable) button.Text = $"{market.accelerationsLeftInt} / {market.AccelerationsPerBlock}";
        else if (timeUntilNextMarketChange > TimeSpan.Zero) button.Text = Utilities.FormatClock(timeUntilNextMarketChange);
    }

    public void OpenMarketOddsPanel()
    {
        var projects = game.Projects;
        // Tested from the highest stage down, so the furthest research decides the table, whatever
        // else is owned.
        odds.Show(projects.Has(Research.MarketDemand5x) ? 3
            : projects.Has(Research.MarketDemand4x) ? 2
            : projects.Has(Research.MarketOdds) ? 1
            : 0, game.LocalisationUtils.Culture.NumberFormat.NumberDecimalSeparator);
    }

    public void MarketPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        odds.Active = View.Active = marketPanelOpenBool = false;
        game.Backdrop.Close();
        StopRoutine(MarketTimerUpdateRoutine);
        game.SurgePanel.CheckConditionforForSurgePanelOnUnlockedPlanets();
    }

    /// <summary>
    /// Only the row is stored; the column picks which tooltip reads it.
    /// </summary>
    public void ShowResourceName(int row, int column)
    {
        game.IntSelect.tooltipSelectInt = row;
        if (column == Market.Current) game.Tooltips.MarketTooltip();
        else game.Tooltips.MarketUpcomingTooltip();
    }

    protected override MarketView CreateView() => new(this);

    void Fill(MarketBlock block, int column)
    {
        block.noChanges.Active = market.marketChangesInt[column] == 0;
        block.grid.Active = !block.noChanges.Active;
        for (int row = 0; row < Market.MaxChanges; row++)
        {
            var tile = block.tiles[row];
            // With 2 changes, rows 0 and 1 show and the remaining tiles are hidden, so their stale
            // contents don't matter.
            tile.Active = row < market.marketChangesInt[column];
            if (!tile.Active) continue;
            // A rise in the current column shows the actual bonus amount to two decimals. A fall,
            // or any upcoming change, shows the nominal factor: demand 2 gives 3, and -1 gives
            // 0.50 with the culture's decimal mark.
            int demand = market.marketResourceDemandInt[row, column];
            string factor = demand > 0 && column == Market.Current
                ? game.LocalisationUtils.GetFormattedDecimal(market.marketResourceBonusAmount[row, column], "f2")
                : NominalFactor(demand, game.LocalisationUtils.Culture.NumberFormat.NumberDecimalSeparator);
            tile.Show(market.marketResourceInt[row, column], demand, $"{Tr(Terms.Market.Value)} x {factor}");
        }
    }

    Routine MarketTimerUpdateRoutine()
    {
        while (true)
        {
            if (timeUntilNextMarketChange > TimeSpan.Zero)
            {
                // The hour of the next change picks its name: 8 is morning, 16 afternoon, and any
                // other hour reads as midnight.
                View.nextChangeTime.Text = market.NextChange.Hour switch
                {
                    8 => Terms.Market.Morning,
                    16 => Terms.Market.Afternoon,
                    _ => Terms.Market.Midnight,
                };
                View.countdown.Text = Utilities.FormatClock(timeUntilNextMarketChange);
            }
            UpdateMarketAccelerationButton();
            yield return Wait.Seconds(1);
        }
    }
}
