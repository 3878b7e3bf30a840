namespace Kelvara.Game;

/// <summary>The ark's offer of cash or dark matter.</summary>
[NotBuilt]
public sealed class AdPanel : GameComponent
{
    public bool adPanelOpenBool;

    public void AdPanelOpen() { }

    public void AdPanelClose() { }
}
