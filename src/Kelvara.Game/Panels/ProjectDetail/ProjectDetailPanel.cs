namespace Kelvara.Game;

/// <summary>One research project: what it does and what it costs.</summary>
[NotBuilt]
public sealed class ProjectDetailPanel : GameComponent
{
    public bool projectDetailPanelOpenBool;

    public void ProjectDetailPanelOpen()
    {
    }

    public void ProjectDetailPanelClose(bool playSound = true)
    {
    }
}
