namespace Kelvara.Game;

/// <summary>Asks for a rating a little after the seventh planet.</summary>
[NotBuilt]
public sealed class RatePromptPanel : GameComponent
{
    public void RateGamePanelFunctionStart() { }
}
