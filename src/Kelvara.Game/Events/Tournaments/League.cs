/*
 * Holds the fixed rules of the four leagues: where each board lies in the database, what its ranks
 * pay, and which ranks move up or down. Other code keeps a league as a number and gets its row
 * through Of. MoveFor turns a final rank into a step of 1, 0 or -1 that the caller adds to that
 * number. The top league has no promotion limit and the bottom one no demotion limit. A comparison
 * with null is false, so the steps cannot lead past either end.
 */
namespace Kelvara.Game;

/// <summary>One row of a prize table: the ranks that it serves, and their dark matter, energy cells and resource stars.</summary>
public readonly record struct TournamentPrizeEntry(int startRank, int endRank, int gems, int energyCells, int badges);

/// <summary>A league's board, its prizes and the ranks that lead out of it.</summary>
public sealed record League(string Path, Term Name, int? PromotedUpTo, int? DemotedFrom, IReadOnlyList<TournamentPrizeEntry> Prizes)
{
    /// <summary>
    /// These numbers start at 1 and follow the order of All, where a league sits at its number less
    /// one. Gold, 3, is All[2]. Reordering the list would change what a stored number means.
    /// </summary>
    public const int Copper = 1, Silver = 2, Gold = 3, Platinum = 4;

    /// <summary>
    /// Both limits belong to the range that moves. In Silver, rank 25 goes up, ranks 26 to 74 stay
    /// and rank 75 goes down.
    /// </summary>
    public static readonly IReadOnlyList<League> All =
    [
        new("Leagues/Copper", Terms.Tournament.Copper, PromotedUpTo: 25, DemotedFrom: null,
        [
            new(1, 1, 200, 15, 20),
            new(2, 2, 150, 12, 17),
            new(3, 5, 100, 10, 15),
            new(6, 10, 75, 0, 12),
            new(11, 20, 50, 0, 9),
            new(21, 30, 40, 0, 7),
            new(31, 40, 30, 0, 5),
            new(41, 50, 20, 0, 3),
            new(51, 75, 10, 0, 1),
            new(76, 100, 0, 0, 0),
        ]),
        new("Leagues/Silver", Terms.Tournament.Silver, PromotedUpTo: 25, DemotedFrom: 75,
        [
            new(1, 1, 300, 70, 30),
            new(2, 2, 250, 45, 25),
            new(3, 5, 200, 40, 20),
            new(6, 10, 150, 35, 16),
            new(11, 20, 100, 25, 12),
            new(21, 30, 75, 20, 10),
            new(31, 40, 50, 15, 8),
            new(41, 50, 30, 10, 6),
            new(51, 75, 20, 5, 3),
            new(76, 100, 10, 3, 1),
        ]),
        new("Leagues/Gold", Terms.Tournament.Gold, PromotedUpTo: 10, DemotedFrom: 30,
        [
            new(1, 1, 400, 120, 40),
            new(2, 2, 350, 95, 35),
            new(3, 4, 300, 80, 30),
            new(5, 7, 225, 70, 25),
            new(8, 10, 175, 55, 20),
            new(11, 13, 125, 40, 15),
            new(14, 16, 80, 25, 10),
            new(17, 20, 60, 15, 8),
            new(21, 30, 40, 10, 5),
            new(31, 40, 20, 5, 2),
        ]),
        new("Leagues/Platinum", Terms.Tournament.Platinum, PromotedUpTo: null, DemotedFrom: 22,
        [
            new(1, 1, 600, 300, 70),
            new(2, 2, 500, 240, 55),
            new(3, 4, 400, 180, 45),
            new(5, 7, 300, 135, 35),
            new(8, 10, 225, 110, 30),
            new(11, 13, 175, 80, 25),
            new(14, 16, 125, 55, 20),
            new(17, 20, 90, 30, 15),
            new(21, 25, 65, 20, 10),
            new(25, 30, 40, 10, 6),
        ]),
    ];

    /// <summary>A number that is no league's counts as Copper.</summary>
    public static League Of(int number) => All[number is >= Copper and <= Platinum ? number - 1 : 0];

    /// <summary>1 for a promotion, -1 for a demotion, else 0.</summary>
    public int MoveFor(int rank) => rank < 0 ? 0 : rank <= PromotedUpTo ? 1 : rank >= DemotedFrom ? -1 : 0;
}
