namespace Kelvara.Game;

/// <summary>Announces a sale on the offer wall.</summary>
[NotBuilt]
public sealed class OfferwallSalePanel : GameComponent
{
    public bool IsShown => false;

    public void TapjoySalePanelOpen() { }

    public void TapjoySalePanelClose() { }

    public void RestartChecker() { }
}
