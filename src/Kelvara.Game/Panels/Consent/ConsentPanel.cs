namespace Kelvara.Game;

/// <summary>The terms that a new player accepts.</summary>
[NotBuilt]
public sealed class ConsentPanel : GameComponent
{
    public bool IsShown { get; private set; }
    public void GDPRPanelOpen() => IsShown = true;
    public void Hide() => IsShown = false;
}
