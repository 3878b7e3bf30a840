/*
 * Draws the missions on offer and keeps them in parallel arrays by offer index. MissionsRenew
 * settles how many there are, then draws each one's difficulty first, because its time and rewards
 * follow from that. Later unlocks adjust the standing offers instead of drawing again, by adding
 * points to the chances or recomputing the seconds. Rovers copies an offer when a mission starts,
 * so renewing does not touch missions under way.
 */
namespace Kelvara.Game;

/// <summary>The two or three missions that a rover can be sent on.</summary>
public sealed class RoverOffers : GameComponent
{
    public const int Count = 3;
    public const int Certain = 100;
    public const int ResearchChanceBonus = 5, EnigmaChanceBonus = 10;

    const int RoomLevelForHardest = 4;
    /// <summary>
    /// Takes the place of RoomBenefit on unlocking: difficulty 1 needs 14400 × 0.9 = 12960 seconds
    /// before the station's factor.
    /// </summary>
    const float FirstRoomLevelBenefit = 0.9f;

    public readonly string[] roverMissionName = [.. Enumerable.Repeat("", Count)];
    public readonly int[] roverMissionPlanet = new int[Count];
    public readonly int[] roverMissionDifficulty = new int[Count];
    public readonly float[] roverMissionTimeRequired = new float[Count];

    // By offer and reward slot.
    public readonly int[,] roverMissionBonusInt = new int[Count, Rovers.RewardSlots];
    public readonly int[,] roverMissionRewardChance = new int[Count, Rovers.RewardSlots];
    public readonly int[,] roverMissionRewardAmount = new int[Count, Rovers.RewardSlots];

    public int roverMissionsAvailable = 2;

    float RoomBenefit => game.Prestige.prestigeRewardBenefit[Room.Rover];

    float StationFactor => 1 - game.StationProjects.roverTimeBonus / 100;

    public void CountOffers() => roverMissionsAvailable = game.Projects.Has(Research.RoverExtraMission) ? Count : Count - 1;

    public void MissionsRenew()
    {
        Log.Info("Missions Renew");
        CountOffers();
        for (var offer = 0; offer < roverMissionsAvailable; offer++)
        {
            roverMissionDifficulty[offer] = DrawDifficulty();
            MissionNamePick(offer);
            SetTime(offer);
            DrawRewards(offer);
            // Raised only after DrawRewards, which overwrites the chances. With both unlocks a
            // chance of 30 becomes 45.
            if (game.Projects.Has(Research.RoverRewardChance)) RaiseChances(offer, ResearchChanceBonus);
            if (game.Homebase.enigmaBundleUnlockedBool) RaiseChances(offer, EnigmaChanceBonus);
        }
    }

    public void ProjectUnlockIncreaseChanceForCurrentMission() => RaiseAllChances(ResearchChanceBonus);

    public void EnigmaUnlockIncreaseChanceForCurrentMission() => RaiseAllChances(EnigmaChanceBonus);

    public void RoverMissionTimesRecalculateOnPrestigeUnlock()
    {
        for (var offer = 0; offer < roverMissionsAvailable; offer++)
            roverMissionTimeRequired[offer] = FirstRoomLevelBenefit * BaseSeconds(offer) * StationFactor;
    }

    public void RoverMissionTimesRecalculateOnPrestigeUpgrade()
    {
        for (var offer = 0; offer < roverMissionsAvailable; offer++)
            SetTime(offer);
    }

    float BaseSeconds(int offer) => RoverTable.At(roverMissionDifficulty[offer]).Seconds;

    /// <summary>
    /// Starts from the table's seconds each time, not from the previous result, so repeated
    /// upgrades do not compound.
    /// </summary>
    void SetTime(int offer) => roverMissionTimeRequired[offer] = MathF.Ceiling(BaseSeconds(offer) * RoomBenefit * StationFactor);

    int DrawDifficulty()
    {
        // The roll runs from 0 to 99. Below room level 4, difficulties 1 to 3 take 50, 35 and 15
        // of the 100 rolls; from level 4 on, difficulties 1 to 4 take 30, 35, 20 and 15.
        var roll = Chance.Range(0, 100);
        return game.Prestige.prestigeRewardLevel[Room.Rover] < RoomLevelForHardest
            ? roll switch { <= 49 => 1, <= 84 => 2, _ => 3 }
            : roll switch { <= 29 => 1, <= 64 => 2, <= 84 => 3, _ => 4 };
    }

    void MissionNamePick(int offer)
    {
        var name = RoverTable.Names[Chance.Range(0, RoverTable.Names.Count)];
        // The clamp keeps the range from being empty: with no planets unlocked, planet 0 is still
        // drawn.
        var planet = Chance.Range(0, Math.Clamp(game.Homebase.planetsUnlocked, 1, Planets.Count));
        roverMissionPlanet[offer] = planet;
        roverMissionName[offer] = Tr(name, game.Planets.planetName[planet]);
    }

    void DrawRewards(int offer)
    {
        var difficulty = roverMissionDifficulty[offer];
        roverMissionRewardAmount[offer, 0] = RoverTable.At(difficulty).DarkMatter;
        roverMissionRewardChance[offer, 0] = Certain;
        for (var slot = 1; slot < Rovers.RewardSlots; slot++)
        {
            // Zero gets the draw below going, and clears the last mission's chance from a slot
            // that this difficulty does not use.
            roverMissionRewardChance[offer, slot] = 0;
            while (slot < Rovers.SlotsAt(difficulty) && roverMissionRewardChance[offer, slot] == 0)
            {
                // A reward with a chance of 0 at this difficulty is drawn again. At difficulty 1,
                // bonus 1 gives 2 × 2 = 4 dark matter at 30 percent.
                var bonus = Chance.Range(0, RoverTable.Rewards.Count);
                roverMissionBonusInt[offer, slot] = bonus;
                roverMissionRewardAmount[offer, slot] = RoverTable.AmountOf(bonus, difficulty);
                roverMissionRewardChance[offer, slot] = RoverTable.Rewards[bonus].Chances[difficulty - 1];
            }
        }
    }

    void RaiseAllChances(int points)
    {
        for (var offer = 0; offer < Count; offer++)
            RaiseChances(offer, points);
    }

    void RaiseChances(int offer, int points)
    {
        // Slot 0 is already certain, so raising starts at 1; the cap turns 95 + 10 into 100.
        for (var slot = 1; slot < Rovers.SlotsAt(roverMissionDifficulty[offer]); slot++)
            roverMissionRewardChance[offer, slot] = Math.Min(roverMissionRewardChance[offer, slot] + points, Certain);
    }
}
