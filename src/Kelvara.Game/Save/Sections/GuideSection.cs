/*
 * Keeps the tutorial's progress in the save by pairing the flags of PlayerData with their
 * counterparts in the game's Dialogue. Pair names the couples once, and the copier's direction
 * decides which side is filled. Load copies first and then has the dialogue set itself up.
 */
namespace Kelvara.Game;

/// <summary>The steps of the tutorial that are done, and the lines that the guide has said.</summary>
sealed class GuideSection(GameScene scene) : SaveSection(scene)
{
    protected override void Pair(PlayerData data, Copier copy)
    {
        var dialogue = game.Dialogue;
        copy.Value(ref data.tutorialCompleteBool1, ref dialogue.tutorialCompleteBool1);
        copy.Value(ref data.tutorialCompleteBool2, ref dialogue.tutorialCompleteBool2);
        copy.Value(ref data.tutorialCompleteBool3, ref dialogue.tutorialCompleteBool3);
        copy.Value(ref data.tutorialCompleteBool4, ref dialogue.tutorialCompleteBool4);
        copy.Value(ref data.tutorialCompleteBool5, ref dialogue.tutorialCompleteBool5);
        copy.Value(ref data.tutorialCompleteBool6, ref dialogue.tutorialCompleteBool6);
        copy.Value(ref data.tutorialCompleteBool7, ref dialogue.tutorialCompleteBool7);
        copy.Entries(ref data.dialogueShownSavebool, dialogue.dialogueShownSaveBool);
        copy.Value(ref data.tutorialFirstShopDailyGiftOpened, ref dialogue.tutorialFirstShopDailyGiftOpened);
        copy.Value(ref data.spaceStationTutorialComplete, ref dialogue.spaceStationTutorialComplete);
    }

    public override void Load(PlayerData data)
    {
        // The copying must come first: DialogueInitialization would otherwise start from the flags
        // that Dialogue held before the load.
        base.Load(data);
        game.Dialogue.DialogueInitialization();
    }
}
