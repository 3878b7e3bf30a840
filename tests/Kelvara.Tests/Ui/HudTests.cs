/*
 * Checks what lies over the game's main view: the counters, the tab locks, the tooltips and the
 * two side columns of buttons. The tests write straight into the game's state, run a short time
 * and then read texts, or the rectangles of nodes on the screen. For the columns, ColumnWatch
 * compares each look with the one before and carries its memory from one Run to the next, so a
 * test keeps one watch and passes its changes through it. Holes then tells which empty places a
 * column still shows.
 */
using SkiaSharp;

namespace Kelvara.Tests;

public sealed class HudTests
{
    static Playtest Quiet() => Playtest.NewGame().AcceptTerms();

    /// <summary>
    /// Changing the amount is not enough for these tests: CashUpdate is called after it to set the
    /// counter going.
    /// </summary>
    static void SetCash(Playtest play, double cash)
    {
        play.Game.Homebase.cash = cash;
        play.Game.UIManager.CashUpdate();
    }

    [Fact]
    public void The_cash_counts_on_from_the_figure_shown_and_ends_on_the_exact_amount()
    {
        using var play = Quiet();
        SetCash(play, 0);
        play.Run(0.4);

        SetCash(play, 900);
        // A count takes 0.3 seconds, so a tenth of a second covers a third of the way from 0 to
        // 900.
        Assert.Equal("$ 300", play.Run(0.1).TextOf("cash"));
        SetCash(play, 0);
        // Counts down from the 300 on show, not from the 900 it was heading for: a third of 300 is
        // gone, which leaves 200.
        Assert.Equal("$ 200", play.Run(0.1).TextOf("cash"));

        SetCash(play, 6_400_000_200);
        play.Run(0.4);
        SetCash(play, 200);
        // A float near 6.4 billion moves in steps of 512, so a count that added up its way down in
        // such steps could miss the last 200. The end has to be the exact amount.
        Assert.Equal("$ 200", play.Run(0.4).TextOf("cash"));

        SetCash(play, 2e32);
        // At this size the exact amount is there after a single frame, with no count towards it.
        Assert.Equal(2e32, play.Frame().Game.CurrencyDisplay.displayedCash);
    }

    [Fact]
    public void A_counter_waits_for_its_flying_currency_even_when_another_flight_cuts_in()
    {
        using var play = Quiet();
        int before = play.Game.Homebase.darkMatter;

        play.Game.Homebase.AddDarkMatter(1200, playAnimation: true);
        // The amount is held back while its icons fly, so the counter still reads the old figure.
        Assert.Equal(($"{before}", true), (play.Run(0.4).TextOf("dark-matter"), play.IsShown("flying-currency")));

        play.Game.Homebase.AddEnergyCell(5, playAnimation: true);
        play.Run(1);
        // The cells' flight cut in on the first one, yet the dark matter must arrive in full and
        // nothing may be left flying.
        Assert.Equal(($"{before + 1200}", false), (play.TextOf("dark-matter"), play.IsShown("flying-currency")));
        Assert.Equal("5", play.Game.CurrencyDisplay.energyCellText.Value);
    }

    [Theory]
    [InlineData(Tab.Production)]
    [InlineData(Tab.Research)]
    [InlineData(Tab.Boosts)]
    [InlineData(Tab.Rooms)]
    [InlineData(Tab.Managers)]
    public void Each_tab_is_locked_until_its_own_milestone(Tab tab)
    {
        using var play = Quiet();
        var game = play.Game;
        // Each milestone is written as met or unmet, so exactly one holds in each case, whatever
        // the new game began with.
        game.Projects.projectUnlockedBool[Research.Smelter] = tab == Tab.Production;
        game.Tasks.taskComplete[1] = tab == Tab.Research;
        game.Tasks.taskComplete[3] = tab == Tab.Boosts;
        game.Prestige.galaxiesSold = tab == Tab.Rooms ? 1 : 0;
        game.Projects.projectUnlockedBool[Research.Managers] = tab == Tab.Managers;

        game.UIManager.Initialization();

        // Comparing with a list of one tab proves both that this tab opened and that the others
        // stayed shut. Sell is left out because it does not hang on these milestones.
        Assert.Equal([tab], Enum.GetValues<Tab>().Where(other => other != Tab.Sell && game.BottomBar[other].Interactable));
        // The boost offer at the side shares its milestone with the Boosts tab.
        Assert.Equal(tab == Tab.Boosts, play.IsShown("hud-boost-offer"));
    }

    [Fact]
    public void Setting_the_screen_up_again_adds_no_routines()
    {
        using var play = Playtest.Early();
        int routines = play.Stage.RoutineCount;

        play.Game.UIManager.Initialization();
        play.Game.UIManager.Initialization();

        // The screen is set up twice over a running game; a routine started anew by each call
        // would raise this count.
        Assert.Equal(routines, play.Stage.RoutineCount);
    }

    [Fact]
    public void A_tap_on_an_ore_a_gift_or_the_mining_boost_names_it()
    {
        using var play = Playtest.Mid().Tap("planet-1").Tap("planet-ore-1");
        // Both indexes are 1, as in the ids tapped: the second ore of the second planet.
        Assert.Equal(play.Game.Homebase.resourceName[play.Game.Planets.planetResource[1, 1]], play.TextOf("tooltip"));

        play.Tap("hud-store").Run(0.5).Tap("store-gift");
        Assert.Equal("Time Warp", play.Tap($"gift-day-{GiftTable.TimeWarpDay}").TextOf("tooltip"));

        // One Escape closes the gifts and the other the store, so that the offer opens over a
        // clear screen.
        play.Escape().Escape().Game.AdBoostPanel.AdPanel2Open();
        Assert.Equal("x1.2 Mine Boost", play.Tap("boost-offer-picture").TextOf("tooltip"));
    }

    [Fact]
    public void A_tooltip_stays_three_seconds_after_the_last_tap_and_inside_the_window()
    {
        // The pointer is sent far out towards a corner, where a tooltip placed beside it would not
        // fit in the window unless it were moved inwards.
        using var play = Quiet().MoveTo(new(-268, -478));
        var game = play.Game;
        // Sets the bonus only for as long as the tooltip takes to choose its text, then runs two
        // seconds before reading it.
        string RoverReward(int bonus)
        {
            game.Rovers.roverBonusInt[0, 0] = bonus;
            game.Tooltips.RoverPanelResourceTooltip();
            game.Rovers.roverBonusInt[0, 0] = 0;
            return play.Run(2).TextOf("tooltip");
        }

        // The calls are two seconds apart, so a time still counted from the first tap would end at
        // three seconds, before the second text is read at four.
        Assert.Equal(["Production Boost", "Resource Star", "Resource Star"], [RoverReward(14), RoverReward(17), RoverReward(21)]);
        Assert.Equal(4, game.Tooltips.View.CountCornersVisible());
        // Two seconds have passed since the last tap; 1.1 more make 3.1, just over the three
        // allowed.
        Assert.False(play.Run(1.1).IsShown("tooltip"));
    }

    // The ark's offer comes every few minutes where a click meant for Statistics would land: it takes the place kept for it
    // under the shop, or after a long run of claims one at the end of the column, and nothing else moves.
    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    public void The_left_column_stays_put_while_the_arks_button_comes_and_goes(int claimsInARow)
    {
        using var play = Playtest.Early();
        var (hud, screen) = (play.Game.Hud, play.Stage.Screen);
        hud.HolidayAdvert.Active = true;
        // The list is fixed before the ark comes, so the same buttons are measured each time.
        var others = hud.LeftColumn.Where(button => button != hud.Ark && button.Active).ToArray();
        SKRect[] Places() => [.. others.Select(screen.BoundsOf)];
        var before = Places();

        // The run of claims decides the place: with 0 the ark comes under the shop, with 11 below
        // the lowest of the other buttons.
        play.Game.Ads.AdsConsecutiveClick = claimsInARow;
        play.Game.Ads.TriggerAd();
        var ark = screen.BoundsOf(play.Frame().Find("hud-ark"));
        Assert.Equal(before, Places());
        if (claimsInARow == 0)
            Assert.True(ark.Top > screen.BoundsOf(hud.Store).Bottom && ark.Bottom < screen.BoundsOf(hud.Stats).Top);
        else
            Assert.True(ark.Top > before.Max(place => place.Bottom));

        // Closing the ark's panel takes the button away too, and its going must move nothing
        // either.
        Assert.False(play.Tap("hud-ark").Tap("ark-close").IsShown("hud-ark"));
        Assert.Equal(before, Places());
    }

    // The ad boost's offer and its timer take turns, and the challenge comes and goes: nothing else in the column moves.
    [Fact]
    public void The_right_column_stays_put_while_the_boost_and_the_challenge_come_and_go()
    {
        using var play = Playtest.Early();
        var (hud, screen, boosts) = (play.Game.Hud, play.Stage.Screen, play.Game.Boosts);
        foreach (var button in new[] { hud.Tasks, hud.Rovers, hud.Market, hud.AdBoostOffer, hud.OfferwallSale }) button.Active = true;
        var others = new[] { hud.Tasks, hud.Rovers, hud.Market, hud.OfferwallSale };
        SKRect[] Places() => [.. others.Select(screen.BoundsOf)];
        var before = Places();
        var boost = screen.BoundsOf(play.Frame().Find("hud-boost-offer"));

        hud.Challenge.Active = true;
        var challenge = screen.BoundsOf(play.Frame().Find("hud-challenge"));
        Assert.Equal(before, Places());

        boosts.freeBoostsRemaining[BoostIndex.AdBoost] = 1;
        boosts.AdBoostStart();
        Assert.False(play.Frame().IsShown("hud-boost-offer"));
        // The timer must take exactly the rectangle that the offer had.
        Assert.Equal(boost, screen.BoundsOf(play.Find("hud-boost-running")));
        Assert.Equal(challenge, screen.BoundsOf(hud.Challenge));
        Assert.Equal(before, Places());

        hud.Challenge.Active = false;
        // With its start two hours back the boost has run out, so the offer returns within seconds
        // and no long wait has to be played.
        boosts.adBoostStartDate = play.Stage.Clock.Now.AddHours(-2);
        play.RunUntil(() => hud.AdBoostOffer.Shown, within: 3);
        Assert.False(hud.AdBoostRunning.Shown);
        Assert.Equal(boost, screen.BoundsOf(hud.AdBoostOffer));
        Assert.Equal(before, Places());
    }

    // Watches both columns frame by frame: a button that stays shown keeps its rectangle, and one that comes in takes room
    // that no other shown button has.
    sealed class ColumnWatch(Playtest play)
    {
        /// <summary>
        /// The rectangle of each button as of the latest look; a button that was hidden then is
        /// absent.
        /// </summary>
        readonly Dictionary<SideButton, SKRect> last = [];
        /// <summary>
        /// False during the first look, when every button is new and there is nothing to judge it
        /// against.
        /// </summary>
        bool started;

        /// <summary>
        /// Makes the change first and then looks every 0.05 seconds, so that the first look already
        /// sees its effect; 0.2 seconds give about four looks.
        /// </summary>
        public ColumnWatch Run(double seconds, Action? change = null)
        {
            change?.Invoke();
            for (double t = 0; t < seconds; t += 0.05) Look(play.Run(0.05));
            return this;
        }

        void Look(Playtest play)
        {
            var (hud, screen) = (play.Game.Hud, play.Stage.Screen);
            foreach (var column in new[] { hud.LeftColumn, hud.RightColumn })
            {
                var shown = column.Where(button => button.Shown).ToDictionary(button => button, screen.BoundsOf);
                foreach (var (button, bounds) in shown)
                {
                    // Shown at the last look as well, so the rectangle must be equal, not merely
                    // close.
                    if (last.TryGetValue(button, out var before))
                        Assert.True(before == bounds, $"{Name(button)} moved from {before} to {bounds}");
                    else if (started)
                        Assert.All(shown.Where(other => other.Key != button), other =>
                            Assert.False(other.Value.IntersectsWith(bounds), $"{Name(button)} came in over {Name(other.Key)}"));
                }
                // The whole column is forgotten before the shown buttons are noted, so one that
                // has gone counts as new when it returns and may take another place.
                foreach (var button in column) last.Remove(button);
                foreach (var (button, bounds) in shown) last[button] = bounds;
            }
            started = true;
        }

        static string? Name(SideButton button) => button.Children.OfType<Button>().Single().Id;
    }

    // The outlined empty places that a column shows.
    static string Holes(Playtest play, string placeInColumn) => string.Join(" ",
        play.Find(placeInColumn).Parent!.Children.OfType<KeptPlace>().Where(place => place.Shown && !place.Floating && !place.Filled).Select(place => place.Id));

    [Fact]
    public void In_the_left_column_a_button_that_comes_in_joins_the_end_and_one_that_goes_leaves_its_place_kept()
    {
        using var play = Playtest.Early();
        var (game, hud) = (play.Game, play.Game.Hud);
        var watch = new ColumnWatch(play).Run(0.2);

        // The event, the relics and the tournament come in by themselves, late in the column's order, after a pack advert.
        watch.Run(0.2, () => hud.ThunderhorseAdvert.Active = true);
        watch.Run(6, () => (game.Prestige.galaxiesSold, game.MiningEvent._localEventId) = (4, 99));
        Assert.True(hud.Event.Shown && hud.Relics.Shown && hud.Tournament.Shown);
        watch.Run(0.2, () => hud.StarterAdvert.Active = true);
        watch.Run(0.2, () => hud.ThunderhorseAdvert.Active = false);
        // The thunderhorse's advert left from above buttons that are still shown, so its place
        // stays open; the ark's place is open because the ark is away.
        Assert.Equal("hud-ark-place hud-thunderhorse-place", Holes(play, "hud-ark-place"));

        watch.Run(0.5, () =>
        {
            game.Ads.AdsConsecutiveClick = 11;
            game.Ads.TriggerAd();
        });
        // After eleven claims in a row the ark sits in its second place, at the foot of the
        // column.
        Assert.Equal("hud-ark-foot-place", hud.Ark.Parent!.Id);
        play.Tap("hud-ark").Tap("ark-close");
        watch.Run(0.5, () => hud.ThunderhorseAdvert.Active = true);
        watch.Run(0.2, () => hud.StarterAdvert.Active = false);
        watch.Run(0.2, () => hud.ThunderhorseAdvert.Active = false);
        // The starter advert had joined at the end, so nothing below needs its room and no place
        // is listed for it.
        Assert.Equal("hud-ark-place hud-thunderhorse-place", Holes(play, "hud-ark-place"));

        // The next to come takes the room of the one that went, and a restart closes the column up.
        var gap = play.Stage.Screen.BoundsOf(play.Find("hud-thunderhorse-place"));
        watch.Run(0.2, () => hud.MerchantAdvert.Active = true);
        // The newcomer has exactly the rectangle of the gap, and only the ark's place is still
        // empty.
        Assert.Equal((gap, "hud-ark-place"), (play.Stage.Screen.BoundsOf(hud.MerchantAdvert), Holes(play, "hud-ark-place")));
        play.Restart().Run(1);
        Assert.Equal("hud-ark-place", Holes(play, "hud-ark-place"));
    }

    // A click meant for a button that goes must not land on one that comes in the same frame.
    [Fact]
    public void A_button_that_comes_as_another_goes_does_not_take_its_room()
    {
        using var play = Playtest.Early();
        var (hud, screen) = (play.Game.Hud, play.Stage.Screen);
        var watch = new ColumnWatch(play).Run(0.2, () => hud.ThunderhorseAdvert.Active = true).Run(0.2, () => hud.StarterAdvert.Active = true);
        var gone = screen.BoundsOf(hud.ThunderhorseAdvert);
        // Both change in one step, before the next frame, which is the case where the newcomer
        // could slip in under a click.
        watch.Run(0.2, () => (hud.ThunderhorseAdvert.Active, hud.MerchantAdvert.Active) = (false, true));
        var merchant = screen.BoundsOf(hud.MerchantAdvert);
        Assert.False(merchant.IntersectsWith(gone), $"the merchant came in at {merchant}, where the thunderhorse was");
        // It goes below the starter advert, the last one shown, although room has just come free
        // above.
        Assert.True(merchant.Top >= screen.BoundsOf(hud.StarterAdvert).Bottom);
    }

    [Fact]
    public void In_the_right_column_the_rovers_and_the_market_join_the_end_and_the_market_keeps_its_place_over_a_sale()
    {
        using var play = Playtest.Early();
        var (game, hud) = (play.Game, play.Game.Hud);
        var watch = new ColumnWatch(play).Run(0.2);

        watch.Run(0.2, () => hud.Challenge.Active = true);
        watch.Run(0.2, () =>
        {
            game.Homebase.planetsUnlocked = 6;
            game.Market.MarketInitialization();
        });
        watch.Run(0.2, () =>
        {
            game.Projects.projectUnlockedBool[Research.Rover] = true;
            game.Rovers.RoversInitialization();
        });
        Assert.True(hud.Market.Shown && hud.Rovers.Shown);
        watch.Run(0.2, () => hud.Challenge.Active = false);
        watch.Run(0.2, game.GalaxyReset.CloseMarket);
        // The rovers came in last and stand below both gaps, so both places have to be kept.
        Assert.Equal("hud-challenge-place hud-market-place", Holes(play, "hud-boost-place"));
        watch.Run(0.2, () => hud.Market.Active = true);
        watch.Run(0.2, () => hud.OfferwallSale.Active = true);
        // The market went back to its own place, which left the challenge's for the sale, so no
        // gap remains.
        Assert.Equal("", Holes(play, "hud-boost-place"));
    }

    // A fresh game and a saved one show no outlined places but the ark's under the shop: a place is kept only for a button
    // that has gone, and for the ark, which comes every few minutes. The ad boost keeps its place under the tasks.
    [Theory]
    [InlineData(Progress.New)]
    [InlineData(Progress.Early)]
    [InlineData(Progress.Mid)]
    [InlineData(Progress.Late)]
    public void A_game_as_it_starts_shows_no_empty_places_and_the_boost_under_the_tasks(Progress progress)
    {
        using var play = Playtest.At(progress);
        // Besides letting time pass, this fails if a button moves or comes in over another during
        // the 25 seconds.
        new ColumnWatch(play).Run(25);
        var (hud, screen) = (play.Game.Hud, play.Stage.Screen);
        // The offer may be absent, as in a game that has not reached its milestone; the order is
        // then not checked.
        if (hud.AdBoostOffer.Shown)
        {
            var boost = screen.BoundsOf(hud.AdBoostOffer);
            // The tasks must end above the offer, and the other buttons shown must begin at its
            // lower edge or below.
            Assert.All(hud.RightColumn.Where(button => button.Shown && button != hud.AdBoostOffer), button =>
                Assert.True(button == hud.Tasks ? screen.BoundsOf(button).Bottom <= boost.Top : screen.BoundsOf(button).Top >= boost.Bottom));
        }
        Assert.Equal(("hud-ark-place", ""), (Holes(play, "hud-ark-place"), Holes(play, "hud-boost-place")));
        play.Restart().Run(25);
        Assert.Equal(("hud-ark-place", ""), (Holes(play, "hud-ark-place"), Holes(play, "hud-boost-place")));
    }
}
