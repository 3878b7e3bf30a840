using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelvara.Platform;

/// <summary>
/// A realtime database that lives in the data folder: one tree in one file. What a server would work out is plugged in with
/// <see cref="Compute"/>, <see cref="Serve"/>, <see cref="GuardWrites"/> and <see cref="Define"/>; see <see cref="LocalServer"/>.
/// </summary>
public sealed class LocalDatabase(DataFolder folder, TimeProvider time, ReplyQueue replies, Action<string> log) : IDatabase
{
    readonly JsonFile<Tree> file = new(folder, "database.json", FileJson.Default.Tree, log);
    readonly Dictionary<string, Func<string[], object?>> served = [];
    readonly Dictionary<string, Func<string[], bool>> guards = [];
    readonly Dictionary<string, Func<IReadOnlyDictionary<string, object?>, object?>> functions = [];
    readonly List<Listener> listeners = [];

    /// <summary>While set, every request fails and the listeners hear nothing, as with no connection.</summary>
    public bool Unreachable { get; set; }

    public DateTime UtcNow => time.GetUtcNow().UtcDateTime;

    /// <summary>Makes a top-level node a function of the time in UTC. A later call for the same node replaces the earlier.</summary>
    public void Compute(string node, Func<DateTime, object?> value) => Serve(node, keys => DataTree.At(value(UtcNow), keys));

    /// <summary>Answers every read at or below a top-level node. The function is given the keys below that node.</summary>
    public void Serve(string node, Func<string[], object?> value) => served[node] = value;

    /// <summary>Decides, from the keys below a top-level node, which writes are kept. The others are dropped without an error.</summary>
    public void GuardWrites(string node, Func<string[], bool> accepts) => guards[node] = accepts;

    /// <summary>Adds or replaces a cloud function. One that throws <see cref="CloudFunctionException"/> fails the call.</summary>
    public void Define(string function, Func<IReadOnlyDictionary<string, object?>, object?> body) => functions[function] = body;

    /// <summary>What the file holds at a path, whatever is plugged in there.</summary>
    public DataSnapshot Stored(string path)
    {
        string[] keys = DataTree.Split(path);
        return new DataSnapshot(keys.LastOrDefault(""), DataTree.At(DataTree.Copy(file.Value), keys));
    }

    /// <summary>Writes children into the file, past any guard.</summary>
    public void Store(string path, IReadOnlyDictionary<string, object?> children)
    {
        Dictionary<string, object?> node = file.Value;
        foreach (string key in DataTree.Split(path))
        {
            var child = DataTree.Copy(node.GetValueOrDefault(key)) as Dictionary<string, object?> ?? [];
            node[key] = child;
            node = child;
        }
        foreach (var (key, value) in children)
        {
            if (value == null) node.Remove(key);
            else node[key] = DataTree.Copy(value);
        }
        file.Save();
    }

    public void Start(string address, Action started, Action<BackendError> failed)
    {
        if (!Refuses(failed)) replies.Post(started);
    }

    public void Read(string path, Action<DataSnapshot> answered, Action<BackendError> failed)
    {
        if (Refuses(failed)) return;
        var snapshot = Current(path);
        replies.Post(() => answered(snapshot));
    }

    public void Update(string path, IReadOnlyDictionary<string, object?> children, Action answered, Action<BackendError> failed)
    {
        if (Refuses(failed)) return;
        bool dropped = DataTree.Split(path) is [var top, .. var below] && guards.TryGetValue(top, out var accepts) && !accepts(below);
        if (!dropped) Store(path, children);
        replies.Post(answered);
        Poll();
    }

    public IDisposable Listen(string path, Action<DataSnapshot> changed, Action<BackendError> failed)
    {
        var listener = new Listener(listeners, path, changed);
        listeners.Add(listener);
        Poll();
        return listener;
    }

    public void Poll()
    {
        if (Unreachable) return;
        foreach (var listener in listeners) listener.Offer(Current(listener.Path), replies);
    }

    public void Call(string function, IReadOnlyDictionary<string, object?>? data, Action<object?> answered, Action<BackendError> failed)
    {
        if (Refuses(failed)) return;
        try
        {
            var body = functions.GetValueOrDefault(function) ?? throw new CloudFunctionException($"There is no function \"{function}\".");
            object? result = DataTree.Copy(body(DataTree.Copy(data) as Dictionary<string, object?> ?? []));
            replies.Post(() => answered(result));
        }
        catch (CloudFunctionException error)
        {
            replies.Post(() => failed(new BackendError(error.Message)));
        }
    }

    /// <summary>Nobody collects events here: the game's own log line is their only record.</summary>
    public void LogEvent(string name) { }

    DataSnapshot Current(string path) => DataTree.Split(path) is [var top, .. var below] && served.TryGetValue(top, out var value)
        ? new DataSnapshot(below.LastOrDefault(top), DataTree.Copy(value(below)))
        : Stored(path);

    bool Refuses(Action<BackendError> failed)
    {
        if (Unreachable) replies.Post(() => failed(new BackendError("The database cannot be reached.")));
        return Unreachable;
    }

    /// <summary>Texts are only decoded when they are copied, so a garbled one has to be found while the file can still be set aside.</summary>
    internal sealed class Tree : Dictionary<string, object?>, IJsonOnDeserialized
    {
        public void OnDeserialized()
        {
            try
            {
                foreach (string key in Keys.ToList()) this[key] = DataTree.Copy(this[key]);
            }
            catch (InvalidOperationException error)
            {
                throw new JsonException(error.Message, error);
            }
        }
    }

    sealed class Listener(List<Listener> listeners, string path, Action<DataSnapshot> changed) : IDisposable
    {
        DataSnapshot? last;

        public string Path => path;

        public void Offer(DataSnapshot snapshot, ReplyQueue replies)
        {
            if (last != null && DataTree.Same(last.Value, snapshot.Value)) return;
            last = snapshot;
            Post(snapshot, replies);
        }

        public void Dispose() => listeners.Remove(this);

        void Post(DataSnapshot snapshot, ReplyQueue replies) => replies.Post(() =>
        {
            if (listeners.Contains(this)) changed(snapshot);
        });
    }
}

/// <summary>A local cloud function's way to refuse a call.</summary>
public sealed class CloudFunctionException(string message) : Exception(message);
