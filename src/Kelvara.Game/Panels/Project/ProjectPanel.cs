namespace Kelvara.Game;

/// <summary>The research tree.</summary>
[NotBuilt]
public sealed class ProjectPanel : GameComponent
{
    public bool projectPanelOpenBool;

    public int projectPanelZoomInt;

    public void ProjectPanelOpen()
    {
    }

    public void ProjectPanelClose()
    {
    }
}
