/*
 * Pairs the state of surges and their effects with the live Prestige object, for saving and
 * loading alike. Most arrays have one entry per planet, while the two discovery arrays have one
 * per kind of surge. Upgrade supplies what a record lacks, and CheckValues bounds the numbers that
 * serve as kinds, classes, planets, dates or bonuses.
 */
namespace Kelvara.Game;

/// <summary>The surges on the planets, and the kinds seen so far.</summary>
sealed class SurgesSection(GameScene scene) : SaveSection(scene)
{
    /// <summary>
    /// Applies to the current class on a planet and to the highest class seen of a kind; zero is
    /// allowed in both.
    /// </summary>
    const int HighestClass = 3;

    // A scan that took no time would complete for ever. No surge takes off more than half.
    const float MaxProbeSpeedBonus = 0.9f;

    protected override void Pair(PlayerData data, Copier copy)
    {
        var prestige = game.Prestige;
        copy.Entries(ref data.surfaceInstabilityNextAsteroidSpawnDate, prestige.surfaceInstabilityNextAsteroidSpawnDate);
        copy.Entries(ref data.surfaceInstabilityAsteroidCount, prestige.surfaceInstabilityAsteroidCount);
        copy.Entries(ref data.surfaceInstabilitySpecialAsteroidCount, prestige.surfaceInstabilitySpecialAsteroidCount);
        copy.Entries(ref data.surfaceInstabilitySpecialAsteroidPercentage, prestige.surfaceInstabilitySpecialAsteroidPercentage);
        copy.Entries(ref data.interstellarGateColoniesAddedOnPlanet, prestige.interstellarGateColoniesAddedOnPlanet);
        // This table has two dimensions, planets by slots, so it is copied by Rows.
        copy.Rows(ref data.abandonedSmelterPlanetResourceCount, prestige.abandonedSmelterPlanetResourceCount);
        copy.Entries(ref data.activeSurgeOnPlanets, prestige.activeSurgeOnPlanets);
        copy.Entries(ref data.currentSurgeClass, prestige.currentSurgeClass);
        copy.Entries(ref data.surgeMiningBonus, prestige.surgeMiningBonus);
        copy.Entries(ref data.surgeShipSpeedBonus, prestige.surgeShipSpeedBonus);
        copy.Entries(ref data.surgeCargoBonus, prestige.surgeCargoBonus);
        copy.Entries(ref data.surgePlanetBoostBonus, prestige.surgePlanetBoostBonus);
        copy.Entries(ref data.surgeProbeSpeedBonus, prestige.surgeProbeSpeedBonus);
        copy.Entries(ref data.surgeManagerEffeciencyBonus, prestige.surgeManagerEffeciencyBonus);
        copy.Entries(ref data.surgeCreditsFactoryBonus, prestige.surgeCreditsFactoryBonus);
        copy.Entries(ref data.surgeAbandonedSmelterActiveOnPlanet, prestige.surgeAbandonedSmelterActiveOnPlanet);
        copy.Entries(ref data.surgeDiscovered, prestige.surgeDiscovered);
        copy.Entries(ref data.maxSurgeClassDiscovered, prestige.maxSurgeClassDiscovered);
        // The length of this list varies with the number of planets in it, unlike the fixed arrays
        // above.
        copy.List(ref data.surgePanelToShowOnAlreadyUnlockedPlanet, prestige.surgePanelToShowOnAlreadyUnlockedPlanet);
    }

    /// <summary>
    /// Each default depends on the field being null, not on the version number, so stored arrays
    /// survive and a second run changes nothing. The resize at the end also copes with null, for
    /// which Array.Resize makes a new array.
    /// </summary>
    public override void Upgrade(PlayerData data)
    {
        data.surfaceInstabilityNextAsteroidSpawnDate ??= new DateTime[Planets.Count];
        data.surfaceInstabilityAsteroidCount ??= new int[Planets.Count];
        data.surfaceInstabilitySpecialAsteroidCount ??= new int[Planets.Count];
        // The percentage starts at 1 for every planet, where the other number arrays start at 0.
        data.surfaceInstabilitySpecialAsteroidPercentage ??= [.. Enumerable.Repeat(1, Planets.Count)];
        data.abandonedSmelterPlanetResourceCount ??= new float[Planets.Count, Planets.Slots];
        data.interstellarGateColoniesAddedOnPlanet ??= new int[Planets.Count];
        data.activeSurgeOnPlanets ??= new int[Planets.Count];
        data.currentSurgeClass ??= new int[Planets.Count];
        data.surgeMiningBonus ??= new float[Planets.Count];
        data.surgeShipSpeedBonus ??= new float[Planets.Count];
        data.surgeCargoBonus ??= new float[Planets.Count];
        data.surgePlanetBoostBonus ??= new float[Planets.Count];
        data.surgeProbeSpeedBonus ??= new float[Planets.Count];
        data.surgeManagerEffeciencyBonus ??= new float[Planets.Count];
        data.surgeCreditsFactoryBonus ??= new int[Planets.Count];
        data.surgeAbandonedSmelterActiveOnPlanet ??= new bool[Planets.Count];
        data.surgePanelToShowOnAlreadyUnlockedPlanet ??= [];
        // Sized by kinds of surge, not by planets, to match surgeDiscovered below.
        data.maxSurgeClassDiscovered ??= new int[Surges.KindCount];

        // There were once only ten kinds.
        Array.Resize(ref data.surgeDiscovered, Surges.KindCount);
    }

    protected override void CheckValues(PlayerData data)
    {
        // Kind numbers must stay below KindCount, the length Upgrade gives the discovery arrays.
        // With 12 kinds, 0 to 11 pass.
        Require.Between(data.activeSurgeOnPlanets, 0, Surges.KindCount - 1);
        Require.Between(data.currentSurgeClass, 0, HighestClass);
        Require.Between(data.maxSurgeClassDiscovered, 0, HighestClass);
        // Each entry is a planet number, and no value for "no planet" is allowed; an empty list
        // says that instead.
        Require.Between(data.surgePanelToShowOnAlreadyUnlockedPlanet, 0, Planets.Count - 1);
        Require.ClockDates(data.surfaceInstabilityNextAsteroidSpawnDate);
        // The probe bonus has its own ceiling, unlike the bonuses below: 0.9 leaves a tenth of the
        // scan time, while 1 would leave none.
        Require.Between(data.surgeProbeSpeedBonus, 0, MaxProbeSpeedBonus);
        Require.Amounts(data.surgeMiningBonus);
        Require.Amounts(data.surgeShipSpeedBonus);
        Require.Amounts(data.surgeCargoBonus);
        Require.Amounts(data.surgePlanetBoostBonus);
        Require.Amounts(data.surgeManagerEffeciencyBonus);
        Require.Amounts(data.abandonedSmelterPlanetResourceCount);
    }
}
