namespace Kelvara.Game;

/// <summary>One station project and the price of its next step.</summary>
[NotBuilt]
public sealed class StationProjectDetailPanel : GameComponent
{
    public bool stationProjectDetailPanelOpenBool;

    public void UpdateStationProjectDetailButtons(int id) { }

    public void StationProjectDetailPanelOpen()
    {
    }

    public void StationProjectDetailPanelClose()
    {
    }
}
