/*
 * Pairs two cheater marks and the last update date with the live backend object, and clears one of
 * the marks in older saves.
 */
namespace Kelvara.Game;

/// <summary>What the backend has noted about the player.</summary>
sealed class BackendSection(GameScene scene) : SaveSection(scene)
{
    const int WithdrawnCheatCode = 107;

    protected override void Pair(PlayerData data, Copier copy)
    {
        var backend = game.PlayfabMisc;
        copy.Value(ref data.cheaterBool, ref backend.cheaterBool);
        copy.Value(ref data.cheaterBoolManual, ref backend.cheaterBoolManual);
        copy.Date(ref data.lastPlayfabUpdate, ref backend.lastPlayfabUpdate);
    }

    public override void Upgrade(PlayerData data)
    {
        // Up to version 229 any mark is cleared; from 230 to 492 only 107 is.
        if (data.versionNumber <= 229 || data.versionNumber <= 492 && data.cheaterBool == WithdrawnCheatCode)
            data.cheaterBool = 0;
    }
}
