/*
 * Moves version numbers, backup dates and a few account flags between the save record and the
 * running game, with one Pair body serving both directions. The time stamp and the challenge or
 * tournament mark go one way only, into the record, because they are taken from the moment of
 * writing. Upgrade touches nothing but the record.
 */
namespace Kelvara.Game;

/// <summary>The versions of the game, and the dates of the copies that the backend keeps.</summary>
sealed class VersionSection(GameScene scene) : SaveSection(scene)
{
    protected override void Pair(PlayerData data, Copier copy)
    {
        var saveLoad = game.SaveLoad;
        copy.Value(ref data.versionNumber, ref saveLoad.versionNumber);
        copy.Value(ref data.storeVersionNumber, ref saveLoad.storeVersionNumber);
        copy.Value(ref data.storeVersionChecked, ref saveLoad.storeVersionChecked);
        copy.Value(ref data.minVersionToPlay, ref saveLoad.minVersionToPlay);
        copy.Date(ref data.tenDaySlotBackupDate, ref saveLoad.tenDaySlotBackupDate);
        copy.Date(ref data.threeDaySlotBackupDate, ref saveLoad.threeDaySlotBackupDate);
        copy.Value(ref data.corruptedDataUploadedOnPlayfab, ref saveLoad.corruptedDataUploadedOnPlayfab);
        copy.Value(ref data.betaRewardClaimedBool, ref saveLoad.betaRewardClaimedBool);
        copy.Value(ref data.isDev, ref game.PlayfabMisc.isDev);
        if (copy.IsWriting)
        {
            data.saveTimestamp = Clock.Now;
            data.saveDuringChallengeOrTournament = game.Challenge.challengeActiveBool || game.TournamentManager.tournamentPlay;
        }
    }

    public override void Upgrade(PlayerData data)
    {
        // A record at version 487 still has its three flags cleared below, while one at 488 keeps
        // them as saved.
        if (data.versionNumber > 487)
            return;
        // The developer's copies of the tables are out of date, and are made anew.
        data.craftingDebugValuesLoaded = false;
        data.debugResourceBadgesLoaded = false;
        data.homebaseDebugValuesLoaded = false;
    }
}
