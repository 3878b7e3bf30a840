/*
 * Builds one roster card in the constructor and refills it from the game's state each time Show is
 * called. The card keeps no manager index: the creator supplies the tap and hold actions, and Show
 * is told whose data to read. Whether the promotion panel is open decides which of two sets of
 * marks the card may carry.
 */
namespace Kelvara.Game;

/// <summary>A manager's card in the roster. A tap assigns or chooses them, and a long press opens their details.</summary>
public sealed class ManagerTileUI : Button
{
    static readonly Skin Leaving = Skins.Accent(Theme.Danger) with { Edge = Theme.Danger, EdgeWidth = 2 };

    readonly ManagerPortrait portrait = new(80);
    readonly Label managerNameText = Strong().Centered().Plain(), post = new Label(TextStyles.Caption with { Size = 12, Wraps = false }).Centered();
    readonly Label managerPlanetAssignedNumberText = Small();
    readonly StarRow stars = new(14);
    readonly ManagerStatLines stats = new(13, Align.Center);
    readonly Image managerPlanetAssignedImage = Pic(null, 20);
    readonly Box managerPlanetAssignedObject, leavingMark;

    public ManagerTileUI(Action tapped, Action held) : base(tapped)
    {
        Add(
            Column(portrait.Height(84), managerNameText, stars.Justify(Align.Center), stats.Height(35), post).Gap(3),
            managerPlanetAssignedObject = Row(managerPlanetAssignedImage, managerPlanetAssignedNumberText)
                .Gap(3).Padding(2, 2, 7, 2).Skin(Skins.Pill).Float(Align.End, Align.Start).Margin(8),
            leavingMark = Seal(Icon.Check, Theme.Danger, 28, 20).Float(Align.End, Align.Start).Margin(0, 56, 8, 0));
        this.Padding(4, 4, 4, 6).Held(held);
    }

    public void Show(GameScene game, int manager)
    {
        var managers = game.Managers;
        var (assigned, planet) = (managers.managerActiveBool[manager], managers.managerPlanetInt[manager]);
        var promoting = game.ManagerPromotePanel.managerPromotePanelOpenBool;
        portrait.Show(managers, manager);
        managerNameText.Text = managers.managerName[manager];
        stars.Stars = managers.managerLevel[manager];
        stats.Show(managers, manager);
        leavingMark.Active = promoting && game.ManagerPromotion.promoteManagerSelectBool[manager];
        // The leaving look comes first. The Selected skin needs no promotion in progress and a
        // manager assigned to the selected planet, so during a promotion the cards are either
        // Leaving or plain.
        Skin = leavingMark.Active ? Leaving : !promoting && assigned && planet == game.IntSelect.planetSelectInt ? Skins.Selected : Skins.Card;

        managerPlanetAssignedObject.Active = assigned;
        post.Text = assigned ? (Words)game.Planets.planetName[planet] : Terms.Managers.Unassigned;
        // For an unassigned manager the pill is already hidden, so its old picture and number may
        // stay until the next assignment overwrites them.
        if (!assigned)
            return;

        managerPlanetAssignedImage.Picture = PlanetArt.Of(planet);
        // Planets are indexed from 0 but shown from 1, so planet 0 reads "1".
        managerPlanetAssignedNumberText.Text = $"{planet + 1}";
    }
}
