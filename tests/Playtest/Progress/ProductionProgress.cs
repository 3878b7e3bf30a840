/*
 * Puts workshops to work and fills the asteroid records. Early only has its asteroids and debris
 * put off; Mid and Late go on to research, then SetUp for smelting and crafting, then Mine. Mine
 * comes last and restores the stock that SetUp wrote.
 */
namespace Kelvara.Testing;

/// <summary>The smelters, crafters and asteroid finds of the prepared games.</summary>
public sealed class ProductionProgress : IPreparation
{
    /// <summary>After the research, which sets the speeds.</summary>
    public int Order => -4;

    public void Prepare(Playtest play, Progress progress)
    {
        var game = play.Game;
        // Something drifting up in the middle of a test would only be in the way.
        game.Asteroid.nextAsteroidSpawnDate = game.AsteroidDebris.nextDebrisSpawnDate = play.Stage.Clock.Now.AddMinutes(10);
        if (progress == Progress.Early) return;

        play.Researched(Research.AsteroidMiner, Research.Smelter, Research.Crafter, Research.ResourceDetails);
        if (progress == Progress.Mid)
        {
            SetUp(game, game.Smelting, recipes: 9, stock: 140, working: [0, 1, 7]);
            SetUp(game, game.Crafting, recipes: 6, stock: 24, working: [0, 5]);
        }
        else
        {
            play.Researched(Research.Overdrive1, Research.Overdrive2, Research.Overdrive3, Research.Debris);
            // Switched on before SetUp, which calculates the speed bonus and the batch times.
            game.Smelting.overdrivesBool[0] = true;
            SetUp(game, game.Smelting, RecipeTable.Alloys.Count, stock: 920_000, working: [0, 8, 26, 25, 22, 19, 15, 12, 9, 4]);
            SetUp(game, game.Crafting, RecipeTable.Items.Count, stock: 41_000, working: [33, 31, 28, 23, 20, 16, 12, 7, 3, 0]);
            Mine(game.AsteroidDebris, game, finds: 4);
        }
        Mine(game.Asteroid, game, finds: 12);
    }

    /// <summary>
    /// The position in working is the slot and the value is its recipe, so values should stay below
    /// recipes, or a slot would run one that was not unlocked here.
    /// </summary>
    static void SetUp(GameScene game, Workshop workshop, int recipes, float stock, int[] working)
    {
        var home = game.Homebase;
        for (int recipe = 0; recipe < recipes; recipe++)
        {
            int product = workshop.product[recipe];
            workshop.recipeUnlocked[recipe] = home.resourceDiscovered[product] = true;
            // Later recipes hold less: a stock of 140 gives 140, 70, 47 and so on, with twice that
            // recorded as gathered.
            home.resourceCount[product] = MathF.Round(stock / (1 + recipe));
            home.RecordGathered(product, 2 * home.resourceCount[product]);
        }
        home.CalculateMaxResources();
        game.ResourceValues.CalculateResourceActualValueAllActive();

        workshop.CalculateAllIngredientCountRequired();
        workshop.SmelterSpeedBonusTotalCalc();
        workshop.smeltersUnlocked = working.Length;
        foreach (var (slot, recipe) in working.Index())
        {
            (workshop.recipeSelectedBool[slot], workshop.recipeNumber[slot]) = (true, recipe);
            // Staggers the slots so that they don't all finish together: slots 0 to 3 get 0.2,
            // 0.5, 0.8 and 0.4 of a batch, and none reaches 0.9. BatchSeconds comes after the
            // slot's recipe is set.
            workshop.deltaOverhead[slot] = workshop.BatchSeconds(slot) * (0.2 + slot * 0.3 % 0.7);
            workshop.SmeltRestart(slot, isIdleCalc: true);
        }
    }

    /// <summary>Fills the log and the counters, and leaves the stock as it was.</summary>
    static void Mine(Drifter kind, GameScene game, int finds)
    {
        // A copy, not a reference, because the idle mining below may change the counts.
        float[] stock = [.. game.Homebase.resourceCount];
        var away = game.TimeAway.secondsSinceClose;
        kind.CalculateAsteroidSpawnTime();
        // Pretends an absence of two spawn times for each find, so 12 finds make 24. The spawn
        // time must be calculated first, and the real absence is put back afterwards.
        game.TimeAway.secondsSinceClose = 2 * finds * kind.asteroidSpawnTime;
        kind.AsteroidIdleMine();
        game.TimeAway.secondsSinceClose = away;
        stock.CopyTo(game.Homebase.resourceCount, 0);
    }
}
