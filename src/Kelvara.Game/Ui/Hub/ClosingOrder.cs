/*
 * Decides what one request to close does when panels lie over each other. CloseFirst walks a fixed
 * table from the top, asks each entry whether its panel is open, and runs the close action of the
 * first that says yes. Most entries call the panel directly; the others go through the methods
 * below the table, which either close an inner dialog before its panel or let pending bundle ships
 * arrive afterwards. Nothing is remembered between calls: what is open is read afresh from the
 * GameScene passed in.
 */
namespace Kelvara.Game;

/// <summary>Which panel gives way first when several are open. One that is not listed claims the back key for itself.</summary>
public static class ClosingOrder
{
    /// <summary>
    /// Close runs only after IsOpen has returned true for the same scene. It need not leave the
    /// panel closed: an entry with an inner dialog may close just that, and then IsOpen is still
    /// true on the next call.
    /// </summary>
    readonly record struct Entry(Func<GameScene, bool> IsOpen, Action<GameScene> Close);

    /// <summary>
    /// Position is priority, so a panel that opens over another must stand before it. With the
    /// reset panel open over the settings, the first call closes the reset panel and the second the
    /// settings; swapped, the settings would go first and leave the reset panel behind. The lambdas
    /// take the scene as a parameter, so this static table holds on to none.
    /// </summary>
    static readonly Entry[] Order =
    [
        new(g => g.ResourcePanel.resourcePanelOpenBool, g => g.ResourcePanel.ResourcePanelClose()),
        new(g => g.MarketPanel.marketPanelOpenBool, g => g.MarketPanel.MarketPanelClose()),
        new(g => g.AdBoostPanel.adPanel2OpenBool, g => g.AdBoostPanel.AdPanel2Close()),
        new(g => g.DailyGiftPanel.dailyGiftPanelOpenBool, g => g.DailyGiftPanel.DailyGiftPanelClose()),
        new(g => g.StorePanel.storePanelOpenBool, CloseStore),
        new(g => g.StatsPanel.statsPanelOpenBool, g => g.StatsPanel.StatsPanelClose()),
        new(g => g.LanguagePanel.IsShown, g => g.LanguagePanel.LanguagePanelClose()),
        new(g => g.AchievementsPanel.achievementsPanelOpenBool, g => g.AchievementsPanel.AchievementsPanelClose()),
        new(g => g.TaskPanel.taskPanelOpenBool, g => g.TaskPanel.TaskPanelClose()),
        new(g => g.PrestigePanel.prestigePanelOpenBool, CloseGalaxySale),

        // Rovers
        new(g => g.RoverMissionPanel.roverMissionSelectPanelOpenBool, g => g.RoverMissionPanel.RoverMissionPanelClose()),
        new(g => g.RoverRewardPanel.roverRewardPanelOpenBool, g => g.RoverRewardPanel.RoverRewardPanelClose()),
        new(g => g.RoverPanel.roverPanelOpenBool, g => g.RoverPanel.RoverPanelClose()),

        // Building and research
        new(g => g.ConstructRoomPanel.prestigeConstructRoomPanelOpenBool, g => g.ConstructRoomPanel.PrestigeConstructRoomPanelClose()),
        new(g => g.ProjectDetailPanel.projectDetailPanelOpenBool, g => g.ProjectDetailPanel.ProjectDetailPanelClose(playSound: true)),
        new(g => g.StationProjectDetailPanel.stationProjectDetailPanelOpenBool,
            g => g.StationProjectDetailPanel.StationProjectDetailPanelClose()),
        new(g => g.StationProjectPanel.stationProjectPanelOpenBool, g => g.StationProjectPanel.StationProjectPanelClose()),
        new(g => g.ProjectPanel.projectPanelOpenBool, g => g.ProjectPanel.ProjectPanelClose()),
        new(g => g.BoostPanel.boostPanelOpenBool, g => g.BoostPanel.BoostPanelClose()),

        // What opens over the settings, and then the settings
        new(g => g.CloudSavePanel.cloudSavePanelOpenBool, g => g.CloudSavePanel.CloudSavePanelClose()),
        new(g => g.GameServicesPanel.googlePlayPanelOpen, g => g.GameServicesPanel.GooglePlayPanelClose()),
        new(g => g.HelpPanel.helpPanelOpenBool, g => g.HelpPanel.HelpPanelClose()),
        new(g => g.ChangeLogPanel.changeLogOpenBool, g => g.ChangeLogPanel.ChangeLogClose()),
        new(g => g.ResetPanel.resetPanelOpenBool, g => g.ResetPanel.ResetPanelClose()),
        new(g => g.CreditsPanel.creditsPanelOpenBool, g => g.CreditsPanel.CreditsPanelClose()),
        new(g => g.LeaderboardPanel.IsShown, g => g.LeaderboardPanel.LeaderboardPanelClose()),
        new(g => g.OtherGamesPanel.otherGamesPanelOpenBool, g => g.OtherGamesPanel.OtherGamesPanelClose()),
        new(g => g.SettingsPanel.settingsPanelOpenBool, CloseSettings),

        // Managers
        new(g => g.ManagerSlotPanel.managerSlotPanelOpenBool, g => g.ManagerSlotPanel.ManagerSlotPanelClose()),
        new(g => g.ManagerDiscardPanel.managerDiscardPanelOpenBool, g => g.ManagerDiscardPanel.ManagerDiscardClose()),
        new(g => g.ManagerPromotePanel.managerPromotePanelOpenBool, g => g.ManagerPromotePanel.ManagerPromotePanelClose()),
        new(g => g.ManagerRecruitPanel.managerRecruitPanelOpenBool, g => g.ManagerRecruitPanel.ManagerRecruitPanelClose()),
        new(g => g.ManagerDetailPanel.managerDetailPanelOpenBool, g => g.ManagerDetailPanel.ManagerDetailPanelClose()),
        new(g => g.ManagerPanel.managerPanelOpenBool, g => g.ManagerPanel.ManagerPanelClose()),

        // Everything else
        new(g => g.PlanetPanel.planetPanelOpenBool, g => g.PlanetPanel.CloseByHand()),
        new(g => g.ColonizePanel.colonizePanelOpenBool, CloseColony),
        new(g => g.PackPanel.openPack != null, ClosePack),
        new(g => g.PrestigeRewardPanel.prestigeRewardPanelOpenBool, CloseRooms),
        new(g => g.SmeltPanel.smeltPanelOpenBool, g => g.SmeltPanel.SmeltPanelClose()),
        new(g => g.WelcomeBackPanel.IsShown, g => g.WelcomeBackPanel.WelcomePanelClose()),
        new(g => g.BeaconPanel.beaconPanelOpenBool, g => g.BeaconPanel.BeaconPanelClose()),
        new(g => g.ShipDetailPanel.openShip != null, g => g.ShipDetailPanel.ShipDetailPanelClose()),
        new(g => g.ManagerPackPanel.managerPackPanelOpenBool, g => g.ManagerPackPanel.ManagerPackClose()),
        new(g => g.AdPanel.adPanelOpenBool, g => g.AdPanel.AdPanelClose()),
        new(g => g.OfferwallSalePanel.IsShown, g => g.OfferwallSalePanel.TapjoySalePanelClose()),
        new(g => g.ChallengeStartPanel.challengeStartPanelOpen, CloseChallengeStart),
        new(g => g.ChallengeProgressPanel.challengeProgressPanelOpen, CloseChallengeProgress),
        new(g => g.TournamentPanel.IsShown, g => g.TournamentPanel.TournamentPanelClose()),
        new(g => g.ExitScreen.exitScreenOpenBool, g => g.ExitScreen.ExitScreenClose()),
        new(g => g.SurgePanel.planetSurgePanelOpenBool, g => g.SurgePanel.PlanetSurgePanelClose()),
    ];

    /// <summary>Closes the first open panel. False when none is open.</summary>
    public static bool CloseFirst(GameScene game)
    {
        foreach (var entry in Order)
        {
            // Tests below the first open panel are not run, so a panel further down stays open
            // without being noticed in this call.
            if (!entry.IsOpen(game)) continue;
            entry.Close(game);
            // Stopping here makes one call take away one layer. Without the return, the loop would
            // go on to close the panels behind as well. True also covers the case where only an
            // inner dialog was closed.
            return true;
        }
        // An open panel that has no entry in the table ends up here too, unless a listed one is
        // open.
        return false;
    }

    /// <summary>
    /// Closing the store takes both steps, in this order: the panel goes first, then the pending
    /// ships arrive. Calling StorePanelClose alone does not reach ArrivePending from here, so code
    /// that wants both should call this method.
    /// </summary>
    public static void CloseStore(GameScene game)
    {
        game.StorePanel.StorePanelClose();
        game.BundleShips.ArrivePending();
    }

    /// <summary>
    /// Pairs the same two steps for the settings. The panels that open over the settings stand
    /// earlier in the table, so CloseFirst gets here only once they are closed.
    /// </summary>
    public static void CloseSettings(GameScene game)
    {
        game.SettingsPanel.CloseSettingsPanel();
        game.BundleShips.ArrivePending();
    }

    public static void ClosePack(GameScene game)
    {
        // Read before the panel closes, because openPack is also what the table tests to see
        // whether the panel is open. After the close it can no longer be relied on to name the
        // pack.
        var pack = game.PackPanel.openPack;
        game.PackPanel.PackPanelClose();
        // With no pack open the pattern fails on null and no ships are asked for; Bundle.Cells is
        // left out as well. Any other pack is passed on, so the call is made for that one bundle,
        // unlike the calls without an argument above.
        if (pack is { } bought and not Bundle.Cells) game.BundleShips.ArrivePending(bought);
    }

    /// <summary>
    /// The confirmation belongs to the sale panel and has no entry of its own. With both open, the
    /// first call closes the confirmation and the second the panel.
    /// </summary>
    static void CloseGalaxySale(GameScene game)
    {
        var panel = game.PrestigePanel;
        if (panel.prestigeConfirmPanelOpenBool) panel.PrestigePanelConfirmClose();
        else panel.PrestigePanelClose();
    }

    /// <summary>
    /// The reroll dialog is looked at only while the colonize panel counts as open, and it goes
    /// first, so backing out of a reroll returns to the colony.
    /// </summary>
    static void CloseColony(GameScene game)
    {
        var panel = game.ColonizePanel;
        if (panel.IsRerollShown) panel.ColonyRerollPanelClose();
        else panel.ColonizePanelClose();
    }

    /// <summary>
    /// The room details are a separate panel, yet the table does not list them: they are closed
    /// from here, and only while the reward panel's own flag is set.
    /// </summary>
    static void CloseRooms(GameScene game)
    {
        if (game.RoomDetailPanel.roomDetailPanelOpenBool) game.RoomDetailPanel.RoomDetailPanelClose();
        else game.PrestigeRewardPanel.PrestigeRewardPanelClose();
    }

    /// <summary>
    /// Up to three layers, one for each call: the confirmation, then the double credits dialog,
    /// then the panel. If both dialogs are open, the confirmation goes first.
    /// </summary>
    static void CloseChallengeStart(GameScene game)
    {
        var panel = game.ChallengeStartPanel;
        if (panel.challengeStartAreYouSureOpen) panel.ChallengeStartAreYouSureClose();
        else if (panel.IsDoubleCreditsShown) panel.DoubleCreditsPanelClose();
        else panel.ChallengeStartPanelClose();
    }

    /// <summary>
    /// Backing out of the question about ending early closes just that question; the progress panel
    /// needs another call.
    /// </summary>
    static void CloseChallengeProgress(GameScene game)
    {
        var panel = game.ChallengeProgressPanel;
        if (panel.challengeEndEarlyAreYouSurePanelOpenBool) panel.ChallengeEndEarlyAreYouSurePanelClose();
        else panel.ChallengeProgressPanelClose();
    }
}
