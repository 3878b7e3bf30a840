namespace Kelvara.Game;

/// <summary>One galaxy of the player's history. The running one has no sold date yet.</summary>
public sealed class GalaxyData
{
    public DateTime galaxyFoundedDate;
    public DateTime galaxySoldDate;
    public double galaxyValue;
}
