namespace Kelvara.Platform;

/// <summary>The simulated players of one league. They follow from a tournament's id and its age, so a restart changes nothing.</summary>
/// <param name="BoardSize">The entries on a board, the player's included.</param>
/// <param name="FinalPowers">Where the field ends, as powers of ten: the last, the three quartiles and the winner.</param>
public sealed record TournamentRivals(string League, int BoardSize, double[] FinalPowers)
{
    // Plain greedy play for 48 hours reaches 1e8 with two rooms, 1e9 with eight, and 1e14 with every room and a fitted station.
    // A newcomer's first race ends at 2e7 to 7e7 when they look in every two hours, which Copper promotes, and at 1e6 to 2e7 when
    // they come back only every nine.
    public static readonly IReadOnlyList<TournamentRivals> Fields =
    [
        new("Copper", 100, [4.5, 6, 6.8, 7.3, 10]),
        new("Silver", 100, [6, 7.7, 8.5, 9.3, 12]),
        new("Gold", 40, [8, 9.5, 10.8, 12.3, 16]),
        new("Platinum", 30, [11, 14, 16, 19, 25]),
    ];

    // A fresh galaxy is worth a few hundred.
    const double StartPower = 2.3;

    static readonly string[] Starts =
        ["Nova", "Comet", "Slag", "Vega", "Nickel", "Gravel", "Ion", "Basalt", "Solar", "Flint", "Pulsar", "Tin", "Umbra", "Rocket", "Opal"];

    static readonly string[] Ends =
        ["Badger", "Queen", "Drifter", "Fox", "Smith", "Heron", "Jack", "Beetle", "Nomad", "Puffin", "Skipper", "Newt", "Duke", "Magpie"];

    /// <summary>Every rival's name and galaxy value, that long after the start. None has a name that is taken.</summary>
    public IEnumerable<(string Name, double Value)> At(string id, TimeSpan age, IReadOnlySet<string> takenNames)
    {
        var random = new SeededRandom(SeedOf(League + id));
        List<string> names = [.. Starts.SelectMany(start => Ends.Select(end => start + end))];
        random.Shuffle(names);
        double fullHours = TournamentServer.Duration.TotalHours, hours = Math.Clamp(age.TotalHours, 0, fullHours);
        int count = BoardSize - 1;
        for (int rival = 0; rival < count; rival++)
        {
            string name = names[rival] + (random.Next(4) == 0 ? $"{10 + random.Next(90)}" : "");
            if (takenNames.Contains(name)) name = names[count + rival];

            // Each draws from a slice of its own, so every week's field is about as strong as the last.
            double finalPower = FinalPower((rival + Fraction()) / count);

            // Value grows as a power of time. Some are quick off the mark and others come from behind.
            double warmUpHours = 0.01 * Math.Pow(40, Fraction());
            double progress = Math.Log(1 + hours / warmUpHours) / Math.Log(1 + fullHours / warmUpHours);
            yield return (name, Math.Pow(10, StartPower + (finalPower - StartPower) * progress));
        }

        double Fraction() => random.Next(10_000) / 10_000.0;
    }

    // A string's own hash code differs from run to run.
    static int SeedOf(string text) => text.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter));

    double FinalPower(double standing)
    {
        double place = standing * (FinalPowers.Length - 1);
        return double.Lerp(FinalPowers[(int)place], FinalPowers[(int)place + 1], place % 1);
    }
}
