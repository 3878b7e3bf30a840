namespace Kelvara.Game;

/// <summary>A mission of a mining event: its tiers, their XP, and an empty hook for everything that a mission can count.</summary>
public abstract class BaseEventMission
{
    const int TierSlots = 3;

    static readonly int[] UsualXp = [10, 20, 30];

    public readonly bool[] TierRewardReady = new bool[TierSlots];
    public readonly bool[] TierCompleted = new bool[TierSlots];

    /// <summary>It has been revealed. Until then it counts nothing.</summary>
    public bool IsLaunched;

    public event Action? OnTierCompleted;

    /// <summary>The tier being worked on. It stays on the last one when that is done.</summary>
    public int CurrentTier { get; set; }

    /// <summary>The next tier whose XP is to be claimed.</summary>
    public int CurrentTierRewardReady { get; set; }

    public virtual int MaxTier => TierSlots;

    public virtual IReadOnlyList<int> XpRewardPerTier => UsualXp;

    protected internal GameScene game { get; internal set; } = null!;

    protected Log Log => game.Stage.Log;

    public bool IsRewardToClaimAvailable() => TierRewardReady[CurrentTierRewardReady];

    public bool IsMissionCompleted() => CurrentTier == MaxTier - 1 && TierCompleted[CurrentTier];

    /// <summary>The tier on show: a completed one stays until its XP is claimed, while the next is already being counted.</summary>
    public int GetLowestTierToShowInfo() => Math.Min(CurrentTier, CurrentTierRewardReady);

    public int GetXPReward() => XpRewardPerTier[GetLowestTierToShowInfo()];

    public abstract Words GetTitle();

    /// <summary>How far the tier on show has come, from 0 to 1.</summary>
    public abstract float GetProgress();

    public abstract string GetProgressString();

    /// <summary>Takes the XP of one completed tier, or 0 if none waits.</summary>
    public int ClaimReward()
    {
        if (!IsRewardToClaimAvailable()) return 0;
        TierRewardReady[CurrentTierRewardReady] = false;
        int xp = XpRewardPerTier[CurrentTierRewardReady];
        CurrentTierRewardReady = Math.Min(MaxTier - 1, CurrentTierRewardReady + 1);
        CheckTierCompleted();
        Log.Info($"ClaimReward For Event Mission: Reward: [{xp}] Title: [{GetTitle().In(game.Stage.Texts)}]");
        return xp;
    }

    public virtual void Save(Dictionary<string, string> data)
    {
        data.Put("IsLaunched", IsLaunched);
        data.Put("CurrentTier", CurrentTier);
        data.Put("CurrentTierRewardReady", CurrentTierRewardReady);
        for (int tier = 0; tier < TierSlots; tier++) data.Put($"TierRewardReady{tier}", TierRewardReady[tier]);
        for (int tier = 0; tier < TierSlots; tier++) data.Put($"TierCompleted{tier}", TierCompleted[tier]);
    }

    public virtual void Load(Dictionary<string, string> data)
    {
        IsLaunched = data.LoadBool("IsLaunched");
        CurrentTier = Math.Clamp(data.LoadInt("CurrentTier"), 0, MaxTier - 1);
        CurrentTierRewardReady = Math.Clamp(data.LoadInt("CurrentTierRewardReady"), 0, MaxTier - 1);
        for (int tier = 0; tier < TierSlots; tier++)
        {
            TierRewardReady[tier] = data.LoadBool($"TierRewardReady{tier}");
            TierCompleted[tier] = data.LoadBool($"TierCompleted{tier}");
        }
    }

    // The hooks reach only missions that are launched and not completed.
    public virtual void UpdateTime(float deltaTime) { }
    public virtual void UpdateIdleTime(float timeSinceClosed) { }
    public virtual void OnManagerRecruited(int darkMatterSpent) { }
    public virtual void OnManagerPromoted() { }
    public virtual void OnBoostUsed() { }
    public virtual void OnDailyRewardCollected() { }
    public virtual void OnPlanetColonized(int planetId) { }
    public virtual void OnPlanetUpgraded(int planetId, int amount, bool hasRover, int upgradeType) { }
    public virtual void OnProbeScanCompleted(int planetId, int consecutiveScan, int bonusType) { }
    public virtual void OnProbeRemovedFromPlanet(int planetId) { }
    public virtual void OnAlloySmelt(double value) { }
    public virtual void OnItemCrafted(double value) { }
    public virtual void OnAsteroidMined(int resourceId) { }
    public virtual void OnResourcePositivelyAffectedByMarketSold(int resourceId) { }
    public virtual void OnActiveSmelterCountChanged(int activeCount) { }
    public virtual void OnIdleSmeltersDataComputed(List<SmelterIdleData> data) { }
    public virtual void OnGalaxySold() { }
    public virtual void OnProjectCompleted() { }
    public virtual void OnSmelterUnlocked() { }
    public virtual void OnCrafterUnlocked() { }
    public virtual void OnSmeltRecipeUnlocked() { }
    public virtual void OnCraftRecipeUnlocked() { }
    public virtual void OnPlanetUnlocked() { }
    public virtual void OnManagerCountChanged(int assignedCount) { }
    public virtual void OnRoverSentToPlanet(int planetId) { }
    public virtual void OnPlanetBoost(int managerLevel, int coloniesCount) { }
    public virtual void OnArkCollected() { }
    public virtual void OnRoverClaimed(int difficulty) { }
    public virtual void OnTournamentEntered() { }

    /// <summary>Completes the current tier if its goal is met, and never more than that one.</summary>
    protected abstract void CheckTierCompleted();

    protected void OnCurrentTierCompleted()
    {
        if (IsMissionCompleted()) return;
        TierRewardReady[CurrentTier] = TierCompleted[CurrentTier] = true;
        CurrentTier = Math.Min(CurrentTier + 1, MaxTier - 1);
        OnTierCompleted?.Invoke();
    }

    protected T Shown<T>(T[] perTier) => perTier[GetLowestTierToShowInfo()];

    protected T Current<T>(T[] perTier) => perTier[CurrentTier];
}
