namespace Kelvara.Platform;

/// <summary>
/// The realtime database, its cloud functions and its event log. Paths are keys joined by slashes. Every answer comes on the
/// main thread and in a later frame.
/// </summary>
public interface IDatabase
{
    /// <summary>Checks what the service needs on this computer, and connects to the database at the address.</summary>
    void Start(string address, Action started, Action<BackendError> failed);

    void Read(string path, Action<DataSnapshot> answered, Action<BackendError> failed);

    /// <summary>Sets these children of a node and leaves its others. A null value removes the child.</summary>
    void Update(string path, IReadOnlyDictionary<string, object?> children, Action answered, Action<BackendError> failed);

    /// <summary>Reports the node's value now and at each change, until the result is disposed of.</summary>
    IDisposable Listen(string path, Action<DataSnapshot> changed, Action<BackendError> failed);

    /// <summary>Lets the listeners hear of what has changed since the last call.</summary>
    void Poll();

    void Call(string function, IReadOnlyDictionary<string, object?>? data, Action<object?> answered, Action<BackendError> failed);

    void LogEvent(string name);
}
