namespace Kelvara.Game;

/// <summary>What probes have added to the selected planet.</summary>
[NotBuilt]
public sealed class ProbePlanetPanelUI : GameComponent
{
    public void OpenUI()
    {
    }

    public void CloseUI()
    {
    }
}
