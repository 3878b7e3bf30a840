namespace Kelvara.Game;

/// <summary>The rovers and how far their missions have come.</summary>
[NotBuilt]
public sealed class RoverPanel : GameComponent
{
    public bool roverPanelOpenBool;

    public void RoverPanelOpen()
    {
    }

    public void RoverPanelClose()
    {
    }
}
