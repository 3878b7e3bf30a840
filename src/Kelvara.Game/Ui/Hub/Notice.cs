namespace Kelvara.Game;

/// <summary>A short message that shows for a moment and takes no taps.</summary>
[NotBuilt]
public sealed class Notice : GameComponent
{
    public void Show(Words message) { }
}
