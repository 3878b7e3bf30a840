namespace Kelvara.Game;

/// <summary>Two rooms to choose between, and the button that builds the chosen one.</summary>
public sealed class ConstructRoomView : Popup
{
    public readonly OfferTile[] prestigeConstructRoomTile;
    public readonly Button prestigeConstructRoomButton;
    public readonly Label notEnoughCreditsTextObject = Body(Terms.Rooms.NotEnoughCredits).Color(Theme.Danger).Centered();
    public readonly Node offer, allRoomsUnlockedTextObject;

    public ConstructRoomView(ConstructRoomPanel panel)
    {
        prestigeConstructRoomTile =
        [
            .. Enumerable.Range(0, ConstructRoomPanel.Offers)
                .Select(tile => new OfferTile(() => panel.PrestigeConstructRoomPanelSelectRoom(tile)).Id($"room-offer-{tile}")),
        ];
        prestigeConstructRoomButton = PriceButton(Icon.Credits, "", panel.game.Rooms.NewReward).Height(52).Id("room-build");
        allRoomsUnlockedTextObject = Column(Emblem(Icon.Check, Theme.Go), Body(Terms.Rooms.AllBuilt).Centered()).Gap(12).Margin(0, 12);
        offer = Column(
            Quiet(Terms.Rooms.Choose),
            Row(prestigeConstructRoomTile).Gap(12).Justify(Align.Center).Items(Align.Stretch),
            notEnoughCreditsTextObject,
            prestigeConstructRoomButton).Gap(14);
        Content = Column(
            Header(Terms.Rooms.NewRoom, panel.PrestigeConstructRoomPanelClose, "construct-close"), offer, allRoomsUnlockedTextObject);
    }

    public sealed class OfferTile : Button
    {
        readonly Image picture = RoomArt.Frame(200);
        readonly Label name = Heading().Centered(), benefit = Body().Color(Theme.Go).Centered();
        readonly Node tick = Seal(Icon.Check, Theme.Info, 28, 18);

        public OfferTile(Action choose) : base(choose) =>
            this.Holding(Column(picture, name, benefit).Gap(6), tick.Float(Align.End, Align.Start).At(6, -6))
                .Padding(10, 10, 10, 14).Width(220);

        public bool Chosen { set => (Skin, tick.Active) = (value ? Skins.Selected : Skins.Card, value); }

        public void Show(int room, Words benefitText) =>
            (picture.Picture, name.Text, benefit.Text) = (RoomArt.Of(room), RoomTable.Rows[room].Name, benefitText);
    }
}
