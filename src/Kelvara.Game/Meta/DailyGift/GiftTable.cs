namespace Kelvara.Game;

/// <summary>One day's gift, as the calendar shows it. A gift without dark matter is a free boost or manager.</summary>
public sealed record Gift(Picture Picture, Words Name, int DarkMatter = 0);

/// <summary>The week of gifts.</summary>
public static class GiftTable
{
    public const int Days = 7;
    public const int PlanetBoostDay = 2, ManagerDay = 4, TimeWarpDay = 6;

    static readonly Gift[] Gifts =
    [
        DarkMatter(10, StoreArt.Gems[0]),
        new(BoostArt.Of(BoostIndex.PlanetBoost), Terms.Gift.PlanetBoost),
        DarkMatter(20, StoreArt.Gems[1]),
        new(StoreArt.FreeManager, Terms.Gift.Manager),
        DarkMatter(30, StoreArt.Gems[2]),
        new(BoostArt.Of(BoostIndex.TimeWarp), Terms.Gift.TimeWarp),
        DarkMatter(40, StoreArt.Gems[4]),
    ];

    /// <summary>Days count from 1; any other number gives the last gift.</summary>
    public static Gift Of(int day) => day is >= 1 and <= Days ? Gifts[day - 1] : Gifts[^1];

    static Gift DarkMatter(int amount, Picture picture) => new(picture, Terms.Products.DarkMatter.With(amount), amount);
}
