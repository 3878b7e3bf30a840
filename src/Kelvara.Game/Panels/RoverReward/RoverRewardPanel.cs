namespace Kelvara.Game;

/// <summary>Reveals what a rover brought home.</summary>
[NotBuilt]
public sealed class RoverRewardPanel : GameComponent
{
    public bool roverRewardPanelOpenBool;

    public void RoverRewardPanelOpen()
    {
    }

    public void RoverRewardPanelClose()
    {
    }
}
