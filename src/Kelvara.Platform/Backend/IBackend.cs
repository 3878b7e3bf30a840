namespace Kelvara.Platform;

/// <summary>The game's online backend. Every request gets one answer, on the main thread and in a later frame.</summary>
public interface IBackend
{
    /// <summary>Logs this device in, and creates its account if there is none.</summary>
    void Login(Action<LoginResult> answered, Action<BackendError> failed);

    /// <summary>Asks for the server's time, in UTC.</summary>
    void GetTime(Action<DateTime> answered, Action<BackendError> failed);

    /// <summary>Asks for the ids of the products on sale.</summary>
    void GetCatalog(Action<IReadOnlyList<string>> answered, Action<BackendError> failed);

    void GetStatistics(Action<IReadOnlyList<Statistic>> answered, Action<BackendError> failed);

    /// <summary>Sets these statistics and leaves the player's others.</summary>
    void UpdateStatistics(IReadOnlyList<Statistic> statistics, Action answered, Action<BackendError> failed);

    /// <summary>Reads these keys. If <paramref name="knownVersion"/> is still the current one, the answer has no entries.</summary>
    void GetUserData(IReadOnlyList<string> keys, uint? knownVersion, Action<UserData> answered, Action<BackendError> failed);

    void UpdateUserData(IReadOnlyDictionary<string, string> entries, bool isPublic, Action answered, Action<BackendError> failed);

    void UpdateDisplayName(string name, Action answered, Action<BackendError> failed);

    void GetProfile(string playerId, Action<PlayerProfile> answered, Action<BackendError> failed);

    void GetLeaderboard(string statistic, int start, int count, Action<IReadOnlyList<LeaderboardEntry>> answered, Action<BackendError> failed);

    void GetLeaderboardAroundPlayer(string statistic, int count, Action<IReadOnlyList<LeaderboardEntry>> answered, Action<BackendError> failed);
}

/// <summary>A named number that the backend keeps for the player.</summary>
public readonly record struct Statistic(string Name, int Value);

/// <summary>Texts that the backend keeps for the player. Every update raises the version.</summary>
public sealed record UserData(uint Version, IReadOnlyDictionary<string, string>? Entries);

/// <summary>The countries from which the player has logged in.</summary>
public sealed record PlayerProfile(IReadOnlyList<string> CountryCodes);

/// <summary>One line of a leaderboard. Positions count from 0.</summary>
public sealed record LeaderboardEntry(int Position, string PlayerId, string? DisplayName, int Value);

/// <summary>Who the backend takes the player to be.</summary>
public sealed record LoginResult(string PlayerId);

/// <summary>Why a request failed, in words for the log.</summary>
public sealed record BackendError(string Report);
