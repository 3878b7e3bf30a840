/*
 * Fills in trade for the middle and the late game, and leaves an early game alone. Colonies and
 * beacon clusters both reach as far as the best unlocked planet, so that planet must be set before
 * Prepare runs. SetEvent writes one column of the market at a time.
 */
namespace Kelvara.Testing;

/// <summary>The colonies, boosts, market and beacon of the prepared games.</summary>
public sealed class TradeProgress : IPreparation
{
    public void Prepare(Playtest play, Progress progress)
    {
        if (progress == Progress.Early) return;
        var game = play.Game;
        bool late = progress == Progress.Late;
        play.Researched(Research.Colonization, Research.Beacon);
        FoundColonies(game);
        RaiseBeacon(game.Beacon, Beacon.ClusterOf(game.Planets.bestPlanetUnlocked), topLevel: late ? Beacon.MaxLevel : 7);
        game.Beacon.tokens = late ? 420 : 22;
        Array.Fill(game.Boosts.boostsUsed, late ? 30 : 2);

        // Integer division rounds the hour down to a multiple of 8, so 13:40 gives 08:00 of the
        // same day.
        game.Market.marketCurrentEventStartTime = play.Stage.Clock.Now.Date.AddHours(play.Stage.Clock.Now.Hour / 8 * 8);
        SetEvent(game.Market, Market.Current, (5, 2), (34, -1), (74, 1));
        SetEvent(game.Market, Market.Upcoming, (6, -2), (35, 2));
    }

    public static void SetEvent(Market market, int column, params (int Resource, int Demand)[] changes)
    {
        // Rows from this count on keep their former contents.
        market.marketChangesInt[column] = changes.Length;
        for (int row = 0; row < changes.Length; row++)
            (market.marketResourceInt[row, column], market.marketResourceDemandInt[row, column]) = changes[row];
    }

    // One colony short of what each planet allows, so that requests are posted at the load.
    static void FoundColonies(GameScene game)
    {
        for (int planet = 0; planet <= game.Planets.bestPlanetUnlocked; planet++)
        {
            for (int colony = 0; colony < game.Colonize.LevelAllowedOn(planet) - 1; colony++)
            {
                // Cycles through three stats, so five colonies raise them by 2, 2 and 1.
                game.Colonize.BonusCounts((PlanetStat)(colony % 3))[planet]++;
                game.Colonize.colonizeUpgradeThisGalaxyCount++;
                game.Colonize.colonizeUpgradeTotalCount += 2;
            }
        }
    }

    static void RaiseBeacon(Beacon beacon, int lastCluster, int topLevel)
    {
        beacon.beaconUnlockedOnceBool = true;
        for (int cluster = 0; cluster <= lastCluster; cluster++)
        {
            // Each further cluster stands one level lower, as in 7, 6, 5, so lastCluster must not
            // exceed topLevel.
            int level = beacon.clusterLevel[cluster] = topLevel - cluster;
            beacon.speedBonusLevel[cluster] = beacon.cargoBonusLevel[cluster] = level / 4;
            // The three bonuses add up to the level: 7 gives 1 speed, 1 cargo and 5 mining.
            beacon.mineBonusLevel[cluster] = level - level / 4 * 2;
            beacon.tokensSpent += Enumerable.Range(0, level).Sum(Beacon.PriceAt);
        }
    }
}
