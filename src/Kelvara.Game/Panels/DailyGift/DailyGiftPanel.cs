namespace Kelvara.Game;

/// <summary>The week's gifts and the button that claims today's.</summary>
[NotBuilt]
public sealed class DailyGiftPanel : GameComponent
{
    public bool dailyGiftPanelOpenBool;
    public bool starterPackAdActivateOnNextCloseBool;

    public void DailyGiftPanelOpen() { }

    public void DailyGiftPanelClose() { }
}
