namespace Kelvara.Game;

/// <summary>The one gateway to the realtime database, its cloud functions and its event log. It logs every failure.</summary>
public sealed class FirebaseManager : GameComponent
{
    const float RetrySeconds = 3;
    const float PollSeconds = 1;

    /// <summary>Raised once, when the service is up. Subscribe in <c>Build</c>: a later handler may have missed it.</summary>
    public event Action? OnStart;

    public bool Started { get; private set; }

    public DatabaseReference Reference => GetReference("");

    IDatabase Database => game.Services.Database;

    public override void Awake() => CheckDependenciesAndStart();

    public override void Start() => StartRoutine(AnnounceAndPoll);

    public DatabaseReference GetReference(string path) => new(Database, path);

    public void GetValue(string path, Action<DataSnapshot>? callback, Action? callbackIfFaulted = null)
    {
        try
        {
            Database.Read(path, snapshot => callback?.Invoke(snapshot), _ =>
            {
                Log.Warning($"Couldn't get value from firebase at path '{path}'. Probably a connection problem.");
                callbackIfFaulted?.Invoke();
            });
        }
        catch (Exception error)
        {
            Log.Info($"Error trying to get value from firebase. {error}");
            callbackIfFaulted?.Invoke();
        }
    }

    /// <summary>A node with no value gives the type's default.</summary>
    public void GetValue<T>(string path, Action<T?> callback, Action? callbackIfFaulted = null) =>
        GetValue(path, snapshot => callback(snapshot.Exists ? (T)snapshot.Value! : default), callbackIfFaulted);

    public void CallFunction(
        string functionName, IReadOnlyDictionary<string, object?>? data, Action<object?>? callback, Action? callbackIfFaulted = null)
    {
        try
        {
            Database.Call(functionName, data, result => callback?.Invoke(result), _ =>
            {
                Log.Warning($"Firebase function '{functionName}' couldn't be called. Probably a connection problem.");
                callbackIfFaulted?.Invoke();
            });
        }
        catch (Exception error)
        {
            Log.Error($"Error trying to call function {functionName} from firebase. {error}");
            callbackIfFaulted?.Invoke();
        }
    }

    /// <summary>Runs <paramref name="then"/> exactly once: with the result, or with null after a failure.</summary>
    public void CallFunctionAsync(string functionName, IReadOnlyDictionary<string, object?>? data, Action<CallResult?> then)
    {
        try
        {
            Database.Call(functionName, data, result => then(new CallResult(result)), error => Fail(error.Report));
        }
        catch (Exception error)
        {
            Fail(error.ToString());
        }

        void Fail(string reason)
        {
            Log.Error($"Error calling firebase function async. {reason}");
            then(null);
        }
    }

    /// <summary>A failure, or a function that returns nothing, gives the type's default.</summary>
    public void CallFunctionAsync<T>(string functionName, IReadOnlyDictionary<string, object?>? data, Action<T?> then) =>
        CallFunctionAsync(functionName, data, result => then(result?.Data is { } value ? (T)value : default));

    public void LogCustomEvent(string eventName)
    {
        if (!Started) return;
        Log.Info($"FirebaseManager: Logging event: [{eventName}]");
        Database.LogEvent(eventName);
    }

    void CheckDependenciesAndStart() => Database.Start(game.Services.Settings.DatabaseAddress, OnStarted, error =>
    {
        Log.Error($"Failed to initialize Firebase. {error.Report}");
        StartRoutine(TryStartAgain);
    });

    void OnStarted()
    {
        Started = true;
        Log.Info("Firebase initialized successfully");
    }

    Routine TryStartAgain()
    {
        yield return Wait.RealSeconds(RetrySeconds);
        CheckDependenciesAndStart();
    }

    Routine AnnounceAndPoll()
    {
        while (!Started) yield return Wait.NextFrame;
        if (OnStart != null) Stage.Guard(OnStart);
        while (true)
        {
            yield return Wait.RealSeconds(PollSeconds);
            Database.Poll();
        }
    }
}

/// <summary>What a cloud function returned: for ours, a dictionary keyed by text.</summary>
public sealed record CallResult(object? Data);
