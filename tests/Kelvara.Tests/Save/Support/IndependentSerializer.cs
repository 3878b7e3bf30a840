/*
 * Lets the tests hold the game's save format against .NET's own BinaryFormatter, in both
 * directions. The nested binder puts a chosen type name on the root object when writing and maps
 * that name back to the root's class when reading.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

#pragma warning disable SYSLIB0011 // It is given only streams that these tests made.

namespace Kelvara.Tests;

/// <summary>An [MS-NRBF] writer and reader that shares no code with ours.</summary>
static class IndependentSerializer
{
    const string RecordName = "SaveLoad+PlayerData";

    /// <summary>Writes the root, whatever its class, under the save record's name.</summary>
    public static byte[] Write(object root, string rootName = RecordName)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter { Binder = new Names(root.GetType(), rootName) }.Serialize(stream, root);
        return stream.ToArray();
    }

    public static PlayerData Read(byte[] bytes) =>
        (PlayerData)new BinaryFormatter { Binder = new Names(typeof(PlayerData), RecordName) }.Deserialize(new MemoryStream(bytes));

    sealed class Names(Type root, string rootName) : SerializationBinder
    {
        /// <summary>
        /// Only the root is renamed; a pair of nulls leaves other types under their own names.
        /// </summary>
        public override void BindToName(Type type, out string? library, out string? name) =>
            (library, name) = type == root ? ("Another.Library", rootName) : (null, null);

        /// <summary>
        /// The library is ignored, and null hands the type to the formatter's own lookup.
        /// </summary>
        public override Type? BindToType(string library, string name) => name == rootName ? root : null;
    }
}
