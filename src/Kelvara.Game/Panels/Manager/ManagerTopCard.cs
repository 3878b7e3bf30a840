/*
 * Holds two rows in one card, a filled one and a vacant one, and keeps exactly one of them visible
 * after either Show or ShowVacant has run. Each of the two methods sets both rows, the skin and
 * Interactable, so they can be called in any order without a reset between them.
 */
namespace Kelvara.Game;

/// <summary>The wide card above the roster: the planet's manager, its empty post, or the manager to be promoted.</summary>
public sealed class ManagerTopCard : Button
{
    readonly ManagerPortrait portrait = new(68);
    readonly Label managerAssignedNameText = Heading().Plain(), hint = Kit.Caption(Terms.Managers.TapToRelease).RightAligned();
    readonly StarRow stars = new(14);
    readonly ManagerStatLines stats = new(14, Align.Start);
    readonly Image planetSurgeBadgeObject = Kit.Glyph(Icon.Surge, Theme.DarkMatter, 20);
    readonly RowBox filled, noManagerAssignedOverlayObject;

    public ManagerTopCard(Action tapped, Action held) : base(tapped)
    {
        Add(
            filled = Row(
                portrait.Size(76),
                Column(Row(managerAssignedNameText, stars, planetSurgeBadgeObject), Row(stats.Grow(), hint.Width(72).AlignY(Align.End)))
                    .Gap(4).Grow().Margin(0, 0, 6, 0)).Gap(12),
            noManagerAssignedOverlayObject = Row(Kit.Glyph(Icon.Recruit, Theme.Quiet, 28), Quiet(Terms.Managers.Vacant)).Gap(12).Justify(Align.Center));
        this.Padding(5).Height(86).Held(held).Id("manager-top");
    }

    public void Show(Managers managers, int manager, bool promoting = false)
    {
        (filled.Active, noManagerAssignedOverlayObject.Active, Skin) = (true, false, promoting ? Skins.Accent(Theme.Cash) : Skins.Card);
        // One value drives both: during a promotion the release hint disappears and the card is
        // not interactable, because the manager shown there is the one being promoted.
        Interactable = hint.Active = !promoting;
        portrait.Show(managers, manager);
        managerAssignedNameText.Text = managers.managerName[manager];
        stars.Stars = managers.managerLevel[manager];
        stats.Show(managers, manager);
        planetSurgeBadgeObject.Active = managers.game.Surges.IsManagerOnSurgedPlanet(manager);
    }

    /// <summary>
    /// The last manager's name, stars and stats stay in the hidden row, and the next Show
    /// overwrites them. It also sets Interactable again, which is turned off here.
    /// </summary>
    public void ShowVacant() =>
        (filled.Active, noManagerAssignedOverlayObject.Active, Skin, Interactable) = (false, true, Skins.Empty, false);
}
