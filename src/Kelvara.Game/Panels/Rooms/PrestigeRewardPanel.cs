namespace Kelvara.Game;

/// <summary>The sheet of station rooms.</summary>
[NotBuilt]
public sealed class PrestigeRewardPanel : GameComponent
{
    public bool prestigeRewardPanelOpenBool;

    public bool NewRoomArrowShown { get; set; }

    public void OnGalaxySold() { }

    public void PrestigeRewardPanelOpen() { }

    public void PrestigeRewardPanelClose() { }

    public void PrestigeRewardPanelUpdate() { }
}
