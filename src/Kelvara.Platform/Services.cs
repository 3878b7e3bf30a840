/*
 * Gathers the services that the game runs on in one object, whose required properties make whoever
 * builds it supply them all at once. Local builds the set that works offline, sharing one folder,
 * clock, log and reply queue among the services that need them. Answers posted to that queue wait
 * until Deliver is called on Replies.
 */
namespace Kelvara.Platform;

/// <summary>Everything outside the game, each behind its own small interface.</summary>
public sealed class Services
{
    public required DataFolder Files { get; init; }

    public required IBackend Backend { get; init; }

    public required IDatabase Database { get; init; }

    public required IGameServices GameServices { get; init; }

    public required INotifications Notifications { get; init; }

    public required IStore Store { get; init; }

    public required IRewardedVideos Videos { get; init; }

    public required IOfferWall OfferWall { get; init; }

    public required IConsentForms ConsentForms { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IHost Host { get; init; }

    public required ReplyQueue Replies { get; init; }

    public required Preferences Preferences { get; init; }

    public required Settings Settings { get; init; }

    public required IAudio Audio { get; init; }

    /// <summary>The services of a game that needs no network: each one is a stand-in that keeps its state in the data folder.</summary>
    public static Services Local(DataFolder files, IHost host, TimeProvider time, Action<string> log, IAudio? audio = null)
    {
        // One queue for all, so the answers of different services come in the order in which they
        // were posted.
        var replies = new ReplyQueue();
        // Set before Settings.Load and the services are given the folder, so that it already has
        // its log when they use it.
        files.Log = log;
        // Serves as both Analytics and Attribution, so both kinds of event go through one object
        // into the same file.
        var reports = new LocalReports(files, time, log);
        return new Services
        {
            Audio = audio ?? new SilentAudio(time),
            Settings = Settings.Load(files, log),
            Files = files,
            Backend = new LocalBackend(files, time, replies, log),
            Database = LocalServer.Install(new LocalDatabase(files, time, replies, log)),
            GameServices = new LocalGameServices(files, time, replies, log),
            Notifications = new LocalNotifications(host, time),
            Store = new LocalStore(replies),
            Videos = new LocalVideos(replies),
            OfferWall = new LocalOfferWall(files, time, replies, log),
            ConsentForms = new LocalConsentForms(replies),
            Analytics = reports,
            Attribution = reports,
            Host = host,
            Replies = replies,
            Preferences = new Preferences(files, log),
        };
    }
}
