namespace Kelvara.Game;

/// <summary>The selected planet's colony: its request, and the choice of bonus.</summary>
[NotBuilt]
public sealed class ColonizePanel : GameComponent
{
    public bool colonizePanelOpenBool;
    public bool colonizePanelOpenFromPlanetPanelBool;

    public bool IsRerollShown => false;

    /// <summary>Opens on the choice of bonus that terraforming has just granted to the selected planet.</summary>
    public void OpenOnTerraformingReward()
    {
    }

    public void ColonizePanelOpen()
    {
    }

    public void ColonizePanelOpenFromPlanetPanel()
    {
    }

    public void ColonizePanelUpdate()
    {
    }

    public void ColonizePanelClose()
    {
    }

    public void ColonyRerollPanelClose()
    {
    }
}
