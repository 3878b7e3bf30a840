/*
 * Covers terraforming and alchemy, the projects that need a planet picked before they are
 * completed. Research starts the pick, and only its end takes the price and completes the project:
 * the tap on a planet for terraforming, the tap on an ore for alchemy. The tests go through the
 * ways out of a pick, which are completion, cancelling, a price no longer covered, another pick
 * and a new game.
 */
namespace Kelvara.Tests;

public sealed class ResearchPickTests
{
    [Fact]
    public void Terraforming_is_paid_when_a_planet_is_picked_and_never_takes_the_same_planet_twice()
    {
        using var play = Playtest.Early().Research(Research.Terraforming1);
        var (projects, stock) = (play.Game.Projects, play.Game.Homebase.resourceCount);
        Assert.True(play.Says("2 colony upgrades"));

        // Planet 3 is refused without cost, and the pick stays open for the next tap.
        play.Tap("planet-3");
        Assert.Equal((false, 10), (projects.Has(Research.Terraforming1), stock[82]));

        play.Tap("planet-1");
        Assert.Equal((true, 0), (projects.Has(Research.Terraforming1), stock[82]));
        Assert.Equal((1, 2), (projects.terraformingPlanetInt, projects.terraformingUpgradesLeft));

        projects = play.Restart().Research(Research.Terraforming2).Tap("planet-1").Game.Projects;
        Assert.True(play.IsShown("terraforming-warning") && !projects.Has(Research.Terraforming2));
        // The second tap restarts the warning's time: it still shows 4 seconds after the first
        // tap, but is gone 3.1 seconds after the second.
        Assert.True(play.Run(2).Tap("planet-1").Run(2).IsShown("terraforming-warning"));
        Assert.False(play.Run(1.1).IsShown("terraforming-warning"));

        play.Tap("planet-0");
        Assert.Equal((0, 3), (projects.terraformingPlanetInt, projects.terraformingUpgradesLeft));
    }

    [Theory]
    [InlineData(Research.Alchemy1, 1)]
    [InlineData(Research.Alchemy2, 2)]
    [InlineData(Research.Alchemy3, 3)]
    public void Alchemy_raises_the_picked_ore_whatever_was_looked_at_meanwhile(int project, int steps)
    {
        using var play = Playtest.Early().Research(project);
        Assert.False(play.CanTap("planet-3"));

        // Project 15 is looked at in the tree while the pick is on; the pick must still complete
        // its own project, as the list of completed ones shows below.
        play.Tap("tab-research").Tap("project-15").Tap("tab-research").Tap("planet-1").Tap("alchemy-1");

        Assert.True(play.CanTap("planet-close") && play.Game.Galaxy.planetButton[3].Interactable);
        var game = play.Restart().Game;
        Assert.Equal([project], Enumerable.Range(0, Research.Count).Where(game.Projects.Has));
        Assert.Equal((0, 1 + steps), (game.Planets.planetResource[1, 0], game.Planets.planetResource[1, 1]));

        // Planet 1 has had its alchemy, so a different alchemy project rules it out, while planet
        // 0 can still be picked.
        play.Research(project == Research.Alchemy1 ? Research.Alchemy2 : Research.Alchemy1);
        Assert.True(play.CanTap("planet-0") && !play.CanTap("planet-1"));
    }

    [Theory]
    [InlineData(Research.Terraforming1, false, "terraforming-cancel")]
    [InlineData(Research.Alchemy1, false, "alchemy-cancel")]
    [InlineData(Research.Alchemy1, false, "planet-0", "alchemy-close")]
    [InlineData(Research.Terraforming1, true, "planet-0")]
    [InlineData(Research.Alchemy1, true, "planet-0", "alchemy-0")]
    public void A_pick_that_is_cancelled_or_can_no_longer_be_paid_takes_and_grants_nothing(int project, bool priceSold, params string[] taps)
    {
        using var play = Playtest.Early().Research(project);
        var game = play.Game;
        // One unit less of the first resource already leaves the price uncovered; the second is
        // not touched by the test, so its full count shows that nothing was taken.
        var (sold, kept) = (game.Projects.resourceNumber[project, 0], game.Projects.resourceNumber[project, 1]);
        if (priceSold)
            game.Homebase.resourceCount[sold]--;

        Array.ForEach(taps, id => play.Tap(id));

        Assert.False(game.Projects.Has(project));
        Assert.Equal(game.Projects.resourceCountRequired[project, 1], game.Homebase.resourceCount[kept]);
        Assert.Equal((0, 0), (game.Projects.terraformingUpgradesLeft, game.Planets.planetResource[0, 0]));
        Assert.True(play.CanTap("planet-3") && play.Tap("planet-0").CanTap("planet-close"));
    }

    [Fact]
    public void Alchemy_takes_its_price_and_the_ship_then_brings_the_new_ore()
    {
        const int NewOre = 4;
        using var play = Playtest.Early().Research(Research.Alchemy3);
        var (home, planets) = (play.Game.Homebase, play.Game.Planets);
        float[] Price() => [home.resourceCount[42], home.resourceCount[43], home.resourceCount[83]];
        var yield = planets.planetResourceYield[1, 1];
        Assert.False(home.resourceDiscovered[NewOre]);

        play.Tap("planet-1");
        // Picking the planet costs nothing yet; the price goes with the choice of the ore.
        Assert.Equal([400, 200, 5], Price());
        play.Tap("alchemy-1");

        Assert.Equal([0, 0, 0], Price());
        Assert.Equal((true, NewOre, yield), (home.resourceDiscovered[NewOre], home.maxOreUnlocked, planets.planetResourceYield[1, 1]));
        play.RunUntil(() => home.resourceCount[NewOre] > 0, within: 300, frame: 0.5);
    }

    [Fact]
    public void Alchemy_stops_at_the_last_ore()
    {
        using var play = Playtest.Early();
        play.Game.Planets.planetResource[0, 0] = Resource.LastOre - 1;

        // From one short of the last ore, the three steps of Alchemy3 would end two beyond it, so
        // the result must be held at LastOre.
        play.Research(Research.Alchemy3).Tap("planet-0").Tap("alchemy-0");

        Assert.Equal(Resource.LastOre, play.Restart().Game.Planets.planetResource[0, 0]);
    }

    [Fact]
    public void A_planet_boost_ends_a_pick_so_that_alchemy_never_gets_a_planet_that_it_had_ruled_out()
    {
        using var play = Playtest.Mid().Research(Research.Alchemy1).Tap("planet-0").Tap("alchemy-0").Tap("planet-close");

        // The boost starts a pick of its own, and cancelling that must not bring the alchemy pick
        // back: planet 0, which has had its alchemy, then opens its ordinary panel.
        play.Research(Research.Alchemy2).Tap("tab-boosts").Tap("boost-2").Tap("boost-pick-cancel").Tap("planet-0");

        Assert.True(play.CanTap("planet-close") && !play.IsShown("alchemy-0") && !play.IsShown("alchemy-cancel"));
    }

    [Fact]
    public void A_second_pick_or_a_new_game_ends_the_first()
    {
        using var play = Playtest.Early().Research(Research.Alchemy1).Research(Research.Terraforming1);
        Assert.True(play.Game.TerraformingPick.IsPicking && !play.Game.AlchemyPick.IsPicking);

        play.Game.NewGame.Reset();
        Assert.False(play.Game.TerraformingPick.IsPicking);
    }
}
