namespace Kelvara.Game;

/// <summary>Where managers are hired: its price in dark matter, and how many of a hundred graduates have each number of stars.</summary>
public sealed record School(int Index, Term Name, int Price, (int Stars, int Percent)[] Odds)
{
    public static readonly School Public = new(0, Terms.Managers.PublicSchool, 50, [(1, 70), (2, 25), (3, 5)]);
    public static readonly School Private = new(1, Terms.Managers.PrivateSchool, 300, [(3, 75), (4, 25)]);
    public static readonly School Brilliant = new(2, Terms.Managers.BrilliantSchool, 500, [(4, 75), (5, 25)]);

    public static readonly IReadOnlyList<School> All = [Public, Private, Brilliant];

    /// <summary>The roll is from 0 to 99.</summary>
    public int StarsFor(int roll) => Odds.First(odds => (roll -= odds.Percent) < 0).Stars;
}
