namespace Kelvara.Game;

/// <summary>A button at the side of the main screen.</summary>
[NotBuilt]
public sealed class SideButton
{
    public bool Active { get; set; }
    public bool Dot { get; set; }
    public int Count { get; set; }
    public bool Arrow { get; set; }
    public ButtonTone Tone { get; set; }
    public string Caption { get; set; } = "";
}

public enum ButtonTone { Plain, Lit, Ready, Alert }
