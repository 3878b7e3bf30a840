/*
 * Stands in for the platform's game services with two JSON files, one for the player and one for
 * the saved games. Requests that take a callback do their work at once and post the finished
 * answer to the reply queue, so the caller hears of it later. Saved-game requests first pass
 * SlotAccess, which combines connection, sign-in and whether the slots file can be read.
 */
namespace Kelvara.Platform;

/// <summary>Game services that live in the data folder, with one player who may always sign in. A new game touches nothing here.</summary>
public sealed class LocalGameServices(DataFolder folder, TimeProvider time, ReplyQueue replies, Action<string> log) : IGameServices
{
    public const string SavedGamesFile = "saved-games.json";

    readonly JsonFile<Player> player = new(folder, "game-services.json", FileJson.Default.Player, log);
    readonly JsonFile<Dictionary<string, Slot?>> slots = new(folder, SavedGamesFile, FileJson.Default.Slots, log);

    /// <summary>While set, every request fails, as it would with no connection.</summary>
    public bool Unreachable { get; set; }

    public bool IsSignedIn { get; private set; }

    public string UserName => IsSignedIn ? player.Value.UserName : "";

    public bool IsOnline => !Unreachable;

    /// <summary>
    /// A lost connection outranks a missing sign-in: with both, the answer is Unreachable.
    /// </summary>
    SavedGameStatus Access => Unreachable ? SavedGameStatus.Unreachable : IsSignedIn ? SavedGameStatus.Success : SavedGameStatus.NotSignedIn;

    public void SignIn(bool silent, Action<bool> answered)
    {
        // The local copy fixes the answer now, so a SignOut before the reply runs does not alter
        // it. A failed attempt also signs out whoever was signed in.
        bool success = IsSignedIn = !Unreachable;
        replies.Post(() => answered(success));
    }

    public void SignOut() => IsSignedIn = false;

    public void ReportProgress(string achievementId, double progress, Action<bool> answered)
    {
        bool success = Access == SavedGameStatus.Success;
        // Progress below 100 is answered but not stored. Add is false for an achievement already
        // held, which spares another write.
        if (success && progress >= 100 && player.Value.Achievements.Add(achievementId)) success = player.Save();
        replies.Post(() => answered(success));
    }

    public bool IsUnlocked(string achievementId) => player.Value.Achievements.Contains(achievementId);

    public void Open(string name, Action<SavedGameStatus, SavedGame> answered) => Answer(answered, SlotAccess(), Describe(name));

    public void Read(SavedGame game, Action<SavedGameStatus, byte[]> answered)
    {
        var status = SlotAccess();
        Answer(answered, status, status == SavedGameStatus.Success ? Find(game.Name)?.Bytes ?? [] : []);
    }

    public void Commit(SavedGame game, byte[] bytes, Action<SavedGameStatus, SavedGame> answered)
    {
        var status = SlotAccess();
        // Arguments are evaluated in order, so Store runs before Describe and the answer carries
        // the new time, or the earlier one if the save failed.
        Answer(answered, status == SavedGameStatus.Success ? Store(game.Name, bytes) : status, Describe(game.Name));
    }

    /// <summary>
    /// Null slots are skipped: Store leaves one behind when the first save under a name fails.
    /// </summary>
    public IReadOnlyList<SavedGame> List() =>
        slots.TryLoad() ? [.. slots.Value.Where(slot => slot.Value != null).Select(slot => Describe(slot.Key))] : [];

    /// <summary>A file that cannot be read must not pass for an empty slot, which the game would write over.</summary>
    SavedGameStatus SlotAccess() => Access == SavedGameStatus.Success && !slots.TryLoad() ? SavedGameStatus.StorageError : Access;

    Slot? Find(string name) => slots.TryLoad() ? slots.Value.GetValueOrDefault(name) : null;

    SavedGameStatus Store(string name, byte[] bytes)
    {
        var before = Find(name);
        // Puts in a new Slot rather than changing the old one, so that before still holds the
        // earlier bytes and time.
        slots.Value[name] = new Slot { LastModified = time.GetUtcNow().UtcDateTime, Bytes = bytes };
        if (slots.Save()) return SavedGameStatus.Success;
        // Memory must match the file again, or later reads would return bytes that were never
        // saved.
        slots.Value[name] = before;
        return SavedGameStatus.StorageError;
    }

    /// <summary>
    /// A name without a slot gets the Unix epoch as its time, so Open can describe an empty game
    /// without creating it.
    /// </summary>
    SavedGame Describe(string name) => new(name, name, Find(name)?.LastModified ?? DateTime.UnixEpoch);

    void Answer<T>(Action<SavedGameStatus, T> answered, SavedGameStatus status, T result) => replies.Post(() => answered(status, result));

    internal sealed class Player
    {
        public string UserName { get; set; } = "Captain";

        public SortedSet<string> Achievements { get; set; } = [];
    }

    internal sealed class Slot
    {
        public DateTime LastModified { get; set; }

        public byte[] Bytes { get; set; } = [];
    }
}
