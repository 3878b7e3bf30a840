namespace Kelvara.Game;

/// <summary>The three schools that managers are hired from.</summary>
[NotBuilt]
public sealed class ManagerRecruitPanel : GameComponent
{
    public bool managerRecruitPanelOpenBool;

    public void ManagerRecruitPanelOpen()
    {
    }

    public void ManagerRecruitPanelClose()
    {
    }
}
