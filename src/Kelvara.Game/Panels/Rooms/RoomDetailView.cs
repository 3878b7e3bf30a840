/*
 * Lays out the popup for a single room in its constructor and leaves the figures to whoever holds
 * the view: the name, benefit, level and picture fields are public and start without a room's
 * data. The two buttons go straight to panel methods, so nothing here decides or stores anything.
 */
namespace Kelvara.Game;

/// <summary>A room's picture, its benefit and its levels. A surge room also leads to the surge database.</summary>
public sealed class RoomDetailView : Modal
{
    public readonly Label roomDetailName = Title(), roomDetailBenefit = Body().Color(Theme.Go).Centered(), surgeLoreText = Quiet();
    public readonly Label roomDetailLevel = Figure(), roomDetailMaxLevel = Figure(), roomDetailBenefitPerUpgrade = Figure();
    public readonly Image roomDetailImage = RoomArt.Frame(320);
    public readonly Bar levelBar = ProgressBar();
    public readonly Node surgeLoreContent;

    public RoomDetailView(RoomDetailPanel panel) : base(Layer.Popup)
    {
        // The text and the button share one node, so one switch of its Active covers both. The
        // button's method is bound here, so game.SurgeDatabasePanel must already exist when this
        // view is built.
        surgeLoreContent = Column(
            surgeLoreText,
            TextButton(Terms.Rooms.SurgeDatabase, panel.game.SurgeDatabasePanel.OpenSurgeDatabasePanel, ButtonStyles.Violet, Icon.Surge)
                .Id("room-surge-database")).Gap(12);
        Content = Column(
            Header(roomDetailName, panel.RoomDetailPanelClose, "room-detail-close"),
            roomDetailImage,
            Card(roomDetailBenefit).Skin(Skins.Done),
            Card(
                StatLine(Terms.Common.Level, roomDetailLevel),
                levelBar,
                StatLine(Terms.Rooms.MaxLevel, roomDetailMaxLevel),
                StatLine(Terms.Rooms.PerUpgrade, roomDetailBenefitPerUpgrade)),
            surgeLoreContent).Gap(12);
    }
}
