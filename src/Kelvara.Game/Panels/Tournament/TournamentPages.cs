/*
 * Builds the pages of the tournament window: the way in, the race under way, the prize tables, the
 * finished race and a prize still waiting. Each page lays out its controls once in its constructor
 * and is later refreshed through its Show methods, which are handed ready values such as the
 * league, the rank and the prize. Buttons only pass clicks on to TournamentPanel, or from the
 * start page to the sale and name panels as well. Leagues are numbered from 1, while tabs and
 * prize rows count from 0.
 */
namespace Kelvara.Game;

/// <summary>What a player who is not in a tournament sees: their league, the first prize and the way in.</summary>
public sealed class TournamentStartPage : ColumnBox
{
    public readonly Label startTournamentPanelUserNameText = Strong().Plain().Id("tournament-name");
    public readonly Button tournamentJoinButton;

    readonly LeagueBanner banner = new(160);
    readonly LeagueLines lines = new();
    readonly Label firstPrizeTournamentPointText = Title(), firstPrizeGemText = Title(), firstPrizeEnergyCellsText = Title();
    readonly Label joinTournamentErrorText = TournamentView.Warning().Id("tournament-error");

    /// <summary>
    /// The error line and the join button stand outside the Scroll, so they stay in sight however
    /// long the rest of the page is.
    /// </summary>
    public TournamentStartPage(TournamentPanel panel, TournamentSalePanel sale, TournamentNamePanel name) => this.Holding(
        Scroll(Column(
            banner, Quiet(Terms.Tournament.About).Centered(), lines,
            Card(
                Row(Pic(OnlineArt.Trophy, 32), Heading(Terms.Tournament.FirstPrize).Grow(), AllPrizesPage.Opener(panel)),
                Row(
                    Prize(ChallengeArt.Star, firstPrizeTournamentPointText, Terms.Tournament.StarsName),
                    Prize(Icon.DarkMatter, firstPrizeGemText, Terms.Tournament.DarkMatterName),
                    Prize(Icon.EnergyCell, firstPrizeEnergyCellsText, Terms.Tournament.EnergyCellsName)).Items(Align.Stretch)
                    .Id("tournament-first-prize")),
            CardRow(startTournamentPanelUserNameText.Grow(), IconButton(Icon.Edit, name.NameChangePanelOpen).Id("tournament-rename"))).Gap(10)),
        joinTournamentErrorText,
        TextButton(Terms.Tournament.Join, sale.StartTournament).Height(52).Id("tournament-join").As(out tournamentJoinButton)).Gap(10);

    /// <summary>
    /// Needs a real prize entry, unlike the result pages, whose prize may be null.
    /// </summary>
    public void Show(int league, TournamentPrizeEntry first)
    {
        banner.Show(league);
        lines.Show(league);
        firstPrizeTournamentPointText.Text = $"{first.badges}";
        firstPrizeGemText.Text = $"{first.gems}";
        firstPrizeEnergyCellsText.Text = $"{first.energyCells}";
    }

    /// <summary>
    /// Empty words hide the line, so the same call both raises an error and takes it away.
    /// </summary>
    public void ShowError(Words reason) => (joinTournamentErrorText.Text, joinTournamentErrorText.Active) = (reason, !reason.IsEmpty);

    static ColumnBox Prize(Picture picture, Label amount, Term name) =>
        Column(Row(Pic(picture, 30), amount).Justify(Align.Center), Caption(name).Centered()).Gap(2).Skin(Skins.Well).Padding(6, 8).Grow();
}

/// <summary>The race as it stands.</summary>
public sealed class TournamentProgressPage : ColumnBox
{
    public readonly StandingsList tournamentLeaderboardContainer = new();
    public readonly PrizeListingEntry currentPrize = new PrizeListingEntry(Terms.Tournament.CurrentPrize).Skin(Skins.Done).Id("prize-current");
    public readonly PrizeListingEntry nextPrize = new PrizeListingEntry(Terms.Tournament.NextPrize).Id("prize-next");
    public readonly Label tournamentIDText = Caption().Plain().Centered();
    /// <summary>
    /// Neither Reset nor the Show methods touch this warning, so the code that shows it must also
    /// hide it.
    /// </summary>
    public readonly Label tournamentProgressNoteText = TournamentView.Warning(Terms.Tournament.ClockWrong);

    readonly Image leagueProgressImage = Pic(null, 60);
    readonly Label leagueProgressText = Heading(), tournamentProgressDescriptionText = Body().Id("tournament-state");
    readonly LeagueLines lines = new();
    readonly Button retireButton;

    public TournamentProgressPage(TournamentPanel panel) => Add(
        Row(leagueProgressImage, Column(leagueProgressText, tournamentProgressDescriptionText).Gap(2).Grow()).Gap(12),
        tournamentProgressNoteText, tournamentLeaderboardContainer, lines, nextPrize, currentPrize,
        Row(
            AllPrizesPage.Opener(panel).Grow(),
            TextButton(Terms.Tournament.Retire, panel.onRetireClicked, ButtonStyles.Plain).Grow().Id("tournament-retire").As(out retireButton)),
        tournamentIDText);

    public void ShowLeague(int league)
    {
        (leagueProgressImage.Picture, leagueProgressText.Text) = (LeagueBanner.EmblemOf(league), League.Of(league).Name);
        lines.Show(league);
    }

    /// <summary>
    /// Once retired, the button stays off until a call with retired false. A new race needs that
    /// call, as Reset changes neither the text nor the button.
    /// </summary>
    public void ShowState(Term state, bool retired)
    {
        tournamentProgressDescriptionText.Text = state;
        tournamentProgressDescriptionText.Color = retired ? Theme.Danger : Theme.Text;
        retireButton.Interactable = !retired;
    }

    /// <summary>Wipes what an earlier race left on the page.</summary>
    public void Reset()
    {
        tournamentLeaderboardContainer.Empty();
        // Hidden but not emptied: the old prizes are still in the rows, so fill them before
        // showing them again.
        currentPrize.Active = nextPrize.Active = false;
        tournamentIDText.Text = "";
    }
}

/// <summary>The prize tables, with a tab for each league.</summary>
public sealed class AllPrizesPage : ColumnBox
{
    /// <summary>
    /// The order is that of the leagues: the name at index 0 opens league 1, so moving a name here
    /// would put it over another league's prizes.
    /// </summary>
    static readonly Term[] TabNames = [Terms.Stats.Copper, Terms.Stats.Silver, Terms.Stats.Gold, Terms.Stats.Platinum];

    readonly Tabs tabs;
    readonly LeagueLines lines = new();
    /// <summary>
    /// The number of rows is taken from the first league and used for all, so every league must
    /// list at least that many prizes, or Show would run past the end of its list.
    /// </summary>
    readonly PrizeListingEntry[] rows =
        [.. League.All[0].Prizes.Select((_, row) => new PrizeListingEntry(Terms.Tournament.Rank).Id($"prize-{row}"))];

    public AllPrizesPage(TournamentPanel panel)
    {
        // Each tab keeps its own index and asks the panel for the league one higher: Gold at index
        // 2 asks for league 3. The click itself fills nothing here; the rows change when Show is
        // called.
        tabs = new("prizes-tab", [.. TabNames.Select((name, tab) => ((Words)name, (Action)(() => panel.AllPrizesSwitchTo(tab + 1))))]);
        Add(tabs, Scroll(Column(rows).Gap(4)), lines);
    }

    public static Button Opener(TournamentPanel panel) =>
        TextButton(Terms.Tournament.AllPrizes, panel.ViewAllPrizes, ButtonStyles.Plain, Icon.Gift).Id("tournament-prizes");

    public void Show(int league)
    {
        // The reverse of the step in the constructor: league 3 selects index 2.
        tabs.Selected = league - 1;
        lines.Show(league);
        for (int row = 0; row < rows.Length; row++) rows[row].init(League.Of(league).Prizes[row]);
    }
}

/// <summary>The result of a race that has just ended.</summary>
public sealed class TournamentFinishedPage : ColumnBox
{
    public readonly StandingsList tournamentResultLeaderboardContainer = new();

    readonly Showcase emblem = new(110);
    readonly Label tournamentFinishedTitleText = Title().Centered(), tournamentFisnihedDescriptionText = Quiet().Centered();
    readonly PrizeListingEntry rewardedPrize = new PrizeListingEntry(Terms.Tournament.Rank).Skin(Skins.Done).Id("prize-won");

    /// <summary>
    /// Claiming goes through the panel's close handler, so a change to that handler also changes
    /// what this button does.
    /// </summary>
    public TournamentFinishedPage(TournamentPanel panel) => this.Holding(
        emblem, tournamentFinishedTitleText, tournamentResultLeaderboardContainer, tournamentFisnihedDescriptionText, rewardedPrize,
        TextButton(Terms.Tournament.ClaimPrize, panel.TournamentPanelCloseClicked).Height(52).Id("tournament-claim")).Gap(10);

    public void Show(int rank, int league, TournamentPrizeEntry? prize)
    {
        emblem.Show(LeagueBanner.EmblemOf(league), LeagueBanner.ColorOf(league));
        tournamentFinishedTitleText.Text = Terms.Tournament.Finished.With(rank);
        tournamentFisnihedDescriptionText.Text = Terms.Tournament.YourPrize.With(rank);
        // The prize may be null and is passed on as it is, so how a finish without a prize looks
        // is settled in PrizeListingEntry.init.
        rewardedPrize.init(prize);
    }
}

/// <summary>A prize that was left unclaimed at the finish.</summary>
public sealed class WaitingPrizePage : ColumnBox
{
    readonly LeagueBanner banner = new(160);
    readonly Label tournamentPrizeNoClaimPanelRankText = new Label(TextStyles.Heading with { Wraps = true }).Centered();
    readonly PrizeListingEntry prizeRow = new PrizeListingEntry(Terms.Tournament.Rank).Skin(Skins.Done).Id("prize-won");
    readonly Button tournamnetPrizeNoClaimPanelClaimBtn;

    public WaitingPrizePage(TournamentPanel panel) => this.Holding(
        banner, tournamentPrizeNoClaimPanelRankText, prizeRow, Quiet(Terms.Tournament.PrizeWaits).Centered(),
        TextButton(Terms.Tournament.ClaimPrize, panel.TournamentPanelCloseClicked).Height(52).Id("tournament-claim")
            .As(out tournamnetPrizeNoClaimPanelClaimBtn)).Gap(12);

    public void Show(int rank, int league, TournamentPrizeEntry? prize)
    {
        // NoRank marks a result whose rank is not there to show. The title then asks the player to
        // hold on and the claim button is off, until Show is called again with a rank.
        bool known = rank != TournamentManager.NoRank;
        banner.Show(league);
        tournamentPrizeNoClaimPanelRankText.Text = known ? Terms.Tournament.Finished.With(rank) : Terms.Tournament.HoldOn;
        tournamnetPrizeNoClaimPanelClaimBtn.Interactable = known;
        prizeRow.init(prize);
    }
}
