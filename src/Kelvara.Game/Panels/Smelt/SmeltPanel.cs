namespace Kelvara.Game;

/// <summary>The production sheet: the smelters on one tab, the crafters on the other.</summary>
[NotBuilt]
public sealed class SmeltPanel : GameComponent
{
    public bool smeltPanelOpenBool;
    public bool smeltSpecificPanelOpenBool;
    public bool craftSpecificPanelOpenBool;

    public void SmeltPanelOpen()
    {
    }

    /// <summary>Opens or locks the craft tab by the crafter research.</summary>
    public void RefreshTabs()
    {
    }

    public void SmeltPanelClose()
    {
    }
}
