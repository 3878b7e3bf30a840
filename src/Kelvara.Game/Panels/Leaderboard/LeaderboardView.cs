/*
 * Stacks the header, two notices, the tabs and the scrolling list. The tabs call the panel, which
 * answers through ShowSort, fills the pooled lines and then calls ScrollTo. Both notices start
 * hidden, and the panel switches them on or off at each opening.
 */
namespace Kelvara.Game;

/// <summary>Two tabs over a scrolling ranking.</summary>
public sealed class LeaderboardView : Popup
{
    public readonly Pool<LeaderboardListing> listings;
    public readonly Node cheatTextObject = Note(Terms.Leaderboard.Cheating, Theme.Danger).Id("leaderboard-cheating");
    public readonly Node googleLoginRequirementObject = Note(Terms.Leaderboard.SignIn, Theme.Cash).Id("leaderboard-sign-in");

    readonly Tabs sort;
    readonly ScrollView scroll;

    public LeaderboardView(LeaderboardPanel panel)
    {
        var listingContainer = Column().Gap(4);
        // The pool's lines go into the same column that the scroll view shows below.
        listings = new(listingContainer, _ => new());
        sort = new("leaderboard-sort", (Terms.Leaderboard.YourScore, panel.SortByYourScore), (Terms.Leaderboard.TopScore, panel.SortByTopScore));
        scroll = Scroll(listingContainer);
        this.AlignY(Align.Stretch);
        Content = Column(
            Header(Terms.Settings.Leaderboard, panel.LeaderboardPanelClose, "leaderboard-close"),
            Row(Pic(OnlineArt.Trophy, 48), Quiet(Terms.Leaderboard.About).Grow()).Gap(12),
            cheatTextObject,
            googleLoginRequirementObject,
            sort,
            scroll.Grow()).Gap(10);
    }

    /// <summary>
    /// The numbers follow the order in which the constructor hands over the tabs: 0 is the player's
    /// own score, 1 the top score.
    /// </summary>
    public void ShowSort(bool byTopScore) => sort.Selected = byTopScore ? 1 : 0;

    /// <summary>Brings a line to the middle, or goes to the top for none.</summary>
    public void ScrollTo(Node? line)
    {
        // Lines that were just filled have no valid positions until a layout has run, and centring
        // needs them.
        Stage.Screen.Layout();
        if (line == null) scroll.Offset = 0;
        else scroll.CenterOn(line);
    }

    static RowBox Note(Term text, Color color) => NoteCard(Icon.Warning, color, Body(text)).Hidden();
}
