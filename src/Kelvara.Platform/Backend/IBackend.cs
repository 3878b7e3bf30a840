namespace Kelvara.Platform;

/// <summary>The game's online backend. Every request gets one answer, on the main thread and in a later frame.</summary>
public interface IBackend
{
    /// <summary>Logs this device in, and creates its account if there is none.</summary>
    void Login(Action<LoginResult> answered, Action<BackendError> failed);

    /// <summary>Asks for the server's time, in UTC.</summary>
    void GetTime(Action<DateTime> answered, Action<BackendError> failed);
}

/// <summary>Who the backend takes the player to be.</summary>
public sealed record LoginResult(string PlayerId);

/// <summary>Why a request failed, in words for the log.</summary>
public sealed record BackendError(string Report);
