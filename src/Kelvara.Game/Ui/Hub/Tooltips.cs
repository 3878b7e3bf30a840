namespace Kelvara.Game;

/// <summary>Names the icon under the pointer.</summary>
[NotBuilt]
public sealed class Tooltips : GameComponent
{
    public void CloseToolTip() { }
    public void PlanetPanelResourceTooltip() { }
    public void SmeltPanelResourceTooltip() { }
    public void ProjectPanelResourceTooltip() { }
    public void StationProjectPanelResourceTooltip() { }
    public void RoverPanelResourceTooltip() { }
    public void RoverMissionPanelTooltip() { }
    public void ColonizeToolTip() { }
    public void AdMiningBoostToolTip() { }
    public void DailyGiftTooltip() { }
    public void MarketTooltip() { }
    public void MarketUpcomingTooltip() { }
}
