/*
 * Saves the planets and rebuilds their look in the galaxy view. Pair copies levels, priorities and
 * spendings for the bought planets, and trips as far as the best planet. Since loading leaves the
 * entries of other planets alone, Load first puts all of them back to the locked state with
 * LockAll. After the copying, ShowOwnership sets ships and views, the planets start, research
 * bonuses are switched on, and Reveal shows what the telescopes reach. Upgrade and Repair adapt
 * older data before that.
 */
namespace Kelvara.Game;

/// <summary>The planets with their levels and trips, and how they stand in the galaxy view.</summary>
sealed class PlanetsSection(GameScene scene) : SaveSection(scene)
{
    const int HighestBuyMultiplier = 2;

    protected override void Pair(PlayerData data, Copier copy)
    {
        var planets = game.Planets;
        var stored = copy.Table(ref data.planetUnlocked, planets.planetUnlocked);
        // On loading, just the entries of planets that are unlocked in the data are taken over.
        // The others keep the values that LockAll gave them.
        var bought = copy.LoadingOnly(data.planetUnlocked);
        bought.Entries(ref data.miningSpeedLevel, planets.miningSpeedLevel);
        bought.Entries(ref data.speedLevel, planets.speedLevel);
        bought.Entries(ref data.cargoLevel, planets.cargoLevel);
        bought.Entries(ref data.planetResourcePriority1, planets.planetResourcePriority1);
        bought.Entries(ref data.planetResourcePriority2, planets.planetResourcePriority2);
        bought.Entries(ref data.planetResourcePriority3, planets.planetResourcePriority3);
        bought.Entries(ref data.cashSpentOnPlanetUpgradesDbl, planets.cashSpentOnPlanetUpgrades);
        bought.Rows(ref data.planetResourceAlchemy, planets.planetResourceAlchemy);

        // Writing goes as far as the best planet: with bestPlanetUnlocked at 4, the five planets 0
        // to 4 are written. The Max keeps the number from going below zero if no planet is
        // unlocked. Loading cannot use that value, as it belongs to the state before, and follows
        // the stored table.
        var flying = copy.IsWriting ? copy.First(Math.Max(planets.bestPlanetUnlocked + 1, 0)) : stored;
        flying.Entries(ref data.secondsToCompleteTripTotal, planets.secondsToCompleteTripTotal);
        flying.Entries(ref data.timespanToCompleteTripCurrent, planets.timespanToCompleteTripCurrent);
        flying.Entries(ref data.tripStartDate, planets.tripStartDate);
        flying.Entries(ref data.tripEndDate, planets.tripEndDate);
        // The counts on the planets are written but not read back here.
        if (copy.IsWriting)
            flying.Rows(ref data.planetResourceCount, planets.planetResourceCount);

        copy.Value(ref data.bestPlanetUnlockedEver, ref planets.bestPlanetUnlockedEver);
        copy.Value(ref data.buyMultiplierInt, ref planets.buyMultiplierInt);
        copy.Entries(ref data.surgePanelToShowOnPlanet, planets.surgePanelToShowOnPlanet);
        copy.Value(ref data.doNotShowSurgePanelSelected, ref planets.doNotShowSurgePanelSelected);
    }

    public override void Upgrade(PlayerData data)
    {
        data.surgePanelToShowOnPlanet ??= new bool[Planets.Count];
        // The numbers are made anew with a row per planet and a column per slot, whatever the file
        // holds.
        if (data.versionNumber <= 282)
            data.planetResourceAlchemy = new int[Planets.Count, Planets.Slots];
        // These files keep the spendings in the older array, while Pair reads the one ending in
        // Dbl. The values are carried over one by one and widened; the array has to be present,
        // since a null cannot be spread.
        if (data.versionNumber <= 138)
        {
            Require.Present(data.cashSpentOnPlanetUpgrades);
            data.cashSpentOnPlanetUpgradesDbl = [.. data.cashSpentOnPlanetUpgrades];
        }
    }

    /// <summary>
    /// Older versions timed a trip for a planet whose ship had no speed yet, and wrote it as endless. Each trip is timed again as
    /// the planets start, so such a time is only set aside.
    /// </summary>
    public override bool Repair(PlayerData data)
    {
        // A missing or empty array needs no repair here. TrueForAll holds for an empty one, so
        // both give false.
        var trips = data.secondsToCompleteTripTotal;
        if (trips is null || Array.TrueForAll(trips, float.IsFinite))
            return false;
        for (int planet = 0; planet < trips.Length; planet++)
        {
            // Infinity of either sign and NaN count as not finite. Trips of 30, Infinity and 45
            // become 30, 0 and 45.
            if (float.IsFinite(trips[planet]))
                continue;
            Log.Info($"The trip to planet {planet} was saved as {trips[planet]}: it is timed again");
            trips[planet] = 0;
        }
        return true;
    }

    protected override void CheckValues(PlayerData data)
    {
        Require.NotNegative(data.miningSpeedLevel);
        Require.NotNegative(data.speedLevel);
        Require.NotNegative(data.cargoLevel);
        // Priorities name a slot of the planet, not a resource, and so end at the last slot. The
        // alchemy below does name resources, and its bound stops before the first alloy.
        Require.Between(data.planetResourcePriority1, 0, Planets.Slots - 1);
        Require.Between(data.planetResourcePriority2, 0, Planets.Slots - 1);
        Require.Between(data.planetResourcePriority3, 0, Planets.Slots - 1);
        Require.Between(data.planetResourceAlchemy, 0, Resource.FirstAlloy - 1);
        Require.ClockDates(data.tripStartDate);
        Require.Between(ref data.bestPlanetUnlockedEver, 0, Planets.Count - 1);
        Require.Between(ref data.buyMultiplierInt, 0, HighestBuyMultiplier);
    }

    public override void Load(PlayerData data)
    {
        // Locking has to come before the copying, or it would wipe what was loaded. Without it, a
        // planet bought in the state before would keep its levels although the loaded file does
        // not own it.
        LockAll();
        base.Load(data);
        ShowOwnership();
        game.Planets.PlanetsInitialization();
        game.Surges.SurgeSpaceIconUpdate();
        // The projects must hold their loaded state by now: both yield bonuses and the telescopes
        // in Reveal are decided by what Has returns.
        if (game.Projects.Has(Research.OreTargetYield1))
            game.Projects.ActivateTargetOreBonuses();
        if (game.Projects.Has(Research.OreTargetYield2))
            game.Projects.ActivateAdvancedTargetOreBonuses();
        Reveal();
    }

    void LockAll()
    {
        var planets = game.Planets;
        Array.Clear(planets.planetUnlocked);
        // Levels start at 1 and not at 0, so a planet bought later begins with the first level of
        // each of its three upgrades.
        Array.Fill(planets.miningSpeedLevel, 1);
        Array.Fill(planets.speedLevel, 1);
        Array.Fill(planets.cargoLevel, 1);
        Array.Clear(planets.cashSpentOnPlanetUpgrades);
        Array.Clear(planets.planetResourceAlchemy);

        // Every route is about to show its ship again, and the beam check only acts on a change.
        Array.Clear(planets.planetSpeedPastMax);
    }

    void ShowOwnership()
    {
        // Goes through all planets and sets both cases outright, so nothing of the view from
        // before the load remains. The ship is reset before it is made active, and the managers'
        // display starts switched off.
        for (int planet = 0; planet < Planets.Count; planet++)
        {
            bool bought = game.Planets.planetUnlocked[planet];
            var ship = game.Galaxy.shipSlider[planet];
            ship.Reset();
            ship.Active = bought;

            var view = game.Galaxy.planetViews[planet];
            view.SetPrice(game.Planets.planetUnlockPrice[planet]);
            view.SetManagerActives(false);
            if (bought)
                view.SetUnlocked();
            else
                view.SetLocked();
        }
    }

    /// <summary>Each telescope shows its planets, as far as the first one that is missing.</summary>
    void Reveal()
    {
        // Counts the telescopes owned without a gap. With the first, second and fourth, the count
        // stops at 2, and planets of telescope 3 and beyond stay hidden. The length is tested
        // first, so owning them all does not read past the array.
        int telescopes = 0;
        while (telescopes < Research.Telescopes.Length && game.Projects.Has(Research.Telescopes[telescopes]))
            telescopes++;
        for (int planet = 0; planet < Planets.Count; planet++)
            game.Galaxy.planetObject[planet].Active = Telescopes.OfPlanet(planet) <= telescopes;
    }
}
