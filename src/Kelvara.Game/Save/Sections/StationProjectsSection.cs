/*
 * Saves three tables of the station's project tree but reads back only what is unlocked and the
 * steps. For records up to version 480, Upgrade works out whether the two gateways count as
 * bought, and Load then marks those gateways available. Load tests the version again, so the
 * number must still be the stored one at that point.
 */
namespace Kelvara.Game;

/// <summary>The steps bought in the station's tree. What is available follows from them, and is not read back.</summary>
sealed class StationProjectsSection(GameScene scene) : SaveSection(scene)
{
    // Far beyond any project. A probe makes one instant scan for each step of its project, all in one frame.
    public const int MaxSteps = 1000;

    // Two gateways were put in front of projects that an older game may own already.
    const int StarsGateway = 260;
    const int ProbesGateway = 261;
    /// <summary>
    /// Owning any one of these projects counts as having passed the gateway.
    /// </summary>
    static readonly int[] BehindStarsGateway = [85, 111, 138];
    static readonly int[] BehindProbesGateway = [171, 174, 177];

    protected override void Pair(PlayerData data, Copier copy)
    {
        var station = game.StationProjects;
        if (copy.IsWriting)
        {
            copy.Table(ref data.stationProjectAvailableBool, station.projectAvailableBool);
            copy.Table(ref data.stationProjectUnlockedBool, station.projectUnlockedBool);
            copy.Table(ref data.stationProjectSteps, station.projectSteps);
            return;
        }
        Require.Present(data.stationProjectUnlockedBool);
        // The last slot is never read back. If Capacity were 300, a stored table of 300 would give
        // 299 entries and one of 200 would give 200.
        var stored = copy.First(Math.Min(data.stationProjectUnlockedBool.Length, StationProjects.Capacity - 1));
        stored.Entries(ref data.stationProjectUnlockedBool, station.projectUnlockedBool);
        stored.Entries(ref data.stationProjectSteps, station.projectSteps);
    }

    public override void Upgrade(PlayerData data)
    {
        // These records start with empty tables and then pass through the next block as well,
        // where both gateways come out locked.
        if (data.versionNumber <= 309)
        {
            data.stationProjectAvailableBool = new bool[StationProjects.Capacity];
            data.stationProjectUnlockedBool = new bool[StationProjects.Capacity];
            data.stationProjectSteps = new int[StationProjects.Capacity];
        }
        if (data.versionNumber <= 480)
        {
            Require.Present(data.stationProjectUnlockedBool);
            // This check must precede the resize, which would pad a short or missing steps table
            // with zeros and hide the loss.
            Require.Length(data.stationProjectSteps, Math.Min(data.stationProjectUnlockedBool.Length, StationProjects.Capacity - 1));
            // Resizing keeps the leading entries and makes room for slots 260 and 261, which an
            // older table may lack.
            Array.Resize(ref data.stationProjectUnlockedBool, StationProjects.Capacity);
            Array.Resize(ref data.stationProjectSteps, StationProjects.Capacity);
            DeriveGateway(data, StarsGateway, BehindStarsGateway);
            DeriveGateway(data, ProbesGateway, BehindProbesGateway);
        }
    }

    protected override void CheckValues(PlayerData data) => Require.Between(data.stationProjectSteps, 0, MaxSteps);

    public override void Load(PlayerData data)
    {
        base.Load(data);
        if (data.versionNumber > 480)
            return;
        var station = game.StationProjects;
        // Availability is not read back, so a gateway unlocked by Upgrade is made available here.
        // The |= leaves a gateway that is already available as it is.
        station.projectAvailableBool[StarsGateway] |= station.projectUnlockedBool[StarsGateway];
        station.projectAvailableBool[ProbesGateway] |= station.projectUnlockedBool[ProbesGateway];
        foreach (int project in BehindStarsGateway.Where(project => station.projectUnlockedBool[project]))
            Log.Info($"Station Project: [{project}] - setting {StarsGateway} to true: [{station.projectUnlockedBool[StarsGateway]}]");
    }

    static void DeriveGateway(PlayerData data, int gateway, int[] projectsBehind)
    {
        // If only project 111 is owned, gateway 260 becomes unlocked with one step. If none is
        // owned, it gets false and zero, whatever the slot held before.
        bool passed = projectsBehind.Any(project => data.stationProjectUnlockedBool[project]);
        data.stationProjectUnlockedBool[gateway] = passed;
        data.stationProjectSteps[gateway] = passed ? 1 : 0;
    }
}
