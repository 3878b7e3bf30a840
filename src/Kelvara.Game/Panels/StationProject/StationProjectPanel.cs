namespace Kelvara.Game;

/// <summary>The space station's upgrade tree.</summary>
[NotBuilt]
public sealed class StationProjectPanel : GameComponent
{
    public bool stationProjectPanelOpenBool;

    public int stationProjectPanelZoomInt;

    public void Refresh() { }

    public void StationProjectPanelOpen()
    {
    }

    public void StationProjectPanelClose()
    {
    }
}
