namespace Kelvara.Game;

/// <summary>The state of every planet, by id and by ore slot. The classes beside it work on these arrays.</summary>
public sealed class Planets : GameComponent
{
    public const int Count = 73;
    public const int Slots = 3;

    const float UpgradeShareOfPrice = 0.05f;

    // From the table.
    public string[] planetName = [.. PlanetTable.Rows.Select(row => row.Name)];
    public double[] planetUnlockPrice = [.. PlanetTable.Rows.Select(row => (double)row.Price)];
    public float[] planetDistance = [.. PlanetTable.Rows.Select(row => row.Distance)];
    public int[] planetResourcesAvailable = [.. PlanetTable.Rows.Select(row => row.Ores.Length)];
    public int[,] planetResource = new int[Count, Slots];
    public int[,] planetResourceYield = new int[Count, Slots];

    // What the player has done.
    public bool[] planetUnlocked = new bool[Count];
    public int bestPlanetUnlocked;
    public int bestPlanetUnlockedEver;
    public int[] miningSpeedLevel = new int[Count];
    public int[] speedLevel = new int[Count];
    public int[] cargoLevel = new int[Count];
    public int[] planetTotalLevel = new int[Count];
    public double[] cashSpentOnPlanetUpgrades = new double[Count];
    public bool[] managerAssignedBool = new bool[Count];
    public int[] managerAssignedInt = new int[Count];
    public bool[] surgePanelToShowOnPlanet = new bool[Count];
    public bool doNotShowSurgePanelSelected;

    /// <summary>The ore that alchemy put in a slot, or 0.</summary>
    public int[,] planetResourceAlchemy = new int[Count, Slots];

    // The slots that the ship loads first, second and third.
    public int[] planetResourcePriority1 = new int[Count];
    public int[] planetResourcePriority2 = new int[Count];
    public int[] planetResourcePriority3 = new int[Count];

    // Prices of the next levels.
    public int buyMultiplierInt;
    public int buyMultAmount = 1;
    public double[] miningSpeedUpgradeCost = new double[Count];
    public double[] speedUpgradeCost = new double[Count];
    public double[] cargoUpgradeCost = new double[Count];

    // Rates. The visible ones leave out the opening speed-up.
    public float gameSpeed = 1;
    public bool gameSpeedCheatActiveBool;
    public float[] miningSpeed = new float[Count];
    public float[] miningSpeedVisible = new float[Count];
    public float[] speed = new float[Count];
    public float[] speedVisible = new float[Count];
    public float[] cargo = new float[Count];
    public float[] cargoVisible = new float[Count];
    public float[,] planetResourcePerSec = new float[Count, Slots];
    public float[,] planetResourcePerSecVisible = new float[Count, Slots];
    public float[,] resourceInPerSecPlanet = new float[Count, Slots];
    public float highestCurrentMineRate;

    /// <summary>Whether a rover scans the planet whose rates were last worked out.</summary>
    public bool planetScannedByRoverBool;

    // What the planets earn, and what holds them back.
    public double[] planetValueProductionPerSec = new double[Count];
    public float[] planetShippingValuePerSec = new float[Count];
    public float[] planetActualValuePerSec = new float[Count];
    public bool[] planetMineLimited = new bool[Count];
    public bool[] planetShippingLimited = new bool[Count];
    public double allPlanetActualValuePerSec;
    public double allPlanetActualOreQuantityPerSec;

    // Trips.
    public float[,] planetResourceCount = new float[Count, Slots];
    public float[,] resourceCountOnShip = new float[Count, Slots];
    public bool[] resourcesPickedUpBool = new bool[Count];
    public float[] secondsToPlanet = new float[Count];
    public float[] secondsToCompleteTripTotal = new float[Count];
    public float[] secondsToCompleteTripLeft = new float[Count];
    public float[] tripPercentComplete = new float[Count];
    public DateTime[] tripStartDate = new DateTime[Count];
    public DateTime[] tripEndDate = new DateTime[Count];
    public TimeSpan[] timespanToCompleteTripCurrent = new TimeSpan[Count];

    /// <summary>The ship is too fast to follow, and a beam has taken its place.</summary>
    public bool[] planetSpeedPastMax = new bool[Count];

    /// <summary>Runs after a load, a new game and a galaxy sale, before any rate is worked out.</summary>
    public void PlanetsInitialization()
    {
        for (var planet = 0; planet < Count; planet++)
        {
            if (!planetUnlocked[planet])
                miningSpeedLevel[planet] = speedLevel[planet] = cargoLevel[planet] = 1;
            if (cashSpentOnPlanetUpgrades[planet] is < 0 or double.NaN)
                cashSpentOnPlanetUpgrades[planet] = 0;

            WriteOres(planet);
        }

        BestPlanetUnlockedCalc();
        ChangeBeginningTimerAdjustment();
        game.PlanetRates.PlanetMaxSpeedCheckAll();
        game.Shipping.RestartShippingRates();
    }

    void WriteOres(int planet)
    {
        var ores = PlanetTable.Rows[planet].Ores;
        for (var slot = 0; slot < Slots; slot++)
        {
            (planetResource[planet, slot], planetResourceYield[planet, slot]) = slot < ores.Length ? ores[slot] : (0, 0);
            if (planetResourceAlchemy[planet, slot] >= 1)
                planetResource[planet, slot] = planetResourceAlchemy[planet, slot];
        }
    }

    public void BestPlanetUnlockedCalc()
    {
        bestPlanetUnlocked = Math.Max(0, Array.LastIndexOf(planetUnlocked, true));
        game.Homebase.planetsUnlocked = planetUnlocked.AsSpan().Count(true);
    }

    /// <summary>The opening speed-up: the first planets work faster than they show, most of all in the first galaxy.</summary>
    public void ChangeBeginningTimerAdjustment()
    {
        var firstGalaxy = game.Prestige.galaxiesSold == 0;
        gameSpeed = game.Homebase.planetsUnlocked switch
        {
            1 => firstGalaxy ? 3.8f : 2.2f,
            2 => firstGalaxy ? 3f : 1.6f,
            3 => firstGalaxy ? 2.4f : 1.4f,
            4 => firstGalaxy ? 1.5f : 1.1f,
            >= 5 and <= 11 => 1f,
            >= 12 and <= 19 => 0.9f,
            _ => 0.8f,
        };
    }

    /// <summary>The developer's speed-up. It lasts until the opening speed-up is next worked out.</summary>
    public void GameSpeed(int factor)
    {
        gameSpeed = factor;
        game.PlanetRates.AllPlanetCalcs();
        gameSpeedCheatActiveBool = factor != 1;
        game.Smelting.SmeltersChangeSpeed();
        game.Crafting.SmeltersChangeSpeed();
    }

    public int[] Levels(PlanetStat stat) => stat switch
    {
        PlanetStat.Mining => miningSpeedLevel,
        PlanetStat.Speed => speedLevel,
        _ => cargoLevel,
    };

    public double[] UpgradeCosts(PlanetStat stat) => stat switch
    {
        PlanetStat.Mining => miningSpeedUpgradeCost,
        PlanetStat.Speed => speedUpgradeCost,
        _ => cargoUpgradeCost,
    };

    /// <summary>The price of the second level of any of a planet's three rates.</summary>
    public double UpgradeCostBase(int planet) => planetUnlockPrice[planet] * UpgradeShareOfPrice;

    public static int GetPlanetTelescopeIndex(int planetID) => Telescopes.OfPlanet(planetID);

    public static IReadOnlyList<int> GetTelescopePlanets(int telescopeID) => Telescopes.PlanetsOf(telescopeID);

    public static int GetProjectTelescopeIndex(int projectIndex) => Telescopes.OfProject(projectIndex);

    /// <summary>The planet named in an old save's text, or -1. Some names lie inside others, so the longest wins.</summary>
    public static int PlanetNameToInt(string? planetNameString) => Enumerable.Range(0, Count)
        .Where(planet => planetNameString?.Contains(PlanetTable.Rows[planet].Name, StringComparison.Ordinal) == true)
        .OrderByDescending(planet => PlanetTable.Rows[planet].Name.Length)
        .FirstOrDefault(-1);
}
