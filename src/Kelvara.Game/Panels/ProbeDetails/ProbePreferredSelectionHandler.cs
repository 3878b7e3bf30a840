/*
 * Turns taps on the slots page into changes to the shown probe's list of planets.
 * SelectPreferredPlanet remembers the slot and starts the planet picker, and a later pick or
 * clearing applies to that remembered slot. UpdateUI then draws the whole list, where NoPlanet
 * marks an empty slot.
 */
using Probes;
using static Kelvara.Game.ScriptLocalization.EventPassMissions;

namespace Kelvara.Game;

/// <summary>Edits the list of planets to which the shown probe launches by itself.</summary>
public sealed class ProbePreferredSelectionHandler : GameComponent
{
    /// <summary>
    /// Stands at -1 until a slot is selected. Indexing the list with that throws, so
    /// SelectPreferredPlanet must come before a pick, a clearing or SlotHoldsPlanet.
    /// </summary>
    int preferredPlanetSelectorIndex = -1;

    ProbeData probeData => game.ProbeDetailsUI.Probe;
    List<int> planets => probeData.AutoDeploymentPlanetIds;

    public bool SlotHoldsPlanet => planets[preferredPlanetSelectorIndex] != ProbeData.NoPlanet;

    public void SelectPreferredPlanet(int selectorID)
    {
        Log.Info($"Auto probe Deployment: [probe-slot-{selectorID}] selectodID: [{selectorID}]");
        preferredPlanetSelectorIndex = selectorID;
        game.ProbeDetailsUI.isPickingPreferredPlanet = true;
        game.ProbePicker.StartPickingPlanet();
    }

    /// <summary>
    /// Keeps a planet from filling two slots. The one already in the slot being edited is refused
    /// as well.
    /// </summary>
    public bool CanSelectPreferredPlanet(int planetID) => !planets.Contains(planetID);

    public void PlanetPickedForPreferredSlot(int planetID)
    {
        planets[preferredPlanetSelectorIndex] = planetID;
        game.ProbeDeployment.OnPreferredPlanetPicked(probeData.ProbeID, planetID);
    }

    public void ClearPreferredPlanetSlot()
    {
        planets[preferredPlanetSelectorIndex] = ProbeData.NoPlanet;
        UpdateUI();
    }

    public void EnableDisableAutoDeploymentNotification()
    {
        probeData.AutoDeploymentNotificationDisabled ^= true;
        UpdateUI();
    }

    public void UpdateUI()
    {
        var page = game.ProbeDetailsUI.View._preferredPlanetsPanel;
        int open = probeData.MaxPreferredPlanetsLength;
        page.title.Text = PlanetsForProbe.With(probeData.ProbeID + 1);
        page.description.Text = AutopilotHelp.With(probeData.ProbeID + 1);
        page._bottomInstructions.Active = open < ProbeData.PreferredSlots;
        // With planets in two slots and three slots open, this reads 2/3.
        page.slotsCount.Text = $"{planets.Count(planet => planet != ProbeData.NoPlanet)}/{open}";
        page._doNotShowNotificationTickmark.Active = probeData.AutoDeploymentNotificationDisabled;
        foreach (var (slot, planet) in planets.Index())
        {
            var viewer = page._probePreferredPlanetViewers[slot];
            // Emptiness is tested first, because NoPlanet must not be used as an index into the
            // planets.
            bool isOpen = slot < open, empty = planet == ProbeData.NoPlanet, locked = !empty && !game.Planets.planetUnlocked[planet];
            Log.Info($"[{viewer.Id}] slot: [{slot}] open: [{isOpen}] empty: [{empty}] locked: [{locked}]");
            // Planets count from 0 but are shown from 1, so planet 0 is listed as "1." and its
            // name.
            if (empty) viewer.UpdateView(isOpen, null, false, "");
            else viewer.UpdateView(isOpen, planet, !locked, $"{planet + 1}. {game.Planets.planetName[planet]}");
        }
    }
}
