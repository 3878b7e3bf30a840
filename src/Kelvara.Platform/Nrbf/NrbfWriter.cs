/*
 * Writes the header and the library, then works through a queue that starts with the root.
 * WriteClass and WriteArray each write one object and pass what it holds to WriteValue, which puts
 * primitives, structs and new texts in place but leaves only a reference for other objects,
 * queueing those it meets for the first time. The queue keeps long chains of objects off the call
 * stack. The ids, the class descriptions and the id counter hold for one stream, so Write makes a
 * new instance each time.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Text;

namespace Kelvara.Platform;

/// <summary>Writes an object graph as an [MS-NRBF] stream: the root first, then each object that it refers to, once.</summary>
public sealed class NrbfWriter
{
    const int RootId = 1;
    const int LibraryId = 2;

    enum BinaryType : byte { Primitive = 0, String = 1, SystemClass = 3, Class = 4, StringArray = 6, PrimitiveArray = 7 }

    enum ArrayShape : byte { Single = 0, Rectangular = 2 }

    /// <summary>
    /// Type is what the field declares, not what the value turns out to be: the type bytes in the
    /// description and the way the value is written both follow from it.
    /// </summary>
    readonly record struct Member(string Name, Type Type, object? Value);

    /// <summary>Stands for the default comparer of texts, whose class is not public.</summary>
    sealed class TextComparer;

    readonly NrbfSchema schema;
    readonly BinaryWriter output;
    /// <summary>
    /// Compares by identity, so two equal texts that are separate objects are written twice, under
    /// two ids.
    /// </summary>
    readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The member count is part of the key because an empty map has three members and a filled one
    /// four, so each needs its own description.
    /// </summary>
    readonly Dictionary<(Type, int Members), int> describedClasses = [];
    readonly Queue<object> waiting = new();
    readonly TextComparer comparer = new();
    int lastId = LibraryId;

    NrbfWriter(NrbfSchema schema, BinaryWriter output) => (this.schema, this.output) = (schema, output);

    public static byte[] Write(NrbfSchema schema, object root)
    {
        using var stream = new MemoryStream();
        // This encoding replaces half a surrogate pair; the writer's own would throw, and a player's name could stop all saving.
        using var output = new BinaryWriter(stream, Encoding.UTF8);
        new NrbfWriter(schema, output).WriteGraph(root);
        return stream.ToArray();
    }

    void WriteGraph(object root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        output.Write(-1); // no header array
        output.Write(1); // format version 1.0
        output.Write(0);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(schema.Library);

        // The root gets its id before the loop, so an object that points back to it is written
        // with a reference to 1.
        ids[root] = RootId;
        waiting.Enqueue(root);
        while (waiting.TryDequeue(out var next))
        {
            if (next is Array array)
                WriteArray(array, ids[next]);
            else
                WriteClass(next, ids[next]);
        }
        output.Write((byte)SerializationRecordType.MessageEnd);
    }

    void WriteClass(object value, int id)
    {
        var type = value.GetType();
        var members = MembersOf(value);
        // Later objects of a class name the id under which it was first described. If the first
        // pair of an array has id -6 and its two texts are new, they take 7 and 8, and the second
        // pair writes its own id -9, then -6, then its values.
        if (describedClasses.TryGetValue((type, members.Length), out int describedBy))
        {
            Begin(SerializationRecordType.ClassWithId, id);
            output.Write(describedBy);
        }
        else
        {
            describedClasses[(type, members.Length)] = id;
            Describe(type, members, id);
        }
        foreach (var member in members)
            WriteValue(member.Type, member.Value);
    }

    /// <summary>
    /// The order is the format's: all names, all type bytes, all type details, and a library id
    /// only for the schema's own classes.
    /// </summary>
    void Describe(Type type, Member[] members, int id)
    {
        bool ours = schema.Has(type);
        Begin(ours ? SerializationRecordType.ClassWithMembersAndTypes : SerializationRecordType.SystemClassWithMembersAndTypes, id);
        output.Write(NameOf(type));
        output.Write(members.Length);
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)BinaryTypeOf(member.Type));
        foreach (var member in members)
            WriteTypeDetails(member.Type);
        if (ours)
            output.Write(LibraryId);
    }

    /// <summary>
    /// The value's own type decides here. One that fits no special case and is not in the schema
    /// makes FieldsOf throw.
    /// </summary>
    Member[] MembersOf(object value) => value switch
    {
        TextComparer => [],
        KeyValuePair<string, string> pair => [new("key", typeof(string), pair.Key), new("value", typeof(string), pair.Value)],
        Dictionary<string, string> map => MembersOfMap(map),
        IList list => MembersOfList(list),
        _ => [.. schema.FieldsOf(value.GetType()).Select(field => new Member(field.Name, field.FieldType, field.GetValue(value)))],
    };

    /// <summary>
    /// Copies into an array of exactly Count items, without the list's spare capacity. The _version
    /// is written as 0, so past changes to the list leave no trace in the bytes.
    /// </summary>
    static Member[] MembersOfList(IList list)
    {
        var items = Array.CreateInstance(list.GetType().GenericTypeArguments[0], list.Count);
        list.CopyTo(items, 0);
        return [new("_items", items.GetType(), items), new("_size", typeof(int), list.Count), new("_version", typeof(int), 0)];
    }

    Member[] MembersOfMap(Dictionary<string, string> map)
    {
        Member[] members =
        [
            new("Version", typeof(int), map.Count),
            new("Comparer", typeof(TextComparer), comparer),
            new("HashSize", typeof(int), map.Count),
        ];
        // NrbfReader.ReadMap takes a missing KeyValuePairs for an empty map.
        return map.Count == 0 ? members : [.. members, new("KeyValuePairs", typeof(KeyValuePair<string, string>[]), map.ToArray())];
    }

    void WriteArray(Array array, int id)
    {
        var element = array.GetType().GetElementType()!;
        switch (BinaryTypeOf(array.GetType()))
        {
            case BinaryType.PrimitiveArray:
                Begin(SerializationRecordType.ArraySinglePrimitive, id);
                output.Write(array.Length);
                output.Write(NrbfPrimitives.CodeOf(element));
                break;
            case BinaryType.StringArray:
                Begin(SerializationRecordType.ArraySingleString, id);
                output.Write(array.Length);
                break;
            default:
                // Takes rectangular arrays and arrays of classes or structs. An int[2,3] writes
                // rank 2, lengths 2 and 3, the primitive type with the code of int, then six
                // numbers row by row.
                Begin(SerializationRecordType.BinaryArray, id);
                output.Write((byte)(array.Rank == 1 ? ArrayShape.Single : ArrayShape.Rectangular));
                output.Write(array.Rank);
                for (int dimension = 0; dimension < array.Rank; dimension++)
                    output.Write(array.GetLength(dimension));
                output.Write((byte)BinaryTypeOf(element));
                WriteTypeDetails(element);
                break;
        }
        if (NrbfPrimitives.Has(element))
            NrbfPrimitives.WriteAll(output, array);
        else
            foreach (var item in array)
                WriteValue(element, item);
    }

    /// <summary>
    /// Primitives are tested before other value types, which would otherwise take them too. They
    /// carry no record byte, because the description has already told their type.
    /// </summary>
    void WriteValue(Type type, object? value)
    {
        if (value is null)
            output.Write((byte)SerializationRecordType.ObjectNull);
        else if (NrbfPrimitives.Has(type))
            NrbfPrimitives.Write(output, value);
        else if (type.IsValueType)
            WriteClass(value, -++lastId); // nothing can refer to a value, which a negative id says
        else if (ids.TryGetValue(value, out int id))
            Begin(SerializationRecordType.MemberReference, id);
        else
            Introduce(value);
    }

    void Introduce(object value)
    {
        int id = ids[value] = ++lastId;
        if (value is string text)
        {
            Begin(SerializationRecordType.BinaryObjectString, id);
            output.Write(text);
        }
        else
        {
            Begin(SerializationRecordType.MemberReference, id);
            waiting.Enqueue(value);
        }
    }

    void WriteTypeDetails(Type type)
    {
        switch (BinaryTypeOf(type))
        {
            case BinaryType.Primitive or BinaryType.PrimitiveArray:
                output.Write(NrbfPrimitives.CodeOf(type.GetElementType() ?? type));
                break;
            case BinaryType.SystemClass:
                output.Write(NameOf(type));
                break;
            case BinaryType.Class:
                output.Write(NameOf(type));
                output.Write(LibraryId);
                break;
        }
    }

    /// <summary>
    /// The order of the checks matters: int gives Primitive and int[] gives PrimitiveArray, but
    /// int[,] must be caught before them as SystemClass, which sends it to the BinaryArray branch
    /// of WriteArray. An array of a schema class gives Class whatever its rank.
    /// </summary>
    BinaryType BinaryTypeOf(Type type)
    {
        var element = type.GetElementType() ?? type;
        if (schema.Has(element))
            return BinaryType.Class;
        if (type.IsArray && !type.IsSZArray)
            return BinaryType.SystemClass;
        if (NrbfPrimitives.Has(element))
            return type.IsArray ? BinaryType.PrimitiveArray : BinaryType.Primitive;
        if (element == typeof(string))
            return type.IsArray ? BinaryType.StringArray : BinaryType.String;
        return BinaryType.SystemClass;
    }

    string NameOf(Type type) => type == typeof(TextComparer) ? NrbfSchema.TextComparerName : schema.NameOf(type);

    void Begin(SerializationRecordType record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }
}
