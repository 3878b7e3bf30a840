namespace Kelvara.Platform;

/// <summary>The simulated players of the local leaderboard: the same on every computer.</summary>
static class LeaderboardRivals
{
    const int Count = 96;
    const double LowestPower = 4, HighestPower = 36;

    static readonly string[] Starts = ["Astro", "Dusty", "Quasar", "Ferro", "Lunar", "Cobalt", "Drift", "Ember", "Zenith", "Orbit", "Rusty"];
    static readonly string[] Ends =
        ["Mole", "Finch", "Baron", "Otter", "Pilot", "Moth", "Tinker", "Wren", "Hauler", "Lynx", "Digger", "Yak", "Sage"];

    public static IEnumerable<LeaderboardEntry> All => Enumerable.Range(0, Count).Select(Rival);

    // The lists' lengths share no factor, so no name comes twice. Scores crowd at the low end, where newcomers start.
    static LeaderboardEntry Rival(int index)
    {
        double unevenness = index * 0.618 % 1;
        double power = LowestPower + (HighestPower - LowestPower) * Math.Pow((index + unevenness) / Count, 1.6);
        string name = Starts[index % Starts.Length] + Ends[index * 5 % Ends.Length] + (index % 4 == 1 ? $"{index * 7 % 90 + 10}" : "");
        return new LeaderboardEntry(0, $"RIVAL{index}", name, (int)(power * Math.Log(10) * 1000));
    }
}
