namespace Kelvara.Game;

/// <summary>One manager's card.</summary>
[NotBuilt]
public sealed class ManagerDetailPanel : GameComponent
{
    public bool managerDetailPanelOpenBool;

    public void ManagerDetailPanelOpen()
    {
    }

    public void ManagerDetailPanelClose()
    {
    }
}
