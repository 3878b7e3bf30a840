namespace Kelvara.Game;

/// <summary>Sells the galaxy: pays the credits, writes the history and brings the fleet to the next one.</summary>
[NotBuilt]
public sealed class GalaxySale : GameComponent
{
    public void SellGalaxy() { }

    public void SellGalaxyDouble() { }
}
