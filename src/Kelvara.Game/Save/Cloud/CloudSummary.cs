namespace Kelvara.Game;

/// <summary>How far the game in the cloud has come.</summary>
public sealed record CloudSummary(
    DateTime cloudSaveTimestamp, double cloudCash, int cloudCredits, int cloudGalaxiesSold,
    double cloudOresSoldValueTotal, double cloudAlloysSoldValueTotal, double cloudItemsSoldValueTotal,
    float cloudPlayTime, bool cloudSaveDuringChallengeOrTournament, int cloudSaveVersion)
{
    /// <summary>What holds until a copy has been read.</summary>
    public static readonly CloudSummary None = new(default, 0, 0, 0, 0, 0, 0, 0, false, 0);

    public static CloudSummary Of(PlayerData data) => new(
        data.saveTimestamp, data.cash, data.prestigePointsEarned, data.galaxiesSold,
        data.oresSoldValueTotal, data.alloysSoldValueTotal, data.itemsSoldValueTotal,
        data.playTime, data.saveDuringChallengeOrTournament, data.versionNumber);

    /// <summary>Any doubt goes in favour of the running game: an equal copy counts as behind.</summary>
    public bool IsBehind(GameScene game)
    {
        var (home, sold, credits) = (game.Homebase, game.Prestige.galaxiesSold, game.Prestige.prestigePointsEarned);
        bool soldNoMore = cloudOresSoldValueTotal <= home.oresSoldValueTotal
            || cloudAlloysSoldValueTotal <= home.alloysSoldValueTotal
            || cloudItemsSoldValueTotal <= home.itemsSoldValueTotal;
        return cloudGalaxiesSold < sold
            || cloudCredits < credits
            || ((cloudGalaxiesSold == sold || cloudCredits == credits) && soldNoMore)
            || cloudPlayTime < home.playTime;
    }

    /// <summary>The first respect in which the copy is ahead.</summary>
    public Words Lead(GameScene game)
    {
        var home = game.Homebase;
        if (cloudCredits > game.Prestige.prestigePointsEarned) return Terms.Cloud.MoreCredits;
        if (cloudGalaxiesSold > game.Prestige.galaxiesSold) return Terms.Cloud.MoreGalaxies;
        if (cloudPlayTime > home.playTime) return Terms.Cloud.MorePlayTime;
        if (cloudOresSoldValueTotal > home.oresSoldValueTotal) return Terms.Cloud.MoreOres;
        if (cloudAlloysSoldValueTotal > home.alloysSoldValueTotal) return Terms.Cloud.MoreAlloys;
        return cloudItemsSoldValueTotal > home.itemsSoldValueTotal ? Terms.Cloud.MoreItems : default(Words);
    }

    /// <summary>Why the copy may not replace the running game just now, or null if it may.</summary>
    public Term? LoadObstacle(GameScene game)
    {
        bool play = game.TournamentManager.tournamentPlay;
        if ((play || game.Challenge.challengeActiveBool) && !cloudSaveDuringChallengeOrTournament) return Terms.Cloud.ExitToLoad;
        return play && cloudSaveVersion < game.SaveLoad.minCloudSaveTournamentVersionNumber ? Terms.Cloud.TooOldToLoad : null;
    }
}
