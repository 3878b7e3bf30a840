namespace Kelvara.Game;

/// <summary>The missions of the running event. The rest of the game reports what the player does through these hooks.</summary>
[NotBuilt]
public sealed class EventMissions
{
    Dictionary<string, string>[]? stored;

    /// <summary>Fills the record's <see cref="PlayerData.missionsData"/>, a map for each mission.</summary>
    public void Save(PlayerData data) => data.missionsData = stored;

    public void Load(PlayerData data) => stored = data.missionsData;

    public void OnDarkMatterSpent(int darkMatterSpent) { }

    public void OnManagerPromoted() { }

    public void OnManagerCountChanged(int assignedCount) { }

    public void OnBoostUsed() { }

    public void OnPlanetBoost(int managerLevel, int coloniesCount) { }

    public void OnDailyRewardCollected() { }

    public void OnPlanetUnlocked() { }

    public void OnPlanetColonized(int planetId) { }

    public void OnPlanetUpgraded(int planetId, int amount, bool hasRover, int upgradeType) { }

    public void OnProbeScanCompleted(int planetID, int consecutiveScan, int bonusType) { }

    public void OnProbeRemovedFromPlanet(int planetID) { }

    public void OnAlloySmelt(double amount) { }

    public void OnItemCrafted(double amount) { }

    public void OnAsteroidMined(int resourceId) { }

    public void OnResourcePositivelyAffectedByMarketSold(int resourceId) { }

    public void OnActiveSmelterCountChanged(int activeCount) { }

    public void OnIdleSmeltersDataComputed(List<SmelterIdleData> data) { }

    public void OnGalaxySold() { }

    public void OnProjectCompleted() { }

    public void OnSmelterUnlocked() { }

    public void OnCrafterUnlocked() { }

    public void OnSmeltRecipeUnlocked() { }

    public void OnCraftRecipeUnlocked() { }

    public void OnRoverSentToPlanet(int planetId) { }

    public void OnRoverClaimed(int difficulty) { }

    public void OnArkCollected() { }

    public void EnterTournament() { }

    public void UpdateTime(float deltaTime) { }

    public void UpdateIdleTime(float timeSinceClosed) { }
}
