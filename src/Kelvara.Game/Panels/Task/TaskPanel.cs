namespace Kelvara.Game;

/// <summary>The open tasks, their progress and their rewards.</summary>
[NotBuilt]
public sealed class TaskPanel : GameComponent
{
    public bool taskPanelOpenBool;

    public void TaskPanelOpen()
    {
    }

    public void TaskPanelClose()
    {
    }
}
