namespace Kelvara.Game;

/// <summary>A place in the realtime database, to read, write or listen to. Failures are the caller's to report.</summary>
public sealed class DatabaseReference(IDatabase database, string path)
{
    public DatabaseReference Child(string key) => new(database, $"{path}/{key}");

    public void GetValue(Action<DataSnapshot> answered, Action<BackendError> failed) => database.Read(path, answered, failed);

    public void UpdateChildren(IReadOnlyDictionary<string, object?> children, Action? answered = null, Action<BackendError>? failed = null) =>
        database.Update(path, children, () => answered?.Invoke(), error => failed?.Invoke(error));

    /// <summary>Reports the value once now and then at each change, until the result is disposed of.</summary>
    public IDisposable Listen(Action<DataSnapshot> changed, Action<BackendError> failed) => database.Listen(path, changed, failed);
}
