namespace Kelvara.Game;

/// <summary>The figures of this galaxy, of the whole game and of the galaxies sold.</summary>
[NotBuilt]
public sealed class StatsPanel : GameComponent
{
    public bool statsPanelOpenBool;
    public bool statsCurrentGalaxyPanelOpen;

    public void StatsPanelOpen() { }

    public void StatsPanelClose() { }
}
