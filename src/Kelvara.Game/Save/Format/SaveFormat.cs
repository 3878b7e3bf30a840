using Probes;

namespace Kelvara.Game;

/// <summary>The bytes of a save, the same in the two files and in every copy kept elsewhere.</summary>
public static class SaveFormat
{
    /// <summary>Far more than any save, which is about a hundred kilobytes.</summary>
    public const int MaxBytes = 4 << 20;

    static readonly NrbfSchema Schema = new(
        "Kelvara.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null",
        (typeof(PlayerData), "SaveLoad+PlayerData"),
        (typeof(ProbeData), "Probes.ProbeData"));

    public static byte[] Write(PlayerData data) => NrbfWriter.Write(Schema, data);

    /// <summary>The record as it was stored: neither repaired nor checked.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a save.</exception>
    public static PlayerData Read(byte[] bytes)
    {
        RequireSize(bytes.Length);
        return NrbfReader.Read<PlayerData>(Schema, bytes);
    }

    /// <summary>The bytes of a file, unless it is too large to be a save.</summary>
    public static byte[] ReadFile(string path)
    {
        using var file = File.OpenRead(path);
        RequireSize(file.Length);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    static void RequireSize(long length) => Require.That(length <= MaxBytes, $"{length} bytes are too many for a save");
}
