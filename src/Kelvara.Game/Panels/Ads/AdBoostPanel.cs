namespace Kelvara.Game;

/// <summary>Offers the mining boost for a video.</summary>
[NotBuilt]
public sealed class AdBoostPanel : GameComponent
{
    public bool adPanel2OpenBool;

    public void AdPanel2Open() { }

    public void AdPanel2Close() { }
}
