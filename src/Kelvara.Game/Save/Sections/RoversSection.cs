/*
 * Saves and restores two parallel sets of mission data: the missions taken, on Rovers, and those
 * offered, on RoverOffers. Upgrade rebuilds the planet numbers of older records from the mission
 * names, CheckValues bounds the numbers, and Load copies everything before the rovers initialize.
 */
namespace Kelvara.Game;

/// <summary>The rovers' missions, taken and offered.</summary>
sealed class RoversSection(GameScene scene) : SaveSection(scene)
{
    /// <summary>
    /// Minus one is accepted in both planet arrays beside the real planet numbers.
    /// </summary>
    const int NoPlanet = -1;
    const int HighestDifficulty = 4;
    const int HighestBonusId = 20;

    // Years longer than any mission, and still safe to add to a date.
    const float MaxSeconds = 1e9f;

    protected override void Pair(PlayerData data, Copier copy)
    {
        var rovers = game.Rovers;
        copy.Entries(ref data.roverScanningBool, rovers.roverScanningBool);
        copy.Entries(ref data.roverScanStartTime, rovers.roverScanStartTime);
        copy.Texts(ref data.roverName, rovers.roverName);
        copy.Entries(ref data.roverPlanet, rovers.roverPlanet);
        copy.Entries(ref data.roverDifficulty, rovers.roverDifficulty);
        copy.Entries(ref data.roverTimeRequired, rovers.roverTimeRequired);
        // Bonuses and rewards hold several values for each rover, hence Rows; the single values
        // above use Entries.
        copy.Rows(ref data.roverBonusInt, rovers.roverBonusInt);
        copy.Rows(ref data.roverRewardChance, rovers.roverRewardChance);
        copy.Rows(ref data.roverRewardAmount, rovers.roverRewardAmount);
        copy.Rows(ref data.roverRewardWinBool, rovers.roverRewardWinBool);
        copy.Rows(ref data.roverRewardWinPercent, rovers.roverRewardWinPercent);
        copy.Entries(ref data.roverRewardReady, rovers.roverRewardReady);
        copy.Value(ref data.roverMissionsCompleted, ref rovers.roverMissionsCompleted);

        // Offers have no scan state and no win results, so fewer fields are paired than for
        // missions taken.
        var offers = game.RoverOffers;
        copy.Texts(ref data.roverMissionName, offers.roverMissionName);
        copy.Entries(ref data.roverMissionPlanet, offers.roverMissionPlanet);
        copy.Entries(ref data.roverMissionDifficulty, offers.roverMissionDifficulty);
        copy.Entries(ref data.roverMissionTimeRequired, offers.roverMissionTimeRequired);
        copy.Rows(ref data.roverMissionBonusInt, offers.roverMissionBonusInt);
        copy.Rows(ref data.roverMissionRewardChance, offers.roverMissionRewardChance);
        copy.Rows(ref data.roverMissionRewardAmount, offers.roverMissionRewardAmount);
    }

    public override void Upgrade(PlayerData data)
    {
        if (data.versionNumber > 281)
            return;
        // Both name arrays must exist before Select runs over them, since Select throws on null.
        Require.Present(data.roverName);
        Require.Present(data.roverMissionName);
        // The new arrays replace any stored planet numbers and take their length from the names,
        // so entry i of each still describes the same mission.
        data.roverPlanet = [.. data.roverName.Select(Planets.PlanetNameToInt)];
        data.roverMissionPlanet = [.. data.roverMissionName.Select(Planets.PlanetNameToInt)];
    }

    protected override void CheckValues(PlayerData data)
    {
        Require.Between(data.roverPlanet, NoPlanet, Planets.Count - 1);
        Require.Between(data.roverMissionPlanet, NoPlanet, Planets.Count - 1);
        // Difficulty runs from 0 to 4 and bonus ids from 0 to 20, ends included, for taken and
        // offered missions alike.
        Require.Between(data.roverDifficulty, 0, HighestDifficulty);
        Require.Between(data.roverMissionDifficulty, 0, HighestDifficulty);
        Require.Between(data.roverBonusInt, 0, HighestBonusId);
        Require.Between(data.roverMissionBonusInt, 0, HighestBonusId);
        // Negative times pass too. The limit of 1e9 seconds is about 31.7 years either way.
        Require.Between(data.roverTimeRequired, -MaxSeconds, MaxSeconds);
        Require.Between(data.roverMissionTimeRequired, -MaxSeconds, MaxSeconds);
        Require.ClockDates(data.roverScanStartTime);
    }

    public override void Load(PlayerData data)
    {
        base.Load(data);
        // RoversInitialization takes no record, so it has to follow the copy.
        game.Rovers.RoversInitialization();
    }
}
