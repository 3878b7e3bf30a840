namespace Kelvara.Game;

/// <summary>The five boosts: their prices, free charges, and the state of the three that run for a while.</summary>
[NotBuilt]
public sealed class Boosts : GameComponent
{
    public const float boostMiningSpeedBonusMultiplier = 10f;
    public const float boostShipSpeedBonusMultiplier = 5f;
    public const float boostCargoBonusMultiplier = 5f;
    public const float planetBoostBaseTimeDuration = 300f;
    public const float productionBoostBaseTimeDuration = 300f;
    public const float adBoostActiveDuration = 3600f;

    public readonly int[] boostCost = [40, 30, 20, 40, 0];
    public readonly int[] boostsUsed = new int[BoostIndex.Count];
    public readonly int[] freeBoostsRemaining = new int[BoostIndex.Count];
    public int boostsUsedTotal;
    public float darkMatterSpentOnBoosts;

    public bool timeWarpActiveBool;

    // By planet: 1 except on the boosted one.
    public readonly float[] boostMiningSpeedBonus = Ones();
    public readonly float[] boostShipSpeedBonus = Ones();
    public readonly float[] boostCargoBonus = Ones();

    /// <summary>The player is picking the planet to boost.</summary>
    public bool planetBoostSelectActive;
    public bool planetBoostActive;
    public DateTime planetBoostStartDate;
    public int planetBoostedInt;

    /// <summary>The planet boost ran out while the game was closed, and its last seconds are still to be paid.</summary>
    public bool planetBoostPartialCalcRequired;

    public bool productionBoostActive;
    public DateTime productionBoostStartDate;
    public float productionBoostDurationSec = productionBoostBaseTimeDuration;
    public float productionBoostSpeed = 10f;

    public bool adBoostActive;
    public DateTime adBoostStartDate;

    public bool PlanetBoostIsOver => Clock.Now > planetBoostStartDate.AddSeconds(PlanetBoostedTimeDuration(planetBoostedInt));

    public bool ProductionBoostIsOver => Clock.Now > productionBoostStartDate.AddSeconds(productionBoostDurationSec);

    /// <summary>Never true once the videos have been bought off, which makes that boost permanent.</summary>
    public bool AdBoostIsOver => !game.Homebase.disableAdsUnlockedBool && Clock.Now > adBoostStartDate.AddSeconds(adBoostActiveDuration);

    public float PlanetBoostedTimeDuration(int planet) =>
        planetBoostBaseTimeDuration * (1 + game.ProbesManager.PlanetBoostDurationBonuses[planet])
        * game.PerksManager.GetPerksBonus(Perk.PlanetBoostDuration);

    public void ApplyPlanetBoostFactors(int planet)
    {
        float surge = game.Prestige.surgePlanetBoostBonus[planet] + 1;
        float perk = game.PerksManager.GetPerksBonus(Perk.PlanetBoostBonus);
        float probe = game.ProbesManager.PlanetBoostBonuses[planet] + 1;
        boostMiningSpeedBonus[planet] = surge * (perk * (probe * boostMiningSpeedBonusMultiplier));
        boostShipSpeedBonus[planet] = surge * (perk * (probe * boostShipSpeedBonusMultiplier));
        boostCargoBonus[planet] = surge * (perk * (probe * boostCargoBonusMultiplier));
    }

    public void ClearPlanetBoostFactors(int planet)
    {
        boostMiningSpeedBonus[planet] = 1f;
        boostShipSpeedBonus[planet] = 1f;
        boostCargoBonus[planet] = 1f;
    }

    public void BoostsUsedTotalCalc() => boostsUsedTotal = boostsUsed.Take(BoostIndex.AdBoost).Sum();

    /// <summary>Leaves the planet pick without a sound.</summary>
    public void EndPlanetPick() => planetBoostSelectActive = false;

    /// <summary>A load starts the production boost's routine itself, once it has read all that lengthens that boost.</summary>
    public void BoostInitialization(bool startProductionBoost = true)
    {
        Array.Fill(boostMiningSpeedBonus, 1f);
        Array.Fill(boostShipSpeedBonus, 1f);
        Array.Fill(boostCargoBonus, 1f);
        if (productionBoostActive && startProductionBoost) ProductionBoostFunctionStart();
        if (game.Homebase.disableAdsUnlockedBool) adBoostActive = true;
        else if (adBoostActive) AdBoostFunctionStart();
        BoostsUsedTotalCalc();
    }

    public void PlanetsBoostStart()
    {
    }

    public void PlanetBoostCancel()
    {
    }

    public void ProductionBoostValueChanged()
    {
    }

    public void AdBoostStart()
    {
    }

    public void AdBoostContinue()
    {
    }

    /// <summary>After an absence: carries a running planet boost on, or leaves an expired one to the offline balance.</summary>
    public void PlanetBoostPartialCalcCheck()
    {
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

    public void AdBoostFunctionStart() => RestartRoutine(AdBoostFunction);

    public void AdBoostFunctionStop() => StopRoutine(AdBoostFunction);

    Routine PlanetBoostFunction()
    {
        while (!PlanetBoostIsOver) yield return Wait.Seconds(1);
        planetBoostActive = false;
        ClearPlanetBoostFactors(planetBoostedInt);
        RecalculateBoostedPlanet();
        planetBoostPartialCalcRequired = false;
        game.PlanetRates.PlanetMaxSpeedCheckAll();
        game.BoostPanel.BoostPanelUpdate();
    }

    Routine ProductionBoostFunction()
    {
        while (!ProductionBoostIsOver) yield return Wait.Seconds(1);
        productionBoostActive = false;
        game.Smelting.SmeltersChangeSpeed();
        game.Crafting.SmeltersChangeSpeed();
        game.BoostPanel.BoostPanelUpdate();
    }

    Routine AdBoostFunction()
    {
        while (!AdBoostIsOver) yield return Wait.Seconds(1);
        adBoostActive = false;
        game.Hud.AdBoostRunning.Active = false;
        game.PlanetRates.AllPlanetCalcs();
    }

    void RecalculateBoostedPlanet()
    {
        game.PlanetRates.SinglePlanetCalc(planetBoostedInt);
        game.Trips.RecalculateSpecificRouteTimer(planetBoostedInt);
    }

    static float[] Ones() => [.. Enumerable.Repeat(1f, Planets.Count)];
}
