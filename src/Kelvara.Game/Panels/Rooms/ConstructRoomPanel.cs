namespace Kelvara.Game;

/// <summary>Offers the next rooms to build.</summary>
[NotBuilt]
public sealed class ConstructRoomPanel : GameComponent
{
    public readonly int[] prestigeConstructRoomInt = new int[2];
    public bool prestigeConstructRoomPanelOpenBool;

    public void PrestigeConstructRoomPanelOpen() { }

    public void PrestigeConstructRoomPanelClose() { }
}
