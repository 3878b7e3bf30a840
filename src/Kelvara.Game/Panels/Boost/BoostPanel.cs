namespace Kelvara.Game;

/// <summary>The sheet that sells the five boosts.</summary>
[NotBuilt]
public sealed class BoostPanel : GameComponent
{
    public bool boostPanelOpenBool;

    public void BoostPanelOpen()
    {
    }

    public void BoostPanelUpdate()
    {
    }

    public void BoostPanelClose()
    {
    }
}
