using static Kelvara.Game.ScriptLocalization.EventPassMissions;

namespace Kelvara.Game;

// Everyday play. Every event holds all nine. The saved keys are part of the file format.

/// <summary>Spend dark matter on hiring.</summary>
public sealed class SpendDmManagers() : CountingMission(SpendDarkMatterRecruitingManagers, "_totalDmSpent", [250, 600, 1500])
{
    public override void OnManagerRecruited(int darkMatterSpent) => Count(darkMatterSpent);
}

/// <summary>Promote managers.</summary>
public sealed class PromoteManagers() : CountingMission(PromoteManagersTitle, "_totalPromotion", [2, 5, 15])
{
    public override void OnManagerPromoted() => Count();
}

/// <summary>Use boosts of any kind.</summary>
public sealed class UseBoosts() : CountingMission(UseBoostsTitle, "_totalBoosts", [6, 20, 50])
{
    public override void OnBoostUsed() => Count();
}

/// <summary>Collect daily gifts.</summary>
public sealed class CollectDailyReward() : CountingMission(ClaimDailyGifts, "_totalRewards", [3, 4, 5])
{
    protected override bool ChecksOnLoad => true;

    public override void OnDailyRewardCollected() => Count();
}

/// <summary>Colonize any planet.</summary>
public sealed class ColonizePlanets() : CountingMission(MakeColonyUpgrades, "_totalColonization", [10, 25, 60])
{
    public override void OnPlanetColonized(int planetId) => Count();
}

/// <summary>Buy upgrade levels on any planet.</summary>
public sealed class UpgradePlanets() : CountingMission(BuyPlanetUpgrades, "_totalUpgrades", [200, 1000, 6000])
{
    public override void OnPlanetUpgraded(int planetId, int amount, bool hasRover, int upgradeType) => Count(amount);
}

/// <summary>Mine asteroids.</summary>
public sealed class MineAsteroids() : CountingMission(MineAsteroidsTitle, "_totalAsteroids", [30, 140, 400])
{
    public override void OnAsteroidMined(int resourceId) => Count();
}

/// <summary>Smelt alloys of a total value.</summary>
public sealed class SmeltValueOfAlloys(double creditsEarned) : ValueMission(SmeltAlloysWorth, creditsEarned, [1e6, 1e7, 2.5e8])
{
    public override void OnAlloySmelt(double value) => Count(value);
}

/// <summary>Craft items of a total value.</summary>
public sealed class CraftValueOfItems(double creditsEarned) : ValueMission(CraftItemsWorth, creditsEarned, [2e6, 2e7, 5e9])
{
    public override void OnItemCrafted(double value) => Count(value);
}
