using System.IO.Compression;

namespace Kelvara.Game;

/// <summary>A save as the backend keeps it: its bytes, gzipped, in Base64.</summary>
public static class BackupText
{
    public static string Encode(byte[] save) => Convert.ToBase64String(Compress(save));

    public static byte[] Decode(string text) => Decompress(Convert.FromBase64String(text));

    static byte[] Compress(byte[] data)
    {
        var packed = new MemoryStream();
        using (var zip = new GZipStream(packed, CompressionLevel.Fastest)) zip.Write(data);
        return packed.ToArray();
    }

    // It stops just past the largest save, so that a small text cannot fill the memory.
    static byte[] Decompress(byte[] data)
    {
        using var zip = new GZipStream(new MemoryStream(data), CompressionMode.Decompress);
        var buffer = new byte[SaveFormat.MaxBytes + 1];
        return buffer[..zip.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false)];
    }
}
