/*
 * Shows each probe where its saved state says it is. Orders to leave or return are queued by probe
 * ID, and HandleProbeDispatchToPlanets later plays them as flights, while UpdateProbeViews places
 * the probes at once without one.
 */
namespace Kelvara.Game;

/// <summary>The hangar and its probes in the galaxy. Their flights wait until the player is looking again.</summary>
public sealed class ProbeFleet : GameComponent
{
    /// <summary>
    /// The position in this array is the probe's ID.
    /// </summary>
    public readonly PlanetProbeView[] hangerProbesView = [.. Enumerable.Range(0, ProbesManager.MaxProbesCount).Select(id => new PlanetProbeView(id))];

    readonly List<int> _probeIdsToDispatch = [], _probeIdsToReturn = [];

    public override void Build() => game.Galaxy.probesHangarObject.Add([new ProbeHangar(game.ProbesManager.OpenProbesPanelUI), .. hangerProbesView]);

    public void Initialize()
    {
        _probeIdsToDispatch.Clear();
        _probeIdsToReturn.Clear();
        UpdateProbeViews();
    }

    /// <summary>
    /// Drops a waiting return, so a probe that is stopped and sent out again in one go only flies
    /// to its new planet.
    /// </summary>
    public void QueueDispatch(int probeID)
    {
        _probeIdsToDispatch.Add(probeID);
        _probeIdsToReturn.Remove(probeID);
    }

    /// <summary>
    /// Without flyHome the probe ends up in neither list, ready for the dispatch that follows.
    /// </summary>
    public void CancelDispatch(int probeID, bool flyHome)
    {
        if (flyHome) _probeIdsToReturn.Add(probeID);
        _probeIdsToDispatch.Remove(probeID);
    }

    public void HandleProbeDispatchToPlanets()
    {
        foreach (int id in _probeIdsToDispatch) Dispatch(id, instant: false);
        _probeIdsToDispatch.Clear();
        foreach (int id in _probeIdsToReturn) hangerProbesView[id].ResetToDefaultPosition(instant: false, hideAfter: false);
        _probeIdsToReturn.Clear();
    }

    public void UpdateProbeViews()
    {
        foreach (var probe in game.ProbesManager.probesData)
        {
            var view = hangerProbesView[probe.ProbeID];
            // A locked probe that is not deployed stays hidden.
            view.Active = probe.IsDeployed || probe.IsUnlocked;
            if (probe.IsDeployed) Dispatch(probe.ProbeID, instant: true);
            else if (probe.IsUnlocked) view.ResetToDefaultPosition(instant: true, hideAfter: false);
        }
    }

    public void ResetProbeViews()
    {
        foreach (var probe in game.ProbesManager.probesData.Where(probe => probe.IsUnlocked))
            hangerProbesView[probe.ProbeID].ResetToDefaultPosition(instant: true, hideAfter: true);
    }

    void Dispatch(int probeID, bool instant)
    {
        // The target is read only now, so a queued probe flies to its latest planet.
        var planet = game.Galaxy.planetViews[game.ProbesManager.probesData[probeID].CurrentPlanet];
        hangerProbesView[probeID].DispatchProbeView(planet, planet._cameraOrtho, instant);
    }
}
