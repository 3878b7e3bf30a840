/*
 * Lays out both reward tracks as tables in which a rung's position is its level. Free and Pass
 * each give 20 rungs, or 22 in a relic event, and the matching XP list has the same length. A
 * change to one has to be made in all, or rungs and costs no longer line up.
 */
using static Kelvara.Game.BoostIndex;
using static Kelvara.Game.RewardType;

namespace Kelvara.Game;

/// <summary>What each level of an event costs and pays. The number beside a perk or a relic is its place in the event's draw.</summary>
public static class RewardTracks
{
    public const int MostLevels = 22;

    /// <summary>
    /// The 22 levels add up to 1020, and the 20 levels of the list below to 900.
    /// </summary>
    public static readonly IReadOnlyList<int> XpPerLevels = [15, 15, 15, 15, 15, 15, 15, 15, 15, 15, 60, 60, 60, 60, 60, 70, 70, 80, 80, 90, 90, 90];
    public static readonly IReadOnlyList<int> XpPerLevelsNoRelicsEvent = [15, 15, 15, 15, 15, 15, 15, 15, 15, 15, 60, 60, 60, 60, 60, 90, 90, 90, 90, 90];

    /// <summary>
    /// Fills a level that pays nothing, so that later rungs keep their index.
    /// </summary>
    static readonly (RewardType, int) Nothing = (None, 0);

    public static (RewardType Type, int Count)[] Free(bool relicEvent, int eventId) =>
    [
        (RewardType.Boosts, PlanetBoost), Nothing,
        (DarkMatter, 20), Nothing,
        (HoloBolt, 40), Nothing,
        (RewardType.Boosts, CashWindfall), Nothing,
        (HoloBolt, 50), relicEvent ? (Relic, 0) : Nothing,
        (HoloBolt, 60), Nothing,
        (EnergyCell, eventId == 1 ? 20 : 10), Nothing,
        (DarkMatter, 20), Nothing,
        (DarkMatter, 30), Nothing,
        (EnergyCell, 30), Nothing,
        .. Only(relicEvent, Nothing, Nothing),
    ];

    /// <summary>
    /// Levels 11 to 15 pay the five perks. A relic event puts two more rungs after them, which
    /// moves TimeWarp from level 16 to level 18.
    /// </summary>
    public static (RewardType Type, int Count)[] Pass(bool relicEvent, int eventId) =>
    [
        (Mothership, eventId), (EnergyCell, 60), (DarkMatter, 60), (HoloBolt, 30), (HoloBolt, 40),
        (DarkMatter, 80), (HoloBolt, 40), (Boosts2, CashWindfall), (HoloBolt, 60),
        relicEvent ? (Relic, 1) : (Boosts2, ProductionBoost),
        (RewardType.Perk, 0), (RewardType.Perk, 1), (RewardType.Perk, 2), (RewardType.Perk, 3), (RewardType.Perk, 4),
        .. Only(relicEvent, (Relic, 2), (Boosts2, ProductionBoost)),
        (Boosts2, TimeWarp), (HoloBolt, 35), (HoloBolt, 40), (HoloBolt, 45), (HoloBolt, 80),
    ];

    static (RewardType, int)[] Only(bool condition, params (RewardType, int)[] rungs) => condition ? rungs : [];
}
