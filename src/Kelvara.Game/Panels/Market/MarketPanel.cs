namespace Kelvara.Game;

/// <summary>What the market wants now, and what it will want next.</summary>
[NotBuilt]
public sealed class MarketPanel : GameComponent
{
    public bool marketPanelOpenBool;

    public void MarketPanelOpen()
    {
    }

    public void MarketPanelUpdate()
    {
    }

    public void UpdateMarketAccelerationButton()
    {
    }

    public void MarketPanelClose()
    {
    }
}
