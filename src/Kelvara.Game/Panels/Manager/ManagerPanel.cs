namespace Kelvara.Game;

/// <summary>The roster, and the manager of the selected planet.</summary>
[NotBuilt]
public sealed class ManagerPanel : GameComponent
{
    public bool managerPanelOpenBool;
    public bool managerPanelOpenedFromPlanetBool;

    public void ManagerPanelOpen()
    {
    }

    public void ManagerPanelUpdate()
    {
    }

    public void ManagerPanelClose()
    {
    }
}
