namespace Kelvara.Game;

/// <summary>Explains the galaxy challenge and starts it.</summary>
[NotBuilt]
public sealed class ChallengeStartPanel : GameComponent
{
    public bool challengeStartPanelOpen;
    public bool challengeStartAreYouSureOpen;

    public bool IsDoubleCreditsShown => false;

    public void ChallengeStartPanelOpen() { }

    public void ChallengeStartPanelClose() { }

    public void ChallengeStartAreYouSureClose() { }

    public void DoubleCreditsPanelClose() { }
}
