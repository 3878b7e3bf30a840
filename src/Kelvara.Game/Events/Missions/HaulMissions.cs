using static Kelvara.Game.ScriptLocalization.EventPassMissions;

namespace Kelvara.Game;

// Feats within a galaxy. The saved keys are part of the file format.

/// <summary>Mine different resources from asteroids before the galaxy is sold.</summary>
public sealed class SameGalaxyDiffResourcesAsteroids() : DistinctResourcesMission(MineDifferentResourcesFromAsteroids, [6, 20, 50])
{
    public override void OnAsteroidMined(int resourceId) => Count(resourceId);

    public override void OnGalaxySold() => _resources.Clear();
}

/// <summary>Sell different resources into a good market.</summary>
public sealed class SellXDiffResourcesMarket() : DistinctResourcesMission(SellDifferentResourcesWhileMarket, [2, 3, 4])
{
    public override void OnResourcePositivelyAffectedByMarketSold(int resourceId) => Count(resourceId);
}

/// <summary>Have managers on planets. The count is a level, not a sum.</summary>
public sealed class AssignManagersToPlanets() : CountingMission(HaveManagersAssignedToPlanets, "_tt", [4, 8, 16])
{
    public override Words GetTitle() => TitleTerm.With(ShownGoal, ShownGoal);

    public override void OnManagerCountChanged(int assignedCount)
    {
        total = assignedCount;
        CheckTierCompleted();
    }

    protected override void OnGoalMet() { }
}

/// <summary>Buy upgrade levels on far planets.</summary>
public sealed class UpgradeXTimesPlanetsY() : FarPlanetMission(BuyUpgradesOnPlanetOrHigher, "t", [200, 1000, 1500], planetNumbers: [5, 30, 60])
{
    protected override bool DropsSurplus => true;

    protected override bool ChecksOnLoad => true;

    public override void OnPlanetUpgraded(int planetId, int amount, bool hasRover, int upgradeType)
    {
        if (IsFarEnough(planetId)) Count(amount);
    }
}

/// <summary>Send one rover to a far planet.</summary>
public sealed class SendARoverOnPlanetX() : FarPlanetMission(SendRoverToPlanetOrHigher, "_tt", [1, 1, 1], planetNumbers: [20, 30, 40])
{
    protected override bool DropsSurplus => true;

    public override void OnRoverSentToPlanet(int planetId)
    {
        if (IsFarEnough(planetId)) Count();
    }
}

/// <summary>Colonize far planets.</summary>
public sealed class ColonizeXTimesPlanetsY() : FarPlanetMission(ColonyUpgradesOnPlanetOrHigher, "t", [1, 3, 2], planetNumbers: [10, 30, 60])
{
    protected override bool DropsSurplus => true;

    public override void OnPlanetColonized(int planetId)
    {
        if (IsFarEnough(planetId)) Count();
    }
}

/// <summary>Boost a planet that has a good manager and a grown colony.</summary>
public sealed class UseBoostPlanetManagerColonies() : OneActionMission(BoostPlanetWithManagerAndColony, "_tt")
{
    static readonly int[] _managerLevelsPerTier = [1, 4, 6];
    static readonly int[] _coloniesPerTier = [4, 6, 10];

    public override Words GetTitle() => TitleTerm.With(Shown(_managerLevelsPerTier), Shown(_coloniesPerTier));

    public override void OnPlanetBoost(int managerLevel, int coloniesCount)
    {
        if (managerLevel >= Current(_managerLevelsPerTier) && coloniesCount >= Current(_coloniesPerTier)) Count();
    }
}

/// <summary>Collect arks before the galaxy is sold.</summary>
public sealed class SameGalaxyCollectArk() : CountingMission(ClaimArkRewardsInOneGalaxy, "tt", [5, 10, 20])
{
    public override void OnArkCollected() => Count();

    public override void OnGalaxySold() => total = 0;
}

/// <summary>Claim hard rover missions before the galaxy is sold.</summary>
public sealed class SameGalaxyCollectRovers() : CountingMission(ClaimRoverMissionsOfDifficulty, "tt", [2, 2, 3])
{
    static readonly int[] _difficultyPerTier = [1, 2, 3];

    public override Words GetTitle() => TitleTerm.With(ShownGoal, Shown(_difficultyPerTier));

    public override void OnRoverClaimed(int difficulty)
    {
        if (difficulty < Current(_difficultyPerTier)) return;
        Log.Info($"Completed Rover Scan Difficulty.. [{++total}]");
        CheckTierCompleted();
    }

    public override void OnGalaxySold() => total = 0;

    protected override void OnGoalMet()
    {
        total = 0;
        Log.Info($"CheckTierCompleted: Completed Rover Scan Difficulty.. [{total}]");
    }
}

/// <summary>Buy levels of one upgrade on planets that a rover is scanning.</summary>
public abstract class RoverUpgradeMission(Term title, string saveKey, PlanetStat stat) : CountingMission(title, saveKey, [30, 100, 600])
{
    public override void OnPlanetUpgraded(int planetId, int amount, bool hasRover, int upgradeType)
    {
        if (hasRover && upgradeType == (int)stat) Count(amount);
    }
}

/// <summary>Buy levels of mining speed on planets that a rover is scanning.</summary>
public sealed class UpgradeMiningSpeedPlanetsRover() : RoverUpgradeMission(BuyMiningRateUpgradesOnScannedPlanets, "_totalUpgrades", PlanetStat.Mining);

/// <summary>Buy levels of ship speed on planets that a rover is scanning.</summary>
public sealed class UpgradeShipSpeedPlanetsRover() : RoverUpgradeMission(BuyShipSpeedUpgradesOnScannedPlanets, "tt", PlanetStat.Speed);

/// <summary>Buy levels of cargo on planets that a rover is scanning.</summary>
public sealed class UpgradeCargoPlanetsRover() : RoverUpgradeMission(BuyCargoUpgradesOnScannedPlanets, "tt", PlanetStat.Cargo);
