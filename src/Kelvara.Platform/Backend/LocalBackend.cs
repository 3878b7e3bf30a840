using System.Security.Cryptography;

namespace Kelvara.Platform;

/// <summary>A backend that lives in the data folder. Its account outlasts a new game, and its time is this computer's.</summary>
public sealed class LocalBackend(DataFolder folder, TimeProvider time, ReplyQueue replies, Action<string> log) : IBackend
{
    const int PlayerIdLength = 16;

    readonly JsonFile<Account> account = new(folder, "backend-account.json", log);

    /// <summary>How far the server's clock runs ahead of this computer's.</summary>
    public TimeSpan TimeShift { get; set; }

    /// <summary>While set, every request fails, as it would with no connection.</summary>
    public bool Unreachable { get; set; }

    public void Login(Action<LoginResult> answered, Action<BackendError> failed)
    {
        if (Refuses(failed)) return;
        var result = new LoginResult(PlayerId());
        replies.Post(() => answered(result));
    }

    public void GetTime(Action<DateTime> answered, Action<BackendError> failed)
    {
        if (Refuses(failed)) return;
        replies.Post(() => answered(time.GetUtcNow().UtcDateTime + TimeShift));
    }

    bool Refuses(Action<BackendError> failed)
    {
        if (Unreachable) replies.Post(() => failed(new BackendError("The backend cannot be reached.")));
        return Unreachable;
    }

    string PlayerId()
    {
        string id = account.Value.PlayerId;
        if (id.Length is > 0 and <= PlayerIdLength && id.All(char.IsAsciiLetterOrDigit)) return id;
        account.Value.PlayerId = RandomNumberGenerator.GetHexString(PlayerIdLength);
        account.Save();
        return account.Value.PlayerId;
    }

    sealed class Account
    {
        public string PlayerId { get; set; } = "";
    }
}
