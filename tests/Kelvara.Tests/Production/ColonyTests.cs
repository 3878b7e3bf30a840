namespace Kelvara.Tests;

public sealed class ColonyTests : IDisposable
{
    readonly Playtest play = Playtest.NewGame().SkipIntroduction().Researched(Research.Colonization);

    GameScene Game => play.Game;

    Colonize Colonies => Game.Colonize;

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_delivered_basket_buys_a_lasting_bonus_even_across_a_restart()
    {
        play.BuyPlanets(0).Game.Homebase.cash = 1000;
        play.Tap("upgrade-mining");
        Assert.False(Colonies.requestReady[0]);
        play.Tap("upgrade-mining").Tap("planet-colonize");
        Assert.False(play.CanTap("colony-deliver"));

        Supply(0).Run(2.1).Tap("colony-deliver");
        Assert.Equal(0, Game.Homebase.resourceCount[Colonies.ingredient[0, 1]]);
        Assert.True(Game.Homebase.colonizationValueTotalThisGalaxy > 0);

        float rate = play.Restart().Game.Planets.planetResourcePerSec[0, 0];
        play.Tap("planet-0").Tap("planet-colonize").Tap("colony-mining");
        Assert.Equal("x 1.30", play.TextOf("colony-bonus-0"));
        Assert.Equal(rate * 1.3, Game.Planets.planetResourcePerSec[0, 0], 3);
        Assert.True(play.Tap("colony-close").Game.PlanetPanel.planetPanelOpenBool);
        Assert.Equal(rate * 1.3, play.Restart().Game.Planets.planetResourcePerSec[0, 0], 3);
        Assert.Equal((1, 1, 0), (Colonies.planetColonyLevel[0], Colonies.colonizeUpgradeTotalCount, Colonies.colonizeAvailableRequests));
    }

    [Theory]
    [InlineData("ENGLISH", "Mining rate factor +0.30", "x 1.90")]
    [InlineData("GERMAN", "Abbaurate: Faktor +0,30", "x 1,90")]
    [InlineData("JAPANESE", "採掘速度の倍率 +0.30", "x 1.90")]
    public void A_colony_s_bonus_is_added_to_the_planet_s_factor_and_its_choice_says_so(string language, string choice, string after)
    {
        (Game.Planets.miningSpeedLevel[0], Colonies.mineBonusCount[0]) = (80, 2);
        play.BuyPlanets(0).Escape();
        Colonies.ColonizeAvailableCheckAll();
        Game.PlanetRates.SinglePlanetCalc(0);
        float rate = Game.Planets.planetResourcePerSec[0, 0];
        play.Stage.Texts.CurrentLanguage = language;

        Supply(0).Tap("planet-colonize-0").Tap("colony-deliver");
        Assert.Equal(choice, play.TextOf("colony-mining"));
        play.Tap("colony-mining");
        Assert.Equal(after, play.TextOf("colony-bonus-0"));
        Assert.Equal(rate * 1.9 / 1.6, Game.Planets.planetResourcePerSec[0, 0], 3);
        play.Restart().Stage.Texts.CurrentLanguage = language;
        Assert.Equal(after, play.Tap("planet-0").Tap("planet-colonize").TextOf("colony-bonus-0"));
    }

    [Fact]
    public void A_basket_that_has_shrunk_since_the_last_check_is_not_delivered()
    {
        Qualify(0);
        Supply(0).Tap("planet-colonize-0");
        Game.Homebase.resourceCount[Colonies.ingredient[0, 1]] -= 0.6f;
        play.Tap("colony-deliver");
        Assert.False(Colonies.rewardReady[0]);
        Assert.False(play.CanTap("colony-deliver"));
    }

    [Fact]
    public void A_fourth_planet_waits_its_turn_and_planets_bought_out_of_order_count()
    {
        Qualify(0, 2, 3, 7);
        Assert.Equal([0, 2, 3], Asking());
        play.Tap("planet-colonize-0").Tap("colony-left");
        Assert.Equal(3, Game.IntSelect.planetSelectInt);
        Supply(0).Tap("colony-right").Tap("colony-deliver").Tap("colony-cargo");
        Assert.Equal([2, 3, 7], Asking());
        Assert.True(play.Tap("colony-close").Run(0.5).OnMainScreen);

        float count = Colonies.ingredientCountRequired[7, 0];
        Colonies.ColonizationEfficiencyUnlock();
        Assert.Equal(count * 0.8f, play.Restart().Game.Colonize.ingredientCountRequired[7, 0]);
        Assert.Equal(3, Colonies.colonizeAvailableRequests);
    }

    [Fact]
    public void Terraforming_gives_its_free_colonies_without_raising_the_number_of_requests()
    {
        Qualify(0, 1, 2, 3, 4, 5);
        (Game.Projects.terraformingPlanetInt, Game.Projects.terraformingUpgradesLeft, Game.IntSelect.planetSelectInt) = (5, 2, 5);
        Game.ColonizePanel.OpenOnTerraformingReward();
        play.Tap("colony-speed").Run(2.1).Tap("colony-again").Tap("colony-speed");
        Assert.False(play.IsShown("colony-again"));
        Assert.Equal(2, Colonies.speedBonusCount[5]);
        Assert.Equal([0, 1, 2], Asking());
    }

    [Fact]
    public void A_reroll_changes_the_basket_and_then_rests_for_twelve_hours()
    {
        Qualify(0);
        Assert.Equal(0, Colonies.ingredient[0, 0]);
        play.Researched(Research.ColonyReroll).Tap("planet-colonize-0").Tap("colony-reroll").Tap("colony-reroll-confirm");
        Assert.Equal(75, Colonies.ingredient[0, 0]);

        play.Restart(new TimeSpan(11, 58, 59)).DismissWelcome().Tap("planet-colonize-0");
        Assert.StartsWith("00:01:0", play.TextOf("colony-reroll"));
        Assert.False(play.CanTap("colony-reroll"));
        Assert.True(play.Run(64, 1).CanTap("colony-reroll"));
    }

    [Fact]
    public void A_gate_s_colony_works_at_once_on_a_planet_that_is_not_selected()
    {
        Qualify(0, 1);
        Game.IntSelect.planetSelectInt = 0;
        float Output() => Game.Planets.planetResourcePerSec[1, 0] * Game.Planets.planetShippingValuePerSec[1];
        float before = Output();
        Colonies.AddRandomColonyOnPlanet(1);
        Assert.True(Output() > before * 1.2f);
        Assert.Equal(0, Game.IntSelect.planetSelectInt);
    }

    [Fact]
    public void A_gate_s_colony_keeps_its_level_across_a_restart_without_the_research()
    {
        Game.Projects.projectUnlockedBool[Research.Colonization] = false;
        Qualify(0);
        Colonies.AddRandomColonyOnPlanet(0);
        Assert.Equal(1, play.Restart().Game.Colonize.planetColonyLevel[0]);
    }

    [Fact]
    public void The_first_basket_is_sized_by_the_planet_s_price()
    {
        Qualify(0);
        double count = Math.Round(Game.Planets.UpgradeCostBase(0) * 12000 * 0.9f / 2 / Game.Homebase.resourceBaseValue[0]);
        Assert.Equal(27_000, count);
        Assert.Equal(27_000 * 0.5 * 0.45 * 0.8, Colonies.ingredientCountRequired[0, 0], 0);
    }

    [Theory]
    [InlineData(0, 20_000, false, 4500)]
    [InlineData(2, 20_000, false, 9000)]
    [InlineData(33, 99, false, 99)]
    [InlineData(33, 130, false, 99)]
    [InlineData(72, 130, false, 88)]
    [InlineData(33, 20_000, true, 9000)]
    [InlineData(72, 20_000, false, 2520)]
    [InlineData(72, 20_000, true, 2700)]
    public void Large_counts_are_thinned(int resource, float count, bool rerolled, float expected) =>
        Assert.Equal(expected, MathF.Round(ColonyTables.Thinned(resource, count, rerolled)));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_basket_holds_different_resources_in_real_amounts(bool crafts)
    {
        Game.Projects.projectUnlockedBool[Research.Crafter] = crafts;
        (Game.Homebase.maxOreUnlocked, Game.Homebase.maxAlloyUnlocked, Game.Homebase.maxItemUnlocked) = (25, 56, 103);
        for (int planet = 0; planet < Planets.Count; planet++)
        {
            Colonies.planetColonyLevel[planet] = planet % 5;
            Game.ColonyRequests.NewRequest(planet);
            var slots = Enumerable.Range(0, Colonies.ingredientsRequired[planet]).ToArray();
            Assert.Distinct(slots.Select(slot => Colonies.ingredient[planet, slot]));
            Assert.All(slots, slot => Assert.InRange(Colonies.ingredientCountRequired[planet, slot], 1, float.MaxValue));
        }
    }

    void Qualify(params int[] planets)
    {
        foreach (int planet in planets) Game.Planets.miningSpeedLevel[planet] = 3;
        play.BuyPlanets(planets).Escape();
        Colonies.ColonizeAvailableCheckAll();
    }

    Playtest Supply(int planet)
    {
        for (int slot = 0; slot < Colonies.ingredientsRequired[planet]; slot++)
            play.Stock(Colonies.ingredient[planet, slot], Colonies.ingredientCountRequired[planet, slot]);
        return play;
    }

    int[] Asking() => [.. Enumerable.Range(0, Planets.Count).Where(planet => Colonies.requestReady[planet])];
}
