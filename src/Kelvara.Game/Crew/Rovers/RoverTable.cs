using static Kelvara.Game.RoverPrize;

namespace Kelvara.Game;

/// <summary>What a rover can bring home.</summary>
public enum RoverPrize { DarkMatter, PlanetBoost, CashWindfall, TimeWarp, ProductionBoost, PublicHire, PrivateHire, BrilliantHire, Stars }

/// <summary>A reward of chance. Dark matter's amount is a multiple of the mission's own; a chance of 0 is never offered.</summary>
public sealed record RoverReward(RoverPrize Prize, int Amount, int[] Chances);

/// <summary>What missions take and bring, by their difficulty from 1 to 4.</summary>
public static class RoverTable
{
    public const int Hardest = 4;

    public static readonly IReadOnlyList<Term> Names =
        [Terms.Rovers.MissionSurvey, Terms.Rovers.MissionCaverns, Terms.Rovers.MissionSignal, Terms.Rovers.MissionCoreSamples, Terms.Rovers.MissionDunes, Terms.Rovers.MissionLostCargo, Terms.Rovers.MissionFarSide, Terms.Rovers.MissionCraterRun, Terms.Rovers.MissionRuins];

    /// <summary>
    /// A mission's name, which the save keeps as text, in the current language. A name that no language's table
    /// wrote for that planet stays as it is.
    /// </summary>
    public static string InCurrentLanguage(Localization texts, string name, string planetName)
    {
        // An idle rover has no name, and looking for one would read every language's table.
        if (string.IsNullOrEmpty(name)) return name;
        foreach (var language in texts.Languages.Prepend(texts.Current))
            foreach (var term in Names)
                if (language.Table.Value.TryGetValue(term.Key, out var text) && string.Format(Stage.Culture, text, planetName) == name)
                    return texts.Format(term, planetName);
        return name;
    }

    /// <summary>In the order of the bonus ids that saves hold.</summary>
    public static readonly IReadOnlyList<RoverReward> Rewards =
    [
        //  prize       amount  percent at difficulty 1 to 4
        new(DarkMatter,      1, [70,  0,  0,  0]),
        new(DarkMatter,      2, [30, 50, 70, 95]),
        new(DarkMatter,      3, [ 0,  0, 35, 70]),
        new(PlanetBoost,     1, [25, 50, 85,  0]),
        new(PlanetBoost,     2, [ 0, 25, 55, 95]),
        new(PlanetBoost,     3, [ 0,  0, 30, 65]),
        new(CashWindfall,    1, [20, 45, 80,  0]),
        new(CashWindfall,    2, [ 0, 20, 50, 90]),
        new(CashWindfall,    3, [ 0,  0, 20, 55]),
        new(TimeWarp,        1, [15, 40, 75,  0]),
        new(TimeWarp,        2, [ 0, 15, 40, 85]),
        new(TimeWarp,        3, [ 0,  0, 10, 65]),
        new(PublicHire,      1, [10, 20, 30, 70]),
        new(PrivateHire,     1, [ 0,  5, 10, 25]),
        new(ProductionBoost, 1, [15, 40, 75,  0]),
        new(ProductionBoost, 2, [ 0, 15, 40, 75]),
        new(ProductionBoost, 3, [ 0,  0, 10, 35]),
        new(Stars,           2, [ 0,  0, 50, 70]),
        new(Stars,           4, [ 0,  0, 25, 45]),
        new(Stars,           7, [ 0,  0,  0, 15]),
        new(BrilliantHire,   1, [ 0,  0,  0,  5]),
    ];

    public static (float Seconds, int DarkMatter) At(int difficulty) => difficulty switch
    {
        1 => (14400, 2),
        2 => (43200, 7),
        3 => (86400, 15),
        _ => (172800, 40),
    };

    public static int AmountOf(int bonus, int difficulty) =>
        Rewards[bonus].Amount * (Rewards[bonus].Prize == DarkMatter ? At(difficulty).DarkMatter : 1);
}
