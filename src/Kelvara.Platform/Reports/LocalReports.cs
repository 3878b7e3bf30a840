using System.Text;

namespace Kelvara.Platform;

/// <summary>Writes analytics and attribution events to a file in the data folder, and nowhere else.</summary>
public sealed class LocalReports(DataFolder folder, TimeProvider time, Action<string> log) : IAnalytics, IAttribution
{
    public const string FileName = "reports.log";

    /// <summary>A file that has grown to this size loses its older half.</summary>
    public const int MaxBytes = 64 * 1024;

    public void CustomEvent(string name) => Append($"analytics: {name}");

    // There is nobody to tell about the install, and the key must not reach the file.
    public void Start(string developerKey, string storeId) { }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Append($"attribution: {name} {string.Join(", ", values.Select(value => $"{value.Key}={value.Value}"))}");

    // The file is small, so it is written whole each time, as every kept file is: a crash leaves the old one or the new one.
    void Append(string line)
    {
        try
        {
            string kept = Encoding.UTF8.GetString(folder.Read(FileName) ?? []) + $"{time.GetUtcNow():u} {line}\n";
            if (Encoding.UTF8.GetByteCount(kept) >= MaxBytes)
            {
                string[] lines = kept.Split('\n', StringSplitOptions.RemoveEmptyEntries);
                kept = string.Concat(lines[(lines.Length / 2)..].Select(each => each + "\n"));
            }
            folder.Write(FileName, Encoding.UTF8.GetBytes(kept));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log($"Could not use {FileName}: {error.Message}");
        }
    }
}
