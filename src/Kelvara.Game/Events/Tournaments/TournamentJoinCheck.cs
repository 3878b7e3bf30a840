/*
 * Works out every four seconds whether joining is possible, and sets the buttons to match. One
 * pass refreshes the schedule and the retired flag, looks for a refusal, and combines it with the
 * player's progress into joinAvailability. The same pass compares the galaxy value with limits for
 * the race in play and sets a cheat code if it is over them. WhyNoJoin explains a disabled button
 * from what the last pass left behind.
 */
namespace Kelvara.Game;

/// <summary>Keeps deciding whether the player may join, lights the tournament button, and watches for unfair play.</summary>
public sealed class TournamentJoinCheck : GameComponent
{
    const double RetireHours = 48, CooldownHours = 25;
    /// <summary>
    /// The race lasts 48 hours, so 45 hours left covers its first three.
    /// </summary>
    const double EarlyHoursLeft = 45, MostValueEarly = 1e35, MostValueWithFewBoosts = 1e70, FewBoosts = 100;

    public bool joinAvailability;

    /// <summary>Why not. It is empty when there is simply nothing to join.</summary>
    public Words joinTournamentErrorString;

    TournamentManager tournament => game.TournamentManager;

    TournamentSchedule schedule => game.TournamentSchedule;

    bool IsOpen => tournament.tournamentOpenToJoin && schedule.isInitialized;

    public override void Start() => StartRoutine(TournamentButtonFunction);

    public void TournamentButtonFunctionOneTime()
    {
        if (string.IsNullOrEmpty(tournament.username)) tournament.username = game.PlayfabMisc.MyPlayfabID;
        schedule.TournamentStartTimer();
        ShowButton();

        // Has to come before Refusal, which reads the flag. A player who retired 47 hours ago is
        // still held back, and one who did so 48 hours ago is not.
        tournament.retiredBool = (Clock.Now - tournament.lastTimeRetireDate).TotalHours < RetireHours;
        var refusal = Refusal();
        int sold = game.Prestige.galaxiesSold;
        // With one galaxy sold, the current one must reach LowestValue. From two sales on, the
        // value no longer matters.
        bool tooNew = sold <= 0 || (sold == 1 && game.Homebase.galaxyTotalValue < GalaxySale.LowestValue);
        // A closed calendar, a race in play and too little progress block joining without a
        // refusal, so the error words stay empty and WhyNoJoin finds the reason itself.
        joinAvailability = IsOpen && !tournament.tournamentPlay && !tooNew && refusal == null;
        joinTournamentErrorString = refusal is { } reason ? reason : default(Words);

        CheckFairPlay();
        game.TournamentPanel.View.Start.tournamentJoinButton.Interactable = joinAvailability && !game.PlayfabMisc.playerIsCheating;
        game.TournamentSalePanel.View.Confirm.Interactable = joinAvailability;
    }

    /// <summary>The answer of the join button while it is off: the reason the page shows, or what else stands in the way.</summary>
    public Words WhyNoJoin()
    {
        if (game.PlayfabMisc.playerIsCheating) return Terms.Tournament.Cheating;
        if (!joinTournamentErrorString.IsEmpty) return joinTournamentErrorString;
        if (!IsOpen || tournament.tournamentPlay) return Terms.Locked.NoTournament;
        // Joining sells the galaxy, so a first galaxy must be worth a sale.
        return game.Prestige.galaxiesSold <= 0 ? Terms.Locked.SellGalaxy : Terms.Locked.GalaxyValue.With(game.Converter.Cash(GalaxySale.LowestValue));
    }

    Routine TournamentButtonFunction()
    {
        yield return Wait.Seconds(2);
        while (true)
        {
            TournamentButtonFunctionOneTime();
            yield return Wait.Seconds(4);
        }
    }

    void ShowButton()
    {
        var button = game.Hud.Tournament;
        bool prizeWaits = tournament.prizeAvailableNotClaimed && tournament.IsWithinClaimWindow;
        button.Active = tournament.CanShowTournament;
        button.Tone = tournament.tournamentPlay || IsOpen || prizeWaits ? ButtonTone.Lit : ButtonTone.Plain;
    }

    /// <summary>Of several reasons, the player is told the first.</summary>
    Term? Refusal()
    {
        // The order sets the message: with an old version and a running challenge, the player
        // hears about the update.
        if (game.SaveLoad.versionNumber < schedule.versionMin) return Terms.Tournament.UpdateToJoin;
        if (game.Challenge.challengeActiveBool) return Terms.Tournament.FinishChallengeFirst;
        if ((Clock.Now - tournament.lastTimeJoinedDate).TotalHours < CooldownHours) return Terms.Tournament.JoinedTooRecently;
        if (game.WorldTimeAPI.deviceTimeWrong && game.PlayfabMisc.cheaterBoolManual == 0) return Terms.Tournament.ClockWrongToJoin;
        if (schedule.tournamentEnabled == 0) return Terms.Tournament.SwitchedOff;
        return tournament.retiredBool ? Terms.Tournament.RetiredRecently : null;
    }

    void CheckFairPlay()
    {
        if (!tournament.tournamentPlay || game.PlayfabMisc.IsPlayerWhitelisted) return;
        double value = game.Homebase.galaxyTotalValue;
        // The early limit is tested first. A value of 1e71 gets the early code with 46 hours left;
        // with 10 hours left it gets the other one, provided fewer than 100 boosts were used.
        if (value > MostValueEarly && tournament.timeLeftTimeSpan.TotalHours >= EarlyHoursLeft)
            game.PlayfabMisc.cheaterBool = CheatCode.RichEarlyInTournament;
        else if (value > MostValueWithFewBoosts && tournament.totalBoostUsedInTournament < FewBoosts)
            game.PlayfabMisc.cheaterBool = CheatCode.RichInTournamentWithoutBoosts;
    }
}
