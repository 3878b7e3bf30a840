/*
 * Compares the player's progress with fixed thresholds and sends an event when one is first found
 * reached. Flags on Homebase remember what was sent, so repeated calls of AppsflyerChecks do not
 * send it again.
 */
namespace Kelvara.Game;

/// <summary>Reports a few milestones to the attribution service, each once for a save.</summary>
public sealed class Milestones : GameComponent
{
    const int SeventhPlanet = 6;

    public void AppsflyerChecks()
    {
        var home = game.Homebase;
        if (!home.appsflyerPlanet7 && game.Planets.bestPlanetUnlockedEver >= SeventhPlanet)
        {
            home.appsflyerPlanet7 = true;
            game.Attribution.SendEvent("af_tutorial_completion",
                new() { ["af_success"] = "true", ["af_tutorial_id"] = "1", ["af_tutorial_content"] = "Unlocked Planet 7" });
            Log.Info("AF Planet 7 Event");
        }

        ReportSales(ref home.appsflyerPrestige1, 1);
        ReportSales(ref home.appsflyerPrestige5, 5);
        ReportSales(ref home.appsflyerPrestige30, 30);
    }

    /// <summary>
    /// The flag comes by reference, so setting it here changes the Homebase field. A first check at
    /// 5 galaxies sold sends the events for 1 and 5 together.
    /// </summary>
    void ReportSales(ref bool reported, int galaxies)
    {
        if (reported || game.Prestige.galaxiesSold < galaxies)
            return;

        reported = true;
        game.Attribution.SendEvent("af_level_achieved", new() { ["af_level"] = $"{galaxies}" });
        Log.Info($"AF Prestige {galaxies} Event");
    }
}
