using static Kelvara.Tests.Foundry;

namespace Kelvara.Tests;

public sealed class WorkshopTests
{
    [Fact]
    public void Ore_becomes_ingots_and_ingots_become_a_coil()
    {
        using var play = Open().Stock(Ore, 5400).Choose(0);
        Assert.Equal("4.40K/1.00K", play.TextOf("building-0-resource-0"));
        play.Game.Tasks.taskReady[TaskId.SmeltAlloys] = true;

        play.Run(101);
        Assert.Equal((400, 5), (play.Held(Ore), play.Held(Ingot)));
        Assert.Equal("OFF", play.TextOf("building-time-0"));

        play.Tap("production-tab-1").Choose(0).Tap("production-close").Run(61);
        Assert.Equal((0, 1), (play.Held(Ingot), play.Held(Coil)));
        Assert.Equal(5, play.Game.Homebase.resourceGatheredThisGalaxy[Ingot]);
        Assert.Equal(5, play.Game.Tasks.taskCurrentProgress2[TaskId.SmeltAlloys]);
    }

    [Fact]
    public void A_batch_begun_while_the_clock_stood_years_ahead_keeps_its_pace_once_the_clock_is_put_right()
    {
        var tenYears = TimeSpan.FromDays(3653);
        using var play = Open();
        play.Time.Advance(tenYears);
        play.Stock(Ore, 5400).Choose(0).Run(5);
        var smelting = play.Game.Smelting;
        double done = smelting.secondsCompleted[0];

        play.Time.AdjustTime(play.Time.GetUtcNow() - tenYears);
        play.Run(1);

        Assert.InRange(smelting.timespanLeft[0].TotalSeconds, 0, smelting.BatchSeconds(0));
        Assert.InRange(smelting.secondsCompleted[0], done, done + 1.1);
        play.Run(smelting.BatchSeconds(0));
        Assert.True(play.Held(Ingot) >= 1);
    }

    /// <summary>Whether the clock is put right while the game runs or while it is closed, no building keeps a date years ahead.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Batches_begun_years_ahead_come_back_with_the_clock(bool whileClosed)
    {
        var tenYears = TimeSpan.FromDays(3650);
        using var play = Playtest.Mid();
        play.Restart(away: tenYears).Run(3);

        if (whileClosed)
            play.Restart(away: -tenYears).Restart();
        else
            play.Time.AdjustTime(play.Time.GetUtcNow() - tenYears);
        play.Run(1);

        Workshop[] workshops = [play.Game.Smelting, play.Game.Crafting];
        var now = play.Stage.Clock.Now;
        Assert.All(workshops, workshop => Assert.All(Enumerable.Range(0, workshop.smeltersUnlocked), slot =>
        {
            var dates = new[] { workshop.smelterStartDate[slot], workshop.smelterEndDate[slot], workshop.smelterOriginalEndDate[slot] };
            Assert.All(dates, date => Assert.True(date <= now.AddSeconds(workshop.BatchSeconds(slot) + 1), $"{slot}: {date}"));
        }));
        play.Restart();
        var saved = SaveFormat.Read(play.Files.Read(SaveFiles.MainName)!);
        Assert.All(saved.smelterEndDate.Concat(saved.crafterEndDate), end => Assert.True(end.Year < 2030, $"{end}"));
    }

    [Fact]
    public void A_waiting_smelter_starts_when_ore_comes_and_the_lower_one_goes_first()
    {
        using var play = Open();
        play.Game.Smelting.smeltersUnlocked = 2;
        play.Run(0.1).Choose(0, building: 1).Choose(0, building: 0).Run(1).Stock(Ore, 1500).Run(0.1);

        Assert.Equal([true, false], play.Game.Smelting.smelterOn[..2]);
    }

    [Theory]
    [InlineData(10_000, 65, 4, 6000, 15)]
    [InlineData(1000, 65, 2, 0, null)]
    [InlineData(10_000, 8, 1, 9000, 12)]
    public void A_late_tick_catches_up_as_far_as_the_stock_allows(float ore, int late, float made, float oreLeft, int? nextIn)
    {
        using var play = Open().Stock(Ore, 1000).Choose(0).Stock(Ore, ore);
        var smelting = play.Game.Smelting;
        smelting.smelterEndDate[0] = play.Stage.Clock.Now.AddSeconds(-late);

        smelting.SmeltFunction();

        Assert.Equal((made, oreLeft), (play.Held(Ingot), play.Held(Ore)));
        Assert.Equal(nextIn, smelting.smelterOn[0] ? smelting.timespanLeft[0].TotalSeconds : (double?)null);
        Assert.Equal(0, smelting.deltaOverhead[0]);
    }

    [Fact]
    public void The_scarcest_of_three_ingredients_limits_the_catch_up()
    {
        using var play = Open().Stock(70, 1000).Stock(33, 1000).Stock(34, 17).Tap("production-tab-1").Choose(5);
        play.Game.Crafting.smelterEndDate[0] = play.Stage.Clock.Now.AddDays(-1);

        play.Run(0.1);

        Assert.Equal((3, 970, 985, 2), (play.Held(75), play.Held(70), play.Held(33), play.Held(34)));
    }

    [Fact]
    public void Cancelling_or_changing_refunds_but_choosing_the_same_recipe_does_not_start_over()
    {
        using var play = Open().Stock(Ore, 1000).Stock(1, 1000).Choose(0).Run(5);
        var end = play.Game.Smelting.smelterEndDate[0];

        play.Choose(0);
        Assert.Equal((end, 0), (play.Game.Smelting.smelterEndDate[0], play.Held(Ore)));
        play.Choose(1);
        Assert.Equal((1000, 0), (play.Held(Ore), play.Held(1)));
        play.Tap("building-cancel-0").Run(1);
        Assert.Equal((1000, 1000), (play.Held(Ore), play.Held(1)));
    }

    [Theory]
    [InlineData(false, 45, 22, 240)]
    [InlineData(true, 33, 16, 120)]
    public void Overdrive_is_faster_and_hungrier_and_switching_it_refunds_just_what_was_taken(bool improved, int first, int second, int seconds)
    {
        using var play = Open(Research.Overdrive1).Stock(31, 100).Stock(32, 100).Choose(8);
        if (improved) play.Researched(Research.OverdriveSpeed, Research.OverdriveEfficiency);

        play.Tap("building-overdrive-0").Run(0.1);
        Assert.Equal((100, 100), (play.Held(31), play.Held(32)));
        play.Choose(8);
        Assert.Equal((100 - first, 100 - second), (play.Held(31), play.Held(32)));
        Assert.Equal(seconds, play.Game.Smelting.timespanLeft[0].TotalSeconds, 0.1);
        Assert.Equal($"{100 - second}/{second}", play.TextOf("building-0-resource-1"));
        play.Tap("building-overdrive-0");
        Assert.Equal((100, 100), (play.Held(31), play.Held(32)));
    }

    [Fact]
    public void An_overdriven_smelter_that_lacks_ore_shows_it_as_lacking()
    {
        using var play = Open(Research.Overdrive1).Stock(Ore, 1200).Tap("building-overdrive-0").Choose(0);

        Assert.Equal(Theme.Danger, play.Find<ResourceBox>("building-0-resource-0").count.Color);
        play.Tap("production-tab-1");
        Assert.False(play.IsShown("building-overdrive-0"));
    }

    [Fact]
    public void Buildings_are_bought_for_the_shown_tab_up_to_ten()
    {
        using var play = Open(Research.CheaperBuildings);
        var game = play.Game;
        game.Homebase.cash = 24_999;
        Assert.False(play.Run(0.1).CanTap("building-buy-1"));

        game.Homebase.cash = 25_000;
        play.Run(0.1).Tap("building-buy-1");
        Assert.Equal((0, 2, 1), (game.Homebase.cash, game.Smelting.smeltersUnlocked, game.Crafting.smeltersUnlocked));

        game.Homebase.cash = 1e23;
        play.Tap("production-tab-1");
        Assert.True(play.Says("Build Crafter"));
        for (int slot = 1; slot < Workshop.SlotCount; slot++) play.Tap($"building-buy-{slot}");
        Assert.False(play.Says("Build Crafter"));
        Assert.Equal(10, play.Restart().Game.Crafting.smeltersUnlocked);
    }

    [Fact]
    public void A_bought_recipe_discovers_its_product_and_offers_the_next()
    {
        using var play = Open();
        play.Game.Homebase.cash = 3000;
        play.Tap("building-0");
        Assert.Equal((false, false), (play.CanTap("recipe-1"), play.IsShown("recipe-2")));

        play.Tap("recipe-buy-1");

        var home = play.Game.Homebase;
        Assert.Equal((0, 31, home.resourceBaseValue[31]), (home.cash, home.maxAlloyUnlocked, home.resourceActualValue[31]));
        Assert.Equal("$ 9.00K", play.TextOf("recipe-buy-2"));
        Assert.True(play.Tap("recipe-1").Restart().Game.Smelting.recipeUnlocked[1]);
    }

    [Fact]
    public void A_change_of_speed_keeps_the_seconds_done()
    {
        using var play = Open().Stock(Ingot, 5).Tap("production-tab-1").Choose(0).Run(20);
        play.Game.Homebase.thunderhorseBundleUnlockedBool = true;

        play.Game.Crafting.SmeltersChangeSpeed();

        Assert.Equal(0, play.Run(9.5).Held(Coil));
        Assert.Equal(1, play.Run(1).Held(Coil));
    }

    [Fact]
    public void Every_source_of_speed_multiplies_and_each_kind_has_its_own()
    {
        using var play = Open(Research.SmeltSpeed1, Research.SmeltSpeed2, Research.CraftSpeed2);
        var game = play.Game;
        (game.Homebase.epicBundleUnlockedBool, game.Boosts.productionBoostActive) = (true, true);
        (game.Managers.managerGlobalSmeltSpeedTotal, game.StationProjects.smeltBonuses) = (0.25f, 3);
        game.Prestige.prestigeRewardBenefit[Room.Crafting] = 7;

        game.Smelting.SmelterSpeedBonusTotalCalc();
        game.Crafting.SmelterSpeedBonusTotalCalc();

        Assert.Equal(1.44 * 1.5 * 10 * 1.25 * 3, game.Smelting.smeltSpeedBonusTotal, 0.001);
        Assert.Equal(1.5 * 10 * 7, game.Crafting.smeltSpeedBonusTotal, 0.001);
    }

    [Fact]
    public void Discounts_on_ingredients_round_at_each_step_and_leave_at_least_one()
    {
        using var play = Open(Research.CraftEfficiency);
        var (crafting, prestige) = (play.Game.Crafting, play.Game.Prestige);
        Assert.Equal((2, 16), (crafting.ingredientCountRequired[20, 0], crafting.ingredientCountRequired[20, 1]));
        Assert.Equal(1000, play.Game.Smelting.ingredientCountRequired[0, 0]);

        (prestige.prestigeRewardUnlockedBool[Room.CrafterRecipe], prestige.prestigeRewardBenefit[Room.CrafterRecipe]) = (true, 5 / 32f);
        crafting.CalculateAllIngredientCountRequired();

        Assert.Equal((1, 2), (crafting.ingredientCountRequired[20, 0], crafting.ingredientCountRequired[20, 1]));
    }

    [Fact]
    public void The_specialist_adds_a_unit_to_about_one_batch_in_nine()
    {
        using var play = Open(Research.CraftSpecialist).Stock(Ingot, 1e6f).Tap("production-tab-1").Choose(0);
        for (int batch = 0; batch < 2000; batch++)
        {
            play.Game.Crafting.smelterEndDate[0] = play.Stage.Clock.Now;
            play.Game.Crafting.SmeltFunction();
        }

        Assert.InRange(play.Held(Coil) - 2000, 180, 260);
        // Every extra unit while the note is up adds to its count: it tells each one, once.
        Assert.Equal($"Craft Specialist Field Coil +{play.Held(Coil) - 2000} free", play.TextOf("specialist"));
        Assert.False(play.Run(2.6).IsShown("specialist"));
    }

    // The note stands clear of the production sheet, waits behind any other screen, and starts its count afresh.
    [Fact]
    public void The_specialists_note_never_lies_over_an_open_screen()
    {
        using var play = Open(Research.SmeltSpecialist);
        var (game, screen) = (play.Game, play.Stage.Screen);
        void Bonus()
        {
            game.Smelting.smeltingSpecialistResourceInt = Ingot;
            game.SpecialistPopUp.SmeltingSpecialistPopUpStart();
            play.Frame();
        }

        Bonus();
        Assert.True(screen.BoundsOf(play.Find("specialist")).Bottom <= screen.BoundsOf(game.SmeltPanel.View).Top);

        play.Tap("production-close").Tap("planet-0");
        Bonus();
        Assert.False(play.IsShown("specialist"));

        play.Escape().Frame();
        Assert.Equal("Smelt Specialist Ferrox Ingot +2 free", play.TextOf("specialist"));
        Assert.True(screen.BoundsOf(play.Find("specialist")).Bottom <= screen.BoundsOf(play.Find("tab-sell")).Top);

        play.Run(2.6);
        Bonus();
        Assert.Equal("Smelt Specialist Ferrox Ingot +1 free", play.TextOf("specialist"));

        // A crafter's extra unit while the smelter's note is up is told as well: it takes the note's place.
        game.Crafting.craftingSpecialistResourceInt = Coil;
        game.SpecialistPopUp.CraftingSpecialistPopUpStart();
        play.Frame();
        Assert.Equal("Craft Specialist Field Coil +1 free", play.TextOf("specialist"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_smelter_keeps_its_place_through_an_absence_and_goes_on(bool closed)
    {
        using var play = Open().Stock(Ore, 10_000).Choose(0).Tap("production-close").Run(5);

        play.Away(50, closed);

        Assert.Equal((2, 7000), (play.Held(Ingot), play.Held(Ore)));
        Assert.Equal(2, play.Run(4.5).Held(Ingot));
        Assert.Equal(3, play.Run(1).Held(Ingot));
    }

    [Fact]
    public void A_developers_edits_outlive_a_restart_but_reach_no_other_account()
    {
        using var play = Open().Stock(Ingot, 5).Tap("production-tab-1").Choose(0).Run(10);
        play.Game.Crafting.debugSecondsRequired[0] = 7;

        play.Game.Crafting.HandleItemStatsUpdatedViaItemTool(0);
        Assert.Equal(7, play.Game.Crafting.timespanLeft[0].TotalSeconds);

        var crafting = play.Restart().Game.Crafting;
        Assert.Equal((7, 60), (crafting.debugSecondsRequired[0], crafting.secondsRequired[0]));
    }

    [Fact]
    public void Icons_name_their_resource_and_the_sheet_comes_back_on_the_tab_it_was_left_on()
    {
        using var play = Open().Tap("production-tab-1").Choose(2).Tap("building-0-resource-1-icon");
        Assert.Equal("Field Coil", play.Game.Tooltips.View.toolTipText.Value);

        play.Tap("building-0").Escape();
        Assert.Equal((false, true), (play.IsShown("recipes-close"), play.IsShown("production-close")));
        Assert.True(play.Escape().Tap("tab-production").Says("Build Crafter"));
    }

    [Theory]
    [InlineData(0.0005, "0.000s", "0.0005s")]
    [InlineData(0.005, "0.005s", "0.005s")]
    [InlineData(0.25, "0.250s", "0.25s")]
    [InlineData(59.9, "59s", "59s")]
    [InlineData(60, "1m 0s", "1m 0s")]
    [InlineData(3600, "1h 0m 0s", "1h 0m")]
    [InlineData(266_400, "3d 2h 0m 0s", "3d 2h 0m")]
    public void Times_read_in_the_units_that_fit(double seconds, string left, string length)
    {
        using var play = Playtest.NewGame();
        var locale = play.Game.LocalisationUtils;

        Assert.Equal((left, length), (BatchTime.Left(TimeSpan.FromSeconds(seconds), locale), BatchTime.Length((float)seconds, locale)));
    }
}
