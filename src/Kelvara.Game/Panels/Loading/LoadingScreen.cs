namespace Kelvara.Game;

/// <summary>Covers the game until it has loaded.</summary>
[NotBuilt]
public sealed class LoadingScreen : GameComponent
{
    public bool IsShown { get; private set; }

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;
}
