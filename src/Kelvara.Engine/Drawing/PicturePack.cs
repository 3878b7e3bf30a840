using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Kelvara.Engine;

/// <summary>
/// Pictures whose SVG was read ahead of time: each is kept as Skia records it, so that drawing one needs no SVG parser. The file
/// is a count, then for each picture its name, the hash of the SVG it was drawn from, and its recording, each of the two with
/// its length before it; every number is a little-endian 32-bit integer but the hash, which is 64-bit. A picture whose SVG no
/// longer has that hash is not taken from the pack.
/// </summary>
public sealed unsafe class PicturePack
{
    /// <summary>A pack with nothing in it: every picture is parsed from its SVG.</summary>
    public static readonly PicturePack Empty = new(null, []);

    readonly byte* start;
    readonly Dictionary<string, (ulong Source, int At, int Length)> entries;

    PicturePack(byte* start, Dictionary<string, (ulong, int, int)> entries)
    {
        this.start = start;
        this.entries = entries;
    }

    public int Count => entries.Count;

    /// <summary>
    /// Reads the pack's list of names. A resource of a loaded assembly lies in memory for as long as the process runs, and its
    /// recordings are read from there when drawn; any other stream is read whole first. A pack that is cut short or damaged is
    /// taken as empty.
    /// </summary>
    public static PicturePack Read(Stream? stream)
    {
        if (stream == null) return Empty;
        using (stream)
        {
            int length = checked((int)(stream.Length - stream.Position));
            if (stream is UnmanagedMemoryStream mapped) return Of(mapped.PositionPointer, length);
            // Kept for as long as the process runs, as a resource would be.
            var copy = (byte*)NativeMemory.Alloc((nuint)Math.Max(length, 1));
            stream.ReadExactly(new Span<byte>(copy, length));
            return Of(copy, length);
        }
    }

    static PicturePack Of(byte* start, int length) => Index(start, length) is { } entries ? new(start, entries) : Empty;

    static Dictionary<string, (ulong, int, int)>? Index(byte* start, int length)
    {
        var file = new ReadOnlySpan<byte>(start, length);
        int at = 0;
        if (!Int(file, ref at, out int count)) return null;
        var entries = new Dictionary<string, (ulong, int, int)>(Math.Min(count, 4096), StringComparer.Ordinal);
        for (int i = 0; i < count; i++)
        {
            if (!Int(file, ref at, out int nameLength) || (long)at + nameLength + 8 > file.Length) return null;
            var name = Encoding.UTF8.GetString(file.Slice(at, nameLength));
            at += nameLength;
            ulong source = BinaryPrimitives.ReadUInt64LittleEndian(file[at..]);
            at += 8;
            if (!Int(file, ref at, out int recording) || (long)at + recording > file.Length) return null;
            entries[name] = (source, at, recording);
            at += recording;
        }
        return at == file.Length ? entries : null;
    }

    static bool Int(ReadOnlySpan<byte> file, ref int at, out int value)
    {
        value = at + 4 <= file.Length ? BinaryPrimitives.ReadInt32LittleEndian(file[at..]) : -1;
        at += 4;
        return value >= 0;
    }

    /// <summary>The picture recorded under this name from this SVG; null when there is none, or it cannot be read.</summary>
    public SKPicture? Find(string name, string svg)
    {
        if (!entries.TryGetValue(name, out var entry) || entry.Source != Hash(svg)) return null;
        return SKPicture.Deserialize(new ReadOnlySpan<byte>(start + entry.At, entry.Length));
    }

    /// <summary>Writes a pack of these pictures, each parsed from its SVG; pictures that have none are left out.</summary>
    public static void Write(Stream stream, IEnumerable<Picture> pictures) =>
        Write(stream, pictures.Select(picture => picture.Record()).OfType<(string, string, byte[])>());

    internal static void Write(Stream stream, IEnumerable<(string Name, string Svg, byte[] Recording)> pictures)
    {
        var all = pictures.ToList();
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        writer.Write(all.Count);
        foreach (var (name, svg, recording) in all)
        {
            var bytes = Encoding.UTF8.GetBytes(name);
            writer.Write(bytes.Length);
            writer.Write(bytes);
            writer.Write(Hash(svg));
            writer.Write(recording.Length);
            writer.Write(recording);
        }
    }

    /// <summary>FNV-1a over the characters: the same in every process and on every system, unlike a string's own hash.</summary>
    static ulong Hash(string text)
    {
        ulong hash = 14695981039346656037;
        foreach (char c in text) hash = (hash ^ c) * 1099511628211;
        return hash;
    }
}
