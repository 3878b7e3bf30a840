namespace Kelvara.Game;

/// <summary>
/// At start-up, mends what would leave a game stuck: amounts that are not numbers, debts, locked tabs, no cash for a first planet.
/// </summary>
public sealed class LedgerRepair : GameComponent
{
    const double CashAfterRepair = 199, CashForFirstPlanet = 105;
    const int FifthPlanet = 4;

    public override void Start()
    {
        RepairAmounts();
        if (game.Planets.bestPlanetUnlockedEver >= FifthPlanet)
            game.BottomBar[Tab.Research].Interactable = game.BottomBar[Tab.Boosts].Interactable = true;
        game.GalaxyValue.CalculateGalaxyTotalValue();
        AffordFirstPlanet(game.Homebase);
    }

    /// <summary>
    /// Sets amounts that are not numbers to what they stand for, and debts at zero. A load in the middle of a run needs it as much
    /// as a start, and so does each save. Says whether anything was mended.
    /// </summary>
    public bool RepairAmounts()
    {
        var home = game.Homebase;
        bool repaired = false;
        if (double.IsNaN(home.cash))
        {
            home.RepairCash(CashAfterRepair);
            Log.Info("Cash detected NaN, reset");
            repaired = true;
        }

        for (var resource = 0; resource < Resource.Count; resource++)
        {
            if (Repair(ref home.resourceCount[resource]))
            {
                Log.Info("Resource detected NaN, reset");
                repaired = true;
            }

            repaired |= Repair(ref home.resourceGatheredThisGalaxy[resource]);
            repaired |= Repair(ref home.resourceGatheredTotal[resource]);
            repaired |= Repair(ref home.resourceSoldValueThisGalaxy[resource]);
            repaired |= Repair(ref home.resourceSoldValueTotal[resource]);
        }

        repaired |= RepairWaitingOre(game.Planets);
        return home.RepairDebts() | repaired;
    }

    void AffordFirstPlanet(Homebase home)
    {
        if (home.cash >= CashForFirstPlanet || game.Planets.planetUnlocked[0])
            return;

        home.RepairCash(CashForFirstPlanet);
        Log.Info("Not enough cash to purchase 1st planet, fixing");
    }

    bool RepairWaitingOre(Planets planets)
    {
        bool repaired = false;
        for (var planet = 0; planet <= planets.bestPlanetUnlocked; planet++)
        {
            for (var slot = 0; slot < planets.planetResourcesAvailable[planet]; slot++)
            {
                if (!Repair(ref planets.planetResourceCount[planet, slot]))
                    continue;
                Log.Info("Planet resource detected NaN, reset");
                repaired = true;
            }
        }
        return repaired;
    }

    static bool Repair(ref float amount)
    {
        if (!float.IsNaN(amount))
            return false;

        amount = 0;
        return true;
    }
}
