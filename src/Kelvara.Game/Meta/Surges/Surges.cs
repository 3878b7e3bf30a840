namespace Kelvara.Game;

/// <summary>Rolls surges onto planets and applies their effects.</summary>
[NotBuilt]
public sealed class Surges : GameComponent
{
    public const int KindCount = (int)PlanetarySurge.SurfaceInstability + 1;

    public PlanetarySurge SurgeOn(int planetID) => (PlanetarySurge)game.Prestige.activeSurgeOnPlanets[planetID];

    public bool IsSurgeActiveOnPlanet(int planetID) => SurgeOn(planetID) != PlanetarySurge.None;

    public bool isAnyPlanetarySurgeRoomUnlocked()
    {
        var built = game.Prestige.prestigeRewardUnlockedBool;
        return built[Room.PlanetarySurge1] || built[Room.PlanetarySurge2] || built[Room.PlanetarySurge3];
    }

    /// <summary>Clears every planet's surge. What the player has discovered stays.</summary>
    public void OnGalaxySold()
    {
        var state = game.Prestige;
        Array.Clear(state.activeSurgeOnPlanets);
        Array.Clear(state.currentSurgeClass);
        Array.Clear(state.surgeMiningBonus);
        Array.Clear(state.surgeShipSpeedBonus);
        Array.Clear(state.surgeCargoBonus);
        Array.Clear(state.surgeCreditsFactoryBonus);
        Array.Clear(state.surgePlanetBoostBonus);
        Array.Clear(state.surgeManagerEffeciencyBonus);
        Array.Clear(state.surgeProbeSpeedBonus);
        Array.Clear(state.surgeAbandonedSmelterActiveOnPlanet);
        Array.Clear(state.abandonedSmelterPlanetResourceCount);
        Array.Clear(state.surfaceInstabilityAsteroidCount);
        Array.Clear(state.surfaceInstabilitySpecialAsteroidCount);
        Array.Clear(state.interstellarGateColoniesAddedOnPlanet);
        Array.Fill(state.surfaceInstabilityNextAsteroidSpawnDate, Clock.Now);
        Array.Fill(state.surfaceInstabilitySpecialAsteroidPercentage, 1);
        state.surgePanelToShowOnAlreadyUnlockedPlanet.Clear();
        RestartSurfaceInstability();
    }

    /// <summary>Stops the routine that throws asteroids off unstable planets, and starts it again.</summary>
    public void RestartSurfaceInstability() { }

    public void HandleSurgeCalculationForUnlockedPlanets(int roomID, int roomLevel) { }

    public void OnTelescopeUnlocked(int projectID) { }

    public void OnSurgeEnhancementProjectUnlocked(int projectID) { }

    public void AddAbandonedSmelterResource(int planetID, int resourceID, float resourceCount) { }

    public void SilentlyProcessPlanetarySurgeReward(int selectedPlanetID) { }

    public void SurgeSpaceIconUpdate() { }

    public float GetSurgeManagerEffeciencyBonus(int managerID) => 0f;

    public bool IsManagerOnSurgedPlanet(int managerID) => false;

    public int GetCreditsFactoryCount() => 0;
}
