using Probes;

namespace Kelvara.Game;

/// <summary>What the station's projects let each probe do: choose its bonus, prefer planets, scan at once and redeploy.</summary>
public sealed class ProbeAbilities : GameComponent
{
    /// <summary>One probe's station projects. It has an instant-scan project for each telescope, in a row from the first.</summary>
    readonly record struct ProjectIds(int Cargo, int Speed, int Mining, int PreferredSlots, int FirstInstantScan, int Redeploy);

    static readonly ProjectIds[] Rows =
    [
        new(171, 172, 173, 187, 188, 263),
        new(174, 175, 176, 185, 212, 264),
        new(177, 178, 179, 186, 236, 265),
    ];

    StationProjects station => game.StationProjects;

    public void RefreshProbesAbilities()
    {
        foreach (var probe in game.ProbesManager.probesData)
        {
            var projects = Rows[probe.ProbeID];
            probe.RedeploymentEnabled = RedeploySteps(probe) > 0;
            probe.CanSelectCargoSpeedBonus = station.projectUnlockedBool[projects.Cargo];
            probe.CanSelectShipSpeedBonus = station.projectUnlockedBool[projects.Speed];
            probe.CanSelectMiningSpeedBonus = station.projectUnlockedBool[projects.Mining];
            probe.MaxPreferredPlanetsLength = station.projectSteps[projects.PreferredSlots];
        }
    }

    public int RedeploySteps(ProbeData probe) => station.projectSteps[Rows[probe.ProbeID].Redeploy];

    public bool CanRedeploy(ProbeData probe) => probe.IsDeployed
        && (station.projectUnlockedBool[Rows[probe.ProbeID].Redeploy] || Planets.GetPlanetTelescopeIndex(probe.CurrentPlanet) < RedeploySteps(probe));

    public void ComputeInstantScans(ProbeData probe, int planetID)
    {
        probe._instantScanCount = ClaimNewSteps(probe, planetID);
        probe.IsCurrentScanInstant = probe._instantScanCount > 0;
    }

    public void OnInstantScanUpgraded(int projectID)
    {
        foreach (var probe in game.ProbesManager.probesData)
        {
            if (probe.IsDeployed && projectID == InstantScanProject(probe, probe.CurrentPlanet)) HandleInstantScanUpgradeDuringScan(probe);
        }
    }

    /// <summary>One new step ends the running scan. Any more than one add a single further scan.</summary>
    void HandleInstantScanUpgradeDuringScan(ProbeData probe)
    {
        int steps = ClaimNewSteps(probe, probe.CurrentPlanet);
        if (steps < 1) return;
        if (steps >= 2) probe._instantScanCount = 1;
        probe.IsCurrentScanInstant = probe._instantScanCount > 0;
        probe.ScanTotalTime = 0;
    }

    /// <summary>Each step counts once for each planet in a galaxy.</summary>
    int ClaimNewSteps(ProbeData probe, int planet)
    {
        int steps = station.projectSteps[InstantScanProject(probe, planet)], granted = probe.instantScansDuringJourney[planet];
        probe.instantScansDuringJourney[planet] = steps;
        return steps - granted;
    }

    static int InstantScanProject(ProbeData probe, int planet) => Rows[probe.ProbeID].FirstInstantScan + Planets.GetPlanetTelescopeIndex(planet);
}
