namespace Kelvara.Game;

/// <summary>The hub of the interface: it decides which panel closes next, and sets the screen up for a galaxy.</summary>
public sealed class UIManager : GameComponent
{
    public const double RoomsTabGalaxyValue = 2.5e6;

    readonly Dictionary<View, (Action Leave, Func<bool>? MayLeave)> backKeyClaims = [];

    public bool engNotationBool;
    public bool galaxyValueVisibleBool;
    public bool firstTimeInitializationBool = true;
    public bool backButtonBool;

    /// <summary>While the player picks a planet for a boost or a probe, most panels refuse to open.</summary>
    public bool IsPickingPlanet => game.Boosts.planetBoostSelectActive || game.ProbeDetailsUI.isPickingPreferredPlanet;

    /// <summary>Whether the screen is free of large panels. The planet sheet does not count.</summary>
    public bool allPanelsAreClosed => !(
        game.PrestigeRewardPanel.prestigeRewardPanelOpenBool
        || game.BoostPanel.boostPanelOpenBool
        || game.ProjectPanel.projectPanelOpenBool
        || game.SmeltPanel.smeltPanelOpenBool
        || game.ConstructRoomPanel.prestigeConstructRoomPanelOpenBool
        || game.AchievementsPanel.achievementsPanelOpenBool
        || game.SettingsPanel.settingsPanelOpenBool
        || game.MarketPanel.marketPanelOpenBool
        || game.StatsPanel.statsPanelOpenBool
        || game.ChallengeStartPanel.challengeStartPanelOpen
        || game.TaskPanel.taskPanelOpenBool
        || game.StorePanel.storePanelOpenBool
        || game.RoverPanel.roverPanelOpenBool
        || game.TournamentPanel.IsShown
        || game.ResourcePanel.resourcePanelOpenBool
        || game.RelicsCollectionPanel.relicsCollectionPanelOpenBool
        || game.RelicDetailPanel.relicsDetailPanelOpenBool);

    public override void Build() => Stage.Input.BackPressed += OnBackKey;

    /// <summary>Lets a screen take the back key, ahead of the <see cref="ClosingOrder"/>, while it is in front and may be left.</summary>
    public void ClaimBackKey(View view, Action leave, Func<bool>? mayLeave = null) => backKeyClaims.Add(view, (leave, mayLeave));

    /// <summary>Closes one panel at most: the first open one of the <see cref="ClosingOrder"/>.</summary>
    public void CloseAll()
    {
        // Read now: a close may open another panel and so come through here again, and that is no second press of the key.
        bool byBackKey = backButtonBool;
        backButtonBool = false;
        game.Backdrop.Close();
        game.Tooltips.CloseToolTip();
        if (!ClosingOrder.CloseFirst(game) && byBackKey) game.ExitScreen.ExitScreenOpen();
        AdjustCamerClipPlane();
    }

    public void CloseAllOtherMainPanels(MainPanel opened)
    {
        if (opened != MainPanel.Production && game.SmeltPanel.smeltPanelOpenBool) game.SmeltPanel.SmeltPanelClose();
        if (opened != MainPanel.Sell && game.ResourcePanel.resourcePanelOpenBool) game.ResourcePanel.ResourcePanelClose();
        if (opened != MainPanel.Research && game.ProjectPanel.projectPanelOpenBool) game.ProjectPanel.ProjectPanelClose();
        if (opened != MainPanel.StationResearch && game.StationProjectPanel.stationProjectPanelOpenBool)
            game.StationProjectPanel.StationProjectPanelClose();
        if (opened != MainPanel.Boosts && game.BoostPanel.boostPanelOpenBool) game.BoostPanel.BoostPanelClose();
        if (opened != MainPanel.Rooms && game.PrestigeRewardPanel.prestigeRewardPanelOpenBool)
            game.PrestigeRewardPanel.PrestigeRewardPanelClose();
        if (opened != MainPanel.Managers && game.ManagerPanel.managerPanelOpenBool) game.ManagerPanel.ManagerPanelClose();
    }

    public void CloseClosingBackgroundManually() => game.Backdrop.Close();

    /// <summary>The manager screen hides the whole galaxy, so it is not drawn meanwhile.</summary>
    public void AdjustCamerClipPlane() => game.Layers[Layer.World].Active = !game.ManagerPanel.managerPanelOpenBool;

    /// <summary>Brings the screen in line with the game after a load, a new game or a galaxy sale.</summary>
    public void Initialization()
    {
        CancelPendingPicks();
        UnlockTabsByProgress();
        game.SmeltPanel.smeltSpecificPanelOpenBool = true;
        game.StatsPanel.statsCurrentGalaxyPanelOpen = true;
        game.IntSelect.resourceSelectInt = 0;
        game.ResourcePanel.Initialization();
        game.CurrencyDisplay.Initialization();
        foreach (var tab in game.BottomBar.Tabs) tab.Selected = false;
        game.OfferwallSalePanel.RestartChecker();
        if (firstTimeInitializationBool)
        {
            game.StarterDiscount.StartChecker();
            game.StorePanel.RestartStoreNotifications();
        }
        BackgroundPick();
        game.Hud.WatchEventButtons();
        firstTimeInitializationBool = false;
    }

    public void BackgroundPick()
    {
        var sky = game.TournamentManager.tournamentPlay && !game.TournamentManager.retiredBool ? Sky.Tournament
            : game.Challenge.challengeActiveBool ? Sky.Challenge
            : Sky.Normal;
        game.Galaxy.Background.Show(sky);
        var badge = game.Hud.GameModeIcon;
        if (sky == Sky.Tournament) badge.SetTournamentActive();
        else if (sky == Sky.Challenge) badge.SetChallengeActive();
        else badge.SetNormalModeActive();
    }

    public void CashUpdate() => game.CurrencyDisplay.CashUpdate();

    public void DarkMatterUpdate() => game.CurrencyDisplay.DarkMatterUpdate();

    public void PrestigeCurrencyUpdate() => game.CurrencyDisplay.PrestigeCurrencyUpdate();

    public void EnergyCellUpdate() => game.CurrencyDisplay.EnergyCellUpdate();

    /// <summary>Flies the currency from a point of the interface to its counter, and then runs the callback.</summary>
    public void PlayCurrencyCollectionAnimation(Vector2 from, CurrencyType currency, Action? callback = null) =>
        game.CurrencyFlight.Play(from, currency, callback);

    void OnBackKey()
    {
        if (game.Layers.Front is { } front && backKeyClaims.TryGetValue(front, out var claim) && claim.MayLeave?.Invoke() != false)
        {
            claim.Leave();
            return;
        }
        if (game.Layers.Front is QuestionView question)
        {
            question.Cancel();
            return;
        }
        backButtonBool = true;
        CloseAll();
    }

    /// <summary>Without a sound. A pick left over from another galaxy or another project would take the next planet tap.</summary>
    public void CancelPendingPicks()
    {
        game.TerraformingPick.ResetTerraformingTempVariables();
        game.TerraformingPick.HideHint();
        game.AlchemyPick.HideHint();
        game.AlchemyPanel.Hide();
    }

    void UnlockTabsByProgress()
    {
        var bar = game.BottomBar;
        var tasks = game.Tasks;
        bar[Tab.Production].Interactable = game.Projects.Has(Research.Smelter);
        bar[Tab.Research].Interactable = tasks.taskComplete[TaskId.OpensResearch];
        bar[Tab.Boosts].Interactable = tasks.taskComplete[TaskId.OpensBoosts];
        bar[Tab.Rooms].Interactable =
            game.Homebase.galaxyTotalValue > RoomsTabGalaxyValue || tasks.taskReady[TaskId.SellGalaxy] || game.Prestige.galaxiesSold >= 1;
        bar[Tab.Managers].Interactable = game.Projects.Has(Research.Managers);
        game.SmeltPanel.RefreshTabs();
        if (bar[Tab.Boosts].Interactable && !game.Boosts.adBoostActive) game.Hud.AdBoostOffer.Active = true;
    }
}
