namespace Kelvara.Game;

/// <summary>The smelters, which turn ores into alloys. The first three can be overdriven.</summary>
[NotBuilt]
public sealed class Smelting : Workshop
{
    public const int RecipeRows = 30;
    public const int OverdriveCount = 3;
    public const int smeltMaxResourceInt = 26;

    public readonly bool[] overdrivesBool = new bool[OverdriveCount];

    /// <summary>The alloy that last came with an extra unit.</summary>
    public int smeltingSpecialistResourceInt;

    public Smelting() : base(RecipeRows)
    {
    }

    public bool IsOverDriven(int smeltId) => smeltId < overdrivesBool.Length && overdrivesBool[smeltId];

    public override float OverdriveSpeed(int slot) => !IsOverDriven(slot) ? 1f : game.Projects.Has(Research.OverdriveSpeed) ? 4f : 2f;

    public override float OverdriveAppetite(int slot) =>
        !IsOverDriven(slot) ? 1f : game.Projects.Has(Research.OverdriveEfficiency) ? 1.1f : 1.5f;

    public void SmeltingInitialization()
    {
    }
}
