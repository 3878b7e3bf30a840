namespace Kelvara.Game;

/// <summary>Tells what one room does.</summary>
[NotBuilt]
public sealed class RoomDetailPanel : GameComponent
{
    public bool roomDetailPanelOpenBool;

    public void RoomDetailPanelOpen() { }

    public void RoomDetailPanelClose() { }
}
