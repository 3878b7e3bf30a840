namespace Kelvara.Game;

/// <summary>The rooms that are built, over the buttons that build another and sell the galaxy.</summary>
public sealed class PrestigeRewardView : Sheet
{
    public readonly Label roomCount = Caption(), prestigeRewardNewRewardButtonText = Figure().Color(Theme.DarkInk);
    public readonly HintArrow prestigeRewardNewRoomArrow = new();
    public readonly RoomTile[] prestigeRewardTile;
    public readonly Button hullSkinButton;
    public readonly Node noRooms, newRoomPrice, prestigeWarningChallengeRewardLostText;

    public PrestigeRewardView(PrestigeRewardPanel panel)
    {
        var game = panel.game;
        prestigeRewardTile = [.. Enumerable.Range(0, Room.Count).Select(room => new RoomTile(panel, room))];
        hullSkinButton =
            TextButton(Terms.Rooms.Skins, game.SkinsPanel.OnClickOpenSkinSelect, ButtonStyles.Plain, Icon.Paint).Id("rooms-skins");
        newRoomPrice = Row(Pic(Icon.Credits, 22), prestigeRewardNewRewardButtonText).Gap(4);
        noRooms = Column(
            Row(RoomArt.Frame(112, Room.Smelting).Alpha(0.55f), RoomArt.Frame(148), RoomArt.Frame(112, Room.ShipSpeed).Alpha(0.55f))
                .Justify(Align.Center),
            Quiet(Terms.Rooms.None).Centered()).Gap(12).Skin(Skins.Empty).Padding(16);
        prestigeWarningChallengeRewardLostText = NoteCard(Icon.Warning, Theme.Cash, Body(Terms.Rooms.ChallengeRewardWaits));

        var build = new Button(
            game.ConstructRoomPanel.PrestigeConstructRoomPanelOpen,
            Row(new Label(TextStyles.Button, Terms.Rooms.NewRoom).Color(Theme.DarkInk), newRoomPrice).Gap(10).Justify(Align.Center),
            prestigeRewardNewRoomArrow)
        { Style = ButtonStyles.Info };

        Content = Column(
            Header(Terms.Tabs.Rooms, panel.PrestigeRewardPanelClose, "rooms-close", roomCount, hullSkinButton),
            Scroll([noRooms, .. prestigeRewardTile]).MaxHeight(474).Id("rooms-list"),
            prestigeWarningChallengeRewardLostText,
            Row(
                build.Padding(12, 2, 12, 4).Height(52).Grow().Id("rooms-build"),
                TextButton(Terms.Sale.Sell, game.PrestigePanel.PrestigePanelOpen, ButtonStyles.Gold, Icon.Galaxy)
                    .Height(52).Grow().Id("rooms-sell"))).Gap(10);
    }
}

/// <summary>One room of the list. A tap on it tells more.</summary>
public sealed class RoomTile : Button
{
    public readonly Label levelText = Small(), benefitText = Caption().Color(Theme.Go);
    public readonly Button upgradeButton;
    public readonly Image creditsIcon;

    public RoomTile(PrestigeRewardPanel panel, int room) : base(() => panel.ShowDetail(room))
    {
        upgradeButton = PriceButton(Icon.Credits, "", () => panel.Upgrade(room)).Padding(6, 2, 6, 4).Width(116).Id($"room-upgrade-{room}");
        creditsIcon = upgradeButton.SelfAndDescendants().OfType<Image>().First();
        Add(Row(
            RoomArt.Frame(96, room),
            Column(Heading(RoomTable.Rows[room].Name), benefitText, Chip(levelText, Theme.Info).AlignX(Align.Start)).Gap(3).Grow(),
            upgradeButton).Gap(12));
        this.Skin(Skins.Card).Padding(6, 6, 10, 6).Id($"room-{room}");
    }
}
