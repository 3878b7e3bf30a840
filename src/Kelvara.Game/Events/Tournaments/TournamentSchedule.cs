namespace Kelvara.Game;

/// <summary>Follows the database's word on whether a tournament is open.</summary>
public sealed class TournamentSchedule : GameComponent
{
    const string fp_tournamentInfo = "Tournament Info", fp_tournamentOpen = "Tournament Info/Open";
    const float RetrySeconds = 4, JoinHours = 24;

    public int tournamentEnabled;
    public int versionMin;
    public int tournamentNumber;

    /// <summary>When joining last opened, in UTC.</summary>
    public DateTime lastOpenTime;

    /// <summary>The schedule has been read at least once.</summary>
    public bool isInitialized;

    // A failed read while a retry is already waiting needs no retry of its own: the waiting one reads for both. Without this, every
    // listener call during an outage would start one more retry loop that runs until the service answers.
    bool retryWaiting;

    public TimeSpan TimeLeftToJoin => lastOpenTime.AddHours(JoinHours) - Clock.UtcNow;

    public override void Build() => game.FirebaseManager.OnStart += OnFirebaseStart;

    // After a rest from one Saturday to the next, "Open" is as it was and the listener has nothing to tell.
    public override void OnApplicationPause(bool paused)
    {
        if (!paused && game.TournamentManager.tournamentOpenToJoin && TimeLeftToJoin < TimeSpan.Zero) OnTournamentOpenChanged();
    }

    public void LoadTournamentInfo() => game.FirebaseManager.GetValue(fp_tournamentInfo, Read, RetryLater);

    /// <summary>Counts down to Saturday 00:00 UTC. On a Saturday that has passed already.</summary>
    public void TournamentStartTimer()
    {
        var now = Clock.UtcNow;
        game.TournamentManager.nextTournamentStartTimespan = now.AddDays(DayOfWeek.Saturday - now.DayOfWeek).Date - now;
    }

    void OnFirebaseStart()
    {
        Log.Info($"TournamentManager: OnFirebaseStart: .... {Clock.Now}");
        game.FirebaseManager.GetReference(fp_tournamentOpen).Listen(_ => OnTournamentOpenChanged(), error => Log.Warning(error.Report));
        LoadTournamentInfo();
    }

    void OnTournamentOpenChanged()
    {
        if (isInitialized) LoadTournamentInfo();
    }

    void Read(DataSnapshot info)
    {
        try
        {
            tournamentEnabled = (int)Child<long>("Tournament Enabled");
            versionMin = (int)Child<long>("Version Min");
            tournamentNumber = (int)Child<long>("TournamentNumber");
            game.TournamentManager.tournamentOpenToJoin = Child<bool>("Open");
            lastOpenTime = Utilities.TimestampToDateTime(Child<long>("OpenTime"));
        }
        catch (Exception error)
        {
            Log.Error($"An error occurred when trying to parse Tournament Info data. {error}");
            RetryLater();
            return;
        }
        isInitialized = true;
        game.TournamentBoard.RestartRefresh();

        T Child<T>(string key) =>
            info.Child(key).Value is T value ? value : throw new InvalidDataException($"\"{key}\" is no {typeof(T).Name}.");
    }

    void RetryLater()
    {
        if (retryWaiting) return;
        retryWaiting = true;
        StartRoutine(TryToLoadAgain);
    }

    Routine TryToLoadAgain()
    {
        yield return Wait.Seconds(RetrySeconds);
        retryWaiting = false;
        Log.Info("trying to load tournament info again");
        LoadTournamentInfo();
    }
}
