namespace Kelvara.Game;

/// <summary>Shows the side button of each pack while it is on offer.</summary>
[NotBuilt]
public sealed class PackAdverts : GameComponent
{
    public void StarterPackAdActivate() { }
}
