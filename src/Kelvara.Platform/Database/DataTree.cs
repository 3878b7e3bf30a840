/*
 * Pure helpers with which a path becomes keys, keys lead to a value, and values are detached or
 * compared. The local database copies what it takes in and hands out, and uses Same to tell
 * whether a listener has news.
 */
using System.Text.Json;

namespace Kelvara.Platform;

/// <summary>Work on the database's values, which are plain values and nested dictionaries.</summary>
static class DataTree
{
    /// <summary>
    /// Stray slashes are ignored: "/a//b/" gives a and b, and an empty path gives no keys, meaning
    /// the root.
    /// </summary>
    public static string[] Split(string path) => path.Split('/', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// A missing key or a plain value midway gives null, which carries through the remaining keys.
    /// The result is not a copy.
    /// </summary>
    public static object? At(object? node, ReadOnlySpan<string> keys)
    {
        foreach (string key in keys) node = (node as IReadOnlyDictionary<string, object?>)?.GetValueOrDefault(key);
        return node;
    }

    /// <summary>A copy that shares nothing with the original, in the types that a snapshot promises.</summary>
    public static object? Copy(object? node) => node switch
    {
        null or bool or long or double or string => node,
        int whole => (long)whole,
        float number => (double)number,
        IReadOnlyDictionary<string, object?> children => children.ToDictionary(child => child.Key, child => Copy(child.Value)),
        JsonElement json => FromJson(json),
        _ => throw new ArgumentException($"The database cannot hold a {node.GetType().Name}."),
    };

    /// <summary>
    /// Kinds matter: a long 1 and a double 1.0 differ.
    /// </summary>
    public static bool Same(object? a, object? b)
    {
        if (a is not Dictionary<string, object?> left || b is not Dictionary<string, object?> right) return Equals(a, b);
        return left.Count == right.Count && left.All(child => right.TryGetValue(child.Key, out object? other) && Same(child.Value, other));
    }

    /// <summary>
    /// The first of duplicate names wins, since ToDictionary would throw on the second. The cast to
    /// object keeps whole numbers long; without it they would become doubles. Arrays become null.
    /// </summary>
    static object? FromJson(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object => json.EnumerateObject().DistinctBy(child => child.Name)
            .ToDictionary(child => child.Name, child => FromJson(child.Value)),
        JsonValueKind.Number => json.TryGetInt64(out long whole) ? whole : (object)json.GetDouble(),
        JsonValueKind.String => json.GetString(),
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        _ => null,
    };
}
