namespace Kelvara.Game;

/// <summary>Shown while a rewarded video is being fetched.</summary>
[NotBuilt]
public sealed class AdWaitingPanel : GameComponent
{
    public bool CanCancel { get; set; }

    public void Show() { }

    public void Hide() { }
}
