namespace Kelvara.Game;

/// <summary>Says that no rewarded video could be had.</summary>
[NotBuilt]
public sealed class AdErrorPanel : GameComponent
{
    public void Show() { }
}
