/*
 * Checks what smelters and crafters produce while the player is away, in a galaxy without planets,
 * so that stock changes come from the workshops alone. A test starts a batch with a chosen time
 * left, sets the ore, and then goes away or calls RunSmelters directly. The running batch has
 * already taken its ore; only later batches draw on the stock.
 */
namespace Kelvara.Tests;

public sealed class OfflineProductionTests : IDisposable
{
    const int Ore = 0, Ingot = 30, Coil = 70;

    /// <summary>
    /// xUnit creates a new instance for each test case, so no stock carries over between cases.
    /// </summary>
    readonly Playtest play = SmallGalaxy.With([]);

    float[] Stock => play.Game.Homebase.resourceCount;

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_batch_that_still_runs_counts_the_absence_once()
    {
        var smelting = StartSmelter(secondsLeft: 15);
        var end = smelting.smelterEndDate[0];

        play.Away(10);

        Assert.Equal(end, smelting.smelterEndDate[0]);
        Assert.Equal(5, smelting.timespanLeft[0].TotalSeconds);
        // The batch was 5 s in before the absence of 10 s. Completed and remaining time must still
        // add up to the 20 s it needs.
        Assert.Equal(15, smelting.secondsCompleted[0]);
        Assert.Equal(0, Stock[Ingot]);
    }

    // The smelter stands finished for 70 s: three and a half batches, or seven in overdrive.
    [Theory]
    [InlineData(3999, false, 4, 999, 10)]
    [InlineData(1999, false, 2, 999, 0)]
    [InlineData(0, false, 1, 0, 0)]
    [InlineData(11000, true, 8, 500, 0)]
    public void A_smelter_catches_up_as_far_as_time_and_stock_allow(float ore, bool overdrive, float made, float oreLeft, double carried)
    {
        var smelting = StartSmelter(secondsLeft: 5);
        smelting.overdrivesBool[0] = overdrive;
        Stock[Ore] = ore;
        play.Game.Tasks.taskReady[TaskId.SmeltAlloys] = true;

        // The 75 s finish the running batch after 5 and leave 70. With 3999 ore three more batches
        // fit, leaving 999 ore and 10 s carried over. With 1999 the ore ends first and no time is
        // carried. In overdrive seven batches of 10 s use 1500 ore each.
        play.Away(75);

        Assert.Equal((made, oreLeft, carried), (Stock[Ingot], Stock[Ore], smelting.deltaOverhead[0]));
        Assert.Equal(made, play.Game.Homebase.resourceGatheredTotal[Ingot]);
        Assert.Equal(made, play.Game.Tasks.taskCurrentProgress2[TaskId.SmeltAlloys]);
    }

    [Fact]
    public void A_smelter_that_ran_dry_was_busy_only_while_it_had_ore()
    {
        StartSmelter(secondsLeft: 5);
        Stock[Ore] = 2000;
        var record = Assert.Single(play.Game.OfflineProduction.RunSmelters(1000));
        // 5 s for the running batch plus two batches of 20 s make 45 s of work, far less than the
        // 1000 s away.
        Assert.Equal((45, false), (record.DurationActiveMax, record.IsActive));
    }

    [Fact]
    public void The_specialist_adds_one_alloy_to_about_one_catch_up_in_nine()
    {
        play.Game.Projects.projectUnlockedBool[Research.SmeltSpecialist] = true;
        for (int absence = 0; absence < 1000; absence++)
        {
            StartSmelter(secondsLeft: 5);
            Stock[Ore] = 2000;
            play.Game.OfflineProduction.RunSmelters(50);
        }
        // Each round makes 3 ingots without the bonus, hence the 3000. One in nine gives about 111
        // extra, and the bounds lie roughly three standard deviations to either side.
        Assert.InRange(Stock[Ingot] - 3000, 80, 140);
    }

    [Fact]
    public void Crafters_use_what_the_smelters_made_meanwhile()
    {
        StartSmelter(secondsLeft: 5);
        Stock[Ore] = 11000;
        play.Game.Projects.projectUnlockedBool[Research.Crafter] = true;
        Start(play.Game.Crafting, secondsLeft: 5);

        play.Away(600);

        // 11000 ore give 11 ingots and the running batch one more. The crafter finishes its own
        // coil and makes two from 10 of the 12 ingots. Running it before the smelters would leave
        // 12 ingots and a single coil.
        Assert.Equal((2, 3), (Stock[Ingot], Stock[Coil]));
    }

    [Fact]
    public void A_production_boost_that_ran_out_meanwhile_is_over_before_anything_is_smelted()
    {
        StartSmelter(secondsLeft: 20);
        Stock[Ore] = 1e6f;
        (play.Game.Boosts.productionBoostActive, play.Game.Boosts.productionBoostStartDate) = (true, play.Stage.Clock.Now);

        play.Away(610);

        Assert.False(play.Game.Boosts.productionBoostActive);
        // At ordinary speed 20 s finish the running batch, and the other 590 s hold 29 full ones.
        Assert.Equal(30, Stock[Ingot]);
    }

    Smelting StartSmelter(double secondsLeft)
    {
        play.Game.Projects.projectUnlockedBool[Research.Smelter] = true;
        Start(play.Game.Smelting, secondsLeft);
        return play.Game.Smelting;
    }

    // The first recipes: 1000 ore make an ingot in 20 s, and 5 ingots a coil in 60 s.
    void Start(Workshop workshop, double secondsLeft)
    {
        // The time left, the end date and the seconds completed describe the same moment and must
        // agree, or the catch-up starts from a contradiction.
        workshop.recipeSelectedBool[0] = workshop.smelterOn[0] = true;
        workshop.timespanLeft[0] = TimeSpan.FromSeconds(secondsLeft);
        workshop.smelterEndDate[0] = play.Stage.Clock.Now.AddSeconds(secondsLeft);
        workshop.secondsCompleted[0] = workshop.secondsRequired[0] - secondsLeft;
    }
}
