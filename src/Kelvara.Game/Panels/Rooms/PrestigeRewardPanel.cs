namespace Kelvara.Game;

/// <summary>The sheet of station rooms.</summary>
[NotBuilt]
public sealed class PrestigeRewardPanel : GameComponent
{
    public bool prestigeRewardPanelOpenBool;

    public void PrestigeRewardPanelOpen() { }

    public void PrestigeRewardPanelClose() { }

    public void PrestigeRewardPanelUpdate() { }
}
