namespace Kelvara.Game;

/// <summary>The store's five-star manager, whose two bonuses the player chooses.</summary>
[NotBuilt]
public sealed class ManagerPackPanel : GameComponent
{
    public bool managerPackPanelOpenBool;
    public bool managerPack1stChoiceBool;
    public bool managerPackOpenFromRecruitPanelBool;

    public void ManagerPackPanelOpen()
    {
    }

    public void ManagerPackClose()
    {
    }

    public void ManagerPackPurchase()
    {
    }
}
