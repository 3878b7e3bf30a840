namespace Kelvara.Game;

/// <summary>Shows how the running challenge stands.</summary>
[NotBuilt]
public sealed class ChallengeProgressPanel : GameComponent
{
    public bool challengeProgressPanelOpen;
    public bool challengeEndEarlyAreYouSurePanelOpenBool;

    public void ChallengeProgressPanelOpen() { }

    public void ChallengeProgressPanelClose() { }

    public void ChallengeEndEarlyAreYouSurePanelClose() { }
}
