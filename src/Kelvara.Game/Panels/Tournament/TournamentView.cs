/*
 * Holds the five pages of the tournament under a shared header, countdown and warning lines.
 * TournamentPanel and TournamentSalePanel switch between the pages with ShowPage and write to the
 * labels directly.
 */
namespace Kelvara.Game;

/// <summary>The frame of the tournament's pages, of which one shows at a time.</summary>
public sealed class TournamentView : Modal
{
    public readonly Label timeLeftText = Figure().Id("tournament-time");
    public readonly Label cheatTextObject = Warning(Terms.Tournament.Cheating).Id("tournament-cheating");
    public readonly Label tournamentRewardErrorText = Warning().Id("tournament-rank-error");

    readonly Node[] pages;

    public TournamentView(TournamentPanel panel, TournamentSalePanel sale, TournamentNamePanel name)
    {
        // Each page is stored in its property and in the array at once. The array gives the order
        // in the column and is what ShowPage goes through, so a page left out of it would be
        // neither laid out nor switched. It must be filled before Content spreads it.
        pages = [Start = new(panel, sale, name), Progress = new(panel), AllPrizes = new(panel), Finished = new(panel), Waiting = new(panel)];
        TimeLeft = Row(Glyph(Icon.Timer, Theme.Cash, 20), timeLeftText).Justify(Align.Center).Skin(Skins.Well).Padding(10, 8);
        Content = Column(
        [
            Header(Terms.Tournament.Title, panel.TournamentPanelCloseClicked, "tournament-close"),
            TimeLeft, cheatTextObject, tournamentRewardErrorText, .. pages,
        ]).Gap(10);
    }

    public Node TimeLeft { get; }

    public TournamentStartPage Start { get; }

    public TournamentProgressPage Progress { get; }

    public AllPrizesPage AllPrizes { get; }

    public TournamentFinishedPage Finished { get; }

    public WaitingPrizePage Waiting { get; }

    /// <summary>A red line that starts hidden.</summary>
    public static Label Warning(Words text = default) => Body(text).Color(Theme.Danger).Centered().Hidden();

    public static QuestionView RetireQuestion(TournamentPanel panel) => new(
        "retire", Emblem(Icon.Warning, Theme.Danger), Terms.Tournament.RetireQuestion, Terms.Tournament.RetireDetail,
        TextButton(Terms.Tournament.Retire, panel.RetireConfirmed, ButtonStyles.Danger), panel.RetireCancelled);

    /// <summary>
    /// Null hides all pages but leaves the frame, as the sale does while its reward is open.
    /// </summary>
    public void ShowPage(Node? shown) => pages.ShowOnly(shown);
}
