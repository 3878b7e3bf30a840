/*
 * Keeps the two sides of a posting in step: the planet's flag and manager index, and the manager's
 * own active flag. Assigning and unassigning first change the flags, then recount the slots, then
 * recalculate the bonuses and redraw the panel, and last report the number of staffed planets to
 * the missions. Move and Vacate touch only the posting, and their callers see to the steps that
 * follow.
 */
namespace Kelvara.Game;

/// <summary>Puts managers on planets, takes them off again, and lets them go.</summary>
public sealed class ManagerAssignment : GameComponent
{
    Managers managers => game.Managers;

    Planets planets => game.Planets;

    /// <summary>The tap on a card of the list.</summary>
    public void ManagerAssign()
    {
        var manager = game.IntSelect.managerSelectInt;
        game.Sounds.Play(Clip.Click);
        if (game.ManagerPromotePanel.managerPromotePanelOpenBool)
        {
            game.ManagerPromotePanel.ManagerPromoteDiscardSelect();
        }
        else if (managers.currentSlots < managers.GetTotalMaxSlots() || managers.managerActiveBool[manager])
        {
            // Reached with a free slot, or by a manager already at work, who may move even when
            // the slots are full because the old posting ends.
            var planet = game.IntSelect.planetSelectInt;
            if (planets.planetUnlocked[planet] && !game.ManagerDetailPanel.managerDetailPanelOpenedFromAssignedManager)
                Move(manager, planet);
            // Move does not write managerPlanetInt, which the bonus calculation reads to find a
            // manager's planet, so this call stands between the move and Refresh.
            managers.ManagerPlanetIntCheck();
            Refresh();
        }

        ReportCount();
    }

    public void ManagerUnassign()
    {
        var planet = game.IntSelect.planetSelectInt;
        if (!planets.managerAssignedBool[planet])
            return;

        game.Sounds.Play(Clip.Click);
        Vacate(planet);
        AfterChange();
        Refresh();
        ReportCount();
    }

    public void ManagerUnassignAll()
    {
        // Only the flags are cleared. managerAssignedInt keeps its old indices, so it means
        // something only where the planet's flag is set.
        Array.Clear(planets.managerAssignedBool);
        Array.Clear(managers.managerActiveBool);
        AfterChange();
        Refresh();
        game.ManagerPanel.ManagerCloseFilterPanels();
        ReportCount();
    }

    public void DiscardManager()
    {
        var manager = game.IntSelect.managerSelectInt;
        // Read before the removal, because afterwards the flag need not show how things stood.
        var wasAssigned = managers.managerActiveBool[manager];
        managers.Remove(manager);
        if (wasAssigned)
        {
            ReportCount();
            Refresh();
        }

        game.ManagerDiscardPanel.ManagerDiscardClose();
        game.ManagerDetailPanel.ManagerDetailPanelClose();
        game.ManagerPanel.ManagerPanelOpen();
    }

    /// <summary>Carries the managers' present bonuses to the planets, the machines and the markers in the galaxy.</summary>
    public void ApplyBonuses()
    {
        // The managers' own figures come first, so that the totals after them are built on present
        // bonuses.
        managers.CalculateManagerStatsAll();
        game.PlanetRates.AllPlanetCalcs();
        game.Trips.CalculateAllSecondsToCompleteTrips();
        game.PlanetRates.PlanetMaxSpeedCheckAll();
        game.Smelting.SmelterSpeedBonusTotalCalc();
        game.Crafting.SmelterSpeedBonusTotalCalc();
        managers.ManagerSpaceIconCheck();
    }

    void Refresh()
    {
        ApplyBonuses();
        game.ManagerPanel.ManagerPanelUpdate();
    }

    void Move(int manager, int planet)
    {
        // Sending manager 4 from planet 1 to planet 3, where manager 9 works, clears planet 1,
        // makes 9 inactive and gives planet 3 to 4. Nobody is swapped back to planet 1.
        if (managers.managerActiveBool[manager]) planets.managerAssignedBool[managers.managerPlanetInt[manager]] = false;
        if (planets.managerAssignedBool[planet]) Vacate(planet);
        planets.managerAssignedBool[planet] = true;
        planets.managerAssignedInt[planet] = manager;
        managers.managerActiveBool[manager] = true;
        AfterChange();
    }

    void Vacate(int planet)
    {
        planets.managerAssignedBool[planet] = false;
        // The planet must have been staffed. On an empty one the leftover index could switch off a
        // manager who now works elsewhere.
        managers.managerActiveBool[planets.managerAssignedInt[planet]] = false;
    }

    void AfterChange()
    {
        managers.CalculateSlots();
        if (game.ManagerDetailPanel.managerDetailPanelOpenBool) game.ManagerDetailPanel.ManagerDetailPanelClose();
    }

    /// <summary>
    /// Sends the present total and not a difference, so reporting an unchanged count again does not
    /// add to it.
    /// </summary>
    void ReportCount() => game.MiningEvent.Missions.OnManagerCountChanged(planets.managerAssignedBool.AsSpan().Count(true));
}
