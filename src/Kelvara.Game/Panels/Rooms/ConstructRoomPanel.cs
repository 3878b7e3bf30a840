namespace Kelvara.Game;

/// <summary>Offers the next rooms to build.</summary>
[NotBuilt]
public sealed class ConstructRoomPanel : GameComponent
{
    public bool prestigeConstructRoomPanelOpenBool;

    public void PrestigeConstructRoomPanelOpen() { }

    public void PrestigeConstructRoomPanelClose() { }
}
