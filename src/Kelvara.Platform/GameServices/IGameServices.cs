namespace Kelvara.Platform;

/// <summary>The platform's game services: sign-in, achievements and saved games. Answers come on the main thread, in a later frame.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <summary>Empty while nobody is signed in.</summary>
    string UserName { get; }

    bool IsOnline { get; }

    void SignIn(bool silent, Action<bool> answered);

    void SignOut();

    /// <summary>Progress is in percent, and 100 unlocks.</summary>
    void ReportProgress(string achievementId, double progress, Action<bool> answered);

    bool IsUnlocked(string achievementId);

    /// <summary>Opens a saved game, or an empty one of that name. Of two conflicting copies the one played longest wins.</summary>
    void Open(string name, Action<SavedGameStatus, SavedGame> answered);

    void Read(SavedGame game, Action<SavedGameStatus, byte[]> answered);

    void Commit(SavedGame game, byte[] bytes, Action<SavedGameStatus, SavedGame> answered);

    /// <summary>The saved games that hold something.</summary>
    IReadOnlyList<SavedGame> List();
}

/// <summary>How a request for the cloud copy ended.</summary>
public enum SavedGameStatus { Success, NotSignedIn, Unreachable, StorageError }

/// <summary>What is known of a saved game without reading it. The time is in UTC.</summary>
public sealed record SavedGame(string Name, string Description, DateTime LastModified);
