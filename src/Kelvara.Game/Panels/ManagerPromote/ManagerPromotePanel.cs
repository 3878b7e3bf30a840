namespace Kelvara.Game;

/// <summary>Picks the three managers who leave so that a fourth gains a star.</summary>
[NotBuilt]
public sealed class ManagerPromotePanel : GameComponent
{
    public bool managerPromotePanelOpenBool;

    public void ManagerPromotePanelOpen()
    {
    }

    public void ManagerPromotePanelClose()
    {
    }
}
