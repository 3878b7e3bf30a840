namespace Kelvara.Game;

/// <summary>Tells the player that their game could not be loaded.</summary>
[NotBuilt]
public sealed class LoadErrorPanel : GameComponent
{
    public bool IsShown { get; private set; }

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;
}
