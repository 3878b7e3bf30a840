/*
 * Pairs the tournament state with TournamentManager, and the points with Homebase. Up to version
 * 477 the tournament in play was kept in the preferences, so Upgrade moves it into the record,
 * from where Load brings it into the game like any other field. Load deletes the old preference
 * keys last. Upgrade must therefore run before Load, and the version number must stay unchanged
 * between them.
 */
namespace Kelvara.Game;

/// <summary>The tournament in play, the prize that waits, and the player's record and name.</summary>
sealed class TournamentSection(GameScene scene) : SaveSection(scene)
{
    /// <summary>
    /// A record of version 477 takes these values from the preferences; one of 478 uses its own.
    /// </summary>
    const int LastVersionInPreferences = 477;
    const int HighestLeague = 4;
    /// <summary>
    /// Minus one stands for no prize, and the prizes themselves are numbered 0 to 9.
    /// </summary>
    const int NoPrize = -1;
    const int LastPrize = 9;

    // The preferences that held the tournament in play before the record did.
    const string PlayKey = "tournamentPlay";
    const string TitleKey = "tournamentTitle";
    const string LeagueKey = "joinedLeague";
    const string EndTimeKey = "tournamentEndTime";

    protected override void Pair(PlayerData data, Copier copy)
    {
        // Points are the one field here that belongs to Homebase.
        copy.Value(ref data.tournamentPoints, ref game.Homebase.tournamentPoints);

        var tournament = game.TournamentManager;
        copy.Value(ref data.tournamentPlay, ref tournament.tournamentPlay);
        copy.Text(ref data.tournamentTitle, ref tournament.tournamentTitle);
        copy.Text(ref data.myTournamentID, ref tournament.myTournamentID);
        copy.Value(ref data.joinedLeagueInt, ref tournament.joinedLeagueInt);
        copy.Date(ref data.tournamentEndTime, ref tournament.tournamentEndTime);
        copy.Value(ref data.tournamentsJoined, ref tournament.tournamentsJoined);
        copy.Value(ref data.bestTournamentRank, ref tournament.bestTournamentRank);
        copy.Value(ref data.retiredBool, ref tournament.retiredBool);
        copy.Date(ref data.lastTimeRetireDate, ref tournament.lastTimeRetireDate);
        copy.Date(ref data.lastTimeJoinedDate, ref tournament.lastTimeJoinedDate);
        copy.Value(ref data.highestRankThisTournament, ref tournament.highestRankThisTournament);
        copy.Value(ref data.nameChangedFirstTimeBool, ref tournament.nameChangedFirstTimeBool);
        copy.Value(ref data.bannedFromChangingName, ref tournament.bannedFromChangingName);
        copy.Text(ref data.username, ref tournament.username);
        copy.Value(ref data.leagueInt, ref tournament.leagueInt);
        copy.Value(ref data.highestLeagueInt, ref tournament.highestLeagueInt);
        copy.Value(ref data.clockNegativeCountTotal, ref tournament.clockNegativeCountTotal);
        copy.Value(ref data.clockNegativeCountThisTournament, ref tournament.clockNegativeCountThisTournament);
        copy.Value(ref data.myPrizeIndex, ref tournament.myPrizeIndex);
        copy.Value(ref data.prizeAvailableNotClaimed, ref tournament.prizeAvailableNotClaimed);
        copy.Value(ref data.mineBoostUsedInTournament, ref tournament.mineBoostUsedInTournament);
        copy.Value(ref data.planetBoostUsedInTournament, ref tournament.planetBoostUsedInTournament);
        copy.Value(ref data.cashWindfallUsedInTournament, ref tournament.cashWindfallUsedInTournament);
        copy.Value(ref data.productionBoostUsedInTournament, ref tournament.productionBoostUsedInTournament);
        copy.Value(ref data.timeWarpUsedInTournament, ref tournament.timeWarpUsedInTournament);
        copy.Value(ref data.lastTournamentRank, ref tournament.lastTournamentRank);
    }

    public override void Upgrade(PlayerData data)
    {
        if (data.versionNumber > LastVersionInPreferences)
            return;
        // The live values serve as fallbacks, so a missing preference leaves the game's current
        // value in force once the record is loaded.
        var tournament = game.TournamentManager;
        var preferences = game.Services.Preferences;
        // Preferences hold the flag as a number. The live flag is turned into 1 or 0 to serve as
        // the default, and only 1 counts as true.
        data.tournamentPlay = preferences.GetInt(PlayKey, tournament.tournamentPlay ? 1 : 0) == 1;
        data.tournamentTitle = preferences.GetString(TitleKey, tournament.tournamentTitle);
        // The id has no preference key. Taking the live one keeps Load from replacing it with
        // whatever the older record holds.
        data.myTournamentID = tournament.myTournamentID;
        data.joinedLeagueInt = preferences.GetInt(LeagueKey, tournament.joinedLeagueInt);
        // An empty text falls back to the live end time, while a text that is present must parse
        // or the upgrade fails.
        data.tournamentEndTime = preferences.GetString(EndTimeKey) is { Length: > 0 } text ? ParseEndTime(text) : tournament.tournamentEndTime;
    }

    protected override void CheckValues(PlayerData data)
    {
        // Nothing grants tournament points, so none can be owed.
        Require.Between(ref data.tournamentPoints, 0, int.MaxValue);
        // All three leagues share the range 0 to 4. The joined league is tested even when no
        // tournament is in play.
        Require.Between(ref data.leagueInt, 0, HighestLeague);
        Require.Between(ref data.highestLeagueInt, 0, HighestLeague);
        Require.Between(ref data.joinedLeagueInt, 0, HighestLeague);
        Require.Between(ref data.myPrizeIndex, NoPrize, LastPrize);
    }

    public override void Load(PlayerData data)
    {
        base.Load(data);
        Log.Info($"Last time retire date = {data.lastTimeRetireDate}");
        Log.Info("TournamentManager: SaveLoad: Pre Tournament Data loaded .... "
            + $"prizeIndex: [{data.myPrizeIndex}] prizeAvailableNotClaimed: [{data.prizeAvailableNotClaimed}] {Clock.Now}");
        // Newer records never touch the preferences.
        if (data.versionNumber > LastVersionInPreferences)
            return;
        // Deleting comes after base.Load, so if the copy throws, the preferences are still there
        // for another attempt.
        foreach (string key in new[] { PlayKey, TitleKey, LeagueKey, EndTimeKey })
            game.Services.Preferences.DeleteKey(key);
    }

    /// <summary>
    /// Reads the end time with the game's culture first and the device's second, so a text both can
    /// parse gets the game's reading. A text starting 25/12 fails where the month comes first, then
    /// parses as 25 December on a device that puts the day first.
    /// </summary>
    DateTime ParseEndTime(string text)
    {
        var device = game.TournamentManager.DeviceCulture;
        if (DateTime.TryParse(text, Stage.Culture, out var time) || DateTime.TryParse(text, device, out time))
            return time;
        // Failing here leaves the preference keys in place, since only Load deletes them, and the
        // message carries the text and culture needed to trace the cause.
        throw new InvalidDataException($"Cannot parse tournament End Time with US and device Culture {text} device culture: {device}");
    }
}
