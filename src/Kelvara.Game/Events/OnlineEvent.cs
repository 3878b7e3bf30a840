/*
 * Reads the event record from the database and makes the local event match it. StartChecking asks
 * repeatedly until a read succeeds; OnEventInfo then hands the record to Follow, which sets the
 * public flags and stops, keeps or replaces the local event. The first good read also attaches two
 * listeners: a changed global id causes a full new read, and a changed mission count reveals more
 * missions directly. Forget drops the listeners and the checked flag, after which StartChecking
 * can begin again.
 */
namespace Kelvara.Game;

/// <summary>Follows the event schedule in the database, and starts and stops the local event by it.</summary>
public sealed class OnlineEvent : GameComponent
{
    const string FpEventInfo = "Event Info", FpMissionCount = "Event Info/missionCount", FpGlobalID = "Event Info/globalID";
    const float RetrySeconds = 3;

    readonly List<IDisposable> listeners = [];

    public bool _isOnlineEventInfoChecked;
    public bool _isOnlineEventTbd;
    public bool _isOnlineEventNotStarted;
    public bool _doesOnlineEventNeedMinVersion;

    /// <summary>When the next event opens, in UTC. The minimum date until one has been read.</summary>
    public DateTime OnlineNextEventTime;

    MiningEvent Local => game.MiningEvent;

    public void StartChecking() => RestartRoutine(CheckEventRoutine);

    /// <summary>Makes the schedule count as unread. The next read listens anew, which also tells how many missions are due.</summary>
    public void Forget()
    {
        _isOnlineEventInfoChecked = false;
        listeners.ForEach(listener => listener.Dispose());
        listeners.Clear();
    }

    public override void OnApplicationQuit() => Forget();

    public void CheckEventData()
    {
        if (game.FirebaseManager.Started)
        {
            game.FirebaseManager.GetValue(FpEventInfo, OnEventInfo);
            return;
        }
        Log.Info("Firebase not ready");
        _isOnlineEventInfoChecked = false;
    }

    /// <summary>
    /// Whole numbers arrive from the database as long, so callers ask for long and cast. A number
    /// stored as text throws, and OnEventInfo turns that into a failed read.
    /// </summary>
    static T Field<T>(DataSnapshot info, string key) =>
        info.Child(key).Value is T value ? value : throw new FormatException($"\"{key}\" is missing or of the wrong kind.");

    /// <summary>
    /// SpecifyKind only marks the value as UTC and doesn't shift the clock.
    /// </summary>
    static DateTime TimeOf(long timestamp) => DateTime.SpecifyKind(Utilities.TimestampToDateTime(timestamp), DateTimeKind.Utc);

    Routine CheckEventRoutine()
    {
        // Ends once a read has been accepted, so later changes come through the listeners.
        while (!_isOnlineEventInfoChecked)
        {
            CheckEventData();
            yield return Wait.RealSeconds(RetrySeconds);
        }
    }

    void OnEventInfo(DataSnapshot info)
    {
        try
        {
            Follow(info);
        }
        catch (Exception error)
        {
            // Any failure, even after Follow set the flag, counts as unread and shows the next
            // event as undecided. The retry loop goes on if it is still running.
            _isOnlineEventInfoChecked = false;
            _isOnlineEventTbd = true;
            Log.Error($"An error occurred when trying to parse Event Info data. {error}");
        }
    }

    void Follow(DataSnapshot info)
    {
        Log.Info($"Last closed global id: {Local._lastClosedLocalEventGlobalId}, current: {Local._localGlobalId}");
        bool open = Field<bool>(info, "open");
        int versionMin = (int)Field<long>(info, "versionMin");
        int eventNumber = (int)Field<long>(info, "eventNumber");
        // An open event must have an id. A closed one may lack it, and the empty text stands in.
        string globalId = open || info.Child("globalID").Exists ? Field<string>(info, "globalID") : "";
        int missionCount = (int)Field<long>(info, "missionCount");
        long nextEventTime = Field<long>(info, "nextEventTime");
        Log.Info($"open: {open}, versionMin: {versionMin}, eventNumber: {eventNumber}, globalID: {globalId}, "
            + $"missionCount: {missionCount}, nextEventTime: {nextEventTime}");
        // Set only after the fields above have parsed, so a bad record attaches no listeners and
        // is asked for again.
        _isOnlineEventInfoChecked = true;
        Listen();

        NoteNextEvent(nextEventTime, open);
        if (!open)
        {
            if (Local._isLocalEventRunning) Local.StopLocalEventAndClaimRewards();
            return;
        }

        Log.Info("Online event open!");
        // Set before the ids are compared, so a moved closing time also reaches an event that is
        // already running.
        Local.LocalEventCloseTime = TimeOf(Field<long>(info, "closeEventTime"));
        if (globalId == Local._localGlobalId)
            Log.Info($"Online event is the local one. Doing nothing {globalId}");
        else if (globalId == Local._lastClosedLocalEventGlobalId)
            Log.Info($"Online event is the previous local one that's already closed. Doing nothing {globalId}");
        else
            ChangeTo(eventNumber, missionCount, globalId, versionMin);
    }

    /// <summary>
    /// A time of 0 means that no date is set. It marks the event as undecided and leaves the last
    /// known time in place. A real time counts as not started only while the event is closed.
    /// </summary>
    void NoteNextEvent(long nextEventTime, bool open)
    {
        _doesOnlineEventNeedMinVersion = false;
        _isOnlineEventTbd = nextEventTime == 0;
        _isOnlineEventNotStarted = !_isOnlineEventTbd && !open;
        if (_isOnlineEventTbd) Log.Info($"Next event TBD: {OnlineNextEventTime}");
        else OnlineNextEventTime = TimeOf(nextEventTime);
        if (_isOnlineEventNotStarted) Log.Info($"Current online event not open and we have a start time: {OnlineNextEventTime}");
    }

    void ChangeTo(int eventNumber, int missionCount, string globalId, int versionMin)
    {
        // A running event with such an id could not be saved.
        ArgumentOutOfRangeException.ThrowIfNegative(eventNumber);
        Log.Info($"Online event open with event id: {eventNumber}");
        if (Local._isLocalEventRunning)
        {
            Log.Info($"Local event {Local._localEventId} running. Stopping it. ");
            Local.StopLocalEventAndClaimRewards();
        }
        // Checked after the old event has been stopped and its rewards claimed, so a client below
        // the minimum version is left with no event running.
        _doesOnlineEventNeedMinVersion = SaveLoad.FormatVersion < versionMin;
        if (_doesOnlineEventNeedMinVersion) Log.Info($"Wrong version number {SaveLoad.FormatVersion} needs: {versionMin}");
        else Local.StartNewEvent(eventNumber, missionCount, Local.LocalEventCloseTime, globalId);
    }

    void Listen()
    {
        // Follow comes here on every good read, and without this guard each one would add another
        // pair of listeners.
        if (listeners.Count > 0) return;
        listeners.Add(game.FirebaseManager.GetReference(FpGlobalID).Listen(OnlineEventGlobalIDChanged, LogError));
        listeners.Add(game.FirebaseManager.GetReference(FpMissionCount).Listen(OnlineMissionCountChanged, LogError));

        void LogError(BackendError error) => Log.Error($"Error: {error.Report}");
    }

    void OnlineEventGlobalIDChanged(DataSnapshot globalId)
    {
        if (Equals(globalId.Value, Local._localGlobalId)) Log.Info($"Same Global Id doing nothing: {Local._localGlobalId}");
        else CheckEventData();
    }

    void OnlineMissionCountChanged(DataSnapshot missionCount)
    {
        if (!Local._isLocalEventRunning || missionCount.Value is not long count) return;
        // The number shown never falls and never passes the missions that exist. With 5 shown of
        // 23, a count of 8 gives 8, 3 gives 5 and 40 gives 23.
        Local._localMissionsShownCount = (int)Math.Min(Math.Max(Local._localMissionsShownCount, count), Local.Missions.Missions.Count);
        Local.UpdateMissionsShownCount();
    }
}
