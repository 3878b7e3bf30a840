using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Kelvara.Platform;

/// <summary>A value kept as readable JSON in the data folder. Neither a damaged file nor a failed write stops the game.</summary>
public sealed class JsonFile<T>(DataFolder folder, string name, JsonTypeInfo<T> type, Action<string> log) where T : class, new()
{
    T? value;

    /// <summary>A file that cannot be read counts as empty from then on.</summary>
    public T Value => value ??= Load() ?? new T();

    /// <summary>False while the file is there but cannot be read. The next call tries again.</summary>
    public bool TryLoad() => (value ??= Load()) != null;

    /// <summary>Writes <see cref="Value"/> and says whether that worked.</summary>
    public bool Save() => Try(() => folder.Write(name, JsonSerializer.SerializeToUtf8Bytes(Value, type)));

    T? Load()
    {
        byte[]? bytes = null;
        if (!Try(() => bytes = folder.Read(name))) return null;
        if (bytes == null) return new T();
        try
        {
            return JsonSerializer.Deserialize(new MemoryStream(bytes), type) ?? throw new JsonException("It holds nothing.");
        }
        catch (JsonException error)
        {
            log($"{name} is damaged and was set aside as {name}.damaged: {error.Message}");
            Try(() => File.Move(folder.PathOf(name), folder.PathOf(name + ".damaged"), overwrite: true));
            return new T();
        }
    }

    bool Try(Action fileWork)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log($"Could not use {name}: {error.Message}");
            return false;
        }
    }
}
