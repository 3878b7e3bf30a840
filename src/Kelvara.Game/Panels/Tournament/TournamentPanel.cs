/*
 * Runs the tournament screen by choosing which page of TournamentView shows and keeping its texts
 * fresh. TournamentPanelOpen picks the page from the tournament's state and starts a routine that
 * calls TournamentPanelUpdate once a second until the view is hidden. The steps that sell the
 * galaxy belong to TournamentSalePanel, which switches pages here and gets the chance to step back
 * before this panel closes. A failed join, the finish and new standings come in through
 * ShowJoinFailed, ShowFinished and updateLeaderboard. Leaving the result or the waiting page
 * closes everything first and collects the prize last.
 */
namespace Kelvara.Game;

/// <summary>The tournament's screen: its start page, the standings, the prizes and the result.</summary>
public sealed class TournamentPanel : Panel<TournamentView>
{
    /// <summary>
    /// The page that ViewAllPrizes was opened from, to which the back button returns.
    /// </summary>
    Node? previousPanel;

    public bool IsShown => View.Active;

    public QuestionView RetireConfirmPanel => field ??= Mount(TournamentView.RetireQuestion(this));

    TournamentManager tournament => game.TournamentManager;

    TournamentPrizes prizes => game.TournamentPrizes;

    public override void Build()
    {
        base.Build();
        // Reading the property mounts the dialog now instead of on its first use.
        _ = RetireConfirmPanel;
        game.Tooltips.ExplainWhenRefused(View.Start.tournamentJoinButton, game.TournamentJoinCheck.WhyNoJoin);
    }

    public void TournamentPanelOpen()
    {
        if (game.Boosts.planetBoostSelectActive) return;
        game.TournamentJoinCheck.TournamentButtonFunctionOneTime();
        game.UIManager.CloseAll();
        Hide();
        View.ShowPage(tournament.tournamentPlay ? View.Progress : View.Start);
        View.Active = true;
        game.Sounds.Play(Clip.Click);
        Log.Info("Tournament panel open");

        View.cheatTextObject.Active = game.PlayfabMisc.playerIsCheating;
        // Runs after the page is chosen, because it may replace the start page with the waiting
        // page.
        if (!tournament.tournamentPlay) OpenOutOfPlay();
        // Row 0 is read without a check, so the prize table must hold at least one row.
        View.Start.Show(tournament.leagueInt, prizes.tournamentPrizes[0]);
        View.Progress.ShowLeague(tournament.leagueInt);
        ShowUserName();
        // The view must be active by now: the routine checks IsShown before its first refresh and
        // would otherwise end at once.
        RestartRoutine(TournamentPanelUpdateFunction);
    }

    public void TournamentPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        Hide();
        game.SurgePanel.CheckConditionforForSurgePanelOnUnlockedPlanets();
    }

    /// <summary>Takes the panel and its dialogs off the screen, without a sound.</summary>
    public void Hide()
    {
        View.Active = RetireConfirmPanel.Active = game.TournamentNamePanel.View.Active = false;
        game.TournamentSalePanel.Hide();
    }

    /// <summary>Goes one step back. Leaving a result collects its prize.</summary>
    public void TournamentPanelCloseClicked()
    {
        if (View.AllPrizes.Active) View.ShowPage(previousPanel);
        else if (!game.TournamentSalePanel.StepBack())
        {
            Leave();
            return;
        }
        // Reached only by the two steps that stay on the panel. Leave returns earlier, since
        // TournamentPanelClose plays this sound itself.
        game.Sounds.Play(Clip.Close);
        TournamentPanelUpdate();
    }

    public void TournamentPanelUpdate()
    {
        ShowTimeLeft();
        if (tournament.tournamentPlay)
        {
            View.Progress.ShowState(tournament.retiredBool ? Terms.Tournament.Retired : Terms.Tournament.Goal, tournament.retiredBool);
            View.Progress.tournamentIDText.Text = $"{Tr(Terms.Tournament.TournamentId)} {tournament.tournamentTitle}";
            ShowPrizeRows();
        }
        // The rank and the prize are read again on each tick, so the waiting page follows them as
        // they change.
        if (View.Waiting.Active) View.Waiting.Show(tournament.myRank, tournament.joinedLeagueInt, PrizeAt(tournament.myPrizeIndex));
    }

    public void ViewAllPrizes()
    {
        // If the prize page is already showing, the earlier page is kept. Otherwise going back
        // would lead to the prize page itself.
        previousPanel = View.Start.Active ? View.Start : View.Progress.Active ? View.Progress : previousPanel;
        View.ShowPage(View.AllPrizes);
        // Also plays the click, which is why this method has no sound of its own.
        AllPrizesSwitchTo(tournament.leagueInt);
        TournamentPanelUpdate();
    }

    public void AllPrizesSwitchTo(int league)
    {
        game.Sounds.Play(Clip.Click);
        View.AllPrizes.Show(league);
    }

    public void onRetireClicked() => AskToRetire(true);

    public void RetireCancelled() => AskToRetire(false);

    public void RetireConfirmed()
    {
        AskToRetire(false);
        tournament.Retire();
    }

    public void ShowJustRetired()
    {
        RetireConfirmPanel.Active = false;
        // This text is brief: during play the next TournamentPanelUpdate writes the state again
        // from retiredBool.
        View.Progress.ShowState(Terms.Tournament.LeftRace, retired: true);
    }

    public void ShowUserName() => View.Start.startTournamentPanelUserNameText.Text = Terms.Tournament.UserName.With(tournament.getPlayerName());

    public void ShowJoinFailed(Term message)
    {
        // Takes back the switch to the progress page, which PrestigeForTournamentConfirmed makes
        // before the join has an answer.
        View.ShowPage(View.Start);
        View.Start.ShowError(message);
    }

    /// <summary>Without a rank there is no result to show, and the panel only closes.</summary>
    public void ShowFinished(int prizeRow)
    {
        game.UIManager.CloseAll();
        Hide();
        // ShowTimeLeft hides the row while this text is empty, so no old countdown outlives the
        // tournament.
        View.timeLeftText.Text = "";
        if (tournament.myRank <= 0) return;
        View.ShowPage(View.Finished);
        View.Finished.Show(tournament.myRank, tournament.joinedLeagueInt, PrizeAt(prizeRow));
        // Hidden by hand, since nothing here calls ShowTimeLeft. Later ticks keep it hidden for as
        // long as the result page is active.
        View.TimeLeft.Active = false;
        View.Active = true;
    }

    /// <summary>Fills the standings and the result list from entries with rank 1 first.</summary>
    public void updateLeaderboard(IReadOnlyList<TournamentLeaderboardEntry> entries)
    {
        // The player's own line is found by comparing names, so this must be the name that the
        // entries carry.
        string ownName = tournament.getPlayerName();
        View.Progress.tournamentLeaderboardContainer.Show(entries, ownName, game.Converter);
        View.Finished.tournamentResultLeaderboardContainer.Show(entries, ownName, game.Converter);
        View.Progress.tournamentProgressNoteText.Active = game.WorldTimeAPI.deviceTimeWrong;
        View.Progress.ShowLeague(tournament.leagueInt);
        ShowPrizeRows();
    }

    protected override TournamentView CreateView() => new(this, game.TournamentSalePanel, game.TournamentNamePanel);

    Routine TournamentPanelUpdateFunction()
    {
        while (IsShown)
        {
            TournamentPanelUpdate();
            yield return Wait.Seconds(1);
        }
    }

    void OpenOutOfPlay()
    {
        var check = game.TournamentJoinCheck;
        View.Start.ShowError(check.joinTournamentErrorString);
        // The name is asked for only once. The flag is set as soon as the dialog opens, whether or
        // not a name is then entered.
        if (!tournament.nameChangedFirstTimeBool)
        {
            game.TournamentNamePanel.NameChangePanelOpen();
            tournament.nameChangedFirstTimeBool = true;
        }

        if (tournament.prizeAvailableNotClaimed && tournament.IsWithinClaimWindow)
        {
            View.ShowPage(View.Waiting);
            return;
        }

        View.tournamentRewardErrorText.Active = false;
        // A prize still unclaimed at this point is past its claim window, because the branch above
        // returned for those within it. It is cleared.
        if (!tournament.prizeAvailableNotClaimed) return;
        var deadline = tournament.tournamentEndTime + TournamentManager.ClaimWindow;
        Log.Info($"datetime is greater than 3 days threshold:.. [{Clock.UtcNow}] ....  [{deadline}]");
        prizes.ClearPrize();
    }

    // The panel closes first: the stars that a prize brings open a panel of their own, which must stay.
    void Leave()
    {
        // Read before ShowPage(null), which hides both pages and would make this false every time.
        bool claims = View.Finished.Active || View.Waiting.Active;
        View.ShowPage(null);
        game.UIManager.CloseAll();
        if (IsShown) TournamentPanelClose();
        if (claims) prizes.CollectTournamentPrize();
    }

    void AskToRetire(bool asking)
    {
        game.Sounds.Play(Clip.Click);
        RetireConfirmPanel.Active = asking;
    }

    void ShowTimeLeft()
    {
        // Play or an open join counts down to its own end, and otherwise the wait for the next
        // tournament is shown. If neither applies, the text stays as it was.
        var (line, untilNext) = (View.timeLeftText, tournament.nextTournamentStartTimespan);
        if (tournament.tournamentPlay || tournament.tournamentOpenToJoin)
            line.Text = $"{Tr(tournament.tournamentPlay ? Terms.Tournament.TimeToPlay : Terms.Tournament.TimeToJoin)} {GetTimeLeft()}";
        else if (untilNext > TimeSpan.Zero)
            line.Text = Terms.Tournament.NextBegins.With(Utilities.FormatTime(untilNext, FormatTimeType.ShowAtLeastMinutes));
        View.TimeLeft.Active = !View.Finished.Active && line.Value != "";
    }

    string GetTimeLeft()
    {
        // Time that has run out is shown as zero: 5 seconds past the end gives 0, not -5.
        var left = tournament.tournamentPlay ? tournament.timeLeftTimeSpan : game.TournamentSchedule.TimeLeftToJoin;
        var format = tournament.tournamentPlay ? FormatTimeType.DaysAsHoursWithSeconds : FormatTimeType.ShowAtLeastMinutes;
        return Utilities.FormatTime(left > TimeSpan.Zero ? left : TimeSpan.Zero, format);
    }

    void ShowPrizeRows()
    {
        // Better prizes have lower rows. In row 3 the next prize is row 2, while in row 0 it would
        // be row -1, for which PrizeAt gives null and the entry hides itself.
        int row = prizes.GetCurrentPrizeIndex(tournament.myRank);
        View.Progress.currentPrize.init(PrizeAt(row));
        View.Progress.nextPrize.init(PrizeAt(row - 1));
    }

    /// <summary>
    /// Only negative rows are caught, so any other row must lie within the table.
    /// </summary>
    TournamentPrizeEntry? PrizeAt(int row) => row >= 0 ? prizes.tournamentPrizes[row] : null;
}
