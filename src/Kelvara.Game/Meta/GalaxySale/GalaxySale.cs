/*
 * Sells the current galaxy in one pass and then brings in the fleet as a timed routine.
 * SellGalaxyDouble makes one extra payment if the dark matter can be taken, then runs SellGalaxy,
 * which pays, counts the sale, records it in Prestige, wipes the galaxy and starts the routine.
 * The order matters: the history needs the raised count and the total value, and it is written
 * before the wipe.
 */
namespace Kelvara.Game;

/// <summary>Sells the galaxy: pays the credits, writes the history and brings the fleet to the next one.</summary>
public sealed class GalaxySale : GameComponent
{
    /// <summary>The least that the player may sell a galaxy for.</summary>
    public const double LowestValue = 1e7;

    /// <summary>The dark matter that a double sale takes.</summary>
    public const int DoublePrice = 100;

    const int SalesReported = 5;

    Prestige prestige => game.Prestige;

    Homebase home => game.Homebase;

    /// <summary>
    /// Credits twice, for dark matter. The price is asked again here, since a tournament's reply can come after the balance has
    /// changed: without it, the galaxy is sold once.
    /// </summary>
    public void SellGalaxyDouble()
    {
        if (home.DeductDarkMatter(DoublePrice))
        {
            PayCredits();
            game.Analytics.GalaxyDoubleValue();
        }
        else
        {
            Log.Warning("The double sale is no longer covered: the galaxy is sold once.");
        }
        SellGalaxy();
    }

    /// <summary>Pays what <see cref="GalaxyCredits.CalculateGalaxyValue"/> last worked out. The caller decides whether it may.</summary>
    public void SellGalaxy()
    {
        game.Sounds.Play(Clip.Click);
        game.MiningEvent.Missions.OnGalaxySold();
        PayCredits();
        // Raised before WriteHistory, which writes at galaxiesSold - 1: with the count still at 0,
        // the first sale would index -1.
        prestige.galaxiesSold++;
        game.GalaxyValue.CalculateGalaxyTotalValue();
        WriteHistory(home.galaxyTotalValue, Clock.Now);
        game.Surges.OnGalaxySold();
        game.GalaxyCredits.AllGalaxiesValueCalc();
        game.GalaxyCredits.MostValuableGalaxySoldCalc();
        game.PrestigeRewardPanel.OnGalaxySold();

        game.GalaxyWipe.SellGalaxy();

        game.SurgeRolls.OnTelescopeUnlocked(0);
        SellGalaxyFunctionStart();
        if (prestige.galaxiesSold == 1) IntroduceRooms();
        // The count already includes this sale, so sales 1 to 5 are reported and the sixth is not.
        if (prestige.galaxiesSold <= SalesReported) game.Analytics.GalaxySold(prestige.galaxiesSold);
        UploadStatistics();
        game.Milestones.AppsflyerChecks();
        game.MiningEvent.Missions.OnManagerCountChanged(0);
    }

    public void SellGalaxyFunctionStart() => RestartRoutine(SellGalaxyFunction);

    /// <summary>For developers: a place in the gold league.</summary>
    public void AddData() => game.TournamentManager.leagueInt = 3;

    /// <summary>
    /// Reads prestigePointsGalaxyCurrent without clearing it, so a double sale can call this twice:
    /// 120 waiting credits add 240 to both the balance and the total earned.
    /// </summary>
    void PayCredits()
    {
        home.AddPrestigeCurrency(prestige.prestigePointsGalaxyCurrent);
        prestige.prestigePointsEarned += prestige.prestigePointsGalaxyCurrent;
    }

    /// <summary>
    /// The last entry of the list is the galaxy in play, with only its founding date. A sale
    /// replaces it with a finished entry that keeps that date, then adds an open one. An empty list
    /// gets the open entry alone.
    /// </summary>
    void WriteHistory(double value, DateTime now)
    {
        (prestige.mostRecentGalaxySoldDate, prestige.mostRecentGalaxyValue) = (now, value);
        var history = prestige.previousGalaxiesData;
        if (history.Count > 0)
            history[^1] = new GalaxyData { galaxyFoundedDate = history[^1].galaxyFoundedDate, galaxySoldDate = now, galaxyValue = value };
        history.Add(new GalaxyData { galaxyFoundedDate = now });

        // Sale n fills slot n - 1 of the sold dates and values and slot n of the founding dates.
        // Sale 399 thus reaches index 399, the last. From sale 400 on the arrays stay as they are,
        // and the list drops its oldest entry for the one just added.
        int sold = prestige.galaxiesSold;
        if (sold < Prestige.HistoryLength)
        {
            prestige.galaxyFoundedDate[sold] = now;
            prestige.previousGalaxySoldDate[sold - 1] = now;
            prestige.previousGalaxyValue[sold - 1] = value;
            return;
        }

        var oldest = history[0];
        string worth = game.Converter.Cash(oldest.galaxyValue);
        Log.Info($"SellGalaxy: Removing Entry: [{oldest.galaxyFoundedDate}] [{oldest.galaxySoldDate:MMM dd yy}] [{worth}]");
        history.RemoveAt(0);
    }

    void IntroduceRooms()
    {
        game.Dialogue.Raise(GuideLine.Credits);
        game.PrestigeRewardPanel.NewRoomArrowShown = true;
    }

    // The sale is done, and stands whatever the backend says.
    void UploadStatistics()
    {
        // An exception that escaped here would also skip the calls that SellGalaxy makes
        // afterwards.
        try
        {
            game.PlayfabMisc.GetStatistics();
            game.PlayfabMisc.SetStats();
        }
        catch (Exception failure)
        {
            Log.Warning($"The statistics were not sent after the sale: {failure.Message}");
        }
    }

    /// <summary>
    /// The waits add up: three ships appear at 3, 4 and 5 seconds, the tournament station at 6 and
    /// its tutorial at 8.5. The conditions are read when the routine reaches them, not at the sale.
    /// </summary>
    Routine SellGalaxyFunction()
    {
        prestige.flyInAnimationInProgress = true;
        game.Galaxy.motherShipObject.Active = false;
        game.BundleShips.HideAll();
        yield return Wait.Seconds(2);
        game.Galaxy.motherShipFlyIn.FlyIn();
        foreach (var ship in game.BundleShips.OwnedShips)
        {
            yield return Wait.Seconds(1);
            game.BundleShips.TeleportIn(ship);
        }

        var (tournaments, guide) = (game.TournamentManager, game.Dialogue);
        Log.Info($"Galaxy Sold: canShowTournament[{tournaments.CanShowTournament}] "
            + $"CanShowTutorialSpaceStation:[{guide.CanShowTutorialSpaceStation}]");
        if (tournaments.CanShowTournament)
        {
            yield return Wait.Seconds(1);
            game.BundleShips.StationTeleportIn();
            if (guide.CanShowTutorialSpaceStation)
            {
                yield return Wait.Seconds(2.5f);
                guide.TutorialSpaceStation();
            }
        }

        if (game.MiningEvent.CanShowEvent)
        {
            yield return Wait.Seconds(1);
            game.BundleShips.EventStationTeleportIn();
            yield return Wait.Seconds(1);
            if (game.ProbesManager.allowNormalProbeHangarFlyInAnimation) game.BundleShips.ProbesHangarTeleportIn(false);
        }
        // The flag is lowered only here, so an early exit added above would leave it up.
        prestige.flyInAnimationInProgress = false;
    }
}
