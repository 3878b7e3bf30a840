/*
 * Runs the tournaments inside the local database: Install hooks in a computed calendar, a join
 * function, a reader for the Leagues tree and a rule for writes to it. Join stores the player's
 * entry under a new id that carries the league and the joining time. Read takes that time back out
 * of the id through StartOf and mixes the stored entries with rivals computed for the race's age,
 * so both depend on one id format.
 */
using System.Globalization;

namespace Kelvara.Platform;

/// <summary>The server's side of the tournaments: their calendar, the joining and the boards. Only the player's entries are stored.</summary>
public sealed class TournamentServer(LocalDatabase database)
{
    public static readonly TimeSpan Duration = TimeSpan.FromHours(48);

    const string Root = "Leagues", Players = "Players", IdTime = "yyyy_M_d_H_m_s";

    /// <summary>
    /// Itself a Saturday, so the days from here to an opening divide evenly by 7: 8 January 2000
    /// gives number 1.
    /// </summary>
    static readonly DateTime FirstSaturday = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The "Tournament Info" node at that moment. Joining is open all Saturday, in UTC.</summary>
    public static Dictionary<string, object?> ScheduleAt(DateTime utc)
    {
        // Steps back to the latest Saturday: Saturday (6) gives 7 % 7 = 0 days, Sunday (0) gives 1
        // and Friday (5) gives 6.
        var opening = utc.Date.AddDays(-(((int)utc.DayOfWeek + 1) % 7));
        return new()
        {
            ["Tournament Enabled"] = 1L,
            ["Version Min"] = LocalServer.GameVersion,
            ["TournamentNumber"] = (long)((opening - FirstSaturday).Days / 7),
            ["Open"] = IsOpen(utc),
            ["OpenTime"] = Milliseconds(opening),
        };
    }

    public void Install()
    {
        database.Compute("Tournament Info", ScheduleAt);
        database.Define("joinTournament", Join);
        database.Serve(Root, Read);
        // True for a player's entry, at league/id/Players/player, until 48 hours after the start.
        // An id with no readable start gives null, and a comparison with null is false.
        database.GuardWrites(Root, keys => keys is [_, var id, Players, _] && database.UtcNow - StartOf(id) <= Duration);
    }

    static bool IsOpen(DateTime utc) => utc.DayOfWeek == DayOfWeek.Saturday;

    static long Milliseconds(DateTime utc) => (utc - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>
    /// An id splits into the league, six time fields and the serial, eight in all. A league name
    /// with an underscore would shift the time out of fields 1 to 6.
    /// </summary>
    static DateTime? StartOf(string id) => id.Split('_') is { Length: >= 8 } fields
        && DateTime.TryParseExact(string.Join('_', fields[1..7]), IdTime, CultureInfo.InvariantCulture, DateTimeStyles.None, out var start)
        ? start
        : null;

    static Dictionary<string, object?> Entry(string name, double level) => new() { ["name"] = name, ["level"] = level };

    // Each race starts when its player joins, so that everyone has the full time.
    Dictionary<string, object?> Join(IReadOnlyDictionary<string, object?> request)
    {
        var now = database.UtcNow;
        if (!IsOpen(now)) throw new CloudFunctionException("No tournament is open.");
        if (request.GetValueOrDefault("playerID") is not string { Length: > 0 } player
            || request.GetValueOrDefault("name") is not string name
            || request.GetValueOrDefault("league") is not long number || number < 1 || number > TournamentRivals.Fields.Count)
        {
            throw new CloudFunctionException("The request names no player or no league.");
        }

        string league = TournamentRivals.Fields[(int)number - 1].League;
        // Counting the races already stored keeps the ids of two joins in the same second apart.
        int serial = database.Stored($"{Root}/{league}").Children.Count() + 1;
        string id = $"{league}_{now.ToString(IdTime, CultureInfo.InvariantCulture)}_{serial}";
        database.Store($"{Root}/{league}/{id}/{Players}/{player}", Entry(name, 1));
        return new() { ["tournamentID"] = id, ["joinedTime"] = Milliseconds(now) };
    }

    object? Read(string[] keys)
    {
        if (keys is not [var league, var id, Players, .. var below] || StartOf(id) is not { } start
            || TournamentRivals.Fields.FirstOrDefault(field => field.League == league) is not { } rivals)
        {
            return database.Stored(string.Join('/', [Root, .. keys])).Value;
        }

        var players = database.Stored($"{Root}/{league}/{id}/{Players}").Children.ToList();
        var board = players.ToDictionary(player => player.Key, player => player.Value);
        var taken = players.Select(player => $"{player.Child("name").Value}").ToHashSet(StringComparer.OrdinalIgnoreCase);
        // Counts at least one player, since At yields BoardSize - 1 rivals: in Copper one player
        // leaves 99, and three leave 97.
        var field = rivals.At(id, database.UtcNow - start, taken).Take(rivals.BoardSize - Math.Max(1, players.Count));
        foreach (var (index, rival) in field.Index()) board[$"RIVAL{index}"] = Entry(rival.Name, rival.Value);
        return DataTree.At(board, below);
    }
}
