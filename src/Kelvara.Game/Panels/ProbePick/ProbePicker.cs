/*
 * Runs the mode in which a tapped planet goes to the probe shown in the details.
 * StartPickingPlanet reads isPickingPreferredPlanet, which must be set beforehand, then swaps the
 * details for the picker bar. A finished or cancelled pick passes through PlanetPicked, which
 * calls Abandon to clear the state and brings the details back.
 */
using static Kelvara.Game.ScriptLocalization.EventPassMissions;

namespace Kelvara.Game;

/// <summary>Steps the hangar aside so that the player can tap a planet: to scan it, or to put it on a probe's list.</summary>
public sealed class ProbePicker : Panel<ProbePickerView>
{
    const float ErrorSeconds = 5;

    ProbeDetailsUI details => game.ProbeDetailsUI;

    public override void Build() => game.UIManager.ClaimBackKey(View, Cancel);

    public void StartPickingPlanet()
    {
        game.Sounds.Play(Clip.Click);
        game.UIManager.CloseAll();
        game.UIManager.CloseAll();

        bool preferred = details.isPickingPreferredPlanet;
        // Exactly one of the two flags is set during a pick, which tells a launch from a choice
        // for the list.
        details.isDeployingProbe = !preferred;
        View.probe.Picture = ProbeArt.Probe[details.Probe.ProbeID];
        View.title.Text = (preferred ? Terms.Probes.PickPreferred : Terms.Probes.PickDeploy).With(details.Probe.ProbeID + 1);
        View.removeButton.Active = preferred && game.ProbePreferredSelectionHandler.SlotHoldsPlanet;
        (details.View.Active, View._planetPickerError.Active, View.Active) = (false, false, true);
    }

    /// <summary>Every launch comes through here, also those made with the hangar closed.</summary>
    public void PlanetPicked()
    {
        // With no pick running, a launch leaves the details as they are.
        if (!View.Active) return;
        Abandon();
        details.View.Active = true;
        details.UpdateState();
    }

    public void PreferredPlanetPicked()
    {
        // The details must be back before the list opens from them.
        PlanetPicked();
        details.OpenPreferredPlanets();
    }

    public void Cancel()
    {
        game.Sounds.Play(Clip.Close);
        PlanetPicked();
    }

    public void RemovePlanetFromPreferredList()
    {
        // Ends the pick first, with the close sound, and then empties the slot.
        Cancel();
        game.ProbePreferredSelectionHandler.ClearPreferredPlanetSlot();
    }

    /// <summary>Ends the pick, without a sound and without bringing the hangar back.</summary>
    public void Abandon()
    {
        // Bar and flags are cleared together, so no flag outlives the pick it describes.
        View.Active = details.isDeployingProbe = details.isPickingPreferredPlanet = false;
        game.ProbePlanetConfirmationUI.CloseProbePlanetConfirmationPopup(playCloseSound: false);
    }

    public void PlanetPickedError(PlanetPickedErrorType error)
    {
        Log.Info("Cannot pick a planet with a probe!");
        View._planetPickerError.Text = error == PlanetPickedErrorType.oneProbePerPlanet ? PlanetTakenByAnotherProbe : PlanetAlreadyListed;
        // Restarting gives a second error its full five seconds, not the rest of the first one's.
        RestartRoutine(ShowError);
    }

    protected override ProbePickerView CreateView() => new(this);

    Routine ShowError()
    {
        View._planetPickerError.Active = true;
        yield return Wait.Seconds(ErrorSeconds);
        View._planetPickerError.Active = false;
    }
}
