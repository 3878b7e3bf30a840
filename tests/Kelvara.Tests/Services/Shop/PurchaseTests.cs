/*
 * Takes purchases from the tap on a price to the grant, the save and the report, and checks the
 * ways they can go wrong. A table of products feeds one test that buys each by its real buttons;
 * the other tests cover cancelled and broken purchases, claims from the web shop, a store that
 * cannot start, event passes and the report file. Wallet gives the three balances as a value that
 * can be compared, and Claim imitates a web claim by calling the Purchaser directly.
 */
namespace Kelvara.Tests;

public sealed class PurchaseTests
{
    /// <summary>A product, the day of its sale if it has one, the taps that lead to its button, and what it gives.</summary>
    sealed record Row(string Id, string Taps, int DarkMatter, Func<GameScene, bool> Has, int Cells = 0, int Bolts = 0, string Day = "2026-06-10");

    /// <summary>
    /// Taps are separated by spaces, and the last one is the button that carries the price. Has
    /// must be false before the purchase and true after it, so it has to look at something that
    /// ReadyToBuy leaves unset. Cells and Bolts are 0 unless given, and Day matters for products
    /// sold only on certain dates.
    /// </summary>
    static readonly Row[] Products =
    [
        new(ProductId.Gems1, "hud-store store-gems-1", 100, game => game.Homebase.gemPurchaseCount1 == 1),
        new(ProductId.Gems2, "hud-store store-gems-2", 225, game => game.Homebase.gemPurchaseCount2 == 1),
        new(ProductId.Gems3, "hud-store store-gems-3", 500, game => game.Homebase.gemPurchaseCount3 == 1),
        new(ProductId.Gems4, "hud-store store-gems-4", 800, game => game.Homebase.gemPurchaseCount4 == 1),
        new(ProductId.Gems5, "hud-store store-gems-5", 1400, game => game.Homebase.gemPurchaseCount5 == 1),
        new(ProductId.Gems6, "hud-store store-gems-6", 3000, game => game.Homebase.gemPurchaseCount6 == 1),
        new(ProductId.Cells1, "hud-store store-cells-1", 200, game => game.Homebase.cellsPackUnlockedBool, Cells: 225),
        new(ProductId.Cells2, "hud-cells pack-cells-2", 450, game => game.Homebase.cellsPackUnlockedBool, Cells: 650, Day: "2027-01-01"),
        new(ProductId.Holiday, "hud-holiday holiday-buy", 300, game => game.Homebase.holidayBundlesBought == 1, 200, 200, "2027-07-05"),
        new(ProductId.Starter, "hud-store store-starter", 150, game => game.Homebase.starterBundleUnlockedBool),
        new(ProductId.StarterDiscount, "hud-store store-starter-discount", 150,
            game => game.Homebase is { starterBundleUnlockedBool: true, starterPackDiscountUnlockedBool: true }),
        new(ProductId.Epic, "hud-store store-epic", 750, game => game.Homebase.epicBundleUnlockedBool),
        new(ProductId.Exodus, "hud-store store-exodus", 750, game => game.Homebase.exodusBundleUnlockedBool),
        new(ProductId.DisableAds, "hud-store store-no-videos", 0, game => game.Boosts.adBoostActive && game.Beacon.tokens == 25),
        new(ProductId.ManagerPack, "hud-store store-manager pack-class-0 pack-buff-1 pack-manager-buy", 200,
            game => game.Managers.managerPackPurchasedBool),
        new(ProductId.Merchant, "hud-merchant pack-buy", 750, game => game.Homebase.merchantBundleUnlockedBool, Day: "2027-01-08"),
        new(ProductId.Aurora, "hud-aurora pack-buy", 750, game => game.Homebase.auroraBundleUnlockedBool, Day: "2027-01-24"),
        new(ProductId.Thunderhorse, "hud-thunderhorse pack-buy", 750, game => game.Homebase.thunderhorseBundleUnlockedBool, Day: "2026-12-26"),
        new(ProductId.Enigma, "hud-enigma pack-buy", 1000, game => game.Rovers.roversUnlocked == 2, Day: "2027-01-02"),
    ];

    /// <summary>
    /// Hands over ids, not rows: Row is private and cannot appear in the signature of a public
    /// test. The id also names the case in the results.
    /// </summary>
    public static TheoryData<string> ProductIds => [.. Products.Select(row => row.Id)];

    [Theory]
    [MemberData(nameof(ProductIds))]
    public void A_product_bought_by_taps_is_granted_once_and_outlasts_a_power_cut(string id)
    {
        // Throws if an id stands in the table twice.
        var row = Products.Single(row => row.Id == id);
        using var play = ReadyToBuy(row);
        var before = Wallet(play);
        var expected = (before.DarkMatter + row.DarkMatter, before.Cells + row.Cells, before.Bolts + row.Bolts);
        // Without this check, a condition that already held would let the test pass though nothing
        // was granted.
        Assert.False(row.Has(play.Game));

        string[] taps = row.Taps.Split(' ');
        foreach (string tap in taps[..^1]) play.Tap(tap);
        // The button must show the revenue given in the product table, so the two cannot drift
        // apart.
        Assert.Equal($"${ProductTable.Of(id).Revenue}", play.TextOf(taps[^1]));
        play.Buy(taps[^1]);
        Assert.Equal(expected, Wallet(play));
        Assert.False(play.Game.AdWaitingPanel.View.Active);
        // One purchase makes exactly one report. The comma closes the name, so a name that merely
        // begins the same way does not match.
        Assert.Single(Reports(play), line => line.Contains($"af_content_id={ProductTable.Of(id).ContentName},"));

        // No further play comes between the purchase and the power cut, so the grant must already
        // be saved. The same wallet afterwards also shows that it is not paid a second time at the
        // next start.
        play.PowerCut().Run(0.5);
        Assert.Equal(expected, Wallet(play));
        Assert.True(row.Has(play.Game));
    }

    [Theory]
    [InlineData("cancel")]
    [InlineData("escape")]
    [InlineData("no connection")]
    [InlineData("no product")]
    [InlineData("no receipt")]
    public void A_purchase_that_comes_to_nothing_grants_nothing_and_lets_the_next_one_through(string ending)
    {
        using var play = Playtest.Early().Tap("hud-store").Tap("store-gems-1");
        var before = Wallet(play);
        if (ending == "cancel") play.Tap("checkout-cancel");
        else if (ending == "escape") play.Escape();
        else if (ending == "no connection")
            play.SetServicesFailing(true).Tap("checkout-confirm").Frame().Tap("store-gems-1").Frame().SetServicesFailing(false);
        else
        {
            // Passes a result without a product, or with an empty receipt, straight to the handler
            // while the checkout is still open. It must grant nothing, yet clear the progress flag
            // and the waiting panel.
            play.Game.Purchaser.ProcessPurchase(ending == "no product" ? new(null, "1", "paid") : new(ProductId.Gems1, "1", ""));
            Assert.False(play.Game.Purchaser.purchaseInProgress || play.Game.AdWaitingPanel.View.Active);
            play.Tap("checkout-cancel");
        }

        Assert.Equal(before, Wallet(play.Frame()));
        // 225 is the amount of the second gem pack alone. A late grant of the first would make it
        // 325.
        Assert.Equal(before.DarkMatter + 225, Wallet(play.Buy("store-gems-2")).DarkMatter);
    }

    [Fact]
    public void A_web_claim_during_a_purchase_does_not_change_what_is_bought()
    {
        using var play = Playtest.Early().Tap("hud-store").Tap("store-gems-1");
        int before = play.Game.Homebase.darkMatter;
        // The claim puts its own id into tempIDString while the checkout for the first gem pack is
        // open. The confirmation must still pay that pack's 100, on top of the 3300 the web pays
        // for the sixth.
        Claim(play, ProductId.Gems6);
        play.Tap("checkout-confirm").Frame();
        Assert.Equal(before + 3300 + 100, play.Game.Homebase.darkMatter);
    }

    /// <summary>
    /// The last number is what darkMatterPurchased counts, which can differ from what is paid: the
    /// third gem pack pays 550 on the web but counts the store's 500. The epic bundle is already
    /// owned here; its claim leaves the wallet as it was and still counts 750.
    /// </summary>
    [Theory]
    [InlineData("KVR_gempurchase3", 550, 0, 0, 500)]
    [InlineData("cellpurchase_pack2", 495, 650, 0, 450)]
    [InlineData("holidayLegendaryBundle", 1000, 1400, 700, 1000)]
    [InlineData("KVR_starter_bundle", 0, 0, 0, 0)]
    [InlineData("epic_bundle", 0, 0, 0, 750)]
    public void A_web_claim_pays_its_own_amounts_and_counts_the_stores(string id, int darkMatter, int cells, int bolts, int counted)
    {
        using var play = Playtest.Early();
        var (home, before) = (play.Game.Homebase, Wallet(play));
        home.epicBundleUnlockedBool = true;
        Claim(play, id);
        Assert.Equal((before.DarkMatter + darkMatter, before.Cells + cells, before.Bolts + bolts), Wallet(play));
        // A cell pack from the web leaves cellsPackUnlockedBool unset, unlike the same pack bought
        // in the store.
        Assert.Equal((counted, false), (home.darkMatterPurchased, home.cellsPackUnlockedBool));
    }

    [Fact]
    public void A_manager_pack_with_no_class_chosen_is_kept_for_later()
    {
        using var play = Playtest.Early();
        Claim(play, ProductId.ManagerPack);
        // The parts are evaluated from left to right, so the power cut comes before both flags are
        // read and both must have been saved.
        Assert.Equal((false, true), (play.PowerCut().Game.Managers.managerPackPurchasedBool, play.Game.Managers.managerPackFreeFromRestoreBool));
    }

    /// <summary>
    /// Two causes of failure: the backend itself is cut off, or it answers and only the store does
    /// not start. Each leaves its own line in the log.
    /// </summary>
    [Theory]
    [InlineData(false, "The backend cannot be reached.")]
    [InlineData(true, "OnInitializeFailed InitializationFailureReason:StoreUnreachable")]
    public void A_store_that_could_not_start_sells_nothing_until_it_has_recovered(bool backendAnswers, string logged)
    {
        // The restart comes after the services fail, so the store's start meets the failure.
        using var play = Playtest.Early().SetServicesFailing(true).Restart();
        ((LocalBackend)play.Services.Backend).Unreachable = !backendAnswers;
        play.Run(0.25).Tap("hud-store").Tap("store-gems-1").Run(0.25);
        Assert.True(play.Logged(logged) && play.Logged("IAP Service is not initialized!"));
        // Without a started store there is no price to show, so the button falls back to a plain
        // word.
        Assert.Equal("Buy", play.TextOf("store-gems-1"));

        play.SetServicesFailing(false).Tap("store-gems-1").Run(1.2);
        Assert.Equal("$4.99", play.TextOf("store-gems-1"));
        // A count of 1 shows that the taps made during the failure and the recovery were not
        // turned into purchases.
        Assert.Equal(1, play.Buy("store-gems-1").Game.Homebase.gemPurchaseCount1);
    }

    /// <summary>
    /// The close of the event takes away the checkout for its own pass, while one for gems stays
    /// open with its waiting panel. Neither may activate the pass.
    /// </summary>
    [Theory]
    [InlineData("event-pass-open pass-buy", false)]
    [InlineData("event-close hud-store store-gems-1", true)]
    public void The_close_of_an_event_calls_off_an_open_purchase_of_its_pass_and_no_other(string taps, bool staysOpen)
    {
        using var play = EventPlay.Start().OpenEvent();
        foreach (string tap in taps.Split(' ')) play.Tap(tap);
        play.CloseEvent();
        Assert.Equal((staysOpen, staysOpen), (play.IsShown("checkout-confirm"), play.Game.AdWaitingPanel.View.Active));
        Assert.False(play.Game.MiningEvent._isMinerPassActivated);
    }

    [Fact]
    public void A_pass_confirmed_in_the_last_moment_of_its_event_pays_out_at_the_close()
    {
        using var play = EventPlay.Start();
        play.Game.MiningEvent.JumpToLevel(11);
        // Waits for the checkout to finish opening, so that the tap on confirm is accepted.
        play.OpenEvent().Tap("event-pass-open").Tap("pass-buy").Run(Theme.OpenSeconds);
        // Moves the close to the present, so that the confirmation and the close fall into the
        // same tenth of a second. The level was raised beforehand so that the pass has a skin to
        // pay out.
        play.Game.MiningEvent.LocalEventCloseTime = play.Stage.Clock.UtcNow;
        play.Tap("checkout-confirm").Run(0.1);
        Assert.True(play.Game.SkinsManager.UnlockedSkins[play.Game.MiningEvent._localEventId]);
    }

    [Fact]
    public void A_ship_speeds_the_planets_up_arrives_when_the_store_closes_and_tells_what_it_does()
    {
        using var play = Playtest.Early();
        float rate = play.Game.Planets.miningSpeed[0];
        play.Tap("hud-store").Buy("store-starter");
        // Compared to three decimals, as the speed is a float and the expected product a double.
        Assert.Equal(rate * 1.5, play.Game.Planets.miningSpeed[0], 3);
        Assert.False(play.IsShown("store-starter") || play.IsShown("store-exodus"));

        play.Tap("store-close");
        // The arrival is held back until the store closes, so its sound is the last one played
        // only now.
        Assert.Equal(Clip.Arrival, play.Game.Sounds.LastPlayed);
        play.Restart().Run(1.5).Tap("ship-starter");
        Assert.True(play.Says("Mining rate <b>x1.5</b>"));
        Assert.False(play.Tap("ship-close").IsShown("ship-close") || play.IsShown("ship-epic"));
    }

    [Fact]
    public void The_file_of_reports_stays_small_and_keeps_the_latest()
    {
        using var play = Playtest.Early();
        // Writes 100,000 characters in event names alone, to push the file against
        // LocalReports.MaxBytes.
        for (int i = 0; i < 100; i++) play.Services.Analytics.CustomEvent(new string('x', 1000));
        foreach (int planet in (int[])[19, 20, 21, 61])
        {
            play.Game.Planets.bestPlanetUnlocked = planet;
            play.Game.Analytics.PlanetUnlockedFirstTime();
        }
        play.Game.Planets.bestPlanetUnlocked = 2;
        Assert.InRange(play.Files.Read(LocalReports.FileName)!.Length, 1, LocalReports.MaxBytes);
        // The index counts from zero, so 19 is reported as planet 20 and 21 as planet 22. Indexes
        // 20 and 61 leave no report, which is why these two lines are the last.
        Assert.Equal(["Planet 20 Unlocked", "Planet 22 Unlocked"], Reports(play)[^2..].Select(line => line.Split(": ")[1]));
    }

    /// <summary>An early game that meets the product's conditions, on the day of its sale.</summary>
    static Playtest ReadyToBuy(Row row)
    {
        var play = Playtest.Early();
        var home = play.Game.Homebase;
        // The starter bundle counts as owned except for the two products that sell it, as their
        // conditions would otherwise hold before the purchase.
        home.starterBundleUnlockedBool = row.Id is not (ProductId.Starter or ProductId.StarterDiscount);
        // Exodus is tested with the epic bundle owned; in the other cases it must be unset, or the
        // epic bundle could not be shown to be granted.
        home.epicBundleUnlockedBool = row.Id == ProductId.Exodus;
        if (row.Id is ProductId.StarterDiscount or ProductId.Holiday or ProductId.Cells2) play.Game.Prestige.galaxiesSold = 4;
        // Subtracts dates, not times, so the clock moves by whole days and keeps its hour. The run
        // afterwards gives the offers of that day time to appear before the welcome is dismissed.
        return play.Restart(DateTime.Parse(row.Day) - play.Stage.Clock.Now.Date).Run(2.5, frame: 0.25).DismissWelcome();
    }

    static void Claim(Playtest play, string id)
    {
        // UnlockPurchase is given no id, so the field must be set first.
        play.Game.Purchaser.tempIDString = id;
        play.Game.Purchaser.UnlockPurchase(fromXsolla: true);
        play.Game.Purchaser.AppsflyerCallbacks();
    }

    static string[] Reports(Playtest play) => File.ReadAllLines(play.Files.PathOf(LocalReports.FileName));

    /// <summary>
    /// A tuple of numbers is a snapshot: later play does not change one taken earlier, and two are
    /// equal when their parts are.
    /// </summary>
    static (int DarkMatter, int Cells, int Bolts) Wallet(Playtest play) =>
        (play.Game.Homebase.darkMatter, play.Game.Homebase.energyCell, play.Game.Homebase.holoBolts);
}
