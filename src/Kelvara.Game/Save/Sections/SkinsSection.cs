/*
 * Stores which skins are unlocked and the name of the selected one. Pair acts only when saving;
 * Load hands both values to SkinsManager together.
 */
namespace Kelvara.Game;

/// <summary>The mothership's skins, and the one it wears.</summary>
sealed class SkinsSection(GameScene scene) : SaveSection(scene)
{
    protected override void Pair(PlayerData data, Copier copy)
    {
        if (!copy.IsWriting)
            return;
        data.unlockedSkins = [.. game.SkinsManager.UnlockedSkins];
        data.currentlySelectedSkin = game.SkinsManager.CurrentSkinName;
    }

    public override void Upgrade(PlayerData data)
    {
        // Besides older versions, a newer record whose array is null or empty also starts over,
        // with every skin locked and the default selected.
        if (data.versionNumber <= 467 || data.unlockedSkins is not { Length: > 0 })
        {
            data.unlockedSkins = new bool[SkinsManager.SKIN_ARRAY_SIZE];
            data.currentlySelectedSkin = game.SkinsManager.DefaultSkin.Name;
        }
    }

    public override void Load(PlayerData data) => game.SkinsManager.initSkins(data.unlockedSkins, data.currentlySelectedSkin);
}
