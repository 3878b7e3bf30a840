namespace Kelvara.Game;

/// <summary>Picks the mission for an idle rover.</summary>
[NotBuilt]
public sealed class RoverMissionPanel : GameComponent
{
    public bool roverMissionSelectPanelOpenBool;

    public void RoverMissionPanelOpen()
    {
    }

    public void RoverMissionPanelClose()
    {
    }
}
