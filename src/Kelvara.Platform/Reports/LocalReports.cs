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

    void Append(string line)
    {
        string path = folder.PathOf(FileName);
        try
        {
            File.AppendAllText(path, $"{time.GetUtcNow():u} {line}\n");
            if (new FileInfo(path).Length < MaxBytes) return;
            // Trimmed as every kept file is written, so that a crash meanwhile leaves the old file or the new one.
            string[] lines = File.ReadAllLines(path);
            folder.Write(FileName, Encoding.UTF8.GetBytes(string.Concat(lines[(lines.Length / 2)..].Select(kept => kept + "\n"))));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log($"Could not use {FileName}: {error.Message}");
        }
    }
}
