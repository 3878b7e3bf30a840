/*
 * Lays out one card per school, with picture, odds and hire button, above the limit note and the
 * manager pack card. SchoolCard builds each card and records its button and price picture under
 * School.Index, and ShowSchool later uses those arrays to switch a card between free and paid.
 * Whether a hire is allowed is decided by ManagerRecruitPanel and passed in.
 */
namespace Kelvara.Game;

/// <summary>The schools with their odds and prices, and the way to the manager pack.</summary>
public sealed class ManagerRecruitView : Popup
{
    /// <summary>
    /// Looked up by School.Index, so a new school needs a colour here too, or building its card
    /// fails.
    /// </summary>
    static readonly Color[] SchoolColors = [Theme.Go, Theme.Info, Theme.DarkMatter];

    public readonly HintArrow publicSchoolArrow = new();
    public readonly Label managerRecruitManagerLimitReached =
        Body(Terms.Managers.Limit.With(Managers.RosterSize)).Color(Theme.Cash).Centered();
    public readonly Button recruitPanelManagerPackObject;

    public readonly Button[] managerRecruitHireButton = new Button[School.All.Count];
    readonly Image[] managerRecruitCostTile = new Image[School.All.Count];

    public ManagerRecruitView(ManagerRecruitPanel panel)
    {
        var game = panel.game;
        Content = Column(
            Header(Terms.Managers.RecruitTitle, panel.CloseByHand, "recruit-close"),
            Quiet(Terms.Managers.RecruitHelp),
            Column(School.All.Select(school => SchoolCard(school, () => game.ManagerHiring.Hire(school)))),
            managerRecruitManagerLimitReached,
            CardButton(game.ManagerPackPanel.ManagerPackOpenFromRecruitPanel, Row(
                Pic(ManagerPackView.Robot, 72).AlignY(Align.End),
                Column(Heading(Terms.Managers.PackTitle), Quiet(Terms.Managers.PackTeaser)).Gap(2).Grow().Margin(0, 8),
                Glyph(Icon.Right, Theme.Cash)).Gap(12))
                .Skin(Skins.Accent(Theme.Cash)).Padding(12, 6, 12, 1).Id("recruit-pack").As(out recruitPanelManagerPackObject)).Gap(12);
        // Has to follow the assignment of Content, since building the cards is what fills
        // managerRecruitHireButton.
        managerRecruitHireButton[School.Public.Index].Add(publicSchoolArrow);
    }

    /// <summary>
    /// With 2 free hires the button names that number and the dark matter picture is hidden; with 0
    /// it shows the price beside the picture.
    /// </summary>
    public void ShowSchool(School school, int free, bool canHire)
    {
        var button = managerRecruitHireButton[school.Index];
        button.Interactable = canHire;
        button.Text = free >= 1 ? Terms.Managers.FreeHires.With(free) : $"{school.Price}";
        managerRecruitCostTile[school.Index].Active = free < 1;
    }

    static RowBox Odds((int Stars, int Percent) odds) =>
        Row(new StarRow(13) { Stars = odds.Stars }, Small(Terms.Managers.Percent.With(odds.Percent)).Color(Theme.Quiet));

    RowBox SchoolCard(School school, Action hire)
    {
        var button = managerRecruitHireButton[school.Index] = PriceButton(Icon.DarkMatter, "", hire).Width(112).Id($"recruit-{school.Index}");
        // Takes the first image in the button's tree as the price picture, so this depends on how
        // PriceButton orders its children.
        managerRecruitCostTile[school.Index] = button.SelfAndDescendants().OfType<Image>().First();
        return CardRow(Pic(CrewArt.Of(school), 72), Column([Heading(school.Name), .. school.Odds.Select(Odds)]).Gap(3).Grow(), button)
            .Skin(Skins.Accent(SchoolColors[school.Index])).Padding(12).MinHeight(100);
    }
}
