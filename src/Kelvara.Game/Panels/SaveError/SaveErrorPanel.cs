namespace Kelvara.Game;

/// <summary>Tells the player that the game can no longer be saved.</summary>
[NotBuilt]
public sealed class SaveErrorPanel : GameComponent
{
    public bool IsShown { get; private set; }

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;
}
