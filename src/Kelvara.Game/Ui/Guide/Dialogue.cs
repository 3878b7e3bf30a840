namespace Kelvara.Game;

/// <summary>The guide: shows each of her lines once in a game, and leads a new player through the first steps.</summary>
public sealed class Dialogue : GameComponent
{
    public readonly bool[] dialogueShownSaveBool = new bool[100];
    public bool tutorialCompleteBool1, tutorialCompleteBool2, tutorialCompleteBool3, tutorialCompleteBool4;
    public bool tutorialCompleteBool5, tutorialCompleteBool6, tutorialCompleteBool7;
    public bool spaceStationTutorialComplete;
    public bool tutorialFirstShopDailyGiftOpened;
    public int currentTextInt;

    public bool CanShowTutorialSpaceStation => !spaceStationTutorialComplete && game.Prestige.galaxiesSold > 2;

    public void Raise(int line)
    {
        currentTextInt = line;
        AnimateTextStart();
    }

    [NotBuilt] public void AnimateTextStart() { }

    [NotBuilt] public void DialogueInitialization() { }

    [NotBuilt] public void Tutorial2() { }

    [NotBuilt] public void Tutorial3() { }

    [NotBuilt] public void Tutorial4() { }

    [NotBuilt] public void TutorialSpaceStation() { }
}
