namespace Kelvara.Game;

/// <summary>Makes the cargo ships follow their trips.</summary>
[NotBuilt]
public sealed class Spaceships : GameComponent
{
    public void TurnShipTowardMotherShip(int shipId) { }

    public void TurnShipTowardPlanet(int shipId) { }

    public void ShowDelivery(int planet, float count0, float count1, float count2) { }

    public void ShowBeam(int planet, bool beam) { }

    public void MothershipTeleportIn() { }
}
