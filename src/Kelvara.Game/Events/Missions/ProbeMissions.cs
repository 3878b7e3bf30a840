/*
 * Holds the missions that advance when a probe scan completes. The simplest counts every scan, and
 * BonusScanMission counts only scans of far enough planets whose bonus matches its stat, with
 * subclasses that supply just the title, key word and stat. The last keeps a count per planet and
 * mirrors the leader's count in total. They report progress through CheckTierCompleted and add
 * their own work on reaching a goal in OnGoalMet.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using static Kelvara.Game.ScriptLocalization.EventPassMissions;

namespace Kelvara.Game;

/// <summary>Complete probe scans of any kind.</summary>
public sealed class CompleteProbeScans() : CountingMission(CompleteProbeScansTitle, "_totalProbeScans", [2, 5, 10])
{
    public override void OnProbeScanCompleted(int planetId, int consecutiveScan, int bonusType)
    {
        // The count rises inside the log text, so the line can't be dropped without stopping the
        // mission.
        Log.Info($"OnProbeScan [Total Scans] Progress: [{++total}]");
        CheckTierCompleted();
    }

    protected override void OnGoalMet()
    {
        base.OnGoalMet();
        Log.Info($"OnProbeScan [Total Scans] Tier Completed: [{total}]");
    }
}

/// <summary>Complete probe scans of far planets that raise one kind of bonus.</summary>
public abstract class BonusScanMission(Term title, string bonus, PlanetStat stat)
    : FarPlanetMission(title, $"_totalScansFor{bonus}Bonus", [1, 2, 3], planetNumbers: [1, 7, 9])
{
    protected override bool ChecksOnLoad => true;

    public override Words GetTitle() => TitleTerm.With(ShownGoal, ShownPlanet);

    public override void OnProbeScanCompleted(int planetId, int consecutiveScan, int bonusType)
    {
        if (!IsFarEnough(planetId)) return;
        // Compares the event's code with the stat's number, so the values of PlanetStat matter
        // here. As above, the log text also does the counting.
        if (bonusType == (int)stat)
            Log.Info($"OnProbeScan: {bonus} Bonus ID: {planetId} Tier:[{CurrentTier}] bonusType:[{bonusType}] Progress: [{++total}]");
        CheckTierCompleted();
    }

    protected override void OnGoalMet()
    {
        base.OnGoalMet();
        Log.Info($"OnProbeScan: {bonus} Bonus Completed: Tier:[{CurrentTier}] Bonus: [{(int)stat}] Progress: [{total}] ");
    }
}

/// <summary>Complete probe scans of far planets that raise their mining speed.</summary>
public sealed class ProbeScanXTimesPlanetsYForMiningBonus() : BonusScanMission(ProbeMiningScansOnPlanet, "Mining", PlanetStat.Mining);

/// <summary>Complete probe scans of far planets that raise their ship speed.</summary>
public sealed class ProbeScanXTimesPlanetsYForShipBonus() : BonusScanMission(ProbeShipSpeedScansOnPlanet, "Ship", PlanetStat.Speed);

/// <summary>Complete probe scans of far planets that raise their cargo.</summary>
public sealed class ProbeScanXTimesPlanetsYForCargoBonus() : BonusScanMission(ProbeCargoScansOnPlanet, "Cargo", PlanetStat.Cargo);

/// <summary>Scan one planet again and again. The mission follows whichever planet with a probe has had the most scans.</summary>
public sealed class ProbeScanXConsecutiveOnPlanet() : CountingMission(CompleteProbeScansInRow, "_totalConsecutiveProbeScans", [2, 3, 6])
{
    const int NoPlanet = -1;

    int _trackingPlanetID = NoPlanet;

    // The order of its entries breaks a tie.
    Dictionary<int, int> _trackedPlanetScans = [];

    /// <summary>
    /// Serves both the log and the save, and Load reads the same form back.
    /// </summary>
    string TrackingData => JsonSerializer.Serialize(_trackedPlanetScans, ScanMapJson.Default.DictionaryInt32Int32);

    public override void OnProbeScanCompleted(int planetId, int consecutiveScan, int bonusType)
    {
        // Keeps its own count for each planet and doesn't use consecutiveScan. A planet not seen
        // before starts from 0.
        int scans = _trackedPlanetScans[planetId] = _trackedPlanetScans.GetValueOrDefault(planetId) + 1;
        // Only a strictly higher count takes the lead. If planet 3 leads with 2 scans, planet 5
        // reaching 2 changes nothing, but its third scan makes it the leader and the next line
        // raises total from 2 to 3.
        if (scans > total) _trackingPlanetID = planetId;
        if (planetId == _trackingPlanetID) total++;
        Log.Info($"OnProbeScan Consecuetive Completed: Tracking Planet: [{_trackingPlanetID}] Tier: [{CurrentTier}] "
            + $"TrackedPlanetScan [{scans}] TrackingData: [{TrackingData}]");
        CheckTierCompleted();
    }

    /// <summary>
    /// Losing the probe erases the planet's scans. If it was the leader, the best of the rest takes
    /// over and total can fall: with 4 scans on planet 3 and 2 on planet 5, removing 3 leaves
    /// planet 5 leading with 2. Removing any other planet leaves total alone, unless the map is now
    /// empty.
    /// </summary>
    public override void OnProbeRemovedFromPlanet(int planetId)
    {
        _trackedPlanetScans.Remove(planetId);
        if (_trackedPlanetScans.Count == 0)
        {
            (_trackingPlanetID, total) = (NoPlanet, 0);
        }
        else if (planetId == _trackingPlanetID)
        {
            (_trackingPlanetID, total) = _trackedPlanetScans.MaxBy(entry => entry.Value);
            CheckTierCompleted();
        }
        Log.Info($"OnProbeScan Consecuetive ProbeRemoved: Tracking:[{_trackingPlanetID}] Tier: [{CurrentTier}] "
            + $"TrackingData: [{TrackingData}]");
    }

    public override void Save(Dictionary<string, string> data)
    {
        base.Save(data);
        data.Put("_trackingPlanetID", _trackingPlanetID);
        data.Put("_trackedPlanetScans", TrackingData);
    }

    public override void Load(Dictionary<string, string> data)
    {
        base.Load(data);
        _trackingPlanetID = data.LoadInt("_trackingPlanetID");
        // A missing text counts as an empty map, and so does broken JSON, so a damaged entry costs
        // the scans per planet but not the rest of the load.
        try
        {
            string json = data.GetValueOrDefault("_trackedPlanetScans") ?? "{}";
            _trackedPlanetScans = JsonSerializer.Deserialize(json, ScanMapJson.Default.DictionaryInt32Int32) ?? [];
        }
        catch (JsonException)
        {
            _trackedPlanetScans = [];
        }
    }

    protected override void OnGoalMet()
    {
        base.OnGoalMet();
        // Each planet pays for the goal, not just the leader: with a goal of 2, counts of 3 and 1
        // become 1 and 0. Planets at 0 stay in the map and keep their place for ties. The loop
        // walks a copy because it writes to the map.
        foreach (var (planet, scans) in _trackedPlanetScans.ToList()) _trackedPlanetScans[planet] = Math.Max(0, scans - CurrentGoal);
        // Used only in the log, and held at the last tier.
        int nextTier = Math.Min(CurrentTier + 1, MaxTier - 1);
        Log.Info($"OnProbeScan Consecuetive TierCompleted: _totalConsecutiveProbeScans:[{total}] Tier: [{nextTier}]  "
            + $"TrackingData: [{TrackingData}]");
    }
}

/// <summary>The scans on each planet, as compact JSON with the planets' ids as names.</summary>
[JsonSerializable(typeof(Dictionary<int, int>))]
sealed partial class ScanMapJson : JsonSerializerContext;
