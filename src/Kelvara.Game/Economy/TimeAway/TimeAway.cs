namespace Kelvara.Game;

/// <summary>Measures how long the player was gone, and hands those seconds to everything that produces.</summary>
public sealed class TimeAway : GameComponent
{
    const float BaseIdleSeconds = 7200;
    const int ClockCheatsThatEndATournament = 2;

    /// <summary>When the absence began, in local time. Every save moves it to the present.</summary>
    public DateTime oldDate;

    /// <summary>The seconds being paid, or last paid.</summary>
    public float secondsSinceClose;

    /// <summary>The most seconds that one absence pays.</summary>
    public float maxIdleTime = BaseIdleSeconds;

    /// <summary>The share of the deliveries that an absence pays.</summary>
    public float idleReducerFraction;

    /// <summary>A load has just paid the absence, so a resume must not pay it again.</summary>
    public bool idleCalcFromSaveLoadBool;

    // By planet, and current only where HasArrived holds: the trips completed, and the share of one that was left over.
    public readonly float[] idleNumberOfPlanetShipments = new float[Planets.Count];
    public readonly float[] idleProgressRemainder = new float[Planets.Count];

    public void CalculateMaxIdleTime() => maxIdleTime = BaseIdleSeconds + game.Prestige.prestigeRewardBenefit[Room.IdleTime];

    /// <summary>Whether the trip that the planet's ship was on ended during the absence.</summary>
    public bool HasArrived(int planet) => secondsSinceClose >= SecondsLeftOfTrip(planet);

    /// <summary>Pays the time since <see cref="oldDate"/>, after a load or a resume.</summary>
    public void IdleCalcFromGameLoad()
    {
        secondsSinceClose = (float)AbsenceSince(oldDate).TotalSeconds;
        DropExpiredBoosts();

        var miningEvent = game.MiningEvent;
        if (miningEvent._isLocalEventRunning)
        {
            miningEvent._isIdleCalc = true;
            if (Clock.UtcNow > miningEvent.LocalEventCloseTime) PayUntilEventClosed();
        }
        IdleCalcs();
        miningEvent._isIdleCalc = false;
        miningEvent.OnEndOfIdleCalcAfterLaunchingTheGame();
    }

    /// <summary>Pays the time by which the warp has moved <see cref="oldDate"/> back.</summary>
    public void IdleCalcsForTimeWarp()
    {
        secondsSinceClose = (float)(Clock.Now - oldDate).TotalSeconds;
        IdleCalcs();
    }

    // In UTC, so that a change to or from summer time neither adds an hour nor looks like cheating.
    TimeSpan AbsenceSince(DateTime local)
    {
        var wallTime = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        if (local.Kind == DateTimeKind.Utc || !Clock.Zone.IsAmbiguousTime(wallTime)) return Clock.UtcNow - Clock.ToUtc(local);

        // The hour that comes twice: take its second pass, unless that lies in the future.
        var offsets = Clock.Zone.GetAmbiguousTimeOffsets(wallTime);
        var sinceSecondPass = Clock.UtcNow - wallTime + offsets.Min();
        return sinceSecondPass >= TimeSpan.Zero ? sinceSecondPass : Clock.UtcNow - wallTime + offsets.Max();
    }

    // On a resume their routines have not run yet, and they would multiply the whole absence.
    void DropExpiredBoosts()
    {
        var boosts = game.Boosts;
        if (boosts.productionBoostActive && boosts.ProductionBoostIsOver) boosts.ProductionBoostFunctionStart();
        if (boosts.adBoostActive && boosts.AdBoostIsOver) boosts.AdBoostFunctionStart();
        if (!boosts.planetBoostActive || !boosts.PlanetBoostIsOver) return;

        // It stays marked active, because the balance still owes its last seconds.
        boosts.ClearPlanetBoostFactors(boosts.planetBoostedInt);
        game.PlanetRates.SinglePlanetCalc(boosts.planetBoostedInt);
    }

    // Only the time before the close counts for the event. What follows it is left in secondsSinceClose.
    void PayUntilEventClosed()
    {
        float sinceEventClosed = (float)(Clock.UtcNow - game.MiningEvent.LocalEventCloseTime).TotalSeconds;
        float after = Math.Min(sinceEventClosed, Math.Max(secondsSinceClose, 0));
        secondsSinceClose -= after;
        Log.Info($"1st - Idle calcs for : {secondsSinceClose} sec");
        IdleCalcs();

        Log.Info("Local event closed, stopping it.");
        game.MiningEvent.StopLocalEventAndClaimRewards();
        secondsSinceClose = after;
        oldDate = Clock.Now.AddSeconds(-after);
        Log.Info($"2nd - Idle calcs for : {after} sec");
    }

    void IdleCalcs()
    {
        if (secondsSinceClose < 0) CountClockSetBack();
        idleReducerFraction = ReducerFor(secondsSinceClose);
        game.WelcomeBackPanel.WelcomeBackFunction();
        secondsSinceClose = Math.Min(secondsSinceClose, maxIdleTime);

        game.ProbesManager.IdleCals(secondsSinceClose);
        CountShipments();
        game.OfflineBalance.ResourceBalanceCalc();
        MineAsteroids();
        game.MiningEvent.Missions.UpdateIdleTime(secondsSinceClose);
        game.Trips.StartTrips();
        game.DailyTasks.DailyTaskNewDayChecker();
    }

    float ReducerFor(float seconds) => game.Boosts.timeWarpActiveBool ? 0.7f : seconds switch
    {
        <= 20 => 1f,
        < 300 => 0.25f,
        _ => 0.2f,
    };

    void CountClockSetBack()
    {
        secondsSinceClose = 0;
        Log.Info("Seconds since close was negative!");
        var tournament = game.TournamentManager;
        tournament.clockNegativeCountTotal++;
        if (!tournament.tournamentPlay) return;

        tournament.clockNegativeCountThisTournament++;
        if (tournament.clockNegativeCountThisTournament < ClockCheatsThatEndATournament) return;
        tournament.tournamentPlay = false;
        game.ClockCheatPanel.ClockCheatPanelOpen();
        Stage.Guard(game.Analytics.TournamentClockCheat);
    }

    void CountShipments()
    {
        for (int planet = 0; planet < Planets.Count; planet++)
        {
            if (!game.Planets.planetUnlocked[planet] || !HasArrived(planet)) continue;
            float roundTrip = game.Planets.secondsToCompleteTripTotal[planet];
            idleNumberOfPlanetShipments[planet] = MathF.Floor((secondsSinceClose - SecondsLeftOfTrip(planet)) / roundTrip) + 1;
            idleProgressRemainder[planet] = secondsSinceClose % roundTrip / roundTrip;
        }
    }

    void MineAsteroids()
    {
        if (!game.Projects.Has(Research.AsteroidAutoMiner)) return;
        game.Asteroid.AsteroidIdleMine();
        if (game.Projects.Has(Research.Debris)) game.AsteroidDebris.AsteroidIdleMine();
    }

    float SecondsLeftOfTrip(int planet) => (float)game.Planets.timespanToCompleteTripCurrent[planet].TotalSeconds;
}
