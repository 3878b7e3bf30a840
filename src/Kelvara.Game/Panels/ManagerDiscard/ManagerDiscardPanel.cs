namespace Kelvara.Game;

/// <summary>Asks before a manager is let go.</summary>
[NotBuilt]
public sealed class ManagerDiscardPanel : GameComponent
{
    public bool managerDiscardPanelOpenBool;

    public void ManagerDiscardOpen()
    {
    }

    public void ManagerDiscardClose()
    {
    }
}
