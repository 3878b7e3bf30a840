/*
 * Answers each request from three JSON files, kept apart so that each loads and saves on its own.
 * A request first passes Refuses, or RefusesStranger where Login must have come before; either one
 * posts the failure itself, and the caller then just returns. Otherwise the method does its work
 * at once and hands the answer to the reply queue, so no callback runs inside the call that asked.
 * Changes go to the file's value in memory, then Save, and Acknowledge turns the outcome into the
 * reply.
 */
using System.Security.Cryptography;

namespace Kelvara.Platform;

/// <summary>A backend that lives in the data folder. Its account outlasts a new game, and its time is this computer's.</summary>
public sealed class LocalBackend(DataFolder folder, TimeProvider time, ReplyQueue replies, Action<string> log) : IBackend
{
    public const string StatisticsFile = "backend-statistics.json";
    public const string UserDataFile = "backend-user-data.json";

    const int PlayerIdLength = 16;

    readonly JsonFile<Account> account = new(folder, "backend-account.json", FileJson.Default.BackendAccount, log);

    // People edit the statistics by hand, and a slip there must not cost the backups in the user data.
    readonly JsonFile<Dictionary<string, int>> statistics = new(folder, StatisticsFile, FileJson.Default.DictionaryStringInt32, log);
    readonly JsonFile<StoredUserData> userData = new(folder, UserDataFile, FileJson.Default.StoredUserData, log);
    /// <summary>
    /// Held in memory only, so each new instance needs a Login before it serves the requests that
    /// check this.
    /// </summary>
    bool loggedIn;

    /// <summary>How far the server's clock runs ahead of this computer's.</summary>
    public TimeSpan TimeShift { get; set; }

    /// <summary>While set, every request fails, as it would with no connection.</summary>
    public bool Unreachable { get; set; }

    /// <summary>
    /// The flag is set before the reply is delivered, so a request made straight after this one is
    /// already accepted. PlayerId creates and saves the account's id if it has no usable one.
    /// </summary>
    public void Login(Action<LoginResult> answered, Action<BackendError> failed)
    {
        if (Refuses(failed)) return;
        loggedIn = true;
        var result = new LoginResult(PlayerId());
        replies.Post(() => answered(result));
    }

    public void GetCatalog(Action<IReadOnlyList<string>> answered, Action<BackendError> failed)
    {
        if (Refuses(failed)) return;
        replies.Post(() => answered([.. LocalStore.Prices.Keys]));
    }

    public void GetTime(Action<DateTime> answered, Action<BackendError> failed)
    {
        if (Refuses(failed)) return;
        // The clock is read when the reply runs, not when the request is made, so the wait in the
        // queue does not make the answer stale.
        replies.Post(() => answered(time.GetUtcNow().UtcDateTime + TimeShift));
    }

    public void GetStatistics(Action<IReadOnlyList<Statistic>> answered, Action<BackendError> failed)
    {
        if (RefusesStranger(failed)) return;
        // Copied into an array now, so that an update made before the reply runs cannot alter the
        // answer.
        Statistic[] all = [.. statistics.Value.Select(each => new Statistic(each.Key, each.Value))];
        replies.Post(() => answered(all));
    }

    public void UpdateStatistics(IReadOnlyList<Statistic> changed, Action answered, Action<BackendError> failed)
    {
        if (RefusesStranger(failed)) return;
        foreach (var (name, value) in changed) statistics.Value[name] = value;
        Acknowledge(statistics.Save(), answered, failed);
    }

    public void GetUserData(IReadOnlyList<string> keys, uint? knownVersion, Action<UserData> answered, Action<BackendError> failed)
    {
        if (RefusesStranger(failed)) return;
        var stored = userData.Value;
        // A hand-edited file can hold null texts, which are left out as if the key were absent.
        var entries = stored.Entries.Where(entry => entry.Value != null && keys.Contains(entry.Key));
        // A null knownVersion equals no version, so it always brings the entries.
        var result = new UserData(stored.Version, knownVersion == stored.Version ? null : entries.ToDictionary());
        replies.Post(() => answered(result));
    }

    public void UpdateUserData(IReadOnlyDictionary<string, string> entries, bool isPublic, Action answered, Action<BackendError> failed)
    {
        if (RefusesStranger(failed)) return;
        var stored = userData.Value;
        var before = stored.Entries;
        // The changes go into a copy, so that the old dictionary is still whole if the save fails
        // and can simply be put back.
        stored.Entries = new(before);
        foreach (var (key, value) in entries) stored.Entries[key] = value;
        stored.Version++;
        bool written = userData.Save();
        // Only the entries go back. The version stays raised, which at worst makes a reader fetch
        // the same entries again.
        if (!written) stored.Entries = before;
        Acknowledge(written, answered, failed);
    }

    public void UpdateDisplayName(string name, Action answered, Action<BackendError> failed)
    {
        if (Refuses(failed)) return;
        bool same = account.Value.DisplayName == name;
        account.Value.DisplayName = name;
        // An unchanged name counts as stored without writing the file.
        Acknowledge(same || account.Save(), answered, failed);
    }

    public void GetProfile(string playerId, Action<PlayerProfile> answered, Action<BackendError> failed)
    {
        if (RefusesStranger(failed)) return;
        replies.Post(() => answered(new PlayerProfile([account.Value.CountryCode])));
    }

    public void GetLeaderboard(
        string statistic, int start, int count, Action<IReadOnlyList<LeaderboardEntry>> answered, Action<BackendError> failed)
    {
        if (RefusesStranger(failed)) return;
        // A start beyond the end gives an empty page, and the last page may be shorter than count.
        LeaderboardEntry[] page = [.. Board(statistic).Skip(start).Take(count)];
        replies.Post(() => answered(page));
    }

    public void GetLeaderboardAroundPlayer(
        string statistic, int count, Action<IReadOnlyList<LeaderboardEntry>> answered, Action<BackendError> failed)
    {
        if (RefusesStranger(failed)) return;
        var board = Board(statistic);
        int own = board.FindIndex(entry => entry.PlayerId == PlayerId());
        // Centres the page on the player, then shifts it to stay within the board. With 97 entries
        // and a count of 10, position 50 starts at 45, position 95 at 87 instead of 90, and
        // position 2 at 0. GetLeaderboard posts the reply.
        GetLeaderboard(statistic, Math.Max(0, Math.Min(own - count / 2, board.Count - count)), count, answered, failed);
    }

    List<LeaderboardEntry> Board(string statistic)
    {
        // A statistic never set counts as 0.
        var player = new LeaderboardEntry(0, PlayerId(), account.Value.DisplayName, statistics.Value.GetValueOrDefault(statistic));
        // The sort is stable and the player is put in front, so the player wins a tie with a
        // rival.
        var ranked = LeaderboardRivals.All.Prepend(player).OrderByDescending(entry => entry.Value);
        return [.. ranked.Select((entry, i) => entry with { Position = i })];
    }

    void Acknowledge(bool written, Action answered, Action<BackendError> failed) =>
        replies.Post(written ? answered : () => failed(new BackendError("The backend could not store the change.")));

    bool RefusesStranger(Action<BackendError> failed)
    {
        // Returning here keeps an unreachable backend from posting a second failure for the
        // missing login.
        if (Refuses(failed)) return true;
        if (!loggedIn) replies.Post(() => failed(new BackendError("The player is not logged in.")));
        return !loggedIn;
    }

    bool Refuses(Action<BackendError> failed)
    {
        if (Unreachable) replies.Post(() => failed(new BackendError("The backend cannot be reached.")));
        return Unreachable;
    }

    string PlayerId()
    {
        string id = account.Value.PlayerId;
        // An id edited into something empty, too long or not plain letters and digits is replaced
        // by a new random one of 16 hex digits.
        if (id.Length is > 0 and <= PlayerIdLength && id.All(char.IsAsciiLetterOrDigit)) return id;
        account.Value.PlayerId = RandomNumberGenerator.GetHexString(PlayerIdLength);
        account.Save();
        return account.Value.PlayerId;
    }

    internal sealed class Account
    {
        public string PlayerId { get; set; } = "";

        public string DisplayName { get; set; } = "";

        /// <summary>"ZZ" is the standard's code for an unknown country.</summary>
        public string CountryCode { get; set; } = "ZZ";
    }

    internal sealed class StoredUserData
    {
        /// <summary>Never 0, which is what a game names before it has read anything.</summary>
        public uint Version { get; set => field = Math.Max(1, value); } = 1;

        public Dictionary<string, string> Entries { get; set; } = [];
    }
}
