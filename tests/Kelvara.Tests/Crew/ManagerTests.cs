/*
 * Plays through the roster screen in a running game, from hiring and posting to promotion,
 * election, sorting and discarding. Each test makes its own Playtest, fills the roster with Give
 * or a free hire, opens it with Roster and taps elements by name, then compares the game's arrays
 * with what the screen shows. Give returns the new manager's id, and on an empty roster ids count
 * up from 0, so names such as "manager-2" depend on the order of the Give calls. Bonuses are
 * checked as multiples of a plain value read before anyone was posted.
 */
using static Kelvara.Testing.CrewProgress;
using static Kelvara.Testing.CrewShots;

namespace Kelvara.Tests;

public sealed class ManagerTests
{
    // A miner has seven stories; one of an older save, or past the seventh, has none, and the card then shows only its dates.
    [Theory]
    [InlineData(3, true)]
    [InlineData(9, false)]
    [InlineData(0, false)]
    public void The_back_of_a_card_leaves_the_story_out_when_there_is_none(int story, bool told)
    {
        using var play = Playtest.Early();
        play.Game.Managers.freeManagers[0] = 1;
        // The story and class of this hire are overwritten below, so only the number from the test
        // case decides what the card tells.
        Roster(play).Tap("manager-recruit").Tap("recruit-0").Tap("manager-detail-close");
        (play.Game.Managers.managerClass[0], play.Game.Managers.managerBioInt[0]) = (0, story);

        play.Hold("manager-0").Tap("manager-flip");

        // The word "Bio" must be missing in both cases, whether or not there is a story to show.
        Assert.Equal((told, false), (play.IsShown("manager-bio"), play.Says("Bio")));
        Assert.True(play.Says("Hire Date"));
    }

    [Fact]
    public void A_hired_manager_raises_the_planet_until_discarded_and_survives_a_restart()
    {
        using var play = Playtest.Early();
        var plain = play.Game.Planets.miningSpeedVisible[0];
        play.Game.Managers.freeManagers[0] = 1;
        Roster(play).Tap("manager-recruit").Tap("recruit-0");
        // The free hire is used up and nothing was paid. The second recruit below has none left,
        // and the dark matter goes from 120 to 70.
        Assert.Equal((120, 0), (play.Game.Homebase.darkMatter, play.Game.Managers.freeManagers[0]));

        // The name has 13 characters, one of them the space, and is refused. The next one looks
        // like markup but must be stored as typed.
        play.Tap("manager-rename").Type("rename-field", "Thirteen long").Run(0.3);
        Assert.False(play.CanTap("rename-accept"));
        play.Type("rename-field", "<b>Ada").Run(0.3).Tap("rename-accept").Tap("manager-detail-close").Tap("manager-0");
        play.Tap("manager-recruit").Tap("recruit-0").Tap("manager-detail-close");
        Assert.Equal(70, play.Game.Homebase.darkMatter);

        play.Restart();
        Assert.Equal(("<b>Ada", 2), (play.Game.Managers.managerName[0], play.Game.Managers.managerLevel[1]));
        Assert.Equal(plain * 1.25f, play.Game.Planets.miningSpeedVisible[0], 0.001);

        // The bonuses are recalculated while the card is open, so the discard has to take back a
        // bonus that has just been applied.
        Roster(play).Hold("manager-0").Game.Managers.CalculateManagerStatsAll();
        play.Tap("manager-discard").Tap("discard-confirm");
        // The remaining manager keeps id 1: a discard leaves a gap and does not move later
        // managers down.
        Assert.Equal([1], play.Game.Managers.Owned);
        Assert.Equal(plain, play.Game.Planets.miningSpeedVisible[0], 0.001);
    }

    /// <summary>
    /// Two posts fill the slots at the start. Manager 2 would be a third and is refused, while
    /// manager 0 only changes planets and needs no further slot.
    /// </summary>
    [Fact]
    public void Slots_limit_new_posts_but_not_moves()
    {
        using var play = Playtest.Early();
        Give(play, 1, planet: 0);
        Give(play, 1, planet: 1);
        Give(play, 1);
        var planets = play.Game.Planets;
        // Going left from planet 0 wraps round to planet 2, the empty one.
        Roster(play).Tap("manager-left").Tap("manager-2");
        Assert.False(planets.managerAssignedBool[2]);

        play.Tap("manager-0");
        Assert.Equal([false, true, true], planets.managerAssignedBool[..3]);

        play.Tap("manager-slots").Tap("slot-buy").Tap("manager-right").Tap("manager-2");
        // Called past the button. The third post above already needed the bought slot, so this
        // call must leave the count at 3 and the 20 dark matter untouched.
        play.Game.ManagerSlotPanel.SlotsIncrease();
        Assert.Equal([2, 1, 0], planets.managerAssignedInt[..3]);
        Assert.Equal((20, 3), (play.Game.Homebase.darkMatter, play.Game.Managers.maxSlotsBought));

        // A tap on the top card takes the selected planet's manager off, here the one on planet 0.
        play.Tap("manager-top");
        Assert.Equal([false, true, true], planets.managerAssignedBool[..3]);
        play.Tap("manager-quick").Tap("manager-unassign-all");
        Assert.DoesNotContain(true, play.Game.Managers.managerActiveBool);
    }

    [Fact]
    public void A_promotion_takes_three_equals_and_an_election_doubles_the_result()
    {
        using var play = Playtest.Early();
        var (game, plain) = (play.Game, play.Game.Planets.speedVisible[0]);
        Give(play, 3, ManagerClass.Pilot, SecondBuff.Smelting, planet: 0);
        // The leader is also posted on planet 1 and is then spent in the promotion, so both its
        // role and its place on the planet have to be cleared.
        game.Managers.leaderInt = Give(play, 3, planet: 1);
        foreach (var stars in (int[])[3, 3, 3, 2]) Give(play, stars);

        Roster(play.Researched(Research.Leader1)).Tap("manager-top-promote").Tap("manager-1").Tap("manager-2");
        // Manager 5 has two stars and is no equal of a three-star manager. Two chosen partners are
        // still one short.
        Assert.False(play.IsShown("manager-5") || play.CanTap("promote-confirm"));
        // Manager 3 completes the three and the tap on manager 4 is one too many; it is ignored,
        // which is why 4 is still owned below.
        play.Tap("manager-3").Tap("manager-4").Tap("promote-confirm").Run(1.1);
        Assert.True(play.IsShown("manager-promoted"));
        Assert.Equal([0, 4, 5], game.Managers.Owned);
        Assert.Equal((Managers.NoLeader, false), (game.Managers.leaderInt, game.Galaxy.planetViews[1]._manager.Active));
        Assert.Equal(plain * 3, game.Planets.speedVisible[0], 0.001);

        // Election doubles the part above 1 and not the whole factor: x3 is 1 + 2, so the leader
        // gives 1 + 2 × 2 = 5 and not 6.
        play.Tap("manager-elect");
        Assert.Equal(plain * 5, game.Planets.speedVisible[0], 0.001);
        Assert.Equal("Ship speed x\u00A05.00 All smelting x\u00A01.20", play.TextOf("manager-stats"));
        Assert.Equal(plain * 5, play.Restart().Game.Planets.speedVisible[0], 0.001);
    }

    [Fact]
    public void The_top_card_promotes_the_planet_s_own_manager_below_seven_stars()
    {
        using var play = Playtest.Early();
        var managers = play.Game.Managers;
        Give(play, 7, planet: 0);
        Give(play, 7);
        Assert.False(Roster(play).CanTap("manager-top-promote"));

        // The levels are written straight into the array, so the panel has to be refreshed before
        // its button can follow.
        managers.managerLevel[0] = managers.managerLevel[1] = 4;
        play.Game.ManagerPanel.ManagerPanelUpdate();
        // Looking at manager 1 first makes it the last card opened. The promotion must still take
        // manager 0 from the planet, and must not offer 0 as its own partner.
        play.Hold("manager-1").Tap("manager-detail-close").Tap("manager-top-promote");
        Assert.Equal((0, true, false), (play.Game.IntSelect.managerPromoteSelectInt, play.IsShown("manager-1"), play.IsShown("manager-0")));
    }

    /// <summary>
    /// Each election has to clear the other role, in both directions; otherwise one manager would
    /// count as leader and senior leader at once.
    /// </summary>
    [Fact]
    public void A_manager_holds_one_role_at_a_time()
    {
        using var play = Playtest.Early().Researched(Research.Leader1, Research.SeniorLeader);
        var managers = play.Game.Managers;
        Give(play, 5, planet: 0);
        Roster(play).Hold("manager-0").Tap("manager-elect").Tap("manager-elect-senior");
        Assert.Equal((Managers.NoLeader, 0, 2.5f), (managers.leaderInt, managers.seniorLeaderInt, managers.mineRate[0]));

        play.Tap("manager-elect");
        Assert.Equal((0, Managers.NoLeader), (managers.leaderInt, managers.seniorLeaderInt));
    }

    [Theory]
    [InlineData(7, ManagerClass.Miner, 0f, "Mining rate x\u00A02.95", "All mining x\u00A01.50")]
    [InlineData(7, ManagerClass.Miner, 0.5f, "Mining rate x\u00A03.925", "All mining x\u00A01.50")]
    [InlineData(7, ManagerClass.Pilot, 0f, "Ship speed x\u00A04.90", "All mining x\u00A01.50")]
    [InlineData(2, ManagerClass.Packaging, 0f, "Cargo x\u00A02.00", "")]
    [InlineData(2, ManagerClass.Leader, 0f, "Mining rate x\u00A01.20", "Ship speed x\u00A01.40")]
    public void Bonuses_follow_stars_class_and_probes(int stars, int kind, float probe, string first, string second)
    {
        using var play = Playtest.Early();
        // Set before Give, since the texts are read with no recalculation in between. The probe
        // bonus scales only the part above 1 of the first bonus: 1 + 1.95 × 1.5 = 3.925, while the
        // second stays at 1.50.
        play.Game.ProbesManager.PrimarySkillBonus[1] = probe;
        Give(play, stars, kind, planet: 1);
        Assert.Equal((first, second), (play.Game.Managers.managerStatString0[0], play.Game.Managers.managerStatString1[0]));
    }

    [Fact]
    public void The_last_manager_takes_the_second_bonus_along()
    {
        using var play = Playtest.Early();
        Give(play, 7, planet: 0);
        Roster(play).Hold("manager-top").Tap("manager-discard").Tap("discard-confirm");
        // The neutral value of this total is 0, not 1. It has to be reached with an empty roster,
        // where no manager is left to add up.
        Assert.Equal(0, play.Game.Managers.managerGlobalMineRateTotal);
    }

    [Theory]
    [InlineData(0, new[] { 70, 25, 5, 0, 0 })]
    [InlineData(1, new[] { 0, 0, 75, 25, 0 })]
    [InlineData(2, new[] { 0, 0, 0, 75, 25 })]
    public void Schools_keep_their_odds(int school, int[] percents)
    {
        const int hires = 1000;
        using var play = Playtest.Early();
        var managers = play.Game.Managers;
        var drawn = new int[percents.Length];
        // Two managers fill ids 0 and 1, so each hire below lands on id 2 and its removal frees
        // that id for the next.
        Give(play, 1);
        Give(play, 1);
        managers.freeManagers[school] = hires;
        for (var i = 0; i < hires; i++)
        {
            play.Game.ManagerHiring.Hire(School.All[school]);
            // Stars run from 1 to 5 and the counters from 0 to 4.
            drawn[managers.managerLevel[2] - 1]++;
            managers.Remove(2);
        }

        // One hire is 0.1 percent. Real odds may be off by 3.5 points, but a single draw of a star
        // with odds of 0 fails.
        Assert.All(percents.Zip(drawn), pair => Assert.Equal(pair.First, pair.Second * 100.0 / hires, pair.First == 0 ? 0.0 : 3.5));
    }

    [Fact]
    public void Names_sort_with_their_case_and_equal_names_keep_their_order()
    {
        using var play = Playtest.Early();
        foreach (var stars in new[] { 3, 2, 5, 4 }) Give(play, stars, ManagerClass.Pilot, SecondBuff.Smelting);
        var names = play.Game.Managers.managerName;
        (names[0], names[1], names[2], names[3]) = ("Bo", "bo", "Al", "bo");
        Roster(play);

        play.Tap("manager-sort").Tap("manager-sort-2");
        // Small letters come before capitals: Al, bo, bo, Bo. The equal names stay in id order, 1
        // before 3, although 3 has more stars.
        Assert.Equal([2, 1, 3, 0], play.Game.ManagerList.Shown);
        play.Tap("manager-sort").Tap("manager-sort-3");
        // Descending is not the first list reversed, which would put 3 before 1.
        Assert.Equal([0, 1, 3, 2], play.Game.ManagerList.Shown);
    }

    [Fact]
    public void Filters_narrow_each_other_and_are_saved_with_the_order()
    {
        using var play = Playtest.Early();
        Give(play, 3, ManagerClass.Pilot, SecondBuff.Smelting);
        Give(play, 2, ManagerClass.Pilot, SecondBuff.Smelting);
        Give(play, 5, ManagerClass.Miner, SecondBuff.Smelting);
        Give(play, 4, ManagerClass.Pilot, SecondBuff.Smelting);
        // The list starts with the most stars: 5, 4, 3, 2.
        Assert.Equal([2, 3, 0, 1], Roster(play).Game.ManagerList.Shown);

        play.Tap("manager-sort").Tap("manager-sort-2");
        Assert.Equal(["Imke", "Okoro", "Sanne", "Teodor"], play.Game.ManagerList.Shown.Select(id => play.Game.Managers.managerName[id]));

        play.Tap("manager-filter").Tap("manager-filter-1").Tap("manager-filter-6").Restart();
        // The two filters together drop manager 2, the one miner, and manager 1, the pilot with
        // two stars. The roster is opened anew after the restart, so the choice must come from the
        // save.
        Assert.Equal([3, 0], Roster(play).Game.ManagerList.Shown);
        Assert.Equal("4 | 4", play.Tap("manager-filter").Tap("manager-filter-clear").TextOf("manager-count"));
    }

    [Fact]
    public void A_pack_kept_from_a_full_roster_is_collected_after_two_choices()
    {
        using var play = Playtest.Late();
        var managers = play.Game.Managers;
        managers.managerPackPurchasedBool = false;
        while (play.Game.ManagerHiring.HasRoom) Give(play, 1);
        // Bought with no room left, so the pack has to wait. Removing manager 40 then opens
        // exactly one place for it.
        play.Game.ManagerPackPanel.ManagerPackPurchase();
        managers.Remove(40);
        var darkMatter = play.Game.Homebase.darkMatter;

        Roster(play).Tap("manager-recruit");
        Assert.False(play.CanTap("recruit-0"));
        // A class alone is not enough; the button opens once a second bonus is chosen too.
        Assert.False(play.Tap("recruit-pack").Tap("pack-class-1").CanTap("pack-manager-free"));
        play.Tap("pack-buff-3").Tap("pack-manager-free");
        Assert.Equal("Ark Bot 20", play.TextOf("manager-name"));
        Assert.Equal((5, 1, 3), (managers.managerLevel[40], managers.managerClass[40], managers.manager2ndBuffInt[40]));
        // The balance was read before the pack was collected, and the 200 is looked for after two
        // seconds of play.
        Assert.Equal(darkMatter + 200, play.Run(2).Game.Homebase.darkMatter);
        Assert.False(play.Tap("manager-detail-close").Hold("manager-40").CanTap("manager-discard"));
    }

    /// <summary>
    /// A new game owns no planet, so the arrows and a tap on a manager have nowhere to post to and
    /// must change nothing.
    /// </summary>
    [Fact]
    public void Closing_a_card_buys_no_planet_and_nobody_is_posted_to_a_locked_one()
    {
        using var play = Playtest.NewGame().SkipIntroduction();
        play.Game.ManagerHiring.ManagerUnlock3Star();
        play.Tap("manager-detail-close").Tap("manager-left").Tap("manager-0");
        Assert.DoesNotContain(true, play.Game.Planets.planetUnlocked);
        Assert.DoesNotContain(true, play.Game.Planets.managerAssignedBool);
    }
}
