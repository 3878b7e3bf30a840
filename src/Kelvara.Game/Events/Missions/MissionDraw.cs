/*
 * Builds the mission list from three pools, with a random source seeded by the event id. It opens
 * with two hybrids, then each of seven turns adds one hybrid, one farm and one haul mission. Picks
 * leave their pool, so none repeats.
 */
namespace Kelvara.Game;

/// <summary>Chooses an event's missions, in the order in which they are revealed. The order of the draws must never change.</summary>
public static class MissionDraw
{
    /// <summary>
    /// Two openers and seven turns of three: 2 + 7 * 3 = 23.
    /// </summary>
    public const int MissionCount = 23;

    const int Turns = 7, HybridCount = 9;

    public static List<int> FillMissionIDs(int eventId, Log log)
    {
        var random = new SeededRandom(eventId);
        List<int> farm = [MissionCatalogue.Tournament, .. random.PickRandoms(Ids(21, 31), Turns - 1)];
        List<int> haul = random.PickRandoms(Ids(41, 58), Turns);
        List<int> hybrid = [.. Ids(1, 4), .. random.PickRandoms(Ids(5, 9), HybridCount - 4)];
        random.Shuffle(farm);
        random.Shuffle(haul);
        random.Shuffle(hybrid);
        log.Info($"pickedFarm {string.Join(",", farm)}");
        log.Info($"pickedHaul {string.Join(",", haul)}");
        log.Info($"pickedHybrid {string.Join(",", hybrid)}");

        // The daily gifts and the tournament take the calendar to complete, so both come early.
        List<int> result = [random.RemoveRandom(hybrid), random.RemoveRandom(hybrid)];
        for (int turn = 0; turn < Turns; turn++)
        {
            // Remove returns false if the gifts were among the two openers, and the turn then
            // draws as usual. Either way they stand third at the latest.
            result.Add(turn == 0 && hybrid.Remove(MissionCatalogue.DailyGifts) ? MissionCatalogue.DailyGifts : random.RemoveRandom(hybrid));
            if (turn == 1) PlaceTournament();
            else result.Add(random.RemoveRandom(farm));
            result.Add(random.RemoveRandom(haul));
        }
        log.Info($"Picked missions: {string.Join(",", result)} count: [{result.Count}]");
        return result;

        void PlaceTournament()
        {
            // If turn 0 drew the tournament, it moves here and another farm mission fills the gap.
            // Both paths leave 7 entries at this point and 5 in farm.
            bool alreadyDrawn = result.Remove(MissionCatalogue.Tournament);
            farm.Remove(MissionCatalogue.Tournament);
            result.Add(MissionCatalogue.Tournament);
            if (!alreadyDrawn) return;
            result.Add(random.RemoveRandom(farm));
            log.Info($"Picked missions: Mission 20 Already Available in the list... [{result.Count}]");
        }
    }

    static List<int> Ids(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];
}
