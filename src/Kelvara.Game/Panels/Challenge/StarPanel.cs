namespace Kelvara.Game;

/// <summary>Shows which resources won stars.</summary>
[NotBuilt]
public sealed class StarPanel : GameComponent
{
    public void StarPanelOpen() { }

    public void StarPanelClose() { }
}
