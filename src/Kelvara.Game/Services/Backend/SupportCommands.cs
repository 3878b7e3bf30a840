/*
 * Turns statistics set on the backend into changes to the running game. OnGetStatistics copies an
 * answer into the command fields through Store; PlayfabMisc later calls StatManualChange, which
 * tries a recovery if one is asked for and otherwise goes through the commands in ObeyAll. Obey
 * runs an effect, sets the field to 0 and has PlayfabMisc.SetStats upload that 0, while commands
 * missing from that upload are acknowledged with UploadStatistic or stay set. A command whose
 * condition does not hold keeps its value for the next pass.
 */
namespace Kelvara.Game;

/// <summary>Carries out what the support team asks for by setting statistics. An upload of 0 tells them that it is done.</summary>
public sealed class SupportCommands : GameComponent
{
    const int NewestItem = 103;
    const float NewItemShareOfStars = 0.75f;

    /// <summary>
    /// A field holds the last value read, or 0 once its command is acknowledged. Obey takes
    /// commands by reference, so they have to be fields and not properties.
    /// </summary>
    public int starterPackInt, epicPackInt, disableAdsInt, managerPackInt;
    public int exodusPackInt, merchantPackInt, auroraPackInt, thunderhorsePackInt, enigmaPackInt;
    public int darkMatterChange, creditsChange, energyCellChange, holoBoltChange, beaconTokensChange, energyCellClearAllChange;
    public int minerPassInt, minerEventProgressChangeInt, minerPassAndProgressChangeInt;
    public int skinChange, badgeChangeInt, assignNewItemAvgStarsChange, arkResetInt, sellGalaxyChange;
    public int cheaterBoolChange, tournamnetRankOnPlayfab, recoveryModuleEnabledInt, pushLatestSaveOnCloudInt;

    /// <summary>
    /// Nothing here resets it: after one failed recovery the other commands are no longer held
    /// back, although a recovery still asked for is tried again on the next pass.
    /// </summary>
    bool recoveryFailed;

    /// <summary>A game that cannot be saved, or is about to be replaced, would lose whatever it were given.</summary>
    public bool GrantsWillLast => !game.SaveLoad.dataCorruptedInProcess
        && !game.CloudOfferPanel.cloudSaveOnStartPanelOpenBool
        && (recoveryModuleEnabledInt == 0 || recoveryFailed);

    PlayfabMisc session => game.PlayfabMisc;

    Homebase home => game.Homebase;

    /// <summary>The event's commands wait for this: with no event there is no pass to give and no track to climb.</summary>
    bool EventRuns => game.MiningEvent._isLocalEventRunning;

    public void OnGetStatistics(IReadOnlyList<Statistic> statistics)
    {
        // A name missing from the answer leaves its field as it was.
        foreach (var (name, value) in statistics) Store(name, value);
    }

    public void StatManualChange()
    {
        Log.Info("Stat Manual Change Check");
        // A recovery goes first: it would undo the other commands. After a good one they are left to the next pass.
        if (recoveryModuleEnabledInt != 0) game.BackendBackups.InitiateRecoveryModule(OnRecoveryFailed);
        else ObeyAll();
    }

    public void HandleRecoveryModuleUsed()
    {
        // Cleared in memory as well as on the backend, or the next pass would start the same
        // recovery again.
        recoveryModuleEnabledInt = 0;
        session.UploadStatistic("RecoveryModuleEnabled", 0, "HandleRecoveryModuleUsed: User statistics updated");
    }

    public void HandleLatestDataUpdateOnPlayfab()
    {
        // The full upload does not carry this command, so it gets one of its own. The session's
        // flag goes down with it, as it asks for the next save to be sent.
        pushLatestSaveOnCloudInt = 0;
        session.pushLatestSaveOnCloud = false;
        session.UploadStatistic(
            "PushLatestSaveOnCloud", 0, "SaveLoad: CheckForPlayfabBackup: HandleLatestDataUpdateOnPlayfab: User statistics updated");
    }

    void OnRecoveryFailed()
    {
        // This must be set before ObeyAll runs: recoveryModuleEnabledInt is still set, and
        // GrantsWillLast would otherwise turn the commands away.
        recoveryFailed = true;
        ObeyAll();
    }

    void ObeyAll()
    {
        // Nothing is cleared on this way out, so the commands are still there for the next pass.
        if (!GrantsWillLast) return;
        GrantPacks();
        // The conditions stand outside Obey because Obey acknowledges any command that is not 0.
        // With minerPassInt at 1 and no event running, the command stays at 1 here and on the
        // backend.
        if (minerPassInt == 1 && EventRuns && !game.MiningEvent._isMinerPassActivated) Obey(ref minerPassInt, _ => UnlockMinerPass());
        Obey(ref darkMatterChange, amount => Change(amount, home.darkMatter, change => home.AddDarkMatter(change)));
        if (arkResetInt != 0) ResetArk();
        // Only a positive level counts; a negative one is neither obeyed nor acknowledged.
        if (minerEventProgressChangeInt > 0 && EventRuns) Obey(ref minerEventProgressChangeInt, RaiseEventLevel);
        if (minerPassAndProgressChangeInt > 0 && EventRuns) Obey(ref minerPassAndProgressChangeInt, GivePassAndLevel);
        Obey(ref assignNewItemAvgStarsChange, _ => game.ResourceStars.AssignNewItemAvgStars(NewestItem, NewItemShareOfStars));
        Obey(ref creditsChange, amount => Change(amount, home.prestigeCurrency, home.AddPrestigeCurrency));
        Obey(ref energyCellChange, amount => Change(amount, home.energyCell, change => home.AddEnergyCell(change)));
        Obey(ref holoBoltChange, amount => Change(amount, home.holoBolts, change => home.AddHolobolts(change)));
        Obey(ref energyCellClearAllChange, _ => RefundStation());
        // The commands below, beacon tokens and skins among them, wait for the next pass when a
        // galaxy is sold.
        if (sellGalaxyChange == 1)
        {
            SellGalaxy();
            // The sale has read the statistics again, and that answer would bring back whatever were done after it.
            return;
        }
        Obey(ref beaconTokensChange, amount => game.Beacon.tokens += amount);
        GrantSkins();
        ChangeStanding();
        if (badgeChangeInt > 0) Obey(ref badgeChangeInt, GrantStars);
        if (tournamnetRankOnPlayfab != 0 && !game.TournamentManager.tournamentPlay)
            game.TournamentPrizes.LoadTournamentBackupPrize(tournamnetRankOnPlayfab);
        // 1 raises the flag, any other value but 0 lowers it, and 0 leaves it alone. The
        // acknowledgement comes from HandleLatestDataUpdateOnPlayfab.
        if (pushLatestSaveOnCloudInt != 0) session.pushLatestSaveOnCloud = pushLatestSaveOnCloudInt == 1;
    }

    /// <summary>
    /// A negative change takes the currency away, but never more than the player holds. What is taken comes off the count of all
    /// that was ever added as well, as a grant that is taken back.
    /// </summary>
    void Change(int amount, int held, Action<int> add)
    {
        if (amount < 0)
        {
            // With 300 held, a change of -500 takes 300 and so adds -300; a negative balance loses
            // nothing. The negation is done in long because the lowest int has no positive
            // counterpart, and the result fits an int again since it cannot exceed what is held.
            int taken = (int)Math.Min(-(long)amount, Math.Max(held, 0));
            if (taken < -(long)amount) Log.Info($"Only {taken} of the {-(long)amount} asked for could be taken away");
            amount = -taken;
        }
        add(amount);
    }

    /// <summary>Carries out a command that is set, and acknowledges it.</summary>
    void Obey(ref int command, Action<int> effect)
    {
        if (command == 0) return;
        // The effect runs before the field is cleared, so a command whose effect throws stays set
        // and is not acknowledged.
        effect(command);
        command = 0;
        session.SetStats();
    }

    // These are never acknowledged, so a pack comes back after a new game.
    void GrantPacks()
    {
        var bundles = game.Bundles;
        // The command stays at 1, so ownership is what stops a pack from being unlocked again on
        // the next pass.
        if (starterPackInt == 1 && !home.starterBundleUnlockedBool) bundles.StarterPackUnlock();
        if (epicPackInt == 1 && !home.epicBundleUnlockedBool) bundles.EpicBundleUnlock();
        if (disableAdsInt == 1 && !home.disableAdsUnlockedBool) bundles.DisableAds();
        if (managerPackInt == 1 && !game.Managers.managerPackPurchasedBool) game.ManagerPackPanel.ManagerPackPurchase();
        if (exodusPackInt == 1 && !home.exodusBundleUnlockedBool) bundles.ExodusBundleUnlock();
        if (merchantPackInt == 1 && !home.merchantBundleUnlockedBool) bundles.MerchantBundleUnlock();
        if (auroraPackInt == 1 && !home.auroraBundleUnlockedBool) bundles.AuroraBundleUnlock();
        if (thunderhorsePackInt == 1 && !home.thunderhorseBundleUnlockedBool) bundles.ThunderhorseBundleUnlock();
        if (enigmaPackInt == 1 && !home.enigmaBundleUnlockedBool) bundles.EnigmaBundleUnlock();
    }

    void UnlockMinerPass()
    {
        Log.Info("Remotely Unlocking Miner Pass.");
        game.MiningEvent.ActivateMinerPass();
    }

    void RaiseEventLevel(int level)
    {
        // A command never lowers the level: a player at 7 who is sent 5 stays at 7, and Obey still
        // reports it done.
        if (game.MiningEvent._playerLevel < level) game.MiningEvent.JumpToLevel(level);
    }

    void GivePassAndLevel(int level)
    {
        game.MiningEvent.ActivateMinerPass();
        RaiseEventLevel(level);
    }

    void ResetArk()
    {
        game.Ads.ResetArkTimer();
        // Obey would not do here, as the upload in SetStats leaves arkReset out. The field is
        // cleared before the routine starts, because the routine reads it only after its wait.
        arkResetInt = 0;
        StartRoutine(SetStatsUpdated);
    }

    Routine SetStatsUpdated()
    {
        yield return Wait.Seconds(0.1);
        session.UploadStatistic("arkReset", arkResetInt, "SetStatsUpdated: User statistics updated");
    }

    void RefundStation()
    {
        game.StationProjects.ClearAll();
        home.RefundEnergyCells();
    }

    void SellGalaxy()
    {
        // First of all, or the sale would read the command back.
        sellGalaxyChange = 0;
        session.UploadStatistic("SellGalaxyChange", 0, "SellGalaxyChange: User statistics updated");
        game.TournamentFinish.OnTournamentFinished();
        game.GalaxyCredits.CalculateGalaxyValue();
        game.GalaxySale.SellGalaxy();
        session.SetStats();
    }

    void GrantSkins()
    {
        var skins = game.SkinsManager;
        Obey(ref skinChange, skins.GrantSkin);
        // These two are passed on whole, with 1 for the lower set of bits and 2 for the upper, and
        // are not cleared here.
        if (session.skinChange0_31 != 0) skins.HandleSkinUnlockedFromplayfab(session.skinChange0_31, bitOffset: 1);
        if (session.skinChange32_63 != 0) skins.HandleSkinUnlockedFromplayfab(session.skinChange32_63, bitOffset: 2);
    }

    void ChangeStanding()
    {
        // The command is not cleared, so it applies on each pass that gets here while the
        // statistic keeps its value. Case 2 clears only the present code, and the next test may
        // set one again, as for a player who can still pay 150,000 dark matter. Case 3 also sets
        // the exemption, which holds against later tests. For an exempt player SetStats wipes the
        // mark of case 1.
        switch (cheaterBoolChange)
        {
            case 1:
                Log.Info("Enabling cheater bool");
                session.cheaterBool = CheatCode.MarkedBySupport;
                break;
            case 2:
                session.cheaterBool = CheatCode.None;
                break;
            case 3:
                (session.cheaterBool, session.cheaterBoolManual) = (CheatCode.None, 1);
                break;
            case 4:
                (game.TournamentManager.bannedFromChangingName, game.TournamentManager.username) = (true, "");
                break;
        }
    }

    void GrantStars(int count)
    {
        game.StarPanel.StarPanelOpen();
        game.Challenge.badgeRewardCount = count;
        game.ResourceStars.BadgesPick();
    }

    /// <summary>
    /// The names are the backend's and differ from some fields, such as arkReset for arkResetInt.
    /// An unknown name falls to the last arm, which assigns nothing. So do the balances and
    /// cheaterBool, which are uploaded but not read back here.
    /// </summary>
    void Store(string name, int value) => _ = name switch
    {
        "starterPackInt" => starterPackInt = value,
        "epicPackInt" => epicPackInt = value,
        "disableAdsInt" => disableAdsInt = value,
        "managerPackInt" => managerPackInt = value,
        "exodusPackInt" => exodusPackInt = value,
        "merchantPackInt" => merchantPackInt = value,
        "auroraPackInt" => auroraPackInt = value,
        "thunderhorsePackInt" => thunderhorsePackInt = value,
        "enigmaPackInt" => enigmaPackInt = value,
        "minerPassInt" => minerPassInt = value,
        "darkMatterChange" => darkMatterChange = value,
        "creditsChange" => creditsChange = value,
        "EnergyCellChange" => energyCellChange = value,
        "holoBoltChange" => holoBoltChange = value,
        "beaconTokensChange" => beaconTokensChange = value,
        "arkReset" => arkResetInt = value,
        "minerEventProgressChangeInt" => minerEventProgressChangeInt = value,
        "minerPassAndProgressChangeInt" => minerPassAndProgressChangeInt = value,
        "assignNewItemAvgStarsChange" => assignNewItemAvgStarsChange = value,
        "EnergyCellClearAllChange" => energyCellClearAllChange = value,
        "SellGalaxyChange" => sellGalaxyChange = value,
        "skinChange" => skinChange = value,
        "skinChange0_31" => session.skinChange0_31 = value,
        "skinChange32_63" => session.skinChange32_63 = value,
        "cheaterBoolChange" => cheaterBoolChange = value,
        "badgeChangeInt" => badgeChangeInt = value,
        "TournamentRank" => tournamnetRankOnPlayfab = value,
        "RecoveryModuleEnabled" => recoveryModuleEnabledInt = value,
        "PushLatestSaveOnCloud" => pushLatestSaveOnCloudInt = value,
        "isDev" => session.isDev = value,
        "XsollaClaims" => game.Webstore.xsollaClaims = value,
        _ => value,
    };
}
