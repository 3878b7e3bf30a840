/*
 * Runs the market as two columns of the same grids: the event in force and the one forecast after
 * it. MarketChangeChecker polls the clock, and once the block is over MarketEventEnd clears the
 * old demands and MarketEventActivate moves Upcoming into Current, pushes the values and rolls a
 * new forecast. The acceleration button takes the same path early. MarketInitialization resumes
 * from the stored grids, while FirstMarketEvent rolls an event and activates it at once, which
 * leaves both columns filled.
 */
namespace Kelvara.Game;

/// <summary>Every eight hours the market raises or lowers the value of up to four resources.</summary>
public sealed class Market : GameComponent
{
    public const int MaxChanges = 4;
    public const int BlockHours = 8;

    // The columns of the grids, and the entries of marketChangesInt.
    public const int Current = 0;
    public const int Upcoming = 1;

    const int PlanetsToOpen = 6;
    const float CheckSeconds = 5;

    /// <summary>
    /// How many rows of each column are in use. Rows past that carry a demand of 0.
    /// </summary>
    public readonly int[] marketChangesInt = new int[2];
    public readonly int[,] marketResourceInt = new int[MaxChanges, 2];
    /// <summary>
    /// Above 0 is a rise, -1 and -2 are falls, and 0 is no change. The bonus amounts are worked out
    /// from this.
    /// </summary>
    public readonly int[,] marketResourceDemandInt = new int[MaxChanges, 2];
    public readonly float[,] marketResourceBonusAmount = new float[MaxChanges, 2];
    public readonly bool[] marketResourceChangeBool = new bool[Resource.Count];
    public DateTime marketCurrentEventStartTime;
    public int accelerationsLeftInt;
    public int accelerationsSinceDailyTaskActivated;

    /// <summary>The third of the local day, from 0 to 2, when it was last looked up.</summary>
    public int timeBlockInt;

    /// <summary>
    /// Counts from the start of a block, not from the moment of activation: an event activated at
    /// 10:30 starts at 8:00 and ends at 16:00.
    /// </summary>
    public DateTime NextChange => marketCurrentEventStartTime.AddHours(BlockHours);

    public int AccelerationsPerBlock =>
        (game.Projects.Has(Research.MarketAcceleration1) ? 1 : 0) + (game.Projects.Has(Research.MarketAcceleration2) ? 1 : 0);

    public void MarketInitialization()
    {
        // A save can be loaded over a running game.
        MarketChangeCheckerStop();
        // Done before the early return, so that flags of the game played before do not survive
        // when the market is still closed.
        Array.Clear(marketResourceChangeBool);
        game.Hud.Market.Active = game.Homebase.planetsUnlocked >= PlanetsToOpen;
        if (!game.Hud.Market.Active) return;

        CalculateTimeBlock();
        CalculateMarketBonusAmounts();
        FlagCurrentResources();
        ApplyMarketBonuses();
        MarketChangeCheckerStart();
    }

    public void FirstMarketEvent()
    {
        CalculateTimeBlock();
        MarketEventCalc(firstEvent: true);
        MarketEventActivate();
        MarketChangeCheckerStart();
    }

    public void NewMarketPrediction()
    {
        CalculateTimeBlock();
        MarketEventCalc(firstEvent: false);
    }

    /// <summary>
    /// A rise of 2 triples the value before bonuses; with a room benefit of 1.5 and a station bonus
    /// of 1.1 it gives 4.95. Falls ignore both bonuses.
    /// </summary>
    public void CalculateMarketBonusAmounts()
    {
        for (int row = 0; row < MaxChanges; row++)
        {
            for (int column = Current; column <= Upcoming; column++)
            {
                marketResourceBonusAmount[row, column] = marketResourceDemandInt[row, column] switch
                {
                    > 0 and var rise =>
                        (rise + 1) * game.Prestige.prestigeRewardBenefit[Room.Market] * game.StationProjects.marketBonusBonuses,
                    -1 => 0.5f,
                    -2 => 0.33f,
                    _ => 0,
                };
            }
        }
    }

    // The sell sheet reads its arrows from the grids, so only the values need a push.
    public void ApplyMarketBonuses() => game.ResourceValues.CalculateResourceActualValueAllActive();

    public void ResourceValuesBackToNormal() => game.ResourceValues.CalculateResourceActualValueAllActiveEver();

    public void MarketChangeCheckerStart() => RestartRoutine(MarketChangeChecker);

    public void MarketChangeCheckerStop() => StopRoutine(MarketChangeChecker);

    public void ResetMarketAccelerations() => accelerationsLeftInt = AccelerationsPerBlock;

    /// <summary>Brings the upcoming event forward. It still ends with the present block.</summary>
    public void MarketAccelerationButtonCallback()
    {
        if (accelerationsLeftInt <= 0) return;
        accelerationsLeftInt--;
        accelerationsSinceDailyTaskActivated++;
        game.MarketPanel.UpdateMarketAccelerationButton();
        MarketEventEnd();
    }

    void CalculateTimeBlock() => timeBlockInt = Clock.Now.Hour / BlockHours;

    Routine MarketChangeChecker()
    {
        // A start that far back means that no event has ever begun.
        while (Clock.Now <= marketCurrentEventStartTime.AddYears(5))
        {
            if (Clock.Now > NextChange)
            {
                // Refilled here and not in MarketEventEnd, because the button goes through there
                // too and would win back the acceleration it has just spent.
                ResetMarketAccelerations();
                // The forecast was for the block after the current event. With a start at 0:00 it
                // still holds at 10:00, but at 17:00 its block has gone by, so a new one is rolled
                // before the switch.
                bool forecastHasPassed = Clock.Now > NextChange.AddHours(BlockHours);
                if (forecastHasPassed) NewMarketPrediction();
                MarketEventEnd();
                // MarketEventEnd has already started a new checker.
                yield break;
            }
            yield return Wait.Seconds(CheckSeconds);
        }
    }

    void MarketEventEnd()
    {
        // MarketEventActivate derives the start time from this block, so it must be up to date
        // first.
        CalculateTimeBlock();
        // Uses the old row count, so it has to run before activation replaces it. When four
        // changes give way to two, this is what leaves rows 2 and 3 without a demand.
        for (int row = 0; row < marketChangesInt[Current]; row++) marketResourceDemandInt[row, Current] = 0;
        MarketEventActivate();
        MarketChangeCheckerStart();
    }

    void MarketEventActivate()
    {
        // The flags go first, so that the old event is no longer marked when the values are reset.
        Array.Clear(marketResourceChangeBool);
        ResourceValuesBackToNormal();
        marketCurrentEventStartTime = Clock.Now.Date.AddHours(timeBlockInt * BlockHours);
        marketChangesInt[Current] = marketChangesInt[Upcoming];
        for (int row = 0; row < marketChangesInt[Current]; row++)
        {
            marketResourceInt[row, Current] = marketResourceInt[row, Upcoming];
            marketResourceDemandInt[row, Current] = marketResourceDemandInt[row, Upcoming];
        }
        FlagCurrentResources();
        CalculateMarketBonusAmounts();
        if (marketChangesInt[Current] > 0) ApplyMarketBonuses();
        // Must come after the copy above, because it overwrites the Upcoming column.
        NewMarketPrediction();
        if (game.MarketPanel.marketPanelOpenBool) game.MarketPanel.MarketPanelUpdate();
    }

    /// <summary>
    /// Only sets flags; both callers clear the array beforehand.
    /// </summary>
    void FlagCurrentResources()
    {
        for (int row = 0; row < marketChangesInt[Current]; row++) marketResourceChangeBool[marketResourceInt[row, Current]] = true;
    }

    /// <summary>Rolls the upcoming event.</summary>
    void MarketEventCalc(bool firstEvent)
    {
        var candidates = TradedResources();
        // The rolled position is itself the number of changes, so the odds table may have at most
        // MaxChanges + 1 entries.
        int changes = marketChangesInt[Upcoming] = Roll(MarketTables.ChangeOdds(game.Homebase.totalResourcesUnlocked, firstEvent));
        for (int row = 0; row < changes; row++)
        {
            int resource = marketResourceInt[row, Upcoming] = candidates[Chance.Range(0, candidates.Count)];
            // Keeps a resource from being drawn twice in one event. There must be at least as many
            // candidates as changes.
            candidates.Remove(resource);
            marketResourceDemandInt[row, Upcoming] = RollDemand(resource);
        }
        for (int row = changes; row < MaxChanges; row++)
            (marketResourceDemandInt[row, Upcoming], marketResourceBonusAmount[row, Upcoming]) = (0, 0);
    }

    /// <summary>
    /// Union drops duplicates, so a resource that is both always traded and discovered has a single
    /// chance, and one Remove takes it out.
    /// </summary>
    List<int> TradedResources() =>
    [
        .. MarketTables.AlwaysTraded.Where(step => game.Prestige.galaxiesSold >= step.GalaxiesSold).SelectMany(step => step.Resources)
            .Union(Enumerable.Range(0, Resource.Count).Where(resource => game.Homebase.resourceDiscovered[resource])),
    ];

    int RollDemand(int resource)
    {
        var projects = game.Projects;
        int demand = MarketTables.Demands[Roll(MarketTables.DemandOdds(
            projects.Has(Research.MarketOdds), projects.Has(Research.MarketDemand4x), projects.Has(Research.MarketDemand5x)))];
        // The first ore never falls: a demand of -2 turns into a rise of 2.
        return resource == Resource.FirstOre ? Math.Abs(demand) : demand;
    }

    /// <summary>
    /// Returns the position of the share that the draw lands in. With 50, 30 and 20, a draw of 65
    /// passes the first, leaves 15 and stops at position 1. The shares must add up to at least 100,
    /// or a high draw runs past the end of the array.
    /// </summary>
    int Roll(int[] percents)
    {
        int outcome = 0;
        for (int draw = Chance.Range(0, 100); draw >= percents[outcome]; outcome++) draw -= percents[outcome];
        return outcome;
    }
}
