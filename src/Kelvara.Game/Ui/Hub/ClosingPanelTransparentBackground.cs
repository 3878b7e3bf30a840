namespace Kelvara.Game;

/// <summary>The one backdrop that lies just behind a pop-up and closes it when the player taps outside.</summary>
[NotBuilt]
public sealed class ClosingPanelTransparentBackground : GameComponent
{
    public void WrapPanel(object panel, Action close) { }

    public void Close() { }
}
