/*
 * Keeps the backend's statistics and the running game in step from login on. OnPlayfabLoginSuccess
 * asks for the statistics, which SupportCommands stores as commands, and raises the flag that
 * SetStatsFunction polls for. That routine lets SupportCommands obey, waits two seconds, and has
 * SetStats run the fair-play tests and upload: twice soon after login, and later on passes that
 * have asked for the statistics anew. SupportCommands and Webstore call SetStats too, so uploads
 * also happen between those passes. The mark in cheaterBool carries over from one test to the
 * next.
 */
namespace Kelvara.Game;

/// <summary>The player's session with the backend: identity, the statistics that it keeps current, and the fair-play marks.</summary>
public sealed class PlayfabMisc : GameComponent
{
    public const string GalaxyValueStatistic = "HighestGalaxyValue";

    /// <summary>
    /// Thirty packs do not exempt yet; the thirty-first does.
    /// </summary>
    const int PacksThatExempt = 30;

    public string MyPlayfabID = "";
    public bool playfabLoginSuccessful;
    public bool playfabCountryRetrievedSuccessful;

    /// <summary>The next save is also to go to the backend, for the support team.</summary>
    public bool pushLatestSaveOnCloud;

    /// <summary>1 marks a developer's account.</summary>
    public int isDev;

    /// <summary>The current <see cref="CheatCode"/>.</summary>
    public int cheaterBool;

    /// <summary>1 exempts the player from the cheat codes for good.</summary>
    public int cheaterBoolManual;
    public DateTime lastPlayfabUpdate;

    /// <summary>Skins that support has granted, a bit for each. The skins' owner clears them.</summary>
    public int skinChange0_31, skinChange32_63;

    /// <summary>
    /// Counts the finished runs of ObeyAndUpload alone. Uploads that commands cause on their own
    /// leave it unchanged, so there are two early passes however many commands were done.
    /// </summary>
    int statsSetCount;

    public bool IsPlayerWhitelisted => cheaterBoolManual == 1 || game.Homebase.totalPacksPurchasedCount > PacksThatExempt || IsOnExemptList;

    public bool playerIsCheating => CheatCode.Counts(cheaterBool) && !IsPlayerWhitelisted;

    bool IsOnExemptList =>
        game.Services.Settings.ExemptPlayerIds is var ids && (ids.Contains(Settings.LocalPlayer) || ids.Contains(MyPlayfabID));

    IBackend Backend => game.Services.Backend;

    public override void Start()
    {
        StartRoutine(SetStatsFunction);
        Backend.UpdateDisplayName(game.Services.GameServices.UserName, () => { }, _ => { });
    }

    public void OnPlayfabLoginSuccess(LoginResult result)
    {
        // The ID comes first, because the exemption test looks it up and GetPlayerProfile sends
        // it. The login flag comes last: SetStatsFunction, ServerTime and Webstore hold back until
        // it is set, and by then the statistics have been asked for.
        MyPlayfabID = result.PlayerId;
        if (IsPlayerWhitelisted) cheaterBool = CheatCode.None;
        GetStatistics();
        GetPlayerProfile();
        game.BackendBackups.OnPlayerIdRetrieved();
        game.VersionInfo.LoadVersionInfo();
        playfabLoginSuccessful = true;
    }

    public void GetStatistics()
    {
        Backend.GetStatistics(game.SupportCommands.OnGetStatistics, LogFailure);
        // This is the time of the request, not of the answer, so a failed request is not repeated
        // at the next 90-second check.
        lastPlayfabUpdate = Clock.Now;
    }

    /// <summary>Runs the fair-play tests and uploads the statistics, which also acknowledges the commands that are done.</summary>
    public void SetStats()
    {
        // Test hands back the old code if no test holds, so the tests themselves never clear a
        // mark.
        cheaterBool = CheatCode.Test(game, cheaterBool);
        // Makes an exemption lasting: at 31 packs the code returns to 0 and cheaterBoolManual
        // becomes 1, which is enough for IsPlayerWhitelisted from then on. It follows the test so
        // that a fresh code is wiped before the upload.
        if (IsPlayerWhitelisted) (cheaterBool, cheaterBoolManual) = (CheatCode.None, 1);
        if (game.Homebase.starterBundleUnlockedBool) game.SupportCommands.starterPackInt = 1;
        Backend.UpdateStatistics(Statistics(), () => Log.Info("User statistics updated"), LogFailure);
        // The upload has been requested by now, so the mark is reported before the periodic passes
        // end.
        if (playerIsCheating) StopRoutine(SetStatsFunction);
    }

    public void UploadStatistic(string name, int value, string logLine) =>
        Backend.UpdateStatistics([new(name, value)], () => Log.Info(logLine), LogFailure);

    /// <summary>A statistic is an int, so the board ranks the value's logarithm in thousandths.</summary>
    int MostValuableGalaxyInt()
    {
        // A value of 1e20 has the logarithm 46.0517 and gives 46051. The bound of 1e290 keeps the
        // result below 667,750, well within an int; NaN fails the range test and gives 0.
        double value = game.Prestige.mostValuableGalaxySold;
        bool ranks = value is >= 1e3 and < 1e290 && !playerIsCheating && game.Services.GameServices.IsSignedIn;
        return ranks ? (int)(Math.Log(value) * 1000) : 0;
    }

    Statistic[] Statistics()
    {
        // The change fields go up as they stand: 0 for a command carried out, the old value for
        // one still waiting, which so stays set on the backend. Each needs the name under which
        // SupportCommands.Store reads it, or the next answer would bring a finished command back.
        var (home, commands) = (game.Homebase, game.SupportCommands);
        return
        [
            new(GalaxyValueStatistic, MostValuableGalaxyInt()),
            new("DarkMatter", home.darkMatter),
            new("Credits", home.prestigeCurrency),
            new("BeaconTokens", game.Beacon.tokens),
            new("AdsWatched", game.Ads.adsWatched),
            new("darkMatterChange", commands.darkMatterChange),
            new("creditsChange", commands.creditsChange),
            new("beaconTokensChange", commands.beaconTokensChange),
            new("badgeChangeInt", commands.badgeChangeInt),
            new("assignNewItemAvgStarsChange", commands.assignNewItemAvgStarsChange),
            new("darkMatterEarnedFromTapjoy", home.darkMatterEarnedFromTapjoy),
            new("EnergyCells", home.energyCell),
            new("TotalEnergyCells", home.totalEnergyCell),
            new("EnergyCellChange", commands.energyCellChange),
            new("holoBolts", home.holoBolts),
            new("totalHoloBolts", home.totalHoloBolts),
            new("holoBoltChange", commands.holoBoltChange),
            new("EnergyCellClearAllChange", commands.energyCellClearAllChange),
            new("minerPassInt", commands.minerPassInt),
            new("minerEventProgressChangeInt", commands.minerEventProgressChangeInt),
            new("minerPassAndProgressChangeInt", commands.minerPassAndProgressChangeInt),
            new("skinChange", commands.skinChange),
            new("lastMinerPassOwned", home.lastMinerPassOwned),
            new("cheaterBool", cheaterBool),
            new("ArksClaimed", game.Ads.arksClaimed),
        ];
    }

    Routine SetStatsFunction()
    {
        bool loggedIn;
        do
        {
            loggedIn = playfabLoginSuccessful;
            yield return Wait.Seconds(0.2);
        }
        while (!loggedIn);
        game.ServerTime.StartTimeCheck();
        // Gives the statistics requested at login time to arrive. An answer that comes later is
        // left to the next pass.
        yield return Wait.Seconds(4);
        game.SupportCommands.StatManualChange();

        // These two passes request nothing new. They retry what is still waiting, for example a
        // miner pass while no event runs.
        while (statsSetCount <= 1)
        {
            yield return Wait.Seconds(60);
            game.GalaxyValue.CalculateGalaxyTotalValue();
            yield return Wait.Seconds(3);
            foreach (var wait in ObeyAndUpload()) yield return wait;
        }
        while (true)
        {
            if ((Clock.Now - lastPlayfabUpdate).Hours >= 1)
            {
                game.GalaxyValue.CalculateGalaxyTotalValue();
                GetStatistics();
                yield return Wait.Seconds(4);
                foreach (var wait in ObeyAndUpload()) yield return wait;
            }
            yield return Wait.Seconds(90);
        }
    }

    Routine ObeyAndUpload()
    {
        game.SupportCommands.StatManualChange();
        yield return Wait.Seconds(2);
        SetStats();
        statsSetCount++;
    }

    void GetPlayerProfile() => Backend.GetProfile(MyPlayfabID, OnProfileFetched, OnError);

    void OnProfileFetched(PlayerProfile profile)
    {
        // An empty list leaves the flag as it was, yet the store tiles are still handled; after an
        // error they are not.
        if (profile.CountryCodes is [var playerCountryCode, ..])
        {
            playfabCountryRetrievedSuccessful = true;
            Log.Info($"HandleWebstoreTiles: Country Code: [{playerCountryCode}] playfabCountryRetrievedSuccessful: [{true}]");
        }
        game.StorePanel.HandleWebstoreTiles();
    }

    void OnError(BackendError error)
    {
        Log.Info("OnError Country Code: " + error.Report);
        playfabCountryRetrievedSuccessful = false;
    }

    void LogFailure(BackendError error) => Log.Error(error.Report);
}
