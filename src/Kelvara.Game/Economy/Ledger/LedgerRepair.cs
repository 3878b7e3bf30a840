namespace Kelvara.Game;

/// <summary>At start-up, replaces every amount that is not a number: one would spread to all that is worked out from it.</summary>
public sealed class LedgerRepair : GameComponent
{
    const double CashAfterRepair = 199;

    public override void Start()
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
        game.GalaxyValue.CalculateGalaxyTotalValue();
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
