using Probes;

namespace Kelvara.Game;

/// <summary>Sends probes out and calls them back, by the player's hand or by their lists of preferred planets.</summary>
public sealed class ProbeDeployment : GameComponent
{
    List<ProbeData> probes => game.ProbesManager.probesData;

    public void SendProbeToPlanet(int probeID, int planetId)
    {
        game.ProbeAbilities.ComputeInstantScans(probes[probeID], planetId);
        game.ProbeScans.StartScan(probes[probeID], planetId);
        game.ProbeFleet.QueueDispatch(probeID);
        game.ProbePicker.PlanetPicked();
        game.ProbesPanelUI.UpdateCompletePanel();
    }

    /// <summary>With <paramref name="autoShift"/> the probe is about to fly on, and does not turn for home.</summary>
    public void ManuallyStopProbeScan(int probeIndex, bool autoShift)
    {
        var probe = probes[probeIndex];
        if (!probe.IsDeployed) return;
        game.Sounds.Play(Clip.Close);
        game.MiningEvent.Missions.OnProbeRemovedFromPlanet(probe.CurrentPlanet);
        probe.StopScan();
        game.ProbeFleet.CancelDispatch(probeIndex, flyHome: !autoShift);
        game.ProbesManager.CalculateBonuses(probe);
        game.ProbesPanelUI.UpdateCompletePanel();
    }

    /// <summary>Starts the probe's count of scans afresh on a planet, which may be the one that it stands on.</summary>
    public void Move(int probeID, int planetID)
    {
        ManuallyStopProbeScan(probeID, autoShift: false);
        SendProbeToPlanet(probeID, planetID);
    }

    /// <summary>Offers a planet to the probes after the one that left it, or with -1 to all of them.</summary>
    public void OnPlanetBecomesAvailable(int planetID, int excludeProbeID)
    {
        if (probes.Find(each => each.ProbeID > excludeProbeID && each.CanAutoDeployToPlanet(planetID)) is not { } probe) return;
        if (probe.IsDeployed)
        {
            ManuallyStopProbeScan(probe.ProbeID, autoShift: true);
            OnPlanetBecomesAvailable(probe.CurrentPlanet, probe.ProbeID);
        }
        GenerateAutoDeploymentNotification(probe, planetID);
        SendProbeToPlanet(probe.ProbeID, planetID);
        game.ProbeFleet.HandleProbeDispatchToPlanets();
        HurryHangar();
    }

    public void OnAutoDeploymentStateChanged(int probeID)
    {
        var probe = probes[probeID];
        if (probe.AutoDeplymentEnabled)
        {
            int best = probe.AutoDeploymentPlanetIds
                .Where(planet => planet != ProbeData.NoPlanet && !IsHeldByAnother(probe, planet) && game.Planets.planetUnlocked[planet])
                .DefaultIfEmpty(ProbeData.NoPlanet).Max();
            if (best != ProbeData.NoPlanet && (!probe.IsDeployed || best != probe.CurrentPlanet)) MoveByItself(probe, best);
        }
        game.ProbesPanelUI.UpdateCompletePanel();
    }

    public void OnPreferredPlanetPicked(int probeID, int planetID)
    {
        var probe = probes[probeID];
        if (probe.AutoDeplymentEnabled && !IsHeldByAnother(probe, planetID)) MoveByItself(probe, planetID);
        game.ProbePicker.PreferredPlanetPicked();
        game.ProbesPanelUI.UpdateCompletePanel();
    }

    public void EnableDisableAutoDeployment(int probeIndex, bool val)
    {
        probes[probeIndex].AutoDeplymentEnabled = val;
        game.ProbeDetailsUI.UpdateProbeDeploymentToggle(val);
    }

    bool IsHeldByAnother(ProbeData probe, int planet) => probes.Exists(other => other != probe && other.IsDeployed && other.CurrentPlanet == planet);

    void MoveByItself(ProbeData probe, int planetID)
    {
        GenerateAutoDeploymentNotification(probe, planetID);
        Move(probe.ProbeID, planetID);
    }

    void GenerateAutoDeploymentNotification(ProbeData probe, int planetID)
    {
        if (probe.AutoDeploymentNotificationDisabled) return;
        string message = Tr(Terms.Probes.DeployedOn, planetID + 1, game.Planets.planetName[planetID]);
        game.InGameNotificationManager.AddInGameNotification(new(probe.ProbeID, planetID, message, "", asteroidFound: false, showTickMark: false));
    }

    /// <summary>A probe that launches while the fleet is still arriving in a new galaxy needs its hangar first.</summary>
    void HurryHangar()
    {
        var manager = game.ProbesManager;
        if (!game.Prestige.flyInAnimationInProgress || manager.probeHangarAnimationInterrupted) return;
        (manager.allowNormalProbeHangarFlyInAnimation, manager.probeHangarAnimationInterrupted) = (false, true);
        game.BundleShips.ProbesHangarTeleportIn(autoDeploymentEnabled: true);
    }
}
