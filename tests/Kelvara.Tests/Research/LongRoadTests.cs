/*
 * Plays the opening of the game by taps and waiting, up to the first crafted item. The one test
 * chains BuyPlanet, ClaimTask and Buy, which lean on Earn for cash and on WaitFor for stock and
 * finished tasks. Each of them closes the panel it opened, so that the next can tap from the main
 * screen, and all share the play that Dispose ends.
 */
namespace Kelvara.Tests;

/// <summary>The first galaxy, with nothing but the mouse and the clock.</summary>
public sealed class LongRoadTests : IDisposable
{
    const int FieldCoil = 70;

    readonly Playtest play = Playtest.NewGame();

    Homebase home => play.Game.Homebase;

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_new_player_gets_from_the_terms_through_three_tasks_to_a_crafted_item()
    {
        FirstMinutesTests.FollowTheGuide(play.Run(1).AcceptTerms());
        BuyPlanet(1);
        BuyPlanet(2);
        Assert.False(play.CanTap("tab-research"));
        ClaimTask(0);
        ClaimTask(1);

        BuyPlanet(3);
        Buy(Research.Managers);
        ClaimTask(2);
        Buy(Research.AsteroidMiner);
        Buy(Research.Smelter);

        Earn(play.Game.Smelting.recipeUnlockPrice[1]);
        play.Tap("tab-production").Tap("building-0").Tap("recipe-buy-1").Tap("recipe-1").Tap("tab-production");
        Buy(Research.Crafter);
        play.Tap("tab-production").Tap("building-0").Tap("recipe-0");
        play.Tap("production-tab-1").Tap("building-0").Tap("recipe-0").Tap("tab-production");
        WaitFor(() => home.resourceCount[FieldCoil] >= 1);

        Assert.True(play.Restart().Game.Homebase.resourceCount[FieldCoil] >= 1);
    }

    void WaitFor(Func<bool> condition) => play.RunUntil(condition, within: 4 * 3600, frame: 2);

    /// <summary>
    /// Sells ore every 30 seconds until the cash suffices, for at most 200 rounds or 100 minutes of
    /// play; if it suffices already, no time passes.
    /// </summary>
    void Earn(double cash)
    {
        for (var sales = 0; sales < 200 && home.cash < cash; sales++)
        {
            play.Run(30, frame: 2).Tap("tab-sell");
            for (var ore = 0; ore <= home.maxOreUnlocked; ore++)
                play.Tap($"resource-{ore}").Tap("sell-button");

            play.Tap("sell-close");
        }
    }

    void BuyPlanet(int planet)
    {
        Earn(play.Game.Planets.planetUnlockPrice[planet]);
        play.Tap($"planet-{planet}").Tap("planet-close");
        for (var level = 0; level < 8; level++)
        {
            // The prices are added up before the first tap, so that the cash lasts for all the
            // upgrades of the round.
            Earn(Enum.GetValues<PlanetStat>().Sum(stat => play.Game.PlanetUpgrades.PriceToPay(stat, planet)));
            play.Tap($"planet-{planet}").Tap("upgrade-mining").Tap("upgrade-speed").Tap("upgrade-cargo").Tap("planet-close");
        }
    }

    void ClaimTask(int task)
    {
        WaitFor(() => play.Game.Tasks.taskComplete[task]);
        // The tile's number is its place in the list, not the task's, so the first tile serves
        // tasks 0, 1 and 2 alike, and the assertion below proves which was claimed.
        play.Tap("hud-tasks").Tap("task-claim-0").Tap("task-close");
        Assert.True(play.Game.Tasks.taskRewardClaimed[task]);
    }

    void Buy(int project)
    {
        // Only time passes here, with nothing sold, so the price can gather in the stock.
        WaitFor(() => play.Game.Projects.CanAfford(project));
        play.Tap("tab-research").Tap($"project-{project}").Tap("project-unlock").Tap("research-close");
        Assert.True(play.Game.Projects.Has(project));
    }
}
