using static Kelvara.Game.ScriptLocalization.EventPassMissions;

namespace Kelvara.Game;

// Building galaxies up. These counts run on across a galaxy sale. The saved keys are part of the file format.

/// <summary>Join one tournament.</summary>
public sealed class EnterTournament() : OneActionMission(JoinTournament, "tt")
{
    public override int MaxTier => 1;

    public override IReadOnlyList<int> XpRewardPerTier { get; } = [15];

    public override void OnTournamentEntered() => Count();
}

/// <summary>Complete research.</summary>
public sealed class CompleteXProjects() : CountingMission(ResearchProjects, "_totalProjects", [50, 250, 800])
{
    public override void OnProjectCompleted() => Count();
}

/// <summary>Unlock smelters.</summary>
public sealed class UnlockXSmelters() : CountingMission(BuildSmelters, "_totalSmelters", [20, 40, 200])
{
    public override void OnSmelterUnlocked() => Count();
}

/// <summary>Unlock crafters.</summary>
public sealed class UnlockXCrafters() : CountingMission(BuildCrafters, "_totalCrafters", [5, 15, 80])
{
    public override void OnCrafterUnlocked() => Count();
}

/// <summary>Unlock smelting recipes.</summary>
public sealed class UnlockXSmelterRecipes() : CountingMission(UnlockSmeltingRecipes, "_totalSmeltRecipes", [20, 100, 300])
{
    public override void OnSmeltRecipeUnlocked() => Count();
}

/// <summary>Unlock crafting recipes.</summary>
public sealed class UnlockXCraftRecipes() : CountingMission(UnlockCraftingRecipes, "_totalCraftRecipes", [10, 70, 200])
{
    public override void OnCraftRecipeUnlocked() => Count();
}

/// <summary>Unlock planets.</summary>
public sealed class UnlockXPlanets() : CountingMission(BuyPlanets, "_totalPlanets", [35, 250, 700])
{
    public override void OnPlanetUnlocked() => Count();
}

/// <summary>Unlock smelters against the clock.</summary>
public sealed class UnlockXSmeltersInYDays() : WindowMission(BuildSmeltersWithinDaySpan, [12, 35, 100])
{
    public override void OnSmelterUnlocked() => Count();
}

/// <summary>Unlock crafters against the clock.</summary>
public sealed class UnlockXCraftersInYDays() : WindowMission(BuildCraftersWithinDaySpan, [4, 12, 50])
{
    public override void OnCrafterUnlocked() => Count();
}

/// <summary>Unlock planets against the clock.</summary>
public sealed class UnlockXPlanetsInYDays() : WindowMission(BuyPlanetsWithinDaySpan, [12, 35, 100])
{
    public override void OnPlanetUnlocked() => Count();
}

/// <summary>Unlock smelting recipes against the clock.</summary>
public sealed class UnlockXSmelterRecipesInYDays() : WindowMission(UnlockSmeltingRecipesWithinDaySpan, [24, 70, 150])
{
    public override void OnSmeltRecipeUnlocked() => Count();
}

/// <summary>Unlock crafting recipes against the clock.</summary>
public sealed class UnlockXCrafterRecipesInYDays() : WindowMission(UnlockCraftingRecipesWithinDaySpan, [16, 45, 90])
{
    public override void OnCraftRecipeUnlocked() => Count();
}
