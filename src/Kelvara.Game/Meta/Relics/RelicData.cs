namespace Kelvara.Game;

/// <summary>The saved state of one discovered relic. The names are those of the save's JSON.</summary>
public sealed class RelicData
{
    public int relicID;
    public int eventID;
    public bool relicDiscovered;
    public bool relicUnlocked;
}
