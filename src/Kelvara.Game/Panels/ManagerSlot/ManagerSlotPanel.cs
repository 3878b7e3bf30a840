namespace Kelvara.Game;

/// <summary>Sells room for one more manager at work.</summary>
[NotBuilt]
public sealed class ManagerSlotPanel : GameComponent
{
    public bool managerSlotPanelOpenBool;

    public void ManagerSlotPanelOpen()
    {
    }

    public void ManagerSlotPanelClose()
    {
    }

    public void SlotsIncrease()
    {
    }
}
