namespace Kelvara.Game;

/// <summary>The sheet of station rooms, from which the galaxy is also sold.</summary>
public sealed class PrestigeRewardPanel : Panel<PrestigeRewardView>
{
    public bool prestigeRewardPanelOpenBool;

    /// <summary>The arrow that leads to the first room.</summary>
    public bool NewRoomArrowShown { get => View.prestigeRewardNewRoomArrow.Active; set => View.prestigeRewardNewRoomArrow.Active = value; }

    public override void Build()
    {
        for (int room = 0; room < Room.Count; room++)
        {
            int each = room;
            game.Tooltips.ExplainWhenRefused(View.prestigeRewardTile[room].upgradeButton, () => WhyNoUpgrade(each));
        }
    }

    public void PrestigeRewardPanelOpen()
    {
        if (game.Boosts.planetBoostSelectActive) return;
        game.Sounds.Play(Clip.Click);
        if (prestigeRewardPanelOpenBool)
        {
            PrestigeRewardPanelClose();
            return;
        }

        game.UIManager.CloseAll();
        game.BottomBar[Tab.Rooms].Arrow = false;
        Show(true);
        PrestigeRewardPanelUpdate();
        game.UIManager.CloseAllOtherMainPanels(MainPanel.Rooms);
        View.hullSkinButton.Active = game.MiningEvent.CanShowEvent;
    }

    public void PrestigeRewardPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        if (game.PrestigePanel.prestigePanelOpenBool) game.PrestigePanel.PrestigePanelClose();
        if (game.ConstructRoomPanel.prestigeConstructRoomPanelOpenBool) game.ConstructRoomPanel.PrestigeConstructRoomPanelClose();
        if (game.RoomDetailPanel.roomDetailPanelOpenBool) game.RoomDetailPanel.RoomDetailPanelClose();
        Show(false);
        game.SurgePanel.CheckConditionforForSurgePanelOnUnlockedPlanets();
    }

    public void PrestigeRewardPanelUpdate()
    {
        var prestige = game.Prestige;
        game.Rooms.RewardsUnlockedCalc();
        game.Rooms.CalculateNewRewardCost();
        game.Rooms.RewardUpgradeCostCalcAll();
        View.prestigeRewardNewRewardButtonText.Text = $"{prestige.prestigeNewRoomCost}";
        View.newRoomPrice.Active = prestige.prestigeRoomsUnlocked < Room.Count;
        View.roomCount.Text = Terms.Rooms.Built.With(prestige.prestigeRoomsUnlocked, Room.Count);
        View.noRooms.Active = prestige.prestigeRoomsUnlocked == 0;
        View.prestigeWarningChallengeRewardLostText.Active = game.Challenge.challengeRewardReady;
        for (int room = 0; room < Room.Count; room++) ShowRoom(room, View.prestigeRewardTile[room]);
    }

    public void OnGalaxySold()
    {
        game.UIManager.PrestigeCurrencyUpdate();
        game.PrestigePanel.PrestigePanelClose();
        PrestigeRewardPanelUpdate();
    }

    public void Upgrade(int room)
    {
        // A sheet left open across a new game shows the old galaxy's prices until it is refreshed.
        if (!CanUpgrade(room))
        {
            PrestigeRewardPanelUpdate();
            return;
        }
        game.IntSelect.prestigeRewardSelectInt = room;
        game.Rooms.RewardUpgrade();
    }

    public void ShowDetail(int room)
    {
        game.IntSelect.prestigeRewardSelectInt = room;
        game.RoomDetailPanel.RoomDetailPanelOpen();
    }

    protected override PrestigeRewardView CreateView() => new(this);

    void Show(bool shown) => View.Active = prestigeRewardPanelOpenBool = game.BottomBar[Tab.Rooms].Selected = shown;

    void ShowRoom(int room, RoomTile tile)
    {
        var prestige = game.Prestige;
        tile.Active = prestige.prestigeRewardUnlockedBool[room];
        if (!tile.Active) return;

        var (level, cost) = (prestige.prestigeRewardLevel[room], prestige.prestigeRewardUpgradeCost[room]);
        bool canRise = level < RoomTable.Rows[room].MaxLevel;
        tile.levelText.Text = Terms.Rooms.Level.With(level);
        tile.benefitText.Text = prestige.prestigeRewardBenefitString[room];
        tile.upgradeButton.Text = canRise ? $"{cost}" : (Words)Terms.Common.Max;
        tile.creditsIcon.Active = canRise;
        tile.upgradeButton.Interactable = CanUpgrade(room);
    }

    Words WhyNoUpgrade(int room) =>
        game.Prestige.prestigeRewardLevel[room] < RoomTable.Rows[room].MaxLevel ? Terms.Locked.NotEnoughCredits : Terms.Locked.MaxLevel;

    bool CanUpgrade(int room)
    {
        var prestige = game.Prestige;
        return prestige.prestigeRewardUnlockedBool[room] && prestige.prestigeRewardLevel[room] < RoomTable.Rows[room].MaxLevel
            && game.Homebase.CanBuy(CurrencyType.PrestigeCredits, prestige.prestigeRewardUpgradeCost[room]);
    }
}
