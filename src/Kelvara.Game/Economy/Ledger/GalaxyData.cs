namespace Kelvara.Game;

/// <summary>One galaxy of the history. The one being played has no sold date and no value yet.</summary>
public sealed class GalaxyData
{
    public DateTime galaxyFoundedDate;
    public DateTime galaxySoldDate;
    public double galaxyValue;
}
