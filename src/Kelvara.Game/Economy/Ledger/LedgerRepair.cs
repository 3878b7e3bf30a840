namespace Kelvara.Game;

/// <summary>At start-up, mends what would leave a game stuck: amounts that are not numbers, locked tabs, no cash for a first planet.</summary>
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

    /// <summary>Sets amounts that are not numbers to what they stand for. A load in the middle of a run needs it as much as a start.</summary>
    public void RepairAmounts()
    {
        var home = game.Homebase;
        if (double.IsNaN(home.cash))
        {
            home.cash = CashAfterRepair;
            game.UIManager.CashUpdate();
            Log.Info("Cash detected NaN, reset");
        }

        for (var resource = 0; resource < Resource.Count; resource++)
        {
            if (Repair(ref home.resourceCount[resource]))
                Log.Info("Resource detected NaN, reset");

            Repair(ref home.resourceGatheredThisGalaxy[resource]);
            Repair(ref home.resourceGatheredTotal[resource]);
            Repair(ref home.resourceSoldValueThisGalaxy[resource]);
            Repair(ref home.resourceSoldValueTotal[resource]);
        }

        RepairWaitingOre(game.Planets);
    }

    void AffordFirstPlanet(Homebase home)
    {
        if (home.cash >= CashForFirstPlanet || game.Planets.planetUnlocked[0])
            return;

        home.cash = CashForFirstPlanet;
        game.UIManager.CashUpdate();
        Log.Info("Not enough cash to purchase 1st planet, fixing");
    }

    void RepairWaitingOre(Planets planets)
    {
        for (var planet = 0; planet <= planets.bestPlanetUnlocked; planet++)
        {
            for (var slot = 0; slot < planets.planetResourcesAvailable[planet]; slot++)
            {
                if (Repair(ref planets.planetResourceCount[planet, slot]))
                    Log.Info("Planet resource detected NaN, reset");
            }
        }
    }

    static bool Repair(ref float amount)
    {
        if (!float.IsNaN(amount))
            return false;

        amount = 0;
        return true;
    }
}
