using System.Reflection;

namespace Kelvara.Platform;

/// <summary>
/// The classes that an [MS-NRBF] stream may hold, and the names it gives them. A class stores its instance fields in declaration
/// order, but for those marked <see cref="NonSerializedAttribute"/>. A field may be a primitive, a text, a list of primitives, a map
/// from text to text, another class of the schema, or an array of any of these.
/// </summary>
public sealed class NrbfSchema(string library, params (Type Type, string Name)[] classes)
{
    const string Generic = "System.Collections.Generic.";
    const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    static readonly Type[] SystemClasses =
        [typeof(List<>), typeof(Dictionary<,>), typeof(KeyValuePair<,>)];

    // A map names the comparer that its runtime happened to give it. None of them holds anything that we read.
    static readonly string[] Comparers =
    [
        Generic + "GenericEqualityComparer`1",
        Generic + "ObjectEqualityComparer`1",
        Generic + "InternalStringComparer",
        Generic + "NonRandomizedStringEqualityComparer",
    ];

    readonly Dictionary<Type, (string Name, FieldInfo[] Fields)> known =
        classes.ToDictionary(entry => entry.Type, entry => (entry.Name, StoredFields(entry.Type)));

    /// <summary>The library that the schema's classes are written under. Reading accepts any.</summary>
    public string Library => library;

    internal static string TextComparerName => $"{Comparers[0]}[[System.String, {SystemLibrary}]]";

    public IReadOnlyList<FieldInfo> FieldsOf(Type type) => known[type].Fields;

    internal bool Has(Type type) => known.ContainsKey(type);

    /// <summary>Whether a stream may name this class (a generic one without its arguments).</summary>
    internal bool Admits(string name) =>
        classes.Any(entry => entry.Name == name)
        || SystemClasses.Any(type => type.FullName == name)
        || Comparers.Contains(name)
        || name == typeof(string).FullName
        || NrbfPrimitives.IsName(name);

    internal string NameOf(Type type)
    {
        if (type.IsArray)
            return $"{NameOf(type.GetElementType()!)}[{new string(',', type.GetArrayRank() - 1)}]";
        if (known.TryGetValue(type, out var entry))
            return entry.Name;
        if (!type.IsGenericType)
            return type.FullName!;
        var arguments = type.GenericTypeArguments.Select(argument => $"[{NameOf(argument)}, {SystemLibrary}]");
        return $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', arguments)}]";
    }

    static FieldInfo[] StoredFields(Type type) =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(field => field.MetadataToken),
    ];
}
