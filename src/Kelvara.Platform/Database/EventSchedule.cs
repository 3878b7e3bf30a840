namespace Kelvara.Platform;

/// <summary>The calendar of the mining events. It follows from the clock alone, so events keep coming with no server.</summary>
public static class EventSchedule
{
    const int CycleDays = 28, OpenDays = 26;
    const int FirstMissions = 5, MissionsPerDay = 3, AllMissions = 23;

    // Earlier events had no relics, so an earlier clock repeats this one.
    const long FirstEventNumber = 26;

    static readonly DateTime FirstOpening = new(2026, 12, 21, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The database's "Event Info" node at that moment.</summary>
    public static Dictionary<string, object?> At(DateTime utc)
    {
        long cycle = (long)Math.Floor((utc - FirstOpening).Ticks / (double)(CycleDays * TimeSpan.TicksPerDay));
        var opening = FirstOpening.AddDays(cycle * CycleDays);
        int day = (utc - opening).Days;
        long opensAt = (opening - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;
        return new()
        {
            ["open"] = day < OpenDays,
            ["versionMin"] = LocalServer.GameVersion,
            ["eventNumber"] = FirstEventNumber + Math.Max(cycle, 0),
            ["globalID"] = FormattableString.Invariant($"event-{opening:yyyy-MM-dd}"),
            ["missionCount"] = (long)Math.Min(FirstMissions + MissionsPerDay * day, AllMissions),
            ["closeEventTime"] = opensAt + OpenDays * TimeSpan.MillisecondsPerDay,
            ["nextEventTime"] = opensAt + CycleDays * TimeSpan.MillisecondsPerDay,
        };
    }
}
