/*
 * Sells and runs the boosts. The time warp and the windfall act at once, while the planet,
 * production and ad boosts set a flag and a start date and leave a routine to end them. Time left
 * comes from the start date and the clock, so a boost also runs out while the game is closed.
 * TryPay takes the payment, except for the ad boost, which uses up its own charge or a video.
 * BoostInitialization resets routines and factors, so it must run before
 * PlanetBoostPartialCalcCheck, which brings a running planet boost back.
 */
namespace Kelvara.Game;

/// <summary>The five boosts: their prices, free charges, and the state of the three that run for a while.</summary>
public sealed class Boosts : GameComponent
{
    public const float timeWarpDuration = 3600f;
    public const float boostMiningSpeedBonusMultiplier = 10f;
    public const float boostShipSpeedBonusMultiplier = 5f;
    public const float boostCargoBonusMultiplier = 5f;
    public const float planetBoostBaseTimeDuration = 300f;
    public const float productionBoostBaseTimeDuration = 300f;
    public const float adBoostActiveDuration = 3600f;

    const float WarpFadeSeconds = 0.5f;

    public readonly Picture[] boostRewardSprites = [.. Enumerable.Range(0, BoostIndex.Count).Select(BoostArt.Of)];
    /// <summary>Each boost's price in dark matter: time warp, cash windfall, planet boost, production boost; the ad boost is free.</summary>
    public readonly int[] boostCost = [40, 30, 20, 40, 0];
    public readonly int[] boostsUsed = new int[BoostIndex.Count];
    public readonly int[] freeBoostsRemaining = new int[BoostIndex.Count];
    public int boostsUsedTotal;
    public float darkMatterSpentOnBoosts;

    /// <summary>Set only while the warp's production is being computed.</summary>
    public bool timeWarpActiveBool;

    /// <summary>What the next windfall pays: the amount that the boost sheet showed last.</summary>
    public double cashWindfallAmount;

    // By planet: 1 except on the boosted one.
    public readonly float[] boostMiningSpeedBonus = Ones();
    public readonly float[] boostShipSpeedBonus = Ones();
    public readonly float[] boostCargoBonus = Ones();

    /// <summary>The player is picking the planet to boost.</summary>
    public bool planetBoostSelectActive;
    public bool planetBoostActive;
    public DateTime planetBoostStartDate;
    /// <summary>
    /// Must be set before RecalculateBoostedPlanet or the planet routine runs, since both read it.
    /// It keeps its value after the boost has ended.
    /// </summary>
    public int planetBoostedInt;

    /// <summary>The planet boost ran out while the game was closed, and its last seconds are still to be paid.</summary>
    public bool planetBoostPartialCalcRequired;

    public bool productionBoostActive;
    public DateTime productionBoostStartDate;
    public float productionBoostDurationSec = productionBoostBaseTimeDuration;
    public float productionBoostSpeed = 10f;

    /// <summary>
    /// BoostInitialization also forces this on when the videos have been bought off, and then
    /// starts no routine for it.
    /// </summary>
    public bool adBoostActive;
    public DateTime adBoostStartDate;

    public double TimeWarpSeconds => (double)timeWarpDuration * game.PerksManager.GetPerksBonus(Perk.TimeWarpDuration);

    public float planetBoostedBonusValue => game.PerksManager.GetPerksBonus(Perk.PlanetBoostBonus) * boostMiningSpeedBonusMultiplier;

    /// <summary>
    /// Turns negative once the time has passed. The duration is worked out again at each read, so a
    /// perk or probe bonus gained during the boost moves its end too.
    /// </summary>
    public TimeSpan planetBoostTimeLeft => planetBoostStartDate.AddSeconds(PlanetBoostedTimeDuration(planetBoostedInt)) - Clock.Now;

    public TimeSpan productionBoostTimeLeft => productionBoostStartDate.AddSeconds(productionBoostDurationSec) - Clock.Now;

    public TimeSpan adBoostTimeLeft => adBoostStartDate.AddSeconds(adBoostActiveDuration) - Clock.Now;

    public bool PlanetBoostIsOver => planetBoostTimeLeft < TimeSpan.Zero;

    public bool ProductionBoostIsOver => productionBoostTimeLeft < TimeSpan.Zero;

    /// <summary>Never true once the videos have been bought off, which makes that boost permanent.</summary>
    public bool AdBoostIsOver => !game.Homebase.disableAdsUnlockedBool && adBoostTimeLeft < TimeSpan.Zero;

    /// <summary>
    /// The probe bonus is a fraction added to 1, the perk a whole factor: a probe bonus of 0.5 and
    /// a perk of 1.2 give 300 * 1.5 * 1.2 = 540 seconds.
    /// </summary>
    public float PlanetBoostedTimeDuration(int planet) =>
        planetBoostBaseTimeDuration * (1 + game.ProbesManager.PlanetBoostDurationBonuses[planet])
        * game.PerksManager.GetPerksBonus(Perk.PlanetBoostDuration);

    public void ApplyPlanetBoostFactors(int planet)
    {
        // Surge and probe bonuses are fractions, hence the added 1, while the perk is already a
        // factor. A surge of 0.5, a perk of 1 and a probe of 0.2 give 1.8, so mining gets 18, and
        // speed and cargo get 9. The results overwrite the old factors, so a repeated call doesn't
        // stack.
        float surge = game.Prestige.surgePlanetBoostBonus[planet] + 1;
        float perk = game.PerksManager.GetPerksBonus(Perk.PlanetBoostBonus);
        float probe = game.ProbesManager.PlanetBoostBonuses[planet] + 1;
        boostMiningSpeedBonus[planet] = surge * perk * probe * boostMiningSpeedBonusMultiplier;
        boostShipSpeedBonus[planet] = surge * perk * probe * boostShipSpeedBonusMultiplier;
        boostCargoBonus[planet] = surge * perk * probe * boostCargoBonusMultiplier;
    }

    public void ClearPlanetBoostFactors(int planet)
    {
        boostMiningSpeedBonus[planet] = 1f;
        boostShipSpeedBonus[planet] = 1f;
        boostCargoBonus[planet] = 1f;
    }

    /// <summary>
    /// Sums the places before the ad boost's, which leaves that boost out: uses of 2, 1, 0, 3 and 7
    /// total 6. This relies on AdBoost being the last index.
    /// </summary>
    public void BoostsUsedTotalCalc() => boostsUsedTotal = boostsUsed.Take(BoostIndex.AdBoost).Sum();

    public bool CanPay(int boost) => freeBoostsRemaining[boost] > 0 || game.Homebase.CanBuy(CurrencyType.DarkMatter, boostCost[boost]);

    /// <summary>A load starts the production boost's routine itself, once it has read all that lengthens that boost.</summary>
    public void BoostInitialization(bool startProductionBoost = true)
    {
        // Routines stop first, or one from before a load could end a boost of the state now
        // loaded. The planet boost isn't restarted here, because PlanetBoostPartialCalcCheck has
        // to see whether it ran out during the absence.
        StopRoutine(PlanetBoostFunction);
        ProductionBoostFunctionStop();
        AdBoostFunctionStop();
        Array.Fill(boostMiningSpeedBonus, 1f);
        Array.Fill(boostShipSpeedBonus, 1f);
        Array.Fill(boostCargoBonus, 1f);

        ProductionBoostValueChanged();
        if (productionBoostActive && startProductionBoost) ProductionBoostFunctionStart();

        // With the videos bought off, the boost is simply on: the running mark stays hidden and
        // nothing counts down.
        bool permanent = game.Homebase.disableAdsUnlockedBool;
        game.Hud.AdBoostRunning.Active = adBoostActive && !permanent;
        if (permanent) adBoostActive = true;
        else if (adBoostActive) AdBoostFunctionStart();
        BoostsUsedTotalCalc();
    }

    public override void OnApplicationFocus(bool focused)
    {
        // Any change of focus, gained or lost, drops an unfinished pick. No payment has been taken
        // yet, so there is nothing to give back.
        if (planetBoostSelectActive) PlanetBoostCancel();
    }

    public void TimeWarp()
    {
        // Checks without charging. TimeWarpCalcs pays after the overlay has faded in, and tests
        // again, since the balance may have changed by then.
        if (!CanPay(BoostIndex.TimeWarp)) return;
        game.Sounds.Play(Clip.Click);
        RestartRoutine(TimeWarpImageFade);
    }

    public void CalculateCashWindfall()
    {
        game.GalaxyValue.CalculateGalaxyTotalValue();
        // The windfall's share of the galaxy's value: 16% while no more than the first five planets are open, then 10%.
        float share = game.Planets.bestPlanetUnlocked < 5 ? 0.16f : 0.1f;
        // With a galaxy value of 1,000,000 and both bonuses at 1, this gives 160,000 while
        // bestPlanetUnlocked is 4 and 100,000 once it is 5.
        cashWindfallAmount = game.Homebase.galaxyTotalValue * game.StationProjects.cashWindfallBonus
            * game.PerksManager.GetPerksBonus(Perk.CashWindfallValue) * share;
    }

    public void CashWindfall()
    {
        if (!TryPay(BoostIndex.CashWindfall)) return;
        game.Sounds.Play(Clip.Click);
        game.Homebase.AddCash(cashWindfallAmount);
        game.BoostPanel.BoostPanelUpdate();
        CountUse(BoostIndex.CashWindfall);
        game.TournamentManager.ValidateTournamentBoostUsed(BoostType.CashWindfall);
    }

    /// <summary>Lets the player pick the planet to boost. Nothing is paid until then.</summary>
    public void PlanetsBoost()
    {
        // The end of this pick frees every planet, also those that an alchemy pick has ruled out.
        game.UIManager.CancelPendingPicks();
        game.UIManager.CloseAll();
        game.BoostPanel.PickHint.Active = true;
        planetBoostSelectActive = true;
        for (int planet = 0; planet < Planets.Count; planet++)
        {
            if (!game.Planets.planetUnlocked[planet]) game.Galaxy.planetButton[planet].SetInteractable(false);
        }
    }

    public void PlanetBoostCancel()
    {
        game.Sounds.Play(Clip.Close);
        EndPlanetPick();
    }

    /// <summary>Leaves the planet pick without a sound.</summary>
    public void EndPlanetPick()
    {
        game.BoostPanel.PickHint.Active = false;
        planetBoostSelectActive = false;
        // Frees the buttons whether or not their planets are unlocked, undoing the locks set in
        // PlanetsBoost.
        foreach (var button in game.Galaxy.planetButton) button.SetInteractable(true);
    }

    public void PlanetsBoostStart()
    {
        // Payment waits until the planet has been picked. If it fails, the pick closes before any
        // boost state is set.
        if (!TryPay(BoostIndex.PlanetBoost))
        {
            PlanetBoostCancel();
            return;
        }
        int planet = game.IntSelect.planetSelectInt;
        game.Sounds.Play(Clip.Click);
        CountUse(BoostIndex.PlanetBoost);
        EndPlanetPick();
        (planetBoostActive, planetBoostedInt, planetBoostStartDate) = (true, planet, Clock.Now);
        game.MiningEvent.Missions.OnPlanetBoost(ManagerLevelOn(planet), game.Colonize.planetColonyLevel[planet]);

        // The factors must be in place before RecalculateBoostedPlanet, which would otherwise work
        // with the old ones. The routine started after it counts from the start date set above.
        ApplyPlanetBoostFactors(planet);
        Log.Info($"Planet Boost started. ID:[{planet}]. [{1 + game.ProbesManager.PlanetBoostBonuses[planet]}] "
            + $"baseMining:[{boostMiningSpeedBonusMultiplier}]  baseSpeed:[{boostShipSpeedBonusMultiplier}]  "
            + $"baseCargo:[{boostCargoBonusMultiplier}]{DescribeFactors(planet)}");
        RecalculateBoostedPlanet();
        StartPlanetBoostFunction();
        game.PlanetRates.PlanetMaxSpeedCheck(planet);
        game.Galaxy.shipSlider[planet].ClearTrail();
        game.Galaxy.planetViews[planet].Swell();
        game.TournamentManager.ValidateTournamentBoostUsed(BoostType.PlanetBoost);
    }

    public void ProductionBoostStart()
    {
        if (!TryPay(BoostIndex.ProductionBoost)) return;
        game.Sounds.Play(Clip.Click);
        CountUse(BoostIndex.ProductionBoost);
        (productionBoostActive, productionBoostStartDate) = (true, Clock.Now);
        // Refreshes the duration and speed besides starting the countdown, so it has to come
        // before the workshops are retimed.
        ProductionBoostFunctionStart();
        RetimeWorkshops();
        Log.Info($"Production Boost {productionBoostDurationSec} sec {productionBoostSpeed} speed");
        game.BoostPanel.BoostPanelUpdate();
        game.TournamentManager.ValidateTournamentBoostUsed(BoostType.ProductionBoost);
    }

    /// <summary>
    /// With a duration perk of 1.2 and a station bonus of 1.5, the boost lasts 1.2 * 300 * 1.5 =
    /// 540 seconds. A value perk of 1.1 and a station bonus of 2 give a speed of 22.
    /// </summary>
    public void ProductionBoostValueChanged()
    {
        var (perks, station) = (game.PerksManager, game.StationProjects);
        productionBoostDurationSec =
            perks.GetPerksBonus(Perk.ProductionBoostDuration) * (productionBoostBaseTimeDuration * station.productionBoostDurationBonus);
        productionBoostSpeed = perks.GetPerksBonus(Perk.ProductionBoostValue) * (station.productionBoostValueBonus * 10);
    }

    /// <summary>Takes a free charge, or else starts the video whose end calls <see cref="AdBoostContinue"/>.</summary>
    public void AdBoostStart()
    {
        game.DailyGift.dailyGiftAdBool = false;
        // True when no free charge is left. It is set before the video starts, and also decides
        // below whether a charge is used instead.
        game.Ads.adStartedFromBoost = freeBoostsRemaining[BoostIndex.AdBoost] <= 0;
        game.Sounds.Play(Clip.Click);
        if (game.Ads.adStartedFromBoost)
        {
            game.Ads.ShowRewardedAd();
        }
        else
        {
            freeBoostsRemaining[BoostIndex.AdBoost]--;
            AdBoostContinue();
        }
        if (game.AdBoostPanel.adPanel2OpenBool) game.AdBoostPanel.AdPanel2Close();
        game.Hud.AdBoostOffer.Active = false;
        game.TournamentManager.ValidateTournamentBoostUsed(BoostType.AdMineBoost);
    }

    /// <summary>
    /// Reached from a free charge or from the end of a video. A call while the boost is running
    /// starts its hour again from now; the time left isn't added.
    /// </summary>
    public void AdBoostContinue()
    {
        CountUse(BoostIndex.AdBoost);
        (adBoostActive, adBoostStartDate) = (true, Clock.Now);
        AdBoostFunctionStart();
        game.BoostPanel.BoostPanelOpen();
        if (!game.Homebase.disableAdsUnlockedBool) game.Hud.AdBoostRunning.Active = true;
        game.PlanetRates.AllPlanetCalcs();
        game.Beacon.tokens++;
        game.Beacon.TokenEarnedAnimationStart();
    }

    /// <summary>After an absence: carries a running planet boost on, or leaves an expired one to the offline balance.</summary>
    public void PlanetBoostPartialCalcCheck()
    {
        // For a 300-second boost begun at 10:00, a return at 10:02 puts the factors back and
        // counts down the last three minutes. A return at 10:10 raises the partial flag and leaves
        // the factors alone; planetBoostActive stays true until PlanetBoostFunction runs and
        // clears both.
        if (!planetBoostActive) return;
        if (PlanetBoostIsOver)
        {
            planetBoostPartialCalcRequired = true;
            return;
        }
        ApplyPlanetBoostFactors(planetBoostedInt);
        RecalculateBoostedPlanet();
        StartPlanetBoostFunction();
    }

    // Each of the three routines ends its boost in its first step if the time is up already.
    public void StartPlanetBoostFunction() => RestartRoutine(PlanetBoostFunction);

    public void ProductionBoostFunctionStart()
    {
        ProductionBoostValueChanged();
        RestartRoutine(ProductionBoostFunction);
    }

    public void ProductionBoostFunctionStop() => StopRoutine(ProductionBoostFunction);

    public void AdBoostFunctionStart() => RestartRoutine(AdBoostFunction);

    public void AdBoostFunctionStop() => StopRoutine(AdBoostFunction);

    /// <summary>
    /// Prefers a free charge, and reports a purchase only after dark matter was deducted. With one
    /// charge left and a price of 40, the charge drops to 0 and the balance is untouched. On false
    /// the caller must stop before granting anything.
    /// </summary>
    bool TryPay(int boost)
    {
        if (!CanPay(boost)) return false;
        if (freeBoostsRemaining[boost] > 0)
        {
            freeBoostsRemaining[boost]--;
            return true;
        }
        if (!game.Homebase.DeductDarkMatter(boostCost[boost])) return false;
        game.Analytics.BoostBought(boost);
        return true;
    }

    void CountUse(int boost)
    {
        boostsUsed[boost]++;
        game.MiningEvent.Missions.OnBoostUsed();
        BoostsUsedTotalCalc();
        darkMatterSpentOnBoosts += boostCost[boost];
    }

    /// <summary>
    /// Takes about two seconds: half a second to cover the screen, the calculation, a hold of one
    /// second and half a second to clear. Calculating behind the full overlay hides the jump.
    /// </summary>
    Routine TimeWarpImageFade()
    {
        var overlay = game.BoostPanel.WarpOverlay;
        overlay.Active = true;
        overlay.FadeTo(1, WarpFadeSeconds);
        yield return Wait.Seconds(WarpFadeSeconds);
        TimeWarpCalcs();
        yield return Wait.Seconds(1);
        overlay.FadeTo(0, WarpFadeSeconds);
        yield return Wait.Seconds(WarpFadeSeconds);
        overlay.Active = false;
        game.TournamentManager.ValidateTournamentBoostUsed(BoostType.TimeWarp);
        game.InGameNotificationManager.CheckForNewInGameNotifications();
    }

    void TimeWarpCalcs()
    {
        if (!TryPay(BoostIndex.TimeWarp)) return;
        double seconds = TimeWarpSeconds;
        // Backdates the last date so that the idle calculation finds an absence of this length,
        // which is one hour with a perk of 1.
        game.TimeAway.oldDate = Clock.Now.AddSeconds(-seconds);
        timeWarpActiveBool = true;
        Log.Info($"Time Warp Boost Started: [{seconds}]");
        // Whatever goes wrong in there, the overlay must lift again.
        Stage.Guard(game.TimeAway.IdleCalcsForTimeWarp);
        CountUse(BoostIndex.TimeWarp);
        HastenShipments(TimeSpan.FromSeconds(seconds));
        game.BoostPanel.BoostPanelUpdate();
        timeWarpActiveBool = false;
    }

    void HastenShipments(TimeSpan by)
    {
        var shipments = game.Shipments;
        for (int slot = 0; slot < shipments.shipmentUnlocked.Length; slot++)
        {
            ref var date = ref shipments.nextShipmentAvailableDate[slot];
            // Locked slots and those whose shipment has arrived are left alone. The tick
            // comparison keeps an unset date from dropping below the smallest DateTime, which
            // would throw: for a warp of one hour, a date at tick 0 is skipped, while 14:30
            // becomes 13:30.
            if (shipments.shipmentUnlocked[slot] && !shipments.shipmentAvailable[slot] && date.Ticks > by.Ticks) date -= by;
        }
    }

    Routine PlanetBoostFunction()
    {
        while (!PlanetBoostIsOver) yield return Wait.Seconds(1);
        // The loop tests once a second, so the end can come about a second late. Flag and factors
        // are reset before the recalculation, or the boosted rates would stay.
        planetBoostActive = false;
        ClearPlanetBoostFactors(planetBoostedInt);
        RecalculateBoostedPlanet();
        planetBoostPartialCalcRequired = false;
        game.PlanetRates.PlanetMaxSpeedCheckAll();
        game.BoostPanel.BoostPanelUpdate();
        Log.Info($"Planet Boost Ended [{planetBoostedInt}]..{DescribeFactors(planetBoostedInt)}");
    }

    Routine ProductionBoostFunction()
    {
        Log.Info("Called: Production Boost Function Running");
        while (!ProductionBoostIsOver) yield return Wait.Seconds(1);
        productionBoostActive = false;
        RetimeWorkshops();
        game.BoostPanel.BoostPanelUpdate();
    }

    Routine AdBoostFunction()
    {
        while (!AdBoostIsOver) yield return Wait.Seconds(1);
        adBoostActive = false;
        game.Hud.AdBoostRunning.Active = false;
        game.PlanetRates.AllPlanetCalcs();
        // An offer that is already showing stays as it is, without a second alert.
        if (game.Hud.AdBoostOffer.Active) yield break;
        game.Hud.AdBoostOffer.Active = true;
        game.Sounds.Play(Clip.Alert);
    }

    void RetimeWorkshops()
    {
        // Runs at the start and at the end of the production boost, after its flag has changed, so
        // that speeds are set for the new state.
        game.Smelting.SmeltersChangeSpeed();
        game.Crafting.SmeltersChangeSpeed();
    }

    /// <summary>The stars of the planet's manager, or -1 if it has none.</summary>
    int ManagerLevelOn(int planet)
    {
        // Goes through the roster in order and stops at the first active manager assigned to the
        // planet; an inactive one assigned there doesn't count.
        var managers = game.Managers;
        for (int manager = 0; manager < Managers.RosterSize; manager++)
        {
            if (managers.managerActiveBool[manager] && managers.managerPlanetInt[manager] == planet) return managers.managerLevel[manager];
        }
        return -1;
    }

    string DescribeFactors(int planet) =>
        $"BoostedMining :[{boostMiningSpeedBonus[planet]}] BoostedSpeed:[{boostShipSpeedBonus[planet]}] "
        + $"BoostedCargo:[{boostCargoBonus[planet]}]";

    void RecalculateBoostedPlanet()
    {
        game.PlanetRates.SinglePlanetCalc(planetBoostedInt);
        game.Trips.RecalculateSpecificRouteTimer(planetBoostedInt);
    }

    /// <summary>
    /// A factor of 1 changes nothing, whereas a plain new array would start with zeros.
    /// </summary>
    static float[] Ones() => [.. Enumerable.Repeat(1f, Planets.Count)];
}
