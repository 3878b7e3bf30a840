namespace Kelvara.Game;

/// <summary>Joins a tournament and shows its standings.</summary>
[NotBuilt]
public sealed class TournamentPanel : GameComponent
{
    public bool IsShown => false;

    public void TournamentPanelOpen() { }

    public void TournamentPanelClose() { }

    public void ClockCheatPanelOpen() { }

    public void LeaguePromotionPanelOpen() { }
}
