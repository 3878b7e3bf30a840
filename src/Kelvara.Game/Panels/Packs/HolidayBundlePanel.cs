namespace Kelvara.Game;

/// <summary>Offers the holiday bundle.</summary>
[NotBuilt]
public sealed class HolidayBundlePanel : GameComponent
{
    public bool holidayBundlePanelOpenBool;

    public void HolidayBundlePanelOpen() { }

    public void HolidayBundlePanelClose() { }
}
