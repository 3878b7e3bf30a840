namespace Kelvara.Game;

/// <summary>Ranks the players by their most valuable galaxy.</summary>
[NotBuilt]
public sealed class LeaderboardPanel : GameComponent
{
    public bool IsShown => false;

    public void LeaderboardPanelOpen() { }

    public void LeaderboardPanelClose() { }
}
