/*
 * Numbers the kinds of surge, with 0 for none; Surges casts them to and from saved integers and
 * indexes per-kind arrays by them.
 */
namespace Kelvara.Game;

/// <summary>The kinds of surge. Saves hold these numbers.</summary>
public enum PlanetarySurge
{
    None = 0,
    WormHole = 1,
    HighPurityOre = 2,
    LooselyPackedOre = 3,
    DarkMatterCache = 4,
    CreditsFactory = 5,
    AbandonedSmelter = 6,
    ElectricalStorms = 7,
    ZiggleZots = 8,
    UnUsuallySmooth = 9,
    StorageFacility = 10,
    DecommissionedBoltFactory = 11,
    InterstellarGate = 12,
    SurfaceInstability = 13,
}
