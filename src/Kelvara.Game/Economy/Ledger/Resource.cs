namespace Kelvara.Game;

/// <summary>Resource ids come in three blocks: ores, alloys and items.</summary>
public static class Resource
{
    public const int Count = 120;
    public const int FirstOre = 0;
    public const int LastOre = 25;
    public const int FirstAlloy = 30;
    public const int FirstItem = 70;

    public static bool IsOre(int resource) => resource < FirstAlloy;

    public static bool IsAlloy(int resource) => resource is >= FirstAlloy and < FirstItem;

    public static bool IsItem(int resource) => resource >= FirstItem;

    /// <summary>The alloy smelted from an ore. Alloy 38 is made of other alloys, which shifts the later ones by one.</summary>
    public static int AlloyOf(int ore) => FirstAlloy + ore + (ore > 7 ? 1 : 0);
}
