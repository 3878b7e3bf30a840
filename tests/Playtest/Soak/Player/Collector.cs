/*
 * Collects gifts, tasks and event rewards, and spends on the store, boosts, the beacon and the
 * event. Each method is one visit: it checks the game's state or a button on the screen, then taps
 * its way through by control id. The ids are built from indexes, so they must match those that the
 * screens give their controls.
 */
namespace Kelvara.Testing;

/// <summary>Takes what is given away, and buys what speeds the game up.</summary>
public sealed class Collector(Playtest play, Mouse mouse) : Habits(play, mouse)
{
    const int DarkMatterInHand = 200, WindfallsInAVisit = 2;

    public void Shop()
    {
        if (!Mouse.Sees("tab-boosts")) return;
        if (!Home.starterBundleUnlockedBool) Buy("store-starter");
        if (!Home.disableAdsUnlockedBool && Game.DailyGift.dailyGiftsCollected > 1) Buy("store-no-videos");
        // Read after the purchases above, so dark matter that they bring counts towards the 200.
        if (Home.darkMatter < DarkMatterInHand) Buy("store-gems-6");

        void Buy(string id) => Mouse.Tap("hud-store").Buy(id).BackOut();
    }

    public void ClaimGift()
    {
        var gift = Game.DailyGift;
        if (!gift.dailyGiftReadyBool) return;
        Mouse.Tap("hud-store");
        // The claim is tapped only after the video's full length and one second more.
        if (gift.NeedsVideo) Mouse.Tap("store-gift-video").Wait(VideoPlayer.Seconds + 1).Tap("gift-claim");
        else Mouse.Tap("store-gift-claim");
        Mouse.Wait(2);
    }

    public void ClaimTasks()
    {
        if (!Mouse.Sees("hud-tasks")) return;
        Mouse.Tap("hud-tasks");
        // Searches from tile 0 again after each claim, so a tile that becomes claimable meanwhile
        // is taken too. It ends once no claim button is seen.
        while (Enumerable.Range(0, Tasks.Tiles).Select(tile => $"task-claim-{tile}").FirstOrDefault(Mouse.Sees) is { } claim)
            Mouse.Tap(claim).Wait(0.5);
    }

    public void Boost()
    {
        if (!Mouse.Sees("tab-boosts") || Home.galaxyTotalValue > GalaxySale.LowestValue) return;
        Mouse.Tap("tab-boosts");
        TapWhileOffered($"boost-{BoostIndex.CashWindfall}", WindfallsInAVisit);
    }

    public void RaiseBeacon()
    {
        var beacon = Game.Beacon;
        // Only the first cluster is raised, one level a visit, and its bonus goes to mining.
        if (Mouse.Sees("beacon") && beacon.tokens >= Beacon.PriceAt(beacon.clusterLevel[0]))
            Mouse.Tap("beacon", "beacon-upgrade-0", "beacon-mining");
    }

    /// <summary>Holo bolts come only from an event, so the pass and further levels are bought until they pay for a probe.</summary>
    public void FollowEvent()
    {
        var running = Game.MiningEvent;
        if (!Mouse.Sees("hud-event") || !running._isLocalEventRunning) return;
        Mouse.Tap("hud-event", $"event-tab-{(int)EventTab.Missions}");
        for (int row = 0; row < running.Missions.Missions.Count; row++)
            TapWhileOffered($"event-mission-claim-{row}", running.Missions.Missions[row].MaxTier);

        Mouse.Tap($"event-tab-{(int)EventTab.Rewards}");
        ClaimRungs("free", running.FreeRewards);
        if (running._isMinerPassActivated) ClaimRungs("pass", running.MinerRewards);
        // Checked after the claims, so bolts they add to the total count. Below the price, a visit
        // buys either the pass or, if that is already active, one level.
        if (Home.totalHoloBolts >= ProbeUpgrades._unlockCosts[0]) return;
        if (!running._isMinerPassActivated) Mouse.Tap("event-pass-open").Buy("pass-buy");
        else if (Home.darkMatter >= MiningEvent.LevelPrice) Mouse.Tap($"event-buy-level-{running._playerLevel + 1}", "buy-level-confirm");
    }

    void ClaimRungs(string track, List<Reward> rewards)
    {
        foreach (var (rung, reward) in rewards.Index())
        {
            // A null reward fails this pattern too and is skipped.
            if (reward is not { IsUnlocked: true, IsClaimed: false, Type: not RewardType.None }) continue;
            // Ids count from 1, so index 0 of the free track is event-free-1-claim.
            Mouse.Tap($"event-{track}-{rung + 1}-claim");
            while (Game.RewardClaimPopup.IsShown) Mouse.Tap("reward-claim").Wait(0.5);
        }
    }
}
