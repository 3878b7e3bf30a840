/*
 * Routes a tap on a planet to whichever feature is waiting for one: a boost, terraforming, a probe
 * or alchemy. The planet panel calls TryPick before anything else and opens or buys the planet
 * only when it returns false. Each feature checks the planet by its own rules, and a planet it
 * turns down still counts as a tap that was served.
 */
namespace Kelvara.Game;

/// <summary>Hands a tap on a planet to the feature that is waiting for the player to pick one.</summary>
public sealed class PlanetPick : GameComponent
{
    /// <summary>
    /// These are the same four conditions that TryPick tests, so a new kind of pick has to be added
    /// in both places.
    /// </summary>
    public bool IsPicking =>
        game.Boosts.planetBoostSelectActive || game.TerraformingPick.IsPicking || game.ProbesPanelUI.IsShown || game.AlchemyPick.IsPicking;

    /// <summary>False when nothing is waiting, and the tap is an ordinary one.</summary>
    public bool TryPick(int planet)
    {
        // The first match wins, so the order decides when more than one feature is waiting.
        if (game.Boosts.planetBoostSelectActive)
            game.Boosts.PlanetsBoostStart();
        else if (game.TerraformingPick.IsPicking)
            PickForTerraforming(planet);
        else if (game.ProbesPanelUI.IsShown)
            PickForProbe(planet);
        else if (game.AlchemyPick.IsPicking)
            PickForAlchemy();
        else
            return false;

        return true;
    }

    void PickForTerraforming(int planet)
    {
        var pick = game.TerraformingPick;
        var projects = game.Projects;
        // A locked planet is ignored, and since TryPick still returns true the tap does not buy it
        // either.
        if (!game.Planets.planetUnlocked[planet])
            return;

        // Choosing the stored planet again raises a warning, and returns before the project is
        // unlocked.
        if (planet == projects.terraformingPlanetFirstChoice)
        {
            pick.TerraformingWarningStart();
            return;
        }

        // The price may have been sold or smelted since the pick began.
        if (!projects.CanAfford(pick.terraformingProjectIntTemp))
        {
            pick.TerraformingCancel();
            game.Notice.Show(Terms.Alchemy.PriceGone);
            return;
        }

        // The pick's temporary values are copied out before ResetTerraformingTempVariables clears
        // them, and the project is selected before ProjectUnlock, which takes no argument.
        projects.terraformingUpgradesLeft = pick.terraformingUpgradesLeftTemp;
        game.IntSelect.projectSelectInt = pick.terraformingProjectIntTemp;
        projects.ProjectUnlock();
        pick.ResetTerraformingTempVariables();
        projects.terraformingPlanetInt = planet;
        projects.terraformingPlanetFirstChoice = planet;
        pick.HideHint();
        game.ColonizePanel.OpenOnTerraformingReward();
    }

    void PickForProbe(int planet)
    {
        var details = game.ProbeDetailsUI;
        var picker = game.ProbePicker;
        // The probes' panel can be up with no pick under way; the tap is then swallowed.
        if (!details.isDeployingProbe && !details.isPickingPreferredPlanet)
            return;

        Log.Info("Picking a planet to scan with a probe.");
        if (!game.Planets.planetUnlocked[planet])
            return;

        // Tested first, so a preferred planet is judged by the list's own rule and the limit of
        // one probe per planet does not apply to it.
        if (details.isPickingPreferredPlanet)
        {
            if (game.ProbePreferredSelectionHandler.CanSelectPreferredPlanet(planet))
                game.ProbePreferredSelectionHandler.PlanetPickedForPreferredSlot(planet);
            else
                picker.PlanetPickedError(PlanetPickedErrorType.alreadyPresentInPreferredList);
        }
        else if (game.ProbesManager.IsPlanetScanned(planet))
        {
            picker.PlanetPickedError(PlanetPickedErrorType.oneProbePerPlanet);
        }
        else
        {
            game.ProbePlanetConfirmationUI.ShowProbeConfirmation(planet);
        }
    }

    void PickForAlchemy()
    {
        game.AlchemyPick.HideHint();
        game.AlchemyPanel.AlchemyPanelOpen();
    }
}
