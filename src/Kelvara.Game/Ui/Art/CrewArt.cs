using SkiaSharp;

namespace Kelvara.Game;

/// <summary>The pictures and colours of managers and rovers. A portrait is a face, dressed in the clothes and the hat of a class.</summary>
public static class CrewArt
{
    // Saves hold a face as a place in a table of 36, of which the unused places repeat the others.
    public const int Women = 8, FirstMan = 15, Men = 7, RobotFace = 35;
    public const int RobotHat = 4;

    public static readonly Picture Rover = Art.Get("crew/rover"), RoverGround = Art.Get("crew/rover-ground");

    public static readonly IReadOnlyList<Term> ClassNames =
        [Terms.Managers.Miner, Terms.Managers.Pilot, Terms.Managers.Packaging, Terms.Managers.Leader];

    static readonly Picture[] headSprite = [.. Enumerable.Range(0, RobotFace + 1).Select(face => Art.Get("crew/" + FaceFile(face)))];
    static readonly Picture[] hatSprite = Set("hat", "miner", "pilot", "packaging", "leader", "robot");
    static readonly Picture[] clothesSprite = Set("clothes", "miner", "pilot", "packaging", "leader");
    static readonly Picture[] Schools = Set("school", "public", "private", "brilliant");
    static readonly Picture ResourceStar = Art.Get("crew/resource-star");

    static readonly (Picture Icon, Color Color)[] Bonuses =
    [
        (Icon.Mining, Theme.Mining), (Icon.Speed, Theme.Speed), (Icon.Cargo, Theme.Cargo), (Icon.Smelter, Color.Hex(0xFF9A62)), (Icon.Crafter, Theme.Go),
    ];

    static readonly Color[] Glows = [Theme.Text, Theme.Info, Theme.DarkMatter, Color.Hex(0xFF9A3C), Color.Hex(0xFF4557)];

    public static Picture Portrait(int face, int hat, int clothes) =>
        Picture.Painted($"crew/portrait-{face}-{hat}-{clothes}", (canvas, size) =>
    {
        headSprite[face].Paint(canvas, SKRect.Create(size));
        clothesSprite[clothes].Paint(canvas, SKRect.Create(size));
        hatSprite[hat].Paint(canvas, SKRect.Create(size));
    });

    /// <summary>By <see cref="SecondBuff"/> kind, whose first three are also the hired classes.</summary>
    public static (Picture Icon, Color Color) Bonus(int kind) => Bonuses[kind];

    public static (Picture Icon, Color Color) Class(int kind) => kind == ManagerClass.Leader ? (Icon.Crew, Theme.Go) : Bonuses[kind];

    /// <summary>The halo that a manager has from three stars on.</summary>
    public static Color? GlowAt(int stars) =>
        stars < SecondBuff.FromStars ? null : Glows[Math.Min(stars, Managers.MostStars) - SecondBuff.FromStars];

    public static Picture Of(School school) => Schools[school.Index];

    public static Picture RoverReward(int bonus) => RoverTable.Rewards[bonus].Prize switch
    {
        RoverPrize.DarkMatter => Icon.DarkMatter,
        RoverPrize.PlanetBoost => BoostArt.Of(BoostIndex.PlanetBoost),
        RoverPrize.CashWindfall => BoostArt.Of(BoostIndex.CashWindfall),
        RoverPrize.TimeWarp => BoostArt.Of(BoostIndex.TimeWarp),
        RoverPrize.ProductionBoost => BoostArt.Of(BoostIndex.ProductionBoost),
        RoverPrize.PublicHire => Of(School.Public),
        RoverPrize.PrivateHire => Of(School.Private),
        RoverPrize.BrilliantHire => Of(School.Brilliant),
        _ => ResourceStar,
    };

    static string FaceFile(int face) =>
        face == RobotFace ? "robot" : face < FirstMan ? $"woman-{face % Women}" : $"man-{(face - FirstMan) % Men}";

    static Picture[] Set(string family, params string[] names) => [.. names.Select(name => Art.Get($"crew/{family}-{name}"))];
}
