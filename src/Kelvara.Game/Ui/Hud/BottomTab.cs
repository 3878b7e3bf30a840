namespace Kelvara.Game;

/// <summary>One tab of the bottom bar.</summary>
[NotBuilt]
public sealed class BottomTab
{
    public bool Interactable { get; set; }
    public bool Selected { get; set; }
    public bool Arrow { get; set; }
    public int Badge { get; set; }
}
