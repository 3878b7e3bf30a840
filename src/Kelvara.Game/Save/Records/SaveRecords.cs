namespace Kelvara.Game;

/// <summary>Turns the running game into a save record, and a record into the running game.</summary>
sealed class SaveRecords(GameScene game)
{
    /// <summary>In the order of loading: each area's initialisation reads the areas above it.</summary>
    readonly SaveSection[] sections =
    [
        new VersionSection(game),
        new PurchasesSection(game),
        new RelicsSection(game),
        new SurgesSection(game),
        new GalaxyHistorySection(game),
        new RoomsSection(game),
        new BoostsSection(game),
        new HomebaseSection(game),
        new ResearchSection(game),
        new StationProjectsSection(game),
        new BeaconSection(game),
        new ProbeBonusesSection(game),
        new PlanetsSection(game),
        new WorkshopsSection(game),
        new AsteroidsSection(game),
        new ShipmentsSection(game),
        new AchievementsSection(game),
        new SettingsSection(game),
        new AdsSection(game),
        new GuideSection(game),
        new ManagersSection(game),
        new ColoniesSection(game),
        new DailyGiftSection(game),
        new RoversSection(game),
        new NotificationsSection(game),
        new MarketSection(game),
        new TasksSection(game),
        new ChallengeSection(game),
        new AutoSellSection(game),
        new TournamentSection(game),
        new BackendSection(game),
        new ProbesSection(game),
        new SkinsSection(game),
        new MiningEventSection(game),
    ];

    readonly UpdateGifts gifts = new(game);

    public PlayerData Write()
    {
        var data = new PlayerData { oldDate = game.TimeAway.oldDate };
        foreach (var section in sections)
            section.Write(data);
        return data;
    }

    /// <summary>Brings an older record up to date. The game is not touched.</summary>
    public void Upgrade(PlayerData data)
    {
        foreach (var section in sections)
            section.Upgrade(data);
    }

    /// <summary>Mends what an older version could write and this one refuses. The game is not touched.</summary>
    public bool Repair(PlayerData data)
    {
        bool repaired = false;
        foreach (var section in sections)
            repaired |= section.Repair(data);
        return repaired;
    }

    /// <summary>
    /// Brings every value that the check would refuse within its bounds, and every array to the length of its table, each with a line
    /// in the log, and says how many there were. The game is not touched.
    /// </summary>
    public int Mend(PlayerData data, Mending mender) => Require.Mend(mender, () => Check(data));

    /// <summary>Throws unless the record can be loaded. The game is not touched.</summary>
    public void Check(PlayerData data)
    {
        // First, so that a text too long is cut before it is read.
        RecordLimits.Check(data);
        Require.ClockDate(ref data.oldDate);
        foreach (var section in sections)
            section.Check(data);
    }

    /// <summary>Makes a record that was upgraded and checked the running game, and pays the time since it was written.</summary>
    public void Load(PlayerData data)
    {
        game.OldGame.PutAway();
        foreach (var section in sections)
            section.Load(data);
        gifts.BeforePlay(data.versionNumber);
        // What a start repairs, a load in the middle of a run repairs as well.
        game.LedgerRepair.RepairAmounts();
        StartPlay();
        PayTimeAway(data.oldDate);
        game.DailyTasks.DailyTaskStartCheck();
        gifts.OncePlaying(data.versionNumber);
        game.BundleShips.ShowStationOnceValued();
        game.Challenge.OnLoaded();
        game.TournamentManager.OnLoaded();
    }

    void StartPlay()
    {
        game.Asteroid.InitializeAsteroidPlanets();
        game.PlanetRates.AllPlanetCalcs();
        game.Mining.StartPlanetMineFunction();
        game.UIManager.firstTimeInitializationBool = true;
        game.UIManager.Initialization();
        game.Market.MarketInitialization();
        game.ResourceValues.CalculateResourceActualValueAllActive();
        game.Mining.PlanetSpeedFunctionStop();
        game.Mining.PlanetSpeedFunctionStart();
        game.GalaxyCredits.CalculateTotalCreditsEarned();
        game.Milestones.AppsflyerChecks();
        game.StationProjects.ProjectInitializationDataUpdate();

        // Only now is everything known that lengthens it.
        game.Boosts.ProductionBoostValueChanged();
        if (game.Boosts.productionBoostActive)
            game.Boosts.ProductionBoostFunctionStart();
    }

    void PayTimeAway(DateTime savedAt)
    {
        game.TimeAway.oldDate = savedAt;
        game.TimeAway.idleCalcFromSaveLoadBool = true;
        game.TimeAway.IdleCalcFromGameLoad();
        game.AutoSell.ResourceAutoSellFunctionStart();
    }
}
