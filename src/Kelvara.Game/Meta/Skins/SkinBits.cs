namespace Kelvara.Game;

/// <summary>Sets of skins as the backend keeps them: two numbers of 31 bits, offset 1 for ids 0 to 30 and offset 2 for 31 to 61.</summary>
public static class SkinBits
{
    public const string FirstGrantKey = "skinChange0_31", SecondGrantKey = "skinChange32_63";

    // The sign bit stays clear.
    const int Bits = 31;

    /// <summary>Ids that belong to the other number are left out.</summary>
    public static int PackSkinIds(IEnumerable<int> skinIds, int offsetID) => skinIds
        .Select(id => id - FirstId(offsetID))
        .Where(bit => bit is >= 0 and < Bits)
        .Aggregate(0, (packed, bit) => packed | 1 << bit);

    public static int[] UnpackSkinIds(int skinIdsBitboard, int offsetID) =>
        [.. Enumerable.Range(0, Bits).Where(bit => (skinIdsBitboard >> bit & 1) != 0).Select(bit => FirstId(offsetID) + bit)];

    static int FirstId(int offsetID) => Bits * (offsetID - 1);
}
