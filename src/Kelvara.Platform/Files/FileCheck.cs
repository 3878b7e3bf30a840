using System.Globalization;
using System.Text;

namespace Kelvara.Platform;

/// <summary>What the check beside a file says of its bytes.</summary>
public enum CheckVerdict
{
    /// <summary>The bytes are exactly those that were written.</summary>
    Intact,

    /// <summary>There is no check that speaks for these bytes: none was kept, or another program has written the file since.</summary>
    Unchecked,

    /// <summary>The bytes that were written, with a part of them changed, cut off or added to.</summary>
    Damaged,
}

/// <summary>
/// A check of the exact bytes that a file was written with, kept in a file of its own so that the file itself stays what other programs
/// read and write. Each entry holds the length, a hash of the whole and a hash of every block counted from either end. Bytes that match
/// no entry, but match one of them in all but one short stretch, or in all but a few blocks at the same length, are the written file
/// damaged. Bytes that differ from every entry through most of their length were written again by something else, and the check no
/// longer speaks for them.
/// </summary>
public static class FileCheck
{
    const string Heading = "kelvara file check 1";
    const int BlockSize = 512;

    // A changed, added or missing byte spoils one block counted from each end. A little more is still one stretch of damage.
    const int LargestDamage = 4 * BlockSize;

    /// <summary>The entry for bytes that are about to be written.</summary>
    public static string EntryOf(ReadOnlySpan<byte> bytes) =>
        $"{bytes.Length} {Convert.ToHexStringLower(Sha256.HashData(bytes))} {string.Concat(Blocks(bytes, fromEnd: false))} " +
        string.Concat(Blocks(bytes, fromEnd: true));

    /// <summary>The check file for these entries, newest first. It carries a hash of itself, so a damaged check is no check.</summary>
    public static byte[] Compose(IEnumerable<string> entries)
    {
        string body = string.Join('\n', [Heading, .. entries]) + "\n";
        return Encoding.UTF8.GetBytes(body + Convert.ToHexStringLower(Sha256.HashData(Encoding.UTF8.GetBytes(body))) + "\n");
    }

    /// <summary>The entries of a check file, or none if it is missing, damaged, of another kind or not a check at all. It never throws.</summary>
    public static IReadOnlyList<string> Parse(byte[]? check)
    {
        if (check is null || check.Length > 1 << 20)
            return [];
        string text = Encoding.UTF8.GetString(check);
        if (!text.EndsWith('\n'))
            return [];
        // The last line is the seal, a hash of all the lines before it.
        int seal = text.LastIndexOf('\n', text.Length - 2 >= 0 ? text.Length - 2 : 0);
        if (seal < 0 || seal >= text.Length - 1)
            return [];
        string body = text[..(seal + 1)], hash = text[(seal + 1)..^1];
        if (hash != Convert.ToHexStringLower(Sha256.HashData(Encoding.UTF8.GetBytes(body))))
            return [];
        string[] lines = body.TrimEnd('\n').Split('\n');
        return lines[0] == Heading && lines[1..].All(IsEntry) ? lines[1..] : [];
    }

    // A length, the hash of the whole, and eight hex digits for each block counted from either end.
    static bool IsEntry(string entry)
    {
        string[] parts = entry.Split(' ');
        if (parts.Length != 4 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int length))
            return false;
        int blocks = (length + BlockSize - 1) / BlockSize;
        return parts[1].Length == 64 && parts[2].Length == 8 * blocks && parts[3].Length == 8 * blocks &&
               parts.Skip(1).All(part => part.All(char.IsAsciiHexDigitLower));
    }

    /// <summary>What the entries say of the bytes, and the entry that they match exactly, if any.</summary>
    public static (CheckVerdict Verdict, string? Entry) Judge(IReadOnlyList<string> entries, ReadOnlySpan<byte> bytes)
    {
        if (entries.Count == 0)
            return (CheckVerdict.Unchecked, null);
        string whole = $"{bytes.Length} {Convert.ToHexStringLower(Sha256.HashData(bytes))} ";
        if (entries.FirstOrDefault(entry => entry.StartsWith(whole, StringComparison.Ordinal)) is { } found && found == EntryOf(bytes))
            return (CheckVerdict.Intact, found);
        foreach (string entry in entries)
        {
            string[] parts = entry.Split(' ');
            if (parts.Length != 4)
                continue;
            long kept = (long)BlockSize * (Alike(bytes, fromEnd: false, parts[2]) + Alike(bytes, fromEnd: true, parts[3]));
            if (bytes.Length - kept <= LargestDamage || parts[0] == $"{bytes.Length}" && Differing(bytes, parts[2]) <= LargestDamage / BlockSize)
                return (CheckVerdict.Damaged, null);
        }
        return (CheckVerdict.Unchecked, null);
    }

    // Eight hex digits for each block, the first one at the start, or at the end when counted from the end.
    static IEnumerable<string> Blocks(ReadOnlySpan<byte> bytes, bool fromEnd)
    {
        List<string> blocks = [];
        for (int index = 0; index * BlockSize < bytes.Length; index++)
            blocks.Add(Block(bytes, fromEnd, index));
        return blocks;
    }

    static string Block(ReadOnlySpan<byte> bytes, bool fromEnd, int index)
    {
        int done = index * BlockSize, length = Math.Min(BlockSize, bytes.Length - done);
        var block = fromEnd ? bytes.Slice(bytes.Length - done - length, length) : bytes.Slice(done, length);
        return Convert.ToHexStringLower(Sha256.HashData(block), 0, 4);
    }

    /// <summary>How many blocks of bytes as long as the entry's differ from it, wherever they lie.</summary>
    static int Differing(ReadOnlySpan<byte> bytes, string stored)
    {
        int differing = 0;
        for (int index = 0; index * BlockSize < bytes.Length; index++)
            if ((index + 1) * 8 > stored.Length || string.CompareOrdinal(Block(bytes, fromEnd: false, index), 0, stored, index * 8, 8) != 0)
                differing++;
        return differing;
    }

    /// <summary>How many blocks, counted from the first, are the same as in the entry. It stops at the first that differs.</summary>
    static int Alike(ReadOnlySpan<byte> bytes, bool fromEnd, string stored)
    {
        int alike = 0;
        while (alike * BlockSize < bytes.Length && (alike + 1) * 8 <= stored.Length &&
               string.CompareOrdinal(Block(bytes, fromEnd, alike), 0, stored, alike * 8, 8) == 0)
            alike++;
        return alike;
    }
}
