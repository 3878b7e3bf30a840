namespace Kelvara.Game;

/// <summary>Greets a player who was away for more than two minutes.</summary>
[NotBuilt]
public sealed class WelcomeBackPanel : GameComponent
{
    public bool welcomeBackPanelOpenBool;

    public void WelcomeBackFunction()
    {
    }

    public void WelcomePanelClose()
    {
    }
}
