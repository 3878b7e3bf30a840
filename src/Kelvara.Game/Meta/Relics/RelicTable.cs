using static Kelvara.Game.RarityType;

namespace Kelvara.Game;

/// <summary>The relics by id, three for each of the first four planets, and the sets in which events offer them.</summary>
public static class RelicTable
{
    public static readonly IReadOnlyList<BaseEventRelic> Rows =
    [
        // id, planet, rarity, name, bonus
        new ShipSpeedOnPlanetRelic(0, 0, Rare, "Chrono Menhir", 0.04f),
        new CargoBonusOnPlanetRelic(1, 0, Rare, "Plasma Stela", 0.04f),
        new MiningSpeedOnPlanetRelic(2, 0, Legendary, "Neutrino Moai", 0.08f),
        new ShipSpeedOnPlanetRelic(3, 1, Rare, "Astral Resonance \nChamber", 0.04f),
        new CargoBonusOnPlanetRelic(4, 1, Rare, "Neural Interface", 0.04f),
        new MiningSpeedOnPlanetRelic(5, 1, Legendary, "Psychoactive Wave \nGenerator", 0.08f),
        new ShipSpeedOnPlanetRelic(6, 2, Rare, "Celestial Auger", 0.04f),
        new CargoBonusOnPlanetRelic(7, 2, Rare, "Pulsar Drill", 0.04f),
        new MiningSpeedOnPlanetRelic(8, 2, Legendary, "Ionized Laser", 0.08f),
        new ShipSpeedOnPlanetRelic(9, 3, Rare, "Solarwind Sail", 0.04f),
        new CargoBonusOnPlanetRelic(10, 3, Rare, "Interstellar Scout \nModule", 0.04f),
        new MiningSpeedOnPlanetRelic(11, 3, Legendary, "Hyperspace Drifter", 0.08f),
    ];

    /// <summary>Any other event draws one of these rows, so their order and number must not change.</summary>
    public static readonly IReadOnlyList<(int EventId, IReadOnlyList<int> Relics)> EventSets =
    [
        (25, [0, 1, 2]),
        (26, [0, 1, 2]),
        (27, [3, 4, 5]),
        (28, [6, 7, 8]),
        (29, [9, 10, 11]),
    ];
}
