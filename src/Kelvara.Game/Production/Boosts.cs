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

    public bool PlanetBoostIsOver => Clock.Now >= planetBoostStartDate.AddSeconds(PlanetBoostedTimeDuration(planetBoostedInt));

    public float PlanetBoostedTimeDuration(int planet) => planetBoostBaseTimeDuration;

    public void ApplyPlanetBoostFactors(int planet)
    {
        boostMiningSpeedBonus[planet] = boostMiningSpeedBonusMultiplier;
        boostShipSpeedBonus[planet] = boostShipSpeedBonusMultiplier;
        boostCargoBonus[planet] = boostCargoBonusMultiplier;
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

    /// <summary>Starts no production boost routine yet when a load is still reading what lengthens that boost.</summary>
    public void BoostInitialization(bool startProductionBoost = true)
    {
        Array.Fill(boostMiningSpeedBonus, 1f);
        Array.Fill(boostShipSpeedBonus, 1f);
        Array.Fill(boostCargoBonus, 1f);
        BoostsUsedTotalCalc();
    }

    public void PlanetsBoostStart()
    {
    }

    public void PlanetBoostCancel()
    {
    }

    public void PlanetBoostPartialCalcCheck()
    {
    }

    public void StartPlanetBoostFunction()
    {
    }

    public void ProductionBoostValueChanged()
    {
    }

    public void ProductionBoostFunctionStart()
    {
    }

    public void AdBoostStart()
    {
    }

    public void AdBoostContinue()
    {
    }

    public void AdBoostFunctionStart()
    {
    }

    public void AdBoostFunctionStop()
    {
    }

    static float[] Ones() => [.. Enumerable.Repeat(1f, 73)];
}
