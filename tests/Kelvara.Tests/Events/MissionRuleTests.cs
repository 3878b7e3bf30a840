/*
 * Drives the missions directly through the events that the hub receives, without playing the game,
 * to pin their goals, conditions, resets and saved form. Most tests first reduce the hub to one
 * mission, which Mission then refers to. Reload sends that mission through a save and back, so
 * whatever is not saved is lost and shows up in the next check. Time is passed in seconds, either
 * as played or as idle time.
 */
namespace Kelvara.Tests;

public sealed class MissionRuleTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees another's missions, and Dispose
    /// ends this play afterwards.
    /// </summary>
    readonly Playtest play = EventPlay.Start();

    EventMissions Hub => play.Game.MiningEvent.Missions;

    /// <summary>
    /// Looked up at each use, because a load may put a different object into the list.
    /// </summary>
    BaseEventMission Mission => Hub.Missions[0];

    public void Dispose() => play.Dispose();

    [Fact]
    public void Every_mission_completes_its_tiers_after_exactly_their_goals_and_keeps_its_count_in_a_save()
    {
        // Gives some missions a new value at each call: 42 counts different asteroids and 43
        // different resources. Mission 44 is told the total number of managers, so its goals of 4,
        // 8 and 16 take 4, 4 and 8 further calls.
        int next = 0;
        (int Id, int[] Actions, Action Act)[] missions =
        [
            (1, [5, 12, 30], () => Hub.OnDarkMatterSpent(50)),
            (2, [2, 5, 15], () => Hub.OnManagerPromoted()),
            (3, [6, 20, 50], () => Hub.OnBoostUsed()),
            (4, [3, 4, 5], () => Hub.OnDailyRewardCollected()),
            (5, [10, 25, 60], () => Hub.OnPlanetColonized(0)),
            (6, [20, 100, 600], () => Hub.OnPlanetUpgraded(0, 10, false, 2)),
            (7, [30, 140, 400], () => Hub.OnAsteroidMined(0)),
            (8, [2, 20, 500], () => Hub.OnAlloySmelt(5e5)),
            (9, [1, 10, 2500], () => Hub.OnItemCrafted(2e6)),
            (20, [1], () => Hub.EnterTournament()),
            (21, [50, 250, 800], () => Hub.OnProjectCompleted()),
            (22, [20, 40, 200], () => Hub.OnSmelterUnlocked()),
            (23, [5, 15, 80], () => Hub.OnCrafterUnlocked()),
            (24, [20, 100, 300], () => Hub.OnSmeltRecipeUnlocked()),
            (25, [10, 70, 200], () => Hub.OnCraftRecipeUnlocked()),
            (26, [35, 250, 700], () => Hub.OnPlanetUnlocked()),
            (27, [12, 35, 100], () => Hub.OnSmelterUnlocked()),
            (28, [4, 12, 50], () => Hub.OnCrafterUnlocked()),
            (29, [12, 35, 100], () => Hub.OnPlanetUnlocked()),
            (30, [24, 70, 150], () => Hub.OnSmeltRecipeUnlocked()),
            (31, [16, 45, 90], () => Hub.OnCraftRecipeUnlocked()),
            (41, [2, 8, 20], () => KeepSmelting(10, 1800)),
            (42, [6, 20, 50], () => Hub.OnAsteroidMined(next++)),
            (43, [2, 3, 4], () => Hub.OnResourcePositivelyAffectedByMarketSold(next++)),
            (44, [4, 4, 8], () => Hub.OnManagerCountChanged(++next)),
            (45, [29, 143, 215], () => Hub.OnPlanetUpgraded(59, 7, false, 1)),
            (46, [1, 1, 1], () => Hub.OnRoverSentToPlanet(39)),
            (47, [1, 3, 2], () => Hub.OnPlanetColonized(59)),
            (48, [1, 1, 1], () => Hub.OnPlanetBoost(6, 10)),
            (49, [5, 10, 20], () => Hub.OnArkCollected()),
            (50, [2, 2, 3], () => Hub.OnRoverClaimed(3)),
            (51, [5, 14, 86], () => Hub.OnPlanetUpgraded(0, 7, true, 0)),
            (52, [3, 10, 60], () => Hub.OnPlanetUpgraded(0, 10, true, 1)),
            (53, [3, 10, 60], () => Hub.OnPlanetUpgraded(0, 10, true, 2)),
            (54, [2, 3, 6], () => Hub.OnProbeScanCompleted(3, 0, 0)),
            (55, [1, 2, 3], () => Hub.OnProbeScanCompleted(8, 0, 0)),
            (56, [1, 2, 3], () => Hub.OnProbeScanCompleted(8, 0, 1)),
            (57, [1, 2, 3], () => Hub.OnProbeScanCompleted(8, 0, 2)),
            (58, [2, 5, 10], () => Hub.OnProbeScanCompleted(0, 0, 0)),
        ];
        // Ties the table to the catalogue: a kind without a row, or one out of order, fails before
        // a mission is run.
        Assert.Equal(MissionCatalogue.Kinds.Select(kind => kind.Id), missions.Select(mission => mission.Id));

        foreach (var (id, actions, act) in missions)
        {
            play.WithOnlyMission(id);
            next = 0;
            List<int> needed = [], xp = [];
            while (!Mission.IsMissionCompleted())
            {
                int count = 0;
                // The limit lies above the largest number in the table, 2500, so a mission that
                // never advances ends in a failed comparison and not in an endless loop.
                for (; !Mission.IsRewardToClaimAvailable() && count < 3000; count++)
                {
                    act();
                    // Progress lost in a save would raise the number of actions counted for the
                    // tier. Reloading after the first two covers both a fresh count and one under
                    // way.
                    if (count < 2) Reload();
                }
                needed.Add(count);
                xp.Add(Mission.ClaimReward());
                Assert.True(needed.Count <= 3, $"Mission {id} never ends.");
            }
            Assert.Equal($"{id}: {string.Join(" ", actions)}", $"{id}: {string.Join(" ", needed)}");
            // Mission 20 has a single tier worth 15; the others pay 10, 20 and 30. A claim with
            // nothing left to collect gives 0.
            Assert.Equal(id == 20 ? [15] : [10, 20, 30], xp);
            Assert.Equal(0, Mission.ClaimReward());
        }
    }

    /// <summary>
    /// The rows spoil a call that counts in the test above: planet 3 in place of 59, a rover to 18
    /// in place of 39, a boost of 3 in place of 10, or another kind of upgrade or bonus.
    /// </summary>
    [Fact]
    public void An_action_that_misses_a_condition_does_not_count()
    {
        (int Id, Action Act)[] misses =
        [
            (45, () => Hub.OnPlanetUpgraded(3, 10, true, 0)),
            (46, () => Hub.OnRoverSentToPlanet(18)),
            (47, () => Hub.OnPlanetColonized(8)),
            (48, () => Hub.OnPlanetBoost(-1, 10)),
            (48, () => Hub.OnPlanetBoost(6, 3)),
            (50, () => Hub.OnRoverClaimed(0)),
            (51, () => Hub.OnPlanetUpgraded(0, 10, false, 0)),
            (52, () => Hub.OnPlanetUpgraded(0, 10, true, 2)),
            (56, () => Hub.OnProbeScanCompleted(8, 0, 0)),
        ];
        foreach (var (id, act) in misses)
        {
            play.WithOnlyMission(id);
            act();
            Assert.Equal((id, 0f, false), (id, Mission.GetProgress(), Mission.IsRewardToClaimAvailable()));
        }
    }

    [Fact]
    public void Nothing_counts_before_the_reveal_or_the_fourth_sale()
    {
        play.WithOnlyMission(3);
        Mission.IsLaunched = false;
        Hub.OnBoostUsed();
        (Mission.IsLaunched, play.Game.Prestige.galaxiesSold) = (true, 3);
        Hub.OnBoostUsed();
        // Of the three boosts only the last finds the mission launched and four galaxies sold,
        // hence 1 of 6.
        play.Game.Prestige.galaxiesSold = 4;
        Hub.OnBoostUsed();

        Assert.Equal("1/6", Mission.GetProgressString());
    }

    [Theory]
    [InlineData(42, "0/6")]
    [InlineData(43, "1/2")]
    [InlineData(49, "0/5")]
    [InlineData(50, "0/2")]
    public void A_galaxy_sale_ends_only_the_counts_of_one_galaxy(int id, string progress)
    {
        play.WithOnlyMission(id);
        // The second round repeats asteroid 5 and resource 5, which missions 42 and 43 must not
        // count twice; all four missions therefore stand at 1 before the sale.
        for (int twice = 0; twice < 2; twice++)
        {
            Hub.OnAsteroidMined(5);
            Hub.OnResourcePositivelyAffectedByMarketSold(5);
        }
        Hub.OnArkCollected();
        Hub.OnRoverClaimed(1);
        Assert.StartsWith("1/", Mission.GetProgressString());

        Hub.OnGalaxySold();

        Assert.Equal(progress, Mission.GetProgressString());
    }

    [Fact]
    public void A_surplus_completes_the_next_tier_at_the_claim_and_goals_follow_the_credits()
    {
        play.WithOnlyMission(8);
        // The tiers ask for 1, 10 and 250 million. Of these 12 million the first tier takes 1, and
        // its claim lets the remaining 11 complete the second, which leaves 1 of 250.
        Hub.OnAlloySmelt(12e6);
        Assert.Equal((1, 0), (Mission.CurrentTier, Mission.GetLowestTierToShowInfo()));
        Assert.Equal((10, 20), (Mission.ClaimReward(), Mission.ClaimReward()));
        Assert.Equal(1 / 250f, Mission.GetProgress());

        // With this many points the goal is ten times as high, while the count of 1 million is
        // kept: 1 of 2500.
        play.Game.Prestige.prestigePointsEarned = 10_000;
        Reload();

        Assert.Equal(1 / 2500f, Mission.GetProgress());
    }

    [Fact]
    public void Unlocks_leave_the_window_after_two_days()
    {
        play.WithOnlyMission(28);
        // Unlocks happen at hours 0, 10 and 47, the last followed by no time at all. Half an hour
        // later all three are still within 48 hours. After another half hour, this time played and
        // not idle, the first drops out, and the next, now 38 hours old, is shown as 39h.
        foreach (int hours in (int[])[10, 37, 0])
        {
            Hub.OnCrafterUnlocked();
            Hub.UpdateIdleTime(hours * 3600);
        }
        Hub.UpdateIdleTime(1800);
        Reload();
        Assert.Equal("3/4 in the last 48h", Mission.GetProgressString());

        Hub.UpdateTime(1800);

        Assert.Equal("2/4 in the last 39h", Mission.GetProgressString());
    }

    [Fact]
    public void The_smelter_timer_needs_enough_smelters_without_a_break_also_while_away()
    {
        play.WithOnlyMission(41);
        // One second short of the hour that the first tier asks for: a timer kept through the
        // break that follows would show these 3599 seconds and not zero.
        KeepSmelting(1, 3599);
        KeepSmelting(0, 5);
        Hub.OnIdleSmeltersDataComputed(Worked(2));
        Assert.Equal("0s/1h", Mission.GetProgressString());

        KeepSmelting(1, 3600);
        Mission.ClaimReward();
        // Four of these five smelters worked for 3 hours or more, so 3 hours is the longest time
        // that four of them share. Three smelters are too few below, even with 8 hours each, and
        // wipe out the time gathered.
        Hub.OnIdleSmeltersDataComputed(Worked(2, 3, 5, 6, 8));
        Assert.Equal("3h 0m 0s/4h", Mission.GetProgressString());

        Hub.OnIdleSmeltersDataComputed(Worked(8, 8, 8));
        Assert.Equal("0s/4h", Mission.GetProgressString());

        static List<SmelterIdleData> Worked(params int[] hours) =>
            [.. hours.Select(each => new SmelterIdleData { DurationActiveMax = each * 3600, IsActive = true })];
    }

    [Fact]
    public void Scans_in_a_row_follow_the_planet_with_the_most()
    {
        play.WithOnlyMission(54);
        // Scans elsewhere do not break a planet's row. Planet 3 reaches 2 first and is spent on
        // the first tier, so it is saved as 0. Planet 8 then leads with three, and once its probe
        // is removed the lead passes to planet 5 with two.
        foreach (int planet in (int[])[3, 8, 3, 8, 5, 8, 5, 7]) Hub.OnProbeScanCompleted(planet, 0, 0);
        Mission.ClaimReward();
        Reload();

        Hub.OnProbeRemovedFromPlanet(8);

        var saved = Saved();
        Assert.Equal(("2", "5"), (saved["_totalConsecutiveProbeScans"], saved["_trackingPlanetID"]));
        Assert.Equal("""{"3":0,"5":2,"7":1}""", saved["_trackedPlanetScans"]);
    }

    /// <summary>
    /// A tier beyond the last loads as the last, with its goal of 50, and one below zero as the
    /// first, with its goal of 6. Text where a number belongs, or broken JSON, must not stop the
    /// load.
    /// </summary>
    [Theory]
    [InlineData("id=3 CurrentTier=7 CurrentTierRewardReady=9", "0/50")]
    [InlineData("id=3 CurrentTier=-1 CurrentTierRewardReady=x _totalBoosts=6", "6/6")]
    [InlineData("id=4 _totalRewards=4", "1/3")]
    [InlineData("id=27 _totalTimeSec=1e30 s=999 s47=2", "2/12 in the last 1h")]
    [InlineData("id=43 s=2000000000", "2/2")]
    [InlineData("id=54 _trackedPlanetScans={oops", "0/2")]
    public void Odd_saved_values_load_as_something_sound(string saved, string progress)
    {
        var map = saved.Split(' ').Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        map["IsLaunched"] = "true";

        // The unknown ID and the null come first, so this also shows that bad entries are dropped
        // without losing the mission after them.
        Hub.Load(new PlayerData { missionsData = [new() { ["id"] = "99" }, null!, map] });
        // Lets the loaded values go through an update too, as an extreme time may do its harm only
        // when the clock moves on.
        Hub.UpdateTime(1);

        Assert.Equal(progress, Assert.Single(Hub.Missions).GetProgressString());
        Assert.True(play.Logged("Couldn't load mission type 99"));
    }

    void KeepSmelting(int smelters, float seconds)
    {
        // The count is set first, because the seconds that follow are credited to the smelters
        // then at work.
        Hub.OnActiveSmelterCountChanged(smelters);
        Hub.UpdateTime(seconds);
    }

    Dictionary<string, string> Saved()
    {
        var data = new PlayerData();
        Hub.Save(data);
        // Takes the first mission's values only, so it suits tests that have reduced the hub to
        // one.
        return data.missionsData![0];
    }

    void Reload() => Hub.Load(new PlayerData { missionsData = [Saved()] });
}
