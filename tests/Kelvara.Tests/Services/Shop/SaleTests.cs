/*
 * Checks the shop's dated offers: which sale window applies at a moment, when pack adverts come
 * and go, how long the starter discount runs and what offers pay. The first theory asks SaleTable
 * directly; the other tests start a Playtest, set the few game fields that matter, then tap, run
 * seconds or skip hours. Results are read back from named buttons and texts or from the game's
 * state.
 */
namespace Kelvara.Tests;

public sealed class SaleTests
{
    /// <summary>
    /// The text names the day before the window's end: 28 July 2023 plus 3 days ends as 31 July
    /// begins and reads July 30th. A window that ends at exactly the given moment is still picked,
    /// as the Holiday case of 8 July 2025 shows (4 July plus 4 days).
    /// </summary>
    [Theory]
    [InlineData(Sale.Merchant, "2020-01-01", "2023-07-28", 3, "July 30th")]
    [InlineData(Sale.Merchant, "2024-04-02", "2024-04-26", 3, "April 28th")]
    [InlineData(Sale.Merchant, "2024-06-08 12:00", "2024-06-07", 3, "June 9th")]
    [InlineData(Sale.Enigma, "2023-09-30 12:00", "2023-09-29", 2, "September 30th")]
    [InlineData(Sale.Aurora, "2023-12-30", "2023-12-29", 4, "January 1st, 2024")]
    [InlineData(Sale.Cells, "2024-07-01", "2024-07-04", 4, "Available through July 7th")]
    [InlineData(Sale.Cells, "2025-05-01 12:00", "2025-05-09", 3, "Available through May 11th")]
    [InlineData(Sale.Offerwall, "2025-07-07", "2025-07-04", 3, "Available through July 6th")]
    [InlineData(Sale.Holiday, "2025-07-08", "2025-07-04", 4, "")]
    [InlineData(Sale.Holiday, "2026-12-26", "2027-07-04", 4, "")]
    [InlineData(Sale.Thunderhorse, "2026-12-26", "2026-12-25", 3, "December 27th")]
    [InlineData(Sale.Enigma, "2026-12-26", "2027-01-01", 3, "January 3rd")]
    [InlineData(Sale.Cells, "2026-12-26", "2027-01-01", 3, "Available through January 3rd")]
    [InlineData(Sale.Merchant, "2026-12-26", "2027-01-08", 3, "January 10th")]
    [InlineData(Sale.Offerwall, "2026-12-26", "2027-01-15", 3, "January 17th")]
    [InlineData(Sale.Aurora, "2026-12-26", "2027-01-22", 3, "January 24th")]
    public void The_calendar_picks_the_running_or_the_next_window(Sale sale, string now, string start, int days, string text) =>
        Assert.Equal(new(DateTime.Parse(start), DateTime.Parse(start).AddDays(days), text), SaleTable.WindowAt(sale, DateTime.Parse(now)));

    [Fact]
    public void The_developers_check_agrees_with_the_calendar()
    {
        using var play = Playtest.Early();
        play.Game.SaleCalendar.TestSalesDate();
        var sale = play.Game.SaleCalendar[Sale.Cells];
        Assert.True(play.Logged($"Start: [{sale.Start:yyyy-MM-dd}] End: [{sale.End:yyyy-MM-dd}] Message: [{sale.Text}]"));
    }

    [Fact]
    public void A_ship_is_advertised_to_owners_of_the_starter_pack_until_its_sale_ends()
    {
        // The Merchant window from 8 January lasts three days, so it is already running here and
        // ends as the 11th begins. The button is still hidden because the starter pack is not
        // owned yet.
        using var play = Playtest.At(Progress.Early, Shopping.On(2027, 1, 10)).Run(3, frame: 0.5).DismissWelcome();
        Assert.False(play.IsShown("hud-merchant"));
        play.Tap("hud-store").Buy("store-starter").Tap("store-close").Run(2.5, frame: 0.5).Tap("hud-merchant");
        Assert.Equal("Available through January 10th", play.TextOf("pack-date"));
        play.Tap("pack-close").Leave(TimeSpan.FromHours(13)).Run(23, frame: 1);
        Assert.False(play.IsShown("hud-merchant"));
    }

    [Fact]
    public void A_pack_bought_while_its_advert_is_on_the_way_is_not_advertised()
    {
        using var play = Playtest.Early();
        play.Game.PackAdverts.StarterPackAdActivate();
        // The purchase comes before the advert has appeared; the three seconds afterwards give it
        // time to show if the purchase did not stop it.
        Assert.False(play.Tap("hud-store").Buy("store-starter").Run(3, frame: 0.5).IsShown("hud-starter"));
    }

    [Fact]
    public void Loading_a_game_that_owns_a_pack_takes_its_advert_down()
    {
        using var play = Playtest.Early();
        play.Game.Bundles.MerchantBundleUnlock();
        // Put up by hand, so that it is the load that has to take it down.
        play.Game.Hud.MerchantAdvert.Active = true;
        play.Game.SaveLoad.Load();
        Assert.False(play.IsShown("hud-merchant"));
    }

    [Fact]
    public void Cells_are_offered_again_after_more_than_a_week()
    {
        using var play = Playtest.Early();
        play.Game.Bundles.CellsPack1Unlock();
        // Seven days on, the pack still counts as bought; one more minute tips it over.
        Assert.True(play.Restart(TimeSpan.FromDays(7)).Game.Homebase.cellsPackUnlockedBool);
        Assert.False(play.Restart(TimeSpan.FromMinutes(1)).Game.Homebase.cellsPackUnlockedBool);
    }

    /// <summary>
    /// With one galaxy sold the discount needs an age of 3 days; with none sold even 9 days do not
    /// do, and with four sold the age may be 0. The pause needed since the last discount is 3 days
    /// at age 20, 5 at 45 and 6 at 70, while at age 8 one day is enough.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 99, false)]
    [InlineData(3, 1, 99, true)]
    [InlineData(9, 0, 99, false)]
    [InlineData(0, 4, 99, true)]
    [InlineData(8, 1, 1, true)]
    [InlineData(20, 1, 2.9, false)]
    [InlineData(20, 1, 3, true)]
    [InlineData(45, 1, 4.9, false)]
    [InlineData(45, 1, 5, true)]
    [InlineData(70, 1, 5.9, false)]
    [InlineData(70, 1, 6, true)]
    public void The_starter_discount_returns_after_a_pause_that_grows_with_the_game(int age, int sold, double daysSinceLast, bool starts)
    {
        using var play = Playtest.Early();
        var (now, discount) = (play.Stage.Clock.Now, play.Game.StarterDiscount);
        (play.Game.Prestige.previousGalaxiesData[0].galaxyFoundedDate, play.Game.Prestige.galaxiesSold) = (now.AddDays(-age), sold);
        discount.starterpackDiscountEndedDate = now.AddDays(-daysSinceLast);
        discount.StarterpackDiscountChecker();
        Assert.Equal(starts, discount.starterpackDiscountedBool);
    }

    [Fact]
    public void The_discount_counts_down_from_a_full_day_and_then_ends()
    {
        using var play = Playtest.Early();
        // Four galaxies sold make the discount due whatever the galaxy's age.
        play.Game.Prestige.galaxiesSold = 4;
        Assert.EndsWith("24:00:00", play.Tap("hud-store").TextOf("store-countdown"));
        Assert.False(play.IsShown("store-starter"));
        Assert.Equal(1, play.Restart(TimeSpan.FromHours(23)).Run(0.5).DismissWelcome().Game.Hud.Store.Count);
        Assert.Contains("00:59:", play.Tap("hud-store").TextOf("store-countdown"));
        play.Leave(TimeSpan.FromHours(1)).Run(1.5, frame: 0.5);
        Assert.True(play.IsShown("store-starter") && !play.IsShown("store-starter-discount"));
    }

    [Fact]
    public void The_starter_packs_own_panel_sells_it_at_half_price_while_the_discount_runs()
    {
        using var play = Playtest.Early();
        play.Game.Prestige.galaxiesSold = 4;
        play.Game.PackAdverts.StarterPackAdActivate();
        play.Run(2.5, frame: 0.5).Tap("hud-starter").Run(1.2);
        // About four seconds have run off the full day by now, so the last digit is left open.
        Assert.StartsWith("Half price for 23:59:5", play.TextOf("pack-countdown"));
        Assert.False(play.IsShown("pack-buy"));
        Assert.Equal($"${ProductTable.Of(ProductId.StarterDiscount).Revenue}", play.TextOf("pack-buy-discount"));

        play.Buy("pack-buy-discount");
        Assert.False(play.IsShown("pack-close") || play.IsShown("hud-starter"));
        Assert.True(play.Game.Homebase is { starterBundleUnlockedBool: true, starterPackDiscountUnlockedBool: true });
    }

    [Theory]
    [InlineData(14, 5)]
    [InlineData(16, 10)]
    public void An_offer_pays_once_a_day_and_double_during_the_sale(int day, int payout)
    {
        using var play = Playtest.At(Progress.Early, Shopping.On(2027, 1, day)).DismissWelcome();
        play.Game.Planets.bestPlanetUnlockedEver = 6;
        // The Offerwall window starts on the 15th, so the 14th lies before it and the 16th inside
        // it.
        Assert.Equal(payout == 10, play.Run(2.5, frame: 0.5).IsShown("hud-offers"));

        // Offer 1 is left after two seconds, while offer 0 gets twenty. The total checked at the
        // end is a single payout, so the abandoned offer must add nothing.
        play.Tap("hud-store").Tap("store-offers").Run(0.3).Tap("offer-1").Run(2, frame: 0.5).Escape();
        play.Tap("store-offers").Run(0.3).Tap("offer-0").Run(20, frame: 0.5);
        Assert.False(play.IsShown("offer-0"));
        Assert.True(play.Escape().CanTap("offer-credit-close"));
        Assert.Equal(payout, play.PowerCut().Run(4, frame: 0.5).Game.Homebase.darkMatterEarnedFromTapjoy);
    }

    [Fact]
    public void An_offer_wall_that_does_not_load_says_so()
    {
        using var play = Playtest.Early().SetServicesFailing(true);
        // The store stays within reach for 4.5 seconds of waiting; during the next second the
        // notice has to cover its close button.
        Assert.True(play.Tap("hud-store").Tap("store-offers").Run(4.5).CanTap("store-close"));
        Assert.False(play.Run(1).CanTap("store-close") || play.IsShown("offer-0"));
    }

    [Fact]
    public void A_game_that_cannot_afford_its_first_planet_is_helped()
    {
        using var play = Playtest.NewGame().AcceptTerms();
        play.Game.Homebase.cash = 104.99;
        Assert.Equal(105, play.Restart().Game.Homebase.cash);
    }
}
