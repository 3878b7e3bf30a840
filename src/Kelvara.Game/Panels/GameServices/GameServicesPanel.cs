namespace Kelvara.Game;

/// <summary>Signs in and out of the game services.</summary>
[NotBuilt]
public sealed class GameServicesPanel : GameComponent
{
    public bool googlePlayPanelOpen;

    public void GooglePlayPanelOpen() { }

    public void GooglePlayPanelClose() { }
}
