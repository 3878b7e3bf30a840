/*
 * Carries the market's event between PlayerData and the game's Market, with its resources, their
 * demand, the start time and the accelerations left. It needs nothing beyond the base class to
 * load; CheckValues just holds the stored numbers to their ranges.
 */
namespace Kelvara.Game;

/// <summary>The market's current and upcoming event.</summary>
sealed class MarketSection(GameScene scene) : SaveSection(scene)
{
    /// <summary>
    /// Both bounds are inclusive and lie unevenly around 0: -2 and 4 pass, -3 and 5 do not.
    /// </summary>
    const int LowestDemand = -2;
    const int HighestDemand = 4;

    protected override void Pair(PlayerData data, Copier copy)
    {
        var market = game.Market;
        copy.Entries(ref data.marketChangesInt, market.marketChangesInt);
        copy.Rows(ref data.marketResourceInt, market.marketResourceInt);
        copy.Rows(ref data.marketResourceDemandInt, market.marketResourceDemandInt);
        copy.Date(ref data.marketCurrentEventStartTime, ref market.marketCurrentEventStartTime);
        copy.Value(ref data.marketAccelerationsLeftInt, ref market.accelerationsLeftInt);
    }

    protected override void CheckValues(PlayerData data)
    {
        Require.Between(data.marketChangesInt, 0, Market.MaxChanges);
        // These numbers are used as indexes of resources, so Resource.Count itself is already one
        // too far.
        Require.Between(data.marketResourceInt, 0, Resource.Count - 1);
        Require.Between(data.marketResourceDemandInt, LowestDemand, HighestDemand);
    }
}
