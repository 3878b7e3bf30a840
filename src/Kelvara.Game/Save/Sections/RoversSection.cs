namespace Kelvara.Game;

/// <summary>The rovers' missions, taken and offered.</summary>
sealed class RoversSection(GameScene scene) : SaveSection(scene)
{
    const int NoPlanet = -1;
    const int HighestDifficulty = 4;
    const int HighestBonusId = 20;

    // Years longer than any mission, and still safe to add to a date.
    const float MaxSeconds = 1e9f;

    protected override void Pair(PlayerData data, Copier copy)
    {
        var rovers = game.Rovers;
        copy.Entries(data.roverScanningBool, rovers.roverScanningBool);
        copy.Entries(data.roverScanStartTime, rovers.roverScanStartTime);
        copy.Texts(data.roverName, rovers.roverName);
        copy.Entries(data.roverPlanet, rovers.roverPlanet);
        copy.Entries(data.roverDifficulty, rovers.roverDifficulty);
        copy.Entries(data.roverTimeRequired, rovers.roverTimeRequired);
        copy.Rows(data.roverBonusInt, rovers.roverBonusInt);
        copy.Rows(data.roverRewardChance, rovers.roverRewardChance);
        copy.Rows(data.roverRewardAmount, rovers.roverRewardAmount);
        copy.Rows(data.roverRewardWinBool, rovers.roverRewardWinBool);
        copy.Rows(data.roverRewardWinPercent, rovers.roverRewardWinPercent);
        copy.Entries(data.roverRewardReady, rovers.roverRewardReady);
        copy.Value(ref data.roverMissionsCompleted, ref rovers.roverMissionsCompleted);

        var offers = game.RoverOffers;
        copy.Texts(data.roverMissionName, offers.roverMissionName);
        copy.Entries(data.roverMissionPlanet, offers.roverMissionPlanet);
        copy.Entries(data.roverMissionDifficulty, offers.roverMissionDifficulty);
        copy.Entries(data.roverMissionTimeRequired, offers.roverMissionTimeRequired);
        copy.Rows(data.roverMissionBonusInt, offers.roverMissionBonusInt);
        copy.Rows(data.roverMissionRewardChance, offers.roverMissionRewardChance);
        copy.Rows(data.roverMissionRewardAmount, offers.roverMissionRewardAmount);
    }

    public override void Upgrade(PlayerData data)
    {
        if (data.versionNumber > 281)
            return;
        Require.Present(data.roverName);
        Require.Present(data.roverMissionName);
        data.roverPlanet = [.. data.roverName.Select(Planets.PlanetNameToInt)];
        data.roverMissionPlanet = [.. data.roverMissionName.Select(Planets.PlanetNameToInt)];
    }

    protected override void CheckValues(PlayerData data)
    {
        Require.Between(data.roverPlanet, NoPlanet, Planets.Count - 1);
        Require.Between(data.roverMissionPlanet, NoPlanet, Planets.Count - 1);
        Require.Between(data.roverDifficulty, 0, HighestDifficulty);
        Require.Between(data.roverMissionDifficulty, 0, HighestDifficulty);
        Require.Between(data.roverBonusInt, 0, HighestBonusId);
        Require.Between(data.roverMissionBonusInt, 0, HighestBonusId);
        Require.Between(data.roverTimeRequired, -MaxSeconds, MaxSeconds);
        Require.Between(data.roverMissionTimeRequired, -MaxSeconds, MaxSeconds);
        Require.ClockDates(data.roverScanStartTime);
    }

    public override void Load(PlayerData data)
    {
        base.Load(data);
        game.Rovers.RoversInitialization();
    }
}
