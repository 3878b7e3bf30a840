/*
 * Turns an event id into the rewards of that event. PopulateEventRewards draws the perks and
 * fetches the relics first, because the tracks from RewardTracks name them by their place in those
 * two lists. RewardOf then swaps each place for the real id. It builds new Reward objects, so
 * claimed and unlocked flags start out false and have to be set afterwards.
 */
namespace Kelvara.Game;

/// <summary>Builds an event's perks, relics and reward tracks. All follow from its id, so none of them is saved.</summary>
public static class MiningEventConfigurations
{
    public const int PerksPerEvent = 5;

    const int PerkSeedOffset = 7;

    public static void PopulateEventRewards(int eventId, MiningEvent miningEvent)
    {
        var perks = miningEvent.PerksSelection = GeneratePerks(eventId);
        var relics = miningEvent.RelicSelection = PickEventRelics(miningEvent.game, eventId);
        miningEvent.FreeRewards = [.. RewardTracks.Free(miningEvent.canShowRelics, eventId).Select(RewardOf)];
        miningEvent.MinerRewards = [.. RewardTracks.Pass(miningEvent.canShowRelics, eventId).Select(RewardOf)];

        // A rung (Perk, 2) becomes a reward with the id in perks[2], while (DarkMatter, 20) keeps
        // its 20. With relics on, the tracks use places 0 to 2, so fewer than three relics would
        // throw here.
        Reward RewardOf((RewardType Type, int Count) rung) => new(rung.Type, rung.Type switch
        {
            RewardType.Perk => perks[rung.Count],
            RewardType.Relic => relics[rung.Count],
            _ => rung.Count,
        });
    }

    /// <summary>A major perk, three minor ones and another major one. Three early events had theirs chosen by hand.</summary>
    public static List<int> GeneratePerks(int eventId)
    {
        if (eventId == 10) return [Perk.PlanetUpgradeCost, Perk.CashWindfallValue, Perk.SmeltSpeed, Perk.CraftSpeed, Perk.OresValue];

        // The seed comes from the id alone, so the order of the pools and of the draws below
        // decides an event's perks. Changing either would change the perks of events that players
        // already know.
        var random = new SeededRandom(unchecked(eventId + PerkSeedOffset));
        var major = Pool(importance => importance >= PerkTable.MajorImportance);
        var minor = Pool(importance => importance is > 0 and < PerkTable.MajorImportance);
        // For events 11 and 12, Remove takes CreditsReward out of the pool as it is chosen, so the
        // last draw cannot pick it again.
        int first = eventId is 11 or 12 && major.Remove(Perk.CreditsReward) ? Perk.CreditsReward : random.RemoveRandom(major);
        return [first, .. random.PickRandoms(minor, PerksPerEvent - 2), random.RemoveRandom(major)];
    }

    static List<int> PickEventRelics(GameScene game, int eventId)
    {
        List<int> relics = [.. game.RelicsManager.GetMiningEventSelectedRelics(eventId)];
        game.Stage.Log.Info($"Picked Item: EventID:[{eventId}] : Picked Relics: {string.Join(",", relics)} count: [{relics.Count}]");
        return relics;
    }

    static List<int> Pool(Func<int, bool> takes) =>
        [.. Enumerable.Range(0, Perk.Count).Where(perk => takes(PerkTable.Rows[perk].Importance))];
}
