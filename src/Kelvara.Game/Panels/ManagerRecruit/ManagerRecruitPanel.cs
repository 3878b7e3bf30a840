namespace Kelvara.Game;

/// <summary>The three schools that managers are hired from.</summary>
[NotBuilt]
public sealed class ManagerRecruitPanel : GameComponent
{
    public bool managerRecruitPanelOpenBool;

    public void ManagerRecruitPanelOpen()
    {
    }

    /// <summary>Makes way for the store, without a sound.</summary>
    public void Hide()
    {
    }

    public void ManagerRecruitPanelClose()
    {
    }
}
