/*
 * Drives the planet sheet by taps, holds and arrows and checks what is bought, for which planet
 * and at what price, and what the sheet shows. The tests share a fresh game per case with the
 * introduction skipped, which starts with 180 in cash and no planet. Upgrade levels start at 1, so
 * a level of 2 means one purchase. Game and View look up the current objects on each use, so they
 * stay valid after a Restart().
 */
namespace Kelvara.Tests;

public sealed class PlanetSheetTests : IDisposable
{
    readonly Playtest play = Playtest.NewGame().SkipIntroduction();

    GameScene Game => play.Game;

    PlanetView View => Game.PlanetPanel.View;

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_tap_buys_a_planet_that_the_cash_covers_and_no_other()
    {
        play.Tap("planet-0");
        // The first planet costs 100 of the starting 180. The remaining 80 do not cover planet 1,
        // so the next tap buys nothing and closes the sheet.
        Assert.Equal(80, Game.Homebase.cash);
        Assert.Equal($"1. {Game.Planets.planetName[0]}", View.planetNameText.Value);
        Assert.True(Game.Homebase.resourceDiscovered[0]);
        Assert.False(play.IsShown("planet-right"));

        play.Tap("planet-1");
        Assert.Equal((80, 1), (Game.Homebase.cash, Game.Homebase.planetsUnlocked));
        Assert.False(View.Shown);
    }

    [Fact]
    public void A_sheet_left_open_by_a_tap_on_a_planet_too_dear_still_buys_for_its_own()
    {
        // The tap on planet 2 cannot buy it, yet the sheet of planet 0 is still open. The upgrade
        // has to go to the planet the sheet shows, not to the one tapped last.
        play.Tap("planet-0").Tap("hud-store").Tap("tab-sell").Tap("planet-2").Run(0.2).Tap("upgrade-mining");

        Assert.Equal((2, 1), (Game.Planets.miningSpeedLevel[0], Game.Planets.miningSpeedLevel[2]));
    }

    [Fact]
    public void A_sheet_left_open_under_the_rooms_closes_when_its_planet_is_sold()
    {
        using var late = Playtest.Late();

        // Planet 55 belongs to the galaxy being sold, so its sheet may not stay open behind the
        // rooms.
        late.Tap("planet-55").Tap("hud-rovers").Tap("tab-rooms").Tap("rooms-sell").Tap("sale-sell").Run(1).Tap("sale-confirm");

        Assert.False(late.Game.PlanetPanel.View.Shown);
    }

    [Fact]
    public void A_click_buys_one_level_and_a_hold_buys_until_the_cash_runs_out()
    {
        // A press of 0.1 seconds counts as a click: one level for 5, which leaves 75.
        play.Tap("planet-0").Hold("upgrade-mining", 0.1);
        Assert.Equal(2, Game.Planets.miningSpeedLevel[0]);
        Assert.Equal(75, Game.Homebase.cash, 3);
        Assert.Contains("Level 2", View.upgradeRows[0].levelText.Value);

        // 5 + 6.5 + 8.45 + 10.99 + 14.28 + 18.56 leave 11.22 of 75, and the next costs 24.13.
        play.Hold("upgrade-cargo", 3);
        // Six purchases from level 1, each price 1.3 times the one before. The speed upgrade is
        // still at its own first price, which the remaining 11.22 covers.
        Assert.Equal(7, Game.Planets.cargoLevel[0]);
        Assert.Equal("$24", play.TextOf("upgrade-cargo"));
        Assert.False(play.CanTap("upgrade-cargo"));
        Assert.True(play.CanTap("upgrade-speed"));
    }

    [Fact]
    public void A_hold_cut_short_by_closing_the_sheet_buys_nothing_more_when_it_opens_again()
    {
        // Plenty of cash, so that only the end of the hold can stop the buying.
        Game.Homebase.cash = 1e6;
        play.Tap("planet-0").Run(0.2);
        play.Press(play.Stage.Screen.CenterOf(play.Find("upgrade-mining"))).Run(0.5).Escape();
        var bought = Game.Planets.miningSpeedLevel[0];
        Assert.False(Game.PlanetPanel.planetPanelOpenBool);

        Game.PlanetPanel.PlanetPanelOpen();
        // The press is still down when the sheet reopens; these two seconds would buy more levels
        // if the old hold were still alive.
        play.Run(2).Release().Run(0.5);
        Assert.Equal(bought, Game.Planets.miningSpeedLevel[0]);
    }

    [Fact]
    public void The_arrows_go_round_the_owned_planets_and_never_buy_one()
    {
        // Planet 3 is bought last and is the starting point: right wraps round to 1, and the last
        // left wraps from 1 back to 3. Planets 0 and 2 are not owned and must be skipped.
        play.BuyPlanets(1, 3);
        Game.Homebase.cash = 1e6;
        foreach (var (arrow, planet) in new[] { ("right", 1), ("right", 3), ("left", 1), ("left", 3) })
        {
            play.Tap($"planet-{arrow}");
            Assert.StartsWith($"{planet + 1}. ", View.planetNameText.Value);
        }

        Assert.Equal(1e6, Game.Homebase.cash);
    }

    [Fact]
    public void With_no_planet_owned_the_arrows_do_nothing()
    {
        // Calls the arrows directly, as no sheet is open; with no owned planet to move to, the
        // selection has to stay at 0.
        Game.PlanetPanel.PlanetLeftArrow();
        Game.PlanetPanel.PlanetRightArrow();
        Assert.Equal((0, 0), (Game.IntSelect.planetSelectInt, Game.Homebase.planetsUnlocked));
    }

    [Fact]
    public void Researched_yield_moves_with_the_ore_that_ships_first()
    {
        play.Researched(Research.OreTargeting, Research.OreTargetYield1, Research.OreTargetYield2).BuyPlanets(1);
        Assert.Equal(["80% of yield", "50% of yield"], View.oreRows[..2].Select(row => row.yieldText.Value));
        Assert.False(play.IsShown("planet-priority-2"));

        // Moving the priority shifts 30 points from the second ore to the first: 80 + 30 = 110 and
        // 50 - 30 = 20.
        play.Tap("planet-priority-0");
        Assert.Equal(["110% of yield", "20% of yield"], View.oreRows[..2].Select(row => row.yieldText.Value));
        Assert.Equal([true, false], View.oreRows[..2].Select(row => row.ShipsFirst));

        play.Restart().Tap("planet-1");
        Assert.Equal(["110% of yield", "20% of yield"], View.oreRows[..2].Select(row => row.yieldText.Value));
    }

    [Fact]
    public void The_buy_multiplier_is_there_only_from_the_second_sale_on()
    {
        Game.Prestige.galaxiesSold = 2;
        play.Tap("planet-0").Tap("planet-multiplier").Tap("upgrade-speed");
        Assert.Equal("x 5", play.TextOf("planet-multiplier"));
        // One tap at x 5 takes the level from 1 to 6.
        Assert.Equal(6, Game.Planets.speedLevel[0]);

        // The multiplier was left at x 5, but without enough sales it is hidden and must not count
        // either: the next tap buys a single level.
        Game.Prestige.galaxiesSold = 0;
        play.Tap("planet-0").Tap("upgrade-mining");
        Assert.False(play.IsShown("planet-multiplier"));
        Assert.Equal(2, Game.Planets.miningSpeedLevel[0]);
    }

    [Fact]
    public void The_sixth_planet_opens_the_market_and_the_seventh_asks_for_a_rating_on_closing()
    {
        // Planets count from 0, so index 5 is the sixth and index 6 the seventh.
        play.BuyPlanets(0, 1, 2, 3, 4);
        Assert.False(Game.Hud.Market.Active);
        play.BuyPlanets(5);
        Assert.True(Game.Hud.Market.Active);

        // The purchase only sets a flag; closing the sheet uses it up.
        play.BuyPlanets(6);
        Assert.True(Game.PlanetPurchase.rateGameOnNextCloseBool);
        play.Tap("planet-close");
        Assert.False(Game.PlanetPurchase.rateGameOnNextCloseBool);
    }

    [Fact]
    public void An_interstellar_gate_offers_colonies_before_their_research()
    {
        play.BuyPlanets(0);
        Assert.False(play.IsShown("planet-colonize"));

        Game.Prestige.activeSurgeOnPlanets[0] = (int)PlanetarySurge.InterstellarGate;
        play.Tap("planet-0");
        Assert.True(play.CanTap("planet-colonize"));
        Assert.True(play.CanTap("planet-surge"));
    }

    [Theory]
    [InlineData(true, new[] { true, false, false })]
    [InlineData(false, new[] { false, true, true })]
    public void The_limit_marks_name_mining_or_shipping(bool miningLimits, bool[] marked)
    {
        play.BuyPlanets(0);
        Assert.DoesNotContain(View.upgradeRows, row => row.limitingMark.Shown || row.ampleMark.Shown);

        // Raising cargo to 40 lets shipping outrun mining, so the mining row is marked. Raising
        // mining instead marks the two shipping rows, speed and cargo.
        play.Researched(Research.MineLimits);
        (miningLimits ? Game.Planets.cargoLevel : Game.Planets.miningSpeedLevel)[0] = 40;
        play.Tap("planet-0");
        Assert.Equal(marked, View.upgradeRows.Select(row => row.limitingMark.Shown));
    }

    [Fact]
    public void The_rates_are_written_with_the_decimal_comma_in_German()
    {
        using var german = Playtest.At(Progress.Early, new() { SystemLanguage = "de" }).Tap("planet-0");

        string[] rates = [.. german.Game.PlanetPanel.View.upgradeRows.Take(2).Select(row => row.valueText.Value)];
        Assert.Matches(@"^\d+,\d\d/Sek$", rates[0]);
        Assert.Matches(@"^\d+,\d\d Mio\. km/h$", rates[1]);
    }

    [Fact]
    public void A_tap_during_a_pick_buys_nothing()
    {
        // The cash would cover planet 0, so the pick in progress is the one thing that stops the
        // purchase.
        Game.Boosts.planetBoostSelectActive = true;
        play.Tap("planet-0");
        Assert.False(Game.Planets.planetUnlocked[0]);
    }
}
