namespace Kelvara.Testing;

/// <summary>The guide has said everything in the prepared games, so that her box covers no other screen.</summary>
public sealed class GuideProgress : IPreparation
{
    public void Prepare(Playtest play, Progress progress)
    {
        var guide = play.Game.Dialogue;
        Array.Fill(guide.dialogueShownSaveBool, true);
        guide.tutorialCompleteBool1 = guide.tutorialCompleteBool2 = guide.tutorialCompleteBool3 = guide.tutorialCompleteBool4 = true;
        guide.spaceStationTutorialComplete = progress == Progress.Late;
    }

    /// <summary>Lets the guide say every line again.</summary>
    public static Playtest Forget(Playtest play)
    {
        Array.Clear(play.Game.Dialogue.dialogueShownSaveBool);
        return play;
    }
}
