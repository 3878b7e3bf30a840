namespace Kelvara.Game;

/// <summary>Which of its planet's rates a manager raises.</summary>
public static class ManagerClass
{
    public const int Miner = 0;
    public const int Pilot = 1;
    public const int Packaging = 2;

    /// <summary>Raises all three a little. No school trains one; old saves may hold one.</summary>
    public const int Leader = 3;

    /// <summary>How many classes can be hired.</summary>
    public const int Hired = 3;
}

/// <summary>What a manager of three stars or more raises across the whole galaxy.</summary>
public static class SecondBuff
{
    public const int Mining = 0;
    public const int ShipSpeed = 1;
    public const int Cargo = 2;
    public const int Smelting = 3;
    public const int Crafting = 4;
    public const int Count = 5;

    public const int FromStars = 3;

    static readonly float[][] Steps =
    [
        // 3   4     5     6     7 stars
        [0.05f, 0.1f, 0.2f, 0.3f, 0.5f],
        [0.1f,  0.2f, 0.4f, 0.6f, 1f],
        [0.1f,  0.2f, 0.4f, 0.6f, 1f],
        [0.05f, 0.1f, 0.2f, 0.4f, 0.7f],
        [0.05f, 0.1f, 0.2f, 0.4f, 0.7f],
    ];

    public static readonly IReadOnlyList<Term> Labels = [Terms.Managers.AllMining, Terms.Managers.AllShipSpeed, Terms.Managers.AllCargo, Terms.Managers.AllSmelting, Terms.Managers.AllCrafting];

    /// <summary>"Mining rate x{0}" and its kin. The first three also serve the classes.</summary>
    public static readonly IReadOnlyList<Term> Factors = [Terms.Managers.MiningRateFactor, Terms.Managers.ShipSpeedFactor, Terms.Managers.CargoFactor, Terms.Managers.SmeltingSpeedFactor, Terms.Managers.CraftingSpeedFactor];

    public static float Step(int kind, int stars) => Steps[kind][Math.Min(stars, Managers.MostStars) - FromStars];
}
