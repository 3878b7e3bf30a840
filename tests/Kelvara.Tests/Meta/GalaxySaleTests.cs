/*
 * Checks the sale of a galaxy: how its value turns into credits, when the sale is offered, and
 * which saved state it wipes, books or keeps. Many tests start from Worth, which gives a new game
 * a chosen amount of cash, or from Playtest.Mid, which has two sales behind it. They either tap
 * through the sheet, where only the confirmation sells, or call SellGalaxy directly, and then read
 * the game's fields. The three name lists serve the test that compares whole saves.
 */
namespace Kelvara.Tests;

public sealed class GalaxySaleTests
{
    /// <summary>The members of the save that belong to one galaxy.</summary>
    static readonly string[] Wiped = Names("""
        cash resourceDiscovered resourceCount resourceGatheredThisGalaxy resourceSoldThisGalaxy resourceSoldValueThisGalaxy
        resourceAsteroidThisGalaxy resourceAbandonedSmelterThisGalaxy oresSoldValueTotalThisGalaxy alloysSoldValueTotalThisGalaxy
        itemsSoldValueTotalThisGalaxy projectsUnlockedValueTotalThisGalaxy colonizationValueTotalThisGalaxy planetUnlocked
        miningSpeedLevel speedLevel cargoLevel cashSpentOnPlanetUpgradesDbl planetResourceCount planetResourceAlchemy
        probesMiningBonuses probesShipSpeedBonuses probesCargoBonuses surgePanelToShowOnPlanet probesPlanetBonuses
        probesPlanetBoostBonuses probesSecondarySkillBonus probesAsteroidChances probesAsteroidSizes
        probesPassiveColonizationBonuses probesPrimarySkillBonus probesPlanetBoostDurationBonuses projectAvailableBool
        projectUnlockedBool terraformingUpgradesLeft terraformingPlanetFirstChoice smeltersUnlocked craftersUnlocked recipeUnlocked
        craftRecipeUnlocked smeltRecipeSelectedBool smelterOn craftRecipeSelectedBool crafterOn overdrivesBool
        asteroidsMinedThisGalaxy asteroidsValueThisGalaxy lastNotMinedAsteroidType asteroidLogsBool asteroidLogsValues
        asteroidLogsResourceIds debrisMinedThisGalaxy debrisValueThisGalaxy debrisLogsBool debrisLogsValues debrisLogsResourceIds
        planetBoostActive pendingRewardType arkRewardReadyToClaim lastAdWatchedDate managerActiveBool leaderInt seniorLeaderInt
        managerAssignedBool managerAssignedInt colonizeMineBonusCount colonizeSpeedBonusCount colonizeCargoBonusCount
        colonizeRequestReady colonizeRewardReady colonyUpgradeThisGalaxyCount colonyRerollTime interstellarGateColoniesAddedOnPlanet
        abandonedSmelterPlanetResourceCount newHighGalaxyBool activeSurgeOnPlanets currentSurgeClass surgeMiningBonus
        surgeShipSpeedBonus surgeCargoBonus surgePlanetBoostBonus surgeProbeSpeedBonus surgeManagerEffeciencyBonus
        surgeCreditsFactoryBonus surgeAbandonedSmelterActiveOnPlanet surgePanelToShowOnAlreadyUnlockedPlanet marketChangesInt
        marketResourceDemandInt resourceAutoSellActive
        """);

    /// <summary>Those in which the sale is written down.</summary>
    static readonly string[] Booked = Names("""
        prestigeCurrency prestigePointsEarned galaxiesSold galaxyFoundedDate previousGalaxiesDataString previousGalaxyValueDouble
        previousGalaxySoldDate mostRecentGalaxyValue
        """);

    /// <summary>Those that other parts of the game may change in answer to a sale.</summary>
    static readonly string[] Answering = Names("""
        secondsToCompleteTripTotal timespanToCompleteTripCurrent tripStartDate tripEndDate cheaterBool probes missionsData
        asteroidsPlanetsResources planetsToMineAsteroidsAutomatically nextAsteroidSpawnDate nextDebrisSpawnDate
        surfaceInstabilityNextAsteroidSpawnDate surfaceInstabilityAsteroidCount surfaceInstabilitySpecialAsteroidCount
        surfaceInstabilitySpecialAsteroidPercentage notificationScheduledOnLastSession
        """);

    /// <summary>
    /// Below 1e7 a galaxy earns nothing. Credits also rise inside a tier: tier 1 pays 10 at 1e7, 18
    /// at 5e7 and 28 just under 1e8, where tier 2 starts at 30. Up to 1e16 the tier here is the
    /// exponent less 6, but 1e46 is tier 41 and not 40, so it cannot be taken from the exponent
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(9_998_999, 0, 0)]
    [InlineData(1e7, 1, 10)]
    [InlineData(5e7, 1, 18)]
    [InlineData(99_999_999, 1, 28)]
    [InlineData(1e8, 2, 30)]
    [InlineData(1e16, 10, 562)]
    [InlineData(1e46, 41, 8811)]
    [InlineData(1e219, 214, 203_695)]
    public void The_value_of_the_galaxy_sets_the_base_credits(double value, int tier, int credits)
    {
        using var play = Worth(value);
        // Worth only sets the cash; this call turns it into the tier and the credits read below.
        play.Game.GalaxyCredits.CalculateGalaxyValue();
        Assert.Equal((tier, credits), (play.Game.Prestige.prestigeTier, play.Game.Prestige.prestigePointsGalaxyCurrent));
    }

    /// <summary>
    /// Reads the table without a game. The last argument is an absolute tolerance, needed because
    /// rows such as 46,737.3 hold fractions.
    /// </summary>
    [Theory]
    [InlineData(39, 8016)]
    [InlineData(94, 45_947)]
    [InlineData(95, 46_737.3)]
    [InlineData(100, 50_826.66)]
    [InlineData(199, 179_270)]
    public void The_curve_tapers_from_tier_95(int tier, double credits) => Assert.Equal(credits, CreditTiers.prestigeTierValueBase[tier], 0.02);

    /// <summary>
    /// Each bonus is a whole number taken from the sum so far: base 101, lounge 15, perk 23 on 116,
    /// station 10% of 139, which is 13.9 and counts as 14. They add up to 153. The double sale
    /// makes that 306, and the remaining factor of two, to 612, goes with the exodus bundle.
    /// </summary>
    [Fact]
    public void Each_bonus_builds_on_those_before_and_a_double_sale_pays_twice()
    {
        using var play = Worth(1e10);
        var (game, prestige) = (play.Game, play.Game.Prestige);
        (prestige.prestigeRewardUnlockedBool[Room.Lounge], prestige.prestigeRewardLevel[Room.Lounge]) = (true, 1);
        // The room was set by writing its fields instead of building it, so the rooms are
        // initialized again before the sale reads its bonus.
        game.Rooms.PrestigeInitialization();
        game.PerksManager.perksUnlocked[Perk.CreditsReward] = true;
        (game.StationProjects.creditsBonuses, game.Homebase.exodusBundleUnlockedBool, game.Homebase.darkMatter) = (1.1f, true, 100);

        play.Tap("tab-rooms").Tap("rooms-sell").Tap("sale-double");
        Assert.Equal(
            (101, 15, 23, 14, "612"),
            (prestige.prestigePointsBase, prestige.prestigePointsLounge, prestige.prestigePointsCreditPerk, prestige.prestigePointsStation,
                play.TextOf("sale-confirm-credits")));

        // The confirmation pays what the sheet announced and takes the 100 dark matter that
        // doubling costs.
        play.Tap("sale-confirm");
        Assert.Equal((612, 612, 0), (game.Homebase.prestigeCurrency, prestige.prestigePointsEarned, game.Homebase.darkMatter));
    }

    /// <summary>
    /// The limits are inclusive: a value of exactly 1e7 sells and exactly 100 dark matter doubles,
    /// while 9,999,999.99 is not rounded up. A challenge blocks both buttons however rich the
    /// galaxy is.
    /// </summary>
    [Theory]
    [InlineData(1e7, 100, false, true, true)]
    [InlineData(1e7, 99, false, true, false)]
    [InlineData(9_999_999.99, 100, false, false, false)]
    [InlineData(1e12, 100, true, false, false)]
    public void A_sale_needs_the_value_and_no_challenge(double value, int darkMatter, bool challenge, bool sells, bool doubles)
    {
        using var play = Worth(value);
        (play.Game.Homebase.darkMatter, play.Game.Challenge.challengeActiveBool) = (darkMatter, challenge);
        play.Tap("tab-rooms").Tap("rooms-sell");
        // The last item keeps the two messages apart: under a challenge only the blocked message
        // may show, never the one about a small value.
        Assert.Equal(
            (sells, doubles, challenge, !sells && !challenge),
            (play.CanTap("sale-sell"), play.CanTap("sale-double"), play.IsShown("sale-blocked"), play.IsShown("sale-too-small")));
    }

    [Fact]
    public void A_sale_pays_for_a_room_that_works_in_the_next_galaxy_and_after_a_restart()
    {
        using var play = Worth(5e7).BuyPlanets(0).Tap("planet-close");
        // The rate without a room, taken before the sale, is the yardstick for the room's bonus in
        // the next galaxy.
        float plainRate = play.Game.Planets.miningSpeedVisible[0];

        // Escape leaves the confirmation without selling, so the sale must be opened again. It
        // pays 18 credits for 5e7, and the new galaxy starts with 180 in cash.
        play.Tap("tab-rooms").Tap("rooms-sell").Tap("sale-sell").Escape().Tap("sale-sell").Tap("sale-confirm");
        Assert.Equal((18, 180.0, false), (play.Game.Homebase.prestigeCurrency, play.Game.Homebase.cash, play.Game.Backdrop.IsShown));
        Assert.False(play.Game.Galaxy.motherShipObject.Active);

        play.Tap("rooms-build");
        // Nothing can be built until one of the offered rooms is picked.
        Assert.False(play.CanTap("room-build"));
        play.Tap("room-offer-0").Tap("room-build").Tap("room-upgrade-0").Tap("room-upgrade-0");
        // Building costs 3 and the two upgrades 5 and 8, which leaves 2 credits, too few for a
        // third upgrade.
        Assert.Equal(18 - 3 - 5 - 8, play.Game.Homebase.prestigeCurrency);
        Assert.False(play.CanTap("room-upgrade-0"));

        // The mother ship is absent right after the sale, so the game runs on before planet 0 is
        // bought again.
        play.Run(6).Tap("rooms-close").Tap("planet-0");
        Assert.True(play.Game.Galaxy.motherShipObject.Active);
        Assert.Equal(plainRate * 1.55f, play.Game.Planets.miningSpeedVisible[0], 4);

        play.Restart();
        Assert.Equal(plainRate * 1.55f, play.Game.Planets.miningSpeedVisible[0], 4);
        var prestige = play.Game.Prestige;
        // The history holds one entry more than the number of sales, hence 2 after the first.
        Assert.Equal((1, 18, 2), (prestige.galaxiesSold, prestige.prestigePointsEarned, prestige.previousGalaxiesData.Count));
    }

    [Fact]
    public void A_double_click_does_not_skip_the_confirmation()
    {
        using var play = Playtest.Mid();
        var screen = PrestigeShots.OpenSale(play).Run(0.5).Stage.Screen;
        // Measured before the tap, because the confirmation then takes the place of the offer.
        var offer = screen.CenterOf(play.Find("sale-double"));
        // Halfway between the two centers lies a point that hits the offer first and the
        // confirmation once that is open.
        var onBoth = (offer + screen.CenterOf(play.Tap("sale-double").Find("sale-confirm"))) / 2;
        play.Tap("sale-back");

        // The first tap opens the confirmation; the second comes 0.15 seconds later and must be
        // ignored, so the count stays at the two sales of the starting game.
        play.TapAt(onBoth).Run(0.15).TapAt(onBoth);
        Assert.Equal(2, play.Game.Prestige.galaxiesSold);

        // A second later the same point does confirm, which proves that it really lies on the
        // button.
        play.Run(1).TapAt(onBoth);
        Assert.Equal(3, play.Game.Prestige.galaxiesSold);
    }

    [Fact]
    public void Leaving_a_double_sale_by_another_tab_leaves_nothing_behind()
    {
        using var play = Playtest.Mid();
        int darkMatter = play.Game.Homebase.darkMatter;

        // The second tap on the tab closes its sheet again, so a backdrop still showing would be
        // left over from the sale.
        PrestigeShots.OpenSale(play).Tap("sale-double").Tap("tab-boosts").Tap("tab-boosts");
        Assert.False(play.Game.Backdrop.IsShown || play.IsShown("sale-sell"));

        // A plain sale must not charge for the doubling that was chosen and then abandoned.
        PrestigeShots.OpenSale(play).Tap("sale-sell").Tap("sale-confirm");
        Assert.Equal((3, darkMatter), (play.Game.Prestige.galaxiesSold, play.Game.Homebase.darkMatter));
    }

    [Fact]
    public void A_sale_changes_only_what_belongs_to_the_galaxy()
    {
        using var bench = new SaveBench();
        var game = bench.StartFrom(data =>
        {
            // A wiped member is noticed only if it differs from its value after the sale, so these
            // are raised to 3 and the date below is moved back a minute.
            data.miningSpeedLevel[2] = data.speedLevel[2] = data.cargoLevel[2] = data.smeltersUnlocked = data.craftersUnlocked = 3;
            data.lastAdWatchedDate = data.lastAdWatchedDate.AddMinutes(-1);
            // A surge room would roll new surges at once.
            Array.Fill(data.prestigeRewardUnlockedBool, false, Room.PlanetarySurge1, 3);
        });
        var before = bench.Saved();

        game.GalaxyCredits.CalculateGalaxyValue();
        game.GalaxySale.SellGalaxy();

        var changed = Records.Differences(before, bench.Saved());
        // Checks both directions: first that each wiped or booked member did change, then that
        // nothing outside the three lists did. The answering members may change but need not.
        Assert.Empty(Wiped.Concat(Booked).Except(changed));
        Assert.Empty(changed.Except([.. Wiped, .. Booked, .. Answering]));
        Assert.Equal([0, 30], Enumerable.Range(0, Resource.Count).Where(resource => game.Homebase.resourceDiscovered[resource]));
    }

    /// <summary>
    /// Both researches leave a choice to be made on a planet. If it survived the sale, the tap on
    /// planet 0 would answer it instead of unlocking the planet.
    /// </summary>
    [Theory]
    [InlineData(Research.Terraforming1)]
    [InlineData(Research.Alchemy1)]
    public void A_pending_pick_does_not_take_the_next_galaxys_taps(int project)
    {
        using var play = Playtest.Early().Research(project);

        play.Game.GalaxySale.SellGalaxy();

        Assert.True(play.CanTap("planet-3"));
        Assert.True(play.Tap("planet-0").Game.Planets.planetUnlocked[0]);
    }

    [Fact]
    public void The_third_sale_brings_the_station_and_leaves_no_trace_of_the_old_value()
    {
        using var play = Playtest.Mid();
        Assert.True(play.Game.Homebase.galaxyTotalValue >= 1e7 && play.IsShown("station"));

        PrestigeShots.OpenSale(play).Tap("sale-sell").Tap("sale-confirm");
        // The value must already be that of the new galaxy, 180, and the station gone; with three
        // sales it then returns by itself, although the value is far below 1e7.
        Assert.Equal((180, false), (play.Game.Homebase.galaxyTotalValue, play.Game.Galaxy.stationObject.Active));
        play.RunUntil(() => play.Game.Galaxy.stationObject.Active, within: 15);
    }

    // With two sales the station waits on the galaxy's value, which a load knows only once every part is in.
    [Theory]
    [InlineData(2, 2e7, true)]
    [InlineData(1, 2e7, false)]
    public void After_two_sales_the_station_comes_back_with_a_restart_as_the_value_allows(int sold, double cash, bool shown)
    {
        using var play = Playtest.Mid();
        // Both rows have 2e7 in cash, above the 1e7 mark, so the number of sales alone decides.
        play.Game.Prestige.galaxiesSold = sold;
        play.Game.Homebase.cash = cash;
        play.Restart().Run(1);

        Assert.Equal((shown, shown), (play.Game.Galaxy.stationObject.Active, play.IsShown("station")));
    }

    // The rooms' load still sees the value of the galaxy that was running.
    [Fact]
    public void A_poorer_galaxy_loaded_in_play_after_two_sales_has_no_station()
    {
        using var early = Playtest.Early();
        early.Game.SaveLoad.Save();
        var poorer = SaveFormat.Read(early.Files.Read(SaveFiles.MainName)!);
        poorer.galaxiesSold = 2;
        using var play = Playtest.Mid();
        play.Game.Prestige.galaxiesSold = 2;
        // Shows that the station stands before the load, so that its absence afterwards is the
        // work of the load.
        play.Restart().Run(1);
        Assert.True(play.Game.Galaxy.stationObject.Active);

        Assert.True(play.Game.SaveLoad.Load(poorer));
        // Tuple items are evaluated from left to right: the value is read straight after the load,
        // the station a second later.
        Assert.Equal((false, false), (play.Game.Homebase.galaxyTotalValue >= 1e7, play.Run(1).Game.Galaxy.stationObject.Active));
    }

    [Fact]
    public void The_record_and_the_length_of_the_history_hold_past_the_400th_sale()
    {
        using var play = Worth(1e20);
        var prestige = play.Game.Prestige;
        PrestigeProgress.Sell(play, [.. Enumerable.Repeat(1e8, 399)]);

        // These are sales 400 and 401. The history stops at 400 entries, and the poor galaxy sold
        // last must not lower the record of 1e20.
        play.Game.GalaxySale.SellGalaxy();
        play.Game.GalaxySale.SellGalaxy();

        Assert.Equal((1e20, 400), (prestige.mostValuableGalaxySold, prestige.previousGalaxiesData.Count));
        Assert.Equal(1e20, play.Restart().Game.Prestige.mostValuableGalaxySold);
    }

    [Fact]
    public void The_banner_shows_once_when_the_galaxy_passes_those_sold()
    {
        using var play = Worth(1e6);
        PrestigeProgress.Sell(play, [2e7]);
        // A value in a slot beyond the one sale made must not count as a record, or 3e7 would
        // never beat it.
        play.Game.Prestige.previousGalaxyValue[5] = 1e30;
        play.Game.Homebase.cash = 3e7;

        play.Game.GalaxyValue.CalculateGalaxyTotalValue();
        Assert.True(play.Run(2).IsShown("record-banner"));
        // By now the first banner has gone, so one seen after this second calculation would be a
        // repeat.
        play.Run(4).Game.GalaxyValue.CalculateGalaxyTotalValue();
        Assert.False(play.Run(2).IsShown("record-banner"));
    }

    /// <summary>
    /// Splits on both line-break characters and drops empty pieces; an empty name would match no
    /// member and fail the check that each listed one changed.
    /// </summary>
    static string[] Names(string text) => text.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Leaves the galaxy's value uncalculated, so a test must open the sale or call the calculation
    /// itself. The rooms tab is enabled by hand because a new game has not reached it. The caller
    /// disposes of the result.
    /// </summary>
    static Playtest Worth(double value)
    {
        var play = Playtest.NewGame().SkipIntroduction();
        play.Game.Homebase.cash = value;
        play.Game.BottomBar[Tab.Rooms].Interactable = true;
        return play;
    }
}
