namespace Kelvara.Testing;

/// <summary>The research of the prepared games, beside the telescopes that come with their planets.</summary>
public sealed class ResearchProgress : IPreparation
{
    static readonly int[] MidGame =
    [
        Research.AsteroidMiner, Research.Managers, Research.Smelter, Research.Crafter, Research.Rover, Research.Beacon,
        Research.Colonization, Research.ColonyEfficiency1, Research.ColonyRequests1, Research.SmeltSpeed1, Research.CraftSpeed1,
        Research.Mining1, Research.ShipSpeed1, Research.ResourceDetails, Research.SpecialAsteroids, Research.OreTargeting,
    ];

    /// <summary>The late game has yet to research these, and the surge branch.</summary>
    static readonly int[] LeftOver = [Research.ThirdRover, Research.Terraforming2, Research.Alchemy3];

    public int Order => -5;

    public void Prepare(Playtest play, Progress progress)
    {
        if (progress == Progress.Mid)
            Grant(play.Game, MidGame);
        else if (progress == Progress.Late)
            Grant(play.Game, Enumerable.Range(0, Research.SurgeBranch1Class2).Except(LeftOver));

        play.Game.Beacon.beaconUnlockedOnceBool = play.Game.Projects.Has(Research.Beacon);
    }

    /// <summary>Sets the flags, with no price and none of what a completion does.</summary>
    public static void Grant(GameScene game, params IEnumerable<int> projects)
    {
        foreach (var project in projects)
            game.Projects.projectUnlockedBool[project] = true;

        game.Projects.DetermineAvailableProjects();
    }
}
