using System.Security.Cryptography;

namespace Kelvara.Platform;

/// <summary>Everything that a server would put into the database or run beside it, plugged into the local one.</summary>
public static class LocalServer
{
    /// <summary>The only version there is, and so both the newest and the oldest that may play.</summary>
    public const long GameVersion = 493;

    public static LocalDatabase Install(LocalDatabase database)
    {
        database.Compute("GameInfo", _ => new Dictionary<string, object?> { ["GameVersion"] = GameVersion, ["MinVersion"] = GameVersion });
        database.Compute("Event Info", EventSchedule.At);
        database.Define("getXsollaToken", _ => new Dictionary<string, object?> { ["token"] = RandomNumberGenerator.GetHexString(32) });
        new TournamentServer(database).Install();
        return database;
    }
}
