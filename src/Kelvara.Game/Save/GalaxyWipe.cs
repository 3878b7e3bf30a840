namespace Kelvara.Game;

/// <summary>Clears what belongs to one galaxy when it is sold.</summary>
[NotBuilt]
public sealed class GalaxyWipe : GameComponent
{
    public void SellGalaxy() { }
}
