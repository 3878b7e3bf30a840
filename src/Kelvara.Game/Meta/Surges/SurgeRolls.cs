namespace Kelvara.Game;

/// <summary>The surge rooms' luck. A room of level L watches telescopes 0 to L - 1, and rolls once for each in every galaxy.</summary>
public sealed class SurgeRolls : GameComponent
{
    // For developers: every roll succeeds, and every pick is of one kind.
    public bool testPlanetarySurges;
    public bool testSpecificSurge;
    public PlanetarySurge planetarySurgeToTest = PlanetarySurge.WormHole;

    public void OnTelescopeUnlocked(int projectID)
    {
        int telescope = Planets.GetProjectTelescopeIndex(projectID);
        if (telescope == -1) return;
        Log.Info($"SURGE: Telescope Project Unlocked [{projectID}] telescope Index: [{telescope}]");
        for (int room = Room.PlanetarySurge1; room <= Room.PlanetarySurge3; room++)
        {
            if (game.Prestige.prestigeRewardUnlockedBool[room]) ProcessSurgeRoomForSurgeAddition(room, telescope);
        }
    }

    /// <summary>A room has begun to watch one more telescope. If that is yet to be researched, the research rolls instead.</summary>
    public void HandleSurgeCalculationForUnlockedPlanets(int roomID, int telescope)
    {
        int project = Telescopes.Project(telescope);
        bool researched = game.Projects.Has(project);
        Log.Info($"SURGE: HandleSurgeCalculationForUnlockedPlanets for room [{roomID}] telescopeID [{project}] "
            + $"roomLevel: [{telescope}] telescope Locked: [{researched}]");
        if (researched) ProcessSurgeRoomForSurgeAddition(roomID, telescope);
        else Log.Info($"SURGE: Telescope is locked: [{researched}]");
    }

    public void ProcessSurgeRoomForSurgeAddition(int roomID, int telescopeID)
    {
        if (telescopeID >= game.Prestige.prestigeRewardLevel[roomID])
        {
            Log.Info($"SURGE: PD Telescope Level Requirements not met | telescope Index: [{telescopeID}]");
            return;
        }

        int draw = testPlanetarySurges ? 0 : Chance.Range(1, 100), chance = RoomTable.SurgeChance(roomID);
        Log.Info($"SURGE: ProcessSurgeRoomForSurgeAddition | urgeProbabilityVal calculation : [{chance}] vs [{draw}]");
        if (draw < chance) ApplySurgeOnTelescope(telescopeID);
    }

    void ApplySurgeOnTelescope(int telescope)
    {
        var kind = GetSurgeForPlanet();
        int[] free = [.. Planets.GetTelescopePlanets(telescope).Where(planet => !game.Surges.IsSurgeActiveOnPlanet(planet))];
        if (free.Length == 0) Log.Info("SURGE: No planet available");
        else game.Surges.ApplySurgeOnPlanet(free, kind);
    }

    PlanetarySurge GetSurgeForPlanet()
    {
        if (testSpecificSurge) return planetarySurgeToTest;
        var row = SurgeTable.At(Chance.Range(1, SurgeTable.TotalWeight));
        Log.Info($"Surge: Item Found [{row.Kind}] weight: [{row.Weight}]");
        return row.Kind;
    }
}
