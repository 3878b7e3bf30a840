/*
 * Drives the sheet of the mining event: it copies the event's state into the view and hands
 * presses on to the event and its rewards. PopulateData writes what seldom changes, such as the
 * name, the rungs, the perks and the mission rows, while TryRefresh picks the page that fits the
 * current state and renews countdowns and missions. OpenEventPanel runs both in that order, then
 * starts EventUpdate, which repeats the refresh for as long as the sheet is shown. Single changes
 * in between come in through methods such as UpdateRung, UpdatePlayerLevel and UpdateMissionUI.
 */
namespace Kelvara.Game;

/// <summary>The pages of the event's sheet, in the order of their tabs.</summary>
public enum EventTab { Missions, Rewards, Perks }

/// <summary>The missions, reward tracks and perks of the mining event, or the reason why none runs.</summary>
public sealed class MiningEventPanel : Panel<MiningEventView>
{
    const float RefreshSeconds = 2;

    /// <summary>
    /// Leads from a mission to its row. InitializeMissions rebuilds it, and a mission that has no
    /// row is absent.
    /// </summary>
    readonly Dictionary<BaseEventMission, MissionEntryUI> _missionsToUIs = [];

    public bool IsShown => View.Active;

    MiningEvent Event => game.MiningEvent;

    /// <summary>
    /// The tab is chosen here and not at each opening, so the sheet comes back on the tab last
    /// used.
    /// </summary>
    public override void Build()
    {
        Focus(EventTab.Rewards);
        game.UIManager.ClaimBackKey(View, CloseEventPanel);
    }

    public void OpenEventPanel()
    {
        if (game.UIManager.IsPickingPlanet) return;
        game.Sounds.Play(Clip.Click);
        game.UIManager.CloseAll();
        View.Active = true;
        // Names in capitals and the captions of perks are finished texts, and the language may have changed.
        if (Event._isLocalEventRunning) PopulateData();
        // If the first refresh fails, the sheet closes again rather than stay open half filled,
        // and no routine is started.
        if (!TryRefresh())
        {
            Hide();
            return;
        }
        ScrollToNextReward();
        // A loop from an earlier opening may still be in its wait and would find the sheet shown
        // again, so a plain start could leave two loops running.
        RestartRoutine(EventUpdate);
    }

    /// <summary>
    /// The way out for the player, by button or back key. Hide does the same without the sound and
    /// without renewing the mission notification.
    /// </summary>
    public void CloseEventPanel()
    {
        Hide();
        game.Sounds.Play(Clip.Close);
        Event.UpdateMissionsToClaimNotification();
    }

    public void Hide() => View.Active = false;

    /// <summary>Takes down what could still sell something for an event that has ended.</summary>
    public void OnEventGone()
    {
        game.MinerPassPanel.Hide();
        game.CheckoutDialog.Withdraw(ProductId.MinerPass);
        game.BuyLevelPanel.Hide();
        // The sheet stays open and moves to a waiting tile, provided that the event's running flag
        // is already cleared when this is called.
        if (IsShown) TryRefresh();
    }

    public void ShowBadges(bool missionToClaim) => game.Hud.Event.Dot = View._missionToClaimNavbarNotification.Active = missionToClaim;

    /// <summary>
    /// Needs a loaded event with no more levels than the ladder has rows, since UpdateRung indexes
    /// the rows directly.
    /// </summary>
    public void PopulateData()
    {
        View._eventName.Text = Event._eventName.ToUpperInvariant();
        View.ship.Picture = Event.Skin.Sprite;
        View._rewardsLadder.Initialize(Event.maxMiningEventLevels);
        for (int rung = 0; rung < Event.maxMiningEventLevels; rung++) UpdateRung(rung);
        PopulatePerks();
        InitializeMissions();
        UpdateMinerPassUI();
        UpdatePlayerLevel();
    }

    /// <summary>Shows both rewards of one level as they now stand.</summary>
    public void UpdateRung(int rung)
    {
        var row = View._rewardsLadder._levels[rung];
        ShowOn(row.free, Event.FreeRewards[rung], locked: false);
        ShowOn(row.pass, Event.MinerRewards[rung], locked: !Event._isMinerPassActivated);

        void ShowOn(RewardUI view, Reward reward, bool locked)
        {
            // Show comes first: it resets the state to unclaimed and unlocked, and stores the
            // colour that SetState uses for the card.
            view.Show(RewardLook.Of(game, reward));
            view.SetState(canClaim: reward.IsUnlocked, reward.IsClaimed, locked);
        }
    }

    /// <summary>
    /// At the top level the XP counts as 0, so the ladder's gauge ends at the last disc. With 30 of
    /// 120 XP the fraction is 0.25; the cast keeps integer division from making it 0.
    /// </summary>
    public void UpdatePlayerLevel()
    {
        int level = Event._playerLevel, top = Event.maxMiningEventLevels, needed = Event.GetPlayerXpForCurrentTier();
        int xp = level >= top ? 0 : Event._playerXpInLevel;
        View._playerLevelUI.Set(level, xp, needed, top);
        View._rewardsLadder.UnlockLevel(level, (float)xp / needed);
    }

    public void PopulatePerks()
    {
        foreach (var (place, perk) in Event.PerksSelection.Index())
        {
            var forms = game.LocalisationUtils;
            string value = forms.GetFormattedDecimal(game.PerksManager.Values[perk], "f2");
            // FindIndex gives -1 for a perk that is not on the pass track, which becomes level 0
            // here.
            int level = Event.MinerRewards.FindIndex(reward => reward.Type == RewardType.Perk && reward.CountId == perk) + 1;
            View._perks[place].Set(place + 1, PerkTable.Rows[perk], perk == Perk.PlanetUpgradeCost ? "- " + forms.Percent(value) : "x " + value, level);
            View._perks[place].SetLocked(!game.PerksManager.IsPerkUnlocked(perk));
        }
    }

    public void UpdateMissionUI(BaseEventMission mission) => _missionsToUIs.GetValueOrDefault(mission)?.UpdateState();

    /// <summary>
    /// Call it once the pass counts as activated, because UpdateRung reads that flag to take the
    /// locks off.
    /// </summary>
    public void UnlockMinerPassCeremony()
    {
        for (int rung = 0; rung < Event.MinerRewards.Count; rung++) UpdateRung(rung);
        UpdateMinerPassUI();
    }

    public void OnTabClicked(EventTab tab)
    {
        game.Sounds.Play(Clip.Click);
        Focus(tab);
    }

    public void OnMissionClaimed(BaseEventMission mission)
    {
        game.Sounds.Play(Clip.Click);
        Event.ClaimMissionXp(mission);
    }

    public void OnPassRewardClicked(int rung)
    {
        if (Event._isMinerPassActivated) game.EventRewards.OnMinerRewardClaimedRequest(rung);
        else View._passRequiredMsg.ShowOver(View._rewardsLadder._levels[rung].pass);
    }

    /// <summary>"Ends in" and the time that the event has left.</summary>
    public Words Deadline() => Terms.EventPassMissions.EndsIn.With(TimeUntil(Event.LocalEventCloseTime));

    protected override MiningEventView CreateView() => new(this);

    /// <summary>
    /// The enum's value serves as an index, so EventTab, the tab buttons and tabTiles must keep the
    /// same order.
    /// </summary>
    void Focus(EventTab tab)
    {
        View._navbar.Selected = (int)tab;
        foreach (var (index, tile) in View.tabTiles.Index()) tile.Active = index == (int)tab;
    }

    void InitializeMissions()
    {
        _missionsToUIs.Clear();
        foreach (var (index, row) in View._missionsUIs.Index())
        {
            // Rows beyond the last mission receive null and stay hidden.
            var mission = Event.Missions.Missions.ElementAtOrDefault(index);
            row.Initialize(mission);
            if (mission != null) _missionsToUIs[mission] = row;
        }
    }

    void UpdateMinerPassUI()
    {
        if (Event._isMinerPassActivated) game.MinerPassPanel.Hide();
        View._openMinerPassGO.Active = !Event._isMinerPassActivated;
    }

    void ScrollToNextReward()
    {
        if (!View._rewardsLadder.Shown) return;
        // Looks through the levels reached for the first reward still to be claimed; pass rewards
        // count only with the pass. At level 3 it checks rungs 0 to 2, and if nothing waits it
        // falls back to rung 3, the next level.
        var waiting = Enumerable.Range(0, Event._playerLevel).Where(rung =>
            Event.FreeRewards[rung] is { IsClaimed: false, Type: not RewardType.None }
            || (Event._isMinerPassActivated && !Event.MinerRewards[rung].IsClaimed));
        View._rewardsLadder.ScrollTo(waiting.FirstOrDefault(Event._playerLevel));
    }

    /// <summary>
    /// Waits first, since OpenEventPanel has just refreshed. It ends when the sheet is hidden or a
    /// refresh fails, and TryRefresh logs the latter itself.
    /// </summary>
    Routine EventUpdate()
    {
        do yield return Wait.Seconds(RefreshSeconds);
        while (IsShown && TryRefresh());
        if (!IsShown) Log.Info("Event Panel closed: Stopping EventUpdate");
    }

    bool TryRefresh()
    {
        try
        {
            UpdateCorrectEventStatePanel();
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"Exception occured when updating event panel UI\n{error.Message}");
            return false;
        }
    }

    /// <summary>
    /// The order decides. The first three online states outrank a running local event, which in
    /// turn is shown even if the online information has not been checked. DateTime.MinValue means
    /// that no next start is known.
    /// </summary>
    void UpdateCorrectEventStatePanel()
    {
        var online = game.OnlineEvent;
        if (online._isOnlineEventTbd) View.ShowOnly(View._nextEventTbdTile);
        else if (online._isOnlineEventNotStarted) ShowNextEventNotStarted();
        else if (online._doesOnlineEventNeedMinVersion) View.ShowOnly(View._nextEventMinVersionTile);
        else if (Event._isLocalEventRunning) ShowEventPanel();
        else if (!online._isOnlineEventInfoChecked) View.ShowOnly(View._verifyInternetConnectionTile);
        else if (online.OnlineNextEventTime != DateTime.MinValue) ShowNextEventNotStarted();
        else View.ShowOnly(View._nextEventTbdTile);
    }

    void ShowNextEventNotStarted()
    {
        View.ShowOnly(View._nextEventTimeTile);
        View._nextEventTime.Text = TimeUntil(game.OnlineEvent.OnlineNextEventTime);
    }

    void ShowEventPanel()
    {
        View.ShowOnly(View._eventPanel);
        View._deadline.Text = Deadline();
        game.MinerPassPanel.UpdateMinerPassDeadline();
        View._nextMissionTime.Text = Event.Missions.AreAllMissionsShown
            ? Terms.Event.NoMoreMissions
            : Terms.EventPassMissions.NewMissionsIn.With(TimeUntil(Clock.UtcNow.Date.AddDays(1)));
        Event.Missions.Missions.ForEach(UpdateMissionUI);
    }

    /// <summary>
    /// A moment already past counts as zero, so a countdown never shows a negative time.
    /// </summary>
    string TimeUntil(DateTime utc) =>
        Utilities.FormatTime(utc > Clock.UtcNow ? utc - Clock.UtcNow : TimeSpan.Zero, FormatTimeType.ShowAtLeastMinutes);
}
