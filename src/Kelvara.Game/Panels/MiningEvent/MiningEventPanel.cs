namespace Kelvara.Game;

/// <summary>The missions and reward tracks of the mining event.</summary>
[NotBuilt]
public sealed class MiningEventPanel : GameComponent
{
    public bool IsShown => false;

    public void OpenEventPanel() { }

    public void CloseEventPanel() { }
}
