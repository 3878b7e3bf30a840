namespace Kelvara.Platform;

/// <summary>
/// A node as it was read. Its value is null, a bool, a long, a double, a string, or a dictionary of such values by key.
/// </summary>
public sealed class DataSnapshot(string key, object? value)
{
    public string Key { get; } = key;

    public object? Value { get; } = value;

    public bool Exists => Value != null;

    /// <summary>The children in the order of their keys.</summary>
    public IEnumerable<DataSnapshot> Children => Value is IReadOnlyDictionary<string, object?> children
        ? children.OrderBy(child => child.Key, StringComparer.Ordinal).Select(child => new DataSnapshot(child.Key, child.Value))
        : [];

    /// <summary>A child that is not there has no value.</summary>
    public DataSnapshot Child(string key) => new(key, DataTree.At(Value, [key]));

    /// <summary>The children, rising by the number in one child of each. Those without one come first; keys break ties.</summary>
    public IEnumerable<DataSnapshot> ChildrenOrderedBy(string key) => Children.OrderBy(child => child.Child(key).Number);

    /// <summary>The value if it is a number of either kind.</summary>
    public double? Number => Value switch
    {
        long whole => whole,
        double number => number,
        _ => null,
    };
}
