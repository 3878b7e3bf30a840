/*
 * Turns the bytes of an [MS-NRBF] stream into objects of the schema's classes. Read decodes the
 * whole stream into records, refuses it if bytes are left over or a record names a class that the
 * schema does not admit, and only then lets ReadValue build objects from the root. ReadValue picks
 * a way of reading by the type that the field or element declares, and ReadClass, ReadArray and
 * ReadList call it again for what they hold. The running total of entries belongs to one read, so
 * Read makes a new instance each time.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;

namespace Kelvara.Platform;

/// <summary>
/// Reads an [MS-NRBF] stream that nobody vouches for. The schema alone decides what is created: the names in the stream are only
/// compared with it. No constructor runs, so a member that the stream lacks stays zero or null; one that the class lacks is skipped.
/// </summary>
public sealed class NrbfReader
{
    // A few bytes can claim two billion nulls, or refer to one large array over and over.
    const int MaxEntries = 250_000;

    readonly NrbfSchema schema;
    /// <summary>
    /// Grows over the whole read and is not reset, so many small arrays count as much as one large
    /// one.
    /// </summary>
    long entries;

    NrbfReader(NrbfSchema schema) => this.schema = schema;

    /// <exception cref="InvalidDataException">The bytes are not a stream of this schema with a <typeparamref name="T"/> at its root.</exception>
    public static T Read<T>(NrbfSchema schema, byte[] bytes) where T : class
    {
        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            var root = NrbfDecoder.Decode(stream, out var records, leaveOpen: true);
            if (stream.Position != stream.Length)
                throw new InvalidDataException($"The stream goes on for {stream.Length - stream.Position} bytes after its end.");
            // Covers the records that the root does not lead to as well, and runs before any
            // object of the schema is created.
            foreach (var record in records.Values.Where(record => record is ClassRecord or ArrayRecord))
                Admit(schema, record.TypeName);
            return (T)new NrbfReader(schema).ReadValue(typeof(T), root)!;
        }
        catch (Exception failure) when (failure is not InvalidDataException)
        {
            // The decoder has half a dozen ways of saying that a stream is broken.
            throw new InvalidDataException($"The stream is damaged: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// Takes a name apart until only plain names are left: an array of List&lt;int&gt; is checked
    /// as List`1 and System.Int32.
    /// </summary>
    static void Admit(NrbfSchema schema, TypeName name)
    {
        if (name.IsArray)
            Admit(schema, name.GetElementType());
        else if (name.IsConstructedGenericType)
            foreach (var part in name.GetGenericArguments().Add(name.GetGenericTypeDefinition()))
                Admit(schema, part);
        else if (!schema.Admits(name.FullName))
            throw new InvalidDataException($"The stream names the foreign class {name.FullName}.");
    }

    /// <summary>
    /// Nothing is converted: an int stored where a float is declared falls through to the
    /// exception, as does a null for a value type. Finished objects are not remembered, so a class
    /// record that is referred to twice is built, and counted, twice.
    /// </summary>
    object? ReadValue(Type type, object? stored) => stored switch
    {
        null when !type.IsValueType => null,
        not null when stored.GetType() == type => stored,
        ArrayRecord array when type.IsArray => ReadArray(type, array),
        ClassRecord record when schema.Has(type) && record.TypeName.FullName == schema.NameOf(type) => ReadClass(type, record),
        ClassRecord record when type == typeof(Dictionary<string, string>) && record.TypeNameMatches(type) => ReadMap(record),
        ClassRecord record when type.IsAssignableTo(typeof(IList)) && record.TypeNameMatches(type) => ReadList(type, record),
        _ => throw new InvalidDataException($"The stream holds something else in place of a {type.Name}."),
    };

    object ReadClass(Type type, ClassRecord record)
    {
        var fields = schema.FieldsOf(type);
        Count(fields.Count);
        // Held as object, so that for a struct SetValue fills the box that is returned and not a
        // copy of it.
        object value = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in fields.Where(field => record.HasMember(field.Name)))
            field.SetValue(value, ReadValue(field.FieldType, record.GetRawValue(field.Name)));
        return value;
    }

    Array ReadArray(Type type, ArrayRecord record)
    {
        var element = type.GetElementType()!;
        if (element.IsValueType || element == typeof(string))
        {
            // Counted first, because GetArray allocates the length that the record claims.
            Count(record);
            return record.GetArray(type);
        }
        var stored = RecordsOf(record);
        var array = Array.CreateInstance(element, stored.Length);
        for (int i = 0; i < stored.Length; i++)
            array.SetValue(ReadValue(element, stored[i]), i);
        return array;
    }

    IList ReadList(Type type, ClassRecord record)
    {
        // The array may have spare room at its end: with four items and a _size of 3, only the
        // first three are added.
        var items = (Array?)ReadValue(type.GenericTypeArguments[0].MakeArrayType(), record.GetRawValue("_items"));
        int size = record.GetInt32("_size");
        if (items is null || size < 0 || size > items.Length)
            throw new InvalidDataException("A list is longer than its items.");
        var list = (IList)Activator.CreateInstance(type)!;
        for (int i = 0; i < size; i++)
            list.Add(items.GetValue(i));
        return list;
    }

    Dictionary<string, string> ReadMap(ClassRecord record)
    {
        Dictionary<string, string> map = [];
        // An empty map is stored without this member, which is also how NrbfWriter writes one.
        if (!record.HasMember("KeyValuePairs"))
            return map;
        foreach (var stored in RecordsOf(record.GetArrayRecord("KeyValuePairs")))
        {
            if (stored is not ClassRecord pair || pair.GetString("key") is not { } key || !map.TryAdd(key, pair.GetString("value") ?? ""))
                throw new InvalidDataException("A map holds a missing or repeated key.");
        }
        return map;
    }

    SerializationRecord?[] RecordsOf(ArrayRecord? record)
    {
        if (record is not SZArrayRecord<SerializationRecord> array)
            throw new InvalidDataException("The stream holds something else in place of an array of objects.");
        Count(array);
        return array.GetArray();
    }

    void Count(ArrayRecord record)
    {
        // A double holds products that would overflow an int. A dimension of 0 counts as 1, so
        // lengths of 0 and 1,000,000 count as 1,000,000 entries although the array is empty.
        double length = 1;
        foreach (int dimension in record.Lengths)
            length *= Math.Max(dimension, 1);
        Count((int)Math.Min(length, int.MaxValue));
    }

    void Count(int more)
    {
        entries += more;
        // A total of exactly MaxEntries still passes.
        if (entries > MaxEntries)
            throw new InvalidDataException("The stream claims more entries than any save has.");
    }
}
