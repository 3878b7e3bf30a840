namespace Kelvara.Game;

/// <summary>Lets the player pick which of a planet's ores an alchemy project turns into a better one.</summary>
[NotBuilt]
public sealed class AlchemyPanel : GameComponent
{
    public bool alchemyPanelOpenBool;

    public void AlchemyPanelOpen() { }

    public void Hide() { }
}
