namespace Kelvara.Game;

/// <summary>Which managers the list shows, and in what order.</summary>
[NotBuilt]
public sealed class ManagerList : GameComponent
{
    public readonly bool[] BonusActiveFiltersBool = new bool[8];
    public readonly bool[] StarsActiveFiltersBool = new bool[7];
    public readonly bool[] AssignedActiveFiltersBool = new bool[2];
    public int SortMethod;
}
